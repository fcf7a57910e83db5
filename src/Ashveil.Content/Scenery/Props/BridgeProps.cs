using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The river that cuts the city in two and the bridges over it: riveted trusses, cable stays, the stone viaduct, the
/// towpath's gear, the bridge-keepers' huts and the lifting bridge. All have their backs at z = 0 unless they say so.
/// </summary>
public static class BridgeProps
{
    /// <summary>The grey-blue lead paint of the city's ironwork, and the rivet heads that catch the lamps.</summary>
    public static readonly Paint Girder = 0x4C5868, Rivet = 0x8A96A4;

    /// <summary>The viaduct's pale limestone, and its coping.</summary>
    public static readonly Paint Limestone = 0x7C7264, Coping = 0x958B7A;

    /// <summary>The river far below: black water that holds a little of the fog.</summary>
    public static readonly Paint River = new(Colour.Hex(0x16222E), 0.3f);

    /// <summary>The lamps' streaks on the water.</summary>
    public static readonly Paint Glint = Paint.Lit(0x9A8A5C);

    private static readonly Paint Deal = 0x5E5048, Hut = 0x2E5058, Cable = 0x9AA2AE, Buoy = 0xD8D4C8, Band = 0x2A3A5E;

    /// <summary>How far the leaves of the lifting bridge turn up from the road.</summary>
    public const float LeafRaised = 76;

    /// <summary>Where a leaf's pivot lies beyond its end of the span, in the pier under the control tower.</summary>
    public const float PierWidth = 1.2f;

    /// <summary>
    /// One side of a through truss, as the road sees it: a top and a bottom chord, posts and alternating diagonals,
    /// from x = 0 over a width, its top chord at the height.
    /// </summary>
    public static Shape Truss(float width, float height, float pitch)
    {
        var panels = Math.Max(1, (int)MathF.Round(width / pitch));
        pitch = width / panels;
        var truss = new Shape()
            .Box(width, 0.1f, 0.1f, Girder * 1.1f).Shade(0.7f).On(width / 2, height - 0.1f, -0.06f)
            .Box(width, 0.12f, 0.1f, Girder * 0.85f).Shade(0.8f).On(width / 2, 0, -0.06f)
            .Box(0.07f, height, 0.09f, Girder).Shade(0.75f, 1.05f).On(0.035f, 0, -0.06f)
            .Repeat(panels + 1, (width - 0.07f) / panels);
        for (var i = 0; i < panels; i++)
        {
            var (left, right) = (i * pitch, (i + 1) * pitch);
            var (from, to) = i % 2 == 0 ? (left, right) : (right, left);
            truss.Rod(0.028f, Girder * 0.95f, 4, (from, 0.12f, -0.06f), (to, height - 0.1f, -0.06f));

            // The gusset plates where the members meet, riveted.
            truss.Plate(0.16f, 0.12f, Girder * 1.2f).At(left + 0.04f, height - 0.12f, -0.112f)
                .Plate(0.16f, 0.12f, Girder * 1.2f).At(left + 0.04f, 0.12f, -0.112f);
        }

        return truss
            .Disc(0.011f, Rivet, 5).At(0.05f, height - 0.05f, -0.114f).Repeat((int)(width / 0.12f), 0.12f)
            .Disc(0.011f, Rivet, 5).At(0.05f, 0.06f, -0.114f).Repeat((int)(width / 0.12f), 0.12f);
    }

