/*
 * Carries one inventory item, named by InvenType and InvenNum, through a paid enhancement step and
 * back to a refreshed window. Open reads the item, fills the labels and readies the timing bar if
 * the goods suffice. btn_Upgrade pays and passes the touch to the bar, whose result arrives in
 * UpgradeValue; that stores it and starts a wait, which Step counts down before it calls Open
 * again. Open has to come first, because the prices, item type and preview values used later are
 * set on its path. Step also drives the count-up of the stat and the slide of the bonus panel.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Game;

/// <summary>
/// The enhancement window over the bag: each step costs money and bolts, and the timing bar decides what it adds.
/// The step is paid and counted before the bar gives its result. All its waits run on real time.
/// </summary>
public sealed class Bag_Upgrade : Component
{
    public const float Root_MoveValue_win = 180, Root_MoveValue_Info = 260;

    /// <summary>
    /// HitWait and MissWait are seconds, while the two rates are shares of a movement per second.
    /// At 0.7 the count-up takes about 1.43 seconds, so it ends within the 2 seconds of HitWait;
    /// raise one only with an eye on the other. At 4 the slide takes a quarter of a second.
    /// </summary>
    private const float HitWait = 2, MissWait = 1.5f, HintStagger = 0.2f, CountUpRate = 0.7f, SlideRate = 4;

    public Bag_UpgradeMiniGame sc_MiniGame = null!;
    public Bag_UpgradeBonus sc_UpgradeBonus = null!;
    public Store_Mini sc_Store_Mini = null!;

    /// <summary>One for each step that an item may take.</summary>
    public Sprite[] img_UpValue = [];

    /// <summary>The stat now, and after the next step.</summary>
    public Label[] Label_UpStat = [];

    public Label Label_MoneyPrice = null!, Label_BoltPrice = null!, Label_Money = null!, Label_Bolt = null!;
    public Label Label_ItemType = null!, Label_Ok = null!;
    public ui_Shake sc_Shake = null!, sc_Shake_MoneyPrice = null!, sc_Shake_BoltPrice = null!, sc_Shake_Ok = null!;
    public Node go_Alarm_Money = null!, go_Alarm_Bolt = null!;

    /// <summary>The result pictures for a perfect step, a good one and a miss.</summary>
    public Node[] go_Result = [];

    public Node go_StatRoot = null!, go_PriceRoot = null!, go_BtnList = null!, go_fx_Upgrade = null!;
    public Button btn_UpgradeReset = null!;
    public Sprite img_RootMove = null!;
    public Node go_btn_RootMove = null!;
    public Node go_Alarm_RootMove = null!;

    /// <summary>The window's body, and the bonus panel that slides out from behind it.</summary>
    public Node tm_Root = null!, tm_Info = null!;

    /// <summary>The side to which the bonus panel slides out: -1 to the left.</summary>
    public float InfoSide = -1;

    public Node[] go_NextStatInfo = [];

    /// <summary>The "next step" line and the timing hint, which have nothing to say once no step is left.</summary>
    public Node go_NextStep = null!, go_TimingHint = null!;

    /// <summary>The button that pays for a step; dimmed once no step is left.</summary>
    public Button btn_Ok = null!;

    /// <summary>The item, turning in the frame of its grade.</summary>
    public ItemCell Card = null!;

    public int InvenType { get; private set; }

    public int InvenNum { get; private set; }

    public int ItemType { get; private set; }

    /// <summary>
    /// Price of the next step as last worked out by ui_Price_Update. With no step left it keeps its
    /// former value, so check the step count before relying on it.
    /// </summary>
    public int MoneyPrice { get; private set; }

    public int BoltPrice { get; private set; }

    public int Old_MoneyPrice { get; private set; }

    public int Old_BoltPrice { get; private set; }

    /// <summary>
    /// The amount last written to the label. Whether a step can be paid is decided from the live
    /// Money and bolt count instead.
    /// </summary>
    public int CurrentMoney { get; private set; }

    public int CurrentBolt { get; private set; }

    public int Old_Money { get; private set; }

    public int Old_Bolt { get; private set; }

    /// <summary>
    /// Left means that the bonus panel is tucked in, Right that it is out; on which side it comes
    /// out is up to InfoSide.
    /// </summary>
    public DIR RootDir { get; private set; } = DIR.Left;

    /// <summary>Whether the window waits after a step's result.</summary>
    public bool bNextUpgrad { get; private set; }

    public bool bChange;
    public float ChangeTime;

    private int UpStatBase_Min, UpStatBase_Max, UpStatBase_Hp;
    /// <summary>
    /// Indexed by the result value: what the next step would give if it came out perfect or good.
    /// The UpStatBase fields hold the same for a miss, from which the count-up starts.
    /// </summary>
    private readonly int[] UpStatChangeValue_Min = new int[4], UpStatChangeValue_Max = new int[4];
    private readonly int[] UpStatChangeValue_HP = new int[4];
    private int UpStatChangeNum;
    private bool bUpStat, RootMove;
    private float UpStatChangeTime, NextUpgradShowTime, RootMoveTime;
    private Routine? co_Hints;

    private static Manager Manager => Manager.Instance;

    /// <summary>
    /// Looked up anew on each use. Methods that change the array hand it back with SetInventoryItem
    /// and then save that inventory tab.
    /// </summary>
    private int[] Item => Manager.GetInventory(InvenType, InvenNum);

    private static int Money => Manager.GetBaseInfo(BASEINFOTYPE.Money);

    /// <summary>
    /// Serves both to open the window and to refresh it after a step, a reset or a visit to the
    /// store. The miniStore flag says whether missing goods should bring up the store at once.
    /// </summary>
    public void Open(int invenType, int invenNum, bool miniStore)
    {
        Node.Active = true;
        sc_Store_Mini.Active(false);
        sc_MiniGame.Hide();
        (InvenType, InvenNum) = (invenType, invenNum);
        go_fx_Upgrade.Active = bChange = false;
        // Has to precede Upgrade_Check, which compares the goods with the prices set here.
        ui_All_Update(invenType, invenNum);

        var item = Item;
        Card.Show(item);
        btn_UpgradeReset.Interactable = item[ITEMINFO_UserLvUp] > 0;
        RootDir = csKey.GetInt(csKey.PP_ITEMUPGRADEINFO) != 0 ? DIR.Right : DIR.Left;
        ui_RootMove_Update();

        go_StatRoot.Active = go_PriceRoot.Active = go_BtnList.Active = true;
        GameObjectArray_Active(-1, go_Result);
        bUpStat = bNextUpgrad = false;
        ItemType = item[ITEMINFO_ItemType];
        // Cleared before the check below, which lights them again for whatever is lacking. For an
        // item with no step left the check is skipped, so they stay dark.
        go_Alarm_Money.Active = go_Alarm_Bolt.Active = false;

        if (item[ITEMINFO_UserLvUp] < item[ITEMINFO_UpgradeMax])
            Upgrade_Check(miniStore);
        else
            sc_MiniGame.Hide();

        var hasBonus = item[ITEMINFO_Grade] != ItemGrade.Normal;
        sc_UpgradeBonus.Active(hasBonus);

        // A common item has no bonus to slide out.
        go_btn_RootMove.Active = hasBonus;
        if (!hasBonus)
            OnRootMove(DIR.Left);
        sc_UpgradeBonus.Init(invenType, invenNum);
        // A share of 1 puts both nodes at their final places at once, so the window opens without
        // a slide.
        PlaceRoots(1);
    }

    public void Hide() => Node.Active = false;

    public void btn_Upgrade()
    {
        var item = Item;
        // Tested before the goods, since the stored prices are not renewed for an item that has
        // taken its last step.
        if (item[ITEMINFO_UserLvUp] >= item[ITEMINFO_UpgradeMax])
        {
            sc_Shake_Ok.OnShake(0.1f, -1);
            return;
        }

        if (!CheckGoods())
        {
            sc_Shake_Ok.OnShake(0.1f, -1);
            Upgrade_Check(true);
            return;
        }

        Manager.SetBaseInfo(BASEINFOTYPE.Money, -MoneyPrice, true);
        Manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Bolt, 0, -BoltPrice);
        // Counted and saved together with the payment, before the result is known. UpgradeValue
        // depends on this order when it picks the slot to write.
        item[ITEMINFO_UserLvUp]++;
        Manager.SetInventoryItem(InvenType, InvenNum, item);
        Manager.Save_Inventory(0, InvenType);

        sc_MiniGame.OnTouch();
        go_BtnList.Active = false;
        // The back key stays blocked while the result is awaited and shown; Step frees it when the
        // wait is over.
        Manager.SetAndroid_Back_Active(false);
        Manager.sc_Bag.OnShake_BagUi(0.5f, 10);
        Quest_Mission.SetQuestMission(Quest_Mission.TYPE.ItemUpgrade, 0, 1, true);
    }

    public void btn_ItemUpgradeReset_Open() =>
        Manager.sc_Bag.sc_Bag_UpgradeReset.Open(InvenType, InvenNum, EventState_UpgradeReset_Close);

    public void btn_RootMove_Update()
    {
        Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);
        OnRootMove(RootDir == DIR.Left ? DIR.Right : DIR.Left);
    }

    /// <summary>Takes the timing bar's result for the step just paid.</summary>
    public void UpgradeValue(int upValue)
    {
        sc_Shake.OnShake(0.2f, 10);
        var item = Item;
        // The step is already counted, hence the minus one: on the third step the count is 3 and
        // the result goes to UpValue0 + 2.
        item[ITEMINFO_UpValue0 + item[ITEMINFO_UserLvUp] - 1] = upValue;
        Manager.SetInventoryItem(InvenType, InvenNum, item);
        Manager.Save_Inventory(0, InvenType);

        GameObjectArray_Active(ResultPicture(upValue), go_Result);
        ui_UpgradeValue_Pips(item);
        // Perfect and good rank below Miss, so only they play the effect and the count-up. A miss
        // leaves the number as it is, because the preview already shows the value for a miss.
        if (upValue < UpgradeResult.Miss)
        {
            go_fx_Upgrade.Blink();
            (bUpStat, UpStatChangeTime, UpStatChangeNum) = (true, 0, upValue);
            OnShowNextUpgrade(HitWait);
        }
        else
        {
            OnShowNextUpgrade(MissWait);
        }
    }

    /// <summary>
    /// Passes false so that leaving the store without enough goods does not bring it straight up
    /// again.
    /// </summary>
    public void EventState_MiniStore(int state) => Open(InvenType, InvenNum, false);

    public void EventState_UpgradeReset_Close(int state) => UpgradeComplete();

    /// <summary>Takes back every step at no cost. Nothing offers it.</summary>
    public void btn_Reset()
    {
        var item = Item;
        item[ITEMINFO_UserLvUp] = 0;
        // Clears the slots of all possible steps, not just those that this item has taken.
        for (var step = 0; step < ItemUpgradeMaxLv; step++)
            item[ITEMINFO_UpValue0 + step] = UpgradeResult.NotTaken;
        Manager.SetInventoryItem(InvenType, InvenNum, item);
        Manager.Save_Inventory(0, InvenType);
        Open(InvenType, InvenNum, true);
    }

    public void OnUpStatChange(int upValue) => (bUpStat, UpStatChangeTime, UpStatChangeNum) = (true, 0, upValue);

    public void OnShowNextUpgrade(float time) => (bNextUpgrad, NextUpgradShowTime) = (true, time);

    /// <summary>Without effect.</summary>
    public void ui_UpGradeValue_Update(int grade) { }

    public void UpgradeComplete() => Open(InvenType, InvenNum, true);

    /// <summary>
    /// Starts the slide and stores the side under PP_ITEMUPGRADEINFO, 0 for left and 1 for right,
    /// from which Open restores it.
    /// </summary>
    public void OnRootMove(DIR dir)
    {
        (RootDir, RootMove, RootMoveTime) = (dir, true, 0);
        csKey.SetInt(csKey.PP_ITEMUPGRADEINFO, dir != DIR.Left ? 1 : 0);
        ui_RootMove_Update();
    }

    /// <summary>
    /// Readies the timing bar and returns true if the next step can be paid. Otherwise it hides the
    /// bar, offers the store for what is lacking if miniStore is set, and returns false.
    /// </summary>
    public bool Upgrade_Check(bool miniStore)
    {
        if (CheckGoods())
        {
            sc_MiniGame.Init(InvenType, InvenNum, UpgradeValue);
            return true;
        }

        if (miniStore)
        {
            var (lacksMoney, lacksBolts) = (Money < MoneyPrice, ZItem.GetBoltCount() < BoltPrice);
            // CheckGoods has failed by now, so at least one of the two is short; the last branch
            // can therefore take it that only bolts are missing.
            if (lacksMoney && lacksBolts)
                sc_Store_Mini.Show((int)ETC_ITEMTYPE.Money, MoneyPrice, (int)ETC_ITEMTYPE.Bolt, BoltPrice, EventState_MiniStore);
            else if (lacksMoney)
                sc_Store_Mini.Show((int)ETC_ITEMTYPE.Money, MoneyPrice, -1, 0, EventState_MiniStore);
            else
                sc_Store_Mini.Show((int)ETC_ITEMTYPE.Bolt, BoltPrice, -1, 0, EventState_MiniStore);
        }

        sc_MiniGame.Hide();
        return false;
    }

    public void ui_All_Update(int invenType, int invenNum)
    {
        var item = Manager.GetInventory(invenType, invenNum);
        ui_UpgradeValue_Pips(item);
        ui_UpgradChangeText_Update(item);
        ui_Price_Update(item);
        Label_ItemType.Text = item[ITEMINFO_ItemType] switch
        {
            ItemKind.Gun or ItemKind.SecondGun or ItemKind.Hammer => SystemText.Power.Text(),
            ItemKind.Cap or ItemKind.Pants => SystemText.Health.Text(),
            ItemKind.Body => SystemText.BodyHealth.Text(),
            _ => Label_ItemType.Text,
        };
        var stepsLeft = item[ITEMINFO_UserLvUp] < item[ITEMINFO_UpgradeMax];
        Label_Ok.Text = (stepsLeft ? SystemText.Upgrade : SystemText.Max).Text();
        btn_Ok.Interactable = go_NextStep.Active = go_TimingHint.Active = stepsLeft;
        ui_Goods_Update();

        foreach (var hint in go_NextStatInfo)
            hint.Active = false;
        // The hints were just hidden, and the routine shows them again one at a time: the first
        // after 0.2 seconds, the second after 0.4.
        Restart(ref co_Hints, ShowHints());
    }

    public void ui_Price_Update(int[] item)
    {
        if (item[ITEMINFO_UserLvUp] >= item[ITEMINFO_UpgradeMax])
        {
            Label_MoneyPrice.Text = Label_BoltPrice.Text = SystemText.Max.Text();
            return;
        }

        (Old_MoneyPrice, Old_BoltPrice) = (MoneyPrice, BoltPrice);
        var price = ZItem.GetPrice(item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_Grade],
            item[ITEMINFO_ItemLv], item[ITEMINFO_UserLvUp]);
        (MoneyPrice, BoltPrice) = (price[0], price[1]);
        Label_MoneyPrice.Text = $"{MoneyPrice:#,##0}";
        Label_BoltPrice.Text = $"{BoltPrice:#,##0}";
    }

    public void ui_Goods_Update()
    {
        (Old_Money, Old_Bolt) = (CurrentMoney, CurrentBolt);
        (CurrentMoney, CurrentBolt) = (Money, ZItem.GetBoltCount());
        Label_Money.Text = $"{CurrentMoney:#,##0}";
        Label_Bolt.Text = $"{CurrentBolt:#,##0}";
    }

    /// <summary>
    /// Shows the stat now and after the next step, and works out the values for the count-up. These
    /// must stay untouched until the step's result has been shown, so UpgradeValue renews only the
    /// pips.
    /// </summary>
    public void ui_UpgradChangeText_Update(int[] item)
    {
        var n = item[ITEMINFO_UserLvUp];
        Label_UpStat[0].Text = StatText(item, n, ZItem.GetUpgradeResults(item));
        if (n >= item[ITEMINFO_UpgradeMax])
        {
            Label_UpStat[1].Text = item[ITEMINFO_ItemType] < ItemKind.Etc ? SystemText.Max.Text() : "";
            return;
        }

        var results = ZItem.GetUpgradeResults(item);
        // The preview assumes a miss, so it promises the value that the step gives without a hit.
        // With two steps taken, n is 2 and results[2] stands for the third.
        results[n] = UpgradeResult.Miss;
        Label_UpStat[1].Text = StatText(item, n + 1, results);
        (UpStatBase_Min, UpStatBase_Max, UpStatBase_Hp) = Stat(item, n + 1, results);
        foreach (var r in (int[])[UpgradeResult.Perfect, UpgradeResult.Good])
        {
            results[n] = r;
            (UpStatChangeValue_Min[r], UpStatChangeValue_Max[r], UpStatChangeValue_HP[r]) = Stat(item, n + 1, results);
        }
    }

    protected override void WhenDisabled()
    {
        // A window closed while it shows a result must not leave the back key dead.
        if (bNextUpgrad)
            Manager.SetAndroid_Back_Active(true);
        bNextUpgrad = bUpStat = false;
    }

    protected override void Step()
    {
        var delta = Clock.RealDelta;
        if (bUpStat)
        {
            UpStatChangeTime += CountUpRate * delta;
            // Capped so that the last frame, which overshoots 1, shows the exact target; only
            // after that frame does the flag below drop.
            var t = Math.Min(UpStatChangeTime, 1);
            Label_UpStat[1].Text = ItemKind.IsArmor(ItemType)
                ? $"{Up(UpStatBase_Hp, UpStatChangeValue_HP[UpStatChangeNum]):#,##0}"
                : $"{Up(UpStatBase_Min, UpStatChangeValue_Min[UpStatChangeNum])}~{Up(UpStatBase_Max, UpStatChangeValue_Max[UpStatChangeNum])}";
            bUpStat = UpStatChangeTime <= 1;

            // Rounds up to whole numbers: from 100 to 110 at a share of 0.25 gives 102.5, shown as
            // 103.
            int Up(int from, int to) => (int)MathF.Ceiling(Mix.Lerp(from, to, t));
        }

        if (bNextUpgrad)
        {
            NextUpgradShowTime -= delta;
            if (NextUpgradShowTime <= 0)
            {
                bNextUpgrad = false;
                GameObjectArray_Active(-1, go_Result);
                go_StatRoot.Active = go_PriceRoot.Active = go_BtnList.Active = true;
                (bChange, ChangeTime) = (true, 0);
                ui_All_Update(InvenType, InvenNum);
                // Reopens the window for the next step, with the store offered if the goods no
                // longer suffice.
                UpgradeComplete();
                Manager.SetAndroid_Back_Active(true);
            }
        }

        if (RootMove)
        {
            RootMoveTime += SlideRate * delta;
            PlaceRoots(Math.Min(RootMoveTime, 1));
            RootMove = RootMoveTime <= 1;
        }
    }

    private static int ResultPicture(int upValue) => upValue switch
    {
        UpgradeResult.Perfect => 0,
        UpgradeResult.Good => 1,
        _ => 2,
    };

    /// <summary>An item's power range, or an armour piece's health, with so many steps taken.</summary>
    public static (int Min, int Max, int Hp) Stat(int[] item, int steps, int[] results)
    {
        var (type, model, grade, lv) = (item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_Grade], item[ITEMINFO_ItemLv]);
        if (ItemKind.IsArmor(type))
            return (0, 0, (int)ZItem.GetArmorHp_Base(type, model, grade, lv, steps, results));
        // Kinds that are neither armour nor one of these weapons have no such stat and yield
        // zeros.
        if (type is not (ItemKind.Gun or ItemKind.SecondGun or ItemKind.Hammer))
            return (0, 0, 0);
        var power = type == ItemKind.Hammer
            ? ZItem.GetHammerPower_Base(model, grade, lv, steps, results)
            : ZItem.GetGunPower_Base(model, grade, lv, steps, results);
        return ((int)power.X, (int)power.Y, 0);
    }

    /// <summary>An item's power or health with so many steps taken, as the window shows it.</summary>
    public static string StatText(int[] item, int steps, int[] results)
    {
        var type = item[ITEMINFO_ItemType];
        if (type >= ItemKind.Etc)
            return "";
        var (min, max, hp) = Stat(item, steps, results);
        return ItemKind.IsArmor(type) ? $"{hp:#,##0}" : $"{min}~{max}";
    }

    /// <summary>
    /// Besides answering, it shakes each price that cannot be met and sets both alarms. An amount
    /// equal to the price is enough.
    /// </summary>
    private bool CheckGoods()
    {
        var (lacksMoney, lacksBolts) = (Money < MoneyPrice, ZItem.GetBoltCount() < BoltPrice);
        if (lacksMoney)
            sc_Shake_MoneyPrice.OnShake(0.3f, -1);
        if (lacksBolts)
            sc_Shake_BoltPrice.OnShake(0.3f, -1);
        go_Alarm_Money.Active = lacksMoney;
        go_Alarm_Bolt.Active = lacksBolts;
        return !lacksMoney && !lacksBolts;
    }

    private void ui_UpgradeValue_Pips(int[] item)
    {
        Bag.ui_UpgradeValue_Update(item, img_UpValue);
        Bag.ui_ItemUpValue_Update(item[ITEMINFO_UpgradeMax], img_UpValue);
    }

    private void ui_RootMove_Update()
    {
        img_RootMove.MirrorX = RootDir == DIR.Left;
        go_Alarm_RootMove.Active = RootDir == DIR.Left;
    }

    /// <summary>
    /// Each call moves on from the present position, not from where the slide began, so the nodes
    /// cover most of the way early. A share of 1 lands them exactly: 180 and InfoSide times 260
    /// when open, 0 for both when closed.
    /// </summary>
    private void PlaceRoots(float t)
    {
        var open = RootDir != DIR.Left;
        tm_Root.LocalPosition = tm_Root.LocalPosition with
        {
            X = Mix.Lerp(tm_Root.LocalPosition.X, open ? Root_MoveValue_win : 0, t),
        };
        tm_Info.LocalPosition = tm_Info.LocalPosition with
        {
            X = Mix.Lerp(tm_Info.LocalPosition.X, open ? InfoSide * Root_MoveValue_Info : 0, t),
        };
    }

    private IEnumerator<Wait> ShowHints()
    {
        foreach (var hint in go_NextStatInfo)
        {
            yield return Wait.RealSeconds(HintStagger);
            hint.Active = true;
        }
    }
}
