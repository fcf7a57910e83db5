/*
 * Tests how a stage is put together: pieces sorted into column groups and merged, columns shown,
 * stars numbered, rooms split at walls, and lamps fed to the shader values. One MapCombineCheck on
 * its own node serves each test. Helpers place pieces, solids or stars under it first, because the
 * build and check calls work on what is there when they run. Only the merging test adds the stage
 * node to the world.
 */
namespace Ashveil.Tests;

public sealed class StageBuildTests : TestWorld
{
    private readonly MapCombineCheck stage = new Node("Stage").Add<MapCombineCheck>();

    public StageBuildTests()
    {
        StageLibrary.Register();
        stage.tm_NearObjParent = stage.Node.AddChild("Near");
    }

    [Theory]
    [InlineData(Tags.Wall, 19, 0, "Combine_Wall@2")]
    [InlineData(Tags.Road, -5, 0, "Combine_Road@0")]
    [InlineData(Tags.Object, 8, -6, "Out@1")]
    [InlineData(Tags.Solid, 3, -6, "BG_Coll@0")]
    [InlineData(Tags.PushBox, 3, -6, "Out@0")]
    [InlineData(Tags.Near, 3, -6, "NearObj@0")]
    public void A_piece_joins_the_group_of_its_kind_and_column_without_moving(
        string tag, float x, float z, string group)
    {
        var piece = Piece(tag, new Vector3(x, 2, z));

        stage.Build(columns: 3);

        // The world position is compared, so a change of parent must not shift the piece.
        Assert.Equal((group, new Vector3(x, 2, z)), (piece.Parent!.Name, piece.Position));
    }

    [Fact]
    public void Merging_leaves_one_object_a_floor_list_empty_ones_included_and_hides_all_but_the_near_groups()
    {
        (string, int, int)[] pieces = [(Tags.Wall, 9, 0), (Tags.Wall, 12, 0), (Tags.Wall, 10, 3), (Tags.Near, 2, 0)];
        foreach (var (tag, x, y) in pieces)
            Piece(tag, new Vector3(x, y, 0)).Show(new Shape().Plate(1, 1, 0xFFFFFF), Materials.Scenery);
        stage.Build(columns: 2);

        World.Add(stage.Node);

        // Floors 0 and 2 hold walls; each of the other five lists leaves an empty object at the world's origin.
        var walls = stage.Combine_Wall_List[1];
        var merged = walls.Children.Select(child => child.Get<MeshView>()!).ToList();
        var spans = merged.Where(view => !view.Mesh!.Indices.IsEmpty)
            .Select(view => (view.Node.ToWorld(view.Mesh!.Bounds.Min).X, view.Node.ToWorld(view.Mesh.Bounds.Max).X));
        // Plates are 1 wide, so walls at 9 and 12 span 8.5 to 12.5, and the one at 10 spans 9.5 to
        // 10.5.
        Assert.Equal([(8.5f, 12.5f), (9.5f, 10.5f)], spans);
        // Numbers the views before filtering, so that each number is the floor list and not a
        // place among the empty ones.
        var empty = merged.Select((view, list) => (view, list)).Where(pair => pair.view.Mesh!.Vertices.IsEmpty).ToList();
        Assert.Equal([1, 3, 4, 5, 6], empty.Select(pair => pair.list));
        Assert.All(empty, pair => Assert.Equal(Vector3.Zero, pair.view.Node.Position));
        Assert.False(walls.Active);
        Assert.True(stage.NearObj_List[0].ActiveInTree);
    }

