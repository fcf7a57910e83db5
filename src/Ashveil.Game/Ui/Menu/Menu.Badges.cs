namespace Ashveil.Game;

// The counters, the badges on the buttons, and the locks of buttons that the player has not earned yet.
public sealed partial class Menu
{
    /// <summary>The numbers of the buttons that can be locked.</summary>
    public const int SkillButton = 1, BagButton = 2, QuestButton = 3;
    public const int RuneButton = 4, StoreButton = 5, CostumeButton = 6;

    private const int SkillsFromIndex = 2, RunesFromScene = 4, QuestsFromScene = 5, RankFromScene = 7;
    private const float BadgePeriod = 0.1f;

    /// <summary>Money and cash.</summary>
    public Label[] Label_GoodsCount = [];

    public Label Label_StarNormalCount = null!, Label_StarRareCount = null!;
    public Node tm_StarPos = null!;

    public Node go_Alarm_RuneView = null!, go_Alarm_Quest = null!, go_Alarm_Bag = null!, go_Alarm_Store = null!;
    public Node go_Alarm_Equip = null!, go_Alarm_BagFull = null!, go_Alarm_Upgrade = null!, go_Alarm_Skill = null!;
    public Node go_Alarm_Rank = null!, go_Alarm_Costume = null!, go_Alarm_Email = null!;

    /// <summary>The places beside the bag button where its hints line up.</summary>
    public Node[] tm_Bag_AlarmPos = [];

    public Node[] go_Alarm_Rank_MeshUi = [];
    public Label Label_Alarm_Rank_Num = null!;
    public Node[] go_btn_MenuList = [], go_btn_MenuList_Lock = [], go_btn_MenuList_Lock_UnlockAlarm = [];
    public Quest_Mission_MiniWin sc_QuestMini = null!;

    /// <summary>The next step of the badge loop.</summary>
    public int AlarmCheck_Num;

    private int Alarm_Bag_Count;
    private Routine? co_Loop_Alarm_Check;

    /// <summary>The star totals as shown while won stars are still flying to their counters.</summary>
    public int TotalShaodowStarNormal { get; private set; }

    /// <inheritdoc cref="TotalShaodowStarNormal"/>
    public int TotalShaodowStarRare { get; private set; }

    public static void StarCount_Update()
    {
        Data.StarCount_Nor_Use = Skill_Manager.Instance.GetUseStarNormal_Count_Total();
        Data.StarCount_Rare_Use = Skill_Manager.Instance.GetUseStarRare_Count_Total();
        Data.StarCount_Nor_Total = Manager.GetStageStarNormal_Total(Manager.PlayerNum, true);
        Data.StarCount_Rare_Total = Manager.GetStageStarRare_Total(Manager.PlayerNum, true);
    }

    public void ui_Goods_Update()
    {
        Label_GoodsCount[0].Text = $"{Manager.GetBaseInfo(BASEINFOTYPE.Money):#,##0}";
        Label_GoodsCount[1].Text = $"{Manager.GetBaseInfo(BASEINFOTYPE.CashCount):#,##0}";
    }

    /// <summary>The menu shows no stage-key counter, so there is nothing to refresh.</summary>
    public void ui_StageKeyCount_Update()
    {
    }

    /// <summary>Flying stars hide themselves on arrival, so there is nothing to hide.</summary>
    public void HideMoveStar()
    {
    }

    public void ui_StarCount_Update()
    {
        ShowStars(Label_StarNormalCount, Data.StarCount_Nor_Total - Data.StarCount_Nor_Use, Data.StarCount_Nor_Total);
        ShowStars(Label_StarRareCount, Data.StarCount_Rare_Total - Data.StarCount_Rare_Use, Data.StarCount_Rare_Total);
    }

    /// <summary>Shows the normal stars as they were before the last stage's, which are about to fly in.</summary>
    public void ui_MoveStar()
    {
        if (!Manager.GetObtainStar())
        {
            ui_StarCount_Update();
            return;
        }

        TotalShaodowStarNormal = Data.StarCount_Nor_Total - Manager.GetObtainStarInfo()[..^1].Count(won => won);
        ShowStars(Label_StarNormalCount, TotalShaodowStarNormal - Data.StarCount_Nor_Use, TotalShaodowStarNormal);
        Manager.SetObtainStar(false);
    }

    public void ui_MoveStarNoraml_DeathEvent()
    {
        TotalShaodowStarNormal++;
        StarArrives(Label_StarNormalCount, Data.StarCount_Nor_Total, Data.StarCount_Nor_Use);
    }

    public void ui_MoveStarRare_DeathEvent()
    {
        TotalShaodowStarRare++;
        StarArrives(Label_StarRareCount, Data.StarCount_Rare_Total, Data.StarCount_Rare_Use);
    }

    public void ui_Alarm_AllHide() => Info.GameObjectArray_Active(-1,
    [
        go_Alarm_RuneView, go_Alarm_Quest, go_Alarm_Bag, go_Alarm_Store, go_Alarm_Equip, go_Alarm_BagFull,
        go_Alarm_Upgrade, go_Alarm_Skill, go_Alarm_Rank, go_Alarm_Costume, go_Alarm_Email,
    ]);

    /// <summary>Refreshes all badges, one after the other.</summary>
    public void Alarm_Check()
    {
        AlarmCheck_Num = 0;
        Loop_Alarm_Check();
    }

