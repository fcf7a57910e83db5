namespace Ashveil.Content;

/// <summary>
/// A pit's two cages, hung in their shaft from the two ends of one rope over the winding wheel: as one goes down, the
/// other comes up. One clock, the stage's play time, winds them: the engine's bell rings, the wheel turns, and the
/// cages change ends. Whoever stands in one, the hero or the dead, rides with it. One of the two, the one that stands
/// at the bottom as play begins, brings the dead of the shift each time it comes up to the top without the hero in it,
/// and they step out onto its landing.
/// </summary>
public sealed class Cage : Ride
{
    /// <summary>Seconds from the bell until the cages move: the warning.</summary>
    public const float Warning = BellTimetable.Warning;

    /// <summary>Units a second that a cage travels: slow enough to watch the other one come.</summary>
    public const float Speed = 1.2f;

    /// <summary>Half the width of a cage's deck, which fills its compartment of the shaft.</summary>
    public const float HalfWidth = BigWheel.CarHalfWidth;

    /// <summary>How far from the shaft's middle each compartment's middle is: the winding wheel's radius.</summary>
    public const float Offset = 0.5f;

    /// <summary>How far the hub of the winding wheel is over the top landing.</summary>
    public const float HubHeight = 1.9f;

    /// <summary>Where the dead step out, beyond the deck's outer end onto the landing.</summary>
    private const float StepOut = 0.35f;

    /// <summary>The two decks, the left compartment's first.</summary>
    public Node[] Decks = [];

    /// <summary>The shapes of the dead in each cage, seen as it rises with them.</summary>
    public Node[] Riders = [];

    public Node Wheel = null!;

    /// <summary>The two ropes, each a unit long, stretched from the wheel down to its cage.</summary>
    public Node[] Ropes = [];

    public ShowPlay Shows = null!;

    public ZombieSpawnObj[] Shifts = [];

    /// <summary>The height of the top landing, and how far the cages travel under it.</summary>
    public float Top, Drop;

    /// <summary>Play seconds of the first bell, and from one bell to the next.</summary>
    public float First = 4, Every = 14;

    /// <summary>How near the hero must be along the stage for a cage to bring the dead, and how many loads it has.</summary>
    public float Reach = 10;

    public int Loads = 3;

    /// <summary>Which compartment stands at the top as play begins: 0 the left, 1 the right.</summary>
    public int StartsHigh;

    private readonly bool[] loaded = new bool[2];
    private int lastTrip, loadsLeft;

    /// <summary>Seconds that one trip takes.</summary>
    public float Trip => Drop / Speed;

    private BellTimetable Clock => new(First, Every, Trip);

    public float Bottom => Top - Drop;

    /// <summary>The x of a compartment's middle.</summary>
    public float MiddleOf(int cage) => Node.Position.X + (cage == 0 ? -Offset : Offset);

    /// <summary>The number of the last bell rung by that time, from 0; -1 before the first.</summary>
    public int TripAt(float time) => Clock.TripAt(time);

    /// <summary>How far through its trip the winding is at that time, from 0 at the bell's warning to 1.</summary>
    public float ProgressAt(float time) => Clock.ProgressAt(time);

    /// <summary>Whether a compartment's cage rises in the trip of that number.</summary>
    public bool Rises(int cage, int trip) => (trip % 2 == 0) == (cage != StartsHigh);

    /// <summary>The height of the top of a cage's deck at that time.</summary>
    public float DeckHeightAt(float time, int cage)
    {
        var trip = TripAt(time);
        var high = trip < 0 ? cage == StartsHigh : Rises(cage, trip);
        var done = trip < 0 ? 1 : ProgressAt(time);
        return high ? Bottom + Drop * Smooth(done) : Top - Drop * Smooth(done);
    }

    public Vector2 DeckAt(float time, int cage) => new(MiddleOf(cage), DeckHeightAt(time, cage));

    /// <summary>Whether the cages stand still at that time.</summary>
    public bool IsResting(float time) => Clock.IsResting(time);

