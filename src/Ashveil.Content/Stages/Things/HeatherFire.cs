namespace Ashveil.Content;

/// <summary>
/// A stretch of the moor's heather fired by the raiders: nothing until its key is set, then a fire front driven on the
/// wind comes on at the end that the wind blows from and runs the length of it once, its smoke rolling ahead of it.
/// One clock, the stage's play time from the moment it is lit, drives it. Whoever the flames find on the stretch's
/// floor, jumping or not, is burnt once: the hero thrown back through the front onto the burnt ground behind it, the
/// dead robbed of a share of plain zombies' lives. The burnt ground behind the front is safe for good, and so is any
/// wet ground along the stretch, which the flames pass over, and any floor above.
/// </summary>
public sealed class HeatherFire() : RunningSweep("heather-fired", Heard, 0, Flames), IEventKeyUser
{
    /// <summary>How deep the band of flames is behind the front, and how far beyond its ends it burns a body.</summary>
    public const float Flames = 1, Reach = 0.1f;

    /// <summary>How high over the floor the flames take a body: a jump does not clear them.</summary>
    public const float Height = 1.3f;

    /// <summary>How fast the front runs, in units a second, unless its thing says otherwise: slower than the hero.</summary>
    public const float DefaultSpeed = 1.2f;

    /// <summary>How far ahead of the front its smoke rolls along the heather.</summary>
    public const float SmokeAhead = 3;

    /// <summary>How far to either side of the middle of a beck, a wall's foot or a sheep fold its wet ground reaches.</summary>
    public const float BeckHalf = 0.4f, WallHalf = 0.35f, FoldHalf = 0.6f;

    /// <summary>The plain zombies' lives that the flames take from each of the dead that they find.</summary>
    public const float DeadLives = 3;

    /// <summary>Seconds between two bursts of the front's crackle.</summary>
    private const float CrackleEvery = 1.1f;

    /// <summary>How far along the stage the heather is heard going up beyond the stretch's ends.</summary>
    private const float Heard = 10;

    /// <summary>The flames' blow on the hero: back through the front, onto the burnt ground.</summary>
    private static readonly Blow OnHero = new(Share: 0.12f, ThrowSpeed: 3.5f, ThrowHeight: 0.7f, Show: "heather-burns",
        Splash: "fx_FireDamage_01", SplashHeight: 0.4f);

    /// <summary>The front with its flames, its glow and the smoke ahead of it, which plays the crackle.</summary>
    public Node Front = null!;

    /// <summary>The burnt ground, one unit long, scaled to the part of the stretch that the flames have passed.</summary>
    public Node Char = null!;

    /// <summary>The wet ground along the stretch, which the flames pass over.</summary>
    public (float Left, float Right)[] Wet = [];

    /// <summary>The key that fires the heather.</summary>
    public int Key;

    private ShowPlay crackle = null!;
    private float sinceCrackle;

    /// <summary>Whether the heather still waits for its key.</summary>
    public bool Unlit => float.IsPositiveInfinity(First);

    public bool UsesEventKey(int key) => key != 0 && key == Key;

    /// <summary>Where the front of the flames is at that play time, or null before it is lit and after it has gone.</summary>
    public float? FrontAt(float time) => BehindFrontAt(time, 0);

    /// <summary>Whether x lies on wet ground, which no flame takes.</summary>
    public bool InWet(float x) => Within(Wet, x);

    /// <summary>Whether the flames have passed x by that play time, leaving it burnt.</summary>
    public bool Burnt(float time, float x) => !Unlit && time >= First + (Travelled(x) + Flames + Reach) / Speed;

    /// <summary>Whether the flames take a body at x at that play time.</summary>
    public bool Burns(float time, float x) => FrontAt(time) is { } front && InFlames(front, x) && !InWet(x);

    /// <summary>
    /// Seconds from that play time until the flames take a body at x: 0 while they do, and for ever where they never
    /// will, on wet or burnt ground or while the heather is not lit.
    /// </summary>
    public override float SecondsClear(float time, float x)
    {
        if (Unlit || InWet(x) || !Along(x, Reach) || Burnt(time, x))
            return Every;
        return MathF.Max(0, First + (Travelled(x) - Reach) / Speed - time);
    }

    /// <summary>Whether feet at that point stand on heather that is still to burn.</summary>
    public override bool Covers(float x, float feet) =>
        Along(x, Reach) && feet >= Floor - 0.05f && feet < Floor + Height && !InWet(x)
        && !Burnt(Manager.Instance.PlayTime, x);

    public static Placeable[] All =>
    [
        new("heather-fire", Build) { Options = ["speed", "from", "key"], Footprint = Footprint.Floor },
        new("wet", BuildWet) { Footprint = Footprint.Floor },
    ];

    /// <summary>Lights the heather once its key is set, and moves the front, its smoke and the burnt ground behind it.</summary>
    protected override float? ShowAt(float time)
    {
        if (Unlit && Manager.Instance.GetEventKey(Key) > 0)
        {
            First = time;
            Shows.OnShowPlay(Prop.Show("heather-fired"));
        }

        var front = FrontAt(time);
        Draw(time, front);
        return front;
    }

    protected override bool Takes(UnitBase unit, float front)
    {
        var feet = unit.Node.Position;
        return feet.Y < Floor + Height && InFlames(front, feet.X) && !InWet(feet.X);
    }

    protected override void StrikeHero(Manager manager, float front) =>
        Throw(manager, OnHero, -Heading, manager.GetPlayerPosX());

