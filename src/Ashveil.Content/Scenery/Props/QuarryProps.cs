using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The slate quarry on the hillside: the galleries cut in steps into the rock, the blondin's masts and its skip hung
/// from the cable over the pit, the drum houses at the incline heads, the tips, the splitting sheds and the rusted
/// rails along the galleries; within, the drum house's brake wheel and cable drum, the quarrymen's mess hut and the
/// powder store. All have their backs at z = 0.
/// </summary>
public static class QuarryProps
{
    /// <summary>The slate: blue-grey where it is split fresh, darker where the weather has had it.</summary>
    public static readonly Paint Slate = 0x4E5868, Fresh = 0x6A7486, Weathered = 0x3A4250;

    /// <summary>The quarry's timber, grey with the weather, and its iron, red with rust.</summary>
    public static readonly Paint Deal = 0x6A6058, Rusted = 0x6A4034;

    /// <summary>The powder store's door, painted red so that nobody mistakes it.</summary>
    public static readonly Paint Danger = 0x8A2A24;

    /// <summary>A storm lantern's flame.</summary>
    public static readonly Paint Flame = Paint.Lit(0xFFD08A);

    /// <summary>The mess hut's limewash, grey with the stove's smoke.</summary>
    public static readonly Paint Limewash = 0x8A8E90;

    private static readonly Paint Cable = 0x2A2C30, Stove = 0x26262C;

    /// <summary>Where the skip hangs under the cable, over the foot of the blondin's mast.</summary>
    public static Vector2 SkipAt => new(0.55f, 1.45f);

    /// <summary>
    /// The blondin: a tall guyed mast of timber with its head sheave, the main cable running from it out over the pit,
    /// the carriage on the cable and the skip hung from it on its chains, half full of slate; about 2.5 wide.
    /// </summary>
    public static Shape Blondin(int seed)
    {
        const float Mast = -0.75f, Head = 2.9f, Far = 1.25f, FarHead = 2.6f;
        float CableAt(float x) => float.Lerp(Head, FarHead, (x - Mast) / (Far - Mast)) - 0.16f * MathF.Sin(
            MathF.PI * (x - Mast) / (Far - Mast));
        var mast = new Shape()
            .Box(0.11f, Head, 0.11f, Deal).Taper(0.6f).On(Mast, 0, -0.2f)
            .Box(0.26f, 0.12f, 0.24f, Weathered).On(Mast, 0, -0.2f)
            .Rod(0.01f, Rusted, 3, (Mast - 0.06f, 0.4f, -0.26f), (Mast - 0.06f, Head - 0.1f, -0.26f))
            .Disc(0.08f, Rusted * 1.2f, 10, Iron).At(Mast + 0.05f, Head, -0.27f)
            // The guys, out behind the mast to their anchors in the rock.
            .Rod(0.005f, Cable, 3, (Mast, Head - 0.05f, -0.18f), (Mast - 0.6f, 0, -0.1f))
            .Rod(0.005f, Cable, 3, (Mast, Head - 0.05f, -0.2f), (Mast - 0.35f, 0, -0.32f))
            .Box(0.08f, 0.06f, 0.08f, Rusted).On(Mast - 0.6f, 0, -0.1f);
        var points = Enumerable.Range(0, 9).Select(i => Mast + i * (Far - Mast) / 8)
            .Select(x => (x, CableAt(x), -0.28f)).ToArray();
        mast.Rod(0.009f, Cable, 3, points)
            .Rod(0.004f, Cable * 1.3f, 3, [.. points.Select(p => (p.x, p.Item2 + 0.06f, -0.28f))]);
        var (x, y) = (SkipAt.X, CableAt(SkipAt.X));
        return mast
            // The carriage on the cable, and the chains down to the skip.
            .Box(0.18f, 0.08f, 0.06f, Rusted * 1.2f).At(x, y - 0.02f, -0.28f)
            .Disc(0.03f, Iron, 6).At(x - 0.06f, y, -0.315f).Repeat(2, 0.12f)
            .Rod(0.005f, Iron * 1.4f, 3, (x, y - 0.06f, -0.28f), (x - 0.14f, SkipAt.Y + 0.22f, -0.28f))
            .Rod(0.005f, Iron * 1.4f, 3, (x, y - 0.06f, -0.28f), (x + 0.14f, SkipAt.Y + 0.22f, -0.28f))
            .Extrude(0.2f, Rusted * 1.1f, (-0.16f, 0), (0.16f, 0), (0.2f, 0.22f), (-0.2f, 0.22f)).Shade(0.7f, 1.1f)
            .At(x, SkipAt.Y, -0.28f)
            .Box(0.42f, 0.02f, 0.22f, Rusted * 1.4f).On(x, SkipAt.Y + 0.22f, -0.28f)
            .Add(Blocks(0.34f, 0.1f, seed)).At(x, SkipAt.Y + 0.22f, -0.1f)
            .Add(Lantern()).At(Mast + 0.12f, 1.0f, -0.24f);
    }

