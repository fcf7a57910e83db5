/*
 * Leads the hero through the things that carry, bar or lift him: boxes, ladders, bars, moving
 * platforms, boards, nets and bridges. Each test draws a small map or loads a stage, moves him by
 * keys, and judges by his position, floor number and state. A map character is half a unit wide
 * and a row 0.75 high, so column 4 is centred on 2.25 and a floor two rows up lies at 1.5. Moving
 * things go on while he walks, so the order of the waits matters.
 */
namespace Ashveil.Tests;

public class PassageTests
{
    [Fact]
    public void The_box_the_net_the_bar_the_platform_and_the_boards_lead_to_the_exit()
    {
        using var game = new Walkthrough("TestStage_Passages");
        PushTheBoxToTheWallAndClimbIt(game, 6);

        game.WalkTo(9.2f);
        game.Player.Press(Key.Space);
        game.HoldUntil(Key.W, () => game.Y > 1.45f);
        game.Play(0.5f);
        game.Player.Press(Key.E);
        game.WalkTo(10.2f);
        // FloorNum alone could change before he has landed; waiting for idle as well makes sure
        // that he can take the next order.
        game.PlayUntil(() => game.Hero.FloorNum == 1 && game.Hero.MainState == UNITACTION.idle);

        game.WalkTo(18.1f);
        game.Leap();
        Assert.Equal(UNITACTION.climbFront_LR_dangle, game.Hero.MainState);
        game.WalkTo(21.3f);
        // S lets go of the bar, and the pause gives him time to drop before the next walk.
        game.Player.Press(Key.S);
        game.Play(0.6f);

        var deck = game.All<Trigger_Link>()[0].Node;
        game.WalkTo(23.7f);
        // Waits for the deck to go off and come back before he steps on. Waiting only for it to be
        // near could catch it just as it leaves.
        game.PlayUntil(() => deck.Position.X > 26);
        game.PlayUntil(() => deck.Position.X < 24.8f);
        game.WalkTo(24.75f);
        // No key is held here, so it is the deck that takes him across.
        game.PlayUntil(() => game.X > 27.1f);

        game.WalkTo(37.5f);
        game.Play(1);
        Assert.All(game.All<Kw_EventBoom>()[0].BoxCollderList, boards => Assert.False(boards.Enabled));
        game.Finish();
    }

