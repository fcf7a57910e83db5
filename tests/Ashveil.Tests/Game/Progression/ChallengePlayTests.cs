/*
 * Drives the daily challenges through the quest window as a player would, from the start button
 * through the fight to the claim. WinAndClaim plays one whole round and leaves the menu ready for
 * the next. A memory drive handed from one game to a second stands in for a restart, and a
 * separate test sets closing the window against launching a fight.
 */
namespace Ashveil.Tests;

/// <summary>Both daily challenges started, won and claimed by clicks, and still claimed after a restart.</summary>
public class ChallengePlayTests
{
    [Fact]
    public void Both_fights_are_started_won_and_claimed_and_a_restart_keeps_the_claims()
    {
        var drive = new MemoryDrive();
        // The block disposes of the first game before the second starts on the same drive, so what
        // is checked below can only have come through the save.
        using (var game = new RealGame(new RunOptions { Memory = drive }))
        {
            Data_Manager.Instance.SecretData.AttendanceNum = 1;
            MenuExhibits.Reach(8);
            game.Play(1.5f);
            foreach (var kind in new[] { Quest_Challenge.Horde, Quest_Challenge.Named })
                WinAndClaim(game, kind);

            Assert.Equal(1, Quest_Challenge.GetChallengeNum());
        }

        using var again = new RealGame(new RunOptions { Memory = drive });
        var data = Data_Manager.Instance;
        Assert.Equal(1, Quest_Challenge.GetChallengeNum());
        Assert.All(new[] { Quest_Challenge.Named, Quest_Challenge.Horde }, kind =>
        {
            // The claim is stamped with the current day number, which is what keeps it from being
            // claimed again today.
            Assert.Equal(Quest_Challenge.GetTimeNum(), data.ChallengeTime[kind]);
            Assert.False(Quest_Challenge.CanClaim(0, kind));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_quest_window_and_launching_a_challenge_exclude_each_other(bool closeFirst)
    {
        using var game = new RealGame(new RunOptions { Memory = new MemoryDrive() });
        Data_Manager.Instance.SecretData.AttendanceNum = 1;
        MenuExhibits.Reach(8);
        game.Play(1.5f);
        var view = Manager.Instance.sc_Menu!.sc_Quest_View;
        game.Player.Click("OpenQuests");
        game.Player.Click($"QuestTab@{Quest_View.ChallengeTab}");
        game.Player.Click($"StartChallenge@{Quest_Challenge.Named}");
        // Close and Fight follow each other with no play between them, so the second comes while
        // the first is still under way.
        if (closeFirst)
            view.btn_Close();
        game.Player.Click("Fight");
        if (!closeFirst)
            view.btn_Close();

        // Either the window goes and the fight is not started, or the fight starts and the window stays.
        if (closeFirst)
        {
            // Two seconds give a launch that had slipped through time to change the scene.
            game.Play(2);
            Assert.Equal(SceneNames.Menu, Scenes.Current);
            Assert.False(Manager.Instance.QuestChallenge);
            return;
        }
        game.PlayUntil(() => Scenes.Current == SceneNames.ChallengeNamed && Manager.Instance.isGamePlay(), seconds: 10);
        Assert.Equal(0, Data_Manager.Instance.ChallengeRound);
    }

    /// <summary>
    /// Expects the menu with the quest window closed, and leaves it so again.
    /// </summary>
    private static void WinAndClaim(RealGame game, int kind)
    {
        // Counted beforehand, because only the difference shows that this claim paid.
        var stones = ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);
        game.Player.Click("OpenQuests");
        game.Player.Click($"QuestTab@{Quest_View.ChallengeTab}");
        game.Player.Click($"StartChallenge@{kind}");
        game.Player.Click("Fight");
        game.PlayUntil(Manager.Instance.isGamePlay, seconds: 10);
        Assert.Equal(kind == Quest_Challenge.Horde ? SceneNames.ChallengeHundred : SceneNames.ChallengeNamed, Scenes.Current);

        Walkthrough.ShootUntil(game, () => !Manager.Instance.isGamePlay());
        // Play also ends when the hero dies, so the mode is what tells a win from a loss.
        Assert.Equal(MENU.StageComplete, Manager.Instance.GetMode());

        // The menu comes back with the challenges open.
        game.PlayUntil(() => Scenes.Current == SceneNames.Menu && VirtualPlayer.Shown($"ClaimChallenge@{kind}").Any(), seconds: 30);
        game.Player.Click($"ClaimChallenge@{kind}");
        Assert.True(ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false) > stones);
        Assert.Empty(VirtualPlayer.Shown($"StartChallenge@{kind}"));
        // Closes the quest window, so that the next round can click OpenQuests.
        game.Player.Press(Key.Escape);
        game.Play(1);
    }
}
