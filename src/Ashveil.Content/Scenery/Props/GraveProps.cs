/*
 * Builds the stones, vaults and furnishings of graveyards and crypts as chains of parts, each part
 * followed by the calls that shape and place it. Smaller z is nearer the viewer, so details sit a
 * few thousandths in front of the face they mark. DeadTree, Candles and StainedGlass draw their
 * variety from a Scatter made from the caller's seed, so the order of the draws shapes the result.
 * TollGate joins its leaves, chain, board and lantern, and takes the lantern's place from
 * TollLantern.
 */
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>What stands in churchyards and crypts. All have their backs at z = 0.</summary>
public static class GraveProps
{
    /// <summary>
    /// Stone is scaled up or down by the methods to part lit faces from shaded ones, so a change
    /// here shifts them together.
    /// </summary>
    public static readonly Paint Stone = 0x7C8094, Bone = 0xB0AC9C, Flame = Paint.Lit(0xFFE2A8);

    /// <summary>
    /// The shoulders and the three inscription bars are measured down from the top: a height of 0.5
    /// puts the bars at 0.37, 0.33 and 0.29. Whole comes before Roll so that slab and plinth tilt
    /// as one, and the sinking by 0.01 covers the gap under a corner raised by a slight tilt.
    /// </summary>
    public static Shape Headstone(float height, float tilt) => new Shape()
        .Extrude(0.07f, Stone, (-0.12f, 0), (-0.12f, height - 0.09f), (-0.07f, height - 0.02f), (0, height),
            (0.07f, height - 0.02f), (0.12f, height - 0.09f), (0.12f, 0)).Shade(0.55f)
        .Plate(0.14f, 0.012f, Iron).At(0, height - 0.13f, -0.037f).Repeat(3, 0, -0.04f)
        .Box(0.3f, 0.05f, 0.12f, Stone * 0.7f).On(0, 0).Whole().Roll(tilt).At(0, -0.01f, -0.14f);

    /// <summary>
    /// Arms and disc share a centre 0.15 below the top. The arms are slightly shallower than the
    /// shaft, which keeps their front faces from coinciding.
    /// </summary>
    public static Shape Cross(float height, float tilt) => new Shape()
        .Box(0.07f, height, 0.06f, Stone).Shade(0.6f).On(0, 0)
        .Box(0.3f, 0.07f, 0.056f, Stone).At(0, height - 0.15f)
        .Disc(0.1f, Stone * 0.7f, 10).At(0, height - 0.15f)
        .Box(0.22f, 0.12f, 0.14f, Stone * 0.7f).Taper(0.7f).On(0, 0).Whole().Roll(tilt).At(0, -0.01f, -0.14f);

    /// <summary>A stone chest whose lid has been pushed aside.</summary>
    public static Shape Tomb() => Joinery.Cabinet(0.76f, 0.24f, 0.26f, Stone * 0.9f, 3, 1)
        .Box(0.84f, 0.06f, 0.3f, Stone, bevel: 0.02f).Turn(0, 6, 5).On(0.1f, 0.25f, -0.15f);

    /// <summary>
    /// The parts stack by height: the plinth and its cap end at 0.34, the robe rises from there to
    /// 0.81, and the head's centre at 0.84 makes it overlap the neck. Wing and arm are drawn on one
    /// side and mirrored.
    /// </summary>
    public static Shape Angel() => new Shape()
        .Box(0.3f, 0.3f, 0.24f, Stone * 0.8f).Shade(0.6f).On(0, 0).Box(0.36f, 0.04f, 0.28f, Stone).On(0, 0.3f)
        .Lathe(Stone * 1.2f, 7, (0.12f, 0), (0.06f, 0.3f), (0.09f, 0.42f), (0.03f, 0.47f)).At(0, 0.34f)
        .Sphere(0.058f, Stone * 1.3f, 6).At(0, 0.84f, -0.03f)
        .Polygon(Stone * 1.1f, (0.04f, 0.74f), (0.16f, 0.96f), (0.27f, 1), (0.3f, 0.8f), (0.25f, 0.82f), (0.25f, 0.64f),
            (0.2f, 0.68f), (0.17f, 0.5f)).Shade(0.7f).At(0, 0, 0.04f).MirrorX()
        .Rod(0.02f, Stone * 1.3f, 4, (0.08f, 0.74f, -0.03f), (0.08f, 0.64f, -0.08f), (0, 0.72f, -0.1f)).MirrorX()
        .Whole().At(0, 0, -0.15f);

