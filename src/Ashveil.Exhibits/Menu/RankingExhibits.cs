/*
 * Shows invented players in the menu's ranking window, and builds a stage ranking and a podium by
 * hand. The list exhibit fills the records of Data_Manager before it opens the window, while the
 * player exhibit opens the window first and then overwrites its labels and item boxes.
 * StageRanking makes each row with StageBar and then fills it through the row's setters. Podium
 * joins units, plates and attachments into one Rank_Ranker by their index, sets every place going
 * with EventState, and leaves the frames to PodiumShow.
 */
using static Ashveil.Game.Info;

namespace Ashveil.Exhibits;

/// <summary>
/// The ranking window filled with invented players, and the two pieces that nothing in the game builds: a stage's own
/// ranking and the podium of the top five.
/// </summary>
public static class RankingExhibits
{
    public static IEnumerable<Exhibit> All() =>
    [
        Exhibit.InGame("ranking/empty", () => Open()),
        Exhibit.InGame("ranking/list", () =>
        {
            string[] names = ["Rook", "Marlow", "D", "Toll", "Lamps", "Nightshift", "Ashworker"];
            var data = Data_Manager.Instance;
            // Scores fall by 1,250 a row, from 75,000 at index 0 to 26,250 at index 39. The seven
            // names repeat, and the number after them keeps the rows apart; index 5 gets the
            // overlong name instead.
            for (var i = 0; i < 40; i++)
            {
                var name = i == 5 ? "A name far too long for its plate" : $"{names[i % names.Length]} {i + 1}";
                (data.Rank_List[i].Rank, data.Rank_List[i].Nickname, data.Rank_List[i].Score) =
                    (i + 1, name, $"{(60 - i) * 1250:#,##0}");
            }

            (data.Rank_My.Rank, data.Rank_My.Score) = (3, data.Rank_List[2].Score);
            // The window opens once the records are complete. The player's own score was taken
            // from index 2, the row of place 3, so both read 72,500.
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
            // Each tuple holds type, grade and model, and goes to the box at the same position;
            // Zip stops at the shorter of the two lists. A model of -1 is stored as 0, because
            // Math.Max raises it.
            var shown = new[] { (0, 2, 2), (1, 1, 0), (2, 0, 1), (3, 3, -1), (4, 1, 1), (-1, 0, 0) };
            foreach (var (box, (type, grade, model)) in view.sc_PlayerInfo_ItemBox.Zip(shown))
            {
                // Each box gets an array of its own, since its ItemInfo is read again below. The
                // level follows the type: 12 for type 0, 16 for type 4 and 11 for type -1.
                var item = new int[Rank_PlayerInfo_ItemBox.ItemRecordLength];
                (item[ITEMINFO_ItemType], item[ITEMINFO_Grade], item[ITEMINFO_ItemNum]) = (type, grade, Math.Max(model, 0));
                (item[ITEMINFO_ItemLv], item[ITEMINFO_UpgradeMax], item[ITEMINFO_UpValue0]) = (12 + type, 3, 1);
                box.SetItemInfo(item);
            }

            // The name label was left empty above, because the text comes from the item in box 0,
            // which has only now been set.
            view.Label_GunName.Text = ZItem.GetItemInfo_Total(view.sc_PlayerInfo_ItemBox[0].ItemInfo, true)[1];
            view.btn_UserInfo_ItemBox(view.sc_PlayerInfo_ItemBox[0].Node);
            // A part and its item box share an index, so there must be at least as many boxes as
            // part images.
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
        // Seven places stand for a long list: the first four, and three around fifty, where the
        // picture changes. Names and places are read with the same row index, so both arrays need
        // the same length.
        int[] places = [0, 1, 2, 3, 48, 49, 50];
        // Scores fall by 1,375 a row, from 12,375 in the first to 4,125 in the last.
        foreach (var (row, i) in window.Rows(places.Length, gap: 8).Select((row, i) => (row, i)))
        {
            var bar = StageBar(row, i);
            bar.SetMeshUi_Num(places[i]);
            bar.SetName(names[i]);
            bar.SetScore($"{(9 - i) * 1375:#,##0}");
        }

        return window.Node;
    }

    /// <summary>
    /// Builds one row and hands its nodes and labels to the Rank_StageBar. The labels start empty;
    /// StageRanking fills them through the setters once this returns.
    /// </summary>
    private static Rank_StageBar StageBar(Box place, int number)
    {
        var card = place.Card($"StageBar@{number}", padding: 6);
        var bar = card.Node.Add<Rank_StageBar>();
        card.Clickable().OnClick(bar.Select);
        // The strip is a square of the card's height for the picture and 48 for the number, with 8
        // left over between them.
        var medal = card.Left(card.Height + 56);
        var spot = medal.Left(card.Height);
        // A place without a picture still gets an empty group, so that an index here means the
        // same as in Medals.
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
        // The names and Ani_PlayName are written out by hand, so they must be changed together
        // with this number.
        const int Places = 5;
        string[] names = ["Rook", "Marlow", "A name far too long", "Toll", "Lamps"];
        var data = Data_Manager.Instance;
        for (var i = 0; i < Places; i++)
            (data.Rank_List[i].Rank, data.Rank_List[i].Nickname) = (i + 1, names[i]);

        var units = Plinth.Places(scene, Places, rows: 1);
        // A camera on the scene's own node comes first, then one below it; the podium needs one of
        // them to attach its plates.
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
        // Every unit gets a bare hero, its animation and its costume, and is then switched off.
        // The UnitAnimation has to be added here, because the next step fetches it from the unit.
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
        // Units and plates are seen by different cameras, so each attachment is given both, the
        // scene's first.
        ranker.sc_AttachUi = [.. ranker.sc_RankBar.Select(plate =>
        {
            var attach = plate.Node.Add<AttachUi>();
            attach.SetCamera_Init(camera, plates.Camera);
            return attach;
        })];
        // The places get the pairs (0, 0), (1, 1), (2, 0), (0, 1) and (1, 0), so no two are alike.
        // This comes after the arrays above are filled.
        for (var i = 0; i < Places; i++)
            ranker.EventState(i, i % 3, i % 2);
        // Added last, so that the first Ranker_Update finds a ranker with all its places set up.
        scene.AddChild("Podium show").Add(new PodiumShow { Ranker = ranker });
        return ranker;
    }

    /// <summary>The podium hides itself as it is switched on, so the gallery runs its frames for it.</summary>
    private sealed class PodiumShow : Component
    {
        public Rank_Ranker Ranker = null!;

        protected override void Step() => Ranker.Ranker_Update();
    }

    /// <summary>
    /// Builds one hidden plate around a group without size at the centre of the screen. Name and
    /// medal hang below tm_Root, so moving or hiding that node takes both along.
    /// </summary>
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

    private static void Open() => Manager.Instance.sc_Menu!.sc_Rank_View.Open(() => { });
}