    /// <summary>Blocks of slate heaped, a width wide, centred; their backs at z = 0.</summary>
    public static Shape Blocks(float width, float height, int seed)
    {
        var (heap, scatter) = (new Shape(), new Scatter(seed));
        for (var x = -width / 2; x < width / 2 - 0.04f;)
        {
            var (w, h) = (scatter.Range(0.06f, 0.14f), scatter.Range(0.4f, 1) * height);
            heap.Box(w, h, scatter.Range(0.06f, 0.14f), scatter.Vary(Slate * 1.1f, 0.12f)).Roll(scatter.Spread(10))
                .On(x + w / 2, 0, -0.1f - scatter.Range(0, 0.08f));
            x += w * 0.8f;
        }

        return heap;
    }

    /// <summary>A storm lantern on its hook, its flame at the origin.</summary>
    public static Shape Lantern() => LampProps.Lantern(0.03f, Flame).Whole().Scale(0.8f)
        .Rod(0.006f, Iron, 3, (0, 0.1f, 0), (-0.1f, 0.14f, 0.02f));

    /// <summary>A lantern on a post of the weathered timber, its flame at <see cref="LampProps.StreetBulb"/>.</summary>
    public static Shape LanternPost()
    {
        var bulb = LampProps.StreetBulb;
        return new Shape()
            .Box(0.07f, bulb.Y + 0.22f, 0.07f, Deal * 0.8f).On(0, 0)
            .Box(bulb.X + 0.06f, 0.05f, 0.05f, Deal * 0.8f).On(bulb.X / 2, bulb.Y + 0.16f)
            .Rod(0.01f, Deal * 0.7f, 3, (0, bulb.Y - 0.2f, 0), (bulb.X * 0.6f, bulb.Y + 0.17f, 0))
            .Add(LampProps.Lantern(0.04f, Flame)).At(bulb.X, bulb.Y);
    }

    /// <summary>
    /// The drum house at the head of an incline: slate walls and roof, its front open on the drum, the rails tipping
    /// away down the incline before it; about 1.9 wide.
    /// </summary>
    public static Shape DrumHouse(int seed) => new Shape()
        .Add(Walls.Stones(1.3f, 1.2f, Weathered, seed)).At(-0.9f, 0, -0.3f)
        .Box(1.3f, 1.2f, 0.3f, Weathered * 0.7f).On(-0.25f, 0, -0.15f)
        .Plate(0.7f, 0.8f, 0x121418).At(-0.25f, 0.4f, -0.302f)
        .Cylinder(0.2f, 0.6f, Weathered * 1.2f, 10).Turn(0, 0, 90).At(0.05f, 0.5f, -0.22f)
        .Box(0.012f, 0.4f, 0.01f, Cable * 1.4f).At(-0.2f, 0.5f, -0.425f).Repeat(6, 0.08f)
        .Extrude(0.4f, Slate * 0.8f, (-1.0f, 1.2f), (0.5f, 1.2f), (0.3f, 1.5f), (-0.8f, 1.5f)).At(0, 0, -0.16f)
        .Box(1.0f, 0.02f, 0.4f, Fresh * 0.9f).On(-0.25f, 1.5f, -0.16f)
        .Rod(0.006f, Cable, 3, (0.05f, 0.3f, -0.3f), (0.95f, 0.05f, -0.3f))
        .Add(Rails(0.5f, seed)).At(0.7f, 0)
        .Box(0.12f, 0.5f, 0.12f, Deal * 0.8f).On(0.5f, 0, -0.3f)
        .Add(Masonry.Lettering(0.5f, 0.06f, Fresh * 1.2f, seed)).At(-0.25f, 0.95f, -0.304f);

