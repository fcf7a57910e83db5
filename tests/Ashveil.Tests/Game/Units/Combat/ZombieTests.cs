/*
 * Plays zombies against the hero in a simulated game and judges them by what comes of it: hit
 * points lost, places reached, money paid, items dropped. Tests set up a game, spawn zombies at a
 * distance ahead of the hero, start a show or leave the zombie to act by itself, then advance the
 * clock by a fixed time, by frames or until a condition holds. Each test builds its own game and
 * disposes of it at the end. Order matters within a test, since hit points, pools and counters
 * carry over from one step to the next.
 */
using static Ashveil.Tests.Fight;

namespace Ashveil.Tests;

public class ZombieTests
{
    /// <summary>
    /// The upper floor covers only part of the width, so a zombie on it can leave over an end.
    /// </summary>
    private const string Loft = """
        ................
        ......######=...
        ................
        ################
        """;

    /// <summary>
    /// Here the upper floor runs the full width and is broken only by the H column, which also
    /// fills the row beneath, so the way between the floors leads through that column.
    /// </summary>
    private const string Hatch = """
        ................
        ######H#########
        ......H.........
        ################
        """;

    [Theory]
    [InlineData(Walker)]
    [InlineData(Runner)]
    public void A_zombie_sleeps_until_the_player_is_in_sight_then_hunts_him_down(string pool)
    {
        using var game = new Fight();
        var (hero, zombie) = (game.Hero, game.Spawn(6, pool));
        game.Play(2);
        Assert.Equal(UNITACTION.idle, zombie.MainState);

        // At about two units a second, 1.6 seconds of running cut the distance from 6 to about
        // 2.8.
        game.Player.Hold(Key.D, 1.6f);
        game.PlayUntil(() => hero.CurrentHp < hero.Hp);
        game.Play(0.5f);

        // A hit costs the hero at least 5, so the upper bound is raised to 5 for a zombie whose
        // Power_Max is lower; otherwise the range would be empty. The bound is that of one blow,
        // so a second one within the extra half second could break it.
        Assert.InRange(hero.Hp - hero.CurrentHp, 5, Math.Max(zombie.Power_Max, 5));
    }

    /// <param name="least">With <paramref name="most"/>, a blow in that scene as docs/balance.md gives it.</param>
    [Theory]
    [InlineData("Q8_Stage_2", 7, 13)]
    [InlineData("Q8_Stage_11", 15, 25)]
    public void A_walker_at_point_blank_strikes_once_a_swipe_as_hard_as_its_scene_says(string stage, int least, int most)
    {
        const float Seconds = 6;
        using var game = new StageGame(stage);
        game.Play(2);
        var hero = game.Hero;
        var at = hero.UnitPos + new Vector3(0.3f, 0, 0);
        var walker = PoolManager.Instance.Show_ObjectPool_Obj<UnitZombie>(Walker, at)!;
        walker.PlayOwnCopy(ShowLibrary.Get("zombie/hunt"));

        var blows = new List<int>();
        for (var frame = 0; frame < Seconds * Clock.FramesPerSecond; frame++)
        {
            // Hit points are read before and after every frame, so each entry is the loss of a
            // single frame and blows are not summed over the run.
            var before = hero.CurrentHp;
            game.Step();
            if (hero.CurrentHp < before)
                blows.Add(before - hero.CurrentHp);
        }

        // The run is divided by the length of the attack's show, with one swipe of slack either
        // way for the approach and a swipe cut off at the end. A show of 1.5 seconds would give 4
        // swipes and allow 3 to 5 blows.
        var swipes = Seconds / walker.AttackType[0].Show_Main.Length;
        Assert.InRange(blows.Count, (int)swipes - 1, (int)swipes + 1);
        // This check passes on an empty list, so it is the count above that demands blows at all.
        Assert.All(blows, blow => Assert.InRange(blow, least, most));
    }

    [Theory]
    [InlineData("stand")]
    [InlineData("hunt")]
    [InlineData("feed")]
    [InlineData("rise")]
    [InlineData("drop")]
    [InlineData("enter")]
    public void Every_entrance_wakes_its_zombie(string show)
    {
        using var game = new Fight();
        // Only two shows need another starting place: "drop" begins one unit up and "enter" 0.6
        // units away in depth. The others begin on the hero's level, two units to his right.
        var at = game.Hero.UnitPos + new Vector3(2, show == "drop" ? 1 : 0, show == "enter" ? 0.6f : 0);
        var zombie = PoolManager.Instance.Show_ObjectPool_Obj<UnitZombie>(Walker, at)!;

        zombie.PlayOwnCopy(ShowLibrary.Get($"zombie/{show}"));

        // The hero's loss is the proof of waking: a zombie that played its entrance and then stood
        // still would never meet this condition.
        game.PlayUntil(() => game.Hero.CurrentHp < game.Hero.Hp);
    }

