namespace Ashveil.Game;

/// <summary>Shorthands for the rules that put descriptions together from table texts and numbers.</summary>
internal static class Words
{
    /// <summary>The word that stands before a level.</summary>
    public static string Level => System(48);

    public static string Item(int row) => Text_Localization.GetLocalizationText(Text_Localization.TYPE.Item, row);

    public static string System(int row) =>
        Text_Localization.GetLocalizationText(Text_Localization.TYPE.System, row);

    /// <summary>Seven digits at most, so that three steps of 0.1 read as 0.3.</summary>
    public static string Number(float value) => value.General();
}