    /// <summary>
    /// The light paints the doorway. The wall's face is at z = -0.08, the opening at -0.084 and the
    /// bars at -0.09; that order keeps the bars before the light and the light before the wall.
    /// </summary>
    public static Shape Mausoleum(Paint light) => new Shape()
        .Box(1.1f, 0.9f, 0.4f, Stone * 0.62f).Shade(0.7f).On(0, 0, 0.12f)
        .Extrude(0.56f, Stone * 0.9f, (-0.68f, 0.88f), (-0.68f, 0.95f), (0, 1.25f), (0.68f, 0.95f), (0.68f, 0.88f))
        .At(0, 0, 0.06f)
        .Polygon(Stone * 0.55f, (-0.45f, 0.97f), (0, 1.17f), (0.45f, 0.97f)).At(0, 0, -0.223f)
        .Cylinder(0.05f, 0.84f, Stone, 6).Shade(0.7f).On(0.36f, 0.05f, -0.16f).Repeat(2, 0.18f).MirrorX()
        .Box(1.3f, 0.06f, 0.3f, Stone * 0.75f).On(0, 0, -0.12f)
        .Add(Masonry.Opening(0.42f, 0.72f, light)).Shade(1, 0.25f).At(0, 0.06f, -0.084f)
        .Add(Joinery.Bars(0.42f, 0.7f, 0.07f, Rubber)).At(0, 0.06f, -0.09f);

    /// <summary>A flat, bare tree that stands on y = 0.</summary>
    public static Shape DeadTree(float height, Paint paint, int seed)
    {
        var (tree, scatter) = (new Shape(), new Scatter(seed));
        // The trunk takes 36% of the height, and four levels of forks give 1 + 2 + 4 + 8 + 16 = 31
        // plates.
        Grow(Vector2.Zero, scatter.Spread(0.15f), height * 0.36f, height * 0.05f, forks: 4);
        return tree;

        // Draws one limb and then its two branches, finishing the left one's whole subtree before
        // the right one starts. The lean is in radians from upright, positive towards +x.
        void Grow(Vector2 from, float lean, float length, float half, int forks)
        {
            var (to, thin) = (from + new Vector2(MathF.Sin(lean), MathF.Cos(lean)) * length, half * 0.6f);
            // The extra 6% of length overlaps the next limbs and hides the joint, and the taper
            // brings the tip to their width. The foot is set on the origin before the roll, so the
            // limb turns about its foot.
            tree.Plate(2 * half, length * 1.06f, paint).Taper(thin / half).On(0, 0).Roll(-float.RadiansToDegrees(lean))
                .At(from.X, from.Y);
            // The forks count ends the recursion: at 0 the limb is a twig without branches.
            for (var side = -1; side <= 1 && forks > 0; side += 2)
                Grow(to, lean + side * scatter.Range(0.2f, 0.8f), length * scatter.Range(0.58f, 0.82f), thin,
                    forks - 1);
        }
    }

