namespace Ashveil.Content;

/// <summary>
/// A gasholder in its iron guide frame: the crown of its bell, wide enough to stand on with a gallery round its rim,
/// rises inside the frame as the works fill it with gas and sinks as the city's mains draw it off. One clock, the
/// stage's play time, drives it: the holder stands empty, its crown down on its tank at the bottom landing; at each
/// bell the inlet valve hisses and, a little later, the crown rises slowly to the top landing among the frame's
/// girders, or sinks back from there. Whoever stands on it, the hero or the dead, rides with it. Each time it rises
/// without the hero aboard while he is near, it can bring the dead of the works up with it, who step off at the top.
/// </summary>
public sealed class Gasholder : Ride
{
    /// <summary>Seconds from the bell until the crown move: the warning.</summary>
    public const float Warning = BellTimetable.Warning;

    /// <summary>Units a second that the crown travels: a huge slow lift, slow enough to watch and to board.</summary>
    public const float Speed = 0.75f;

    /// <summary>
    /// Where the dead who rode up step off, to each side of the crown's middle: as far from the landings as they can
    /// be, so that whoever waits there sees them come.
    /// </summary>
    private const float StepOff = 0.3f;

    /// <summary>The crown's deck, which the gallery round its rim makes.</summary>
    public Node Crown = null!;

    /// <summary>The shapes of the dead standing on the crown, seen as it rises with them.</summary>
    public Node Riders = null!;

    public ShowPlay Shows = null!;

    public ZombieSpawnObj Shift = null!;

    /// <summary>The height of the top landing, and how far the crown travels under it.</summary>
    public float Top, Drop;

    /// <summary>Half the width of the crown's deck.</summary>
    public float HalfWidth = 1;

    /// <summary>Play seconds of the first bell, and from one bell to the next.</summary>
    public float First = 3, Every = 16;

    /// <summary>How near the hero must be along the stage for the crown to bring the dead, and its loads.</summary>
    public float Reach = 10;

    public int Loads = 2;

    private bool loaded;
    private int lastTrip, loadsLeft;

    /// <summary>Seconds that one rise or fall takes.</summary>
    public float Trip => Drop / Speed;

    private BellTimetable Clock => new(First, Every, Trip);

    public float Bottom => Top - Drop;

    public float Middle => Node.Position.X;

    /// <summary>The number of the last bell rung by that time, from 0; -1 before the first.</summary>
    public int TripAt(float time) => Clock.TripAt(time);

    /// <summary>Whether the crown rises in the trip of that number: the even ones, since it starts down.</summary>
    public static bool Rises(int trip) => trip % 2 == 0;

    /// <summary>The height of the top of the crown's deck at that time.</summary>
    public float DeckHeightAt(float time)
    {
        var trip = TripAt(time);
        if (trip < 0)
            return Bottom;
        var done = Smooth(Clock.ProgressAt(time));
        return Rises(trip) ? Bottom + Drop * done : Top - Drop * done;
    }

    public Vector2 DeckAt(float time) => new(Middle, DeckHeightAt(time));

    /// <summary>Whether the crown stands still at that time.</summary>
    public bool IsResting(float time) => Clock.IsResting(time);

    /// <summary>Play seconds from then until the crown next starts to move.</summary>
    public float UntilMoving(float time) => Clock.UntilMoving(time);

    /// <summary>Whether the crown stands still at a landing's height at that time.</summary>
    public bool StandsAt(float time, float height) =>
        IsResting(time) && MathF.Abs(DeckHeightAt(time) - height) < 0.02f;

    /// <summary>Whether a unit stands on the crown's deck at that time.</summary>
    public bool Carries(UnitBase unit, float time) => BigWheel.Stands(unit, DeckAt(time), HalfWidth);

    public static Placeable Form => new("gasholder", Build)
    {
        Options = ["every", "first", "dead", "loads", "reach"],
        Spans = true,
        Footprint = Footprint.Floor,
        Hollows = thing => thing.Value?.Int ?? 1,
    };

    protected override void Start(float time)
    {
        loadsLeft = Loads;
        lastTrip = TripAt(time);
        loaded = false;
        Place(time);
    }

