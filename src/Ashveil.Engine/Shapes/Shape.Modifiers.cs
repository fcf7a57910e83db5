namespace Ashveil.Engine;

// Everything here acts on the latest part, in the order of the calls.
public sealed partial class Shape
{
    /// <summary>Moves the part.</summary>
    public Shape At(float x, float y, float z = 0) => Warp(point => point + new Vector3(x, y, z));

    /// <summary>Moves the part by x and z, and stands its lowest point at the height y.</summary>
    public Shape On(float x, float y, float z = 0) => At(x, y - Heights().Low, z);

    /// <summary>Moves the part by x and z, and hangs its highest point at the height y.</summary>
    public Shape Under(float x, float y, float z = 0) => At(x, y - Heights().High, z);

    /// <summary>Turns the part about the origin, by degrees; see <see cref="Rotations.Euler(Vector3)"/>.</summary>
    public Shape Turn(float x, float y, float z)
    {
        var rotation = Rotations.Euler(x, y, z);
        return Warp(point => Vector3.Transform(point, rotation));
    }

    /// <summary>Turns the part anticlockwise as the camera sees it.</summary>
    public Shape Roll(float degrees) => Turn(0, 0, degrees);

    /// <summary>Lays a flat part down so that it faces up, or a round one so that its top faces away.</summary>
    public Shape Lay() => Turn(90, 0, 0);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Stretches the part from the origin. A negative factor mirrors it.</summary>
    public Shape Scale(float x, float y, float z)
    {
        var part = Part;
        for (var start = 0; x * y * z < 0 && start < part.Length; start += part[start].FaceSize)
            part.Slice(start, part[start].FaceSize).Reverse();
        return Warp(point => point * new Vector3(x, y, z));
    }

    /// <summary>Makes the part's top that many times as wide and deep as it was; its bottom stays.</summary>
    public Shape Taper(float factor) => Taper(factor, factor);

    /// <inheritdoc cref="Taper(float)"/>
    public Shape Taper(float x, float z) =>
        WarpUpward((point, t) => point * Vector3.Lerp(Vector3.One, new Vector3(x, 1, z), t));

    /// <summary>Slides the part's top sideways; its bottom stays.</summary>
    public Shape Lean(float x, float z = 0) => WarpUpward((point, t) => point + new Vector3(x, 0, z) * t);

    /// <summary>Knocks every corner up to <paramref name="reach"/> out of place: rocks, sacks, dents.</summary>
    public Shape Rough(float reach, int seed = 0)
    {
        var scatter = new Scatter(seed);
        var moved = new Dictionary<Vector3, Vector3>();
        return Warp(point => moved.TryGetValue(point, out var known)
            ? known
            : moved[point] = point + new Vector3(scatter.Spread(reach), scatter.Spread(reach), scatter.Spread(reach)));
    }

    /// <summary>Moves every corner by a rule of your own.</summary>
    public Shape Warp(Func<Vector3, Vector3> move)
    {
        foreach (ref var corner in Part)
            corner.Position = move(corner.Position);
        return this;
    }

    /// <summary>Runs the part's paint into another toward its top.</summary>
    public Shape Fade(Paint top) => RepaintUpward((paint, t) => paint.Toward(top, t));

    /// <summary>Multiplies the part's brightness, from one factor at its bottom to another at its top.</summary>
    public Shape Shade(float bottom, float top = 1) => RepaintUpward((paint, t) => paint * float.Lerp(bottom, top, t));

    public Shape Glow(float glow = 1) => Repaint((paint, _) => paint with { Glow = glow });

    /// <summary>Changes every corner's paint by a rule of your own, given where the corner is.</summary>
    public Shape Repaint(Func<Paint, Vector3, Paint> repaint)
    {
        foreach (ref var corner in Part)
            corner.Paint = repaint(corner.Paint, corner.Position);
        return this;
    }

    /// <summary>Adds the part's mirror image across x = 0. The two are then one part.</summary>
    public Shape MirrorX() => WithCopies(1, (copy, _) => copy.Scale(-1, 1, 1));

    /// <summary>Adds the part's mirror image across z = 0. The two are then one part.</summary>
    public Shape MirrorZ() => WithCopies(1, (copy, _) => copy.Scale(1, 1, -1));

    /// <summary>Makes a row of <paramref name="count"/> of the part, a step apart. They are then one part.</summary>
    public Shape Repeat(int count, float x, float y = 0, float z = 0) =>
        WithCopies(count - 1, (copy, i) => copy.At(x * i, y * i, z * i));

    /// <summary>Makes a ring of <paramref name="count"/> of the part about y. They are then one part.</summary>
    public Shape Around(int count) => WithCopies(count - 1, (copy, i) => copy.Turn(0, 360f * i / count, 0));

    private Shape WithCopies(int count, Action<Shape, int> place)
    {
        var (start, original) = (partStart, Part.ToArray());
        for (var i = 1; i <= count; i++)
        {
            BeginPart().corners.AddRange(original);
            place(this, i);
        }

        partStart = start;
        return this;
    }

    private Shape RepaintUpward(Func<Paint, float, Paint> repaint)
    {
        var (low, high) = Heights();
        return Repaint((paint, point) => repaint(paint, Mix.Progress(low, high, point.Y)));
    }

    private Shape WarpUpward(Func<Vector3, float, Vector3> move)
    {
        var (low, high) = Heights();
        return Warp(point => move(point, Mix.Progress(low, high, point.Y)));
    }

    private (float Low, float High) Heights()
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in Part)
            (low, high) = (MathF.Min(low, corner.Position.Y), MathF.Max(high, corner.Position.Y));
        return (low, high);
    }
}
