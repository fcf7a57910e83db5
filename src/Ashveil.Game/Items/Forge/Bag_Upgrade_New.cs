/*
 * Sells levels of a percent bonus, with a separate level stored for each pair of currency and item
 * kind. Open picks the currency, gives each box OnItemUpgrade as its click handler and redraws
 * everything through ui_Update. A box only displays its kind and reports a press; the panel checks
 * the funds, stores the level, takes the payment and redraws. Both sides use the same GetPrice, so
 * the price shown is the one charged.
 */
namespace Ashveil.Game;

// The panel that buys the per-kind upgrade, a box for each kind, in one of three currencies. Only the developer
// panel opens it, since the menu refunds every bought level at start.
public sealed partial class Bag_Upgrade_New
{
    /// <summary>
    /// These put the milestones at total levels 200, 400 and 600.
    /// </summary>
    private const int FirstMilestone = 200, Milestones = 3, Base = 5;

    /// <summary>The currencies in the order of the tabs.</summary>
    public static readonly ETC_ITEMTYPE[] Currencies = [ETC_ITEMTYPE.Money, ETC_ITEMTYPE.Ston_Red, ETC_ITEMTYPE.Ston_Blue];

    public Bag_Upgrade_box[] sc_Box = [];

    /// <summary>Each currency's tab: its chosen look, its background and its badge.</summary>
    public Node[] go_Tab_On = [], go_Alarm_Tab = [];

    /// <inheritdoc cref="go_Tab_On"/>
    public Sprite[] img_TabBg = [];

    /// <summary>What is held of each currency, in the order of the tabs.</summary>
    public Label[] Label_Goods = [];

    public Label Label_TotalLv = null!, Label_Milestone = null!;
    public Store_Mini sc_Store_Mini = null!;

    public ETC_ITEMTYPE MoneyType { get; private set; } = ETC_ITEMTYPE.Money;

    private static Data_Manager Data => Data_Manager.Instance;

    /// <summary>
    /// Money is a field of the base info while stones are counted as inventory items. OnItemUpgrade
    /// splits the payment in the same way, so a new currency must be handled in both places.
    /// </summary>
    public static int Held(ETC_ITEMTYPE currency) => currency == ETC_ITEMTYPE.Money
        ? Data.GetBaseInfo(BASEINFOTYPE.Money)
        : ZItem.GetItemKeepCount(ItemKind.Etc, (int)currency, 0, false);

    public void Open(ETC_ITEMTYPE moneyType)
    {
        MoneyType = moneyType;
        // The boxes must take the new currency before ui_Update, because each reads its level and
        // price through its own MoneyType.
        foreach (var box in sc_Box)
            box.Init(MoneyType, OnItemUpgrade);
        Node.Active = true;
        ui_Update();
    }

    public void MoneyTpye_Change(ETC_ITEMTYPE moneyType) => Open(moneyType);

    public void Close() => Node.Active = false;

    public void btn_MoneyType_Change(Node tab)
    {
        Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);
        tab.Blink();
        // The tab is known by the number in its node's name, so renaming a node changes what it
        // selects. The clamp keeps a number outside the range on an existing currency.
        Open(Currencies[Math.Clamp(Info.GetGameObjectNametoNum(tab.Name), 0, Currencies.Length - 1)]);
    }

    /// <summary>
    /// The number serves both as the TYPE value and as the index into sc_Box, so the boxes must
    /// stand in the order of the enum.
    /// </summary>
    public void OnItemUpgrade(int type)
    {
        var kind = (TYPE)type;
        // Worked out before the level is raised, since the same call afterwards would give the
        // price of the following level.
        var price = GetPrice(MoneyType, Data.GetItemUpgradeInfo(MoneyType, kind));
        if (Held(MoneyType) < price)
        {
            // When funds are short, the small store opens with the price needed and the purchase
            // ends here. Its callback only refreshes the amounts held, so the player has to press
            // again.
            sc_Store_Mini.Show((int)MoneyType, price, -1, -1, EventState_MiniStore);
            return;
        }

        Sound.Instance.Play(Sound.SOUNDMENU.UnLock);
        // With add set, the 1 is an increase on the stored level, just as -price below is a change
        // to the money held.
        Data.SetItemUpgradeInfo(MoneyType, kind, 1, add: true);
        Data.Save_ItemUpgradeInfo(MoneyType);
        if (MoneyType == ETC_ITEMTYPE.Money)
        {
            Data.SetBaseInfo(BASEINFOTYPE.Money, -price, add: true);
            Data.Save_BaseInfo();
        }
        else
        {
            Store_View.AddStoreItem_Etc(MoneyType, 0, -price);
        }

        Data.Save_SkillBonus();
        ui_Update();
        sc_Box[type].go_fx.Blink();
        Quest_Mission.SetQuestMission(Quest_Mission.TYPE.ItemUpgrade, 0, 1, true);
    }

    public void EventState_MiniStore(int state) => ui_Goods_Update();

    private void ui_Update()
    {
        foreach (var box in sc_Box)
            box.ui_Update();
        ui_Goods_Update();
        ui_Milestone_Update();

        var current = Array.IndexOf(Currencies, MoneyType);
        foreach (var (tab, currency) in Currencies.Index())
        {
            go_Tab_On[tab].Active = tab == current;
            img_TabBg[tab].Tint = Shop.Lit(tab == current);
            // The open tab's badge is cleared because its prices are already in view. Another
            // tab's badge lights when the amount held pays for the next level of at least one
            // kind.
            if (tab == current)
            {
                go_Alarm_Tab[tab].Active = false;
            }
            else if (sc_Box.Any(box => Held(currency) >= GetPrice(currency, Data.GetItemUpgradeInfo(currency, box.Type))))
            {
                go_Alarm_Tab[tab].Active = true;
            }
        }
    }

    private void ui_Goods_Update()
    {
        foreach (var (tab, currency) in Currencies.Index())
            Label_Goods[tab].Text = $"{Held(currency):#,##0}";
    }

    private void ui_Milestone_Update()
    {
        // Only levels bought with the chosen currency are summed, so each tab has its own progress
        // towards the milestones.
        var total = Base + sc_Box.Sum(box => Data.GetItemUpgradeInfo(MoneyType, box.Type));
        Label_TotalLv.Text = $"{SystemText.TotalLevel.Text()} {total + Base}";
        var (skill, level) = (SystemText.SkillSlot.Text(), Words.Level);
        var lines = new List<string>();
        for (var j = 0; j < Milestones; j++)
        {
            var milestone = FirstMilestone * (j + 1);
            var colour = milestone < total ? "[FFAA3E]" : "[FFFFFF]";
            // The currency decides which skill gains: money the first, red stones the second, blue
            // stones both. The gain grows by one with each milestone, so the third gives +3.
            var text = MoneyType == ETC_ITEMTYPE.Ston_Blue
                ? $"{colour}{SystemText.TotalLevel.Text()} {milestone}\n{skill} 1 : {level} +{j + 1}\n{skill} 2 : {level} +{j + 1}"
                : $"{colour}{SystemText.TotalLevel.Text()} {milestone}\n{skill} {(MoneyType == ETC_ITEMTYPE.Ston_Red ? 2 : 1)} : {level} +{j + 1}";
            lines.Add(text);
        }
        Label_Milestone.Text = string.Join("\n\n", lines);
    }
}

