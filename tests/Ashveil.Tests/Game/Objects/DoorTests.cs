namespace Ashveil.Tests;

public class DoorTests
{
    [Fact]
    public void Every_door_opens_in_its_own_way_and_joins_its_rooms()
    {
        using var game = new Walkthrough("TestStage_Doors");
        var (things, crumbs) = (game.All<LifeObj>(), Assert.Single(game.All<Obj_Active_LifeObj>()).Node);

        // Each join renumbers the rooms under the doors that are still shut.
        foreach (var (door, blows) in new[] { (things[0], 2), (things[1], 3), (things[2], 1), (things[4], 3) })
        {
            var x = door.GetPosX();
            Assert.NotEqual(game.RoomAt(x - 0.5f), game.RoomAt(x + 0.5f));
            Assert.Equal(blows, game.Break(door));
            Assert.Equal(game.RoomAt(x - 0.5f), game.RoomAt(x + 0.5f));
            game.ShootAll();
        }

        Assert.False(crumbs.Active);
        Assert.True(game.IsSet("alarm"));
        game.WalkTo(things[5].GetPosX() - 0.5f);
        game.Player.Press(Key.F);
        game.Play(0.5f);
        Assert.True(things[5].isOpen());

        var lever = game.All<Trigger_EventKey>()[0];
        game.WalkTo(lever.Node.Position.X);
        game.Strike();
        Assert.False(game.All<Trigger_Wall>()[0].bWall);

        var cash = game.Manager.GetBaseInfo(BASEINFOTYPE.CashCount);
        game.WalkTo(34);
        Assert.Equal(game.RoomAt(1), game.RoomAt(34));
        Assert.True(game.All<Trigger_Resurrection>()[0].Save);
        game.PlayUntil(() => game.Manager.GetBaseInfo(BASEINFOTYPE.CashCount) > cash);
        game.Finish();
    }

    [Theory]
    [InlineData('D')]
    [InlineData('|')]
    public void Zombies_stay_on_the_floor_at_a_shut_way_indoors(char barrier)
    {
        using var game = new Walkthrough(StageGame.Drawn($"""
            ################
            ..S...{barrier}.z.z.z...
            ################
            """, "exit: false\nlegend: {z: {zombie: [0, 1], show: zombie/hunt}}"));
        game.Play(8);
        Assert.Equal([0, 0, 0], game.Manager.ZombieList.Select(zombie => MathF.Round(zombie.GetPosition_Y(), 1)));
    }

    [Fact]
    public void A_key_door_takes_neither_blows_nor_another_colours_key()
    {
        using var game = Walkthrough.Street("k.S.y..K........", "y: {key: pink}");
        var door = game.All<LifeObj>()[0];
        game.Player.Hold(Key.D, 1.5f);
        Assert.True(VirtualPlayer.Reads("Locked."));
        game.Strike();
        game.Player.Press(Key.F);
        game.Player.Hold(Key.D, 1);
        Assert.True(game.X < door.GetPosX());

        game.WalkTo(0.3f);
        game.Player.Hold(Key.D, 2.5f);
        game.Player.Press(Key.F);
        game.WalkTo(door.GetPosX() + 1);
    }

    [Fact]
    public void A_gate_shows_its_switch_once_and_then_gives_play_back()
    {
        using var game = Walkthrough.Street("w.........S..G..", "w: {switch: power}, G: {gate: power}");
        game.Player.Hold(Key.D, 1);
        game.PlayUntil(() => !game.Manager.isGamePlay());
        game.PlayUntil(() => game.Manager.GetCamaraPosX() < 1);
        game.PlayUntil(game.Manager.isGamePlay);

        // While he waits there, he wonders every five seconds where the switch may be.
        static bool Wonders() => World.FindAll<SpeechBubble>()
            .Exists(bubble => bubble.Node.ActiveInTree && bubble.go_Img[(int)TALK.Search].Active);
        game.PlayUntil(Wonders, seconds: 0.2f);
        game.PlayUntil(() => !Wonders(), seconds: 3.2f);
        game.PlayUntil(Wonders, seconds: 2.2f);
        Assert.True(game.Manager.isGamePlay());
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_drum_kills_the_zombies_near_it_after_its_fuse()
    {
        using var game = Walkthrough.Street("......S.O..z....", "z: {zombie: 0, show: zombie.state sleep}");
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var (zombie, health) = (game.Manager.ZombieList[0], game.Hero.CurrentHp);
        game.Break(game.All<LifeObj>()[0]);
        Assert.False(zombie.CurrentHp.GetZero());

        game.WalkTo(2);
        game.PlayUntil(zombie.CurrentHp.GetZero, seconds: 2);
        Assert.Equal(health, game.Hero.CurrentHp);
    }

    [Fact]
    public void Unseen_triggers_give_their_order_and_run_their_events_in_turn()
    {
        using var game = Walkthrough.Street("..S.o..e........", """
            o: {order: key told}, e: {events: [[0.5, ItemKey_Key], [1, stage-complete]]}
            """);
        game.WalkTo(3.6f);
        Assert.True(game.IsSet("told"));
        Assert.Equal(0, game.Manager.GetEventKey(12));

        game.Play(0.6f);
        Assert.Equal((1, MENU.GamePlay), (game.Manager.GetEventKey(12), game.Manager.GetMode()));
        game.PlayUntil(() => game.Manager.GetMode() != MENU.GamePlay, seconds: 1.2f);
    }

    [Fact]
    public void Walking_away_from_a_prompt_cancels_its_follow_up()
    {
        using var game = Walkthrough.Street("........S.......");
        var node = new Node("Prompt") { LocalPosition = new Vector3(3, 0, 0) };
        node.Add(new EventKey_AttachUi
        {
            EventKey = 50,
            sc_ShowPlay = node.Add<ShowPlay>(),
            False_Show = ShowLibrary.Parse("length 2"),
            False_Ing_Show = ShowLibrary.Parse("key 51"),
        });
        World.Add(node);

        // Back within its reach in time for the first follow-up, were that still pending.
        game.WalkTo(5.2f);
        game.WalkTo(4.5f);
        game.Play(1.5f);
        Assert.Equal(0, game.Manager.GetEventKey(51));
        game.PlayUntil(() => game.Manager.GetEventKey(51) == 1, seconds: 1);
    }

    [Fact]
    public void A_key_that_changes_back_cancels_the_follow_up_of_its_show()
    {
        using var game = Walkthrough.Street("..S.o.c...w.....", """
            o: {tripwire: lit, repeat: true}, c: {tripwire: lit, clears: true},
              w: {on-key: lit, show: length 2, then: key followed}
            """);
        game.WalkTo(4);
        game.Play(3);
        Assert.False(game.IsSet("followed"));

        game.WalkTo(2.2f);
        game.Play(3);
        Assert.True(game.IsSet("followed"));
    }
}
