/*
 * A pontoon is played through a small drawn stage, where w cells make the deck and z cells the
 * dead. The first two tests drive the game by hand: a body stands on the deck, its draught grows
 * until it is under, whoever stands there loses health, and it must be up again within Refloat
 * once nothing weighs on it. The last hands the whole stage to the autoplayer and judges its
 * outcome.
 */
namespace Ashveil.Tests;

public class PontoonTests
{
    private const string Legend = "exit: false\nlegend: {w: pontoon, z: {zombie: 0, show: zombie/feed}}";

    [Fact]
    public void A_deck_stood_on_dips_goes_under_and_drowns_the_hero_and_comes_back_up_once_he_is_off()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            S...............
            ####wwwwww######
            """, Legend));
        var (pontoon, hero) = (game.All<Pontoon>().Single(), game.Hero);
        game.WalkTo(pontoon.Node.Position.X);
        var whole = hero.CurrentHp;
        game.Play(2);
        Assert.False(pontoon.IsUnder);
        // After 2 s the deck rides low but is not yet under, so the hero must still have all his
        // health.
        Assert.InRange(pontoon.Draught, 0.3f, 0.9f);
        Assert.Equal(whole, hero.CurrentHp);

        game.PlayUntil(() => hero.CurrentHp < whole, seconds: 4);
        Assert.True(pontoon.IsUnder);
        game.WalkTo(pontoon.Right + 0.5f);
        game.PlayUntil(() => !pontoon.IsUnder, seconds: Pontoon.Refloat);
        // Taken once the deck is up, so the further second shows that the loss of health has
        // ended.
        var ashore = hero.CurrentHp;
        game.Play(1);
        Assert.Equal(ashore, hero.CurrentHp);
        Assert.True(ashore > 0);
    }

    [Fact]
    public void The_dead_that_crowd_a_deck_sink_it_under_themselves_and_drown_while_the_hero_ashore_is_untouched()
    {
        // Walled in on the deck, so that they stay on it once the water turns them on the hero.
        using var game = new Walkthrough(StageGame.Drawn("""
            S........|zz...|
            ##########wwwww#
            """, Legend));
        var (pontoon, hero) = (game.All<Pontoon>().Single(), game.Hero);
        // Both must be alive first, or the later wait for none living could end before they had
        // appeared.
        game.PlayUntil(() => game.Manager.ZombieList.Count(zombie => zombie.isLife()) == 2);
        var whole = hero.CurrentHp;

        // Two bodies share the deck, so it has half of Buoyancy to go under, with half a second to
        // spare.
        game.PlayUntil(() => pontoon.IsUnder, seconds: Pontoon.Buoyancy / 2 + 0.5f);
        game.PlayUntil(() => !game.Manager.ZombieList.Exists(zombie => zombie.isLife()), seconds: 8);
        Assert.Equal(whole, hero.CurrentHp);
        game.PlayUntil(() => !pontoon.IsUnder, seconds: Pontoon.Refloat);
    }

    [Fact]
    public void The_autoplayer_waits_across_the_water_while_the_dead_hold_a_deck_under()
    {
        // The dead stand on a deck between two gaps that they cannot cross, and keep it under until they drown.
        using var game = new StageGame(StageGame.Drawn("""
            ................................
            .S....zz........*....*...R..*...
            ###..wwwwww..###################
            """, "legend: {w: pontoon, z: {zombie: 0, show: zombie/feed}}"));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
    }
}
