namespace Ashveil.Game;

/// <summary>The wordings that several parts of the HUD share.</summary>
internal static class HudText
{
    private static readonly string[] LevelNames = ["Easy", "Normal", "Hard", "Hell"];

    // Cooldowns are written in every frame, so their texts are made once.
    private static readonly string[] TenthsOfSeconds = [.. Enumerable.Range(0, 1200).Select(n => (n / 10f).Fixed(1))];

    public static string? LevelName(int lv) => LevelNames.ElementAtOrDefault(lv);

    public static string ChallengeTitle(int type) =>
        (type == 0 ? SystemText.ChallengeNamed : SystemText.ChallengeHorde).Text();

    public static string Count(int n) => n.ToString("#,##0");

    /// <summary>A system text, a colon and a value.</summary>
    public static string Line<T>(SystemText name, T value) => $"{name.Text()} : {value}";

    /// <summary>Seconds with one decimal.</summary>
    public static string Tenths(float seconds) =>
        TenthsOfSeconds.ElementAtOrDefault((int)(seconds * 10 + 0.5f)) ?? seconds.Fixed(1);

    public static void Write(Label[] labels, string text)
    {
        foreach (var label in labels)
            label.Text = text;
    }
}
