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

        var data = Data_Manager.Instance;
        (data.Rank_List[0].Rank, data.Rank_List[0].Nickname, data.Rank_List[0].Score) = (1, "Elevenchars", "900");
        (data.Rank_List[1].Rank, data.Rank_List[1].Nickname) = (2, "Twelve chars");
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
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(49, 3)]
    [InlineData(50, 4)]
    public void Each_place_has_its_medal(int rank, int medal) => Assert.Equal(medal, Rank_View.ui_MeshUi_Rank(rank));
}