    protected override void StrikeDead(UnitZombie zombie, float front)
    {
        HazardBlows.HurtDead(Manager.Instance, zombie, front, DeadLives);
        PoolManager.Instance.Show_ObjectPool("fx_FireDamage_01", zombie.Node.Position + Vector3.UnitY * 0.4f);
    }

    /// <summary>How far the front must run from where it is lit to reach x.</summary>
    private float Travelled(float x) => Heading > 0 ? x - Left : Right - x;

    private bool InFlames(float front, float x)
    {
        var tail = front - Heading * Flames;
        return Math.Min(front, tail) - Reach <= x && x <= Math.Max(front, tail) + Reach && Along(x, Reach);
    }

    private void Draw(float time, float? front)
    {
        Char.Active = !Unlit;
        if (!Unlit)
        {
            var burnt = Math.Clamp((time - First) * Speed - Flames, 0, Width);
            Char.LocalPosition = Char.LocalPosition with { X = Heading > 0 ? 0 : Width - burnt };
            Char.LocalScale = new Vector3(Math.Max(burnt, 0.01f), 1, 1);
        }

        // At the stretch's far end the flames burn out where they stand.
        Front.Active = front != null;
        if (front is not { } at)
            return;
        Front.LocalPosition = Front.LocalPosition with { X = Math.Clamp(at, Left, Right) - Left };
        if ((sinceCrackle += Clock.Delta) < CrackleEvery)
            return;
        sinceCrackle = 0;
        crackle.OnShowPlay(Prop.Show("heather-crackles"));
    }

    private static void Build(Thing thing, StageSite site)
    {
        var width = WidthOf(thing, "{heather-fire: 16, key: fired}");
        var speed = thing["speed"]?.Float ?? DefaultSpeed;
        if (speed <= 0 || speed >= 2)
            throw thing.Problem("a heather fire must run slower than the hero, who runs 2 a second: give a \"speed\" under 2");
        var key = site.Key(thing.Needs("key"));
        var heading = thing.Side("from", DIR.Right) == DIR.Right ? -1 : 1;

        var node = StretchNode(thing, site);
        var left = node.Position.X;
        var wet = SheltersOn(thing, site, left, left + width, "wet", other => HalfOf(other));
        node.AddChild("Unburnt").Show($"Object/Heather unburnt {width}", () => HeatherFireProps.Unburnt(width),
            Materials.Scenery);
        var burnt = node.AddChild("Char");
        burnt.Show("Object/Heather char", HeatherFireProps.Char, Materials.Scenery);
        burnt.Active = false;

        var front = node.AddChild("Front");
        front.Part(Prop.Body, $"Heather fire front {heading}", () => HeatherFireProps.FireFront(heading));
        front.AddChild("Smoke", new Vector3(heading * SmokeAhead / 2, 0, 0))
            .Show($"Object/Heather smoke {heading}", () => HeatherFireProps.Smoke(SmokeAhead, heading), Materials.Translucent);
        foreach (var back in new[] { 0.25f, 0.75f })
            front.AddChild(EffectLibrary.Build("fx_Blaze")).LocalPosition = new Vector3(-heading * back, 0, -0.05f);
        // One smouldering patch ahead, inside the smoke, and a glow no wider than the flames and their smoke close
        // by: smoke and glow are blended over the whole picture behind them, and more of either costs every frame.
        front.AddChild(EffectLibrary.Build("fx_Smoulder")).LocalPosition = new Vector3(heading * 1.4f, 0, 0.1f);
        front.Aura(1.3f, Paint.Lit(0xFF6A2A), new Vector3(-heading * Flames / 2, 0.55f, -0.1f));
        front.Active = false;

        node.Add(new HeatherFire
        {
            Front = front,
            Char = burnt,
            crackle = front.Staged(),
            Shows = node.Staged(),
            Course = (width, float.MaxValue, speed, heading),
            First = float.PositiveInfinity,
            Wet = wet,
            Key = key,
        });
    }

    /// <summary>How far to either side of its middle a piece of wet ground reaches.</summary>
    private static float HalfOf(Thing wet) => KindOf(wet) switch
    {
        "wall" => WallHalf,
        "fold" => FoldHalf,
        _ => BeckHalf,
    };

    private static string KindOf(Thing wet) => wet.Value?.Text is { Length: > 0 } text ? text : "beck";

    /// <summary>
    /// Wet ground across the road, which a heather fire passes over: a beck (the default), a dry-stone wall's foot or a
    /// sheep fold. Only seen, it stops nobody.
    /// </summary>
    private static void BuildWet(Thing thing, StageSite site)
    {
        var kind = KindOf(thing);
        var (shape, half) = kind switch
        {
            "beck" => ((Func<Shape>)(() => HeatherFireProps.Beck((int)thing.Spot.X)), BeckHalf),
            "wall" => (() => HeatherFireProps.WallFoot((int)thing.Spot.X), WallHalf),
            "fold" => (() => HeatherFireProps.Fold((int)thing.Spot.X), FoldHalf),
            _ => throw thing.Problem($"there is no wet ground \"{kind}\"; expected beck, wall or fold"),
        };
        var node = site.Add(thing);
        node.AddChild("Body").Show($"Object/Wet {kind} {thing.Spot.X % 3:0}", shape, Materials.Scenery);
        node.AddChild("Wet").Show($"Object/Wet ground {half}", () => HeatherFireProps.WetGround(half * 2), Materials.Scenery);
    }
}
