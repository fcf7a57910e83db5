namespace Ashveil.Engine;

/// <summary>
/// Art without fonts or files: every character is half an em wide, every picture exists, nothing draws.
/// </summary>
public sealed class PlainArt : IArt
{
    private const float Advance = 0.5f;

    private readonly Picture anyPicture = new(new Vector2(64));

    public void Shape(ReadOnlySpan<char> text, FontWeight weight, string language, List<Glyph> glyphs)
    {
        for (var i = 0; i < text.Length; i++)
            glyphs.Add(new Glyph(Face: 0, Id: text[i], Cluster: i, Advance));
    }

    public Picture? FindPicture(string name) => anyPicture;

    public IAtlas? AtlasFor(int pixelHeight) => null;
}
