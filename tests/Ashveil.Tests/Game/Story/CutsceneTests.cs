/*
 * Plays the map's cutscenes inside a running game and checks what they do to the clock, the
 * camera, the ambient light and the road that follows. Some tests open a cutscene directly through
 * Menu.ShowCutscene or build its parts by hand. The two campaign tests go through
 * WinToTheCutscene, which wins a stage on the map and hands back the stage's node and the road to
 * carry on with. A cutscene is known by its index in Cinema.Interludes, and its label reads that
 * index plus 2. Menu goes through the Manager singleton, so a game must be constructed before it
 * is used.
 */
using static Ashveil.Game.EnumList;

namespace Ashveil.Tests;

public class CutsceneTests
{
    private static Menu Menu => Manager.Instance.sc_Menu!;

    [Fact]
    public void Every_cutscene_node_plays_to_its_button_and_gives_the_map_back()
    {
        using var game = new RealGame();
        game.Player.Wait(1);
        // The loop below uses one number both as a count of map nodes and as an index of
        // interludes, so the two totals must agree first.
        var nodes = Manager.Instance.Info_StageType.Type.Count(type => type == Menu_MeshStageNum.TYPE.Cutscene);
        Assert.Equal(nodes, Cinema.Interludes.Count);
        // Copied before the first cutscene opens, so each round is held against the map's own
        // light and not against what the last round left.
        var light = ShaderValues.Global.Get("_AmbientColor").ToArray();

        // The first is watched again at the end: it must start afresh, and its button takes the key that it shows.
        foreach (var (number, again) in Enumerable.Range(0, nodes).Select(number => (number, false)).Append((0, true)))
        {
            Menu.ShowCutscene(number, StageGroup.Normal);
            // Assert.Single also proves that the cutscene before this one is gone; its ShowTime
            // then sets the waits below.
            var length = Assert.Single(World.FindAll<ct_Show>()).ShowTime;
            Assert.Equal($"{number + 2}", Menu.sc_ct_CutsceneList.Label_CutsceneNum.Text);

            // Only the last interlude is the ending, which closes by a button of its own.
            var button = number == nodes - 1 ? "CloseEnding" : "CloseCutscene";
            // This stops 0.6 s before the end, when the clock must still run and the button must
            // still be hidden. The next wait goes 1.4 s beyond the end, by when the clock has
            // stopped.
            game.Player.Wait(length - 0.6f);
            Assert.Equal(1, Clock.Scale);
            Assert.Empty(VirtualPlayer.Shown(button));
            game.Player.Wait(2);
            Assert.Equal(0, Clock.Scale, 0.001f);
            Assert.Empty(VirtualPlayer.Shown("Subtitle"));

            // The actors' cues: the switchboard of the ending comes on with its sounds.
            if (number == nodes - 1)
                Assert.Contains("Gacha_End", game.Heard.Effects);

            if (again)
                game.Player.Press(Key.Space);
            else
                game.Player.Click(button);
            // Both ways out, key and click, must undo everything: the clock runs, the cutscene's
            // node is gone, the menu's camera draws again and the light is back.
            Assert.Equal(1, Clock.Scale);
            Assert.Empty(World.FindAll<ct_Show>());
            Assert.True(Menu.MenuCutscene_Camera.Enabled);
            Assert.Equal(light, ShaderValues.Global.Get("_AmbientColor").ToArray());
        }
    }

