namespace Ashveil.Tests;

public sealed class HudEdgeTests
{
    /// <summary>
    /// A piece of each group that belongs to an edge or a corner, and where its middle lies on a 1280 x 720 picture,
    /// in pixels from the top left; the side is -1 for the left edge, 1 for the right and 0 for neither.
    /// </summary>
    private static readonly (string Name, Func<ui_InGameInfo, Node> Piece, Vector2 Spot, int Side)[] Pieces =
    [
        ("health", hud => hud.tm_img_Hp, new(172, 40), -1),
        ("stage", hud => hud.go_StarRoot[0].Parent!, new(584, 40), 0),
        ("pause", hud => hud.go_btn_Pause, new(1236, 44), 1),
        ("buttons", hud => hud.go_Btn_Root[ui_InGameInfo.NewRoot], new(836, 636), 1),
        ("joystick", hud => hud.sc_Joystick_New.Node, new(148, 636), -1),
    ];

    // A screen less than half as high as it is wide keeps the side groups 2 % of its width off its edges.
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(2560, 1080, 0.02f)]
    public void The_hud_keeps_to_its_edges_in_a_stage_played_again_and_its_pause_button_works_there(
        int width, int height, float inward)
    {
        using var game = new ArmedStage();
        Screen.Request(width, height);
        game.Restart();

        var camera = game.Manager.go_Camera[1];
        foreach (var (name, piece, spot, side) in Pieces)
        {
            var seen = camera.WorldToViewport(piece(game.Hud).Position).AsVector2();
            var wanted = new Vector2(spot.X / InterfaceRoot.Size.X - side * inward, 1 - spot.Y / InterfaceRoot.Size.Y);
            Assert.True(((seen - wanted) * InterfaceRoot.Size).Length() < 0.01f, $"{name} at {seen}, not {wanted}");
        }

        var pause = Pieces.Single(piece => piece.Name == "pause");
        game.Player.ClickAt(camera.WorldToViewport(pause.Piece(game.Hud).Position).AsVector2());
        game.Play(0.2f);
        Assert.True(game.Manager.go_UiRoot[Manager.PauseRoot].ActiveInTree);
    }
}
