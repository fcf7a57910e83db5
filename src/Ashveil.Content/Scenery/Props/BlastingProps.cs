using static Ashveil.Content.Palette;
using static Ashveil.Content.QuarryProps;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The raiders' charges in the quarry's face: a bore hole in the rock at chest height with its sticks of powder
/// tamped in, red paper and a white cap, the fuse hanging from it down the face and along the foot of the rock to a
/// stake at one end, and the slabs of slate that a blast brings down. All stand on y = 0 at the charge's middle.
/// </summary>
public static class BlastingProps
{
    private static readonly Paint Powder = 0xA8302A, Cap = 0xD8D0BC, Cord = 0x2A2622, Stake = 0x6A5A48;

    /// <summary>How high the bore hole is over the floor, and how far back toward the face it lies.</summary>
    public const float HoleHeight = 0.95f, HoleDepth = Back - 0.08f;

    /// <summary>The bore hole with its sticks of powder and the cap, the fuse leading out of it.</summary>
    public static Shape Charge() => new Shape()
        .Disc(0.09f, Weathered * 0.45f, 10, Weathered * 0.8f).At(0, HoleHeight, HoleDepth + 0.01f)
        .Cylinder(0.028f, 0.14f, Powder, 6).Turn(90, 0, 0).At(-0.03f, HoleHeight + 0.01f, HoleDepth - 0.06f)
        .Cylinder(0.028f, 0.14f, Powder * 0.85f, 6).Turn(90, 0, 0).At(0.03f, HoleHeight - 0.02f, HoleDepth - 0.06f)
        .Cylinder(0.028f, 0.14f, Powder * 1.1f, 6).Turn(90, 0, 0).At(0.01f, HoleHeight + 0.04f, HoleDepth - 0.07f)
        .Box(0.05f, 0.03f, 0.03f, Cap).At(0, HoleHeight + 0.07f, HoleDepth - 0.13f)
        .Plate(0.3f, 0.07f, Paint.Lit(0xC83A30)).At(0, HoleHeight + 0.2f, HoleDepth + 0.005f);

    /// <summary>
    /// The fuse: from the cap down the face and along the rock's foot to its stake, <paramref name="run"/> to the side
    /// (negative for the left).
    /// </summary>
    public static Shape Fuse(float run) => new Shape()
        .Rod(0.008f, Cord, 4, FusePath(run))
        .Box(0.03f, 0.16f, 0.03f, Stake).Taper(0.6f).On(run, 0, HoleDepth - 0.05f);

    /// <summary>Where the fuse runs, from the cap to the stake: the burning end goes the other way.</summary>
    public static (float X, float Y, float Z)[] FusePath(float run) =>
    [
        (0, HoleHeight + 0.07f, HoleDepth - 0.14f),
        (run * 0.15f, HoleHeight * 0.55f, HoleDepth - 0.04f),
        (run * 0.3f, 0.03f, HoleDepth - 0.05f),
        (run, 0.12f, HoleDepth - 0.05f),
    ];

    /// <summary>A fuse's spitting end: a spark on the cord.</summary>
    public static Shape Spark() => new Shape()
        .Sphere(0.025f, Paint.Lit(0xFFE08A), 5)
        .Halo(0.12f, Paint.Lit(0xFF8A3A).WithAlpha(0.5f));

    /// <summary>The slabs of slate that a blast brings down over a stretch <paramref name="reach"/> to each side.</summary>
    public static Shape Slabs(float reach)
    {
        var (slabs, scatter) = (new Shape(), new Scatter((int)(reach * 100)));
        var count = Math.Max(3, (int)(reach * 5));
        for (var i = 0; i < count; i++)
        {
            var x = -reach + 2 * reach * (i + 0.5f) / count + scatter.Range(-0.05f, 0.05f);
            var (width, height) = (scatter.Range(0.22f, 0.36f), scatter.Range(0.05f, 0.1f));
            slabs.Box(width, height, scatter.Range(0.2f, 0.4f), scatter.Vary(i % 2 == 0 ? Slate : Fresh, 0.1f), 0.01f)
                .Roll(scatter.Range(-25, 25)).At(x, height / 2 + scatter.Range(0, 0.12f), scatter.Range(-0.1f, 0.25f));
        }

        return slabs;
    }
}
