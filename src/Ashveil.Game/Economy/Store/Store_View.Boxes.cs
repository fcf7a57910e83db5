/*
 * Sells items for blue stones and gives goods for watching adverts. A stone box goes through
 * GetFreeItem, which checks stones and room, draws the item and then charges. An advert box
 * registers a completion handler and shows the advert; the handler writes the new wait to
 * Data.AdTime and calls GrantAdBox, which adds the goods, saves and repaints. Money, cash and red
 * stones wait out a cooldown in seconds, while stage keys have a daily allowance, so AdTime holds
 * different things for them. FreeItem_AdTime_Update refreshes the countdowns and is also run by
 * the window's timer.
 */
using static Ashveil.Game.Store_FreeBtn;

namespace Ashveil.Game;

// The first tab: boxes for blue stones, and boxes for an advert.
public sealed partial class Store_View
{
    public const int FreePrice = 10, FreeLvHeightPrice = 30;

    /// <summary>The row of the numbers sheet that holds each timed advert's cooldown, in seconds.</summary>
    public const int AdCooldownRow = 467;

    private const int AdAmountRow = 466, KeyAdvertsPerDay = 2;

    public Store_FreeBtn[] sc_Store_FreeBtn = [], sc_Store_FreeBtn_LvHeight = [];

    /// <summary>Money, cash, red stones and stage keys, in the order of their advert slots.</summary>
    public Store_FreeBtn[] sc_Store_FreeBtn_Ad = [];

    public Node go_win_FreeItem = null!, go_btn_FreeItem_Close = null!;
    public Store_GetItem sc_Store_GetItem_Free = null!;

    private static int FreeItemLvMin => ZItem.GetItemLvRandomMin(Shop.HighestStage);

    private static int FreeItemLvMax => ZItem.GetItemLvRandomMax(Shop.HighestStage);

    /// <summary>
    /// For keys, AdTime[AD_KEY] is the day of the last rewarded advert and AdTime[AD_KEYCOUNT] what
    /// was left after it. A different day gives the full 2. On the same day at least one has been
    /// used, so the stored count is held to 0 or 1.
    /// </summary>
    private static int KeyAdvertsLeft =>
        Data.AdTime[Info.AD_KEY] != Shop.Today ? KeyAdvertsPerDay : Math.Clamp(Data.AdTime[Info.AD_KEYCOUNT], 0, 1);

    /// <summary>What the advert box of a slot gives.</summary>
    public static int GetAdItem_Count(int n) => n switch
    {
        Info.AD_MONEY => AdAmount(n) * Info.GetMoneyValue(Shop.HighestStage),
        Info.AD_REDSTONE => AdAmount(n) + Info.GetStoneRedValue(Manager.GetMaxStageNum(StageGroup.Hell)),
        Info.AD_CASH or Info.AD_KEY => AdAmount(n),
        _ => FreePrice,
    };

    public void OnFreeItem_Click(int type)
    {
        if ((TYPE)type is TYPE.Weapon or TYPE.Armor or TYPE.Etc)
            GetFreeItem(type, FreePrice, nor: false);
    }

    public void OnFreeItem_LvHeight_Click(int type) => GetFreeItem(type, FreeLvHeightPrice, nor: false);

    public void OnFreeItemAd_Click(int type)
    {
        // The advert types must follow TYPE.Money in the same order as the Info.AD_ slots, because
        // the slot is found by subtraction. Types before Money come out negative and are turned
        // away.
        var slot = type - (int)TYPE.Money;
        if (slot < 0 || !IsAdBoxOpen(slot))
            return;
        // Red stones are the only advert goods that go into the bag. Money, cash and keys are
        // plain counters in AddStoreItem_Etc and need no room.
        if (slot == Info.AD_REDSTONE && !Shop.HasRoomFor(ETC_ITEMTYPE.Ston_Red, 0, GetAdItem_Count(slot)))
        {
            Show_Alarm_BagFull();
            return;
        }

        // The handler is registered before the advert starts, since it alone knows which slot to
        // reward.
        AdsHelper.Instance.SetRewardEvent(slot switch
        {
            Info.AD_MONEY => StoreAd_Complete_Money,
            Info.AD_CASH => StoreAd_Complete_Cash,
            Info.AD_REDSTONE => StoreAd_Complete_Redstone,
            _ => StoreAd_Complete_StageKey,
        });
        AdsHelper.Instance.ShowRewardedAd(0);
    }

