/*
 * Tests a gasholder whose crown works as a slow lift: it leaves its tank a warning after the bell,
 * stands at the top until the next bell and sinks again. The hero rides it, or stays behind and
 * finds the dead brought up in his place, and the autoplayer must use it to finish the stage.
 * Sizes and times are read from the holder itself, so the tests follow its constants, while the
 * last one gives the builder bad drawings and looks for the cause in its complaint.
 */
namespace Ashveil.Tests;

public sealed class GasholderTests
{
    /// <summary>
    /// A holder whose frame rises two floors over its tank, with a wall on the ground beyond it: only the crown reaches
    /// the top landings, the rare star's on the left and the way on to the right.
    /// </summary>
    private const string Works = """
        ........R..........*.......*..E.
        .....------GGGGGG---------------
        ................................
        ................................
        .S..*..................|........
        ################################
        """;

    private const string Legend = "legend: {G: {gasholder: 2, first: 4, every: 12, dead: [0, 1]}}";

    [Fact]
    public void The_crown_rises_at_its_bell_with_the_hero_on_it_stands_full_at_the_top_and_sinks_again()
    {
        using var game = new Walkthrough(StageGame.Drawn(Works, Legend));
        var holder = game.All<Gasholder>().Single();
        game.WalkTo(holder.Middle);
        Assert.Equal(holder.Bottom, holder.DeckHeightAt(game.Manager.PlayTime), 0.01f);
        // The ride is followed from 0.3 above the tank, so the loop below starts with the crown
        // already under way and ends when it comes to rest at the top.
        game.PlayUntil(() => game.Y > holder.Bottom + 0.3f, seconds: holder.First + Gasholder.Warning + 2);

        // The checks sit inside the condition so that they run throughout the ride, holding the
        // hero to the deck's height and his floor number to his own height.
        game.PlayUntil(() =>
        {
            var time = game.Manager.PlayTime;
            Assert.Equal(holder.DeckHeightAt(time), game.Y, 0.02f);
            Assert.Equal(Info.GetFloorNum(game.Y), game.Hero.FloorNum);
            return holder.IsResting(time);
        }, seconds: holder.Trip + 1);
        Assert.Equal(holder.Top, game.Y, 0.02f);

        // It stands full until the next bell, then sinks back to its tank as the mains draw it off.
        var full = holder.First + holder.Every + Gasholder.Warning;
        // The height is a function of time, so the second trip can be checked ahead without
        // playing it. With these numbers the crown starts down at 4 + 12 + Warning.
        Assert.Equal(holder.Top, holder.DeckHeightAt(full - 0.1f), 0.01f);
        Assert.Equal(holder.Bottom, holder.DeckHeightAt(full + holder.Trip + 0.1f), 0.01f);

        game.WalkTo(holder.Middle + holder.HalfWidth + 1);
        Assert.Equal(2, game.Hero.FloorNum);
        Assert.Equal(holder.Top, game.Y, 0.01f);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void A_crown_that_rises_without_the_hero_brings_the_dead_up_onto_the_frame(bool aboard, int dead)
    {
        using var game = new Walkthrough(StageGame.Drawn(Works, Legend));
        var holder = game.All<Gasholder>().Single();
        game.WalkTo(holder.Middle - (aboard ? 0 : holder.HalfWidth + 1));
        // Bell, warning and trip, then 1.5 seconds more for the dead to be up on the frame.
        var arrival = holder.First + Gasholder.Warning + holder.Trip + 1.5f;
        game.PlayUntil(() => game.Manager.PlayTime > arrival, seconds: arrival + 1);

        var risen = game.Manager.ZombieList.Where(zombie => zombie.isLife()).ToList();
        Assert.Equal(dead, risen.Count);
        Assert.All(risen, zombie => Assert.Equal(2, zombie.FloorNum));
    }

    [Fact]
    public void The_autoplayer_rides_the_crown_up_to_the_rare_star_and_on_to_the_way_out()
    {
        using var game = new StageGame(StageGame.Drawn(Works, Legend));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
    }

    /// <summary>
    /// In turn: a span of three letters, one of ten, a floor across the frame halfway up, a hole in
    /// the ground where the tank belongs, and a cycle too short for the crown's travel.
    /// </summary>
    [Theory]
    [InlineData("................|......GGG.......|................|################", "{gasholder: 1}", "4 to 8 letters")]
    [InlineData("................|....GGGGGGGGGG..|................|################", "{gasholder: 1}", "4 to 8 letters")]
    [InlineData("................|......GGGG......|................|......####......|................|################", "{gasholder: 2}", "open")]
    [InlineData("................|......GGGG......|................|######....######", "{gasholder: 1}", "tank")]
    [InlineData("................|......GGGG......|................|################", "{gasholder: 1, every: 5}", "at the least")]
    public void A_gasholder_spans_its_open_frame_over_a_tank_and_fills_no_faster_than_its_crown_travels(
        string rows, string form, string cause)
    {
        // Here the bar separates rows, so these drawings can't hold the wall that the same sign
        // stands for in Works.
        var text = StageGame.Drawn(rows.Replace('|', '\n'), $"legend: {{G: {form}}}");
        Assert.Contains(cause, StageGame.BuildProblem(text));
    }
}
