/*
 * Checks how progress in memory relates to what is stored: when money and the cloud stamp are
 * written, how stars are merged and totalled, how the score is weighed, and how a wardrobe box
 * resolves to a costume. Each test builds its own TestGame, changes state through its Data or
 * directly in its arrays, then compares the result with worked numbers. Stored values are read
 * back through FileSaveLoad, because the values in memory can be ahead of them.
 */
namespace Ashveil.Tests;

public class ProgressTests
{
    /// <summary>
    /// Loads the record anew on each read, so two asserts around a save can see different values.
    /// </summary>
    private static int StoredMoney => Info.GetStringToArray(FileSaveLoad.Load_BaseInfo())[(int)BASEINFOTYPE.Money];

    [Fact]
    public void Money_won_in_a_stage_is_written_at_menu_entry_and_not_before()
    {
        using var game = new TestGame();
        game.Manager.bGamePlay = true;
        game.Data.SetBaseInfo(BASEINFOTYPE.Money, 100, add: true);
        game.Manager.bGamePlay = false;
        // This change is made outside a stage, yet the stored money stays at 1000: leaving the
        // stage and moving the stage counter do not write the winnings.
        game.Data.SetBaseInfo(BASEINFOTYPE.Current_0_Stage, 1, add: true);
        Assert.Equal(1000, StoredMoney);

        game.Data.Save_AtMenuEntry();

        Assert.Equal(1100, StoredMoney);
    }

    [Theory]
    [InlineData(BASEINFOTYPE.Money, true, false, 1)]
    [InlineData(BASEINFOTYPE.Money, false, false, 0)]
    [InlineData(BASEINFOTYPE.Money, true, true, 0)]
    [InlineData(BASEINFOTYPE.Current_GroupNum, true, false, 0)]
    public void Only_a_counter_saved_in_the_menu_asks_for_a_cloud_save(
        BASEINFOTYPE counter, bool autoSave, bool inStage, int requests)
    {
        using var game = new TestGame();
        (game.Data.bCloud_AutoSave, game.Manager.bGamePlay) = (autoSave, inStage);

        // The stamp is the only trace of a request that is looked at here, so the test compares it
        // before and after the change.
        var stamp = FileSaveLoad.Load_CloudInfo();

        game.Data.SetBaseInfo(counter, 1, add: false);

        Assert.Equal(requests > 0, FileSaveLoad.Load_CloudInfo() != stamp);
    }

    [Fact]
    public void A_replay_adds_to_the_stored_stars_and_only_new_ones_count_as_obtained()
    {
        using var game = new TestGame();
        var data = game.Data;
        // Code 7 stands for stars 0 and 3. Adding star 3 again leaves 7, adding star 2 gives the
        // set 0, 2, 3, which is code 13, and star 4 is out of range, so it changes nothing and
        // reports a fault.
        data.Local_Save_StageStar(1, 45, 7);

        data.CurrentStar_Init(1, 45);
        Assert.Equal(7, data.AddStar(1, 45, 3));
        Assert.Equal(13, data.AddStar(1, 45, 2));
        Assert.Equal(13, data.AddStar(1, 45, 4));
        game.ExpectFault("Error AddStar Count : 4");
        Assert.Equal([false, false, true, false], data.GetObtainStarInfo());
        Assert.Equal(7, data.GetStageStar(1, 45));

        data.Save_StageStar(1, 45);
        // A block holds 20 stages, so stage 45 is entry 5 of block 2 (2 * 20 + 5).
        Assert.StartsWith("0/0/0/0/0/13/0/", FileSaveLoad.Load_StageStar(0, 1, 2));
    }

    [Theory]
    [InlineData(StageGroup.Normal, 9, 4, 0)]
    [InlineData(StageGroup.Hell, 2, 9, 0)]
    [InlineData(StageGroup.NormalMission, 9, 4, 0)]
    [InlineData(StageGroup.HellMission, 2, 9, 0)]
    [InlineData(StageGroup.Impossible, 0, 0, 8)]
    [InlineData(StageGroup.ImpossibleMission, 0, 0, 6)]
    public void Star_totals_stop_at_the_highest_stage_and_swap_kinds_in_hell(int group, int normal, int rare, int red)
    {
        using var game = new TestGame();
        var data = game.Data;
        // Stage 2 is left out of the normal total but counts as rare. Normal with four stages
        // gives 3 * 3 = 9 and 4 * 1 = 4; hell with three gives 2 * 1 = 2 and 3 * 3 = 9.
        Assert.False(game.Manager.Info_StageType.IsStage(2));
        // The mission groups 2, 3 and 5 have a maximum of 0 here and still count, because they
        // stop at the maximum of groups 0, 1 and 4.
        data.stagemaxnum = [4, 3, 0, 0, 2, 0];
        data.SetStageBlockStar(group, 0, [.. Enumerable.Repeat(15, 20)]);

        (int, int, int) Totals(bool missions) => (data.GetStageStarNormal_Total(missions),
            data.GetStageStarRare_Total(missions), data.GetStageStarRed_Total(missions));

        Assert.Equal((normal, rare, red), Totals(true));
        Assert.Equal(group is 0 or 1 or 4 ? (normal, rare, red) : default, Totals(false));
    }

    [Fact]
    public void The_score_weighs_stars_stages_and_worn_items()
    {
        using var game = new TestGame();
        var data = game.Data;
        var start = Info.GetScore_Rank_Stage();
        data.stagemaxnum = [1, 2, 0, 0, 1, 0];
        (data.stage[0, 0], data.stage[2, 0], data.stage[4, 0]) = (15, 7, 1);
        var cap = new int[Info.ItemInfoCount];
        (cap[Info.ITEMINFO_ItemLv], cap[Info.ITEMINFO_Grade], cap[Info.ITEMINFO_UpgradeMax]) = (5, 2, 3);
        (cap[Info.ITEMINFO_SkillCount], cap[Info.ITEMINFO_Skill2_Lv], cap[Info.ITEMINFO_ItemCount]) = (2, 1, 1);
        data.SetInventoryItem((int)BAGMENU.Armor, 0, cap);
        data.SetItemEquipInfo(EQUIPWEAPON.cap, 0);

        // Code 15 holds three normal stars at 3 and a rare one at 11, and the red star weighs 111.
        // In a mission, code 7 holds one normal star at 9 and a rare one at 33.
        const int stars = 3 * 3 + 11 + 111, missionStars = 9 + 33, stages = 20 + 200, item = 350 + 30 + 60;
        Assert.Equal(stars + missionStars + stages + item, Info.GetScore_Rank_Stage() - start);
    }

    [Fact]
    public void A_wardrobe_box_stands_for_the_costume_shown_there_and_an_empty_one_for_the_first()
    {
        using var game = new TestGame();
        var data = game.Data;
        data.Info_Costume_Data = [new() { ShowNum = 0 }, new() { ShowNum = -1 }, new() { ShowNum = 21 }];
        data.SetCostumeLv(0, 5, add: false);

        // Box (1, 1) resolves to entry 2, whose ShowNum is 21. No entry is shown in box (1, 3), so
        // reading it gives the 5 of costume 0, and adding 9 there leaves that 5 alone.
        data.SetCostumeLv(1, 1, 3, add: true);
        data.SetCostumeLv(1, 3, 9, add: true);

        Assert.Equal((3, 5), (data.GetCostumeLv(2), data.GetCostumeLv(1, 3)));
    }
}
