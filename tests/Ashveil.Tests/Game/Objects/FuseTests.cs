namespace Ashveil.Tests;

public sealed class FuseTests
{
    /// <summary>
    /// A yard with a walk over it: the kegs at x 8.25 on the ground, their cord lit 4 to the right of them, or lit on
    /// the walk, down over its end and along the ground to them.
    /// </summary>
    private const string Yard = """
        ................................
        ..........----------............
        .S..............K...............
        ################################
        """;

    private const float Kegs = 8.25f;

    /// <summary>The yard with its cord, the kegs' blast setting key 6, and a star on them if it says so.</summary>
    private static Walkthrough Lay(string cord, bool star = false)
    {
        // A stage holds all four stars or none: the other three lie out of the way at the yard's far end.
        var map = star ? Yard.Replace("K...............", "K...........**R.") : Yard;
        var more = star ? ", star: normal" : "";
        return new(StageGame.Drawn(map, $"exit: false\nlegend: {{K: {{fuse: {cord}, key: 5, speed: 1, sets: 6{more}}}}}"));
    }

    [Theory]
    [InlineData(2f, false)] // well clear of the mark, beyond the cord's lit end
    [InlineData(9.5f, true)] // on the mark, on the kegs' other side from the cord
    public void A_spark_that_reaches_its_kegs_blows_them_throwing_only_a_hero_on_the_mark(float stand, bool thrown)
    {
        using var game = Lay("[[-4, 0]]");
        var fuse = game.All<Fuse>().Single();
        game.WalkTo(stand);
        var health = game.Hero.CurrentHp;
        game.Play(2);
        Assert.Equal(Fuse.State.Laid, fuse.Now);

        game.Manager.SetEventKey(5, 1);
        game.Play(0.5f);
        Assert.True(fuse.IsBurning);
        Assert.True(fuse.Mark.Active);
        Assert.Equal(0, game.Manager.GetEventKey(6));
        game.Play(4);

        Assert.Equal(Fuse.State.Blown, fuse.Now);
        Assert.Equal(1, game.Manager.GetEventKey(6));
        Assert.False(fuse.Kegs.Active);
        Assert.True(fuse.Wreck.Active);
        Assert.Equal(thrown, game.Hero.CurrentHp < health);
    }

    [Theory]
    [InlineData("[[4, 0]]", 10f)] // the hero meets the spark coming along the ground
    [InlineData("[[4, 0]]", 8.3f)] // he waits at the kegs for it
    [InlineData("[[-3, 1.5], [-2.5, 1.5], [-2.5, 0]]", 5.75f)] // it comes down off the walk past him
    public void A_hero_in_the_sparks_way_treads_it_out_and_the_kegs_stand(string cord, float stand)
    {
        using var game = Lay(cord, star: true);
        var fuse = game.All<Fuse>().Single();
        game.WalkTo(stand);
        game.Manager.SetEventKey(5, 1);
        game.PlayUntil(() => fuse.IsDone, seconds: 8);

        Assert.Equal(Fuse.State.Out, fuse.Now);
        Assert.True(fuse.Kegs.Active);
        Assert.False(fuse.Spark.Active);
        Assert.Equal(0, game.Manager.GetEventKey(6));
        Assert.True(game.Manager.GetStageTmpStar(fuse.Star!.StarNum));
    }

    [Fact]
    public void A_spark_on_the_walk_over_the_hero_passes_him_by_and_its_star_goes_with_the_kegs()
    {
        // The cord runs along the walk over him to its end, and down to the kegs beyond it.
        using var game = Lay("[[-2.5, 1.5], [2, 1.5], [2, 0]]", star: true);
        var fuse = game.All<Fuse>().Single();
        game.WalkTo(6.5f);
        game.Manager.SetEventKey(5, 1);
        game.PlayUntil(() => fuse.IsDone, seconds: 10);

        Assert.Equal(Fuse.State.Blown, fuse.Now);
        Assert.False(fuse.Star!.Node.Active);
        Assert.False(game.Manager.GetStageTmpStar(fuse.Star.StarNum));
    }

    [Fact]
    public void The_blast_takes_the_dead_round_the_kegs_and_not_those_beyond_its_reach()
    {
        using var game = Lay("[[4, 0]]");
        var fuse = game.All<Fuse>().Single();
        var near = Wake(PoolManager.Instance.Show_ObjectPool_Go(Fight.Walker, new Vector3(Kegs - 1, 0, 0))!);
        var far = Wake(PoolManager.Instance.Show_ObjectPool_Go(Fight.Walker, new Vector3(Kegs + 3, 0, 0))!);
        game.Manager.SetEventKey(5, 1);
        game.PlayUntil(() => fuse.IsDone, seconds: 8);

        Assert.Equal(Fuse.State.Blown, fuse.Now);
        Assert.False(near.isLife());
        Assert.True(far.isLife());
    }

    [Theory]
    [InlineData("{fuse: 3, key: 5}", "its cord")] // not a list of points
    [InlineData("{fuse: [[0.5, 0]], key: 5}", "at least")] // too short to be seen burning
    [InlineData("{fuse: [[4, 0]], key: 5, speed: 2}", "to be caught")] // as fast as the hero runs
    [InlineData("{fuse: [[4, 0]]}", "needs \"key\"")] // nothing to light it
    public void A_fuse_needs_a_cord_long_enough_to_see_and_a_spark_slow_enough_to_catch(string form, string cause)
    {
        using var world = new TestWorld();
        GameSetup.Register();
        var text = StageGame.Drawn(Yard, $"legend: {{K: {form}}}");
        var problem = Assert.Throws<ContentException>(() => StageBuilder.Build(
            StageFile.Read("Written", Yaml.Parse("stage", text)), new Node("Scene"))).Problem;
        Assert.Contains(cause, problem.Cause);
    }

    private static UnitZombie Wake(Node node)
    {
        var zombie = node.Get<UnitZombie>()!;
        zombie.MainStateChange(UNITACTION.idle);
        return zombie;
    }
}
