/*
 * Plays stages from start to finish and checks what the player ends up with. Some tests run the
 * real game and open the test stage by key or by name; the others draw a small map as text and run
 * it in a StageGame. There the autoplayer, or single keys and clicks, drive the hero, and the
 * outcome is read from its failure text, its stars and the Manager's state. Four stars stand for a
 * full win.
 */
namespace Ashveil.Tests;

public sealed class StagePlayTests
{
    [Fact]
    public void The_developer_key_opens_the_test_stage_with_every_weapon_and_consumable_and_play_begins_a_second_later()
    {
        using var game = new RealGame(new RunOptions { Developer = true });
        game.Play(0.1f);

        game.Player.Press(Key.Digit2);
        // The two waits close in on the second: after 0.9 the stage is open but play has not
        // begun, and 0.2 later it has.
        game.Play(0.9f);
        Assert.Equal((SceneNames.TestStage, false), (Scenes.Current, Manager.Instance.isGamePlay()));
        game.Play(0.2f);

        Assert.True(Manager.Instance.isGamePlay());
        Assert.Equal(0, Vector3.Distance(new Vector3(1.25f, 0, 0), Manager.Instance.GetPlayerPos()), 0.001f);

        // Slots with a negative item type are left out. The rest shrink to gun or not and model
        // number, and the set swallows duplicates.
        var weapons = Enumerable.Range(0, Data_Manager.TabSlotCount)
            .Select(slot => Manager.Instance.GetInventory(BagTab.Weapon, slot))
            .Where(item => item[Info.ITEMINFO_ItemType] >= 0)
            .Select(item => (ItemKind.IsGun(item[Info.ITEMINFO_ItemType]), item[Info.ITEMINFO_ItemNum]))
            .ToHashSet();
        HashSet<(bool IsGun, int Model)> everyWeapon =
            [(true, 0), (true, 1), (true, 2), (true, 3), (true, 4), (false, 0), (false, 1)];
        // The expected subset comes first in Assert.Superset, so the bag may hold further weapons
        // but must not lack one of these.
        Assert.Superset(everyWeapon, weapons);
        Assert.Equal(
            [Skill_Manager.SKILL.Bandage, Skill_Manager.SKILL.EtcItem_Magazine, Skill_Manager.SKILL.EtcItem_Mine,
                Skill_Manager.SKILL.Compass],
            Manager.Instance.sc_Player.EtcItem_List);
        // The count is read just before the key, so the test holds however many bandages the stage
        // deals out.
        var bandages = Manager.Instance.sc_Player.EtcItem_BandageCount;
        game.Player.Press(Key.J);
        Assert.Equal(bandages - 1, Manager.Instance.sc_Player.EtcItem_BandageCount);
    }

    [Fact]
    public void The_developer_key_opens_the_test_stage_afresh_from_the_death_window()
    {
        using var game = new RealGame(new RunOptions { Developer = true });
        game.Player.Press(Key.Digit2);
        game.PlayUntil(Manager.Instance.isGamePlay);
        Manager.Instance.DamageKill();
        // The window is waited for, so that the key is pressed while it is up.
        game.PlayUntil(() => Manager.Instance.sc_YouDie.Node.ActiveInTree);

        game.Player.Press(Key.Digit2);
        game.PlayUntil(Manager.Instance.isGamePlay);

        // Running play alone would not prove a fresh start: the window must also be gone and the
        // hero back in idle.
        Assert.Equal(MENU.GamePlay, Manager.Instance.Mode);
        Assert.False(Manager.Instance.sc_YouDie.Node.ActiveInTree);
        Assert.Equal(UNITACTION.idle, Manager.Instance.sc_Player.MainState);
    }

