/*
 * Keeps the rune offers and their countdown. When enabled, the shop compares the current period
 * with the stored one, draws anew if they differ, and only then lets the boxes read their offers
 * through Init. The countdown calls ui_ResetTime_Update each second while the shop is visible and
 * so catches a change of period on screen. OnReset changes the stored offers but not what the
 * boxes show, so Init must follow it.
 */
namespace Ashveil.Game;

/// <summary>The rune shop: ten offers, drawn anew every six hours or when the player pays for a fresh draw.</summary>
public sealed class Store_Rune : Component
{
    private const int RedrawPriceRow = 445, LevelShareRow = 446;

    public Store_View sc_StoreView = null!;
    public Store_RuneBox[] sc_Store_RuneBox = [];
    public Node go_Info = null!;
    public Label Label_Info_Name = null!, Label_Info = null!, Label_ResetTime = null!, Label_ResetPrice = null!;

    private Routine? co_ResetTime;

    private static Data_Manager Data => Data_Manager.Instance;

    private static int RedrawPrice => (int)Data_Manager.GetDataValue(RedrawPriceRow, 0);

    public void RuneReset_Check()
    {
        if (Shop.Period != Data.GetBaseInfo(BASEINFOTYPE.Store_Rune_TimeNum))
            OnReset(Shop.Period);
    }

    public void OnResetTime_Check() => Restart(ref co_ResetTime, Countdown());

    public void Init()
    {
        foreach (var box in sc_Store_RuneBox)
        {
            (box.Event_Purchase, box.Event_Info) = (EventState_Purchase, EventState_Info);
            box.Init();
        }
    }

    /// <summary>Draws ten new offers and stamps the period with them.</summary>
    public void OnReset(int timeNum)
    {
        var (second, third) = ((int)Data_Manager.GetDataValue(LevelShareRow, 1), (int)Data_Manager.GetDataValue(LevelShareRow, 2));
        foreach (var box in sc_Store_RuneBox)
            box.Node.Blink();

        var offers = Data.Info_Store_Rune_Data;
        // The level row says how many offers get level 1 and level 2. With shares of 3 and 1,
        // offers 0 to 2 get level 1, offer 3 gets level 2 and the other six level 0.
        for (var i = 0; i < offers.Length; i++)
            offers[i] = new(0, ZItem.GetRune_Random().x, i < second ? 1 : i < second + third ? 2 : 0);
        for (var i = 0; i < offers.Length; i++)
        {
            // Mixes only the levels, as the runes are random already; without this the higher
            // levels would sit in the first boxes at each draw.
            var j = Dice.Range(0, offers.Length);
            (offers[i].Rune_Lv, offers[j].Rune_Lv) = (offers[j].Rune_Lv, offers[i].Rune_Lv);
        }

        Data.Save_Store_Rune();
        Data.SetBaseInfo(BASEINFOTYPE.Store_Rune_TimeNum, timeNum, add: false);
        csKey.SetInt(csKey.PP_STORE_RUNEALARM, 1);
    }

    public void ui_ResetTime_Update()
    {
        if (Shop.Period != Data.GetBaseInfo(BASEINFOTYPE.Store_Rune_TimeNum))
        {
            OnReset(Shop.Period);
            Init();
        }

        Label_ResetTime.Text = Shop.TimeLeftThrough(Info.GetQuarterTimeCheck_Hour(Manager.Instance.ServerTime.Hour));
        // Countdown waits just once, so each update starts the next.
        OnResetTime_Check();
    }

    public void btn_Reset(Node go)
    {
        go.Blink();
        if (Shop.Cash < RedrawPrice)
        {
            sc_StoreView.Show_Alarm_Lack();
            return;
        }

        Shop.Pay(BASEINFOTYPE.CashCount, RedrawPrice);
        sc_StoreView.ui_Money_Update();
        // Stamped with the current period, so a paid draw lasts only until that period ends.
        OnReset(Shop.Period);
        Init();
    }

    public void EventState_Purchase(int state)
    {
        sc_StoreView.ui_Money_Update();
        Init();
    }

    public void EventState_Info(int runeNum, int runeLv)
    {
        go_Info.Blink();
        var texts = Rune_Manager.GetRuneInfo(runeNum, runeLv);
        Label_Info_Name.Text = texts[0];
        Label_Info.Text = $"{texts[1]} : {texts[2]}";
    }

    protected override void WhenEnabled()
    {
        go_Info.Active = false;
        RuneReset_Check();
        OnResetTime_Check();
        Init();
        Label_ResetPrice.Text = $"{RedrawPrice:#,##0}";
        Label_ResetTime.Text = Shop.TimeLeftThrough(Info.GetQuarterTimeCheck_Hour(Manager.Instance.ServerTime.Hour));
        sc_StoreView.ui_Alarm_Rune();
    }

    private IEnumerator<Wait> Countdown()
    {
        yield return Wait.RealSeconds(1);
        // A hidden shop lets the chain end here; WhenEnabled starts it again.
        if (Node.ActiveInTree)
            ui_ResetTime_Update();
    }
}
