namespace Ashveil.Content;

/// <summary>
/// A sluice gate in the dam's parapet, drawn on the crest road where its grating lies. Each time its key is set its
/// plate jumps in its grooves and water seeps up through the grating; a second later the plate lifts and a jet comes up
/// through the grating for a while, which hurts the hero and slows the dead on that stretch of road.
/// </summary>
public static class Sluices
{
    public static Placeable Form { get; } = new("sluice", Build) { Options = ["every"], Footprint = Footprint.Floor };

    private static void Build(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        node.Part("Frame", "Sluice frame", DamProps.Frame);
        node.Part("Grating", "Sluice grating", DamProps.Grating);
        node.Part(Prop.Body, "Sluice plate", () => DamProps.GatePlate(), Vector3.UnitZ * (Staging.PropLine - 0.1f));
        var seep = node.AddChild(Sluice.Seep);
        seep.AddChild(EffectLibrary.Build("fx_Seep")).LocalPosition = Vector3.UnitZ * Staging.FloorMiddle;
        var jet = node.AddChild(Sluice.Jet);
        jet.Show("Object/Sluice jet", DamProps.Spray, Materials.Glow);
        jet.AddChild(EffectLibrary.Build("fx_Sluice")).LocalPosition = Vector3.UnitZ * Staging.FloorMiddle;

        var spray = node.AddChild("Spray");
        var half = DamProps.GateWidth / 2 - 0.1f;
        var hazard = spray.Add(new Trigger_Damage
        {
            Coll_DamageArea = spray.AddArea(new Rect(-half, -0.05f, half, 1.3f)),
            Type = DAMAGETYPE.Trap_Spine,
            TargetType = UNITTYPE.All,
            DamagePercent = Sluice.Harm,
            DamageTime = Sluice.HarmEvery,
            Fx_DamageName = "fx_WaterIng_01",
        });
        node.Add(new Sluice
        {
            EventKey = site.Key(thing.Needs(thing.Kind.Name)),
            Shows = node.Staged(Sluice.Shut),
            Hazard = hazard,
            Every = thing["every"]?.Float ?? 0,
        });
    }
}

/// <summary>
/// One sluice gate: shut, until its key sets it jumping and then open for a while. The jet hurts the hero as a hazard
/// does, and at each tick takes a share of a plain zombie's lives from the dead in it, so that a crowd led over the
/// grating as it opens dies there; a boss only wades through.
/// </summary>
internal sealed class Sluice : Component, IEventKeyUser
{
    public const string Seep = "Seep", Jet = "Jet", Shut = "sluice-shut";

    /// <summary>Seconds from the plate's jump until the jet comes up: the hero's time to step off the grating.</summary>
    public const float Fuse = 1;

    /// <summary>Seconds for which the jet plays.</summary>
    public const float OpenTime = 2;

    /// <summary>
    /// A hit of the jet, in percent of the hero's full health, and the seconds between two: a hero thrown down on a
    /// grating as it opens is hit twice at most, not worn away while he gets up.
    /// </summary>
    public const int Harm = 6;

    public const float HarmEvery = 0.7f;

    /// <summary>Seconds between two of its blows to the dead, and the share of a plain zombie's lives in each.</summary>
    public const float Tick = 0.5f, Share = 0.5f;

    private const int Plain = 0;

    public EventKey_Check EventKey;
    public ShowPlay Shows = null!;
    public Trigger_Damage Hazard = null!;

    /// <summary>Seconds from one going on its own to the next; 0 for a gate that only its key sets going.</summary>
    public float Every;

    private bool wasSet, isBusy;
    private float sinceGoing;

    /// <summary>Whether the jet is up now.</summary>
    public bool IsOpen => Hazard.Node.Active;

    /// <summary>How many times it has opened since it came on.</summary>
    public int Openings { get; private set; }

    public bool UsesEventKey(int key) => EventKey.EventKeyNum == key;

    protected override void WhenEnabled()
    {
        (wasSet, isBusy, Openings, sinceGoing) = (EventKey.Get_Bool(), false, 0, 0);
        Hazard.Node.Active = false;
    }

    protected override void Step()
    {
        var isSet = EventKey.Get_Bool();
        var isDue = Every > 0 && (sinceGoing += Clock.Delta) >= Every;
        if (((isSet && !wasSet) || isDue) && !isBusy)
        {
            sinceGoing = 0;
            Run(Open());
        }

        wasSet = isSet;
    }

    private IEnumerator<Wait> Open()
    {
        isBusy = true;
        Shows.OnShowPlay(Prop.Show("sluice-jumps"));
        yield return Fuse;
        (Hazard.Node.Active, Openings) = (true, Openings + 1);
        Shows.OnShowPlay(Prop.Show("sluice-opens"));
        for (var open = 0f; open < OpenTime; open += Tick)
        {
            yield return Tick;
            Drench();
        }

        Hazard.Node.Active = false;
        Shows.OnShowPlay(Prop.Show("sluice-closes"));
        isBusy = false;
    }

    private void Drench()
    {
        var (manager, x, reach) = (Manager.Instance, Node.Position.X, DamProps.GateWidth / 2);
        var floor = Info.GetFloorNum(Node.Position.Y);
        var harm = manager.GetZombieStat_Hp(Plain).GetMul_float(Share);
        foreach (var zombie in manager.ZombieList.FindAll(zombie =>
            zombie.isLife() && !zombie.bBoss && zombie.FloorNum == floor && zombie.GetDist(x) < reach))
        {
            zombie.ZombieDamage(x, harm, 0, IconList.TYPE.Damage, false, true);
            PoolManager.Instance.Show_ObjectPool("fx_WaterIng_01", zombie.Node.Position);
        }
    }
}
