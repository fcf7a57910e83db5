/*
 * Rolls the random rewards, tests them against the free room in the bag and stores the ones that
 * were taken. GetRewardItem draws a kind by weight and lets RollCount set the amount, while
 * TutorialSet gives fixed contents. GetInvenCheck has to pass before ItemSelect runs, because
 * ItemSelect puts gear into an empty slot without testing for one. Both work with BagLv, so the
 * slots that are tested are the slots that are filled.
 */
using static Ashveil.Game.Info;
using static Ashveil.Game.StageComplete_RewardItem;

namespace Ashveil.Game;

// What the boxes hold, whether it fits into the bag, and how it gets there.
public sealed partial class StageComplete_Reward
{
    /// <summary>The kinds that can be drawn, with the cell of each one's weight.</summary>
    private static readonly (MESHUI Kind, int Row, int Column)[] Weights =
    [
        (MESHUI.Cash, 496, 3), (MESHUI.BlueStone, 496, 5), (MESHUI.RedStone, 496, 6), (MESHUI.Bolt, 496, 4),
        (MESHUI.RUNE_Attack, 496, 0), (MESHUI.RUNE_Def, 496, 1), (MESHUI.RUNE_Hp, 496, 2),
        (MESHUI.RUNE_Heal_Death, 496, 7), (MESHUI.RUNE_Heal_Hit, 497, 0), (MESHUI.RUNE_Double, 497, 1),
        (MESHUI.Money, 497, 2), (MESHUI.Card3, 497, 3), (MESHUI.Card5, 497, 4), (MESHUI.CashCard, 497, 5),
    ];

    /// <summary>Goods are stored within the level that was bought, whatever the worn items add to it.</summary>
    private static int BagLv => Skill_Manager.Instance.GetSkill_Lv(Skill_Manager.SKILL.Bag);

    /// <summary>How many runes of a kind one reward gives.</summary>
    public static int GetReward_RuneCount(int runeNum) =>
        (ETC_ITEMTYPE)runeNum is >= ETC_ITEMTYPE.Rune_Attack and <= ETC_ITEMTYPE.Rune_Hp ? Dice.Range(1, 3) : 1;

    /// <summary>Draws a reward of any kind but one.</summary>
    public static StageReward GetRewardItem(int ignoreNum = -1)
    {
        // The weights are read from the numbers sheet at each draw. Draws do not know of each
        // other, so several boxes can hold the same kind.
        var draw = new Qn_Random();
        foreach (var (kind, row, column) in Weights)
            draw.AddProbability((int)kind, (int)Data_Manager.GetDataValue(row, column));
        // Kinds are numbered from 0, so the default of -1 removes none of them.
        draw.DelKey(ignoreNum);

        var reward = new StageReward((MESHUI)draw.GetRandom());
        return reward with { Lv = reward.IsCounted ? StageReward.NoLevel : 0, Count = RollCount(reward) };
    }

    /// <summary>Whether the bag has room for all of these together.</summary>
    public static bool GetInvenCheck(params StageReward[] rewards) =>
        rewards.Where(reward => !reward.IsCounted).GroupBy(reward => reward.Tab).All(wanted =>
        {
            // Tabs are tested one by one, as free room in one does not help another. Counted goods
            // were dropped before, so a list with nothing else in it fits.
            var slots = Enumerable.Range(0, ZItem.GetBag_Inventory_ItemCount(BagLv))
                .Select(slot => Manager.GetInventory(wanted.Key, slot)).ToArray();
            // Gear needs a slot apiece. Goods are summed by kind, and a kind needs one new slot
            // only if its sum exceeds the room on its stacks: two boxes of 5 and 6 bolts make 11,
            // which needs a slot with room for 8 but none with room for 11. What overflows has to
            // fit on one stack.
            var needed = wanted.Key != BagTab.Etc ? wanted.Count() : wanted.GroupBy(reward => reward.Kind)
                .Count(same => same.Sum(reward => reward.Count) > RoomOnStacks(slots, same.First()));
            // A negative item type marks an empty slot.
            return needed <= slots.Count(item => item[ITEMINFO_ItemType] < 0);
        });

    /// <summary>One row of a table.</summary>
    public static int[] GetArrayChange(int num, int[,] array) =>
        [.. Enumerable.Range(0, array.GetLength(1)).Select(column => array[num, column])];

    /// <summary>A new copy of an item's preview; null for what is no item.</summary>
    public static Node? ui_MeshUi_Spawn(int[] itemInfo) =>
        itemInfo[ITEMINFO_ItemType] is >= ItemKind.Gun and <= ItemKind.Etc and var type
            ? SpawnPfList.Instance.GetMeshUiPf(type, itemInfo[ITEMINFO_ItemNum])?.Spawn(Vector3.Zero)
            : null;