    /// <summary>Rusted rails on their sleepers, a width long and centred.</summary>
    public static Shape Rails(float width, int seed)
    {
        var (rails, scatter) = (new Shape(), new Scatter(seed));
        for (var x = -width / 2 + 0.06f; x < width / 2; x += 0.2f)
            rails.Box(0.08f, 0.02f, 0.22f, scatter.Vary(Deal * 0.6f, 0.1f)).On(x, 0, -0.18f);
        return rails
            .Box(width, 0.024f, 0.018f, Rusted * 1.2f).On(0, 0.02f, -0.12f)
            .Box(width, 0.024f, 0.018f, Rusted).On(0, 0.02f, -0.26f);
    }

    /// <summary>A flat wagon on the rusted rails, its slates stacked on edge and roped; about 1.3 wide.</summary>
    public static Shape SlateWagon(int seed) => new Shape()
        .Add(Rails(1.3f, seed)).At(0, 0)
        .Box(0.7f, 0.05f, 0.24f, Rusted * 0.9f).On(0, 0.1f, -0.18f)
        .Disc(0.06f, Iron, 8).At(-0.22f, 0.09f, -0.302f).Repeat(2, 0.44f)
        .Add(SlateStack(0.64f, 0.28f, seed)).At(0, 0.15f, -0.06f)
        .Rod(0.004f, Deal * 1.3f, 3, (-0.3f, 0.44f, -0.31f), (0.3f, 0.44f, -0.31f));

    /// <summary>Roofing slates stacked on edge in a row, a width long; their back at z = 0.</summary>
    public static Shape SlateStack(float width, float height, int seed)
    {
        var (stack, scatter) = (new Shape(), new Scatter(seed));
        for (var x = -width / 2; x < width / 2; x += 0.024f)
        {
            stack.Box(0.016f, height * scatter.Range(0.9f, 1), 0.2f, scatter.Vary(Fresh, 0.08f)).Roll(8)
                .On(x, 0, -0.12f);
        }

        return stack;
    }

    /// <summary>
    /// A tip of slate waste: a long slope of grey-blue scree, broken slabs stuck out of it, a rusted rail run out over
    /// its lip; about 1.4 wide.
    /// </summary>
    public static Shape Tip(int seed)
    {
        var scatter = new Scatter(seed);
        var tip = new Shape()
            .Extrude(0.3f, Weathered, (-0.7f, 0), (-0.3f, 0.62f), (0.35f, 0.66f), (0.7f, 0)).Shade(0.7f, 1.15f)
            .At(0, 0, -0.18f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (scatter.Range(-0.5f, 0.5f), scatter.Range(0.04f, 0.4f));
            tip.Plate(scatter.Range(0.08f, 0.16f), 0.03f, scatter.Vary(Fresh, 0.1f)).Roll(scatter.Spread(35))
                .At(x, y, -0.335f);
        }

        return tip
            .Box(0.7f, 0.02f, 0.02f, Rusted).At(0.1f, 0.67f, -0.08f)
            .Box(0.7f, 0.02f, 0.02f, Rusted * 0.9f).At(0.1f, 0.67f, -0.2f);
    }