    /// <summary>
    /// The cast-iron parapet along a bridge's footway: a rail over a lattice of crossed bars on a kerb of stone, with a
    /// pier every two units, from x = 0.
    /// </summary>
    public static Shape Parapet(float width, float height, int seed)
    {
        const float Pitch = 0.22f, Kerb = 0.12f;
        var parapet = Walls.Stones(width, Kerb, Limestone * 0.8f, seed);
        for (var x = 0f; x < width - Pitch / 2; x += Pitch)
        {
            var (near, far, top) = (x + 0.03f, x + Pitch, height - 0.04f);
            parapet.Polygon(Iron * 1.25f, (x, Kerb), (near, Kerb), (far, top), (far - 0.03f, top)).At(0, 0, Coat)
                .Polygon(Iron * 1.1f, (far, Kerb), (far - 0.03f, Kerb), (x, top), (near, top)).At(0, 0, 2 * Coat);
        }

        parapet.Patch(0, height - 0.05f, width, height + 0.01f, Iron * 1.5f, coats: 3)
            .Patch(0, Kerb, width, Kerb + 0.03f, Iron * 1.4f, coats: 3);
        for (var x = 0.6f; x < width; x += 2)
        {
            parapet.Box(0.14f, height + 0.08f, 0.1f, Limestone).Shade(0.7f, 1.05f).On(x, 0, -0.05f)
                .Box(0.18f, 0.04f, 0.12f, Coping).On(x, height + 0.08f, -0.05f);
        }

        return parapet;
    }

    /// <summary>
    /// What lies beyond the parapet: the river far below with the lamps' streaks on it, and the far bank's embankment
    /// wall under the dark old town, from x = 0; its top at <paramref name="top"/>.
    /// </summary>
    public static Shape FarBank(float width, float top, int seed)
    {
        var (bank, scatter) = (new Shape(), new Scatter(seed));
        bank.Patch(0, 0, width, top - 0.16f, River).Fade(River * 1.8f)
            .Add(Walls.Stones(width, 0.16f, Limestone * 0.45f, seed)).At(0, top - 0.16f, Coat)
            .Patch(0, top - 0.02f, width, top, Coping * 0.5f, coats: 2);
        for (var x = scatter.Range(0.3f, 1); x < width; x += scatter.Range(1.2f, 2.2f))
        {
            // Each lamp on this side lays a broken streak down the water.
            for (var y = top - 0.22f; y > 0.08f; y -= scatter.Range(0.05f, 0.09f))
            {
                bank.Plate(scatter.Range(0.03f, 0.1f), 0.012f, Glint * scatter.Range(0.4f, 0.9f))
                    .At(x + scatter.Spread(0.03f), y, 3 * Coat);
            }
        }

        for (var x = 0.1f; x < width - 0.2f; x += scatter.Range(0.2f, 0.5f))
        {
            bank.Plate(scatter.Range(0.08f, 0.26f), 0.008f, Cable * scatter.Range(0.2f, 0.4f))
                .At(x, scatter.Range(0.04f, top - 0.3f), 2 * Coat);
        }

        return bank;
    }

    /// <summary>The cut under a bridge's road: a plate girder with its stiffeners and flanges, riveted.</summary>
    public static Shape Deck(float width)
    {
        var deck = new Shape()
            .Patch(0, -0.66f, width, -0.06f, Girder * 0.7f)
            .Patch(0, -0.12f, width, -0.04f, Girder * 1.05f, coats: 1)
            .Patch(0, -0.66f, width, -0.58f, Girder * 0.9f, coats: 1);
        for (var x = 0.25f; x < width; x += 0.5f)
            deck.Patch(x - 0.025f, -0.58f, x + 0.025f, -0.12f, Girder * 0.95f, coats: 1);
        return deck
            .Disc(0.01f, Rivet * 0.8f, 5).At(0.06f, -0.08f, 2 * Coat).Repeat((int)(width / 0.12f), 0.12f)
            .Disc(0.01f, Rivet * 0.8f, 5).At(0.06f, -0.62f, 2 * Coat).Repeat((int)(width / 0.12f), 0.12f);
    }

