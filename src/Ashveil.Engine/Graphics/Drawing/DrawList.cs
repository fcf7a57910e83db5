/*
 * Records one camera's view as draw commands plus the matrices and vertices they index. Record
 * visits the collected visuals; each calls back into Pieces or Quad, which append commands stamped
 * from the current item. A scene is then sorted, which leaves the quads' vertices out of step with
 * their commands, so JoinQuads copies them from painted to batched in final order. The public
 * spans view the lists' own storage and hold only until the next Record.
 */
using System.Runtime.InteropServices;

namespace Ashveil.Engine;

/// <summary>
/// Turns what a camera sees into draw calls: culled, ordered and batched. An interface keeps its
/// <see cref="DrawOrder"/>; a scene has its opaque models from near to far, then the rest from far to near.
/// </summary>
public sealed class DrawList : IPainter
{
    private readonly DrawOrder order = new();
    private readonly List<DrawCommand> commands = [];
    private readonly List<Matrix4x4> worlds = [];
    private readonly List<QuadVertex> painted = [];
    private readonly List<QuadVertex> batched = [];
    private Matrix4x4 viewProjection;
    private Vector3 forward;
    private DrawItem item;
    private int firstOfItem;

    public Camera Camera { get; private set; } = null!;

    public int PixelHeight { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>The world matrices of the models.</summary>
    public ReadOnlySpan<Matrix4x4> Worlds => CollectionsMarshal.AsSpan(worlds);

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(batched);

    /// <summary>Replaces the list with what the camera sees now.</summary>
    public void Record(Camera camera, int pixelHeight)
    {
        (Camera, PixelHeight) = (camera, pixelHeight);
        (viewProjection, forward) = (camera.ViewProjection, camera.Node.Forward);
        commands.Clear();
        worlds.Clear();
        painted.Clear();
        foreach (var next in order.Collect(camera))
        {
            if (next.Alpha > 0 && !next.Clip.IsEmpty)
                Paint(next);
        }

        // The sort isn't stable, so Place settles ties in the order of painting. Blended commands
        // compare by negated distance: 8 ahead gives -8 and draws before 3 ahead at -3.
        if (!camera.IsInterface)
            commands.Sort(static (a, b) => SceneRank(a).CompareTo(SceneRank(b)));
        JoinQuads();
    }

    public void Mesh(Mesh mesh, Material material, in Matrix4x4 world, Colour tint) =>
        Pieces(mesh, material, new ReadOnlySpan<Matrix4x4>(in world), tint);

    public void Pieces(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> places, Colour tint)
    {
        var cover = ViewCover.Of(mesh, places, viewProjection).Intersect(item.Clip);
        if (cover.IsEmpty || mesh.Indices.IsEmpty || tint.A <= 0)
            return;

        // The first matrix stands for all the pieces, both for distance and for mirroring, which
        // is why a call may not mix mirrored and unmirrored places.
        var centre = Vector3.Transform((mesh.Bounds.Min + mesh.Bounds.Max) / 2, places[0]);
        // In a scene the panel's alpha goes into the tint, so an opaque model under a panel at 0.5
        // stops counting as opaque and sorts with the blended ones.
        commands.Add(NewCommand(worlds.Count, centre) with
        {
            Mesh = mesh,
            Material = material,
            Tint = Camera.IsInterface ? tint : tint.WithAlpha(tint.A * item.Alpha),
            Mirrored = MeshMerge.Mirrors(places[0]),
            Count = places.Length,
            Cover = cover,
        });
        worlds.AddRange(places);
    }

    public void Quad(Texture? texture, Blend blend, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        if (a.Colour.A + b.Colour.A + c.Colour.A + d.Colour.A <= 0)
            return;
        // Each visual starts its own command, so that it can be sorted by its own node's distance.
        // The count is tested first because Last fails on an empty list.
        if (commands.Count == firstOfItem || !TakesQuads(Last, texture))
            commands.Add(NewCommand(painted.Count, item.Visual.Node.Position));

        // A batch begun with plain quads adopts the first texture that comes along.
        Last.Texture ??= texture;
        Last.Count += 4;
        painted.AddRange(
            VertexOf(a, texture, blend), VertexOf(b, texture, blend),
            VertexOf(c, texture, blend), VertexOf(d, texture, blend));
    }

    /// <summary>
    /// Fetched anew at each use, since adding a command can move the list's storage and leave an
    /// older reference behind.
    /// </summary>
    private ref DrawCommand Last => ref CollectionsMarshal.AsSpan(commands)[^1];

    // Near to far spares the shading of hidden pixels.
    private static (bool Blended, float Distance, int Place) SceneRank(in DrawCommand command) =>
        (!command.IsOpaque, command.IsOpaque ? command.Distance : -command.Distance, command.Place);

    private static bool TakesQuads(in DrawCommand batch, Texture? texture) =>
        batch.Mesh == null && (texture == null || batch.Texture == null || batch.Texture == texture);

    /// <summary>
    /// A visual that throws is logged and the rest still draw; commands it had already added stay.
    /// </summary>
    private void Paint(DrawItem next)
    {
        (item, firstOfItem) = (next, commands.Count);
        try
        {
            next.Visual.Draw(this);
        }
        catch (Exception failure)
        {
            Log.Exception($"Drawing {next.Visual}", failure);
        }
    }

    private DrawCommand NewCommand(int first, Vector3 position) => new()
    {
        First = first,
        Alpha = item.Alpha,
        Clip = item.Clip,
        Panel = item.Rank.Panel,
        Distance = Vector3.Dot(position, forward),
        Place = commands.Count,
    };

    /// <summary>
    /// Blending is settled per vertex, so a batch can mix blends. An additive corner of alpha 0.5
    /// under a panel at 0.5 is shaded by 0.25 and stored with alpha 0.
    /// </summary>
    private QuadVertex VertexOf(in QuadCorner corner, Texture? texture, Blend blend)
    {
        var alpha = Mix.Clamp01((blend == Blend.Opaque ? 1 : corner.Colour.A) * item.Alpha);
        var colour = corner.Colour.Shaded(alpha).WithAlpha(blend == Blend.Additive ? 0 : alpha);
        return new QuadVertex(corner.Position, texture == null ? QuadVertex.NoUv : corner.Uv, colour.Packed);
    }

    /// <summary>Lays the quads out in drawing order and joins neighbours that can share a call.</summary>
    private void JoinQuads()
    {
        batched.Clear();
        var all = CollectionsMarshal.AsSpan(commands);
        var kept = 0;
        // Compacts in place: kept never passes the command being read, so nothing unread is
        // overwritten.
        foreach (var command in all)
        {
            if (command.Mesh != null)
            {
                all[kept++] = command;
                continue;
            }

            // Clips must match, but alphas needn't, being in the vertices already. Neighbours of 4
            // and 8 vertices become one command of 12.
            if (kept == 0 || !TakesQuads(all[kept - 1], command.Texture) || all[kept - 1].Clip != command.Clip)
                all[kept++] = command with { First = batched.Count, Count = 0 };
            all[kept - 1].Texture ??= command.Texture;
            all[kept - 1].Count += command.Count;
            batched.AddRange(CollectionsMarshal.AsSpan(painted).Slice(command.First, command.Count));
        }

        CollectionsMarshal.SetCount(commands, kept);
    }
}