    [Theory]
    [InlineData(Walker, Loft)]
    [InlineData(Runner, Loft)]
    [InlineData(Walker, Hatch)]
    [InlineData(Runner, Hatch)]
    public void A_hunting_zombie_drops_from_a_floor_above_and_climbs_to_one(string pool, string map)
    {
        using var game = new Fight(map: map);
        var (hero, zombie) = (game.Hero, game.Spawn(3.5f, pool, floor: 1));
        zombie.PlayOwnCopy(ShowLibrary.Get("zombie/hunt"));
        game.PlayUntil(() => hero.CurrentHp < hero.Hp, seconds: 25);

        // The inner assignment moves the node and hands the same vector to SetUnitPos, so the two
        // agree. With the hero now upstairs and the zombie down where he was, the second half
        // tests the climb.
        hero.SetUnitPos(hero.Node.Position = new Vector3(4.75f, Info.FloorHeight, 0));
        game.Play(1.5f);
        // Refilling the hit points wipes out every blow struck so far, so the next wait can end
        // only on a new one.
        hero.CurrentHp = hero.Hp;
        game.PlayUntil(() => hero.CurrentHp < hero.Hp, seconds: 25);
        // The height is checked too, because a blow alone would not show that the zombie had come
        // up to the hero's floor.
        Assert.Equal(Info.FloorHeight, zombie.UnitPos.Y, 0.01f);
    }

    /// <summary>
    /// The rows pair up: "m" yields to ClimbAll but not to ClimbOnlyEnd, and "n" yields to
    /// ClimbOnlyEnd but not to a zombie with None.
    /// </summary>
    [Theory]
    [InlineData("n", ZOMBIETYPE.ClimbOnlyEnd, true)]
    [InlineData("m", ZOMBIETYPE.ClimbAll, true)]
    [InlineData("m", ZOMBIETYPE.ClimbOnlyEnd, false)]
    [InlineData("n", ZOMBIETYPE.None, false)]
    public void A_zombie_gets_over_what_its_kind_can_climb(string obstacle, ZOMBIETYPE climbing, bool getsOver)
    {
        using var game = new Fight(map: $".....{obstacle}{obstacle}.........\n################");
        // The copy's modifier list replaces that of the common kind entirely, so the climbing
        // ability is the one thing that differs between rows.
        var kind = ZombieKinds.Common[0] with { Modifiers = [climbing, ZOMBIETYPE.Sight_4_0, ZOMBIETYPE.CantGo] };
        game.Spawn(3, kind).PlayOwnCopy(ShowLibrary.Get("zombie/hunt"));

        // A fixed time is played instead of waiting for a blow, because two of the rows must show
        // that none comes.
        game.Play(12);

        Assert.Equal(getsOver, game.Hero.CurrentHp < game.Hero.Hp);
    }

    [Fact]
    public void A_charge_throws_and_poisons_the_player_and_one_that_meets_a_wall_ends_in_its_follow_up()
    {
        using var game = new Fight(map: "|...............\n################");
        var hero = game.Hero;
        // Finish swaps the attack's main show for one in which the dash and the hit both last the
        // full two seconds, so the charge can strike the hero on its way and still run on to the
        // wall.
        var zombie = game.Spawn(2, ZombieKinds.Common[0] with
        {
            Name = "Charger",
            Look = ZombieLooks.Brute,
            Modifiers = [ZOMBIETYPE.Sight_4_0, ZOMBIETYPE.PosionPower_1_0],
            Attacks =
            [
                new("pounce", Range: (1, 3), Reach: (0, 0.4f)) { Height = 0.5f, Kind = ENEMYATTACK.Dash, AtWall = "stun01" },
            ],
            Finish = unit => unit.AttackType[0].Show_Main =
                ShowLibrary.Parse("length 2; 0..2 zombie.dash 3; 0..2 zombie.hit fling 0.5 0.5"),
        });

        game.PlayUntil(() => hero.bDamageFly);
        // The follow-up is recognised by name: the show now playing must be the attack's Show_Sub,
        // and it must start within a second of the throw.
        game.PlayUntil(() => zombie.sc_ShowPlay.ShowData?.Name == zombie.AttackType[0].Show_Sub!.Name, seconds: 1);
        Assert.InRange(zombie.UnitPos.X, 0.25f, 0.8f);

        // With the zombie switched off, any further loss must come from the poison already in the
        // hero.
        zombie.Node.Active = false;
        var hp = hero.CurrentHp;
        game.Play(4);
        Assert.True(hero.CurrentHp < hp);
    }

