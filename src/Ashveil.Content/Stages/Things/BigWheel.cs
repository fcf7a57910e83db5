namespace Ashveil.Content;

/// <summary>
/// The fair's big wheel, which still turns: anticlockwise as the camera sees it, so that its cars come down on the
/// left, sweep along the ground at the bottom and rise on the right. The cars hang level from the rim, and whoever
/// stands in one, the hero or the dead, goes round with it. One clock, the stage's play time, turns it, so a plan and
/// every run see the same car in the same place at the same moment.
/// </summary>
public sealed class BigWheel : Ride
{
    /// <summary>Seconds for one whole turn: a car's deck moves at about 0.6 a second, slow enough to step on.</summary>
    public const float TurnSeconds = 24;

    public const int CarCount = 8;

    /// <summary>
    /// Half the width of a car's deck: wide enough that, where it passes a floor that begins just clear of its swing,
    /// the hero's feet are on the one before they leave the other.
    /// </summary>
    public const float CarHalfWidth = 0.47f;

    /// <summary>How far a car's deck hangs under its pivot on the rim.</summary>
    public const float Hang = 1;

    /// <summary>How far behind the walking line the rim turns.</summary>
    public const float RimDepth = 0.5f;

    /// <summary>How far from the deck's top the feet of one who rides it may be, as the deck moves under them.</summary>
    private const float Footing = 0.06f;

    /// <summary>How far along the stage the wheel's machinery is heard.</summary>
    private const float Heard = 8;

    /// <summary>The decks, in the order of their places round the rim.</summary>
    public Node[] Decks = [];

    /// <summary>The rim, its spokes and the pivots, turned about the hub.</summary>
    public Node Rim = null!;

    public ShowPlay Shows = null!;

    /// <summary>The radius of the circle that the decks' middles run round.</summary>
    public float Radius;


    /// <summary>The middle of the circle that the decks run round, over the node at the wheel's foot.</summary>
    public Vector2 Hub => new(Node.Position.X, Node.Position.Y + Radius);

    /// <summary>The height of the ground that the lowest car sweeps.</summary>
    public float Bed => Node.Position.Y;

    /// <summary>Radians a second, anticlockwise.</summary>
    public static float Speed => MathF.Tau / TurnSeconds;

    /// <summary>Where a car's deck is at a play time, its first car at the bottom as play begins.</summary>
    public static float AngleAt(float time, int car) => -MathF.PI / 2 + Speed * time + MathF.Tau * car / CarCount;

    /// <summary>The middle of the top of a car's deck at a play time.</summary>
    public Vector2 DeckAt(float time, int car)
    {
        var (sin, cos) = MathF.SinCos(AngleAt(time, car));
        return Hub + Radius * new Vector2(cos, sin);
    }

    /// <summary>
    /// Where the decks cross a height on one side (1 the rising right, -1 the falling left), or null if they never
    /// reach it.
    /// </summary>
    public float? CrossingAt(float height, int side)
    {
        var rise = height - Hub.Y;
        return MathF.Abs(rise) > Radius ? null : Hub.X + side * MathF.Sqrt(Radius * Radius - rise * rise);
    }

    /// <summary>The car nearest to standing where its deck is at that height on that side, if one is near it.</summary>
    public int? CarAt(float height, int side, float within)
    {
        var time = Manager.Instance.PlayTime;
        for (var car = 0; car < CarCount; car++)
        {
            var deck = DeckAt(time, car);
            if (MathF.Abs(deck.Y - height) < within && (deck.X - Hub.X) * side > 0)
                return car;
        }

        return null;
    }

    /// <summary>Whether a unit stands on a deck whose top is at that point, as wide as a car's unless said.</summary>
    public static bool Stands(UnitBase unit, Vector2 deck, float halfWidth = CarHalfWidth)
    {
        var feet = unit.GetPosition();
        return unit.MainState is not (UNITACTION.jump or UNITACTION.fall or UNITACTION.down
                or UNITACTION.damageMoveFall or UNITACTION.moveLerp)
            && !unit.isClimb()
            && MathF.Abs(feet.X - deck.X) <= halfWidth + HeroBuild.Footing
            && MathF.Abs(feet.Y - deck.Y) <= Footing;
    }

