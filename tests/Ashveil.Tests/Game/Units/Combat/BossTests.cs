/*
 * Sets bosses against the hero and checks their entrances, blows, phases, weak spots and the ways
 * to escape or turn them. Tests of a whole encounter use Meet, which registers a small stage named
 * Arena, walks the hero up to the boss and returns it. Tests of one blow use a Fight: they put the
 * hero at a known x, spawn the boss at a chosen distance, turn it towards him and start an attack
 * by its index in the kind's list. Time passes only through the game's Play calls, so each wait
 * decides which moment of a blow is examined.
 */
namespace Ashveil.Tests;

public class BossTests
{
    private static Manager Manager => Manager.Instance;

    [Theory]
    [InlineData(20)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    public void A_boss_enters_under_its_name_and_beating_it_wins_the_stage(int number)
    {
        using var game = new RealGame();
        var boss = Meet(game, number);
        game.PlayUntil(() => Manager.sc_BossName.Node.Active, seconds: 2);
        // The names are held in boss order from number 20 on, so boss 22 shows entry 2.
        Assert.True(Manager.sc_BossName.go_NameArray[number - 20].Active);

        // The player gets the boss's own time limit, so a win that came too late would count as a
        // failure.
        var outcome = new Autoplayer(game.World.Step, seconds: boss.BossTime).Play();

        Assert.True(outcome is { Failure: null, Stars: >= 2 }, outcome.ToString());
    }

    [Fact]
    public void A_boss_is_named_in_one_word_beside_it_inside_the_picture_and_above_the_buttons()
    {
        using var game = new RealGame();
        var boss = Meet(game, 20);
        game.PlayUntil(() => Manager.sc_BossName.Node.Active, seconds: 2);
        game.Play(1.5f);

        var camera = Manager.go_Camera[0];
        var pieces = Manager.sc_BossName.tm_MeshUi_BossText
            .Select(piece => piece.GetBelow<Label>(activeOnly: true)!)
            .Select(label => (Left: Seen(label, -0.5f), Right: Seen(label, 0.5f)))
            .ToArray();
        // The last piece is left out of the spacing check but stays in the placement check below.
        var letters = pieces[..^1];
        // Pairs every letter with the next and measures from the right edge of one to the left
        // edge of the other. Nearly equal gaps make the pieces read as one word.
        var gaps = letters.Zip(letters[1..], (a, b) => b.Left.X - a.Right.X).ToArray();
        Assert.True(gaps.Max() - gaps.Min() < 0.003f, string.Join(", ", gaps));

        // The buttons fill the bottom fifth; the boss stands to the right of the hero.
        var bossX = camera.WorldToViewport(boss.Node.Position).X;
        Assert.All(pieces, piece =>
        {
            Assert.InRange(piece.Left.X, 0.01f, bossX - 0.1f);
            Assert.InRange(piece.Right.X, 0.01f, bossX - 0.1f);
            Assert.InRange(piece.Left.Y, 0.25f, 0.85f);
        });

        // The text is centred on its node, so half its width to either side gives an edge, which
        // is turned into world and then picture coordinates.
        Vector2 Seen(Label label, float side) =>
            camera.WorldToViewport(label.Node.ToWorld(new Vector3(side * label.TextSize.X, 0, 0))).AsVector2();
    }

    [Fact]
    public void Every_blow_of_every_boss_gives_warning_and_then_lands()
    {
        using var game = new Fight();
        var hero = game.Hero;
        foreach (var kind in Bosses.All)
        {
            // A scream or a roll call calls others to do the harm, the Hangman's pull on the cord leaves it to the drops
            // of his scaffold, and the Ash King's turn on his heels is no blow at all.
            var blows = kind.Attacks.Index()
                .Where(attack => attack.Item.Show is not ("scream" or "roll-call" or "drop" or "turn-about"));
            foreach (var (i, attack) in blows)
            {
                // Full lives and the same place for every blow, so that one attack's harm or push
                // cannot decide the next one's result.
                hero.CurrentHp = hero.Hp;
                hero.SetUnitPos(hero.Node.Position = new Vector3(6, 0, 0));
                // Stands the boss in the middle of the attack's range, but no nearer than 0.3: a
                // range of 0 to 0.4 would give 0.2 and is raised.
                var boss = game.Spawn(MathF.Max((attack.Range.From + attack.Range.To) / 2, 0.3f), kind.Name);
                boss.SetDIr_IgnoreAction(DIR.Left);
                boss.bMove = true;
                boss.OnAttack(i);
                // The warning: half a second in which the wind-up may show but must not hurt.
                game.Play(0.5f);
                Assert.Equal(hero.Hp, hero.CurrentHp);

                // A charge from the far end of its range takes longer to arrive than a swing.
                for (var waited = 0f; waited < 3.5f && hero.CurrentHp == hero.Hp; waited += 0.1f)
                    game.Play(0.1f);
                Assert.True(hero.CurrentHp < hero.Hp, $"{kind.Look.Name} misses with {attack.Show}");
                // The boss is removed and 4.5 s go by, so that the hero can recover before the
                // next trial.
                boss.Node.Active = false;
                game.Play(4.5f);
            }
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(9, false)]
    [InlineData(-9, false)]
    public void A_boss_strikes_the_hero_only_while_some_of_it_is_inside_the_picture(float lookAway, bool lands)
    {
        using var game = new Fight();
        var hero = game.Hero;
        hero.SetUnitPos(hero.Node.Position = new Vector3(6, 0, 0));
        var kind = Bosses.All.First(boss => boss.Shows == "zombies/toll-man");
        var slam = kind.Attacks.Index().First(attack => attack.Item.Show == "slam").Index;
        // Turns the view 9 units to one side while the hero stays put. The short wait lets it get
        // there before the boss appears.
        game.Manager.sc_Camera.OnCameraOffSet(lookAway, 0, 0.05f);
        game.Play(0.3f);

        // At 0.5 the hero is within the slam's reach in all three cases, so only the view can
        // change the outcome.
        var boss = game.Spawn(0.5f, kind.Name);
        boss.SetDIr_IgnoreAction(DIR.Left);
        boss.bMove = true;
        boss.OnAttack(slam);
        game.Play(1.5f);

        Assert.Equal(lands, hero.CurrentHp < hero.Hp);
    }

    /// <summary>
    /// The Toll Man's pole is jumped as it comes: a jump taken in the last third of a second before it would reach the
    /// hero carries him over it, while one taken well before it lands him back on the boards under it.
    /// </summary>
    [Theory]
    [InlineData(0.03f, false)]
    [InlineData(0.15f, false)]
    [InlineData(0.25f, false)]
    [InlineData(0.33f, false)]
    [InlineData(0.75f, true)]
    public void The_toll_mans_pole_is_cleared_by_a_jump_taken_as_it_comes(float lead, bool hurt)
    {
        // The first run, without a jump, finds when the pole arrives. The second repeats the same
        // charge with a jump that long before, so a hit at 1.5 s and a lead of 0.25 means a jump
        // at 1.25 s.
        var reached = TollBar(jumpAt: null);
        Assert.NotNull(reached);

        Assert.Equal(hurt, TollBar(jumpAt: reached - lead) != null);
    }

    /// <summary>
    /// Sets the Toll Man's charge going at a hero who stands 3 off, who jumps straight up at that second of it, and
    /// gives the second at which the pole struck him, if it did.
    /// </summary>
    private static float? TollBar(float? jumpAt)
    {
        using var game = new Fight();
        var hero = game.Hero;
        // A chance dodge would look like a cleared pole and spoil both runs.
        hero.DodgePercent = 0;
        hero.SetUnitPos(hero.Node.Position = new Vector3(6, 0, 0));
        var kind = Bosses.All.First(boss => boss.Shows == "zombies/toll-man");
        var bar = kind.Attacks.Index().First(attack => attack.Item.Show == "bar").Index;
        var boss = game.Spawn(3, kind.Name);
        boss.SetDIr_IgnoreAction(DIR.Left);
        boss.bMove = true;
        boss.OnAttack(bar);

        const float Frame = 1 / 60f;
        for (var time = 0f; time < 3; time += Frame)
        {
            // True in one frame only, the one whose span contains the chosen second: the start is
            // excluded and the end included, so two neighbours cannot both jump. A null time never
            // matches.
            if (jumpAt is { } at && time < at && time + Frame >= at)
                game.Manager.btn_Jump();
            game.Play(Frame);
            if (hero.CurrentHp < hero.Hp)
                return time;
        }

        return null;
    }

    [Fact]
    public void A_boss_winds_up_no_blow_at_a_thrown_hero_until_he_has_stood_a_moment()
    {
        using var game = new Fight();
        var hero = game.Hero;
        hero.SetUnitPos(hero.Node.Position = new Vector3(6, 0, 0));

        // Thrown on the spot, and the boss comes up against him where he lies, facing him.
        hero.OnDamageFly(hero.GetPosition_X() + 1, 0, 0.5f, false);
        game.Play(0.05f);
        var boss = game.Spawn(0.5f, Bosses.All.First(kind => kind.Shows == "zombies/toll-man").Name);
        boss.SetDIr_IgnoreAction(DIR.Left);
        boss.bMove = true;
        var (startedWhileDown, down) = (false, 0f);
        // The test on down keeps the loop going until he is first seen thrown; after that it ends
        // as soon as he is up. Six seconds is the limit.
        for (var t = 0f; t < 6 && (hero.IsDazed || hero.bDamageFly || down == 0); t += 0.05f)
        {
            if (hero.IsDazed || hero.bDamageFly)
                down += 0.05f;
            game.Play(0.05f);
            // Gathers over all steps, so a blow begun at any moment while he was down is
            // remembered.
            startedWhileDown |= boss.MainState == UNITACTION.attack;
        }

        // Without this the test could pass on a hero who was never thrown.
        Assert.True(down > 0.3f, $"down for {down} s");
        Assert.False(startedWhileDown, "a blow wound up over a hero on the boards");
        // He is up now, yet for another 0.4 s no blow may begin.
        game.Play(0.4f);
        Assert.NotEqual(UNITACTION.attack, boss.MainState);
        // The boss must attack within 3 s after that, which shows that it was holding back and not
        // merely idle.
        for (var t = 0f; t < 3 && boss.MainState != UNITACTION.attack; t += 0.1f)
            game.Play(0.1f);
        Assert.Equal(UNITACTION.attack, boss.MainState);
    }

    [Theory]
    [InlineData("..........##....\n..........##....\n################")]
    [InlineData("................\n................\n################")]
    public void A_hero_thrown_by_a_boss_gets_up_even_when_the_blow_throws_him_against_a_wall(string map)
    {
        using var game = new Fight(map: map);
        var hero = game.Hero;
        // On the first map this walks him up against the wall; the second has none, so the same
        // throw meets open ground.
        game.Player.Hold(Key.D, 4);
        game.Play(4.2f);
        var kind = Bosses.All.Single(kind => kind.Look.Name == "The Slate Giant");
        // Spawned to his left and facing right, so that the blow drives him towards the wall.
        var giant = game.Spawn(-0.9f, kind.Name);
        giant.SetDIr_IgnoreAction(DIR.Right);
        giant.bMove = true;
        giant.SetAttack_TargetDamageType(1.5f, 0.8f, UNITACTION.DamageFly);
        giant.OnAttack(kind.Attacks.Index().First(attack => attack.Item.Show == "slam").Index);

        var (down, t) = (0f, 0f);
        // Runs until he has been dazed and has recovered, or 6 s have passed. The time spent dazed
        // adds up in down.
        for (; t < 6 && (down == 0 || hero.IsDazed); t += 0.05f)
        {
            game.Play(0.05f);
            down += hero.IsDazed ? 0.05f : 0;
        }

        Assert.True(hero.CurrentHp < hero.Hp, "the slam missed");
        // The lower bound proves a real fall, the upper one that he does not lie there too long.
        Assert.InRange(down, 0.3f, 2);
        Assert.False(hero.IsDazed, $"still down {down} s after the blow");
    }

    [Fact]
    public void A_player_who_hides_from_the_boss_dies_when_its_time_is_up()
    {
        using var game = new RealGame();
        var boss = Meet(game, 20, map: "..S.R..|...b...|", reach: 4);

        // Two seconds before the limit the hidden hero must be unhurt, so the death that follows
        // can only come from the time running out. The next wait ends one second past it.
        game.Play(boss.BossTime - 2);
        Assert.Equal(Manager.sc_Player.Hp, Manager.sc_Player.CurrentHp);
        game.Play(3);

        Assert.Equal(MENU.YouDie, Manager.Mode);
    }

    [Fact]
    public void At_half_its_lives_a_boss_turns_once_roaring_faster_with_its_second_page_and_the_stage_plays_its_show()
    {
        // The number of an event key that the stage raises when the boss turns, which makes the
        // stage's show visible to the test.
        const int Flood = 50;
        using var game = new RealGame();
        var boss = Meet(game, 22, half: $"key {Flood}");
        game.Play(3);
        var speed = boss.MoveSpeed;

        // 0.6 is still above half, so neither the page nor the key may have changed.
        boss.CurrentHp = boss.Hp.GetMul_float(0.6f);
        game.Play(0.2f);
        Assert.Equal((0, 0), (boss.ActionPage, Manager.GetEventKey(Flood)));

        boss.CurrentHp = boss.Hp.GetMul_float(0.45f);
        game.Play(0.2f);
        Assert.Equal((1, 1), (boss.ActionPage, Manager.GetEventKey(Flood)));
        Assert.True(boss.isAttack(), "he roars");

        // Further blows below half change nothing more.
        boss.CurrentHp = boss.Hp.GetMul_float(0.2f);
        game.Play(1);
        // The speed is raised once, measured against the value taken before the turn. A second
        // turn at 0.2 would multiply it again.
        Assert.Equal(speed * BossPhases.RageSpeed, boss.MoveSpeed, 3);
    }

    [Theory]
    [InlineData(new[] { 0.7f, 0.55f, 0.3f, 0.15f }, new[] { 0, 1, 1, 2 })]
    [InlineData(new[] { 0.9f, 0.1f }, new[] { 0, 2 })]
    public void A_boss_of_three_phases_turns_each_page_once_in_order_and_the_stage_plays_each_turns_show(
        float[] lives, int[] pages)
    {
        const int Dark = 50, Darker = 51;
        using var game = new RealGame();
        // The turns lie at 0.6 and 0.2 of his lives. In the first row 0.7 leaves page 0, 0.55 and
        // 0.3 give page 1, and 0.15 gives page 2.
        var boss = Meet(game, 22, half: $"key {Dark}", more: $", turn-at: 0.6, third: \"key {Darker}\", third-at: 0.2");
        game.Play(3);
        var speed = boss.MoveSpeed;

        foreach (var (share, page) in lives.Zip(pages))
        {
            boss.CurrentHp = boss.Hp.GetMul_float(share);
            game.Play(0.2f);
            // The first turn's key must be set even when one blow takes him from page 0 to page 2,
            // as in the second row.
            Assert.Equal((page, page >= 1, page >= 2),
                (boss.ActionPage, Manager.GetEventKey(Dark) == 1, Manager.GetEventKey(Darker) == 1));
        }

        // A blow that carries him past both shares still makes him as fast as two turns, and he roars.
        Assert.True(boss.isAttack(), "he roars");
        Assert.Equal(speed * BossPhases.RageSpeed * BossPhases.RageSpeed, boss.MoveSpeed, 3);
    }

    [Theory]
    [InlineData("third: \"key 51\"", "needs its \"half\" first")]
    [InlineData("half: \"key 50\", turn-at: 0.5, third: \"key 51\", third-at: 0.6", "between 0 and the first turn's")]
    public void A_third_phase_needs_a_second_before_it(string phases, string cause)
    {
        using var world = new TestWorld();
        GameSetup.Register();
        // The first case has a third phase with no half. The second has both, but 0.6 is not below
        // the first turn's 0.5.
        var text = StageGame.Drawn("..S........b....\n################", $"legend: {{b: {{boss: 22, {phases}}}}}");
        var problem = Assert.Throws<ContentException>(() => StageBuilder.Build(
            StageFile.Read("Written", Yaml.Parse("stage", text)), new Node("Scene"))).Problem;
        Assert.Contains(cause, problem.Cause);
    }

    [Fact]
    public void A_guarded_boss_turns_at_its_stage_share_with_its_weak_spot_crusted_and_worth_less()
    {
        using var game = new RealGame();
        // The stage's own share of 0.7 replaces the half: 0.75 changes nothing, while 0.65 turns
        // him although he has more than half his lives.
        var boss = Meet(game, 23, half: "key 50", more: ", turn-at: 0.7, guard: 5");
        game.Play(3);
        var before = boss.WeakPoint_Damage;
        // Gathered into an array before the turn, so that the same visuals can be looked at again
        // after the boss has gone back to its pool.
        Visual[] glow = [.. boss.go_WeakPointList.SelectMany(node => node.GetAllBelow<Visual>())];

        boss.CurrentHp = boss.Hp.GetMul_float(0.75f);
        game.Play(0.2f);
        Assert.Equal((0, before), (boss.ActionPage, boss.WeakPoint_Damage));

        boss.CurrentHp = boss.Hp.GetMul_float(0.65f);
        game.Play(0.2f);
        // The guard of 5 comes off what the weak spot is worth.
        Assert.Equal((1, before - 5), (boss.ActionPage, boss.WeakPoint_Damage));
        // Assert.All passes on an empty list, so the glow must be shown to exist first.
        Assert.NotEmpty(glow);
        Assert.All(glow, visual => Assert.True(visual.Tint.G < 0.6f, "the weak spot's glow is dulled"));
        Assert.Single(Crusts(boss));

        // Back in its pool it shines again for the next stage that calls it.
        game.Player.OpenStage("Arena");
        game.Play(1);
        Assert.All(glow, visual => Assert.Equal(Colour.White, visual.Tint));
        Assert.Empty(Crusts(boss));
    }

    [Fact]
    public void A_hero_who_stands_inside_a_bosss_reach_is_drawn_in_front_of_it_and_goes_back_once_clear()
    {
        using var game = new RealGame();
        var boss = Meet(game, 22);
        var hero = Manager.sc_Player;
        // Keeps the boss's blows from throwing him, which would move him out of its reach before
        // he is looked at.
        hero.SetNoDamage(true, 10);

        hero.SetUnitPos(boss.Node.Position);
        game.Play(0.4f);
        // The viewer looks along +z: the Wrecker's mace and arms reach about half a unit towards him.
        Assert.True(hero.tm_Chr.Position.Z < -0.5f, $"drawn at z = {hero.tm_Chr.Position.Z} in {hero.MainState}");
        Assert.False(hero.IsDazed);

        hero.SetUnitPos(boss.Node.Position - 3 * Vector3.UnitX);
        game.Play(0.5f);
        // At 3 units he is clear, and the figure must lie on its node again without any offset
        // left.
        Assert.Equal(hero.Node.Position, hero.tm_Chr.Position);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(1.2f, false)]
    public void A_chandelier_that_comes_down_on_the_Lord_Mayor_pins_him_open_and_costs_him_lives(float off, bool under)
    {
        using var game = new Fight();
        game.Hero.SetNoDamage(true, 10);
        var mayor = game.Spawn(6, Bosses.All.Single(kind => kind.Look.Name == "The Lord Mayor").Name);
        game.Play(0.5f);

        // Dropped 0.3 or 1.2 to the side of him: the first is over him, the second falls beside
        // him.
        PoolManager.Instance.Show_ObjectPool("Zombie_025_Chandelier", mayor.Node.Position + off * Vector3.UnitX);
        game.Play(1.5f);
        // At 1.5 s it has not yet struck. The following 0.3 s takes in the landing.
        Assert.Equal(mayor.Hp.GetInt(), mayor.CurrentHp.GetInt());
        game.Play(0.3f);

        // With no show playing ShowData is null and the comparison gives false, as the case of the
        // near miss expects.
        Assert.Equal(under, mayor.sc_ShowPlay.ShowData?.Name == "pinned");
        Assert.Equal(under, mayor.isAttack());
        Assert.Equal(under, mayor.CurrentHp.GetInt() < mayor.Hp.GetInt());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1.6f, false)]
    public void The_Slate_Giant_comes_up_under_the_mark_at_the_heros_feet_and_misses_a_hero_who_steps_off_it(
        float stepOff, bool hit)
    {
        using var game = new Fight();
        var hero = game.Hero;
        hero.SetUnitPos(hero.Node.Position = new Vector3(6, 0, 0));
        var kind = Bosses.All.Single(kind => kind.Look.Name == "The Slate Giant");
        var giant = game.Spawn(3, kind.Name);
        giant.SetDIr_IgnoreAction(DIR.Left);
        giant.bMove = true;
        giant.OnAttack(kind.Attacks.Index().Single(attack => attack.Item.Show == "burrow").Index);

        // The mark is down by 0.6 s; he comes up under it at 1.5 s.
        game.Play(0.8f);
        // The hero steps off only after the mark is laid, so the giant's course is already fixed.
        hero.SetUnitPos(hero.Node.Position = new Vector3(6 - stepOff, 0, 0));
        game.Play(1.2f);

        // He comes up at x = 6 in both cases, which shows that he keeps to the mark and does not
        // follow the hero to 4.4.
        Assert.InRange(giant.UnitPos.X, 5.8f, 6.2f);
        Assert.Equal(hit, hero.CurrentHp < hero.Hp);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1.3f, false)]
    public void A_keg_blows_a_fuse_after_it_lands_on_whoever_is_still_on_its_mark_and_throws_its_Hangman_to_his_knees(
        float off, bool under)
    {
        using var game = new Fight();
        var hero = game.Hero;
        var kind = Bosses.All.Single(kind => kind.Look.Name == "The Hangman of the Keep");
        var hangman = game.Spawn(6, kind.Name);
        game.Play(0.5f);

        var pool = PoolManager.Instance;
        // One keg for each of them at the same offset. They stand 6 units apart, so neither is
        // near the other's keg.
        pool.Show_ObjectPool("Zombie_029_Keg", hero.Node.Position + off * Vector3.UnitX);
        pool.Show_ObjectPool("Zombie_029_Keg", hangman.Node.Position + off * Vector3.UnitX);
        game.Play(1.7f);
        // At 1.7 s both must still be unhurt; by 2.1 s the fuse has run out.
        Assert.Equal((hero.Hp, hangman.Hp.GetInt()), (hero.CurrentHp, hangman.CurrentHp.GetInt()));
        game.Play(0.4f);

        Assert.Equal(under, hero.CurrentHp < hero.Hp);
        Assert.Equal(under, hangman.sc_ShowPlay.ShowData?.Name == "singed");
        Assert.Equal(under, hangman.CurrentHp.GetInt() < hangman.Hp.GetInt());
    }

