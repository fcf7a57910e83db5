namespace Ashveil.Content;

/// <summary>
/// A balanced incline up the quarry's face: two carriages on two tracks side by side, one near on the walking line and
/// one behind it, hung from the two ends of one rope over the drum at the head, so that as one goes down the slope the
/// other comes up. It stands braked until a hammer blow on the brakesman's lever at either end knocks the brake off for
/// one trip: then the carriages change ends. Whoever stands on the near one's level deck, the hero or the dead, rides
/// it; coming down onto the foot it runs down the dead that stand under it and throws the hero aside. The far one is
/// only seen: it brings the dead of its loads to the end that it comes to, and a load of slate down from the head.
/// </summary>
public sealed class Carriages : Ride
{
    /// <summary>Seconds from the blow until the carriages move: the drum's brake groans as it comes off.</summary>
    public const float Warning = 1.5f;

    /// <summary>Units a second along the slope.</summary>
    public const float Speed = 1.1f;

    /// <summary>Half the width of a carriage's deck.</summary>
    public const float HalfWidth = BigWheel.CarHalfWidth;

    /// <summary>How far behind the walking line the far track runs.</summary>
    public const float FarDepth = 0.6f;

    /// <summary>How far beyond its track's end the dead of a load step off onto the landing.</summary>
    private const float StepOut = 0.35f;

    /// <summary>How low over the foot the near carriage's deck is when its front reaches whoever stands there.</summary>
    private const float Crushes = 0.35f;

    private const float Heard = 8;

    /// <summary>How far beyond the foot's carriage end its lever stands, and how far out from it the lever is reached.</summary>
    private const float LeverClear = 0.3f, LeverReach = 0.7f;

    /// <summary>The share of the hero's health that the carriage takes from him at the foot, and how it throws him.</summary>
    private const float HeroShare = 0.15f, ThrowSpeed = 3, ThrowHeight = 0.6f;

    private const string Splash = "fx_LO#002#Damage01";

    /// <summary>The near carriage and the far one.</summary>
    public Node[] Decks = [];

    /// <summary>The slate loaded on each carriage, and the dead packed on the far one.</summary>
    public Node[] Slates = [];

    public Node Riders = null!;

    /// <summary>The two ropes, each a unit long, turned from the head's sheave down to its carriage.</summary>
    public Node[] Ropes = [];

    /// <summary>The levers at the foot and the head, and the pivots that they swing on.</summary>
    public Trigger_EventKey[] Levers = [];

    public Node[] Handles = [];

    public ShowPlay Shows = null!;

    /// <summary>The dead that step off the far carriage at the foot and at the head.</summary>
    public ZombieSpawnObj[] Shifts = [];

    /// <summary>Where the middle of a deck's top stands at the foot and at the head.</summary>
    public Vector2 Foot, Head;

    /// <summary>How many trips the far carriage brings the dead on.</summary>
    public int Loads;

    /// <summary>Whether the near carriage stands at the head as play begins.</summary>
    public bool StartsHigh;

    private readonly HashSet<UnitBase> struck = [];

    /// <summary>Which carriages still carry their slate: the one at the head as play begins.</summary>
    private readonly bool[] loaded = new bool[2];
    private int trips, lastBlows, loadsLeft, lastArrived;
    private float released = float.NegativeInfinity;
    private bool carriesDead;

    /// <summary>Seconds that one trip takes.</summary>
    public float Trip => Vector2.Distance(Foot, Head) / Speed;

    /// <summary>+1 for an incline that rises to the right, -1 for one that rises to the left.</summary>
    public int Heading => Head.X > Foot.X ? 1 : -1;

    /// <summary>How many trips have begun: with each, the carriages change ends.</summary>
    public int Trips => trips;

    /// <summary>Whether the near carriage is at the head, or going there, after the trips begun so far.</summary>
    public bool NearGoesHigh => StartsHigh == (trips % 2 == 0);

    /// <summary>Whether the carriages stand braked at their ends at that play time, when the brake may be knocked off.</summary>
    public bool IsResting(float time) => time >= released + Warning + Trip || time < released;

