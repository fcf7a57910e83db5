/*
 * Counts the perfect steps recorded on one inventory item and writes what they earn into labels.
 * Init does all of it from a single read of the item and keeps only the count, in UpRare, so it
 * has to be called again once the item changes. Active merely shows or hides the node.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>What an item's perfect enhancement steps add to its skills: a level at three, and another at six.</summary>
public sealed class Bag_UpgradeBonus : Component
{
    public Label Label_UpgradeCount_0 = null!, Label_UpgradeCount_1 = null!;

    /// <summary>One entry for each threshold of the first skill.</summary>
    public Label[] Label_Skill0_Name = [], Label_Skill0_Lv = [];

    public Label Label_Skill1_Name = null!, Label_Skill1_Lv = null!;

    public int UpRare { get; private set; }

    public void Active(bool state) => Node.Active = state;

    public void Init(int invenType, int invenNum)
    {
        var item = Manager.Instance.GetInventory(invenType, invenNum);
        UpRare = item.AsSpan(ITEMINFO_UpValue0, ItemUpgradeMaxLv).Count(UpgradeResult.Perfect);
        // Each label stops counting at its own threshold: four perfect steps read 3/3 here and 4/6
        // below.
        Label_UpgradeCount_0.Text = UpRare > 2 ? "3/3" : $"[FF0000]{UpRare}[FFFFFF]/3";
        Label_UpgradeCount_1.Text = UpRare > 5 ? "6/6" : $"[FF0000]{UpRare}[FFFFFF]/6";

        // Entry i shows the gain at its threshold, so a skill at level 2 reads +2 -> +3 first and
        // +2 -> +4 next.
        for (var i = 0; i < Label_Skill0_Name.Length; i++)
        {
            Label_Skill0_Name[i].Text = SkillText(item, 0);
            Label_Skill0_Lv[i].Text = LevelText(item[ITEMINFO_Skill0_Lv], item[ITEMINFO_Skill0_Lv] + i + 1);
        }

        // An item with one skill gets blank labels, which also clears the text of an item shown
        // earlier.
        var hasSecond = item[ITEMINFO_SkillCount] > 1;
        Label_Skill1_Name.Text = hasSecond ? SkillText(item, 1) : "";
        Label_Skill1_Lv.Text = hasSecond ? LevelText(item[ITEMINFO_Skill1_Lv], item[ITEMINFO_Skill1_Lv] + 1) : "";
    }

    private static string SkillText(int[] item, int slot)
    {
        var kind = (Skill_Manager.SKILL)item[ITEMINFO_Skill0 + slot];
        return Skill_Manager.GetSkillText__Info(kind, Skill_Manager.GetSkillNum(kind, item[ITEMINFO_ItemNum]));
    }

    private static string LevelText(int from, int to) => $"{Words.Level} +{from} -> {Words.Level} +{to}";
}
