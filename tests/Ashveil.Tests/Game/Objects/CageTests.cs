/*
 * Checks a pair of cages that hang in one shaft and change ends at a bell. Cage 0 is the left one
 * and cage 1 the right, and their heights are worked out from the manager's play time, which the
 * tests read as they ride. The dead come up only in a cage that rises without the hero, so where
 * he stands at the first bell decides what arrives. The rest covers the autoplayer's route and the
 * maps that are refused.
 */
namespace Ashveil.Tests;

public sealed class CageTests
{
    /// <summary>
    /// A shaft two floors deep between two landings, with a wall on the ground beyond its foot: only the cages reach
    /// the landings. The left cage, which brings the dead, rises to a landing with the rare star; the right one to the
    /// way on.
    /// </summary>
    private const string PitHead = """
        ...........R........*..*..E.....
        ..........--QQQQ----------------
        ................................
        ................................
        .S..*...........|...............
        ################################
        """;

    /// <summary>
    /// The right cage begins at the top, so the first bell at 4 seconds sends the left one up; the
    /// right one must first come down and can lift the hero only at the next bell, 7 seconds later.
    /// </summary>
    private const string Legend = "legend: {Q: {cage: 2, first: 4, every: 7, dead: [0, 0], high: right}}";

    [Fact]
    public void The_cages_change_ends_at_each_bell_one_rising_as_the_other_falls_and_carry_the_hero_up()
    {
        using var game = new Walkthrough(StageGame.Drawn(PitHead, Legend));
        var cage = game.All<Cage>().Single();
        game.WalkTo(cage.MiddleOf(1));
        // Two full periods are allowed because the right cage has to come down before it can take
        // him up.
        game.PlayUntil(() => game.Y > 0.3f, seconds: 2 * cage.Every);

        game.PlayUntil(() =>
        {
            var time = game.Manager.PlayTime;
            // As one cage falls by as much as the other rises, the two heights always add up to
            // top plus bottom.
            Assert.Equal(cage.Top + cage.Bottom, cage.DeckHeightAt(time, 0) + cage.DeckHeightAt(time, 1), 0.01f);
            Assert.Equal(cage.DeckHeightAt(time, 1), game.Y, 0.02f);
            Assert.Equal(Info.GetFloorNum(game.Y), game.Hero.FloorNum);
            return cage.IsResting(time);
        }, seconds: cage.Trip + 1);

        Assert.Equal(cage.Top, game.Y, 0.02f);
        // The shaft ends at x 8, so a unit right of the cage's middle he stands on the landing.
        // Floors are counted from 0, which makes this floor 2.
        game.WalkTo(cage.MiddleOf(1) + 1);
        Assert.Equal((2, cage.Top), (game.Hero.FloorNum, game.Y));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void The_cage_that_comes_up_without_the_hero_brings_the_dead_onto_its_landing(bool aboard, int dead)
    {
        using var game = new Walkthrough(StageGame.Drawn(PitHead, Legend));
        var cage = game.All<Cage>().Single();
        game.WalkTo(cage.MiddleOf(0) - (aboard ? 0 : 1.5f));
        // A moment on the play clock, not a length of time, so the seconds spent walking need no
        // allowance; two more let the dead step out to the left.
        var arrival = cage.First + Cage.Warning + cage.Trip + 2;
        game.PlayUntil(() => game.Manager.PlayTime > arrival, seconds: arrival + 1);

        var risen = game.Manager.ZombieList.Where(zombie => zombie.isLife()).ToList();
        Assert.Equal(dead, risen.Count);
        Assert.All(risen, zombie => Assert.True(zombie.UnitPos.X < cage.MiddleOf(0)));
    }

    [Fact]
    public void The_autoplayer_rides_the_far_cage_to_the_rare_star_and_the_near_one_on()
    {
        using var game = new StageGame(StageGame.Drawn(PitHead, Legend));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
    }

    [Theory]
    [InlineData("................|......QQQ.......|................|################", "{cage: 1}", "four letters")]
    [InlineData("................|......QQQQ......|................|################", "{cage: 2}", "four letters")]
    [InlineData("................|......QQQQ......|................|......####......|................|################", "{cage: 2}", "open")]
    [InlineData("................|......QQQQ......|................|######....######", "{cage: 1}", "bottom landing")]
    public void A_cage_hangs_four_letters_wide_over_an_open_shaft_above_its_bottom_landing(
        string rows, string form, string cause)
    {
        var text = StageGame.Drawn(rows.Replace('|', '\n'), $"legend: {{Q: {form}}}");
        Assert.Contains(cause, StageGame.BuildProblem(text));
    }
}
