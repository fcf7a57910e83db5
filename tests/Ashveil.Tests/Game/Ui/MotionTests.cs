/*
 * Steps the menu's small motions (slides, shakes, pops and a scrolled column) by exact amounts of
 * time and checks where the widget stands. xUnit makes a new instance for each test, so the world
 * and the shared node start afresh. The constructor stops the game clock, so a motion passes only
 * if it runs without game time.
 */
using static Ashveil.Game.Menu_TweenPos;

namespace Ashveil.Tests;

public sealed class MotionTests : TestWorld
{
    private readonly Node node = new("Widget");

    public MotionTests()
    {
        World.Add(node);
        Clock.Scale = 0;
    }

    [Fact]
    public void A_slide_waits_out_its_delay_and_reverses_from_where_it_is()
    {
        // The slide covers 100 units in a second. After its half-second delay, half a second
        // brings it to about 50; reversed there, a quarter second brings it to about 25 and not
        // back from 100.
        var slide = node.Add(new Menu_TweenPos { EndPos = new Vector3(100, 0, 0) });
        slide.OnTween(TWEENDIR.End, 0.5f);
        Play(0.5f);
        Assert.Equal(0, node.LocalPosition.X);
        Play(0.5f);
        Assert.InRange(node.LocalPosition.X, 48, 51);

        slide.OnTween(TWEENDIR.Start, 0);
        Play(0.25f);
        Assert.InRange(node.LocalPosition.X, 23, 26);
        Play(1);
        Assert.Equal((0, false), (node.LocalPosition.X, slide.bTween));
    }

    [Fact]
    public void A_returning_slide_never_overshoots_and_goes_back_by_itself()
    {
        node.Add(new Menu_TweenPos
        {
            Type = TYPE.Return,
            EndPos = Vector3.UnitX,
            CurveMove = true,
            curve_MoveValue = Curve.Overshoot,
        }).OnTween(TWEENDIR.End, 0);

        // The curve overshoots, yet the widget must stand at exactly 1.
        Play(0.6f);
        Assert.Equal(1, node.LocalPosition.X);
        // At 2.9 s it still waits at the end; by 4.1 s it has gone back without another OnTween.
        Play(2.3f);
        Assert.Equal(1, node.LocalPosition.X);
        Play(1.2f);
        Assert.Equal(0, node.LocalPosition.X);
    }

    [Theory]
    [InlineData(false, 19)]
    [InlineData(true, 61)]
    public void A_shake_is_replaced_only_when_asked_and_ends_at_the_origin(bool restart, int frames)
    {
        var shake = new ObjectShake();
        shake.OnCameraShake_UI(EnumList.CAMERASHAKE.weak, false, node);
        // Without a restart the strong shake is ignored and the weak one runs its 19 frames. With
        // it the strong one takes over for 61 frames and is the only one to swing beyond 2 units.
        shake.OnCameraShake_UI(EnumList.CAMERASHAKE.verystrong, restart, node);

        var offsets = new List<float>();
        while (shake.bCameraShake)
        {
            shake.run_CameraShake();
            offsets.Add(node.LocalPosition.Length());
        }

        // One frame fewer is allowed, as summed frame times may round either way.
        Assert.InRange(offsets.Count, frames - 1, frames);
        Assert.Equal((restart, 0), (offsets.Max() > 2, offsets[^1]));
    }

    [Fact]
    public void A_reset_plays_a_finished_pop_again_from_small()
    {
        node.Add(new ScaleTween { From = new Vector3(0.5f), Duration = 0.2f });
        var reset = node.Add<Sc_Reset>();
        // One second is well past the pop's 0.2 s, so the reset acts on a finished motion.
        Play(1);

        reset.OnReset();
        Assert.Equal(0.1f, node.LocalScale.X);
        Play(0.1f);
        // Halfway through 0.2 s the scale is halfway from 0.5 to 1, which is 0.75; the 0.1 set by
        // the reset is not where the pop starts from.
        Assert.Equal(0.75f, node.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Numbered_items_line_up_and_follow_a_drag_only_inside_the_box()
    {
        // Added out of order on purpose: the number after the @ decides the place, so b, c and a
        // end 10 units apart in that order.
        Node[] items = [node.AddChild("a@2"), node.AddChild("b@0"), node.AddChild("c@1")];
        var camera = World.Add(new Node("Camera") { LocalPosition = -5 * Vector3.UnitZ }).Add(new Camera { Size = 10 });
        node.Add(new BoxCollider { Size = new Vector3(10, 20, 1) });
        const Qn_ScrollView.MOVETYPE column = Qn_ScrollView.MOVETYPE.Vertical;
        node.Add(new Qn_ScrollView { MoveType = column, Cam = camera, Size = 100, MoveSpeed = -2 });

        Input.Feed.SetPointer(true);
        // The pointer stays pressed throughout. The first upward stroke runs to the left of the
        // box and must move nothing; the second starts in its middle and moves the column.
        foreach (var point in new Vector2[] { new(0.1f, 0.1f), new(0.1f, 0.3f), new(0.5f, 0.5f), new(0.5f, 0.75f) })
        {
            Input.Feed.MovePointer(point);
            Step(2);
        }

        Assert.Equal([-25, -45, -35], items.Select(item => item.LocalPosition.Y));
    }
}