    /// <summary>How far through the latest trip they are at that time, from 0 until the warning is over to 1.</summary>
    public float ProgressAt(float time) => float.IsNegativeInfinity(released)
        ? 1
        : Math.Clamp((time - released - Warning) / Trip, 0, 1);

    /// <summary>Where the middle of a carriage's deck is at that time: 0 the near one, 1 the far.</summary>
    public Vector2 DeckAt(float time, int carriage)
    {
        var high = NearGoesHigh == (carriage == 0);
        var done = Smooth(ProgressAt(time));
        var (from, to) = high ? (Foot, Head) : (Head, Foot);
        return trips == 0 ? (high ? Head : Foot) : Vector2.Lerp(from, to, done);
    }

    /// <summary>Whether the near carriage stands still at the head, or else at the foot.</summary>
    public bool NearRestsAt(bool head) => IsResting(Manager.Instance.PlayTime) && NearGoesHigh == head;

    /// <summary>Whether a unit stands on the near carriage's deck at that time.</summary>
    public bool Carries(UnitBase unit, float time) => BigWheel.Stands(unit, DeckAt(time, 0), HalfWidth);

    public static Placeable Form => new("carriages", Build)
    {
        Options = ["rises", "high", "dead", "loads"],
        Spans = true,
        Footprint = Footprint.Floor,
        Hollows = thing => thing.Value?.Int ?? 1,
    };

    protected override void Start(float time)
    {
        loadsLeft = Loads;
        (loaded[0], loaded[1]) = (NearGoesHigh, !NearGoesHigh);
        lastBlows = Levers.Sum(lever => lever.Blows);
        Place(time);
    }

    protected override void Advance(float from, float to, Manager manager)
    {
        var blows = Levers.Sum(lever => lever.Blows);
        if (blows != lastBlows && IsResting(to))
            Release(to, manager);
        lastBlows = blows;

        var moving = !IsResting(to);
        foreach (var lever in Levers)
            lever.Active(!moving);

        var (was, now) = (DeckAt(from, 0), DeckAt(to, 0));
        if (was != now)
        {
            foreach (var rider in Passengers(manager))
            {
                if (now.Y < was.Y && !BigWheel.Stands(rider, was, HalfWidth))
                    Crush(rider, now, manager);
                else
                    BigWheel.Carry(rider, was, now, HalfWidth);
            }
        }

        if (trips > lastArrived && IsResting(to) && to >= released + Warning + Trip)
            Arrive(manager);
        Place(to);
    }

    /// <summary>The brake comes off: the carriages will change ends, and the far one carries the dead if it has loads.</summary>
    private void Release(float time, Manager manager)
    {
        released = time;
        trips++;
        struck.Clear();
        carriesDead = loadsLeft > 0;
        if (carriesDead)
            loadsLeft--;
        if (MathF.Abs(manager.GetPlayerPosX() - Node.Position.X) < Heard)
            Shows.OnShowPlay(Prop.Show("carriage-released"));
    }

    /// <summary>The trip is done: the far carriage's dead step off at its end, and its slate is tipped at the foot.</summary>
    private void Arrive(Manager manager)
    {
        lastArrived = trips;
        loaded[NearGoesHigh ? 1 : 0] = false;
        if (carriesDead)
            Shifts[NearGoesHigh ? 0 : 1].Spawn();
        carriesDead = false;
        if (MathF.Abs(manager.GetPlayerPosX() - Node.Position.X) < Heard)
            Shows.OnShowPlay(Prop.Show("carriage-lands"));
    }

