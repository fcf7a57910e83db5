namespace Ashveil.Content;

/// <summary>Builds the template of a body or trousers: a piece for each bone, named after that bone.</summary>
/// <param name="name">Garments of one name share their meshes.</param>
public sealed class Garment(string name)
{
    public Node Node { get; } = new(name);

    public Garment On(string bone, Func<Shape> shape)
    {
        Node.AddChild(bone).Show($"{name}/{bone}", shape, Materials.Figure);
        return this;
    }

    /// <summary>Dresses a bone on both sides. The shape is the right one's, and is mirrored for the left.</summary>
    public Garment OnBoth(Func<Bones.Side, string> bone, Func<Bones.Side, Shape> shape)
    {
        foreach (var side in Bones.Sides)
            On(bone(side), () => shape(side).Whole().Scale(side.Sign, 1, 1));
        return this;
    }
}
