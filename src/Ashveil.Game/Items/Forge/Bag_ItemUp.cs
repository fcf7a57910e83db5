using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>
/// Raises an item's level by one and starts its enhancement over, refunding the steps taken: the normal way once the
/// level's wait is over and every step is taken, or at once for red stones.
/// </summary>
public sealed class Bag_ItemUp : Component
{
    public const int UpMax = 9;

    private const int CashPerLevel = 100;
    private const float EffectSeconds = 1.6f, EffectBackgroundDelay = 0.3f;

    public Label Label_Lv = null!, Label_RedStone = null!;

    /// <summary>Every label that shows the red-stone price.</summary>
    public Label[] Label_Price = [];

    public Node go_btn_Now = null!, go_btn_Close = null!, go_fx_Up = null!, go_fx_UpBg = null!;
    public Node go_win_Warring = null!, go_win_MoneyCheck = null!;

    /// <summary>The line that says why the normal button is dimmed: the item's level waits, so only red stones raise it.</summary>
    public Node go_OnlyForStones = null!;

    /// <summary>Half and full money, half and full bolts.</summary>
    public Label Label_Money_Half = null!, Label_Money_All = null!, Label_Bolt_Half = null!, Label_Bolt_All = null!;

    public Label Label_CashPrice = null!, Label_Cash = null!;

    /// <summary>A picture for each enhancement step, and the arrow that marks one still to take.</summary>
    public Sprite[] img_UpValue = [];

    /// <inheritdoc cref="img_UpValue"/>
    public Node[] go_UpArrow = [];

    /// <summary>The normal and the pay-now level-up buttons, dimmed where a press would do nothing.</summary>
    public Button btn_Free = null!, btn_Now = null!;

    public Store_Mini sc_Store_Mini = null!;
    public DealDialog sc_Deal = null!;

    /// <summary>The refund dialog's line of what the level-up does to the item's stat.</summary>
    public Label Label_StatChange = null!;
    public ui_Shake sc_Shake = null!;

    public int InvenType { get; private set; }

    public int InvenNum { get; private set; }

    /// <summary>The wait of the item's level, in seconds, when the panel opened.</summary>
    public int Second { get; private set; }

    public int Price { get; private set; }

    public bool ItemUp_Now { get; private set; }

    public bool bClose { get; private set; }

    private Delegate_Void_SetInt? event_Up;
    private Delegate_Void? Event_GoodsUpdate;
    private Routine? co_Effect;

    private static Manager Manager => Manager.Instance;

