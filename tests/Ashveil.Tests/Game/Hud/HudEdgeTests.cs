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

    [Fact]
    public void A_pin_without_a_camera_or_a_screen_says_so_stays_put_and_is_placed_once_there_is_a_screen()
    {
        using var world = new TestWorld();
        var (root, camera) = InterfaceRoot.AddTo(World.Add(new Node("Scene")), "Interface", 0);
        var blind = root.AddChild("Blind", new Vector3(5, 5, 0)).Add(new ui_LumoPos { Pos = Pivots.TopLeft });
        world.Step();
        world.ExpectFault("ui_LumoPos Cam Null");
        Assert.Equal(new Vector3(5, 5, 0), blind.Node.LocalPosition);
        blind.Node.Active = false;

        Screen.Request(0, 720);
        var held = root.AddChild("Pin", new Vector3(5, 5, 0));
        held.LocalScale = new Vector3(0.5f);
        var pin = held.Add(new ui_LumoPos { Cam = camera, Pos = Pivots.TopRight, ScreenSizeActive = true });
        world.Step(2);
        world.ExpectFault("DIVIDE ZERO");
        Assert.Equal((new Vector3(5, 5, 0), new Vector3(0.5f)), (held.LocalPosition, held.LocalScale));

        // A screen wider than 16:9 shrinks the pinned group to fit, from the time it is next shown.
        Screen.Request(2560, 1080);
        pin.Node.Active = false;
        pin.Node.Active = true;
        world.Step();
        var seen = camera.WorldToViewport(pin.Node.Position).AsVector2();
        Assert.InRange((new Vector2(0.98f, 1) - seen).Length(), 0, 1e-5f);
        Assert.Equal(1.7777f * 1080 / 2560, pin.Node.LocalScale.X, 1e-4f);
    }
}