    /// <summary>
    /// Whoever stands on the foot's floor where the near carriage comes to rest is struck as it comes in, once a trip.
    /// </summary>
    private void Crush(UnitBase unit, Vector2 deck, Manager manager)
    {
        var feet = unit.GetPosition();
        if (MathF.Abs(feet.Y - Foot.Y) > 0.2f || MathF.Abs(feet.X - Foot.X) > HalfWidth + 0.1f
            || deck.Y - Foot.Y > Crushes || unit.MainState == UNITACTION.death || !struck.Add(unit))
            return;
        if (unit is UnitZombie zombie)
        {
            zombie.ZombieDamage(deck.X, zombie.Hp, 0, IconList.TYPE.Damage, false, false);
            PoolManager.Instance.Show_ObjectPool(Splash, feet + Vector3.UnitY * 0.4f);
            return;
        }

        // Thrown off the track, away from the slope.
        var away = -Heading;
        HazardBlows.HurtHero(manager, HeroShare, away > 0 ? DIR.Left : DIR.Right);
        manager.sc_Player.OnDamageFly(feet.X - away, ThrowSpeed, ThrowHeight, false);
        Shows.OnShowPlay(Prop.Show("carriage-strikes"));
        PoolManager.Instance.Show_ObjectPool(Splash, feet + Vector3.UnitY * 0.4f);
    }

    private void Place(float time)
    {
        var moving = !IsResting(time);
        for (var carriage = 0; carriage < 2; carriage++)
        {
            var deck = DeckAt(time, carriage);
            Decks[carriage].Position = new Vector3(deck, carriage == 0 ? 0 : FarDepth);

            // The slate rides down from the head and is tipped at the foot.
            Slates[carriage].Active = loaded[carriage];

            var sheave = new Vector3(Head + new Vector2(Heading * 0.35f, 0.05f), carriage == 0 ? 0.03f : FarDepth + 0.03f);
            var clip = new Vector3(deck + new Vector2(Heading * (HalfWidth - 0.03f), 0.12f), sheave.Z);
            var rope = clip - sheave;
            var length = rope.Length();
            Ropes[carriage].Position = sheave;
            Ropes[carriage].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(rope.Y, rope.X));
            Ropes[carriage].LocalScale = new Vector3(MathF.Max(length, 0.01f), 1, 1);
        }

