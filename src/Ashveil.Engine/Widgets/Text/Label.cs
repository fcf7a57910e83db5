namespace Ashveil.Engine;

/// <summary>
/// Text, with "\n" for a new line and "[RRGGBB]" or "[RRGGBBAA]" for a colour that lasts until the next. The size
/// is the box that the text wraps and shrinks to fit; a side of 0 sets no limit and follows the text.
/// </summary>
public sealed partial class Label : Widget
{
    private TextLayout? layout;

    /// <summary>
    /// The tag of the language being shown, such as "ja" or "zh-TW", which picks the forms of Han characters.
    /// </summary>
    public static string CurrentLanguage
    {
        get => World.State<Locale>().Language;
        set => World.State<Locale>().Language = value;
    }

    public string Text { get; set; } = "";

    /// <summary>The height of an em, before any shrinking.</summary>
    public float FontSize { get; set; } = 24;

    public FontWeight Weight { get; set; }

    /// <summary>The language of a text that is not in <see cref="CurrentLanguage"/>.</summary>
    public string? Language { get; set; }

    /// <summary>Where the lines sit in the box, as one of <see cref="Pivots"/>; null follows the pivot.</summary>
    public Vector2? Alignment { get; set; }

    /// <summary>Whether a line longer than the box goes on in the next; otherwise it only shrinks.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>The share of its font size down to which the text shrinks to fit; 1 never shrinks.</summary>
    public float LeastShrink { get; set; } = 0.55f;

    /// <summary>From one line to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.3f;

    /// <summary>The width in units of an outline, which keeps text over the world readable.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Hex(0x0B0E16);

    /// <summary>The offset of a shadow in the outline's colour.</summary>
    public Vector2 Shadow { get; set; }

    /// <summary>The room that the text takes as it is now.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    public int LineCount => Layout.Lines.Count;

    /// <summary>Whether the text overruns its box even at its smallest.</summary>
    public bool Spills => Layout.Spills;

    /// <summary>Whether the text holds a character that no font has.</summary>
    public bool LacksGlyph => Layout.LacksGlyph;

    /// <summary>The text without its colour codes.</summary>
    public string PlainText => Layout.PlainText;

    public override Rect Bounds => Place(new Vector2(Width > 0 ? Width : TextSize.X, Height > 0 ? Height : TextSize.Y));

    private TextLayout Layout
    {
        get
        {
            layout ??= new TextLayout();
            layout.Update(
                new TextSource(Text, Weight, Language ?? CurrentLanguage),
                new TextBox(Size, FontSize, FontSize * LeastShrink, LineHeight, Wrap));
            return layout;
        }
    }

    private sealed class Locale
    {
        public string Language = World.Host.SystemLanguage;
    }
}
