using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>What stands in the player's way until he breaks, unlocks or pushes it.</summary>
public static class BarrierModels
{
    public const float CrateSize = 0.36f, PushBoxWidth = 0.7f, PushBoxHeight = 0.75f;

    private const float Leaf = 0.66f, High = Terrain.DoorHeight, Face = -0.032f;

    /// <summary>A door across the way would be seen edge on, so it stands at this angle.</summary>
    private const float Slant = -52;

    private static readonly Paint Pine = 0xC4A070, Crack = 0x15121A, Danger = 0xD8323A;

    public static Shape Frame() => Slanted(new Shape()
        .Box(0.05f, High, 0.1f, Iron * 1.3f).On(Leaf / 2 + 0.025f, 0).MirrorX()
        .Box(Leaf + 0.14f, 0.07f, 0.12f, Iron * 1.3f).On(0, High - 0.03f));

    public static Shape WoodenDoor()
    {
        var (door, scatter) = (new Shape(), new Scatter(5));
        for (var i = -2; i <= 2; i++)
            door.Box(Leaf / 5 - 0.008f, High - 0.03f, 0.05f, scatter.Vary(0x7A5540, 0.14f)).Shade(0.75f)
                .On(i * Leaf / 5, 0);
        return Slanted(door.Add(Cracks(1)).At(0, 0.5f, Face)
            .Add(Plank(0.8f)).Roll(22).At(0, 0.72f, -0.045f)
            .Add(Plank(0.8f)).Roll(-18).At(0, 0.64f, -0.065f)
            .Add(Plank(0.76f)).Roll(-7).At(0, 0.24f, -0.045f));
    }

    public static Shape SteelDoor() => Slanted(new Shape()
        .Box(Leaf, High - 0.03f, 0.06f, 0x6F8794).Shade(0.7f).On(0, 0)
        .Blot(0.4f, 0.3f, 0x8A5638, new Scatter(2)).At(-0.08f, 0.2f, Face)
        .Blot(0.3f, 0.22f, 0x8A5638, new Scatter(4)).At(0.12f, 0.8f, Face)
        .Sphere(0.016f, Steel * 1.3f, 5).At(Leaf / 2 - 0.05f, 0.08f, Face).MirrorX().Repeat(6, 0, 0.16f)
        .Add(Cracks(3)).At(0, 0.5f, Face + Coat)
        .Add(Plank(0.8f)).Roll(14).At(0, 0.66f, -0.05f));

    public static Shape GlassDoor() => Slanted(new Shape()
        .Box(Leaf, High - 0.03f, 0.03f, 0x3E7C9C).Fade(0x8CCBE0).Glow(0.35f).On(0, 0)
        .Box(Leaf, 0.14f, 0.05f, Steel).On(0, 0)
        .Box(Leaf, 0.025f, 0.07f, Steel * 1.2f).On(0, 0.36f)
        .Add(Cracks(6)).Repaint((_, _) => Paint.Lit(0xEAFBFF)).At(0, 0.62f, -0.018f));

    public static Shape WeakWall()
    {
        const float Course = 0.1f;
        var (wall, scatter) = (new Shape(), new Scatter(9));
        for (var row = 0; row < 10; row++)
        {
            for (var i = 0; i < 3; i++)
            {
                wall.Box(0.205f, Course - 0.012f, 0.2f, scatter.Vary(0xB0725A, 0.2f)).Roll(scatter.Spread(4))
                    .On((i - 1) * 0.22f + (row % 2 - 0.5f) * 0.07f, row * Course, scatter.Spread(0.012f));
            }
        }

        return Slanted(wall.Box(0.6f, High, 0.16f, Crack).On(0, 0).Add(Cracks(8)).Scale(1.25f).At(0, 0.5f, -0.118f));
    }

    public static Shape LockedDoor(Paint lockPaint) => Slanted(new Shape()
        .Box(Leaf, High - 0.03f, 0.06f, Steel * 0.62f).Shade(0.7f).On(0, 0)
        .Box(Leaf, 0.07f, 0.07f, lockPaint).Glow(0.5f).On(0, 0.12f).Repeat(2, 0, 0.68f)
        .Box(0.04f, 0.56f, 0.08f, Steel).On(-0.24f, 0.21f).Repeat(5, 0.12f));

    public static Shape Padlock(Paint paint) => new Shape()
        .Add(Emblems.Ring(Steel * 1.4f, 0.052f, 0.014f)).At(0, 0.07f)
        .Box(0.17f, 0.14f, 0.06f, paint, bevel: 0.02f).Glow(0.8f)
        .Disc(0.022f, Crack, 8).At(0, 0.012f, Face)
        .Plate(0.016f, 0.05f, Crack).At(0, -0.02f, Face);

