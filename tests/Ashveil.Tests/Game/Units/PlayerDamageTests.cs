/*
 * Checks what hits, poison, throws and death do to the hero, and when he is out of their reach.
 * Tests start from Sturdy, a Course whose hero has 100 hit points and no dodge, so expected losses
 * can be worked out by hand. Damage is dealt directly through the manager or the hero, with no
 * enemy present. Some checks depend on short spans between calls, because protection left by one
 * event decides what the next one costs.
 */
using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Tests;

public class PlayerDamageTests
{
    /// <summary>
    /// A hit of 3 is raised to 5 and does not soften the next, so 5 + 20 = 25. A hit of 20 does
    /// soften it: the second 20 costs only 6, giving 26. A following 3 still costs 5, giving 25.
    /// </summary>
    [Theory]
    [InlineData(3, 20, 25)]
    [InlineData(20, 20, 26)]
    [InlineData(20, 3, 25)]
    public void A_hit_costs_at_least_five_and_a_real_one_softens_the_next(int first, int second, int lost)
    {
        using var game = Sturdy();

        game.Manager.Damage(first, DIR.Left, true);
        game.Manager.Damage(second, DIR.Right, true);

        Assert.Equal(100 - lost, game.Hero.CurrentHp);
    }

    [Fact]
    public void Poison_ticks_until_its_time_is_up_and_a_jump_evades_only_hits_that_allow_it()
    {
        using var game = Sturdy();
        game.Manager.DotDamage(DAMAGETYPE.Poison, 7, 1, 4);
        game.Play(6);
        // Four ticks of 7 take 28 from 100; the six seconds played are longer than the poison
        // lasts, so a fifth tick would show.
        Assert.Equal(72, game.Hero.CurrentHp);

        game.Player.Press(Key.Space);
        // In the air, the hit passed with true is evaded and the one passed with false lands, so
        // 72 becomes 60.
        game.Manager.Damage(30, DIR.Left, true);
        game.Manager.Damage(12, DIR.Left, false);
        Assert.Equal(60, game.Hero.CurrentHp);
    }

    [Fact]
    public void The_hit_point_mission_caps_healing()
    {
        using var game = Sturdy();
        game.Manager.Damage(80, DIR.Left, true);
        // The mission is set after the damage, at 20 hit points left; healing by 100 must then
        // stop at 50 and not at the full 100.
        Mission(game, Info.StageMission_HpDecrease, 50);

        game.Manager.Heal(Manager.HealHp, 100);

        Assert.Equal(50, game.Hero.CurrentHp);
    }

    [Theory]
    [InlineData(0, 9)]
    [InlineData(0, 0.8f)]
    [InlineData(3, 9)]
    public void A_flung_hero_gets_up_again_on_the_floor_and_short_of_any_wall(float startY, float wallX)
    {
        using var game = Sturdy();
        // The ledge ends at 0.2 and he is thrown to the right, so from a height of 3 he must come
        // down beyond it.
        game.Solid(-1, startY - 0.2f, 0.2f, startY);
        game.Solid(wallX, 0, wallX + 1, 5);
        game.Place(0, startY);

        game.Hero.OnDamageFly(-1, 2, 0.5f, false);
        game.PlayUntil(() => game.State == idle, seconds: 5);

        Assert.Equal(0, game.Y);
        // With the wall at 0.8 he may stand up only between 0.4 and 0.7, clear of its face.
        Assert.InRange(game.X, 0.4f, wallX - 0.1f);
    }

