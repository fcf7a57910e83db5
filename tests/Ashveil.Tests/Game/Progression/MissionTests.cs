/*
 * Exercises the mission chain, in which two slots each hold one mission and a claim moves the slot
 * on to the next one not yet given out. Reports enter through SetQuestMission and are paid through
 * Claim. Two tests run on small chains built by Chain and Mission; the last walks the game's own
 * table to its end.
 */
using static Ashveil.Game.Quest_Mission;

namespace Ashveil.Tests;

public class MissionTests
{
    [Fact]
    public void A_report_moves_only_the_first_slot_of_its_kind_and_only_from_the_level_asked_for()
    {
        using var game = Chain(Mission(TYPE.GunEquip, target: 2, lv: 4), Mission(TYPE.GunEquip, target: 1));
        game.NameTextsByRow();

        // Level 3 is below the 4 that slot 0 asks for. Slot 1 would accept it, but is passed over
        // because slot 0 is the first of that kind.
        SetQuestMission(TYPE.GunEquip, 3, 1, true);
        SetQuestMission(TYPE.HatEquip, 9, 1, true);
        // Levels count from 0 and are shown from 1, so level 4 reads as 5.
        Assert.Equal(("S48 5 : 0/2", "0/1"), (GetCount(0, 0), GetCount(1, 1)));
        Assert.False(Claim(0));

        SetQuestMission(TYPE.GunEquip, 4, 1, true);
        SetQuestMission(TYPE.GunEquip, 4, 2, true);
        Assert.Equal(("S272", "S48 5 : 2/2"), (GetMissionName(0), GetCount(0, 0)));
        // The reports add up to 1 + 2 = 3, which is saved in full; only the display stops at 2/2.
        Assert.StartsWith("3/0/", FileSaveLoad.Load_QuestMission());
    }

    [Fact]
    public void Claims_pay_once_and_walk_the_chain_until_both_slots_are_finished()
    {
        using var game = Chain(Mission(TYPE.ItemUp, 1), Mission(TYPE.StageClear, 20), Mission(TYPE.Bandange, 1));

        Complete(TYPE.ItemUp, slot: 0);
        // Missions are numbered from 0. Slot 1 already holds number 1, so slot 0 skips to 2.
        Assert.Equal((2, 1), (GetMissionNum(0), GetBannerSlot()));
        Complete(TYPE.StageClear, slot: 1);
        Assert.Equal((null, 0), (GetMission(1), GetBannerSlot()));
        Complete(TYPE.Bandange, slot: 0);

        // With both slots finished a late report must find nothing to count towards.
        SetQuestMission(TYPE.Item_Disassemble, 0, 99, true);
        Assert.Equal((0, 0, null), (GetCurrentCount(0), GetCurrentCount(1), GetBannerSlot()));
        // Three claims of 10 each.
        Assert.Equal(30, game.Data.GetBaseInfo(BASEINFOTYPE.CashCount));

        static void Complete(TYPE kind, int slot)
        {
            SetQuestMission(kind, 0, 20, false);
            Assert.True(Claim(slot));
            // Slot 0 may already hold a new mission here, so this also shows that the count of 20
            // is not carried over to it.
            Assert.False(Claim(slot));
        }
    }

    /// <summary>
    /// The chain is walked by a player who meets every mission as it comes, except the goals that lie beyond the
    /// campaign: hell scenes past those the last stages ask for, and a skill group above the best that a player who has
    /// played the road to scene 97 holds.
    /// </summary>
    [Theory]
    [InlineData(33)]
    [InlineData(28)]
    public void A_player_who_finishes_the_campaign_is_given_and_paid_its_last_mission(int bestSkillGroup)
    {
        using var game = new RulesWorld();
        game.Data.SetBaseInfo(BASEINFOTYPE.QuestMission_Num1, 1, false);
        // The lowest number of hell scenes that leaves no requirement unmet at the end of the
        // campaign; any hell goal above it counts as out of reach.
        var hellAskedFor = Enumerable.Range(0, Menu.CampaignScenes)
            .First(hell => !Menu_HellModeComplete_Check.Unmet(Menu.CampaignScenes, hell).Any());
        var claimed = new List<QuestMission_Data>();

        // Passes over the slots until one claims nothing. A goal out of reach blocks only its own
        // slot, while the other walks on; the chain is finite, so the loop ends.
        for (var claiming = true; claiming;)
        {
            claiming = false;
            for (var slot = 0; slot < SlotCount; slot++)
            {
                if (GetMission(slot) is not { } mission || !Met(mission))
                    continue;
                SetQuestMission((TYPE)mission.Quest, mission.TargetLv, mission.TargetCount, false);
                Assert.True(Claim(slot), $"mission {GetMissionNum(slot)}");
                claimed.Add(mission);
                claiming = true;
            }
        }

        // Exactly one claimed mission may ask for the whole campaign, and none in the table pays a
        // larger amount.
        var last = Assert.Single(claimed, mission =>
            mission.Quest == (int)TYPE.StageClear && mission.TargetCount == Menu.CampaignScenes);
        Assert.Equal(game.Data.Info_QuestMission.Max(mission => mission.RewardItemCount), last.RewardItemCount);

        bool Met(QuestMission_Data mission) => (TYPE)mission.Quest switch
        {
            TYPE.StageClear_Hell => mission.TargetCount <= hellAskedFor,
            TYPE.SkillGroupLv => mission.TargetCount <= bestSkillGroup,
            TYPE.StageClear => mission.TargetCount <= Menu.CampaignScenes,
            _ => true,
        };
    }

    private static QuestMission_Data Mission(TYPE kind, int target, int lv = 0) => new()
    {
        Quest = (int)kind,
        TargetCount = target,
        TargetLv = lv,
        RewardType = (int)ETC_ITEMTYPE.Cash,
        RewardItemCount = 10,
    };

    private static RulesWorld Chain(params QuestMission_Data[] missions)
    {
        var game = new RulesWorld();
        game.Data.Info_QuestMission = missions;
        // Puts slot 1 on the second mission; slot 0 starts on the first.
        game.Data.SetBaseInfo(BASEINFOTYPE.QuestMission_Num1, 1, false);
        return game;
    }
}
