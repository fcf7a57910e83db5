namespace Ashveil.Content;

/// <summary>
/// The last tram: a car that runs along its line on the street, from its stand as play begins through its stops to
/// the end of the line, always onward. Its driver stays at his controller and takes it on only while the hero is
/// aboard and the wire of the section ahead is live, that is while the key of the stand it waits at is set; short of
/// that it coasts to a stop at the stand, or pulls up at once where the hero leaves it. Whoever is aboard, the hero
/// and the dead alike, bosses aside, rides with it: in the saloon on its floor, on its roof, on its platforms, even in
/// a jump over it. Running, it runs down the dead that stand in its way on the street.
/// </summary>
public sealed class Tram : Ride
{
    /// <summary>Units a second at full speed, unless the thing says otherwise.</summary>
    public const float DefaultSpeed = 2.4f;

    /// <summary>How fast it gathers speed, and how hard it slows coasting into a stand, in units a second a second.</summary>
    public const float Pull = 2.4f, Coast = 1.2f;

    /// <summary>How high its floor stands over the rails: a step that is walked up.</summary>
    public const float FloorHeight = 0.2f;

    /// <summary>How high the top of its roof stands: as high as a first floor, so that the roof meets one.</summary>
    public const float RoofHeight = Staging.Storey;

    /// <summary>How long each of its open platforms is, at the two ends, under the sky.</summary>
    public const float PlatformLength = 0.5f;

    /// <summary>How high over the roof whoever is in the air over the car is still carried along with it.</summary>
    private const float CarriedAbove = 1.8f;

    private const float Slab = 0.1f, LedgeSize = 0.1f, Heard = 9;

    /// <summary>How far ahead of its front the car takes the dead on the street.</summary>
    private const float Fender = 0.12f;

    public Node Car = null!;

    /// <summary>The spark at the trolley's head, which shows while the car draws current.</summary>
    public Node Spark = null!;

    /// <summary>The wire of each section, from one stand to the next, lit while its key is set.</summary>
    public Node[] LiveWire = [];

    public ShowPlay Shows = null!;

    /// <summary>Where the car's rear end stands at each stand: its stand as play begins, its stops, the end of the line.</summary>
    public float[] Stands = [];

    /// <summary>The key that must be set for the car to leave each stand but the last; below 0 for none.</summary>
    public int[] Keys = [];

    /// <summary>How long the car is, from its rear end to its front.</summary>
    public float Length;

    public float Speed = DefaultSpeed;

    private float rear, speed;
    private int leg;
    private bool wasRunning;

    /// <summary>Where the car's rear end is now; it runs to the right.</summary>
    public float Rear => rear;

    public float Front => rear + Length;

    /// <summary>How fast it runs now.</summary>
    public float Velocity => speed;

    /// <summary>The stand that the car waits at or last left: 0 as play begins.</summary>
    public int Leg => leg;

    /// <summary>Whether the car stands still at a stand, that one.</summary>
    public bool RestsAt(int stand) => leg == stand && rear == Stands[stand];

    /// <summary>Whether it has come to the end of the line.</summary>
    public bool IsDone => leg == Stands.Length - 1;

    /// <summary>Whether the wire ahead of the stand it waits at or last left is live.</summary>
    public bool IsLive => !IsDone && (Keys[leg] < 0 || new EventKey_Check(Keys[leg]).Get_Bool());

    /// <summary>Where the roof begins and ends, between the platforms.</summary>
    public (float Left, float Right) Roof => (rear + PlatformLength, Front - PlatformLength);

    /// <summary>
    /// Whether a unit is aboard: over the car's length, no lower than its floor, and as high as its roof over the
    /// platforms or a jump over the roof itself, whether he stands, climbs or is in the air. What meets the car's ends at
    /// a first floor's height is not aboard.
    /// </summary>
    public bool Carries(UnitBase unit)
    {
        var feet = unit.GetPosition();
        var (left, right) = feet.Y > Floor + RoofHeight - 0.05f ? Roof : (rear, Front);
        return feet.X >= left - HeroBuild.Footing && feet.X <= right + HeroBuild.Footing
            && feet.Y >= Floor + FloorHeight - 0.1f && feet.Y <= Floor + RoofHeight + CarriedAbove
            && unit.MainState != UNITACTION.death;
    }

    /// <summary>The height of the ground that the rails are laid on.</summary>
    public float Floor { get; private set; }

    public static Placeable Form => new("tram", Build)
    {
        Options = ["stops", "key", "speed"],
        Spans = true,
        Footprint = Footprint.Floor,
    };

    protected override void Start(float time) => Place();

    protected override void Advance(float from, float to, Manager manager)
    {
        var step = to - from;
        var hero = manager.sc_Player.OrNull();
        var goes = IsLive && hero != null && Carries(hero);
        if (!goes)
        {
            // The driver pulls up where he is, and waits for the hero and the current.
            speed = 0;
        }
        else
        {
            var left = Stands[leg + 1] - rear;
            var coasting = MathF.Sqrt(2 * Coast * left);
            speed = Math.Min(Math.Min(speed + Pull * step, Speed), Math.Max(coasting, 0.15f));
        }

        var running = speed > 0;
        if (running != wasRunning && MathF.Abs(manager.GetPlayerPosX() - rear) < Heard)
            Shows.OnShowPlay(Prop.Show(running ? "tram-pulls" : "tram-halts"));
        wasRunning = running;
        if (!running)
        {
            Place();
            return;
        }

        var move = Math.Min(speed * step, Stands[leg + 1] - rear);
        var front = Front;
        var riders = Passengers(manager).Where(Carries).ToList();
        rear += move;
        foreach (var rider in riders)
        {
            rider.UnitPos += new Vector3(move, 0, 0);
            rider.Node.Position = rider.GetPosition();
        }

        foreach (var zombie in manager.ZombieList)
            RunDown(zombie, front, move);

        if (Stands[leg + 1] - rear < 0.001f)
        {
            rear = Stands[++leg];
            speed = 0;
        }

        Place();
    }

