namespace Ashveil.Tests;

public class SearchlightTests
{
    // A tower in an open yard, with a heap to its left that casts a shadow, and a sleeper to its right.
    private const string Yard = """
        ................................................
        ................................................
        ................................................
        ........mm..S...T.w........q....................
        ################################################
        """;

    private const string Legend =
        "exit: false\nlegend: {T: {searchlight: out, reach: 6, every: 8, sets: alarm}, w: {switch: out}, "
        + "q: {zombie: 0, show: zombie/feed}}";

    [Fact]
    public void The_beam_sweeps_to_and_fro_and_falls_only_on_a_body_that_nothing_shades()
    {
        using var game = new Walkthrough(StageGame.Drawn(Yard, Legend));
        var light = game.All<Searchlight>().Single();
        var foot = light.Node.Position;
        Vector3 At(float x) => foot with { X = x };

        // It starts at the left end, is at the right half a sweep later and back again after a whole one, at a pace.
        Assert.Equal(foot.X - light.Reach, light.AimAt(0), 0.01f);
        Assert.Equal(foot.X + light.Reach, light.AimAt(light.Every / 2), 0.01f);
        Assert.Equal(light.AimAt(1), light.AimAt(1 + light.Every), 0.01f);
        Assert.Equal(foot.X, light.AimAt(Searchlight.Rest + (light.Every - 2 * Searchlight.Rest) / 4), 0.01f);

        var open = foot.X + 3;
        var time = Enumerable.Range(0, 160).Select(i => i * 0.05f).First(t => MathF.Abs(light.AimAt(t) - open) < 0.1f);
        Assert.True(light.Catches(time, At(open)));
        Assert.False(light.Catches(time, At(open + 1.5f)));
        Assert.False(light.Catches(time, At(open) with { Y = 3 }), "a body high over the lamp");
        Assert.InRange(light.SecondsClear(0, At(open)), time - 0.6f, time);

        // Behind the heap and under the tower's own gallery it is dark all the way round the sweep, and beyond the reach
        // there is nothing to fear.
        var shaded = foot.X - 4.5f;
        Assert.True(light.Covers(At(open)));
        Assert.False(light.Covers(At(shaded)));
        Assert.False(light.Covers(At(foot.X + 1)));
        Assert.Equal(light.Every, light.SecondsClear(0, At(shaded)));
        Assert.False(light.Covers(At(foot.X + light.Reach + 1.5f)));
    }

    [Fact]
    public void Caught_in_the_beam_the_hero_sets_off_the_siren_and_its_floor_comes_for_him_until_the_switch_puts_it_out()
    {
        using var game = new Walkthrough(StageGame.Drawn(Yard, Legend));
        var light = game.All<Searchlight>().Single();
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var sleeper = game.Manager.ZombieList[0];

        game.WalkTo(light.Node.Position.X + 1.5f);
        game.PlayUntil(() => game.IsSet("alarm"), seconds: light.Every + 1);
        game.Step();
        Assert.True(light.Alarm.Active);
        Assert.False(light.Beam.Active);
        game.PlayUntil(() => sleeper.GetDist(game.X) < 2, seconds: 10);

        // Thrown, the switch puts the light out: its beam is gone and the yard can be crossed in the open.
        game.Manager.SetEventKey(light.OutKey.EventKeyNum, 1);
        game.Step();
        Assert.False(light.Beam.Active || light.Alarm.Active || light.Pool.Active);
        Assert.False(light.Covers(light.Node.Position with { X = light.Node.Position.X + 2 }));
    }

    [Fact]
    public void The_autoplayer_crosses_a_swept_yard_from_shadow_to_shadow_and_is_seen_once_at_most()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            ................................................
            ................................................
            .S..........*mm.......T.......mm*......mm*..R...
            ################################################
            """, "legend: {T: {searchlight: out, reach: 8, every: 20, sets: alarm}}"));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
        Assert.InRange(game.All<Searchlight>().Single().Alarms, 0, 1);
    }
}
