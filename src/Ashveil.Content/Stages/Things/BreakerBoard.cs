namespace Ashveil.Content;

/// <summary>
/// The breaker board at the end of a live trench, on its post: red lamp and handle up while its key is clear, handle down and
/// green lamp once it is set. Only seen: a tripwire of the same key, watched for the humans, is what throws it.
/// </summary>
public sealed class BreakerBoard : Component
{
    private const float Up = 40, Down = -50, Swing = 360;

    public Node Handle = null!, LiveLamps = null!, DeadLamps = null!;

    public int Key;

    private float angle = Up;

    public bool IsThrown => Manager.Instance.GetEventKey(Key) > 0;

    public static Placeable Form => new("breaker", Build) { Footprint = Footprint.Floor };

    protected override void Step()
    {
        var goal = IsThrown ? Down : Up;
        angle = angle > goal ? MathF.Max(goal, angle - Swing * Clock.Delta) : MathF.Min(goal, angle + Swing * Clock.Delta);
        Handle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180);
        (LiveLamps.Active, DeadLamps.Active) = (!IsThrown, IsThrown);
    }

    private static void Build(Thing thing, StageSite site)
    {
        var key = site.Key(thing.Value ?? throw thing.Problem("a breaker needs the key that it throws: {breaker: KEY}"));
        var node = site.AddLasting(thing);
        node.Show("Object/Breaker box", BreakerProps.BreakerBox, Materials.Scenery);
        var handle = node.Part("Handle", "Breaker handle", BreakerProps.BreakerHandle,
            new Vector3(0.08f, 0.66f, Staging.PropLine - 0.16f));
        var live = node.Part("Live lamps", "Breaker lamps live", () => BreakerProps.BreakerLamps(live: true));
        live.Aura(0.12f, Paint.Lit(0xFF3A28), new Vector3(-0.08f, 0.92f, Staging.PropLine - 0.14f));
        var dead = node.Part("Dead lamps", "Breaker lamps dead", () => BreakerProps.BreakerLamps(live: false));
        node.Add(new BreakerBoard { Handle = handle, LiveLamps = live, DeadLamps = dead, Key = key });
    }
}
