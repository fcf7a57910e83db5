/*
 * Plays position and alpha tweens for set times and compares the values reached, the finishes
 * counted and the effect of each style.
 */
namespace Ashveil.Tests;

public sealed class TweenTests : TestWorld
{
    [Fact]
    public void A_tween_runs_in_real_time_finishes_once_and_restarts_on_a_blink_or_a_new_factor()
    {
        var finishes = 0;
        var node = World.Add(new Node("Cover"));
        var sprite = node.Add<Sprite>();
        var tween = node.Add(new AlphaTween { From = 0, To = 1, Delay = 0.5f, Finished = () => finishes++ });
        // Scaled time stands still, so progress comes from real time: after 1 s, 0.5 s has gone on
        // the delay and half the tween is done.
        Clock.Scale = 0;
        Play(1);
        Assert.Equal(0.5f, sprite.Alpha, 0.001f);
        Play(2);
        Assert.Equal((1, 1), (sprite.Alpha, finishes));

        node.Blink();
        Assert.Equal(0, sprite.Alpha);
        // The blink brings the delay back, so the second finish takes the full 1.5 s. Setting the
        // factor to 0.5 then leaves half a second to the third.
        Play(1.5f);
        tween.Factor = 0.5f;
        Play(0.5f);
        Assert.Equal(3, finishes);
    }

    /// <summary>
    /// One pass takes a second. At 1.25 s a loop is at 25 again and a ping-pong is on its way back
    /// at 75; at 2.25 s it is rising again.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, 1.25f, 100)]
    [InlineData(TweenStyle.Loop, 1.25f, 25)]
    [InlineData(TweenStyle.PingPong, 1.25f, 75)]
    [InlineData(TweenStyle.PingPong, 2.25f, 25)]
    public void The_style_decides_what_follows_the_end(TweenStyle style, float seconds, float x)
    {
        var node = World.Add(new Node("Arrow"));
        node.Add(new PositionTween { To = new Vector3(100, 0, 0), Style = style });
        Play(seconds);
        Assert.Equal(x, node.LocalPosition.X, 0.01f);
    }
}