    /// <summary>Play seconds from then until the cages next start to move.</summary>
    public float UntilMoving(float time) => Clock.UntilMoving(time);

    /// <summary>Play seconds from then until the cages next stand still at their ends.</summary>
    public float UntilStill(float time) => Clock.UntilStill(time);

    /// <summary>The compartment whose deck a unit stands on, if any.</summary>
    public int? Carrying(UnitBase unit, float time)
    {
        for (var cage = 0; cage < 2; cage++)
        {
            if (BigWheel.Stands(unit, DeckAt(time, cage)))
                return cage;
        }

        return null;
    }

    public static Placeable Form => new("cage", Build)
    {
        Options = ["every", "first", "dead", "loads", "reach", "high"],
        Spans = true,
        Footprint = Footprint.Floor,
        Hollows = thing => thing.Value?.Int ?? 1,
    };

    protected override void Start(float time)
    {
        loadsLeft = Loads;
        lastTrip = TripAt(time);
        Array.Clear(loaded);
        Place(time);
    }

    protected override void Advance(float from, float to, Manager manager)
    {
        var trip = TripAt(to);
        if (trip != lastTrip)
            Ring(trip, manager, from);

        for (var cage = 0; cage < 2; cage++)
        {
            var (was, now) = (DeckAt(from, cage), DeckAt(to, cage));
            if (was == now)
                continue;
            foreach (var rider in Passengers(manager))
                BigWheel.Carry(rider, was, now, HalfWidth);

            if (loaded[cage] && now.Y >= Top && was.Y < Top)
                Arrive(cage);
        }

        lastTrip = trip;
        Place(to);
    }

    /// <summary>
    /// The bell, at that play time: the cage about to rise is loaded with the dead if the hero is not in it and is near.
    /// </summary>
    private void Ring(int trip, Manager manager, float time)
    {
        var hero = manager.sc_Player;
        var near = MathF.Abs(hero.Node.Position.X - Node.Position.X) < Reach;
        for (var cage = 0; cage < 2; cage++)
        {
            loaded[cage] = Rises(cage, trip) && near && loadsLeft > 0 && Shifts[cage].SpawnZombieNum.Length > 0
                && Carrying(hero, time) != cage;
            if (loaded[cage])
                loadsLeft--;
        }

        if (near)
            Shows.OnShowPlay(Prop.Show("cage-bell"));
    }

    private void Arrive(int cage)
    {
        loaded[cage] = false;
        Shifts[cage].Spawn();
        Shows.OnShowPlay(Prop.Show("cage-lands"));
    }

