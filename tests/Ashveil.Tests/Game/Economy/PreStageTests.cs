/*
 * Tests the window shown before a stage, where the player picks a drop card, a mission or a speed
 * clear. Before builds the common state: a player with given progress, two cards of the first
 * kind, none of the second and eleven keys, with the window open on the wanted stage. The tests
 * then click and read the choices back from Manager, where the window leaves them for the stage.
 */
namespace Ashveil.Tests;

public sealed class PreStageTests
{
    /// <summary>Entries of the stage table, by what a player who has come far holds of them.</summary>
    private const int AllStars = 0, NormalStars = 3, TwoStars = 4, Boss = 8;

    /// <summary>
    /// The progress from which missions can be chosen; one less is refused.
    /// </summary>
    private const int MissionsOpen = 13;

    private static Manager Manager => Manager.Instance;

    [Fact]
    public void A_stage_starts_with_the_mission_and_the_card_that_were_chosen_last()
    {
        using var game = Before(AllStars);
        // The player has none of this card, so nothing is chosen.
        game.Player.Click("DropCard@1");
        Assert.Equal(0, Manager.ItemDropMul);
        // Clicking a card again drops the choice, so three clicks end with it chosen.
        foreach (var name in (string[])["DropCard@0", "DropCard@0", "DropCard@0", "ToggleMission", "StartStage"])
            game.Player.Click(name);

        // Starting spends one of the two cards.
        Assert.Equal((Info.Card_Mul_0, 1), (Manager.ItemDropMul, Manager.GetBaseInfo(BASEINFOTYPE.CardMul2)));
        Assert.Equal((StageGroup.NormalMission, true), (Manager.GetGroupNum(), Manager.StageMission));
    }

    /// <summary>
    /// Each case lacks just one condition: the first has the progress but too few stars, the second
    /// has the stars but is one step short in progress.
    /// </summary>
    [Theory]
    [InlineData(TwoStars, MissionsOpen, SystemText.MissionNeedsStars)]
    [InlineData(NormalStars, MissionsOpen - 1, SystemText.MissionNeedsProgress)]
    public void A_locked_mission_says_what_it_needs(int stage, int reached, SystemText reason)
    {
        using var game = Before(stage, reached);
        game.Player.Click("ToggleMission");
        Assert.Equal((true, false), (VirtualPlayer.Reads(reason.Text()), Manager.StageMission));
    }

    [Fact]
    public void A_boss_stage_takes_no_card_and_no_speed_clear()
    {
        using var game = Before(Boss);
        game.Player.Click("DropCard@0");
        Assert.Equal(0, Manager.ItemDropMul);
        Assert.Empty(VirtualPlayer.Shown("SpeedClear"));
    }

    [Fact]
    public void A_speed_clear_takes_six_keys_and_the_card_and_only_while_there_are_keys()
    {
        using var game = Before(AllStars);
        foreach (var name in (string[])["DropCard@0", "SpeedClear", "ConfirmSpeedClear"])
            game.Player.Click(name);

        // Each of the four slots lands with nothing in it and no full-bag mark.
        game.Play(1.5f);
        var view = World.Find<SpeedClear_View>()!;
        Assert.Equal(["X 0", "X 0", "X 0", "X 0"], view.Label_Count.Select(label => label.Text));
        Assert.Equal([false, false, false, false], view.go_BagLack.Select(mark => mark.ActiveInTree));
        // The second attempt comes with five keys, one too few for the price of six.
        game.Player.Click("CloseSpeedClear");
        game.Player.Click("SpeedClear");
        game.Player.Click("ConfirmSpeedClear");

        // One clear was paid for: 11 - 6 = 5 keys and 2 - 1 = 1 card. The refused attempt took
        // nothing.
        Assert.Equal((5, 1), (Manager.GetBaseInfo(BASEINFOTYPE.StageKey), Manager.GetBaseInfo(BASEINFOTYPE.CardMul2)));
        // The chosen card is cleared after use, so it does not carry over into the next run.
        Assert.Equal((0, true), (Manager.ItemDropMul, Manager.Android_Back_Active));
        Assert.Empty(VirtualPlayer.Shown("Speed cleared"));
    }

    [Fact]
    public void A_speed_clear_with_a_card_needs_the_rare_star_too()
    {
        using var game = Before(NormalStars);
        game.Player.Click("DropCard@0");
        game.Player.Click("SpeedClear");
        Assert.True(VirtualPlayer.Reads(SystemText.SpeedClearNeeds.Text()));
        // Closes the message, after which the second click on the card gives up the choice and the
        // same stars are enough.
        game.Player.Press(Key.Escape);
        game.Player.Click("DropCard@0");
        game.Player.Click("SpeedClear");
        Assert.NotEmpty(VirtualPlayer.Shown("ConfirmSpeedClear"));
    }

    /// <summary>
    /// The progress is set before the stage is chosen, and the window opens last so that it shows
    /// the counters set here. The caller owns the returned game and must dispose of it.
    /// </summary>
    private static RealGame Before(int stage, int reached = MissionsOpen)
    {
        var game = new RealGame();
        game.Play(0.1f);

        // A first return to the menu would bring the attendance window.
        Data_Manager.Instance.SecretData.AttendanceNum = 1;
        MenuExhibits.Reach(reached);
        Manager.SetCurrentStageNum(stage);
        Manager.SetBaseInfo(BASEINFOTYPE.CardMul2, 2, add: false);
        Manager.SetBaseInfo(BASEINFOTYPE.CardMul3, 0, add: false);
        Manager.SetBaseInfo(BASEINFOTYPE.StageKey, 11, add: false);
        game.Play(0.1f);
        Manager.sc_Menu!.win_Alarm_NoEquipAndCard_Open();
        return game;
    }
}
