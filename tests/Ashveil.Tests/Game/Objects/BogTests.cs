/*
 * Checks how a mire treats those who stand in it: it slows and sinks them, counts how long they
 * have been held, and harms them once Bog.Hold has run out. The tests read the count through
 * HeldFor and SecondsLeft and the sinking through the figure's local height, tm_Chr, which moves
 * apart from the unit's own position. Solid ground between two mires, the tussock, ends the hold
 * and resets both. The last test leaves the crossing to the autoplayer.
 */
namespace Ashveil.Tests;

public class BogTests
{
    private const string Legend = "exit: false\nlegend: {b: bog, z: {zombie: 0, show: zombie/feed}}";

    [Fact]
    public void The_mire_slows_and_sinks_the_hero_takes_him_only_after_its_hold_and_a_tussock_lets_him_go()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            S...............................
            ####bbbbbbbbbbbbbb##bbbbbbb#####
            """, Legend));
        var (mire, hero) = (game.All<Bog>().First(), game.Hero);
        var ground = game.X;
        game.WalkTo(mire.Left + 1);
        // H_MoveAddSpeed is added to the base speed, so the mire's drag is a negative addition;
        // more than a fifth of the speed must be lost.
        Assert.True(hero.H_MoveSpeed + hero.H_MoveAddSpeed < hero.H_MoveSpeed * 0.8f);
        var whole = hero.CurrentHp;

        // The hold began when he stepped in, before this wait, so stopping two seconds short
        // leaves him unhurt but sunk at least halfway.
        game.Play(Bog.Hold - 2);
        Assert.Equal(whole, hero.CurrentHp);
        Assert.InRange(-hero.tm_Chr.LocalPosition.Y, Bog.Sink * 0.5f, Bog.Sink);
        game.PlayUntil(() => hero.CurrentHp < whole, seconds: 3);
        Assert.True(mire.SecondsLeft() == 0);

        // Onto the tussock: let go at once, standing straight, and unhurt from then on.
        game.WalkTo(mire.Right + 0.5f);
        Assert.Equal((0f, Bog.Hold, 0f), (mire.HeldFor(hero), mire.SecondsLeft(), hero.tm_Chr.LocalPosition.Y));
        var ashore = hero.CurrentHp;
        game.Play(1.5f);
        Assert.Equal(ashore, hero.CurrentHp);
        Assert.True(ashore > 0 && ground < mire.Left);
    }

    [Fact]
    public void A_jump_over_the_mire_is_no_respite()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            S...............................
            ####bbbbbbbbbbbbbbbbbbbbbbbbbbb#
            """, Legend));
        var (mire, hero) = (game.All<Bog>().Single(), game.Hero);
        game.WalkTo(mire.Left + 0.5f);
        // The count is compared across the leap: it must grow by more than half a second, so time
        // in the air is held time too and hopping gains nothing.
        var before = mire.HeldFor(hero);
        game.Leap();
        Assert.True(mire.HeldFor(hero) > before + 0.5f);
    }

    [Fact]
    public void The_dead_held_in_a_mire_are_taken_while_the_hero_on_the_bank_is_untouched()
    {
        // Walled in over the mire, so that they stay in it whatever turns them on the hero.
        using var game = new Walkthrough(StageGame.Drawn("""
            S........|zz...|
            ##########bbbbb#
            """, Legend));
        var hero = game.Hero;
        game.PlayUntil(() => game.Manager.ZombieList.Count(zombie => zombie.isLife()) == 2);
        var whole = hero.CurrentHp;
        // One second short of the hold they are still alive, and the figures must be more than
        // halfway down.
        game.Play(Bog.Hold - 1);
        Assert.All(game.Manager.ZombieList.Where(zombie => zombie.isLife()),
            zombie => Assert.True(zombie.tm_Chr.LocalPosition.Y < -Bog.Sink / 2, "its figure has not sunk"));

        game.PlayUntil(() => !game.Manager.ZombieList.Exists(zombie => zombie.isLife()), seconds: 6);
        // A moment more lets the figures settle; those taken must be back at local height 0, not
        // left sunk.
        game.Play(0.1f);
        Assert.Equal(whole, hero.CurrentHp);
        Assert.All(game.Manager.ZombieList, zombie => Assert.Equal(0f, zombie.tm_Chr.LocalPosition.Y));
    }

    [Fact]
    public void The_autoplayer_crosses_a_run_of_mires_from_tussock_to_tussock_past_a_bruiser_unhurt()
    {
        // The Bruiser waits on the tussock between the first two mires, a long fight for whoever stands in them.
        using var game = new StageGame(StageGame.Drawn("""
            ................................................
            .S.........*.....B..........*..........*...R....
            #####bbbbbbbbbbbb##bbbbbbbbbbb##bbbbbbbbb#######
            """, "legend: {b: bog, B: {zombie: 2, show: zombie/feed}}"));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
    }
}
