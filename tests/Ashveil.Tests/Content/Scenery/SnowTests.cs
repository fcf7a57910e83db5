namespace Ashveil.Tests;

public sealed class SnowTests
{
    /// <summary>The pits' yards are snowbound, the roadway under them is not, and the street has its rain back.</summary>
    [Fact]
    public void Snow_falls_in_place_of_the_rain_only_while_a_stage_in_the_snow_is_played()
    {
        using var game = new RealGame();
        Assert.Equal((true, false), Weather(game, "colliery"));
        Assert.Equal((false, false), Weather(game, "colliery-pit"));
        Assert.Equal((false, true), Weather(game, "street"));
    }

    private static (bool Snow, bool Rain) Weather(RealGame game, string theme)
    {
        StageLibrary.Register(theme, StageGame.Drawn(".S..............\n################").Replace(
            $"theme: {Themes.All[0].Name}", $"theme: {theme}"));
        game.Player.OpenStage(theme);
        game.Play(1.5f);
        var rig = Manager.Instance.sc_Camera;
        return (rig.Node.Child(StageCameraRig.SnowName)!.ActiveInTree, rig.go_fx_Rain.ActiveInTree);
    }
}
