/*
 * Checks the rules for what a player owns: stacks, bag tabs, collection quests, stars and scene
 * numbers. Each test changes the goods through Manager in a RulesWorld, then reads the result from
 * the stacks, the save data or the stored badge keys.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Tests;

public class PlayerGoodsTests
{
    /// <summary>
    /// A stack holds at most 99999, so 99998 + 5 leaves 99999 and 4. Taking more than there is
    /// empties the stack without leaving a debt: 5 - 8 gives none, and the next 2 count in full.
    /// </summary>
    [Theory]
    [InlineData(new[] { 99999, 1 }, new[] { 99999, 1 })]
    [InlineData(new[] { 99998, 5 }, new[] { 99999, 4 })]
    [InlineData(new[] { 250000 }, new[] { 99999, 99999, 50002 })]
    [InlineData(new[] { 99999, 5, -100000 }, new[] { 4 })]
    [InlineData(new[] { 5, -5 }, new int[0])]
    [InlineData(new[] { 5, -8, 2 }, new[] { 2 })]
    public void Goods_spill_over_into_the_next_stack_both_ways(int[] changes, int[] stacks)
    {
        using var game = new RulesWorld();
        // Each change has a different level, yet the stacks expected below share level 0, so
        // stones must join whatever level is passed.
        for (var i = 0; i < changes.Length; i++)
            Assert.True(Manager.Instance.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Blue, itemLv: i, changes[i]));

        // Loads the inventory again, so the check covers what was saved.
        game.Data.Load_Inventory();
        Assert.Equal(stacks.Select(count => (5, 0, count)), game.Stacks());
    }

    [Fact]
    public void Runes_count_as_collected_once_and_only_when_gained_in_a_stage()
    {
        using var game = new RulesWorld();
        Manager.Instance.AddItem_Etc(ItemKind.Etc, RuneNum_Hp, 0, 99998);
        game.Playing = true;

        // Crosses the stack limit, so the three runes land in two stacks but must count as 3 in
        // all. The loss and the bolts after it must not alter that.
        Manager.Instance.AddItem_Etc(ItemKind.Etc, RuneNum_Hp, 0, 3);
        Manager.Instance.AddItem_Etc(ItemKind.Etc, RuneNum_Hp, 0, -5);
        Manager.Instance.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Bolt, 0, 7);

        Assert.Equal(3, game.Data.quest[(int)QUESTLIST.Collect_Rune]);
    }

    [Fact]
    public void New_items_fill_their_tab_and_light_its_badge_until_it_is_full()
    {
        using var game = new RulesWorld();
        for (var i = 0; i < 24; i++)
            Manager.Instance.AddNewItem(ItemKind.Body, 2, i, ItemGrade.Magic);
        Assert.Equal(23, game.Data.GetInventory(BagTab.Armor, 23, ITEMINFO_ItemLv));
        Assert.Equal((0, 1), (csKey.GetInt(csKey.PP_BAGALARM_WEAPON), csKey.GetInt(csKey.PP_BAGALARM_ARMOR)));

        // The badge is cleared by hand so that the 25th item, which finds no room, would be seen
        // if it lit the badge or counted for the quest.
        csKey.SetInt(csKey.PP_BAGALARM_ARMOR, 0);
        Manager.Instance.AddNewItem(ItemKind.Body, 2, 0, ItemGrade.Magic);
        Assert.Equal(0, csKey.GetInt(csKey.PP_BAGALARM_ARMOR));
        Assert.Equal(24, game.Data.quest[(int)QUESTLIST.Collect_Top]);
    }

    [Fact]
    public void A_drawn_etc_item_is_always_a_rune()
    {
        using var game = new RulesWorld();
        for (var i = 0; i < 200; i++)
            Manager.Instance.AddNewItem(Manager.Drawn, Manager.Drawn, Manager.Drawn, Manager.Drawn);

        Assert.NotEmpty(game.Stacks());
        Assert.All(game.Stacks(), stack => Assert.InRange(stack.Num, RuneNum_Attack, RuneNum_DoublePower));
    }

    [Fact]
    public void Owned_stars_include_those_of_costumes_and_packages()
    {
        using var game = new RulesWorld();
        game.Data.SetStageMaxNum(StageGroup.Normal, 1);
        // 15 has four bits set, which give three normal stars and one rare one in the totals
        // below.
        game.Data.Local_Save_StageStar(StageGroup.Normal, 0, 15);
        game.Data.SetCostumeActive(1, true);
        game.Data.SetStore_StarInfo(PACKAGEINFO.Star25_25_Cash, 1, false);
        game.Data.SetStore_StarInfo(PACKAGEINFO.Star100_0_Package, 1, false);

        // Three from the stage, 10 from the costume and 25 + 100 from the two packages; the rare
        // total has one from the stage and 25 from the first package.
        Assert.Equal(3 + 10 + 125, Manager.Instance.GetStageStarNormal_Total(0, true));
        Assert.Equal(1 + 25, Manager.Instance.GetStageStarRare_Total(0, true));
    }

    [Fact]
    public void Scene_numbers_skip_the_cutscenes_before_them()
    {
        using var game = new RulesWorld();
        // The repeated 3 counts once. Scene 10 has one cutscene before it and becomes 9, and scene
        // 11 has two and becomes 9 as well.
        foreach (var entry in new[] { 3, 10, 3 })
            Manager.Instance.AddCutSceneNum(entry);
        Assert.Equal([3, 9, 9], new[] { 3, 10, 11 }.Select(Manager.Instance.GetLoadSceneNum));
    }
}
