/*
 * Plays the hangings' machinery through real game time: a trapdoor worked by a cord, the Hangman's
 * noose, what becomes of a boss and a walker that drop out of the stage, and the toll-man's
 * flight. Cords and flights are started by setting event keys, and the tests then play set spans
 * and compare floor, health and position. Those spans add up, so changing one shifts the moment
 * that the later checks look at.
 */
namespace Ashveil.Tests;

public sealed class GallowsTests
{
    /// <summary>The scaffold's boards a floor up, with one drop in them over the pit below.</summary>
    private const string Scaffold = """
        ................................
        .S..............................
        ##########tt####################
        ................................
        ################################
        """;

    private const string Legend = "legend: {t: {trapdoor: 98}}";

    /// <summary>
    /// Has to be the number that the legends give to "trapdoor", since the tests pull the cord by
    /// setting this key to 1 and back to 0.
    /// </summary>
    private const int Cord = 98;

    /// <summary>
    /// Offsets are from the drop's own position. At 0.45 he is near enough to arm it but keeps his
    /// footing when the leaves go; at 1.5 it stays dark and shut.
    /// </summary>
    [Theory]
    [InlineData(0f, true, true)]
    [InlineData(0.45f, true, false)]
    [InlineData(1.5f, false, false)]
    public void A_drop_glows_and_falls_open_after_its_fuse_only_under_the_hero_and_hurts_only_a_hero_who_goes_through(
        float off, bool armed, bool falls)
    {
        using var game = new Walkthrough(StageGame.Drawn(Scaffold, Legend));
        var drop = game.All<Trapdoor>().Single();
        game.WalkTo(drop.Node.Position.X + off);
        game.Play(0.5f);
        var health = game.Hero.CurrentHp;

        game.Manager.SetEventKey(Cord, 1);
        game.Play(0.2f);
        // The key is back at 0 well before the leaves fall, so the fuse has to run on by itself
        // once it is lit.
        game.Manager.SetEventKey(Cord, 0);
        game.Play(0.6f);
        Assert.False(drop.IsOpen);
        Assert.Equal(1, game.Hero.FloorNum);
        Assert.Equal(armed, drop.Node.Find(Trapdoor.Warning)!.LocalScale.X > 0.5f);

        // 0.2 and 0.6 seconds have passed since the pull, so this ends 0.6 after the fuse runs
        // out, which leaves him time to land below and be hurt.
        game.Play(Trapdoor.Fuse - 0.8f + 0.6f);
        Assert.Equal(armed, drop.IsOpen);
        Assert.Equal(falls ? 0 : 1, game.Hero.FloorNum);
        Assert.Equal(falls, game.Hero.CurrentHp < health);

        game.Play(Trapdoor.OpenTime);
        Assert.False(drop.IsOpen);
    }

    [Fact]
    public void A_drop_with_its_falls_spent_snaps_its_lever_and_holds_the_hero_even_in_a_jump_it_did_not()
    {
        using var game = new Walkthrough(StageGame.Drawn(Scaffold, "legend: {t: {trapdoor: 98, falls: 1}}"));
        var drop = game.All<Trapdoor>().Single();
        var health = game.Hero.CurrentHp;
        game.WalkTo(drop.Node.Position.X);
        game.Play(0.5f);

        // The first pull drops him though he jumps as the leaves go.
        PullCord(game);
        // The pull has already used 0.2 seconds, so the jump comes 0.3 before the fuse ends, and
        // the leaves are looked at 0.2 after it.
        game.Play(Trapdoor.Fuse - 0.5f);
        game.Player.Press(Key.W);
        game.Play(0.5f);
        Assert.True(drop.IsOpen);
        game.Play(Trapdoor.OpenTime + 1);
        Assert.True(game.Hero.CurrentHp < health);
        Assert.True(drop.IsSpent);
        Assert.False(drop.LeverNode.Active);

        // Back on the leaves, the next pull leaves them shut under him.
        game.Hero.SetUnitPos(game.Hero.Node.Position = drop.Node.Position + Vector3.UnitY * 0.05f);
        game.Play(0.5f);
        PullCord(game);
        game.Play(2);
        Assert.False(drop.IsOpen);
        Assert.Equal(1, game.Hero.FloorNum);
    }

