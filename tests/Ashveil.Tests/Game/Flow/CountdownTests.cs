/*
 * Checks the timers that can end a stage, and the timed event list, by playing set spans of time
 * in a Course. Stage countdowns are set up first and started by GamePlay_Init, while challenges
 * and event lists are started by their own calls. Seconds that pass while play is inactive must
 * not count, and a countdown that reaches zero kills the player.
 */
namespace Ashveil.Tests;

public class CountdownTests
{
    private const int TimeLimitRow = 492, FirstLimitSwitch = 4;

    [Fact]
    public void A_time_attack_waits_out_a_break_in_play_and_then_kills_for_good()
    {
        using var game = new Course();
        var manager = game.Manager;
        manager.SetStageMission(true);
        (manager.StageMission_Type, manager.StageMission_TargetCount) = (Info.StageMission_Timeattack, 3);
        manager.GamePlay_Init(Vector3.Zero);

        // One whole second counts, taking 3 to 2, and the two-second break takes nothing. The 1.7
        // seconds afterwards are enough for the last two because the countdown does not begin a
        // fresh second on resuming.
        game.Play(1.5f);
        manager.SetGamePlayActive(false);
        game.Play(2);
        Assert.Equal(2, manager.StageMission_Time);

        manager.SetGamePlayActive(true);
        game.Play(1.7f);
        Assert.Equal((UNITACTION.death, false), (game.State, manager.ResurrectionState));
    }

    [Fact]
    public void A_countdown_shows_its_own_time_from_its_start_and_not_the_last_stages()
    {
        using var game = new Course();
        var manager = game.Manager;
        var label = manager.sc_Ui_InGameInfo.Label_StageMissionName[0];
        // Leaves an old time of about 339 behind, which the label of the new countdown must not
        // show.
        manager.OnStageMission_Time(339);
        game.Play(0.5f);
        manager.OnStageMission_TimeStop();

        manager.SetStageMission(true);
        (manager.StageMission_Type, manager.StageMission_TargetCount) = (Info.StageMission_Timeattack, 7);
        manager.GamePlay_Init(Vector3.Zero);

        Assert.EndsWith(" : 7", label.Text);
        game.Play(1.2f);
        Assert.EndsWith(" : 6", label.Text);
    }

    /// <summary>
    /// The last value is the column of the limit in the table row, and null means that no countdown
    /// may run, as for a highest stage of 1 or a boss stage.
    /// </summary>
    [Theory]
    [InlineData(StageGroup.Normal, 12, false, 0)]
    [InlineData(StageGroup.ImpossibleMission, 12, false, 0)]
    [InlineData(StageGroup.Impossible, 12, false, 1)]
    [InlineData(StageGroup.Normal, 1, false, null)]
    [InlineData(StageGroup.Normal, 12, true, null)]
    public void The_tables_limit_spares_bosses_and_beginners(int group, int highestStage, bool isBoss, int? column)
    {
        using var game = new Course();
        var manager = game.Manager;
        // Stops any countdown already running, so that the check below sees only what
        // GamePlay_Init starts.
        manager.OnStageMission_TimeStop();
        Data_Manager.Instance.Info_Active_Data.AsSpan(FirstLimitSwitch, 2).Fill(1);
        manager.SetGroupNum(group);
        manager.SetStageMaxNum(StageGroup.Normal, highestStage);
        manager.SetCurrentStageNum(manager.Info_StageType.Boss.IndexOf(isBoss));

        manager.GamePlay_Init(Vector3.Zero);

        Assert.Equal(column != null, manager.IsStageCountdownRunning);
        if (column is { } limit)
            Assert.Equal((int)Data_Manager.GetDataValue(TimeLimitRow, limit), manager.StageMission_Time);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_challenge_kills_at_zero_unless_it_was_stopped(bool stopped)
    {
        using var game = new Course();
        Data_Manager.Instance.ChallengeType = 0;
        game.Manager.OnQuestChallenge_Time(0, 2);
        game.Manager.SetGamePlayActive(false);
        // The beat goes on through the break, but its ticks do not count. Second 1 falls in the
        // break, second 2 takes 2 to 1, and second 3 reaches zero before the 3.2 seconds played in
        // all.
        game.Play(1.5f);
        game.Manager.SetGamePlayActive(true);
        game.Play(1);
        Assert.Equal(1, game.Manager.QuestChallenge_Duration);

        if (stopped)
            game.Manager.OnQuestChallenge_TimeStop();
        game.Play(0.7f);
        Assert.Equal(!stopped, game.State == UNITACTION.death);
    }

    [Fact]
    public void An_event_list_runs_step_by_step_until_its_object_is_hidden()
    {
        using var game = new Course();
        var (manager, runner) = (game.Manager, Stagehand.AddNode());
        var cash = manager.GetBaseInfo(BASEINFOTYPE.CashCount);
        manager.OnIngameEvent(runner, new IngameEventList
        {
            HitTime = [0, 1, 5],
            EventList = [EVENTLIST.CashBox, EVENTLIST.ItemKey_Key, EVENTLIST.StageComplete],
        }, 0);

        game.Play(0.9f);
        Assert.Equal(0, manager.GetEventKey(12));
        game.Play(3);
        // Hidden after 3.9 seconds, before the last step is due. The next three seconds run past
        // its time, so a mode still at GamePlay shows that the list has stopped.
        runner.Active = false;
        game.Play(3);

        Assert.Equal((1, MENU.GamePlay), (manager.GetEventKey(12), manager.Mode));
        Assert.True(manager.GetBaseInfo(BASEINFOTYPE.CashCount) >= cash + 4);
    }
}
