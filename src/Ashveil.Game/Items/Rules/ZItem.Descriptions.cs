using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Game;

// The lines that describe an item. With mySkill false the item is another player's, and so are the skill levels.
public static partial class ZItem
{
    private const int LastDescribedGun = 8;

    private const string White = "[FFFFFF]";
    private const string RaisedColor = "[00FF00]";
    private const string WeakPointColor = "[00FFD5]";
    private const string SetWornColor = "[FF00F8]";
    private const string SetMissingColor = "[7A2A78]";
    private const string ItemSkillColor = "[FFAE00FF]";

    private static string PowerLabel => SystemText.Power.Text();
    private static string HealthLabel => SystemText.Health.Text();
    private static string ItemSkillLabel => SystemText.ItemSkill.Text();
    private static string BulletsLabel => SystemText.Bullets.Text();
    private static string AttackKindLabel => SystemText.AttackKind.Text();
    private static string WeakPointLabel => SystemText.WeakPoint.Text();
    private static string DropCardLabel => SystemText.ItemDrops.Text();
    private static string AbilityLabel => ItemText.SetBonus.Text();

    /// <summary>The name, the first stat line and the second, which only guns have.</summary>
    public static string[] GetItemInfo(
        int itemType, int itemNum, int grade, int itemLv, int userUpgradeLv, int[] upgradeValue, bool mySkill)
    {
        string[] lines = [GetItemName(itemType, itemNum), "", ""];
        var bonus = Skill_Manager.GetSkillBonus_ItemPower(itemType, itemNum, true);
        switch (itemType)
        {
            case ItemKind.Gun or ItemKind.SecondGun when itemNum is >= 0 and <= LastDescribedGun:
                var power = GetGunPower_Base(itemNum, grade, itemLv, userUpgradeLv, upgradeValue);
                var bullets = GetGunBulletCount(itemNum, SkillLv(SKILL.Gun_Bullet, itemNum, mySkill: true));
                lines[1] = PowerLine(power * UpgradeFactor(itemType), bonus, gap: "");
                lines[2] = $"{BulletsLabel} : {bullets}";
                break;
            case ItemKind.Hammer:
                var blow = GetHammerPower_Base(itemNum, grade, itemLv, userUpgradeLv, upgradeValue);
                lines[1] = $"[{GunName(itemNum)}] {PowerLine(blow * UpgradeFactor(itemType), bonus, gap: " ")}";
                break;
            case ItemKind.Cap or ItemKind.Body or ItemKind.Pants:
                var hp = GetArmorHp_Base(itemType, itemNum, grade, itemLv, userUpgradeLv, upgradeValue);
                lines[1] = HealthLine(hp * UpgradeFactor(itemType), bonus);
                break;
            case ItemKind.Etc:
                lines[1] = EtcLine(itemNum, itemLv, mySkill);
                break;
        }
        return lines;
    }

    public static string[] GetItemInfo_Total(int invenType, int invenNum) =>
        GetItemInfo_Total(Manager.Instance.GetInventory(invenType, invenNum), true);

    /// <summary>The level label, the name, and all stat, ability and skill lines as one text.</summary>
    public static string[] GetItemInfo_Total(int[] itemInfo, bool mySkill)
    {
        var kind = itemInfo[ITEMINFO_ItemType];
        var model = itemInfo[ITEMINFO_ItemNum];
        var isEtc = kind >= ItemKind.Etc;

        // The level-up skills raise equipment only.
        var raise = isEtc ? 0 : Skill_Manager.Instance.GetSkill_LvUp(kind, model);
        if (mySkill)
            raise += Skill_Manager.GetSkillBonus_ItemLv(kind, model, true);
        var lv = itemInfo[ITEMINFO_ItemLv] + raise;

        var stats = GetItemInfo(
            kind, model, itemInfo[ITEMINFO_Grade], lv, itemInfo[ITEMINFO_UserLvUp], GetUpgradeResults(itemInfo),
            mySkill);
        var text = ItemKind.IsGun(kind) ? GunLines(model, stats, mySkill) : stats[1] + "\n";
        if (ItemKind.IsArmor(kind))
            text += AbilityLines(itemInfo, raise);
        if (!isEtc)
            text += SkillLines(itemInfo);
        var levelless = isEtc && model <= 0 || ItemKind.IsCurrency(kind, model);
        return [levelless ? "" : LevelLabel(lv, raise), stats[0], text];
    }

    private static string LevelLabel(int lv, int raise) => raise > 0
        ? $"{RaisedColor}{Words.Level} {lv + 1} (+{raise}){White}"
        : $"{Words.Level} {lv + 1}";

    /// <summary>Both ends of a power range in the one form that every window uses, such as "1,550 ~ 2,050".</summary>
    public static string Range(Vector2 power) => $"{(int)power.X:#,##0} ~ {(int)power.Y:#,##0}";

    private static string PowerLine(Vector2 power, float bonus, string gap)
    {
        if (bonus <= 0)
            return $"{PowerLabel} : {Range(power)}";

        power *= Factor(bonus);
        return $"{PowerLabel} : {RaisedColor}{Range(power)}{gap}(+{Words.Number(bonus)}%){White}";
    }

    private static string HealthLine(float hp, float bonus) => bonus > 0
        ? $"{HealthLabel} : {RaisedColor}{(int)(hp * Factor(bonus))} {RaisedColor}(+{Words.Number(bonus)}%){White}"
        : $"{HealthLabel} : {hp:##,#0}";

