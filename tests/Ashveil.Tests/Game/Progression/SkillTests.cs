/*
 * Checks the skill rules without playing a stage: value texts, star prices, saved levels, levels
 * granted by worn items, and the consumables that skills supply. Each test builds a RulesWorld,
 * fills in the data rows it needs and sets levels by slot number, so expected figures can be
 * worked out from the test itself. Bought levels and item levels are kept apart and meet only in
 * GetTotalLv.
 */
using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Tests;

public class SkillTests
{
    // The skill's row is 0.25, 8; gun 2 recharges in 3 s and has a weak-point power of 1.5.
    [Theory]
    [InlineData(SKILL.Bag, 0, 383, 3, "I30 : 36")]
    [InlineData(SKILL.Bag, 0, 383, 11, "")]
    [InlineData(SKILL.Bandage, 2, 379, 2, "I32 : 7.5")]
    [InlineData(SKILL.BandagePower, 3, 380, 2, "I33 : 850%")]
    [InlineData(SKILL.Money, 8, 384, 11, "I22 : 275%")]
    [InlineData(SKILL.Money, 8, 384, 13, "I22 : 300% (S32)")]
    [InlineData(SKILL.EtcItem_Mine, 15, 390, 0, "I87 : 1")]
    [InlineData(SKILL.Gun_Power2, 62, 332, 3, "I40 : 75%")]
    [InlineData(SKILL.Gun_Speed, 42, 322, 9, "I41 : 200% (S32)")]
    [InlineData(SKILL.Gun_WeakPointPower, 52, 342, 1, "I37 : 175%")]
    [InlineData(SKILL.Gun_Bullet_AutoCharge, 72, 373, 2, "I60 : 2.5 I29")]
    [InlineData(SKILL.Gun_Bullet_AutoCharge, 72, 373, 10, "I60 : 1 I29 (S32)")]
    [InlineData(SKILL.Dodge, 110, 385, 6, "I54 : 1.5%")]
    [InlineData(SKILL.JumpShot_Shotgun, 125, 392, 1, "I89 : 925%")]
    [InlineData(SKILL.FireDuration, 138, 397, 2, "I77 : 1.5")]
    [InlineData(SKILL.None, -1, 383, 1, "")]
    public void A_skill_shows_the_value_of_its_formula(SKILL kind, int slot, int row, int lv, string text)
    {
        using var game = new RulesWorld();
        // Texts read as the names of their rows, so an expected string also shows which text was
        // picked.
        game.NameTextsByRow();
        game.SetRow(row, 0.25f, 8);
        game.SetRow(14, 0, 0, 0, 0, 3, 0, 0, 1.5f);
        // Bandage counts down, 8 - 2 × 0.25 = 7.5, while BandagePower counts up, 8 + 2 × 0.25 =
        // 850%. Money at level 13 would be 325% but stops at 300%, and the recharge at level 10
        // would be 0.5 s but stops at 1; a value at its limit carries S32.
        Assert.Equal(text, Skill_Manager.GetSkillText_Value(kind, slot, lv));
    }

    [Fact]
    public void Bought_nodes_tie_up_the_prices_of_their_levels_in_their_own_currency()
    {
        using var game = new RulesWorld();
        game.SetRow(379, 0, 0, 1, 1);
        game.SetRow(303, 0, 0, 2.5f, 0.5f);
        game.SetRow(333, 0, 0, 4, 0);
        game.Skills.SetSkill_Lv((int)SKILL.Bag, 3);
        game.Skills.SetSkill_Lv((int)SKILL.Bandage, 2);
        game.Skills.SetSkill_Lv(23, 6);
        game.Skills.SetSkill_Lv(63, 2);
        game.Skills.SetSkill_Lv(29, 10);
        // Levels granted by an item are not bought, so they must add nothing to the sums below.
        game.Skills.AddItemSkill(0, 3, 5, (int)SKILL.Gun_Power);

        // One bracket for each node: Bag, Bandage and slot 23. For slot 23 the price starts at
        // 2.5, grows by 0.5 a level and is rounded down, giving 2, 3, 3, 4, 4; the sixth level
        // costs 7.
        Assert.Equal((1 + 2 + 3) + (3 + 2) + (2 + 3 + 3 + 4 + 4 + 7), game.Skills.GetUseStarNormal_Count_Total());
        // Slot 63 is paid in rare stars, 4 for each of its two levels.
        Assert.Equal(8, game.Skills.GetUseStarRare_Count_Total());
    }

