using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The Blackfell pits under the first snow: the headframes and their winding wheels, the winding engine house, the
/// screens, the tubs on their narrow rails, stacked pit props, the smouldering spoil heaps; within, the lamp room, the
/// winding engine's drum and stand, and the timbered roadway underground. All have their backs at z = 0.
/// </summary>
public static class CollieryProps
{
    /// <summary>The pits' engineering brick, dark red under the soot.</summary>
    public static readonly Paint PitBrick = 0x4A3234;

    /// <summary>
    /// Snow, as the lamps leave it: a cold white that the sodium warms where it falls, and that gives back a little of
    /// the night's light of itself, so that it reads as snow in the dark.
    /// </summary>
    public static readonly Paint Snow = new(Colour.Hex(0xC2CADA), 0.3f);

    /// <summary>Coal and the shale it lies in.</summary>
    public static readonly Paint Coal = 0x16161C, Shale = 0x34343C;

    /// <summary>The headframes' riveted steel in its old red oxide, and the pit timber.</summary>
    public static readonly Paint Oxide = 0x4E3234, Prop = 0x5E4E40;

    /// <summary>The sodium lamps' orange.</summary>
    public static readonly Paint Sodium = Paint.Lit(0xFFA040);

    /// <summary>The low red of a spoil heap burning inside.</summary>
    public static readonly Paint Smoulder = Paint.Lit(0xC8401C);

    private static readonly Paint Pane = Paint.Lit(0xE8A050), Brass = 0xA08048, Tile = 0x8C8A7C;

    /// <summary>Where the winding wheel's hub is over the foot of a headframe.</summary>
    public static Vector3 WheelHub => new(0, 2.5f, -0.2f);

    /// <summary>The winding wheel's radius.</summary>
    public const float WheelRadius = 0.5f;

    /// <summary>Seconds for one turn of the winding wheel: slow, as a cage is drawn up a deep shaft.</summary>
    public const float WheelTurn = 14;

    /// <summary>
    /// The headframe over the shaft: two legs of lattice steel up to the wheel's platform, the backstay leaning away
    /// toward the engine, the cage hung in its guides at the bank and the rope down to it; about 2 wide. The winding wheel
    /// turns on its own at <see cref="WheelHub"/>.
    /// </summary>
    public static Shape Headframe(int seed)
    {
        var (top, rope) = (WheelHub.Y - 0.2f, WheelHub.X - WheelRadius);
        var frame = Legs(rope, top);
        for (var i = 0; i < 6; i++)
        {
            var (low, high) = (i * top / 6, (i + 1) * top / 6);
            var (wide, narrow) = (0.32f - 0.14f * i / 6, 0.32f - 0.14f * (i + 1) / 6);
            var side = i % 2 == 0 ? 1 : -1;
            frame.Rod(0.008f, Oxide * 1.2f, 3, (rope - side * wide, low, -0.27f), (rope + side * narrow, high, -0.27f))
                .Box(2 * narrow, 0.016f, 0.016f, Oxide * 1.1f).At(rope, high, -0.27f);
        }

        return frame
            // The backstay, thrust back against the pull of the ropes.
            .Rod(0.034f, Oxide * 0.9f, 4, (0.12f, top, -0.16f), (0.92f, 0, -0.16f))
            .Rod(0.01f, Oxide, 3, (0.5f, 0, -0.16f), (0.52f, top * 0.5f, -0.16f))
            .Box(0.2f, 0.08f, 0.2f, PitBrick).On(0.92f, 0, -0.16f)
            // The wheel's platform and its railing, snow along both.
            .Box(1.2f, 0.05f, 0.34f, Oxide * 1.1f).On(-0.1f, top, -0.18f)
            .Box(1.2f, 0.02f, 0.34f, Snow).On(-0.1f, top + 0.05f, -0.18f)
            .Box(1.2f, 0.014f, 0.014f, Oxide * 1.3f).At(-0.1f, top + 0.2f, -0.34f)
            .Box(0.014f, 0.2f, 0.014f, Oxide * 1.3f).On(-0.68f, top, -0.34f).Repeat(5, 0.29f)
            // The bearings the wheel's axle turns in.
            .Box(0.16f, 0.2f, 0.12f, Iron * 1.2f).On(WheelHub.X, top + 0.05f, -0.08f)
            // The sodium lamp over the platform, and the banksman's over the bank.
            .Rod(0.008f, Iron, 3, (-0.6f, top, -0.3f), (-0.6f, top - 0.16f, -0.3f))
            .Sphere(0.04f, Sodium, 5).At(-0.6f, top - 0.18f, -0.3f)
            // The rope from the wheel down to the cage, and the other off the wheel's top to the engine.
            .Rod(0.007f, Steel * 0.7f, 3, (rope, WheelHub.Y, -0.34f), (rope, 0.86f, -0.34f))
            .Rod(0.007f, Steel * 0.7f, 3, (WheelHub.X + 0.1f, WheelHub.Y + WheelRadius, -0.3f), (1.0f, 1.1f, -0.3f))
            .Add(Cage(seed)).At(rope, 0.32f)
            // The bank round the shaft's mouth: its deck and gates.
            .Box(0.9f, 0.3f, 0.34f, Shale * 1.2f).On(rope, 0, -0.18f)
            .Box(0.9f, 0.03f, 0.34f, Snow * 0.9f).On(rope, 0.3f, -0.18f)
            .Box(0.02f, 0.3f, 0.02f, Iron * 1.3f).On(rope - 0.4f, 0.3f, -0.34f).Repeat(2, 0.8f)
            .Box(0.8f, 0.018f, 0.018f, Iron * 1.3f).At(rope, 0.56f, -0.34f)
            .Plate(0.2f, 0.1f, Paper * 0.7f).At(rope + 0.3f, 0.16f, -0.352f);
    }

    private static Shape Legs(float rope, float top) => new Shape()
        .Rod(0.032f, Oxide, 4, (rope - 0.34f, 0, -0.27f), (rope - 0.18f, top, -0.27f))
        .Rod(0.032f, Oxide, 4, (rope + 0.34f, 0, -0.27f), (rope + 0.18f, top, -0.27f))
        .Rod(0.03f, Oxide * 0.7f, 4, (rope - 0.34f, 0, -0.06f), (rope - 0.18f, top, -0.08f))
        .Rod(0.03f, Oxide * 0.7f, 4, (rope + 0.34f, 0, -0.06f), (rope + 0.18f, top, -0.08f));