        Riders.Active = carriesDead && moving;
        for (var end = 0; end < 2; end++)
            Handles[end].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, moving ? -Heading * 0.7f : 0.2f);
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>
    /// Drawn in the head's row across the slope that it spans, its value the floors down to the foot; it rises to the
    /// end that "rises" names, the right unless said.
    /// </summary>
    private static void Build(Thing thing, StageSite site)
    {
        var (spot, terrain) = (thing.Spot, site.Plan.Terrain);
        var floors = thing.Value?.Int ?? 1;
        if (!spot.InAir || floors < 1 || floors > spot.Floor || spot.Width < 4 * HalfWidth + 1)
            throw thing.Problem("carriages are drawn in the head's row across the slope, at least 3 wide, "
                + "{carriages: FLOORS} floors over the foot");
        var heading = thing.Side("rises", DIR.Right) == DIR.Right ? 1 : -1;
        var (first, last) = (Terrain.CellAt(spot.Left + 0.01f), Terrain.CellAt(spot.Right - 0.01f));
        var low = spot.Floor - floors;
        for (var cell = first; cell <= last; cell++)
        {
            for (var floor = low + 1; floor <= spot.Floor; floor++)
            {
                if (terrain[floor, cell].HasSlab || terrain[floor - 1, cell].IsSolid)
                    throw thing.Problem("an incline's slope must be open from its foot up to its head");
            }
        }

        var (footX, headX) = heading > 0
            ? (spot.Left + HalfWidth, spot.Right - HalfWidth)
            : (spot.Right - HalfWidth, spot.Left + HalfWidth);
        for (var x = footX - HalfWidth + 0.01f; x < footX + HalfWidth; x += Terrain.CellWidth)
        {
            if (!terrain[low, Terrain.CellAt(x)].HasSlab)
                throw thing.Problem("an incline's foot must be a floor under its carriage");
        }

        var foot = new Vector2(footX, Terrain.HeightOf(low));
        var head = new Vector2(headX, spot.Position.Y);
        var node = site.AddLasting(thing);
        var local = new Vector2(node.Position.X, node.Position.Y);
        var slope = (head.Y - foot.Y) / MathF.Abs(head.X - foot.X);
        node.AddChild("Tracks").Show($"Object/Incline tracks {foot - local} {head - local}",
            () => CarriageProps.Tracks(foot - local, head - local, FarDepth), Materials.Scenery);
        node.Part("Sheaves", "Incline head sheaves", () => CarriageProps.HeadSheaves(FarDepth),
            new Vector3(head - local + new Vector2(heading * 0.35f, 0.05f), 0));

        var (decks, slates, ropes) = (new Node[2], new Node[2], new Node[2]);
        Node riders = null!;
        for (var carriage = 0; carriage < 2; carriage++)
        {
            var deck = decks[carriage] = node.AddChild($"Carriage {carriage}");
            deck.Part(Prop.Body, $"Incline carriage {slope:0.###} {heading}",
                () => CarriageProps.Carriage(2 * HalfWidth, slope, heading));
            slates[carriage] = deck.Part("Load", "Incline slate load", () => CarriageProps.Load(2 * HalfWidth, 76));
            ropes[carriage] = node.Part("Rope", "Incline rope", CarriageProps.RopeLength);
            if (carriage == 0)
                StageSite.AddSolid(deck, new Rect(-HalfWidth, -Staging.SlabThickness, HalfWidth, 0));
            else
                riders = deck.Part("Riders", "Pit cage riders", () => CollieryProps.CageRiders(2 * HalfWidth));
        }

        var kinds = thing["dead"] is { } dead ? dead.Items.Select(kind => kind.Int).ToArray() : [];
        var shifts = new ZombieSpawnObj[2];
        var (levers, handles) = (new Trigger_EventKey[2], new Node[2]);
        for (var end = 0; end < 2; end++)
        {
            var at = end == 0 ? foot : head;
            var outward = end == 0 ? -heading : heading;
            var door = node.AddChild("Landing", new Vector3(at - local + new Vector2(outward * (HalfWidth + StepOut), 0), 0));
            shifts[end] = node.Add(new ZombieSpawnObj
            {
                info_Show = ShowLibrary.Get("zombie/hunt"),
                SpawnZombieNum = kinds,
                tm_SpawnPoint = [.. kinds.Select(_ => door)],
                SpawnDelay = 0.45f,
            });

            // The foot's lever stands on the landing, clear of where the carriage comes to rest, so that whoever works
            // it from there is not run down; its reach goes back over the deck for the rider who knocks it from there.
            var clear = end == 0 ? LeverClear : -0.1f;
            var post = node.AddChild("Lever", new Vector3(at - local + new Vector2(outward * (HalfWidth + clear), 0), 0));
            post.Show("Object/Incline lever post", CarriageProps.LeverPost, Materials.Scenery);
            handles[end] = post.Part("Handle", "Incline lever", CarriageProps.Lever, new Vector3(0, 0.54f, 0.22f));
            var inward = HalfWidth + clear + 0.2f;
            if (end == 0)
                Breakables.AddReach(post, Layer.CheckBox, outward > 0 ? -inward : -LeverReach,
                    outward > 0 ? LeverReach : inward);
            else
                Breakables.AddReach(post, Layer.CheckBox);
            levers[end] = post.Add(new Trigger_EventKey
            {
                Type = TRIGGERITEMKEY.Switch,
                Turns = int.MaxValue,
                EventKeyNum = [],
                Coll_TriggerArea = post.AddArea(default),
                bState = true,
            });
        }

        var pair = node.Add(new Carriages
        {
            Decks = decks,
            Slates = slates,
            Riders = riders,
            Ropes = ropes,
            Levers = levers,
            Handles = handles,
            Shows = node.Staged(),
            Shifts = shifts,
            Foot = foot,
            Head = head,
            Loads = thing["loads"]?.Int ?? (kinds.Length > 0 ? 1 : 0),
            StartsHigh = thing["high"]?.Text == "near",
        });

        // Set out as play begins, so that a plan shows where the carriages are.
        (pair.loaded[0], pair.loaded[1]) = (pair.StartsHigh, !pair.StartsHigh);
        pair.Place(0);
    }
}
