/*
 * Checks how a stage written as text becomes a plan, a built site and a list of problems. Three
 * helpers form a chain: Read parses the text to a StagePlan, Build makes a StageSite from it, and
 * Check runs StageCheck on that site. Mistakes in the text itself surface as a ContentException,
 * while those that still allow building are collected in a ContentReport. The constructor
 * registers the game's setup before any of this. Cells are 0.5 wide and a column has 16, so cell 1
 * has its middle at x 0.75.
 */
namespace Ashveil.Tests;

public sealed class StageTextTests : TestWorld
{
    private const string Ground = "################";

    public StageTextTests() => GameSetup.Register();

    [Fact]
    public void A_section_is_reused_mirrored_and_with_another_cast()
    {
        var plan = Read("""
            theme: street
            legend: {z: {zombie: 1}}
            columns:
              - shop-front
              - {section: shop-front, mirror: true, without: "*", legend: {z: [coin, {zombie: 0}]}}
            """);

        var zombies = plan.Things.Where(thing => thing.Kind.Name == "zombie")
            .Select(thing => (thing.Spot.X, thing.Value!.Value.Int));
        // The second column spans 8 to 16 and is mirrored, so x becomes 16 - x: 5.25 turns to
        // 10.75 and 6.25 to 9.75. The order of the cells is kept, which is why the larger x comes
        // first there.
        Assert.Equal([(5.25f, 1), (6.25f, 1), (10.75f, 0), (9.75f, 0)], zombies);
        // The one star is the first column's; "without" took it out of the second.
        Assert.Single(plan.Things, thing => thing.Kind.Name == "star");
        Assert.Equal([2.25f, 13.75f], plan.Layout.Ladders.Select(ladder => ladder.X));
    }

    [Fact]
    public void Rooms_lie_under_floors_and_hatches_but_not_under_catwalks_or_in_alleys()
    {
        var layout = Read(StageGame.Drawn($"""
            .###..##..###.-.
            .:.:...:..:.:...
            {Ground}
            """)).Layout.Column(0);

        // The marks in cells 1, 3, 7, 10 and 12 give sides at 0.75, 1.75, 3.75, 5.25 and 6.25. The
        // second room runs on under the open cells 4 and 5, a hatch. From 3.75 to 5.25 there is
        // only open sky between two houses, so no room, and the catwalk in cell 14 makes none
        // either.
        Assert.Equal(
            [(0.75f, 1.75f), (1.75f, 3.75f), (5.25f, 6.25f)], layout.Rooms.Select(room => (room.Left, room.Right)));
    }

    [Theory]
    [InlineData("..?.............", "", 4, "no legend says what \"?\" is")]
    [InlineData("...", "", 4, "multiple of 16")]
    [InlineData("..H.............", "", 4, "ladder must go on")]
    [InlineData("..a.............", "legend: {a: dragon}", 6, "there is no thing \"dragon\"")]
    [InlineData("..a.............", "legend: {a: {coin: 1, size: 2}}", 6, "unknown key \"size\"")]
    [InlineData("................", "things: [{coin: 1, at: [9, 0]}]", 6, "outside the stage")]
    public void A_mistake_in_the_text_is_named_with_its_line(string row, string more, int line, string cause)
    {
        var problem = Assert.Throws<ContentException>(() => Read(StageGame.Drawn($"{row}\n{Ground}", more))).Problem;

        Assert.Contains(cause, problem.Cause);
        Assert.Equal(line, problem.Line);
    }

