using System.Runtime.InteropServices;

namespace Ashveil.Engine;

/// <summary>
/// The run's boxes, sorted into columns along x, since stages are long and low. Column numbers wrap round a fixed ring,
/// so the world has no edge and no ray, however long, visits more than the ring. Changes are taken in at the next cast.
/// </summary>
internal sealed class BoxIndex
{
    private const int RingSize = 256;
    private const float ColumnWidth = 1;
    private const float FarthestColumn = 1e9f;

    private readonly List<PlacedBox>[] ring = [.. Enumerable.Range(0, RingSize).Select(_ => new List<PlacedBox>(32))];
    private readonly List<Contact> slides = new(8);
    private long casts;

    public List<PlacedBox> Stale { get; } = [];

    public RayHit? Cast(in Ray ray, float length, int mask)
    {
        CatchUp();
        casts++;
        slides.Clear();

        var end = ray.At(length);
        var (min, max) = (Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end));
        var (column, step) = (ColumnOf(ray.Origin.X), ray.Direction.X < 0 ? -1 : 1);
        var last = ColumnOf(end.X);
        PlacedBox? nearest = null;
        for (var visited = 0; visited < RingSize && (last - column) * step >= 0; visited++, column += step)
        {
            foreach (var box in CollectionsMarshal.AsSpan(BoxesIn(column)))
            {
                if (Vector3.GreaterThanAny(box.Min, max) || Vector3.LessThanAny(box.Max, min) || box.LastCast == casts)
                    continue;
                box.LastCast = casts;
                if (!Layers.Holds(mask, box.Collider.Node.Layer) || box.Meet(ray) is not { } contact)
                    continue;
                var stop = contact.Side == Vector3.Zero ? contact : FindJoint(contact);
                if (stop is not { } hit || !IsWithin(hit, length))
                    continue;
                (nearest, length) = (hit.Box, MathF.Max(hit.Enter, 0));
                last = ColumnOf(ray.At(length).X);
            }
        }

        return nearest == null ? null : new RayHit(nearest.Collider, ray.At(length), length);
    }

    private static bool IsWithin(Contact contact, float length) =>
        contact.Enter >= -PlacedBox.Skin && contact.Enter <= length;

    private static int ColumnOf(float x) =>
        (int)MathF.Floor(Math.Clamp(x / ColumnWidth, -FarthestColumn, FarthestColumn));

    private List<PlacedBox> BoxesIn(int column) => ring[column & (RingSize - 1)];

    // A ray into the joint of two flush boxes slides along both, yet there is no gap to pass through: nobody falls
    // between two floor pieces, and nothing slips under a wall. It stops at whichever of the two begins later.
    private Contact? FindJoint(Contact slide)
    {
        Contact? first = null;
        foreach (var other in slides)
        {
            var later = other.Enter > slide.Enter ? other : slide;
            var overlap = MathF.Min(other.Leave, slide.Leave) - later.Enter;
            var isJoint = overlap > PlacedBox.Skin && Vector3.Dot(other.Side, slide.Side) < -0.5f;
            if (isJoint && IsWithin(later, first?.Enter ?? float.PositiveInfinity))
                first = later;
        }

        slides.Add(slide);
        return first;
    }

    private void CatchUp()
    {
        foreach (var box in Stale)
        {
            var columns = box.Refresh() ? ColumnsOf(box) : default;
            if (columns == box.Columns)
                continue;
            for (var i = 0; i < box.Columns.Count; i++)
                BoxesIn(box.Columns.First + i).Remove(box);
            box.Columns = columns;
            for (var i = 0; i < columns.Count; i++)
                BoxesIn(columns.First + i).Add(box);
        }

        Stale.Clear();
    }

    private static (int First, int Count) ColumnsOf(PlacedBox box)
    {
        var first = ColumnOf(box.Min.X);
        return (first, Math.Min(ColumnOf(box.Max.X) - first + 1, RingSize));
    }
}
