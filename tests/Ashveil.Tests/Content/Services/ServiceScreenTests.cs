/*
 * Runs a whole game and checks who receives input while a service screen lies over it. The class
 * is itself the game, so xUnit gives each test a new one, and the constructor's handler counts the
 * back presses that get through.
 */
namespace Ashveil.Tests;

public sealed class ServiceScreenTests : RealGame
{
    private int backPresses;

    public ServiceScreenTests() => Manager.Instance.SetAndroid_Back(() => backPresses++);

    [Fact]
    public void An_advert_keeps_keys_and_presses_from_the_game_until_they_are_made_anew()
    {
        bool? watched = null;
        Input.Feed.SetKey(Key.Escape, true);
        Step();
        ServiceScreens.ShowAdvert(result => watched = result);
        Clock.Scale = 0;

        // Escape went down before the advert and is let go under it; neither that nor a full press
        // may reach the back handler.
        Input.Feed.SetKey(Key.Escape, false);
        Input.Feed.SetKey(Key.D, true);
        Input.Feed.MovePointer(new Vector2(0.1f));
        Input.Feed.SetPointer(true);
        Step(3);
        Assert.False(Input.Held(Key.D) || Input.PointerHeld);
        Input.Feed.SetPointer(false);
        Player.Press(Key.Escape);
        Assert.Equal((null, 0), (watched, backPresses));

        Player.Click("FinishAdvert");
        // D was never let go in the feed, yet it reads as not held until pressed again.
        Assert.Equal((true, false), (watched, Input.Held(Key.D)));
        Player.Press(Key.Escape);
        Assert.Equal(1, backPresses);
    }

    [Fact]
    public void The_back_key_closes_only_the_newest_service_screen()
    {
        ServiceScreens.ShowLeaderboard([new ScoreEntry(1234, default)]);
        ServiceScreens.ShowAchievements();

        Player.Press(Key.Escape);
        Assert.Equal((1, true), (InputCapture.Count, VirtualPlayer.Reads("1,234")));
        Player.Press(Key.Escape);
        Assert.Equal((0, 0), (InputCapture.Count, backPresses));
    }
}