    private static string EtcLine(int itemNum, int lv, bool mySkill)
    {
        if (itemNum >= RuneNum_Attack)
        {
            var rune = Rune_Manager.GetRuneInfo(itemNum, lv);
            return $"{rune[1]} : {rune[2]}";
        }

        return (ETC_ITEMTYPE)itemNum switch
        {
            ETC_ITEMTYPE.Bandage => $"{ItemText.Healing.Text()} : {BandageHeal() * 100:#,##}%\n",
            ETC_ITEMTYPE.Magazine => UsesLine(ItemText.MagazineUses, SKILL.EtcItem_Magazine),
            ETC_ITEMTYPE.Mine => UsesLine(ItemText.MineUses, SKILL.EtcItem_Mine),
            ETC_ITEMTYPE.Compass => UsesLine(ItemText.CompassUses, SKILL.Compass),
            ETC_ITEMTYPE.Bolt => ItemText.BoltInfo.Text(),
            ETC_ITEMTYPE.Cash => ItemText.CashInfo.Text(),
            ETC_ITEMTYPE.Ston_Blue => ItemText.BlueStoneInfo.Text(),
            ETC_ITEMTYPE.Ston_Red => ItemText.RedStoneInfo.Text(),
            ETC_ITEMTYPE.Money => ItemText.CoinsInfo.Text(),
            ETC_ITEMTYPE.Card_Cash => ItemText.DrawCardInfo.Text(),
            ETC_ITEMTYPE.Card_0 => $"{DropCardLabel} : X 3",
            ETC_ITEMTYPE.Card_1 => $"{DropCardLabel} : X 5",
            _ => "",
        };

        float BandageHeal() =>
            mySkill ? Skill_Manager.Instance.GetBandageValue() : SkillLv(SKILL.BandagePower, 0, mySkill);

        string UsesLine(ItemText label, SKILL kind) =>
            $"{label.Text()} : {Words.Number(SkillValue(kind, 0, mySkill))}\n";
    }

    private static string GunLines(int gun, string[] stats, bool mySkill)
    {
        if (gun is < 0 or > LastDescribedGun)
            return "";

        var weakPoint = (int)(SkillValue(SKILL.Gun_WeakPointPower, gun, mySkill) * 100);
        var lines = $"{stats[1]} {WeakPointColor}({WeakPointLabel} {weakPoint}%){White}\n{stats[2]}\n";
        SystemText? attackKind = gun switch
        {
            0 or GUNNUM_SMG => SystemText.AttackSingle,
            GUNNUM_SHOTGUN => SystemText.AttackSpread,
            GUNNUM_LAZER => SystemText.AttackPiercing,
            _ => null,
        };
        return attackKind is { } row ? $"{lines}{AttackKindLabel} : {row.Text()}\n" : lines;
    }

    private static string AbilityLines(int[] item, int raise)
    {
        var kind = item[ITEMINFO_ItemType];
        var model = item[ITEMINFO_ItemNum];
        var boost = Skill_Manager.GetSkillBonus_SetStat(kind, model, true) * 0.01f
            + SkillValue(SKILL.Armor_Ability_Hat + (kind - ItemKind.Cap), 0, mySkill: true);
        var added = raise + GetAbillityValue(item[ITEMINFO_Ability_UpCount_Armor]);
        var color = Manager.Instance.GetArmorAbility(model) ? SetWornColor : SetMissingColor;

        return $"{color}{AbilityLabel} : {HealthLabel} {Percent(item[ITEMINFO_Ability_Hp] + added)}\n"
            + $"{AbilityLabel} : [{GunName(model)}] {PowerLabel} {Percent(item[ITEMINFO_Ability_Power] + added)}\n"
            + (boost > 0 ? "" : White);

        string Percent(int value) =>
            boost > 0 ? $"{(boost + 1) * value:F1}% (+{Words.Number(boost * 100)}%)" : $"{value}%";
    }

    private static string SkillLines(int[] item)
    {
        var lines = new List<string>();
        for (var slot = 0; slot < item[ITEMINFO_SkillCount]; slot++)
        {
            var kind = (SKILL)item[ITEMINFO_Skill0 + slot];
            var skillNum = Skill_Manager.GetSkillNum(kind, item[ITEMINFO_ItemNum]);
            var effect = Skill_Manager.GetSkillText__Info(kind, skillNum);
            var earned = GetItemSkillLv_AddLv(item, slot);
            var level = $"{Words.Level} +{GetItemSkillLv(item, slot)}{(earned > 0 ? $"({earned})" : "")}";
            lines.Add($"{ItemSkillColor}{ItemSkillLabel} : {effect} {level}");
        }
        return string.Join('\n', lines);
    }

    private static float Factor(float percent) => percent * 0.01f + 1;

    private static float UpgradeFactor(int itemType)
    {
        var upgrade = ItemKind.IsGun(itemType) ? Bag_Upgrade_New.TYPE.Gun : (Bag_Upgrade_New.TYPE)(itemType - 1);
        return Factor(Data_Manager.Instance.GetItemUpgradeInfo_Total(upgrade));
    }

    private static int SkillLv(SKILL kind, int gun, bool mySkill)
    {
        var slot = Skill_Manager.GetSkillNum(kind, gun);
        return mySkill ? Skill_Manager.Instance.GetTotalLv(slot) : Skill_Manager.Instance.GetTotalLv_User(slot);
    }

    private static float SkillValue(SKILL kind, int gun, bool mySkill) =>
        GunSkillValue(kind, gun, SkillLv(kind, gun, mySkill));
}
