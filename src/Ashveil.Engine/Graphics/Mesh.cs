namespace Ashveil.Engine;

/// <summary>One corner of a triangle.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of length 1, pointing out of the shape.</param>
/// <param name="Colour">As <see cref="Colour.Packed"/>.</param>
/// <param name="Glow">From 0 to 1: how much of the colour shows without any light on it.</param>
/// <param name="Bone">In a figure, the index of the matrix that moves the vertex.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Colour, float Glow = 0, float Bone = 0);

/// <summary>
/// Triangles with coloured vertices; never changed once made. For corners a, b, c the cross product
/// (b - a) x (c - a) points out of the shape.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices) : Asset
{
    /// <summary>The lowest and highest corner of the box round all vertices.</summary>
    public (Vector3 Min, Vector3 Max) Bounds { get; } = Enclose(vertices);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    private static (Vector3 Min, Vector3 Max) Enclose(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : default;
        var max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return (min, max);
    }
}