    /// <summary>The cage in its guides, its gate across the deck and a tub aboard; its floor at y = 0.</summary>
    private static Shape Cage(int seed) => new Shape()
        .Box(0.34f, 0.48f, 0.22f, Iron * 1.1f).Shade(0.7f, 1.1f).On(0, 0, -0.18f)
        .Plate(0.28f, 0.4f, 0x0E0E14).At(0, 0.25f, -0.292f)
        .Add(Tub(seed, 0.26f)).At(0, 0.03f, -0.04f)
        .Box(0.3f, 0.012f, 0.012f, Steel * 0.8f).At(0, 0.2f, -0.3f).Repeat(3, 0, 0.1f)
        .Box(0.36f, 0.04f, 0.24f, Iron * 1.3f).On(0, 0.48f, -0.18f)
        .Box(0.02f, 1.9f, 0.02f, Prop * 0.8f).On(0.2f, -0.32f, -0.24f).MirrorX();

    /// <summary>How high a shaft's cage stands over its deck, and how far behind the walking line its ropes hang.</summary>
    public const float CageHeight = 0.92f, CageDepth = 0.3f;

    /// <summary>
    /// A pit cage of a deck's width, open toward the camera: its floor at y = 0 on the walking line, its back, sides
    /// and roof behind, the rails for a tub across its deck and the gate bar raised over its mouth.
    /// </summary>
    public static Shape PitCage(float width) => new Shape()
        .Box(width, 0.06f, 0.5f, Iron * 1.2f).On(0, -0.06f, 0.12f)
        .Box(width - 0.1f, 0.012f, 0.016f, Steel * 0.8f).On(0, 0, -0.06f).Repeat(2, 0, 0, 0.2f)
        .Plate(width, CageHeight, 0x14141A).At(0, CageHeight / 2, CageDepth + 0.06f)
        .Box(0.03f, CageHeight, 0.03f, Iron * 1.4f).On(-width / 2 + 0.02f, 0, 0.34f).MirrorX()
        .Box(0.03f, CageHeight, 0.03f, Iron * 1.3f).On(-width / 2 + 0.02f, 0, -0.1f).MirrorX()
        .Box(0.012f, CageHeight, 0.012f, Steel * 0.7f).On(-width / 2 + 0.02f, 0, 0.12f).Repeat(3, 0, 0, 0.07f)
            .MirrorX()
        .Box(width + 0.04f, 0.05f, 0.5f, Iron * 1.4f).On(0, CageHeight, 0.12f)
        .Box(width + 0.04f, 0.015f, 0.5f, Snow).On(0, CageHeight + 0.05f, 0.12f)
        .Box(width - 0.04f, 0.018f, 0.018f, Paint.Lit(0xD8A030)).At(0, CageHeight - 0.06f, -0.11f)
        .Box(0.12f, 0.14f, 0.1f, Iron).On(0, CageHeight + 0.05f, CageDepth - 0.06f);

    /// <summary>The dead of the last shift, packed standing in a cage: dark shapes with lit eyes.</summary>
    public static Shape CageRiders(float width)
    {
        var riders = new Shape();
        for (var i = 0; i < 3; i++)
        {
            var (x, z, tall) = (-width * 0.3f + i * width * 0.3f, 0.22f - (i % 2) * 0.08f, 0.52f + (i % 2) * 0.06f);
            riders.Box(0.16f, tall, 0.12f, 0x1E2A1E).On(x, 0, z)
                .Sphere(0.075f, 0x2A3A26, 6).At(x, tall + 0.07f, z)
                .Box(0.06f, 0.018f, 0.01f, Paint.Lit(0xC8F060)).At(x, tall + 0.08f, z - 0.075f);
        }

        return riders;
    }

    /// <summary>A winding rope, a unit long, hanging down from its origin; scaled to length.</summary>
    public static Shape CageRope() => new Shape().Box(0.016f, 1, 0.016f, Steel * 0.7f).On(0, -1, 0);

    /// <summary>
    /// The shaft of two compartments and its headframe, over a top landing at y = 0: the timber guides down the drop
    /// to the bottom landing, the brick lining behind, the steel legs up to the winding wheel's platform at the hub,
    /// the shaft's red-and-white gate bars at the top landing's ends, and a sodium lamp over each compartment.
    /// </summary>
    public static Shape CageShaft(float drop, float hub)
    {
        var shaft = new Shape()
            .Add(Walls.Bricks(2.2f, drop, PitBrick * 0.7f, 7)).At(-1.1f, -drop, 0.5f)
            .Box(2.2f, drop + hub - 0.3f, 0.05f, 0x0A0A0E).On(0, -drop, 0.55f)
            .Box(0.06f, drop + hub, 0.06f, Prop * 0.9f).On(-0.98f, -drop, 0.36f).Repeat(3, 0.98f)
            .Box(0.06f, drop + hub, 0.06f, Prop * 0.7f).On(-0.98f, -drop, -0.12f).Repeat(3, 0.98f);
        for (var y = -drop + 0.6f; y < hub - 0.3f; y += 0.75f)
            shaft.Box(2.0f, 0.05f, 0.05f, Oxide * 1.1f).At(0, y, 0.4f);
        return shaft
            .Rod(0.035f, Oxide, 4, (-1.05f, 0, 0.45f), (-0.6f, hub - 0.1f, 0.42f))
            .Rod(0.035f, Oxide, 4, (1.05f, 0, 0.45f), (0.6f, hub - 0.1f, 0.42f))
            .Box(1.6f, 0.06f, 0.36f, Oxide * 1.1f).On(0, hub - 0.62f, 0.3f)
            .Box(1.6f, 0.02f, 0.36f, Snow).On(0, hub - 0.56f, 0.3f)
            .Box(0.16f, 0.2f, 0.1f, Iron * 1.2f).On(0, hub - 0.1f, 0.42f)
            .Rod(0.008f, Iron, 3, (-0.5f, hub - 0.56f, 0.2f), (-0.5f, hub - 0.72f, 0.2f)).MirrorX()
            .Sphere(0.05f, Sodium, 5).At(-0.5f, hub - 0.76f, 0.2f).MirrorX()
            .Box(0.05f, 0.12f, 0.05f, Paint.Lit(0xE04030)).On(-1.02f, 0.52f, 0.2f).MirrorX();
    }

