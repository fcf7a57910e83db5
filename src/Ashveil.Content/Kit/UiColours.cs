namespace Ashveil.Content;

/// <summary>The colours of the interface.</summary>
public static class UiColours
{
    /// <summary>Text.</summary>
    public static readonly Colour Paper = Colour.Hex(0xF6F2E8);

    /// <summary>Text that matters less.</summary>
    public static readonly Colour Muted = Colour.Hex(0x9DABC6);

    /// <summary>Text on amber or on paper.</summary>
    public static readonly Colour Ink = Colour.Hex(0x2E1A04);

    /// <summary>The one accent: the main action, and what is selected.</summary>
    public static readonly Colour Amber = Colour.Hex(0xFFBE33);

    public static readonly Colour Danger = Colour.Hex(0xFF5A52), Good = Colour.Hex(0x74DB6E);
    public static readonly Colour Sky = Colour.Hex(0x4DB8FF), Violet = Colour.Hex(0xC07BFF);

    /// <summary>The darkest tone, of backdrops and shadows.</summary>
    public static readonly Colour Night = Colour.Hex(0x070A13);

    /// <summary>The colour of an <see cref="ItemGrade"/>.</summary>
    public static Colour OfGrade(int grade) => grade switch
    {
        ItemGrade.Magic => Sky,
        ItemGrade.Rare => Amber,
        ItemGrade.Epic => Violet,
        _ => Muted,
    };
}