/// <summary>One kind's box of the per-kind upgrade.</summary>
public sealed class Bag_Upgrade_box : Component
{
    /// <summary>
    /// Both arrays are indexed by the TYPE value, so their entries must keep the enum's order and
    /// grow along with it.
    /// </summary>
    private static readonly ItemText[] Names = [ItemText.Gun, ItemText.Hammer, ItemText.Cap, ItemText.Body, ItemText.Pants];
    private static readonly ItemText[] Upgrades = [ItemText.Power, ItemText.HammerSkill, ItemText.Health, ItemText.Health, ItemText.Health];

    /// <summary>
    /// Must be set before Init, which picks the preview and both texts by it.
    /// </summary>
    public Bag_Upgrade_New.TYPE Type;

    /// <summary>One preview for each kind, and one icon and background for each currency.</summary>
    public Node[] go_Preview = [], go_MoneyIcon = [];

    /// <inheritdoc cref="go_Preview"/>
    public Sprite[] img_Bg = [];

    public Label Label_Name = null!, Label_Lv = null!, Label_UpName = null!, Label_Percent = null!, Label_Price = null!;
    public Node go_fx = null!;

    public ETC_ITEMTYPE MoneyType { get; private set; }

    private Delegate_Void_SetInt? Event_Click;

    public void Init(ETC_ITEMTYPE moneyType, Delegate_Void_SetInt click)
    {
        (MoneyType, Event_Click) = (moneyType, click);
        // The position in Currencies also selects the icon and the background, so those arrays
        // have to follow the same order.
        var currency = Array.IndexOf(Bag_Upgrade_New.Currencies, moneyType);
        Info.GameObjectArray_Active((int)Type, go_Preview);
        Info.GameObjectArray_Active(currency, go_MoneyIcon);
        foreach (var (i, bg) in img_Bg.Index())
            bg.Node.Active = i == currency;
        Node.Blink();
        Label_Name.Text = Names[(int)Type].Text();
        Label_UpName.Text = Upgrades[(int)Type].Text();
        go_fx.Active = false;
    }

    public void ui_Update()
    {
        var lv = Data_Manager.Instance.GetItemUpgradeInfo(MoneyType, Type);
        // The stored level counts purchases from 0 but is shown from 1. After 20 purchases the box
        // reads level 21 and 20% -> 22%, since the 21st purchase is the first to add two percent.
        Label_Lv.Text = $"{Words.Level} {lv + 1}";
        Label_Percent.Text = $"{Bag_Upgrade_New.GetStatValue(lv)}% -> {Bag_Upgrade_New.GetStatValue(lv + 1)}%";
        Label_Price.Text = $"{Bag_Upgrade_New.GetPrice(MoneyType, lv):#,##0}";
    }

    /// <summary>
    /// Nothing is checked or changed here; the new level appears when the panel's handler calls
    /// ui_Update.
    /// </summary>
    public void btn_Upgrade(Node button)
    {
        button.Blink();
        Event_Click?.Invoke((int)Type);
    }
}
