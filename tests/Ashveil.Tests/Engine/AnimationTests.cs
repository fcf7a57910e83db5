/*
 * Plays small clips on a figure with a leg, a chest and an arm, and checks where the nodes end up.
 * Tracks move a node by an offset from its rest pose, so the chest, which rests at y 1, keeps that
 * height as it slides. The constructor puts the figure in the world; a test then adds a ClipPlayer
 * or an Animator and advances time before it reads the pose.
 */
namespace Ashveil.Tests;

public sealed class AnimationTests : TestWorld
{
    private readonly Node figure = new("Figure");
    private readonly Node leg, chest, arm;
    private readonly Listener listener;

    public AnimationTests()
    {
        leg = figure.AddChild("Leg");
        chest = figure.AddChild("Chest", Vector3.UnitY);
        arm = chest.AddChild("Arm");
        listener = figure.Add<Listener>();
        World.Add(figure);
    }

    [Fact]
    public void A_clip_runs_from_the_rest_pose_holds_its_end_and_starts_over_when_blinked()
    {
        var player = figure.Add(new ClipPlayer { Clips = new(Slide("open", "Chest", 2)), PlayOnEnable = "open" });
        Play(0.5f);
        Near(new(1, 1, 0), chest.LocalPosition);
        Assert.False(player.Play("missing"));

        Play(1);
        Near(new(2, 1, 0), chest.LocalPosition);
        Assert.False(player.IsPlaying);

        // Blinking brings back the rest pose and restarts the PlayOnEnable clip. With Speed 0 the
        // clip then stays at the Time set, a quarter of the way to 2.
        figure.Blink();
        Near(Vector3.UnitY, chest.LocalPosition);
        (player.Speed, player.Time) = (0, 0.25f);
        Play(1);
        Near(new(0.5f, 1, 0), chest.LocalPosition);
    }

    [Theory]
    [InlineData(Timing.Scaled, 0)]
    [InlineData(Timing.Real, 0.5f)]
    public void Only_a_real_time_clip_moves_in_a_paused_game(Timing timing, float x)
    {
        Clock.Scale = 0;
        figure.Add(new ClipPlayer { Clips = new(Slide("open", "Leg", 1)), Timing = timing }).Play("open");
        Play(0.5f);
        Assert.Equal(x, leg.LocalPosition.X, 0.001f);
    }

    [Theory]
    [InlineData(false, "step Arm")]
    [InlineData(true, "step Arm step Arm step")]
    public void Events_at_both_ends_fire_once_a_lap_and_reach_an_ancestor(bool loops, string calls)
    {
        // A lap is 0.5 s, so 1.2 s of looping passes 0, 0.5 and 1.0, and at a join the end event
        // comes before the start event. The list need not be in order of time.
        var clip = new Clip("walk", 0.5f, loops, [],
            [new(0.5f, nameof(Listener.Land), "Arm"), new(0, nameof(Listener.Tread))]);
        chest.Add(new ClipPlayer { Clips = new(clip) }).Play("walk");
        Play(1.2f);
        Assert.Equal(calls, string.Join(' ', listener.Calls));
    }

    [Fact]
    public void A_missing_node_or_listener_is_reported()
    {
        var clip = new Clip("broken", 1, false, [Hold("Tail", 1)], [new(0, "Nobody")]);
        figure.Add(new ClipPlayer { Clips = new(clip), PlayOnEnable = "broken" });
        Step();
        ExpectFault("Tail");
        ExpectFault("Nobody");
    }

    [Fact]
    public void The_upper_layer_shows_by_its_weight_and_only_on_the_upper_body()
    {
        var animator = AnimatorWith(Still("low", 2), Still("high", 4));
        animator.Play("low");
        animator.Play("high", Animator.UpperBodyLayer);
        // The arm's x is 2 + 2 * weight. The leg is outside the chest and keeps the base layer's
        // 2, and the figure stays at 0 although the clips hold a track for it.
        foreach (var (weight, x) in new[] { (0, 2), (0.5f, 3), (1f, 4) })
        {
            animator.SetWeight(Animator.UpperBodyLayer, weight);
            Step();
            Assert.Equal((2, x, 0), (leg.LocalPosition.X, arm.LocalPosition.X, figure.LocalPosition.X));
        }
    }