    /// <summary>
    /// A splitting shed: a slate roof on posts over the splitters' benches, the blocks waiting and the slates they
    /// split stacked by size; about 1.9 wide.
    /// </summary>
    public static Shape SplittingShed(int seed) => new Shape()
        .Add(Walls.Stones(1.8f, 1.2f, Weathered * 1.1f, seed)).At(-0.9f, 0, -0.02f)
        .Box(0.08f, 1.2f, 0.08f, Deal).On(-0.86f, 0, -0.3f).Repeat(3, 0.86f)
        .Extrude(0.4f, Slate * 0.85f, (-0.96f, 1.2f), (0.96f, 1.2f), (0.96f, 1.28f), (-0.96f, 1.46f)).At(0, 0, -0.18f)
        .Box(1.92f, 0.02f, 0.4f, Fresh * 0.95f).Lean(0, 0).On(0, 1.28f, -0.18f)
        .Add(Joinery.Bench(0.5f, Deal * 0.9f)).At(-0.45f, 0, -0.05f)
        .Box(0.18f, 0.12f, 0.14f, Slate).On(-0.3f, 0.3f, -0.16f)
        .Add(SlateStack(0.5f, 0.34f, seed)).At(0.35f, 0, -0.06f)
        .Add(SlateStack(0.3f, 0.22f, seed + 1)).At(0.7f, 0, -0.1f)
        .Add(Blocks(0.4f, 0.26f, seed)).At(-0.2f, 0, -0.16f)
        .Add(Lantern()).At(0, 0.95f, -0.28f);

    /// <summary>Stacks of roofing slates sorted by size under a board with their names; about 0.9 wide.</summary>
    public static Shape SortedSlates(int seed) => new Shape()
        .Add(SlateStack(0.3f, 0.42f, seed)).At(-0.25f, 0, -0.04f)
        .Add(SlateStack(0.24f, 0.3f, seed + 1)).At(0.08f, 0, -0.04f)
        .Add(SlateStack(0.2f, 0.22f, seed + 2)).At(0.34f, 0, -0.04f)
        .Add(Joinery.Board(0.5f, 0.12f, Deal, Deal * 0.7f)).At(0, 0.7f, -0.01f)
        .Box(0.03f, 0.64f, 0.03f, Deal * 0.7f).On(0.2f, 0, -0.02f).MirrorX();

    /// <summary>
    /// The gallery's face behind the ground: the rock in its grey-blue beds, cut in a step to the gallery above with
    /// the rusted rails along its ledge and the marks of the drills down its face.
    /// </summary>
    public static Shape Face(float width, int seed)
    {
        const float Ledge = 0.55f, Upper = 0.85f, Back = 0.3f;
        var (face, scatter) = (new Shape(), new Scatter(seed));
        for (var y = 0f; y < Ledge;)
        {
            var bed = scatter.Range(0.12f, 0.24f);
            face.Patch(0, y, width, MathF.Min(Ledge, y + bed), scatter.Vary(scatter.Chance(0.3f) ? Fresh : Slate, 0.1f),
                coats: 1);
            y += bed;
        }

        for (var x = scatter.Range(0.2f, 0.6f); x < width - 0.1f; x += scatter.Range(0.35f, 0.8f))
        {
            face.Patch(x, scatter.Range(0.05f, 0.2f), x + 0.012f, Ledge - scatter.Range(0, 0.1f), Weathered * 0.8f,
                coats: 2);
            if (scatter.Chance(0.4f))
                face.Patch(x + 0.1f, 0, x + 0.16f, Ledge * scatter.Range(0.4f, 0.9f), Rusted * 0.8f, coats: 2).Fade(Slate);
        }

        return face
            .Patch(0, 0, width, Ledge, Slate * 0.7f)
            .Box(width, 0.04f, Back, Fresh * 0.9f).On(width / 2, Ledge, Back / 2)
            .Box(width, 0.022f, 0.02f, Rusted * 1.2f).On(width / 2, Ledge + 0.04f, 0.08f)
            .Box(width, 0.022f, 0.02f, Rusted).On(width / 2, Ledge + 0.04f, 0.2f)
            .Add(UpperFace(width, Upper - Ledge, scatter)).At(0, Ledge, Back);
    }