    protected override void Advance(float from, float to, Manager manager)
    {
        var trip = TripAt(to);
        if (trip != lastTrip)
            Ring(trip, manager, from);

        var (was, now) = (DeckAt(from), DeckAt(to));
        if (was != now)
        {
            foreach (var rider in Passengers(manager))
                BigWheel.Carry(rider, was, now, HalfWidth);
            if (loaded && now.Y >= Top && was.Y < Top)
                Arrive();
        }

        lastTrip = trip;
        Place(to);
    }

    /// <summary>
    /// The bell, at that play time: a crown about to rise takes the dead up with it if the hero is near and not aboard.
    /// </summary>
    private void Ring(int trip, Manager manager, float time)
    {
        var hero = manager.sc_Player;
        var near = MathF.Abs(hero.Node.Position.X - Middle) < Reach;
        loaded = Rises(trip) && near && loadsLeft > 0 && Shift.SpawnZombieNum.Length > 0 && !Carries(hero, time);
        if (loaded)
            loadsLeft--;
        if (near)
            Shows.OnShowPlay(Prop.Show(Rises(trip) ? "holder-fills" : "holder-draws"));
    }

    private void Arrive()
    {
        loaded = false;
        Shift.Spawn();
        Shows.OnShowPlay(Prop.Show("holder-full"));
    }

    private void Place(float time)
    {
        Crown.Position = new Vector3(DeckAt(time), 0);
        Riders.Active = loaded;
    }

    private static float Smooth(float t) => BellTimetable.Smooth(t);

    /// <summary>
    /// Drawn as letters in the top landing's row across the frame, as wide as the crown; its value is how many floors
    /// down its tank and the bottom landing are.
    /// </summary>
    private static void Build(Thing thing, StageSite site)
    {
        var (spot, terrain) = (thing.Spot, site.Plan.Terrain);
        var floors = thing.Value?.Int ?? 1;
        if (!spot.InAir || spot.Width < 1.99f || spot.Width > 4.01f || floors < 1 || floors > spot.Floor)
            throw thing.Problem("a gasholder is drawn as 4 to 8 letters in a floor's row over its frame, "
                + "{gasholder: FLOORS} floors over its tank");
        Cage.RequireShaft(thing, terrain, floors, "a gasholder's frame must be open from its tank up to its top landing",
            "a gasholder's tank must be a floor under the whole crown");

        var node = site.AddLasting(thing);
        var (drop, half) = (floors * Staging.Storey, spot.Width / 2);
        node.AddChild("Frame").Show($"Object/Guide frame {spot.Width} {floors}",
            () => GasworksProps.GuideFrame(spot.Width, drop), Materials.Scenery);
        var crown = node.AddChild("Crown");
        crown.Part(Prop.Body, $"Gasholder crown {spot.Width} {floors}", () => GasworksProps.Crown(spot.Width, drop));
        var riders = crown.Part("Riders", $"Gasholder riders {spot.Width}",
            () => GasworksProps.CrownRiders(spot.Width));
        StageSite.AddSolid(crown, new Rect(-half, -Staging.SlabThickness, half, 0));

        var kinds = thing["dead"] is { } dead ? dead.Items.Select(kind => kind.Int).ToArray() : [];
        var doors = new[] { node.AddChild("Step off", new Vector3(-StepOff, 0, 0)),
            node.AddChild("Step off", new Vector3(StepOff, 0, 0)) };
        var shift = node.Add(new ZombieSpawnObj
        {
            info_Show = ShowLibrary.Get("zombie/hunt"),
            SpawnZombieNum = kinds,
            tm_SpawnPoint = [.. kinds.Select((_, i) => doors[i % 2])],
            SpawnDelay = 0.45f,
        });

        var holder = node.Add(new Gasholder
        {
            Crown = crown,
            Riders = riders,
            Shows = node.Staged(),
            Shift = shift,
            Top = spot.Position.Y,
            Drop = drop,
            HalfWidth = half,
            First = thing["first"]?.Float ?? 3,
            Every = thing["every"]?.Float ?? 16,
            Reach = thing["reach"]?.Float ?? 10,
            Loads = thing["loads"]?.Int ?? 2,
        });
        if (holder.Every < 2 * Warning + holder.Trip + 1)
            throw thing.Problem($"a gasholder fills every {2 * Warning + holder.Trip + 1:0.#} s at the least");

        // Set out as play begins, so that a plan shows where the crown is.
        holder.Place(0);
    }
}
