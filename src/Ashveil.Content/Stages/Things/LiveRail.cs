namespace Ashveil.Content;

/// <summary>
/// A stretch of one of the Lamp Works' test circuits, its copper laid in the floor between its danger boards. It is
/// live while its key is set (with <c>off</c>, while it is not), so that a switch of that key throws the power from
/// one stretch to another: live, the current crawls blue along it and spits sparks, and whoever stands on it is
/// struck, the hero by a quarter of his health once for each step onto it, thrown clear back the way he came; the dead,
/// again and again, by two plain zombies' lives, so
/// that walkers and runners die on it and the heavy ones go on burning. Dead, it is only boards. A jump passes over
/// it, but not over more than a jump's length of it. With <c>trench</c> it is drawn as a cable trench left open across
/// the way, its covers stacked at its ends; the humans who walk with the hero cross it unhurt either way.
/// </summary>
public sealed class LiveRail : Component, IEventKeyUser
{
    /// <summary>Seconds between two strikes on the same body.</summary>
    public const float Again = 0.5f;

    /// <summary>Feet this far over the floor are clear of it: the hero in a jump, not one who stands.</summary>
    public const float Clearance = 0.12f;

    /// <summary>How far inside each end it begins to strike, so that a foot on the danger board's line is safe.</summary>
    public const float Mercy = 0.1f;

    /// <summary>A strike on the hero, in shares of his greatest hit points; doubled in hell, as every hazard is.</summary>
    private const float HeroShare = 0.25f;

    /// <summary>A strike on one of the dead, in plain zombies' lives, which hell raises with everyone's.</summary>
    private const float DeadShare = 2;

    /// <summary>Seconds between two sparks along the live copper, and how near the hero it must be to spark at all.</summary>
    private const float SparkEvery = 0.3f, SparkSight = 6;

    private readonly Strikes struck = new(Again, "circuit-strikes", "fx_ElectricDamage_01");

    /// <summary>The lit copper, its glow and its light.</summary>
    public Node Lit = null!;

    public ShowPlay Shows = null!;

    public int Key;

    /// <summary>Whether it is live while its key is clear, not while it is set.</summary>
    public bool WhileOff;

    public float Width;

    /// <summary>
    /// How fast the hero is thrown at the least, and for about how long a throw carries him, so that a throw from
    /// far over the copper is made faster to land him this far clear of its end.
    /// </summary>
    private const float ThrowSpeed = 3, ThrowSeconds = 0.55f, ThrowClear = 0.5f;

    private int floor;

    /// <summary>Whether the hero last stood off the copper on its left, and whether this step onto it has struck him.</summary>
    private bool cameFromLeft = true, heroStruck;
    private bool? wasLive;
    private float sinceSpark;

    public bool IsLive => IsLiveWith(Manager.Instance.GetEventKey(Key) > 0);

    /// <summary>The stretch of floor that it strikes, with the height that feet must clear.</summary>
    public Rect Area => new(Node.Position.X - Width / 2 + Mercy, Node.Position.Y,
        Node.Position.X + Width / 2 - Mercy, Node.Position.Y + Clearance);

    public static Placeable Form => new("live-rail", Build) { Options = ["off", "trench"], Spans = true, Footprint = Footprint.Floor };

    /// <summary>Whether it would be live with its key set or clear.</summary>
    public bool IsLiveWith(bool keySet) => keySet != WhileOff;

    public bool UsesEventKey(int key) => key == Key;

    protected override void WhenEnabled()
    {
        floor = Info.GetFloorNum(Node.Position.Y);
        struck.Clear();
        (wasLive, heroStruck) = (null, false);
    }

