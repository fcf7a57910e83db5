using static Ashveil.Game.Info;
using static Ashveil.Game.Skill_Manager;

namespace Ashveil.Game;

// How items are shown, here and in other windows. None of it needs the bag to be open.
public sealed partial class Bag
{
    private const string Raised = "[00FF00]";

    /// <summary>The grade whose frame a record gets: only equipment has one.</summary>
    public static int ShownGrade(int[] item) =>
        item[ITEMINFO_ItemType] is >= ItemKind.Gun and < ItemKind.Etc ? item[ITEMINFO_Grade] : ItemGrade.Normal;

    public static void ui_Grade_Update(int grade, Sprite frame) => frame.SpriteName = ItemGrade.FrameName(grade);

    public static void ui_Grade_Update(int tab, int slot, Sprite frame) =>
        ui_Grade_Update(ShownGrade(Data.GetInventory(tab, slot)), frame);

    public static void ui_UpgradeValue_Update(int tab, int slot, IReadOnlyList<Sprite> pips) =>
        ui_UpgradeValue_Update(Data.GetInventory(tab, slot), pips);

    /// <summary>Gives each pip the result of its enhancement step.</summary>
    public static void ui_UpgradeValue_Update(int[] item, IReadOnlyList<Sprite> pips)
    {
        foreach (var (step, pip) in pips.Index())
        {
            pip.SpriteName = step >= item[ITEMINFO_UserLvUp] ? "ui_UpValue_3" : item[ITEMINFO_UpValue0 + step] switch
            {
                UpgradeResult.Perfect => "ui_UpValue_0",
                UpgradeResult.Good => "ui_UpValue_1",
                _ => "ui_UpValue_2",
            };
        }
    }

    /// <summary>Shows only the first so many pips.</summary>
    public static void ui_ItemUpValue_Update(int maxCount, IReadOnlyList<Sprite> pips)
    {
        foreach (var (step, pip) in pips.Index())
            pip.Node.Active = step < maxCount;
    }

    /// <summary>Lights a pip for each enhancement step that an item allows.</summary>
    public static void ui_GradValue_Update(int[] item, IReadOnlyList<Sprite> pips)
    {
        foreach (var (step, pip) in pips.Index())
            pip.Tint = step < item[ITEMINFO_UpgradeMax] ? GradeValue0 : OnOrGrey(false);
    }

    /// <summary>A cell's level, in green where skills raise it.</summary>
    public static string GetItem_LV_Update(int bagLv, int tab, int slot)
    {
        var item = Data.GetInventory(tab, slot);
        var (type, model) = (item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum]);
        if (slot >= ZItem.GetBag_Inventory_ItemCount(bagLv) || IsEmpty(item) || model < 0 || ItemKind.IsCurrency(type, model))
            return "";
        if (IsBandage(item))
            return $"{Words.Level} {Skills.GetSkill_Lv(SKILL.BandagePower) + 1}";

        var raise = GetSkillBonus_ItemLv(type, model, true)
            + (tab == BagTab.Etc ? 0 : Skills.GetSkill_LvUp(type, model));
        return $"{(raise > 0 ? Raised : "")}{Words.Level} {item[ITEMINFO_ItemLv] + raise + 1}";
    }

    public static int GetItem_Count_Update(int bagLv, int tab, int slot)
    {
        var item = Data.GetInventory(tab, slot);
        if (slot >= ZItem.GetBag_Inventory_ItemCount(bagLv) || IsEmpty(item))
            return 0;
        return IsBandage(item) ? 1 : item[ITEMINFO_ItemCount];
    }

    public static string GetAttackType_ImgName(int n) => n switch
    {
        0 => "ui_attackType0",
        1 or 2 => "circle_Line_bold",
        _ => "",
    };

    public static void MeshUi_Socket_Update(int itemNum, Node holder) =>
        ItemCell.Place(SpawnPfList.Instance.GetMeshUiPf(ItemKind.Etc, itemNum), holder);

    /// <summary>Empties both sets of holders, and puts the icons of an item's two skills into the second.</summary>
    public static void MeshUi_Socket_Skill_Update(int tab, int slot, Node[] sockets, Node[] skills)
    {
        foreach (var holder in sockets.Concat(skills))
            holder.DestroyChildren();
        var item = Data.GetInventory(tab, slot);
        for (var i = 0; i < 2 && item[ITEMINFO_SkillCount] >= 1; i++)
        {
            if (item[ITEMINFO_Skill0 + i] > i)
                ItemCell.Place(SpawnPfList.Instance.GetSkillPf((SKILL)item[ITEMINFO_Skill0 + i]), skills[i]);
        }
    }

    private static bool IsBandage(int[] item) =>
        item[ITEMINFO_ItemType] == ItemKind.Etc && item[ITEMINFO_ItemNum] == (int)ETC_ITEMTYPE.Bandage;
}