    [Theory]
    [InlineData(Info.CTL_Hammer)]
    [InlineData(Info.CTL_OLD)]
    [InlineData(Info.CTL_Hammer_No)]
    public void The_test_stage_is_won_with_every_star_by_keys_alone_in_each_control_scheme(int scheme)
    {
        using var game = new RealGame();
        // The scheme is set before the stage opens, so that all of the stage is played under it.
        Manager.Instance.Ctl_Num = scheme;
        game.Player.OpenStage(SceneNames.TestStage);

        var outcome = new Autoplayer(game.World.Step).Play();

        Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
        Assert.False(Manager.Instance.sc_MapCombineCheck!.Bg_Coll_List[0].Active);
    }

    [Fact]
    public void The_autoplayer_does_not_win_a_stage_that_has_no_way_through()
    {
        // The floor breaks off for six cells, with no ladder or second floor to get round the gap.
        // The autoplayer has to report that it gave up, which gives its wins in the other tests
        // their meaning.
        using var game = new StageGame(StageGame.Drawn("""
            ................
            #####......#####
            """));

        Assert.StartsWith("gave up", game.Autoplay(seconds: 10).Failure);
    }

    [Fact]
    public void A_ladder_leads_through_several_floors_to_a_star_that_a_zombie_carries()
    {
        // The map has three stars of its own and the zombie carries the rare one, so four stars
        // need both the climb and the kill.
        using var game = new StageGame(StageGame.Drawn("""
            ...*.........z..
            ..####H########.
            ......H.*.......
            ..####H###.*....
            ......H.........
            ################
            """, "legend: {z: {zombie: 0, star: rare}}"));

        Assert.Equal(4, game.Autoplay().Stars);
    }

    [Fact]
    public void A_star_shut_under_boards_that_give_way_is_taken_by_standing_on_them_and_the_vault_is_left_by_its_switch()
    {
        // The rare star R and the switch w lie in cells 7 and 10, under the boards in cells 6 to
        // 11. The gate G in cell 13 cuts them off from the three other stars. Four stars therefore
        // prove both the drop through the boards and the use of the switch.
        using var game = new StageGame(StageGame.Drawn("""
            ................................
            ..=###%%%%%%####................
            .S|....R..w..G......*...*...*...
            ################################
            """, "legend: {w: {switch: vault}, G: {gate: vault}}"));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
    }

    [Theory]
    [InlineData("down a hatch", ".........z......\n..####H######...\n.S....H.........")]
    [InlineData("over steps", "................\n................\n.S..nnmmn..z....")]
    [InlineData("up a wall", "....S...........\n..#####=........\n..######...z....")]
    [InlineData("up a ledge", "....S...........\n..-----=........\n...........z....")]
    [InlineData("up a ledge behind it", "......S.........\n..-----=........\n...z............")]
    [InlineData("up a ladder", "...S............\n..####H######...\n......H....z....")]
    [InlineData("across a hatch", "...S......z.....\n..####H######...\n......H.........")]
    public void A_zombie_that_has_seen_the_hero_follows_him(string way, string map)
    {
        // Each case draws only what is above the ground; the lowest floor is added here and is the
        // same for all.
        using var game = new StageGame(StageGame.Drawn($"{map}\n################", "legend: {z: {zombie: 1}}"));
        // The zombie is not in the list from the outset, so its first entry can be taken only
        // after this wait.
        game.PlayUntil(() => game.Manager.ZombieList.Count > 0);
        var zombie = game.Manager.ZombieList[0];

        // The zombie is handed its target directly, so the test depends on its way there and not
        // on when it catches sight of the hero.
        zombie.OnNavigation(game.Hero.Node);

        // A loss of health is the proof of arrival: the zombie has to get near enough to hurt the
        // hero. Its position and state go into the message, to show where it got stuck.
        game.Player.WaitUntil(() => game.Hero.CurrentHp < game.Hero.Hp, () =>
            $"it did not come {way}: {zombie.Node.Position} {zombie.MainState}", 25);
    }

    /// <summary>
    /// The rings a, b and c stand in cells 10, 16 and 22, between the cue t in cell 4 that turns
    /// the timing game on and the cue e in cell 26 that turns it off.
    /// </summary>
    private const string RingsMap = "..S.t..*..a..*..b..*..c...e.....\n################################";

