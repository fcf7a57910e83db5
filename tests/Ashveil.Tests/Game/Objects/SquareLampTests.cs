namespace Ashveil.Tests;

public sealed class SquareLampTests
{
    private const float Reach = SquareLamp.DefaultReach;

    [Theory]
    [InlineData("..S.....L.........z.............", 1)]
    [InlineData(".............z.........L.....S..", -1)]
    public void A_lit_lamp_holds_the_dead_at_the_rim_of_its_light_until_it_goes_out(string row, int from)
    {
        using var game = Walkthrough.Street(row, "L: {square-lamp: lit}, z: {zombie: 0, show: zombie/hunt}");
        var lamp = game.All<Refuge>().Single();
        var walker = game.Manager.ZombieList.Single();
        game.Manager.SetEventKey(game.KeyNumber("lit"), 1);
        game.WalkTo(lamp.Node.Position.X);
        var whole = game.Hero.CurrentHp;

        // It comes up to the rim from its side and stands there, out of reach of the hero at the lamp's foot.
        game.Play(8);
        var rim = lamp.Node.Position.X + from * Reach;
        Assert.True(walker.isLife());
        Assert.True((walker.UnitPos.X - rim) * from >= 0, $"in the light at {walker.UnitPos.X}, rim at {rim}");
        Assert.True((walker.UnitPos.X - rim) * from < 0.4f, $"held back at {walker.UnitPos.X}, rim at {rim}");
        Assert.Equal(whole, game.Hero.CurrentHp);

        // Put out, the lamp keeps nobody off.
        game.Manager.SetEventKey(game.KeyNumber("lit"), 0);
        game.PlayUntil(() => game.Hero.CurrentHp < whole, seconds: 6);
    }

    [Fact]
    public void Lit_among_the_dead_a_lamp_drives_them_out_of_its_light_to_both_sides()
    {
        using var game = Walkthrough.Street(
            "..S..........fff.L.fff..........", "L: {square-lamp: lit}, f: {zombie: 0, show: zombie/hunt}");
        var lamp = game.All<Refuge>().Single();
        game.Play(1);
        game.Manager.SetEventKey(game.KeyNumber("lit"), 1);
        game.Play(2.5f);

        var middle = lamp.Node.Position.X;
        var dead = game.Manager.ZombieList.Where(zombie => zombie.isLife()).ToList();
        Assert.Equal(6, dead.Count);
        Assert.All(dead, zombie => Assert.True(MathF.Abs(zombie.UnitPos.X - middle) >= Reach - 0.05f,
            $"still in the light at {zombie.UnitPos.X}, lamp at {middle}"));
        Assert.Contains(dead, zombie => zombie.UnitPos.X < middle);
        Assert.Contains(dead, zombie => zombie.UnitPos.X > middle);
    }

    [Fact]
    public void A_dark_lamp_keeps_nobody_off_and_a_blow_on_its_cock_lights_it_for_good()
    {
        using var game = Walkthrough.Street(
            "..S...wL..........z.............",
            "w: {switch: lit}, L: {square-lamp: lit}, z: {zombie: 0, show: zombie/hunt}");
        var lamp = game.All<Refuge>().Single();
        Assert.False(lamp.IsLit);
        Assert.True(float.IsPositiveInfinity(Refuge.RoomBefore(0, lamp.Node.Position.X + 3, -1, 0.1f)));

        var cock = game.All<Trigger_EventKey>().Single();
        var hammerIcons = game.Manager.sc_IconList.AttachUi_List[(int)IconList.TYPE.Hammer].AttachUi_List;
        game.WalkTo(cock.Node.Position.X - 0.3f);
        game.Play(0.2f);
        Assert.Contains(hammerIcons, icon => icon.GetActive());
        game.Strike();
        Assert.True(lamp.IsLit);
        game.Play(0.2f);
        Assert.DoesNotContain(hammerIcons, icon => icon.GetActive());

        // The cock stays open: a second blow, as a swing at the dead beside it would be, leaves the lamp lit.
        game.Strike();
        Assert.True(lamp.IsLit);
        Assert.False(cock.Node.Find("Prompt")!.ActiveInTree);
        Assert.True(Refuge.Shelters(0, lamp.Node.Position.X));
        Assert.Equal(3 - Reach - 0.1f, Refuge.RoomBefore(0, lamp.Node.Position.X + 3, -1, 0.1f), 3);
        Assert.Equal(0, Refuge.RoomBefore(0, lamp.Node.Position.X + Reach + 0.05f, -1, 0.1f));

        // On another floor, or walking away from it, nothing holds the dead.
        Assert.True(float.IsPositiveInfinity(Refuge.RoomBefore(1, lamp.Node.Position.X + 3, -1, 0.1f)));
        Assert.True(float.IsPositiveInfinity(Refuge.RoomBefore(0, lamp.Node.Position.X + 3, 1, 0.1f)));
    }

    /// <summary>
    /// A balcony two floors up over open street with the rare star on it, and a box with a ladder a little on whose
    /// kerb stone stops it under the balcony's end when it is rolled back.
    /// </summary>
    private const string Balcony = """
        ................................
        .......R........................
        .....-----......................
        ................................
        ................................
        .S.*.*.*.............B......E...
        ################################
        """;

    [Fact]
    public void The_autoplayer_rolls_a_ladder_back_to_its_kerb_for_the_star_above_and_without_the_shove_takes_three()
    {
        // The balcony's right end is at 5, the box stands at 10.75, and its kerb lies just inside that end.
        const string Legend = "legend: {B: {push-box: , ladder: true, kerb: -5.85}}";
        using (var game = new StageGame(StageGame.Drawn(Balcony, Legend)))
        {
            var outcome = game.Autoplay();
            Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
        }

        using (var game = new StageGame(StageGame.Drawn(Balcony, Legend)))
            Assert.Equal(3, game.Autoplay(Gait.Shove).Stars);
    }
}
