namespace Ashveil.Engine;

/// <summary>Joins meshes into one, so that they cost one draw call.</summary>
public static class MeshMerge
{
    /// <summary>What the nodes' own mesh views show, in world coordinates. Nodes without one add nothing.</summary>
    public static Mesh InWorld(IEnumerable<Node> nodes) => Placed(
        from node in nodes
        let mesh = node.Get<MeshView>()?.Mesh
        where mesh != null
        select (mesh, node.WorldMatrix));

    /// <summary>The meshes with their matrices applied. Mirrored parts still face outward.</summary>
    public static Mesh Placed(IEnumerable<(Mesh Mesh, Matrix4x4 Place)> parts)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var (mesh, place) in parts)
        {
            AddIndices(indices, mesh, vertices.Count, Mirrors(place));
            var turn = Matrix4x4.Invert(place, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
            foreach (var vertex in mesh.Vertices)
            {
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, place),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, turn)),
                });
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>The meshes, each still in its own space and with its place in the list as its bone.</summary>
    internal static Mesh Jointed(ReadOnlySpan<Mesh> pieces)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var bone = 0; bone < pieces.Length; bone++)
        {
            AddIndices(indices, pieces[bone], vertices.Count, reversed: false);
            foreach (var vertex in pieces[bone].Vertices)
                vertices.Add(vertex with { Bone = bone });
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Whether the matrix turns triangles inside out.</summary>
    internal static bool Mirrors(in Matrix4x4 place) =>
        Vector3.Dot(Vector3.Cross(place.X.AsVector3(), place.Y.AsVector3()), place.Z.AsVector3()) < 0;

    private static void AddIndices(List<int> indices, Mesh mesh, int firstVertex, bool reversed)
    {
        var own = mesh.Indices;
        for (var i = 0; i < own.Length; i++)
            indices.Add(firstVertex + own[reversed ? own.Length - 1 - i : i]);
    }
}