    /// <summary>
    /// The winding wheel: a rim with its rope groove, twelve spokes, the hub and a ring of bolts, centred on its hub and
    /// facing the camera.
    /// </summary>
    public static Shape WindingWheel(float radius)
    {
        const int Rim = 28;
        var wheel = new Shape();
        for (var i = 0; i < Rim; i++)
        {
            var (a, b) = (MathF.Tau * i / Rim, MathF.Tau * (i + 1) / Rim);
            var (sa, ca) = MathF.SinCos(a);
            var (sb, cb) = MathF.SinCos(b);
            var (outer, inner) = (radius, radius * 0.88f);
            wheel.Polygon((i % 2 == 0 ? Oxide * 1.6f : Oxide * 1.4f) with { Glow = 0.12f }, (ca * inner, sa * inner), (cb * inner, sb * inner),
                (cb * outer, sb * outer), (ca * outer, sa * outer));
        }

        for (var i = 0; i < 12; i++)
            wheel.Plate(0.022f, radius * 0.8f, Oxide).On(0, radius * 0.1f, Coat).Roll(i * 30);
        return wheel
            .Disc(radius * 0.14f, Iron * 1.3f, 8).At(0, 0, 2 * Coat)
            .Disc(radius * 0.05f, Steel, 6).At(0, 0, 3 * Coat)
            .Box(0.03f, 0.03f, 0.1f, Iron).At(0, 0, 0.05f);
    }

    /// <summary>
    /// The winding engine house: tall arched windows lit by the engineman's lamps, a pitched roof under snow and the
    /// rope's opening high in its gable; about 1.8 wide.
    /// </summary>
    public static Shape EngineHouse(int seed)
    {
        const float Width = 1.7f, Eaves = 1.7f;
        var house = new Shape()
            .Add(Walls.Bricks(Width, Eaves, PitBrick, seed)).At(-Width / 2, 0, -0.3f)
            .Box(Width, Eaves, 0.3f, PitBrick * 0.7f).On(0, 0, -0.15f)
            .Extrude(0.36f, Shale, (-Width / 2 - 0.08f, Eaves), (Width / 2 + 0.08f, Eaves), (0, Eaves + 0.5f))
            .At(0, 0, -0.17f)
            .Polygon(Snow, (-Width / 2 - 0.1f, Eaves + 0.02f), (-Width / 2 - 0.02f, Eaves - 0.02f), (0, Eaves + 0.46f),
                (0, Eaves + 0.54f)).At(0, 0, -0.356f).MirrorX()
            .Box(Width + 0.1f, 0.06f, 0.34f, PitBrick * 1.25f).On(0, 0, -0.17f);
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 0.5f;
            house.Polygon(PitBrick * 1.35f, PrisonProps.Arched(0.3f, 1.02f)).At(x, 0.38f, -0.304f)
                .Polygon(Pane * (0.7f + (i + seed) % 3 * 0.12f), PrisonProps.Arched(0.24f, 0.96f)).At(x, 0.41f, -0.306f)
                .Box(0.24f, 0.012f, 0.01f, Iron).At(x, 0.62f, -0.31f).Repeat(3, 0, 0.22f)
                .Box(0.012f, 0.8f, 0.01f, Iron).On(x, 0.41f, -0.31f)
                .Box(0.34f, 0.03f, 0.05f, Snow).On(x, 0.36f, -0.32f);
        }

