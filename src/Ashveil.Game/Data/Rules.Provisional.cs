/*
 * Supplies simple rules for bag size, skill bonuses, upgrade stats, quests and item adding, while
 * the star totals are passed on to Data_Manager.
 */
namespace Ashveil.Game;

// The least that the data store needs of the item, skill and quest rules. Delete this file when they arrive.
public static partial class ZItem
{
    /// <summary>
    /// Level 0 gives 24 places and each level adds 4, so level 3 gives 36 if the maximum allows it;
    /// levels outside 0 to Info.SkillUpMax count as the nearer end.
    /// </summary>
    public static int GetBag_Inventory_ItemCount(int lv) => 24 + 4 * Math.Clamp(lv, 0, Info.SkillUpMax);
}

public sealed partial class Skill_Bonus
{
    /// <summary>
    /// The upper bound is exclusive, so the draw is 1 to 19.
    /// </summary>
    public static int GetNewSkillBonus(int socketNum, bool passGunLv) => Dice.Range(1, 20);

    /// <summary>
    /// Draws 1 to 4, again without the upper bound.
    /// </summary>
    public static int GetNewSkillBonusNum() => Dice.Range(1, 5);
}

public sealed partial class Bag_Upgrade_New
{
    public enum TYPE { Gun, Hammer, Hat, Body, Panth }

    public static int GetStatValue(int lv) => lv;
}

public sealed partial class Quest_Manager : Component
{
    public static Quest_Manager Instance => Singleton.FindOrCreate<Quest_Manager>("0_QuestManager");

    public void AddCollectQuest(int itemType, int count) { }
}

public sealed partial class Manager
{
    public bool AddItem_Etc(int itemType, int itemNum, int itemLv, int count) => false;

    public int GetStageStarNormal_Total(int chrNum, bool missions) =>
        Data_Manager.Instance.GetStageStarNormal_Total(missions);

    public int GetStageStarRare_Total(int chrNum, bool missions) =>
        Data_Manager.Instance.GetStageStarRare_Total(missions);

    public int GetStageStarRed_Total(bool missions) => Data_Manager.Instance.GetStageStarRed_Total(missions);
}
