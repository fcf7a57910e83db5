/*
 * Covers the people on the hero's side: the companion who is called to build a ladder, and the
 * escorts and gunmen who follow him. Most tests place blocks on a Course, call the companion or
 * spawn a human, and let time run before checking states and places. One plays a street from a
 * text map, where the escort appears as the hero approaches. Times add up within a test, so
 * changing one Play shifts the checks after it.
 */
using Ashveil.Engine;
using static Ashveil.Game.EnumList.UNITACTION;

namespace Ashveil.Tests;

public class HumanTests
{
    [Fact]
    public void The_companion_builds_one_ladder_and_leaves_after_about_five_seconds()
    {
        using var game = BesideAHigherFloor();
        var companion = game.Manager.sc_D;

        game.Manager.btn_D();
        game.Play(1.5f);
        // The second call comes while she is still there and must not produce a second ladder.
        game.Manager.btn_D();
        Assert.Equal(sleep, companion.MainState);
        Assert.Single(World.FindAll<CreateTree>());

        // With the 1.5 seconds above, she must still be there at 4.5 seconds and gone by 7.5.
        game.Play(3);
        Assert.True(companion.GetActive());
        game.PlayUntil(() => !companion.GetActive(), seconds: 3);
        Assert.Equal(MENU.GamePlay, game.Manager.Mode);
    }

    [Fact]
    public void The_companions_ladder_outlasts_her_and_her_next_call_and_its_bar_drains_until_it_breaks()
    {
        using var game = BesideAHigherFloor();
        game.Manager.btn_D();
        game.PlayUntil(() => World.FindAll<CreateTree>().Any(), seconds: 2);
        // The time is noted as soon as the ladder exists, because its whole life is measured from
        // here at the end.
        var (ladder, built) = (World.FindAll<CreateTree>().Single(), Clock.Time);

        game.Play(2);
        // Bars are shared in a list, so the ladder's is found by the node it follows.
        var bar = HpList.Instance.ui_NpcHpBarList.Single(
            bar => bar.Node.Active && bar.sc_Follow.Tm_Target == ladder.Node);
        // A delegate, so that each call reads the bar's present fill.
        var fill = () => bar.img_Hpbar[(int)ui_HpBar.TYPE.HP].FillAmount;
        Assert.InRange(fill(), 0.85f, 0.95f);

        game.PlayUntil(() => !game.Manager.sc_D.GetActive(), seconds: 6);
        game.PlayUntil(() => game.Manager.bBtnD_Active, seconds: 8);
        // By the time she can be called again the bar is nearly empty but the ladder still stands,
        // which puts the next call inside its last moments.
        Assert.InRange(fill(), 0.02f, 0.2f);
        game.Manager.btn_D();
        game.Play(0.2f);
        Assert.True(ladder.Node.Active, "Neither her leaving nor her next call takes the ladder down.");

        game.PlayUntil(() => !ladder.Node.Active, seconds: 2);
        // The ladder must last its ReadyTime plus its Duration, neither cut short nor renewed by
        // the second call.
        Assert.Equal(ladder.ReadyTime + ladder.Duration, Clock.Time - built, 0.05f);
    }

    public enum Overhead
    {
        OpenSky,
        FloorBeside,
        FloorOver,
    }

    /// <summary>
    /// The second value is the line the hero speaks; -1 means that he says nothing, and the test
    /// takes it to mean that she comes.
    /// </summary>
    [Theory]
    [InlineData(Overhead.OpenSky, (int)TalkText.NoFloorForLadder)]
    [InlineData(Overhead.FloorBeside, -1)]
    [InlineData(Overhead.FloorOver, (int)TalkText.NoRoomForLadder)]
    public void The_companion_comes_only_where_her_ladder_leads_onto_a_floor_and_else_the_hero_says_why(
        Overhead overhead, int line)
    {
        using var game = overhead == Overhead.FloorBeside ? BesideAHigherFloor() : new Course();
        if (overhead == Overhead.FloorOver)
        {
            // Just in under the end of a floor, with a gap in it a step ahead.
            game.Solid(-2, 1.4f, 2, 1.5f);
            game.Solid(3.5f, 1.4f, 8, 1.5f);
            game.Place(1.8f, 0);
        }

        game.Player.Press(Key.N);
        game.Play(2);

        var comes = line < 0;
        Assert.Equal(comes, World.FindAll<CreateTree>().Any(tree => tree.Node.Active));
        // The button goes inactive only when she really comes, so a refused call does not use it
        // up.
        Assert.Equal(comes, !game.Manager.bBtnD_Active);
        Assert.Equal(line, game.Hero.SpeechLine);
    }

    [Fact]
    public void An_escort_follows_over_a_crate_and_a_gap()
    {
        using var game = new Course(floorEnd: 3);
        game.Solid(1, 0, 1.5f, 0.5f);
        game.Solid(4, -0.2f, 20, 0);
        var escort = Spawn(game, HumanTemplates.EscortNum, -1);
        // The hero is set down beyond the obstacles, so the escort must cross the crate at 1 to
        // 1.5 and the gap from 3 to 4 without a path to copy.
        game.Place(7, 0);

        game.Play(7);

        Assert.Equal((idle, 0), (escort.MainState, escort.Node.Position.Y));
        Assert.InRange(escort.Node.Position.X, 7 - escort.FollowDist, 7);
    }

