/*
 * Checks the ferry, a deck hauled over a river by blows on its winch, from both a driven hero and
 * the autoplayer. The Walkthrough tests bring the hero to the deck, strike, wait until IsHauling
 * ends and then compare positions. RestsAt(-1) stands for the left bank, where the deck begins,
 * and RestsAt(1) for the right one. The StageGame tests judge a whole run by its failure and
 * stars, and the last test feeds in rivers that must be refused.
 */
namespace Ashveil.Tests;

public sealed class FerryTests
{
    /// <summary>
    /// A river seven units wide between two banks of ground, its ferry against the left bank: the rare star and the way
    /// out are only across it.
    /// </summary>
    private const string Crossing = """
        ................................................
        .S..*..*..*.......................R.......E.....
        ##########QQQQQQQQQQQQQQ########################
        """;

    /// <summary>
    /// Options go inside the ferry's own braces and more goes after them, so more has to begin with
    /// a comma. Legend("1.5") gives legend: {Q: {ferry: 1.5}}, and no arguments leave the ferry at
    /// its defaults.
    /// </summary>
    private static string Legend(string options = "", string more = "") =>
        $"legend: {{Q: {{ferry: {options}}}{more}}}";

    /// <summary>
    /// The 1.5 in the legend is the length of one pull, so deck and hero must both end 1.5 units
    /// from the start.
    /// </summary>
    [Fact]
    public void Each_blow_on_the_winch_hauls_the_deck_one_pull_along_the_chain_with_the_hero_on_it()
    {
        using var game = new Walkthrough(StageGame.Drawn(Crossing, Legend("1.5")));
        var ferry = game.All<Ferry>().Single();
        var start = ferry.At;
        game.WalkTo(start);
        Assert.True(ferry.RestsAt(-1));

        game.Strike();
        game.PlayUntil(() => !ferry.IsHauling, seconds: 3);

        Assert.Equal(start + 1.5f, ferry.At, 0.01f);
        Assert.Equal(start + 1.5f, game.X, 0.1f);
        Assert.Equal(0, game.Y, 0.02f);
        // With no drift in the legend, the deck must still lie where the pull left it after two
        // more seconds.
        game.Play(2);
        Assert.Equal(start + 1.5f, ferry.At, 0.01f);
    }

    [Fact]
    public void Hauled_to_the_far_bank_it_stays_moored_there_whatever_strikes_its_winch_and_the_hero_walks_off()
    {
        using var game = new Walkthrough(StageGame.Drawn(Crossing, Legend()));
        var ferry = game.All<Ferry>().Single();
        game.WalkTo(ferry.At);
        // The condition does the work as well as the check: whenever the deck lies still it
        // strikes again, until the deck rests at the far bank or the time runs out.
        game.PlayUntil(() =>
        {
            if (!ferry.IsHauling)
                game.Strike();
            return ferry.RestsAt(1);
        }, seconds: 30);

        Assert.Equal(ferry.RightEnd, ferry.At, 0.01f);
        Assert.True(ferry.IsMoored);

        // Blows as it comes in, and more once it lies there, neither haul it back out nor raise its aprons.
        foreach (var pause in (float[])[0, 1.5f, 3])
        {
            game.Play(pause);
            game.Strike();
            game.Play(1);
            Assert.True(ferry.RestsAt(1));
        }

        // The target lies beyond the deck's half width, so reaching it on floor 0 at height 0
        // means he has stepped off onto the bank.
        game.WalkTo(ferry.RightEnd + 2.5f);
        Assert.Equal(0, game.Hero.FloorNum);
        Assert.Equal(0, game.Y, 0.02f);
        Assert.True(game.X > ferry.RightEnd + Ferry.HalfWidth);
    }

