namespace Ashveil.Engine;

/// <summary>A place in the atlas. It is good for the frame in which it was asked for.</summary>
/// <param name="Texture">The page that holds it.</param>
/// <param name="Uv">From the top left corner to the bottom right one.</param>
/// <param name="Pixels">What it covers in pixels, y up: for a glyph, measured from the pen.</param>
public readonly record struct AtlasImage(Texture Texture, Rect Uv, Rect Pixels)
{
    /// <summary>The texture coordinates of a point given from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 UvAt(Vector2 point) => Uv.Min + Uv.Size * new Vector2(point.X, 1 - point.Y);
}

/// <summary>How a glyph is to be rasterised, in pixels.</summary>
/// <param name="Face">As in <see cref="Glyph"/>.</param>
/// <param name="Id">As in <see cref="Glyph"/>.</param>
/// <param name="Size">The height of an em.</param>
/// <param name="Spread">How far the shape is grown on every side, for an outline.</param>
/// <param name="Shift">The fraction of a pixel by which it is moved to the right.</param>
public readonly record struct GlyphRaster(int Face, int Id, float Size, float Spread, float Shift);

/// <summary>Glyphs and pictures in one texture, rasterised when first asked for at a size.</summary>
public interface IAtlas
{
    /// <summary>Plain white, so that untextured widgets batch with the rest.</summary>
    AtlasImage White();

    /// <summary>The glyph in white.</summary>
    AtlasImage Glyph(GlyphRaster glyph);

    /// <summary>
    /// Rasterises the glyph ahead of its first drawing, if the atlas has room to spare for it: it keeps room for what
    /// is drawn, so that warming never pushes out what is in use. Whether the glyph is held now.
    /// </summary>
    bool Warm(GlyphRaster glyph);

    /// <summary>As <see cref="Warm(GlyphRaster)"/>, for a picture at a size in pixels.</summary>
    bool Warm(Picture picture, int width, int height);

    /// <summary>The share of the atlas that is taken, from 0 to 1.</summary>
    float Filled { get; }

    /// <summary>
    /// Starts afresh if what earlier scenes left fills so much that a newly loaded scene's texts could not be warmed.
    /// What is drawn comes back by itself.
    /// </summary>
    void MakeRoom();

    AtlasImage Picture(Picture picture, int width, int height);
}
