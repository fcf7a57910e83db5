namespace Ashveil.Content;

/// <summary>
/// A bench of retorts along the retort house's stoking floor, drawn on the stokers' cycle. One clock, the stage's play
/// time, drives it: every so many seconds the stokers' bell rings and every door's rim glows white-hot for a warning's
/// time; then the doors are drawn one after another from the end that the bench is worked from, each belching a flare
/// out across the floor before it, so that a band of flame runs the length of the bench faster than the hero can run,
/// and dies at the far end. Whoever it finds on the floor before the bench, jumping or not, is burnt once a cycle: the
/// hero thrown back onto the floor that it has passed, the dead robbed of three plain zombies' lives each, and a
/// raider who follows the hero into it burnt to death. Behind the flare, and on any floor above, a body is safe until
/// the bell rings again.
/// </summary>
public sealed class Retort() : RunningSweep("retort-bell", Heard, Warning, Flames)
{
    /// <summary>Seconds from the bell until the first door is drawn.</summary>
    public const float Warning = 1.5f;

    /// <summary>How long the band of drawn doors is, and how far beyond it and the bench's ends it burns a body.</summary>
    public const float Flames = 1.2f, Reach = 0.1f;

    /// <summary>How high over the floor the flare takes a body: a jump does not clear it.</summary>
    public const float Height = 1.3f;

    /// <summary>How fast the doors are drawn along the bench, in units a second, unless its thing says otherwise.</summary>
    public const float DefaultSpeed = 2.5f;

    /// <summary>Seconds from one cycle to the next unless the thing says otherwise.</summary>
    public const float DefaultEvery = 9;

    /// <summary>The plain zombies' lives that the flare takes from each of the dead that it finds.</summary>
    public const float DeadLives = 3;

    /// <summary>How far along the stage the bell is heard beyond the bench's ends.</summary>
    private const float Heard = 8;

    /// <summary>The flare's blow on the hero: back through it, onto the floor that it has passed.</summary>
    private static readonly Blow OnHero = new(Share: 0.12f, ThrowSpeed: 3.5f, ThrowHeight: 0.6f, Show: "retort-burns",
        Splash: "fx_FireDamage_01", SplashHeight: 0.4f);

    /// <summary>The band of drawn doors and their flare, and every door's glow while the bell rings.</summary>
    public Node Flare = null!, Glow = null!;

    /// <summary>Where the front of the flare is at that play time, or null while no door is drawn.</summary>
    public float? FrontAt(float time) => BehindFrontAt(time, 0);

    /// <summary>Whether the flare takes a body at x at that play time.</summary>
    public bool Burns(float time, float x) => FrontAt(time) is { } front && InFlare(front, x);

    /// <summary>
    /// Seconds from that play time until the flare takes a body at x: 0 while it does, and a whole cycle where it never
    /// comes.
    /// </summary>
    public override float SecondsClear(float time, float x) =>
        Along(x, Reach) ? SecondsUntil(time, at => Burns(at, x)) : Every;

    /// <summary>Whether feet at that point stand on the floor before the bench, where the flare would burn them.</summary>
    public override bool Covers(float x, float feet) =>
        Along(x, Reach) && feet >= Floor - 0.05f && feet < Floor + Height;

    public static Placeable Form => new("retort", Build)
    {
        Options = ["every", "first", "speed", "from"],
        Footprint = Footprint.Floor,
        Reaches = thing => thing.Value?.Float,
    };

    /// <summary>Glows every door from the bell until the first is drawn, and runs the flare along the bench.</summary>
    protected override float? ShowAt(float time)
    {
        Glow.Active = time >= First && PhaseAt(time) < Warning;
        var front = FrontAt(time);
        Flare.Active = front != null;
        if (front is not { } at)
            return null;

        var middle = Math.Clamp(at - Heading * Flames / 2, Left + Flames / 2, Right - Flames / 2);
        Flare.LocalPosition = Flare.LocalPosition with { X = middle - Left };
        BurnRaiders(at);
        return front;
    }

    /// <summary>
    /// A raider has no more business before a drawn retort than the hero: one that the flare finds on the bench's floor
    /// dies in it, whatever his hit points, as soon as a hit's grace no longer shields him.
    /// </summary>
    private void BurnRaiders(float front)
    {
        var manager = Manager.Instance;
        if (!manager.isGamePlay())
            return;
        foreach (var raider in manager.sc_NpcEnemyList)
        {
            if (!raider.Node.ActiveInTree || raider.CurrentHp <= 0 || !Takes(raider, front)
                || MathF.Abs(raider.Node.Position.Y - Floor) > 0.2f)
                continue;
            raider.Damage(raider.CurrentHp + raider.Def, Heading > 0 ? DIR.Left : DIR.Right, true);
            if (raider.CurrentHp <= 0)
                PoolManager.Instance.Show_ObjectPool("fx_FireDamage_01", raider.Node.Position + Vector3.UnitY * 0.4f);
        }
    }

    protected override bool Takes(UnitBase unit, float front)
    {
        var feet = unit.Node.Position;
        return feet.Y < Floor + Height && InFlare(front, feet.X);
    }

    protected override void StrikeHero(Manager manager, float front) =>
        Throw(manager, OnHero, -Heading, manager.GetPlayerPosX());

    protected override void StrikeDead(UnitZombie zombie, float front)
    {
        HazardBlows.HurtDead(Manager.Instance, zombie, front, DeadLives);
        PoolManager.Instance.Show_ObjectPool("fx_FireDamage_01", zombie.Node.Position + Vector3.UnitY * 0.4f);
    }

    /// <summary>Whether x lies in the band of drawn doors behind the front, on the bench's stretch.</summary>
    private bool InFlare(float front, float x)
    {
        var tail = front - Heading * Flames;
        return Math.Min(front, tail) - Reach <= x && x <= Math.Max(front, tail) + Reach && Along(x, Reach);
    }

    private static void Build(Thing thing, StageSite site)
    {
        var (width, every, speed, heading) = CourseOf(thing, "{retort: 6}", DefaultEvery, DefaultSpeed);
        if (width < Flames)
            throw thing.Problem($"a retort bench is at least {Flames} long, the doors drawn at once");
        if (speed <= 0)
            throw thing.Problem("a retort bench's doors are drawn at a \"speed\" above 0");
        if (every < Warning + (width + Flames) / speed + 2)
            throw thing.Problem("a retort bench is drawn too often to cross between its flares: give a longer \"every\"");

        var node = StretchNode(thing, site);
        node.AddChild("Bench").Show($"Object/Retort bench {width}", () => RetortProps.Bench(width), Materials.Scenery);
        var glow = node.AddChild("Glow");
        glow.Show($"Object/Retort bench glow {width}", () => RetortProps.Warning(width), Materials.Glow);
        glow.Active = false;

        var flare = node.AddChild("Flare");
        flare.Part(Prop.Body, $"Retort flare {heading}", () => RetortProps.FlareOut(Flames, heading));
        flare.AddChild(EffectLibrary.Build("fx_Blaze")).LocalPosition = new Vector3(0, 0, 0.1f);
        flare.Aura(1.5f, Paint.Lit(0xFF7A30), new Vector3(0, 0.6f, -0.1f));
        flare.Active = false;

        node.Add(new Retort
        {
            Flare = flare,
            Glow = glow,
            Shows = node.Staged(),
            Course = (width, every, speed, heading),
            First = thing["first"]?.Float ?? 2,
        });
    }
}
