namespace Ashveil.Content;

/// <summary>
/// The cathedral's great bell, taken down for the restoration and hung in a timber frame on the ground. It tolls each
/// time its key changes, as a lever's blow does, and every one of the dead within its reach leaves whoever it was
/// after and walks to the frame's foot, to stand there listening until the toll has died away.
/// </summary>
internal sealed class Bell : Component, IEventKeyUser
{
    /// <summary>The node that swings, hung from the headstock's pivot.</summary>
    public const string Swinging = "Bell";

    public EventKey_Check EventKey;
    public ShowPlay Shows = null!;

    /// <summary>How far along the stage, either way, the toll carries.</summary>
    public float Reach = DefaultReach;

    /// <summary>How long, in seconds, the dead stand at the frame.</summary>
    public float Listening = DefaultListening;

    public const float DefaultReach = 12, DefaultListening = 12;

    private int? rung;

    public bool UsesEventKey(int key) => EventKey.EventKeyNum == key;

    protected override void WhenEnabled() => rung = null;

    protected override void Step()
    {
        var now = EventKey.Get_Int();
        if (now == rung)
            return;
        if (rung != null)
            Toll();
        rung = now;
    }

    /// <summary>Swings the bell and calls the dead in its reach, on any floor.</summary>
    public void Toll()
    {
        Shows.OnShowPlay(Prop.Show("bell-tolls"));
        var foot = Node.Position;
        foreach (var zombie in Manager.Instance.ZombieList)
        {
            if (zombie.Node.ActiveInTree && !zombie.bTree && !zombie.Sleep && zombie.isLife()
                && MathF.Abs(zombie.UnitPos.X - foot.X) <= Reach)
                zombie.Lure(foot, Listening);
        }
    }

    public static Placeable Form =>
        new("bell", Build) { Options = ["reach", "listening"], Footprint = Footprint.Floor };

    private static void Build(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        node.AddChild("Frame").Show("Object/Belfry", CathedralProps.BellFrame, Materials.Scenery);
        var bell = node.AddChild(Swinging, new Vector3(0, CathedralProps.BellPivot, CathedralProps.BellDepth));
        bell.Show("Object/Great bell", CathedralProps.GreatBell, Materials.Figure);
        node.Add(new Bell
        {
            EventKey = site.Key(thing.Needs("bell")),
            Shows = node.Staged(),
            Reach = thing["reach"]?.Float ?? DefaultReach,
            Listening = thing["listening"]?.Float ?? DefaultListening,
        });
    }
}
