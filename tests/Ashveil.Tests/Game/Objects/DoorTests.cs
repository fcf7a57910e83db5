/*
 * Plays short stages to check how crates, doors, gates, drums and unseen triggers act on the hero,
 * the zombies and the event keys. The first test loads a stage by name; the others draw one as
 * text, where a column is half a unit wide, so the character at index 7 stands at x = 3.75. A test
 * drives the hero with walks, held keys and strikes, then reads the live objects. Values such as
 * health or cash are read before the step that should change them, so the order of those lines
 * matters.
 */
namespace Ashveil.Tests;

public class DoorTests
{
    /// <summary>
    /// The doors are picked by their index in the list of LifeObj, so this test leans on the order
    /// in which the stage yields them: 3 is the crate, 5 opens to the F key, and the other four
    /// give way to blows.
    /// </summary>
    [Fact]
    public void Every_door_opens_in_its_own_way_and_joins_its_rooms()
    {
        using var game = new Walkthrough("TestStage_Doors");
        var (things, crumbs) = (game.All<LifeObj>(), Assert.Single(game.All<Obj_Active_LifeObj>()).Node);

        // Each join renumbers the rooms under the doors that are still shut. The crate on the way stops the hero too.
        var crate = things[3];
        foreach (var (door, blows) in new[] { (things[0], 2), (things[1], 3), (things[2], 1), (things[4], 3) })
        {
            var x = door.GetPosX();
            // The crate is broken once, on the way to the first door beyond it; on later rounds it
            // is already open and is skipped.
            if (crate.GetPosX() < x && !crate.isOpen())
                Assert.Equal(1, game.Break(crate));
            // Half a unit to either side of a shut door lies a different room. The same two points
            // must share one room once the door is broken.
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

        // Read before the walk, since the cash may start to rise on the way.
        var cash = game.Manager.GetBaseInfo(BASEINFOTYPE.CashCount);
        game.WalkTo(34);
        Assert.Equal(game.RoomAt(1), game.RoomAt(34));
        Assert.True(game.All<Trigger_Resurrection>()[0].Save);
        game.PlayUntil(() => game.Manager.GetBaseInfo(BASEINFOTYPE.CashCount) > cash);
        game.Finish();
    }

    /// <summary>
    /// Here side is the direction of the walk: 1 goes right with D, -1 goes left with A.
    /// </summary>
    [Theory]
    [InlineData("..S....X........", 1)]
    [InlineData("..S....D........", 1)]
    [InlineData("...D.....S......", -1)]
    public void The_hero_stops_short_of_where_a_crate_or_a_door_is_drawn_until_it_breaks(string row, int side)
    {
        using var game = Walkthrough.Street(row);
        var thing = game.All<LifeObj>()[0];
        var key = side > 0 ? Key.D : Key.A;
        game.Player.Hold(key, 3);

        var camera = game.Manager.go_Camera[0];
        var body = thing.Node.Find(Prop.Body)!.GetBelow<MeshView>()!;
        var (min, max) = body.Mesh!.Bounds;
        // The three bits of the number pick min or max on X, Y and Z, which yields the eight
        // corners of the mesh's box. Corner 5, binary 101, is max X, min Y, max Z. Their viewport
        // X values span what is drawn on screen.
        var drawn = Enumerable.Range(0, 8)
            .Select(corner => new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z))
            .Select(corner => camera.WorldToViewport(body.Node.ToWorld(corner)).X).ToArray();
        // The leading edge of the hero, half his width ahead and at half his height, goes through
        // the same camera, so the two can be compared as they look on screen.
        var front = camera.WorldToViewport(game.Hero.Node.Position
            + new Vector3(side * HeroBuild.Width / 2, HeroBuild.Height / 2, 0)).X;
        Assert.True(side > 0 ? front <= drawn.Min() : front >= drawn.Max(),
            $"The hero's front at {front} is inside what is drawn from {drawn.Min()} to {drawn.Max()}");

        // Four blows at most, so a thing that will not break cannot loop for ever; the walk past
        // it below shows that the way is clear.
        for (var blows = 0; !thing.isOpen() && blows < 4; blows++)
            game.Strike();
        game.Play(1);
        // Multiplying by side makes one test serve both directions: walking left, 1.2 units past
        // gives -1.2 * -1 = 1.2, which is over 1.
        game.HoldUntil(key, () => (game.X - thing.GetPosX()) * side > 1, seconds: 3);
    }

