namespace Ashveil.Content;

/// <summary>
/// A charge of the raiders' powder in the quarry's face, over a gallery. One clock, the stage's play time, drives it:
/// every so many seconds the horn sounds, its fuse is lit at the stake and burns up the face to the charge while a red
/// mark glows on the gallery under it; then it blows and brings the slate down over the mark. Whoever the slate finds
/// there is struck, a jump being no help: the hero thrown off the mark by a hard hit, the dead battered by three plain
/// zombies' lives each and thrown aside. Charges along a gallery that share a horn and have longer fuses go off one
/// after another. A hammer blow on a burning fuse's stake puts it out for good.
/// </summary>
public sealed class Charge() : TimedSweep("charge-lit", Heard)
{
    /// <summary>Seconds from the horn until the charge blows, unless the thing says otherwise.</summary>
    public const float DefaultFuse = 2.5f;

    /// <summary>Seconds from one horn to the next unless the thing says otherwise.</summary>
    public const float DefaultEvery = 10;

    /// <summary>How far to each side of its middle the slate comes down, unless the thing says otherwise.</summary>
    public const float DefaultReach = 0.9f;

    /// <summary>Seconds in which the slate comes down and strikes; then it lies a while before it settles.</summary>
    public const float Fall = 0.45f, Lie = 1.5f;

    /// <summary>The shortest fuse that an alert player can read and step off the mark in.</summary>
    public const float ShortestFuse = 1.5f;

    /// <summary>What the slate takes from each of the dead, in plain zombies' lives, so that a hell's dead suffer alike.</summary>
    public const int Lives = 3;

    /// <summary>How high over the gallery the falling slate strikes: a jump is no escape.</summary>
    private const float Depth = 1.3f;

    /// <summary>How far along the stage the horn is heard beyond the stretch's ends.</summary>
    private const float Heard = 9;

    /// <summary>How fast the slate throws the dead aside, in units a second.</summary>
    private const float Scatter = 3;

    private const int Plain = 0;

    /// <summary>The slate's blow on the hero.</summary>
    private static readonly Blow OnHero = new(Share: 0.14f, ThrowSpeed: 3.5f, ThrowHeight: 0.6f, Show: "charge-strikes",
        Splash: "fx_LO#009#Damage01", SplashHeight: 0.4f);

    /// <summary>Seconds from the horn until it blows.</summary>
    public float Fuse = DefaultFuse;

    /// <summary>How far to each side of its middle the slate comes down.</summary>
    public float Reach = DefaultReach;

    /// <summary>The red mark under it, the fuse's spark, the slate coming down and the dust of the fall.</summary>
    public Node Mark = null!, Spark = null!, Slabs = null!, Dust = null!;

    /// <summary>The stake of the fuse, which the hammer strikes, and the hammer's icon over it while the fuse burns.</summary>
    public Trigger_EventKey Stake = null!;

    public ShowPlay Prompt = null!;

    /// <summary>The path of the fuse from the cap to the stake, along which the spark burns back.</summary>
    public Vector3[] FusePath = [];

    private int blown = -1;
    private bool wasOut;

    /// <summary>Where the slate comes down, along the stage.</summary>
    public float Middle => Left + Reach;

    /// <summary>Whether its fuse has been put out, which is for good.</summary>
    public bool IsOut => Stake.Blows > 0;

    /// <summary>Whether its fuse burns at that play time: from the horn until it blows.</summary>
    public bool Burns(float time) => !IsOut && time >= First && PhaseAt(time) < Fuse;

    /// <summary>Whether the slate comes down at that play time.</summary>
    public bool Blasts(float time) => !IsOut && time >= First && PhaseAt(time) is var phase && phase >= Fuse
        && phase < Fuse + Fall;

    public override bool Covers(float x, float feet) =>
        !IsOut && Along(x) && feet >= Floor - 0.05f && feet < Floor + Depth;

    /// <summary>Seconds from that play time until the slate comes down: 0 while it does, a whole cycle once put out.</summary>
    public override float SecondsClear(float time, float x)
    {
        if (IsOut || !Along(x))
            return Every;
        if (Blasts(time))
            return 0;
        if (time < First)
            return First - time + Fuse;
        var phase = PhaseAt(time);
        return phase < Fuse ? Fuse - phase : Every - phase + Fuse;
    }

    public static Placeable Form => new("charge", Build)
    {
        Options = ["every", "first", "fuse", "wick"],
        Footprint = Footprint.Floor,
    };

    protected override float? ShowAt(float time)
    {
        if (IsOut && !wasOut)
            Prompt.OnShowPlay(Prop.Show("charge-cut"));
        wasOut = IsOut;
        var burns = Burns(time);
        Stake.Active(burns);
        if (burns && !Mark.Active)
            Prompt.OnShowPlay(Prop.Show("strike-me"));
        else if (!burns && Mark.Active)
            Prompt.ShowStop(false);
        (Mark.Active, Spark.Active) = (burns, burns);
        if (burns)
            Spark.LocalPosition = Along(FusePath, PhaseAt(time) / Fuse);

        var phase = time >= First && !IsOut ? PhaseAt(time) - Fuse : -1;
        Slabs.Active = phase is >= 0 and < Fall + Lie;
        if (Slabs.Active)
            Slabs.LocalPosition = Slabs.LocalPosition with { Y = Depth * MathF.Max(0, 1 - phase / Fall) };
        if (!Blasts(time))
            return null;

        var cycle = (int)((time - First) / Every);
        if (cycle != blown)
        {
            blown = cycle;
            GoOff();
        }

        return Middle;
    }

