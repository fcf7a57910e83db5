namespace Ashveil.Game;

/// <summary>
/// The window over one weapon or armour piece with three tabs: level-up, the armour's stat change and the grade
/// change. Its header follows the player's money and red stones.
/// </summary>
public sealed class Bag_ItemChange : Component
{
    public const int TabLevelUp = 0, TabStatChange = 1, TabGrade = 2;

    public Bag_ItemUp sc_Bag_ItemUp = null!;
    public Bag_StatChange sc_Bag_StatChange = null!;
    public Bag_ItemChange_Grade sc_Bag_ItemChange_Grade = null!;

    /// <summary>The tabs: each one's button, caption and background.</summary>
    public Node[] go_btn_Tap = [];

    /// <inheritdoc cref="go_btn_Tap"/>
    public Label[] Label_Tap = [];

    /// <inheritdoc cref="go_btn_Tap"/>
    public Sprite[] img_TapBg = [];

    /// <summary>The look of each tab while it is chosen.</summary>
    public Node[] go_Tap_On = [];

    public Label Label_Money = null!, Label_RedStone = null!;

    /// <summary>Asks for a tab while no panel is shown, as after a level-up.</summary>
    public Node go_Choose = null!;

    /// <summary>The item that the window works on.</summary>
    public ItemCard Card = null!;

    public int InvenType { get; private set; }

    public int InvenNum { get; private set; }

    public int SelectTapNum { get; private set; }

    private Delegate_Void? Event_Close;
    private Vector3[]? tapPlaces;

    public void btn_Open(int invenType, int invenNum, Delegate_Void? closeEvent)
    {
        Node.Active = true;
        (InvenType, InvenNum, Event_Close) = (invenType, invenNum, closeEvent);
        sc_Bag_ItemUp.SetEvent_GoodsUpdate(ui_Goods_Update);
        sc_Bag_StatChange.SetEvent_GoodsUpdate(ui_Goods_Update);
        sc_Bag_ItemChange_Grade.SetEvent_GoodsUpdate(ui_Goods_Update);
        SelectTapNum = TabLevelUp;
        ShowType(TabLevelUp);
        ui_Update();
        ShowMiddleTab(invenType == BagTab.Armor);
    }

    /// <summary>
    /// Opens the window on one tab, as the bag's re-roll button does on either tab. A weapon's workshop then shows
    /// the stat change's tab too, so that the panel shown has its tab chosen.
    /// </summary>
    public void btn_Open(int invenType, int invenNum, Delegate_Void? closeEvent, int tap)
    {
        btn_Open(invenType, invenNum, closeEvent);
        SelectTapNum = tap;
        ShowType(tap);
        ui_Update();
        if (tap == TabStatChange)
            ShowMiddleTab(true);
    }

    private void ShowMiddleTab(bool shown)
    {
        go_btn_Tap[TabStatChange].Active = shown;

        // Without the middle tab, the last one closes the gap.
        tapPlaces ??= [.. go_btn_Tap.Select(tab => tab.LocalPosition)];
        go_btn_Tap[TabGrade].LocalPosition = tapPlaces[shown ? TabGrade : TabStatChange];
    }

    public void ShowType(int num)
    {
        Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);
        CloseAll();
        switch (num)
        {
            case TabLevelUp:
                sc_Bag_ItemUp.btn_Open(InvenType, InvenNum, EvnetState_Null);
                break;
            case TabStatChange:
                sc_Bag_StatChange.Show(InvenType, InvenNum, EvnetState_Null);
                break;
            case TabGrade:
                sc_Bag_ItemChange_Grade.Open(InvenType, InvenNum);
                break;
        }
        ui_Goods_Update();
    }

    public void btn_Tap(Node button)
    {
        SelectTapNum = Info.GetGameObjectNametoNum(button.Name);
        ShowType(SelectTapNum);
        ui_Update();
    }

    public void ui_Update()
    {
        for (var tab = 0; tab < img_TapBg.Length; tab++)
        {
            var tint = Shop.Lit(tab == SelectTapNum);
            (img_TapBg[tab].Tint, Label_Tap[tab].Tint) = (tint, tint);
            if (tab < go_Tap_On.Length)
                go_Tap_On[tab].Active = tab == SelectTapNum;
        }
    }

    /// <summary>Shows the money, the red stones and the item as they are now.</summary>
    public void ui_Goods_Update()
    {
        Label_Money.Text = $"{Manager.Instance.GetBaseInfo(BASEINFOTYPE.Money):#,##0}";
        var redStones = ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);
        Label_RedStone.Text = $"{redStones:#,##0}";
        Card.Show(Manager.Instance.GetInventory(InvenType, InvenNum));
    }

    public void btn_Close()
    {
        CloseAll();
        Event_Close?.Invoke();
        Node.Active = false;
    }

    public void EvnetState_Null(int state) { }

    protected override void Step() => go_Choose.Active =
        !sc_Bag_ItemUp.Node.Active && !sc_Bag_StatChange.Node.Active && !sc_Bag_ItemChange_Grade.Node.Active;

    private void CloseAll()
    {
        sc_Bag_ItemUp.btn_Close();
        sc_Bag_StatChange.btn_Close();
        sc_Bag_ItemChange_Grade.Close();
    }
}
