using System.Runtime.InteropServices;

namespace Ashveil.Engine;

/// <summary>
/// Draws the mesh views at and below its node as one mesh with a matrix for each. The pieces stay ordinary nodes
/// that can be moved, switched, re-parented and destroyed. Each further material or tint among them costs one
/// more draw call.
/// </summary>
public sealed class Figure : Visual
{
    /// <summary>How many pieces one draw call can move; the shaders have room for as many.</summary>
    public const int MostPieces = 64;

    /// <summary>While set, stands in for the material of every opaque piece.</summary>
    public Material? Material { get; set; }

    public override void Draw(IPainter painter)
    {
        var bench = World.State<Workbench>();
        bench.Waiting.Clear();
        Gather(Node, painter.Camera, bench.Waiting);
        while (bench.Waiting.Count > 0)
            DrawLookalikes(painter, bench);
    }

    /// <summary>Whether a figure on the node draws the mesh views below it for this camera.</summary>
    internal static bool Gathers(Node node, Camera camera) =>
        node.Get<Figure>() is { IsRunning: true } && Layers.Holds(camera.LayerMask, node.Layer);

    private static void Gather(Node node, Camera camera, List<MeshView> views)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is MeshView { IsRunning: true, Mesh: not null, Material: not null } view
                && Layers.Holds(camera.LayerMask, node.Layer))
                views.Add(view);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveInTree: true } child && !Gathers(child, camera))
                Gather(child, camera, views);
        }
    }

    /// <summary>Draws the first waiting piece together with all that can share its call.</summary>
    private void DrawLookalikes(IPainter painter, Workbench bench)
    {
        var waiting = CollectionsMarshal.AsSpan(bench.Waiting);
        var look = LookOf(waiting[0]);
        var (taken, left) = (0, 0);
        foreach (var view in waiting)
        {
            if (taken == 0 || (taken < MostPieces && LookOf(view) == look))
                (bench.Meshes[taken], bench.Worlds[taken++]) = (view.Mesh!, view.Node.WorldMatrix);
            else
                waiting[left++] = view;
        }

        CollectionsMarshal.SetCount(bench.Waiting, left);
        var mesh = taken == 1 ? bench.Meshes[0] : World.State<FigureMeshes>().Of(bench.Meshes.AsSpan(0, taken));
        painter.Pieces(mesh, look.Material, bench.Worlds.AsSpan(0, taken), look.Tint * Tint);
    }

    private (Material Material, Colour Tint, bool Mirrored) LookOf(MeshView view)
    {
        var own = view.Material!;
        return (own.Blend == Blend.Opaque ? Material ?? own : own, view.Tint, MeshMerge.Mirrors(view.Node.WorldMatrix));
    }

    private sealed class Workbench
    {
        public readonly List<MeshView> Waiting = [];
        public readonly Mesh[] Meshes = new Mesh[MostPieces];
        public readonly Matrix4x4[] Worlds = new Matrix4x4[MostPieces];
    }
}