    /// <summary>
    /// Holds the cord's key for 0.2 seconds and lets it go. That time counts towards the drop's
    /// fuse, so callers subtract it from their waits.
    /// </summary>
    private static void PullCord(Walkthrough game)
    {
        game.Manager.SetEventKey(Cord, 1);
        game.Play(0.2f);
        game.Manager.SetEventKey(Cord, 0);
    }

    [Fact]
    public void The_Hangmans_noose_drags_the_hero_back_to_him_and_a_jump_clears_it()
    {
        using var game = new Fight();
        var hangman = Bosses.All.Single(kind => kind.Look.Name == "The Hangman");
        var noose = Array.FindIndex([.. hangman.Attacks], attack => attack.Show == "noose");
        // Both rounds run in one fight, so each begins by restoring the hero's health and place,
        // and ends by removing the boss and playing on before the next one is spawned.
        foreach (var jumps in (bool[])[false, true])
        {
            var hero = game.Hero;
            hero.CurrentHp = hero.Hp;
            hero.SetUnitPos(hero.Node.Position = new Vector3(6, 0, 0));
            var boss = game.Spawn(3.5f, hangman.Name);
            boss.SetDIr_IgnoreAction(DIR.Left);
            boss.bMove = true;
            boss.OnAttack(noose);
            game.Play(0.85f);
            if (jumps)
                game.Player.Press(Key.W);
            game.Play(1.2f);

            // Positive while the boss stands to the hero's right. Above 3.2 the hero has kept his
            // distance; below 2.5 he has been dragged in.
            var gap = boss.GetPosition_X() - hero.GetPosition_X();
            Assert.Equal(jumps, hero.CurrentHp == hero.Hp);
            Assert.True(jumps ? gap > 3.2f : gap < 2.5f, $"{gap} from him after a jump: {jumps}");
            boss.Node.Active = false;
            game.Play(4.5f);
        }
    }

    [Fact]
    public void A_boss_that_falls_out_of_the_stage_is_set_back_where_he_stood_and_one_of_the_dead_is_gone()
    {
        using var game = new Fight(map: """
            ................................
            ##########....##################
            """);
        var hangman = game.Spawn(2.5f, Bosses.All.Single(kind => kind.Look.Name == "The Hangman"));
        hangman.bBoss = true;
        var walker = game.Spawn(3);
        game.Play(0.5f);
        // Taken after half a second on the ground, as the place he is expected back at. The hole
        // runs from x 5 to 7, so both figures are then put over its middle.
        var stood = hangman.UnitPos;

        // Both are carried out over the hole in the ground, and drop through it.
        foreach (var zombie in (UnitZombie[])[hangman, walker])
            zombie.SetUnitPos(new Vector3(6, 0.3f, 0));
        game.Play(2);

        Assert.True(hangman.Node.ActiveInTree && hangman.isLife());
        Assert.Contains(hangman, game.Manager.ZombieList);
        Assert.InRange(hangman.UnitPos.X, stood.X - 1, stood.X + 1);
        Assert.InRange(hangman.GetPosition_Y(), -0.1f, 0.1f);
        Assert.False(walker.Node.ActiveInTree);
    }

    [Theory]
    [InlineData("{toll-man: fled}", false)]
    [InlineData("{toll-man: fled, falls: true}", true)]
    public void The_toll_man_watches_until_his_key_and_then_runs_off_with_the_oil_or_is_dragged_down_off_the_walk(
        string form, bool falls)
    {
        // Puts the toll-man on the walk, two cells to the right of the start, and leaves the rest
        // of the scaffold as it is.
        using var game = new Walkthrough(StageGame.Drawn(Scaffold.Replace(".S...", ".S.T."),
            $"legend: {{t: {{trapdoor: 98}}, T: {form}}}"));
        var tollMan = game.All<TollMan>().Single();
        var stand = tollMan.Unit.Position;
        game.Play(1);
        Assert.False(tollMan.HasFled);

        game.Manager.SetEventKey(game.KeyNumber("fled"), 1);
        game.Play(1.1f);
        Assert.True(tollMan.HasFled);
        // He runs along the walk, or goes down off its edge where he stood.
        var (along, down) = (tollMan.Unit.Position.X - stand.X, stand.Y - tollMan.Unit.Position.Y);
        // One pair covers both endings: a fall needs hardly any way along and more than 1 down, a
        // run needs the opposite of both.
        Assert.Equal((falls, falls), (along < 0.1f, down > 1));
        game.Play(3);
        Assert.False(tollMan.Unit.ActiveInTree);
    }
}
