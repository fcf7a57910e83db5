namespace Ashveil.Content;

/// <summary>Still pictures of stages, which need no running game.</summary>
public static class StagePictures
{
    private const float Aspect = 16f / 9, Gap = 1.2f, LineWidth = 0.022f, GuideDepth = -1;

    private static readonly Vector2 EyeFromPlayer = new(0.38f, 0.56f);

    /// <summary>The plan of each stage.</summary>
    public static IEnumerable<Exhibit> All() => StageLibrary.Names.Select(
        name => new Exhibit($"stages/{name}", scene => ShowWhole(scene, StageLibrary.Plan(name)), Seconds: 0.05f));

    /// <summary>A stage as its camera shows it with the player at a place.</summary>
    public static void ShowAt(Node scene, StagePlan plan, Vector2 player)
    {
        FixedLights.Set(AddStill(scene, plan, player));
        plan.Themes[0].Light.Publish();
        Staging.AddCamera(scene, player + EyeFromPlayer);
    }

    /// <summary>Adds a stage's scenery as it stands with the player at a place; returns the lamps near him.</summary>
    public static LampPool[] AddStill(Node scene, StagePlan plan, Vector2 player)
    {
        var site = StageBuilder.Build(plan, new Node("Aside"));
        site.Root.run_NearObj_Move(new Vector3(player, 0));
        foreach (var layer in site.Lasting.GetAllBelow<Parallax>())
            layer.Follow(player + EyeFromPlayer);
        foreach (var view in Shown(site))
            Copy(view, scene, Vector3.Zero);

        return [.. site.Lights.PixelLightPos_List
            .Select(lamp => new LampPool(lamp.Position.X, lamp.Position.Y, lamp.LightSize, lamp.LightPower))
            .OrderBy(pool => Vector2.Distance(new(pool.X, pool.Y), player)).Take(LampSets.Stage.Slots)];
    }

    /// <summary>
    /// A whole stage in rows, evenly lit, with its zombies' links, its spawners and its event keys drawn in, and its
    /// things marked by their icons.
    /// </summary>
    public static void ShowWhole(Node scene, StagePlan plan)
    {
        var site = StageBuilder.Build(plan, new Node("Aside"));
        var (columns, height) = (plan.Terrain.Columns, Terrain.HeightOf(plan.Terrain.TopFloor + 1) + Gap);
        var perRow = Enumerable.Range(1, columns).MinBy(HalfHeight);

        foreach (var view in Shown(site)
            .Where(view => view.Node.Layer != Layer.Backdrop && view.Material != Materials.Glow))
        {
            var x = view.Node.Position.X;
            if (x >= 0 && x < plan.Terrain.Width && !view.Node.IsWithin(site.Root.tm_NearObjParent))
                Copy(view, scene, ShiftAt(x)).Mesh = WithShallowEarth(view);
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

    private static IEnumerable<MeshView> Shown(StageSite site) =>
        site.Root.Node.GetAllBelow<MeshView>().Where(view => IsOn(view.Node));

    private static bool IsOn(Node? node) => node == null || (node.Active && IsOn(node.Parent));

    private static MeshView Copy(MeshView view, Node scene, Vector3 shift)
    {
        var node = scene.AddChild(view.Node.Name, view.Node.Position + shift);
        (node.LocalRotation, node.LocalScale) = (view.Node.Rotation, view.Node.WorldScale);
        return node.Add(new MeshView { Mesh = view.Mesh, Material = view.Material, Tint = view.Tint });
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