    /// <summary>
    /// The two cases differ only in drift: at 0 the deck has to stay at the snag, and at 0.4 it has
    /// to slip back.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.4f, true)]
    public void Past_the_snag_a_slack_chain_lets_the_current_carry_the_deck_back_unless_it_is_hauled(float drift, bool back)
    {
        using var game = new Walkthrough(StageGame.Drawn(Crossing, Legend($"1.5, snag: 0.5, drift: {drift}, sets: snagged")));
        var ferry = game.All<Ferry>().Single();
        // A snag of 0.5 is a share of the way between the two ends, hence their midpoint.
        var snag = (ferry.LeftEnd + ferry.RightEnd) / 2;
        game.WalkTo(ferry.At);
        for (var blow = 0; blow < 2; blow++)
        {
            game.Strike();
            game.PlayUntil(() => !ferry.IsHauling, seconds: 3);
        }

        // The second pull would have taken it past the snag: it stops there.
        Assert.Equal(snag, ferry.At, 0.01f);
        Assert.True(game.IsSet("snagged"));
        game.Play(3);
        // Back means more than half a unit short of the snag after three seconds; the hero must
        // have been carried along with the deck.
        Assert.Equal(back, ferry.At < snag - 0.5f);
        Assert.Equal(ferry.At, game.X, 0.15f);

        var before = ferry.At;
        game.Strike();
        game.PlayUntil(() => !ferry.IsHauling, seconds: 3);
        // The swing's wind-up lets it drift a little first.
        Assert.InRange(ferry.At, before + 1.1f, before + 1.51f);
    }

    [Fact]
    public void The_dead_climb_aboard_out_on_the_water_only_while_the_hero_is_on_the_deck_and_no_more_than_its_most_at_once()
    {
        using var game = new Walkthrough(StageGame.Drawn(Crossing, Legend("1, dead: [0], every: 1, most: 2")));
        var ferry = game.All<Ferry>().Single();
        // Counts the living among the active nodes only, and is run afresh at each call.
        var alive = () => game.Manager.ZombieList.Count(zombie => zombie.Node.ActiveInTree && zombie.isLife());
        game.WalkTo(ferry.At - 1.5f);
        game.Play(4);
        Assert.Equal(0, alive());

        // On the deck now, but it is still moored, so nobody may climb aboard yet.
        game.WalkTo(ferry.At);
        game.Play(3);
        Assert.Equal(0, alive());
        game.Strike();
        game.PlayUntil(() => !ferry.IsHauling, seconds: 3);
        game.Play(4);

        // One a second for four seconds would make more than two, so exactly two shows that the
        // limit holds.
        Assert.Equal(2, alive());
        // One that is not carried may still be at the edge, up to 0.3 units beyond the deck's end.
        // The count above keeps this check from passing on an empty list.
        Assert.All(game.Manager.ZombieList.Where(zombie => zombie.isLife()),
            zombie => Assert.True(ferry.Carries(zombie) || MathF.Abs(zombie.GetPosition_X() - ferry.At) < Ferry.HalfWidth + 0.3f));
    }

    /// <summary>
    /// The zombie starts at x = 9.25, over the river that runs from 5 to 12. The hero never
    /// strikes, so the deck stays at the left bank and cannot catch it.
    /// </summary>
    [Fact]
    public void One_of_the_dead_that_goes_into_the_river_goes_under()
    {
        const string Across = """
            ................................................
            ..S...............z.......................E.....
            ##########QQQQQQQQQQQQQQ########################
            """;
        using var game = new Walkthrough(StageGame.Drawn(Across, Legend("", ", z: {zombie: 0, show: zombie/hunt}")));
        var ferry = game.All<Ferry>().Single();
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var zombie = game.Manager.ZombieList[0];

        game.PlayUntil(() => !zombie.isLife(), seconds: 20);

        Assert.InRange(zombie.Node.Position.X, ferry.RiverLeft, ferry.RiverRight);
        Assert.True(ferry.RestsAt(-1));
    }

