namespace Ashveil.Game;

/// <summary>One text in every language.</summary>
public sealed record LanguageList
{
    /// <summary>What stands in the rows that no text uses.</summary>
    public static LanguageList Empty { get; } = new();

    public string English { get; init; } = "";
    public string ChineseSimplified { get; init; } = "";
    public string Japan { get; init; } = "";
    public string Russian { get; init; } = "";
    public string Korea { get; init; } = "";
    public string ChineseTraditional { get; init; } = "";
    public string German { get; init; } = "";
    public string Thai { get; init; } = "";

    /// <summary>The text for a language number as the preferences store it; "" for an unknown number.</summary>
    public string In(int languageNum) => languageNum switch
    {
        0 => English,
        1 => ChineseSimplified,
        2 => ChineseTraditional,
        3 => German,
        4 => Korea,
        5 => Japan,
        6 => Russian,
        7 => Thai,
        _ => "",
    };
}