    /// <summary>The plates over the boss's weak spot, which show whenever it opens.</summary>
    private static IEnumerable<Node> Crusts(UnitZombie boss) => boss.go_WeakPointList
        .SelectMany(node => node.Tree()).Where(node => node.Name == BossPhases.CrustName);

    /// <summary>The Ash King turns about on his heels; the Toll Man turns stiffly, knocking whoever is against him.</summary>
    [Theory]
    [InlineData(23)]
    [InlineData(30)]
    public void A_boss_that_turns_with_a_move_of_its_own_does_not_turn_about_for_ever_over_a_hero_at_its_own_x(int number)
    {
        using var game = new RealGame();
        var boss = Meet(game, number);
        game.Play(3);
        var hero = Manager.sc_Player;
        hero.SetNoDamage(true, 20);

        // The hero keeps to the boss's own x, so that he is never clearly behind it nor ahead of it.
        var (turning, frames) = (0, 0);
        for (var step = 0; step < 24; step++)
        {
            hero.SetUnitPos(boss.Node.Position);
            game.Play(0.25f);
            frames++;
            // A turn is an attack like the others, so it is told apart by the number of the attack
            // selected.
            if (boss.MainState == UNITACTION.attack && boss.AttackType_SelectNum == boss.TurnAttack_ShowNum)
                turning++;
        }

        // Of the 24 looks fewer than 12 may find it turning; some turns are allowed, an endless
        // row of them is not.
        Assert.True(turning < frames / 2, $"turning about in {turning} of {frames} looks");
    }

