namespace Ashveil.Content;

/// <summary>The pieces that humans and zombies have in common, each around the joint of its bone.</summary>
public static class Anatomy
{
    /// <summary>How far ahead of the head bone the face lies.</summary>
    public const float FaceDepth = 0.108f;

    /// <summary>A head with ears and a neck, and nothing on its face.</summary>
    public static Shape Head(Paint skin) => new Shape()
        .Box(0.208f, 0.215f, 2 * FaceDepth, skin, bevel: 0.034f).Taper(1.14f, 1).Shade(0.9f, 1.04f).On(0, 0)
        .Box(0.024f, 0.05f, 0.036f, skin * 0.92f, bevel: 0.009f).Turn(0, -18, 0).At(0.12f, 0.088f, 0).MirrorX()
        .Cylinder(0.042f, 0.05f, skin * 0.72f, 6).At(0, -0.01f);

    /// <summary>Puts features on the front of a head. They are drawn facing the camera, chin at y = 0.</summary>
    public static Shape Face(this Shape head, Shape features) =>
        head.Add(features).Turn(0, 180, 0).At(0, 0, FaceDepth + 0.001f);

    /// <summary>A length of arm or leg that hangs from its joint and reaches a little past both ends.</summary>
    public static Shape Limb(float length, float top, float bottom, Paint paint) => new Shape()
        .Box(bottom, length + 0.04f, bottom, paint, bevel: 0.015f).Taper(top / bottom).Shade(0.9f).Under(0, 0.024f);

    public static Shape Fist(Paint skin) => new Shape()
        .Box(0.052f, 0.056f, 0.058f, skin, bevel: 0.015f).At(0, -0.022f)
        .Box(0.02f, 0.034f, 0.022f, skin * 0.92f).At(-0.018f, -0.02f, 0.03f);

    /// <summary>A shoe whose sole is on the floor when the leg is straight.</summary>
    public static Shape Shoe(Paint upper, Paint sole) => new Shape()
        .Box(0.072f, 0.044f, 0.122f, upper, bevel: 0.016f).Taper(0.92f, 0.86f).On(0, 0.008f, 0.022f)
        .Box(0.07f, 0.015f, 0.12f, sole).On(0, 0, 0.022f)
        .Whole().At(0, -Skeleton.AnkleHeight);

    /// <summary>A ragged hem of points that hang from y = 0 round a body of that half width and half depth.</summary>
    public static Shape Tatters(float x, float z, float length, Paint paint, int seed)
    {
        const int Points = 9;
        var (shape, scatter) = (new Shape(), new Scatter(seed));
        for (var i = 0; i < Points; i++)
        {
            var drop = length * scatter.Range(0.35f, 1);
            shape.Polygon(paint, (-0.42f, 0), (0.42f, 0), (scatter.Spread(0.25f), -drop)).MirrorZ()
                .At(0, 0, 1.03f).Turn(0, 360f * i / Points, 0).Scale(x, 1, z);
        }

        return shape.Whole();
    }
}
