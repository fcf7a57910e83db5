using static Ashveil.Game.Sound;

namespace Ashveil.Game;

/// <summary>The quest window: missions, hunter quests, collect quests, and challenges with play time.</summary>
public sealed class Quest_View : Component
{
    public const int MissionTab = 0, HunterTab = 1, CollectTab = 2, ChallengeTab = 3;

    private const int OpenFromScene = 5;
    private const float CloseSeconds = 0.5f;

    public List<Quest_Item> Quest_Hunter = [], Quest_Collect = [], Quest_Time = [];

    /// <summary>The page of each tab.</summary>
    public Node[] Quest_Type = [];

    /// <summary>The two looks of each tab's button.</summary>
    public Node[] go_Tap_On = [], go_Tap_Off = [];

    public Node[] go_Alarm = [];
    public Node[] go_Tap_Lock = [], go_Tap_Hide = [], go_Alarm_TapUnLock = [];
    public Quest_Challenge sc_Challenge = null!;
    public Quest_Mission sc_Mission = null!;
    public Menu_TweenPos sc_TweenPos = null!;
    public Node go_btn_Close = null!;

    /// <summary>Says for a moment that a reward has no room.</summary>
    public Node go_BagFull = null!;

    private Delegate_Void? event_Close;

    public int SelectMenu { get; private set; }

    // Worked out afresh, since the menu asks for badges before the window was ever opened.
    private static bool bQuestLock => Menu.GetMaxStage_SceneNum() < OpenFromScene;

    public void Open(Delegate_Void closeEvent, int openTapNum)
    {
        foreach (var cover in go_Tap_Lock)
            cover.Active = bQuestLock;
        foreach (var part in go_Tap_Hide)
            part.Active = !bQuestLock;

        ui_QuestList_Update(SelectMenu = openTapNum);
        ui_Alarm_Update();
        sc_TweenPos.OnTween(Menu_TweenPos.TWEENDIR.End, 0);
        event_Close = closeEvent;
        go_btn_Close.Active = true;
        sc_Challenge.WindowClosing = false;
    }

    public void btn_QuestType_Select(Node go)
    {
        Sound.Instance.Play(SOUNDMENU.Btn_Samll);
        ui_QuestList_Update(SelectMenu = Info.GetGameObjectNametoNum(go.Name));
    }

    public void btn_Alarm_TapUnlock(Node go)
    {
        Info.GameObjectArray_Active(-1, go_Alarm_TapUnLock);
        go.Active = true;
    }

    public void btn_Close()
    {
        // A challenge being launched owns the round and the mode that closing would clear and restore.
        if (Manager.Instance.QuestChallenge)
            return;
        sc_Challenge.WindowClosing = true;
        Manager.Instance.Mode_Loading(true);
        sc_TweenPos.OnTween(Menu_TweenPos.TWEENDIR.Start, 0);
        go_btn_Close.Active = false;
        CallAfter(CloseSeconds, Hide);
    }

    public void Hide() => event_Close?.Invoke();

    /// <summary>Whether a tab has something to claim.</summary>
    public bool Alarm_Complete(int tab) => tab switch
    {
        MissionTab => sc_Mission.bAlarmState.Contains(true),
        _ when bQuestLock => false,
        HunterTab => Refresh(Quest_Hunter),
        CollectTab => Refresh(Quest_Collect),
        ChallengeTab => Quest_Challenge.GetAlarm_Tap(),
        _ => false,
    };

    public void ui_Alarm_Update()
    {
        for (var tab = 0; tab < Info.QuestTypeCount; tab++)
            go_Alarm[tab].Active = Alarm_Complete(tab);
    }

    protected override void WhenCreated()
    {
        foreach (var entry in Quest_Hunter.Concat(Quest_Collect))
            entry.SetCompesationEvent(ui_Alarm_Update);
        sc_Challenge.SetRewardEvent(ui_Alarm_Update);
        sc_Mission.Event_ItemGet = ui_Alarm_Update;
    }

    protected override void Step()
    {
        if (SelectMenu == ChallengeTab)
            Refresh(Quest_Time);
    }

    /// <summary>Refreshes the entries and tells whether any can be claimed.</summary>
    private static bool Refresh(List<Quest_Item> entries)
    {
        entries.ForEach(entry => entry.Refresh());
        return entries.Exists(entry => entry.CanClaim);
    }

    private void ui_QuestList_Update(int tab)
    {
        Info.GameObjectArray_Active(tab, Quest_Type);
        for (var i = 0; i < go_Tap_On.Length; i++)
            (go_Tap_On[i].Active, go_Tap_Off[i].Active) = (i == tab, i != tab);

        if (tab == MissionTab)
            sc_Mission.Mission_Update();
        else if (tab is HunterTab or CollectTab)
            Refresh(tab == HunterTab ? Quest_Hunter : Quest_Collect);
    }
}
