/*
 * Walks the hero into the stage's hazards and checks what they take from him, when a keyed blaze
 * begins to burn, and how water changes his footsteps until a plate drains it.
 */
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
        // Stopping at the first loss as well as at x 2.7 keeps him from walking on into a second
        // hit. The wait after it is for hazards that strike at intervals, and it ends at once if
        // he is already hurt.
        game.HoldUntil(Key.D, () => game.X > 2.7f || game.Hero.CurrentHp < full);
        game.PlayUntil(() => game.Hero.CurrentHp < full);
        // The share is worked out in whole numbers, so one point either way is allowed for
        // rounding.
        Assert.InRange(full - game.Hero.CurrentHp, full * percent / 100 - 1, full * percent / 100 + 1);
    }

    [Fact]
    public void A_blaze_is_cold_until_its_key_then_smokes_for_a_second_before_it_burns_the_hero_and_the_dead_alike()
    {
        using var game = Walkthrough.Street("..S.p..xxxyxx...",
            "p: {plate: fire}, x: {blaze: fire}, y: [{blaze: fire}, {zombie: 0, show: zombie.state sleep}]");
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var (zombie, full) = (game.Manager.ZombieList[0], game.Hero.CurrentHp);
        var lives = zombie.CurrentHp.GetHp();
        var smoke = game.Stage.Node.Find("Smoke")!;
        var flames = smoke.Parent!.Child(Prop.Body)!;
        game.Play(0.5f);
        Assert.False(smoke.ActiveInTree);

        game.WalkTo(2.2f);
        Assert.True(game.IsSet("fire"));
        game.Play(0.2f);
        Assert.True(smoke.ActiveInTree);
        Assert.False(flames.ActiveInTree);
        // The blaze begins at x 3.5, so he is well inside it here and still unhurt, because it
        // only smokes until CatchTime has passed.
        game.HoldUntil(Key.D, () => game.X > 4.5f);
        Assert.Equal(full, game.Hero.CurrentHp);

        game.PlayUntil(() => game.Hero.CurrentHp < full, seconds: Hazards.CatchTime + 0.5f);
        Assert.True(flames.ActiveInTree);
        game.PlayUntil(() => zombie.CurrentHp.GetHp() < lives, seconds: 1);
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
        // One letter lays both the water and the plate that drains it, so he treads on the plate
        // while wading and the sound must change without his leaving the water first.
        using var game = Walkthrough.Street("..S...p.........", "p: [{water: 3, until: drain}, {plate: drain}]");
        game.WalkTo(6);
        Assert.Equal(Sound.SOUNDMENU.run_Pc, game.Manager.GetFootSound());
    }
}
