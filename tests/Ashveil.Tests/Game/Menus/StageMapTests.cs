/*
 * Plays the stage map through taps, drags and button clicks and checks the selection, the camera,
 * the node states and the buttons around them. MapGame opens the map with a given highest stage,
 * the frontier, and an optional callback changes the saved progress on top of that. Shown is the
 * live menu, NodeAt finds a node by its number and Shows tells whether a named widget is visible.
 * The selection is kept both in the menu and in Manager, so several tests compare the two. After a
 * drag the tests let time pass, because the map may still be coasting.
 */
using static Ashveil.Game.Menu_MeshStageNum;
using static Ashveil.Tests.MapGame;

namespace Ashveil.Tests;

public class StageMapTests
{
    /// <summary>
    /// A viewport point over the town, clear of the buttons, where a drag takes hold of the map.
    /// </summary>
    private static readonly Vector2 OverTheRoofs = new(0.5f, 0.75f);

    [Fact]
    public void A_tap_moves_the_selection_and_the_camera_but_not_to_a_locked_node()
    {
        using var game = new MapGame(highest: 5);

        // With the frontier at 5, node 4 can be selected and node 6 cannot, so the second tap must
        // leave everything on 4.
        game.Tap(4);
        game.Tap(6);

        Assert.Equal((4, 4), (Shown.CurrentNum, Manager.Instance.GetCurrentStageNum()));
        // The range 4..7 leaves out its end, so it covers node 4 (selected), node 5 (open) and
        // node 6 (locked).
        Assert.Equal([STATE.Select, STATE.None, STATE.Lock], Shown.MeshStageNum[4..7].Select(node => node.State));
        Assert.Equal([4], Shown.MeshStageNum.Where(node => node.go_fx_Select.Active).Select(node => node.Num));
        Assert.Equal(NodeAt(4).Node.Position.X, CameraX, 0.01f);
        Assert.False(Shows("PreStage"));

        // The first tap on a node only selects it; a tap on the node already selected opens the
        // window before the stage.
        game.Tap(4);
        Assert.True(Shows("PreStage"));
    }

    [Fact]
    public void A_drag_that_begins_on_the_selected_node_moves_the_map_and_starts_nothing()
    {
        using var game = new MapGame(highest: 5);
        game.Tap(4);
        // The node's viewport point is taken after the tap, since the tap moves the camera and an
        // earlier point would miss the node.
        var (start, onNode) = (CameraX, Shown.MenuRay_Camera.WorldToViewport(NodeAt(4).Node.Position).AsVector2());

        game.Player.DragFrom(onNode, new Vector2(-120, 0));
        game.Play(1.2f);

        Assert.False(Shows("PreStage"));
        // Dragging left moves the camera right, so a negative x in DragFrom means a larger
        // CameraX.
        Assert.True(CameraX > start + 0.2f);
        Assert.Equal(4, Shown.CurrentNum);

        game.Tap(4);
        Assert.True(Shows("PreStage"));
    }