    /// <summary>
    /// The foot of a cable-stayed span: an anchor block on the footway and a fan of stays that run up out of sight to
    /// the pylon, about 1.2 wide.
    /// </summary>
    public static Shape StayAnchor()
    {
        var anchor = new Shape()
            .Box(0.9f, 0.22f, 0.3f, Concrete * 0.8f).Shade(0.7f).On(0, 0, -0.16f)
            .Box(0.96f, 0.04f, 0.32f, Coping).On(0, 0.22f, -0.16f);
        for (var i = 0; i < 4; i++)
        {
            var foot = -0.33f + i * 0.22f;
            anchor.Rod(0.014f, Cable, 4, (foot, 0.24f, -0.18f), (foot + 1.6f - i * 0.3f, 3.2f, -0.18f))
                .Cylinder(0.04f, 0.08f, Iron * 1.4f, 6).On(foot, 0.24f, -0.18f);
        }

        return anchor.Add(Masonry.Lettering(0.4f, 0.04f, Rubber * 1.4f, 3)).At(0, 0.11f, -0.312f);
    }

    /// <summary>
    /// A bridge-keeper's hut on the footway: a boarded box under a tin roof, its stove pipe and one lit window, about
    /// 0.9 wide.
    /// </summary>
    public static Shape KeepersHut() => new Shape()
        .Box(0.8f, 0.9f, 0.3f, Hut).Shade(0.65f, 1).On(0, 0, -0.16f)
        .Plate(0.02f, 0.86f, Hut * 0.7f).On(-0.3f, 0.02f, -0.312f).Repeat(6, 0.12f)
        .Extrude(0.36f, Iron * 1.3f,
            (-0.48f, 0.88f), (0, 1.08f), (0.48f, 0.88f), (0.48f, 0.84f), (0, 1.04f), (-0.48f, 0.84f))
        .At(0, 0, -0.16f)
        .Plate(0.26f, 0.22f, Paint.Lit(0xB89A5E)).At(-0.16f, 0.58f, -0.314f)
        .Plate(0.02f, 0.22f, Hut * 0.5f).At(-0.16f, 0.58f, -0.316f)
        .Plate(0.28f, 0.03f, Coping).At(-0.16f, 0.46f, -0.316f)
        .Plate(0.2f, 0.66f, Hut * 1.3f).On(0.2f, 0.02f, -0.314f)
        .Disc(0.015f, Steel, 6).At(0.14f, 0.36f, -0.318f)
        .Cylinder(0.035f, 0.4f, Iron, 6).On(0.26f, 1.0f, -0.12f)
        .Cone(0.06f, 0.05f, Iron * 1.2f, 6).On(0.26f, 1.4f, -0.12f);

    /// <summary>A mooring bollard on the towpath with a coil of rope beside it.</summary>
    public static Shape Bollard() => new Shape()
        .Lathe(Iron * 1.2f, 10, (0.08f, 0), (0.07f, 0.18f), (0.1f, 0.22f), (0.1f, 0.25f), (0, 0.26f))
        .At(-0.12f, 0, -0.14f)
        .Lathe(Deal * 1.3f, 10, (0.14f, 0), (0.15f, 0.03f), (0.14f, 0.06f), (0.05f, 0.06f)).At(0.14f, 0, -0.16f)
        .Rod(0.018f, Deal * 1.3f, 4, (-0.08f, 0.16f, -0.24f), (0.04f, 0.05f, -0.26f), (0.1f, 0.06f, -0.28f));

    /// <summary>A lifebuoy on its post, white, banded in blue, with its line wound on a cleat.</summary>
    public static Shape LifebuoyPost() => new Shape()
        .Box(0.06f, 1.0f, 0.06f, Deal).On(0, 0, -0.08f)
        .Box(0.3f, 0.05f, 0.05f, Deal * 1.1f).At(0, 0.92f, -0.08f)
        .Disc(0.17f, Buoy, 16).At(0, 0.66f, -0.12f)
        .Disc(0.085f, Rubber * 1.6f, 12).At(0, 0.66f, -0.122f)
        .Plate(0.08f, 0.06f, Band).At(0, 0.8f, -0.124f).Repeat(2, 0, -0.28f)
        .Plate(0.06f, 0.08f, Band).At(-0.13f, 0.66f, -0.124f).Repeat(2, 0.26f)
        .Rod(0.008f, Paper * 0.8f, 3, (0.1f, 0.52f, -0.13f), (0.02f, 0.3f, -0.1f), (0, 0.2f, -0.1f));

