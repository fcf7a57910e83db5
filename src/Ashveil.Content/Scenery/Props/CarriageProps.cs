using static Ashveil.Content.Palette;
using static Ashveil.Content.QuarryProps;

namespace Ashveil.Content;

/// <summary>
/// The quarry's balanced incline: its two tracks laid up the slope on their slate bank, the carriages that run on them
/// with their decks kept level, the rope from each over the drum at the head, and the brakesman's lever at each end.
/// Points are given as the middle of a deck's top; the rails run under them.
/// </summary>
public static class CarriageProps
{
    /// <summary>How far under the middle of a carriage's deck its wheels run on the rails.</summary>
    public const float Under = 0.22f;

    /// <summary>How high the lever's handle stands over its floor.</summary>
    public const float LeverHeight = 0.85f;

    private static readonly Paint Rope = Steel * 0.6f, Bank = QuarryProps.Weathered * 0.8f;

    /// <summary>The deck's planks, warmer than the grey slate round them.</summary>
    private static readonly Paint Planks = 0x7E5E40;

    /// <summary>The two tracks up the slope from the foot's deck to the head's, the far one that much behind.</summary>
    public static Shape Tracks(Vector2 foot, Vector2 head, float far)
    {
        var (run, rise) = (head.X - foot.X, head.Y - foot.Y);
        var heading = MathF.Sign(run);
        var shape = new Shape().Extrude(0.6f, Bank,
            (foot.X - heading * 0.6f, foot.Y - Under - 0.05f), (head.X + heading * 0.5f, head.Y - Under - 0.05f),
            (head.X + heading * 0.5f, foot.Y - Under - 0.05f)).At(0, 0, far + 0.4f);
        var slope = MathF.Atan2(rise, run) * 180 / MathF.PI;
        var length = MathF.Sqrt(run * run + rise * rise);
        foreach (var z in (float[])[0.05f, far])
        {
            var (from, to) = (new Vector3(foot.X, foot.Y - Under, z), new Vector3(head.X, head.Y - Under, z));
            for (var share = 0.05f; share < 1; share += 0.3f / length)
            {
                var at = Vector3.Lerp(from, to, share);
                shape.Box(0.07f, 0.025f, 0.32f, Deal * 0.6f).Roll(slope).At(at.X, at.Y - 0.02f, at.Z);
            }

            shape.Rod(0.014f, QuarryProps.Rusted * 1.2f, 4, (from.X, from.Y, z - 0.1f), (to.X, to.Y, z - 0.1f))
                .Rod(0.014f, QuarryProps.Rusted, 4, (from.X, from.Y, z + 0.1f), (to.X, to.Y, z + 0.1f));
        }

        return shape;
    }

    /// <summary>
    /// A carriage of a deck's width: its level deck at y = 0 on a timber frame cut to the slope, rising to the right
    /// for a positive heading, and its four wheels on the rails.
    /// </summary>
    public static Shape Carriage(float width, float slope, int heading)
    {
        var half = width / 2;
        float Rail(float x) => -Under + heading * slope * x;
        var shape = new Shape()
            .Box(width, 0.06f, 0.36f, Planks).Shade(0.85f).On(0, -0.06f, 0.08f)
            .Box(width - 0.04f, 0.01f, 0.012f, QuarryProps.Rusted * 1.3f).At(0, 0.002f, -0.09f);
        foreach (var z in (float[])[-0.08f, 0.22f])
        {
            shape.Extrude(0.04f, QuarryProps.Rusted * 0.9f, (-half, -0.06f), (half, -0.06f), (half, Rail(half) + 0.04f),
                (-half, Rail(-half) + 0.04f)).At(0, 0, z);
            foreach (var x in (float[])[-half + 0.12f, half - 0.12f])
                shape.Disc(0.05f, Iron * 1.3f, 8).At(x, Rail(x) + 0.04f, z - 0.03f);
        }

        // Its body over the deck, open at both ends to step on and off: an iron-railed back with a board along its foot
        // and stanchions at the front corners, so that at the foot, where its frame is sunk, it still reads as a carriage.
        shape.Box(width, 0.16f, 0.03f, Deal * 0.75f).On(0, 0, 0.25f)
            .Rod(0.02f, QuarryProps.Rusted * 1.4f, 4, (-half + 0.03f, 0.52f, 0.24f), (half - 0.03f, 0.52f, 0.24f))
            .Rod(0.012f, QuarryProps.Rusted * 1.2f, 4, (-half + 0.05f, 0.1f, 0.24f), (0, 0.5f, 0.24f))
            .Rod(0.012f, QuarryProps.Rusted * 1.2f, 4, (half - 0.05f, 0.1f, 0.24f), (0, 0.5f, 0.24f));
        foreach (var x in (float[])[-half + 0.03f, 0, half - 0.03f])
            shape.Box(0.05f, 0.54f, 0.05f, QuarryProps.Rusted * 1.25f).On(x, 0, 0.24f);
        foreach (var x in (float[])[-half + 0.03f, half - 0.03f])
            shape.Box(0.05f, 0.16f, 0.05f, QuarryProps.Rusted * 1.25f).On(x, 0, -0.08f);

        return shape.Box(0.05f, 0.3f, 0.05f, QuarryProps.Rusted).On(heading * (half - 0.03f), 0, 0.22f);
    }

    /// <summary>A load of split slates roped on a carriage's deck, behind whoever stands on it.</summary>
    public static Shape Load(float width, int seed) => new Shape()
        .Add(QuarryProps.SlateStack(width - 0.2f, 0.34f, seed)).At(0, 0, 0.36f)
        .Rod(0.005f, Deal * 1.3f, 3, (-width / 2 + 0.12f, 0.3f, 0.2f), (width / 2 - 0.12f, 0.3f, 0.2f));

    /// <summary>A rope, a unit long, running out along +x from its origin; turned and scaled to its length.</summary>
    public static Shape RopeLength() => new Shape().Box(1, 0.016f, 0.016f, Rope).At(0.5f, 0, 0);

    /// <summary>The sheaves at the head over which both ropes run to the drum house beyond.</summary>
    public static Shape HeadSheaves(float far) => new Shape()
        .Box(0.1f, 0.3f, far + 0.3f, Deal * 0.7f).On(0, -0.36f, far / 2)
        .Disc(0.12f, Iron * 1.2f, 10).At(0, 0, -0.03f)
        .Disc(0.12f, Iron * 1.1f, 10).At(0, 0, far - 0.03f);

    /// <summary>The brakesman's lever on its post, its handle painted to be worked, pulled over as far as it says.</summary>
    public static Shape LeverPost() => new Shape()
        .Box(0.1f, 0.5f, 0.1f, Deal * 0.8f).On(0, 0, 0.3f)
        .Box(0.16f, 0.04f, 0.14f, Iron).On(0, 0.5f, 0.3f)
        .Disc(0.05f, Iron * 1.4f, 8).At(0, 0.54f, 0.22f);

    /// <summary>The lever itself, from its pivot up to the handle.</summary>
    public static Shape Lever() => new Shape()
        .Rod(0.016f, ValveProps.Worked * 0.8f, 5, (0, 0, 0), (0, LeverHeight - 0.54f, 0))
        .Sphere(0.04f, ValveProps.Worked, 6).At(0, LeverHeight - 0.52f).Glow(0.3f);
}