    /// <summary>
    /// The rock left standing under a gallery, a width wide and a height high: the same grey-blue beds as the face,
    /// split by the drill marks and stained with rust from the rails above.
    /// </summary>
    public static Shape Bedrock(float width, float height, int seed)
    {
        var (rock, scatter) = (new Shape(), new Scatter(seed));
        for (var y = 0f; y < height;)
        {
            var bed = scatter.Range(0.12f, 0.26f);
            rock.Patch(0, y, width, MathF.Min(height, y + bed), scatter.Vary(scatter.Chance(0.3f) ? Fresh : Slate, 0.1f),
                coats: 1);
            y += bed;
        }

        for (var x = scatter.Range(0.2f, 0.6f); x < width - 0.1f; x += scatter.Range(0.35f, 0.8f))
        {
            rock.Patch(x, scatter.Range(0.05f, 0.2f), x + 0.012f, height - scatter.Range(0, 0.15f), Weathered * 0.8f,
                coats: 2);
            if (scatter.Chance(0.3f))
                rock.Patch(x + 0.1f, height * scatter.Range(0.3f, 0.7f), x + 0.16f, height, Rusted * 0.8f, coats: 2)
                    .Fade(Slate);
        }

        return rock.Patch(0, 0, width, height, Slate * 0.7f);
    }

    private static Shape UpperFace(float width, float height, Scatter scatter)
    {
        var face = new Shape();
        for (var y = 0f; y < height;)
        {
            var bed = scatter.Range(0.1f, 0.2f);
            face.Patch(0, y, width, MathF.Min(height, y + bed), scatter.Vary(Weathered, 0.08f));
            y += bed;
        }

        return face.Box(width, 0.03f, 0.2f, Fresh * 0.8f).On(width / 2, height, 0.1f);
    }

    // Indoors: the drum house, the caban and the powder store.

    /// <summary>
    /// The brake wheel of the incline's drum: a great spoked wheel with the brake band round its rim, the brakesman's
    /// lever beside it and its weight; 1.2 wide.
    /// </summary>
    public static Shape BrakeWheel() => new Shape()
        .Box(0.9f, 0.12f, 0.3f, Weathered * 1.2f).On(0, 0, -0.16f)
        .Add(WorksProps.Wheel(0.45f, Rusted * 1.2f)).At(-0.1f, 0.58f, -0.3f)
        .Add(new Shape().Disc(0.47f, Iron * 1.2f, 20).Disc(0.44f, Rusted * 0.6f, 20).At(0, 0, Coat)).At(-0.1f, 0.58f, -0.29f)
        .Box(0.12f, 0.5f, 0.2f, Iron).On(-0.1f, 0.12f, -0.14f)
        .Rod(0.02f, Iron * 1.4f, 4, (0.42f, 0.12f, -0.32f), (0.5f, 0.95f, -0.32f))
        .Sphere(0.03f, Steel, 5).At(0.5f, 0.97f, -0.32f)
        .Box(0.12f, 0.12f, 0.12f, Iron * 0.8f).On(0.42f, 0.12f, -0.26f);

    /// <summary>The cable drum on its bearers, the wire rope wound on it and leading out through the wall; 1.4 wide.</summary>
    public static Shape CableDrum(int seed)
    {
        var drum = new Shape()
            .Box(0.1f, 0.5f, 0.3f, Weathered * 1.2f).On(-0.6f, 0, -0.16f).Repeat(2, 1.2f)
            // Flattened in depth, so that the drum keeps behind the figures.
            .Cylinder(0.3f, 1.1f, Deal * 0.8f, 12).Turn(0, 0, 90).Scale(1, 1, 0.5f).At(0.55f, 0.56f, -0.18f)
            .Cylinder(0.36f, 0.04f, Rusted * 1.1f, 12).Turn(0, 0, 90).Scale(1, 1, 0.5f).At(0.57f, 0.56f, -0.18f)
            .Repeat(2, -1.1f);
        for (var i = 0; i < 10; i++)
            drum.Box(0.016f, 0.61f, 0.01f, Cable * 1.5f).At(-0.45f + i * 0.1f, 0.56f, -0.335f);
        return drum.Rod(0.008f, Cable * 1.3f, 3, (0.3f, 0.86f, -0.3f), (0.6f, 1.05f, -0.1f))
            .Plate(0.2f, 0.1f, Paper * 0.6f).At(-0.3f, 0.2f, -0.32f + seed % 2 * Coat);
    }

