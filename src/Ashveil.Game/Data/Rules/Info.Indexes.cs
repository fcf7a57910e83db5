/*
 * Names the positions in the integer records that the game keeps, and the numbers that stand for
 * rune, gun, control and mission kinds. Code indexes a record with these names, as ItemScore does
 * with an item's grade and level, so each position must stay below that record's length constant.
 * Items, sockets and advert times each have their own numbering from 0, so a name fits only its
 * own record. Renumbering a saved field would make existing saves read as something else.
 */
namespace Ashveil.Game;

public static partial class Info
{
    // Fields of an item record.
    public const int ITEMINFO_ItemType = 0;
    public const int ITEMINFO_ItemLv = 1;
    public const int ITEMINFO_UserLvUp = 2;
    public const int ITEMINFO_Skill0 = 3;
    public const int ITEMINFO_Skill1 = 4;
    public const int ITEMINFO_Skill2 = 5;
    public const int ITEMINFO_Skill3 = 6;
    public const int ITEMINFO_AttackType = 7;
    public const int ITEMINFO_Grade = 8;
    public const int ITEMINFO_ItemLock = 9;
    public const int ITEMINFO_ItemNum = 10;
    public const int ITEMINFO_UpValue0 = 11;
    public const int ITEMINFO_UpValue1 = 12;
    public const int ITEMINFO_UpValue2 = 13;
    public const int ITEMINFO_UpValue3 = 14;
    public const int ITEMINFO_UpValue4 = 15;
    public const int ITEMINFO_UpValue5 = 16;
    public const int ITEMINFO_SkillCount = 17;
    public const int ITEMINFO_ItemCount = 18;
    public const int ITEMINFO_NewAlarm = 19;
    public const int ITEMINFO_Ability_Hp = 20;
    public const int ITEMINFO_Ability_Power = 21;
    /// <summary>
    /// Each skill level lies 19 places after its skill: 3 to 22, 4 to 23, 5 to 24. The step stops
    /// there, since 6 + 19 is ITEMINFO_UpTime.
    /// </summary>
    public const int ITEMINFO_Skill0_Lv = 22;
    public const int ITEMINFO_Skill1_Lv = 23;
    public const int ITEMINFO_Skill2_Lv = 24;
    public const int ITEMINFO_UpTime = 25;
    public const int ITEMINFO_UpgradeMax = 26;
    public const int ITEMINFO_SlotNum = 27;
    /// <summary>
    /// With ItemInfoCount at 30, only index 29 is left without a name; a field beyond it needs a
    /// longer record.
    /// </summary>
    public const int ITEMINFO_Ability_UpCount_Armor = 28;

    // Fields of a rune socket.
    public const int RUNEINFO_Num = 0;
    public const int RUNEINFO_Active = 1;
    public const int RUNEINFO_Grade = 2;
    public const int RUNEINFO_Lv = 3;
    public const int RUNEINFO_None = 4;

    // Fields of the cloud stamp.
    public const int CloudSave_StarCount_Nor = 0;
    public const int CloudSave_StarCount_Rare = 1;
    public const int CloudSave_Time = 2;
    public const int CloudSave_TimeTxt = 3;

    // Rune kinds.
    public const int RuneNum_Attack = 100;
    public const int RuneNum_Def = 101;
    public const int RuneNum_Hp = 102;
    public const int RuneNum_Cri = 103;
    public const int RuneNum_Heal_Death = 104;
    public const int RuneNum_Heal_Hit = 105;
    public const int RuneNum_DoublePower = 106;

    // Gun kinds.
    public const int GUNNUM_SMG = 1;
    public const int GUNNUM_FIRE = 2;
    public const int GUNNUM_SHOTGUN = 3;
    /// <summary>
    /// GetGunAnimationType groups this kind with GUNNUM_FIRE, and also accepts the unnamed guns 0
    /// and 5 to 7.
    /// </summary>
    public const int GUNNUM_LAZER = 4;

    // Slots of the advert-time record.
    public const int AD_MONEY = 0;
    public const int AD_CASH = 1;
    public const int AD_REDSTONE = 2;
    public const int AD_KEY = 3;
    public const int AD_SKILLRESET = 4;
    public const int AD_RUNECHANGE = 5;
    public const int AD_KEYCOUNT = 6;
    public const int AD_ITEMUPGRADERESET = 7;
    public const int AD_GACHA_WEAPON = 8;
    public const int AD_GACHA_ARMOR = 9;
    public const int AD_GACHA_RUNE = 10;
    public const int AD_GETITEM_ALL = 11;

    // Control layouts.
    public const int CTL_Hammer = 0;
    public const int CTL_OLD = 1;
    public const int CTL_Hammer_No = 2;

    // Stage mission kinds.
    public const int StageMission_EnemyPower_X5 = 1;
    /// <summary>
    /// The label takes its factor from the mission's target, not from this name: a target of 5
    /// reads as 5 * 100 - 100 = 400%, multiplied again in a normal group.
    /// </summary>
    public const int StageMission_EnemyHp_X5 = 2;
    public const int StageMission_Timeattack = 3;
    public const int StageMission_NoBandage = 4;
    public const int StageMission_NoAutuRecharge = 5;
    public const int StageMission_OneKill = 6;
    public const int StageMission_OneGun = 7;
    public const int StageMission_HpDecrease = 8;
    public const int StageMission_DamageMoney = 9;
    public const int StageMission_DamageJump = 10;
    /// <summary>
    /// A kind is also an offset into the system texts: 180 + 11 reads text 191, so renumbering a
    /// kind changes its label.
    /// </summary>
    public const int StageMission_BulletMul = 11;
}
