namespace Ashveil.Content;

/// <summary>Puts shapes on nodes.</summary>
public static class Models
{
    /// <summary>A mesh that is built once in a run, and shared by all that ask for the same key.</summary>
    public static Mesh Shared(string key, Func<Shape> shape)
    {
        var meshes = World.State<Shelf>().Meshes;
        if (!meshes.TryGetValue(key, out var mesh))
            meshes[key] = mesh = shape().ToMesh(key);
        return mesh;
    }

    /// <summary>Draws a <see cref="Shared"/> mesh at the node.</summary>
    public static Node Show(this Node node, string key, Func<Shape> shape, Material material)
    {
        node.Add(new MeshView { Mesh = Shared(key, shape), Material = material });
        return node;
    }

    /// <summary>Draws a shape that is used only here.</summary>
    public static Node Show(this Node node, Shape shape, Material material)
    {
        node.Add(new MeshView { Mesh = shape.ToMesh(node.Name), Material = material });
        return node;
    }

    private sealed class Shelf
    {
        public readonly Dictionary<string, Mesh> Meshes = [];
    }
}