    /// <summary>The dead on the street before the car's front, within what it runs on this frame, go under it.</summary>
    private void RunDown(UnitZombie zombie, float front, float move)
    {
        var feet = zombie.Node.Position;
        if (!zombie.Node.ActiveInTree || zombie.bBoss || zombie.bInvincibility || !zombie.isLife()
            || feet.Y > Floor + FloorHeight - 0.05f || feet.X < front - 0.2f || feet.X > front + move + Fender)
            return;
        zombie.ZombieDamage(front, zombie.Hp, 0, IconList.TYPE.Damage, false, false);
        PoolManager.Instance.Show_ObjectPool("fx_LO#002#Damage01", feet + Vector3.UnitY * 0.4f);
    }

    private void Place()
    {
        Car.Position = Car.Position with { X = rear + Length / 2 };
        Spark.Active = speed > 0 && (int)(Manager.Instance.PlayTime * 13) % 3 != 0;
        for (var section = 0; section < LiveWire.Length; section++)
            LiveWire[section].Active = Keys[section] < 0 || new EventKey_Check(Keys[section]).Get_Bool();
    }

    /// <summary>
    /// Drawn on the ground as the car's length where it stands as play begins; its value is how far it runs to the
    /// end of the line, and each of its stops is [how far it runs to it, the key that lets it go on from there].
    /// </summary>
    private static void Build(Thing thing, StageSite site)
    {
        var spot = thing.Spot;
        var length = spot.Width;
        if (spot.InAir || length < 2 * PlatformLength + 1.5f)
            throw thing.Problem("a tram is drawn on the ground as its car, at least 2.5 long");
        var end = thing.Value?.Float ?? 0;
        var stops = thing["stops"]?.Items.Select(stop => stop.Items).ToList() ?? [];
        if (stops.Any(stop => stop.Length != 2))
            throw thing.Problem("each of a tram's stops is [how far it runs to it, the key that lets it go on]");
        var distances = stops.Select(stop => stop[0].Float).Prepend(0).Append(end).ToArray();
        for (var i = 1; i < distances.Length; i++)
        {
            if (distances[i] <= distances[i - 1])
                throw thing.Problem("a tram's stops run on along the line, and the end of the line lies beyond them");
        }

        var start = spot.Left;
        var terrain = site.Plan.Terrain;
        if (start + end + length > terrain.Width)
            throw thing.Problem("a tram's line ends within the stage");
        var keys = new int[distances.Length - 1];
        keys[0] = thing["key"] is { } first ? site.Key(first) : -1;
        for (var i = 0; i < stops.Count; i++)
            keys[i + 1] = site.Key(stops[i][1]);

        var node = site.AddLasting(thing);
        node.Position = new Vector3(0, spot.Position.Y, 0);
        var floor = spot.Position.Y;

        // The line: its rails the whole way, and over it the overhead wire, dark where it is dead.
        var line = distances[^1] + length;
        node.AddChild("Line", new Vector3(start, 0, 0)).Show($"Object/Tram line {line}", () => TramCarProps.Line(line),
            Materials.Scenery);
        var live = new Node[keys.Length];
        for (var section = 0; section < keys.Length; section++)
        {
            var (from, to) = (start + distances[section] + length - 0.4f, start + distances[section + 1] + length - 0.4f);
            var wire = node.AddChild("Wire", new Vector3(section == 0 ? start : from, 0, 0));
            var span = section == 0 ? to - start : to - from;
            wire.Show($"Object/Tram dead wire {span}", () => TramCarProps.DeadWire(span), Materials.Scenery);
            live[section] = wire.Part("Live", $"Tram live wire {span}", () => TramCarProps.LiveWire(span));
        }

        var car = node.AddChild("Car", new Vector3(start + length / 2, 0, 0));
        car.Part(Prop.Body, $"Tram car {length}", () => TramCarProps.Car(length));
        car.Part("Driver", "Tram driver", TramCarProps.Driver, new Vector3(length / 2 - 0.22f, FloorHeight, 0.28f));
        var spark = car.Part("Spark", "Trolley spark", TramCarProps.Spark, new Vector3(TramCarProps.TrolleyHead, 0));
        spark.Aura(0.3f, TramCarProps.Arc);

        var half = length / 2;
        StageSite.AddSolid(car, new Rect(-half, FloorHeight - Slab, half, FloorHeight));
        var (roofLeft, roofRight) = (-half + PlatformLength, half - PlatformLength);
        StageSite.AddSolid(car, new Rect(roofLeft + LedgeSize, RoofHeight - Slab, roofRight - LedgeSize, RoofHeight));
        foreach (var (edge, inward) in new[] { (roofLeft, 1), (roofRight, -1) })
        {
            var inside = edge + inward * LedgeSize;
            StageSite.AddSolid(car, Rect.Between(new(edge - inward * 0.01f, RoofHeight), new(inside, RoofHeight - Slab)),
                Tags.Climb);
        }

        var tram = node.Add(new Tram
        {
            Car = car,
            Spark = spark,
            LiveWire = live,
            Shows = car.Staged(),
            Stands = [.. distances.Select(distance => start + distance)],
            Keys = keys,
            Length = length,
            Speed = thing["speed"]?.Float ?? DefaultSpeed,
        });
        tram.Floor = floor;
        tram.rear = start;

        // Set out as play begins, so that a plan shows where the car stands; the wire waits for the game's keys.
        car.Position = car.Position with { X = start + length / 2 };
        spark.Active = false;
    }
}
