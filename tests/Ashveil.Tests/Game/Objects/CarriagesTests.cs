/*
 * Checks two carriages that pass each other on an incline, set going by a hammer blow on a lever.
 * Carriage 0 is the near one; the legend's high: near starts it at the head instead of the foot. A
 * typical test walks the hero to a lever, strikes, and waits until IsResting is true again, within
 * the warning, the trip and a second to spare. Trips counts the blows that took effect, and
 * NearRestsAt tells at which end the near carriage stopped. Around that the tests check who is
 * carried, who is run down and which slopes are refused.
 */
namespace Ashveil.Tests;

public sealed class CarriagesTests
{
    /// <summary>
    /// An incline a storey high rising to the right from the ground to a gallery, with a wall under the gallery's edge:
    /// only the near carriage takes the hero up, where the rare star and the way out are.
    /// </summary>
    private const string Galleries = """
        ....................R...*...E...
        ..........QQQQQQQQ##############
        .S..*..*............|...........
        ################################
        """;

    /// <summary>
    /// Options go inside the carriages' own braces and more goes after them as further legend
    /// entries, so both must begin with a comma. Legend(", high: near") gives legend: {Q:
    /// {carriages: 1, high: near}}.
    /// </summary>
    private static string Legend(string options = "", string more = "") =>
        $"legend: {{Q: {{carriages: 1{options}}}{more}}}";

    [Fact]
    public void A_blow_on_the_lever_sends_the_carriages_past_each_other_and_the_near_one_carries_the_hero_up()
    {
        using var game = new Walkthrough(StageGame.Drawn(Galleries, Legend()));
        var pair = game.All<Carriages>().Single();
        game.WalkTo(pair.Foot.X);
        // Three seconds aboard without a blow must leave him at the foot: the carriages do not run
        // by a clock.
        game.Play(3);
        Assert.Equal(pair.Foot.Y, game.Y, 0.02f);

        game.Strike();
        Assert.Equal(1, pair.Trips);
        game.PlayUntil(() =>
        {
            var time = game.Manager.PlayTime;
            var (near, far) = (pair.DeckAt(time, 0), pair.DeckAt(time, 1));
            // The decks mirror each other about the middle of the slope, so their positions add up
            // to foot plus head at every moment of the trip, sideways as well as in height.
            Assert.True(Vector2.Distance(pair.Foot + pair.Head, near + far) < 0.01f);
            Assert.Equal(near.Y, game.Y, 0.02f);
            Assert.Equal(Info.GetFloorNum(game.Y), game.Hero.FloorNum);
            // The loop begins right after the blow, so the pair must not count as resting during
            // the warning, or the wait would end with him still at the foot.
            return pair.IsResting(time);
        }, seconds: Carriages.Warning + pair.Trip + 1);

        Assert.Equal(pair.Head.Y, game.Y, 0.02f);
        game.WalkTo(pair.Head.X + 1.5f);
        Assert.Equal((1, pair.Head.Y), (game.Hero.FloorNum, game.Y));
    }

