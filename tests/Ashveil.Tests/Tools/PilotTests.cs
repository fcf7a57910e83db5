namespace Ashveil.Tests;

/// <summary>The autoplayer's hands, on their own.</summary>
public sealed class PilotTests
{
    /// <summary>
    /// A walk along the street that catches the ladder up through the roof, as a jump over a blow at its foot does,
    /// ends on the street: climbing on and leaping off under the roof only fell back onto the same ladder, over and
    /// over, while the dead struck at a hero who could not shoot.
    /// </summary>
    [Fact]
    public void A_ladder_caught_above_the_floor_that_a_walk_is_on_is_let_go_of_and_the_walk_ends_on_that_floor()
    {
        using var game = new Walkthrough(StageGame.Drawn("""
            ................
            ..######H#######
            ..S.....H.......
            ################
            """, "exit: false"));
        var ladder = game.All<Trigger_climb>()[0].Node.Position.X;
        game.WalkTo(ladder - 0.3f);
        game.Play(0.3f);
        var street = game.Y;
        game.Player.Press(Key.W);
        game.HoldUntil(Key.W, () => game.Y > street + 0.4f);
        Assert.True(game.Hero.isClimb_Front(), $"{game.Hero.MainState} at {game.Y}");

        var (caught, highest) = (game.Y, game.Y);
        var pilot = new Pilot(() =>
        {
            game.World.Step();
            highest = Math.Max(highest, game.Y);
        });

        pilot.WalkTo(ladder + 0.2f, floor: street);
        pilot.Hold();
        game.Play(0.5f);

        Assert.True(highest < caught + 0.05f, $"Climbed from {caught} to {highest}");
        Assert.Equal((UNITACTION.idle, street), (game.Hero.MainState, game.Y));
        Assert.Equal(ladder + 0.2f, game.X, 0.1f);
    }

    /// <summary>
    /// Beside an open keg with one of the dead coming on past it, the pilot backs off out of the blast's reach before
    /// he fires, so that the keg goes up on the dead and not on him.
    /// </summary>
    [Fact]
    public void Beside_an_open_keg_the_pilot_backs_out_of_its_blast_before_he_fires()
    {
        using var game = OpenKeg();
        var keg = game.All<CellarPowder>().Single();
        game.WalkTo(keg.X - 0.8f);
        game.Hero.SetNoDamage(true, 30);
        var walker = PoolManager.Instance.Show_ObjectPool_Go(Fight.Walker, new Vector3(keg.X + 1.2f, 0, 0))!.Get<UnitZombie>()!;
        walker.MainStateChange(UNITACTION.idle);

        var watch = new KegWatch(game, keg);
        watch.Pilot.Fight(4);

        Assert.True(keg.IsSpent);
        Assert.False(walker.isLife());
        Assert.False(watch.Thrown);
        Assert.True(MathF.Abs(watch.BlastAt - keg.X) >= CellarPowder.HeroReach, $"Fired from {watch.BlastAt}, the keg at {keg.X}");
    }

    /// <summary>
    /// With open powder on the way and one of the dead standing past it, the pilot blows the keg from outside its
    /// blast before he walks into it, stepping back out first if he stands in it: from beside it a shot at the dead
    /// one would blow it in his face, and where he backed off to fire it might be out of range, so that he went to and
    /// fro in front of the keg for good. With nobody past it, or one of the dead on his side of it, he leaves it be.
    /// </summary>
    [Theory]
    [InlineData(-2.6f, 3.5f, true)]
    [InlineData(-0.9f, 3.5f, true)]
    [InlineData(-2.6f, float.NaN, false)]
    [InlineData(-2.6f, -1.2f, false)]
    public void Open_powder_with_the_dead_past_it_is_blown_from_outside_its_blast(float from, float dead, bool blows)
    {
        using var game = OpenKeg();
        var keg = game.All<CellarPowder>().Single();
        game.WalkTo(keg.X + from);
        game.Hero.SetNoDamage(true, 30);
        if (!float.IsNaN(dead))
            PoolManager.Instance.Show_ObjectPool_Go(Fight.Walker, new Vector3(keg.X + dead, 0, 0))!.Get<UnitZombie>()!
                .MainStateChange(UNITACTION.idle);

        var watch = new KegWatch(game, keg);

        Assert.Equal(blows, watch.Pilot.ClearPowder(1, keg.X - 1));
        game.Play(0.5f);
        Assert.Equal(blows, keg.IsSpent);
        Assert.False(watch.Thrown);
        if (blows)
            Assert.True(keg.X - watch.BlastAt >= CellarPowder.HeroReach, $"Fired from {watch.BlastAt}, the keg at {keg.X}");
    }

