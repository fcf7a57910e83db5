namespace Ashveil.Engine;

/// <summary>One corner of a quad: a world position, a place in the texture (y down) and a straight colour.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Colour Colour);

/// <summary>What a <see cref="Visual"/> draws with. It applies the clip and alpha of the panels above.</summary>
public interface IPainter
{
    Camera Camera { get; }

    /// <summary>The height in pixels of the picture, for choosing how sharp text and icons must be.</summary>
    int PixelHeight { get; }

    void Mesh(Mesh mesh, Material material, in Matrix4x4 world, Colour tint);

    /// <summary>
    /// A mesh of rigid pieces; each vertex names the world matrix of its piece. Either all the matrices mirror or
    /// none does, and there are at most <see cref="Figure.MostPieces"/>.
    /// </summary>
    void Pieces(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> worlds, Colour tint);

    /// <summary>An unlit, two-sided quad with its corners in order round it; plain colour without a texture.</summary>
    void Quad(Texture? texture, Blend blend, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d);
}