    /// <summary>Whether something worn of that type is below a level.</summary>
    public static bool GetEquipItemLv_Height(int itemType, int targetLv)
    {
        // A gun can be worn in two places, so both are looked at for either gun type.
        int[] parts = ItemKind.IsGun(itemType) ? [ItemKind.Gun, ItemKind.SecondGun] : [itemType];
        // A negative slot means that nothing is worn there. It is passed over, so a player who
        // wears nothing of the type gets false.
        return parts.Select(part => Manager.GetItemEquipInfo((EQUIPWEAPON)part)).Any(slot =>
            slot >= 0 && Manager.GetInventory(ZItem.GetItemInvenType(itemType), slot, ITEMINFO_ItemLv) < targetLv);
    }

    /// <summary>
    /// Set 0 is armour. The later sets hold the same three guns at level set - 1, so set 2 gives Lv
    /// 1, which the box shows as level 2.
    /// </summary>
    private static StageReward[] TutorialSet(int set) => set == 0
        ? [new(MESHUI.Tuto_Gun_ArmorHat), new(MESHUI.Tuto_Gun_ArmorBody), new(MESHUI.Tuto_Gun_ArmorPanth)]
        :
        [
            new(MESHUI.Tuto_Gun_Shotgun, Lv: set - 1), new(MESHUI.Tuto_Gun_ShotRazer, Lv: set - 1),
            new(MESHUI.Tuto_Gun_FireGun, Lv: set - 1),
        ];

    /// <summary>
    /// Red stones grow with the highest hell stage and money with the stage that was won. The
    /// remaining kinds go by ItemNum, because the rune range is given in ETC_ITEMTYPE and not in
    /// MESHUI.
    /// </summary>
    private static int RollCount(StageReward reward) => reward.Kind switch
    {
        MESHUI.Cash => Dice.Range(3, 7),
        MESHUI.BlueStone => Dice.Range(1, 4),
        MESHUI.RedStone => Dice.Range(1, 10) + GetStoneRedValue(Manager.GetMaxStageNum(StageGroup.Hell)),
        MESHUI.Bolt => Dice.Range(3, 8),
        MESHUI.Money => Dice.Range(150, 300) * MoneyValue(),
        _ => GetReward_RuneCount(reward.ItemNum),
    };

    private static int MoneyValue()
    {
        // An impossible stage counts on from the highest normal one: impossible stage 5 after
        // normal stage 60 is valued as stage 65.
        var before = StageGroup.IsImpossible(Manager.GetGroupNum()) ? Manager.GetMaxStageNum(StageGroup.Normal) : 0;
        var doubler = Manager.GetBaseInfo(BASEINFOTYPE.MoneyX2) == 1 ? 2 : 1;
        return GetMoneyValue(before + Manager.GetCurrentStageNum()) * doubler;
    }

    /// <summary>
    /// Only stacks with the same type, number and level take more. With no such stack the sum is 0,
    /// and the goods need a slot of their own.
    /// </summary>
    private static int RoomOnStacks(int[][] slots, StageReward goods) => slots
        .Where(item => (item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_ItemLv])
            == (goods.ItemType, goods.ItemNum, goods.Lv))
        .Sum(stack => ItemOverlapCount - stack[ITEMINFO_ItemCount]);

    private static void ItemSelect(StageReward reward)
    {
        // Goods can join a stack, so they are added by amount. Gear takes a slot of its own and is
        // built as a full item below.
        if (reward.Tab == BagTab.Etc)
        {
            Store_View.AddStoreItem_Etc((ETC_ITEMTYPE)reward.ItemNum, reward.Lv, reward.Count);
            csKey.SetInt(csKey.PP_BAGALARM_ETC, 1);
            return;
        }

        var item = ZItem.GetNewItem(reward.ItemType, reward.ItemNum, 0, ItemGrade.Normal);
        (item[ITEMINFO_ItemLv], item[ITEMINFO_Grade]) = (reward.Lv, ItemGrade.Normal);
        // The time is reckoned from the reward's own level, not from the 0 that the item was
        // created with.
        item[ITEMINFO_UpTime] = Manager.GetCurrentTime_Second() + ZItem.GetAddUpTime(ItemGrade.Normal, reward.Lv);
        Manager.AddItem(BagLv, reward.Tab, Manager.GetEmptyNum(reward.Tab, BagLv), item);
        csKey.SetInt(reward.Tab == BagTab.Weapon ? csKey.PP_BAGALARM_WEAPON : csKey.PP_BAGALARM_ARMOR, 1);
    }
}
