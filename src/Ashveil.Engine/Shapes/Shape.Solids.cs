namespace Ashveil.Engine;

// Closed parts. Round ones stand along y.
public sealed partial class Shape
{
    /// <summary>A box; a bevel cuts that much off every edge.</summary>
    public Shape Box(float width, float height, float depth, Paint paint, float bevel = 0)
    {
        var (x, y, z) = (width / 2, height / 2, depth / 2);
        if (bevel <= 0)
            return Loft(paint, Oblong(x, -y, z), Oblong(x, y, z));

        var cut = MathF.Min(bevel, MathF.Min(x, MathF.Min(y, z)));
        return Loft(
            paint,
            Octagon(x - cut, -y, z - cut, 0),
            Octagon(x, cut - y, z, cut),
            Octagon(x, y - cut, z, cut),
            Octagon(x - cut, y, z - cut, 0));
    }

    public Shape Cylinder(float radius, float height, Paint paint, int sides = 8) =>
        Lathe(paint, sides, (radius, -height / 2), (radius, height / 2));

    /// <summary>A cone with its point up.</summary>
    public Shape Cone(float radius, float height, Paint paint, int sides = 8) =>
        Lathe(paint, sides, (radius, -height / 2), (0, height / 2));

    public Shape Sphere(float radius, Paint paint, int sides = 8) =>
        Lathe(paint, sides, Arc(radius, -MathF.PI / 2, Math.Max(2, (sides + 1) / 2)));

    /// <summary>The upper half of a sphere, with its flat side at y = 0.</summary>
    public Shape Dome(float radius, Paint paint, int sides = 8) =>
        Lathe(paint, sides, Arc(radius, 0, Math.Max(2, (sides + 3) / 4)));

    /// <summary>Turns a profile, listed from the bottom up, about y.</summary>
    public Shape Lathe(Paint paint, int sides, params (float Radius, float Y)[] profile) =>
        Loft(paint, Array.ConvertAll(profile, step => Circle(step.Radius, step.Y, sides)));

    /// <summary>A bar through the given points, already in place: a pipe, a strut, a cable.</summary>
    public Shape Rod(float radius, Paint paint, int sides, params (float X, float Y, float Z)[] path)
    {
        var points = Array.ConvertAll(path, point => new Vector3(point.X, point.Y, point.Z));
        var rings = new Vector3[points.Length][];
        var up = Vector3.UnitZ;
        for (var i = 0; i < points.Length; i++)
        {
            var along = Heading(i - 1, i) + Heading(i, i + 1);
            var turn = Rotations.Facing(along, up);
            var centre = points[i];
            up = Vector3.Transform(Vector3.UnitY, turn);
            rings[i] = Array.ConvertAll(
                Circle(radius, 0, sides), point => centre + Vector3.Transform(new Vector3(point.Z, point.X, 0), turn));
        }

        return Loft(paint, rings);

        Vector3 Heading(int from, int to) =>
            from < 0 || to == points.Length ? Vector3.Zero : Vector3.Normalize(points[to] - points[from]);
    }

    /// <summary>An outline in x and y, given thickness along z. It may be concave and run either way round.</summary>
    public Shape Extrude(float depth, Paint paint, params (float X, float Y)[] outline)
    {
        var points = Outline.Clockwise(outline);
        var half = new Vector3(0, 0, depth / 2);
        BeginPart();
        foreach (var (a, b, c) in Outline.Triangles(points))
            AddFace(paint, a - half, b - half, c - half).AddFace(paint, c + half, b + half, a + half);
        for (var i = 0; i < points.Count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Count]);
            AddFace(paint, from - half, from + half, to + half, to - half);
        }

        return this;
    }

    /// <summary>Skins rings that have equally many points, and caps both ends.</summary>
    private Shape Loft(Paint paint, params Vector3[][] rings)
    {
        BeginPart().AddFace(paint, rings[0]).AddFace(paint, [.. Enumerable.Reverse(rings[^1])]);
        for (var level = 1; level < rings.Length; level++)
        {
            var (lower, upper) = (rings[level - 1], rings[level]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                AddFace(paint, lower[i], upper[i], upper[next], lower[next]);
            }
        }

        return this;
    }

    private static Vector3[] Oblong(float x, float y, float z) =>
        [new(x, y, z), new(-x, y, z), new(-x, y, -z), new(x, y, -z)];

    private static Vector3[] Octagon(float x, float y, float z, float cut) =>
    [
        new(x, y, z - cut), new(x - cut, y, z), new(cut - x, y, z), new(-x, y, z - cut),
        new(-x, y, cut - z), new(cut - x, y, -z), new(x - cut, y, -z), new(x, y, cut - z),
    ];

    // Begins half a side round: with a multiple of four sides, flats and not edges face along the axes.
    private static Vector3[] Circle(float radius, float y, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = new Vector3(radius * cos, y, radius * sin);
        }

        return ring;
    }

    /// <summary>A profile from a latitude in radians up to the pole.</summary>
    private static (float, float)[] Arc(float radius, float from, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(from, MathF.PI / 2, (float)step / steps))
            .Select(angle => (radius * MathF.Max(0, MathF.Cos(angle)), radius * MathF.Sin(angle))),
    ];
}
