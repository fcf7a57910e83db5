namespace Ashveil.Content;

/// <summary>
/// A stretch of the colliery's tub incline, down which the haulage rope lets runs of full tubs. One clock, the stage's
/// play time, drives it: the bell at its head rings, its lamp turns red and the rope rattles a warning's time before a
/// run comes on at the end that its heading leaves and runs the length. The run knocks whoever stands on the track
/// flying, the hero by a hard hit, and runs the dead down, whatever their lives; a jump is no way past a run of tubs,
/// but a body that stands back in a refuge beside the track is passed by. A stretch with a key holds its one run
/// chocked at its head until the key is set, and then lets it loose down the track at once, and only once.
/// </summary>
public sealed class Incline() : RunningSweep("incline-bell", Heard, Warning, RunLength), IEventKeyUser
{
    /// <summary>Seconds from the bell until the run comes on at the stretch's head.</summary>
    public const float Warning = 2.5f;

    /// <summary>How many tubs make a run, and how long it is.</summary>
    public const int TubCount = 3;

    public static readonly float RunLength = InclineProps.RunLength(TubCount);

    /// <summary>How far beyond the run's ends it strikes a body.</summary>
    public const float Reach = 0.15f;

    /// <summary>How far to either side of a refuge's middle a body stands back in it.</summary>
    public const float RefugeHalf = 0.34f;

    /// <summary>How fast a run comes down, in units a second, unless its thing says otherwise.</summary>
    public const float DefaultSpeed = 3.5f;

    /// <summary>Seconds from one run to the next unless the thing says otherwise.</summary>
    public const float DefaultEvery = 12;

    /// <summary>How fast a run that has gone over the stretch's foot falls to the lift below, in units a second squared.</summary>
    private const float Gravity = 9.8f;

    /// <summary>How far along the stage the bell is heard beyond the stretch's ends.</summary>
    private const float Heard = 8;

    /// <summary>A run's blow on the hero.</summary>
    private static readonly Blow OnHero = new(Share: 0.15f, ThrowSpeed: 3, ThrowHeight: 0.6f, Show: "incline-strikes",
        Splash: "fx_LO#002#Damage01", SplashHeight: 0.4f);

    /// <summary>The run of tubs, whose origin is its middle.</summary>
    public Node Tubs = null!;

    /// <summary>The red lamps on the bell post and over each refuge, lit from the bell until the run has gone.</summary>
    public Node[] Lamps = [];

    /// <summary>The refuges along the stretch.</summary>
    public (float Left, float Right)[] Refuges = [];

    /// <summary>The key that lets a held run loose, or 0 for a stretch that the clock drives.</summary>
    public int Key;

    /// <summary>Whether a held run still stands chocked at the stretch's head.</summary>
    public bool Held => Key != 0 && float.IsPositiveInfinity(First);

    /// <summary>Where the middle of the run is at that play time, or null while it is not on the stretch.</summary>
    public float? RunAt(float time) => BehindFrontAt(time, RunLength / 2);

    public bool UsesEventKey(int key) => key != 0 && key == Key;

    /// <summary>Whether x lies back in a refuge beside the track.</summary>
    public bool InRefuge(float x) => Within(Refuges, x);

    /// <summary>
    /// Seconds from that play time until a run comes within reach of a body at x: 0 while one is there, and a whole
    /// cycle where none ever comes, as for one in a refuge or a run still held.
    /// </summary>
    public override float SecondsClear(float time, float x) => InRefuge(x) ? Every
        : SecondsUntil(time, at => RunAt(at) is { } run && MathF.Abs(run - x) < RunLength / 2 + Reach);

    /// <summary>Whether feet at that point stand on the track, where a run would strike them.</summary>
    public override bool Covers(float x, float feet) =>
        Along(x, Reach) && MathF.Abs(feet - Floor) < 0.2f && !InRefuge(x);

    public static Placeable[] All =>
    [
        new("incline", Build) { Options = ["every", "speed", "bell", "from", "key"], Footprint = Footprint.Floor },
        new("refuge", BuildRefuge) { Footprint = Footprint.Floor },
    ];

