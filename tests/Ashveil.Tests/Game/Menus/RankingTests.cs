/*
 * Runs the ranking window, the podium and a ranked player's item boxes inside a RealGame, and
 * checks the medal rule on its own. Records are written straight into Data_Manager or handed to a
 * box, then the view is refreshed and its labels, tints and active nodes are read back. Clicks go
 * through game.Player by widget name, and game.Play gives windows time to open or close before
 * they are checked. The managers are reached through static instances, so a game must exist before
 * they are touched.
 */
namespace Ashveil.Tests;

public sealed class RankingTests
{
    [Fact]
    public void The_ranking_window_shows_what_the_data_holds_and_nothing_when_it_is_empty()
    {
        using var game = new RealGame();
        var view = Manager.Instance.sc_Menu!.sc_Rank_View;
        view.Open(() => { });
        game.Play(0.5f);
        Assert.DoesNotContain(view.sc_RankBar_List, bar => bar.Node.Active);
        Assert.Equal(($"{SystemText.Rank.Text()} : 0", $"{SystemText.Score.Text()} : "),
            (view.Label_MyRank.Text, view.Label_MyScore.Text));

        // Two records are filled and the third is left alone, so just two of the first three bars
        // may show. The first name has 11 characters and appears as written; the second has 12,
        // one of them a space, and is replaced by the text for an unnamed player.
        var data = Data_Manager.Instance;
        (data.Rank_List[0].Rank, data.Rank_List[0].Nickname, data.Rank_List[0].Score) = (1, "Elevenchars", "900");
        (data.Rank_List[1].Rank, data.Rank_List[1].Nickname) = (2, "Twelve chars");
        // The arrow goes to the bar whose rank equals the player's own, here the second.
        data.Rank_My.Rank = 2;
        view.Rank_Update(1);
        Assert.Equal([true, true, false], view.sc_RankBar_List.Take(3).Select(bar => bar.Node.Active));
        Assert.Equal(["Elevenchars", SystemText.UnnamedPlayer.Text()],
            view.sc_RankBar_List.Take(2).Select(bar => bar.Label_Nickname.Text));
        Assert.Equal([false, true], view.sc_RankBar_List.Take(2).Select(bar => bar.go_img_Arrow.Active));

        game.Player.Click("RankBar@0");
        Assert.True(view.go_win_Waiting.Active && !view.go_Root_RankView.Active);
        game.Player.Click("RankWaitingBack");
        Assert.True(view.go_Root_RankView.Active);

        game.Player.Click("Ranking/Close");
        game.Play(0.6f);
        Assert.False(view.Node.Active);
    }

    [Theory]
    [InlineData("Ranking", "Ranking/Close")]
    [InlineData("Nickname", "Nickname/Close")]
    public void The_developer_panel_opens_the_windows_that_no_player_button_opens(string entry, string close)
    {
        using var game = new RealGame(new RunOptions { Developer = true });
        var menu = Manager.Instance.sc_Menu!;
        game.Player.Click("OpenDeveloper");
        game.Player.Click(entry);
        game.Play(0.5f);
        // The map menu is hidden while either window is open and has to return after the close, or
        // the player would be left without it.
        Assert.False(menu.go_ui_Menu.Active);
        Assert.True(entry == "Ranking" ? menu.sc_Rank_View.Node.Active : menu.sc_Nickname_View!.Node.Active);

        game.Player.Click(close);
        game.Play(0.6f);
        Assert.True(menu.go_ui_Menu.Active);
        Assert.False(menu.sc_Rank_View.Node.Active || menu.sc_Nickname_View!.Node.Active);
    }

    /// <summary>
    /// Ranks 0, 1 and 2 have a medal each; 49 still gets medal 3, and 50 is the first to get medal
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(49, 3)]
    [InlineData(50, 4)]
    public void Each_place_has_its_medal(int rank, int medal) => Assert.Equal(medal, Rank_View.ui_MeshUi_Rank(rank));

    [Fact]
    public void The_podium_dresses_each_place_once_its_details_arrive()
    {
        using var game = new RealGame();
        var scene = new Node("Podium");
        World.Add(scene);
        var ranker = RankingExhibits.Podium(scene);
        game.Play(0.2f);
        Assert.All(ranker.sc_CostumeArray, costume => Assert.True(costume.Node.Active));
        Assert.Equal(["Rook", SystemText.UnnamedPlayer.Text()],
            ranker.sc_RankBar.Take(3).Where((_, i) => i != 1).Select(plate => plate.Label_Nickname.Text));
        // Costumes 1 and 2 are read and then reversed, so the expected [2, 1] means that costume 1
        // wears hat 1 and costume 2 wears hat 2.
        Assert.Equal([2, 1], ranker.sc_CostumeArray.Take(3).Skip(1).Select(c => c.HatNum).Reverse());
        var plate = ranker.sc_RankBar[0];
        Assert.Equal(plate.Label_Nickname.TextSize.X + 25, plate.bg_Nickname.Width, 0.01f);
        Assert.True(plate.tm_RankNum.LocalPosition.X < -plate.bg_Nickname.Width / 2);

        // A first argument of -1 must not dress the podium again: hat 9, put on by hand
        // afterwards, would otherwise be replaced during the next 0.1 s.
        ranker.EventState(-1, 0, 0);
        ranker.sc_CostumeArray[0].HatNum = 9;
        game.Play(0.1f);
        Assert.Equal(9, ranker.sc_CostumeArray[0].HatNum);
    }

    [Fact]
    public void A_ranked_players_boxes_show_their_items_and_the_pressed_one_names_itself()
    {
        using var game = new RealGame();
        var view = Manager.Instance.sc_Menu!.sc_Rank_View;
        view.Open(() => { });
        var (full, empty) = (view.sc_PlayerInfo_ItemBox[0], view.sc_PlayerInfo_ItemBox[1]);
        var item = new int[Rank_PlayerInfo_ItemBox.ItemRecordLength];
        (item[Info.ITEMINFO_ItemType], item[Info.ITEMINFO_Grade], item[Info.ITEMINFO_ItemLv]) = (0, ItemGrade.Magic, 7);
        item[Info.ITEMINFO_UpgradeMax] = 2;
        Assert.True(full.SetItemInfo(item));
        Assert.Equal((Info.Color_Bag_Magic, $"{SystemText.Level.Text()}7"), (full.img_Bg.Tint, full.Label_ItemLv.Text));
        Assert.Equal(2, full.img_ItemUpInfo.Count(pip => pip.Node.Active));
        Assert.NotEmpty(full.tm_MeshUiPos.Children);

        // A type of -1 means no item, and the two-element array below is too short for a record.
        // SetItemInfo returns false for both and leaves the box blank.
        item[Info.ITEMINFO_ItemType] = -1;
        Assert.False(empty.SetItemInfo(item));
        Assert.False(empty.SetItemInfo([0, 1]));
        Assert.Equal((false, "", false), (empty.Active, empty.Label_ItemLv.Text, empty.go_ItemUpInfo_Root.Active));

        view.btn_UserInfo_ItemBox(full.Node);
        Assert.StartsWith(ZItem.GetItemInfo_Total(full.ItemInfo, true)[1], view.Label_PlayerInfo_ItemInfo.Text);
        Assert.Equal((true, false), (full.go_MeshUi_Check.Active, empty.go_MeshUi_Check.Active));
        view.btn_UserInfo_ItemBox(empty.Node);
        Assert.Equal("", view.Label_PlayerInfo_ItemInfo.Text);
    }
}