    /// <param name="ledge">The height he is thrown from: level ground, one floor or two.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    [InlineData(3)]
    public void A_flung_hero_is_not_struck_where_he_lies_and_stands_with_a_moment_to_act(float ledge)
    {
        using var game = Sturdy();
        if (ledge > 0)
            game.Solid(-3, ledge - 0.2f, 0.6f, ledge);
        game.Place(0.3f, ledge);
        game.Play(0.2f);

        game.Hero.OnDamageFly(0, 2, 0.5f, false);
        game.Play(0.1f);
        // He is struck on every frame for as long as he is down, so a single unprotected frame
        // would cost him hit points.
        while (game.State == stop)
        {
            game.Manager.Damage(20, DIR.Left, true);
            game.Step();
        }
        Assert.Equal((100, 0f), (game.Hero.CurrentHp, game.Y));

        // Protection outlasts his getting up: 0.3 seconds later a hit still costs nothing, while
        // at 0.6 it takes the full 20.
        game.Play(0.3f);
        game.Manager.Damage(20, DIR.Left, true);
        Assert.Equal(100, game.Hero.CurrentHp);
        game.Play(0.3f);
        game.Manager.Damage(20, DIR.Left, true);
        Assert.Equal(80, game.Hero.CurrentHp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Being_flung_or_killed_in_a_climbing_step_does_not_lock_the_controls(bool killed)
    {
        using var game = Sturdy();
        game.Solid(1, 0, 4, 3, Tags.Climb);
        game.JumpAt(0.7f);
        game.Play(0.3f);
        // The test must break in during the scripted step itself, so it waits for moveLerp before
        // flinging or killing him.
        game.HoldUntil(Key.W, () => game.State == moveLerp);

        if (killed)
        {
            game.Manager.DamageKill();
            game.Manager.sc_YouDie.OnResurrection(YouDie.CashOffer);
        }
        else
        {
            game.Hero.OnDamageFly(2, 1, 0.5f, false);
        }
        game.PlayUntil(() => game.State == idle && game.Y == 0);

        // Reaching x = -2 by key is the real check: controls still locked by the interrupted step
        // would leave him standing.
        game.HoldUntil(Key.A, () => game.X < -2);
    }

    [Fact]
    public void A_flung_hero_wears_stars_over_his_head_for_as_long_as_his_keys_are_refused()
    {
        using var game = Sturdy();
        var stars = game.Manager.sc_IconList.AttachUi_Dazed!;
        game.Player.Hold(Key.K, 0.3f);
        // Stars must not appear from ordinary shooting, so that their showing later is due to the
        // throw.
        Assert.False(stars.GetActive());

        game.Hero.OnDamageFly(1, 2, 0.5f, false);
        game.Play(0.1f);
        var bullets = game.Hero.CurrentBulletCount[game.Hero.GunNum[0]];
        game.Player.Press(Key.K);
        var shown = true;
        game.PlayUntil(() =>
        {
            // One frame without stars, or with them on another target, turns the result false for
            // good.
            shown &= stars.GetActive() && stars.Tm_Target == game.Hero.GetTm(BIP.Head);
            return game.State != stop;
        }, seconds: 4);

        Assert.True(shown, "The stars circle over his head from the blow until he stands.");
        // The key was pressed while he was down, and an unchanged bullet count shows that it was
        // refused.
        Assert.Equal(bullets, game.Hero.CurrentBulletCount[game.Hero.GunNum[0]]);
        game.Play(0.1f);
        Assert.False(stars.GetActive());
    }

    [Fact]
    public void A_flung_hero_is_drawn_in_front_of_whoever_threw_him_until_he_stands()
    {
        using var game = Sturdy();
        var figure = game.Hero.tm_Chr;
        game.Hero.OnDamageFly(1, 2, 0.5f, false);
        game.Play(0.5f);

        // The viewer looks along +z: a boss's body reaches about half a unit towards him.
        Assert.True(figure.Position.Z < -0.5f, $"drawn at z = {figure.Position.Z}");
        // Only the drawn figure comes forward; the hero's own node keeps its depth, so his place
        // in play is unchanged.
        Assert.Equal(0, game.Hero.Node.Position.Z);
        game.PlayUntil(() => game.State == idle, seconds: 5);
        game.Play(0.5f);
        Assert.Equal(game.Hero.Node.Position, figure.Position);
    }

    [Fact]
    public void The_dead_are_neither_flung_nor_sent_jumping_by_what_killed_them()
    {
        using var game = Sturdy();
        // The mission's count equals his full hit points, so a single jump kills him.
        Mission(game, Info.StageMission_DamageJump, 100);

        game.Player.Press(Key.Space);
        Assert.Equal((death, MENU.YouDie, "death01"), (game.State, game.Manager.Mode, game.Clip));

        game.Hero.OnDamageFly(-1, 2, 0.5f, false);
        Assert.Equal(death, game.State);
    }

    [Fact]
    public void Nobody_dies_in_a_won_stage_whose_frontier_has_moved_on()
    {
        using var game = Sturdy();
        // Playing the furthest stage open makes the win move the frontier, so the kill that
        // follows comes when the current stage is no longer the last.
        game.Manager.SetCurrentStageNum(game.Manager.GetMaxStageNum(StageGroup.Normal));

        game.Manager.StageComplete(1);
        game.Manager.DamageKill();

        Assert.Equal((idle, MENU.StageComplete), (game.State, game.Manager.Mode));
        // The frontier must have moved by exactly one stage, and the kill must not have undone it.
        Assert.Equal(game.Manager.GetCurrentStageNum() + 1, game.Manager.GetMaxStageNum(StageGroup.Normal));
    }

    private static Course Sturdy()
    {
        // With defence and dodging out of play, a first hit of five or more costs exactly its own
        // number.
        var game = new Course();
        (game.Hero.Hp, game.Hero.CurrentHp) = (100, 100);
        (game.Hero.Def, game.Hero.DefPercent, game.Hero.DodgePercent) = (0, 1, 0);
        return game;
    }

    /// <summary>
    /// Sets the three mission fields together, on a game that is already running.
    /// </summary>
    private static void Mission(Course game, int type, int target) =>
        (game.Manager.StageMission, game.Manager.StageMission_Type, game.Manager.StageMission_TargetCount) =
        (true, type, target);
}