    [Theory]
    [InlineData(HumanTemplates.EscortNum, MENU.YouDie)]
    [InlineData(HumanTemplates.GunmanNum, MENU.GamePlay)]
    public void Only_an_escorts_death_ends_the_game(int kind, MENU mode)
    {
        using var game = new Course();
        var human = Spawn(game, kind, 2);
        game.Play(2);
        Assert.True(human.GetDist(0) <= human.FollowDist);

        // One hit of the human's full hit points kills at once; only the mode of the game
        // afterwards differs between the rows.
        human.Damage(human.Hp, DIR.Left, true);

        Assert.Equal((death, mode), (human.MainState, game.Manager.Mode));
    }

    [Fact]
    public void An_escort_shoots_down_a_zombie_that_comes_from_behind()
    {
        using var game = new Course();
        // The escort stands just behind the hero, who faces right, and the zombie starts two units
        // further back.
        Spawn(game, HumanTemplates.EscortNum, -0.5f);
        var zombie = PoolManager.Instance.Show_ObjectPool_Obj<UnitZombie>("Zombie_000_00", new Vector3(-2.5f, 0, 0))!;
        zombie.MainStateChange(idle);

        game.PlayUntil(() => zombie.MainState == death);
    }

    [Fact]
    public void A_stun_ends_a_scripted_move_so_that_the_unit_falls_afterward()
    {
        using var game = new Course();
        var escort = Spawn(game, HumanTemplates.EscortNum, 0);
        escort.OnMoveLerp(Vector3.Zero, new Vector3(0, 4, 0), 2, moveLerp);
        game.Play(0.5f);

        // A quarter of the way through a two-second rise to 4, the stun must end the move, or he
        // would not be back on the ground.
        escort.OnStun(0.2f, true, true);
        game.Play(2);

        Assert.Equal(0, escort.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void A_shove_beyond_x_100_stays_there_and_ends_a_scripted_move()
    {
        using var game = new Course(floorEnd: 200);
        // The stage is widened to match the longer floor, so that x = 150 lies within it.
        game.Manager.StageWidth[1] = 200;
        game.Place(150, 0);
        var escort = Spawn(game, HumanTemplates.EscortNum, 150);
        escort.OnMoveLerp(escort.UnitPos, escort.UnitPos + Vector3.UnitY, 5, moveLerp);

        escort.OnDamageMove(149, 2, false, true);
        game.Play(0.5f);

        // The shove comes from 149, to his left, and carries him about 0.3 to the right. His
        // height of 0 shows that the five-second rise has stopped as well.
        Assert.Equal(150.3f, escort.Node.Position.X, 0.05f);
        Assert.Equal((0, false), (escort.Node.Position.Y, escort.GetMoveLerpActive()));
    }

    [Fact]
    public void A_placed_escort_calls_out_waits_for_the_hero_and_then_follows_him()
    {
        using var game = Walkthrough.Street(
            "S.......................................h.......................",
            "h: {human: escort, show: \"humans on; human.face Left; human.wait-near 2; human.say 430\"}");
        // No escort exists at the start; he is created only as the hero draws near.
        Assert.Null(Placed());
        game.HoldUntil(Key.D, () => Placed() != null);
        var escort = Placed()!;
        var post = escort.Node.Position.X;
        game.Play(1);
        Assert.True(game.Manager.bNpcActive);
        Assert.True(escort.isSpeech());

        // Four units away is outside the 2 of his wait-near, so he must not have moved.
        game.WalkTo(post - 4);
        Assert.Equal(post, escort.Node.Position.X, 0.01f);

        // Coming within one unit releases him. The hero then walks back, and the escort has to end
        // up within FollowDist of him.
        game.WalkTo(post - 1);
        game.WalkTo(post - 6);
        game.Play(3);
        Assert.InRange(escort.Node.Position.X, post - 6, post - 6 + escort.FollowDist + 0.1f);

        static UnitNpc? Placed() => World.FindAll<UnitNpc>()
            .FirstOrDefault(npc => npc.Node.Name.StartsWith("Npc_000", StringComparison.Ordinal));
    }

    private static UnitNpc Spawn(Course game, int kind, float x)
    {
        // NPCs are made active in the manager before one is taken from the pool. The kind is
        // padded to three digits, so 7 would give Npc_007.
        game.Manager.SetNpcActive(true);
        return PoolManager.Instance.Show_ObjectPool_Obj<UnitNpc>($"Npc_{kind:000}", new Vector3(x, 0, 0))!;
    }

    /// <summary>A course where a floor stands a storey high just ahead of the hero, for the companion's ladder.</summary>
    private static Course BesideAHigherFloor()
    {
        var game = new Course();
        game.Solid(0.4f, 0, 4, 1.5f);
        return game;
    }
}
