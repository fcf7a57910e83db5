namespace Ashveil.Content;

/// <summary>
/// The sea let into a dry dock once its key is set: the water rises from the dock's bottom over its steps to its depth
/// and stays there. Whoever stands in it deeper than a wade drowns as in the tide: the hero by hits, the dead by a share
/// of their lives each time, whatever floor of the dock they stand on. One that <see cref="Drains"/> is a flooded sump:
/// it stands at its depth from the start, drowning as the dock does, until its key sets its pump drawing it down.
/// </summary>
public sealed class Flood : Component, IEventKeyUser
{
    /// <summary>Seconds from the key until the water stands at its depth.</summary>
    public const float Rise = 24;

    /// <summary>Seconds from the key until a sump's pump has drawn it down to its dregs.</summary>
    public const float Draw = 5;

    /// <summary>What a drawn sump leaves standing over its bottom: a puddle to splash through.</summary>
    public const float Dregs = 0.06f;

    /// <summary>
    /// A sump's hit on the hero, in shares of his greatest hit points: half the sea's, since it stands in his way from the
    /// start and he must jump its sills to get out.
    /// </summary>
    private const float SumpShare = 0.02f;

    /// <summary>How far the water spouts in over the far end's sill while it rises.</summary>
    private const float SpoutEvery = 0.35f;

    public EventKey_Check EventKey;

    /// <summary>The water's body, one unit high, scaled to its level.</summary>
    public Node Water = null!;

    public ShowPlay Shows = null!;

    /// <summary>How far the dock reaches to the right of the node, which stands at its left end on the bottom.</summary>
    public float Width;

    /// <summary>How high the water stands over the bottom once it has risen, or until it is drawn.</summary>
    public float Depth;

    /// <summary>Whether it stands full until its key, and is then drawn down, instead of rising.</summary>
    public bool Drains;

    private float openedAt = float.NaN, hitClock, spoutClock;

    public float Left => Node.Position.X;

    public float Right => Node.Position.X + Width;

    /// <summary>The height of the dock's bottom.</summary>
    public float Bed => Node.Position.Y;

    public bool IsOpen => !float.IsNaN(openedAt);

    public bool UsesEventKey(int key) => EventKey.EventKeyNum == key;

    /// <summary>How high the water stands over the bottom so many seconds after the key was set.</summary>
    public float LevelAfter(float seconds)
    {
        var t = Math.Clamp(seconds / (Drains ? Draw : Rise), 0, 1);
        var eased = t * t * (3 - 2 * t);
        return Drains ? Depth - (Depth - Dregs) * eased : Depth * eased;
    }

    /// <summary>How high the water stands over the bottom at that play time.</summary>
    public float LevelAt(float time) => IsOpen ? LevelAfter(time - openedAt) : Drains ? Depth : 0;

    /// <summary>
    /// Seconds from that play time until the water stands too deep for feet at that height over the bottom: none at
    /// all before the key, 0 while it already does, and forever where it never will.
    /// </summary>
    public float SecondsDry(float time, float overBed)
    {
        // A sump only ever falls: it drowns there until it is drawn below a wade, and never again.
        if (Drains)
            return LevelAt(time) > overBed + Tide.Wade ? 0 : float.PositiveInfinity;
        if (!IsOpen || Depth <= overBed + Tide.Wade)
            return float.PositiveInfinity;
        const float Step = 0.1f;
        var since = time - openedAt;
        var ahead = 0f;
        while (since + ahead < Rise && LevelAfter(since + ahead) <= overBed + Tide.Wade)
            ahead += Step;
        return ahead;
    }

    /// <summary>Whether feet at that point stand in the dock where its full depth would drown them.</summary>
    public bool Floods(float x, float feet) =>
        Left <= x && x <= Right && feet >= Bed - 0.05f && feet < Bed + Depth - Tide.Wade;

    public static Placeable Form => new("flood", Build) { Options = ["width", "depth", "drains"] };

    protected override void WhenEnabled() => (openedAt, hitClock, spoutClock) = (float.NaN, 0, 0);

    protected override void Step()
    {
        var manager = Manager.Instance;
        if (!IsOpen && EventKey.Get_Bool())
        {
            openedAt = manager.PlayTime;
            Shows.OnShowPlay(Prop.Show(Drains ? "sump-drawn" : "dock-flooding"));
        }

        var level = LevelAt(manager.PlayTime);
        Water.Active = level > 0.005f;
        Water.LocalScale = new Vector3(1, Math.Max(level, 0.005f), 1);
        if (!IsOpen && !Drains)
            return;
        if (!Drains)
            Spout(level, manager.PlayTime - openedAt);

        hitClock += Clock.Delta;
        if (hitClock < Drowning.HitEvery || !manager.isGamePlay())
            return;
        hitClock = 0;
        var surface = Bed + level;
        if (IsUnder(manager.sc_Player, surface) && Drains)
            Drowning.Hero(manager, SumpShare, 0.5f);
        else if (IsUnder(manager.sc_Player, surface))
            Tide.DrownHero(manager);
        foreach (var zombie in manager.ZombieList)
        {
            if (zombie.Node.ActiveInTree && !zombie.Sleep && !zombie.bBoss && zombie.isLife() && IsUnder(zombie, surface))
                Tide.Drown(zombie);
        }
    }

    /// <summary>The sea pouring in at the far end while the water rises.</summary>
    private void Spout(float level, float since)
    {
        spoutClock += Clock.Delta;
        if (since > Rise || spoutClock < SpoutEvery)
            return;
        spoutClock = 0;
        PoolManager.Instance.Show_ObjectPool("fx_WaterIn_01", new Vector3(Right - 0.4f, Bed + level + 0.1f, 0.3f));
    }

    private bool IsUnder(UnitBase unit, float surface)
    {
        var feet = unit.Node.Position;
        return Left <= feet.X && feet.X <= Right && feet.Y >= Bed - 0.05f && feet.Y + Tide.Wade < surface;
    }

    private static void Build(Thing thing, StageSite site)
    {
        var width = thing["width"]?.Float ?? throw thing.Problem("a flood needs its width: {flood: KEY, width: 30}");
        var depth = thing["depth"]?.Float ?? throw thing.Problem("a flood needs its depth: {flood: KEY, depth: 2.4}");
        var node = site.AddLasting(thing);
        node.Position -= Vector3.UnitX * Terrain.CellWidth / 2;
        // Drawn at its depth until the first frame, so that a plan shows how high it comes.
        var water = node.AddChild("Water");
        water.LocalScale = new Vector3(1, depth, 1);
        water.AddChild(Prop.Body).Show($"Object/Tide {width}", () => HarbourProps.TideWater(width),
            Materials.Translucent);
        node.Add(new Flood
        {
            EventKey = site.Key(thing.Needs("flood")),
            Water = water,
            Shows = node.Staged(),
            Width = width,
            Depth = depth,
            Drains = thing["drains"]?.Bool ?? false,
        });
    }
}