    [Fact]
    public void A_dodged_blow_neither_throws_nor_poisons_the_player()
    {
        using var game = new Fight(map: "|...............\n################");
        var hero = game.Hero;
        // A value above 100 is meant to leave no blow undodged.
        hero.DodgePercent = 101;
        var zombie = game.Spawn(2, ZombieKinds.Common[0] with
        {
            Name = "Thrower",
            Look = ZombieLooks.Brute,
            Modifiers = [ZOMBIETYPE.Sight_4_0, ZOMBIETYPE.PosionPower_1_0],
            Attacks = [new("pounce", Range: (0, 3), Reach: (-1, 3)) { Height = 0.5f, Kind = ENEMYATTACK.Magic }],
            Finish = unit => unit.AttackType[0].Show_Main =
                ShowLibrary.Parse("length 1; 0.2..0.6 zombie.hit fling 0.5 0.5"),
        });

        var (thrown, dodges) = (false, 0);
        // The flags are sampled after every frame so that a brief throw is not missed. The dodge
        // count is of frames with the flag up, not of blows, and only its being above zero
        // matters.
        for (var frame = 0; frame < 4 * Clock.FramesPerSecond; frame++)
        {
            game.Play(1f / Clock.FramesPerSecond);
            thrown |= hero.bDamageFly || hero.IsDazed;
            dodges += hero.bLastHitDodged ? 1 : 0;
        }

        // Without this check the test would also pass if the zombie never struck.
        Assert.True(dodges > 0, "the blows came and were dodged");
        Assert.False(thrown, "a dodged blow throws no one");
        // Poison works over time, so five more seconds are played before the hit points are
        // compared.
        game.Play(5);
        Assert.Equal(hero.Hp, hero.CurrentHp);
    }

    [Fact]
    public void A_boss_killed_in_time_wins_the_stars_and_a_carrier_hands_over_its_own()
    {
        using var game = new Fight();
        var node = new Node("Point") { LocalPosition = new Vector3(9, 0, 0) };
        var point = node.Add(new ZombiePoint { tm_SpawnPoint = node });
        // The star sits disabled on the point's own node; the zombie spawned there then bears
        // "_Star" in its name.
        node.Add(new Star { StarNum = 3, Enabled = false });
        World.Add(node);
        game.Play(0.2f);
        Assert.Contains("_Star", point.sc_Zombie!.Node.Name);

        point.sc_Zombie.DamageKill();
        game.Target(3, kind => kind with { Modifiers = [ZOMBIETYPE.BossTime_30, ZOMBIETYPE.Boss] }).DamageKill();
        game.Play(2);

        // Number 3 is the star given to the carrier above; the other three numbers are left to the
        // boss, killed well inside its time.
        Assert.All(Enumerable.Range(0, 4), star => Assert.True(game.Manager.GetStageTmpStar(star)));
    }

    [Fact]
    public void A_crowd_closes_in_as_a_file_of_bodies_and_one_from_the_far_side_is_not_held_back()
    {
        using var game = new Fight();
        // Two zombies start on the same spot and others 0.1 apart, so the crowd has to spread out
        // as it advances.
        var crowd = new[] { 2.2f, 2.2f, 2.4f, 2.5f, 2.9f }.Select(ahead => game.Spawn(ahead)).ToList();
        var behind = game.Spawn(-1.5f);
        game.Play(6);

        var places = crowd.Select(zombie => zombie.UnitPos.X).Order().ToArray();
        var least = crowd[0].Size.X;
        // Sorted places are compared with their neighbours, and each gap must be wider than one
        // body.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(pair.Second - pair.First > least, $"{pair}"));
        Assert.InRange(places[0] - game.Hero.UnitPos.X, 0, 0.6f);
        Assert.InRange(game.Hero.UnitPos.X - behind.UnitPos.X, 0, 0.6f);
    }

    [Fact]
    public void A_kill_pays_once_and_the_corpse_neither_glows_nor_shields_the_next_zombie()
    {
        using var game = new Fight();
        var (manager, money) = (game.Manager, game.Manager.GetBaseInfo(BASEINFOTYPE.Money));
        var (zombie, next, deaths) = (game.Spawn(2), game.Target(3), 0);
        zombie.Event_AddDeath(() => deaths++);

        // The key stays down past the first death, so the fire goes on where the corpse lies and
        // must reach the zombie behind it.
        Input.Feed.SetKey(Key.K, true);
        game.PlayUntil(() => !zombie.isLife());
        game.Play(0.4f);
        Assert.False(zombie.DamageMtl);
        Assert.True(Lost(next) > 0);

        Input.Feed.SetKey(Key.K, false);
        game.Play(4);
        Assert.DoesNotContain(zombie, manager.ZombieList);
        Assert.Equal(1, deaths);
        // The sum is exact: a second payment for the same corpse would break the equality.
        Assert.Equal(money + zombie.MoneyCount * manager.GetMoneyValue(), manager.GetBaseInfo(BASEINFOTYPE.Money));
    }

