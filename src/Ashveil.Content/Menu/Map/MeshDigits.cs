/*
 * Turns a digit into a flat mesh that can be added to a model. Strokes holds a line of points for
 * each digit, with the digit as its index, and Arc supplies the curved stretches. Of scales the
 * points, puts a disc on each and joins neighbours with plates as wide as the discs, which rounds
 * the ends and corners.
 */
namespace Ashveil.Content;

/// <summary>White digits drawn with a round pen, for numbers that are part of a model.</summary>
internal static class MeshDigits
{
    /// <summary>
    /// A zero is 2 * 0.54 * 0.105 + 2 * 0.026, or about 0.165 wide, so this step leaves a gap of
    /// 0.01 between two of them.
    /// </summary>
    public const float Advance = 0.175f;

    private const float HalfHeight = 0.105f, Pen = 0.026f, DegreesPerPoint = 22;

    /// <summary>One stroke for each digit, in a box that runs from -1 to 1 in y.</summary>
    private static readonly Vector2[][] Strokes =
    [
        Arc(0, 0.54f, 1, 0, 360),
        [new(-0.35f, 0.62f), new(0.15f, 1), new(0.15f, -1)],
        [.. Arc(0.5f, 0.5f, 0.5f, 165, -35), new(-0.52f, -1), new(0.54f, -1)],
        [.. Arc(0.53f, 0.47f, 0.47f, 150, -95), .. Arc(-0.47f, 0.53f, 0.53f, 95, -150)],
        [new(0.3f, -1), new(0.3f, 1), new(-0.6f, -0.45f), new(0.58f, -0.45f)],
        [new(0.44f, 1), new(-0.38f, 1), .. Arc(-0.39f, 0.55f, 0.61f, 138, -145)],
        [new(0.22f, 1), .. Arc(-0.44f, 0.54f, 0.56f, 150, 510)],
        [new(-0.52f, 1), new(0.52f, 1), new(-0.18f, -1)],
        [.. Arc(0.55f, 0.45f, 0.45f, -90, 270), .. Arc(-0.45f, 0.54f, 0.55f, 90, 450)],
        [new(-0.22f, -1), .. Arc(0.44f, 0.54f, 0.56f, -30, 330)],
    ];

    /// <summary>
    /// Takes a single digit from 0 to 9, as anything else is outside the table and throws; a longer
    /// number has to be split by the caller.
    /// </summary>
    public static Shape Of(int digit)
    {
        var (shape, points) = (new Shape(), Strokes[digit].Select(point => point * HalfHeight).ToArray());
        foreach (var point in points)
            shape.Disc(Pen, Colour.White, 8).At(point.X, point.Y);
        // Pairs each point with its successor, so 17 points give 16 plates.
        foreach (var (from, to) in points.Zip(points[1..]))
        {
            var (way, middle) = (to - from, (from + to) / 2);
            shape.Plate(way.Length(), 2 * Pen, Colour.White).Roll(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)))
                .At(middle.X, middle.Y);
        }

        return shape;
    }

    /// <summary>
    /// Angles run anticlockwise from the right, and an end below the start draws clockwise. From 0
    /// to 360 gives 16 steps and 17 points, the last on the first. The sweep must be at least 22
    /// degrees, or there are no steps to divide by.
    /// </summary>
    private static Vector2[] Arc(float y, float radiusX, float radiusY, float fromDegrees, float toDegrees)
    {
        var steps = (int)(MathF.Abs(toDegrees - fromDegrees) / DegreesPerPoint);
        return [.. Enumerable.Range(0, steps + 1)
            .Select(step =>
                MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)step / steps))))
            .Select(turn => new Vector2(turn.Cos * radiusX, y + turn.Sin * radiusY))];
    }
}