    /// <summary>
    /// Lets a held run loose once its key is set, lights the lamp from the bell until the run has gone, and runs the
    /// tubs down the rails and over the foot, where they fall a storey out of sight; a held run stands at the head, off
    /// the stretch.
    /// </summary>
    protected override float? ShowAt(float time)
    {
        // Knocking the chock out lets the run go at once: the bell only tells the track.
        if (Held && Manager.Instance.GetEventKey(Key) > 0)
        {
            First = time - Warning;
            Shows.OnShowPlay(Prop.Show("incline-bell"));
        }

        var warns = Warns(time);
        foreach (var lamp in Lamps)
            lamp.Active = warns;
        var run = Held ? (Heading > 0 ? Left : Right) - Heading * RunLength / 2 : RunAt(time);
        var over = run is { } middle ? Heading * (middle - (Heading > 0 ? Right : Left)) / Speed : 0;
        var drop = over > 0 ? Gravity * over * over / 2 : 0;
        Tubs.Active = run != null && drop < Staging.Storey;
        if (run is { } at)
            Tubs.LocalPosition = Tubs.LocalPosition with { X = at - Left, Y = -drop };
        return Held ? null : RunAt(time);
    }

    /// <summary>On the track within the run's length and below the tubs' tops, unless stood back in a refuge.</summary>
    protected override bool Takes(UnitBase unit, float middle)
    {
        var feet = unit.Node.Position;
        return MathF.Abs(feet.X - middle) < RunLength / 2 + Reach && Along(feet.X, Reach)
            && feet.Y < Floor + InclineProps.TubHeight && !InRefuge(feet.X);
    }

    protected override void StrikeHero(Manager manager, float middle) => Throw(manager, OnHero, Heading, middle);

    protected override void StrikeDead(UnitZombie zombie, float middle) => RunDown(zombie, middle);

    private static void Build(Thing thing, StageSite site)
    {
        var (width, every, speed, heading) = CourseOf(thing, "{incline: 12}", DefaultEvery, DefaultSpeed);
        if (every < Warning + (width + RunLength) / speed + 2)
            throw thing.Problem("an incline's runs come too often to get off its track: give a longer \"every\"");

        var node = StretchNode(thing, site);
        var left = node.Position.X;
        node.AddChild("Rails").Show($"Object/Incline rails {width}", () => InclineProps.Rails(width), Materials.Scenery);
        var head = heading > 0 ? -0.3f : width + 0.3f;
        var post = node.AddChild("Bell post", new Vector3(head, 0, 0.4f));
        post.Show("Object/Incline bell post", InclineProps.BellPost, Materials.Scenery);
        var refuges = SheltersOn(thing, site, left, left + width, "refuge", _ => RefugeHalf);
        List<Node> lamps = [RedLamp(post, Vector3.Zero)];
        foreach (var (from, to) in refuges)
            lamps.Add(RedLamp(node, new Vector3((from + to) / 2 - left, InclineProps.RefugeLamp, 0.3f)));

        var run = node.AddChild("Run", Vector3.UnitZ * -0.02f);
        run.Active = false;
        run.Part(Prop.Body, $"Incline run {TubCount}", () => InclineProps.Run(TubCount)).LocalScale =
            new Vector3(heading, 1, 1);
        var key = thing["key"] is { } named ? site.Key(named) : 0;
        node.Add(new Incline
        {
            Tubs = run,
            Lamps = [.. lamps],
            Shows = node.Staged(),
            Course = (width, key == 0 ? every : float.MaxValue, speed, heading),
            First = key == 0 ? thing["bell"]?.Float ?? 0 : float.PositiveInfinity,
            Refuges = refuges,
            Key = key,
        });
    }

    /// <summary>A red lamp, dark until a run comes, with its glow: on a bell post, or over a refuge's arch.</summary>
    private static Node RedLamp(Node under, Vector3 at)
    {
        var lamp = under.Part("Lamp", "Incline red lamp", InclineProps.RedLamp, at);
        lamp.Aura(0.3f, Paint.Lit(0xFF3A28), new Vector3(0, InclineProps.LampHeight, -0.1f));
        lamp.Active = false;
        return lamp;
    }

    /// <summary>A refuge in the embankment beside an incline's track: only seen, it stops nobody.</summary>
    private static void BuildRefuge(Thing thing, StageSite site) =>
        site.Add(thing).AddChild("Body").Show("Object/Incline refuge", InclineProps.Refuge, Materials.Scenery);
}
