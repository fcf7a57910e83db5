/*
 * A sluice gate listens to an event key: once the key is set, a fuse runs, then a jet stands on
 * its grating for OpenTime and hurts whoever is there, bosses excepted. The first tests set that
 * key by hand or give the gate a period of its own. The rest fight the boss whose quake and
 * aftershock set the same key, and check his plate, his approach and his skim. Those tests call
 * his attacks or pages directly, so that each move comes at a known time.
 */
namespace Ashveil.Tests;

public sealed class SluiceTests
{
    /// <summary>The dam's crest road with one sluice gate in it, well ahead of the start.</summary>
    private const string Crest = """
        ................................
        .S..........g...................
        ################################
        """;

    private const string Legend = "legend: {g: {sluice: 97}}";

    /// <summary>
    /// Must match the number in Legend. It is also the key that the boss's quakes set, as the test
    /// of them shows.
    /// </summary>
    private const int Gates = 97;

    /// <summary>
    /// Found by the name in his look. Single throws if no boss or more than one bears it.
    /// </summary>
    private static ZombieKind Wrecker => Bosses.All.Single(kind => kind.Look.Name == "The Silted Wrecker");

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.2f, false)]
    public void A_gate_jumps_as_its_key_is_set_and_a_second_later_its_jet_hurts_only_whoever_stands_on_its_grating(
        float off, bool on)
    {
        using var game = new Walkthrough(StageGame.Drawn(Crest, Legend));
        var gate = game.All<Sluice>().Single();
        game.WalkTo(gate.Node.Position.X + off);
        game.Play(0.5f);
        var health = game.Hero.CurrentHp;

        // The key is up for only 0.2 s. At 0.8 s the gate is still shut and harmless, and at 1.8 s
        // it is open, so putting the key back does not call the jet off.
        game.Manager.SetEventKey(Gates, 1);
        game.Play(0.2f);
        game.Manager.SetEventKey(Gates, 0);
        game.Play(0.6f);
        Assert.False(gate.IsOpen);
        Assert.Equal(health, game.Hero.CurrentHp);

        game.Play(1);
        Assert.True(gate.IsOpen);
        Assert.Equal(on, game.Hero.CurrentHp < health);

        game.Play(Sluice.OpenTime);
        Assert.False(gate.IsOpen);
        // One setting of the key gives one opening, even after the jet has stopped.
        Assert.Equal(1, gate.Openings);
    }

    [Fact]
    public void A_gate_with_a_period_goes_on_its_own_once_in_that_time()
    {
        using var game = new Walkthrough(StageGame.Drawn(Crest, "legend: {g: {sluice: 97, every: 5}}"));
        var gate = game.All<Sluice>().Single();
        game.PlayUntil(() => gate.IsOpen, seconds: 8);
        var openings = gate.Openings;

        // Counted from the start of an opening, 4.7 s is short of the period of 5 and 5.3 s is
        // past it, so the next opening must fall between the two checks.
        game.Play(4.7f);
        Assert.Equal((openings, false), (gate.Openings, gate.IsOpen));
        game.Play(0.6f);
        Assert.Equal((openings + 1, true), (gate.Openings, gate.IsOpen));
    }

    [Fact]
    public void The_jet_drowns_the_dead_on_the_grating_and_leaves_the_boss_and_the_dead_beside_it_alone()
    {
        using var game = new Walkthrough(StageGame.Drawn(Crest, Legend));
        var gate = game.All<Sluice>().Single();
        var at = gate.Node.Position;
        var walker = Wake(PoolManager.Instance.Show_ObjectPool_Go(Fight.Walker, at)!);
        // 1.5 units to the side is off the grating, as 1.2 already is for the hero above.
        var beside = Wake(PoolManager.Instance.Show_ObjectPool_Go(Fight.Walker, at + 1.5f * Vector3.UnitX)!);
        var boss = Wake(ZombieTemplate.Build(Wrecker).Spawn(at));
        game.Hero.SetNoDamage(true, 10);

        game.Manager.SetEventKey(Gates, 1);
        // Fuse and OpenTime together cover one whole opening, and the 0.2 s lets it end before the
        // three are compared.
        game.Play(Sluice.Fuse + Sluice.OpenTime + 0.2f);

        Assert.False(walker.isLife());
        Assert.True(beside.isLife());
        Assert.Equal(boss.Hp.GetInt(), boss.CurrentHp.GetInt());
    }

    [Fact]
    public void The_Wreckers_quake_and_his_aftershock_shake_the_gates_as_their_first_blow_lands()
    {
        using var game = new Fight();
        game.Hero.SetNoDamage(true, 10);
        foreach (var show in (string[])["quake", "aftershock"])
        {
            var boss = game.Spawn(1.5f, Wrecker.Name);
            boss.SetDIr_IgnoreAction(DIR.Left);
            boss.bMove = true;
            // OnAttack takes a place in his list of attacks, so the place is looked up by the name
            // of the show and survives a reordering of the list.
            boss.OnAttack(Array.FindIndex([.. Wrecker.Attacks], attack => attack.Show == show));
            // The key must still be 0 at 1.05 s and be 1 by 1.25 s, which pins the blow between
            // the two.
            game.Play(1.05f);
            Assert.Equal(0, game.Manager.GetEventKey(Gates));
            game.Play(0.2f);
            Assert.Equal(1, game.Manager.GetEventKey(Gates));
            // The boss is taken away and the key cleared, so that the aftershock starts from 0 and
            // not from what the quake left behind.
            boss.Node.Active = false;
            game.Manager.SetEventKey(Gates, 0);
            game.Play(2);
        }
    }

    /// <summary>
    /// The hero shoots from the boss's left. On page 0 the plate is not carried and the shot hurts;
    /// on page 1 it stops the shot if he faces left and leaves his back open if he faces right.
    /// </summary>
    [Theory]
    [InlineData(0, DIR.Left, true)]
    [InlineData(1, DIR.Left, false)]
    [InlineData(1, DIR.Right, true)]
    public void From_his_turn_the_plate_on_his_arm_stops_shots_from_the_front_but_not_from_behind(
        int page, DIR facing, bool hurt)
    {
        using var game = new Fight();
        game.Hero.SetNoDamage(true, 10);
        var boss = game.Spawn(3, Wrecker);
        boss.ActionPage = page;
        boss.SetDIr_IgnoreAction(facing);

        // Held in place: at this distance he would otherwise skim the plate at the hero, which takes it off his arm.
        boss.SetAttackState(true, 5);
        var plate = boss.Node.GetBelow<WreckersPlate>()!;
        game.Play(0.1f);
        Assert.Equal(page == 1, plate.IsCarried);

        var sparked = false;
        Input.Feed.SetKey(Key.K, true);
        // Looked for in each frame, since the sparks may be gone again by the time the key is let
        // go.
        for (var frame = 0; frame < 0.6f * Clock.FramesPerSecond; frame++, game.Step())
            sparked |= IsShown(UnitPlayer.GuardHitFx);
        Input.Feed.SetKey(Key.K, false);

        // A stopped shot is never a silent one: it strikes sparks off the iron and clangs.
        Assert.Equal(hurt, Fight.Lost(boss) > 0);
        Assert.Equal((!hurt, !hurt), (sparked, game.Heard.Effects.Contains("Door_Hit_Metal")));
    }

    [Fact]
    public void He_comes_within_the_reach_of_the_shortest_gun_before_he_quakes()
    {
        using var game = new Fight(Info.GUNNUM_FIRE);
        game.Hero.SetNoDamage(true, 20);
        var boss = game.Spawn(4.5f, Wrecker);
        boss.SetDIr_IgnoreAction(DIR.Left);
        boss.bMove = true;
        // ShowData is null while no show plays, and the wait simply goes on.
        game.PlayUntil(() => boss.sc_ShowPlay.ShowData?.Name == "quake", seconds: 8);

        // Measured as the quake begins, with 0.1 to spare, so a hero with this gun can answer from
        // where he stands.
        Assert.InRange(boss.GetDist(game.Hero.GetPosition_X()), 0, ZItem.GetGunDist(Info.GUNNUM_FIRE) - 0.1f);
        game.Player.Hold(Key.K, 1);
        Assert.True(Fight.Lost(boss) > 0);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void His_skim_marks_the_road_it_sweeps_and_a_jump_as_it_flies_clears_it(bool jumps, bool hurt)
    {
        using var game = new Fight();
        var boss = game.Spawn(2.5f, Wrecker);
        // The plate is on his arm only from this page on, and the skim throws it.
        boss.ActionPage = 1;
        boss.SetDIr_IgnoreAction(DIR.Left);
        boss.bMove = true;
        var health = game.Hero.CurrentHp;
        boss.OnAttack(Array.FindIndex([.. Wrecker.Attacks], attack => attack.Show == "skim"));
        // At 0.4 s the road is already marked but nothing has hurt yet, which leaves the player
        // time to act.
        game.Play(0.4f);
        Assert.True(IsShown("fx_Skim"));
        Assert.Equal(health, game.Hero.CurrentHp);

        // The chain rattles out at 0.6 s and the plate flies at 1 s: a jump between the two is in the air as it passes.
        game.Play(0.45f);
        if (jumps)
            game.Player.Press(Key.Space);
        // The jump came at 0.85 s, and this runs on to 1.65 s, well after the plate has flown at 1
        // s.
        game.Play(0.8f);
        Assert.Equal(hurt, game.Hero.CurrentHp < health);
    }

    /// <summary>
    /// One active node in the effect's pool is enough, whoever set it off.
    /// </summary>
    private static bool IsShown(string effect) => PoolManager.Instance.PoolDic[effect].PoolList.Exists(node => node.Active);

    /// <summary>
    /// Puts a body that the test spawned itself into idle at once. The node must carry a
    /// UnitZombie.
    /// </summary>
    private static UnitZombie Wake(Node node)
    {
        var zombie = node.Get<UnitZombie>()!;
        zombie.MainStateChange(UNITACTION.idle);
        return zombie;
    }
}