        return house
            .Plate(0.22f, 0.16f, 0x0A0A10).At(0, Eaves + 0.2f, -0.358f)
            .Add(TownProps.Chimney(PitBrick * 1.1f)).At(0.62f, Eaves + 0.12f, -0.1f)
            .Add(Masonry.Lettering(0.8f, 0.08f, Paper * 0.6f, seed)).At(0, 1.5f, -0.306f);
    }

    /// <summary>The screens: a sheeted shed high on trestles, its chute over a tub, the picked coal heaped under it.</summary>
    public static Shape Screens(int seed) => new Shape()
        .Add(Walls.Corrugated(1.5f, 0.7f, 0x3A3E48, seed)).At(-0.75f, 0.8f, -0.3f)
        .Box(1.5f, 0.7f, 0.28f, 0x2A2E38).On(0, 0.8f, -0.15f)
        .Extrude(0.32f, Shale * 0.9f, (-0.82f, 1.5f), (0.82f, 1.5f), (0.6f, 1.7f), (-0.6f, 1.7f)).At(0, 0, -0.15f)
        .Box(1.5f, 0.03f, 0.32f, Snow).On(0, 1.7f, -0.15f)
        .Plate(0.6f, 0.14f, Pane * 0.55f).At(-0.35f, 1.25f, -0.302f)
        .Plate(0.3f, 0.14f, Pane * 0.35f).At(0.45f, 1.25f, -0.302f)
        .Box(0.05f, 0.8f, 0.05f, Prop * 0.8f).On(-0.7f, 0, -0.26f).Repeat(4, 0.466f)
        .Rod(0.012f, Prop * 0.7f, 3, (-0.7f, 0, -0.27f), (-0.23f, 0.78f, -0.27f))
        .Rod(0.012f, Prop * 0.7f, 3, (0.7f, 0, -0.27f), (0.23f, 0.78f, -0.27f))
        .Extrude(0.2f, Iron * 1.2f, (-0.1f, 0.82f), (0.1f, 0.82f), (0.02f, 0.52f), (-0.18f, 0.56f)).At(0, 0, -0.2f)
        .Add(Tub(seed, 0.44f)).At(-0.04f, 0)
        .Add(Heap(0.7f, 0.3f, seed)).At(0.52f, 0);

    /// <summary>A coal tub, a width long, heaped, on its four small wheels; centred, its wheels on y = 0.</summary>
    public static Shape Tub(int seed, float width) => new Shape()
        .Extrude(0.22f, Iron * (1.1f + seed % 2 * 0.2f), (-width * 0.42f, 0.05f), (-width / 2, width * 0.56f),
            (width / 2, width * 0.56f), (width * 0.42f, 0.05f)).Shade(0.6f).At(0, 0, -0.15f)
        .Box(width + 0.02f, 0.02f, 0.24f, Iron * 1.5f).On(0, width * 0.54f, -0.15f)
        .Add(Heap(width * 0.92f, width * 0.18f, seed)).At(0, width * 0.56f)
        .Disc(width * 0.09f, Rubber, 8).At(-width * 0.28f, width * 0.08f, -0.262f).Repeat(2, width * 0.56f);

    /// <summary>Coal heaped, snow on its shoulders, glinting where the lamps catch it; centred on the origin.</summary>
    public static Shape Heap(float width, float height, int seed)
    {
        var peak = ShedProps.CoalHeapPeak(width, seed);
        return new Shape()
            .Add(ShedProps.CoalHeap(width, height, seed)).At(0, 0)
            .Polygon(Snow * 0.9f, (peak - width * 0.3f, height * 0.55f), (peak - width * 0.12f, height),
                (peak + width * 0.1f, height * 0.95f), (peak + width * 0.25f, height * 0.6f), (peak, height * 0.8f))
            .At(0, 0, -0.261f);
    }

    /// <summary>Tubs on the narrow rails, coupled, about 1.4 wide.</summary>
    public static Shape TubRun(int seed) => new Shape()
        .Add(NarrowRails(1.4f)).At(0, 0)
        .Add(Tub(seed, 0.46f)).At(-0.34f, 0.03f)
        .Add(Tub(seed + 1, 0.46f)).At(0.2f, 0.03f)
        .Rod(0.006f, Iron, 3, (-0.1f, 0.1f, -0.27f), (-0.04f, 0.08f, -0.27f));

    /// <summary>Narrow rails on their sleepers, a width long and centred, with snow lying between them.</summary>
    public static Shape NarrowRails(float width, Paint? bed = null)
    {
        var rails = new Shape();
        for (var x = -width / 2 + 0.06f; x < width / 2; x += 0.18f)
            rails.Box(0.08f, 0.02f, 0.2f, Prop * 0.6f).On(x, 0, -0.18f);
        return rails
            .Box(width, 0.024f, 0.018f, Steel * 0.75f).On(0, 0.02f, -0.12f)
            .Box(width, 0.024f, 0.018f, Steel * 0.7f).On(0, 0.02f, -0.24f)
            .Box(width, 0.012f, 0.1f, bed ?? Snow * 0.85f).On(0, 0.004f, -0.18f);
    }

    /// <summary>Pit props stacked on bearers, ends sawn pale, snow along the top; about 0.9 wide.</summary>
    public static Shape PitProps(int seed)
    {
        var (stack, scatter) = (new Shape(), new Scatter(seed));
        stack.Box(0.06f, 0.05f, 0.3f, Prop * 0.5f).On(-0.3f, 0, -0.16f).Repeat(2, 0.6f);
        for (var row = 0; row < 4; row++)
        {
            for (var i = 0; i < 5 - row; i++)
            {
                var (x, y) = (-0.32f + row * 0.08f + i * 0.16f, 0.12f + row * 0.14f);
                stack.Cylinder(0.07f, 0.28f, Prop * scatter.Range(0.75f, 1), 6).Turn(90, 0, 0).At(x, y, -0.02f)
                    .Disc(0.062f, Prop * 1.5f, 6).At(x, y, -0.302f);
            }
        }

        return stack.Box(0.3f, 0.03f, 0.26f, Snow).On(0, 0.6f, -0.16f);
    }

    /// <summary>
    /// A spoil heap burning within: a mound of black shale under snow, red where the fire has broken through, smoke
    /// curling off; about 1.8 wide.
    /// </summary>
    public static Shape SpoilHeap(int seed)
    {
        var scatter = new Scatter(seed);
        var heap = new Shape()
            .Extrude(0.3f, Shale, (-0.9f, 0), (-0.3f, 0.82f), (0.1f, 0.9f), (0.9f, 0)).Shade(0.6f, 1.1f).At(0, 0, -0.18f)
            .Polygon(Snow, (-0.52f, 0.5f), (-0.3f, 0.82f), (0.1f, 0.9f), (0.46f, 0.45f), (0.2f, 0.55f), (-0.05f, 0.66f),
                (-0.3f, 0.56f)).At(0, 0, -0.332f);
        for (var i = 0; i < 5; i++)
        {
            var (x, y) = (scatter.Range(-0.6f, 0.6f), scatter.Range(0.05f, 0.35f));
            heap.Polygon(Smoulder * scatter.Range(0.6f, 1), (-0.07f, 0), (0.05f, 0.012f), (0.08f, 0.03f), (-0.04f, 0.024f))
                .Roll(scatter.Spread(20)).At(x, y, -0.334f);
        }

        return heap
            .Disc(0.12f, 0x4A4A54, 7).Scale(1.4f, 0.6f, 1).At(-0.1f, 1.0f, -0.25f)
            .Disc(0.1f, 0x40404A, 7).Scale(1.5f, 0.55f, 1).At(0.05f, 1.18f, -0.25f)
            .Disc(0.08f, 0x3A3A44, 7).Scale(1.6f, 0.5f, 1).At(-0.05f, 1.34f, -0.25f);
    }

    /// <summary>A sodium lamp on a tall post, its lantern at <see cref="LampProps.StreetBulb"/>.</summary>
    public static Shape SodiumLamp() => LampProps.Post(new Shape()
        .Box(0.18f, 0.05f, 0.1f, Iron * 1.2f).Taper(0.7f).On(0, 0.01f)
        .Box(0.14f, 0.03f, 0.07f, Sodium).At(0, 0));

    /// <summary>A drift of snow against something, low and long, with a shovel left stuck in it.</summary>
    public static Shape Drift(int seed) => new Shape()
        .Extrude(0.2f, Snow * 0.95f, (-0.45f, 0), (-0.2f, 0.14f), (0.2f, 0.18f), (0.45f, 0)).Shade(0.8f, 1.05f)
        .At(0, 0, -0.2f)
        .Rod(0.01f, Prop, 3, (0.18f + seed % 2 * 0.04f, 0.1f, -0.26f), (0.3f, 0.55f, -0.26f))
        .Box(0.1f, 0.12f, 0.01f, Iron * 1.3f).Roll(-12).At(0.16f, 0.12f, -0.31f);

    /// <summary>The fence of old sleepers stood on end round the pit yard, snow along its top.</summary>
    public static Shape SleeperFence(float width, int seed)
    {
        const float Height = 0.8f;
        var (fence, scatter) = (new Shape(), new Scatter(seed));
        for (var x = 0f; x < width; x += 0.17f)
        {
            var height = Height + scatter.Spread(0.05f);
            fence.Patch(x, 0, MathF.Min(width, x + 0.155f), height, scatter.Vary(Prop * 0.42f, 0.1f))
                .Patch(x, height - 0.04f, MathF.Min(width, x + 0.155f), height, Snow * 0.95f, coats: 1);
        }

        for (var x = 1.1f; x < width - 0.3f; x += scatter.Range(2.2f, 3.4f))
            fence.Add(Masonry.Lettering(0.5f, 0.07f, Paper * 0.5f, seed + (int)x)).At(x, 0.5f, 2 * Coat);
        return fence.Patch(0, 0, width, 0.12f, Snow * 0.85f, coats: 2);
    }

    // Indoors: the lamp room, the winding engine house and the roadway underground.

    /// <summary>The wall of the lamp room and the engine house: glazed tile to a band, whitewashed brick above.</summary>
    public static Shape Glazed(float width, float height, int seed) =>
        Walls.Tiled(width, height, Tile, 0x2E4A3A, 0x7A7C78, seed);

    /// <summary>
    /// A rack of the men's brass lamps on their charging pegs, some out with their men, their tallies beside them;
    /// 1.3 wide.
    /// </summary>
    public static Shape LampRack(int seed)
    {
        var (rack, scatter) = (new Shape(), new Scatter(seed));
        rack.Box(1.3f, 0.03f, 0.2f, Prop * 0.8f).On(0, 0.2f, -0.1f).Repeat(3, 0, 0.3f)
            .Box(0.04f, 0.96f, 0.2f, Prop * 0.7f).On(-0.63f, 0, -0.1f).Repeat(2, 1.26f)
            .Patch(-0.63f, 0.2f, 0.63f, 0.96f, 0x2A2A2E, coats: 2);
        for (var level = 0; level < 3; level++)
        {
            for (var i = 0; i < 8; i++)
            {
                var (x, y) = (-0.52f + i * 0.15f, 0.23f + level * 0.3f);
                if (scatter.Chance(0.25f))
                {
                    rack.Plate(0.03f, 0.04f, Brass * 0.7f).At(x, y + 0.1f, -0.02f);
                    continue;
                }

                rack.Add(BrassLamp(scatter.Chance(0.3f))).At(x, y, -0.1f);
            }
        }

        return rack;
    }

    /// <summary>A miner's brass lamp: its bonnet, the gauze in its glass and the base; its foot at y = 0.</summary>
    public static Shape BrassLamp(bool lit) => new Shape()
        .Cylinder(0.035f, 0.07f, Brass * 0.85f, 6).On(0, 0)
        .Cylinder(0.026f, 0.06f, lit ? Paint.Lit(0xFFD080) : 0x6A7078, 6).On(0, 0.07f)
        .Cylinder(0.03f, 0.05f, Brass, 6).Taper(0.6f).On(0, 0.13f)
        .Rod(0.004f, Brass, 3, (-0.02f, 0.18f, 0), (0, 0.21f, 0), (0.02f, 0.18f, 0));

    /// <summary>The check board: a brass check on a hook for every man down the pit, most hooks empty tonight.</summary>
    public static Shape CheckBoard(int seed)
    {
        var (board, scatter) = (Joinery.Board(0.6f, 0.42f, 0x2A3A30, Prop), new Scatter(seed));
        for (var row = 0; row < 4; row++)
        {
            for (var i = 0; i < 8; i++)
            {
                var (x, y) = (-0.245f + i * 0.07f, 0.14f - row * 0.1f);
                board.Disc(0.005f, Brass, 4).At(x, y + 0.025f, -0.036f);
                if (scatter.Chance(0.55f))
                    board.Disc(0.02f, Brass * (1 + scatter.Next() * 0.3f), 6).At(x, y, -0.038f);
            }
        }

        return board.Add(Masonry.Lettering(0.4f, 0.04f, Paper * 0.7f, seed)).At(0, 0.18f, -0.036f);
    }

    /// <summary>The lampman's hatch and counter, a lamp on it waiting for its man and his ledger open.</summary>
    public static Shape LampHatch(int seed) => new Shape()
        .Box(0.9f, 0.5f, 0.24f, Prop * 0.7f).Shade(0.7f).On(0, 0, -0.12f)
        .Box(0.96f, 0.03f, 0.28f, Prop).On(0, 0.5f, -0.14f)
        .Plate(0.6f, 0.36f, 0x14161A).At(0, 0.78f, -0.004f)
        .Box(0.64f, 0.03f, 0.03f, Prop).At(0, 0.97f, -0.02f)
        .Add(BrassLamp(true)).At(-0.25f, 0.53f, -0.16f)
        .Plate(0.2f, 0.14f, Paper).Lay().Roll(6).At(0.15f, 0.535f, -0.16f)
        .Plate(0.26f, 0.08f, Paper * 0.7f).At(0.26f, 0.3f, -0.242f);

    /// <summary>
    /// The winding drum on its plinth, the rope wound round it in close turns, its brake paths and the crank's
    /// connecting rod; 2.2 wide.
    /// </summary>
    public static Shape Drum(int seed)
    {
        const float Radius = 0.36f, Length = 1.3f, Axle = 0.58f, Squash = 0.45f;
        var drum = new Shape()
            .Box(2.1f, 0.16f, 0.34f, Shale * 1.3f).On(0, 0, -0.18f)
            // Flattened in depth, so that the drum keeps behind the figures.
            .Cylinder(Radius, Length, 0x3E3A3A, 14).Turn(0, 0, 90).Scale(1, 1, Squash).At(Length / 2, Axle, -0.18f)
            .Cylinder(Radius + 0.05f, 0.05f, Oxide * 1.3f, 14).Turn(0, 0, 90).Scale(1, 1, Squash)
            .At(Length / 2 + 0.02f, Axle, -0.18f).Repeat(2, -Length + 0.02f);
        for (var i = 0; i < 12; i++)
        {
            drum.Box(0.014f, 2 * Radius + 0.01f, 0.01f, Steel * (i % 2 == 0 ? 0.75f : 0.6f))
                .At(-Length / 2 + 0.12f + i * 0.09f, Axle, -0.18f - Radius * Squash - 0.004f);
        }

        return drum
            .Box(0.1f, Axle, 0.24f, Iron * 1.2f).On(-Length / 2 - 0.14f, 0.16f, -0.18f).Repeat(2, Length + 0.28f)
            .Cylinder(0.05f, 2.1f, Steel * 0.9f, 8).Turn(0, 0, 90).At(1.05f, Axle, -0.18f)
            .Disc(0.25f, Oxide * 1.1f, 12).At(0.95f, Axle, -0.34f)
            .Rod(0.03f, Steel, 4, (0.95f, Axle + 0.15f, -0.35f), (0.6f, 0.3f, -0.35f))
            .Box(0.3f, 0.22f, 0.2f, Iron).On(0.8f, 0.16f, -0.2f)
            .Rod(0.008f, Steel * 0.7f, 3, (-0.2f, Axle + Radius, -0.2f), (-0.5f, 1.1f, -0.12f))
            .Plate(0.18f, 0.1f, Brass * 0.8f).At(-0.85f, 0.08f, -0.352f);
    }

    /// <summary>
    /// The engineman's stand: his raised footplate, the two great levers, the depth indicator's dial that shows where
    /// each cage is in the shaft, and the signal bell; 1 wide.
    /// </summary>
    public static Shape EngineStand() => new Shape()
        .Box(0.7f, 0.14f, 0.3f, Iron * 1.2f).On(0, 0, -0.16f)
        .Box(0.7f, 0.02f, 0.3f, Steel * 0.6f).On(0, 0.14f, -0.16f)
        .Rod(0.016f, Steel, 4, (-0.12f, 0.14f, -0.22f), (-0.18f, 0.62f, -0.24f))
        .Rod(0.016f, Steel, 4, (0.06f, 0.14f, -0.22f), (0.14f, 0.6f, -0.24f))
        .Sphere(0.025f, Brass, 5).At(-0.18f, 0.63f, -0.24f)
        .Sphere(0.025f, Brass, 5).At(0.14f, 0.61f, -0.24f)
        // The depth indicator: a tall brass-bound column with the two cages' pointers on its scale.
        .Box(0.2f, 0.9f, 0.1f, 0x2A2A2E).On(0.32f, 0.14f, -0.06f)
        .Plate(0.12f, 0.76f, new Paint(Colour.Hex(0xC8C4A8), 0.3f)).At(0.32f, 0.6f, -0.112f)
        .Box(0.1f, 0.004f, 0.004f, Iron).At(0.32f, 0.3f, -0.115f).Repeat(8, 0, 0.1f)
        .Plate(0.13f, 0.018f, Blood * 1.6f).At(0.32f, 0.44f, -0.117f)
        .Plate(0.13f, 0.018f, 0x2A5A3A).At(0.32f, 0.86f, -0.117f)
        .Add(WorksProps.Gauge(0.07f)).At(-0.3f, 0.88f, -0.01f)
        .Cone(0.05f, 0.04f, Brass, 8).Turn(180, 0, 0).At(-0.3f, 1.04f, -0.05f);

    /// <summary>
    /// A timber set of the roadway: two legs and a crown bar over them, lagged with boards to the rock; it stands at
    /// the back of the roadway, about 1 wide.
    /// </summary>
    public static Shape TimberSet(int seed)
    {
        var scatter = new Scatter(seed);
        var set = new Shape()
            .Box(0.1f, 1.06f, 0.1f, Prop * scatter.Range(0.8f, 1)).Lean(0.04f).On(-0.42f, 0, -0.06f)
            .Box(0.1f, 1.06f, 0.1f, Prop * scatter.Range(0.8f, 1)).Lean(-0.04f).On(0.42f, 0, -0.06f)
            .Box(1.0f, 0.1f, 0.12f, Prop * 0.9f).On(0, 1.0f, -0.06f);
        for (var i = 0; i < 4; i++)
            set.Plate(0.7f, 0.06f, Prop * scatter.Range(0.45f, 0.65f)).At(scatter.Spread(0.03f), 0.3f + i * 0.2f, -0.004f);
        return set;
    }

    /// <summary>The roadway's rock: black shale and a seam of coal along it, wet where water runs down.</summary>
    public static Shape Rock(float width, float height, int seed)
    {
        var (rock, scatter) = (new Shape(), new Scatter(seed));
        rock.Add(Walls.Stones(width, height, Shale * 0.8f, seed)).At(0, 0)
            .Patch(0, 0.5f, width, 0.74f, Coal, coats: 2);
        for (var x = scatter.Range(0.2f, 0.8f); x < width - 0.1f; x += scatter.Range(0.9f, 1.6f))
        {
            rock.Patch(x, 0, x + 0.04f, height * scatter.Range(0.5f, 0.9f), new Paint(Colour.Hex(0x5A6A78), 0.2f),
                coats: 3);
        }

        return rock;
    }

    /// <summary>The telephone to the bank in its iron box on the wall, its handset on the hook; centred.</summary>
    public static Shape Telephone() => new Shape()
        .Box(0.22f, 0.3f, 0.1f, 0x3A4A3A).On(0, 0, -0.05f)
        .Box(0.04f, 0.16f, 0.04f, Rubber * 1.5f).On(-0.06f, 0.06f, -0.12f)
        .Disc(0.035f, Steel * 0.7f, 8).At(0.04f, 0.2f, -0.102f)
        .Rod(0.005f, Rubber, 3, (-0.06f, 0.06f, -0.12f), (-0.02f, -0.06f, -0.1f), (0, 0, -0.05f))
        .Plate(0.16f, 0.05f, Paper * 0.7f).At(0, -0.06f, -0.004f);

    /// <summary>A tub left on the roadway's rails.</summary>
    public static Shape RoadwayTub(int seed) => new Shape()
        .Add(NarrowRails(1.3f, 0x20242C)).At(0, 0)
        .Add(Tub(seed, 0.5f)).At(0.1f, 0.03f);

    /// <summary>Water dripping from the roof into a pool on the floor, where a lamp catches it.</summary>
    public static Shape Drips(int seed) => new Shape()
        .Plate(0.012f, 0.04f, new Paint(Colour.Hex(0x8EB4D0), 0.6f)).At(0, 0.9f - seed % 3 * 0.1f, -0.2f)
        .Plate(0.01f, 0.03f, new Paint(Colour.Hex(0x8EB4D0), 0.6f)).At(0.02f, 0.5f, -0.2f)
        .Blot(0.3f, 0.14f, 0x2A3A48, new Scatter(seed)).Lay().At(0, 0.004f, -0.22f);

    /// <summary>Where the sump pump's flywheel turns, over the floor before the pump's frame, and its radius.</summary>
    public static Vector3 PumpWheel => new(-0.16f, 0.62f, -0.22f);

    public const float PumpWheelRadius = 0.26f;

    /// <summary>Where the pointer of the pump's gauge starts, at the foot of its scale.</summary>
    public static Vector3 PumpPointer => new(0.25f, ValveProps.PointerLow, -0.3f);

    /// <summary>
    /// The sump pump at the roadway's side: a cast-iron ram on its timber bed and the frame that carries the flywheel
    /// (turned on its own, at <see cref="PumpWheel"/>), the air vessel over the ram, the suction pipe down into the sump
    /// and the rising main up the wall into the dark, and the gauge on the ram whose pointer climbs from red to green as
    /// the water is drawn; about 0.8 wide.
    /// </summary>
    public static Shape SumpPump() => new Shape()
        .Box(0.78f, 0.08f, 0.36f, Prop * 0.7f).On(0, 0, -0.18f)
        .Box(0.08f, 0.6f, 0.08f, Oxide * 1.4f).Taper(0.7f, 1).Lean(0.03f).On(-0.16f, 0.08f, -0.12f)
        .Box(0.3f, 0.06f, 0.1f, Oxide * 1.2f).On(-0.16f, 0.08f, -0.12f)
        .Cylinder(0.05f, 0.14f, Steel * 0.8f, 6).Lay().At(PumpWheel.X, PumpWheel.Y, -0.12f)
        .Cylinder(0.12f, 0.5f, Iron * 1.5f, 10).Shade(0.7f, 1.1f).On(0.17f, 0.08f, -0.16f)
        .Cylinder(0.135f, 0.03f, Brass * 0.8f, 10).On(0.17f, 0.14f, -0.16f).Repeat(2, 0, 0.36f)
        .Sphere(0.1f, Iron * 1.7f, 8).At(0.17f, 0.62f, -0.16f)
        .Rod(0.02f, Steel, 4, (PumpWheel.X + 0.18f, PumpWheel.Y + 0.06f, -0.26f), (0.1f, 0.5f, -0.28f))
        // The suction pipe down through the roadway into the sump, and the rising main up the wall to the bank.
        .Rod(0.04f, Iron * 1.2f, 6, (0.3f, 0.2f, -0.14f), (0.38f, 0.16f, -0.12f), (0.38f, -0.3f, -0.12f))
        .Rod(0.04f, Iron * 1.2f, 6, (0.17f, 0.7f, -0.16f), (0.17f, 0.9f, -0.08f), (0.32f, 1.02f, -0.04f), (0.32f, 2, -0.04f))
        .Cylinder(0.055f, 0.03f, Iron * 1.6f, 6).On(0.32f, 1.3f, -0.04f)
        // The gauge on the ram: red at the foot for a full sump, green at the head for a drawn one.
        .Plate(0.06f, ValveProps.PointerHigh - ValveProps.PointerLow + 0.08f, Paper * 0.9f)
            .At(PumpPointer.X - 0.01f, (ValveProps.PointerLow + ValveProps.PointerHigh) / 2, PumpPointer.Z + 0.008f)
        .Plate(0.06f, 0.05f, Paint.Lit(0xC0403A)).At(PumpPointer.X - 0.01f, ValveProps.PointerLow, PumpPointer.Z + 0.006f)
        .Plate(0.06f, 0.05f, Paint.Lit(0x4CC078)).At(PumpPointer.X - 0.01f, ValveProps.PointerHigh, PumpPointer.Z + 0.006f);

    /// <summary>A bulkhead lamp in its wire guard, as the roadways and the pit's buildings have; its bulb at the origin.</summary>
    public static Shape Bulkhead() => new Shape()
        .Sphere(0.045f, Paint.Lit(0xFFD8A0), 6)
        .Rod(0.004f, Iron * 1.5f, 3, (0, 0.07f, 0), (0.06f, 0, 0), (0, -0.07f, 0)).Around(4)
        .Cylinder(0.06f, 0.04f, Iron, 8).On(0, 0.05f)
        .Cylinder(0.006f, 0.2f, Rubber, 4).On(0, 0.09f);

    // The skyline: the spoil heaps' red glow, far headframes, the cottages on the hill, the fells under snow.

    /// <summary>A spoil heap far off, snow on its top and its fire a red seam down one flank.</summary>
    public static Shape FarSpoil(Paint paint, Scatter scatter)
    {
        var (height, width) = (scatter.Range(0.35f, 0.6f), scatter.Range(0.7f, 1.1f));
        return new Shape()
            .Polygon(paint, (-width, 0), (-0.1f, height), (0.1f, height), (width, 0))
            .Polygon(Snow.Toward(paint, 0.55f) with { Glow = 1 }, (-0.3f, height * 0.66f), (-0.1f, height),
                (0.1f, height), (0.32f, height * 0.66f)).At(0, 0, Coat)
            .Polygon(Smoulder.Toward(paint, 0.3f), (0.2f, height * 0.5f), (0.28f, height * 0.45f), (0.5f, 0.05f),
                (0.4f, 0.05f)).At(0, 0, 2 * Coat);
    }

    /// <summary>A headframe far off, its wheel lit by the lamp on its platform.</summary>
    public static Shape FarHeadframe(Paint paint, Scatter scatter)
    {
        var height = scatter.Range(0.45f, 0.6f);
        var frame = new Shape()
            .Polygon(paint, (-0.1f, 0), (-0.075f, 0), (-0.03f, height), (-0.05f, height))
            .Polygon(paint, (0.1f, 0), (0.075f, 0), (0.03f, height), (0.05f, height))
            .Polygon(paint, (0.03f, height), (0.055f, height), (0.3f, 0), (0.27f, 0))
            .Plate(0.18f, 0.02f, paint).At(0, height);
        for (var i = 1; i < 4; i++)
            frame.Plate(0.18f - i * 0.03f, 0.008f, paint).At(0, height * i / 4);
        return frame
            .Disc(0.085f, paint, 12).At(0, height + 0.09f, Coat)
            .Disc(0.07f, paint.Toward(Sodium, 0.2f), 12).At(0, height + 0.09f, 2 * Coat)
            .Disc(0.015f, paint, 5).At(0, height + 0.09f, 3 * Coat)
            .Plate(0.02f, 0.02f, Sodium.Toward(paint, 0.1f)).At(-0.09f, height - 0.02f, 2 * Coat);
    }

    /// <summary>A row of pitmen's cottages up the hill, a few windows lit and smoke from their chimneys.</summary>
    public static Shape FarCottages(Paint paint, Scatter scatter)
    {
        var cottages = new Shape();
        var roof = Snow.Toward(paint, 0.62f) with { Glow = 1 };
        for (var i = 0; i < 4; i++)
        {
            var x = -0.48f + i * 0.32f;
            cottages.Plate(0.32f, 0.18f, paint).At(x, 0.09f)
                .Polygon(roof, (x - 0.17f, 0.18f), (x + 0.17f, 0.18f), (x + 0.12f, 0.27f), (x - 0.12f, 0.27f))
                .At(0, 0, Coat)
                .Plate(0.03f, 0.06f, paint).At(x + 0.1f, 0.29f)
                .Plate(0.04f, 0.04f, scatter.Chance(0.5f) ? Pane.Toward(paint, 0.3f) : paint * 1.3f).At(x - 0.06f, 0.08f, 2 * Coat);
        }

        return cottages;
    }

    /// <summary>The fells behind the pits, snow on their tops.</summary>
    public static Shape FarFell(Paint paint, Scatter scatter)
    {
        var (height, width) = (scatter.Range(0.4f, 0.7f), scatter.Range(1.2f, 1.8f));
        return new Shape()
            .Polygon(paint, (-width, 0), (-width * 0.2f, height), (width * 0.15f, height * 0.92f), (width, 0))
            .Polygon(Snow.Toward(paint, 0.7f) with { Glow = 1 }, (-width * 0.45f, height * 0.7f),
                (-width * 0.2f, height), (width * 0.15f, height * 0.92f), (width * 0.4f, height * 0.66f),
                (0, height * 0.8f)).At(0, 0, Coat);
    }
    /// <summary>Firedamp's sickly yellow, as a haze that the lamps catch under the roof.</summary>
    private static readonly Paint Damp = Paint.Lit(0xC8D070);

    /// <summary>
    /// A pocket of firedamp under the roof of a roadway, as wide as its stretch: a haze that is thin at head height and
    /// thickest against the roof, with its ragged lower edge in two drifts. Its middle is at x = 0 and it stands on y = 0.
    /// </summary>
    public static Shape Firedamp(float width, float height) => new Shape()
        .Plate(width, height * 0.5f, Damp.WithAlpha(0)).Fade(Damp.WithAlpha(0.6f)).On(0, height * 0.5f)
        .Plate(width * 0.9f, height * 0.4f, Damp.WithAlpha(0)).Fade(Damp.WithAlpha(0.4f)).On(width * 0.03f,
            height * 0.32f, -0.05f)
        .Plate(width - 0.2f, height * 0.22f, Damp.WithAlpha(0.35f)).Fade(Damp.WithAlpha(0.7f)).On(0, height * 0.78f, 0.05f);

    /// <summary>
    /// The deputy's warning board where firedamp lies: red, with a yellow flame painted on it, on a wire from the roof
    /// timber. It hangs from y = 0.42 and its middle is at x = 0.
    /// </summary>
    public static Shape FiredampBoard() => new Shape()
        .Box(0.26f, 0.2f, 0.02f, 0xA02822, bevel: 0.006f).At(0, 0.1f)
        .Box(0.22f, 0.16f, 0.004f, 0xC8342A).At(0, 0.1f, -0.012f)
        .Polygon(Paint.Lit(0xFFC040), (-0.04f, 0.04f), (0.04f, 0.04f), (0.03f, 0.1f), (0, 0.16f), (-0.02f, 0.11f))
        .At(0, 0, -0.016f)
        .Rod(0.003f, 0x6A6A70, 3, (-0.1f, 0.2f, 0), (0, 0.42f, 0), (0.1f, 0.2f, 0));

    /// <summary>
    /// The flame of a safety lamp in firedamp, standing tall and blue in its glass as it does in gas, with the glow round
    /// it. It stands on y = 0 in the middle of the lamp's glass.
    /// </summary>
    public static Shape BlueFlame() => new Shape()
        .Cone(0.032f, 0.26f, Paint.Lit(0x2E5CFF), 6).On(0, 0)
        .Cone(0.016f, 0.15f, Paint.Lit(0xA8C4FF), 5).On(0, 0, -0.01f)
        .Sphere(0.05f, Paint.Lit(0x2E5CFF).WithAlpha(0.35f), 6).At(0, 0.06f, 0.01f);
}
