/*
 * Cuts an outline into triangles by clipping ears. Clockwise settles the winding first, because
 * IsEar takes a right turn to mean a convex corner. Triangles then clips a copy, corner by corner,
 * leaving the caller's list whole.
 */
namespace Ashveil.Engine;

/// <summary>Cuts a polygon in the plane z = 0 into triangles that face -z.</summary>
internal static class Outline
{
    public static List<Vector3> Clockwise((float X, float Y)[] outline)
    {
        var points = outline.Select(point => new Vector3(point.X, point.Y, 0)).ToList();
        // The sum is twice the signed area: (0,0), (1,0), (1,1), (0,1) gives 2, so it is reversed.
        if (points.Select((point, i) => Turning(Vector3.Zero, point, points[(i + 1) % points.Count])).Sum() > 0)
            points.Reverse();
        return points;
    }

    /// <summary>Clips one ear after another off a clockwise outline.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(List<Vector3> outline)
    {
        var left = new List<Vector3>(outline);
        while (left.Count >= 3)
        {
            // Without an ear this yields corner 0, so every pass still removes a point and the
            // loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(left, i), left));
            yield return CornerAt(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static (Vector3 A, Vector3 B, Vector3 C) CornerAt(List<Vector3> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    private static bool IsEar((Vector3 A, Vector3 B, Vector3 C) corner, List<Vector3> points)
    {
        var (a, b, c) = corner;
        // Except compares by value, so points that coincide with a corner don't block the ear, but
        // others on its edges do.
        return Turning(a, b, c) <= 0 && !points.Except([a, b, c])
            .Any(point => Turning(a, b, point) <= 0 && Turning(b, c, point) <= 0 && Turning(c, a, point) <= 0);
    }

    /// <summary>Positive for a turn to the left.</summary>
    private static float Turning(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;
}
