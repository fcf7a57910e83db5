using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Tests;

public sealed class StageTrialTests
{
    /// <summary>
    /// The road from a new save brought a hero of 3,598 health with a Rattler SMG to scene 30, 5,372 with a Beacon
    /// Laser to 50, and 17,000 to 23,500 with the laser to 94 to 97 over three seeds; the skills that items bring
    /// are drawn, so the trial's hero lies near those, not on them.
    /// </summary>
    [Theory]
    [InlineData(30, Info.GUNNUM_SMG, 3_000, 4_500)]
    [InlineData(50, Info.GUNNUM_LAZER, 4_500, 6_000)]
    [InlineData(94, Info.GUNNUM_LAZER, 17_000, 24_000)]
    public void A_stage_opened_straight_away_has_the_hero_that_the_road_brings_to_it(
        int scene, int mainGun, int leastHealth, int mostHealth)
    {
        using var game = new RealGame();
        game.Player.OpenStage(SceneNames.Stage(scene));

        var gun = Worn(EQUIPWEAPON.Gun_0);
        Assert.Equal(mainGun, gun[Info.ITEMINFO_ItemNum]);
        Assert.InRange(Manager.Instance.sc_Player.Hp, leastHealth, mostHealth);

        // Every worn piece's enhancement steps count towards its strength, each of them taken on "Good".
        EQUIPWEAPON[] parts =
            [EQUIPWEAPON.Gun_0, EQUIPWEAPON.Gun_1, EQUIPWEAPON.Hammer, EQUIPWEAPON.cap, EQUIPWEAPON.Armor, EQUIPWEAPON.pants];
        Assert.All(parts.Select(Worn), item =>
        {
            Assert.InRange(item[Info.ITEMINFO_UserLvUp], 1, Info.ItemUpgradeMaxLv);
            Assert.All(ZItem.GetUpgradeResults(item).Take(item[Info.ITEMINFO_UserLvUp]),
                result => Assert.Equal(UpgradeResult.Good, result));
        });
    }

    [Fact]
    public void The_trial_keeps_what_the_hero_has_and_raises_only_what_is_lower()
    {
        using var game = new RealGame();
        var (data, skills, runes) = (Data_Manager.Instance, Skill_Manager.Instance, Rune_Manager.Instance.RuneInfo);
        var own = ZItem.GetNewItem(ItemKind.Gun, Info.GUNNUM_SHOTGUN, 0, ItemGrade.Normal);
        var slot = Enumerable.Range(0, Data_Manager.TabSlotCount)
            .First(slot => data.GetInventory(BagTab.Weapon, slot)[Info.ITEMINFO_ItemType] < 0);
        data.SetInventoryItem(BagTab.Weapon, slot, own);
        data.SetItemEquipInfo(EQUIPWEAPON.Gun_0, slot);
        var smgPower = Skill_Manager.GetSkillNum(SKILL.Gun_Power, Info.GUNNUM_SMG);
        skills.SetSkill_Lv(smgPower, 9);
        (runes[0, Info.RUNEINFO_Num], runes[0, Info.RUNEINFO_Lv]) = (Info.RuneNum_Attack, 3);

        StageTrial.Equip(SceneNames.Stage(94));

        Assert.Equal(own, Worn(EQUIPWEAPON.Gun_0));
        Assert.Equal(Info.GUNNUM_SHOTGUN, Worn(EQUIPWEAPON.Gun_1)[Info.ITEMINFO_ItemNum]);
        Assert.Equal((9, 10), (skills.GetSkill_Lv(smgPower), skills.GetSkill_Lv(SKILL.Def)));
        Assert.Equal((Info.RuneNum_Attack, 3), (runes[0, Info.RUNEINFO_Num], runes[0, Info.RUNEINFO_Lv]));
        Assert.Equal(Info.RuneNum_Hp, runes[1, Info.RUNEINFO_Num]);
        Assert.NotEqual(0, data.GetBaseInfo(BASEINFOTYPE.CostumeBagNum));
    }

    private static int[] Worn(EQUIPWEAPON part) => Manager.Instance.GetInventory(
        part <= EQUIPWEAPON.Hammer ? BagTab.Weapon : BagTab.Armor, Manager.Instance.GetItemEquipInfo(part));
}
