namespace Ashveil.Engine;

/// <summary>Finds hit areas on the screen by coming down the order in which the interface cameras draw.</summary>
internal sealed class HitTester
{
    /// <summary>The shares of an area's width and height at which a free spot is sought, the middle first.</summary>
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    private readonly DrawOrder order = new();

    public PointerHit? Pick(Vector2 viewport)
    {
        if (!Rect.Unit.Contains(viewport))
            return null;
        var cameras = Camera.All;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].IsInterface && Pick(cameras[i], viewport) is { } hit)
                return hit;
            if (cameras[i].Background != null)
                break;
        }

        return null;
    }

    public ClickSpot? Locate(HitArea area)
    {
        ClickSpot? covered = null;
        foreach (var camera in Camera.All.Where(camera => camera.IsInterface).Reverse())
        {
            foreach (var point in SpotsOn(area, camera))
            {
                var top = Pick(point)?.Area;
                if (top == area)
                    return new ClickSpot(point, null);
                if (top != null)
                    covered ??= new ClickSpot(point, top);
            }
        }

        return covered;
    }

    private PointerHit? Pick(Camera camera, Vector2 viewport)
    {
        var items = order.Collect(camera);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Visual is HitArea area && items[i].Clip.Contains(viewport)
                && area.Meet(camera, viewport) is { } point && area.Holds(point))
            {
                return new PointerHit(area, camera, point);
            }
        }

        return null;
    }

    private IEnumerable<Vector2> SpotsOn(HitArea area, Camera camera)
    {
        Vector2 Seen(Vector2 local) => camera.WorldToViewport(area.Node.ToWorld(new Vector3(local, 0))).AsVector2();

        // An area that the camera does not list has the empty default clip.
        var clip = order.Collect(camera).Find(item => item.Visual == area).Clip;
        var (min, max) = (area.Bounds.Min, area.Bounds.Max);
        Vector2[] corners = [Seen(min), Seen(max), Seen(new Vector2(min.X, max.Y)), Seen(new Vector2(max.X, min.Y))];
        var shown = new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)).Intersect(clip);
        if (shown.IsEmpty)
            return [];
        return Probes.SelectMany(_ => Probes, (y, x) => shown.Min + shown.Size * new Vector2(x, y));
    }
}
