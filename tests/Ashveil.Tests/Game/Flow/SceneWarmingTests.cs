namespace Ashveil.Tests;

public sealed class SceneWarmingTests
{
    /// <summary>
    /// The renderer warms what the game's plan names: at the menu the windows that open over it, pictures and all; in a
    /// stage its HUD, pause window and pools, texts only, and every line that its bubbles can say.
    /// </summary>
    [Fact]
    public void The_menu_warms_its_own_windows_and_a_stage_its_hud_its_pools_and_its_bubble_lines()
    {
        using var game = new RealGame();
        var manager = Manager.Instance;
        var (hud, bag) = (manager.go_UiRoot[Manager.MainRoot], manager.go_UiRoot[Manager.BagRoot]);
        var plan = World.Find<IWarmingPlan>()!;

        var atMenu = plan.Roots();
        Assert.Contains(bag, atMenu);
        Assert.DoesNotContain(hud, atMenu);
        Assert.True(plan.WarmsPictures);
        Assert.InRange(plan.AtlasShare, 0.5f, 0.9f);
        Assert.Empty(plan.Lines(atMenu));

        game.Player.OpenStage(SceneNames.Stage(9));
        var inStage = plan.Roots();
        Assert.Superset(
            new HashSet<Node> { hud, manager.go_UiRoot[Manager.PauseRoot], manager.sc_PoolManager.Node },
            inStage.ToHashSet());
        Assert.DoesNotContain(bag, inStage);
        Assert.False(plan.WarmsPictures);
        Assert.Equal(1, plan.AtlasShare);
        var survivor = Text_Localization.GetLocalizationText(
            Text_Localization.TYPE.Talk, 430, manager.Text_LanguageNum);
        var said = Assert.Single(plan.Lines(inStage), line => line.Text == survivor);
        Assert.Same(manager.sc_IconList.sc_SpeechBubble_List[0].Label_Speech, said.Label);


        // The result window is hidden until the stage ends, and its labels are blank until their rows are read then.
        var hidden = inStage.SelectMany(root => root.GetAllBelow<Label>()).Where(label => !label.Node.ActiveInTree);
        Assert.Contains(hidden, label => label.Text == "" && plan.TextOf(label) == "Stage clear!");
    }
}