    /// <summary>
    /// These texts can be read and built without an exception; only the check reports them. In the
    /// first the gap in the floor is right under the zombie, in cell 6, and the fourth has four
    /// common stars and no rare one.
    /// </summary>
    [Theory]
    [InlineData("......z.........\n######.#########", "", "has no floor")]
    [InlineData("......z.........\n" + Ground, "legend: {z: {zombie: 987}}", "no pool \"Zombie_987\"")]
    [InlineData(".S....S.........\n" + Ground, "", "only one start")]
    [InlineData("...*..*..*..*...\n" + Ground, "", "not 4 and 0")]
    [InlineData(".|.|.|.|.|.|.|.|.|.|.|.|........\n" + Ground + Ground, "", "more than 10 rooms")]
    public void The_check_finds_what_the_game_would_play_on_with(string map, string more, string cause) =>
        Assert.Contains(Check(StageGame.Drawn(map, more)), problem => problem.Cause.Contains(cause));

    [Theory]
    [InlineData("{human: pilot}", "there is no human \"pilot\"")]
    [InlineData("{human: gunman, show: humans on}", "only an escort")]
    public void A_human_is_an_escort_or_a_gunman_and_only_an_escort_is_given_a_show(string form, string cause)
    {
        var text = StageGame.Drawn($"..a.............\n{Ground}", $"legend: {{a: {form}}}");
        Assert.Contains(cause, Assert.Throws<ContentException>(() => Build(text)).Problem.Cause);
    }

    [Fact]
    public void A_spook_is_one_that_the_ride_has()
    {
        var text = StageGame.Drawn($"..a.............\n{Ground}", "legend: {a: {spook: clown}}");
        Assert.Contains("there is no spook \"clown\"", Assert.Throws<ContentException>(() => Build(text)).Problem.Cause);
    }

    [Theory]
    [InlineData("", UNITTYPE.Player, "")]
    [InlineData(", by: npc", UNITTYPE.Npc, "")]
    [InlineData(", by: radio", UNITTYPE.Player, BoneNames.Radio)]
    public void A_line_is_said_by_whoever_walks_in_or_over_the_heros_radio(string by, UNITTYPE type, string anchor)
    {
        var site = Build(StageGame.Drawn($"..a.............\n{Ground}", $"legend: {{a: {{say: 471{by}}}}}"));

        var line = site.Root.Node.GetBelow<Trigger_SpeechBubble>()!;
        // A radio line still belongs to the player's type and differs only by the bone it hangs
        // on. FindTm is set just when there is such a bone to look for.
        Assert.Equal((type, anchor != "", anchor), (line.Type, line.FindTm, line.FindTm_Name));
    }

    [Theory]
    [InlineData("h: none", true)]
    [InlineData("h: {human: gunman}", true)]
    [InlineData("h: {human: escort, show: humans on}", false)]
    public void The_check_refuses_a_line_for_the_humans_where_no_friendly_one_is_placed(string human, bool refused)
    {
        var map = $"..a...................................h.........\n{Ground}{Ground}{Ground}";
        // The gunman case shows that having some human in the stage is not enough: only the escort
        // can say an npc's line.
        var problems = Check(StageGame.Drawn(map, $"legend: {{a: {{say: 471, by: npc}}, {human}}}"));

        Assert.Equal(refused, problems.Any(problem => problem.Cause.Contains("no friendly human")));
    }

    [Fact]
    public void The_check_finds_what_a_builder_put_in_the_wrong_place()
    {
        // The site is sound when built and is then spoiled in four ways, one for each cause looked
        // for below, in the same order.
        var problems = Check(StageGame.Drawn($"........................z.......\n{Ground}{Ground}"), site =>
        {
            site.Root.Combine_Road[0].AddChild("Fan").Add<RunEvent>();
            // The solid is 12 wide and a column only 8, so it reaches into the next one.
            StageSite.AddSolid(site.ColumnAt(0), new Rect(0, 2, 12, 2.1f));
            site.Root.Node.GetBelow<ZombiePoint>()!.Node.SetParent(site.Lasting);
            site.Root.sc_NaviObj_List[0].Dir_Array = [DIR.Up];
            // The link now leads only upwards, and the navigation is set up again so that the
            // check meets the changed directions.
            site.Root.OnNaviObj_Init();
        });

        foreach (var cause in new[] { "lose its parts", "crosses columns", "own column's group", "not answered" })
            Assert.Contains(problems, problem => problem.Cause.Contains(cause));
    }

