/*
 * Follows one quest from real kills to its reward. An autoplayer clears a stage, the kills are
 * claimed in the quest window, and a second game on the same drive shows that the claim was saved.
 * The static helpers read whichever game is current, so the same names serve before and after the
 * restart.
 */
namespace Ashveil.Tests;

public sealed class QuestPlayTests
{
    private const int PastTheLock = 8;

    private static Data_Manager Data => Data_Manager.Instance;

    private static int Money => Data.GetBaseInfo(BASEINFOTYPE.Money);

    /// <summary>
    /// The int overload gives the running count; the QUESTLIST overload, used by QuestTarget, gives
    /// the goal.
    /// </summary>
    private static int Kills => Quest_Manager.Instance.GetQuestValue((int)QUESTLIST.Kill_Z80);

    [Fact]
    public void Kills_of_a_stage_played_by_keys_are_claimed_once_and_stay_claimed_after_a_restart()
    {
        MemoryDrive drive;
        int kills, reward;
        using (var game = new RealGame())
        {
            drive = game.Drive;
            Data.SecretData.AttendanceNum = 1;
            MenuExhibits.Reach(PastTheLock);
            game.Play(1.5f);
            var played = PlayTime();

            game.Player.OpenStage(SceneNames.TestStage);
            var outcome = new Autoplayer(game.World.Step).Play();
            Assert.Null(outcome.Failure);
            kills = Kills;
            Assert.InRange(kills, 1, QuestTarget);
            Assert.Equal(Kills, Quest_Manager.Instance.GetQuestValue((int)QUESTLIST.Kill_Z1300));
            // Play time also runs while the stage opens and closes, hence up to 30 seconds more
            // than the autoplayer measured.
            Assert.InRange(PlayTime() - played, (int)outcome.Seconds, (int)outcome.Seconds + 30);

            game.PlayUntil(() => Manager.Instance.sc_StageComplete.sc_StageComplete_Reward.Node.ActiveInTree);
            game.Player.Click("Take@1");
            game.PlayToMenu();
            game.Play(0.5f);
            // Neither the reward screen nor the way back to the menu may count the kills again or
            // lose them.
            Assert.Equal(kills, Kills);

            // One stage kills far fewer than the shipped 80, so this entry's target comes down to what was played.
            LowerTarget(kills);
            // Read only now, since the stage itself may have paid money.
            var before = Money;
            reward = Quest_Manager.Instance.GetCompentationCount(QUESTLIST.Kill_Z80) * QuestRewards.MoneyValue;
            game.Player.Click("OpenQuests");
            game.Player.Click($"QuestTab@{Quest_View.HunterTab}");
            game.Player.Click("Kill_Z80/Claim");
            game.Player.Click("DealOkay");
            // A second click must change nothing, which the sum below proves.
            game.Player.Click("Kill_Z80/Claim");
            Assert.Equal((before + reward, 0), (Money, Kills));
        }

        using var restarted = new RealGame(new RunOptions { Memory = drive });
        // Lowered again so that the claim can fail only for want of kills, not because the goal is
        // back at 80.
        LowerTarget(kills);
        var money = Money;
        restarted.Player.Click("OpenQuests");
        restarted.Player.Click($"QuestTab@{Quest_View.HunterTab}");
        restarted.Player.Click("Kill_Z80/Claim");
        Assert.Equal((money, 0), (Money, Kills));
        // Without this, a reward of zero would let the money checks pass unnoticed.
        Assert.True(reward > 0);
    }

    private static int QuestTarget => Quest_Manager.Instance.GetQuestValue(QUESTLIST.Kill_Z80);

    private static int PlayTime() => Quest_Manager.Instance.GetQuestValue((int)QUESTLIST.Time10);

    /// <summary>
    /// Replaces the row in a copy of the array, so the table that was loaded is left as it was.
    /// </summary>
    private static void LowerTarget(int target)
    {
        var row = Quest_Manager.GetQuestDataNum((int)QUESTLIST.Kill_Z80);
        Data.Info_Quest = [.. Data.Info_Quest];
        Data.Info_Quest[row] = Data.Info_Quest[row] with { TargetCount = target };
    }
}