    private void Place(float time)
    {
        for (var cage = 0; cage < 2; cage++)
        {
            var deck = DeckAt(time, cage);
            Decks[cage].Position = new Vector3(deck, 0);
            Riders[cage].Active = loaded[cage];
            var rope = Node.Position.Y + HubHeight - (deck.Y + CollieryProps.CageHeight);
            Ropes[cage].LocalScale = new Vector3(1, MathF.Max(rope, 0.01f), 1);
        }

        // The wheel turns as far as the rope runs over it; the left cage rises as it turns anticlockwise.
        var risen = DeckHeightAt(time, 0) - Bottom;
        Wheel.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, risen / Offset);
    }

    private static float Smooth(float t) => BellTimetable.Smooth(t);

    /// <summary>
    /// Refuses a thing that rides up and down a shaft of that many floors under its spot unless the shaft is open all
    /// the way and has a floor under the whole of it at its foot.
    /// </summary>
    internal static void RequireShaft(Thing thing, Terrain terrain, int floors, string notOpen, string noFoot)
    {
        var spot = thing.Spot;
        var (first, last) = (Terrain.CellAt(spot.Left + 0.01f), Terrain.CellAt(spot.Right - 0.01f));
        for (var cell = first; cell <= last; cell++)
        {
            for (var floor = spot.Floor - floors + 1; floor <= spot.Floor; floor++)
            {
                if (terrain[floor, cell].HasSlab || terrain[floor - 1, cell].IsSolid)
                    throw thing.Problem(notOpen);
            }

            if (!terrain[spot.Floor - floors, cell].HasSlab)
                throw thing.Problem(noFoot);
        }
    }

    /// <summary>
    /// Drawn as four letters in the top landing's row over the shaft's mouth; its value is how many floors down the
    /// bottom landing is.
    /// </summary>
    private static void Build(Thing thing, StageSite site)
    {
        var (spot, terrain) = (thing.Spot, site.Plan.Terrain);
        var floors = thing.Value?.Int ?? 1;
        if (!spot.InAir || MathF.Abs(spot.Width - 4 * Offset) > 0.01f || floors < 1 || floors > spot.Floor)
            throw thing.Problem("a cage is drawn as four letters in a floor's row over the shaft, {cage: FLOORS} "
                + "floors over its bottom landing");
        RequireShaft(thing, terrain, floors, "a cage's shaft must be open from its bottom landing up to its top one",
            "a cage's bottom landing must be a floor under the whole shaft");

        var node = site.AddLasting(thing);
        var drop = floors * Staging.Storey;
        node.AddChild("Shaft").Show($"Object/Cage shaft {floors}", () => CollieryProps.CageShaft(drop, HubHeight),
            Materials.Scenery);
        var wheel = node.Part("Wheel", "Cage winding wheel", () => CollieryProps.WindingWheel(Offset),
            new Vector3(0, HubHeight, CollieryProps.CageDepth));
        var (decks, riders, ropes) = (new Node[2], new Node[2], new Node[2]);
        var kinds = thing["dead"] is { } dead ? dead.Items.Select(kind => kind.Int).ToArray() : [];
        var high = thing["high"]?.Text == "right" ? 1 : 0;
        var shifts = new ZombieSpawnObj[2];
        for (var cage = 0; cage < 2; cage++)
        {
            var x = cage == 0 ? -Offset : Offset;
            ropes[cage] = node.Part("Rope", "Cage rope", CollieryProps.CageRope,
                new Vector3(x, HubHeight, CollieryProps.CageDepth));
            var deck = decks[cage] = node.AddChild($"Cage {cage}");
            deck.Part(Prop.Body, "Pit cage", () => CollieryProps.PitCage(2 * HalfWidth));
            riders[cage] = deck.Part("Riders", "Pit cage riders", () => CollieryProps.CageRiders(2 * HalfWidth));
            StageSite.AddSolid(deck, new Rect(-HalfWidth, -Staging.SlabThickness, HalfWidth, 0));

            var side = cage == 0 ? -1 : 1;
            var door = node.AddChild("Landing", new Vector3(x + side * (HalfWidth + StepOut), 0, 0));
            int[] shift = cage == high ? [] : kinds;
            shifts[cage] = node.Add(new ZombieSpawnObj
            {
                info_Show = ShowLibrary.Get("zombie/hunt"),
                SpawnZombieNum = shift,
                tm_SpawnPoint = [.. shift.Select(_ => door)],
                SpawnDelay = 0.45f,
            });
        }

        var winding = node.Add(new Cage
        {
            Decks = decks,
            Riders = riders,
            Wheel = wheel,
            Ropes = ropes,
            Shows = node.Staged(),
            Shifts = shifts,
            Top = spot.Position.Y,
            Drop = drop,
            First = thing["first"]?.Float ?? 4,
            Every = thing["every"]?.Float ?? 14,
            Reach = thing["reach"]?.Float ?? 10,
            Loads = thing["loads"]?.Int ?? 3,
            StartsHigh = high,
        });
        if (winding.Every < 2 * Warning + winding.Trip + 1)
            throw thing.Problem($"a cage winds every {2 * Warning + winding.Trip + 1:0.#} s at the least");

        // Set out as play begins, so that a plan shows where the cages are.
        winding.Place(0);
    }
}
