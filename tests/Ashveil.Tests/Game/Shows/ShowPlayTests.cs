/*
 * Checks how a ShowPlay times, replaces and survives its steps, and how effects run beside it.
 * Most show tests create the game first, then call Playing, which puts a player on a fresh node,
 * and then advance time in small portions. Event keys 5 and 6 serve as probes: a key step sets its
 * key to 1, so Keys tells which steps have fired. Resetting a key to 0 by hand makes a second
 * firing visible.
 */
namespace Ashveil.Tests;

public class ShowPlayTests
{
    [Fact]
    public void Steps_fire_once_on_time_and_a_loop_rearms_them()
    {
        using var game = new TestGame();
        var player = Playing("loop 1; key 5; 0.5 key 6");

        game.Play(0.4f);
        Assert.Equal((1, 0), Keys(game));
        // Cleared in mid-loop: at 0.9 s key 5 must still be 0, as its step has already fired in
        // this round. At 1.1 s the second round has begun and sets it again, with the play time
        // back at about 0.1.
        game.Manager.SetEventKey(5, 0);
        game.Play(0.5f);
        Assert.Equal((0, 1), Keys(game));
        game.Play(0.2f);
        Assert.Equal((1, 1), Keys(game));
        Assert.InRange(player.PlayTime, 0.05f, 0.12f);
    }

    [Fact]
    public void The_playing_asset_is_not_restarted_but_a_duplicate_is_and_a_retired_player_takes_neither()
    {
        using var game = new TestGame();
        var player = Playing("length 2; 1 retire");
        var show = player.ShowData!;

        game.Play(0.5f);
        // A Copy counts as the asset already playing, so the time runs on; the Duplicate below
        // counts as another show and starts from 0.
        player.OnShowPlay(show.Copy());
        Assert.True(player.PlayTime > 0.4f);
        player.OnShowPlay(show.Duplicate());
        Assert.Equal(0, player.PlayTime);

        // Runs past the retire step at 1 s and the length of 2 s, after which even the show played
        // before is refused.
        game.Play(2.2f);
        player.OnShowPlay(show);
        Assert.Null(player.ShowData);
    }

    [Fact]
    public void A_next_show_replaces_its_own_at_once_and_the_later_lists_already_run_the_new_one()
    {
        using var game = new TestGame();
        var show = ShowLibrary.Parse("skip-frame; key 5");
        // Only the first next show may win. Key 5 would be set by the old show's own key step or
        // by the second entry, so its 0 below rules out both.
        show.NextShow =
            [new() { Info_Show = ShowLibrary.Parse("key 6") }, new() { Info_Show = ShowLibrary.Parse("key 5") }];
        Stagehand.AddNode().Add<ShowPlay>().OnShowPlay(show);

        game.Step();
        Assert.Equal((0, 0), Keys(game));
        game.Step();
        Assert.Equal((0, 1), Keys(game));
    }

    /// <summary>
    /// Each row pairs a step with a piece of the message expected when its object is missing. The
    /// player sits on a bare node and has no target, and key 5 stands behind the step to prove that
    /// the rest of the show still ran.
    /// </summary>
    [Theory]
    [InlineData("off @target", "target")]
    [InlineData("0..1 slide 1,0 @target", "target")]
    [InlineData("hero.update off", "player")]
    [InlineData("0..1 say 2 neck", "Bip001 Neck")]
    [InlineData("0..1 mannequin 1,0", "UnitManequin")]
    [InlineData("0..1 menu-shake 0.1", "menu")]
    [InlineData("fx fx_Heal01 bone=Head", "UnitBase")]
    [InlineData("fx fx_Heal01 node=Chimney", "Chimney")]
    [InlineData("zombie.chase", "zombie_ Null : Thing")]
    [InlineData("human.release", "UnitNpc Null : Thing")]
    public void A_step_that_lacks_its_object_is_reported_and_the_show_goes_on(string step, string complaint)
    {
        using var game = new TestGame();
        Playing($"{step}; key 5");

        game.Step(2);

        Assert.DoesNotContain(game.Messages, entry => entry.Level == LogLevel.Error);
        game.ExpectFault(complaint);
        Assert.Equal(1, game.Manager.GetEventKey(5));
    }