    [Fact]
    public void The_bars_make_way_while_the_town_is_dragged_and_come_back_on_release()
    {
        using var game = new MapGame(highest: 12);
        var bars = new[] { "Top bar", "Bottom bar", "Mission" }.Select(name => VirtualPlayer.Shown(name).Single()).ToArray();
        var home = bars.Select(bar => bar.Position).ToArray();

        // The bars are checked straight after the drag, before they have had time to return. Half
        // a second later they must be exactly at home, with no tolerance, so that repeated drags
        // cannot shift them little by little.
        game.Player.DragFrom(OverTheRoofs, new Vector2(-300, 0), holdSeconds: 0.4f);
        Assert.All(bars.Zip(home), pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second) > 0.1f));

        game.Play(0.5f);
        Assert.All(bars.Zip(home), pair => Assert.Equal(pair.Second, pair.First.Position));

        // A tap on the town moves nothing.
        game.Player.ClickAt(OverTheRoofs);
        Assert.All(bars.Zip(home), pair => Assert.Equal(pair.Second, pair.First.Position));
    }

    [Fact]
    public void The_map_follows_a_drag_coasts_after_a_fling_and_ignores_a_drag_over_the_buttons()
    {
        using var game = new MapGame(highest: 12);
        var start = CameraX;
        // Turns 300 interface pixels into world units: the view is twice Size high and fills
        // InterfaceHeight pixels. With a Size of 5 and a height of 1000, that would be 300 * 2 * 5
        // / 1000 = 3 units.
        var dragged = 300 * 2 * Shown.MenuRay_Camera.Size / Screen.InterfaceHeight;

        game.Player.DragFrom(new Vector2(0.62f, 0.08f), new Vector2(-300, 0));
        Assert.Equal(start, CameraX, 0.01f);

        // Holding still for 0.2 s before letting go takes away the speed, so the map stops where
        // the finger left it, one dragged distance from the start.
        game.Player.DragFrom(OverTheRoofs, new Vector2(-300, 0), holdSeconds: 0.2f);
        game.Play(1.2f);
        Assert.Equal(start + dragged, CameraX, 0.02f);

        game.Player.DragFrom(OverTheRoofs, new Vector2(-300, 0));
        game.Play(1.2f);
        // The same drag without the hold is a fling. The two drags alone account for 2 * dragged,
        // so the further unit can only come from coasting.
        Assert.True(CameraX > start + 2 * dragged + 1);
        Assert.Equal(12, Shown.CurrentNum);
    }

    [Fact]
    public void Dragging_ends_at_the_safe_house_and_at_the_last_node_and_comes_back_from_both()
    {
        using var game = new MapGame(highest: 1);
        Fling(600, times: 3);
        Assert.Equal(Menu.OverviewPos.X, CameraX, 0.01f);

        var last = Shown.MeshStageNum[^1].Node.Position.X;
        Fling(-600, times: 20);
        Assert.Equal(last, CameraX, 0.01f);

        // One fling back has to move the camera at once. If the twenty flings against the end had
        // piled up a hidden overshoot, this one would be spent on undoing it.
        Fling(600, times: 1);
        Assert.True(CameraX < last - 3);

        // Lets each fling coast for 1.1 s before the next begins, so that the camera is checked at
        // rest.
        void Fling(float x, int times)
        {
            for (var i = 0; i < times; i++)
            {
                game.Player.DragFrom(OverTheRoofs, new Vector2(x, 0));
                game.Play(1.1f);
            }
        }
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void From_the_tenth_node_on_the_game_opens_at_the_safe_house(int highest, bool there)
    {
        using var game = new MapGame(highest, () =>
        {
            csKey.SetInt(csKey.PP_FIRSTSTART, 1);
            Data.SecretData.AttendanceNum = 0;
            // The stored stage is 0, yet the frontier is expected to be selected, which shows that
            // this kind of opening ignores the stored stage.
            Manager.Instance.SetCurrentStageNum(0);
        });

        Assert.Equal(highest, Shown.CurrentNum);
        Assert.Equal(there ? Menu.OverviewPos.X : NodeAt(highest).Node.Position.X, CameraX, 0.01f);
        Assert.Equal(there, Shows("ChangeMode"));
    }

    [Theory]
    [InlineData(5, 6, 5)]
    [InlineData(5, 400, 5)]
    [InlineData(400, 400, -1)]
    public void A_current_stage_beyond_the_frontier_or_the_map_selects_the_last_that_can_be(
        int highest, int current, int selected)
    {
        // The callback's frontier replaces the 5 given to MapGame; the last case needs this, as it
        // opens the whole map with 400.
        using var game = new MapGame(highest: 5, () =>
        {
            Manager.Instance.SetStageMaxNum(StageGroup.Normal, highest);
            Manager.Instance.SetCurrentStageNum(current);
        });

        var node = Assert.Single(Shown.MeshStageNum, node => node.State == STATE.Select);
        // A selected value of -1 stands for the last node, whose number depends on the length of
        // the map.
        Assert.Equal(selected < 0 ? Shown.MeshStageNum.Length - 1 : selected, node.Num);
        Assert.Equal(node.Num, Manager.Instance.GetCurrentStageNum());
        Assert.Equal(highest == 5 ? STATE.Lock : STATE.None, NodeAt(6).State);
    }

    [Theory]
    [InlineData(79, new[] { StageGroup.Hell, StageGroup.Normal })]
    [InlineData(80, new[] { StageGroup.Hell, StageGroup.Impossible, StageGroup.Normal })]
    public void The_mode_button_goes_round_the_open_modes_and_selects_the_frontier_of_each(int scene, int[] modes)
    {
        using var game = new MapGame(highest: 12, () =>
        {
            // Searches for the first index that leads to the wanted scene, so that the cases can
            // be given as scene numbers. Scene 79 leaves Impossible out of the round and scene 80
            // brings it in.
            var index = Enumerable.Range(0, 200).First(i => Menu.GetPlayStageSceneNum(i, 0) == scene);
            Manager.Instance.SetStageMaxNum(StageGroup.Normal, index);
            Manager.Instance.SetStageMaxNum(StageGroup.Hell, 3);
        });
        // Add returns false for a colour already in the set, so the check below fails if two modes
        // share a fog colour.
        var fogs = new HashSet<Colour>();

        foreach (var mode in modes)
        {
            game.Player.Click("ChangeMode");

            var highest = Manager.Instance.GetMaxStageNum(mode);
            Assert.Equal((mode, highest), (Manager.Instance.GetGroupNum(), Shown.CurrentNum));
            Assert.Equal(STATE.Lock, NodeAt(highest + 1).State);
            // A node has a single active mesh, picked by mode; modes above 2 use the mesh at index
            // 2.
            Assert.True(Assert.Single(NodeAt(0).go_Mesh, mesh => mesh.Active) == NodeAt(0).go_Mesh[Math.Min(mode, 2)]);
            Assert.True(fogs.Add(Shown.render_Background[0].Material!.Values.GetColour("_FogColor")));
            Assert.Equal(MENU.Map, Manager.Instance.Mode);
            Assert.False(Shows("PreStage"));
        }
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void Nodes_show_their_won_stars_and_from_scene_ten_the_missions_of_full_ones(int highest, bool missions)
    {
        using var game = new MapGame(highest, () =>
        {
            // Node 3 has its first three stars and counts as full. Node 4 has the first and the
            // fourth, so it shows stars but must not offer missions.
            Data.stage[StageGroup.Normal, 3] = Info.GetStar_Int([true, true, true, false]);
            Data.stage[StageGroup.Normal, 4] = Info.GetStar_Int([true, false, false, true]);
        });

        Assert.Equal([true, false, false, true], NodeAt(4).go_Star.Select(star => star.ActiveInTree));
        Assert.Equal(missions, NodeAt(3).go_StageMode_StarMissionRoot[0].Active);
        Assert.False(NodeAt(4).go_StageMode_StarMissionRoot[0].Active);
        // Node 2 was given no stars and the node past the frontier is locked, so neither shows a
        // star root.
        Assert.DoesNotContain(NodeAt(2).go_StageMode_StarRoot, root => root.Active);
        Assert.DoesNotContain(NodeAt(highest + 1).go_StageMode_StarRoot, root => root.Active);
    }

    [Theory]
    [InlineData(1, "Bag Skills Runes Quests Store")]
    [InlineData(4, "Runes Quests")]
    [InlineData(5, "Quests")]
    [InlineData(7, "")]
    public void Buttons_are_locked_until_they_are_earned_and_say_how(int highest, string locked)
    {
        using var game = new MapGame(highest);
        // Without RemoveEmptyEntries the empty string would split into one empty name, and the
        // case with nothing locked would fail.
        var expected = locked.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(expected, "Bag Skills Runes Quests Store".Split(' ').Where(name => !Shows($"Open{name}")));
        foreach (var name in expected)
        {
            game.Player.Click($"Locked{name}");
            // Pressing one locked button must also take away the hint of the one before, so a
            // single hint is visible at a time.
            Assert.Equal([name], expected.Where(other => Shows($"{other} hint")));
        }
    }

    [Fact]
    public void The_first_error_stays_and_the_map_works_again_once_it_is_cleared()
    {
        using var game = new MapGame(highest: 5);

        Shown.ShowError(ERROR.AccessToken);
        Shown.ShowError(ERROR.Internet);
        Assert.Equal([true, false], Shown.go_ErrorList.Select(panel => panel.ActiveInTree));
        // The error panel has no say in passing time here: only ShowError(ERROR.None) is relied on
        // to clear it and let taps through again.
        game.Play(4);

        Shown.ShowError(ERROR.None);
        game.Tap(4);
        Assert.Equal(4, Shown.CurrentNum);
    }
}
