namespace Ashveil.Content;

/// <summary>
/// A surge through a penstock: every so many seconds the water kicks back up the pipe from one end of its stretch,
/// runs the length of it as a wall of foam and is gone. One clock, the stage's play time, drives it. The pipe roars,
/// shakes and its lamps turn red a warning's time before the water comes on; whoever stands on the stretch lower than
/// a hatch's sill is swept: the hero thrown back with it by a hard hit, the dead carried along with it and battered
/// by a share of their lives. A hatch's sill, a ladder or the floor above stands clear of it.
/// </summary>
public sealed class Surge() : RunningSweep("surge-roars", Heard, Warning, Length)
{
    /// <summary>Seconds from the roar until the water comes on at the stretch's end.</summary>
    public const float Warning = 2.5f;

    /// <summary>How long the body of water is, and how far before its front it takes a body.</summary>
    public const float Length = 2.6f, Reach = 0.15f;

    /// <summary>Feet lower than this over the floor are swept.</summary>
    public const float Depth = 0.8f;

    /// <summary>How fast the water runs, in units a second, unless its thing says otherwise.</summary>
    public const float DefaultSpeed = 5;

    /// <summary>Seconds from one surge to the next unless the thing says otherwise.</summary>
    public const float DefaultEvery = 12;

    /// <summary>What the water takes from one of the dead, in shares of its lives, so that a hell's dead suffer alike.</summary>
    private const float DeadShare = 0.5f;

    /// <summary>How far along the stage the roar is heard beyond the stretch's ends.</summary>
    private const float Heard = 9;

    /// <summary>The water's blow on the hero.</summary>
    private static readonly Blow OnHero = new(Share: 0.1f, ThrowSpeed: 4, ThrowHeight: 0.5f, Show: "surge-strikes",
        Splash: "fx_WaterIn_01", SplashHeight: 0.3f, JumpSafety: true);

    /// <summary>The body of water, one unit long, scaled to the part of it that is in the pipe; and its foaming front.</summary>
    public Node Water = null!, Front = null!;

    /// <summary>The lamps' red glasses and their glow, lit while the water comes.</summary>
    public Node[] Lamps = [];

    /// <summary>
    /// Where the water's front is at that play time, or null while it is not in the pipe. Its body reaches
    /// <see cref="Length"/> back from the front, against its heading.
    /// </summary>
    public float? FrontAt(float time) => BehindFrontAt(time, 0);

    /// <summary>Whether the water at that play time takes a body at x.</summary>
    public bool Sweeps(float time, float x) => FrontAt(time) is { } front && SweepsFrom(front, x);

    /// <summary>
    /// Seconds from that play time until the water takes a body at x: 0 while it is there, and a whole cycle where it
    /// never comes.
    /// </summary>
    public override float SecondsClear(float time, float x) => SecondsUntil(time, at => Sweeps(at, x));

    /// <summary>Whether feet at that point stand on the stretch lower than a sill, where the water would take them.</summary>
    public override bool Covers(float x, float feet) => Along(x, Reach) && feet > Floor - 0.2f && feet < Floor + Depth;

    public static Placeable Form => new("surge", Build)
    {
        Options = ["every", "speed", "roar", "from", "storeys"],
        Footprint = Footprint.Floor,
        Reaches = thing => thing.Value?.Float,
    };

    /// <summary>Lights the lamps from the roar until the water has gone, and shows the water in the pipe.</summary>
    protected override float? ShowAt(float time)
    {
        var red = Warns(time);
        foreach (var lamp in Lamps)
            lamp.Active = red;

        var front = FrontAt(time);
        Draw(front);
        return front;
    }

    protected override bool Takes(UnitBase unit, float front)
    {
        var feet = unit.Node.Position;
        return feet.Y < Floor + Depth && SweepsFrom(front, feet.X);
    }

    protected override void StrikeHero(Manager manager, float front) => Throw(manager, OnHero, Heading, front);

