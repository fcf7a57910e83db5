/*
 * Numbers the skills so that a kind's value is also its index into the bought and item-granted
 * level arrays. Per-gun kinds start at multiples of ten and add the gun number, while other kinds
 * use their value unchanged. Bought levels are saved by slot position, so changing a value here
 * would attach saved levels to another skill.
 */
namespace Ashveil.Game;

public sealed partial class Skill_Manager
{
    /// <summary>A kind's value is its slot; a per-gun kind owns ten slots, one for each gun number.</summary>
    public enum SKILL
    {
        /// <summary>
        /// Not an index: code that turns a kind into a slot has to stop at this value before
        /// reading a level.
        /// </summary>
        None = -1,
        Bag = 0,
        MagazineCount = 1,
        Bandage = 2,
        BandagePower = 3,
        Hp = 4,
        Def = 5,
        Bolt = 6,
        AutoHeal = 7,
        Money = 8,
        Rune_Heal = 9,
        Rune_Attack_Hp = 10,
        Rune_DoublePower = 11,
        RedStone = 12,
        EtcItem_Magazine = 13,
        EtcItem_PowerUp = 14,
        EtcItem_Mine = 15,
        Gun_Power = 20,
        Gun_Bullet = 30,
        Gun_Speed = 40,
        Gun_WeakPointPower = 50,
        Gun_Power2 = 60,
        Gun_Bullet_AutoCharge = 70,
        DoubleAttack = 80,
        Gun_LvUp = 90,
        Hammer_Power = 100,
        Dodge = 110,
        Bullet_Slow = 121,
        Bullet_Fire = 122,
        Bullet_ThreeAttack = 123,
        JumpShot_Smg = 124,
        JumpShot_Shotgun = 125,
        JumpShot_Razer = 126,
        Bullet_ShadowPower_1 = 127,
        Compass = 128,
        Armor_LvUp = 129,
        Rune_LvUp = 132,
        JumpShot_Fire = 133,
        Armor_Ability_Hat = 135,
        Armor_Ability_Body = 136,
        Armor_Ability_Panth = 137,
        FireDuration = 138,
    }

    public enum TYPE_STAR
    {
        Nor,
        Rare,
    }

    private const int SlotsPerGunSkill = 10;

    /// <summary>
    /// Gun 3 of Gun_Power gets slot 20 + 3 = 23. Nothing checks the range, so a gun number of 10
    /// would land on Gun_Bullet's first slot.
    /// </summary>
    public static int GetSkillNum(SKILL kind, int itemNum) => (int)kind + itemNum;

    public static int GetSkillNum(int kind, int itemNum) => kind + itemNum;

    /// <summary>
    /// Only a base value passes: 20 does, 23 does not. The bounds matter too, since Rune_Attack_Hp
    /// (10) and Hammer_Power (100) are also multiples of ten.
    /// </summary>
    public static bool IsPerGun(SKILL kind) =>
        kind is >= SKILL.Gun_Power and <= SKILL.Gun_LvUp && (int)kind % SlotsPerGunSkill == 0;

    /// <summary>Whether the kind's nodes can be bought without buying another first.</summary>
    public static bool GetFirseOpen(SKILL kind) =>
        kind is SKILL.Bag or SKILL.Hp or SKILL.Gun_Power or SKILL.Hammer_Power;

    /// <summary>The stars that buy a slot's levels.</summary>
    public static TYPE_STAR GetStarType(int slot) => (SKILL)slot switch
    {
        SKILL.BandagePower or SKILL.Def or SKILL.Bolt or SKILL.Dodge or SKILL.Compass or SKILL.FireDuration
            or (>= SKILL.EtcItem_Magazine and <= SKILL.EtcItem_Mine)
            or (>= SKILL.Gun_Power2 and < SKILL.Gun_Bullet_AutoCharge)
            or (>= SKILL.DoubleAttack and < SKILL.Hammer_Power) => TYPE_STAR.Rare,
        _ => TYPE_STAR.Nor,
    };
}