    /// <summary>
    /// The outline runs from the foot at y = 0 to the head at 0.8, widest at the shoulders at 0.58.
    /// The steel cross lies 0.002 before the lid.
    /// </summary>
    public static Shape Coffin() => new Shape()
        .Extrude(0.12f, DarkTimber * 1.3f, (-0.09f, 0), (-0.17f, 0.58f), (-0.1f, 0.8f), (0.1f, 0.8f), (0.17f, 0.58f),
            (0.09f, 0)).Shade(0.7f)
        .Plate(0.025f, 0.28f, Steel).At(0, 0.53f, -0.062f).Plate(0.14f, 0.025f, Steel).At(0, 0.59f, -0.062f)
        .Whole().At(0, 0, -0.1f);

    /// <summary>A flat skull that rests on y = 0.</summary>
    public static Shape Skull() => new Shape()
        .Disc(0.045f, Bone, 7).At(0, 0.058f).Plate(0.048f, 0.03f, Bone * 0.85f).On(0, 0)
        .Plate(0.02f, 0.022f, Rubber).At(0.018f, 0.05f, Coat).MirrorX();

    /// <summary>
    /// A count of 0 gives an empty shape.
    /// </summary>
    public static Shape Candles(int count, int seed)
    {
        var (candles, scatter) = (new Shape(), new Scatter(seed));
        for (var i = 0; i < count; i++)
        {
            // Centres the row on x = 0: three candles stand at -0.05, 0 and 0.05. Dividing by 2f
            // keeps the half step that an even count needs.
            var (x, height) = ((i - (count - 1) / 2f) * 0.05f, scatter.Range(0.04f, 0.13f));
            candles.Plate(0.026f, height, Bone).Fade(Flame * 0.9f).On(x, 0)
                .Polygon(Flame, (0, 0.004f), (-0.011f, 0.018f), (0, 0.05f), (0.011f, 0.018f)).At(x, height);
        }

        return candles;
    }

    /// <summary>A lit window of coloured panes, with its sill at y = 0.</summary>
    public static Shape StainedGlass(int seed)
    {
        var (window, scatter) = (Masonry.Arch(0.36f, 0.68f, Stone, Rubber, Rubber), new Scatter(seed));
        int[] panes = [0x4A62C8, 0x8A4AB0, 0x3F9AB8, 0xB04A80, 0x34489A];
        // Ten panes fill two columns and five rows, and mirroring doubles them in matching
        // colours. Pane 7 falls in column 1, row 3, at x = 0.125 and y = 0.343.
        for (var i = 0; i < 10; i++)
        {
            window.Plate(0.072f, 0.085f, Paint.Lit(scatter.Pick<int>(panes)))
                .At(0.042f + i % 2 * 0.083f, 0.055f + i / 2 * 0.096f, 8 * Coat).MirrorX();
        }

        return window.Disc(0.08f, Paint.Lit(0xD8E4F8), 8, Paint.Lit(0x8A4AB0)).At(0, 0.575f, 8 * Coat)
            .Box(0.54f, 0.04f, 0.09f, Stone).Under(0, 0, -0.045f);
    }

    /// <summary>Where the lantern on the toll gate's left pillar burns, from the gate's foot.</summary>
    public static readonly Vector3 TollLantern = new(-0.59f, 1.3f, -0.2f);

