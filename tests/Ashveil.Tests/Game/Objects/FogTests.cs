/*
 * Checks a bank of fog that veils the dead from the hero, and a telegraph pole that hums as he
 * passes. The fog tests read Veiling and SightNow directly, or walk the hero towards a zombie;
 * event keys lift or thicken the bank, and its sight eases to the new value over Fog.Easing
 * seconds. Groans and hums are counted, so that a repeat is noticed.
 */
namespace Ashveil.Tests;

public class FogTests
{
    // The bank lies from x = 2 to x = 14.
    private const float Left = 2, Right = 14;
    private const string Bank = "F: {fog: 12, lift: lifts, thick: thickens, for: 3}";
    private const string Row = "S...F...........................";

    /// <summary>
    /// The veil grows with distance: none at 0.9 units, partial at 1.6, full from DefaultSight on,
    /// and the same behind him as ahead. A body at 15 or a hero at -3 is outside the bank and gives
    /// 0, while a hero halfway through the fringe gets a partial veil.
    /// </summary>
    [Theory]
    [InlineData(6, 6.5f, 0, 0)]
    [InlineData(6, 6.9f, 0, 0)]
    [InlineData(6, 7.6f, 0.2f, 0.8f)]
    [InlineData(6, 6 + Fog.DefaultSight, Fog.Depth, Fog.Depth)]
    [InlineData(6, 12, Fog.Depth, Fog.Depth)]
    [InlineData(8, 3, Fog.Depth, Fog.Depth)]
    [InlineData(12, 15, 0, 0)]
    [InlineData(-3, 5, 0, 0)]
    [InlineData(Left - Fog.Fringe / 2, 5, 0.4f, 0.5f)]
    public void The_fog_hides_the_dead_beyond_the_heros_sight_and_only_inside_the_bank(
        float hero, float body, float least, float most)
    {
        using var game = Walkthrough.Street(Row, Bank);
        var fog = game.All<Fog>().Single();
        game.Play(0.2f);

        Assert.Equal((Left, Right), (fog.Left, fog.Right));
        Assert.InRange(fog.Veiling(hero, body), least, most);
    }

    [Fact]
    public void The_fog_lifts_for_a_while_when_its_key_is_set_and_comes_down_thicker_once_it_thickens()
    {
        using var game = Walkthrough.Street(Row, Bank);
        var fog = game.All<Fog>().Single();
        game.Play(0.2f);
        Assert.Equal(Fog.DefaultSight, fog.SightNow);

        game.Manager.SetEventKey(game.KeyNumber("lifts"), 1);
        game.Play(Fog.Easing + 0.2f);
        Assert.Equal(Fog.Lifted, fog.SightNow);
        Assert.Equal(0, fog.Veiling(6, 9));
        // At the plain sight this body would be veiled to the full depth.
        Assert.True(fog.Veiling(6 - 0.01f, 6 + Fog.DefaultSight) < Fog.Depth / 2);

        // Once its time is up it closes again, though the key stays set, and only a new setting lifts it again.
        game.Play(3);
        Assert.Equal(Fog.DefaultSight, fog.SightNow, 0.01f);

        game.Manager.SetEventKey(game.KeyNumber("thickens"), 1);
        game.Play(Fog.Easing);
        Assert.Equal(Fog.DefaultSight * Fog.ThickShare, fog.SightNow, 0.01f);
        // Two units away is now almost fully veiled.
        Assert.True(fog.Veiling(6, 8) >= Fog.Depth * 0.99f);
    }

    [Fact]
    public void One_of_the_dead_groans_once_and_its_eyes_glint_while_it_is_hidden_then_it_is_seen_close_to()
    {
        using var feeder = Walkthrough.Street("S...F...................z.......", $"{Bank}, z: {{zombie: 0, show: zombie/feed}}");
        var bank = feeder.All<Fog>().Single();
        feeder.PlayUntil(() => feeder.Manager.ZombieList.Count == 1);
        var dead = feeder.Manager.ZombieList.Single();

        // Stops at the first groan, so the checks below see the zombie while it is still hidden.
        feeder.HoldUntil(Key.D, () => bank.Groans == 1, seconds: 8);
        Assert.Equal(Sound.SOUNDMENU.Groan, Sound.Instance.EffectSound);
        Assert.True(bank.Hides(dead));
        Assert.Contains(bank.Eyes, eyes => eyes.Active);
        Assert.True(MathF.Abs(dead.Node.Position.X - feeder.X) > Fog.DefaultSight);

        // Nearer, it is seen, and it does not groan again while the hero stays within earshot.
        feeder.HoldUntil(Key.D, () => MathF.Abs(dead.Node.Position.X - feeder.X) < 0.8f, seconds: 8);
        Assert.False(bank.Hides(dead));
        Assert.Equal(1, bank.Groans);
    }

    [Fact]
    public void A_telegraph_pole_hums_as_the_hero_passes_and_again_only_after_he_has_gone_off()
    {
        using var game = Walkthrough.Street("S.........p.....", "p: {waymark: pole}");
        var wire = game.Stage.Node.GetAllBelow<Component>().OfType<HummingWire>().Single();

        game.HoldUntil(Key.D, () => wire.Hummed == 1);
        Assert.Equal(Sound.SOUNDMENU.WireHum, Sound.Instance.EffectSound);
        // The walk ends as soon as the hum is counted, so he stands one Reach short of the pole at
        // 5.25, give or take 0.1.
        Assert.InRange(game.X, 5.25f - HummingWire.Reach - 0.1f, 5.25f - HummingWire.Reach + 0.1f);
        game.WalkTo(6.5f);
        Assert.Equal(1, wire.Hummed);
        // Far enough off for the pole to be ready again; coming back to 4.5 then brings the second
        // hum.
        game.WalkTo(0.5f);
        game.WalkTo(4.5f);
        Assert.Equal(2, wire.Hummed);
    }
}
