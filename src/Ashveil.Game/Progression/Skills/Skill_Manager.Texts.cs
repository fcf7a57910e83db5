using static Ashveil.Game.Info;

namespace Ashveil.Game;

public sealed partial class Skill_Manager
{
    /// <summary>Stands for the name of the slot's gun in place of a text row.</summary>
    private const int GunName = -1;

    private static string CeilingMark => Words.System(32);
    private static string SecondsUnit => Words.Item(29);

    public static string GetSkillText_Name(SKILL kind, int slot) => TextRows(kind) switch
    {
        null => "",
        (GunName, _) => ZItem.GetItemName(ItemKind.Gun, slot - (int)kind),
        var (name, _) => Words.Item(name),
    };

    /// <summary>What the skill raises, without a value.</summary>
    public static string GetSkillText__Info(SKILL kind, int slot) =>
        TextRows(kind) is { } rows ? Words.Item(rows.Effect) : "";

    /// <summary>What the skill raises, and its value at a level.</summary>
    public static string GetSkillText_Value(SKILL kind, int slot, int lv)
    {
        if (TextRows(kind) is null || (kind == SKILL.Bag && lv > SkillUpMax))
            return "";

        var value = GetSKillValue(kind, slot, lv);
        var line = $"{GetSkillText__Info(kind, slot)} : {ValueText(kind, value)}";
        return IsAtCeiling(kind, value) ? $"{line} ({CeilingMark})" : line;
    }

    /// <summary>A new icon for a kind. The power skills show the gun of their group.</summary>
    public static Node? GetSkill_MeshUi(SKILL kind, int groupNum)
    {
        var template = kind is SKILL.Gun_Power or SKILL.Gun_Power2
            ? Resources.Load<Node>($"Prefab/Item/MeshUi_Gun0{groupNum}")
            : SpawnPfList.Instance.GetSkillPf(kind, groupNum);
        return template?.Spawn(Vector3.Zero);
    }

    private static string ValueText(SKILL kind, float value) => kind switch
    {
        SKILL.Bag or SKILL.MagazineCount or SKILL.Bandage or SKILL.AutoHeal or SKILL.EtcItem_Magazine
            or SKILL.EtcItem_Mine or SKILL.Gun_Bullet or SKILL.Gun_LvUp or SKILL.Compass or SKILL.Armor_LvUp
            or SKILL.Rune_LvUp or SKILL.FireDuration => Words.Number(value),
        SKILL.Gun_Bullet_AutoCharge => $"{Words.Number(value)} {SecondsUnit}",
        SKILL.Dodge => $"{Words.Number(value)}%",
        _ => GetText_Percent(value),
    };

    private static bool IsAtCeiling(SKILL kind, float value) => kind switch
    {
        SKILL.Bolt or SKILL.Money or SKILL.RedStone => value >= LootBonusMax,
        SKILL.Gun_Speed => value >= Skill_SpeedMax,
        SKILL.Gun_Bullet_AutoCharge => value <= ShortestRecharge,
        _ => false,
    };

    /// <summary>The kind's rows in the item texts.</summary>
    private static (int Name, int Effect)? TextRows(SKILL kind) => kind switch
    {
        SKILL.Bag => (5, 30),
        SKILL.MagazineCount => (6, 31),
        SKILL.Bandage => (7, 32),
        SKILL.BandagePower => (7, 33),
        SKILL.Hp => (8, 38),
        SKILL.Def => (19, 39),
        SKILL.Bolt => (9, 42),
        SKILL.AutoHeal => (10, 43),
        SKILL.Money => (21, 22),
        SKILL.Rune_Heal => (66, 67),
        SKILL.Rune_Attack_Hp => (68, 69),
        SKILL.Rune_DoublePower => (72, 73),
        SKILL.RedStone => (80, 81),
        SKILL.EtcItem_Magazine => (82, 83),
        SKILL.EtcItem_PowerUp => (84, 85),
        SKILL.EtcItem_Mine => (86, 87),
        SKILL.Gun_Power or SKILL.Gun_Power2 => (GunName, 40),
        SKILL.Gun_Bullet => (6, 48),
        SKILL.Gun_Speed => (GunName, 41),
        SKILL.Gun_WeakPointPower => (199, 37),
        SKILL.Gun_Bullet_AutoCharge => (59, 60),
        SKILL.DoubleAttack => (49, 50),
        SKILL.Gun_LvUp => (65, 64),
        SKILL.Hammer_Power => (51, 52),
        SKILL.Dodge => (53, 54),
        SKILL.Bullet_Slow => (78, 79),
        SKILL.Bullet_Fire or SKILL.FireDuration => (76, 77),
        SKILL.Bullet_ThreeAttack => (74, 75),
        SKILL.JumpShot_Smg or SKILL.JumpShot_Razer or SKILL.JumpShot_Fire => (91, 90),
        SKILL.JumpShot_Shotgun => (91, 89),
        SKILL.Bullet_ShadowPower_1 => (92, 93),
        SKILL.Compass => (97, 98),
        SKILL.Armor_LvUp => (65, 212),
        SKILL.Rune_LvUp => (65, 209),
        SKILL.Armor_Ability_Hat => (218, 215),
        SKILL.Armor_Ability_Body => (218, 216),
        SKILL.Armor_Ability_Panth => (218, 217),
        _ => null,
    };
}