    /// <summary>A capstan on the towpath, for warping barges through the arches.</summary>
    public static Shape Capstan() => new Shape()
        .Cylinder(0.2f, 0.06f, Iron, 10).On(0, 0, -0.18f)
        .Lathe(Iron * 1.3f, 10, (0.12f, 0), (0.09f, 0.2f), (0.1f, 0.3f), (0.16f, 0.34f), (0, 0.36f))
        .At(0, 0.06f, -0.18f)
        .Box(0.5f, 0.03f, 0.03f, Deal * 1.2f).At(0, 0.36f, -0.18f)
        .Box(0.03f, 0.03f, 0.34f, Deal * 1.2f).At(0, 0.36f, -0.18f);

    /// <summary>A bench on the footway, facing the river, and the bridge's cast plate behind it.</summary>
    public static Shape Bench() => new Shape()
        .Add(Joinery.Bench(0.8f, Deal * 1.2f)).At(0, 0, -0.04f)
        .Plate(0.36f, 0.16f, Girder * 1.3f).At(0.1f, 0.78f, -0.01f)
        .Add(Masonry.Lettering(0.3f, 0.04f, Rivet * 1.2f, 6)).At(0.1f, 0.8f, -0.014f);

    /// <summary>
    /// One arch of the stone viaduct that carries the road over the towpath, its keystone over the opening, about 2
    /// wide and 1.7 high.
    /// </summary>
    public static Shape ViaductArch(int seed) => new Shape()
        .Add(Walls.Stones(2, 1.7f, Limestone * 0.9f, seed)).At(-1, 0)
        .Add(Masonry.Arch(1.3f, 1.3f, Limestone * 0.55f, Limestone * 0.8f, Coping)).At(0, 0, 2 * Coat)
        .Patch(-1.02f, 1.56f, 1.02f, 1.7f, Coping, coats: 3)
        .Box(0.14f, 0.16f, 0.04f, Coping * 1.1f).On(0, 1.28f, -0.02f);

    /// <summary>
    /// The place's own: a lifting bridge, as wide as its span and its two piers, centred on x = 0 with its road at
    /// y = 0. This is what stays put: the piers, the counterweight pits, the control tower on the left pier.
    /// </summary>
    public static Shape LiftingBridgePiers(float span)
    {
        var pier = span / 2 + PierWidth / 2;
        var piers = new Shape()
            .Add(Walls.Stones(PierWidth, 3.2f, Limestone * 0.75f, 2)).At(-pier - PierWidth / 2, -3.2f, -0.44f)
            .Add(Walls.Stones(PierWidth, 3.2f, Limestone * 0.75f, 5)).At(pier - PierWidth / 2, -3.2f, -0.44f)
            // The cutwaters, pointed against the current.
            .Extrude(0.6f, Limestone * 0.6f, (-0.7f, -3.2f), (-0.7f, -0.9f), (0, -0.7f), (0.7f, -0.9f), (0.7f, -3.2f))
            .At(-pier, 0, 0.2f)
            .Extrude(0.6f, Limestone * 0.6f, (-0.7f, -3.2f), (-0.7f, -0.9f), (0, -0.7f), (0.7f, -0.9f), (0.7f, -3.2f))
            .At(pier, 0, 0.2f);
        return piers.Add(ControlTower()).At(-pier - 0.1f, 0, 0.62f);
    }

