namespace Ashveil.Engine;

/// <summary>
/// Finds hit areas on the screen by coming down the order in which the interface cameras draw.
/// </summary>
/// <remarks>
/// Each camera's hit areas, back to front, are kept from one pick to the next and listed afresh only after a change
/// that can alter that list: a hit area starting or stopping, a panel above a running one doing the same, a depth or
/// a layer changing, a branch that holds a running area moving in the tree. Where things are is read at every pick,
/// so a widget, a clipping panel or a camera that moves needs no new list, and a switch between two picks of one
/// frame is seen by the second.
/// </remarks>
internal sealed class HitTester
{
    /// <summary>The shares of an area's width and height at which a free spot is sought, the middle first.</summary>
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    private readonly DrawOrder order = new();
    private readonly HashSet<HitArea> running = [];
    private readonly Dictionary<Camera, Listing> listings = [];
    private int version;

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

    /// <summary>An area started or stopped running.</summary>
    internal static void Switched(HitArea area)
    {
        if (Current is not { } tester)
            return;
        if (area.IsRunning)
            tester.running.Add(area);
        else
            tester.running.Remove(area);
        tester.version++;
    }

    /// <summary>
    /// Gives a panel or a visual its new depth. A panel's depth orders every area below it; a visual's matters only
    /// when it is a running area itself.
    /// </summary>
    internal static void SetDepth(Component owner, ref int depth, int value)
    {
        if (depth == value)
            return;
        depth = value;
        if (owner is Panel { IsRunning: true })
            Rearranged(owner.Node);
        else if (owner is HitArea { IsRunning: true })
            Reordered();
    }

    /// <summary>Something changed that may reorder the running areas or take one onto or off a camera.</summary>
    internal static void Reordered()
    {
        if (Current is { } tester)
            tester.version++;
    }

    /// <summary>
    /// A node moved within the tree or among its siblings, or had a panel start, stop or change depth: that matters
    /// only to the running areas at or below it.
    /// </summary>
    internal static void Rearranged(Node node)
    {
        if (!node.ActiveInTree || Current is not { } tester)
            return;
        foreach (var area in tester.running)
        {
            if (area.Node.IsWithin(node))
            {
                tester.version++;
                return;
            }
        }
    }

    /// <summary>A node changed layer, which takes the areas on it onto or off the cameras.</summary>
    internal static void Relayered(Node node)
    {
        if (!node.ActiveInTree)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is HitArea { IsRunning: true })
            {
                Reordered();
                return;
            }
        }
    }

    private static HitTester? Current => World.CurrentOrNull != null ? World.State<HitTester>() : null;

    /// <summary>What the panels at and above a node leave of the viewport, as <see cref="DrawOrder"/> clips it.</summary>
    private static Rect ClipAt(Node node, Camera camera)
    {
        var clip = Rect.Unit;
        for (var above = node; above != null; above = above.Parent)
        {
            if (above.Get<Panel>() is { IsRunning: true } panel && panel.ClipIn(camera) is { } own)
                clip = clip.Intersect(own);
        }

        return clip;
    }

    private PointerHit? Pick(Camera camera, Vector2 viewport)
    {
        var areas = AreasOf(camera);
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            // A branch switched off is skipped at once, before its areas hear that they stopped.
            var area = areas[i];
            if (area.IsRunning && area.Node.ActiveInTree && area.Meet(camera, viewport) is { } point
                && area.Holds(point) && ClipAt(area.Node, camera).Contains(viewport))
            {
                return new PointerHit(area, camera, point);
            }
        }

        return null;
    }

    /// <summary>The running areas that the camera sees, back to front.</summary>
    private List<HitArea> AreasOf(Camera camera)
    {
        if (listings.TryGetValue(camera, out var listing) && listing.Version == version
            && listing.LayerMask == camera.LayerMask)
        {
            return listing.Areas;
        }

        if (listing == null)
        {
            foreach (var gone in listings.Keys.Where(known => !known.IsRunning).ToList())
                listings.Remove(gone);
            listing = listings[camera] = new Listing();
        }

        listing.Areas.Clear();
        foreach (var item in order.Collect(camera))
        {
            if (item.Visual is HitArea area)
                listing.Areas.Add(area);
        }

        (listing.Version, listing.LayerMask) = (version, camera.LayerMask);
        return listing.Areas;
    }

    private IEnumerable<Vector2> SpotsOn(HitArea area, Camera camera)
    {
        Vector2 Seen(Vector2 local) => camera.WorldToViewport(area.Node.ToWorld(new Vector3(local, 0))).AsVector2();

        if (!area.IsRunning || !area.Node.ActiveInTree || !AreasOf(camera).Contains(area))
            return [];
        var (min, max) = (area.Bounds.Min, area.Bounds.Max);
        Vector2[] corners = [Seen(min), Seen(max), Seen(new Vector2(min.X, max.Y)), Seen(new Vector2(max.X, min.Y))];
        var shown = new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))
            .Intersect(ClipAt(area.Node, camera));
        if (shown.IsEmpty)
            return [];
        return Probes.SelectMany(_ => Probes, (y, x) => shown.Min + shown.Size * new Vector2(x, y));
    }

    private sealed class Listing
    {
        public readonly List<HitArea> Areas = [];
        public int Version = -1;
        public int LayerMask;
    }
}
