using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>
/// The barricades that the people of a street throw up across it out of their own houses: a wardrobe on its back, a
/// front door, a handcart on end, a mattress, chairs and a tin bath, nailed together with planks across the lot.
/// </summary>
public static class BarricadeModels
{
    /// <summary>How wide the heap stands along the way, and how high.</summary>
    public const float Width = 0.9f, Height = 1.38f;

    private static readonly Paint Walnut = 0x5C4034, Painted = 0x3E5A58, Ticking = 0x8C8A96, Tin = 0x6C7482, Brass = 0xB08A48;
    private static readonly Paint Coat = 0x34384A, Skin = 0xC89478, Cap = 0x2C2A30, Flame = Paint.Lit(0xFFC070);

    /// <summary>The heap, centred on x, standing across the street from the floor's cut edge to the back wall.</summary>
    public static Shape Heap(int seed)
    {
        var scatter = new Scatter(seed);
        var heap = new Shape()
            // A wardrobe on its back along the bottom, across the whole street.
            .Box(Width - 0.04f, 0.34f, FloorDepth - 0.06f, Walnut, bevel: 0.02f).Shade(0.7f).On(0, 0, FloorMiddle)
            .Box(0.3f, 0.012f, 0.24f, Walnut * 1.25f).On(-0.18f, 0.34f, Front + 0.18f).Repeat(2, 0.36f)
            // An iron bedstead's head stood up behind, and a handcart's wheel against it.
            .Box(0.7f, 0.03f, 0.03f, Iron * 1.5f).On(0.05f, 1.02f, 0.26f)
            .Box(0.03f, 0.7f, 0.03f, Iron * 1.5f).On(-0.3f, 0.34f, 0.26f).Repeat(2, 0.7f)
            .Box(0.015f, 0.5f, 0.015f, Iron * 1.3f).On(-0.15f, 0.5f, 0.26f).Repeat(4, 0.14f)
            .Add(Wheel()).At(0.28f, 0.62f, 0.12f)
            // A front door laid slantwise up against the cart, its knocker and number still on.
            .Box(0.42f, 0.95f, 0.045f, Painted, bevel: 0.01f).Shade(0.75f).Roll(-14).On(-0.1f, 0.32f, -0.1f)
            .Disc(0.03f, Brass, 8).At(-0.02f, 0.86f, -0.13f)
            // A mattress doubled over the top, and a chair upside down on it.
            .Box(0.62f, 0.12f, 0.5f, Ticking, bevel: 0.04f).Rough(0.012f, seed).Roll(scatter.Spread(6))
            .On(0.04f, 1.12f, 0.02f)
            .Box(0.26f, 0.03f, 0.24f, Timber).On(0.16f, Height - 0.13f, -0.06f)
            .Box(0.025f, 0.16f, 0.025f, Timber * 0.9f).On(0.05f, Height - 0.1f, -0.16f).Repeat(2, 0.22f)
            // A tin bath on its side at the foot, and a chair on its back.
            .Cylinder(0.2f, 0.12f, Tin, 10).Scale(1.5f, 1, 1).Turn(90, 0, 0).At(0.2f, 0.2f, Front + 0.1f)
            .Box(0.22f, 0.04f, 0.2f, Timber * 0.8f).Roll(70).On(-0.34f, 0.34f, Front + 0.16f);

        // Planks nailed across the lot, at odd slants.
        for (var i = 0; i < 3; i++)
        {
            heap.Box(Width + 0.08f, 0.07f, 0.025f, Timber * scatter.Range(0.95f, 1.25f))
                .Roll(scatter.Spread(16)).At(0, 0.42f + i * 0.3f, Front + 0.05f);
        }

        return heap;
    }

    /// <summary>
    /// The neighbour who keeps it, looking out over the top with his lantern: as high as the heap, behind its middle.
    /// </summary>
    public static Shape Neighbour() => new Shape()
        .Box(0.3f, 0.22f, 0.16f, Coat, bevel: 0.04f).On(0, 0)
        .Sphere(0.1f, Skin, 8).Scale(1, 1.1f, 1).At(0, 0.32f)
        .Box(0.22f, 0.04f, 0.22f, Cap).At(0.02f, 0.41f)
        .Box(0.12f, 0.02f, 0.1f, Cap).At(0.1f, 0.4f, -0.1f)
        .Disc(0.016f, Rubber, 6).At(-0.035f, 0.34f, -0.09f).Repeat(2, 0.07f)
        // His lantern held up to see who comes.
        .Box(0.028f, 0.18f, 0.028f, Coat).Roll(-30).On(0.2f, 0.12f, -0.06f)
        .Box(0.09f, 0.12f, 0.09f, Iron * 1.3f).On(0.26f, 0.3f, -0.08f)
        .Box(0.06f, 0.08f, 0.06f, Flame).Glow(0.9f).On(0.26f, 0.32f, -0.1f);

    /// <summary>What is left once the dead have broken through: boards, a chair and a door down in the street.</summary>
    public static Shape Wreck(int seed)
    {
        var (scatter, wreck) = (new Scatter(seed), new Shape());
        wreck.Box(0.42f, 0.04f, 0.9f, Painted * 0.8f).Turn(0, 20, 0).On(-0.4f, 0, FloorMiddle)
            .Box(0.22f, 0.04f, 0.2f, Timber * 0.8f).Roll(80).On(0.5f, 0, Front + 0.2f);
        for (var i = 0; i < 6; i++)
        {
            wreck.Box(scatter.Range(0.3f, 0.6f), 0.03f, 0.07f, Timber * scatter.Range(0.8f, 1.2f))
                .Turn(0, scatter.Spread(60), 0).On(scatter.Spread(0.8f), 0, scatter.Range(Front + 0.1f, Back - 0.1f));
        }

        return wreck;
    }

    private static Shape Wheel() => new Shape()
        .Add(Emblems.Ring(Timber * 0.7f, 0.2f, 0.025f))
        .Box(0.38f, 0.025f, 0.02f, Timber * 0.7f)
        .Box(0.025f, 0.38f, 0.02f, Timber * 0.7f);
}