    /// <summary>
    /// Twelve columns, scaffold and tenement in turn. The legend clears the stars out of the
    /// repeated sections.
    /// </summary>
    [Fact]
    public void A_long_stage_full_of_loops_still_gives_its_zombies_routes() =>
        Assert.DoesNotContain(
            Check("theme: street\nlegend: {'*': none, R: none}\n"
                + $"columns: [{string.Join(',', Enumerable.Repeat("scaffold, tenement", 6))}]"),
            problem => problem.Cause.Contains("zombies find") || problem.Cause.Contains("link"));

    [Theory]
    [InlineData("{dark: gate}", false)]
    [InlineData("{say: 471, key: gate}", false)]
    [InlineData("{firedamp: 2, sets: gate}", false)]
    [InlineData("{searchlight: gate}", false)]
    [InlineData("none", true)]
    public void A_key_with_one_user_is_warned_of_but_one_watched_or_set_elsewhere_is_not(string other, bool warned)
    {
        // The tripwire is one user of the key "gate" and the case's thing is the other. With
        // "none" the tripwire is left alone, and only then is the warning due.
        var site = Build(StageGame.Drawn(
            $"..t.......a.....................\n{Ground}{Ground}", $"legend: {{t: {{tripwire: gate}}, a: {other}}}"));
        var report = new ContentReport();

        // The check is run here directly because the Check helper hands back errors only, and this
        // one is a warning.
        StageCheck.Run(site, StageCheck.PoolNames(), report);

        Assert.Equal(warned, report.Warnings.Any(problem => problem.Cause.Contains("uses the key \"gate\"")));
    }

    [Fact]
    public void The_users_of_a_key_are_listed_by_name_or_number()
    {
        var site = Build(StageGame.Drawn($".S..............\n{Ground}", "legend: {S: {start: , keys: [gate, 7]}}"));

        Assert.Equal(["gate: start at x 0.75 of floor 0 (stage:4)"], KeysCommand.Users(site, "gate"));
        // Without a key the users of all keys are listed, here one line for gate and one for 7.
        Assert.Equal(2, KeysCommand.Users(site, null).Count());
    }

    [Fact]
    public void The_plan_of_a_stage_marks_its_things_by_icon_in_front_of_the_plane_of_play()
    {
        var plan = Read(StageGame.Drawn($".S...z..*.*.*.R.\n{Ground}"));
        var scene = new Node("Plan");

        StagePlans.ShowWhole(scene, plan);

        var markers = scene.GetAllBelow<Sprite>().Where(sprite => sprite.Node.Name.StartsWith("Marker"))
            .Select(sprite => (sprite.SpriteName, sprite.Node.Position.Z)).ToArray();
        HashSet<(string, float)> expected =
            [(Icon.Play, DrawGizmos.Depth), (Icon.Zombie, DrawGizmos.Depth), (Icon.Star, DrawGizmos.Depth)];
        // Other markers are allowed, but these three icons must be there, each at the depth of the
        // gizmos.
        Assert.Superset(expected, markers.ToHashSet());
    }

    private static StagePlan Read(string text) => StageFile.Read("Written", Yaml.Parse("stage", text));

    private static StageSite Build(string text) => StageBuilder.Build(Read(text), new Node("Scene"));

    /// <summary>
    /// Runs the check on a freshly built site and returns its errors, leaving warnings out. A test
    /// can pass spoil to damage the site after building, for faults that no stage text could bring
    /// about; without it the site is checked as built.
    /// </summary>
    private static IReadOnlyList<ContentProblem> Check(string text, Action<StageSite>? spoil = null)
    {
        var (site, report) = (Build(text), new ContentReport());
        spoil?.Invoke(site);
        StageCheck.Run(site, StageCheck.PoolNames(), report);
        return report.Errors;
    }
}
