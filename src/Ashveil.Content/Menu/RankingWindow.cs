namespace Ashveil.Content;

/// <summary>
/// The ranking window: a tab row, a hundred rows that show what the ranking data holds, and the player's own place.
/// The menu's ranking button opens the games service's board instead, so the gallery is where this one is seen.
/// </summary>
public static class RankingWindow
{
    private const float RowHeight = 64;

    public static Rank_View AddTo(Box screen)
    {
        var window = screen.FullScreen("Ranking", SystemText.RankingTitle, Icon.Trophy);
        var view = window.Node.Add(new Rank_View { sc_TweenPos = [window.SlidesFrom(0, -Screen.InterfaceHeight)] });
        view.go_btn_Close = window.ClosedBy(view.Close).Node;
        var list = window.Body.Group("RankList");
        view.go_Root_RankView = list.Node;
        var tabs = list.Top(Buttons.Short, gap: 16).Tabs("RankType", view.btn_RankType,
            (SystemText.RankingFriends, Icon.Heart), (SystemText.RankingEveryone, Icon.Trophy));
        view.Label_Type = [.. tabs.Select(tab => tab.Button.Node.GetBelow<Label>()!)];
        view.img_TypeBg = [.. tabs.Select(tab => tab.Button.Node.Get<Sprite>()!)];
        foreach (var (i, tab) in tabs.Index())
            tab.On.Active = i == 1;

        var mine = list.Bottom(56, gap: 16).Card("MyRank", padding: 8).Columns(2, gap: 16);
        view.Label_MyRank = mine[0].Text("", TextStyle.Heading.Left);
        view.Label_MyScore = mine[1].Text("", TextStyle.Heading.Left);

        var rows = list.Well().Scroll("Rows").Entries;
        view.tm_Root_RankBar = rows.Node;
        for (var i = 0; i < Rank_Data.ListLength; i++)
            view.sc_RankBar_List.Add(Row(rows.Top(RowHeight, gap: 8), i));

        var info = window.Body.Group("PlayerInfo").Hidden();
        view.go_win_PlayerInfo = info.Node;
        view.Label_PlayerInfo_ItemInfo = info.Text("", TextStyle.Body);
        view.go_win_Waiting = Page(window.Body, "RankWaiting", Icon.Spinner, SystemText.RankingTitle, view.btn_win_Waiting_Close);
        view.go_win_Error = Page(window.Body, "RankError", Icon.Warning, SystemText.RankingFailed, view.btn_win_Error_Close);
        return view;
    }

    public static IEnumerable<Exhibit> Exhibits() =>
    [
        Exhibit.InGame("ranking/empty", () => Open()),
        Exhibit.InGame("ranking/list", () =>
        {
            string[] names = ["Rook", "Marlow", "D", "Toll", "Lamps", "Nightshift", "Ashworker"];
            var data = Data_Manager.Instance;
            for (var i = 0; i < 40; i++)
            {
                var name = i == 5 ? "A name far too long for its plate" : $"{names[i % names.Length]} {i + 1}";
                (data.Rank_List[i].Rank, data.Rank_List[i].Nickname, data.Rank_List[i].Score) =
                    (i + 1, name, $"{(60 - i) * 1250:#,##0}");
            }

            (data.Rank_My.Rank, data.Rank_My.Score) = (3, data.Rank_List[2].Score);
            Open();
        }),
    ];

    private static void Open() => Manager.Instance.sc_Menu!.sc_Rank_View.Open(() => { });

    private static Rank_RankBar Row(Box place, int number)
    {
        var card = place.Card($"RankBar@{number}", padding: 8);
        var bar = card.Node.Add<Rank_RankBar>();
        card.Clickable().OnClick(bar.btn_Info);
        bar.go_img_Arrow = card.Left(32).Image(Icon.ArrowRight, UiColours.Amber).Node;
        bar.Label_Rank = card.Left(72).Text("", TextStyle.Number);
        bar.Label_Score = card.Right(200).Text("", TextStyle.Number.Right);
        bar.Label_Nickname = card.Text("", TextStyle.Body.Left);
        return bar;
    }

    private static Node Page(Box body, string name, string icon, SystemText text, Action close)
    {
        var page = body.Group(name).Hidden();
        var card = page.Centre(480, 280).Card(padding: 24);
        card.Bottom(Buttons.Tall).Secondary($"{name}Back", SystemText.Back).OnClick(close).WithBackKey();
        card.Top(96).Image(icon);
        card.Text(text, TextStyle.Heading);
        return page.Node;
    }
}
