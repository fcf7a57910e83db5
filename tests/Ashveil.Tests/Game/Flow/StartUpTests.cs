/*
 * Starts the real game again and again on in-memory drives and checks what survives a restart, a
 * move to another computer, a logout or a restore. A MemoryDrive holds the local records and a
 * Profile with the cloud copy; sharing only the Profile gives a second computer on the same
 * account. Tests make calls of the games service fail through Services.Games.Failing, often to
 * keep the cloud behind the local records. The purse serves as the marker: its amount tells which
 * copy the game took.
 */
namespace Ashveil.Tests;

public sealed class StartUpTests
{
    private const int StartingMoney = 1000;

    private readonly MemoryDrive home = new();

    private static int Purse
    {
        get => Data_Manager.Instance.GetBaseInfo(BASEINFOTYPE.Money);
        set => Data_Manager.Instance.SetBaseInfo(BASEINFOTYPE.Money, value, add: false);
    }

    /// <summary>Another computer with the same account.</summary>
    private MemoryDrive Elsewhere => new() { Profile = home.Profile };

    /// <summary>
    /// The raw bytes of the cloud save, or null where nothing was ever uploaded.
    /// </summary>
    private byte[]? CloudCopy => home.Profile.Read($"{PlatformManager.CloudData_Name}.save");

    [Fact]
    public void A_first_start_reaches_the_menu_with_music_and_a_restart_keeps_what_changed()
    {
        using (var game = Start(home))
        {
            Assert.Equal((MENU.Map, StartingMoney, 1024), (Manager.Instance.Mode, Purse, Screen.Width));
            Assert.NotNull(game.Heard.Music);
            Purse = 77;
            csKey.SetInt(csKey.PP_CTL, Info.CTL_OLD);
        }

        // The first game is disposed by now, so these values can only come from what it left on
        // the drive.
        using (Start(home))
            Assert.Equal((77, Info.CTL_OLD), (Purse, Manager.Instance.Ctl_Num));
    }

    [Fact]
    public void A_failed_sign_in_waits_for_a_retry()
    {
        using var game = Start(home, toMenu: false);
        // The failure is set before the game gets as far as the menu, so both the start and the
        // first retry are refused and the loading scene stays for the 8 seconds.
        game.Services.Games.Failing = GamesCall.SignIn;
        game.Player.Click("RetrySignIn");
        game.Play(8);
        Assert.Equal(SceneNames.Loading, Scenes.Current);

        game.Services.Games.Failing = GamesCall.None;
        game.Player.Click("RetrySignIn");
        game.PlayToMenu();

        Assert.True(PlatformManager.Instance.isLogin());
    }

    [Fact]
    public void Only_the_frames_that_build_the_pools_may_come_at_once()
    {
        using var game = Start(home, toMenu: false);
        game.Services.Games.Failing = GamesCall.SignIn;
        // Steps one frame at a time, since a longer Play would show the flag only at its end.
        for (var frame = 0; frame < 8 * Clock.FramesPerSecond; frame++)
        {
            game.Play(Clock.RealDelta);
            Assert.False(Clock.Unpaced, "a frame that waits for the player's answer came at once");
        }

        game.Services.Games.Failing = GamesCall.None;
        game.Player.Click("RetrySignIn");
        var built = new List<float>();
        var menuCameAtOnce = false;
        game.PlayUntil(() =>
        {
            if (Clock.Unpaced && Scenes.Current == SceneNames.Loading)
                built.Add(PoolManager.Instance.GetCreateStage_Percent());
            // Overwritten at each check, so it ends with the value for the frame in which the menu
            // is first seen.
            menuCameAtOnce = Clock.Unpaced && Scenes.Current == SceneNames.Menu;
            return Scenes.Current == SceneNames.Menu;
        });

        Assert.True(built.Count > 10, $"only {built.Count} frames came at once");
        // Equal to its own sorted copy means that the percentage of pools built never went back.
        Assert.Equal(built.Order(), built);
        Assert.False(menuCameAtOnce, "the frame that loads the menu came at once");
    }

    [Fact]
    public void Playing_without_the_service_is_remembered_and_uploads_nothing()
    {
        using (var game = Start(home, toMenu: false))
        {
            game.Services.Games.Failing = GamesCall.SignIn;
            game.Player.Click("PlayOffline");
            game.PlayToMenu();
        }

        // No failure is set in this run, so only the remembered choice can keep the player signed
        // out.
        using (Start(home))
            Assert.False(PlatformManager.Instance.isLogin());
        Assert.Null(CloudCopy);
    }

    [Fact]
    public void A_new_computer_takes_the_cloud_copy_with_its_attendance_marks()
    {
        Visit(home, () =>
        {
            Data_Manager.Instance.SecretData.AttendanceNum = 4;
            // The attendance number is written by its own call, while the purse goes through
            // SetBaseInfo.
            Data_Manager.Instance.Save_Secret();
            Purse = 500;
        });

        using (Start(Elsewhere))
            Assert.Equal((500, 4), (Purse, Data_Manager.Instance.SecretData.AttendanceNum));
    }