    /// <summary>Starts the next step of the badge loop.</summary>
    public void Loop_Alarm_Check() => Restart(ref co_Loop_Alarm_Check, IE_Loop_Alarm_Check(BadgePeriod, AlarmCheck_Num++));

    public void Alarm_Quest() =>
        go_Alarm_Quest.Active = Enumerable.Range(0, Info.QuestTypeCount).Any(sc_Quest_View.Alarm_Complete);

    public void ui_Alarm_Bag_Check() => go_Alarm_Bag.Active = CanEquipMore;

    public void ui_Alarm_BagInfo()
    {
        Alarm_Bag_Count = 0;
        ui_Alarm_Equip();
        ui_Alarm_Full();
    }

    public void ui_Alarm_Equip() => LineUp(go_Alarm_Equip, CanEquipMore);

    public void ui_Alarm_Full() =>
        LineUp(go_Alarm_BagFull, Skill_Manager.Instance.GetTotalLv(0) > 0 && Bag.Get_Alarm_BagFull(-1));

    public void ui_Alarm_Upgrade() => LineUp(go_Alarm_Upgrade, Bag.ui_Alarm_Upgrade_Update());

    public void ui_Alarm_Skill() => go_Alarm_Skill.Active = Skill_Manager.Instance.sc_Skill_View.Get_Alarm_SkillView();

    public void ui_Alarm_Store() => go_Alarm_Store.Active =
        ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Blue, 0, false) >= Store_View.FreePrice
        || sc_Store_View.Alarm_Tap_Exchange_Money_Update();

    public void ui_Alarm_RuneView() =>
        go_Alarm_RuneView.Active = sc_Rune_View.Alarm_RuneView() || sc_Rune_View.Alarm_RuneUpgrade();

    public void ui_Alarm_Rank_Update()
    {
        var rank = Data.Rank_My.Rank;
        go_Alarm_Rank.Active = rank >= 0 && HighestScene >= RankFromScene;
        Info.GameObjectArray_Active(rank is >= 3 and < 50 ? 3 : 4, go_Alarm_Rank_MeshUi);
        Label_Alarm_Rank_Num.Text = $"{rank:#,##0}";
    }

    public void ui_Alarm_Costume_Check() =>
        go_Alarm_Costume.Active =
            csKey.GetInt(csKey.PP_ALARM_COSTUME) == 1 || sc_Costume_View.sc_Costume_Upgrade.GetAlarm();

    public void ui_Alarm_Coupon_Check() => go_Alarm_Email.Active = sc_Coupon_View.ShowCouponList();

    /// <summary>
    /// Locks what has not been earned. Only the costume button is ever unlocked again within one menu.
    /// </summary>
    public void ui_btn_Active_Update()
    {
        if (ZItem.GetGunCount() <= 0 && ZItem.GetHammerCount() <= 0)
        {
            ui_btn_MenuActive(BagButton, false);
            ui_btn_MenuActive(StoreButton, false);
            go_Alarm_Bag.Active = false;
        }

        if (HighestIndex < SkillsFromIndex)
            ui_btn_MenuActive(SkillButton, false);
        sc_QuestMini.Active(HighestIndex >= SkillsFromIndex);
        if (HighestScene < RunesFromScene)
            ui_btn_MenuActive(RuneButton, false);
        if (HighestScene < QuestsFromScene)
            ui_btn_MenuActive(QuestButton, false);
        ui_btn_MenuActive(CostumeButton, Owned(Data.CostumeActive_0) > 1 || Owned(Data.CostumeBagActive_0) > 1);

        static int Owned(bool[,] flags) => flags.Cast<bool>().Count(owned => owned);
    }

    public void ui_btn_MenuActive(int n, bool state) =>
        (go_btn_MenuList[n].Active, go_btn_MenuList_Lock[n].Active) = (state, !state);

    /// <summary>Shows how a locked button is earned.</summary>
    public void btn_Alarm_MenuBtnUnlock(Node go)
    {
        Info.GameObjectArray_Active(-1, go_btn_MenuList_Lock_UnlockAlarm);
        go.Active = true;
    }

    private static void ShowStars(Label label, int first, int second) => label.Text = $"{first:#,##0} / {second:#,##0}";

    private void RefreshStars()
    {
        StarCount_Update();
        ui_StarCount_Update();
    }

    // The counter reads free stars over stars owned, as it does at every other time.
    private void StarArrives(Label label, int total, int used)
    {
        tm_StarPos.Blink();
        Manager.ObtainStar_Init();
        ShowStars(label, total - used, total);
    }

    private void LineUp(Node hint, bool due)
    {
        hint.Active = due;
        if (due)
            hint.Position = tm_Bag_AlarmPos[Math.Min(Alarm_Bag_Count++, tm_Bag_AlarmPos.Length - 1)].Position;
    }

    private IEnumerator<Wait> IE_Loop_Alarm_Check(float wait, int alarmNum)
    {
        Action?[] refreshes =
        [
            Alarm_Quest, ui_Alarm_Bag_Check, ui_Alarm_Skill, ui_Alarm_Store, ui_Alarm_RuneView, ui_Alarm_Rank_Update,
            null, ui_Alarm_BagInfo, ui_Alarm_Costume_Check, ui_Alarm_Coupon_Check,
        ];
        yield return Wait.RealSeconds(wait);

        // A log-out has taken the data away.
        if (!Enabled || alarmNum < 0 || alarmNum >= refreshes.Length)
            yield break;
        refreshes[alarmNum]?.Invoke();
        Loop_Alarm_Check();
    }
}
