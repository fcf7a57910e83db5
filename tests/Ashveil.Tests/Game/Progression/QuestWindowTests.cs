/*
 * Claims rewards by clicks in the quest window and compares the player's goods, counters and
 * badges before and after. The class is itself the running game: xUnit builds a new one for each
 * test, and the constructor brings it to an unlocked menu. Most tests write counters straight into
 * the data and then go through OpenTab.
 */
namespace Ashveil.Tests;

public sealed class QuestWindowTests : RealGame
{
    private const int PastTheLock = 8;

    public QuestWindowTests()
    {
        Data.SecretData.AttendanceNum = 1;
        MenuExhibits.Reach(PastTheLock);
        Play(1.5f);
    }

    private static Data_Manager Data => Data_Manager.Instance;

    private static Menu Menu => Manager.Instance.sc_Menu!;

    private static int Bolts => ZItem.GetBoltCount();

    [Fact]
    public void A_loop_quest_pays_once_however_far_past_its_target_and_the_badge_follows()
    {
        Data.quest[(int)QUESTLIST.Kill_Z500] = 1250;
        // The counter was written directly, so the badge has to be refreshed by hand.
        Menu.Alarm_Quest();
        Assert.True(Menu.go_Alarm_Quest.Active);
        var before = Bolts;

        OpenTab(Quest_View.HunterTab);
        Player.Click("Kill_Z500/Claim");

        // The claim tells what arrived.
        var reward = Quest_Manager.Instance.GetCompentationCount(QUESTLIST.Kill_Z500);
        Assert.True(VirtualPlayer.Shown("DealOkay").Any());
        Assert.True(VirtualPlayer.Reads($"{ItemText.Bolt.Text()}  {reward:#,##0}"));
        Player.Click("DealOkay");
        Player.Click("Kill_Z500/Claim");

        Assert.Equal(reward, Bolts - before);
        // The claim clears the whole count, leaving no remainder towards another reward, and saves
        // it at once.
        Assert.Equal("0", FileSaveLoad.Load_Quest().Split('/')[(int)QUESTLIST.Kill_Z500]);
        Assert.False(Menu.sc_Quest_View.go_Alarm[Quest_View.HunterTab].Active);
    }

    [Fact]
    public void A_reward_without_room_stays_claimable()
    {
        Data.Inventory_Init();
        // Fills the bag until no room is left; the rising level makes each rune a different item
        // rather than more of the same.
        for (var level = 0; Manager.Instance.GetEmpty(0, BagTab.Etc); level++)
            Manager.Instance.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Rune_Attack, level, 1);
        Data.quest[(int)QUESTLIST.Kill_Z500] = 500;

        OpenTab(Quest_View.HunterTab);
        Player.Click("Kill_Z500/Claim");

        // The count must survive a refused claim, or the reward would be lost.
        Assert.Equal((500, 0), (Data.quest[(int)QUESTLIST.Kill_Z500], Bolts));
        Assert.True(VirtualPlayer.Reads(SystemText.NoRoomForReward.Text()));
    }

    [Fact]
    public void Stage_keys_go_to_their_counter_and_play_time_can_be_claimed()
    {
        var row = Quest_Manager.GetQuestDataNum((int)QUESTLIST.Time10);
        Data.Info_Quest = [.. Data.Info_Quest];
        // A goal of 4 seconds is passed by the 5 played below with the window open, and the reward
        // becomes 3 stage keys.
        Data.Info_Quest[row] = Data.Info_Quest[row] with { MoneyType = 5, Compensation = 3, TargetCount = 4 };
        var keys = Data.GetBaseInfo(BASEINFOTYPE.StageKey);

        OpenTab(Quest_View.ChallengeTab);
        Play(5);
        Player.Click("Time10/Claim");

        Assert.Equal(keys + 3, Data.GetBaseInfo(BASEINFOTYPE.StageKey));
    }

    [Fact]
    public void A_claimed_mission_gives_its_slot_the_next_of_the_chain()
    {
        var mission = Quest_Mission.GetMission(0)!;
        // Reports exactly what the mission asks for, so the test holds whatever mission comes
        // first in the table.
        Quest_Mission.SetQuestMission((Quest_Mission.TYPE)mission.Quest, mission.TargetLv, mission.TargetCount, add: true);
        var cash = Data.GetBaseInfo(BASEINFOTYPE.CashCount);

        Player.Click("MissionBanner");
        Player.Click("ClaimMission@0");
        Assert.True(VirtualPlayer.Reads($"{ItemText.Cash.Text()}  {mission.RewardItemCount:#,##0}"));
        Player.Click("DealOkay");
        Player.Press(Key.Escape);
        Play(1);

        // Number 2, because number 1 is already in the other slot. Escape must also bring back the
        // map and its menu.
        Assert.Equal((2, cash + mission.RewardItemCount), (Quest_Mission.GetMissionNum(0), Data.GetBaseInfo(BASEINFOTYPE.CashCount)));
        Assert.Equal((MENU.Map, true), (Manager.Instance.Mode, Menu.go_ui_Menu.Active));
    }

    [Fact]
    public void Claiming_both_fights_opens_the_next_round_and_they_pay_again_tomorrow()
    {
        (Data.ChallengeValue[Quest_Challenge.Named], Data.ChallengeValue[Quest_Challenge.Horde]) = (1, 104);
        OpenTab(Quest_View.ChallengeTab);

        Player.Click("ClaimChallenge@0");
        Player.Click("ClaimChallenge@1");
        Assert.Equal((1, false), (Quest_Challenge.GetChallengeNum(), Quest_Challenge.GetAlarm_Tap()));
        // For the rest of the day the first challenge can be neither started nor claimed.
        Assert.Empty(VirtualPlayer.Shown("StartChallenge@0").Concat(VirtualPlayer.Shown("ClaimChallenge@0")));

        // A day later the results set above are still there, so the claim opens without another
        // fight.
        Manager.Instance.SetCurrentTime(Manager.Instance.GetCurrentTime().AddDays(1));
        Assert.True(Quest_Challenge.GetAlarm_Tap());
        var cash = Data.GetBaseInfo(BASEINFOTYPE.CashCount);
        Player.Click("ClaimChallenge@0");
        Assert.Equal(cash + Data.Info_QuestChallenge[0].Reward_1, Data.GetBaseInfo(BASEINFOTYPE.CashCount));
    }

    [Fact]
    public void The_hell_popup_names_the_last_requirement_that_is_unmet()
    {
        // Column 7 of the two rows holds the last requirement: from which scene it applies, and
        // the number it asks for.
        var (threshold, required) = ((int)Data_Manager.GetDataValue(501, 7), Data_Manager.GetDataValue(502, 7));

        Menu.sc_HellModeComplete_Check.Open(threshold, 0);

        Assert.EndsWith($" {required}", Menu.sc_HellModeComplete_Check.Label_Stage.Text);
        // Meeting the number exactly is enough.
        Assert.True(Menu.GetHellModeComplete_Check(threshold, (int)required));
    }

    /// <summary>
    /// Needs the menu in front with the quest window closed, since it opens the window by its
    /// button.
    /// </summary>
    private void OpenTab(int tab)
    {
        Player.Click("OpenQuests");
        Player.Click($"QuestTab@{tab}");
    }
}
