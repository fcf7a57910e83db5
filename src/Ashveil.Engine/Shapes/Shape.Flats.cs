namespace Ashveil.Engine;

// One-sided parts that face the camera, toward -z: the cheapest way to put detail on a surface.
public sealed partial class Shape
{
    public Shape Plate(float width, float height, Paint paint)
    {
        var (x, y) = (width / 2, height / 2);
        return BeginPart().AddFace(paint, new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0));
    }

    /// <summary>A flat outline. It may be concave and run either way round.</summary>
    public Shape Polygon(Paint paint, params (float X, float Y)[] outline)
    {
        BeginPart();
        foreach (var (a, b, c) in Outline.Triangles(Outline.Clockwise(outline)))
            AddFace(paint, a, b, c);
        return this;
    }

    /// <summary>A disc whose paint runs from its centre to its rim, if that has its own.</summary>
    public Shape Disc(float radius, Paint paint, int sides = 12, Paint? rim = null)
    {
        var ring = Array.ConvertAll(Circle(radius, 0, sides), point => new Vector3(point.X, -point.Z, 0));
        BeginPart();
        for (var i = 0; i < sides; i++)
        {
            AddFace(rim ?? paint, Vector3.Zero, ring[i], ring[(i + 1) % sides]);
            Part[^3].Paint = paint;
        }

        return this;
    }

    /// <summary>A disc that fades to nothing at its rim: a glow or a shadow, under a blended material.</summary>
    public Shape Halo(float radius, Paint paint, int sides = 16) => Disc(radius, paint, sides, paint.WithAlpha(0));
}