    public void StoreAd_Complete_Money(int state) => CompleteTimedAd(state, Info.AD_MONEY, ETC_ITEMTYPE.Money);

    public void StoreAd_Complete_Cash(int state) => CompleteTimedAd(state, Info.AD_CASH, ETC_ITEMTYPE.Cash);

    public void StoreAd_Complete_Redstone(int state) => CompleteTimedAd(state, Info.AD_REDSTONE, ETC_ITEMTYPE.Ston_Red);

    public void StoreAd_Complete_StageKey(int state)
    {
        // Both new values are worked out before either is stored, which matters because
        // KeyAdvertsLeft reads the same two entries. The first advert of a day stores 1 and today,
        // the second stores 0, and a third finds nothing left and returns here.
        if (state != AdsHelper.Rewarded || KeyAdvertsLeft == 0)
            return;
        (Data.AdTime[Info.AD_KEYCOUNT], Data.AdTime[Info.AD_KEY]) = (KeyAdvertsLeft - 1, Shop.Today);
        GrantAdBox(Info.AD_KEY, ETC_ITEMTYPE.StageKey);
    }

    public void ui_FreeItemBg_Update(int grade) => sc_Store_GetItem_Free.ui_FreeItemBg_Update(grade);

    private static int AdAmount(int slot) => (int)Data_Manager.GetDataValue(AdAmountRow, slot);

    /// <summary>
    /// For the timed slots AdTime holds the second at which the wait ends, so zero or less means
    /// the box is open. Keys must not be passed here, as their entry is a day.
    /// </summary>
    private static int SecondsToWait(int slot) => Data.AdTime[slot] - Manager.GetCurrentTime_Second();

    private static bool IsAdBoxOpen(int slot) => slot == Info.AD_KEY ? KeyAdvertsLeft > 0 : SecondsToWait(slot) <= 0;

