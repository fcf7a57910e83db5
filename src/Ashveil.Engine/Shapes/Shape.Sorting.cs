using System.Runtime.InteropServices;

namespace Ashveil.Engine;

// Copies of some of a shape's faces, so that less has to be drawn.
public sealed partial class Shape
{
    /// <summary>The faces that can be seen by a camera that only ever looks in one direction.</summary>
    public Shape SeenAlong(Vector3 view) => SeenAlong(view, 1, _ => 0)[0];

    /// <summary>Those faces, dealt into several shapes by where their first corner is.</summary>
    public Shape[] SeenAlong(Vector3 view, int count, Func<Vector3, int> shapeAt)
    {
        var shapes = new Shape[count];
        for (var i = 0; i < count; i++)
            shapes[i] = new Shape();

        var all = CollectionsMarshal.AsSpan(corners);
        for (var start = 0; start < all.Length; start += all[start].FaceSize)
        {
            var (face, normal) = (start..(start + all[start].FaceSize), Vector3.Zero);
            var first = all[start].Position;
            for (var i = start + 2; i < face.End.Value; i++)
                normal += Vector3.Cross(all[i - 1].Position - first, all[i].Position - first);
            if (Vector3.Dot(normal, view) < 0)
                shapes[shapeAt(first)].corners.AddRange(all[face]);
        }

        return shapes;
    }
}
