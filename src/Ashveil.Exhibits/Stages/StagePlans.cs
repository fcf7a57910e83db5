namespace Ashveil.Exhibits;

/// <summary>The plan of each stage: the whole of it in rows, with what the game does not draw drawn in.</summary>
public static class StagePlans
{
    private const float Aspect = 16f / 9, Gap = 1.2f, LineWidth = 0.022f, GuideDepth = -1;

    /// <summary>The plan of each stage.</summary>
    public static IEnumerable<Exhibit> All() => StageLibrary.Names.Select(
        name => new Exhibit($"stages/{name}", scene => ShowWhole(scene, StageLibrary.Plan(name)), Seconds: 0.05f));

    /// <summary>
    /// A whole stage in rows, evenly lit, with its zombies' links, its spawners and its event keys drawn in, and its
    /// things marked by their icons.
    /// </summary>
    public static void ShowWhole(Node scene, StagePlan plan)
    {
        var site = StageBuilder.Build(plan, new Node("Aside"));
        var (columns, height) = (plan.Terrain.Columns, Terrain.HeightOf(plan.Terrain.TopFloor + 1) + Gap);
        var perRow = Enumerable.Range(1, columns).MinBy(HalfHeight);

        foreach (var view in StagePictures.Shown(site)
            .Where(view => view.Node.Layer != Layer.Backdrop && view.Material != Materials.Glow))
        {
            var x = view.Node.Position.X;
            if (x >= 0 && x < plan.Terrain.Width && !view.Node.IsWithin(site.Root.tm_NearObjParent))
                StagePictures.Copy(view, scene, ShiftAt(x)).Mesh = WithShallowEarth(view);
        }

        var guides = new Shape();
        foreach (var line in Guides(site).SelectMany(Pieces))
        {
            var shift = ShiftAt((line.From.X + line.To.X) / 2);
            var (from, to) = (line.From + shift, line.To + shift);
            guides.Rod(LineWidth, new Paint(line.Colour, 1), 4, (from.X, from.Y, 0), (to.X, to.Y, 0))
                .SeenAt(0, 0, GuideDepth);
        }

        scene.AddChild("Guides").Show(guides, Materials.Unlit);
        PlanMarkers.Draw(site, scene, ShiftAt);
        ShaderValues.Global.Set("_AmbientColor", new Colour(1.1f, 1.1f, 1.2f));
        ShaderValues.Global.Set("_Vignette", 0);
        var centre = new Vector2(perRow * MapCombineCheck.ColumnWidth / 2, height * (1 - Rows(perRow) / 2f) - Gap);
        Staging.AddCamera(scene, centre, HalfHeight(perRow) * 1.02f);

        int Rows(int count) => (columns + count - 1) / count;
        float HalfHeight(int count) => Math.Max(Rows(count) * height, count * MapCombineCheck.ColumnWidth / Aspect) / 2;
        Vector3 ShiftAt(float x) =>
            MapCombineCheck.GetParentNum(new(x, 0, 0)) / perRow
            * new Vector3(-perRow * MapCombineCheck.ColumnWidth, -height, 0);
    }

    /// <summary>At its full depth, the earth of one row would hide the roofs of the next.</summary>
    private static Mesh? WithShallowEarth(MeshView view)
    {
        if (view.Mesh is not { } mesh || mesh.Bounds.Min.Y > -Gap)
            return view.Mesh;
        var vertices = Array.ConvertAll(mesh.Vertices.ToArray(), vertex =>
            vertex with { Position = vertex.Position with { Y = Math.Max(vertex.Position.Y, -Gap / 2) } });
        return new Mesh(vertices, mesh.Indices.ToArray());
    }

    private static IEnumerable<GuideLine> Guides(StageSite site)
    {
        var (root, nodes) = (site.Root, site.Root.sc_NaviObj_List);
        return
        [
            .. nodes.SelectMany(node => node.EDIT_NextNavi_DrawLine(nodes)).Select(line => line.Raised(0.1f)),
            .. nodes.Select(node => Pin(node, 0.22f, Colour.White)),
            .. root.Node.GetAllBelow<ZombiePoint>().Select(point => Pin(point, 0.7f, Colour.Hex(0x7CFF4A))),
            .. root.Node.GetAllBelow<PlayerStartPoint>().Select(start => Pin(start, 0.7f, Colour.Hex(0xFF7A1A))),
            .. root.OnAllEventKeyConnect_Draw(),
        ];

        static GuideLine Pin(Component at, float height, Colour colour) =>
            new(at.Node.Position, at.Node.Position + Vector3.UnitY * height, colour);
    }

    /// <summary>
    /// A line in pieces that are short enough to follow the stage from one row of the picture to the next.
    /// </summary>
    private static IEnumerable<GuideLine> Pieces(GuideLine line)
    {
        var count = (int)MathF.Ceiling(Vector3.Distance(line.From, line.To) / Terrain.CellWidth);
        return Enumerable.Range(0, count).Select(i => line with
        {
            From = Vector3.Lerp(line.From, line.To, (float)i / count),
            To = Vector3.Lerp(line.From, line.To, (i + 1f) / count),
        });
    }
}
