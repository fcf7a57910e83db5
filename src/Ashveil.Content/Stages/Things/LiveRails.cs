namespace Ashveil.Content;

/// <summary>
/// One of the Lamp Works' cable trenches, open across the way with its feeder rails bare and live: their glow and their
/// arcs say so. Whoever of the hero and the dead sets foot on it while it is live is struck: the hero by a share of his
/// health and thrown back off it the way he came, the dead by half a plain zombie's lives each time, so that walkers
/// and runners die on it and the heavy ones come on through. The humans who walk with the hero pass it unhurt in their
/// rubber boots. Once its key is set, as its breaker board is thrown, it is dead for good. The trench is wider than a
/// jump, so it is a wall to the hero until then.
/// </summary>
public sealed class LiveRails : Component, IEventKeyUser
{
    /// <summary>A strike on the hero, in shares of his greatest hit points; doubled in hell, as every hazard is.</summary>
    public const float HeroShare = 0.08f;

    /// <summary>A strike on one of the dead, in plain zombies' lives, which hell raises with everyone's.</summary>
    public const float DeadShare = 0.5f;

    /// <summary>Seconds before the rails strike the same body again.</summary>
    public const float Again = 0.6f;

    /// <summary>Feet at least this far over the floor are clear of the rails.</summary>
    public const float Clearance = 0.3f;

    /// <summary>The widest gap that the hero clears, at the very edge under open sky.</summary>
    private const float WidestJump = 1.5f;

    private readonly Dictionary<UnitBase, float> struck = [];

    /// <summary>What shows that the rails are live, and what is left once they are dead.</summary>
    public Node Live = null!, Dead = null!;

    public ShowPlay Shows = null!;

    public int Key;

    /// <summary>Half the trench's length along the floor.</summary>
    public float HalfWidth;

    private int floor;

    public bool IsLive => Manager.Instance.GetEventKey(Key) <= 0;

    /// <summary>The stretch of floor that strikes, with the height that the feet must clear.</summary>
    public Rect Area => new(Node.Position.X - HalfWidth, Node.Position.Y,
        Node.Position.X + HalfWidth, Node.Position.Y + Clearance);

    public bool UsesEventKey(int key) => key == Key;

    public static Placeable Form => new("live-rails", Build) { Spans = true, Footprint = Footprint.Floor };

    protected override void WhenEnabled()
    {
        floor = Info.GetFloorNum(Node.Position.Y);
        struck.Clear();
        Show(IsLive);
    }

    protected override void Step()
    {
        var manager = Manager.Instance;
        var live = IsLive;
        if (Live.Active != live)
        {
            Show(live);
            if (!live)
                Shows.OnShowPlay(Prop.Show("live-rails-dead"));
        }

        if (live && manager.isGamePlay())
            Strike(manager);
    }

    private void Show(bool live) => (Live.Active, Dead.Active) = (live, !live);

    private void Strike(Manager manager)
    {
        var (now, x) = (manager.PlayTime, Node.Position.X);
        var hero = manager.sc_Player;
        if (hero.MainState != UNITACTION.death && Catches(hero, now))
        {
            HazardBlows.HurtHero(manager, HeroShare, hero.Node.Position.X < x ? DIR.Right : DIR.Left);
            hero.OnDamageFly(x, 2.5f, 0.6f, false);
            Hit(hero, now, "fx_ElectricDamage_01");
        }

        foreach (var zombie in manager.ZombieList)
        {
            if (zombie is not { bBoss: false, Sleep: false } || !zombie.Node.ActiveInTree || !zombie.isLife()
                || !Catches(zombie, now))
                continue;
            HazardBlows.HurtDead(manager, zombie, x, DeadShare);
            Hit(zombie, now, "fx_ElectricDamage_02");
        }
    }

    private bool Catches(UnitBase unit, float now)
    {
        var feet = unit.Node.Position;
        return unit.FloorNum == floor && MathF.Abs(feet.X - Node.Position.X) < HalfWidth
            && feet.Y < Node.Position.Y + Clearance
            && (!struck.TryGetValue(unit, out var last) || now - last >= Again);
    }

    private void Hit(UnitBase unit, float now, string effect)
    {
        struck[unit] = now;
        Shows.OnShowPlay(Prop.Show("live-rails-strike"));
        PoolManager.Instance.Show_ObjectPool(effect, unit.Node.Position);
    }

    private static void Build(Thing thing, StageSite site)
    {
        var key = site.Key(thing.Value ?? throw thing.Problem("live rails need the key that makes them dead: {live-rails: KEY}"));
        var width = thing.Spot.Width;
        if (width <= WidestJump)
            throw thing.Problem($"live rails must be wider than the widest jump, {WidestJump}, or they bar nobody");
        var node = site.AddLasting(thing);
        node.Show($"Object/Live trench {width}", () => LiveRailsProps.Trench(width), Materials.Scenery);
        var live = node.Part("Live", $"Live rails {width}", () => LiveRailsProps.Rails(width, live: true));
        live.Aura(width / 2 + 0.3f, Paint.Lit(0xE0302A), new Vector3(0, 0.15f, -0.1f));
        for (var at = 0.5f - width / 2; at < width / 2; at += 1)
            live.AddChild(EffectLibrary.Build("fx_LiveRails")).LocalPosition = new Vector3(at, 0.1f, -0.1f);
        var dead = node.Part("Dead", $"Dead rails {width}", () => LiveRailsProps.Rails(width, live: false));
        node.Add(new LiveRails
        {
            Live = live,
            Dead = dead,
            Shows = node.Staged(),
            Key = key,
            HalfWidth = width / 2 - 0.05f,
        });
    }
}

/// <summary>
/// The breaker board at a live trench's end, on its post: red lamp and handle up while its key is clear, handle down and
/// green lamp once it is set. Only seen: a tripwire of the same key, watched for the humans, is what throws it.
/// </summary>
public sealed class BreakerBoard : Component
{
    private const float Up = 40, Down = -50, Swing = 360;

    public Node Handle = null!, LiveLamps = null!, DeadLamps = null!;

    public int Key;

    private float angle = Up;

    public bool IsThrown => Manager.Instance.GetEventKey(Key) > 0;

    public static Placeable Form => new("breaker", Build) { Footprint = Footprint.Floor };

    protected override void Step()
    {
        var goal = IsThrown ? Down : Up;
        angle = angle > goal ? MathF.Max(goal, angle - Swing * Clock.Delta) : MathF.Min(goal, angle + Swing * Clock.Delta);
        Handle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180);
        (LiveLamps.Active, DeadLamps.Active) = (!IsThrown, IsThrown);
    }

    private static void Build(Thing thing, StageSite site)
    {
        var key = site.Key(thing.Value ?? throw thing.Problem("a breaker needs the key that it throws: {breaker: KEY}"));
        var node = site.AddLasting(thing);
        node.Show("Object/Breaker box", LiveRailsProps.BreakerBox, Materials.Scenery);
        var handle = node.Part("Handle", "Breaker handle", LiveRailsProps.BreakerHandle,
            new Vector3(0.08f, 0.66f, Staging.PropLine - 0.16f));
        var live = node.Part("Live lamps", "Breaker lamps live", () => LiveRailsProps.BreakerLamps(live: true));
        live.Aura(0.12f, Paint.Lit(0xFF3A28), new Vector3(-0.08f, 0.92f, Staging.PropLine - 0.14f));
        var dead = node.Part("Dead lamps", "Breaker lamps dead", () => LiveRailsProps.BreakerLamps(live: false));
        node.Add(new BreakerBoard { Handle = handle, LiveLamps = live, DeadLamps = dead, Key = key });
    }
}
