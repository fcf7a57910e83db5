/*
 * Drives a running stage through key presses and clicks, and checks which window is open, whether
 * the clock stands still and what stays switched off afterwards.
 */
namespace Ashveil.Tests;

public sealed class PauseTests
{
    [Fact]
    public void Each_press_of_escape_opens_or_closes_one_window()
    {
        using var game = new ArmedStage();
        game.Player.Press(Key.Escape);
        Assert.Equal(0, Clock.Scale);
        game.Player.Click("Leave stage");

        // The question whether to leave now lies over the pause window, so the first press closes
        // only the question and the second closes the window and sets the clock back to 1.
        game.Player.Press(Key.Escape);
        Assert.Equal((true, false), (game.Shows("Pause window"), game.Shows("Leave?")));
        game.Player.Press(Key.Escape);
        Assert.Equal((false, true, 1), (game.Shows("Pause window"), game.Shows("btn_Jump"), Clock.Scale));
    }

    [Fact]
    public void Music_is_switched_off_for_good_and_leaving_returns_to_the_menu()
    {
        using var game = new ArmedStage();
        game.Player.Click("Pause button");
        game.Player.Click("Music");
        Assert.Equal((false, true), (Sound.Instance.GetBgmActive(), Sound.Instance.GetSoundActive()));
        Assert.Equal(0, csKey.GetInt(csKey.PP_SOUNDBGM));

        game.Player.Click("Leave stage");
        game.Player.Click("Leave");
        game.PlayToMenu();
        Assert.Equal((1, false), (Clock.Scale, game.Manager.isGamePlay()));
    }

    [Fact]
    public void A_rising_time_scale_does_not_restart_a_paused_game()
    {
        using var game = new ArmedStage();
        // The lowered scale would climb during the second played below, and the pause has to hold
        // it at 0.
        game.Manager.OnTimeScale(0.1f);
        game.Player.Press(Key.Escape);
        game.Play(1);
        Assert.Equal(0, Clock.Scale);
    }
}
