namespace Ashveil.Content;

/// <summary>
/// Something that sweeps a stretch of floor on one clock, the stage's play time: every so many seconds a cycle begins
/// with a sound heard near the stretch, and whoever the sweep then takes on the stretch's floor is struck once a cycle,
/// the hero and each of the dead that is awake and no boss. The surges up a penstock, the swells over a breakwater,
/// a switchback's cars and the runs of tubs down an incline are such sweeps.
/// </summary>
public abstract class TimedSweep(string sound, float heard) : Component
{
    public ShowPlay Shows = null!;

    /// <summary>How far the stretch reaches to the right of the node, which stands at its left end on the floor.</summary>
    public float Width;

    /// <summary>Seconds from the start of one cycle to the next.</summary>
    public float Every;

    /// <summary>The play time at which the first cycle starts.</summary>
    public float First;

    private readonly HashSet<UnitBase> struck = [];
    private float lastPhase;
    private int floor;

    public float Left => Node.Position.X;

    public float Right => Node.Position.X + Width;

    public float Floor => Node.Position.Y;

    /// <summary>Seconds into the cycle at that play time.</summary>
    public float PhaseAt(float time)
    {
        var phase = (time - First) % Every;
        return phase < 0 ? phase + Every : phase;
    }

    /// <summary>Whether feet at that point stand where the sweep would strike them.</summary>
    public abstract bool Covers(float x, float feet);

    /// <summary>Seconds from that play time until the sweep strikes a body at x: 0 while it does.</summary>
    public abstract float SecondsClear(float time, float x);

    /// <summary>
    /// How a sweep strikes the hero: a share of his greatest hit points, doubled in hell; how fast and how high it throws
    /// him; its show and the splash that rises off him; and whether it respects the safety of a jump.
    /// </summary>
    protected readonly record struct Blow(
        float Share, float ThrowSpeed, float ThrowHeight, string Show, string Splash, float SplashHeight,
        bool JumpSafety = false);

    /// <summary>Whether x lies on the stretch, or no further than <paramref name="reach"/> beyond one of its ends.</summary>
    protected bool Along(float x, float reach = 0) => Left - reach <= x && x <= Right + reach;

    /// <summary>
    /// Shows the sweep as it stands at that play time, and tells where along the stage it strikes from (a sweep that
    /// takes its whole stretch at once gives the stretch's left end), or null while it strikes nobody.
    /// </summary>
    protected abstract float? ShowAt(float time);

    /// <summary>Whether the sweep striking from <paramref name="at"/> takes a body on the stretch's floor.</summary>
    protected abstract bool Takes(UnitBase unit, float at);

    /// <summary>What the sweep does to the hero, the first time in a cycle that it takes him.</summary>
    protected abstract void StrikeHero(Manager manager, float at);

    /// <summary>What the sweep does to one of the dead, the first time in a cycle that it takes it.</summary>
    protected abstract void StrikeDead(UnitZombie zombie, float at);

    /// <summary>What the sweep does to one of the dead in every frame that it takes it, after the cycle's blow.</summary>
    protected virtual void Hold(UnitZombie zombie, float at)
    {
    }

    protected override void WhenEnabled()
    {
        (lastPhase, floor) = (PhaseAt(Manager.Instance.PlayTime), Info.GetFloorNum(Floor));
        struck.Clear();
    }

    protected sealed override void Step()
    {
        var manager = Manager.Instance;
        var time = manager.PlayTime;
        SoundOnTurn(time);
        if (ShowAt(time) is not { } at || !manager.isGamePlay())
            return;
        if (IsTaken(manager.sc_Player, at) && struck.Add(manager.sc_Player))
            StrikeHero(manager, at);
        foreach (var zombie in manager.ZombieList)
        {
            if (!zombie.Node.ActiveInTree || zombie.Sleep || zombie.bBoss || !zombie.isLife() || !IsTaken(zombie, at))
                continue;
            if (struck.Add(zombie))
                StrikeDead(zombie, at);
            Hold(zombie, at);
        }
    }

    /// <summary>
    /// Strikes the hero through his armour and throws him along <paramref name="heading"/>, from a unit behind
    /// <paramref name="from"/>, or behind where he stands.
    /// </summary>
    protected void Throw(Manager manager, Blow blow, int heading, float? from = null)
    {
        var hero = manager.sc_Player;
        if (hero.MainState == UNITACTION.death)
            return;
        HazardBlows.HurtHero(manager, blow.Share, heading < 0 ? DIR.Right : DIR.Left, blow.JumpSafety);
        hero.OnDamageFly((from ?? hero.Node.Position.X) - heading, blow.ThrowSpeed, blow.ThrowHeight, false);
        Shows.OnShowPlay(Prop.Show(blow.Show));
        PoolManager.Instance.Show_ObjectPool(blow.Splash, hero.Node.Position + Vector3.UnitY * blow.SplashHeight);
    }

    /// <summary>The width of a thing's stretch, which it must give as in <paramref name="example"/>.</summary>
    protected static float WidthOf(Thing thing, string example) =>
        thing.Value?.Float ?? throw thing.Problem($"a {thing.Kind.Name} needs the width of its stretch: {example}");

    /// <summary>The node of a stretch drawn from a thing's cell, moved to that cell's left edge.</summary>
    protected static Node StretchNode(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing);
        node.Position -= Vector3.UnitX * Terrain.CellWidth / 2;
        return node;
    }

    /// <summary>
    /// The shelters drawn on a stretch's floor between its ends, each the things of <paramref name="kind"/> that reach
    /// <paramref name="half"/> to either side of their place, in order along the stage.
    /// </summary>
    protected static (float Left, float Right)[] SheltersOn(
        Thing thing, StageSite site, float left, float right, string kind, Func<Thing, float> half) =>
    [
        .. site.Plan.Things
            .Where(other => other.Kind.Name == kind && other.Spot.Floor == thing.Spot.Floor
                && other.Spot.X > left && other.Spot.X < right)
            .Select(other => (other.Spot.X - half(other), other.Spot.X + half(other)))
            .OrderBy(place => place.Item1),
    ];

    /// <summary>Whether x lies in one of those shelters.</summary>
    protected static bool Within((float Left, float Right)[] shelters, float x) =>
        Array.Exists(shelters, place => place.Left <= x && x <= place.Right);

    private bool IsTaken(UnitBase unit, float at) => unit.FloorNum == floor && Takes(unit, at);

    /// <summary>Sounds as a cycle starts, for a hero within hearing, and forgets whom the last cycle struck.</summary>
    private void SoundOnTurn(float time)
    {
        var phase = PhaseAt(time);
        var turns = phase < lastPhase && time >= First;
        lastPhase = phase;
        if (!turns)
            return;
        struck.Clear();
        var hero = Manager.Instance.GetPlayerPosX();
        if (Left - heard < hero && hero < Right + heard)
            Shows.OnShowPlay(Prop.Show(sound));
    }
}
