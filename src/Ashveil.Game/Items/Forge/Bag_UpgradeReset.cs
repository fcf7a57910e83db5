/*
 * Undoes the newest enhancement step of the item at a given inventory position. Open stores that
 * position and a callback, then draws the labels, the advert button and the arrow. The stone route
 * runs from btn_Reset through the dialog to UndoForStones, the advert route from btn_Reset_Ad to
 * Ad_Complete, and both end in ItemUpgradeReset, which writes the item back, saves and redraws.
 * The callback runs only in Close, which also happens by itself when no step is left.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>
/// Takes back an item's last enhancement step, so that it can be played again: for red stones, or once a day of the
/// game clock after an advert.
/// </summary>
public sealed class Bag_UpgradeReset : Component
{
    /// <summary>
    /// The row is read with the item's grade as column, and the value is a fraction on top of the
    /// base price: 0.5 would multiply it by 1.5.
    /// </summary>
    private const int SurchargeRow = 491;

    public Sprite[] img_UpValue = [];

    /// <summary>One for each step, shown as it is undone.</summary>
    public Node[] go_fx_Reset = [];

    public Node go_Arrow = null!;
    public Label Label_RedStone = null!, Label_Price = null!, Label_Ad = null!;
    public Button btn_Ad = null!;
    public Sprite img_AdBg = null!;
    public ui_Shake sc_Shake = null!;
    public Store_Mini sc_Store_Mini = null!;

    public int InvenType { get; private set; }

    public int InvenNum { get; private set; }

    public bool bAd { get; private set; }

    /// <summary>The manager's mode at the last advert undo. Nothing reads it.</summary>
    public MENU UseMode { get; private set; }

    private Delegate_Void_SetInt? event_Reset;
    private Routine? co_AdITime;

    private static Manager Manager => Manager.Instance;

    private static Data_Manager Data => Data_Manager.Instance;

    private static int RedStones => ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);

    /// <summary>
    /// Fetched anew at each use, so the checks made after the dialog see the item as it is by then.
    /// </summary>
    private int[] Item => Manager.GetInventory(InvenType, InvenNum);

    /// <summary>The red stones that undoing one step of such an item costs.</summary>
    public static int GetPrice(int grade, int lv, int userLvUp) =>
        (int)((float)(userLvUp * (Math.Max(lv, 2) * 4 + 4)) * (Data_Manager.GetDataValue(SurchargeRow, grade) + 1));

    /// <summary>
    /// The price follows the steps still on the item. At level 5 with three steps it is 3 * (5 * 4
    /// + 4) = 72 before the grade's surcharge, and 48 once one is undone. Levels below 2 cost the
    /// same as level 2, and any fraction is cut off.
    /// </summary>
    public int GetPrice()
    {
        var item = Item;
        return GetPrice(item[ITEMINFO_Grade], item[ITEMINFO_ItemLv], item[ITEMINFO_UserLvUp]);
    }

    public void Open(int invenType, int invenNum, Delegate_Void_SetInt? eventReset)
    {
        (InvenType, InvenNum, event_Reset) = (invenType, invenNum, eventReset);
        ui_Labels_Update();
        sc_Store_Mini.Active(false);
        Node.Active = true;
        GameObjectArray_Active(-1, go_fx_Reset);
        ui_Ad_Update();
        ui_Arrow_Update();
    }

    /// <summary>
    /// The callback is given the inventory type, not the item's number, and runs while the panel is
    /// still showing.
    /// </summary>
    public void Close()
    {
        event_Reset?.Invoke(InvenType);
        Node.Active = false;
    }

    /// <summary>Asks before red stones are spent on an undo.</summary>
    public DealDialog sc_Deal = null!;

    public void btn_Reset(Node button)
    {
        button.Blink();
        // Without any steps the price is 0, so the stone check lets the press through and the step
        // check further down ends it.
        var price = GetPrice();
        if (RedStones < price)
        {
            sc_Store_Mini.Show((int)ETC_ITEMTYPE.Ston_Red, price, -1, -1, _ => ui_Labels_Update());
            sc_Shake.OnShake(0.3f, 20);
            return;
        }

        var item = Item;
        if (item[ITEMINFO_UserLvUp] <= 0)
            return;
        // The player compares the item with a changed copy, and nothing is spent until the dialog
        // confirms. The price shown is handed on, so that UndoForStones can refuse if it has
        // changed since.
        sc_Deal.Ask(SystemText.UndoTitle.Text(), [DealLine.Goods(ETC_ITEMTYPE.Ston_Red, price)],
            [DealLine.Item(item), DealLine.StatChange(item, Undone(item))], () => UndoForStones(price));
    }

    /// <summary>The item with its last step taken back.</summary>
    public static int[] Undone(int[] item)
    {
        // Works on a clone because the result is only a preview. With three steps, the entry at
        // ITEMINFO_UpValue0 + 2 is cleared and the count becomes 2.
        var copy = (int[])item.Clone();
        var n = copy[ITEMINFO_UserLvUp];
        if (n <= 0)
            return copy;
        copy[ITEMINFO_UpValue0 + n - 1] = UpgradeResult.NotTaken;
        copy[ITEMINFO_UserLvUp] = n - 1;
        return copy;
    }

    private void UndoForStones(int price)
    {
        // The dialog may have waited while the stones or the item changed.
        if (!Node.ActiveInTree || RedStones < price || price != GetPrice() || Item[ITEMINFO_UserLvUp] <= 0)
            return;
        // Paying first relies on the guard above having found a step, since ItemUpgradeReset
        // returns without undoing anything when there is none.
        Manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, -price);
        ItemUpgradeReset();
    }

    public void btn_Reset_Ad(Node button)
    {
        if (!bAd)
            return;
        button.Blink();
        AdsHelper.Instance.SetRewardEvent(Ad_Complete);
        AdsHelper.Instance.ShowRewardedAd(0);
    }

    public void Ad_Complete(int state)
    {
        if (state != AdsHelper.Rewarded)
            return;
        // The day has to be stamped before ui_Ad_Update, which compares it with today to switch
        // the button off and start the countdown.
        Data.AdTime[AD_ITEMUPGRADERESET] = Shop.Today;
        Data.Save_AdTime();
        UseMode = Manager.Mode;
        ui_Ad_Update();
        ItemUpgradeReset();
    }

    public void ItemUpgradeReset()
    {
        Sound.Instance.Play(Sound.SOUNDMENU.Create);
        var item = Item;
        var n = item[ITEMINFO_UserLvUp];
        if (n == 0)
            return;

        // Steps fill their slots from the front, so the newest of n is at offset n - 1. The same
        // index picks its effect.
        item[ITEMINFO_UpValue0 + n - 1] = UpgradeResult.NotTaken;
        item[ITEMINFO_UserLvUp] = n - 1;
        go_fx_Reset[n - 1].Blink();
        Manager.SetInventoryItem(InvenType, InvenNum, item);
        Manager.Save_Inventory(0, InvenType);
        ui_Arrow_Update();
        ui_Labels_Update();
        if (n == 1)
            Close();
    }

    /// <summary>
    /// Once today's advert is used, this method and AfterASecond call each other about every
    /// second, until the day changes or the panel is hidden. Open starts the chain again.
    /// </summary>
    public void ui_Ad_Update()
    {
        bAd = Data.AdTime[AD_ITEMUPGRADERESET] != Shop.Today;
        img_AdBg.Tint = Shop.Lit(bAd);
        btn_Ad.Interactable = bAd;
        Label_Ad.Text = bAd ? SystemText.WatchAdvert.Text() : TimeLeft();
        if (!bAd)
            Restart(ref co_AdITime, AfterASecond());
    }

    private static string TimeLeft()
    {
        // Counts down to the last second of the server's day: at 22:30:00 it gives 1:29:59.
        var left = new TimeSpan(23, 59, 59) - Manager.ServerTime.TimeOfDay;
        return $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}";
    }

    private IEnumerator<Wait> AfterASecond()
    {
        yield return Wait.RealSeconds(1);
        if (Node.ActiveInTree)
            ui_Ad_Update();
    }

    private void ui_Labels_Update()
    {
        var item = Item;
        Label_RedStone.Text = $"{RedStones:#,##0}";
        Label_Price.Text = $"{GetPrice()}";
        Bag.ui_UpgradeValue_Update(item, img_UpValue);
        Bag.ui_ItemUpValue_Update(item[ITEMINFO_UpgradeMax], img_UpValue);
    }

    private void ui_Arrow_Update()
    {
        // The arrow marks the step that the next undo takes. With none left it is only hidden, as
        // the index would be -1.
        var steps = Item[ITEMINFO_UserLvUp];
        go_Arrow.Active = steps > 0;
        if (steps > 0)
            go_Arrow.LocalPosition = go_Arrow.LocalPosition with { X = img_UpValue[steps - 1].Node.LocalPosition.X };
    }
}
