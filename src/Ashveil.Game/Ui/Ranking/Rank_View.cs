namespace Ashveil.Game;

/// <summary>
/// The ranking window: up to a hundred ranked players and the player's own place. The menu's ranking button shows the
/// games service's own board, so only the gallery opens this one; nothing fills its lists yet.
/// </summary>
public sealed class Rank_View : Component
{
    public const int LongestNickname = 11;

    private const float HideDelay = 0.4f;

    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    public Node go_Root_RankView = null!;
    public Node tm_Root_RankBar = null!;

    /// <summary>The row that the rows were copied from, and where the first copy sits.</summary>
    public Node? go_pf_SpawnRankBar;

    public Vector3 v3_RankBarPos_Offset;
    public List<Rank_RankBar> sc_RankBar_List = [];
    public Node go_win_Waiting = null!;
    public Node go_win_Error = null!;
    public Label[] Label_Type = [];
    public Sprite[] img_TypeBg = [];
    public Label Label_MyRank = null!;
    public Label Label_MyScore = null!;
    public Node go_win_PlayerInfo = null!;
    public Label Label_PlayerInfo_ItemInfo = null!;
    public Label Label_UserRank = null!, Label_UserScore = null!, Label_UserName = null!;
    public Rank_PlayerInfo_ItemBox[] sc_PlayerInfo_ItemBox = [];
    public Node? go_UserInfo_Loading;

    /// <summary>The pictures of the parts of the player page's character.</summary>
    public Sprite[] img_Parts = [];

    public Label? Label_Hp, Label_GunName, Label_Power;
    public Menu_TweenPos[] sc_TweenPos = [];
    public Node go_btn_Close = null!;
    public int RankTypeNum;
    public int RankNum;
    public bool bRankBar_Init;
    public bool UserInfo_Update;
    public Delegate_Void? event_Close;

    private static Data_Manager Data => Data_Manager.Instance;

    public void Open(Delegate_Void closeEvent)
    {
        event_Close = closeEvent;
        Label_PlayerInfo_ItemInfo.Text = "";
        Rank_Update(1);
        foreach (var bar in sc_RankBar_List)
            bar.event_Click = win_UserInfo_Open;
        Node.Active = go_btn_Close.Active = go_Root_RankView.Active = true;
        go_win_Waiting.Active = go_win_Error.Active = false;
        UserInfo_Update = false;
        win_UserInfo_Close();
        foreach (var tween in sc_TweenPos)
            tween.OnTween(Menu_TweenPos.TWEENDIR.End, 0);
    }

    public void Close()
    {
        Manager.Instance.Mode_Loading(true);
        go_btn_Close.Active = false;
        foreach (var tween in sc_TweenPos)
            tween.OnTween(Menu_TweenPos.TWEENDIR.Start, 0);
        CallAfter(HideDelay, Hide);
    }

    public void Hide()
    {
        Manager.Instance.Mode_Loading(false);
        Node.Active = false;
        event_Close?.Invoke();
    }

    public void btn_RankType(Node go)
    {
        var type = Info.GetGameObjectNametoNum(go.Name);
        if (type != RankTypeNum)
            Rank_Update(type);
    }

    public void Rank_Update(int n)
    {
        RankTypeNum = n;
        for (var i = 0; i < Label_Type.Length; i++)
            Label_Type[i].Tint = img_TypeBg[i].Tint = i == n ? Colour.White : Grey;
        RankList_Update(n);
        MyRank_Update(n);
    }

    public void RankList_Update(int type)
    {
        if (type != 1)
            return;
        for (var i = 0; i < sc_RankBar_List.Count; i++)
        {
            var entry = Data.Rank_List[i];
            sc_RankBar_List[i].Node.Active = entry.Rank > 0;
            if (entry.Rank > 0)
                sc_RankBar_List[i].Set(entry.Rank, entry.Nickname, entry.Score, i + 1 == Data.Rank_My.Rank);
        }
    }