    [Fact]
    public void The_lever_takes_no_blow_while_the_carriages_run()
    {
        using var game = new Walkthrough(StageGame.Drawn(Galleries, Legend()));
        var pair = game.All<Carriages>().Single();
        game.WalkTo(pair.Foot.X - 0.6f);
        game.Strike();
        // The second blow falls while the first trip is under way and must neither add a trip nor
        // turn the carriages back, so the near one still ends at the head.
        game.Strike();

        Assert.Equal(1, pair.Trips);
        game.PlayUntil(() => pair.IsResting(game.Manager.PlayTime), seconds: pair.Trip + 2);
        Assert.True(pair.NearRestsAt(head: true));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(-0.8f, false)]
    public void The_near_carriage_coming_down_strikes_whoever_stands_under_it_at_the_foot(float off, bool struck)
    {
        using var game = new Walkthrough(StageGame.Drawn(Galleries, Legend(", high: near")));
        var pair = game.All<Carriages>().Single();
        game.WalkTo(pair.Foot.X - 0.8f);
        game.Strike();
        // He moves only after the blow, so he is under the carriage by his own choice; the next
        // test covers the one who stays where he struck.
        game.WalkTo(pair.Foot.X + off);
        var whole = game.Hero.CurrentHp;

        game.PlayUntil(() => pair.IsResting(game.Manager.PlayTime), seconds: Carriages.Warning + pair.Trip + 1);

        Assert.Equal(struck, game.Hero.CurrentHp < whole);
        Assert.True(pair.NearRestsAt(head: false));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    [InlineData(0.1f)]
    public void Whoever_fetches_the_carriage_down_with_a_blow_where_he_stands_at_the_foots_lever_is_not_run_down(float off)
    {
        using var game = new Walkthrough(StageGame.Drawn(Galleries, Legend(", high: near")));
        var pair = game.All<Carriages>().Single();
        // Levers[0] is the one at the foot. The offsets are taken from the lever, not from the
        // foot, since they are places from which a blow can reach it.
        var lever = pair.Levers[0].Node.Position.X;
        game.WalkTo(lever + off);
        var whole = game.Hero.CurrentHp;

        game.Strike();
        Assert.Equal(1, pair.Trips);
        game.PlayUntil(() => pair.IsResting(game.Manager.PlayTime), seconds: Carriages.Warning + pair.Trip + 1);

        Assert.True(pair.NearRestsAt(head: false));
        // Unlike the hero who walks under the carriage, he has not moved since the blow, and
        // wherever that left him he must lose no health.
        Assert.Equal(whole, game.Hero.CurrentHp);
    }

    [Fact]
    public void Sent_down_from_the_head_the_near_carriage_runs_down_the_dead_at_the_foot_and_the_far_one_brings_its_load_up()
    {
        // The hero and the rare star change places, and one of the dead is set under the lower end
        // of the slope. Both replacements keep the row lengths, so the slope stays where it was.
        var map = Galleries.Replace("....R...", "....S...").Replace(".S..*..*....", ".R..*..*...z");
        using var game = new Walkthrough(StageGame.Drawn(map,
            Legend(", high: near, dead: [0, 0]", ", z: {zombie: 0, show: zombie/feed}")));
        var pair = game.All<Carriages>().Single();
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var under = game.Manager.ZombieList[0];
        // The lever at the head is struck from the gallery, so the near carriage leaves without
        // him.
        game.WalkTo(pair.Head.X + 0.6f);
        game.Strike();
        Assert.Equal(1, pair.Trips);

        game.PlayUntil(() => pair.IsResting(game.Manager.PlayTime), seconds: Carriages.Warning + pair.Trip + 1);
        Assert.False(under.isLife());

        // A function and not a list, because the living have to be counted afresh in each frame.
        // The one run down is left out by isLife, so two means just the far carriage's load.
        var risen = () => game.Manager.ZombieList.Where(zombie => zombie.isLife()).ToList();
        game.PlayUntil(() => risen().Count == 2, seconds: 3);
        Assert.All(risen(), zombie => Assert.Equal(1, zombie.FloorNum));
    }

    [Theory]
    [InlineData("")]
    [InlineData(", high: near")]
    public void The_autoplayer_fetches_the_carriage_if_need_be_and_rides_it_up_to_the_stars(string options)
    {
        using var game = new StageGame(StageGame.Drawn(Galleries, Legend(options)));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
    }

    [Theory]
    [InlineData("................|....QQQQ........|................|################", "{carriages: 1}", "3 wide")]
    [InlineData("................|QQQQQQQQ........|....##..........|################", "{carriages: 1}", "open")]
    [InlineData("................|QQQQQQQQ........|................|..##############", "{carriages: 1}", "foot")]
    [InlineData("................|..QQQQQQQQ######|................|########..######", "{carriages: 1, rises: left}", "foot")]
    public void Carriages_span_an_open_slope_at_least_three_wide_over_a_floor_at_the_foot(
        string rows, string form, string cause)
    {
        var text = StageGame.Drawn(rows.Replace('|', '\n'), $"legend: {{Q: {form}}}");
        Assert.Contains(cause, StageGame.BuildProblem(text));
    }
}
