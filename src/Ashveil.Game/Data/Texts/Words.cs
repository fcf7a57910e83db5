using static Ashveil.Game.Text_Localization;

namespace Ashveil.Game;

/// <summary>Named rows in the player's language. The content check sees to it that each row exists.</summary>
public static class Words
{
    /// <summary>The word that stands before a level.</summary>
    public static string Level => SystemText.Level.Text();

    public static string Text(this SystemText row) => GetLocalizationText(TYPE.System, (int)row);

    public static string Text(this TalkText row) => GetLocalizationText(TYPE.Talk, (int)row);

    public static string Text(this ItemText row) => GetLocalizationText(TYPE.Item, (int)row);

    /// <summary>A system text whose row comes from a table.</summary>
    public static string System(int row) => GetLocalizationText(TYPE.System, row);

    /// <summary>"3/5", with what is held in red while it is too little.</summary>
    public static string HeldOf(int held, int needed) =>
        held >= needed ? $"{held}/{needed}" : $"[FF0000]{held}[FFFFFF]/{needed}";

    /// <summary>The most that a small count label spells out; above it the label reads "+99".</summary>
    public const int MostCounted = 99;

    /// <summary>A count for a small label: "1,234" would not fit, so anything above 99 reads "+99".</summary>
    public static string Count(int count) => count > MostCounted ? $"+{MostCounted}" : $"{count}";

    /// <summary>Seven digits at most, so that three steps of 0.1 read as 0.3.</summary>
    public static string Number(float value) => value.General();
}