    [Fact]
    public void A_slide_and_a_move_stop_just_short_of_their_ends()
    {
        using var game = new TestGame();
        var player = Playing("0..1 slide 6,0; 0..1 move 0,0 0,6");
        var (moved, follower) = (player.Node.AddChild("Moved"), Stagehand.AddNode());
        // Added after the show is handed over but before the first frame, so the move finds its
        // parts in time.
        player.Node.Add(new CutsceneObj { Tm_Move = moved, Tm_AttachObj = follower });

        game.Play(1.5f);

        Assert.InRange(player.Node.LocalPosition.X, 5.85f, 6);
        Assert.InRange(moved.LocalPosition.Y, 5.85f, 6);
        // The slide shifts the parent only in X, so the Y positions compare the move alone.
        Assert.Equal(moved.Position.Y, follower.Position.Y);
    }

    [Fact]
    public void Sorting_weighs_the_start_far_over_the_end()
    {
        using var game = new TestGame();
        // Expected order 3, 2, 1: keys 2 and 3 both start at 0.3 and the earlier end goes first,
        // while key 2, ending at 2, still precedes key 1, which starts at 0.5 and ends at 1.
        var show = ShowLibrary.Parse("0.5..1 key 1; 0.3..2 key 2; 0.3..0.4 key 3");

        show.Sort();

        Assert.Equal([3, 2, 1], show.EventKey.Select(step => step.Value1));
    }

    [Fact]
    public void An_effect_holder_spawns_what_falls_within_its_life_and_leaves_it_behind()
    {
        using var game = new TestWorld();
        var holder = Stagehand.AddNode(x: 3);
        // Turned half round, so the spawn offset of +1 in X points the other way: 3 - 1 = 2.
        holder.LocalEuler = new Vector3(0, 180, 0);
        holder.Add(new ShowFx
        {
            LifeTime = 0.5f,
            FxList =
            [
                new FxData { SpawnFx = new Node("Early"), SpawnTime = 0.2f, SpawnPos = Vector3.UnitX },
                new FxData { SpawnFx = new Node("Late"), SpawnTime = 0.6f },
            ],
        });

        game.Play(1);

        // Exactly one root is left after a second: the holder has gone at 0.5 s, and the effect
        // due at 0.6 s was never spawned.
        var spawned = Assert.Single(World.Roots);
        Assert.Equal("Early", spawned.Name);
        Assert.Equal(2, spawned.Position.X, 3);
    }

    [Fact]
    public void Only_an_animated_effect_gets_its_own_material_and_only_a_continuous_scroll_outruns_a_pause()
    {
        using var game = new TestWorld();
        var (wave, beacon, blades) = (Start(EnergyEffects.Shockwave(Colour.White, 1, seconds: 1)),
            Start(EnergyEffects.Beacon(Colour.White, 1)), Start(EnergyEffects.Blades(Colour.White, 1)));
        // The same values object comes back for another colour and size, so blades share one
        // material; writing an animated value into it would change them all.
        Assert.Same(blades, Start(EnergyEffects.Blades(Colour.Black, 2)));

        game.Play(0.15f);
        Assert.Equal(1, wave.GetFloat(fx_AlphaValue.ValueName));
        game.Play(0.45f);
        Assert.InRange(wave.GetFloat(fx_AlphaValue.ValueName), 0.45f, 0.55f);
        Assert.Empty(blades.Get(fx_AlphaValue.ValueName).ToArray());

        Clock.Scale = 0;
        // One frame lets the pause take hold before the offsets are read, so that the comparison
        // covers paused time only.
        game.Step();
        var before = (Wave: Scroll(wave), Beacon: Scroll(beacon));
        game.Play(1);
        Assert.Equal(before.Wave, Scroll(wave));
        Assert.Equal(before.Beacon - 0.7f, Scroll(beacon), 2);

        static ShaderValues Start(Node effect) => World.Add(effect).Get<ParticleEmitter>()!.Material!.Values;
        static float Scroll(ShaderValues values) => values.Get(fx_TexMove.MainOffsetName)[1];
    }

    private static ShowPlay Playing(string steps)
    {
        var player = Stagehand.AddNode().Add<ShowPlay>();
        player.OnShowPlay(ShowLibrary.Parse(steps));
        return player;
    }

    private static (int, int) Keys(TestGame game) => (game.Manager.GetEventKey(5), game.Manager.GetEventKey(6));
}
