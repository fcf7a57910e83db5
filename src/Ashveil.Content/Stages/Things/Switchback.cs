namespace Ashveil.Content;

/// <summary>
/// A car of the switchback railway, sent round its loop on a timer: every so many seconds it comes on at one end of
/// its stretch of track, runs the length of it and is gone round the rest of the loop. One clock, the stage's play
/// time, drives it. Its bell rings, the rails rumble and the signals at both ends turn red a warning's time before it
/// comes on, and it knocks whoever stands on the stretch flying: the hero by a hard hit, the dead by all their lives.
/// A jump clears it.
/// </summary>
public sealed class Switchback : Component
{
    /// <summary>Seconds from the bell until the car comes on at the stretch's end.</summary>
    public const float Warning = 2;

    /// <summary>How long a car is, and how far from its middle it strikes a body.</summary>
    public const float CarLength = 1.1f, Reach = CarLength / 2 + 0.15f;

    /// <summary>How fast a car runs, in units a second, unless its thing says otherwise.</summary>
    public const float DefaultSpeed = 4.5f;

    /// <summary>Seconds from one car to the next unless the thing says otherwise.</summary>
    public const float DefaultEvery = 9;

    /// <summary>A hit on the hero, in shares of his greatest hit points; doubled in hell, as every hazard is.</summary>
    private const float HeroShare = 0.15f;

    /// <summary>How fast and how high the car throws the hero.</summary>
    private const float ThrowSpeed = 3, ThrowHeight = 0.6f;

    /// <summary>How far along the stage the bell is heard beyond the stretch's ends.</summary>
    private const float Heard = 8;

    public Node Car = null!;

    /// <summary>The signals' red and green glasses.</summary>
    public Node[] Stop = [], Clear = [];

    public ShowPlay Shows = null!;

    /// <summary>How far the stretch reaches to the right of the node, which stands at its left end on the floor.</summary>
    public float Width;

    public float Speed = DefaultSpeed, Every = DefaultEvery;

    /// <summary>The play time of the first bell.</summary>
    public float FirstBell;

    /// <summary>-1 for a car that comes on at the right end and runs left, 1 for the other way.</summary>
    public int Heading = -1;

    private readonly HashSet<UnitBase> struck = [];
    private float lastPhase;
    private int floor;

    public float Left => Node.Position.X;

    public float Right => Node.Position.X + Width;

    public float Floor => Node.Position.Y;

    /// <summary>Seconds that a car takes from coming on at one end until it is wholly gone at the other.</summary>
    public float RunTime => (Width + CarLength) / Speed;

    /// <summary>Seconds into the cycle, which starts with the bell.</summary>
    public float PhaseAt(float time)
    {
        var phase = (time - FirstBell) % Every;
        return phase < 0 ? phase + Every : phase;
    }

    /// <summary>Where the middle of the car is at that play time, or null while it is away round the loop.</summary>
    public float? CarAt(float time)
    {
        var running = PhaseAt(time) - Warning;
        if (time < FirstBell || running < 0 || running > RunTime)
            return null;
        var travelled = running * Speed - CarLength / 2;
        return Heading < 0 ? Right - travelled : Left + travelled;
    }

    /// <summary>Whether the signals stand at red: from the bell until the car has gone.</summary>
    public bool Warns(float time) => time >= FirstBell && PhaseAt(time) <= Warning + RunTime;

    /// <summary>
    /// Seconds from that play time until a car comes within reach of a body at x: 0 while one is there, and a whole
    /// cycle where none ever comes.
    /// </summary>
    public float SecondsClear(float time, float x)
    {
        const float Step = 0.05f;
        for (var ahead = 0f; ahead < Every; ahead += Step)
        {
            if (CarAt(time + ahead) is { } car && MathF.Abs(car - x) < Reach)
                return ahead;
        }

        return Every;
    }

    /// <summary>Whether feet at that point stand on the stretch, where a car would strike them.</summary>
    public bool Covers(float x, float feet) =>
        Left - Reach <= x && x <= Right + Reach && MathF.Abs(feet - Floor) < 0.2f;

    public static Placeable Form => new("switchback", Build)
    {
        Options = ["every", "speed", "bell", "from"],
        Footprint = Footprint.Floor,
    };

    protected override void WhenEnabled()
    {
        (lastPhase, floor) = (PhaseAt(Manager.Instance.PlayTime), Info.GetFloorNum(Floor));
        struck.Clear();
    }

