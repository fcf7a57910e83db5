/*
 * Checks that a big wheel carries the hero and the dead on its cars, that the autoplayer can use
 * it as its route, and that unfit maps are refused. The riding tests compare a figure's position
 * with the decks that DeckAt computes from the manager's play time, so both must be read in the
 * same frame. The autoplayer test runs the same fairground without scripted steps and judges only
 * the outcome.
 */
namespace Ashveil.Tests;

public sealed class BigWheelTests
{
    /// <summary>
    /// A wheel whose top car rides three floors up, a pit beside its foot, a gallery on its left and a shed on its
    /// right whose upper floor stands open to it under the roof. Only the cars reach the gallery, the floor and the roof.
    /// </summary>
    private const string Fair = """
        ....R....................*...E..
        ..-----...........##############
        ..................:.....*......|
        ..................##############
        .S..*.......Y.....##############
        ##############....##############
        """;

    private const string Legend = "legend: {Y: {wheel: 3}, z: {zombie: 0, show: zombie/stand}}";

    [Fact]
    public void A_car_scoops_whoever_stands_at_the_bottom_and_carries_him_level_round_on_the_floor_of_his_height()
    {
        using var game = new Walkthrough(StageGame.Drawn(Fair, Legend));
        var wheel = game.All<BigWheel>().Single();
        game.WalkTo(wheel.Hub.X);
        // A car passes the foot once in TurnSeconds / CarCount, so that wait plus a second is
        // enough for one to lift him.
        game.PlayUntil(() => game.Y > 0.02f, seconds: BigWheel.TurnSeconds / BigWheel.CarCount + 1);

        var (offset, highest) = (float.NaN, 0f);
        game.PlayUntil(() =>
        {
            // The hero's car is not known by number, so the deck nearest to him is taken anew in
            // each frame.
            var time = game.Manager.PlayTime;
            var deck = Enumerable.Range(0, BigWheel.CarCount).Select(car => wheel.DeckAt(time, car))
                .MinBy(deck => Vector2.Distance(deck, new(game.X, game.Y)));
            // NaN marks the first frame: the distance from the deck's middle at which he was
            // scooped up is kept then, and must not change by more than 0.01 for the rest of the
            // ride.
            offset = float.IsNaN(offset) ? game.X - deck.X : offset;
            Assert.Equal(offset, game.X - deck.X, 0.01f);
            Assert.Equal(deck.Y, game.Y, 0.01f);
            Assert.Equal(Info.GetFloorNum(game.Y), game.Hero.FloorNum);
            highest = Math.Max(highest, game.Y);
            // Ends once he has been above the hub and his deck is below it on the left. Reaching
            // that within three quarters of a turn means that he went up on the right and over the
            // top.
            return highest > wheel.Hub.Y && deck.X < wheel.Hub.X && deck.Y < wheel.Hub.Y;
        }, seconds: BigWheel.TurnSeconds * 0.75f);

        Assert.Equal(wheel.Hub.Y + wheel.Radius, highest, 0.05f);
        Assert.Equal(UNITACTION.idle, game.Hero.MainState);
    }

    [Fact]
    public void The_dead_that_stand_at_the_bottom_ride_up_too()
    {
        // The replacement puts one of the dead in the letter beside the wheel's foot and keeps the
        // row's length, so the rest of the map stays in its columns.
        using var game = new Walkthrough(StageGame.Drawn(Fair.Replace("Y.....#", "Yz....#"), Legend));
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var zombie = game.Manager.ZombieList[0];

        game.PlayUntil(() => zombie.GetPosition_Y() > Staging.Storey + 0.2f, seconds: BigWheel.TurnSeconds / 2);

        Assert.Equal(1, zombie.FloorNum);
    }

    [Fact]
    public void The_autoplayer_rides_up_to_the_floor_and_the_roof_and_over_the_top_down_to_the_gallery()
    {
        using var game = new StageGame(StageGame.Drawn(Fair, Legend));

        var outcome = game.Autoplay();

        // No failure, no damage and four stars: the three marked * and the rare one marked R,
        // which lies on the gallery.
        Assert.Equal((null, 4, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
    }

    [Theory]
    [InlineData("......Y...#.....", "{wheel: 3}", "open air")]
    [InlineData("......Y.........", "{wheel: 5}", "2 to 4 floors")]
    public void A_wheel_needs_open_air_to_swing_in_and_a_height_that_it_can_turn_to(string row, string form, string cause)
    {
        var text = StageGame.Drawn($"{row}\n{new string('#', row.Length)}", $"legend: {{Y: {form}}}");
        Assert.Contains(cause, StageGame.BuildProblem(text));
    }
}