    protected override void Step()
    {
        var (manager, live) = (Manager.Instance, IsLive);
        if (wasLive != live)
        {
            // The first look is only set, not sounded: a stage starts with its circuits as they stand.
            if (wasLive != null)
                Shows.OnShowPlay(Prop.Show(live ? "circuit-live" : "circuit-dead"));
            (wasLive, Lit.Active) = (live, live);
        }

        var hero = manager.sc_Player;
        if (!Over(hero))
        {
            // Off the copper: the side he stands on is the side that a strike throws him back to, and his next step
            // onto it may be struck again.
            (cameFromLeft, heroStruck) = (hero.Node.Position.X < Node.Position.X, false);
        }

        if (!live || !manager.isGamePlay())
            return;
        if (MathF.Abs(manager.sc_Player.Node.Position.X - Node.Position.X) < Width / 2 + SparkSight)
            Spark(manager.PlayTime);
        Strike(manager);
    }

    /// <summary>Sparks at points along it that a play time picks, so that they crawl and never repeat a pattern.</summary>
    private void Spark(float now)
    {
        if ((sinceSpark += Clock.Delta) < SparkEvery)
            return;
        sinceSpark = 0;
        var share = (MathF.Sin(now * 12.9898f) * 43758.547f) % 1;
        var x = Node.Position.X + (MathF.Abs(share) - 0.5f) * (Width - 2 * Mercy);
        PoolManager.Instance.Show_ObjectPool("fx_ElectricDamage_02", new Vector3(x, Node.Position.Y + 0.05f, 0));
    }

    private void Strike(Manager manager)
    {
        var now = manager.PlayTime;
        var hero = manager.sc_Player;
        var x = hero.Node.Position.X;
        if (Over(hero) && !heroStruck && Catches(hero, now) && hero.MainState != UNITACTION.death)
        {
            // Thrown back the way he came, however far over it he came down, and far enough to land clear of it.
            var end = cameFromLeft ? Node.Position.X - Width / 2 : Node.Position.X + Width / 2;
            var clear = MathF.Abs(x - end) + ThrowClear;
            HazardBlows.HurtHero(manager, HeroShare, cameFromLeft ? DIR.Right : DIR.Left);
            hero.OnDamageFly(cameFromLeft ? x + 1 : x - 1, MathF.Max(ThrowSpeed, clear / ThrowSeconds), 0.6f, false);
            heroStruck = true;
            struck.Hit(hero, now, Shows);
        }

        foreach (var zombie in manager.ZombieList)
        {
            if (zombie is not { bBoss: false, Sleep: false } || !zombie.Node.ActiveInTree || !zombie.isLife()
                || !Catches(zombie, now))
                continue;
            HazardBlows.HurtDead(manager, zombie, Node.Position.X, DeadShare);
            struck.Hit(zombie, now, Shows);
        }
    }

    /// <summary>Whether the unit stands over the copper on its floor, in the air or not.</summary>
    private bool Over(UnitBase unit)
    {
        var (x, area) = (unit.Node.Position.X, Area);
        return unit.FloorNum == floor && x > area.Min.X && x < area.Max.X;
    }

    private bool Catches(UnitBase unit, float now)
    {
        var (feet, area) = (unit.Node.Position, Area);
        return unit.FloorNum == floor && feet.X > area.Min.X && feet.X < area.Max.X && feet.Y < area.Max.Y
            && struck.Due(unit, now);
    }

    private static void Build(Thing thing, StageSite site)
    {
        var key = site.Key(thing.Value ?? throw thing.Problem("a live rail needs the key of its circuit: {live-rail: KEY}"));
        var (node, width) = (site.AddLasting(thing), thing.Spot.Width);
        if (width < 2 * Terrain.CellWidth)
            throw thing.Problem("a live rail needs a row of its letter, two at least");
        var trench = thing["trench"]?.Bool ?? false;
        node.AddChild("Conductor").Show($"Object/Conductor {width}{(trench ? " trench" : "")}",
            () => CircuitProps.Conductor(width, trench), Materials.Scenery);
        var lit = node.Part("Lit", $"Conductor live {width}", () => CircuitProps.Live(width));
        lit.Aura(width / 2 + 0.3f, Paint.Lit(0x5A8CFF), new Vector3(0, 0.1f, -0.1f));
        lit.Active = false;
        node.Add(new LiveRail
        {
            Lit = lit,
            Shows = node.Staged(),
            Key = key,
            WhileOff = thing["off"]?.Bool ?? false,
            Width = width,
        });
    }
}
