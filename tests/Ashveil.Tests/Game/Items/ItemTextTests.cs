/*
 * Checks the texts that describe an item to the player. In most tests NameTextsByRow replaces each
 * text by a letter and its row number, so an expected string such as "S12 : 50 ~ 70" pins the row
 * chosen, the numbers, the colours and the layout, but not the wording. The last test leaves the
 * shipped texts and tables in place to prove that they are complete.
 */
using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;
using SKILLBONUS = Ashveil.Game.Skill_Bonus.SKILLBONUS;

namespace Ashveil.Tests;

public class ItemTextTests
{
    [Fact]
    public void A_gun_shows_its_raised_level_power_magazine_and_skills()
    {
        using var game = new RulesWorld();
        game.NameTextsByRow();
        game.SetRow(3, 10, 20, 0, 0);
        game.SetRow(13, 0, 0, 0, 30, 0, 0, 0, 1.5f);
        game.SetRow(261, 50);
        var gun = RulesWorld.Item(ItemKind.Gun, GUNNUM_SMG, skills: [(SKILL.Gun_Power, 2), (SKILL.Hp, 1)]);
        gun.AsSpan(ITEMINFO_UpValue0, 3).Fill(UpgradeResult.Perfect);
        // Shared by both assertions, because raising the gun's level must change neither magazine
        // nor skills. The three perfect steps lift the first skill from 2 to 3, shown as "+3(1)".
        const string Rest = " [00FFD5](S88 150%)[FFFFFF]\nS34 : 30\nS86 : S80\n"
            + "[FFAE00FF]S26 : I40 S48 +3(1)\n[FFAE00FF]S26 : I38 S48 +1";

        Assert.Equal(["S48 1", "I3", "S12 : 50 ~ 70" + Rest], ZItem.GetItemInfo_Total(gun, true));

        game.Skills.SetSkill_Lv(91, 1);
        Skill_Manager.SetSkillBonusLv(SKILLBONUS.Gun_Power, GUNNUM_SMG, 0);
        // At level 1 the raw power is (21, 41); doubled, plus 30 for the SMG, it is (72, 112), and
        // the 50% bonus makes it 108 ~ 168.
        Assert.Equal(
            ["[00FF00]S48 2 (+1)[FFFFFF]", "I3", "S12 : [00FF00]108 ~ 168(+50%)[FFFFFF]" + Rest],
            ZItem.GetItemInfo_Total(gun, true));
    }

    [Fact]
    public void Armour_abilities_light_up_with_the_whole_set()
    {
        using var game = new RulesWorld();
        game.NameTextsByRow();
        game.SetRow(34, 0, 0, 600, 1);
        game.SetRow(402, 0.05f);
        // The upgrade count of 3 is worth 4 points by GetAbillityValue, so 6 and 16 are shown as
        // 10% and 20%.
        var cap = RulesWorld.Item(ItemKind.Cap, 2);
        (cap[ITEMINFO_Ability_Hp], cap[ITEMINFO_Ability_Power], cap[ITEMINFO_Ability_UpCount_Armor]) = (6, 16, 3);
        game.Wear(EQUIPWEAPON.cap, cap);
        game.Wear(EQUIPWEAPON.Armor, RulesWorld.Item(ItemKind.Body, 2));
        game.Wear(EQUIPWEAPON.pants, RulesWorld.Item(ItemKind.Pants, 1));

        Assert.Equal(
            "S17 : 1,200\n[7A2A78]I61 : S17 10%\nI61 : [I4] S12 20%\n[FFFFFF]",
            ZItem.GetItemInfo_Total(BagTab.Armor, 0)[2]);

        // Matching pants complete the set of model 2, which changes the colour. Separately, three
        // skill levels at 0.05 add 15%: 10 becomes 11.5 and 20 becomes 23.
        game.Wear(EQUIPWEAPON.pants, RulesWorld.Item(ItemKind.Pants, 2));
        game.Skills.SetSkill_Lv((int)SKILL.Armor_Ability_Hat, 3);
        Assert.Equal(
            "S17 : 1,200\n[FF00F8]I61 : S17 11.5% (+15%)\nI61 : [I4] S12 23.0% (+15%)\n",
            ZItem.GetItemInfo_Total(BagTab.Armor, 0)[2]);
    }

    [Fact]
    public void The_armour_level_skill_does_not_raise_runes()
    {
        using var game = new RulesWorld();
        game.NameTextsByRow();
        game.SetRow(100, 0.1f, 0.05f);
        game.Skills.SetSkill_Lv((int)SKILL.Armor_LvUp, 4);

        // Level 1 is shown as 2 and gives 0.1 + 0.05 = 15%. Had the four skill levels counted, it
        // would be 35%.
        Assert.Equal(
            ["S48 2", "I14", "I40 : 15.0%\n"],
            ZItem.GetItemInfo_Total(ZItem.GetNewItem_Etc(RuneNum_Attack, 1, 1), true));
    }

    [Fact]
    public void Another_players_consumable_shows_that_players_level()
    {
        using var game = new RulesWorld();
        game.NameTextsByRow();
        game.Skills.SetSkill_Lv((int)SKILL.EtcItem_Magazine, 2);
        // The two levels differ so that a mix-up of the player's own skills with UserSkill shows.
        game.Data.UserSkill[(int)SKILL.EtcItem_Magazine] = 7;
        var magazine = ZItem.GetNewItem_Etc((int)ETC_ITEMTYPE.Magazine, 0, 1);

        Assert.Equal("I83 : 2\n\n", ZItem.GetItemInfo_Total(magazine, mySkill: true)[2]);
        Assert.Equal("I83 : 7\n\n", ZItem.GetItemInfo_Total(magazine, mySkill: false)[2]);
    }

    // A cell or a text that the shipped tables lack is logged, which fails the test.
    [Fact]
    public void The_shipped_tables_describe_every_item_that_can_be_owned()
    {
        using var game = new RulesWorld();
        var equipment =
            from kind in Enumerable.Range(0, 6)
            from model in Enumerable.Range(0, 5)
            select ZItem.GetNewItem(kind, model, 3, ItemGrade.Rare);
        int[] goods = [0, 1, 2, 3, 4, 5, 6, 7, 14, 15, 16, 100, 101, 102, 104, 105, 106];

        // The first text, the level line, is skipped because only the later ones must be filled
        // for every item.
        foreach (var item in equipment.Concat(goods.Select(num => ZItem.GetNewItem_Etc(num, 0, 1))))
            Assert.All(ZItem.GetItemInfo_Total(item, true)[1..], text => Assert.NotEqual("", text.Trim()));
    }
}
