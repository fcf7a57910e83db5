/*
 * Works the hero's controls by mouse and by key in a running stage and reads the effect from the
 * hero's place and state and from the bullets that the HUD shows. It covers the joystick schemes,
 * the cases in which a key must do nothing, and the buttons that progress unlocks. Most tests use
 * the empty street of ArmedStage; the climbing test builds its own Course with a net.
 */
namespace Ashveil.Tests;

public sealed class ControlTests
{
    [Theory]
    [InlineData(ui_InGameInfo.ArrowScheme, "Arrow joystick")]
    [InlineData(ui_InGameInfo.KnobScheme, "Knob joystick")]
    [InlineData(ui_InGameInfo.NewScheme, "Arrow joystick")]
    public void Each_scheme_walks_jumps_and_shoots_by_mouse_and_by_keys(int scheme, string joystick)
    {
        using var game = new ArmedStage(manager => manager.Ctl_Num = scheme);
        Assert.True(Moved(() => game.Player.Drag(joystick, new Vector2(60, 0), holdSeconds: 0.6f)).X > 0.5f);
        Assert.Equal(UNITACTION.idle, game.Hero.MainState);
        Assert.True(Moved(() => game.Player.Hold(Key.Left, 0.3f)).X < -0.2f);
        Assert.Equal(UNITACTION.idle, game.Hero.MainState);

        Assert.True(Spends(0, () => game.Player.Hold("btn_GunAttack0_AutoDir", 0.5f)));
        Assert.True(Spends(1, () => game.Player.Hold(Key.E, 0.8f)));
        game.Play(1);
        game.Player.Click("btn_Jump");
        Assert.True(game.Hero.isJump());

        Vector3 Moved(Action act)
        {
            var before = game.Place;
            act();
            // Two more frames let the hero come to rest, so the idle checks after each move hold.
            game.Step(2);
            return game.Place - before;
        }

        bool Spends(int gun, Action act)
        {
            var before = game.Bullets(gun);
            act();
            return game.Bullets(gun) < before;
        }
    }

    [Fact]
    public void Keys_do_nothing_for_a_hidden_button_or_under_a_window()
    {
        using var game = new ArmedStage();
        game.Hud.CtlBtn_Active(BTNLIST.btn_Jump, false);
        game.Player.Press(Key.W);
        Assert.False(game.Hero.isJump());

        var (place, bullets) = (game.Place.X, game.Bullets(0));
        // The dialog lies over the HUD. Walking and shooting keys must not get through to the game
        // below, so neither place nor bullets may change.
        var window = Box.Screen(game.Manager.go_UiRoot[Manager.MainRoot]).Dialog("Lesson", "", 400, 300);
        window.Node.Active = true;
        game.Player.Hold(Key.D, 0.3f);
        game.Player.Hold(Key.K, 0.3f);
        Assert.Equal((place, bullets), (game.Place.X, game.Bullets(0)));

        // A lesson's own button takes the key instead.
        var clicks = 0;
        // The button listens to the jump control, which is why Space clicks it. It gets 0.3
        // seconds on screen before the key is pressed.
        window.Body.Group("Go on").WorkedBy(ControlKeys.Jump).Clickable().OnClick(() => clicks++);
        game.Play(0.3f);
        game.Player.Press(Key.Space);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_gun_released_during_a_cutscene_stops_firing()
    {
        using var game = new ArmedStage();
        var button = game.Hud.go_Btn_Array[0];
        // Sets the key in the input feed directly, because it has to stay down until after the
        // controls are taken away.
        Input.Feed.SetKey(Key.K, true);
        game.Play(0.3f);
        Assert.True(button.Find("Light")!.Active);

        game.Manager.SetCtlActive(false);
        // The release comes while the controls are off, so the button has to drop its pressed
        // state without a normal release.
        Input.Feed.SetKey(Key.K, false);
        game.Play(0.3f);
        var bullets = game.Bullets(0);
        game.Player.Hold(Key.K, 0.5f);
        // The count may rise but not fall.
        Assert.True(game.Bullets(0) >= bullets);
        Assert.False(button.Find("Light")!.Active);
    }

    [Fact]
    public void Climbing_by_key_ends_the_lesson_for_good_and_letting_go_fires_nothing()
    {
        using var game = new Course();
        game.Net(x: 1, bottom: 0.9f, top: 9);
        game.JumpAt(0.6f);
        // The lesson is shown only once the hero hangs on the net, where W climbs.
        game.PlayUntil(() => game.State is UNITACTION.climbFront_ing or UNITACTION.climbFront_dangle);
        game.Manager.sc_Ui_InGameInfo.sc_Joystick_New.ShowTuto_Climb();

        game.Player.Hold(Key.W, 1.2f);
        Assert.True(FileSaveLoad.GetTuto(TUTOLIST.Climb));
        Assert.Empty(VirtualPlayer.Shown("Climb lesson"));

        // Brings a gun button into view before the hero lets go, so that there is something S
        // could press by mistake.
        game.Manager.sc_Ui_InGameInfo.CtlBtn_Active(BTNLIST.btn_GunAttack0_AutoDir, true);
        game.Down(Key.S);
        game.Step(5);
        Assert.Equal(UNITACTION.down, game.State);
        // No button may still count as pressed once the hero is falling.
        Assert.DoesNotContain(World.FindAll<Ctl_Button>(), button => button.bPressed);
    }

    [Theory]
    [InlineData(0, false, "btn_GunAttack0_AutoDir")]
    [InlineData(10, false, "btn_GunAttack0_AutoDir btn_GunAttack1_AutoDir btn_Hammer btn_Jump")]
    [InlineData(11, true, "btn_D btn_GunAttack0_AutoDir btn_Hammer btn_Jump")]
    public void Buttons_come_with_progress(int highestStage, bool isOneGunMission, string expected)
    {
        using var game = new ArmedStage();
        // An empty slot is marked with -1. Without it the item in the slot could add a button to
        // the expected lists.
        Data_Manager.Instance.SetItemEquipInfo(EQUIPWEAPON.Etc, -1);
        game.Manager.SetStageMaxNum(StageGroup.Normal, highestStage);
        (game.Manager.StageMission, game.Manager.StageMission_Type) = (isOneGunMission, Info.StageMission_OneGun);
        // Which buttons show is worked out here from the progress and mission set above. Stage 11
        // adds btn_D, and the one-gun mission takes btn_GunAttack1_AutoDir away.
        game.Manager.ui_IngameBtnUpdate();

        // Sorted by name, so the order in the array does not matter.
        var shown = game.Hud.go_Btn_Array.Where(node => node.Active).Select(node => node.Name).Order();
        Assert.Equal(expected, string.Join(' ', shown));
    }
}
