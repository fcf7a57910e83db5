/*
 * Opens and closes the store window and switches between its tabs. Open slides the panels in and
 * Init fills each part, selects the first tab and starts a timer that refreshes the advert boxes
 * and shakes the draw tab. btn_Close slides the panels out and calls Hide after a delay, which
 * reports back to whoever opened the store. The badge methods here are also called by the boxes,
 * draws and exchanges after they change what the player owns.
 */
namespace Ashveil.Game;

/// <summary>The store window: its tabs, counters, badges and notices.</summary>
public sealed partial class Store_View : Component
{
    /// <summary>
    /// These numbers index go_Root_Type and go_Tap_Selected, and btn_Tap reads the same number from
    /// the name of the tab's node. Reordering tabs means changing all of them together.
    /// </summary>
    public const int BoxTab = 0, DrawTab = 1, CashExchangeTab = 2, MoneyExchangeTab = 3, RuneTab = 4, StarTab = 5;
    public const int PackageTab = 6, CostumeTab = 7, CashPackTab = 8;

    /// <summary>
    /// How long the panels have to slide out before Hide switches the window off.
    /// </summary>
    private const float CloseSeconds = 0.5f;

    public Node[] go_Root = [];
    public Menu_TweenPos[] sc_Menu_TweenPos = [];

    /// <summary>For each tab its page, its selected look and what drags its goods.</summary>
    public Node[] go_Root_Type = [], go_Tap_Selected = [];
    public TouchCamera[] sc_TouchCamera = [];

    public Node go_btn_Close = null!, go_InAppLoading = null!;
    public Node go_Alarm_Lack = null!, go_Alarm_BagInven = null!;

    /// <summary>Tells what a purchase brought.</summary>
    public DealDialog sc_Deal = null!;
    public Node go_Alarm_Tap_Gacha = null!, go_Alarm_Tap_Exchange_Money = null!, go_Alarm_Rune = null!;
    public ui_Shake Shake_Tap_Gacha = null!;
    public Label Label_Money = null!, Label_Cash = null!, Label_BlueStone = null!;

    public Store_Costume sc_Store_Costume = null!;

    /// <summary>The smaller store panel, which only a developer opens.</summary>
    public Store_Main sc_Store_Main = null!;
    public Node go_win_CostumeInfo = null!, tm_CostumeInfo_MeshUiPos = null!;
    public Label[] Label_CostumeInfo = [];

    private Delegate_Void? Event_Close;
    private Routine? co_AdITime;
    /// <summary>
    /// Set by Alarm_Tap_Update and read on each timer tick, so the shaking follows a change only
    /// after that method has run.
    /// </summary>
    private bool bAlarm_TapGacha;

    public int SelectStoreTapNum { get; private set; }

    private static Manager Manager => Manager.Instance;

    public void Open(Delegate_Void closeEvent)
    {
        // The close button needs switching on again because btn_Close turns it off.
        Node.Active = go_btn_Close.Active = true;
        Event_Close = closeEvent;
        OpenCheck();
    }

    public void btn_Close()
    {
        Slide(Menu_TweenPos.TWEENDIR.Start);
        // The button goes at once, while the window itself stays until the slide is over. The
        // loading mode set below lasts until Hide ends it.
        go_btn_Close.Active = false;
        Manager.Mode_Loading(true);
        Manager.SetAndroid_Back_Active(true);
        CallAfter(CloseSeconds, Hide);
    }

    public void Hide()
    {
        Node.Active = false;
        Manager.Mode_Loading(false);
        // The callback comes last, when the window is already off and loading mode has ended.
        Event_Close?.Invoke();
    }

    public void btn_Tap(Node tab)
    {
        tab.Blink();
        SelectTab(Info.GetGameObjectNametoNum(tab.Name));
    }

    public void ShowType(int n)
    {
        Info.GameObjectArray_Active(n, go_Root_Type);
        Info.GameObjectArray_Active(n, go_Tap_Selected);
        // Here n must be a real tab. An index of -1, which EventState_Restore uses to switch all
        // pages off, would throw on this line.
        go_Root_Type[n].LocalPosition = Vector3.Zero;
    }

    /// <summary>Brings every tab's goods back to their start.</summary>
    public void OnCameraMove_Init()
    {
        // Zip ends with the shorter array, so a page without a camera is passed over.
        foreach (var (camera, page) in sc_TouchCamera.Zip(go_Root_Type))
            camera.OnCameraMove(page.Position);
    }

    /// <summary>
    /// The argument is ignored; all lists go back to their start.
    /// </summary>
    public void OnCameraMove_StoreList(int n) => OnCameraMove_Init();

