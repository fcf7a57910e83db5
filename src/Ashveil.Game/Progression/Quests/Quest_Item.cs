using static Ashveil.Game.Sound;

namespace Ashveil.Game;

/// <summary>One entry of the quest window: a counter, its target and its reward.</summary>
public sealed class Quest_Item : Component
{
    /// <summary>The goods of each reward kind of the quest table.</summary>
    public static readonly IReadOnlyList<ETC_ITEMTYPE> RewardKinds =
    [
        ETC_ITEMTYPE.Money, ETC_ITEMTYPE.Cash, ETC_ITEMTYPE.Ston_Blue, ETC_ITEMTYPE.Ston_Red, ETC_ITEMTYPE.Bolt,
        ETC_ITEMTYPE.StageKey, ETC_ITEMTYPE.Card_0, ETC_ITEMTYPE.Card_1,
    ];

    public TYPE Type;
    public QUESTLIST Quest = QUESTLIST.None;
    public Label Label_Name = null!, Label_Count = null!, Label_Compensation = null!;
    public Sprite img_Amount = null!;
    public Button btn_Claim = null!;

    /// <summary>An icon for each reward kind.</summary>
    public Node[] go_MeshUi = [];

    public Node go_Alarm = null!;
    public Node go_fx_Get = null!;

    private Delegate_Void? event_Compensation;

    public enum TYPE
    {
        /// <summary>The counter starts again after each claim.</summary>
        Loop = 0,

        /// <summary>The target grows by one step after each claim.</summary>
        One = 1,
    }

    public int TotalCount { get; private set; }

    public int CurrentCount { get; private set; }

    public bool CanClaim => CurrentCount >= TotalCount;

    private static Quest_Manager Quests => Quest_Manager.Instance;

    private int RewardKind => Quests.GetCompensationType(Quest);

    private int RewardCount => Quests.GetCompentationCount(Quest) * (RewardKind == 0 ? QuestRewards.MoneyValue : 1);

    public void SetCompesationEvent(Delegate_Void claimed) => event_Compensation = claimed;

    /// <summary>Does nothing: a claim writes the quest record itself.</summary>
    public void SaveState_Quest(int value)
    {
    }

    /// <summary>Does nothing: the base counters are written as a claim changes them.</summary>
    public void SaveState_BaseData(int value)
    {
    }

    public void Refresh() => QuestUpdate(Quests.GetQuestValue((int)Quest));

    /// <param name="currentValue">The counter; for a tier entry, the tiers already claimed.</param>
    public void QuestUpdate(int currentValue)
    {
        var target = Quests.GetQuestValue(Quest);
        var tierStart = Type == TYPE.One ? target * currentValue : 0;
        TotalCount = tierStart + target;
        CurrentCount = Type == TYPE.Loop ? currentValue : Quest switch
        {
            QUESTLIST.Collect_StarNor => Manager.Instance.GetStageStarNormal_Total(0, true),
            QUESTLIST.Collect_StarRare => Manager.Instance.GetStageStarRare_Total(0, true),
            _ => 0,
        };

        btn_Claim.Interactable = go_Alarm.Active = CanClaim;
        Label_Compensation.Text = $"{RewardCount:#,##0}";
        Label_Name.Text = Quests.GetQuestText(Quest);
        Label_Count.Text = Progress(Quest, CurrentCount, TotalCount, Type);
        img_Amount.FillAmount = (float)(CurrentCount - tierStart) / target;
        Info.GameObjectArray_Active(RewardKind, go_MeshUi);
    }

    /// <summary>Tells what a claim brought.</summary>
    public DealDialog? sc_Deal;

    /// <summary>
    /// "7/15": a repeated goal stops at the goal, while a tier counts on past it, since its claims pay a tier each;
    /// the play-time goals count seconds and read in whole minutes, as their names do.
    /// </summary>
    public static string Progress(QUESTLIST quest, int current, int goal, TYPE type)
    {
        if (type == TYPE.Loop)
            current = Math.Min(current, goal);
        if (Array.IndexOf(Quest_Manager.TimeQuestArray, quest) >= 0)
            (current, goal) = (current / SecondsPerMinute, goal / SecondsPerMinute);
        return $"{current:#,##0}/{goal:#,##0}";
    }

    private const int SecondsPerMinute = 60;

    public void btn_Compensation()
    {
        var goods = (uint)RewardKind < RewardKinds.Count ? RewardKinds[RewardKind] : ETC_ITEMTYPE.None;
        if (!CanClaim || !QuestRewards.HaveRoom(goods, RewardCount))
            return;

        Sound.Instance.Play(SOUNDMENU.GetMoney_0);
        btn_Claim.Node.Blink();
        Store_View.AddStoreItem_Etc(goods, 0, RewardCount);
        Quests.SetQuestValue((int)Quest, Type == TYPE.One ? Quests.GetQuestValue((int)Quest) + 1 : 0, save: true);

        Refresh();
        go_fx_Get.Blink();
        QuestRewards.ShakeMenu(0.2f, 15);
        event_Compensation?.Invoke();
        sc_Deal?.Tell(SystemText.QuestsTitle.Text(), [DealLine.Goods(goods, RewardCount)]);
    }

    protected override void WhenEnabled() => go_fx_Get.Active = false;
}
