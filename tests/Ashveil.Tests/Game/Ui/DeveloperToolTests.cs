/*
 * Checks the developer tools: progress presets, the panel that offers them, the label check and
 * the held pose. The preset tests give the manager a made-up list of stage types, call
 * TestOption.Apply and read the progress and stars from the save data, one of them after a restart
 * on the same files. The label and pose tests need no game and build small node trees in a bare
 * TestWorld.
 */
namespace Ashveil.Tests;

public sealed class DeveloperToolTests
{
    [Fact]
    public void A_preset_reaches_the_stage_with_that_many_stages_before_it_and_gives_each_stage_below_three_stars()
    {
        using var game = new TestGame();
        // Two cutscenes early on, and a campaign too short for the normal group's 110 stages.
        var types = Enumerable.Range(0, 100)
            .Select(index => index is 2 or 5 ? Menu_MeshStageNum.TYPE.Cutscene : Menu_MeshStageNum.TYPE.Stage);
        game.Manager.Info_StageType = new info_StageType { Type = [.. types] };
        var stones = Shop.BlueStones;

        TestOption.Apply(3);

        // Index 82 has 80 stages before it, since two of the 82 nodes are cutscenes, and index 42
        // has 40 in the same way. The 110 lies beyond the list's 100 entries.
        Assert.Equal(
            [110, 82, 42, 82],
            Enumerable.Range(0, 4).Select(group => game.Data.GetStageMaxNum(group)));
        // Reading through a second game shows that the preset was saved and not only held in
        // memory.
        using var restarted = RestartOf(game);
        int Stars(int group, int index) => restarted.Data.stage[group, index];
        // Index 2 is a cutscene and gets no stars; 81 is the last index below group 1's 82, and 82
        // itself is reached but not yet won.
        Assert.Equal((11, 0, 11, 11, 0), (Stars(0, 1), Stars(0, 2), Stars(0, 99), Stars(1, 81), Stars(1, 82)));
        Assert.Equal((11, 0, 0), (Stars(2, 41), Stars(2, 42), Stars(3, 82)));
        Assert.Equal(stones + TestOption.BlueStones, Shop.BlueStones);
    }

    [Fact]
    public void Group_0_keeps_no_stars_from_stage_100_on_and_an_unknown_preset_sets_every_group_back_to_the_start()
    {
        using var game = new TestGame();
        game.Manager.Info_StageType = new info_StageType { Type = [.. Enumerable.Repeat(Menu_MeshStageNum.TYPE.Stage, 130)] };
        // Stars are put there beforehand, so the 0 read later proves that the preset clears them.
        game.Data.stage[0, 105] = 15;

        TestOption.Apply(5);
        Assert.Equal((120, 11, 0), (game.Data.GetStageMaxNum(0), game.Data.stage[0, 99], game.Data.stage[0, 105]));

        // 6 is no preset, so all four groups return to 0.
        TestOption.Apply(6);
        Assert.All(Enumerable.Range(0, 4), group => Assert.Equal(0, game.Data.GetStageMaxNum(group)));
    }

    [Fact]
    public void Without_dev_the_preset_panel_switches_itself_off_as_soon_as_it_is_shown()
    {
        using var game = new TestGame();
        // Added while inactive, so that the component is first switched on by the line that shows
        // the panel.
        var panel = new Node("Presets") { Active = false };
        panel.Add(new TestOption { go_Stage_Array = [panel.AddChild("Preset@0")] });
        World.Add(panel);

        panel.Active = true;

        Assert.False(panel.Active);
    }

    [Fact]
    public void The_label_check_counts_every_label_below_it_and_names_those_that_lack_a_glyph_with_their_parent()
    {
        using var world = new TestWorld(new Host { Art = new SkiaArt(ContentFiles.Shipped) });
        var window = new Node("Window");
        window.AddChild("Title").Add(new Label { Text = "Ready" });
        var hidden = window.AddChild("Tab");
        // A label under an inactive node must still be counted, which is why the expected total is
        // 2.
        hidden.Active = false;
        // U+10FFFD is a private-use code point, which the shipped fonts are expected to lack.
        hidden.AddChild("Caption").Add(new Label { Text = "\U0010FFFD" });
        World.Add(window);

        var check = window.Add<Editor_Check>();

        Assert.Equal(["Title", "Caption"], check.LabelList.Select(label => label.Node.Name));
        Assert.Contains(world.Messages, entry => entry.Message == "Label Count : 2");
        Assert.Contains(world.Messages, entry => entry is { Level: LogLevel.Warning, Message: "Tab / Caption" });
    }

    [Fact]
    public void A_held_pose_stays_at_its_moment_of_the_clip_while_frames_go_by()
    {
        using var world = new TestWorld();
        var figure = new Node("Figure");
        var leg = figure.AddChild("Leg");
        // The leg moves evenly from x = 0 to 2 in one second, so moment 0.25 puts it at 0.5 and
        // moment 0.75 at 1.5.
        var slide = new Clip("slide", 1, false, [new Track("Leg", Channel.Move, new(0, default), new(1, new(2, 0, 0), Curve.Linear))]);
        var animator = figure.Add(new Animator { Controller = new AnimatorController().With([slide]) });
        var pose = figure.Add(new Editor_AniPlay { animator = animator, PlayAniName = "slide", PlayTimePos = 0.25f });
        World.Add(figure);

        // Thirty frames would carry a playing clip onward; a held one must still show the same
        // moment.
        world.Step(30);
        Assert.Equal(0.5f, leg.LocalPosition.X, 0.01f);

        pose.PlayTimePos = 0.75f;
        world.Step();
        Assert.Equal(1.5f, leg.LocalPosition.X, 0.01f);
    }

    private static TestGame RestartOf(TestGame game)
    {
        var files = game.Files;
        // The first game must be closed before another opens its files. The caller's using
        // disposes it again later, so Dispose has to bear a second call.
        game.Dispose();
        return new TestGame(files);
    }
}