    [Fact]
    public void The_blondins_skip_hangs_from_its_cable_and_carries_the_hero_over_the_pit_to_the_far_mast()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            ................................
            ..S.............................
            #######TTT..........############
            """, "exit: false\nlegend: {T: {platform: , speed: 1.5, rest: 0.5, blondin: true}}"));
        // The deck fills columns 7 to 9, so its middle starts at 4.25. The pit ends at 10, which
        // puts the middle at 9.25 when the deck meets the far bank.
        var deck = game.All<Trigger_Link>()[0].Node;
        var skip = deck.Parent!;
        Assert.NotNull(skip.Child("Cable"));
        Assert.Null(skip.Child("Rail"));

        game.WalkTo(3.2f);
        // He waits at 3.2, short of the edge at 3.5, until the skip has been out and is back, and
        // so boards it with its stay at the near side ahead of him.
        game.PlayUntil(() => deck.Position.X > 6, seconds: 5);
        game.PlayUntil(() => deck.Position.X < 4.3f, seconds: 10);
        game.WalkTo(4.3f);
        game.PlayUntil(() => deck.Position.X > 9.2f, seconds: 6);
        // With its middle at 9.25 the deck reaches from 8.5 to 10, so this range means that he is
        // still standing on it.
        Assert.InRange(game.X, 8.5f, 10);
        game.WalkTo(11);
        game.PlayUntil(() => game.Hero.MainState == UNITACTION.idle, seconds: 2);
        Assert.Equal(0, game.Hero.FloorNum);
        Assert.True(game.Y > -0.1f, "he stands on the far bank, not in the pit");
    }

    [Fact]
    public void Boards_drop_whoever_stops_on_them_and_kill_the_zombies_below()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            ..S.............
            ####%%%%########
            ......z.........
            ################
            """, "exit: false\nlegend: {z: {zombie: 0, show: zombie.state sleep}}"));
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var zombie = game.Manager.ZombieList[0];
        // The boards reach from 2 to 4 over the sleeper at 3.25. He stops on them at 2.7, since it
        // is stopping that brings them down.
        game.WalkTo(2.7f);
        game.PlayUntil(() => game.Hero.FloorNum == 0, seconds: 3);
        Assert.Equal(UNITACTION.death, zombie.MainState);
    }

    [Fact]
    public void A_washing_line_carries_him_over_a_lane_out_of_the_deads_reach_and_those_it_calls_climb_after_him()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            ................................
            ..S.........wllllllllll.........
            #############........###########
            ............|...1.....|.........
            ################################
            """, """
            exit: false
            legend:
              l: {bar: , washing: true}
              w: {wave: [0, 1], from: 1, reach: 0.5, show: zombie/hunt}
            """));
        var health = game.Hero.CurrentHp;
        game.WalkTo(6.1f);
        game.Leap();
        Assert.Equal(UNITACTION.climbFront_LR_dangle, game.Hero.MainState);

        // The gap in the upper floor ends at 10.5, so past 10.6 he has the roof under him and can
        // let go.
        game.HoldUntil(Key.D, () => game.X > 10.6f);
        Assert.Equal(health, game.Hero.CurrentHp);
        Assert.Equal(2, game.Manager.ZombieList.Count);
        game.Player.Press(Key.S);
        game.PlayUntil(() => game.Hero.FloorNum == 1 && game.Hero.MainState == UNITACTION.idle, seconds: 2);
        // The upper floor is at 1.5; a zombie above 1.4 has therefore climbed up from the lane.
        game.PlayUntil(() => game.Manager.ZombieList.Exists(zombie => zombie.GetPosition_Y() > 1.4f), seconds: 8);
    }

    [Fact]
    public void A_lifting_bridge_bars_its_road_until_its_leaves_are_down_then_carries_the_dead_over_it()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            p.S.....................w...1...
            ########LLLLLLLLLLLL############
            """, """
            exit: false
            legend:
              p: {plate: down}
              L: {lifting-bridge: down, road: true}
              w: {wave: [0], from: 1, key: down, show: zombie/hunt}
            """));
        // The bridge begins at 4, yet he is stopped by 3.4: the road is barred some way ahead of
        // the gap.
        game.Player.Hold(Key.D, 3);
        Assert.InRange(game.X, 3, 3.4f);

        game.WalkTo(0.3f);
        Assert.True(game.IsSet("down"));
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var zombie = game.Manager.ZombieList[0];
        // The key is already set, but the leaves take LoweringTime to come down. Until then both
        // ends stay barred, for him and for the zombie beyond the far end at 10.
        game.Player.Hold(Key.D, 4);
        Assert.InRange(game.X, 3, 3.4f);
        Assert.True(zombie.GetPosition_X() > 10.4f);

        game.Play(LiftingBridge.LoweringTime);
        game.WalkTo(6);
        game.PlayUntil(() => zombie.GetPosition_X() < 8, seconds: 6);
        // At height 0 the zombie walks on the lowered leaves, level with the road.
        Assert.Equal(0, zombie.GetPosition_Y(), 0.02f);
    }

    [Fact]
    public void A_safety_net_is_walked_as_a_floor_but_a_torn_one_lets_the_hero_fall_through()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            .S..............................
            ######NNNNNNNN######TTTTTTTT####
            ................................
            ################################
            """, """
            exit: false
            legend:
              N: {safety-net: }
              T: {safety-net: , torn: true}
            """));
        // The whole net reaches from 3 to 7 and the torn one from 10 to 14, so he stops first in
        // the middle of the one, then well inside the other.
        game.WalkTo(5);
        game.Play(0.5f);
        Assert.Equal(Staging.Storey, game.Y, 0.02f);

        game.WalkTo(11.5f);
        game.PlayUntil(() => game.Hero.FloorNum == 0 && game.Hero.MainState == UNITACTION.idle, seconds: 3);
        Assert.Equal(0, game.Y, 0.02f);
    }

    [Fact]
    public void A_ward_bed_rolls_to_the_wall_as_a_push_box_does_and_is_the_step_onto_it()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            ..........######
            .S..B.....######
            ################
            """, """
            exit: false
            legend: {B: {push-box: , bed: true}}
            """));
        PushTheBoxToTheWallAndClimbIt(game, 4);
    }

    [Fact]
    public void A_locked_box_moves_once_its_key_is_set_and_carries_its_ladder()
    {
        using var game =
            Walkthrough.Street("p.S.B...........", "p: {plate: free}, B: {push-box: , key: free, ladder: true}");
        var box = game.All<PushObj>()[0].Node;
        game.Player.Hold(Key.D, 2);
        // The exact start position is expected: without its key the box must not give at all, even
        // after two seconds of pushing.
        Assert.Equal(2.25f, box.Position.X);

        game.WalkTo(0.3f);
        game.HoldUntil(Key.D, () => box.Position.X > 3);
        game.Play(0.2f);
        game.Leap();
        // Goes by where the box stands now, so the climb succeeds only if the ladder has moved
        // along with it.
        game.WalkTo(box.Position.X);
        game.HoldUntil(Key.W, () => game.Y > 2.5f);
    }

    [Fact]
    public void A_box_shoved_on_stops_at_its_kerb_which_the_hero_walks_over_to_shove_it_back()
    {
        using var game = Walkthrough.Street(".S..B...........", "B: {push-box: , kerb: 2.5}");
        var box = game.All<PushObj>()[0].Node;
        game.Player.Hold(Key.D, 6);
        // The kerb is measured from the box's start: 2.25 + 2.5 = 4.75. The box stops with its
        // middle short of that, though six seconds of pushing would take it further.
        Assert.InRange(box.Position.X, 4.2f, 4.75f);
        var stopped = box.Position.X;

        // Over the box, and on over the kerb at floor level: nothing but the box meets it.
        game.Play(0.2f);
        game.Leap();
        game.WalkTo(6.5f);
        Assert.Equal(0, game.Y, 0.02f);
        game.Player.Hold(Key.A, 3);
        Assert.True(box.Position.X < stopped - 1.5f, $"{stopped} to {box.Position.X}");
    }

    /// <summary>
    /// From the box's start at 2.25 these kerbs would lie at 11.25 and -0.75, while the floor runs
    /// from 0 to 8.
    /// </summary>
    [Theory]
    [InlineData("{push-box: , kerb: 9}")]
    [InlineData("{push-box: , kerb: -3}")]
    public void A_kerb_lies_on_the_floor_that_its_box_rolls_on(string form) =>
        Assert.Contains("off the floor", StageGame.BuildProblem(
            StageGame.Drawn("........########\n.S..B...########\n################", $"exit: false\nlegend: {{B: {form}}}")));

    /// <summary>How far from a ladder's middle the hero's middle stands when he is beside it, just clear of it.</summary>
    private const float LadderReach = 0.17f + HeroBuild.Width / 2 + 0.12f;

    /// <summary>A ladder from the street up through a roof, with the hero some way to its left.</summary>
    private static Walkthrough LadderToARoof() => new(StageGame.Drawn("""
        ................
        ..######H#######
        ..S.....H.......
        ################
        """, "exit: false"));

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_ladder_is_caught_from_beside_it_and_its_top_shows_the_keys_that_leap_off(int side)
    {
        using var game = LadderToARoof();
        var ladder = game.All<Trigger_climb>()[0];
        var hint = game.Manager.sc_IconList.AttachUi_ClimbOff!;
        var beside = ladder.Node.Position.X + side * LadderReach;
        // For the right side he first goes a unit past the ladder and then turns back, so that he
        // comes to it from that side and facing it.
        game.WalkTo(side < 0 ? beside : ladder.Node.Position.X + 1);
        if (side > 0)
            game.WalkTo(beside);
        game.Play(0.3f);

        game.Player.Press(Key.W);
        game.Play(0.3f);
        Assert.True(game.Hero.isClimb_Front(), $"Caught from {beside - ladder.Node.Position.X} beside the ladder");
        Assert.False(hint.GetActive());

        // The hint belongs to the top of the ladder: it was hidden when he caught on and must show
        // once he is up.
        game.HoldUntil(Key.W, () => game.Hero.IsAtClimbTop());
        game.Play(0.2f);
        Assert.True(hint.GetActive() && hint.Tm_Target == game.Hero.Node, "The keys that leap off show over him.");

        game.Player.Press(Key.E);
        game.PlayUntil(() => game.Hero.MainState == UNITACTION.idle);
        Assert.Equal(1.5f, game.Y, 0.01f);
        Assert.False(hint.GetActive());
    }

    /// <summary>
    /// The number is how many frames pass with both keys down. With 0, W goes down and D comes up
    /// before the same step, so the game sees both at once.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_ladder_is_caught_by_a_jump_pressed_as_the_run_toward_it_stops(int framesBeforeRelease)
    {
        using var game = LadderToARoof();
        var ladder = game.All<Trigger_climb>()[0];
        Input.Feed.SetKey(Key.D, true);
        game.PlayUntil(() => game.X >= ladder.Node.Position.X - LadderReach);

        Input.Feed.SetKey(Key.W, true);
        for (var frame = 0; frame < framesBeforeRelease; frame++)
            game.Step();
        Input.Feed.SetKey(Key.D, false);
        game.Step();
        // W has been down for one step more than framesBeforeRelease, a tap of one or three
        // frames.
        Input.Feed.SetKey(Key.W, false);
        game.Play(0.4f);
        Assert.True(game.Hero.isClimb_Front(), $"{game.Hero.MainState} at {game.X - ladder.Node.Position.X}");
    }

    [Fact]
    public void The_companions_ladder_can_be_climbed_until_it_breaks()
    {
        using var game = Walkthrough.Street("..S.............");
        var ladder = PoolManager.Instance.Show_ObjectPool_Go("Create_ladder_00", game.Hero.Node.Position)!;
        // The ladder is given a little over a second before he tries to climb it.
        game.Play(1.1f);
        game.HoldUntil(Key.W, () => game.Y > 1.1f);
        // No key is held for these five seconds; he must stay where he is on the ladder.
        game.Play(5);
        Assert.True(game.Y > 1.1f);

        game.PlayUntil(() => !ladder.Active);
        // Once the ladder is gone nothing holds him, and he must come down to the street.
        game.PlayUntil(() => game.Y < 0.01f, seconds: 2);
    }

    /// <summary>Pushes the stage's first box to the wall at 4.5 by holding D that long, and climbs it onto the wall.</summary>
    private static void PushTheBoxToTheWallAndClimbIt(Walkthrough game, float hold)
    {
        var box = game.All<PushObj>()[0].Node;
        game.Player.Hold(Key.D, hold);
        Assert.InRange(box.Position.X, 4.3f, 4.6f);
        game.Play(0.2f);
        game.Leap();
        // Two leaps of one row each: 0.75 is the top of the box and 1.5 the top of the wall, so
        // the box has to stand close to the wall for the second.
        Assert.Equal(0.75f, game.Y, 0.02f);
        game.Leap();
        Assert.Equal(1.5f, game.Y, 0.02f);
    }
}
