/*
 * Checks a tide whose level depends on time alone: it creeps in after a bell, floods, stands at
 * the full and ebbs, then repeats. The first two tests ask the static Tide methods directly; the
 * others play a stage to see who drowns and whether the autoplayer waits.
 */
namespace Ashveil.Tests;

public class TideTests
{
    /// <summary>
    /// The moments when the creep turns to flood and when the full begins to ebb, in the first
    /// cycle.
    /// </summary>
    private const float Flooding = Tide.FirstBell + Tide.Warning;
    private const float Ebbing = Flooding + Tide.Flood + Tide.Full;

    /// <summary>
    /// Rows with equal bounds demand an exact level; the last repeats the full one Cycle later.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(Tide.FirstBell + 1.5f, 0.01f, Tide.Creep)]
    [InlineData(Flooding + 1.5f, Tide.Creep, Tide.HighWater)]
    [InlineData(Flooding + Tide.Flood + 1, Tide.HighWater, Tide.HighWater)]
    [InlineData(Ebbing + Tide.Ebb + 0.5f, 0, 0)]
    [InlineData(Flooding + Tide.Flood + Tide.Cycle + 1, Tide.HighWater, Tide.HighWater)]
    public void The_tide_creeps_in_at_the_bell_stands_at_the_full_and_goes_out_each_cycle(
        float time, float lowest, float highest) =>
        Assert.InRange(Tide.LevelAt(time), lowest, highest);

    [Fact]
    public void Only_the_mud_is_ever_too_deep_and_the_creeping_edge_is_still_a_wade()
    {
        var drowns = Tide.SecondsDry(0, overBed: 0);
        Assert.InRange(drowns, Flooding, Flooding + Tide.Flood);
        Assert.Equal(0, Tide.SecondsDry(Flooding + Tide.Flood, overBed: 0));
        // A spot that the water never makes too deep answers with one whole Cycle, not infinity.
        Assert.Equal(Tide.Cycle, Tide.SecondsDry(0, overBed: 0.9f));
    }

    [Fact]
    public void The_full_drowns_the_hero_on_the_mud_and_the_dead_asleep_in_it_but_not_on_the_dry_hard()
    {
        using var game = Walkthrough.Street(
            "S...T..........z", "T: {tide: 6}, z: {zombie: 0, show: zombie/feed}");
        var hero = game.Hero;
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var zombie = game.Manager.ZombieList[0];
        game.WalkTo(2.5f);
        var whole = hero.CurrentHp;
        // The creep is over and the flood only beginning, so the mud must not have hurt him yet.
        game.PlayUntil(() => game.Manager.PlayTime > Tide.FirstBell + Tide.Warning);
        Assert.Equal(whole, hero.CurrentHp);

        game.PlayUntil(() => hero.CurrentHp < whole, seconds: Tide.Flood);
        game.WalkTo(1.5f);
        // Read again once he is off the mud, since the flood has already cost him some; from here
        // the full may take only the zombie.
        var ashore = hero.CurrentHp;
        game.PlayUntil(() => !zombie.isLife(), seconds: Tide.Full);
        Assert.Equal(ashore, hero.CurrentHp);
        Assert.True(ashore > 0);
    }

    [Fact]
    public void The_autoplayer_waits_for_low_water_to_cross_a_basin_too_long_to_cross_in_one_tide()
    {
        using var game = new StageGame(StageGame.Drawn("""
            ................................................
            .S.mmT......*.........*.......R.........*...mm..
            ################################################
            """, "legend: {T: {tide: 19.5}}"));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
        // This is the moment when the first ebb begins, so a finish after it rules out a dash
        // across before the first flood.
        Assert.True(outcome.Seconds > Tide.FirstBell + Tide.Warning + Tide.Flood + Tide.Full);
    }
}