    /// <summary>The mess hut's stove: a round iron stove alight, its pipe up through the roof, the kettle on top.</summary>
    public static Shape StoveAndKettle() => new Shape()
        .Box(0.5f, 0.02f, 0.3f, Weathered).On(0, 0, -0.16f)
        .Cylinder(0.14f, 0.42f, Stove, 10).Taper(0.9f).On(0, 0.02f, -0.16f)
        .Disc(0.06f, Paint.Lit(0xE06A2A), 8).At(0, 0.18f, -0.3f)
        .Box(0.09f, 0.01f, 0.01f, Iron).At(0, 0.18f, -0.305f).Repeat(3, 0, 0.025f).At(0, -0.025f)
        .Cylinder(0.035f, 0.65f, Stove * 1.2f, 6).On(0, 0.44f, -0.14f)
        .Lathe(Steel * 0.9f, 8, (0.06f, 0), (0.07f, 0.05f), (0.05f, 0.09f), (0.02f, 0.1f)).At(0.06f, 0.44f, -0.22f)
        .Rod(0.006f, Steel * 0.8f, 3, (0.13f, 0.5f, -0.22f), (0.19f, 0.53f, -0.22f))
        .Rod(0.004f, Rubber, 3, (0.02f, 0.55f, -0.22f), (0.06f, 0.6f, -0.22f), (0.1f, 0.55f, -0.22f));

    /// <summary>The quarrymen's coats and caps on their pegs along a board; a width wide, centred.</summary>
    public static Shape Coats(float width, int seed)
    {
        var (pegs, scatter) = (new Shape().Box(width, 0.05f, 0.03f, Deal).At(0, 0, -0.015f), new Scatter(seed));
        for (var x = -width / 2 + 0.12f; x < width / 2 - 0.05f; x += 0.22f)
        {
            pegs.Box(0.015f, 0.015f, 0.05f, Deal * 0.7f).At(x, 0, -0.04f);
            if (scatter.Chance(0.3f))
                continue;
            var coat = scatter.Pick<Paint>(0x3A3A40, 0x4A4238, 0x2E3440, 0x4A4A3E);
            pegs.Polygon(coat, (-0.05f, 0), (0.05f, 0), (0.09f, -0.42f), (-0.09f, -0.44f)).At(x, 0, -0.05f)
                .Polygon(coat * 0.8f, (-0.01f, -0.02f), (0.01f, -0.02f), (0.015f, -0.4f), (-0.015f, -0.4f))
                .At(x, 0, -0.052f);
            if (scatter.Chance(0.5f))
                pegs.Disc(0.05f, coat * 0.7f, 8).Scale(1, 0.4f, 1).At(x, 0.02f, -0.06f);
        }

        return pegs;
    }

    /// <summary>The mess hut's long table, its bench and a tin of tea, a can, the bread left out; 1 wide.</summary>
    public static Shape MessTable(int seed) => new Shape()
        .Add(Joinery.Table(0.9f, 0.4f, Deal, Deal * 0.8f)).At(0, 0)
        .Add(Joinery.Bench(0.8f, Deal * 0.9f)).At(0, 0, -0.04f)
        .Cylinder(0.03f, 0.07f, Steel * 0.8f, 6).On(-0.2f, 0.4f, -0.2f)
        .Cylinder(0.035f, 0.06f, Danger * 1.2f, 6).On(0.1f, 0.4f, -0.15f)
        .Box(0.12f, 0.05f, 0.07f, 0x8A6A48).On(0.28f, 0.4f, -0.2f + seed % 2 * Coat);