    /// <summary>
    /// The cue e also carries the rare star and "timing-star 3", so whether that star is paid is
    /// settled only after the last ring.
    /// </summary>
    private const string Rings = """
        legend:
          t: {cue: timing on}
          a: {timing: 0, reward: money}
          b: {timing: 0, reward: bolt}
          c: timing
          e: {cue: timing off; timing-star 3, star: rare}
        """;

    [Fact]
    public void The_rings_of_the_timing_game_pay_the_rare_star_when_each_is_tapped_as_it_closes_on_the_hero()
    {
        using var game = new StageGame(StageGame.Drawn(RingsMap, Rings));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
        // The count shows that all three rings were hit, and not just that a star was handed out.
        Assert.Equal(3, game.Manager.sc_MiniGame_Timing.MiniGame_Timing_Complete);
    }

    [Fact]
    public void A_ring_tapped_too_early_is_used_up_and_the_rare_star_is_not_paid()
    {
        using var game = new StageGame(StageGame.Drawn(RingsMap, Rings));
        // The markers are found in no promised order, so the first ring is picked as the one
        // furthest left.
        var first = game.Stage.Node.GetAllBelow<MiniGame_Timing_Obj>().MinBy(marker => marker.Node.Position.X)!;
        Input.Feed.SetKey(Key.D, true);
        // Both conditions are needed: the hero must be near, but still short of the ring, and the
        // game must already be on, or the tap would not count as one for this ring.
        game.Player.WaitUntil(() => Info.Distance(game.Hero.Node.Position.X, first.Node.Position.X) < 0.8f
            && game.Manager.GetMiniGameActive(EnumList.MINIGAME_TYPE.Timing), () => "the hero never neared a ring");
        Input.Feed.SetKey(Key.D, false);

        game.Player.ClickAt(new Vector2(0.5f, 0.25f));
        // The hero walks on past the remaining rings to the closing cue, so that the star has had
        // its chance to be paid.
        game.Player.Hold(Key.D, 6);

        // The ring is marked as used although nothing was scored, so an early tap cannot be made
        // good.
        Assert.Equal((true, 0), (first.bState, game.Manager.sc_MiniGame_Timing.MiniGame_Timing_Complete));
        // The rare star has the last index, one below StageStarCount.
        Assert.False(game.Manager.GetStageTmpStar(Info.StageStarCount - 1));
    }

    /// <summary>
    /// Stages without an exit, finished by the button that a show puts up: plainly; with a survivor still on his way
    /// with the star he carries, whom the button waits for; and with the hero's floor ending over the way on, from
    /// which he must get down to the button.
    /// </summary>
    [Theory]
    [InlineData(
        "..S.*.*.*.R...........e.........\n################################",
        "legend: {e: {cue: 0.3 end-button height=1}}", 60)]
    [InlineData(
        "..S.*.*.R...........................h...........................k........x.e....\n"
            + "################################################################################",
        "legend:\n"
            + "  h: {human: escort, star: normal, show: 'humans on; human.hold key=go'}\n"
            + "  k: {cue: key go}\n"
            + "  x: {order: human.star, by: npc}\n"
            + "  e: {cue: 0.3 end-button height=1}", 90)]
    [InlineData(
        "................................\n"
            + "....*.*.*.R.....................\n"
            + "..H###########=.................\n"
            + "S.H.......................e.....\n"
            + "################################",
        "legend: {e: {cue: 0.3 end-button height=1}}", 60)]
    public void A_stage_without_an_exit_is_finished_by_the_button_with_every_star(string map, string legend, int seconds)
    {
        using var game = new StageGame(StageGame.Drawn(map, "exit: false\n" + legend));

        // The time limit comes with the case: the longer map, where the survivor has to be brought
        // along, has 90 and the others 60.
        var outcome = game.Autoplay(seconds: seconds);

        // The escort map has only two common stars and the rare one, so its fourth can come from
        // the survivor alone.
        Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
    }
}
