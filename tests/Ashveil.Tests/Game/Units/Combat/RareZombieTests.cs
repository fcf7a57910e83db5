/*
 * Checks the special attacks and weaknesses of the rarer zombies. They are spawned from their own
 * pools by name and left to act by themselves, unlike the motionless targets of Fight, which
 * appear here only as bystanders. Most tests therefore wait with PlayUntil for a moment in the
 * zombie's behaviour, make the player act, and then compare his health with its full value.
 */
namespace Ashveil.Tests;

public class RareZombieTests
{
    /// <summary>
    /// Walls close both ends, so a charge that misses the player has something to run into.
    /// </summary>
    private const string Yard = """
        |..............|
        ################
        """;

    /// <summary>
    /// The columns are the pool, the starting distance, the name of the attack that must do the
    /// harm, and whether it throws or poisons the player.
    /// </summary>
    [Theory]
    [InlineData("Zombie_002", 1.5f, "slam", true, false)]
    [InlineData("Zombie_003", 2, "spew", false, true)]
    [InlineData("Zombie_004", 1.8f, "bite", false, false)]
    [InlineData("Zombie_005", 2.5f, "charge", true, false)]
    [InlineData("Zombie_006", 2.5f, "leap", false, false)]
    [InlineData("Zombie_007", 1.5f, "bash", false, false)]
    [InlineData("Zombie_008", 0.4f, "whirl", false, false)]
    [InlineData("Zombie_012", 1.5f, "toll", false, false)]
    [InlineData("Zombie_013", 2.5f, "lob", false, false)]
    [InlineData("Zombie_014", 2.5f, "spikes", false, false)]
    [InlineData("Green_001", 2, "pounce", false, true)]
    public void A_kind_hurts_a_player_who_stands_still_in_its_own_way(
        string pool, float ahead, string attack, bool throws, bool poisons)
    {
        using var game = new Fight();
        var (hero, zombie) = (game.Hero, game.Spawn(ahead, pool));

        game.PlayUntil(() => hero.CurrentHp < hero.Hp);

        // Play stops as soon as health drops, so the selected attack is still the one that hurt
        // him.
        Assert.Equal(attack, zombie.AttackType[zombie.AttackType_SelectNum].Name);
        Assert.Equal((throws, poisons), (hero.bDamageFly, hero.co_DotDamage != null));
    }

    [Fact]
    public void Every_kind_but_the_mourner_falls_to_a_player_who_stands_and_shoots()
    {
        using var game = new Fight();
        Input.Feed.SetKey(Key.K, true);
        foreach (var kind in ZombieKinds.Further.Except(Bosses.All))
        {
            // Each kind meets a player at full health, so wounds from the one before do not count
            // against him.
            game.Hero.CurrentHp = game.Hero.Hp;
            var zombie = game.Spawn(2.5f, kind.Name);
            var end = Clock.Time + 20;
            // A round ends with the zombie's death, after 20 seconds, or when the player is down
            // to half his health. In the last two cases the zombie is alive, which is right only
            // for the mourner.
            while (Clock.Time < end && zombie.isLife() && game.Hero.CurrentHp > game.Hero.Hp / 2)
                game.Play(0.1f);

            Assert.True(zombie.isLife() == (kind.Look == RareZombieLooks.Mourner), kind.Look.Name);
            // The mourner is still alive here and would otherwise take shots meant for the next
            // kind.
            zombie.Node.Active = false;
            game.Play(3);
        }
    }

    [Theory]
    [InlineData("Zombie_006", 0.7f)]
    [InlineData("Zombie_013", 1.1f)]
    [InlineData("Zombie_014", 1.1f)]
    public void Running_off_the_mark_escapes_what_falls_on_it(string pool, float markedAfter)
    {
        using var game = new Fight();
        var zombie = game.Spawn(2.5f, pool);
        game.PlayUntil(zombie.isAttack);
        // The run starts only when the attack has chosen its spot; the delay differs because the
        // leap marks it sooner than the other two.
        game.Play(markedAfter);

        game.Player.Hold(Key.D, 2);

        Assert.Equal(game.Hero.Hp, game.Hero.CurrentHp);
    }

