/*
 * Checks what costumes and back bags add to the stats and how bags are granted by stage progress.
 * The first test writes ownership, levels and worn numbers straight into the data, then reads the
 * totals that OnAbility_Update leaves behind. The second sets the furthest stage, runs
 * CostumeHave_Update and reads the saved bag list and the alarm key.
 */
namespace Ashveil.Tests;

public class CostumeTests
{
    [Fact]
    public void Owned_and_worn_costumes_give_their_value_once_per_level_and_stars()
    {
        using var game = new RulesWorld();
        var data = game.Data;
        var outfit = new Costume_Data
        {
            Have_AbilityValueNum = 0.01f,
            Equip_AbilityNum = 1,
            Equip_AbilityValueNum = 0.1f,
        };
        var bag = new CostumeBag_Data
        {
            Have_AbilityNum = 2,
            Have_AbilityValueNum = 0.02f,
            Equip_AbilityNum = 3,
            Equip_AbilityValueNum = 0.2f,
        };
        data.Info_Costume_Data = [.. Enumerable.Repeat(outfit, 22)];
        data.Info_CostumeBag_Data = [.. Enumerable.Repeat(bag, 4)];
        // An owned piece counts level plus one times: costumes at levels 0 and 2 give 0.01 x (1 +
        // 3) = 4%, bags at levels 0 and 1 give 0.02 x (1 + 2) = 6%.
        data.CostumeActive_0[0, 0] = data.CostumeActive_0[1, 1] = true;
        data.CostumeBagActive_0[0, 0] = data.CostumeBagActive_0[0, 3] = true;
        (data.CostumeLv_0[1, 1], data.CostumeBagLv_0[0, 3]) = (2, 1);
        // Worn costume 21 takes the level 2 stored at [1, 1], hence 0.1 x 3 = 30%; worn bag 3 at
        // level 1 gives 0.2 x 2 = 40%.
        data.SetBaseInfo(BASEINFOTYPE.CostumeNum, 21, false);
        data.SetBaseInfo(BASEINFOTYPE.CostumeBagNum, 3, false);

        Costume_Manager.Instance.OnAbility_Update();
        // A repeated update must rebuild the totals; adding to the old ones would double them.
        Costume_Manager.Instance.OnAbility_Update();

        game.NameTextsByRow();
        Assert.Equal(
            ["I8 : 4%", "I88 : 30%", "I40 [I3] : 6%", "I40 [I12] : 40%", "I40 [I13] : 0%", "I40 [I4] : 0%", ""],
            Enumerable.Range(0, 7).Select(Costume_Manager.Instance.GetTotalAbility_Have));
        Assert.Equal((30, 10), (Costume_Manager.GetCostumeStarCount_Nor(), Costume_Manager.GetCostumeStarCount_Rare()));
    }

    [Theory]
    [InlineData(8, 1)]
    [InlineData(9, 2)]
    [InlineData(99, 10)]
    public void A_back_bag_is_granted_and_saved_for_every_ten_scenes(int scenesWon, int bags)
    {
        using var game = new RulesWorld();
        var stage = Enumerable.Range(0, 200).First(index => Menu.GetPlayStageSceneNum(index, 0) == scenesWon);
        game.Data.SetStageMaxNum(StageGroup.Normal, stage);

        Costume_Manager.CostumeHave_Update();

        var saved = FileSaveLoad.Load_CostumeBag(0).Split('/');
        Assert.Equal(Enumerable.Range(0, 20).Select(num => num < bags ? "1" : "0"), saved);
        Assert.Equal(1, csKey.GetInt(csKey.PP_ALARM_COSTUME));

        // With the alarm cleared, a second run finds no new bag and must not raise it again.
        csKey.SetInt(csKey.PP_ALARM_COSTUME, 0);
        Costume_Manager.CostumeHave_Update();
        Assert.Equal(0, csKey.GetInt(csKey.PP_ALARM_COSTUME));
    }
}
