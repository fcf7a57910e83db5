namespace Ashveil.Engine;

/// <summary>A visual with what the panels above it impose; the clip is in viewport coordinates.</summary>
public readonly record struct DrawItem(Visual Visual, float Alpha, Rect Clip)
{
    internal (int Panel, int Depth, int Place) Rank { get; init; }
}

/// <summary>
/// Lists what a camera sees from back to front: by panel depth, then by panel, then by the visual's depth, then in
/// tree order. Drawing goes up this list and clicks come down it.
/// </summary>
public sealed class DrawOrder
{
    private const int PanelsPerDepth = 1 << 12;

    private readonly List<DrawItem> items = [];
    private int panelCount;

    /// <summary>The running visuals on the camera's layers. The list is reused by the next call.</summary>
    public List<DrawItem> Collect(Camera camera)
    {
        items.Clear();
        panelCount = 0;
        Visit(World.Current.Root, camera, new Group(0, 0, 1, Rect.Unit));
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return items;
    }

    private void Visit(Node node, Camera camera, Group group)
    {
        if (!node.ActiveInTree)
            return;
        if (node.Get<Panel>() is { IsRunning: true } panel)
            group = Enter(panel, camera, group);
        if (Figure.Gathers(node, camera))
            group = group with { InFigure = true };

        if (Layers.Holds(camera.LayerMask, node.Layer))
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is not Visual { IsRunning: true } visual)
                    continue;
                if (group.InFigure && visual is MeshView)
                    continue;
                var rank = (group.Depth * PanelsPerDepth + group.Number, visual.Depth, items.Count);
                items.Add(new DrawItem(visual, group.Alpha, group.Clip) { Rank = rank });
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], camera, group);
    }

    private Group Enter(Panel panel, Camera camera, Group outer)
    {
        var clip = panel.ClipIn(camera) is { } own ? outer.Clip.Intersect(own) : outer.Clip;

        return new Group(outer.Depth + panel.Depth, ++panelCount, outer.Alpha * panel.Alpha, clip, outer.InFigure);
    }

    private readonly record struct Group(int Depth, int Number, float Alpha, Rect Clip, bool InFigure = false);
}
