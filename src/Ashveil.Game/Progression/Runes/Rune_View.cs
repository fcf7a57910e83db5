using static Ashveil.Game.Sound;

namespace Ashveil.Game;

/// <summary>The rune window: sets runes from the bag into sockets, takes them out and combines them.</summary>
public sealed partial class Rune_View : Component
{
    public const int SocketCount = 12;
    public const int EquipAction = 0, UpgradeAction = 1, RemoveAction = 2;

    private const int FreeSockets = 2, MostOfOneKind = 2, LastPage = 4;
    private const float CloseSeconds = 0.5f;

    /// <summary>The scenes that open the sockets after the first two.</summary>
    private static readonly int[] UnLockStateNum = [10, 30, 60, 100, 150, 250, 350, 450, 300, 400];

    public Rune_Socket[] sc_Rune_Socket = [];
    public Rune_RuneListBox[] sc_RuneListBox = [];
    public Button[] btn_Action = [];
    public Node go_Alarm_RuneEquip = null!, go_Alarm_BagInven = null!;
    public Store_Mini sc_Store_Mini = null!;
    public Menu_TweenPos sc_TweenPos = null!;
    public Node go_btn_Close = null!;

    /// <summary>The place in the bag of the stack in each filled box of the list.</summary>
    private readonly List<int> InvenNum = [];

    private int Select_SocketNum = -1;
    private int Select_RuneSelectNum = -1;
    private int RuneListPage;
    private Delegate_Void? event_Close;

    private static Manager Manager => Manager.Instance;

    private static Rune_Manager Runes => Rune_Manager.Instance;

    /// <summary>The places of the bag that hold runes.</summary>
    private static IEnumerable<int> RuneStacks =>
        Enumerable.Range(0, ZItem.GetBag_Inventory_ItemCount(Skill_Manager.Instance.GetSkill_Lv(0))).Where(place =>
            Field(place, Info.ITEMINFO_ItemType) >= 0 && Field(place, Info.ITEMINFO_ItemNum) >= Info.RuneNum_Attack);

    private int? SelectedStack => Select_RuneSelectNum >= 0 ? InvenNum[Select_RuneSelectNum] : null;

    public static bool GetUnLock(int socketNum) =>
        socketNum >= 0 && (socketNum < FreeSockets || Menu.GetMaxStage_SceneNum() >= UnLockStateNum[socketNum - FreeSockets]);

    /// <summary>Whether an open socket is empty while the bag holds runes.</summary>
    public bool Alarm_RuneView() =>
        ZItem.GetRuneCount() > 0 && Enumerable.Range(0, SocketCount).Any(socket => GetUnLock(socket) && KindIn(socket) < 0);

    public bool Alarm_RuneUpgrade() => RuneStacks.Any(place => Field(place, Info.ITEMINFO_ItemCount) >= Info.RuneUpgrade_Price);

    public void btn_Open(Delegate_Void closeEvent)
    {
        Node.Active = true;
        go_win_RuneViewChange.Active = go_Alarm_RuneEquip.Active = go_Alarm_BagInven.Active = false;
        foreach (var socket in sc_Rune_Socket)
        {
            socket.go_fx_Select.Active = false;
            socket.SetEvent(Select_Socket);
            socket.OnFxChangeActive(false);
        }

        // The socket and the rune chosen before stay chosen, and are shown so.
        Runes.RuneValue_Init();
        Init();
        ShowSelection();

        event_Close = closeEvent;
        sc_TweenPos.OnTween(Menu_TweenPos.TWEENDIR.End, 0);
        go_btn_Close.Active = true;
        sc_Store_Mini.Active(false);
    }

    public void btn_Close()
    {
        Play(SOUNDMENU.Btn_Samll);
        Manager.Mode_Loading(true);
        sc_TweenPos.OnTween(Menu_TweenPos.TWEENDIR.Start, 0);
        go_btn_Close.Active = false;
        CallAfter(CloseSeconds, Hide);
    }

    public void Hide()
    {
        Manager.Mode_Loading(false);
        event_Close?.Invoke();
        Node.Active = false;
    }

    /// <summary>A locked socket only says when it opens; the socket chosen before stays chosen.</summary>
    public void Select_Socket(int n)
    {
        Play(SOUNDMENU.Btn_Samll);
        if (!GetUnLock(n))
        {
            ShowInfo($"{SystemText.Locked.Text()}\n{SystemText.Stage.Text()} : {UnLockStateNum[Math.Max(n - FreeSockets, 0)]}");
            return;
        }

        Select_SocketNum = n;
        ShowSocketInfo(n);
        ui_Selection_Update();
    }

    public void btn_RuneList_Select(Node go)
    {
        Select_RuneSelectNum = Info.GetGameObjectNametoNum(go.Name);
        go.Blink();
        var place = InvenNum[Select_RuneSelectNum];
        ShowInfo(0, Field(place, Info.ITEMINFO_ItemLv), Field(place, Info.ITEMINFO_ItemNum));
        ui_Selection_Update();
    }

    public void btn_RuneList_Next() => TurnPage(1);

    public void btn_RuneList_Back() => TurnPage(-1);