    /// <param name="side">Where the hero comes from: 1 from the right, -1 from the left.</param>
    [Theory]
    [InlineData("....D.......S...", 1)]
    [InlineData("....W.......S...", 1)]
    [InlineData("..S.....W.......", -1)]
    [InlineData("....K....k..S...", 1)]
    public void A_hero_stopped_at_either_face_of_a_door_reaches_it_with_his_hammer_or_his_key(string row, int side)
    {
        using var game = Walkthrough.Street(row);
        var door = game.All<LifeObj>()[0];
        var toward = side > 0 ? Key.A : Key.D;
        // Times side, the difference is his distance from the door on the side he comes from, so
        // 1.4 units to its left also counts as 1.4.
        game.HoldUntil(toward, () => (game.X - door.GetPosX()) * side < 1.5f);

        // From a whole number of strides away, his last stride ends just where the face stops him.
        game.Hero.SetUnitPos(game.Hero.Node.Position = new Vector3(door.GetPosX() + side * 0.8f, 0, 0));
        game.Player.Hold(toward, 1.5f);
        // A key door is tried with F and ends the test here; the others have to lose health to a
        // blow.
        if (door.Type == LIFEOBJTYPE.Key)
        {
            game.Player.Press(Key.F);
            game.Play(0.5f);
            Assert.True(door.isOpen());
            return;
        }

        var before = door.CurrentHp;
        game.Strike();
        Assert.True(door.CurrentHp < before, $"No blow reached the door from {game.X - door.GetPosX()}");
    }