    /// <summary>The powder store's door: thick planks painted red, strapped with iron, its warning above.</summary>
    public static Shape PowderDoor(int seed) => new Shape()
        .Polygon(Weathered * 1.2f, PrisonProps.Arched(0.66f, 1.02f)).At(0, 0, -0.004f)
        .Box(0.52f, 0.9f, 0.04f, Danger, 0.006f).On(0, 0, -0.03f)
        .Box(0.012f, 0.88f, 0.01f, Danger * 0.7f).On(-0.13f, 0.01f, -0.052f).Repeat(3, 0.13f)
        .Box(0.5f, 0.035f, 0.012f, Iron * 1.2f).At(0, 0.2f, -0.055f).Repeat(2, 0, 0.5f)
        .Disc(0.02f, Iron * 1.5f, 6).At(0.18f, 0.46f, -0.056f)
        .Plate(0.42f, 0.12f, Paper * 0.8f).At(0, 1.1f, -0.004f)
        .Add(Masonry.Lettering(0.34f, 0.06f, Danger, seed)).At(0, 1.1f, -0.006f);

    /// <summary>Kegs of powder stacked on their boards, their hoops dull; about 0.9 wide.</summary>
    public static Shape Kegs(int seed)
    {
        var (kegs, scatter) = (new Shape(), new Scatter(seed));
        kegs.Box(0.9f, 0.04f, 0.3f, Deal * 0.7f).On(0, 0, -0.16f);
        for (var i = 0; i < 4; i++)
        {
            var x = -0.3f + i * 0.2f;
            kegs.Lathe(scatter.Vary(0x5A4436, 0.08f), 8, (0.07f, 0), (0.085f, 0.1f), (0.07f, 0.2f)).At(x, 0.04f, -0.16f)
                .Cylinder(0.087f, 0.02f, Iron, 8).At(x, 0.12f, -0.16f);
            if (i < 3 && scatter.Chance(0.7f))
            {
                kegs.Lathe(scatter.Vary(0x5A4436, 0.08f), 8, (0.07f, 0), (0.085f, 0.1f), (0.07f, 0.2f))
                    .At(x + 0.1f, 0.24f, -0.16f);
            }
        }

        return kegs.Add(Masonry.Lettering(0.3f, 0.05f, Danger * 1.2f, seed)).At(0, 0.75f, -0.004f);
    }

    /// <summary>
    /// The raiders' last powder wagon, a handcart to be pushed by its handles on the left: its red bed piled with kegs
    /// under a roped cover, on two spoked wheels, its warning board at the front; about 0.9 wide, standing on y = 0.
    /// </summary>
    public static Shape PowderWagon()
    {
        var wagon = new Shape()
            .Box(0.86f, 0.05f, 0.32f, Danger, 0.008f).At(0, 0.2f)
            .Box(0.86f, 0.1f, 0.02f, Danger * 0.8f).On(0, 0.22f, 0.15f).MirrorZ()
            .Rod(0.014f, Deal * 1.1f, 4, (-0.43f, 0.22f, -0.14f), (-0.72f, 0.34f, -0.14f)).MirrorZ()
            .Box(0.03f, 0.2f, 0.03f, Deal * 0.8f).On(0.36f, 0, -0.12f).MirrorZ()
            .Cylinder(0.16f, 0.03f, Deal * 0.7f, 10).Lay().At(-0.12f, 0.16f, -0.18f).MirrorZ()
            .Cylinder(0.04f, 0.04f, Iron, 6).Lay().At(-0.12f, 0.16f, -0.2f).MirrorZ();
        for (var i = 0; i < 3; i++)
        {
            wagon.Lathe((Paint)0x5A4436 * (0.92f + 0.06f * i), 8, (0.08f, 0), (0.095f, 0.11f), (0.08f, 0.22f))
                .At(-0.27f + i * 0.22f, 0.245f)
                .Cylinder(0.097f, 0.02f, Iron, 8).At(-0.27f + i * 0.22f, 0.34f);
        }

        return wagon
            .Lathe(0x5A4436, 8, (0.08f, 0), (0.095f, 0.11f), (0.08f, 0.22f)).At(-0.16f, 0.47f)
            .Lathe((Paint)0x5A4436 * 0.9f, 8, (0.08f, 0), (0.095f, 0.11f), (0.08f, 0.22f)).At(0.06f, 0.47f)
            .Rod(0.006f, Deal * 1.4f, 3, (-0.4f, 0.26f, -0.17f), (-0.1f, 0.7f, -0.1f), (0.3f, 0.26f, -0.17f))
            .Box(0.03f, 0.36f, 0.03f, Deal).On(0.42f, 0.25f, -0.1f)
            .Plate(0.24f, 0.16f, Paper * 0.85f).At(0.42f, 0.58f, -0.12f)
            .Add(Masonry.Lettering(0.18f, 0.05f, Danger * 1.3f, 3)).At(0.42f, 0.58f, -0.122f);
    }