    [Theory]
    [InlineData(2, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(-2, new[] { 0 })]
    [InlineData(8, new[] { 6 })]
    public void Five_columns_show_around_the_player(int column, int[] shown)
    {
        Piece(Tags.Solid, new Vector3(50, 0, 0));
        stage.Build(columns: 7);

        stage.OnShowMap(column);

        Assert.Equal(shown, Enumerable.Range(0, 7).Where(i => stage.Bg_Coll_List[i].Active));
    }

    [Fact]
    public void Stars_are_numbered_from_the_left_with_the_rare_one_last()
    {
        AddStars(30, 10, 50);
        // Lies between the stars at 10 and 30, so numbering by place alone would make it second.
        stage.Node.AddChild("Rare", new Vector3(20, 0, 0)).Add(new Star { Rare = true });

        stage.Star_Check();

        Assert.Equal([(10, 0), (30, 1), (50, 2), (20, 3)],
            stage.StarList.Select(star => ((int)star.Node.Position.X, star.StarNum)));
    }

    [Fact]
    public void Too_many_stars_and_no_rare_one_are_logged_and_three_are_kept()
    {
        AddStars(1, 2, 3, 4, 5);

        stage.Star_Check();

        ExpectFault("Star Count : 5");
        Assert.Equal(3, stage.StarList.Count);
    }

    [Fact]
    public void Only_a_wall_of_full_height_closes_a_room()
    {
        Solid(new Rect(0, -1, 40, 0));
        Solid(new Rect(5, 0, 5.2f, 0.5f));
        Solid(new Rect(10, 0, 10.2f, 1.4f));
        Solid(new Rect(30, 0, 30.2f, 1.4f));

        stage.OnBlockCheck();

        // The low wall at 5 does not divide, so 7 is still in room 0. A point inside the wall from
        // 10 to 10.2 counts to the room on its left, and one left of all rooms gives 0.
        Assert.Equal([0, 0, 1, 2, 0], new[] { 7, 10.15f, 10.25f, 31, -150 }.Select(x => stage.GetBlockNum(0, x)));
        Assert.Single(stage.FloorBlockList_1);
        // Floor 7 is past the last of the seven floors, 0 to 6, and gives 0 although x = 31 is in
        // room 2 on floor 0.
        Assert.Equal(0, stage.GetBlockNum(7, 31));
    }

    [Fact]
    public void Rooms_are_joined_and_divided()
    {
        // The stage holds this same list, so its changes can be read here.
        var rooms = stage.FloorBlockList_0 = [new(-100, 10.2f), new(10.1f, 30.2f), new(30.1f, 900)];

        // Neither call may change anything: there is no room 3 to join, and -100 is the very edge
        // of the first room.
        stage.OnBlockCombine(0, 0, 3);
        stage.OnBlockDivide(0, -100);
        Assert.Equal(3, rooms.Count);
        stage.OnBlockCombine(0, 0, 1);
        // Leaves 0.1 free on each side of the cut: 30.1 to 49.9 and 50.1 to 900.
        stage.OnBlockDivide(0, 50);

        Assert.Equal([new(-100, 30.2f), new(30.1f, 49.9f), new Vector2(50.1f, 900)], rooms);
    }

    [Fact]
    public void Lamps_of_equal_rank_all_stay_and_only_near_ones_shine()
    {
        var feed = stage.Node.Add<BgMtlManager>();

        // The first two keys are equal once the second has its place added.
        foreach (var x in new[] { 0.0031f, 0, 5, -2 })
            stage.Node.AddChild("Lamp", new Vector3(x, 0, 0)).Add(new PixelLightPos { LightSize = 2 });
        feed.ShaderValue_Init();

        feed.SetPos_ZLight();

        // The lamp at 5 is too far away, so the fourth slot holds -100. The two equal keys keep
        // the order in which they were added.
        Assert.Equal([0.0031f, 0, -2, -100], ShaderValues.Global.Get(LampSets.Stage.Lamp.X)[..4].ToArray());
        Assert.Equal(4, ShaderValues.Global.GetFloat(LampSets.Stage.Lamp.Size));
        // Shows that no lamp was lost or entered twice because of the equal keys.
        Assert.Equal(4, feed.PixelLightPos_List.Distinct().Count());
    }

    [Fact]
    public void A_lamp_put_out_gives_its_slot_to_the_next()
    {
        var feed = stage.Node.Add<BgMtlManager>();
        var fire = stage.Node.AddChild("Fire");
        fire.Add(new PixelLightPos { LightSize = 2 });
        stage.Node.AddChild("Lamp", new Vector3(3, 0, 0)).Add(new PixelLightPos { LightSize = 2 });
        feed.ShaderValue_Init();
        // Comes after the init, so the fire is put out only once the lamps have been set up; the
        // lamp at 3 must then move up to the first slot.
        fire.Active = false;

        feed.SetPos_ZLight();

        Assert.Equal([3, -100], ShaderValues.Global.Get(LampSets.Stage.Lamp.X)[..2].ToArray());
    }

    private Node Piece(string tag, Vector3 place) =>
        stage.tm_AllObj_Out.AddChild(new Node("Piece") { Tag = tag, LocalPosition = place });

    private void Solid(Rect box) => StageSite.AddSolid(stage.tm_AllObj_Out, box);

    private void AddStars(params int[] places)
    {
        foreach (var x in places)
            stage.Node.AddChild("Star", new Vector3(x, 0, 0)).Add<Star>();
    }
}
