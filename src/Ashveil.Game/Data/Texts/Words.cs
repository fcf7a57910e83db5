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

    /// <summary>"1 star", "3 stars": a count of stars, its noun in the form that the shown language gives it.</summary>
    public static string Stars(int count, bool rare = false) =>
        string.Format(StarsRow(FormOf(count, Label.CurrentLanguage), rare).Text(), count);

    /// <summary>
    /// The form of a noun after a count in a language, by its tag: English and German set one apart, Russian also
    /// two to four (but not twelve to fourteen) and counts ending in one (but not in eleven); the rest have one form.
    /// </summary>
    public static CountForm FormOf(int count, string language)
    {
        var (last, lastTwo) = (Math.Abs(count) % 10, Math.Abs(count) % 100);
        return language switch
        {
            "en" or "de" => count == 1 ? CountForm.One : CountForm.Many,
            "ru" when last == 1 && lastTwo != 11 => CountForm.One,
            "ru" when last is >= 2 and <= 4 && lastTwo is < 12 or > 14 => CountForm.Few,
            _ => CountForm.Many,
        };
    }

    private static SystemText StarsRow(CountForm form, bool rare) => form switch
    {
        CountForm.One => rare ? SystemText.PackageNameOneRareStar : SystemText.PackageNameOneStar,
        CountForm.Few => rare ? SystemText.PackageNameFewRareStars : SystemText.PackageNameFewStars,
        _ => rare ? SystemText.PackageNameRareStars : SystemText.PackageNameStars,
    };
}

/// <summary>The forms that a noun takes after a count.</summary>
public enum CountForm
{
    One,
    Few,
    Many,
}
