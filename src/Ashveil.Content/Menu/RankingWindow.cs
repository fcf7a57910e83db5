/*
 * Builds the ranking window's nodes, hands them to a Rank_View through its fields, and leaves the
 * labels for names and figures blank. AddTo makes the view first, because the close button, the
 * tabs and the pages bind their clicks to its methods. Layout works by cutting: a Top, Bottom,
 * Left or Right takes a strip from a box and later calls share what is left, so the order of calls
 * decides the places. The player page and the two message pages start hidden and hang from the
 * window's body, not from the list.
 */
namespace Ashveil.Content;

/// <summary>
/// The ranking window: a tab row, a hundred rows that show what the ranking data holds, and the player's own place.
/// The menu's ranking button opens the games service's board instead, so the developer panel is where this one is seen.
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
        // Both arrays keep the order of the tabs above: 0 is friends, 1 is everyone.
        view.Label_Type = [.. tabs.Select(tab => tab.Button.Node.GetBelow<Label>()!)];
        view.img_TypeBg = [.. tabs.Select(tab => tab.Button.Node.Get<Sprite>()!)];
        // The second tab, everyone, starts as the lit one; this only sets the mark and does not
        // call btn_RankType.
        foreach (var (i, tab) in tabs.Index())
            tab.On.Active = i == 1;

        // Taken from the bottom before the scroll list is made, so the player's own place stays
        // put while the rows scroll.
        var mine = list.Bottom(56, gap: 16).Card("MyRank", padding: 8).Columns(2, gap: 16);
        view.Label_MyRank = mine[0].Text("", TextStyle.Heading.Left);
        view.Label_MyScore = mine[1].Text("", TextStyle.Heading.Left);

        var rows = list.Well().Scroll("Rows").Entries;
        view.tm_Root_RankBar = rows.Node;
        // The rows are made up front, and each Top call takes the next strip down, so the index in
        // sc_RankBar_List is also the place on screen.
        for (var i = 0; i < Rank_Data.ListLength; i++)
            view.sc_RankBar_List.Add(Row(rows.Top(RowHeight, gap: 8), i));

        PlayerPage(view, window.Body);
        view.go_win_Waiting = Page(window.Body, "RankWaiting", Icon.Spinner, SystemText.RankingTitle, view.btn_win_Waiting_Close);
        view.go_win_Error = Page(window.Body, "RankError", Icon.Warning, SystemText.RankingFailed, view.btn_win_Error_Close);
        return view;
    }

    /// <summary>One ranked player's page: who, where, and the equipment worn, piece by piece.</summary>
    private static void PlayerPage(Rank_View view, Box body)
    {
        var info = body.Group("PlayerInfo").Hidden();
        view.go_win_PlayerInfo = info.Node;
        var head = info.Top(64, gap: 16).Card("Player", padding: 8);
        head.Right(200).Secondary("PlayerInfoBack", SystemText.Back, Icon.Back).OnClick(view.win_UserInfo_Close);
        view.Label_UserRank = head.Left(200).Text("", TextStyle.Heading.Left);
        view.Label_UserScore = head.Right(260).Text("", TextStyle.Number.Right);
        view.Label_UserName = head.Text("", TextStyle.Heading);

        var parts = info.Left(220, gap: 16).Panel();
        // The height is read before the cut, so 150 units stay below for the three stats. Zip
        // pairs cells with PartIcons in order and stops at the shorter, so a cell without an icon
        // would get no image and no entry in img_Parts.
        view.img_Parts = [.. parts.Top(parts.Height - 150).Grid(2, 3, gap: 12).Zip(PartIcons, (cell, icon) =>
            cell.Well(padding: 12).Square().Image(icon))];
        var stats = parts.Rows(3, gap: 4);
        (view.Label_Hp, view.Label_Power, view.Label_GunName) = (Stat(stats[0], Icon.Heart),
            Stat(stats[1], Icon.Hammer), Stat(stats[2], Icon.Gun));

        var detail = info.Right(420, gap: 16).Well(padding: 16);
        view.Label_PlayerInfo_ItemInfo = detail.Text("", TextStyle.Body.TopLeft);
        var boxes = info.Panel().Grid(3, 2, gap: 16);
        view.sc_PlayerInfo_ItemBox = [.. boxes.Select((place, number) => ItemBox(view, place, number))];

        // Made after the side panels are cut off, so the spinner is centred over the item boxes
        // only.
        var loading = info.Group("Loading").Hidden();
        view.go_UserInfo_Loading = loading.Node;
        loading.Centre(96, 96).Spinner();
    }

    private static readonly string[] PartIcons = [Icon.Gun, Icon.Gun, Icon.Hammer, Icon.Cap, Icon.Armour, Icon.Pants];

    private static Label Stat(Box place, string icon)
    {
        place.Left(place.Height, gap: 8).Image(icon, UiColours.Amber);
        return place.Text("", TextStyle.Body.Left);
    }

    /// <summary>
    /// One method of the view serves the clicks of these boxes; the number goes only into the
    /// node's name, and matches the index in sc_PlayerInfo_ItemBox.
    /// </summary>
    private static Rank_PlayerInfo_ItemBox ItemBox(Rank_View view, Box place, int number)
    {
        var holder = place.Square().Group($"ItemBox@{number}");
        var frame = holder.ItemFrame();
        var box = holder.Node.Add(new Rank_PlayerInfo_ItemBox
        {
            img_Bg = frame.Node.Get<Sprite>()!,
            tm_MeshUiPos = frame.ModelHolder(span: 1.2f),
            go_MeshUi_Check = frame.Selection().Node,
        });
        box.go_MeshUi_Check.Active = false;
        box.Label_ItemLv = frame.Inset(8, 4).At(Pivots.TopLeft, frame.Width - 16, 28).Text("", TextStyle.Tag.Left);
        var pips = frame.Inset(8).At(Pivots.BottomLeft, 24 * Info.ItemUpgradeMaxLv, 20).Group("Pips");
        box.go_ItemUpInfo_Root = pips.Node;
        box.img_ItemUpInfo = pips.Pips(Info.ItemUpgradeMaxLv, gap: 4);
        box.go_ItemUpInfo_None_Root = frame.Inset(8).At(Pivots.BottomRight, 28, 28).Image(Icon.Anvil).Node;
        holder.Clickable().OnClick(view.btn_UserInfo_ItemBox);
        return box;
    }

    /// <summary>
    /// Unlike an item box, whose click goes to the view, a row sends its click to its own
    /// Rank_RankBar.
    /// </summary>
    private static Rank_RankBar Row(Box place, int number)
    {
        var card = place.Card($"RankBar@{number}", padding: 8);
        var bar = card.Node.Add<Rank_RankBar>();
        bar.img_Bg_Nickname_Score = card.Node.Get<Sprite>();
        card.Clickable().OnClick(bar.btn_Info);
        bar.go_img_Arrow = card.Left(32).Image(Icon.ArrowRight, UiColours.Amber).Node;
        var rank = card.Left(72).Plate("Rank", padding: 2);
        bar.img_Bg_Rank = rank.Node.Get<Sprite>();
        bar.Label_Rank = rank.Text("", TextStyle.Number);
        bar.Label_Score = card.Right(200).Text("", TextStyle.Number.Right);
        bar.Label_Nickname = card.Text("", TextStyle.Body.Left);
        return bar;
    }

    /// <summary>
    /// The name serves twice: RankError names the group and RankErrorBack its button. The back key
    /// is tied to that button, so both run close.
    /// </summary>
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