    [Fact]
    public void Levels_are_read_back_and_a_short_record_reads_as_zeros()
    {
        using var game = new RulesWorld();
        game.Skills.SetSkill_Lv(99, 4);
        game.Skills.SetSkill_Lv((int)SKILL.FireDuration, 7);
        game.Skills.Save();
        // Overwrites the saved record with one of three entries. Slot 99 lies past its end and
        // must read 0, not its old 4, while slot 138 is kept elsewhere and still reads 7.
        FileSaveLoad.Save_Skill(0, 0, "2/0/5");

        game.Skills.Init();

        Assert.Equal([2, 5, 0, 7], new[] { 0, 2, 99, 138 }.Select(game.Skills.GetSkill_Lv));
    }

    [Fact]
    public void Only_the_active_skills_of_worn_items_grant_levels()
    {
        using var game = new RulesWorld();
        var gun = RulesWorld.Item(ItemKind.Gun, 2, skills: [(SKILL.Gun_Power, 2), (SKILL.Hp, 3)]);
        // Only the first of the gun's two skills stays active, so Hp grants nothing.
        gun[ITEMINFO_SkillCount] = 1;
        game.Wear(EQUIPWEAPON.Gun_1, gun);
        var pants = RulesWorld.Item(ItemKind.Pants, 4, skills: [(SKILL.Def, 1), (SKILL.EtcItem_Mine, 2)]);
        game.Wear(EQUIPWEAPON.pants, pants);
        // This cap lies in the bag unworn, so its Money skill must not count.
        game.Put(RulesWorld.Item(ItemKind.Cap, 1, skills: [(SKILL.Money, 3)]));
        game.Skills.SetSkill_Lv(22, 4);
        game.Skills.SetSkill_Lv(92, 1);

        game.Skills.EquipSkill_Update();
        // Run twice on purpose: the grants are rebuilt, not added up, or slot 22 would show 4
        // instead of 2.
        game.Skills.EquipSkill_Update();

        var granted = Enumerable.Range(0, 300).Select(slot => (slot, lv: game.Skills.GetSkill_Lv_Item(slot)));
        Assert.Equal([(5, 1), (22, 2)], granted.Where(entry => entry.lv != 0));
        Assert.Equal((6, 4), (game.Skills.GetTotalLv(22), game.Skills.GetSkill_Lv(22)));
    }

    [Fact]
    public void Consumables_follow_the_bought_skills_and_leave_other_goods_alone()
    {
        using var game = new RulesWorld();
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Bolt, 0, 9);
        game.Skills.SetSkill_Lv((int)SKILL.Bandage, 1);
        game.Skills.SetSkill_Lv((int)SKILL.Compass, 1);
        // Creates the items at their first levels, so the next update has to change existing
        // stacks.
        game.Skills.OnSkillItem_Update();
        game.Skills.SetSkill_Lv((int)SKILL.BandagePower, 2);
        game.Skills.SetSkill_Lv((int)SKILL.Compass, 5);

        game.Skills.OnSkillItem_Update();
        // Each item is still a single piece at its new level, and the nine bolts are untouched.
        Assert.Equal([(0, 3, 1), (9, 4, 1), (3, 0, 9)], game.Stacks());
        Assert.Equal(0, game.Data.GetItemEquipInfo(EQUIPWEAPON.Etc));

        game.Skills.ResetAll();
        game.Skills.OnSkillItem_Update();
        Assert.Equal([(3, 0, 9)], game.Stacks());
        // With its skills gone the consumable leaves the bag, and the equip slot must return to -1
        // and not point at an empty place.
        Assert.Equal(-1, game.Data.GetItemEquipInfo(EQUIPWEAPON.Etc));
    }
}