    /// <summary>
    /// One leaf of the lifting bridge, its pivot at the origin and its road running out along +x for
    /// <paramref name="length"/>: the deck on its plate girders, a railing, and behind the pivot the tail that carries
    /// the counterweight, which swings down into the pier as the leaf rises.
    /// </summary>
    public static Shape LiftingBridgeLeaf(float length)
    {
        const float Depth = FloorDepth;
        var rivets = (int)((length + 0.9f) / 0.12f);
        var leaf = new Shape()
            .Box(length, 0.1f, Depth, Deal * 0.9f).On(length / 2, -0.1f, FloorMiddle)
            .Box(length + 0.9f, 0.34f, 0.08f, Girder * 1.35f).Shade(0.75f, 1.1f)
            .On(length / 2 - 0.45f, -0.44f, Front + 0.04f)
            .Box(length + 0.9f, 0.34f, 0.08f, Girder * 0.8f).On(length / 2 - 0.45f, -0.44f, Back - 0.06f)
            .Disc(0.011f, Rivet, 5).At(-0.85f, -0.14f, Front - 0.002f).Repeat(rivets, 0.12f)
            .Disc(0.011f, Rivet, 5).At(-0.85f, -0.4f, Front - 0.002f).Repeat(rivets, 0.12f)
            // The counterweight on the tail, a block of cast iron and concrete.
            .Box(0.8f, 0.7f, Depth - 0.1f, Concrete * 0.55f).Shade(0.7f).On(-0.5f, -1.14f, FloorMiddle)
            .Plate(0.6f, 0.05f, Buoy * 0.6f).At(-0.5f, -0.8f, Front + 0.04f).Repeat(3, 0, -0.14f)
            // The hinge, the railing along the back edge and the white bands at the joint, which read at night.
            .Disc(0.12f, Iron * 1.2f, 10, rim: Rivet).At(0, -0.2f, Front - 0.006f)
            .Add(Joinery.Bars(length, 0.5f, 0.25f, Iron * 1.3f)).At(length / 2, 0, Back - 0.1f)
            .Box(length, 0.04f, 0.05f, Iron * 1.6f).On(length / 2, 0.5f, Back - 0.1f)
            .Plate(0.12f, 0.3f, Buoy * 0.8f).At(length - 0.2f, -0.27f, Front - 0.004f).Repeat(2, -0.26f);
        return leaf;
    }

    /// <summary>
    /// The lifting bridge's control tower: a stone shaft on the pier with the operators' cabin on top, its windows lit
    /// over the river, its roof pitched and its signal mast, about 1 wide and 3.4 high.
    /// </summary>
    public static Shape ControlTower() => new Shape()
        .Add(Walls.Stones(0.9f, 2.3f, Limestone * 0.85f, 9)).At(-0.45f, 0)
        .Plate(0.14f, 0.3f, Rubber * 1.4f).At(0, 0.7f, Coat).Repeat(3, 0, 0.55f)
        .Box(1.14f, 0.7f, 0.5f, Girder * 1.15f).Shade(0.75f, 1).On(0, 2.3f, -0.1f)
        .Plate(0.2f, 0.3f, Paint.Lit(0xC6A868)).At(-0.34f, 2.72f, -0.352f).Repeat(4, 0.225f)
        .Plate(1.1f, 0.04f, Coping).At(0, 2.52f, -0.354f)
        .Extrude(0.58f, Iron * 1.2f, (-0.66f, 3.0f), (0, 3.34f), (0.66f, 3.0f)).At(0, 0, -0.1f)
        .Box(0.04f, 0.6f, 0.04f, Iron * 1.4f).On(0.3f, 3.2f, -0.1f)
        .Box(0.3f, 0.03f, 0.03f, Iron * 1.4f).At(0.3f, 3.7f, -0.1f)
        .Disc(0.035f, Paint.Lit(0xE8D8A0), 8).At(0.16f, 3.7f, -0.13f).Repeat(2, 0.28f);