    /// <summary>
    /// A cemetery's road gate between its two pillars, 1.4 wide over all and standing on y = 0: two leaves of iron
    /// bars chained shut across the middle with a padlock on the chain, the toll board nailed over them and a lantern
    /// hung out from the left pillar.
    /// </summary>
    public static Shape TollGate()
    {
        // Links is a float so that i / Links below keeps its fraction; the inclusive loop lays 16
        // links for 15 gaps.
        const float Half = 0.7f, Links = 15;
        var leaf = new Shape()
            .Box(0.026f, 1.12f, 0.026f, Iron * 1.6f).On(0.04f, 0).Repeat(7, 0.075f)
            .Cone(0.026f, 0.07f, Iron * 1.8f, 4).On(0.04f, 1.12f).Repeat(7, 0.075f)
            .Box(0.52f, 0.035f, 0.03f, Iron * 1.9f).At(0.265f, 0.2f).Repeat(2, 0, 0.78f)
            .Whole().At(0, 0.03f, -0.05f);
        var gate = new Shape()
            .Add(Masonry.Pier(0.24f, 1.42f, Stone)).At(Half - 0.12f, 0)
            .Sphere(0.09f, Stone * 1.15f, 6).On(Half - 0.12f, 1.47f, -0.05f).MirrorX()
            .Add(leaf).MirrorX();

        // The chain sags from pillar to pillar, its links alternately face on and edge on.
        for (var i = 0; i <= Links; i++)
        {
            // Maps the links onto -1 to 1 across the gate. The parabola then holds the ends at y =
            // 0.64 and dips to 0.52 in the middle.
            var t = i / Links * 2 - 1;
            var (x, y) = (t * (Half - 0.22f), 0.64f - 0.12f * (1 - t * t));
            gate.Add(i % 2 == 0 ? Emblems.Ring(Steel, 0.026f, 0.008f) : new Shape().Plate(0.056f, 0.014f, Steel * 0.8f))
                .At(x, y, -0.085f);
        }

        // The padlock hangs from 0.5, just under the chain's lowest point. The lantern's arm
        // follows TollLantern in x and z, but its height of 1.38 is set here, so raising or
        // lowering the lantern means changing both.
        return gate
            .Box(0.11f, 0.095f, 0.04f, Steel * 0.9f, bevel: 0.01f).Under(0, 0.5f, -0.1f)
            .Add(Emblems.Ring(Steel, 0.032f, 0.009f)).At(0, 0.5f, -0.1f)
            .Add(TollBoard()).Roll(-5).At(0.05f, 0.98f, -0.095f)
            .Rod(0.012f, Iron, 4, (-Half + 0.12f, 1.36f, -0.1f), (TollLantern.X, 1.38f, TollLantern.Z))
            .Add(LampProps.Lantern(0.03f, Flame)).At(TollLantern.X, TollLantern.Y, TollLantern.Z);
    }

    /// <summary>The raiders' board, centred on the origin: a toll daubed in red over a lamp.</summary>
    private static Shape TollBoard() => Joinery.Board(0.6f, 0.32f, 0xB8AC8C, DarkTimber)
        .Add(Masonry.Lettering(0.46f, 0.06f, 0x8A2A24, 3)).At(0, 0.07f, -0.032f)
        .Add(Masonry.Lettering(0.3f, 0.05f, 0x8A2A24, 8)).At(0.07f, -0.04f, -0.032f)
        .Polygon(0x8A2A24, (-0.03f, 0), (0.03f, 0), (0.02f, 0.07f), (0, 0.085f), (-0.02f, 0.07f)).At(-0.19f, -0.09f, -0.032f)
        .Plate(0.07f, 0.012f, 0x8A2A24).At(-0.19f, -0.095f, -0.032f);

    /// <summary>
    /// The profile is pairs of radius and height, widest at the belly, 0.085 at y = 0.14.
    /// </summary>
    public static Shape Urn() => new Shape()
        .Lathe(Stone, 7, (0.05f, 0), (0.025f, 0.04f), (0.085f, 0.14f), (0.04f, 0.21f), (0.06f, 0.24f)).Shade(0.65f);

    public static Shape Organ()
    {
        var organ = HomeProps.Piano();
        // Five pipes a side shorten outwards from 0.52 to 0.22. The shortest still tops out at
        // 0.8, above the dark mouths at 0.66.
        for (var i = 0; i < 5; i++)
        {
            organ.Cylinder(0.032f, 0.52f - i * 0.075f, Steel, 6).On(0.035f + i * 0.07f, 0.58f, -0.06f).MirrorX()
                .Plate(0.028f, 0.03f, Rubber).At(0.035f + i * 0.07f, 0.66f, -0.095f).MirrorX();
        }

        return organ;
    }
}