    /// <summary>
    /// Three zombies hunt a hero who stands beyond the barrier, so they press against it for the
    /// whole eight seconds.
    /// </summary>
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
        // Heights are rounded to one decimal: 0.04 passes as 0, while 0.06 becomes 0.1 and fails.
        // Comparing with a list of three also demands that all three zombies are there.
        Assert.Equal([0, 0, 0], game.Manager.ZombieList.Select(zombie => MathF.Round(zombie.GetPosition_Y(), 1)));
    }

    /// <summary>
    /// The pink key lies between the start and the door, and the fitting one behind the start, so
    /// he reaches the door first with the wrong key alone.
    /// </summary>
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
        // Still short of the door after both a strike and F, he has been let through by neither.
        Assert.True(game.X < door.GetPosX());

        // Back to the left end, where the fitting key lies at x = 0.25, and then to the door
        // again.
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
        // The switch stands at x = 0.25, so a camera left of 1 is showing it.
        game.PlayUntil(() => game.Manager.GetCamaraPosX() < 1);
        game.PlayUntil(game.Manager.isGamePlay);

        // While he waits there, he wonders every five seconds where the switch may be.
        game.PlayUntil(Wonders, seconds: 0.2f);
        // The two limits here add up to 5.4 seconds, a little more than one round of five.
        game.PlayUntil(() => !Wonders(), seconds: 3.2f);
        game.PlayUntil(Wonders, seconds: 2.2f);
        Assert.True(game.Manager.isGamePlay());
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_gate_keeps_its_wondering_until_the_hero_has_said_his_line_in_front_of_it()
    {
        using var game = Walkthrough.Street("w........Sa.G...", "w: {switch: power}, G: {gate: power}, a: {say: 597}");
        // He runs into the shut gate with his line still up, is shown its switch, and keeps pushing at it.
        var (gate, spokeThere) = (game.All<Trigger_Wall>()[0].Node.Position.X, false);
        // At most 200 steps of 0.05 seconds, ten seconds in all, ending early once the picture
        // shows.
        for (var frame = 0; frame < 200 && !Wonders(); frame++)
        {
            game.Player.Hold(Key.D, 0.05f);
            // Stays true once he has been heard speaking within one unit of the gate.
            spokeThere |= game.Hero.isSpeech() && game.X > gate - 1;
            Assert.False(Wonders() && game.Hero.isSpeech(), "the picture stands over his line");
        }

        // Without this the test would prove nothing if his line had ended before he came to the
        // gate.
        Assert.True(spokeThere);
        Assert.True(Wonders());
    }

    [Theory]
    [InlineData("{drum: 500}")]
    [InlineData("{drum: 500, keg: true}")]
    public void A_drum_kills_the_zombies_near_it_after_its_fuse(string drum)
    {
        using var game = Walkthrough.Street(
            "......S.O..z....", $"z: {{zombie: 0, show: zombie.state sleep}}, O: {drum}");
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var (zombie, health) = (game.Manager.ZombieList[0], game.Hero.CurrentHp);
        game.Break(game.All<LifeObj>()[0]);
        // Still alive straight after the drum breaks, so it is the fuse and not the breaking that
        // sets off the blast.
        Assert.False(zombie.CurrentHp.GetZero());

        // From x = 2 the drum at 4.25 is 2.25 units off, and the hero must come away unhurt.
        game.WalkTo(2);
        game.PlayUntil(zombie.CurrentHp.GetZero, seconds: 2);
        Assert.Equal(health, game.Hero.CurrentHp);
    }

    [Theory]
    [InlineData("{drum: , lives: 1}", 1)]
    [InlineData("{drum: , lives: 2, keg: true}", 2)]
    public void A_drum_tuned_in_lives_takes_so_many_of_the_stages_plain_lives_from_a_zombie_near_it(
        string drum, int lives)
    {
        using var game = Walkthrough.Street(
            "......S.O..z....", $"z: {{zombie: 2, show: zombie.state sleep}}, O: {drum}");
        game.PlayUntil(() => game.Manager.ZombieList.Count == 1);
        var zombie = game.Manager.ZombieList[0];
        var (before, plain) = (zombie.CurrentHp.GetInt(), game.Manager.GetZombieStat_Hp(0).GetInt());
        // The largest loss accepted below is 2 * 1.15 = 2.3 plain lives, so with more than 3 the
        // zombie's death cannot cut the measured damage short.
        Assert.True(before > 3 * plain, $"the bruiser outlives the blow: {before} over {plain}");
        game.Break(game.All<LifeObj>()[0]);

        game.WalkTo(2);
        game.PlayUntil(() => zombie.CurrentHp.GetInt() < before, seconds: DrumBlast.Fuse + 0.2f);
        game.Play(0.5f);
        // Allows 15 percent either way: with a plain life of 100 and two lives, a loss from 170 to
        // 230 passes.
        Assert.InRange(before - zombie.CurrentHp.GetInt(), 0.85f * lives * plain, 1.15f * lives * plain);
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
        // Both are checked at one moment: the first event has set key 12 while the second has not
        // yet ended play, which shows they come one after the other.
        Assert.Equal((1, MENU.GamePlay), (game.Manager.GetEventKey(12), game.Manager.GetMode()));
        game.PlayUntil(() => game.Manager.GetMode() != MENU.GamePlay, seconds: 1.2f);
    }

    [Fact]
    public void Walking_away_from_a_prompt_cancels_its_follow_up()
    {
        using var game = Walkthrough.Street("........S.......");
        var node = new Node("Prompt") { LocalPosition = new Vector3(3, 0, 0) };
        // Key 50 is left unset, so the prompt plays its False show of two seconds and then its
        // follow-up, which sets key 51.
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
        // The show began anew on his return, so after 1.5 seconds its follow-up is not due. Had
        // the first one still been pending, key 51 would be set by now.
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
        // The walk to 4 crosses the tripwire that sets the key at 2.25 and then the one that
        // clears it at 3.25, before the two-second show can end.
        game.WalkTo(4);
        game.Play(3);
        Assert.False(game.IsSet("followed"));

        // Going back he crosses the clearing wire first and stops at the setting one, which fires
        // again because it repeats. The key now stays set and the follow-up runs.
        game.WalkTo(2.2f);
        game.Play(3);
        Assert.True(game.IsSet("followed"));
    }

    /// <summary>Whether the hero wonders aloud, in a picture, where the way on may be.</summary>
    private static bool Wonders() => World.FindAll<SpeechBubble>()
        .Exists(bubble => bubble.Node.ActiveInTree && bubble.go_Img[(int)TALK.Search].Active);
}
