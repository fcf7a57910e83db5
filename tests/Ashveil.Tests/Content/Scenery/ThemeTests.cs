namespace Ashveil.Tests;

public sealed class ThemeTests : IDisposable
{
    private const int MostTriangles = 35_000, Columns = 6;

    private readonly RealGame game = new(toMenu: false);

    public static TheoryData<string> Names => [.. Themes.All.Select(theme => theme.Name)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void No_screen_of_a_fully_furnished_building_has_too_many_triangles(string theme)
    {
        var views = Build(theme, storeys: 4).Root.Node.GetAllBelow<MeshView>()
            .ToLookup(view => view.Node.Layer == Layer.Backdrop);
        var (skyline, pieces) = (views[true], views[false]);

        // A screen across the edge of two columns draws both.
        var most = (from x in Enumerable.Range(1, 5)
                    from floor in Enumerable.Range(0, 4)
                    let eye = new Vector2(x * MapCombineCheck.ColumnWidth, Terrain.HeightOf(floor) + 0.56f)
                    let half = new Vector2(16f / 9, 1) * Staging.CameraSize
                    let screen = new Rect(eye - half, eye + half)
                    select pieces.Where(piece => AreaOf(piece).Intersect(screen).Size is { X: > 0, Y: > 0 })
                        .Concat(skyline).Sum(piece => piece.Mesh!.Indices.Length / 3)).Max();

        Assert.InRange(most, 5000, MostTriangles);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Dressing_never_stands_before_the_figures(string theme)
    {
        foreach (var storeys in (int[])[0, 2])
        {
            var root = Build(theme, storeys).Root;
            var props = CornersOf(root.Combine_Obj_List.Concat(root.Combine_Back_List));
            var near = CornersOf([root.tm_NearObjParent]);

            Assert.NotEmpty(props);
            Assert.DoesNotContain(props, at => at.Z < 0.1f && at.Y % Staging.Storey is > 0.1f and < 0.9f);
            Assert.InRange(near.Max(at => Seen(at).Y), -1, -0.2f);
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_pit_is_open_up_to_a_head_and_nothing_across_it_looks_like_a_pipe_to_crawl_under(string theme)
    {
        const float Margin = 0.05f, Head = 1;
        const string Ground = "######..########";
        var road = CornersOf(Build(theme, storeys: 0, Ground).Root.Combine_Road);
        var (left, width) = (Ground.IndexOf('.') * Terrain.CellWidth, 2 * Terrain.CellWidth);

        // A warning may stand in the mouth on a post that ends above the hero's head, but no bar or board reaches into it.
        Assert.Contains(road, at => at.Y > Head);
        var mouths = road.Where(at => at.X >= 0 && at.X < Columns * MapCombineCheck.ColumnWidth);
        Assert.DoesNotContain(mouths, at => (at.X - left) % MapCombineCheck.ColumnWidth is var x
            && x > Margin && x < width - Margin && at.Y is > Margin and < Head);
    }

    [Fact]
    public void The_colliery_winding_wheels_turn_for_ever_each_on_its_own_headframe()
    {
        var wheels = Build("colliery", storeys: 0).Root.Node.GetAllBelow<RotationTween>()
            .Where(turn => turn.Node.Name == "Winding wheel").ToList();

        // The yard's stock repeats within six columns, so more than one headframe stands in them.
        Assert.True(wheels.Count > 1);
        Assert.All(wheels, turn =>
        {
            Assert.Equal(TweenStyle.Loop, turn.Style);
            Assert.Equal(360, MathF.Abs(turn.To.Z), 3);
            Assert.Equal(CollieryProps.WheelHub.Y, turn.Node.Position.Y, 3);
            Assert.NotNull(turn.Node.Get<MeshView>()?.Mesh);
        });
        Assert.Equal(wheels.Count, wheels.Select(turn => turn.Node.Position.X).Distinct().Count());
    }

    private static StageSite Build(string theme, int storeys, string? ground = null)
    {
        var (floor, room) = (new string('#', Terrain.CellsPerColumn), new string('.', Terrain.CellsPerColumn));
        var map = string.Concat(Enumerable.Repeat($@"{floor}\n{room}\n", storeys))
            + (ground == null ? floor : $@"{room}\n{ground}");
        var columns = string.Join(", ", Enumerable.Repeat($"{{map: \"{map}\"}}", Columns));
        var stage = Yaml.Parse("stage", $"{{theme: {theme}, exit: false, columns: [{columns}]}}");
        return StageBuilder.Build(StageFile.Read("Stage", stage), new Node("Aside"));
    }

    private static Vector2 Seen(Vector3 at) => at.AsVector2() + Staging.Oblique * at.Z;

    private static Rect AreaOf(MeshView view) =>
        new(Seen(view.Node.Position + view.Mesh!.Bounds.Min), Seen(view.Node.Position + view.Mesh.Bounds.Max));

    private static Vector3[] CornersOf(IEnumerable<Node> groups) =>
    [
        .. from view in groups.SelectMany(@group => @group.GetAllBelow<MeshView>())
           from vertex in view.Mesh!.Vertices.ToArray()
           select view.Node.Position + vertex.Position,
    ];
}
