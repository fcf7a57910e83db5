namespace Ashveil.Game;

/// <summary>What the store's pages share: the purse, the bag's room and the game clock.</summary>
public static class Shop
{
    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    public static int Cash => Data.GetBaseInfo(BASEINFOTYPE.CashCount);

    public static int Money => Data.GetBaseInfo(BASEINFOTYPE.Money);

    public static int BlueStones => ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Blue, 0, false);

    /// <summary>The level within which items are stored; levels that gear grants add no room.</summary>
    public static int BagLv => Skill_Manager.Instance.GetSkill_Lv(Skill_Manager.SKILL.Bag);

    public static int HighestStage => Manager.Instance.GetMaxStageNum(StageGroup.Normal);

    public static int Today => Info.GetTime_TotalNum(Now.Year, Now.DayOfYear, Now.Hour);

    /// <summary>The number of the current six hours.</summary>
    public static int Period => Info.GetQuarterTime_TotalNum(Now.Year, Now.DayOfYear, Now.Hour);

    public static string TimeLeftToday => TimeLeftThrough(Info.GetTimeCheck_Hour(Now.Hour));

    private static DateTime Now => Manager.Instance.ServerTime;

    private static Data_Manager Data => Data_Manager.Instance;

    /// <summary>The time until the last second of one of today's hours, as in 5:07:09.</summary>
    public static string TimeLeftThrough(int hour) => $@"{new TimeSpan(hour, 59, 59) - Now.TimeOfDay:h\:mm\:ss}";

    /// <summary>Whether all of the goods would find a place. Counters always do.</summary>
    public static bool HasRoomFor(ETC_ITEMTYPE goods, int lv, int count)
    {
        return !GoesInBag(goods) || Data.GetEmpty_Etc(BagLv, ItemKind.Etc, (int)goods, LevelOf(goods, lv), count);
    }

    private static bool GoesInBag(ETC_ITEMTYPE goods) =>
        goods >= ETC_ITEMTYPE.Rune_Attack || goods is ETC_ITEMTYPE.Bolt or ETC_ITEMTYPE.Ston_Blue or ETC_ITEMTYPE.Ston_Red;

    private static int LevelOf(ETC_ITEMTYPE goods, int lv) => goods >= ETC_ITEMTYPE.Rune_Attack ? lv : 0;

    /// <summary>
    /// Whether several goods would all find a place together: each that does not fit on the stacks of its kind takes
    /// a free slot of its own.
    /// </summary>
    public static bool HasRoomFor(IEnumerable<(ETC_ITEMTYPE Goods, int Lv, int Count)> goods)
    {
        var stacked = goods.Where(good => GoesInBag(good.Goods) && good.Count > 0).ToArray();
        var slots = Enumerable.Range(0, ZItem.GetBag_Inventory_ItemCount(BagLv)).Select(slot => Data.GetInventory(BagTab.Etc, slot)).ToArray();
        var free = slots.Count(item => item[Info.ITEMINFO_ItemType] < 0);
        var newStacks = stacked.Count(good => slots
            .Where(item => item[Info.ITEMINFO_ItemType] == ItemKind.Etc && item[Info.ITEMINFO_ItemNum] == (int)good.Goods
                && item[Info.ITEMINFO_ItemLv] == LevelOf(good.Goods, good.Lv))
            .Sum(item => (long)Info.ItemOverlapCount - item[Info.ITEMINFO_ItemCount]) < good.Count);
        return newStacks <= free;
    }

    /// <summary>Grants all of the goods or none.</summary>
    public static bool TryGrant(ETC_ITEMTYPE goods, int lv, int count) =>
        HasRoomFor(goods, lv, count) && Store_View.AddStoreItem_Etc(goods, lv, count);

    public static void Pay(BASEINFOTYPE counter, int price) => Data.SetBaseInfo(counter, -price, add: true);

    /// <summary>The tint of something that can or cannot be had.</summary>
    public static Colour Lit(bool available) => available ? Colour.White : Grey;

    public static void Click() => Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);

    /// <summary>Shakes something that waits to be used.</summary>
    public static void Nudge(ui_Shake shake) => shake.OnShake(0.3f, 10);

    /// <summary>A routine that refreshes something after a delay, and from then on once in each real second.</summary>
    public static IEnumerator<Wait> Every(float delay, Action refresh)
    {
        for (; ; delay = 1)
        {
            yield return Wait.RealSeconds(delay);
            refresh();
        }
    }

    /// <summary>Puts a copy of a preview in the place of whatever a holder shows.</summary>
    public static void ShowPreview(Node holder, Node? preview)
    {
        holder.DestroyChildren();
        preview?.SpawnUnder(holder).ResetLocal();
    }

    /// <summary>Hides a node, and shows it again after some real seconds.</summary>
    public static void ShowAfter(Node node, float seconds)
    {
        node.Active = false;
        Manager.Instance.GameObjectActive(node, true, seconds);
    }
}