    [Fact]
    public void Only_the_first_ten_lamps_light_a_cutscene()
    {
        using var game = new RealGame();
        var root = new Node("Cutscene").Add(new ct_Show { ShowTime = 5 }).Node;
        // Twelve lamps stand at x = 0 to 11, two more than are kept. Each x is also the lamp's
        // place in the order of adding, so the values read back show which were dropped: those at
        // 10 and 11.
        for (var x = 0; x < 12; x++)
            root.AddChild("Lamp", Vector3.UnitX * x).Add(new PixelLightPos { LightSize = 3 });
        World.Add(root);
        game.Player.Wait(0.1f);

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9], ShaderValues.Global.Get(LampSets.Stage.Lamp.X).ToArray());
        Assert.InRange(ShaderValues.Global.GetFloat(LampSets.Stage.Lamp.Size), 8.9f, 11.5f);
    }

    [Fact]
    public void Clips_and_bubbles_count_their_delays_from_the_one_before()
    {
        using var game = new RealGame();
        game.Player.Wait(1);
        var actor = new Node("Actor");
        var player = actor.Add(new ClipPlayer { Clips = ClipLibrary.Load("hero") });
        Hero.AddBare(actor);
        // The second start time of 1 s counts from the first clip's start at 0.5 s, so it falls at
        // 1.5 s.
        actor.Add(new ct_AniPlay { Ani_Legacy = player, PlayStartTime = [0.5f, 1], PlayAnimation = ["idle01", "attack_gun00"] });
        actor.Add(new ct_ShowSpeechBubble
        {
            gameCamera = Menu.MenuCutscene_Camera,
            uiCamera = Manager.Instance.go_Camera[1],
            tm_Ui = Menu.tm_ct_Ui,
            tm_ui_Attach = actor,
            Info = [new(0.5f, 1, SPEECHBUBBLETYPE.Think, TALK.Food), new(1, 1, SPEECHBUBBLETYPE.Angry, TALK.Help)],
        });
        World.Add(actor);

        // The looks come at 0.4, 1.4 and 1.7 s. The one at 1.4 s tells the two readings apart:
        // delays counted from the beginning would already have brought the second clip and bubble
        // at 1 s.
        foreach (var (wait, clip, bubble) in (ValueTuple<float, string?, string?>[])
            [(0.4f, null, null), (1, "idle01", "Icon_SpeechBubble0"), (0.3f, "attack_gun00", "Icon_SpeechBubble2")])
        {
            game.Player.Wait(wait);
            // SingleOrDefault throws on two children, so the first bubble must have gone by the
            // time the second shows.
            Assert.Equal((clip, bubble), (player.Current?.Name, Menu.tm_ct_Ui.Children.SingleOrDefault()?.Name));
        }
    }

    [Fact]
    public void A_menu_shake_in_a_cutscene_shakes_the_camera_that_draws_it_and_leaves_it_at_rest()
    {
        using var game = new RealGame();
        game.Player.Wait(1);
        // Looked up by name, so the test holds if the interludes change their order.
        Menu.ShowCutscene(Cinema.Interludes.ToList().IndexOf("halfway"), StageGroup.Normal);
        // The camera is sought below the cutscene's own node, since the menu has cameras that do
        // not draw this scene.
        var camera = Assert.Single(Assert.Single(World.FindAll<ct_Show>()).Node.GetAllBelow<Camera>()).Node;
        var rest = camera.LocalPosition;

        // The raider's burst of fire, from 8.7 s to 10.3 s, rocks the view.
        game.Player.Wait(9);
        // Ten looks, from 9.05 s to 9.5 s, fall inside the burst. The greatest distance counts,
        // because a shaking camera can be near its rest at any single look. Max is what draws the
        // sequence and so runs the waits.
        var shaken = Enumerable.Range(0, 10).Select(_ =>
        {
            game.Player.Wait(0.05f);
            return Vector3.Distance(camera.LocalPosition, rest);
        }).Max();
        // This reaches 11.5 s, past the burst's end at 10.3 s, so the camera must be exactly where
        // it began.
        game.Player.Wait(2);

        Assert.InRange(shaken, 0.002f, 0.05f);
        Assert.Equal(rest, camera.LocalPosition);
    }

    [Fact]
    public void After_the_town_hall_the_halfway_cutscene_opens_the_cemetery_road()
    {
        using var game = new StageGame("Q8_Stage_49");
        var (townHall, road) = WinToTheCutscene(game, "halfway");
        game.PlayUntil(() => MenuRoad.IsClickable("CloseCutscene"), seconds: 60);
        game.Player.Click("CloseCutscene");

        // With the hell scenes that it asks for played, the map opens the second half's first stage.
        Manager.Instance.SetStageMaxNum(StageGroup.Hell, townHall + 2);
        road.ClearMenu();
        Assert.Equal(townHall + 2, Menu.CurrentNum);
        // Map nodes and stage scenes are counted apart: the node is townHall + 2, while the scene
        // it opens is number 50, the one after the town hall's 49.
        Assert.Equal(50, Menu.GetPlayStageSceneNum(Menu.CurrentNum, StageGroup.Normal));
        Assert.True(StageTrial.Exists(SceneNames.Stage(50)));
    }

    [Fact]
    public void After_the_last_boss_the_ending_plays_and_the_map_ends_with_the_campaign_done()
    {
        using var game = new StageGame("Q8_Stage_99");
        var (lastBoss, _) = WinToTheCutscene(game, Cinema.Ending);
        game.PlayUntil(() => MenuRoad.IsClickable("CloseEnding"), seconds: 90);
        game.Player.Click("CloseEnding");

        // The node after the ending only ends the map: a mark, not a number, and no stars to win.
        var end = Menu.MeshStageNum[Menu.CurrentNum];
        Assert.Equal(lastBoss + 2, Menu.CurrentNum);
        Assert.True(end.EndsTheMap);
        Assert.Equal("End", Digits(end));
        Assert.DoesNotContain(end.go_StageMode_StarRoot, root => root.ActiveInTree);
        // Scene 99 is labelled 100 on the map, and only the node beyond the ending carries the
        // mark of the map's end.
        Assert.Equal(("100", false), (Digits(Menu.MeshStageNum[lastBoss]), Menu.MeshStageNum[lastBoss].EndsTheMap));

        // A player who has come this far has played the hell scenes that the last stages ask for.
        game.Player.Click("Start");
        // The first press is held back by the hell scenes. Once the hell group's progress is
        // raised, the same press must reach the closing message instead.
        Assert.True(VirtualPlayer.Shown("HellNeeded").Any());
        game.Player.Press(Key.Escape);
        Manager.Instance.SetStageMaxNum(StageGroup.Hell, TestOption.StageIndex(25));
        game.Player.Click("Start");
        Assert.True(VirtualPlayer.Shown("CampaignDone").Any());
        Assert.Empty(VirtualPlayer.Shown("RoadEnds"));
        // Start at the end of the map must not begin to load a stage.
        Assert.NotEqual(MENU.Loading, Manager.Instance.Mode);

        // Reads the label from the nodes shown on the map, joining their names in order.
        static string Digits(Menu_MeshStageNum node) =>
            string.Concat(node.sc_MeshNum.tm_SpawnPoint.Children.Select(digit => digit.Name));
    }

    /// <summary>
    /// Wins the stage being played, takes its reward back to the map and starts the node after it, which must be that
    /// cutscene; gives the stage's node and the road that clears the menu.
    /// </summary>
    private static (int Stage, MenuRoad Road) WinToTheCutscene(StageGame game, string cutscene)
    {
        // Read before the win, because the map then moves on to the next node.
        var stage = Manager.Instance.GetCurrentStageNum();
        Manager.Instance.StageComplete(0);
        // The result may offer a reward or only a way out, so whichever button can be clicked
        // first is taken.
        game.PlayUntil(() => MenuRoad.IsClickable("Take@0") || MenuRoad.IsClickable("LeaveResult"), seconds: 30);
        game.Player.Click(MenuRoad.IsClickable("Take@0") ? "Take@0" : "LeaveResult");
        game.PlayToMenu();
        var road = new MenuRoad(game.Player, game.World.Step);
        road.ClearMenu();

        Assert.Equal(stage + 1, Menu.CurrentNum);
        game.Player.Click("Start");
        // The label proves that Start opened the wanted cutscene and not just any.
        Assert.Equal($"{Cinema.Interludes.ToList().IndexOf(cutscene) + 2}", Menu.sc_ct_CutsceneList.Label_CutsceneNum.Text);
        return (stage, road);
    }
}