    [Theory]
    [InlineData(23)]
    [InlineData(30)]
    public void A_boss_that_turns_with_a_move_of_its_own_turns_so_for_a_hero_a_step_behind_it(int number)
    {
        using var game = new RealGame();
        var boss = Meet(game, number);
        game.Play(3);
        var hero = Manager.sc_Player;
        hero.SetNoDamage(true, 20);
        // Facing left, its back is towards larger x. This is taken once at the start, so that a
        // turn does not move the meaning of behind.
        var behind = boss.Dir == DIR.Left ? 1 : -1;

        // Half a unit behind it, wherever it goes, until it turns.
        for (var look = 0; look < 40; look++)
        {
            hero.SetUnitPos(boss.Node.Position + behind * 0.5f * Vector3.UnitX);
            game.Play(0.1f);
            // One look that finds the turning move is enough to pass; 40 looks give it 4 s to
            // begin.
            if (boss.MainState == UNITACTION.attack && boss.AttackType_SelectNum == boss.TurnAttack_ShowNum)
                return;
        }

        Assert.Fail($"still facing {boss.Dir} in {boss.MainState}");
    }

    /// <summary>
    /// Builds the Arena stage from the given map, opens it and returns the boss once the hero has
    /// walked into its reach. The map needs one b for the boss and ground to walk on.
    /// </summary>
    private static UnitZombie Meet(
        RealGame game, int number, string map = "|.S.R......b...|", float reach = 2, string? half = null,
        string more = "")
    {
        // The further settings are written as they stand after the quoted half, so they must begin
        // with a comma. Without a half they are dropped.
        var turn = half == null ? "" : $", half: \"{half}\"{more}";
        // In a string with two dollar signs only doubled braces are filled in, which leaves the
        // single ones to the YAML.
        StageLibrary.Register("Arena", $$"""
            theme: street
            exit: false
            legend: {b: {boss: {{number}}, reach: {{reach}}{{turn}}} }
            columns: [{map: "{{map}}\n################"}]
            """);
        game.Player.OpenStage("Arena");
        game.Play(1);
        // The boss must not be there before the hero comes near; the walk of 1.3 s is what calls
        // it.
        Assert.Empty(Manager.ZombieList);

        game.Player.Hold(Key.D, 1.3f);
        return Assert.Single(Manager.ZombieList);
    }
}