    private void GetFreeItem(int n, int price, bool nor)
    {
        if (Shop.BlueStones < price)
            return;
        // Room is checked before the draw because Gacha_GetItem stores the item itself. A full bag
        // leaves the stones untouched.
        if (Manager.GetEmptyNum(n, Shop.BagLv) < 0)
        {
            Show_Alarm_BagFull();
            return;
        }

        Sound.Instance.Play(Sound.SOUNDMENU.Gacha_Start);
        // The item is already in the bag after this call; the card below merely displays it.
        Gacha_GetItem(n, nor, magic: true, FreeItemLvMin, FreeItemLvMax, out var item);
        sc_Store_GetItem_Free.SetItem(n, item, Store_GetItem.PlainBox, 0);
        // A negative count charges the stones. The badges and counters are refreshed further down
        // because this lowers what the player can afford.
        AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Blue, 0, -price);
        go_win_FreeItem.Active = true;
        Shop.ShowAfter(go_btn_FreeItem_Close, 1);
        ui_Alarm_FreeItem_Update();
        ui_Money_Update();
    }

    private void CompleteTimedAd(int state, int slot, ETC_ITEMTYPE goods)
    {
        // An advert that was not rewarded changes nothing, so the box stays open for another try.
        if (state != AdsHelper.Rewarded)
            return;

        // Room was there when the advert began; stones that would now be lost leave the box waiting instead.
        if (!Shop.HasRoomFor(goods, 0, GetAdItem_Count(slot)))
        {
            Show_Alarm_BagFull();
            return;
        }

        // The wait runs from the moment of the reward, not from the click. It is written before
        // GrantAdBox, which saves AdTime and repaints the boxes from it.
        Data.AdTime[slot] = Manager.GetCurrentTime_Second() + (int)Data_Manager.GetDataValue(AdCooldownRow, slot);
        GrantAdBox(slot, goods);
    }

    private void GrantAdBox(int slot, ETC_ITEMTYPE goods)
    {
        // The caller must have updated AdTime for the slot already.
        AddStoreItem_Etc(goods, 0, GetAdItem_Count(slot));
        Data.Save_AdTime();
        sc_Store_FreeBtn_Ad[slot].Celebrate();
        FreeItem_AdTime_Update();
        ui_Money_Update();
        Alarm_Tap_Update();
    }

    private void SetFreeItem_Event()
    {
        foreach (var box in sc_Store_FreeBtn)
            box.SetClickEvent(OnFreeItem_Click);
        foreach (var box in sc_Store_FreeBtn_LvHeight)
            box.SetClickEvent(OnFreeItem_LvHeight_Click);
        foreach (var box in sc_Store_FreeBtn_Ad)
            box.SetClickEvent(OnFreeItemAd_Click);
        foreach (var draw in sc_Store_GachaBtn)
            draw.SetClickEvent(OnGacha);
    }

    private void SetFreeItem_LabelPrice()
    {
        foreach (var box in sc_Store_FreeBtn)
            box.Label_Price.Text = $"{FreePrice}";
        foreach (var box in sc_Store_FreeBtn_LvHeight)
            box.Label_Price.Text = $"{FreeLvHeightPrice}";
    }

    private void ui_Alarm_FreeItem_Update()
    {
        var stones = Shop.BlueStones;
        foreach (var box in sc_Store_FreeBtn)
            box.ui_Alarm_Active(stones >= FreePrice);
        foreach (var box in sc_Store_FreeBtn_LvHeight)
            box.Active(stones >= FreeLvHeightPrice);
        // The position in the array serves as the advert slot, here and in the other loops over
        // these boxes.
        foreach (var (slot, box) in sc_Store_FreeBtn_Ad.Index())
            box.ui_Alarm_Active(IsAdBoxOpen(slot));
    }

    private void ui_FreeItem_Text_Update()
    {
        foreach (var box in sc_Store_FreeBtn.Concat(sc_Store_FreeBtn_LvHeight))
            box.Label_Lv.Text = $"[00FFD5]{ItemText.GradeMagic.Text()}[FFFFFF],[FFFFFF] [FFAA3E]{ItemText.GradeRare.Text()}";

        var keysLeft = KeyAdvertsLeft > 0 ? $"{KeyAdvertsLeft}" : "[FF0000]0[FFFFFF]";
        foreach (var (slot, box) in sc_Store_FreeBtn_Ad.Index())
        {
            var count = GetAdItem_Count(slot);
            // A key box also shows the day's allowance: a count of 5 with one advert left reads "5
            // (1/2)".
            box.Label_Lv.Text = box.Type == TYPE.StageKey ? $"{count} ({keysLeft}/{KeyAdvertsPerDay})" : $"{count:#,##0}";
        }
    }

    private void FreeItem_AdTime_Update()
    {
        foreach (var (slot, box) in sc_Store_FreeBtn_Ad.Index())
        {
            // An open box shows no time. A used-up key box counts down to the end of the day, the
            // others to the end of their own cooldown.
            box.Label_Price.Text = IsAdBoxOpen(slot) ? ""
                : box.Type == TYPE.StageKey ? Shop.TimeLeftToday
                : Info.GetTime_SecondToTimeTxt(SecondsToWait(slot), hour: false);
        }

        // A box whose wait has just ended must not go on looking shut.
        ui_FreeItem_Text_Update();
        ui_Alarm_FreeItem_Update();
    }
}