    public void MyRank_Update(int type)
    {
        if (type != 1)
            return;
        var rank = Data.Rank_My.Rank;
        Label_MyRank.Text = $"{SystemText.Rank.Text()} : {(rank < 0 ? SystemText.Unranked.Text() : $"{rank:#,##0}")}";
        Label_MyScore.Text = $"{SystemText.Score.Text()} : {Data.Rank_My.Score}";
    }

    /// <summary>Would fetch one player's details; no source gives them, so it only waits.</summary>
    public void win_UserInfo_Open(int num) => btn_win_Waiting_Open();

    public void win_UserInfo_Close()
    {
        go_win_PlayerInfo.Active = false;
        tm_Root_RankBar.Active = true;
    }

    public void EventState_UserInfo(int state, int rankNum)
    {
        if (state == 1)
            UserInfo_Update = true;
        else
            btn_win_Error_Open();
    }

    /// <summary>Nothing asks for a ranked player's details, so there is nothing to bring up to date.</summary>
    public void run_serInfo_Update()
    {
    }

    /// <summary>Shows the text of the equipment box that was pressed and marks the box.</summary>
    public void btn_UserInfo_ItemBox(Node go)
    {
        go.Blink();
        Label_PlayerInfo_ItemInfo.Node.Blink();
        var number = Info.GetGameObjectNametoNum(go.Name);
        for (var i = 0; i < sc_PlayerInfo_ItemBox.Length; i++)
            sc_PlayerInfo_ItemBox[i].SelectState(i == number);
        if (number < 0 || number >= sc_PlayerInfo_ItemBox.Length || !sc_PlayerInfo_ItemBox[number].Active)
        {
            Label_PlayerInfo_ItemInfo.Text = "";
            return;
        }

        var lines = ZItem.GetItemInfo_Total(sc_PlayerInfo_ItemBox[number].ItemInfo, true);
        Label_PlayerInfo_ItemInfo.Text = $"{lines[1]}\n{lines[2]}";
    }

    public void SetInfoView_PartColor(int num, bool state) => img_Parts[num].Tint = state ? Colour.White : Grey;

    /// <summary>Lays a hundred copies of the row template under the row parent, each named by its place.</summary>
    public void RankBar_Init(string prefix, float pitch)
    {
        if (go_pf_SpawnRankBar == null)
            return;
        tm_Root_RankBar.DestroyChildren();
        sc_RankBar_List.Clear();
        for (var i = 0; i < Rank_Data.ListLength; i++)
        {
            var row = go_pf_SpawnRankBar.SpawnUnder(tm_Root_RankBar);
            (row.Name, row.LocalScale) = ($"{prefix}@{i}", Vector3.One);
            row.LocalPosition = new Vector3(0, -pitch * i, 0) + v3_RankBarPos_Offset;
            sc_RankBar_List.Add(row.Get<Rank_RankBar>()!);
        }

        bRankBar_Init = true;
    }

    public void btn_win_Waiting_Open() => ShowPage(go_win_Waiting, true);

    public void btn_win_Waiting_Close() => ShowPage(go_win_Waiting, false);

    public void btn_win_Error_Open() => ShowPage(go_win_Error, true);

    public void btn_win_Error_Close() => ShowPage(go_win_Error, false);

    /// <summary>Which medal stands behind a place: none, gold, silver, the top fifty, the rest.</summary>
    public static int ui_MeshUi_Rank(int rank) => rank switch
    {
        <= 0 => 0,
        1 => 1,
        2 => 2,
        < 50 => 3,
        _ => 4,
    };

    public static void ui_MeshUi_Rank(int rank, Node[] backgrounds) =>
        Info.GameObjectArray_Active(ui_MeshUi_Rank(rank), backgrounds);

    /// <summary>A nickname as a plate shows it: one too long for the plate gives way to a stock name.</summary>
    public static string Shown(string nickname) =>
        nickname.Length > LongestNickname ? SystemText.UnnamedPlayer.Text() : nickname;

    private void ShowPage(Node page, bool open)
    {
        Sound.Instance.Play(Sound.SOUNDMENU.Btn_Samll);
        go_Root_RankView.Active = !open;
        page.Active = open;
    }
}

/// <summary>One row of the ranking window.</summary>
public sealed class Rank_RankBar : Component
{
    public Label Label_Rank = null!;
    public Label Label_Nickname = null!;
    public Label Label_Score = null!;
    public Node go_img_Arrow = null!;
    public Sprite? img_Bg_Rank, img_Bg_Nickname_Score;
    public Delegate_Void_SetInt? event_Click;

    public void Set(int rank, string nickname, string socre, bool myRank)
    {
        Label_Rank.Text = $"{rank}";
        Label_Nickname.Text = Rank_View.Shown(nickname);
        Label_Score.Text = socre;
        go_img_Arrow.Active = myRank;
    }

    public void btn_Info() => event_Click?.Invoke(Info.GetGameObjectNametoNum(Node.Name));
}