    public void ui_Money_Update()
    {
        Label_Money.Text = $"{Shop.Money:#,##0}";
        Label_Cash.Text = $"{Shop.Cash:#,##0}";
        Label_BlueStone.Text = $"{Shop.BlueStones:#,##0}";
    }

    public void Show_Alarm_Lack() => go_Alarm_Lack.Active = true;

    public void Show_Alarm_BagFull() => go_Alarm_BagInven.Active = true;

    public void Alarm_Tap_Update()
    {
        // This call also updates the alarm of each money row, so it is needed for more than the
        // tab's badge.
        go_Alarm_Tap_Exchange_Money.Active = Alarm_Tap_Exchange_Money_Update();
        go_Alarm_Tap_Gacha.Active = bAlarm_TapGacha = Data.GetBaseInfo(BASEINFOTYPE.Card_Cash) > 0;
    }

    /// <summary>
    /// The badge needs both: the stored alarm setting is 0, and the current period differs from the
    /// one recorded for the rune store.
    /// </summary>
    public void ui_Alarm_Rune() => go_Alarm_Rune.Active =
        csKey.GetInt(csKey.PP_STORE_RUNEALARM) == 0 && Shop.Period != Data.GetBaseInfo(BASEINFOTYPE.Store_Rune_TimeNum);

    public void Object_Hide(Node go)
    {
        Shop.Click();
        btn_Object_Hide(go);
    }

    public void btn_Object_Hide(Node go)
    {
        go.Active = false;
        // OnGacha turns the back key off while results are shown, so closing a window has to turn
        // it on again.
        Manager.SetAndroid_Back_Active(true);
    }

    public void win_CostumeInfo_Open(int costumeNum)
    {
        go_win_CostumeInfo.Active = true;
        // A costume number outside the list yields null here instead of an exception.
        Shop.ShowPreview(tm_CostumeInfo_MeshUiPos, SpawnPfList.Instance.go_MeshUi_Costume.ElementAtOrDefault(costumeNum));
        Label_CostumeInfo[0].Text = Costume_Manager.Instance.GetAbility_Equip(0, costumeNum, 0);
        Label_CostumeInfo[1].Text = Costume_Manager.Instance.GetAbility_Have(0, costumeNum, 0);
    }

    public void win_CostumeInfo_Close() => go_win_CostumeInfo.Active = false;

    public void btn_Restore() => World.Service<IStoreService>().Restore(EventState_Restore);

    public void EventState_Restore(int state, string? productId)
    {
        if (World.Host.Developer)
            Log.Info($"EventState_Restore : {state}");
        if (state < 0)
            return;
        Products.Restore(productId);

        // Pages read the flags when they are enabled.
        Info.GameObjectArray_Active(-1, go_Root_Type);
        // Switches the selected page back on after all were switched off, so that it is enabled
        // anew and picks up what was restored.
        ShowType(SelectStoreTapNum);
    }

    private void OpenCheck()
    {
        foreach (var root in go_Root)
            root.Active = true;
        Slide(Menu_TweenPos.TWEENDIR.End);
        Init();
    }

    private void Init()
    {
        go_win_FreeItem.Active = go_Alarm_BagInven.Active = go_InAppLoading.Active = false;
        SetFreeItem_Event();
        ui_Alarm_FreeItem_Update();
        ui_Alarm_Rune();
        ui_FreeItem_Text_Update();
        FreeItem_AdTime_Update();
        SetFreeItem_LabelPrice();
        ui_Money_Update();
        sc_Store_Costume.Init(0);
        SelectTab(BoxTab);
        // The bulk index is not put back to 0, so the cash rows reopen at the step last chosen.
        OnExchange_Cash_ViewNum_Change();
        OnExchange_Money_Init();
        ui_ExchangetUseTime_Update();
        loop_Update(1);
        Alarm_Tap_Update();
    }

    private void SelectTab(int n)
    {
        // Kept so that EventState_Restore can return to the same page.
        SelectStoreTapNum = n;
        ShowType(n);
        OnCameraMove_Init();

        // What the last page bought or drew may have changed these.
        ui_Alarm_Rune();
        ui_Alarm_FreeItem_Update();
    }

    private void Slide(Menu_TweenPos.TWEENDIR direction)
    {
        foreach (var panel in sc_Menu_TweenPos)
            panel.OnTween(direction, 0);
    }

    /// <summary>
    /// Restart takes the routine by reference because Init comes here on every opening.
    /// </summary>
    private void loop_Update(float delay) => Restart(ref co_AdITime, Shop.Every(delay, () =>
    {
        FreeItem_AdTime_Update();
        run_GachaTap_Shake();
    }));

    private void run_GachaTap_Shake()
    {
        if (bAlarm_TapGacha)
            Shop.Nudge(Shake_Tap_Gacha);
    }
}
