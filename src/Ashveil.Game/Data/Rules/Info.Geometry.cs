namespace Ashveil.Game;

public static partial class Info
{
    /// <summary>The floor, 0 to 5, that a height belongs to.</summary>
    public static int GetFloorNum(float y) => y switch
    {
        < 1.2f => 0,
        < 2.6f => 1,
        < 4.2f => 2,
        < 5.6f => 3,
        < 7.2f => 4,
        _ => 5,
    };

    /// <summary>The rotation of a unit facing that way, not normalised; its local +x is forward.</summary>
    public static Quaternion GetRotationDir(DIR dir) => dir switch
    {
        DIR.Left => new(0, 1, 0, 0),
        DIR.Up => new(0, -0.7f, 0, 0.7f),
        DIR.Down => new(0, 0.7f, 0, 0.7f),
        _ => Quaternion.Identity,
    };

    /// <summary>The sign along x of a direction: -1 left, 1 right, otherwise 0.</summary>
    public static int GetRayDirToInt(DIR dir, bool reverse = false)
    {
        var sign = dir == DIR.Left ? -1 : dir == DIR.Right ? 1 : 0;
        return reverse ? -sign : sign;
    }

    public static float Distance(float x, float y) => MathF.Abs(x - y);

    public static float FastDistance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public static float FastDistance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    /// <summary>Whether two boxes, each from its lower-left to its upper-right corner, overlap or touch.</summary>
    public static bool GetBoxColl(Vector2 start1, Vector2 end1, Vector2 start2, Vector2 end2) =>
        !(start1.X > end2.X || end1.X < start2.X || start1.Y > end2.Y || end1.Y < start2.Y);

    /// <summary>Whether two boxes, each packed as (x1, y1, x2, y2), overlap or touch.</summary>
    public static bool GetBoxColl(Vector4 box1, Vector4 box2) =>
        GetBoxColl(new(box1.X, box1.Y), new(box1.Z, box1.W), new(box2.X, box2.Y), new(box2.Z, box2.W));

    /// <summary>Whether a point is inside a box; its edges do not count.</summary>
    public static bool GetBoxColl(Vector2 start, Vector2 end, Vector2 point) =>
        start.X < point.X && point.X < end.X && start.Y < point.Y && point.Y < end.Y;

    /// <summary>The corners of an area placed at a node.</summary>
    public static void GetAreaPos(BoxArea area, Node pivot, out Vector2 start, out Vector2 end)
    {
        var centre = new Vector2(pivot.Position.X, pivot.Position.Y) + area.Offset;
        start = centre - area.Size / 2;
        end = centre + area.Size / 2;
    }

    /// <summary>The point at t of the cubic curve whose inner control points are given as offsets.</summary>
    public static Vector3 GetBezier_Dir_Vec3(Vector3 start, Vector3 startDir, Vector3 end, Vector3 endDir, float t) =>
        Cubic(start, start + startDir, end + endDir, end, t);

    /// <summary>The point at t of the cubic curve whose inner control points are given as offsets.</summary>
    public static Vector2 GetBezier_Dir(Vector2 start, Vector2 startDir, Vector2 end, Vector2 endDir, float t) =>
        GetBezier(start, start + startDir, end, end + endDir, t);

    public static Vector2 GetBezier(Vector2 start, Vector2 startControl, Vector2 end, Vector2 endControl, float t)
    {
        var point = Cubic(new(start, 0), new(startControl, 0), new(endControl, 0), new(end, 0), t);
        return new(point.X, point.Y);
    }

    /// <summary>The rotation that turns the local x axis from one point toward another.</summary>
    public static Quaternion LookAt_AxisX(Vector3 from, Vector3 to)
    {
        var x = UnitOrZero(to - from);
        var side = UnitOrZero(Vector3.Cross(Vector3.UnitY, x));
        return LookAtQuat(x, Vector3.Cross(x, side), -side);
    }

    /// <summary>The rotation that has these three axes; the identity for an exact half turn.</summary>
    public static Quaternion LookAtQuat(Vector3 xvec, Vector3 yvec, Vector3 zvec)
    {
        // Rounding can take the sum of a half turn just below zero, where the root is not a number.
        var trace = xvec.X + yvec.Y + zvec.Z + 1;
        if (trace <= 0)
            return Quaternion.Identity;
        var w = MathF.Sqrt(trace) / 2;
        return new(new Vector3(yvec.Z - zvec.Y, zvec.X - xvec.Z, xvec.Y - yvec.X) / (4 * w), w);
    }

    private static Vector3 Cubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var middle = Vector3.Lerp(b, c, t);
        var first = Vector3.Lerp(Vector3.Lerp(a, b, t), middle, t);
        var second = Vector3.Lerp(middle, Vector3.Lerp(c, d, t), t);
        return Vector3.Lerp(first, second, t);
    }

    public static Vector3 UnitOrZero(Vector3 vector) =>
        vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;
}
