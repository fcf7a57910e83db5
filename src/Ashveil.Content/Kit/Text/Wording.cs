namespace Ashveil.Content;

/// <summary>What a label says: a text-table row, or a plain string for numbers and what code fills in.</summary>
public readonly record struct Wording(string? Plain, Text_Localization.TYPE Table = default, int Row = 0)
{
    public static implicit operator Wording(string plain) => new(plain);

    public static implicit operator Wording(SystemText row) => new(null, Text_Localization.TYPE.System, (int)row);

    public static implicit operator Wording(ItemText row) => new(null, Text_Localization.TYPE.Item, (int)row);

    public static implicit operator Wording(TalkText row) => new(null, Text_Localization.TYPE.Talk, (int)row);

    /// <summary>The text in the player's language.</summary>
    public override string ToString() => Plain ?? Text_Localization.GetLocalizationText(Table, Row);
}