    /// <summary>The tower's machine room: the great spur wheel that turns a leaf, with its pinion.</summary>
    public static Shape SpurWheel()
    {
        const float Radius = 0.42f, Teeth = 28, Hub = 0.52f;
        var wheel = new Shape().Disc(Radius, Girder * 1.1f, 28, rim: Girder * 1.5f).At(0, 0, 2 * Coat)
            .Disc(Radius * 0.8f, Rubber * 1.3f, 28).At(0, 0, 3 * Coat);
        for (var i = 0; i < Teeth; i++)
            wheel.Plate(0.05f, 0.05f, Girder * 1.3f).On(0, Radius - 0.01f, 2 * Coat).Roll(i * 360 / Teeth);
        for (var spoke = 0; spoke < 6; spoke++)
            wheel.Plate(0.05f, Radius * 0.78f, Girder * 1.15f).On(0, 0, 4 * Coat).Roll(spoke * 60 + 12);
        wheel.Disc(0.07f, Steel * 0.9f, 8).At(0, 0, 5 * Coat);
        return new Shape()
            .Box(1.3f, 0.12f, 0.3f, Concrete * 0.6f).On(0, 0, -0.16f)
            .Box(0.12f, Hub - 0.12f, 0.1f, Iron * 1.2f).On(-0.2f, 0.12f, -0.1f).Repeat(2, 0.4f)
            .Add(wheel).At(0, Hub, -0.3f)
            .Disc(0.13f, Iron * 1.5f, 12).At(0.5f, Hub + 0.3f, -0.31f)
            .Disc(0.04f, Steel, 6).At(0.5f, Hub + 0.3f, -0.316f)
            .Box(0.2f, 0.2f, 0.24f, Hut).On(0.5f, 0.12f, -0.16f);
    }

    /// <summary>The operators' lever stand: two levers, the leaf's angle on a dial, and the bell to the road.</summary>
    public static Shape LeverStand() => new Shape()
        .Box(0.6f, 0.5f, 0.26f, Hut * 1.1f).Shade(0.7f).On(0, 0, -0.14f)
        .Box(0.64f, 0.04f, 0.28f, Deal * 1.2f).On(0, 0.5f, -0.14f)
        .Rod(0.014f, Steel, 4, (-0.12f, 0.54f, -0.2f), (-0.16f, 0.86f, -0.22f))
        .Rod(0.014f, Steel, 4, (0.06f, 0.54f, -0.2f), (0.1f, 0.86f, -0.22f))
        .Sphere(0.025f, Rubber, 6).At(-0.16f, 0.87f, -0.22f)
        .Sphere(0.025f, Rubber, 6).At(0.1f, 0.87f, -0.22f)
        .Disc(0.09f, Paper * 0.9f, 14, rim: Iron * 1.5f).At(0, 0.95f, -0.02f)
        .Plate(0.008f, 0.07f, Rubber).On(0, 0.95f, -0.024f).Roll(-50)
        .Dome(0.07f, Steel * 1.1f, 8).At(0.22f, 0.74f, -0.02f);

    /// <summary>A cast-iron stove with its kettle, that keeps the keeper's hut warm through the night watch.</summary>
    public static Shape Stove() => new Shape()
        .Cylinder(0.16f, 0.42f, Iron, 10).Shade(0.7f, 1.1f).On(0, 0.04f, -0.2f)
        .Box(0.4f, 0.04f, 0.4f, Iron * 0.8f).On(0, 0, -0.2f)
        .Plate(0.1f, 0.06f, Paint.Lit(0xA8542C)).At(0, 0.16f, -0.362f)
        .Cylinder(0.04f, 0.7f, Iron * 0.9f, 6).On(0, 0.46f, -0.2f)
        .Lathe(Steel * 0.8f, 8, (0.07f, 0), (0.08f, 0.06f), (0.05f, 0.1f), (0.02f, 0.12f)).At(0.06f, 0.46f, -0.26f);

    /// <summary>Oilskins on their hooks and a coil of heaving line.</summary>
    public static Shape Oilskins() => new Shape()
        .Box(0.5f, 0.04f, 0.04f, Deal).At(0, 0.9f, -0.02f)
        .Polygon(0x6A6A3A, (-0.18f, 0.88f), (-0.06f, 0.88f), (-0.04f, 0.45f), (-0.22f, 0.45f)).At(0, 0, -0.045f)
        .Polygon(0x3A4A5A, (0.04f, 0.88f), (0.16f, 0.88f), (0.2f, 0.5f), (0.02f, 0.5f)).At(0, 0, -0.046f)
        .Disc(0.09f, Deal * 1.3f, 10).At(0.1f, 0.26f, -0.05f)
        .Disc(0.05f, Hut * 0.5f, 10).At(0.1f, 0.26f, -0.052f);

