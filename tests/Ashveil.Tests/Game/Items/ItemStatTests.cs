/*
 * Checks item and upgrade arithmetic against hand-worked numbers. A test that needs table data
 * creates a RulesWorld, writes the cells it relies on with SetRow, then calls the static rule
 * methods, which look them up there; rows rise by ten from one item kind to the next. Rules that
 * depend only on their arguments are tested without a world.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Tests;

public class ItemStatTests
{
    /// <summary>
    /// The expected values fit 0 adding 0.8, 1 adding 1.6 and 3 taking off 0.6, together 1.8.
    /// Entries past the step count must not matter, so the same array is passed even with zero
    /// steps.
    /// </summary>
    private static readonly int[] Results = [0, 1, 3, 0, 0, 0];

    // At level 1 the raw power is (10 + 13, 20 + 25); the SMG adds 30, and three steps add 1.8 times the base.
    [Theory]
    [InlineData(0, 0, 76, 120)]
    [InlineData(1, 0, 133.5, 232.5)]
    [InlineData(2, 3, 379.6, 714)]
    [InlineData(3, 3, 704, 1320)]
    public void Weapon_power_counts_the_grade_twice_and_only_the_steps_taken(int grade, int steps, float lo, float hi)
    {
        using var game = new RulesWorld();
        game.SetRow(3, 10, 20, 2, 4);
        game.SetRow(23, 0, 0, 3);

        // For the low end, grade 0 gives 23 × 2 + 30 = 76 and grade 2 gives 23 × 4 × (2 + 1.8) +
        // 30 = 379.6. Grade 3 doubles the 30 as well: (23 × 5 × 2.8 + 30) × 2 = 704.
        var gun = ZItem.GetGunPower_Base(GUNNUM_SMG, grade, 1, steps, Results);

        Assert.Equal(lo, gun.X, 0.001);
        Assert.Equal(hi, gun.Y, 0.001);
        Assert.Equal(gun * 3, ZItem.GetHammerPower_Base(GUNNUM_SMG, grade, 1, steps, Results));
    }

    // At level 1 the raw health is 7.5 + 15, cut to 22.
    [Theory]
    [InlineData(ItemKind.Cap, 34, 0, 0, 44)]
    [InlineData(ItemKind.Body, 44, 1, 1, 151)]
    [InlineData(ItemKind.Pants, 54, 2, 3, 334)]
    [InlineData(ItemKind.Cap, 34, 3, 2, 748)]
    public void Armour_health_is_cut_before_an_epic_piece_doubles_it(int kind, int row, int grade, int steps, float hp)
    {
        using var game = new RulesWorld();
        game.SetRow(row, 0, 0, 5, 1.5f);
        // The early cut shows in the first case: 22 × 2 is 44, where 22.5 would give 45. The Body
        // case is 22 × 3 × 2.3 = 151.8, cut to 151.
        Assert.Equal(hp, ZItem.GetArmorHp_Base(kind, 2, grade, 1, steps, Results));
    }

    [Theory]
    [InlineData(ItemKind.SecondGun, 14, 0, 0, 0, 40, 3)]
    [InlineData(ItemKind.Hammer, 24, 1, 2, 3, 2160, 72)]
    [InlineData(ItemKind.Pants, 54, 0, 0, 0, 80, 7)]
    [InlineData(ItemKind.Etc, 64, 0, 0, 0, 0, 0)]
    public void A_step_costs_money_and_bolts(int kind, int row, int grade, int lv, int steps, int money, int bolts)
    {
        using var game = new RulesWorld();
        // Weapons are priced from the first two cells and armour from the last two. Fractions are
        // cut first: 10.9 counts as 10, giving 40 money, and 3.9 as 3 bolts.
        game.SetRow(row, 10.9f, 3.9f, 0, 0, 20, 7);
        Assert.Equal([money, bolts], ZItem.GetPrice(kind, 2, grade, lv, steps));
    }

    [Fact]
    public void Skills_speed_a_gun_up_to_its_limit_and_lengthen_its_magazine()
    {
        using var game = new RulesWorld();
        game.SetRow(5, 0, 0, 0, 0, 1.2f, 0.5f);
        game.SetRow(15, 0, 0, 0, 6);
        game.SetRow(323, 0.25f);
        game.SetRow(313, 1.5f);

        // A smaller value is faster: 1.2 / (1 + 4 × 0.25) = 0.6, while level 8 would reach 0.4 and
        // is held at 0.5.
        Assert.Equal([1.2f, 0.6f, 0.5f], new[] { 0, 4, 8 }.Select(lv => ZItem.GetGunSpeed(GUNNUM_SHOTGUN, lv)));
        // 6 + 3 × 1.5 = 10.5, cut to 10.
        Assert.Equal(10, ZItem.GetGunBulletCount(GUNNUM_SHOTGUN, 3));
    }

    [Theory]
    [InlineData(2, ItemGrade.Rare, 2, 1)]
    [InlineData(3, ItemGrade.Rare, 3, 1)]
    [InlineData(5, ItemGrade.Rare, 3, 1)]
    [InlineData(6, ItemGrade.Rare, 4, 2)]
    [InlineData(6, ItemGrade.Epic, 8, 4)]
    public void Perfect_steps_raise_an_items_skills(int perfect, int grade, int first, int second)
    {
        var item = RulesWorld.Item(ItemKind.Gun, 1, grade: grade);
        (item[ITEMINFO_Skill0_Lv], item[ITEMINFO_Skill1_Lv]) = (2, 1);
        item.AsSpan(ITEMINFO_UpValue0, perfect).Fill(UpgradeResult.Perfect);
        // The first skill gains a level at three and again at six perfect steps, the second only
        // at six; an epic item then doubles both, so (2 + 2) × 2 = 8.
        Assert.Equal((first, second), (ZItem.GetItemSkillLv(item, 0), ZItem.GetItemSkillLv(item, 1)));
    }

    [Fact]
    public void Counts_match_kind_model_and_level_within_the_bought_bag()
    {
        using var game = new RulesWorld();
        game.Wear(EQUIPWEAPON.Gun_1, RulesWorld.Item(ItemKind.SecondGun, 2));
        game.Put(RulesWorld.Item(ItemKind.Gun, 2));
        game.Put(RulesWorld.Item(ItemKind.Gun, 2, lv: 1));
        game.Wear(EQUIPWEAPON.Hammer, RulesWorld.Item(ItemKind.Hammer, 2));
        // These fill the 24 places open without the Bag skill, so the bolts land beyond them and
        // stay uncounted until the skill is added. GetRuneCount counts places, not the five runes
        // in each.
        for (var lv = 0; lv < 24; lv++)
            game.Put(ZItem.GetNewItem_Etc(RuneNum_Hp, lv, 5));
        game.Put(ZItem.GetNewItem_Etc((int)ETC_ITEMTYPE.Bolt, 0, 40));

        Assert.Equal(2, ZItem.GetItemKeepCount(ItemKind.Gun, 2, 0, ignoreEquip: false));
        Assert.Equal(1, ZItem.GetItemKeepCount(ItemKind.Gun, 2, 0, ignoreEquip: true));
        Assert.Equal(0, ZItem.GetItemKeepCount(ItemKind.Hammer, 2, 0, ignoreEquip: true));
        Assert.Equal([0, 1], ZItem.GetItemKeep_InvenNumList(ItemKind.Gun, 2, 0).Select(place => place.y));
        Assert.Equal((3, 1, 24), (ZItem.GetGunCount(), ZItem.GetHammerCount(), ZItem.GetRuneCount()));
        Assert.Equal(0, ZItem.GetBoltCount());

        game.Skills.AddItemSkill(0, 0, 1, (int)Skill_Manager.SKILL.Bag);
        Assert.Equal(40, ZItem.GetBoltCount());
        Assert.Equal(0, ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Bolt, 0, false));
    }

    [Theory]
    [InlineData(ETC_ITEMTYPE.Money, 453, 0, 200)]
    [InlineData(ETC_ITEMTYPE.Money, 453, 20, 2200 + 11 * 10 + 1000)]
    [InlineData(ETC_ITEMTYPE.Ston_Red, 454, 20, 2200 + 11 * 10)]
    [InlineData(ETC_ITEMTYPE.Cash, 453, 21, 2300 + 13 * 10)]
    public void A_per_kind_upgrade_grows_dearer_fastest_in_money(ETC_ITEMTYPE currency, int row, int lv, int price)
    {
        using var game = new RulesWorld();
        game.SetRow(row, 100, 10, 1000, 1, 1);
        // Level 20 costs 100 × 22 plus 110; only money adds the 1,000 of the third cell.
        Assert.Equal(price, Bag_Upgrade_New.GetPrice(currency, lv));
    }

    [Fact]
    public void Stepped_percent_bonuses_add_up()
    {
        Assert.Equal([0, 20, 22, 62, 65], new[] { 0, 20, 21, 41, 42 }.Select(Bag_Upgrade_New.GetStatValue));
        // The gain per level grows by one at every second level: 1, 1, 2, 2, 3, 3, 4.
        Assert.Equal([0, 1, 2, 4, 6, 9, 12, 16], Enumerable.Range(0, 8).Select(ZItem.GetAbillityValue));
    }
}