    private static int RedStones => ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);

    private static int Cash => Manager.GetBaseInfo(BASEINFOTYPE.CashCount);

    private int[] Item => Manager.GetInventory(InvenType, InvenNum);

    private int Lv => Item[ITEMINFO_ItemLv];

    private int CashPrice => Lv * CashPerLevel + CashPerLevel;

    /// <summary>The red stones of a level-up that does not wait.</summary>
    public static int GetPrice(int lv, int second) => (int)(second / 108f + (lv * 0.1f + 1)) + 1;

    public void SetEvent_GoodsUpdate(Delegate_Void callback) => Event_GoodsUpdate = callback;

    public void btn_Open(int invenType, int invenNum, Delegate_Void_SetInt? eventUp)
    {
        go_fx_Up.Active = go_win_Warring.Active = go_win_MoneyCheck.Active = false;
        sc_Store_Mini.Active(false);
        Node.Active = go_btn_Now.Active = go_btn_Close.Active = true;
        bClose = ItemUp_Now = false;
        (InvenType, InvenNum, event_Up) = (invenType, invenNum, eventUp);
        ui_RedStone_Update();
        ui_Lv_Update();
    }

    public void btn_Close() => Node.Active = false;

    /// <summary>The level-up effect has ended. The close button, hidden meanwhile, is the window's way out.</summary>
    public void fx_End()
    {
        Node.Active = false;
        go_btn_Close.Active = true;
    }

    public void btn_Up()
    {
        if (Lv >= UpMax || Second > 0)
            return;
        if (!GetItemUp_Check())
        {
            win_Warring_Open();
            return;
        }
        win_ItemUp_MoneyCheck(false);
    }

    public void btn_NowUp()
    {
        var lv = Lv;
        if (lv >= UpMax)
            return;
        Price = GetPrice(lv, Second);
        if (RedStones < Price)
        {
            sc_Store_Mini.Show((int)ETC_ITEMTYPE.Ston_Red, Price, -1, -1, EventState_MiniStore);
            sc_Shake.OnShake(0.3f, 20);
            return;
        }

        GetCollectMoney(out var money, out var bolts);
        if (!HasRoomFor(bolts))
            return;
        sc_Deal.Ask(SystemText.LevelUpNow.Text(), [DealLine.Goods(ETC_ITEMTYPE.Ston_Red, Price)], Outcome(Item, money, bolts),
            () => LevelUpNow(lv), Item[ITEMINFO_UserLvUp] > 0 ? SystemText.DealStartsOver.Text() : "");
    }

    /// <summary>The item once levelled up, whose enhancement starts over.</summary>
    public static int[] Levelled(int[] item)
    {
        var copy = (int[])item.Clone();
        copy[ITEMINFO_ItemLv]++;
        copy[ITEMINFO_UserLvUp] = 0;
        for (var step = 0; step < ItemUpgradeMaxLv; step++)
            copy[ITEMINFO_UpValue0 + step] = UpgradeResult.NotTaken;
        copy[ITEMINFO_Ability_Hp]++;
        copy[ITEMINFO_Ability_Power]++;
        return copy;
    }

    /// <summary>What a level-up brings: the item, its stat before and after, and the refund.</summary>
    private static DealLine[] Outcome(int[] before, int money, int bolts)
    {
        var after = Levelled(before);
        List<DealLine> lines = [DealLine.Item(after), DealLine.StatChange(before, after)];
        if (money > 0)
            lines.Add(DealLine.Goods(ETC_ITEMTYPE.Money, money));
        if (bolts > 0)
            lines.Add(DealLine.Goods(ETC_ITEMTYPE.Bolt, bolts));
        return [.. lines];
    }

    private void LevelUpNow(int lv)
    {
        // The dialog may have waited while the stones or the room went elsewhere.
        GetCollectMoney(out var money, out var bolts);
        if (!Node.ActiveInTree || Lv != lv || RedStones < Price || !HasRoomFor(bolts))
            return;
        var before = (int[])Item.Clone();
        Manager.SetBaseInfo(BASEINFOTYPE.Money, money, true);
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Bolt, 0, bolts);
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Red, 0, -Price);
        ItemUp(lv, ItemUp_Now);
        TellArrived(before, money, bolts);
    }

    private void TellArrived(int[] before, int money, int bolts) =>
        sc_Deal.Tell(SystemText.BagLevelUp.Text(), Outcome(before, money, bolts));

    public void win_ItemUp_MoneyCheck(bool state)
    {
        ItemUp_Now = state;
        Click();
        go_win_MoneyCheck.Active = true;
        GetCollectMoney(out var money, out var bolts);
        Label_CashPrice.Text = $"{CashPrice:#,##0}";
        Label_Money_Half.Text = $"{(int)(money * 0.5f):#,##0}";
        Label_Money_All.Text = $"{money:#,##0}";
        Label_Bolt_Half.Text = $"{(int)(bolts * 0.5f):#,##0}";
        Label_Bolt_All.Text = $"{bolts:#,##0}";
        Label_Cash.Text = $"{Cash:#,##0}";
        Label_StatChange.Text = DealLine.StatChange(Item, Levelled(Item)).Text;
    }

    public void win_ItemUp_MoneyCheck_Close() => go_win_MoneyCheck.Active = false;

    public void btn_ItemUp_MoneyHalf()
    {
        var lv = Lv;
        if (ItemUp_Now && RedStones < GetPrice(lv, Second))
        {
            sc_Store_Mini.Show((int)ETC_ITEMTYPE.Ston_Red, GetPrice(lv, Second), -1, -1, EventState_MiniStore);
            return;
        }

        GetCollectMoney(out var money, out var bolts);
        var (moneyHalf, boltsHalf) = ((int)(money * 0.5f), (int)(bolts * 0.5f));
        if (!HasRoomFor(boltsHalf))
            return;
        var before = (int[])Item.Clone();
        Manager.SetBaseInfo(BASEINFOTYPE.Money, moneyHalf, true);
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Bolt, 0, boltsHalf);
        PayNow(lv);
        ItemUp(lv, ItemUp_Now);
        TellArrived(before, moneyHalf, boltsHalf);
    }

    public void btn_ItemUp_MoneyAll()
    {
        var lv = Lv;
        if (Cash < CashPrice)
        {
            sc_Store_Mini.Show((int)ETC_ITEMTYPE.Cash, CashPrice, -1, -1, EvevntState_StoreMini_CollectMoney);
            return;
        }
        if (ItemUp_Now && RedStones < GetPrice(lv, Second))
        {
            sc_Store_Mini.Show((int)ETC_ITEMTYPE.Ston_Red, GetPrice(lv, Second), -1, -1, EventState_MiniStore);
            return;
        }

        GetCollectMoney(out var money, out var bolts);
        if (!HasRoomFor(bolts))
            return;
        var before = (int[])Item.Clone();
        Manager.SetBaseInfo(BASEINFOTYPE.CashCount, -CashPrice, true);
        Manager.SetBaseInfo(BASEINFOTYPE.Money, money, true);
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Bolt, 0, bolts);
        PayNow(lv);
        ItemUp(lv, ItemUp_Now);
        TellArrived(before, money, bolts);
    }

    public void win_Warring_Open()
    {
        Click();
        go_win_Warring.Active = true;
    }

    public void btn_win_Warring_Close() => go_win_Warring.Active = false;

    /// <summary>Whether every enhancement step of the item is taken; shows which are not.</summary>
    public bool GetItemUp_Check()
    {
        var item = Item;
        var steps = item[ITEMINFO_UpgradeMax];
        Bag.ui_UpgradeValue_Update(item, img_UpValue);
        var allTaken = true;
        for (var i = 0; i < ItemUpgradeMaxLv; i++)
        {
            var taken = item[ITEMINFO_UpValue0 + i] >= 0;
            img_UpValue[i].Node.Active = i < steps;
            go_UpArrow[i].Active = i < steps && !taken;
            allTaken &= i >= steps || taken;
        }
        return allTaken;
    }

    /// <summary>What the steps taken cost, priced as steps of the first gun at the item's grade and level.</summary>
    public void GetCollectMoney(out int money, out int bolt)
    {
        var item = Item;
        (money, bolt) = (0, 0);
        for (var step = 0; step < item[ITEMINFO_UserLvUp]; step++)
        {
            var price = ZItem.GetPrice(0, 0, item[ITEMINFO_Grade], item[ITEMINFO_ItemLv], step);
            (money, bolt) = (money + price[0], bolt + price[1]);
        }
    }

    public void ItemUp(int lv, bool now)
    {
        Click();
        var item = Levelled(Item);
        item[ITEMINFO_ItemLv] = lv + 1;
        item[ITEMINFO_UpTime] = Manager.GetCurrentTime_Second() + ZItem.GetAddUpTime(item[ITEMINFO_Grade], lv + 1);
        Manager.SetInventoryItem(InvenType, InvenNum, item);
        Manager.Save_Inventory(0, InvenType);

        event_Up?.Invoke(InvenType);
        fx_Show();
        Quest_Mission.SetQuestMission(Quest_Mission.TYPE.ItemUp, 0, 1, true);
        go_win_MoneyCheck.Active = false;
        ui_RedStone_Update();
        ui_Lv_Update();
    }

    public void fx_Show()
    {
        go_btn_Now.Active = go_btn_Close.Active = false;
        go_fx_Up.Blink();
        Sound.Instance.Play(Sound.SOUNDMENU.ItemLvUp);
        Shop.ShowAfter(go_fx_UpBg, EffectBackgroundDelay);
        Restart(ref co_Effect, EffectEnds());
    }

    public void EventState_MiniStore(int state) => ui_RedStone_Update();

    public void EvevntState_StoreMini_CollectMoney(int state) => Label_Cash.Text = $"{Cash:#,##0}";

    /// <summary>1 asks the panel to close on the next frame.</summary>
    public void Backend_State(int state) => bClose |= state == 1;

    /// <summary>A tab changed during the effect ends it too, and must not leave the window without its close button.</summary>
    protected override void WhenDisabled() => go_btn_Close.Active = true;

    protected override void Step()
    {
        if (bClose)
            (Node.Active, bClose) = (false, false);
    }

    private static void Click() => Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);

    private static bool HasRoomFor(int bolts) => bolts <= 0 || Manager.HasRoomFor((ETC_ITEMTYPE.Bolt, 0, bolts));

    private void PayNow(int lv)
    {
        if (!ItemUp_Now)
            return;
        Price = GetPrice(lv, Second);
        Store_View.AddStoreItem_Etc(ETC_ITEMTYPE.Ston_Red, 0, -Price);
    }

    private void ui_RedStone_Update()
    {
        Label_RedStone.Text = $"{RedStones:#,##0}";
        Event_GoodsUpdate?.Invoke();
    }

    private void ui_Lv_Update()
    {
        var item = Item;
        var lv = item[ITEMINFO_ItemLv];
        Label_Lv.Text = lv >= UpMax ? "-" : $"{Words.Level} {lv + 1} -> [FFFF00]{Words.Level} {lv + 2}";
        Second = ZItem.GetAddUpTime(item[ITEMINFO_Grade], lv);
        Price = GetPrice(lv, Second);
        foreach (var label in Label_Price)
            label.Text = $"{Price:#,##0}";
        GetItemUp_Check();
        // A level with a wait goes up only for red stones, and the top level not at all.
        btn_Free.Interactable = lv < UpMax && Second <= 0;
        btn_Now.Interactable = lv < UpMax;
        go_OnlyForStones.Active = lv < UpMax && Second > 0;
    }

    private IEnumerator<Wait> EffectEnds()
    {
        yield return Wait.RealSeconds(EffectSeconds);
        fx_End();
    }
}
