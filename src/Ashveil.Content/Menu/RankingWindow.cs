using static Ashveil.Game.Info;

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

        PlayerPage(view, window.Body);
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
        Exhibit.InGame("ranking/player", () =>
        {
            Open();
            var view = Manager.Instance.sc_Menu!.sc_Rank_View;
            (view.go_Root_RankView.Active, view.go_win_PlayerInfo.Active) = (false, true);
            (view.Label_UserRank.Text, view.Label_UserName.Text, view.Label_UserScore.Text) =
                ($"{SystemText.Rank.Text()} : 3", "Marlow", "71,250");
            (view.Label_Hp!.Text, view.Label_Power!.Text, view.Label_GunName!.Text) = ("1,480", "362", "");
            var shown = new[] { (0, 2, 2), (1, 1, 0), (2, 0, 1), (3, 3, -1), (4, 1, 1), (-1, 0, 0) };
            foreach (var (box, (type, grade, model)) in view.sc_PlayerInfo_ItemBox.Zip(shown))
            {
                var item = new int[Rank_PlayerInfo_ItemBox.ItemRecordLength];
                (item[ITEMINFO_ItemType], item[ITEMINFO_Grade], item[ITEMINFO_ItemNum]) = (type, grade, Math.Max(model, 0));
                (item[ITEMINFO_ItemLv], item[ITEMINFO_UpgradeMax], item[ITEMINFO_UpValue0]) = (12 + type, 3, 1);
                box.SetItemInfo(item);
            }

            view.Label_GunName.Text = ZItem.GetItemInfo_Total(view.sc_PlayerInfo_ItemBox[0].ItemInfo, true)[1];
            view.btn_UserInfo_ItemBox(view.sc_PlayerInfo_ItemBox[0].Node);
            for (var part = 0; part < view.img_Parts.Length; part++)
                view.SetInfoView_PartColor(part, view.sc_PlayerInfo_ItemBox[part].Active);
        }),
        KitExhibits.OverMenu("ranking/stage", StageRanking),
        new("ranking/podium", scene => Podium(scene), Seconds: 1) { NeedsGame = true },
    ];

    /// <summary>What stands behind a place: nothing, the crown, the cup, a medal for the top fifty, a plain star.</summary>
    private static readonly string?[] Medals = [null, Icon.Crown, Icon.Trophy, Icon.Medal, Icon.StarEmpty];

    /// <summary>A stage's own ranking: a column of rows, each with the medal of its place.</summary>
    private static Node StageRanking(Box screen)
    {
        var window = screen.Centre(720, 620).Panel("StageRanking", padding: 24);
        window.Top(48).Ribbon(SystemText.RankingTitle);
        string[] names = ["Rook", "Marlow", "Toll", "Lamps", "Ashworker", "Nightshift", "D"];
        int[] places = [0, 1, 2, 3, 48, 49, 50];
        foreach (var (row, i) in window.Rows(places.Length, gap: 8).Select((row, i) => (row, i)))
        {
            var bar = StageBar(row, i);
            bar.SetMeshUi_Num(places[i]);
            bar.SetName(names[i]);
            bar.SetScore($"{(9 - i) * 1375:#,##0}");
        }

        return window.Node;
    }

    private static Rank_StageBar StageBar(Box place, int number)
    {
        var card = place.Card($"StageBar@{number}", padding: 6);
        var bar = card.Node.Add<Rank_StageBar>();
        card.Clickable().OnClick(bar.Select);
        var medal = card.Left(card.Height + 56);
        var spot = medal.Left(card.Height);
        bar.go_MeshUi_StageBg = [.. Medals.Select((picture, i) =>
        {
            var medal = spot.Group($"Medal@{i}");
            if (picture != null)
                medal.Image(picture);
            return medal.Node;
        })];
        bar.Label_Rank = medal.Right(48).Text("", TextStyle.Number);
        bar.Label_Score = card.Right(160).Text("", TextStyle.Number.Right);
        bar.Label_Name = card.Text("", TextStyle.Body.Left);
        return bar;
    }

    /// <summary>The top five on a podium, each in the costume that the ranking gives.</summary>
    public static Rank_Ranker Podium(Node scene)
    {
        const int Places = 5;
        string[] names = ["Rook", "Marlow", "A name far too long", "Toll", "Lamps"];
        var data = Data_Manager.Instance;
        for (var i = 0; i < Places; i++)
            (data.Rank_List[i].Rank, data.Rank_List[i].Nickname) = (i + 1, names[i]);

        var units = Plinth.Places(scene, Places, rows: 1);
        var camera = scene.Get<Camera>() ?? scene.GetBelow<Camera>()!;
        var plates = InterfaceRoot.AddTo(scene, "Plates", order: 50);
        var ranker = scene.AddChild("Ranker").Add(new Rank_Ranker
        {
            go_Ranker = scene,
            Ani_PlayName = ["idle01", "idle01", "idle01", "idle01", "idle01"],
            ShowRank_Array = new bool[Places],
            ShowRank_Init_Array = new bool[Places],
            CostumeNum = new int[Places],
            CostumeBagNum = new int[Places],
        });
        var clips = ClipLibrary.Load("hero");
        ranker.sc_CostumeArray = [.. units.Select(unit =>
        {
            var model = Hero.AddBare(unit);
            unit.Add(new UnitAnimation
            {
                UnitType = UNITTYPE.Player, sc_Ani = Skeleton.Animate(model, "hero"), AnimationList = [clips["idle01"]],
            });
            unit.Active = false;
            return unit.Add(new ct_Costume { AutoUpdate = false });
        })];
        ranker.sc_UnitAnimation = [.. units.Select(unit => unit.Get<UnitAnimation>()!)];
        var screen = Box.Screen(plates.Node);
        ranker.sc_RankBar = [.. units.Select((_, i) => Plate(screen, i))];
        ranker.sc_AttachUi = [.. ranker.sc_RankBar.Select(plate =>
        {
            var attach = plate.Node.Add<AttachUi>();
            attach.SetCamera_Init(camera, plates.Camera);
            return attach;
        })];
        for (var i = 0; i < Places; i++)
            ranker.EventState(i, i % 3, i % 2);
        scene.AddChild("Podium show").Add(new PodiumShow { Ranker = ranker });
        return ranker;
    }

    /// <summary>The podium hides itself as it is switched on, so the gallery runs its frames for it.</summary>
    private sealed class PodiumShow : Component
    {
        public Rank_Ranker Ranker = null!;

        protected override void Step() => Ranker.Ranker_Update();
    }

    private static Rank_RankBar_Menu Plate(Box screen, int place)
    {
        var root = screen.Centre(0, 0).Group($"RankPlate@{place}").Hidden();
        var name = root.Centre(200, 36).Plate("Name", padding: 4);
        var plate = root.Node.Add(new Rank_RankBar_Menu
        {
            tm_Root = root.Node,
            bg_Nickname = name.Node.Get<Sprite>()!,
            Label_Nickname = name.Text("", TextStyle.Tag with { Size = 20 }),
        });
        plate.Label_Nickname.Width = 0;
        var rank = root.Centre(40, 40).Group("Rank");
        rank.Image(Icon.Medal, UiColours.Amber);
        (plate.tm_RankNum, plate.Label_Rank) = (rank.Node, rank.Text("", TextStyle.Number with { Size = 18 }));
        return plate;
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
        view.img_Parts = [.. parts.Top(parts.Height - 150).Grid(2, 3, gap: 12).Zip(PartIcons, (cell, icon) =>
            cell.Well(padding: 12).Square().Image(icon))];
        var stats = parts.Rows(3, gap: 4);
        (view.Label_Hp, view.Label_Power, view.Label_GunName) = (Stat(stats[0], Icon.Heart),
            Stat(stats[1], Icon.Hammer), Stat(stats[2], Icon.Gun));

        var detail = info.Right(420, gap: 16).Well(padding: 16);
        view.Label_PlayerInfo_ItemInfo = detail.Text("", TextStyle.Body.TopLeft);
        var boxes = info.Panel().Grid(3, 2, gap: 16);
        view.sc_PlayerInfo_ItemBox = [.. boxes.Select((place, number) => ItemBox(view, place, number))];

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

    private static void Open() => Manager.Instance.sc_Menu!.sc_Rank_View.Open(() => { });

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
