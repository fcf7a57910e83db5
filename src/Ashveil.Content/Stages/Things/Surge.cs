namespace Ashveil.Content;

/// <summary>
/// A surge through a penstock: every so many seconds the water kicks back up the pipe from one end of its stretch,
/// runs the length of it as a wall of foam and is gone. One clock, the stage's play time, drives it. The pipe roars,
/// shakes and its lamps turn red a warning's time before the water comes on; whoever stands on the stretch lower than
/// a hatch's sill is swept: the hero thrown back with it by a hard hit, the dead carried along with it and battered
/// by a share of their lives. A hatch's sill, a ladder or the floor above stands clear of it.
/// </summary>
public sealed class Surge : Component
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

    /// <summary>A hit on the hero, in shares of his greatest hit points; doubled in hell, as every hazard is.</summary>
    private const float HeroShare = 0.1f;

    /// <summary>What the water takes from one of the dead, in shares of its lives, so that a hell's dead suffer alike.</summary>
    private const float DeadShare = 0.5f;

    /// <summary>How fast and how high the water throws the hero.</summary>
    private const float ThrowSpeed = 4, ThrowHeight = 0.5f;

    /// <summary>How far along the stage the roar is heard beyond the stretch's ends.</summary>
    private const float Heard = 9;

    /// <summary>The body of water, one unit long, scaled to the part of it that is in the pipe; and its foaming front.</summary>
    public Node Water = null!, Front = null!;

    /// <summary>The lamps' red glasses and their glow, lit while the water comes.</summary>
    public Node[] Lamps = [];

    public ShowPlay Shows = null!;

    /// <summary>How far the stretch reaches to the right of the node, which stands at its left end on the floor.</summary>
    public float Width;

    public float Speed = DefaultSpeed, Every = DefaultEvery;

    /// <summary>The play time of the first roar.</summary>
    public float FirstRoar;

    /// <summary>-1 for water that comes on at the right end and runs left, 1 for the other way.</summary>
    public int Heading = -1;

    private readonly HashSet<UnitBase> struck = [];
    private float lastPhase;
    private int floor;

    public float Left => Node.Position.X;

    public float Right => Node.Position.X + Width;

    public float Floor => Node.Position.Y;

    /// <summary>Seconds that the water takes from coming on at one end until its tail has gone at the other.</summary>
    public float RunTime => (Width + Length) / Speed;

    /// <summary>Seconds into the cycle, which starts with the roar.</summary>
    public float PhaseAt(float time)
    {
        var phase = (time - FirstRoar) % Every;
        return phase < 0 ? phase + Every : phase;
    }

    /// <summary>
    /// Where the water's front is at that play time, or null while it is not in the pipe. Its body reaches
    /// <see cref="Length"/> back from the front, against its heading.
    /// </summary>
    public float? FrontAt(float time)
    {
        var running = PhaseAt(time) - Warning;
        if (time < FirstRoar || running < 0 || running > RunTime)
            return null;
        var travelled = running * Speed;
        return Heading < 0 ? Right - travelled : Left + travelled;
    }

    /// <summary>Whether the water at that play time takes a body at x.</summary>
    public bool Sweeps(float time, float x)
    {
        if (FrontAt(time) is not { } front)
            return false;
        var tail = front - Heading * Length;
        var (low, high) = Heading < 0 ? (front - Reach, tail) : (tail, front + Reach);
        return low <= x && x <= high && Left - Reach <= x && x <= Right + Reach;
    }

    /// <summary>Whether the lamps stand at red: from the roar until the water has gone.</summary>
    public bool Warns(float time) => time >= FirstRoar && PhaseAt(time) <= Warning + RunTime;

    /// <summary>
    /// Seconds from that play time until the water takes a body at x: 0 while it is there, and a whole cycle where it
    /// never comes.
    /// </summary>
    public float SecondsClear(float time, float x)
    {
        const float Step = 0.05f;
        for (var ahead = 0f; ahead < Every; ahead += Step)
        {
            if (Sweeps(time + ahead, x))
                return ahead;
        }

        return Every;
    }

    /// <summary>Whether feet at that point stand on the stretch lower than a sill, where the water would take them.</summary>
    public bool Covers(float x, float feet) =>
        Left - Reach <= x && x <= Right + Reach && feet > Floor - 0.2f && feet < Floor + Depth;

    public static Placeable Form => new("surge", Build)
    {
        Options = ["every", "speed", "roar", "from", "storeys"],
        Footprint = Footprint.Floor,
        Reaches = thing => thing.Value?.Float,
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
        RoarOnTurn(time);
        var red = Warns(time);
        foreach (var lamp in Lamps)
            lamp.Active = red;

        var front = FrontAt(time);
        Draw(front);
        if (front == null || !manager.isGamePlay())
            return;
        if (IsTaken(manager.sc_Player, time) && struck.Add(manager.sc_Player))
            Throw(manager, front.Value);
        foreach (var zombie in manager.ZombieList)
        {
            if (zombie.Node.ActiveInTree && !zombie.Sleep && !zombie.bBoss && zombie.isLife() && IsTaken(zombie, time))
                Carry(zombie, front.Value);
        }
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

    /// <summary>Roars as a cycle begins, for a hero within hearing, and forgets whom the last surge struck.</summary>
    private void RoarOnTurn(float time)
    {
        var phase = PhaseAt(time);
        var turns = phase < lastPhase && time >= FirstRoar;
        lastPhase = phase;
        if (!turns)
            return;
        struck.Clear();
        var hero = Manager.Instance.GetPlayerPosX();
        if (Left - Heard < hero && hero < Right + Heard)
            Shows.OnShowPlay(Prop.Show("surge-roars"));
    }

    private bool IsTaken(UnitBase unit, float time)
    {
        var feet = unit.Node.Position;
        return unit.FloorNum == floor && feet.Y < Floor + Depth && Sweeps(time, feet.X);
    }

    private void Throw(Manager manager, float front)
    {
        var hero = manager.sc_Player;
        if (hero.MainState == UNITACTION.death)
            return;
        var severity = manager.GetGroupNum() == StageGroup.Hell ? 2 : 1;
        var side = Heading < 0 ? DIR.Right : DIR.Left;

        // Armour is no help against the water.
        manager.Damage(hero.Def + (int)(severity * manager.GetPlayerHpMax() * HeroShare), side, true);
        hero.OnDamageFly(front - Heading, ThrowSpeed, ThrowHeight, false);
        Shows.OnShowPlay(Prop.Show("surge-strikes"));
        PoolManager.Instance.Show_ObjectPool("fx_WaterIn_01", hero.Node.Position + Vector3.UnitY * 0.3f);
    }

    /// <summary>Batters one of the dead once a surge and shoves it along with the water for as long as it is in it.</summary>
    private void Carry(UnitZombie zombie, float front)
    {
        if (struck.Add(zombie))
        {
            zombie.ZombieDamage(front - Heading, zombie.Hp.GetMul_float(DeadShare), 0, IconList.TYPE.Damage, false, false);
            PoolManager.Instance.Show_ObjectPool("fx_WaterIng_01", zombie.Node.Position + Vector3.UnitY * 0.4f);
        }

        if (zombie.isLife() && !zombie.bDamageMove)
            zombie.OnDamageMove(front - Heading, Speed, false, true);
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
        var width = thing.Value?.Float ?? throw thing.Problem("a surge needs the width of its stretch: {surge: 10}");
        var (every, speed) = (thing["every"]?.Float ?? DefaultEvery, thing["speed"]?.Float ?? DefaultSpeed);
        var heading = thing.Side("from", DIR.Right) == DIR.Right ? -1 : 1;
        if (every < Warning + (width + Length) / speed + 1)
            throw thing.Problem("a surge comes too often for its stretch: give a longer \"every\"");

        var node = site.AddLasting(thing);
        node.Position -= Vector3.UnitX * Terrain.CellWidth / 2;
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
            Width = width,
            Every = every,
            Speed = speed,
            Heading = heading,
            FirstRoar = thing["roar"]?.Float ?? 0,
        });
    }
}