    /// <summary>Sets one rune of the selected stack into the selected socket.</summary>
    public void btn_Use(Node go)
    {
        go.Blink();
        if (Select_SocketNum < 0 || KindIn(Select_SocketNum) > 0 || SelectedStack is not { } place)
            return;
        var stack = Manager.GetInventory(BagTab.Etc, place);
        var (kind, level) = (stack[Info.ITEMINFO_ItemNum], stack[Info.ITEMINFO_ItemLv]);

        // Only a rune goes into a socket, whatever the bag holds now at the place that the list remembers.
        if (stack[Info.ITEMINFO_ItemType] < 0 || kind < Info.RuneNum_Attack || stack[Info.ITEMINFO_ItemCount] <= 0)
        {
            Select_RuneSelectNum = -1;
            Init();
            return;
        }

        if (!RuneEquip_Check(kind))
        {
            go_Alarm_RuneEquip.Active = true;
            return;
        }

        Quest_Mission.SetQuestMission(Quest_Mission.TYPE.RuneEquip, level, 1, add: true);
        if (--stack[Info.ITEMINFO_ItemCount] == 0)
            Select_RuneSelectNum = -1;
        Manager.SetInventoryItem(BagTab.Etc, place, stack);
        Manager.Save_Inventory(Manager.PlayerNum, BagTab.Etc);
        FillSelectedSocket(kind, level);
        Manager.sc_Menu.OrNull()?.OnShake(0.3f, 30);
    }

    public void btn_Upgrade(Node go)
    {
        go.Blink();
        Play(SOUNDMENU.Create);
        if (SelectedStack is not { } place)
            return;

        // The stacks may shift, and the selection must not pass to another rune.
        var (kind, level) = (Field(place, Info.ITEMINFO_ItemNum), Field(place, Info.ITEMINFO_ItemLv));
        go_Alarm_BagInven.Active = !Bag.RuneUpgrade(place);
        ui_RuneList_Update();
        Select_RuneSelectNum = InvenNum.FindIndex(now => Field(now, Info.ITEMINFO_ItemNum) == kind && Field(now, Info.ITEMINFO_ItemLv) == level);
        ui_Selection_Update();
    }

    /// <summary>Puts the selected socket's rune back into the bag.</summary>
    public void btn_Del(Node go)
    {
        go.Blink();
        if (Select_SocketNum < 0 || KindIn(Select_SocketNum) is not (> 0 and var kind))
            return;
        var level = Runes.RuneInfo[Select_SocketNum, Info.RUNEINFO_Lv];
        if (!Manager.GetEmpty_Etc(Skill_Manager.Instance.GetTotalLv(0), ItemKind.Etc, kind, level, 1))
        {
            go_Alarm_BagInven.Active = true;
            return;
        }

        Manager.AddNewItem(ItemKind.Etc, kind, level, ItemGrade.Normal);
        Select_RuneSelectNum = -1;
        FillSelectedSocket(-1, -1);
    }

    public void btn_Alarm_RuneEquip_Close() => go_Alarm_RuneEquip.Active = false;

    public void btn_Object_Hide(Node go) => go.Active = false;

    /// <summary>The sockets are drawn by the full refresh; this has nothing left to do.</summary>
    public void ui_btn_Socket_Update()
    {
    }

    private static void Play(SOUNDMENU sound) => Sound.Instance.Play(sound);

    private static int Field(int place, int field) => Manager.GetInventory(BagTab.Etc, place, field);

    /// <summary>The kind of the rune in a socket; below 0 when it is empty.</summary>
    private static int KindIn(int socket) => Runes.RuneInfo[socket, Info.RUNEINFO_Num];

    private static bool IsUsable(int socket) => Runes.RuneInfo[socket, Info.RUNEINFO_Active] > 0;

    private static bool RuneEquip_Check(int kind) =>
        Enumerable.Range(0, SocketCount).TakeWhile(IsUsable).Count(socket => KindIn(socket) == kind) < MostOfOneKind;

    private void FillSelectedSocket(int kind, int level)
    {
        Play(SOUNDMENU.Rune);
        Runes.RuneInfo[Select_SocketNum, Info.RUNEINFO_Num] = kind;
        Runes.RuneInfo[Select_SocketNum, Info.RUNEINFO_Lv] = level;
        Runes.RuneValue_Init();
        Runes.Save();
        sc_Rune_Socket[Select_SocketNum].go_fx_Select.Blink();
        Init();
        ShowInfo(Runes.RuneInfo[Select_SocketNum, Info.RUNEINFO_Grade], level, kind);
    }

    /// <summary>The rune chosen on the page before is let go, and the words about it go too.</summary>
    private void TurnPage(int by)
    {
        Select_RuneSelectNum = -1;
        RuneListPage = Math.Clamp(RuneListPage + by, 0, LastPage);
        ui_RuneList_Update();
        ShowSelection();
    }

    /// <summary>Marks both choices and describes the rune chosen, else the socket chosen, else says what to do.</summary>
    private void ShowSelection()
    {
        if (Select_SocketNum >= 0 && !GetUnLock(Select_SocketNum))
            Select_SocketNum = -1;
        if (SelectedStack is { } place)
            ShowInfo(0, Field(place, Info.ITEMINFO_ItemLv), Field(place, Info.ITEMINFO_ItemNum));
        else if (Select_SocketNum >= 0)
            ShowSocketInfo(Select_SocketNum);
        else
            ShowInfo(SystemText.RuneChoose.Text());
        ui_Selection_Update();
    }

    private void ShowSocketInfo(int socket) =>
        ShowInfo(Runes.RuneInfo[socket, Info.RUNEINFO_Grade], Runes.RuneInfo[socket, Info.RUNEINFO_Lv], KindIn(socket));
}
