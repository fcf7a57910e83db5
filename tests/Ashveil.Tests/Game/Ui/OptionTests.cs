/*
 * Drives the option screens as a player would, by button names and keys, then checks the screen,
 * the stored keys and the sign-in state. Restart tests take the MemoryDrive out of the first game
 * before it closes and hand it to a second, so only what was stored can survive. Settings are read
 * through singletons, which belong to the game running at that moment.
 */
namespace Ashveil.Tests;

public sealed class OptionTests
{
    [Fact]
    public void Choices_take_effect_at_once_and_outlast_a_restart()
    {
        MemoryDrive drive;
        using (var game = new RealGame())
        {
            drive = game.Drive;
            Click(game, "OpenOptions", "Language@3", "Notifications", "OpenControls", "Layout@0");
            Assert.True(VirtualPlayer.Reads("Optionen"));
            game.Player.Press(Key.Escape);
            Click(game, "OpenGraphics", "Level@3");
            // Each level must change the picture's width at once, with no restart or confirmation.
            Assert.Equal(800, Screen.Width);
            Click(game, "Level@1");
            Assert.Equal(1680, Screen.Width);

            game.Player.Press(Key.Escape);
            game.Player.Press(Key.Escape);
            // Two presses of Escape must lead back to a map that takes clicks again.
            Assert.True(Manager.Instance.sc_Menu is { bStageClickState: true, go_ui_Menu.Active: true });
        }

        using var again = new RealGame(new RunOptions { Memory = drive });
        // The last choice made on each screen is the one expected: language 3, the old controls,
        // level 1 rather than 3, and notifications switched off.
        Assert.Equal((3, Info.CTL_OLD), (Manager.Instance.Text_LanguageNum, Manager.Instance.Ctl_Num));
        Assert.Equal((1, 0), (csKey.GetInt(csKey.PP_GRIPHICLV), csKey.GetInt(csKey.PP_NOTIFICATION)));
    }

    [Fact]
    public void The_mode_caption_follows_a_change_of_language_at_once()
    {
        using var game = new MapGame(highest: 11);
        var caption = Manager.Instance.sc_Menu!.TxtLo_Mode.Node.Get<Label>()!;
        var english = caption.Text;
        Click(game, "OpenOptions", "Language@6");
        game.Player.Press(Key.Escape);
        game.Play(0.1f);
        // A changed caption could still be wrong, so the next line compares it with the new
        // language's own text.
        Assert.NotEqual(english, caption.Text);
        Assert.Equal(SystemText.ModeNormal.Text(), caption.Text);
    }

    [Theory]
    [InlineData(false, csKey.PLATFORM_GOOGLE)]
    [InlineData(true, csKey.PLATFORM_GUEST)]
    public void A_guest_is_linked_only_by_a_sign_in_that_succeeds(bool fails, int platform)
    {
        using var game = new RealGame();
        game.Play(1);
        // Logging out and marking the player as a guest sets the state from which the link button
        // works.
        PlatformManager.Instance.Logout();
        csKey.SetInt(csKey.PP_LOGIN_PLATFORM, csKey.PLATFORM_GUEST);
        // The service refuses only the sign-in. The player must then remain a guest and still be
        // offered the link.
        if (fails)
            game.Services.Games.Failing = GamesCall.SignIn;

        Click(game, "OpenOptions", "OpenAccount", "LinkAccount");
        game.Play(2);
        Assert.Equal(platform, csKey.GetInt(csKey.PP_LOGIN_PLATFORM));
        Assert.Equal(fails, VirtualPlayer.Shown("LinkAccount").Any());
    }

    [Fact]
    public void A_game_started_without_the_service_is_linked_by_the_sign_in_button()
    {
        MemoryDrive drive;
        using (var first = new RealGame())
        {
            // This game exists only to store the guest mark, with which the second game must start
            // signed out.
            csKey.SetInt(csKey.PP_LOGIN_PLATFORM, csKey.PLATFORM_GUEST);
            first.Play(0.1f);
            drive = first.Drive;
        }

        using var game = new RealGame(new RunOptions { Memory = drive });
        Assert.False(PlatformManager.Instance.isLogin());
        Click(game, "OpenOptions", "OpenAccount", "LinkAccount");
        game.Play(2);
        Assert.True(PlatformManager.Instance.isLogin());
        Assert.Equal(csKey.PLATFORM_GOOGLE, csKey.GetInt(csKey.PP_LOGIN_PLATFORM));
        Assert.True(VirtualPlayer.Shown("OpenLogout").Any());
    }

    [Theory]
    [InlineData("ReviewLater", false)]
    [InlineData("WriteReview@0", true)]
    public void Only_a_review_stops_the_asking(string answer, bool stops)
    {
        using var game = new RealGame();
        game.Play(0.1f);
        Manager.Instance.sc_Menu!.Tuto_Review_Open();
        Click(game, answer);
        // Either answer must bring the map's menu back; only writing a review may set the flag
        // that ends the asking.
        Assert.Equal((stops, true), (FileSaveLoad.GetTuto(TUTOLIST.Review), Manager.Instance.sc_Menu.go_ui_Menu.Active));
    }

    /// <summary>
    /// Clicks in the order given, so each button must be on screen once the one before it has been
    /// clicked.
    /// </summary>
    private static void Click(RealGame game, params string[] buttons) => Array.ForEach(buttons, game.Player.Click);
}
