namespace Ashveil.Tests;

public class HazardTests
{
    [Theory]
    [InlineData("spikes", 10)]
    [InlineData("{spikes: 20, phase: 1}", 20)]
    [InlineData("flames", 12)]
    [InlineData("saw", 15)]
    [InlineData("acid", 6)]
    [InlineData("bugs", 3)]
    [InlineData("{goo: 5}", 5)]
    public void A_hazard_takes_its_share_of_full_health_whatever_the_armour(string form, int percent)
    {
        using var game = Walkthrough.Street("..S.xxx.........", $"x: {form}");
        var full = game.Hero.CurrentHp;
        game.HoldUntil(Key.D, () => game.X > 2.7f || game.Hero.CurrentHp < full);
        game.PlayUntil(() => game.Hero.CurrentHp < full);
        Assert.InRange(full - game.Hero.CurrentHp, full * percent / 100 - 1, full * percent / 100 + 1);
    }

    [Fact]
    public void Water_splashes_and_a_plate_takes_it_and_the_acid_away()
    {
        using var game = new Walkthrough("TestStage_Hazards");
        game.WalkTo(23);
        Assert.Equal(Sound.SOUNDMENU.run_Pc_Water, game.Manager.GetFootSound());

        game.WalkTo(26);
        Assert.Equal(Sound.SOUNDMENU.run_Pc, game.Manager.GetFootSound());
        Assert.False(game.All<Trigger_Fx>()[0].Node.Active);
        Assert.False(game.All<Trigger_Damage>()[^1].Node.Active);
        game.Finish();
    }

    [Fact]
    public void Footsteps_dry_when_the_water_drains_from_under_them()
    {
        using var game = Walkthrough.Street("..S...p.........", "p: [{water: 3, until: drain}, {plate: drain}]");
        game.WalkTo(6);
        Assert.Equal(Sound.SOUNDMENU.run_Pc, game.Manager.GetFootSound());
    }
}
