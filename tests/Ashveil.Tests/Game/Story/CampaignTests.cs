namespace Ashveil.Tests;

public sealed class CampaignTests
{
    private const int ChapterNodes = 16;

    /// <summary>How often a stage may be tried before the chapter counts as lost.</summary>
    private const int MostTries = 2;

    /// <summary>The first scene of the next chapter.</summary>
    private const int NextScene = 12;

    private static Manager Manager => Manager.Instance;

    [Fact]
    public void The_first_chapter_is_played_from_a_new_save_by_keys_and_clicks_and_survives_restarts()
    {
        var game = new RealGame();
        try
        {
            for (var node = 0; node < ChapterNodes; node++)
            {
                Assert.Equal(node, Manager.GetCurrentStageNum());
                PlayNode(game, node);
                if (node is 1 or 8 or 14)
                    game = Restarted(game);
            }

            // The next chapter goes on from here: its first stage is offered, and not the end of the road.
            game.Player.Click("Start");
            game.PlayUntil(() => VirtualPlayer.Shown("PreStage").Any() || Scenes.Current == SceneNames.Stage(NextScene));
            Assert.False(Manager.sc_Menu.OrNull()?.go_win_StageEnd.ActiveInTree ?? false);
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>Ends the game and starts it again on the same files, and checks that nothing was lost.</summary>
    private static RealGame Restarted(RealGame game)
    {
        var before = Kept();
        var drive = game.Drive;
        game.Dispose();
        var again = new RealGame(new RunOptions { Memory = drive });
        Assert.Equal(before, Kept());
        return again;
    }

    private static string Kept() => string.Join(' ',
        Manager.GetMaxStageNum(StageGroup.Normal), Manager.GetCurrentStageNum(), Manager.GetBaseInfo(BASEINFOTYPE.Money),
        Manager.GetStageStarNormal_Total(0, false), Manager.GetStageStarRare_Total(0, false),
        string.Join(',', Enumerable.Range(0, ChapterNodes).Select(node => Manager.GetStageStar(StageGroup.Normal, node))),
        string.Join(',', Enumerable.Range(0, Data_Manager.TabSlotCount)
            .Select(slot => Manager.GetInventory(BagTab.Weapon, slot)[Info.ITEMINFO_ItemNum])));

    /// <summary>
    /// Plays a node as a player does between stages: takes what the menu gives, wears and spends as the road does, and
    /// tries a lost stage once more, as the road's chapters allow.
    /// </summary>
    private static void PlayNode(RealGame game, int node)
    {
        var road = new MenuRoad(game.Player, game.World.Step);
        var (claims, spending) = (new Claims(game.Player), new Spending(game.Player));
        NodePlay play;
        var attempt = 0;
        do
        {
            road.ClearMenu();
            claims.TakeAll();
            spending.SpendAll();
            play = road.PlayNode();
        }
        while (++attempt < MostTries && play.Stage is { Failure: not null });

        Assert.True(play.Kind is NodeKind.Stage or NodeKind.Cutscene, $"node {node}: {play.Kind}");
        Assert.True(play.Stage?.Failure == null, $"node {node}: {play.Stage}");
    }
}
