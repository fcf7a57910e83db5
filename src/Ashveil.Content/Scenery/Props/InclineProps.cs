using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>
/// The colliery's tub incline: its narrow rails with the haulage rope between them on its rollers, the run of full
/// tubs coupled on the rope, the bell post at the head of each stretch, and the refuges let into the embankment beside
/// the track. A stretch starts at x = 0 on its floor; its rails lie along the play line.
/// </summary>
public static class InclineProps
{
    private static readonly Paint Limewash = 0x8C8C84, Recess = 0x0C0C10, Brass = 0xA08048;
    private static readonly Paint Post = CollieryProps.Prop * 0.8f, Snow = CollieryProps.Snow;
    private static readonly Paint Red = Paint.Lit(0xFF3A28), Dark = 0x2A2426;

    /// <summary>How long a tub is, and how far apart two coupled tubs stand.</summary>
    public const float TubLength = 0.7f, Coupling = 0.12f;

    /// <summary>How high a full tub stands over the rails: a jump is no way past a run of them.</summary>
    public const float TubHeight = 0.56f;

    /// <summary>How far the rails lie in front of the stretch's node: the middle of a tub is on the play line.</summary>
    private const float Track = 0.15f;

    /// <summary>The length of a run of so many coupled tubs.</summary>
    public static float RunLength(int tubs) => tubs * TubLength + (tubs - 1) * Coupling;

    /// <summary>The rails along a stretch that wide, the rope between them on rollers, lying on the floor's top.</summary>
    public static Shape Rails(float width)
    {
        var rails = new Shape()
            .Add(CollieryProps.NarrowRails(width)).At(width / 2, 0, Track)
            .Box(width, 0.014f, 0.014f, Steel * 0.55f).On(width / 2, 0.05f, Track - 0.18f);
        for (var x = 0.6f; x < width; x += 1.6f)
            rails.Cylinder(0.03f, 0.07f, Iron * 1.3f, 6).Lay().At(x, 0.035f, Track - 0.18f);
        return rails;
    }

    /// <summary>
    /// A run of so many full tubs coupled on the rope, centred on the origin, its wheels on y = 0; the rope's clip at
    /// its uphill end, which faces -x.
    /// </summary>
    public static Shape Run(int tubs)
    {
        var (run, length) = (new Shape(), RunLength(tubs));
        for (var i = 0; i < tubs; i++)
        {
            var middle = -length / 2 + TubLength / 2 + i * (TubLength + Coupling);
            run.Add(CollieryProps.Tub(i, TubLength)).At(middle, 0.03f, Track);
            if (i > 0)
                run.Rod(0.01f, Iron, 3, (middle - TubLength / 2 - Coupling, 0.1f, -0.12f), (middle - TubLength / 2, 0.1f, -0.12f));
        }

        return run
            .Rod(0.012f, Steel * 0.55f, 3, (-length / 2 - 0.5f, 0.05f, Track - 0.18f), (-length / 2, 0.12f, -0.12f))
            .Box(0.06f, 0.08f, 0.06f, Iron * 1.4f).At(-length / 2 - 0.02f, 0.12f, -0.12f);
    }

    /// <summary>The bell post at a stretch's head: the signal bell under its hood and the lamp, dark until a run comes.</summary>
    public static Shape BellPost() => new Shape()
        .Box(0.08f, 1.4f, 0.08f, Post).On(0, 0)
        .Box(0.24f, 0.04f, 0.18f, Snow).On(0, 1.4f)
        .Box(0.22f, 0.06f, 0.16f, Iron * 1.1f).On(0, 1.34f)
        .Sphere(0.07f, Brass, 8).Scale(1, 0.8f, 1).At(0, 1.25f, -0.06f)
        .Box(0.14f, 0.14f, 0.08f, Dark, bevel: 0.02f).At(0, LampHeight, -0.04f);

    /// <summary>How high a red lamp's glass is over its post's foot.</summary>
    public const float LampHeight = 0.98f;

    /// <summary>How high over the floor a refuge's lamp hangs, its glass under the arch's head.</summary>
    public const float RefugeLamp = 0.5f;

    /// <summary>A red lamp's lit glass, which shows from the bell until the run has gone.</summary>
    public static Shape RedLamp() => new Shape().Disc(0.045f, Red, 10).At(0, LampHeight, -0.085f);

    /// <summary>
    /// A refuge let into the embankment beside the track: a round-headed recess, black inside, its limewashed rim and a
    /// white band painted at the height of a man's eye so that it shows by lamplight; about 0.7 wide.
    /// </summary>
    public static Shape Refuge()
    {
        var arch = new Shape();
        for (var i = 0; i <= 6; i++)
        {
            var angle = MathF.PI * i / 6;
            arch.Box(0.08f, 0.08f, 0.04f, Limewash * (0.9f + i % 2 * 0.1f))
                .Turn(0, 0, 90 - angle * 180 / MathF.PI).At(MathF.Cos(angle) * 0.36f, 1.05f + MathF.Sin(angle) * 0.36f, 0.3f);
        }

        return arch
            .Polygon(Recess, (-0.32f, 0), (0.32f, 0), (0.32f, 1.05f), (0.2f, 1.3f), (0, 1.37f), (-0.2f, 1.3f),
                (-0.32f, 1.05f)).At(0, 0, 0.31f)
            .Box(0.08f, 1.05f, 0.06f, Limewash).On(-0.36f, 0, 0.3f).MirrorX()
            .Box(0.8f, 0.06f, 0.02f, Limewash * 1.2f).At(0, 0.9f, 0.28f)
            .Box(0.64f, 0.04f, 0.12f, Snow * 0.8f).On(0, 0, 0.34f)
            .Box(0.12f, 0.12f, 0.06f, Dark, bevel: 0.02f).At(0, RefugeLamp + LampHeight, 0.26f);
    }
}
