namespace Ashveil.Tests;

public sealed class CampaignTests
{
    private const int ChapterNodes = 16;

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

            game.Player.Click("Start");
            game.PlayUntil(() => Manager.sc_Menu!.go_win_StageEnd.ActiveInTree);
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

    /// <summary>Follows the menu's lessons and closes whatever else a return to the menu brings up.</summary>
    private static void ClearMenu(RealGame game, int node)
    {
        string[] lessons =
        [
            "SkillLesson", "TreeLesson@0/FollowLesson", "TreeLesson@1/FollowLesson",
            "EquipLesson", "Lesson@2/FollowLesson", "Lesson@3/FollowLesson",
        ];
        for (var tries = 0; tries < 20; tries++)
        {
            game.Play(0.5f);
            if (lessons.FirstOrDefault(IsClickable) is { } lesson)
                game.Player.Click(lesson);
            else if (IsClickable("Start"))
                return;
            else
                game.Player.Press(Key.Escape);
        }

        Assert.Fail($"the menu stayed covered before node {node}");
    }

    private static bool IsClickable(string name) =>
        VirtualPlayer.Shown(name).Select(Pointer.Locate).Any(spot => spot is { CoveredBy: null });

    private static void PlayNode(RealGame game, int node)
    {
        game.Play(1);
        var isCutscene = Menu.GetCutscene(node, StageGroup.Normal);
        ClearMenu(game, node);
        game.Player.Click("Start");
        if (isCutscene)
        {
            const string button = "CloseCutscene";
            game.Player.WaitUntil(() => VirtualPlayer.Shown(button).Any(), () => $"no {button} after node {node}", 60);
            game.Player.Click(button);
            return;
        }

        game.Player.WaitUntil(() => Manager.isGamePlay() || VirtualPlayer.Shown("StartStage").Any()
            || VirtualPlayer.Shown("NextPage").Any(), () => $"node {node} did not start", 120);
        if (VirtualPlayer.Shown("StartStage").Any())
            game.Player.Click("StartStage");
        while (!Manager.isGamePlay() || VirtualPlayer.Shown("NextPage").Any())
        {
            if (VirtualPlayer.Shown("NextPage").Any())
                game.Player.Click("NextPage");
            game.Play(0.5f);
        }

        var outcome = new Autoplayer(game.World.Step).Play();
        Assert.True(outcome.Failure == null, $"node {node}: {outcome}");
        game.Player.WaitUntil(() => VirtualPlayer.Shown("Take@0").Any() || VirtualPlayer.Shown("LeaveResult").Any(),
            () => $"no result screen after node {node}", 30);
        game.Player.Click(VirtualPlayer.Shown("Take@0").Any() ? "Take@0" : "LeaveResult");
        game.PlayToMenu();
    }
}