    /// <summary>
    /// A boss that winds up a slam over the hero while the pilot waits beside it, or walks past it on his way to a
    /// crate, is jumped: in a boss fight the wind-ups are watched whatever else the hands are doing, and a slam that
    /// landed on a hero walking off left him down under the next one.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(2.5f, 4.5f)]
    public void A_boss_slam_that_comes_while_the_pilot_waits_or_walks_past_is_jumped(float ahead, float walk)
    {
        using var game = new Fight();
        var hero = game.Hero;
        hero.SetUnitPos(hero.Node.Position = new Vector3(6, 0, 0));
        game.Play(1);
        var kind = Bosses.All.First(boss => boss.Shows == "zombies/toll-man");
        var boss = game.Spawn(ahead, kind.Name);
        boss.SetDIr_IgnoreAction(DIR.Left);
        boss.bMove = true;
        boss.OnAttack(kind.Attacks.Index().First(attack => attack.Item.Show == "slam").Index);

        var jumped = false;
        var pilot = new Pilot(() =>
        {
            game.World.Step();
            jumped |= hero.MainState == UNITACTION.jump;
        });
        if (walk == 0)
            pilot.Idle(1.5f);
        else
            pilot.WalkTo(6 + walk);

        Assert.True(jumped);
        Assert.Equal(hero.Hp, hero.CurrentHp);
    }

    /// <summary>
    /// A boss that faces away from a hero standing at its own x neither turns nor strikes, and no shot finds it from
    /// inside its body: the autoplayer steps out from under it and fights on, where it used to stand firing into it
    /// until its time ran out (the Toll Man, stopped at the switch hall's shut door).
    /// </summary>
    [Fact]
    public void Under_a_boss_that_faces_away_the_autoplayer_steps_out_and_fights_on()
    {
        using var game = new Fight(map: """
            |...............................
            ################################
            """);
        var hero = game.Hero;
        hero.SetUnitPos(hero.Node.Position = new Vector3(1.4f, 0, 0));
        game.Play(0.5f);
        var boss = game.Spawn(-0.12f, Bosses.All.First(kind => kind.Shows == "zombies/toll-man").Name);
        boss.SetDIr_IgnoreAction(DIR.Left);
        boss.bMove = true;
        var before = boss.CurrentHp.GetHp();

        new Autoplayer(game.World.Step, seconds: 8).Play();

        Assert.True(boss.CurrentHp.GetHp() < before, "the boss was never hurt");
    }

    /// <summary>
    /// A boss that stands over the hero, their bodies overlapping, is fought from a step outside it: from inside its
    /// body no shot finds it, though it lies in a gun's range from his back, and the Ash King stood like that over a
    /// hero who fired past him for over a minute.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(-0.2f)]
    public void A_boss_standing_over_the_pilot_is_shot_from_a_step_outside_it(float ahead)
    {
        using var game = new Fight();
        var hero = game.Hero;
        hero.SetUnitPos(hero.Node.Position = new Vector3(6, 0, 0));
        game.Play(1);
        var boss = game.Spawn(ahead, Bosses.All.First(boss => boss.Shows == "zombies/ash-king").Name);
        boss.bMove = false;
        var life = boss.CurrentHp.GetInt();

        new Pilot(game.World.Step).Fight(3);

        Assert.True(boss.CurrentHp.GetInt() < life);
    }

    /// <summary>A floor with one open keg of powder along it and the hero at its start.</summary>
    private static Walkthrough OpenKeg() => new(StageGame.Drawn("""
        ################################
        .S..............O...............
        ################################
        """, "exit: false\nlegend: {O: powder}"));

    /// <summary>A pilot over a keg that notes whether the hero was thrown, and where he stood when it blew.</summary>
    private sealed class KegWatch
    {
        public KegWatch(Walkthrough game, CellarPowder keg) => Pilot = new Pilot(() =>
        {
            game.World.Step();
            Thrown |= game.Hero.bDamageFly;
            if (keg.IsSpent && float.IsNaN(BlastAt))
                BlastAt = game.X;
        })
        { Kegs = [keg] };

        public Pilot Pilot { get; }

        public bool Thrown { get; private set; }

        public float BlastAt { get; private set; } = float.NaN;
    }
}
