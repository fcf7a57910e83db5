/*
 * Tests separate pieces of the stage map without playing through the menu: a stage button, the
 * trees, the camera size and the lamps sent to the shaders. Each test builds a small node tree,
 * adds it to the World so that its components run, and reads the result from the nodes or from the
 * global shader values.
 */
namespace Ashveil.Tests;

public class MapPieceTests
{
    [Fact]
    public void A_flat_stage_button_reports_clicks_until_it_is_locked()
    {
        using var game = new RealGame();
        var holder = new Node("Flat map");
        var screen = Box.Screen(InterfaceRoot.AddTo(holder, "Interface", order: 999).Node);
        var (button, clicks) = (FlatMapExhibits.StageButton(screen, 1), new List<(int, int)>());
        World.Add(holder);
        // Stage and group are fixed here and handed back on each click, so the list shows both how
        // often the button reported and with what.
        button.SetStageClickEvent(0, StageGroup.Hell, (num, group) => clicks.Add((num, group)));
        button.SetClearLv(3);

        button.SetState(Menu_MeshStageNum.STATE.Select);
        Assert.Equal(1.95f, button.Node.LocalScale.X, 0.001f);
        game.Player.ClickAt(new Vector2(0.5f));
        button.SetState(Menu_MeshStageNum.STATE.Lock);
        game.Player.ClickAt(new Vector2(0.5f));

        // Both clicks hit the same spot, so a single entry proves that the lock swallowed the
        // second.
        Assert.Equal([(0, StageGroup.Hell)], clicks);
        Assert.Equal([true, false, false, false], button.go_ClearStar.Select(star => star.ActiveInTree));
    }

    [Fact]
    public void Trees_past_the_highest_stage_of_their_own_group_wither()
    {
        using var game = new RealGame();
        var holder = new Node("Map");
        var trees = MapPieceExhibits.Trees(holder);
        World.Add(holder);

        trees.SetGetTree(StageGroup.Normal, maxStageNum: 3);
        trees.SetGetTree(StageGroup.Hell, maxStageNum: 0);

        // The first call must wither nothing and the second only the last two trees, so neither
        // may touch the other group's.
        Assert.Equal([0, 0, 0, 0, 1, 1], holder.GetAllBelow<Mesh_AniCtl>().Select(tree => tree.GetPlayNum()));
    }

    [Theory]
    [InlineData(1920, 1080, 1.699f)]
    [InlineData(1024, 768, 2.124f)]
    [InlineData(2000, 1000, 1.6f)]
    public void A_camera_fits_its_size_to_the_shape_of_the_display(int width, int height, float size)
    {
        using var game = new TestGame();
        csKey.SetInt(csKey.PP_SCREEN_WIDTH, width);
        csKey.SetInt(csKey.PP_SCREEN_HEIGHT, height);
        var camera = new Node("Camera").Add<Camera>();
        camera.Node.Add<Camera_ResolutionToSize>();

        // The display size is stored before the camera enters the world, so the component finds it
        // from its first step on.
        World.Add(camera.Node);

        Assert.Equal(size, camera.Size, 0.002f);
    }

    [Fact]
    public void The_map_sends_its_twenty_nearest_lamps_within_reach_with_their_depths()
    {
        using var game = new TestGame();
        var centre = new Node("Centre");
        var map = new Node("Map").Add(new Menu_PixelLight_Ctl { tm_PixelLightCenter = centre });

        // The nearest of all by its key, but beyond the reach along x.
        map.Node.AddChild("Far lamp", new Vector3(6, -6, 30)).Add<PixelLightPos>();
        // With the far lamp there are 22 candidates for twenty slots, so the lamps at depths 19
        // and 20 must drop out.
        for (var i = 0; i < 21; i++)
            map.Node.AddChild("Lamp", new Vector3(0.1f * i, 0, i)).Add<PixelLightPos>();
        World.Add(centre);
        World.Add(map.Node);
        map.SetSelectPos(new Vector3(1, 2, 4));
        game.Step(3);

        var (lamp, player) = (LampSets.Menu.Lamp, LampSets.Menu.Player);
        // The far lamp still takes slot 0 by its key, but its x is sent as -100 instead of 6. The
        // near lamps therefore start at slot 1, and only 19 of them fit.
        Assert.Equal(-100, ShaderValues.Global.Get(lamp.X)[0]);
        Assert.Equal(Enumerable.Range(0, 19).Select(z => (float)z), ShaderValues.Global.Get(lamp.Z)[1..].ToArray());
        Assert.Equal([1, 2, 4], [ShaderValues.Global.GetFloat(player.X), ShaderValues.Global.GetFloat(player.Y),
            ShaderValues.Global.GetFloat(player.Z)]);
    }
}
