/*
 * Runs the rows of the cash and money exchanges. The arrows change one bulk index shared by all
 * cash rows, while money rows stay at a single exchange. A routine checks the day every second,
 * shows the time left and, once the day has changed, clears the purchase counters and sets up the
 * rows again.
 */
namespace Ashveil.Game;

// The two exchange tabs: the bulk arrows and the daily reset.
public sealed partial class Store_View
{
    public Store_Exchange[] sc_Exchange_Cash = [], sc_Exchange_Money = [];
    public Sc_Reset sc_Exchange_Back = null!, sc_Exchange_Next = null!;
    public Label Label_Exchange_Bulk = null!;
    public Label[] Label_ExchangeResetTime = [];

    /// <summary>The lists that are shown anew when the day changes.</summary>
    public Node[] go_StoreList = [];

    private Routine? co_ExchangeTime;

    public int Exchange_Cash_ViewNum { get; private set; }

    public void OnExchange_Cash_ViewNum_Change()
    {
        foreach (var row in sc_Exchange_Cash)
        {
            row.Node.Blink();
            row.SetViewNum(Exchange_Cash_ViewNum);
        }

        // The index starts at 0 for a single exchange, so the label is one higher: index 2 reads
        // "x3".
        Label_Exchange_Bulk.Text = $"x{Exchange_Cash_ViewNum + 1}";
        ShowArrow(sc_Exchange_Back, Exchange_Cash_ViewNum > 0);
        ShowArrow(sc_Exchange_Next, Exchange_Cash_ViewNum < Exchange_Cash_ViewMax);
    }

    public void OnExchange_Money_Init()
    {
        // No arrows step the money rows, so their index is fixed at 0.
        foreach (var row in sc_Exchange_Money)
            row.SetViewNum(0);
    }

    public void btn_Exchange_Cash_ViewNum_Next() => StepBulk(1);

    public void btn_Exchange_Cash_ViewNum_Back() => StepBulk(-1);

    /// <summary>Lights the money rows that the player can pay, and says whether there are any.</summary>
    public bool Alarm_Tap_Exchange_Money_Update() => sc_Exchange_Money.Count(row => row.ui_Alarm_Update()) > 0;

    /// <summary>Rows share counters and purses, so a change to one concerns them all.</summary>
    public void RefreshExchanges()
    {
        foreach (var row in sc_Exchange_Cash.Concat(sc_Exchange_Money))
            row.Init();
        Alarm_Tap_Update();
    }

    public void ui_ExchangetUseTime_Update()
    {
        // Checks once at once, so the labels and counters are right before the routine takes over.
        CheckExchangeDay();
        ExchangeTime_Update();
    }

    public void ExchangeTime_Update() => Restart(ref co_ExchangeTime, Shop.Every(1, CheckExchangeDay));

    public void ExchangeTime_Init() => ui_ExchangetUseTime_Update();

    private static void ShowArrow(Sc_Reset arrow, bool shown)
    {
        if (shown)
            arrow.OnReset();
        arrow.Node.Active = shown;
    }

    private void StepBulk(int step)
    {
        Shop.Click();
        // A step past either end leaves the index where it was.
        Exchange_Cash_ViewNum = Math.Clamp(Exchange_Cash_ViewNum + step, 0, Exchange_Cash_ViewMax);
        OnExchange_Cash_ViewNum_Change();
    }

    private void CheckExchangeDay()
    {
        foreach (var label in Label_ExchangeResetTime)
            label.Text = Shop.TimeLeftToday;
        // ExchangeUseTime is compared with Shop.Today. Zero or less, today or a later day leaves
        // the counters alone.
        var lastUse = Data.GetBaseInfo(BASEINFOTYPE.ExchangeUseTime);
        if (lastUse <= 0 || lastUse >= Shop.Today)
            return;

        Data.StoreExchageInfo_Reset();
        Data.Save_StoreExchageInfo();
        // Marking today as handled keeps the next tick from clearing the counters again.
        Data.SetBaseInfo(BASEINFOTYPE.ExchangeUseTime, Shop.Today, add: false);
        foreach (var list in go_StoreList)
            list.Blink();
        // Offers are worked out from the purchase counters, so the rows must be set up again after
        // the reset.
        RefreshExchanges();
    }
}
