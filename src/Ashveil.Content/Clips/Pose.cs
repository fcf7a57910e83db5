namespace Ashveil.Content;

/// <summary>One channel of one node, under the name that the clip file uses for the node.</summary>
internal readonly record struct PosePart(string Node, Channel Channel)
{
    /// <summary>The same channel on the other side of the body: names that end in ".L" and ".R" are pairs.</summary>
    public PosePart Mirrored => this with
    {
        Node = Node switch
        {
            [.. var stem, '.', 'L'] => stem + ".R",
            [.. var stem, '.', 'R'] => stem + ".L",
            _ => Node,
        },
    };

    /// <summary>A figure faces its local +z, so its mirror is the y-z plane.</summary>
    public Vector3 Mirror(Vector3 value) => Channel switch
    {
        Channel.Turn => value * new Vector3(1, -1, -1),
        Channel.Move => value * new Vector3(-1, 1, 1),
        _ => value,
    };

    /// <summary>One value on top of another: turns and moves add up, factors multiply.</summary>
    public Vector3 Add(Vector3 a, Vector3 b) => Channel <= Channel.Move ? a + b : a * b;
}

/// <summary>Values for some channels of some nodes. Never changed once made.</summary>
internal sealed class Pose(IEnumerable<KeyValuePair<PosePart, Vector3>> values)
{
    private readonly Dictionary<PosePart, Vector3> values = new(values);

    public static Pose Rest { get; } = new([]);

    public IEnumerable<PosePart> Parts => values.Keys;

    public Vector3 this[PosePart part] => values.GetValueOrDefault(part, part.Channel.Neutral());

    public bool Has(PosePart part) => values.ContainsKey(part);

    public Pose Mirrored() => Of(Parts.Select(part => part.Mirrored), part => part.Mirror(this[part.Mirrored]));

    /// <summary>So much of the way from rest to this pose.</summary>
    public Pose Times(float share) => Of(Parts, part => Vector3.Lerp(part.Channel.Neutral(), this[part], share));

    /// <summary>With the other pose's values in place of its own.</summary>
    public Pose With(Pose other) => Of(Parts.Union(other.Parts), part => other.Has(part) ? other[part] : this[part]);

    public Pose Plus(Pose other) => Of(Parts.Union(other.Parts), part => part.Add(this[part], other[part]));

    private static Pose Of(IEnumerable<PosePart> parts, Func<PosePart, Vector3> value) =>
        new(parts.Select(part => KeyValuePair.Create(part, value(part))));
}
