/*
 * Checks a gale that blows over a stretch of hilltop in cycles, first by asking it about chosen
 * times and places, then by playing a hero and two of the dead through real gusts, and last by
 * sending the autoplayer across a longer top. The smaller tests share one street, with a tor at x
 * 4.25 and the wind from the right, so downwind means towards smaller x.
 */
namespace Ashveil.Tests;

public class GaleTests
{
    /// <summary>
    /// These repeat "first" and "every" from the Top legend and must change with it. The first gust
    /// begins at Gusting, one rise after First, and the second one Every later.
    /// </summary>
    private const float First = 1, Every = 7;
    private const float Gusting = First + Gale.Rise;

    private const string Top = "W: {gale: 7.5, every: 7, first: 1, from: right}, t: {tor: }";

    [Theory]
    [InlineData(0, false, 0, Gusting)]
    [InlineData(First + 0.6f, false, 0.2f, Gale.Rise - 0.6f)]
    [InlineData(Gusting + 0.1f, true, 1, 0)]
    [InlineData(Gusting + Gale.Gust + 0.3f, false, 0.6f, Every - Gale.Gust - 0.3f)]
    [InlineData(Gusting + Every + 0.2f, true, 1, 0)]
    public void The_wind_rises_for_a_warning_gusts_across_the_top_and_drops_each_cycle(
        float time, bool gusts, float windAtLeast, float secondsClear)
    {
        using var game = Walkthrough.Street("S..W....t.......", Top);
        var gale = game.All<Gale>().Single();

        Assert.Equal(gusts, gale.Gusts(time));
        Assert.InRange(gale.WindAt(time), windAtLeast, 1);
        // One unit in from the left end is open ground, so this is the wait until the next gust:
        // at 0.3 after a gust has ended, Every - Gust - 0.3 is left, and during a gust it is 0.
        Assert.Equal(secondsClear, gale.SecondsClear(time, gale.Left + 1), 0.01f);
    }

    [Theory]
    [InlineData(-0.5f, 0, false)]
    [InlineData(0, 0, false)]
    [InlineData(-Gale.Leeward + 0.05f, 0, false)]
    [InlineData(-Gale.Leeward - 0.2f, 0, true)]
    [InlineData(Gale.Windward + 0.1f, 0, true)]
    [InlineData(0.6f, 1.2f, true)]
    public void Only_the_lee_side_of_a_tor_is_out_of_the_wind_that_comes_from_the_right(float fromTor, float feet, bool struck)
    {
        using var game = Walkthrough.Street("S..W....t.......", Top);
        var gale = game.All<Gale>().Single();
        // The t is the ninth cell and cells are half a unit wide, so its middle lies at 8 * 0.5 +
        // 0.25. Negative offsets from it are on the lee side.
        const float tor = 4.25f;

        Assert.Equal(struck, gale.Covers(tor + fromTor, feet));
    }

    [Fact]
    public void The_ground_beyond_the_top_and_the_floor_above_it_are_out_of_the_wind()
    {
        using var game = Walkthrough.Street("S..W....t.......", Top);
        var gale = game.All<Gale>().Single();

        Assert.False(gale.Covers(gale.Left - 0.3f, 0));
        Assert.False(gale.Covers(gale.Right + 0.3f, 0));
        Assert.False(gale.Covers(gale.Left + 1, Terrain.HeightOf(1)));
    }

    [Fact]
    public void A_gust_throws_the_hero_downwind_in_the_open_and_tears_a_life_from_the_dead_but_spares_the_lee()
    {
        using var game = Walkthrough.Street(
            "S..W....t....zy.", $"{Top}, z: {{zombie: 0, show: zombie/feed}}, y: {{zombie: 2, show: zombie/feed}}");
        var (hero, gale) = (game.Hero, game.All<Gale>().Single());
        game.PlayUntil(() => game.Manager.ZombieList.Count == 2);
        // Sorting by x tells the two apart without relying on the order of the list: z stands left
        // of y, so the walker comes first.
        var (walker, bruiser) = game.Manager.ZombieList.OrderBy(zombie => zombie.Node.Position.X).ToArray() switch
        {
            [var first, var second] => (first, second),
            _ => throw new InvalidOperationException("two of the dead"),
        };
        var (bruiserWhole, bruiserAt) = (new Qn_BicInt(bruiser.CurrentHp), bruiser.Node.Position.X);

        // In the tor's lee the first gust passes him by; the walker in the open dies of it, the Bruiser is bowled
        // downwind, the worse for it.
        game.WalkTo(4.0f);
        var whole = hero.CurrentHp;
        game.PlayUntil(() => game.Manager.PlayTime > Gusting + Gale.Gust);
        Assert.Equal(whole, hero.CurrentHp);
        Assert.False(walker.isLife());
        Assert.True(bruiser.isLife());
        Assert.False(bruiser.CurrentHp.GetSub(bruiserWhole));
        Assert.True(bruiser.Node.Position.X < bruiserAt);

        // Out in the open, windward of the tor, the next gust throws him back downwind.
        game.WalkTo(2.5f);
        var outAt = game.X;
        // Gusts begin Every apart, so a limit of one cycle and a second holds one whenever the
        // walk out happens to end.
        game.PlayUntil(() => hero.CurrentHp < whole, seconds: Every + 1);
        Assert.True(hero.bDamageFly || hero.IsDazed);
        game.Play(0.6f);
        Assert.True(game.X < outAt);
    }

    [Fact]
    public void The_autoplayer_crosses_the_top_from_tor_to_tor_and_is_never_struck()
    {
        using var game = new StageGame(StageGame.Drawn("""
            ................................................
            .S..W.t....*..t.....t..R..t......*...t.....*....
            ################################################
            """, "legend: {W: {gale: 19, every: 7, first: 1}, t: {tor: }}"));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
    }
}
