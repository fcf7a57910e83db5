using static Ashveil.Game.Data_Manager;

namespace Ashveil.Game;

// What a level does and what it costs. In a skill's row, column 0 is the step per level and 2 and 3 are the price.
public sealed partial class Skill_Manager
{
    public const float Skill_SpeedMax = 2;

    private const float LootBonusMax = 3;
    private const float ShortestRecharge = 1;
    private const int FirstBandagePrice = 3;
    private const int FirstDearLv = 5;

    /// <summary>The row of the number sheet for a slot; 0 for a kind without one.</summary>
    public static int GetDataNum(SKILL kind, int slot)
    {
        var gun = slot - (int)kind;
        return kind switch
        {
            SKILL.Gun_Power => 300 + gun,
            SKILL.Gun_Bullet => 310 + gun,
            SKILL.Gun_Speed => 320 + gun,
            SKILL.Gun_Power2 => 330 + gun,
            SKILL.Gun_WeakPointPower => 340 + gun,
            SKILL.DoubleAttack => 350 + gun,
            SKILL.Gun_LvUp => 371,
            SKILL.Rune_Heal => 372,
            SKILL.Gun_Bullet_AutoCharge => 373,
            SKILL.Rune_Attack_Hp => 374,
            SKILL.Rune_DoublePower => 375,
            SKILL.EtcItem_PowerUp => 376,
            SKILL.EtcItem_Magazine => 377,
            SKILL.RedStone => 378,
            SKILL.Bandage => 379,
            SKILL.BandagePower => 380,
            SKILL.Def => 381,
            SKILL.Bolt => 382,
            SKILL.Hp => 383,
            SKILL.Money => 384,
            SKILL.Dodge => 385,
            SKILL.Hammer_Power => 386,
            SKILL.Bullet_ThreeAttack => 387,
            SKILL.Bullet_Fire => 388,
            SKILL.Bullet_Slow => 389,
            SKILL.EtcItem_Mine => 390,
            SKILL.JumpShot_Smg => 391,
            SKILL.JumpShot_Shotgun => 392,
            SKILL.JumpShot_Razer => 393,
            SKILL.Bullet_ShadowPower_1 => 394,
            SKILL.Compass => 395,
            SKILL.Armor_LvUp => 396,
            SKILL.FireDuration => 397,
            SKILL.JumpShot_Fire => 398,
            SKILL.Rune_LvUp => 399,
            SKILL.Armor_Ability_Hat => 402,
            SKILL.Armor_Ability_Body => 403,
            SKILL.Armor_Ability_Panth => 404,
            _ => 0,
        };
    }

    /// <summary>The value of a kind at a level. The slot matters only to the per-gun kinds.</summary>
    public static float GetSKillValue(SKILL kind, int slot, int lv)
    {
        return kind switch
        {
            SKILL.None or SKILL.MagazineCount or SKILL.AutoHeal => 1,
            SKILL.Bag => ZItem.GetBag_Inventory_ItemCount(lv),
            SKILL.EtcItem_Magazine or SKILL.Armor_LvUp or SKILL.Rune_LvUp => lv,
            SKILL.EtcItem_Mine => lv + 1,
            SKILL.Bandage => Own(1) - lv * Own(0),
            SKILL.BandagePower => Own(1) + lv * Own(0),
            SKILL.Bolt or SKILL.Money or SKILL.RedStone => Math.Min(lv * Own(0), LootBonusMax),
            SKILL.Gun_Speed => Math.Min(lv * Own(0), Skill_SpeedMax),
            SKILL.Gun_WeakPointPower => lv * Own(0) + OfGun(7),
            SKILL.Gun_Bullet_AutoCharge => Math.Max(OfGun(4) - lv * Own(0), ShortestRecharge),
            SKILL.JumpShot_Smg or SKILL.JumpShot_Shotgun or SKILL.JumpShot_Razer or SKILL.JumpShot_Fire =>
                1 + Own(0) + lv * Own(1),
            SKILL.FireDuration => 1 + lv * Own(0),
            _ => lv * Own(0),
        };

        float Own(int column) => GetDataValue(GetDataNum(kind, slot), column);
        float OfGun(int column) => GetDataValue(ZItem.GunRow + slot - (int)kind, column);
    }

    /// <summary>The stars that the step from <paramref name="lv"/> to the next level costs.</summary>
    public static int GetUpgradePrice(SKILL kind, int slot, int lv)
    {
        if (kind == SKILL.Bag)
            return lv + 1;
        if (kind == SKILL.Bandage && lv == 0)
            return FirstBandagePrice;

        var row = GetDataNum(kind, slot);
        var first = GetDataValue(row, 2);
        return (int)(first + lv * GetDataValue(row, 3)) + (lv >= FirstDearLv ? (int)first : 0);
    }

    /// <summary>The share of full health that one bandage heals.</summary>
    public float GetBandageValue() => GetSKillValue(SKILL.BandagePower, -1, GetTotalLv((int)SKILL.BandagePower));

    /// <summary>The seconds between two bandages.</summary>
    public float GetBandageTime() => GetSKillValue(SKILL.Bandage, -1, GetTotalLv((int)SKILL.Bandage));

    /// <summary>The bandages for one stage of the current stage group.</summary>
    public int GetBandageCount()
    {
        var row = GetDataNum(SKILL.Bandage, -1);
        return Manager.Instance.GetGroupNum() switch
        {
            StageGroup.Normal or StageGroup.NormalMission => (int)GetDataValue(row, 4),
            StageGroup.Hell or StageGroup.HellMission => (int)GetDataValue(row, 5),
            StageGroup.Impossible or StageGroup.ImpossibleMission => (int)GetDataValue(row, 6),
            _ => 1,
        };
    }
}
