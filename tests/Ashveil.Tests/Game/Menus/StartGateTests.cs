/*
 * Presses Start on the map under different saved progress and checks what answers: an immediate
 * launch, the window before the stage, a cutscene or a refusal. The callback given to MapGame
 * arranges the stars, cards, equipment and frontiers that decide this. StartStage in the window
 * then launches for real. A launch is recognised by the manager's mode, while windows are
 * recognised by name through Shows.
 */
using static Ashveil.Tests.MapGame;

namespace Ashveil.Tests;

public class StartGateTests
{
    /// <summary>
    /// The mode changes as soon as a launch begins, before the new scene is loaded, so this can be
    /// read straight after the click.
    /// </summary>
    private static bool IsLaunching => Manager.Instance.Mode == MENU.Loading;

    [Fact]
    public void An_early_stage_starts_at_once_under_its_scene_number()
    {
        using var game = new MapGame(highest: 3);

        game.Player.Click("Start");

        Assert.True(IsLaunching && Shows("Launch cover"));
        // Stage index and scene number differ: index 3 leads to scene 2, and both are kept, the
        // scene in csKey and the index in Manager.
        game.PlayUntil(() => Scenes.Current == SceneNames.Stage(2), seconds: 0.5f);
        Assert.Equal((2, 3), (csKey.GetInt(csKey.PP_SCENENUM), Manager.Instance.GetCurrentStageNum()));
    }

    [Theory]
    [InlineData(5, false, 0)]
    [InlineData(3, true, 0)]
    [InlineData(3, false, 1)]
    public void Progress_full_stars_or_a_card_bring_the_window_before_the_stage(int highest, bool stars, int cards)
    {
        using var game = new MapGame(highest, () =>
        {
            // Each case has just one reason for the window: index 5 by progress, or index 3 with
            // either three stars or one card. Without any of these, index 3 launches at once.
            Data.stage[StageGroup.Normal, highest] = Info.GetStar_Int([stars, stars, stars, false]);
            Data.SetBaseInfo(BASEINFOTYPE.CardMul2, cards, add: false);
        });

        game.Player.Click("Start");

        Assert.True(Shows("PreStage") && !IsLaunching);
        Assert.Equal(cards > 0, Shows("PreStage/Cards"));
        game.Player.Click("StartStage");
        Assert.True(IsLaunching);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chosen_card_and_mission_count_at_launch_and_are_dropped_by_closing_the_window(bool launch)
    {
        using var game = new MapGame(highest: 13, () => Data.SetBaseInfo(BASEINFOTYPE.CardMul3, 2, add: false));
        game.Player.Click("Start");
        Manager.Instance.ItemDropMul = 4;
        Manager.Instance.SetStageMission(true);

        // Both cases end in a launch. Closing and reopening the window in between must drop the
        // choices, so the launch spends no card (2 stay 2, not 1) and remains in the Normal group.
        if (!launch)
        {
            game.Player.Click("PreStage/Close");
            game.Player.Click("Start");
        }

        game.Player.Click("StartStage");

        Assert.Equal(launch ? 1 : 2, Data.GetBaseInfo(BASEINFOTYPE.CardMul3));
        Assert.Equal(launch ? StageGroup.NormalMission : StageGroup.Normal, Manager.Instance.GetGroupNum());
    }

    [Theory]
    [InlineData(new[] { EQUIPWEAPON.Hammer }, true)]
    [InlineData(new[] { EQUIPWEAPON.Gun_0, EQUIPWEAPON.Gun_1 }, true)]
    [InlineData(new[] { EQUIPWEAPON.Gun_0 }, false)]
    public void A_stage_needs_a_hammer_and_either_gun(EQUIPWEAPON[] empty, bool refused)
    {
        // Writing -1 empties a slot. One empty gun slot is accepted because the other gun remains,
        // but two empty ones or a missing hammer are refused.
        using var game = new MapGame(highest: 3, () => Array.ForEach(empty, slot => Data.SetItemEquipInfo(slot, -1)));

        game.Player.Click("Start");

        Assert.Equal((refused, !refused), (Shows("Unarmed"), IsLaunching));
    }

    [Fact]
    public void A_cutscene_at_the_frontier_opens_and_selects_the_next_node_without_starting_it()
    {
        using var game = new MapGame(highest: 6);

        game.Player.Click("Start");
        Assert.False(Shows("Start"));
        game.PlayUntil(() => Shows("CloseCutscene"), seconds: 120);
        game.Player.Click("CloseCutscene");

        // Closing the cutscene counts as passing its node, so the frontier and the selection both
        // go from 6 to 7, while the stage there waits for a press of Start.
        Assert.Equal((7, 7), (Manager.Instance.GetMaxStageNum(StageGroup.Normal), Shown.CurrentNum));
        Assert.True(NodeAt(7).go_StageMode_StarRoot[0].Active);
        Assert.True(Shows("Start") && !Shows("PreStage"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_opening_plays_before_the_first_stage_until_that_has_its_three_stars(bool stars)
    {
        using var game = new MapGame(highest: 0,
            () => Data.stage[StageGroup.Normal, 0] = Info.GetStar_Int([stars, stars, stars, false]));

        game.Player.Click("Start");

        Assert.Equal((stars, !stars), (Shows("PreStage"), Shown.sc_Blur.Enabled));
        // Without the three stars no window comes in between: the opening runs into stage 0 by
        // itself.
        if (!stars)
            game.PlayUntil(() => Scenes.Current == SceneNames.Stage(0), seconds: 120);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(20, false)]
    public void Later_stages_ask_for_progress_in_hell(int hellIndex, bool refused)
    {
        // The Normal frontier is the same in both cases, so the Hell index alone decides: 0 is
        // refused and 20 is enough.
        using var game = new MapGame(highest: 36, () => Manager.Instance.SetStageMaxNum(StageGroup.Hell, hellIndex));

        game.Player.Click("Start");

        Assert.Equal((refused, !refused), (Shows("HellNeeded"), Shows("PreStage")));
    }

    [Theory]
    [InlineData(csKey.GAMEMODE.Kelvo, 12, "PreStage")]
    [InlineData(csKey.GAMEMODE.Kelvo, 13, "RoadEnds")]
    [InlineData(csKey.GAMEMODE.Kelvo, 106, "CampaignDone")]
    [InlineData(csKey.GAMEMODE.None, 104, "PreStage")]
    [InlineData(csKey.GAMEMODE.None, 106, "CampaignDone")]
    [InlineData(csKey.GAMEMODE.None, 400, "CampaignDone")]
    public void The_road_ends_in_the_fog_of_the_short_test_campaign_and_for_good_after_the_campaign(
        csKey.GAMEMODE mode, int index, string window)
    {
        using var game = new MapGame(highest: 12, () =>
        {
            csKey.SetInt(csKey.PP_GAMEMODE, (int)mode);
            Manager.Instance.SetStageMaxNum(StageGroup.Normal, index);
            // Hell is raised along with Normal, so that the demand for progress in Hell cannot
            // step in before the end of the road is checked.
            Manager.Instance.SetStageMaxNum(StageGroup.Hell, index);
            Manager.Instance.SetCurrentStageNum(index);
        });

        game.Player.Click("Start");

        string[] windows = ["PreStage", "RoadEnds", "CampaignDone"];
        // Compares all three windows at once, so a second one open by mistake fails too. For
        // RoadEnds the expected row is false, true, false.
        Assert.Equal(windows.Select(name => name == window), windows.Select(Shows));
    }
}