    protected override void Step()
    {
        var manager = Manager.Instance;
        var time = manager.PlayTime;
        RingOnTurn(time);
        var red = Warns(time);
        foreach (var glass in Stop)
            glass.Active = red;
        foreach (var glass in Clear)
            glass.Active = !red;

        var car = CarAt(time);
        Car.Active = car != null;
        if (car is not { } middle)
            return;
        Car.LocalPosition = Car.LocalPosition with { X = middle - Left };
        if (!manager.isGamePlay())
            return;
        if (IsInReach(manager.sc_Player, middle) && struck.Add(manager.sc_Player))
            Throw(manager, middle);
        foreach (var zombie in manager.ZombieList)
        {
            if (zombie.Node.ActiveInTree && !zombie.Sleep && !zombie.bBoss && zombie.isLife()
                && IsInReach(zombie, middle) && struck.Add(zombie))
                RunDown(zombie, middle);
        }
    }

    /// <summary>Rings the bell as a car's cycle begins, for a hero within hearing, and forgets whom the last one struck.</summary>
    private void RingOnTurn(float time)
    {
        var phase = PhaseAt(time);
        var turns = phase < lastPhase && time >= FirstBell;
        lastPhase = phase;
        if (!turns)
            return;
        struck.Clear();
        var hero = Manager.Instance.GetPlayerPosX();
        if (Left - Heard < hero && hero < Right + Heard)
            Shows.OnShowPlay(Prop.Show("switchback-bell"));
    }

    /// <summary>On the stretch, within the car's length and below its top: a body in the air over it goes free.</summary>
    private bool IsInReach(UnitBase unit, float middle)
    {
        var feet = unit.Node.Position;
        return unit.FloorNum == floor && MathF.Abs(feet.X - middle) < Reach && feet.X >= Left - Reach
            && feet.X <= Right + Reach && feet.Y < Floor + SwitchbackProps.CarHeight;
    }

    private void Throw(Manager manager, float middle)
    {
        var hero = manager.sc_Player;
        if (hero.MainState == UNITACTION.death)
            return;
        var severity = manager.GetGroupNum() == StageGroup.Hell ? 2 : 1;
        var side = Heading < 0 ? DIR.Right : DIR.Left;

        // Armour is no help against a car.
        manager.Damage(hero.Def + (int)(severity * manager.GetPlayerHpMax() * HeroShare), side, false);
        hero.OnDamageFly(middle - Heading, ThrowSpeed, ThrowHeight, false);
        Shows.OnShowPlay(Prop.Show("switchback-strikes"));
        PoolManager.Instance.Show_ObjectPool("fx_LO#002#Damage01", hero.Node.Position + Vector3.UnitY * 0.4f);
    }

    private static void RunDown(UnitZombie zombie, float middle)
    {
        zombie.ZombieDamage(middle, zombie.Hp, 0, IconList.TYPE.Damage, false, false);
        PoolManager.Instance.Show_ObjectPool("fx_LO#002#Damage01", zombie.Node.Position + Vector3.UnitY * 0.4f);
    }

    private static void Build(Thing thing, StageSite site)
    {
        var width = thing.Value?.Float ?? throw thing.Problem("a switchback needs the width of its stretch: {switchback: 8}");
        var (every, speed) = (thing["every"]?.Float ?? DefaultEvery, thing["speed"]?.Float ?? DefaultSpeed);
        var heading = thing.Side("from", DIR.Right) == DIR.Right ? -1 : 1;
        if (every < Warning + (width + CarLength) / speed + 1)
            throw thing.Problem("a switchback's cars come too often for its stretch: give a longer \"every\"");

        var node = site.AddLasting(thing);
        node.Position -= Vector3.UnitX * Terrain.CellWidth / 2;
        node.AddChild("Rails").Show($"Object/Switchback rails {width}", () => SwitchbackProps.Rails(width),
            Materials.Scenery);
        var (stop, clear) = (new List<Node>(), new List<Node>());
        foreach (var end in new[] { -0.25f, width + 0.25f })
        {
            var post = node.Part("Signal", "Switchback signal", SwitchbackProps.SignalPost, new Vector3(end, 0, 0.45f));
            stop.Add(post.Part("Stop", "Switchback signal stop", () => SwitchbackProps.SignalLamp(true)));
            clear.Add(post.Part("Clear", "Switchback signal clear", () => SwitchbackProps.SignalLamp(false)));
        }

        var car = node.AddChild("Car", Vector3.UnitZ * -0.02f);
        var body = car.Part(Prop.Body, "Switchback car", () => SwitchbackProps.Car(CarLength));
        body.LocalScale = new Vector3(-heading, 1, 1);
        car.Aura(0.5f, Paint.Lit(0xFFD890), new Vector3(heading * (CarLength / 2 + 0.1f), 0.34f, -0.3f));
        node.Add(new Switchback
        {
            Car = car,
            Stop = [.. stop],
            Clear = [.. clear],
            Shows = node.Staged(),
            Width = width,
            Every = every,
            Speed = speed,
            Heading = heading,
            FirstBell = thing["bell"]?.Float ?? 0,
        });
    }
}