    [Fact]
    public void Out_on_the_water_its_aprons_stand_up_and_nobody_walks_off_its_ends_into_the_river()
    {
        using var game = new Walkthrough(StageGame.Drawn(Crossing, Legend()));
        var ferry = game.All<Ferry>().Single();
        game.WalkTo(ferry.At);
        game.Strike();
        game.PlayUntil(() => !ferry.IsHauling, seconds: 3);

        foreach (var key in (Key[])[Key.D, Key.A])
        {
            var held = 0f;
            // The condition adds up the time the key has been held and stops after two seconds, or
            // at once if the deck loses him, so the limit of three is only a backstop.
            game.HoldUntil(key, () => (held += Clock.Delta) > 2 || !ferry.Carries(game.Hero), seconds: 3);
            Assert.True(ferry.Carries(game.Hero));
            Assert.Equal(0, game.Y, 0.02f);

            // Nor does a jump at the rail carry him over it.
            Input.Feed.SetKey(key, true);
            // The key is held down by hand so that he leaps while running at the rail; it has to
            // be released before the next key is tried.
            game.Leap();
            game.Play(1.5f);
            Input.Feed.SetKey(key, false);
            game.Play(0.5f);
            Assert.True(ferry.Carries(game.Hero));
        }

        // Nor does a blow that throws him.
        game.Hero.OnDamageFly(game.X - 1, 4, 0.8f, false);
        // The blow comes from one unit to his left. Besides being carried still, he must not have
        // died of it.
        game.Play(2);
        Assert.True(ferry.Carries(game.Hero));
        Assert.NotEqual(UNITACTION.death, game.Hero.MainState);
    }

    /// <summary>
    /// The same river under a stub of the blown bridge, whose near end over the water can be climbed and whose far
    /// end overhangs the far bank: the rare star on it is reached only by leaving the deck out on the water.
    /// </summary>
    private const string UnderTheSpan = """
        ................................................
        .........................R......................
        .....................=-------------.............
        .S..*..*..*...............................E.....
        ##########QQQQQQQQQQQQQQ########################
        """;

    [Fact]
    public void The_autoplayer_leaves_the_deck_under_the_span_for_the_rare_star_and_without_that_move_takes_three()
    {
        // Shared by both runs, so that the only difference between them is the Alight gait passed
        // to the second.
        const string Snagging = "1, snag: 0.9, drift: 0.3";
        using (var game = new StageGame(StageGame.Drawn(UnderTheSpan, Legend(Snagging))))
        {
            var outcome = game.Autoplay();
            Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
        }

        using (var game = new StageGame(StageGame.Drawn(UnderTheSpan, Legend(Snagging))))
            Assert.Equal(3, game.Autoplay(Gait.Alight).Stars);
    }

    /// <summary>
    /// Once with the defaults, and once with a snag, a drift and the dead climbing aboard all
    /// together.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1, snag: 0.4, drift: 0.35, dead: [0, 1]")]
    public void The_autoplayer_hauls_itself_across_to_the_stars(string options)
    {
        using var game = new StageGame(StageGame.Drawn(Crossing, Legend(options)));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
    }

    /// <summary>
    /// The bar stands for a line break, to keep a drawing on one line. In turn: six columns are
    /// only 3 units wide; eight are wide enough but lie above the ground's row; a river at column 0
    /// has no left bank; and a snag of 1.2 is no share of the way.
    /// </summary>
    [Theory]
    [InlineData("................|...QQQQQQ.......|################", "{ferry: }", "4 wide")]
    [InlineData("................|QQQQQQQQ........|................|################", "{ferry: }", "ground's row")]
    [InlineData("................|QQQQQQQQ########", "{ferry: }", "bank")]
    [InlineData("................|##QQQQQQQQ######", "{ferry: , snag: 1.2}", "share")]
    public void A_ferry_crosses_a_river_at_least_four_wide_in_the_grounds_row_between_two_banks(
        string rows, string form, string cause)
    {
        var text = StageGame.Drawn(rows.Replace('|', '\n'), $"legend: {{Q: {form}}}");
        // Only a telling piece of the message is compared, which is enough to know that the stage
        // was refused for the expected reason.
        Assert.Contains(cause, StageGame.BuildProblem(text));
    }
}
