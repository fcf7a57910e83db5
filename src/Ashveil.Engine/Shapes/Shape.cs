using System.Runtime.InteropServices;

namespace Ashveil.Engine;

/// <summary>
/// Builds a flat-shaded mesh from parts. Each part is made around the origin, and the calls after it bend, paint and
/// place that part alone. A whole shape added to another is one part, so transforms nest.
/// </summary>
/// <example>
/// <code>
/// new Shape()
///     .Box(0.6f, 0.04f, 0.3f, Wood, bevel: 0.01f).At(0, 0.3f)
///     .Box(0.04f, 0.3f, 0.04f, Wood).Taper(1.4f).On(0.25f, 0, 0.1f).MirrorX().MirrorZ()
///     .ToMesh();
/// </code>
/// </example>
public sealed partial class Shape
{
    private const float SmallestFace = 1e-18f;

    // Convex polygons, one after another; each one's first corner says how many it has.
    private readonly List<Corner> corners = [];
    private int partStart;

    private Span<Corner> Part => CollectionsMarshal.AsSpan(corners)[partStart..];

    /// <summary>Adds a copy of another shape as one part.</summary>
    public Shape Add(Shape other)
    {
        BeginPart().corners.AddRange(other.corners);
        return this;
    }

    /// <summary>Makes everything so far one part, so that the next calls act on all of it.</summary>
    public Shape Whole()
    {
        partStart = 0;
        return this;
    }

    public Mesh ToMesh(string name = "")
    {
        var all = CollectionsMarshal.AsSpan(corners);
        var triangles = 0;
        for (var start = 0; start < all.Length; start += all[start].FaceSize)
            triangles += Math.Max(all[start].FaceSize - 2, 0);

        // A stage is made of these while the player waits, so the arrays are filled in place.
        var (vertices, indices) = (new Vertex[all.Length], new int[3 * triangles]);
        var (vertexCount, indexCount) = (0, 0);
        for (var start = 0; start < all.Length; start += all[start].FaceSize)
        {
            var face = all.Slice(start, all[start].FaceSize);
            var normal = Triangulate(face, vertexCount, indices, ref indexCount);
            if (normal == Vector3.Zero)
                continue;
            normal = Vector3.Normalize(normal);
            foreach (var (position, paint, _) in face)
                vertices[vertexCount++] = new Vertex(position, normal, paint.Colour.Packed, paint.Glow);
        }

        Array.Resize(ref vertices, vertexCount);
        Array.Resize(ref indices, indexCount);
        return new Mesh(vertices, indices) { Name = name };
    }

    /// <summary>
    /// Writes a fan of the face's triangles that have any area, and returns the sum of their normals.
    /// </summary>
    private static Vector3 Triangulate(ReadOnlySpan<Corner> face, int first, int[] indices, ref int count)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < face.Length; i++)
        {
            var cross = Vector3.Cross(face[i - 1].Position - face[0].Position, face[i].Position - face[0].Position);
            if (cross.LengthSquared() < SmallestFace)
                continue;
            normal += cross;
            (indices[count], indices[count + 1], indices[count + 2]) = (first, first + i - 1, first + i);
            count += 3;
        }

        return normal;
    }

    private Shape BeginPart()
    {
        partStart = corners.Count;
        return this;
    }

    private Shape AddFace(Paint paint, params ReadOnlySpan<Vector3> points)
    {
        foreach (var point in points)
            corners.Add(new Corner(point, paint, points.Length));
        return this;
    }

    private record struct Corner(Vector3 Position, Paint Paint, int FaceSize);
}
