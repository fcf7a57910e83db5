/*
 * Sends the hero over ledges, ladders, nets and bars on a bare Course and checks his state,
 * position and floor. Each test first places its obstacle in world units, then jumps at it from a
 * given x and steers with keys. Tests fed by Schemes repeat the same moves under each of its
 * control schemes, so the keys must mean the same in all of them.
 */
using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Tests;

public class ClimbingTests
{
    public static TheoryData<int> Schemes => [Info.CTL_Hammer, Info.CTL_OLD, Info.CTL_Hammer_No];

    [Theory]
    [MemberData(nameof(Schemes))]
    public void The_next_floor_is_hung_from_with_the_hands_on_its_edge_and_climbed(int scheme)
    {
        using var game = new Course(scheme: scheme);
        game.Ledge(1, 4, 1.5f);

        game.JumpAt(0.6f);
        game.Play(0.6f);
        Assert.Equal((dangle, "dangle01"), (game.State, game.Clip));
        var wrist = game.Hero.GetTm_Pos(BIP.Hnad_L);
        Assert.Equal(1, wrist.X, 0.08f);
        // The wrist hangs about 0.05 below the edge at 1.5, and the tolerance allows for the pose.
        Assert.Equal(1.45f, wrist.Y, 0.08f);

        game.Player.Press(Key.W);
        game.PlayUntil(() => game.State == idle);
        Assert.Equal((1.5f, 1), (game.Y, game.Hero.FloorNum));
        Assert.True(game.X > 1);
    }

    [Fact]
    public void An_edge_met_with_the_feet_in_mid_jump_is_climbed_over_without_a_drop()
    {
        using var game = new Course();
        // A thin slab from 0.78 to 0.88 high, low enough for a running jump to bring his feet to
        // its edge.
        game.Solid(1, 0.78f, 4, 0.88f, Tags.Climb);
        game.Down(Key.D);
        game.PlayUntil(() => game.X >= 0.2f);
        game.Player.Press(Key.Space);

        game.PlayUntil(() => !game.Hero.isJump());
        // He must go straight into the end of the climb at nearly full height, without hanging or
        // falling first.
        Assert.Equal(climb_end, game.State);
        Assert.True(game.Y > 0.7f);

        game.PlayUntil(() => !game.Hero.isClimb());
        Assert.Equal(0.88f, game.Y, 0.001f);
    }

    [Theory]
    [MemberData(nameof(Schemes))]
    public void A_ladder_only_blocks_on_the_ground_but_is_climbed_from_a_jump(int scheme)
    {
        using var game = new Course(scheme: scheme);
        game.Solid(1, 0, 4, 3, Tags.Climb);
        // Walking into the wall for a whole second must not start a climb; only the jump below
        // may.
        game.Player.Hold(Key.D, 1);
        Assert.False(game.Hero.isClimb());

        game.JumpAt(0);
        game.HoldUntil(Key.W, () => game.State == idle);

        Assert.Equal((3, 2), (game.Y, game.Hero.FloorNum));
    }

    [Theory]
    [MemberData(nameof(Schemes))]
    public void Letting_go_of_a_ledge_drops_him_clear_of_the_wall(int scheme)
    {
        using var game = new Course(scheme: scheme);
        game.Ledge(1, 4, 1.5f);
        game.JumpAt(0.6f);

        game.Player.Press(Key.S);
        game.PlayUntil(() => game.State == idle);

        Assert.Equal(0, game.Y);
        // The wall stands at x = 1, so he lands 0.1 to 0.2 clear of it and does not end up inside.
        Assert.InRange(game.X, 0.8f, 0.9f);
    }

    [Theory]
    [InlineData(Info.CTL_OLD)]
    [InlineData(Info.CTL_Hammer_No)]
    public void A_side_jump_carries_him_from_a_ledge_without_steering(int scheme)
    {
        using var game = new Course(scheme: scheme);
        game.Ledge(1, 4, 1.5f);
        game.JumpAt(0.6f);

        game.Player.Press(Key.Q);
        game.PlayUntil(() => game.State == fall);

        // No direction key is held, so the jump alone must carry him more than 1.3 units from the
        // wall at x = 1.
        Assert.True(game.X < -0.3f);
    }

    [Theory]
    [MemberData(nameof(Schemes))]
    public void A_net_is_climbed_to_its_top_and_drops_him_when_it_goes(int scheme)
    {
        using var game = new Course(scheme: scheme);
        var net = game.Net(1, 0.9f, 3);
        game.JumpAt(0.7f);
        Assert.Equal((climbFront_dangle, 1), (game.State, game.X));

        // Held longer than the climb takes, so the height of 2.58 shows where the net stops him
        // and not where time ran out.
        game.Player.Hold(Key.W, 4);
        game.Play(0.6f);
        Assert.Equal(2.58f, game.Y, 0.01f);

        // With the net gone he has nothing to hang from and must come down to the ground and
        // stand.
        net.Node.Active = false;
        game.PlayUntil(() => game.Y == 0 && game.State == idle);
    }

    [Theory]
    [MemberData(nameof(Schemes))]
    public void A_bar_carries_him_over_a_pit_to_its_end_and_is_left_by_a_jump(int scheme)
    {
        // The ground ends at x = 1 and starts again at 3.5, with the bar covering only 1 to 3. He
        // must therefore leave by a jump to cross the last half unit.
        using var game = new Course(floorEnd: 1, scheme);
        game.Bar(1, 3, 1.3f);
        game.Solid(3.5f, -0.2f, 9, 0);
        game.JumpAt(0.9f);
        Assert.Equal(climbFront_LR_dangle, game.State);

        game.Down(Key.D);
        game.Play(3);
        // Three seconds of D would carry him further, so exactly 3 means that the bar's end stops
        // him.
        Assert.Equal(3, game.X);
        Assert.Equal(1.3f, game.Hero.GetTm_Pos(BIP.Hnad_R).Y, 0.08f);

        // D is still down from before, so the jump goes towards the far ground.
        game.Player.Press(Key.E);
        game.PlayUntil(() => game.Y == 0 && game.X > 3.5f);
    }
}
