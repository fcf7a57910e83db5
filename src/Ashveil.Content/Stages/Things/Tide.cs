namespace Ashveil.Content;

/// <summary>
/// The tide over the mud of a harbour basin. One clock, the stage's play time, drives every basin alike: the tide
/// bell rings as the water creeps in over the mud, then it rises, stands at the full and goes out again. Whoever stands
/// in it deeper than a wade drowns: the hero by hits, the dead by a share of their lives each time, so that a hell's
/// dead drown as surely as any.
/// </summary>
public sealed class Tide : Component
{
    /// <summary>
    /// Seconds of each phase of a tide: low water, whose last seconds are the bell's warning, then the flood, the full
    /// and the ebb.
    /// </summary>
    public const float Low = 12, Warning = 3, Flood = 3, Full = 6, Ebb = 3;

    public const float Cycle = Low + Flood + Full + Ebb;

    /// <summary>The play time at which the first bell rings: the first tide comes in at once.</summary>
    public const float FirstBell = 3;

    /// <summary>How high the water stands over the mud at the full, and how far its edge creeps in during the bell.</summary>
    public const float HighWater = 0.8f, Creep = 0.1f;

    /// <summary>Water deeper than this over the feet drowns; a boat or a stack as high as a container stays dry.</summary>
    public const float Wade = 0.3f;

    /// <summary>A hit on the hero, in shares of his greatest hit points; doubled in hell, as every hazard is.</summary>
    private const float HeroShare = 0.04f;

    /// <summary>What a hit takes from one of the dead, in shares of its lives.</summary>
    private const float DeadShare = 0.1f;

    /// <summary>How far along the stage the bell is heard beyond the basin's ends.</summary>
    private const float Heard = 10;

    /// <summary>The water's body, one unit high, scaled to the tide's level.</summary>
    public Node Water = null!;

    public ShowPlay Shows = null!;

    /// <summary>How far the basin reaches to the right of the node, which stands at its left end on the mud.</summary>
    public float Width;

    private float lastPhase, hitClock;
    private int floor;

    public float Left => Node.Position.X;

    public float Right => Node.Position.X + Width;

    /// <summary>The height of the mud.</summary>
    public float Bed => Node.Position.Y;

    /// <summary>How high the water stands over the mud at that play time.</summary>
    public static float LevelAt(float time)
    {
        var phase = PhaseAt(time);
        const float WarningStart = Low - Warning, FloodEnd = Low + Flood, FullEnd = FloodEnd + Full;
        return phase switch
        {
            < WarningStart => 0,
            < Low => Creep * Ease((phase - WarningStart) / Warning),
            < FloodEnd => Creep + (HighWater - Creep) * Ease((phase - Low) / Flood),
            < FullEnd => HighWater,
            _ => HighWater * (1 - Ease((phase - FullEnd) / Ebb)),
        };
    }

    /// <summary>
    /// Seconds from that play time until the water stands too deep for feet at that height over the mud: 0 while it
    /// already does, and a whole cycle where it never will.
    /// </summary>
    public static float SecondsDry(float time, float overBed)
    {
        const float Step = 0.1f;
        for (var ahead = 0f; ahead < Cycle; ahead += Step)
        {
            if (LevelAt(time + ahead) > overBed + Wade)
                return ahead;
        }

        return Cycle;
    }

    /// <summary>Whether feet at that point stand in this basin where the full would drown them.</summary>
    public bool Floods(float x, float feet) =>
        Left <= x && x <= Right && feet >= Bed - 0.05f && feet < Bed + HighWater - Wade;

    public static Placeable Form => new("tide", Build) { Footprint = Footprint.Floor };

    protected override void WhenEnabled()
    {
        (lastPhase, hitClock) = (PhaseAt(Manager.Instance.PlayTime), 0);
        floor = Info.GetFloorNum(Bed);
    }

    protected override void Step()
    {
        var manager = Manager.Instance;
        var (time, level) = (manager.PlayTime, LevelAt(manager.PlayTime));
        Water.Active = level > 0.005f;
        Water.LocalScale = new Vector3(1, Math.Max(level, 0.005f), 1);
        RingOnTurn(PhaseAt(time));

        hitClock += Clock.Delta;
        if (hitClock < Drowning.HitEvery || !manager.isGamePlay())
            return;
        hitClock = 0;
        var surface = Bed + level;
        if (IsUnder(manager.sc_Player, surface))
            DrownHero(manager);
        foreach (var zombie in manager.ZombieList)
        {
            if (zombie.Node.ActiveInTree && !zombie.Sleep && !zombie.bBoss && zombie.isLife() && IsUnder(zombie, surface))
                Drown(zombie);
        }
    }

    private static float PhaseAt(float time)
    {
        var phase = (time - FirstBell + Low - Warning) % Cycle;
        return phase < 0 ? phase + Cycle : phase;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    /// <summary>Rings the bell as low water ends, for a hero within hearing.</summary>
    private void RingOnTurn(float phase)
    {
        const float WarningStart = Low - Warning;
        var turns = lastPhase < WarningStart && phase >= WarningStart;
        lastPhase = phase;
        var hero = Manager.Instance.GetPlayerPosX();
        if (turns && Left - Heard < hero && hero < Right + Heard)
            Shows.OnShowPlay(Prop.Show("tide-bell"));
    }

    private bool IsUnder(UnitBase unit, float surface)
    {
        var feet = unit.Node.Position;
        return unit.FloorNum == floor && Left <= feet.X && feet.X <= Right && feet.Y + Wade < surface;
    }

    internal static void DrownHero(Manager manager) => Drowning.Hero(manager, HeroShare, 0.5f);

    internal static void Drown(UnitZombie zombie) => Drowning.Dead(zombie, DeadShare);

    private static void Build(Thing thing, StageSite site)
    {
        var width = thing.Value?.Float ?? throw thing.Problem("a tide needs its width: {tide: 12}");
        var node = site.AddLasting(thing);
        node.Position -= Vector3.UnitX * Terrain.CellWidth / 2;
        node.AddChild("Bed").Show($"Object/Tide bed {width}", () => HarbourProps.TideBed(width), Materials.Scenery);
        // Drawn at the full until the first frame, so that a plan shows how high it comes.
        var water = node.AddChild("Water");
        water.LocalScale = new Vector3(1, HighWater, 1);
        water.AddChild(Prop.Body).Show($"Object/Tide {width}", () => HarbourProps.TideWater(width),
            Materials.Translucent);
        node.Add(new Tide { Water = water, Shows = node.Staged(), Width = width });
    }
}