    [Fact]
    public void Fades_and_starts_are_fractions_and_an_interrupted_fade_does_not_jump()
    {
        var animator = AnimatorWith(Still("low", 0), Still("high", 4), Still("back", -4));
        animator.Play("low");
        Step();
        // Both numbers are fractions of a 2 s clip: the fade lasts 0.5 s, so 0.25 s is halfway
        // from 0 to 4, and progress is 0.5 + 0.25 / 2 = 0.625.
        animator.CrossFade("high", 0.25f, start: 0.5f);
        Play(0.25f);
        Assert.Equal(2, leg.LocalPosition.X, 0.01f);
        Assert.Equal(0.625f, animator.ProgressOn(0), 0.001f);

        // The second fade interrupts the first at once, and must start from the blended pose at 2
        // rather than from a clip's own.
        animator.CrossFade("low", 0.25f);
        animator.CrossFade("back", 0.25f);
        Step();
        Assert.Equal(2, leg.LocalPosition.X, 0.05f);
        Play(0.5f);
        Assert.Equal(-4, leg.LocalPosition.X);
    }

    [Fact]
    public void A_copy_plays_its_own_override_on_its_own_bones_until_stopped()
    {
        var animator = AnimatorWith(Slide("slot", "Leg", 1));
        animator.Play("slot");
        Play(0.5f);
        var copy = figure.Spawn(default).Get<Animator>()!;
        // The override belongs to the copy's own controller, so the original still slides to 1. A
        // quarter of the way to -8 is -2, where Stop leaves the copy.
        copy.Controller = new AnimatorController(animator.Controller) { ["slot"] = Slide("own", "Leg", -8) };
        copy.Play("slot");
        Play(0.25f);
        copy.Stop();
        Play(1);

        Assert.Equal(1, leg.LocalPosition.X);
        Assert.Equal(-2, copy.Node.Find("Leg")!.LocalPosition.X, 0.001f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    [InlineData(5, 1)]
    public void A_hand_reaches_its_goal_with_the_elbow_toward_the_hint(float distance, float hintSide)
    {
        var forearm = arm.AddChild("Forearm", -Vector3.UnitY);
        var hand = forearm.AddChild("Hand", -Vector3.UnitY);
        // The half turn shows that goal and hint are world positions.
        figure.LocalEuler = new(0, 180, 0);
        var animator = AnimatorWith();
        animator.Posed += () => animator.Reach(hand, new(distance, 1, 0), new(0, 1, hintSide));
        Step(2);

        // Both bones are 1 long, so the hand gets at most 2 from the shoulder. At distance 1 the
        // elbow is 0.5 along and sqrt(0.75), about 0.87, to the hint's side; at 5 the arm is
        // straight.
        var reach = MathF.Min(distance, 2);
        Near(new(reach, 1, 0), hand.Position);
        Near(new(reach / 2, 1, hintSide * MathF.Sqrt(1 - reach * reach / 4)), forearm.Position);
    }

    [Fact]
    public void A_weighted_look_does_not_build_up_over_frames()
    {
        var animator = AnimatorWith();
        // Facing the target takes a turn of 90 degrees, and half of it is 45. No clip is playing,
        // so the chest must return to rest before each Posed, or the turns would add up.
        animator.Posed += () => animator.LookAt(chest, new(9, 1, 0), weight: 0.5f);
        Step(10);
        Near(new(0, 45, 0), chest.LocalEuler);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"{actual} is not {expected}");

    private static Track Hold(string node, float x) => new(node, Channel.Move, new TrackKey(0, new(x, 0, 0)));

    private static Clip Still(string name, float x) =>
        new(name, 2, true, [Hold("Leg", x), Hold("Arm", x), Hold(Track.Self, x)]);

    private static Clip Slide(string name, string node, float x) =>
        new(name, 1, false, [new Track(node, Channel.Move, new(0, default), new(1, new(x, 0, 0), Curve.Linear))]);

    private Animator AnimatorWith(params Clip[] clips) =>
        figure.Add(new Animator { Controller = new AnimatorController { UpperBody = "Chest" }.With(clips) });

    /// <summary>
    /// Clip events find these methods by name, and Land is handed the node that the event's
    /// argument names.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Calls { get; } = [];

        public void Tread() => Calls.Add("step");

        public void Land(Node node) => Calls.Add(node.Name);
    }
}
