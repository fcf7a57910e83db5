using static Ashveil.Game.Info;
using SKILLBONUS = Ashveil.Game.Skill_Bonus.SKILLBONUS;

namespace Ashveil.Game;

// The bonus table: the effective sockets of all groups, summed by kind and item number. Combat and the bag read it.
public sealed partial class Skill_Manager
{
    /// <summary>The sum of the levels of a group's nodes, item-granted ones included.</summary>
    public int GetGroupTotal(SkillGroup group) => group.Nodes.Sum(node => GetTotalLv(node.Slot));

    /// <summary>Sums the bonus table anew from the current levels and sockets, and the rune sums with it.</summary>
    public void RebuildBonuses()
    {
        Data.SkillBonusLv_Init();
        var highestTotal = 0;
        foreach (var group in Layout.Groups)
        {
            var total = GetGroupTotal(group);
            highestTotal = Math.Max(highestTotal, total);
            for (var socket = 0; socket < SkillBonusSocketCount; socket++)
            {
                if (total < Skill_Bonus.GetUnlockLv(socket))
                    continue;
                var entry = Skill_Bonus.GetSocketEntry(group.Number, socket);
                SetSkillBonusLv((SKILLBONUS)Data.SkillBonus[entry], Data.SkillBonusNum[entry], socket);
            }
        }
        Quest_Mission.SetQuestMission(Quest_Mission.TYPE.SkillGroupLv, 0, highestTotal, false);
        Rune_Manager.Instance.RuneValue_Init();
    }

    /// <summary>Adds one effective socket. Percent bonuses are worth more in the later sockets.</summary>
    public static void SetSkillBonusLv(SKILLBONUS kind, int itemNum, int socket)
    {
        switch (kind)
        {
            case >= SKILLBONUS.LvUp_Gun and <= SKILLBONUS.LvUp_Panth:
                BonusLv(kind, itemNum)++;
                break;
            case (>= SKILLBONUS.LvUp_Rune_Attack and <= SKILLBONUS.LvUp_Rune_Def) or SKILLBONUS.BandageCount:
                BonusLv(kind, 0)++;
                break;
            case >= SKILLBONUS.Gun_Power and <= SKILLBONUS.Panth_SetStat:
                BonusLv(kind, itemNum) += socket + 1;
                break;
        }
    }

    /// <summary>The levels that group bonuses add to an item or a rune.</summary>
    public static int GetSkillBonus_ItemLv(int itemType, int itemNum, bool mySkill)
    {
        if (itemType != ItemKind.Etc)
            return IsEquipment(itemType) ? BonusLv(ForEquipment(SKILLBONUS.LvUp_Gun, itemType), itemNum) : 0;

        var rune = BonusRunes.IndexOf(itemNum);
        return rune < 0 ? 0 : BonusLv(SKILLBONUS.LvUp_Rune_Attack + rune, 0);
    }

    /// <summary>The percent that group bonuses add to a weapon's power or an armour piece's health.</summary>
    public static float GetSkillBonus_ItemPower(int itemType, int itemNum, bool mySkill) =>
        IsEquipment(itemType) ? BonusPercent(ForEquipment(SKILLBONUS.Gun_Power, itemType), itemNum) : 0;

    /// <summary>The percent that group bonuses add to an armour piece's set abilities.</summary>
    public static int GetSkillBonus_SetStat(int itemType, int itemNum, bool mySkill) => ItemKind.IsArmor(itemType)
        ? (int)BonusPercent(SKILLBONUS.Hat_SetStat + (itemType - ItemKind.Cap), itemNum)
        : 0;

    /// <summary>The summed level of a bonus that does not depend on an item.</summary>
    public static int GetSkillBoune_Etc(SKILLBONUS kind) => BonusLv(kind, 0);

    /// <summary>Two lines on a socket: what it applies to, and what it gives.</summary>
    public static string GetSkillBonusText(SKILLBONUS kind, int groupNum, int socketNum)
    {
        var model = Data.SkillBonusNum[Skill_Bonus.GetSocketEntry(groupNum, socketNum)];
        var gun = ZItem.GetItemName(ItemKind.Gun, model);
        return kind switch
        {
            SKILLBONUS.LvUp_Gun => LevelUp(gun),
            >= SKILLBONUS.LvUp_Hammer and <= SKILLBONUS.LvUp_Panth =>
                LevelUp(Piece(ItemKind.Hammer + (kind - SKILLBONUS.LvUp_Hammer))),
            >= SKILLBONUS.LvUp_Rune_Attack and <= SKILLBONUS.LvUp_Rune_Def =>
                LevelUp(Rune_Manager.GetRuneName(BonusRunes[kind - SKILLBONUS.LvUp_Rune_Attack])),
            SKILLBONUS.Gun_Power => Percent(gun, ItemText.Power),
            SKILLBONUS.Hammer_Power => Percent(Piece(ItemKind.Hammer), ItemText.HammerSkill),
            >= SKILLBONUS.Hat_Hp and <= SKILLBONUS.Panth_Hp =>
                Percent(Piece(ItemKind.Cap + (kind - SKILLBONUS.Hat_Hp)), ItemText.Health),
            >= SKILLBONUS.Hat_SetStat and <= SKILLBONUS.Panth_SetStat =>
                Percent(Piece(ItemKind.Cap + (kind - SKILLBONUS.Hat_SetStat)), ItemText.SetBonusGain),
            SKILLBONUS.BandageCount => $"{ItemText.BonusBandages.Text()}\n+1",
            _ => "",
        };

        string Piece(int itemType) => $"{ZItem.GetItemName(itemType, model)} : [{gun}]";

        string LevelUp(string subject) => $"{subject}\n{Words.Level} +1";

        string Percent(string subject, ItemText effect) =>
            $"{subject} \n{effect.Text()} {Words.Number((socketNum + 1) * Skill_Bonus.GetStep(kind))}%";
    }

    /// <summary>The runes that the six rune bonuses raise, in the order of those kinds.</summary>
    internal static ReadOnlySpan<int> BonusRunes =>
        [RuneNum_Attack, RuneNum_Hp, RuneNum_DoublePower, RuneNum_Heal_Death, RuneNum_Heal_Hit, RuneNum_Def];

    private static bool IsEquipment(int itemType) => itemType is >= ItemKind.Gun and <= ItemKind.Pants;

    // Bonus kinds come in runs of gun, hammer, cap, body and pants.
    private static SKILLBONUS ForEquipment(SKILLBONUS forGuns, int itemType) => forGuns + Math.Max(itemType - 1, 0);

    private static float BonusPercent(SKILLBONUS kind, int itemNum) =>
        BonusLv(kind, itemNum) * Skill_Bonus.GetStep(kind);

    private static ref int BonusLv(SKILLBONUS kind, int itemNum) =>
        ref Data.SkillBonusLv[(int)kind * SkillBonusNumCount + itemNum];
}
