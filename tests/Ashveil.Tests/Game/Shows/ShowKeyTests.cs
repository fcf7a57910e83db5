namespace Ashveil.Tests;

/// <summary>Each key as it is written in a show file, and what it then does to a running stage.</summary>
public sealed class ShowKeyTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order, so the game exists before the prop is added.
    /// </summary>
    private readonly Fight game = new();
    private readonly Node prop = Stagehand.AddNode(x: 3);

    public ShowKeyTests() => prop.Add<ShowPlay>();

    private Manager Manager => game.Manager;

    [Fact]
    public void Keys_steer_the_flow_of_the_stage()
    {
        // The ramp ends at 0.2 s. Even at half speed, 0.5 s covers 0.25 s of show time, so the
        // scale is read at its end value.
        Play("controls off; humans off; panel 0 off; 0..0.2 time-scale 1 0.5", seconds: 0.5f);
        Assert.Equal((false, false, false), (Manager.CtlActive, Manager.bNpcActive, Manager.go_Ui[0].Active));
        Assert.Equal(0.5f, Clock.Scale, 1);

        Play("humans on; play off; mode Cutscene");
        Assert.Equal((true, false, MENU.Cutscene), (Manager.bNpcActive, Manager.isGamePlay(), Manager.Mode));

        Play("mode GamePlay; play on; boss-name 0; end-button height=1");
        Assert.True(Manager.sc_BossName.Node.ActiveInTree && Manager.sc_ui_StageEndBtn.Node.ActiveInTree);

        Play("win");
        Assert.False(Manager.isGamePlay());
    }

    [Fact]
    public void Keys_give_health_items_and_the_goods_of_the_stages_group()
    {
        // The hero has to be hurt first, or the heal step would have nothing to show.
        Manager.Damage(game.Hero.Hp / 2, DIR.Left, true);
        var hammers = ZItem.GetHammerCount();
        Play("heal 100; item 2 0; coins 4; cube -2 0; cube -3 0", seconds: 0.5f);
        Assert.Equal((game.Hero.Hp, hammers + 1), (game.Hero.CurrentHp, ZItem.GetHammerCount()));
        // The same two cube steps leave nothing here but one cube below, once the group is Hell;
        // this is the control for that check.
        Assert.Empty(World.FindAll<Item_Cube>());

        Manager.ItemDropMul = 2;
        Manager.SetGroupNum(StageGroup.Hell);
        Play("cube -2 0; cube -3 0; coins 4; coins 5");
        Assert.Single(World.FindAll<Item_Cube>());
        // The goods are compared only after three more seconds of play, not at the moment of the
        // drop.
        game.Play(3);
        Assert.True(Manager.GetObtatinGoods(0) >= 4 * Manager.GetMoneyValue());
        Assert.Equal(Manager.GetStoneRedValue(), Manager.GetObtatinGoods(1));
    }

    [Fact]
    public void Keys_work_the_objects_own_parts_and_its_room()
    {
        var member = prop.AddChild("Member");
        prop.Add(new ObjectGroup { go_List = [member] });

        Play("objects off; split-room; 0..0.2 object fx_Heal01 at=0,1; icon Hammer; length 0.5");
        var pooled =
            PoolManager.Instance.Node.Children.Single(node => node.Active && node.Name.StartsWith("fx_Heal01"));
        // The effect's at=0,1 counts from the prop: (3, 0) + (0, 1) gives (3, 1).
        Assert.Equal((false, new Vector3(3, 1, 0)), (member.Active, pooled.Position));
        // The rooms are probed at 2 and 4, on either side of the prop at 3.
        Assert.NotEqual(Manager.GetBlockNum(0, 2), Manager.GetBlockNum(0, 4));
        var icon = Manager.sc_IconList.GetIcon_GameObject(IconList.TYPE.Hammer, 0);
        Assert.True(icon.Active);
        // With the 0.05 s of Play this makes 0.65 s, past the object's end at 0.2 and the show's
        // length of 0.5, so both the effect and the icon must be gone.
        game.Play(0.6f);
        Assert.False(pooled.Active || icon.Active);

        // Play runs 0.05 s, so the delayed step is still waiting at the next check; 0.3 s more
        // makes 0.35 and it has fired.
        Play("join-rooms; off after=0.3");
        Assert.Equal((true, Manager.GetBlockNum(0, 2)), (prop.Active, Manager.GetBlockNum(0, 4)));
        game.Play(0.3f);
        Assert.False(prop.Active);
    }

    [Fact]
    public void Spawned_zombies_wake_by_their_show_stop_at_a_hundred_and_die_in_a_blast()
    {
        Play("spawn 0 stage-events/rise at=1,0");
        var zombie = Assert.Single(Manager.ZombieList);
        // The spawn point counts from the prop as well: 3 + 1 = 4. The zombie starts asleep, and
        // its own show wakes it within a second.
        Assert.Equal((UNITACTION.sleep, 4), (zombie.MainState, zombie.Node.Position.X));
        game.PlayUntil(() => zombie.MainState != UNITACTION.sleep, seconds: 1);

        Play("blast 2 900 times=1000");
        Assert.Equal(UNITACTION.death, zombie.MainState);

        // 52 rounds of two spawns ask for 104 zombies, four more than the limit even if the list
        // were empty at the start.
        Play(string.Concat(Enumerable.Repeat("spawn 0 stage-events/rise; spawn 1 stage-events/rise;", 52)));
        Assert.Equal(100, Manager.ZombieList.Count);
    }

    [Fact]
    public void A_zombie_that_pushes_up_through_a_vault_floor_is_below_it_until_it_stands()
    {
        // Switching the mesh hides nothing, so the show itself must keep the zombie under the floor at first.
        Play("spawn-green 0 stage-events/vault-rise at=1,0", seconds: 0.15f);
        var zombie = Assert.Single(Manager.ZombieList);
        var floor = zombie.Node.Position.Y;
        // Heights are taken from the zombie's own node, so the height of the floor drops out of
        // the comparison.
        var risen = zombie.GetTm_Pos(BIP.Head).Y - floor;
        game.Play(1.6f);
        var stood = zombie.GetTm_Pos(BIP.Head).Y - floor;

        // Half the standing height is the margin: at 0.15 s the head must still be well below
        // where it ends, which a zombie that only swapped its mesh would not satisfy.
        Assert.True(risen < stood / 2, $"its head was at {risen} of {stood} as it began");
    }

    [Fact]
    public void Zombie_keys_move_turn_and_send_their_target()
    {
        var zombie = game.Spawn(8);
        Play("zombie.state sleep bare @target; zombie.face Right @target", zombie.Node);
        Assert.Equal((UNITACTION.sleep, DIR.Right), (zombie.MainState, zombie.Dir));

        // The compound assignment moves the node and also yields the new position, so the unit and
        // its node agree on being one unit off the lane. The enter step then has to bring Z back
        // to 0 within its 0.3 s.
        zombie.SetUnitPos(zombie.Node.Position += Vector3.UnitZ);
        Play("0..0.3 zombie.enter moveLerp @target", zombie.Node, seconds: 0.5f);
        Assert.Equal(0, zombie.Node.Position.Z, 1);

        // Both are read before the chase begins, as the zombie moves afterwards: the head for
        // placing the effect, x for measuring the walk.
        var (x, head) = (zombie.Node.Position.X, zombie.GetTm_Pos(BIP.Head));
        Play("zombie.state idle @target; zombie.chase @target; fx fx_Heal01 bone=Head @target", zombie.Node);
        var effect =
            PoolManager.Instance.Node.Children.Single(node => node.Active && node.Name.StartsWith("fx_Heal01"));
        Assert.InRange(Vector3.Distance(head, effect.Position), 0, 0.01f);
        game.Play(2);
        Assert.True(zombie.Node.Position.X < x - 0.3f);
    }

    [Fact]
    public void A_group_hands_its_show_to_the_zombies_in_its_area()
    {
        var (inside, outside) = (game.Spawn(5), game.Spawn(9));
        var area = Stagehand.AddNode(x: inside.Node.Position.X);
        var lullaby = ShowLibrary.Parse("zombie.state sleep bare");
        // The area is relative to its node, which stands at the inner zombie's x: about 5, so it
        // spans 4 to 6 and the zombie at 9 lies outside.
        area.Add(new ZombieGroup { Area = new Vector2(-1, 1), info_ShowInfo = lullaby });

        // The prop's show is only the trigger; what the zombies play is the show stored in the
        // group.
        area.Add<ShowPlay>().OnShowPlay(ShowLibrary.Parse("group"));
        game.Step(3);

        Assert.Equal((true, false), (inside.MainState == UNITACTION.sleep, outside.MainState == UNITACTION.sleep));
    }

    [Fact]
    public void Human_keys_hold_a_walker_until_its_key_is_set()
    {
        var human =
            PoolManager.Instance.Show_ObjectPool_Go($"Npc_{HumanTemplates.EscortNum:000}", new Vector3(2, 0, 0))!;
        Play("humans on; human.walk Right @target; human.hold key=7 @target; human.say 93 @target", human, seconds: 1);
        // Compared to whole units, so anything from about 1.5 to 2.5 passes as standing still; the
        // check after the key therefore asks for more than 2.5.
        Assert.Equal(2, human.Position.X, 0);
        Assert.True(VirtualPlayer.Reads("not alone"));

        Play("key 7", seconds: 1);
        Assert.True(human.Position.X > 2.5f);
    }

    [Fact]
    public void A_hold_without_a_key_lasts_until_the_human_is_released()
    {
        var human =
            PoolManager.Instance.Show_ObjectPool_Go($"Npc_{HumanTemplates.EscortNum:000}", new Vector3(2, 0, 0))!;
        // The same order to walk as in the keyed case, but without key= nothing except the release
        // step below ends the hold.
        Play("humans on; human.walk Right @target; human.hold @target", human, seconds: 1);
        Assert.Equal(2, human.Position.X, 0);

        Play("human.release @target", human, seconds: 1);
        Assert.True(human.Position.X > 2.5f);
    }

    [Fact]
    public void A_human_spawned_again_moves_as_his_kind_and_takes_the_stages_show_whatever_his_last_stage_told_him()
    {
        var name = $"Npc_{HumanTemplates.EscortNum:000}";
        var human = PoolManager.Instance.Show_ObjectPool_Go(name, new Vector3(2, 0, 0))!;
        // Leaves as much behind as it can: a destination, a direction and a hold that was
        // released. He must be seen running before he is switched off, or there would be nothing
        // to carry over.
        Play("humans on; human.go 30 0 @target; human.walk Right @target; human.hold key=7 @target; human.release @target",
            human, seconds: 0.5f);
        Assert.Equal(UNITACTION.run, human.Get<UnitNpc>()!.MainState);
        human.Active = false;
        Play("humans off");

        // The pool hands its copies out in turn; a stage's show that lets the humans act is played on him as he comes.
        var again = Enumerable.Range(0, 8).Select(_ => PoolManager.Instance.Show_ObjectPool_Go(name, Vector3.Zero)!)
            .First(copy => copy == human).Get<UnitNpc>()!;
        // Humans were switched off globally just before, so the true value of bNpcActive below can
        // only come from this show, played on the human himself.
        again.OnShowPlay(ShowLibrary.Parse("humans on"));
        game.Play(0.5f);

        Assert.Equal((DIR.Follow, true, false, true),
            (again.MoveType, again.MoveState, again.isNavi(), Manager.bNpcActive));
    }

    [Fact]
    public void A_held_human_stands_and_his_own_show_plays_on_while_the_hero_is_left_behind()
    {
        var human =
            PoolManager.Instance.Show_ObjectPool_Go($"Npc_{HumanTemplates.EscortNum:000}", new Vector3(2, 0, 0))!;
        var npc = human.Get<UnitNpc>()!;
        Play("humans on; human.walk Right @target", human, seconds: 0.5f);
        Assert.Equal(UNITACTION.run, npc.MainState);

        // This goes to the human's own ShowPlay, not the prop's. Key 9 is due at 2 s, and 0.1 +
        // 2.5 s of play passes that, so the key shows that his show went on during the hold.
        npc.sc_ShowPlay.OnShowPlay(ShowLibrary.Parse("human.hold; 2 key 9"));
        game.Play(0.1f);
        // Set only after the hold has begun, while the human is already standing.
        npc.StopDist = 1;
        game.Play(2.5f);

        Assert.Equal((UNITACTION.idle, 1), (npc.MainState, Manager.GetEventKey(9)));
    }

    [Theory]
    [InlineData("0..0.5 hero.move 0,0 4,0")]
    [InlineData("0..0.5 hero.arc 0,0 1,2 4,0 -1,2")]
    public void Hero_keys_carry_him_from_beside_the_object_and_can_suspend_him(string move)
    {
        Play(move, seconds: 1);
        // Both paths end at 4,0 counted from the prop: 3 + 4 = 7. The lower bound lets a timed
        // move end a little short.
        Assert.InRange(game.Hero.Node.Position.X, 6.8f, 7);

        Play("hero.update off");
        Assert.Equal(UNITACTION.UpdateOff, game.Hero.MainState);
        Play("hero.update on; hero.shows off");
        Assert.Equal((UNITACTION.idle, false), (game.Hero.MainState, game.Hero.sc_ShowPlay.Enabled));
    }

    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(5.5f, false)]
    public void A_sound_is_heard_only_near_the_hero(float distance, bool heard)
    {
        // The two distances bracket the range of hearing: 4.5 is inside it and 5.5 outside.
        prop.Position = game.Hero.Node.Position + Vector3.UnitX * distance;

        Play("sound UnLock");

        Assert.Equal(heard, Sound.Instance.EffectSound == Sound.SOUNDMENU.UnLock);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The default 0.05 s is enough for steps without a start time; later ones stay pending until
    /// the test plays on. The seconds run after the show is handed over, so step times count from
    /// this call.
    /// </summary>
    private void Play(string steps, Node? target = null, float seconds = 0.05f)
    {
        prop.Get<ShowPlay>()!.OnShowPlay(ShowLibrary.Parse(steps), target);
        game.Play(seconds);
    }
}