    /// <summary>Batters one of the dead once a surge.</summary>
    protected override void StrikeDead(UnitZombie zombie, float front)
    {
        zombie.ZombieDamage(front - Heading, zombie.Hp.GetMul_float(DeadShare), 0, IconList.TYPE.Damage, false, false);
        PoolManager.Instance.Show_ObjectPool("fx_WaterIng_01", zombie.Node.Position + Vector3.UnitY * 0.4f);
    }

    /// <summary>Shoves one of the dead along with the water for as long as it is in it.</summary>
    protected override void Hold(UnitZombie zombie, float front)
    {
        if (zombie.isLife() && !zombie.bDamageMove)
            zombie.OnDamageMove(front - Heading, Speed, false, true);
    }

    private bool SweepsFrom(float front, float x)
    {
        var tail = front - Heading * Length;
        var (low, high) = Heading < 0 ? (front - Reach, tail) : (tail, front + Reach);
        return low <= x && x <= high && Along(x, Reach);
    }

    /// <summary>Shows as much of the body as is in the pipe, and the foam at its front while that is.</summary>
    private void Draw(float? front)
    {
        if (front is not { } at)
        {
            (Water.Active, Front.Active) = (false, false);
            return;
        }

        var tail = at - Heading * Length;
        var (low, high) = (Math.Max(Math.Min(at, tail), Left), Math.Min(Math.Max(at, tail), Right));
        Water.Active = high - low > 0.01f;
        Water.LocalPosition = Water.LocalPosition with { X = low - Left };
        Water.LocalScale = new Vector3(Math.Max(high - low, 0.01f), 1, 1);
        Front.Active = Left <= at && at <= Right;
        Front.LocalPosition = Front.LocalPosition with { X = at - Left };
    }

    /// <summary>
    /// Where the lamps stand along a stretch: one at each end and more between, no further apart than
    /// <see cref="LampSpacing"/>, so that wherever the hero stands in the pipe a red lamp is in sight as it roars.
    /// </summary>
    public static float[] LampsAlong(float width)
    {
        var (first, last) = (0.3f, width - 0.3f);
        var gaps = Math.Max(1, (int)MathF.Ceiling((last - first) / LampSpacing));
        return [.. Enumerable.Range(0, gaps + 1).Select(i => first + (last - first) * i / gaps)];
    }

    /// <summary>The furthest apart that two of a stretch's lamps stand.</summary>
    public const float LampSpacing = 5;

    private static void Build(Thing thing, StageSite site)
    {
        var (width, every, speed, heading) = CourseOf(thing, "{surge: 10}", DefaultEvery, DefaultSpeed);
        if (every < Warning + (width + Length) / speed + 1)
            throw thing.Problem("a surge comes too often for its stretch: give a longer \"every\"");

        var node = StretchNode(thing, site);
        var bore = (thing["storeys"]?.Float ?? 1) * Staging.Storey - Staging.SlabThickness;
        node.AddChild("Bore").Show($"Object/Penstock bore {width} {bore}", () => PenstockProps.Bore(width, bore),
            Materials.Scenery);
        var lamps = new List<Node>();
        foreach (var end in LampsAlong(width))
        {
            var lamp = node.Part("Lamp", "Penstock lamp", PenstockProps.Lamp, new Vector3(end, 0, 0));
            var red = lamp.Part("Red", "Penstock lamp red", PenstockProps.RedGlass);
            red.Aura(0.45f, Paint.Lit(0xFF4030), new Vector3(0, PenstockProps.LampHeight, PenstockProps.LampZ));
            lamps.Add(red);
        }

        var water = node.AddChild("Water");
        water.Show("Object/Surge water", PenstockProps.Water, Materials.Translucent);
        var front = node.AddChild("Front");
        front.AddChild(Prop.Body).Show("Object/Surge front", () => PenstockProps.Foam(heading), Materials.Translucent);
        (water.Active, front.Active) = (false, false);
        node.Add(new Surge
        {
            Water = water,
            Front = front,
            Lamps = [.. lamps],
            Shows = node.Staged(),
            Course = (width, every, speed, heading),
            First = thing["roar"]?.Float ?? 0,
        });
    }
}
