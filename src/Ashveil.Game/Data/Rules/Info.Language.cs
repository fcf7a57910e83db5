namespace Ashveil.Game;

public static partial class Info
{
    /// <summary>The language number for the player's system: English for any language that the game lacks.</summary>
    public static int GetsystemLanguageNum() => World.Host.SystemLanguage.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hans" or "cn" or "sg", ..] => 1,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => 2,
        ["de", ..] => 3,
        ["ko", ..] => 4,
        ["ja", ..] => 5,
        ["ru", ..] => 6,
        ["th", ..] => 7,
        _ => 0,
    };
}