    /// <summary>For the skyline: a span on its piers with a bowstring truss over its road.</summary>
    public static Shape FarSpan(Paint paint, Scatter scatter)
    {
        var (width, rise) = (scatter.Range(1.3f, 1.7f), scatter.Range(0.22f, 0.34f));
        var span = new Shape()
            .Plate(width, 0.05f, paint).At(0, 0.24f)
            .Plate(0.12f, 0.3f, paint).On(-width / 2 + 0.06f, -0.06f).Repeat(2, width - 0.12f);
        const int Segments = 8;
        for (var i = 0; i < Segments; i++)
        {
            var (a, b) = (-width / 2 + width * i / Segments, -width / 2 + width * (i + 1) / Segments);
            float Arc(float x) => 0.26f + rise * (1 - 4 * x * x / (width * width));
            span.Polygon(paint, (a, Arc(a) - 0.02f), (b, Arc(b) - 0.02f), (b, Arc(b) + 0.02f), (a, Arc(a) + 0.02f))
                .Plate(0.015f, Arc((a + b) / 2) - 0.26f, paint).On((a + b) / 2, 0.26f);
        }

        return span;
    }

    /// <summary>For the skyline: the lifting bridge far downstream, its leaves up and its tower's cabin lit.</summary>
    public static Shape FarLiftingBridge(Paint paint, Scatter scatter) => new Shape()
        .Plate(0.3f, 0.5f, paint).On(-0.75f, -0.1f).Repeat(2, 1.5f)
        .Add(FarLeaf(paint)).At(-0.6f, 0.36f)
        .Add(FarLeaf(paint)).Scale(-1, 1, 1).At(0.6f, 0.36f)
        .Plate(0.16f, 0.7f, paint).On(-0.95f, 0.4f)
        .Plate(0.26f, 0.16f, paint).On(-0.95f, 1.1f)
        .Plate(0.05f, 0.04f, Paint.Lit(0x8A7A50)).At(-0.99f, 1.18f, Coat).Repeat(2, 0.09f)
        .Polygon(paint, (-1.1f, 1.26f), (-0.8f, 1.26f), (-0.95f, 1.38f));

    /// <summary>A raised leaf seen from afar, its pivot at the origin and its tip up to the right.</summary>
    private static Shape FarLeaf(Paint paint)
    {
        var (cos, sin) = (MathF.Cos(LeafRaised * MathF.PI / 180), MathF.Sin(LeafRaised * MathF.PI / 180));
        const float Length = 0.68f, Thick = 0.06f;
        var (tip, across) = ((Length * cos, Length * sin), (-Thick * sin, Thick * cos));
        return new Shape().Polygon(paint, (0, 0), tip, (tip.Item1 + across.Item1, tip.Item2 + across.Item2), across);
    }

    /// <summary>For the skyline: the old town over the water, roofs, domes and a spire, its lamps out.</summary>
    public static Shape FarOldTown(Paint paint, Scatter scatter)
    {
        var (height, wide) = (scatter.Range(0.5f, 0.9f), scatter.Range(0.6f, 1));
        var town = new Shape()
            .Plate(wide, height, paint).On(0, 0)
            .Polygon(paint, (-wide / 2, height), (wide / 2, height), (0, height + 0.22f));
        if (scatter.Chance(0.5f))
        {
            var (spire, eaves) = (wide / 2 + 0.05f, height * 0.9f);
            town.Plate(0.14f, eaves, paint).On(spire, 0)
                .Polygon(paint, (spire - 0.08f, eaves), (spire + 0.08f, eaves), (spire, eaves + 0.5f));
        }

        else
            town.Disc(0.17f, paint, 10).At(-wide / 4, height + 0.02f);
        return town;
    }
}