    public static Placeable Form => new("wheel", Build) { Footprint = Footprint.Floor };

    protected override void Start(float time) => Place(time);

    protected override void Advance(float from, float to, Manager manager)
    {
        for (var car = 0; car < CarCount; car++)
        {
            var (was, now) = (DeckAt(from, car), DeckAt(to, car));
            foreach (var rider in Passengers(manager))
                Carry(rider, was, now);

            // The drive clanks as each car passes the bottom.
            if (was.X < Hub.X && now.X >= Hub.X && now.Y < Hub.Y
                && MathF.Abs(manager.GetPlayerPosX() - Hub.X) < Heard)
                Shows.OnShowPlay(Prop.Show("wheel-turns"));
        }

        Place(to);
    }

    /// <summary>Moves whoever stands on a deck as far as the deck moves, and counts him on the floor of his height.</summary>
    public static void Carry(UnitBase unit, Vector2 was, Vector2 now, float halfWidth = CarHalfWidth)
    {
        if (!Stands(unit, was, halfWidth))
            return;
        unit.UnitPos += new Vector3(now - was, 0);
        unit.FloorNum = Info.GetFloorNum(unit.UnitPos.Y);
        unit.Node.Position = unit.GetPosition();
    }

    private void Place(float time)
    {
        for (var car = 0; car < Decks.Length; car++)
            Decks[car].Position = new Vector3(DeckAt(time, car), 0);
        Rim.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Speed * time);
    }

    /// <summary>Its value is how many floors up the top car rides, from the ground that its letter stands on.</summary>
    private static void Build(Thing thing, StageSite site)
    {
        var floors = thing.Value?.Int ?? 3;
        if (floors is < 2 or > 4)
            throw thing.Problem("a big wheel's top car rides 2 to 4 floors up: {wheel: 3}");
        var radius = floors * Staging.Storey / 2;
        CheckClear(thing, site.Plan.Terrain, radius);

        var node = site.AddLasting(thing);
        node.AddChild("Stand").Show($"Object/Wheel stand {floors}",
            () => FairgroundProps.WheelStand(radius + Hang, RimDepth), Materials.Scenery);
        var rim = node.AddChild("Rim", new Vector3(0, radius + Hang, RimDepth));
        rim.Show($"Object/Wheel rim {floors}", () => FairgroundProps.WheelRim(radius, CarCount), Materials.Scenery);
        var decks = new Node[CarCount];
        for (var car = 0; car < CarCount; car++)
        {
            var deck = decks[car] = node.AddChild($"Car {car}");
            deck.Part(Prop.Body, $"Wheel car {car % 2}", () => FairgroundProps.WheelCar(car % 2, 2 * CarHalfWidth, Hang, RimDepth));
            StageSite.AddSolid(deck, new Rect(-CarHalfWidth, -Staging.SlabThickness, CarHalfWidth, 0));
        }

        var wheel = node.Add(new BigWheel { Decks = decks, Rim = rim, Shows = node.Staged(), Radius = radius });

        // Set out as play begins, so that a plan shows where the cars are.
        wheel.Place(0);
    }

    /// <summary>Nothing of the terrain may stand where the cars swing, above the ground that they sweep.</summary>
    private static void CheckClear(Thing thing, Terrain terrain, float radius)
    {
        var reach = radius + CarHalfWidth;
        var (first, last) = (Terrain.CellAt(thing.Spot.X - reach), Terrain.CellAt(thing.Spot.X + reach - 0.01f));
        var top = thing.Spot.Floor + (int)MathF.Round(2 * radius / Staging.Storey);
        for (var floor = thing.Spot.Floor + 1; floor <= top && floor < MapCombineCheck.FloorCount; floor++)
        {
            for (var cell = Math.Max(0, first); cell <= Math.Min(terrain.CellCount - 1, last); cell++)
            {
                if (terrain[floor, cell].HasSlab || terrain[floor - 1, cell].IsSolid)
                    throw thing.Problem("a big wheel needs open air where its cars swing, over as wide as it is");
            }
        }
    }
}
