/*
 * Runs the re-roll window, where two ways of paying end in the same draw. btn_Change leads through
 * the dialog to RerollForStones, while btn_RuneViewChange_Ad waits for Ad_Complete; both record
 * the payment first and then call Reroll. Reroll writes new grades into Runes.RuneInfo, has the
 * rune values worked out again, saves, and refreshes the rune window. A routine started on opening
 * governs the advert button and its countdown.
 */
using static Ashveil.Game.Sound;

namespace Ashveil.Game;

// New grades for the sockets: for red stones, or once a day for an advert.
public sealed partial class Rune_View
{
    private const int GradeWeightRow = 472, PriceRow = 474, PricesPerRow = 8, GradeCount = 3;
    private const int SocketCountRow = 469;

    public Node go_win_RuneViewChange = null!;
    public Node go_Alarm_RuneViewChange = null!;
    public Label Label_Price = null!, Label_StoneRed = null!, Label_AdTime = null!;
    public Button btn_Ad = null!;
    public ui_Shake Shake_StoneRed = null!;

    private Routine? co_RuneViewChange_AdTime;

    private static int RedStones => ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);

    /// <summary>Whether today's advert is still to be had.</summary>
    private static bool bRuneViewChange_Ad => Data_Manager.Instance.AdTime[Info.AD_RUNECHANGE] != Quest_Challenge.GetTimeNum();

    /// <summary>The price in red stones, which goes by the first socket that is still closed.</summary>
    public static int GetRuneViewChnage_Price()
    {
        // The count stops at the first closed socket, so open ones beyond it add nothing. At scene
        // 400, socket 9 is closed although 10 and 11 are open, which gives 9: row 475, column 1.
        // With all twelve open the cap turns 12 into 11, which is row 475, column 3.
        var closed = Math.Min(Enumerable.Range(0, SocketCount).TakeWhile(GetUnLock).Count(), SocketCount - 1);
        return (int)Data_Manager.GetDataValue(PriceRow + closed / PricesPerRow, closed % PricesPerRow);
    }

    public static (int X, int Y) GetRuneView_SocketCount(int type, int lv)
    {
        var row = SocketCountRow + (type == 1 ? 0 : 2);
        return ((int)Data_Manager.GetDataValue(row, lv), (int)Data_Manager.GetDataValue(row + 1, lv));
    }

    public void btn_win_RuneViewChange_Open(Node go)
    {
        Play(SOUNDMENU.Btn_Samll);
        go.Blink();
        go_win_RuneViewChange.Active = true;
        win_RuneViewChange_Update();
        RuneViewChange_Ad_Loop();
    }

    /// <summary>Starts the advert countdown afresh, ending one that runs.</summary>
    public void RuneViewChange_Ad_Loop() => Restart(ref co_RuneViewChange_AdTime, IE_RuneViewChange_Ad_Update());

    public void btn_win_RuneViewChange_Close()
    {
        Play(SOUNDMENU.Btn_Samll);
        go_win_RuneViewChange.Active = false;
    }

    /// <summary>Asks before red stones are spent on a re-roll.</summary>
    public DealDialog sc_Deal = null!;

    public void win_RuneViewChange_Update() =>
        (Label_Price.Text, Label_StoneRed.Text) = ($"{GetRuneViewChnage_Price():#,##0}", $"{RedStones:#,##0}");

    public void btn_Change(Node go)
    {
        var price = GetRuneViewChnage_Price();
        if (RedStones < price)
        {
            go.Blink();
            // The callback only refreshes the two figures; the player has to press the button
            // again to re-roll.
            sc_Store_Mini.Show((int)ETC_ITEMTYPE.Ston_Red, price, -1, -1, _ => win_RuneViewChange_Update());
            Shake_StoneRed.OnShake();
            return;
        }

        sc_Deal.Ask(SystemText.RuneReroll.Text(), [DealLine.Goods(ETC_ITEMTYPE.Ston_Red, price)],
            [new(DealPicture.Rune, SystemText.RuneReroll.Text())], () => RerollForStones(price), SystemText.RuneRerollNote.Text());
    }

    /// <summary>
    /// Takes the price that the dialog showed, and gives up without a charge if the current one
    /// differs, as it may once another socket has opened.
    /// </summary>
    private void RerollForStones(int price)
    {
        // The dialog may have waited while the stones were spent elsewhere.
        if (RedStones < price || price != GetRuneViewChnage_Price())
            return;
        Manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, -price);
        Manager.Save_Inventory(Manager.PlayerNum, BagTab.Etc);
        Reroll();
    }

    public void btn_RuneViewChange_Ad()
    {
        if (!bRuneViewChange_Ad)
            return;
        // The handler is set before the advert is shown, so that it is in place when the result
        // arrives.
        AdsHelper.Instance.SetRewardEvent(Ad_Complete);
        AdsHelper.Instance.ShowRewardedAd(0);
    }

    private static void DrawGrades()
    {
        var grades = new Qn_Random();
        for (var grade = 0; grade < GradeCount; grade++)
            grades.AddProbability(grade, (int)Data_Manager.GetDataValue(GradeWeightRow, grade));

        // ToArray fixes the draws, since running the query again would draw other grades. The run
        // starts at socket 0 and has no gaps, so a place in the array is also the socket number.
        var drawn = Enumerable.Range(0, SocketCount).TakeWhile(socket => IsUsable(socket) && GetUnLock(socket))
            .Select(_ => grades.GetRandom()).ToArray();
        // When every grade comes out as 0, one socket picked at random is raised to 1: 0, 0, 0
        // becomes, say, 0, 1, 0. The length is tested first because All is true of an empty array.
        if (drawn.Length > 0 && drawn.All(grade => grade <= 0))
            drawn[Dice.Range(0, drawn.Length)] = 1;
        foreach (var (socket, grade) in drawn.Index())
            Runes.RuneInfo[socket, Info.RUNEINFO_Grade] = grade;
    }

    private void Ad_Complete(int state)
    {
        if (state != AdsHelper.Rewarded)
            return;
        // An advert that was not rewarded has returned above, so it does not use up the day's
        // chance.
        Data_Manager.Instance.AdTime[Info.AD_RUNECHANGE] = Quest_Challenge.GetTimeNum();
        Data_Manager.Instance.Save_AdTime();
        Reroll();
    }

    private void Reroll()
    {
        DrawGrades();
        // Follows the draw because the grades in RuneInfo have just changed, the same order that
        // FillSelectedSocket keeps.
        Runes.RuneValue_Init();
        Runes.Save();
        Quest_Mission.SetQuestMission(Quest_Mission.TYPE.RuneChange, 0, 1, add: true);

        btn_win_RuneViewChange_Close();
        foreach (var socket in Enumerable.Range(0, SocketCount).Where(GetUnLock))
            sc_Rune_Socket[socket].OnFxChangeActive(true);
        Init();
    }

    private IEnumerator<Wait> IE_RuneViewChange_Ad_Update()
    {
        // The condition also sets the button, so the pass that ends the loop is the one that
        // enables it. If the advert is available at the start, the routine ends without waiting.
        while (!(btn_Ad.Interactable = bRuneViewChange_Ad))
        {
            var now = Manager.GetCurrentTime();
            // Counts down to 23:59:59 of the current day: at 21:30:00 the label reads 2:29:59.
            Label_AdTime.Text = $@"{now.Date.AddSeconds(TimeSpan.SecondsPerDay - 1) - now:h\:mm\:ss}";
            yield return Wait.RealSeconds(1);
        }

        Label_AdTime.Text = "";
    }
}
