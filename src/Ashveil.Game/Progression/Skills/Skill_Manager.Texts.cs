/*
 * Turns a skill kind, slot and level into the name, effect and value strings shown to the player,
 * and spawns the kind's icon. The three text methods all start from TextRows, which yields null
 * for a kind without texts, and they then return an empty string. For a value line, GetSKillValue
 * supplies the number, ValueText picks its format and IsAtCeiling decides whether the ceiling mark
 * follows. The slot serves to recover the gun number, so it has to belong to the kind passed with
 * it.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Game;

public sealed partial class Skill_Manager
{
    private static string CeilingMark => SystemText.Max.Text();
    private static string SecondsUnit => ItemText.Seconds.Text();

    /// <summary>
    /// Two different nulls are told apart: no row at all gives an empty name, while a row without a
    /// name borrows the gun's. For Gun_Power, slot 23 less 20 asks for the name of gun 3.
    /// </summary>
    public static string GetSkillText_Name(SKILL kind, int slot) => TextRows(kind) switch
    {
        null => "",
        (null, _) => ZItem.GetItemName(ItemKind.Gun, slot - (int)kind),
        ({ } name, _) => name.Text(),
    };

    /// <summary>What the skill raises, without a value.</summary>
    public static string GetSkillText__Info(SKILL kind, int slot) =>
        TextRows(kind) is { } rows ? rows.Effect.Text() : "";

    /// <summary>What the skill raises, and its value at a level.</summary>
    public static string GetSkillText_Value(SKILL kind, int slot, int lv)
    {
        // The bag alone has an upper level here; at exactly SkillUpMax it still gets its line, one
        // level higher it gets none. Other kinds are described at whatever level is asked for.
        if (TextRows(kind) is null || (kind == SKILL.Bag && lv > SkillUpMax))
            return "";

        var value = GetSKillValue(kind, slot, lv);
        var line = $"{GetSkillText__Info(kind, slot)} : {ValueText(kind, value)}";
        // The value decides, not the level, because the number sheet sets how many levels reach a
        // limit. With a Gun_Speed step of 0.5, level 4 gives 2 and earns the mark; level 5 is held
        // at 2 and keeps it.
        return IsAtCeiling(kind, value) ? $"{line} ({CeilingMark})" : line;
    }

    /// <summary>A new icon for a kind. The power skills show the gun of their group.</summary>
    public static Node? GetSkill_MeshUi(SKILL kind, int groupNum)
    {
        // The group number is the gun number here, put straight after a fixed zero, so 3 loads
        // MeshUi_Gun03. Other kinds take their template from the spawn list.
        var template = kind is SKILL.Gun_Power or SKILL.Gun_Power2
            ? Resources.Load<Node>($"Prefab/Item/MeshUi_Gun0{groupNum}")
            : SpawnPfList.Instance.GetSkillPf(kind, groupNum);
        // Each call spawns another node, and a missing template gives null, so the caller has to
        // allow for having no icon.
        return template?.Spawn(Vector3.Zero);
    }

    /// <summary>
    /// Counts and levels are plain numbers, and the recharge time gets its unit. Dodge puts a
    /// percent sign behind the number as it is: a step of 2 at level 3 reads 6%. A kind not listed
    /// falls through to GetText_Percent, so a new one that counts things needs adding to the first
    /// case.
    /// </summary>
    private static string ValueText(SKILL kind, float value) => kind switch
    {
        SKILL.Bag or SKILL.MagazineCount or SKILL.Bandage or SKILL.AutoHeal or SKILL.EtcItem_Magazine
            or SKILL.EtcItem_Mine or SKILL.Gun_Bullet or SKILL.Gun_LvUp or SKILL.Compass or SKILL.Armor_LvUp
            or SKILL.Rune_LvUp or SKILL.FireDuration => Words.Number(value),
        SKILL.Gun_Bullet_AutoCharge => $"{Words.Number(value)} {SecondsUnit}",
        SKILL.Dodge => $"{Words.Number(value)}%",
        _ => GetText_Percent(value),
    };

    /// <summary>
    /// These are the constants that GetSKillValue clamps with, so a capped value meets its limit
    /// exactly. The recharge time shrinks as levels rise, hence the reversed comparison: from 3
    /// seconds with a step of 0.5, level 4 reaches 1. A kind newly clamped there needs a case here
    /// to show the mark.
    /// </summary>
    private static bool IsAtCeiling(SKILL kind, float value) => kind switch
    {
        SKILL.Bolt or SKILL.Money or SKILL.RedStone => value >= LootBonusMax,
        SKILL.Gun_Speed => value >= Skill_SpeedMax,
        SKILL.Gun_Bullet_AutoCharge => value <= ShortestRecharge,
        _ => false,
    };

    /// <summary>The kind's texts. Without a name of its own it goes by that of its gun.</summary>
    private static (ItemText? Name, ItemText Effect)? TextRows(SKILL kind) => kind switch
    {
        SKILL.Bag => (ItemText.BagSkill, ItemText.BagSlots),
        SKILL.MagazineCount => (ItemText.MagazineSkill, ItemText.SpareMagazines),
        SKILL.Bandage => (ItemText.Bandage, ItemText.BandageWait),
        SKILL.BandagePower => (ItemText.FieldMedicSkill, ItemText.BandageHealing),
        SKILL.Hp => (ItemText.HealthSkill, ItemText.Health),
        SKILL.Def => (ItemText.DefenceSkill, ItemText.Defence),
        SKILL.Bolt => (ItemText.BoltSkill, ItemText.BoltGain),
        SKILL.AutoHeal => (ItemText.AutoHealSkill, ItemText.AutoHealing),
        SKILL.Money => (ItemText.Coins, ItemText.CoinGain),
        SKILL.Rune_Heal => (ItemText.HealingRuneSkill, ItemText.HealingRunePower),
        SKILL.Rune_Attack_Hp => (ItemText.StatRuneSkill, ItemText.StatRunePower),
        SKILL.Rune_DoublePower => (ItemText.DoubleDamageRuneSkill, ItemText.DoubleDamageRunePower),
        SKILL.RedStone => (ItemText.RedStoneSkill, ItemText.RedStoneGain),
        SKILL.EtcItem_Magazine => (ItemText.Magazine, ItemText.MagazineUses),
        SKILL.EtcItem_PowerUp => (ItemText.PowerUp, ItemText.PowerUpGain),
        SKILL.EtcItem_Mine => (ItemText.Mine, ItemText.MineUses),
        SKILL.Gun_Power or SKILL.Gun_Power2 => (null, ItemText.Power),
        SKILL.Gun_Bullet => (ItemText.MagazineSkill, ItemText.ExtraRounds),
        SKILL.Gun_Speed => (null, ItemText.FireRate),
        SKILL.Gun_WeakPointPower => (ItemText.WeakPointSkill, ItemText.WeakPointPower),
        SKILL.Gun_Bullet_AutoCharge => (ItemText.ReloadSkill, ItemText.ReloadTime),
        SKILL.DoubleAttack => (ItemText.SecondShotSkill, ItemText.SecondShotChance),
        SKILL.Gun_LvUp => (ItemText.LevelSkill, ItemText.GunLevel),
        SKILL.Hammer_Power => (ItemText.HammerSkill, ItemText.HammerPower),
        SKILL.Dodge => (ItemText.DodgeSkill, ItemText.DodgeChance),
        SKILL.Bullet_Slow => (ItemText.SlowSkill, ItemText.SlowChance),
        SKILL.Bullet_Fire or SKILL.FireDuration => (ItemText.BurnSkill, ItemText.BurnTime),
        SKILL.Bullet_ThreeAttack => (ItemText.ThirdShotSkill, ItemText.ThirdShotChance),
        SKILL.JumpShot_Smg or SKILL.JumpShot_Razer or SKILL.JumpShot_Fire =>
            (ItemText.JumpShotSkill, ItemText.JumpShotPower),
        SKILL.JumpShot_Shotgun => (ItemText.JumpShotSkill, ItemText.JumpBlastPower),
        SKILL.Bullet_ShadowPower_1 => (ItemText.ShadowShotSkill, ItemText.ShadowShotPower),
        SKILL.Compass => (ItemText.Compass, ItemText.CompassUses),
        SKILL.Armor_LvUp => (ItemText.LevelSkill, ItemText.ArmourLevel),
        SKILL.Rune_LvUp => (ItemText.LevelSkill, ItemText.RuneLevel),
        SKILL.Armor_Ability_Hat => (ItemText.SetBonusSkill, ItemText.CapSetBonus),
        SKILL.Armor_Ability_Body => (ItemText.SetBonusSkill, ItemText.BodySetBonus),
        SKILL.Armor_Ability_Panth => (ItemText.SetBonusSkill, ItemText.PantsSetBonus),
        _ => null,
    };
}
