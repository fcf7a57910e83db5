namespace Ashveil.Game;

public sealed partial class Manager
{
    /// <summary>The language of every text, as <see cref="LanguageList.In"/> numbers them. Start-up sets it.</summary>
    public int Text_LanguageNum = 4;
}
