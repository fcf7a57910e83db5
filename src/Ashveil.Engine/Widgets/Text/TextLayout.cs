/*
 * Turns a label's text into glyphs and breaks them into lines that fit a box. Update drives it: it
 * strips the colour codes, has the host shape what is left, then arranges lines at ever smaller
 * sizes until they fit or the least size is reached. Widths are in ems, so a new size needs new
 * lines but no new shaping. Glyphs point into the stripped characters by cluster, which is how
 * lines, colours and blanks are looked up.
 */
using System.Runtime.InteropServices;

namespace Ashveil.Engine;

/// <summary>What decides the glyphs of a text.</summary>
internal readonly record struct TextSource(string Text, FontWeight Weight, string Language);

/// <summary>What decides its lines.</summary>
internal readonly record struct TextBox(Vector2 Size, float FontSize, float LeastFontSize, float LineHeight, bool Wrap);

/// <summary>A run of glyphs, with its width in ems.</summary>
internal readonly record struct TextLine(int First, int End, float Width);

/// <summary>A label's text as glyphs in lines, worked out again only when something changes.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.96f;
    /// <summary>
    /// Forgives rounding when sizes are compared, and is the floor for shrinking, so that a least
    /// size of 0 still ends the loop in Update.
    /// </summary>
    private const float Slack = 0.01f;

    private readonly List<char> characters = [];
    private readonly List<(int From, Colour Colour)> colours = [];
    private TextSource source;
    private TextBox box;
    /// <summary>
    /// Set when a line had to end inside a word; Update then shrinks as if the text spilled, though
    /// Spills does not report it.
    /// </summary>
    private bool splitsWord;

    public List<Glyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Spills =>
        (box.Size.X > 0 && Size.X > box.Size.X + Slack) || (box.Size.Y > 0 && InkHeight > box.Size.Y + Slack);

    public bool LacksGlyph => Glyphs.Exists(glyph => glyph.Id == 0 && !LineBreaks.IsBlank(characters[glyph.Cluster]));

    public string PlainText => new(Characters);

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    // The leading above the first line and below the last is empty, so it may overhang the box.
    private float InkHeight => Size.Y - MathF.Max(0, box.LineHeight - 1) * FontSize;

    public void Update(TextSource newSource, TextBox newBox)
    {
        var reshape = source != newSource;
        if (!reshape && box == newBox)
            return;
        (source, box) = (newSource, newBox);
        if (reshape)
        {
            ReadColourCodes(source.Text);
            Glyphs.Clear();
            World.Host.Art.Shape(Characters, source.Weight, source.Language, Glyphs);
        }

        Arrange(box.FontSize);
        // From 24 with a least size of 13.2 this tries 23.04, 22.12 and so on, the last step being
        // held at 13.2.
        while ((Spills || splitsWord) && FontSize > MathF.Max(box.LeastFontSize, Slack))
            Arrange(MathF.Max(FontSize * ShrinkStep, box.LeastFontSize));
    }

    public Colour ColourOf(Glyph glyph)
    {
        // Codes are stored in text order, so from the back the first match is the latest.
        for (var i = colours.Count - 1; i >= 0; i--)
        {
            if (colours[i].From <= glyph.Cluster)
                return colours[i].Colour;
        }

        return Colour.White;
    }

    private void ReadColourCodes(ReadOnlySpan<char> text)
    {
        characters.Clear();
        colours.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var length = text[i] == '[' ? text[i..].IndexOf(']') : -1;
            if (length > 0 && Colour.TryParse(text.Slice(i + 1, length - 1), out var colour))
            {
                colours.Add((characters.Count, colour));
                // Lands on the closing bracket, which the loop then steps over: for "[FF0000]Hi"
                // length is 7 and H is read next.
                i += length;
            }
            else if (text[i] != '\r')
            {
                characters.Add(text[i]);
            }
        }
    }

    private void Arrange(float fontSize)
    {
        (FontSize, splitsWord) = (fontSize, false);
        Lines.Clear();
        // In ems, like the advances: a width of 240 at size 24 allows just over 10.
        var limit = box.Wrap && box.Size.X > 0 ? (box.Size.X + Slack) / fontSize : float.PositiveInfinity;
        var widest = 0f;
        for (var first = 0; first < Glyphs.Count;)
        {
            var next = NextLineStart(first, limit);
            Lines.Add(Trimmed(first, next));
            widest = MathF.Max(widest, Lines[^1].Width);
            first = next;
        }

        Size = new Vector2(widest, Lines.Count * box.LineHeight) * fontSize;
    }

    private int NextLineStart(int first, float limit)
    {
        var (width, wordStart, clusterStart) = (0f, first, first);
        for (var i = first; i < Glyphs.Count; i++)
        {
            var at = Glyphs[i].Cluster;
            if (characters[at] == '\n')
                return i + 1;
            if (i > first && at != Glyphs[i - 1].Cluster)
            {
                clusterStart = i;
                if (LineBreaks.Allows(characters[at - 1], characters[at]))
                    wordStart = i;
            }

            width += Glyphs[i].Advance;
            // Blanks may overrun because Trimmed drops them, and the first cluster stays however
            // wide, so that the caller moves on. With advances of 1 and a limit of 4, "ab cd"
            // overruns at d and the next line starts at c.
            if (width <= limit || clusterStart == first || LineBreaks.IsBlank(characters[at]))
                continue;
            splitsWord |= wordStart == first;
            return wordStart > first ? wordStart : clusterStart;
        }

        return Glyphs.Count;
    }

    private TextLine Trimmed(int first, int end)
    {
        while (end > first && LineBreaks.IsBlank(characters[Glyphs[end - 1].Cluster]))
            end--;
        // Summed anew, since the width in NextLineStart also counts blanks and glyphs left for the
        // next line.
        var width = 0f;
        for (var i = first; i < end; i++)
            width += Glyphs[i].Advance;
        return new TextLine(first, end, width);
    }
}