    // The skyline: the galleries in their steps, the blondins' masts and cables, the tops against the dawn.

    /// <summary>The quarry's galleries far off, cut in steps up the hillside.</summary>
    public static Shape FarGalleries(Paint paint, Scatter scatter)
    {
        var (steps, rise, run) = (scatter.Pick(3, 4, 5), scatter.Range(0.12f, 0.18f), scatter.Range(0.16f, 0.26f));
        var outline = new List<(float, float)> { (-1.2f, 0) };
        for (var i = 0; i < steps; i++)
            outline.AddRange([(-1.2f + i * run, i * rise + rise), (-1.2f + (i + 1) * run, i * rise + rise)]);
        outline.AddRange([(0.2f, steps * rise + 0.05f), (1.2f, 0)]);
        var hill = new Shape().Polygon(paint, [.. outline]);
        for (var i = 0; i < steps; i++)
            hill.Plate(run, 0.012f, paint * 1.35f).At(-1.2f + (i + 0.5f) * run, i * rise + rise, Coat);
        return hill;
    }

    /// <summary>A blondin far off: two masts and the cable slung between them, its skip hung over the pit.</summary>
    public static Shape FarBlondin(Paint paint, Scatter scatter)
    {
        var (left, right) = (scatter.Range(0.55f, 0.7f), scatter.Range(0.45f, 0.6f));
        var cable = Enumerable.Range(0, 7).Select(i => i / 6f)
            .Select(t => (-0.9f + 1.8f * t, float.Lerp(left, right, t) - 0.12f * MathF.Sin(MathF.PI * t), 0f)).ToArray();
        return new Shape()
            .Polygon(paint, (-0.92f, 0), (-0.88f, 0), (-0.895f, left), (-0.905f, left))
            .Polygon(paint, (0.88f, 0), (0.92f, 0), (0.905f, right), (0.895f, right))
            .Rod(0.004f, paint, 3, cable)
            .Rod(0.003f, paint, 3, (-0.1f, cable[3].Item2, 0), (-0.1f, cable[3].Item2 - 0.14f, 0))
            .Plate(0.06f, 0.04f, paint).At(-0.1f, cable[3].Item2 - 0.16f)
            .Plate(0.015f, 0.015f, Flame.Toward(paint, 0.2f)).At(-0.9f, left * 0.4f, 2 * Coat);
    }

    /// <summary>The tops of the hills, their ridges caught by the pink of the dawn behind them.</summary>
    public static Shape FarTops(Paint paint, Scatter scatter)
    {
        var (height, peak) = (scatter.Range(0.5f, 0.9f), scatter.Range(-0.4f, 0.4f));
        return new Shape()
            .Polygon(paint, (-1.4f, 0), (peak - 0.3f, height * 0.8f), (peak, height), (peak + 0.35f, height * 0.85f),
                (1.4f, 0))
            .Polygon(paint.Toward(Paint.Lit(0xE0A0A8), 0.35f), (peak - 0.3f, height * 0.8f), (peak, height),
                (peak + 0.02f, height - 0.03f), (peak - 0.28f, height * 0.8f - 0.02f)).At(0, 0, Coat);
    }
}
