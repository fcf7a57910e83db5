namespace Ashveil.Engine;

/// <summary>
/// One channel of one node as clips drive it. It remembers how the node rested when a clip first used it. Its values
/// are those of the channel, except that a turn is a quaternion.
/// </summary>
internal sealed class Joint
{
    private readonly Vector4 rest;
    private readonly Panel? panel;
    private readonly (Visual Visual, Colour Tint)[] visuals = [];
    private Vector4 shown;

    public Joint(Node node, Channel channel)
    {
        (Node, Channel) = (node, channel);
        panel = channel == Channel.Alpha ? node.Get<Panel>() : null;
        if (channel is Channel.Tint or Channel.Alpha && panel == null)
            visuals = [.. node.GetAllBelow<Visual>().Select(visual => (visual, visual.Tint))];

        rest = channel switch
        {
            Channel.Turn => node.LocalRotation.AsVector4(),
            Channel.Move => node.LocalPosition.AsVector4(),
            Channel.Scale => node.LocalScale.AsVector4(),
            _ => new Vector4(panel?.Alpha ?? 1),
        };
        Neutral = channel == Channel.On ? new Vector4(node.Active ? 1 : 0) : ValueOf(channel, channel.Neutral());
        shown = Neutral;
    }

    public Node Node { get; }

    public Channel Channel { get; }

    /// <summary>The value at rest.</summary>
    public Vector4 Neutral { get; }

    public static Vector4 ValueOf(Channel channel, Vector3 keyed) =>
        channel == Channel.Turn ? Rotations.Euler(keyed).AsVector4() : keyed.AsVector4();

    public Vector4 Blend(Vector4 from, Vector4 to, float t) => Channel == Channel.Turn
        ? Vector4.Normalize(Vector4.Lerp(from, Vector4.Dot(from, to) < 0 ? -to : to, t))
        : Vector4.Lerp(from, to, t);

    /// <summary>Says that something else may have changed the node, so that the next value is written.</summary>
    public void Forget() => shown = Vector4.NaN;

    /// <summary>Writes only changes, so a node that no playing clip drives is left to the game.</summary>
    public void Show(Vector4 value)
    {
        if (value == shown)
            return;
        shown = value;
        switch (Channel)
        {
            case Channel.Turn: Node.LocalRotation = rest.AsQuaternion() * value.AsQuaternion(); break;
            case Channel.Move: Node.LocalPosition = (rest + value).AsVector3(); break;
            case Channel.Scale: Node.LocalScale = (rest * value).AsVector3(); break;
            case Channel.On: Node.Active = value.X >= 0.5f; break;
            default: Paint(value); break;
        }
    }

    private void Paint(Vector4 value)
    {
        panel?.Alpha = rest.X * Mix.Clamp01(value.X);
        foreach (var (visual, colour) in visuals)
        {
            visual.Tint = Channel == Channel.Alpha
                ? visual.Tint.WithAlpha(colour.A * Mix.Clamp01(value.X))
                : new Colour(colour.Vector * value).WithAlpha(visual.Tint.A);
        }
    }
}