    [Theory]
    [InlineData(false, 900)]
    [InlineData(true, 500)]
    public void Progress_since_the_last_upload_is_kept_unless_a_record_is_damaged(bool damaged, int expected)
    {
        Visit(home, () => Purse = 500);
        Visit(home, () =>
        {
            // With automatic upload off, 900 stays on this computer while the cloud keeps the 500
            // of the first visit.
            Data_Manager.Instance.bCloud_AutoSave = false;
            Purse = 900;
        });
        if (damaged)
            home.Data.Write($"{FileSaveLoad.SavePath}MaxStage.dat", [1, 2, 3]);

        using var game = Start(home);

        Assert.Equal(expected, Purse);
        if (damaged)
            game.ExpectFault("MaxStage");
    }

    [Theory]
    [InlineData("UseCloud", 500)]
    [InlineData("KeepLocal", 900)]
    public void The_player_chooses_when_the_local_records_are_newer(string button, int expected)
    {
        Visit(home, () => Purse = 500);
        using (var offline = Start(home, toMenu: false))
        {
            // Commits fail from before the menu on, so 900 is never uploaded. The cloud still has
            // 500, and the next start has two copies to choose from.
            offline.Services.Games.Failing = GamesCall.Commit;
            offline.PlayToMenu();
            offline.Play(20);
            Purse = 900;
        }

        using var game = Start(home, toMenu: false);
        game.Player.Click(button);
        game.PlayToMenu();

        Assert.Equal(expected, Purse);
    }

    [Theory]
    [InlineData(GamesCall.Open)]
    [InlineData(GamesCall.Read)]
    public void A_cloud_copy_that_could_not_be_read_is_not_overwritten(GamesCall failing)
    {
        Visit(home, () => Purse = 500);
        var before = CloudCopy;

        // This computer has no records of its own, so after the failed read it plays on with new
        // ones.
        using (var game = Start(Elsewhere, toMenu: false))
        {
            game.Services.Games.Failing = failing;
            game.PlayToMenu();
            // The service works again from here, so an upload would now get through. The cloud
            // bytes must stay the same even though the purse changes and the game quits.
            game.Services.Games.Failing = GamesCall.None;
            game.Play(1);
            Purse = 1;
        }

        Assert.Equal(before, CloudCopy);
    }

    [Fact]
    public void Logging_out_forgets_the_preferences_keeps_the_records_and_leaves_one_of_each_service()
    {
        using var game = Start(home);
        Purse = 500;
        // Set to 0 so that the 1 read after the logout shows the preference back at its default.
        csKey.SetInt(csKey.PP_SOUNDEFFECT, 0);

        game.Player.Click("OpenOptions");
        game.Player.Click("OpenAccount");
        game.Player.Click("OpenLogout");
        game.Player.Click("ConfirmLogout");
        // Asks for both services between the logout and the reload, when a second copy could arise
        // beside the first. The counts at the end must still be one.
        _ = (Manager.Instance, Sound.Instance);
        game.PlayUntil(() => Scenes.Current == SceneNames.Loading);
        game.PlayToMenu();

        Assert.Equal((500, 1), (Purse, csKey.GetInt(csKey.PP_SOUNDEFFECT)));
        Assert.Single(World.FindAll<Manager>());
        Assert.Single(World.FindAll<Sound>());
    }

    [Fact]
    public void Restoring_puts_the_cloud_copy_in_place_of_the_local_records()
    {
        Visit(home, () => Purse = 500);
        using var game = Start(home);
        // The menu's own upload gets its second before commits start to fail, so the cloud holds
        // 500 and the later 900 cannot replace it.
        game.Play(1);
        game.Services.Games.Failing = GamesCall.Commit;
        Purse = 900;

        game.Player.Click("OpenOptions");
        game.Player.Click("OpenAccount");
        game.Player.Click("OpenRestore");
        game.Player.Click("Restore");
        game.Player.Click("ConfirmRestore");
        game.PlayUntil(() => Scenes.Current == SceneNames.Loading);
        game.PlayToMenu();

        Assert.Equal(500, Purse);
    }

    [Fact]
    public void Each_advert_of_either_network_gives_one_result_and_holds_back_the_keys()
    {
        using var game = Start(home);
        var (results, backKeys) = (new List<int>(), 0);
        // The handler is registered after this on whatever AdsHelper.Instance then returns, so the
        // adverts run on a helper that the test has set up itself.
        AdsHelper.Instance.Node.DestroyNow();
        AdsHelper.Instance.SetRewardEvent(results.Add);
        Manager.Instance.SetAndroid_Back(() => backKeys++);
        // Adverts must run and report back while game time stands still.
        Clock.Scale = 0;

        foreach (var button in new[] { "FinishAdvert", "FinishAdvert", "SkipAdvert", "SkipAdvert" })
        {
            AdsHelper.Instance.ShowRewardedAd(0);
            // Pressed while the advert is up, so the handler set through SetAndroid_Back must not
            // hear it.
            game.Player.Press(Key.Escape);
            game.Play(8);
            game.Player.Click(button);
            game.Play(1);
        }

        // A finished advert reports 1 and a skipped one -1, once for each showing.
        Assert.Equal([1, 1, -1, -1], results);
        Assert.Equal(0, backKeys);
    }

    private static RealGame Start(MemoryDrive drive, bool toMenu = true) => new(new RunOptions { Memory = drive }, toMenu);

    /// <summary>Starts the game, acts once the menu's own upload is through, and quits.</summary>
    private static void Visit(MemoryDrive drive, Action act)
    {
        // The game is disposed when the method returns, after act, so whatever quitting saves
        // includes what act changed.
        using var game = Start(drive);
        game.Play(1);
        act();
    }
}
