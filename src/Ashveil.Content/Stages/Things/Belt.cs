namespace Ashveil.Content;

/// <summary>
/// A conveyor belt of the coal staithes, drawn in a floor's row over a gap as that floor itself. It runs one way for
/// ever, and whoever stands on it, the hero or the dead, is carried along at its speed as he walks, fights or stands:
/// with it he runs faster, against it slower, and the dead it brings come on faster. A jump leaves it behind. Its coal
/// rides along on top, so the way it runs shows from afar. One clock, the stage's play time, drives it.
/// </summary>
public sealed class Belt : Ride
{
    /// <summary>Units a second, unless its thing says otherwise: well under the hero's run of 2.</summary>
    public const float DefaultSpeed = 1.2f;

    /// <summary>The fastest a belt may run: a hero must still be able to walk back along it.</summary>
    public const float MaxSpeed = 1.6f;

    /// <summary>How near its top the feet must be to stand on it.</summary>
    private const float Footing = 0.06f;

    /// <summary>The coal that rides on top, shifted along by the belt's run.</summary>
    public Node Coal = null!;

    public float HalfWidth;

    /// <summary>Units a second; a positive speed carries to the right.</summary>
    public float Speed = DefaultSpeed;


    public float Left => Node.Position.X - HalfWidth;

    public float Right => Node.Position.X + HalfWidth;

    public float Top => Node.Position.Y;

    /// <summary>Whether a unit stands on the belt, where it carries him: not in a jump, a fall or a hold.</summary>
    public bool Carries(UnitBase unit)
    {
        var feet = unit.GetPosition();
        return unit.MainState is not (UNITACTION.jump or UNITACTION.fall or UNITACTION.down
                or UNITACTION.damageMoveFall or UNITACTION.moveLerp or UNITACTION.death)
            && !unit.isClimb() && Left <= feet.X && feet.X <= Right && MathF.Abs(feet.Y - Top) <= Footing;
    }

    public static Placeable Form => new("belt", Build)
    {
        Options = ["from"],
        Spans = true,
        Footprint = Footprint.Floor,
        CarriesRoad = _ => true,
    };

    protected override void Start(float time) => Place(time);

    protected override void Advance(float from, float to, Manager manager)
    {
        var shift = (to - from) * Speed;
        Place(to);
        foreach (var rider in Passengers(manager))
        {
            if (Carries(rider))
                rider.UnitPos.X += shift;
        }
    }

    /// <summary>Sets the coal where the belt's run has taken it: one spacing of lumps on, and round again.</summary>
    private void Place(float time)
    {
        var run = time * Speed % StaitheProps.LumpSpacing;
        if (run < 0)
            run += StaitheProps.LumpSpacing;
        Coal.LocalPosition = Coal.LocalPosition with { X = run - HalfWidth };
    }

    private static void Build(Thing thing, StageSite site)
    {
        var spot = thing.Spot;
        if (!spot.InAir)
            throw thing.Problem("a belt is drawn in a floor's row, across the gap that it spans");
        var speed = thing.Value?.Float ?? DefaultSpeed;
        if (speed is <= 0 or > MaxSpeed)
            throw thing.Problem($"a belt runs faster than 0 and at most {MaxSpeed}, so that a hero can walk back along it");
        var heading = thing.Side("from", DIR.Left) == DIR.Left ? 1 : -1;

        var (node, width) = (site.Add(thing), spot.Width);
        var legs = spot.Floor > 0 ? Staging.Storey - 0.16f : 0;
        node.Show($"Object/Belt {width} {legs}", () => StaitheProps.Belt(width, legs), Materials.Scenery);
        var coal = node.AddChild("Coal");
        var length = width - StaitheProps.LumpSpacing - 0.1f;
        coal.Show($"Object/Belt coal {length}", () => StaitheProps.Lumps(length), Materials.Scenery);
        node.Add(new Belt { Coal = coal, HalfWidth = width / 2, Speed = heading * speed });
    }
}
