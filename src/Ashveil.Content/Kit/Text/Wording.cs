namespace Ashveil.Content;

/// <summary>What a label says: a row of a text table, or a plain string for numbers and for what code fills in.</summary>
public readonly record struct Wording(string? Plain, Text_Localization.TYPE Table = default, int Row = 0)
{
    public static implicit operator Wording(string plain) => new(plain);

    public static implicit operator Wording(SystemText row) => System((int)row);

    public static Wording System(int row) => new(null, Text_Localization.TYPE.System, row);

    public static Wording Item(int row) => new(null, Text_Localization.TYPE.Item, row);

    /// <summary>The text in the player's language.</summary>
    public override string ToString() => Plain ?? Text_Localization.GetLocalizationText(Table, Row);
}