    [Fact]
    public void Every_seventh_zombie_is_a_level_up_and_one_in_a_hundred_is_a_champion_that_drops_an_item()
    {
        using var game = new Fight();
        var levels = Enumerable.Range(0, 14).Select(_ => game.Spawn(9).LV).ToArray();
        // Positions count from zero, so the seventh and fourteenth spawns are 6 and 13; the first
        // zombie's level is the yardstick.
        Assert.Equal([6, 13], levels.Index().Where(zombie => zombie.Item > levels[0]).Select(zombie => zombie.Index));

        game.Manager.ZombieLvCheck_Height = 100;
        var champion = game.Spawn(9);
        // The counter is set to the same value again, yet the spawn that follows a champion must
        // be an ordinary one.
        game.Manager.ZombieLvCheck_Height = 100;
        Assert.False(game.Spawn(9).bLv_Height);
        Assert.Equal(levels[0] + 3, champion.LV);

        champion.DamageKill();
        Assert.Single(PoolManager.Instance.PoolDic["ItemCube_00_Down"].PoolList, cube => cube.Active);
    }

    [Fact]
    public void A_point_leaves_alone_a_pooled_zombie_that_has_since_gone_to_another()
    {
        using var game = new Fight();
        var node = new Node("Point") { LocalPosition = new Vector3(12, 0, 0) };
        var point = node.Add(new ZombiePoint { tm_SpawnPoint = node });
        World.Add(node);
        game.Play(0.2f);
        var copy = point.sc_Zombie!;

        // This acts out the copy leaving the point and being put to use elsewhere, while the point
        // still holds a reference to it.
        copy.Node.Blink();
        copy.MainStateChange(UNITACTION.idle);
        node.Blink();
        game.Play(0.2f);
        Assert.True(copy.Node.Active);
        var own = point.sc_Zombie!;
        Assert.NotSame(copy, own);

        // The point does switch off the zombie it currently owns, which shows that the copy was
        // spared for having moved on.
        node.Active = false;
        Assert.False(own.Node.Active);
    }

    [Fact]
    public void A_damage_box_strikes_once_and_a_death_box_kills_until_its_time_is_up()
    {
        using var game = new Fight();
        var (hero, early) = (game.Hero, game.Target(4));
        Place(new DamageCollBox { EndTime = 0.2f, Power = [20, 20] }, hero.UnitPos);
        Place(new DeathCollBox { EndTime = 0.5f }, early.UnitPos);
        // 0.6 seconds outlast both boxes, so the zombie placed next on the same spot must survive.
        game.Play(0.6f);
        var late = game.Target(4);
        game.Play(0.3f);

        Assert.Equal(hero.Hp - 20, hero.CurrentHp);
        Assert.Equal((false, true), (early.isLife(), late.isLife()));

        static void Place(HazardBox box, Vector3 at)
        {
            // The collider goes on before the box, and the node enters the world only once both
            // are in place.
            var node = new Node("Hazard") { LocalPosition = at };
            node.Add<BoxCollider>();
            World.Add(node.Add(box).Node);
        }
    }
    [Theory]
    [InlineData(0, 1)]
    [InlineData(Info.Card_Mul_0, 3)]
    [InlineData(Info.Card_Mul_1, 5)]
    public void A_drop_card_makes_a_hell_zombie_drop_its_red_stones_and_its_item_that_many_times(int dropMul, int drops)
    {
        using var game = new Fight(prepare: () =>
        {
            Manager.Instance.SetGroupNum(StageGroup.Hell);
            Manager.Instance.ItemDropMul = dropMul;
        });
        // Both drop numbers are the same in every row, so only the card changes the result: with
        // Card_Mul_1, one kill must leave 5 cubes and pay 5 times the red stone value.
        var manager = game.Manager;
        (manager.ZombieDeath_StoneRedDropNum, manager.ZombieDeath_ItemDropNum) = (1000, 1000);

        game.Target(3).DamageKill();
        game.Play(0.1f);
        Assert.Equal(drops, PoolManager.Instance.PoolDic["ItemCube_00_Down"].PoolList.Count(cube => cube.Active));
        game.Play(3);
        Assert.Equal(drops * manager.GetStoneRedValue(), manager.GetObtatinGoods(1));
    }
}