    [Fact]
    public void A_charger_that_is_jumped_runs_into_the_wall_and_shows_its_back()
    {
        using var game = new Fight(map: Yard);
        var zombie = game.Spawn(2.5f, "Zombie_005");
        game.PlayUntil(() => zombie.GetDist(game.Hero.UnitPos.X) < 1.1f);

        game.Player.Press(Key.O);
        // ShowData may be null between shows, hence the guarded access.
        game.PlayUntil(() => zombie.sc_ShowPlay.ShowData?.Name == "crash", seconds: 1);
        game.Play(0.5f);

        Assert.True(zombie.tm_WeakPoint!.Active);
        Assert.Equal(game.Hero.Hp, game.Hero.CurrentHp);
    }

    [Fact]
    public void A_shield_stops_shots_with_a_clang_until_it_is_raised_and_then_a_hammer_stuns()
    {
        using var game = new Fight();
        var zombie = game.Spawn(2.5f, "Zombie_007");
        game.Play(0.3f);
        game.Player.Hold(Key.K, 1);
        Assert.Equal(0, Fight.Lost(zombie));
        Assert.Contains("Door_Hit_Metal", game.Heard.Effects);

        // The weak point appears when the shield goes up, and that is the opening for the hammer.
        game.PlayUntil(() => zombie.tm_WeakPoint!.Active);
        // The control scheme decides the key: without a hammer button, the fire key swings it.
        game.Player.Press(game.Manager.Ctl_Num == Info.CTL_Hammer_No ? Key.K : Key.L);
        game.PlayUntil(zombie.isStun, seconds: 1);
        game.Player.Hold(Key.K, 1.8f);

        Assert.False(zombie.isLife());
        Assert.Equal(game.Hero.Hp, game.Hero.CurrentHp);
    }

    [Fact]
    public void The_bottle_of_a_dead_gasman_hurts_whoever_stays_near()
    {
        using var game = new Fight();
        var (near, far) = (game.Target(1), game.Target(3));
        game.Spawn(0.6f, "Zombie_009").DamageKill();
        // The bottle does no harm in the first 1.2 seconds and must have burst by 1.8.
        game.Play(1.2f);
        Assert.Equal(game.Hero.Hp, game.Hero.CurrentHp);

        game.Play(0.6f);

        Assert.True(game.Hero.CurrentHp < game.Hero.Hp);
        // The bottle drops about 0.6 from the player, so the near zombie is 0.4 from it and the
        // far one 2.4.
        Assert.Equal((true, false), (Fight.Lost(near) > 0, Fight.Lost(far) > 0));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void A_scream_calls_zombies_that_drop_nothing_unless_a_shot_cuts_it_short(bool shoots, int called)
    {
        using var game = new Fight();
        game.PlayUntil(game.Spawn(2.5f, "Zombie_010").isAttack);
        // The scream is under way but not finished, so a shot now can still cut it short.
        game.Play(0.7f);
        if (shoots)
            game.Player.Press(Key.K);
        game.Play(0.9f);

        // Called zombies are known by dropping nothing; the screamer does drop, so it is not
        // counted.
        Assert.Equal(called, game.Manager.ZombieList.Count(zombie => !zombie.bItemDrop));
    }

    [Fact]
    public void A_thicket_bars_the_way_until_it_is_shot_down()
    {
        using var game = new Fight();
        var thicket = game.Spawn(1.5f, "Zombie_011");
        var x = thicket.UnitPos.X;
        Input.Feed.SetKey(Key.D, true);
        game.Play(1);
        // The jump shows that the thicket cannot be leapt over either.
        game.Player.Press(Key.O);
        game.Play(1);
        Assert.True(game.Hero.UnitPos.X < x);

        // D is still held, so the player walks through as soon as the thicket falls.
        Input.Feed.SetKey(Key.K, true);
        game.PlayUntil(() => game.Hero.UnitPos.X > x + 1, seconds: 20);
        Assert.False(thicket.isLife());
    }
}
