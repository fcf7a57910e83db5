using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;

namespace Ashveil.Tests;

/// <summary>A new player, with ways to hand out items and to make texts and bonuses predictable.</summary>
public sealed class RulesWorld : TestGame
{
    public bool Playing
    {
        set => Manager.bGamePlay = value;
    }

    /// <summary>A record with nothing drawn and no enhancement.</summary>
    public static int[] Item(int kind, int model, int lv = 0, int grade = 0, (SKILL Kind, int Lv)[]? skills = null)
    {
        var item = ZItem.GetNewItem_Etc(model, lv, 1);
        (item[ITEMINFO_ItemType], item[ITEMINFO_Grade]) = (kind, grade);
        item.AsSpan(ITEMINFO_UpValue0, ItemUpgradeMaxLv).Fill(UpgradeResult.NotTaken);
        foreach (var skill in skills ?? [])
        {
            var slot = item[ITEMINFO_SkillCount]++;
            (item[ITEMINFO_Skill0 + slot], item[ITEMINFO_Skill0_Lv + slot]) = ((int)skill.Kind, skill.Lv);
        }
        return item;
    }

    /// <summary>Makes System text 12 read "S12" and Item text 12 "I12", so that rewording breaks no test.</summary>
    public void NameTextsByRow()
    {
        (Data.Text_System, Data.Text_Item) = (Named('S'), Named('I'));

        static LanguageList[] Named(char table) =>
        [
            .. Enumerable.Range(Data_Manager.FirstSheetRow, 400)
                .Select(row => new LanguageList { English = $"{table}{row}" }),
        ];
    }

    /// <summary>Fills a group's first sockets and empties all others.</summary>
    public void SetSockets(int group, int model, params Skill_Bonus.SKILLBONUS[] kinds)
    {
        Array.Fill(Data.SkillBonus, (int)Skill_Bonus.SKILLBONUS.None);
        foreach (var (socket, kind) in kinds.Index())
            (Data.SkillBonus[socket * 30 + group], Data.SkillBonusNum[socket * 30 + group]) = ((int)kind, model);
    }

    /// <summary>Stores a record after the others of its tab, whatever the bag's size, and gives its slot.</summary>
    public int Put(int[] item)
    {
        var tab = ZItem.GetItemInvenType(item[ITEMINFO_ItemType]);
        var slot = Data.GetEmptyNum(tab, SkillUpMax);
        Data.SetInventoryItem(tab, slot, item);
        return slot;
    }

    public void Wear(EQUIPWEAPON part, int[] item) => Data.SetItemEquipInfo(part, Put(item));

    /// <summary>What the etc tab holds, in slot order.</summary>
    public (int Num, int Lv, int Count)[] Stacks() =>
    [
        .. Enumerable.Range(0, Data_Manager.TabSlotCount)
            .Select(slot => Data.GetInventory(BagTab.Etc, slot))
            .Where(item => item[ITEMINFO_ItemType] >= 0)
            .Select(item => (item[ITEMINFO_ItemNum], item[ITEMINFO_ItemLv], item[ITEMINFO_ItemCount])),
    ];
}
