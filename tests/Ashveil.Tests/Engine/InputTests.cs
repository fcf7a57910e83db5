/*
 * Feeds raw pointer and key events through Input.Feed and checks what Input reports in the steps
 * that follow. Events wait in the feed until a Step, so the order of feeding and stepping is what
 * each test is about.
 */
namespace Ashveil.Tests;

public sealed class InputTests : TestWorld
{
    [Fact]
    public void A_tap_within_one_frame_is_seen_as_a_press_at_its_place_and_then_a_release()
    {
        Input.Feed.MovePointer(new Vector2(0.25f, 0.5f));
        Input.Feed.SetPointer(true);
        Input.Feed.SetPointer(false);
        Input.Feed.MovePointer(Vector2.One);

        Step();
        // The release is held back a step so that the press can be seen. The later move to the
        // corner must not shift either of them: 0.25 and 0.5 of the view stay at 320 and 360.
        Assert.Equal((true, false, new Vector2(320, 360)), (Input.PointerPressed, Input.PointerReleased, Input.PointerPosition));
        Step();
        Assert.Equal((false, true, new Vector2(320, 360)), (Input.PointerPressed, Input.PointerReleased, Input.PointerPosition));
    }

    [Fact]
    public void Losing_focus_releases_what_is_held_once()
    {
        Input.Feed.SetKey(Key.D, true);
        Step(2);
        Assert.Equal((true, false), (Input.Held(Key.D), Input.Pressed(Key.D)));

        World.SetPaused(true);
        // The pause has already let go of the key, so this late key-up must not cause a second
        // release.
        Input.Feed.SetKey(Key.D, false);
        Step();
        Assert.True(Input.Released(Key.D) && Input.Feed.Interrupted);
        Step();
        Assert.False(Input.Released(Key.D) || Input.Held(Key.D));
    }
}