    /// <summary>A rolling shutter that hangs from the origin.</summary>
    public static Shape Shutter() => Slanted(new Shape()
        .Box(Leaf, 0.082f, 0.05f, Steel * 0.95f, bevel: 0.015f).Under(0, 0).Repeat(10, 0, -0.09f).Shade(0.7f)
        .Box(Leaf, 0.09f, 0.07f, Paper * 1.3f).Under(0, -0.9f)
        .Box(0.08f, 0.09f, 0.074f, Iron).Lean(0.05f).Under(-0.29f, -0.9f).Repeat(4, 0.17f));

    /// <summary>Splinters or bricks that a broken barrier leaves on the floor.</summary>
    public static Shape Debris(Paint paint)
    {
        var (heap, scatter) = (new Shape(), new Scatter(11));
        for (var i = 0; i < 9; i++)
        {
            heap.Box(scatter.Range(0.07f, 0.2f), 0.03f, 0.06f, scatter.Vary(paint * 0.7f, 0.2f))
                .Turn(0, scatter.Spread(70), scatter.Spread(12))
                .On(scatter.Spread(0.4f), 0, scatter.Pick(-0.24f, 0.22f) + scatter.Spread(0.1f));
        }

        return heap;
    }

    public static Shape LootCrate() => Clutter.Crate(CrateSize)
        .Whole().Repaint((paint, _) => paint.Toward(Pine, 0.55f))
        .Add(Cracks(4)).Scale(0.42f).At(0, CrateSize / 2, -CrateSize / 2 - 0.008f)
        .Add(GoodsModels.Coin()).Scale(0.11f).Glow(0.7f).Roll(20).At(0.06f, CrateSize + 0.02f, -0.08f);

    public static Shape FuelDrum() => new Shape()
        .Add(Clutter.Barrel(Danger)).Scale(1.2f).Glow(0.25f)
        .Add(Emblems.Flame(Danger)).Scale(0.13f).Glow(0.6f).At(0, 0.21f, -0.155f);

    /// <summary>
    /// A keg of blasting powder, bellied staves under dull iron hoops, red-banded and marked with a flame: the drum
    /// dressed for the quarry, as dangerous to the eye.
    /// </summary>
    public static Shape PowderKeg() => new Shape()
        .Lathe(0x6A4A34, 10, (0.13f, 0), (0.16f, 0.2f), (0.13f, 0.4f)).Shade(0.7f)
        .Cylinder(0.162f, 0.07f, Danger, 10).On(0, 0.165f).Glow(0.25f)
        .Cylinder(0.14f, 0.018f, Iron, 10).On(0, 0.05f).Repeat(2, 0, 0.28f)
        .Disc(0.12f, 0x5A3E2C, 10).Lay().At(0, 0.401f)
        .Add(Emblems.Flame(Danger)).Scale(0.12f).Glow(0.6f).At(0, 0.3f, -0.15f);

    /// <summary>A kerb stone set flush across the floor, its worn top just proud of it; centred on x = 0.</summary>
    public static Shape KerbStone() => new Shape()
        .Box(0.16f, 0.03f, 0.7f, 0x6A6670, bevel: 0.01f).Shade(0.8f).On(0, -0.01f, 0.05f)
        .Box(0.02f, 0.012f, 0.7f, 0x8A8690).On(-0.06f, 0.015f, 0.05f);

    /// <summary>A container on castors, with yellow where the hands and the feet go.</summary>
    public static Shape PushBox() => new Shape()
        .Box(PushBoxWidth - 0.04f, 0.62f, 0.5f, 0x3F7480, bevel: 0.02f).Shade(0.65f).On(0, 0.08f)
        .Box(0.05f, 0.62f, 0.54f, 0x2F5560).On(PushBoxWidth / 2 - 0.025f, 0.08f).MirrorX()
        .Box(PushBoxWidth + 0.02f, 0.06f, 0.56f, Climbable, bevel: 0.012f).Under(0, PushBoxHeight)
        .Add(Emblems.Chevron(Climbable)).Scale(0.26f, 0.26f, 0.1f).Roll(-90).At(0.14f, 0.4f, -0.255f).MirrorX()
        .Cylinder(0.055f, 0.04f, Rubber, 10).Lay().On(0.23f, 0, 0.24f).MirrorX().MirrorZ()
        .Disc(0.022f, Steel, 6).At(0.23f, 0.055f, -0.262f).MirrorX();

