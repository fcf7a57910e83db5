namespace Ashveil.Content;

/// <summary>
/// The measures that all scenery shares. A prop is a <see cref="Shape"/> that stands on y = 0, is centred on x and z
/// and faces the camera; what goes on a wall has its back at z = 0; what has a width to fill starts at x = 0.
/// </summary>
public static class Staging
{
    public const float CameraSize = 1.7f;

    /// <summary>From one floor's top to the next.</summary>
    public const float Storey = 1.5f;

    public const float SlabThickness = 0.15f;

    /// <summary>The z of the floors' cut edge, of the props along the back wall, and of that wall.</summary>
    public const float Front = -0.42f, PropLine = 0.38f, Back = 0.56f;

    /// <summary>The step in z that puts one flat detail over another.</summary>
    public const float Coat = -0.002f;

    public const float FloorDepth = Back - Front, FloorMiddle = (Back + Front) / 2;

    public static Vector2 Oblique => new(0.12f, 0.24f);

    /// <summary>
    /// A floor's width of planks laid across it, their tops at y = 0 and every third a shade darker, as on a deck or a
    /// landing stage.
    /// </summary>
    public static Shape Planking(float width, float plank, float gap, Paint planks)
    {
        var (deck, half) = (new Shape(), width / 2);
        var count = Math.Max(1, (int)(width / (plank + gap)));
        var pitch = width / count;
        for (var i = 0; i < count; i++)
        {
            deck.Box(pitch - gap, 0.05f, FloorDepth, i % 3 == 1 ? planks * 0.85f : planks)
                .On(-half + (i + 0.5f) * pitch, -0.05f, FloorMiddle);
        }

        return deck;
    }

    /// <summary>The colour behind all scenery.</summary>
    public static Colour Sky => Colour.Hex(0x141B2E);

    /// <summary>The direction in which the stage camera looks at everything.</summary>
    public static Vector3 View => new(-Oblique, 1);

    /// <summary>Adds a camera that looks at a point as the stage's does, and leaves the interface to another.</summary>
    public static Camera AddCamera(Node scene, Vector2 centre, float size = CameraSize) =>
        scene.AddChild("Camera", new Vector3(centre, -10)).Add(new Camera
        {
            Size = size,
            Oblique = Oblique,
            Background = Sky,
            LayerMask = ~Layers.Mask(Layers.Interface),
        });

    /// <summary>Adds an unseen solid floor with its top at a height, for shadows to fall on outside a stage.</summary>
    public static void AddShadowFloor(Node scene, float height)
    {
        const float Extent = 100;
        var floor = scene.AddChild("Floor", new Vector3(0, height - SlabThickness / 2, 0));
        floor.Layer = Layer.BG;
        floor.Add(new BoxCollider { Size = new Vector3(Extent, SlabThickness, Extent) });
    }

    /// <summary>Moves the latest part to the depth z, at the place where the stage camera shows it at x, y.</summary>
    public static Shape SeenAt(this Shape shape, float x, float y, float z) =>
        shape.At(x - Oblique.X * z, y - Oblique.Y * z, z);

    /// <summary>Adds a flat rectangle between two corners, some coats in front of z = 0.</summary>
    public static Shape Patch(
        this Shape shape, float left, float bottom, float right, float top, Paint paint, int coats = 0) =>
        shape.Plate(right - left, top - bottom, paint).At((left + right) / 2, (bottom + top) / 2, coats * Coat);

    /// <summary>Adds a flat, irregular spot: a stain, a puddle, a hole.</summary>
    public static Shape Blot(this Shape shape, float width, float height, Paint paint, Scatter scatter)
    {
        const int Corners = 13;
        return shape.Polygon(paint, [.. Enumerable.Range(0, Corners).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Corners);
            var reach = scatter.Range(0.34f, 0.5f);
            return (cos * reach * width, sin * reach * height);
        })]);
    }
}