    protected override bool Takes(UnitBase unit, float at) => Covers(unit.Node.Position.X, unit.Node.Position.Y);

    /// <summary>Throws the hero off the mark, toward the nearer end.</summary>
    protected override void StrikeHero(Manager manager, float at) =>
        Throw(manager, OnHero, manager.GetPlayerPosX() < Middle ? -1 : 1);

    /// <summary>Batters one of the dead once a blast and throws it aside.</summary>
    protected override void StrikeDead(UnitZombie zombie, float at)
    {
        var harm = Manager.Instance.GetZombieStat_Hp(Plain).GetMul(Lives);
        zombie.ZombieDamage(Middle, harm, 0, IconList.TYPE.Damage, false, false);
        if (zombie.isLife())
            zombie.OnDamageMove(Middle, Scatter, false, true);
    }

    /// <summary>The charge going off: the flash at the bore hole, and the dust of the fall.</summary>
    private void GoOff()
    {
        var hero = Manager.Instance.GetPlayerPosX();
        var near = Left - Heard < hero && hero < Right + Heard;
        Dust.Active = false;
        Dust.Active = true;
        if (near)
        {
            var hole = Node.Position + new Vector3(Reach, BlastingProps.HoleHeight, 0);
            Eruption.Burst(hole, "fx_Boom_0", Sound.SOUNDMENU.Brake);
        }

        Shows.OnShowPlay(Prop.Show(near ? "charge-blasts" : "charge-settles"));
    }

    /// <summary>The point that far along a path, from its last point back to its first.</summary>
    private static Vector3 Along(Vector3[] path, float share)
    {
        var legs = path.Length - 1;
        var at = Math.Clamp(1 - share, 0, 1) * legs;
        var leg = Math.Min((int)at, legs - 1);
        return Vector3.Lerp(path[leg], path[leg + 1], at - leg);
    }

    private static void Build(Thing thing, StageSite site)
    {
        var reach = thing.Value?.Float is > 0 and var given ? given : DefaultReach;
        var every = thing["every"]?.Float ?? DefaultEvery;
        var fuse = thing["fuse"]?.Float ?? DefaultFuse;
        if (fuse < ShortestFuse)
            throw thing.Problem($"a charge's fuse burns at least {ShortestFuse} s, to be read and run from");
        if (every < fuse + Fall + Lie + 2)
            throw thing.Problem("a charge blows too often to get clear of: give a longer \"every\" or a shorter \"fuse\"");

        var node = site.AddLasting(thing);
        node.Position -= Vector3.UnitX * reach;
        var run = (thing.Side("wick", DIR.Left) == DIR.Left ? -1 : 1) * (reach + 0.25f);
        var middle = new Vector3(reach, 0, 0);
        node.Part(Prop.Body, "Charge", BlastingProps.Charge, middle);
        node.Part("Cord", $"Fuse {run}", () => BlastingProps.Fuse(run), middle);
        var mark = node.AddChild("Mark", middle);
        mark.Show($"Mark/Charge {reach}", () => Eruptions.Mark(reach), Materials.Glow);
        var spark = node.AddChild("Spark");
        spark.Show("Object/Fuse spark", BlastingProps.Spark, Materials.Glow);
        spark.AddChild(EffectLibrary.Build("fx_Fuse"));
        var slabs = node.AddChild("Slabs", middle);
        slabs.Part(Prop.Body, $"Slate slabs {reach}", () => BlastingProps.Slabs(reach));
        var dust = node.AddChild("Dust", middle);
        dust.AddChild(EffectLibrary.Build("fx_Slatefall")).LocalScale = new Vector3(reach / DefaultReach, 1, 1);
        (mark.Active, spark.Active, slabs.Active, dust.Active) = (false, false, false, false);

        var stake = node.AddChild("Stake", middle + Vector3.UnitX * run);
        Breakables.AddReach(stake, Layer.CheckBox);
        var prompt = stake.AddChild("Prompt");
        prompt.AddChild("Icon", new Vector3(0, 0.55f, 0));
        var wick = stake.Add(new Trigger_EventKey
        {
            Type = TRIGGERITEMKEY.Switch,
            Turns = int.MaxValue,
            EventKeyNum = [],
            Coll_TriggerArea = stake.AddArea(default),
            bState = false,
        });
        node.Add(new Charge
        {
            Shows = node.Staged(),
            Stake = wick,
            Prompt = prompt.Add<ShowPlay>(),
            Mark = mark,
            Spark = spark,
            Slabs = slabs,
            Dust = dust,
            FusePath = [.. BlastingProps.FusePath(run).Select(point => middle + new Vector3(point.X, point.Y, point.Z))],
            Width = 2 * reach,
            Every = every,
            First = thing["first"]?.Float ?? 2,
            Fuse = fuse,
            Reach = reach,
        });
    }
}
