namespace Ashveil.Engine;

/// <summary>A corner of a batched quad. Alpha is multiplied into the colour; with alpha 0 it only adds light.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Colour)
{
    /// <summary>Marks a quad of plain colour, which can so share a batch with any texture.</summary>
    public static Vector2 NoUv => new(-1e4f);
}

/// <summary>One draw call: a model when it has a mesh, otherwise a batch of quads.</summary>
public record struct DrawCommand
{
    public Mesh? Mesh;
    public Material? Material;
    public Colour Tint;
    public bool Mirrored;
    public Texture? Texture;

    /// <summary>The command's range in <see cref="DrawList.Worlds"/> or in <see cref="DrawList.Vertices"/>.</summary>
    public int First, Count;

    /// <summary>What the panels above impose. Quads have the alpha in their colours already.</summary>
    public float Alpha;
    public Rect Clip;
    public int Panel;

    /// <summary>The part of the viewport that a model can touch, within its clip.</summary>
    public Rect Cover;

    internal float Distance;
    internal int Place;

    public readonly bool IsOpaque => Material is { Blend: Blend.Opaque } && Tint.A >= 1;
}
