/*
 * Pins down how far, how high and under what the hero can move, so that a change to his movement
 * that would upset level layouts shows up here. Each test lays bare blocks on a Course, drives the
 * hero with key presses and then compares his position, state or clip. The blocks go down after
 * the Course is built, since its constructor already starts play with the hero at x = 0.
 */
using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Tests;

/// <summary>The figures that levels are laid out by, played with the keys.</summary>
public class HeroReachTests
{
    [Fact]
    public void Running_covers_two_units_a_second_with_dust_and_footsteps()
    {
        using var game = new Course();
        game.Down(Key.D);
        game.Play(1);
        Assert.Equal((run, "run01", true), (game.State, game.Clip, game.Hero.go_fx_Move.Active));
        Assert.Equal(Sound.SOUNDMENU.run_Pc, Sound.Instance.EffectSound);

        game.Up(Key.D);
        game.Play(0.2f);
        // The tolerance of 0.05 also covers what he moves after the key is let go.
        Assert.Equal(2, game.X, 0.05f);
        Assert.Equal((idle, "idle01", false), (game.State, game.Clip, game.Hero.go_fx_Move.Active));
    }

    /// <summary>
    /// Taking off at 1.04, just past the edge at 1, he clears 1.5 units in the open but only 1
    /// under a roof, which cuts the jump short.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 1, false, true)]
    [InlineData(1.04f, 1.5f, false, true)]
    [InlineData(1.04f, 2, false, false)]
    [InlineData(0.9f, 0.5f, true, true)]
    [InlineData(1.04f, 1, true, true)]
    [InlineData(1.04f, 1.5f, true, false)]
    public void A_gap_is_cleared_or_is_a_death_without_resurrection(float takeOff, float gap, bool roofed, bool cleared)
    {
        using var game = new Course(floorEnd: 1);
        game.Solid(1 + gap, -0.2f, 9, 0);
        if (roofed)
            game.Solid(-5, 1.3f, 9, 1.5f);

        game.JumpAt(takeOff);

        Assert.Equal(cleared, game.State != death && game.X > gap);
        // Clearing the gap leaves resurrection available; falling in takes it away.
        Assert.Equal(cleared, game.Manager.ResurrectionState);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.75f, true)]
    [InlineData(1, true)]
    [InlineData(1.25f, false)]
    public void A_block_is_jumped_onto_up_to_one_unit_high(float height, bool reached)
    {
        using var game = new Course();
        game.Solid(1, 0, 5, height);

        game.JumpAt(0.6f);

        // A block too high leaves him on the ground, hence the expected height of 0.
        Assert.Equal(reached ? height : 0, game.Y, 0.01f);
    }

    [Fact]
    public void A_kerb_is_walked_up_and_a_wall_stops_him()
    {
        using var game = new Course();
        game.Solid(1, 0, 5, 0.2f);
        game.Solid(2, 0, 3, 2);

        game.Player.Hold(Key.D, 2);

        Assert.Equal(0.2f, game.Y, 0.01f);
        // The wall's face is at 2, and his body stops him 0.1 to 0.2 short of it.
        Assert.InRange(game.X, 1.8f, 1.9f);
    }

    [Fact]
    public void He_crawls_under_a_beam_cannot_jump_there_and_stands_up_beyond_it()
    {
        using var game = new Course();
        game.Solid(1, 0.38f, 2, 1.5f);

        game.HoldUntil(Key.D, () => game.X > 1.5f);
        // The beam's underside is at 0.38, so he must still be crouching after the press.
        game.Player.Press(Key.Space);
        Assert.Equal((sit_idle, "sit01_idle"), (game.State, game.Clip));

        game.HoldUntil(Key.D, () => game.X > 2.5f);
        Assert.Equal(idle, game.State);
    }

    [Fact]
    public void Running_off_an_upper_floor_lands_on_the_one_below()
    {
        using var game = new Course();
        game.Solid(-1, 2.8f, 1, 3);
        game.Place(0, 3);

        // The upper floor ends at x = 1, so holding the key takes him over the edge.
        game.HoldUntil(Key.D, () => game.State == fall);
        game.PlayUntil(() => game.State == idle);

        Assert.Equal((0, 0), (game.Y, game.Hero.FloorNum));
    }
}
