namespace Ashveil.Engine;

public enum FontWeight
{
    Regular,
    Bold,
}

/// <summary>One shaped glyph, measured in ems.</summary>
/// <param name="Face">Which of the art's fonts it comes from.</param>
/// <param name="Id">Its number in that font; 0 when no font has the character.</param>
/// <param name="Cluster">The index of the first character that it stands for.</param>
/// <param name="Advance">How far the pen moves on.</param>
/// <param name="Offset">From the pen, y up.</param>
public readonly record struct Glyph(int Face, int Id, int Cluster, float Advance, Vector2 Offset = default);

/// <summary>The margins of a picture that keep their size when it is stretched.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A drawing that sprites show, with its own size and nine-slice border in interface units.</summary>
public sealed class Picture(Vector2 size, Border border = default) : Asset
{
    public Vector2 Size { get; } = size;

    public Border Border { get; } = border;

    public bool IsSliced => Border != default;
}

/// <summary>The fonts and pictures that widgets are measured and drawn with. Safe to share between runs.</summary>
public interface IArt : IShared
{
    /// <summary>
    /// Appends the glyphs of a text, left to right. The language tag picks among the faces of a script.
    /// </summary>
    void Shape(ReadOnlySpan<char> text, FontWeight weight, string language, List<Glyph> glyphs);

    Picture? FindPicture(string name);

    /// <summary>The atlas for a screen that many pixels high; null when this art only measures.</summary>
    IAtlas? AtlasFor(int pixelHeight);
}