    /// <summary>
    /// A push box dressed as a ward's iron bed on castors, piled with mattresses to the box's height under yellow straps.
    /// </summary>
    public static Shape WheeledBed() => new Shape()
        .Cylinder(0.04f, 0.03f, Rubber, 8).Lay().On(0.28f, 0, 0.19f).MirrorX().MirrorZ()
        .Box(0.03f, 0.3f, 0.03f, Iron).On(0.28f, 0.06f, 0.19f).MirrorX().MirrorZ()
        .Box(PushBoxWidth, 0.04f, 0.46f, Iron * 1.2f).On(0, 0.3f)
        .Box(0.66f, 0.14f, 0.44f, 0x6E8494, bevel: 0.035f).Shade(0.7f).On(0, 0.33f)
        .Box(0.64f, 0.14f, 0.43f, 0x7C8C9A, bevel: 0.035f).Shade(0.7f).On(0.012f, 0.47f)
        .Box(0.65f, 0.14f, 0.44f, 0x8A98A4, bevel: 0.035f).Shade(0.7f).Under(-0.008f, PushBoxHeight)
        .Box(0.05f, 0.44f, 0.455f, Climbable).On(0.2f, 0.31f).MirrorX()
        .Box(PushBoxWidth - 0.04f, 0.025f, 0.02f, Climbable).Under(0, PushBoxHeight, -0.225f)
        .Add(Emblems.Chevron(Climbable)).Scale(0.2f, 0.2f, 0.1f).Roll(-90).At(0.08f, 0.54f, -0.228f).MirrorX()
        .Box(0.03f, 0.58f, 0.46f, Iron * 1.4f).On(-0.35f, 0.28f)
        .Box(0.03f, 0.24f, 0.46f, Iron * 1.4f).On(0.35f, 0.28f);

    /// <summary>
    /// A push box dressed as a lamp man's handcart: a deal bed on two iron-tyred wheels, its handles out to the left,
    /// with his tool chest and a coil of wick in it to the box's height under a yellow rail.
    /// </summary>
    public static Shape Handcart() => new Shape()
        .Disc(0.2f, Iron * 1.2f, 10, Pine * 0.55f).At(0.1f, 0.2f, -0.27f).MirrorZ()
        .Box(PushBoxWidth - 0.02f, 0.05f, 0.5f, Pine * 0.7f).On(0, 0.26f)
        .Box(PushBoxWidth - 0.02f, 0.18f, 0.02f, Pine * 0.6f).On(0, 0.31f, -0.25f).MirrorZ()
        .Box(0.02f, 0.18f, 0.5f, Pine * 0.6f).On(PushBoxWidth / 2 - 0.02f, 0.31f).MirrorX()
        .Box(0.42f, 0.22f, 0.34f, 0x4A3A2E, bevel: 0.02f).Shade(0.7f).On(-0.08f, 0.31f)
        .Cylinder(0.1f, 0.06f, 0xB8A890, 8).On(0.2f, 0.31f)
        .Rod(0.016f, Pine * 0.8f, 4, (-0.3f, 0.3f, -0.2f), (-0.34f, 0.32f, -0.2f)).MirrorZ()
        .Box(PushBoxWidth, 0.05f, 0.52f, Climbable, bevel: 0.012f).Under(0, PushBoxHeight)
        .Box(0.03f, 0.2f, 0.03f, Climbable).On(0.3f, 0.5f, -0.24f).MirrorX();

    public static Shape Plank(float length) => new Shape()
        .Box(length, 0.09f, 0.022f, Pine).Rough(0.006f).Shade(0.82f)
        .Disc(0.011f, Iron, 4).At(length / 2 - 0.06f, 0, -0.02f).MirrorX();

    private static Shape Slanted(Shape shape) => shape.Whole().Turn(0, Slant, 0).At(0.09f, 0, 0.08f);

    /// <summary>A jagged split from top to bottom, with a branch at every bend.</summary>
    private static Shape Cracks(int seed)
    {
        const float Step = 0.11f;
        var (cracks, scatter, x) = (new Shape(), new Scatter(seed), 0f);
        for (var i = -3; i < 3; i++)
        {
            var (y, side) = (i * Step, i % 2 == 0 ? 1 : -1);
            var (next, from, to) = (side * scatter.Range(0.02f, 0.08f), HalfWidth(i), HalfWidth(i + 1));
            var tip = (next + side * scatter.Range(0.1f, 0.2f), y + Step + scatter.Spread(0.1f));
            cracks.Polygon(Crack, (x - from, y), (next - to, y + Step), (next + to, y + Step), (x + from, y))
                .Polygon(Crack, (next, y + Step - 0.013f), (next, y + Step + 0.013f), tip);
            x = next;
        }

        return cracks;

        static float HalfWidth(int bend) => 0.028f - 0.008f * Math.Abs(bend);
    }
}
