/*
 * Tests how the zombie YAML files become kinds: first with a small family of its own, where
 * inheritance and pooling can be worked out by hand, then with the shipped files after one edit.
 * Every test writes into its own temporary copy and loads, checks or registers from there. The
 * last two tests go on to the built nodes, to show that a value changed in a file reaches the
 * component that uses it.
 */
namespace Ashveil.Tests;

public sealed class ZombieKindFileTests : IDisposable
{
    /// <summary>
    /// The kind "plain" has no number and no look, and turns up in none of the pools tested below;
    /// it only lends its values. The others take from it directly, or through "heavy" as "sick"
    /// does, and each is shaped to land in a different pool.
    /// </summary>
    private const string Family = """
        attacks:
          swipe: {range: [-0.1, 0.42], reach: [-0.05, 0.36], height: 0.5}
          rush: {like: swipe, range: [1, 2], kind: Dash}
        kinds:
          plain:
            shows: zombie
            speed: [0.5, 0.6]
            modifiers: [Stun]
            attacks: [swipe]
            weak-spot: {ahead: 0.1, bone: Chest, on-bone: [0, 0, 0.1], height: 0.42, radius: 0.06, width: 0.2}
            coins: 2
            drop-rarity: 20
            copies: 5
            star-twin: {size-times: 1.5, coins-times: 3, copies: 1}
          heavy:
            base: plain
            number: 30
            look: Bruiser
            modifiers: [Hp_4_0, base]
            attacks: [base, rush, {swipe: {reach: [0, 0.5]}}]
            weak-spot: {radius: 0.1}
            coins: 7
          crowd: {base: plain, number: 0, looks: [Clerk, Labourer, Neighbour, Cook]}
          sick: {base: heavy, green: 1, look: Green Bruiser}
          chief: {base: plain, number: 40, look: The Butcher, modifiers: [base, Boss], star-twin: none}
          loner: {base: plain, number: 95, look: Foreman, pooled: false}
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees the files that
    /// another has written or edited.
    /// </summary>
    private readonly TableCopy files = new();

    public void Dispose() => files.Dispose();

    [Fact]
    public void A_kind_takes_its_bases_values_and_changes_what_it_gives()
    {
        files.Write("zombies/family.yaml", Family);

        // The copy holds no shipped zombie files until a test writes them, so "heavy" is the only
        // rare kind here.
        var heavy = Assert.Single(ZombieKindFiles.Load(files.Content).Rare);

        Assert.Equal(("Zombie_030", (0.5f, 0.6f), 7, 20, 5), (heavy.Name, heavy.Speed, heavy.Coins, heavy.DropRarity, heavy.Copies));
        // The word "base" in a list is replaced by the base's entries at that place: [Hp_4_0,
        // base] becomes Hp_4_0, Stun.
        Assert.Equal([ZOMBIETYPE.Hp_4_0, ZOMBIETYPE.Stun], heavy.Modifiers);
        // The attacks follow the same rule: "base" gives plain's swipe, then comes rush, then a
        // swipe with its own reach. That last one is a changed copy under the same name, so the
        // first swipe must keep its old reach.
        var (swipe, rush, wide) = (heavy.Attacks[0], heavy.Attacks[1], heavy.Attacks[2]);
        Assert.Equal(new ZombieAttack("swipe", (-0.1f, 0.42f), (-0.05f, 0.36f)) { Height = 0.5f }, swipe);
        Assert.Equal(swipe with { Range = (1, 2), Kind = ENEMYATTACK.Dash }, rush);
        Assert.Equal(swipe with { Reach = (0, 0.5f) }, wide);
        // The weak spot is merged value by value: only the radius goes from 0.06 to 0.1, and the
        // rest stays as plain gave it.
        Assert.Equal(new WeakSpot(0.1f, Bones.Chest, new(0, 0, 0.1f)) { Height = 0.42f, Radius = 0.1f, Width = 0.2f }, heavy.WeakSpot);
        var twin = heavy.StarCarrier!;
        // The twin rule is inherited but works on heavy's own values: 7 coins times 3 is 21, not
        // plain's 2 times 3.
        Assert.Equal(("Zombie_030_Star", 21, 1), (twin.Name, twin.Coins, twin.Copies));
        Assert.Equal(1.5f * RareZombieLooks.Bruiser.Size, twin.Look.Size);
    }

    [Fact]
    public void Kinds_are_pooled_by_their_number_their_looks_and_whether_they_are_green_bosses_or_unpooled()
    {
        files.Write("zombies/family.yaml", Family);

        var kinds = ZombieKindFiles.Load(files.Content);

        // One entry with four looks gives four kinds under number 0, told apart by a suffix that
        // counts the looks from 00.
        Assert.Equal(["Zombie_000_00", "Zombie_000_01", "Zombie_000_02", "Zombie_000_03"], kinds.Common.Select(kind => kind.Name));
        Assert.Equal(ZombieLooks.Walkers, kinds.Common.Select(kind => kind.Look));
        var (green, boss, loner) = (Assert.Single(kinds.Greens), Assert.Single(kinds.Bosses), Assert.Single(kinds.Champions));
        // The sick kind inherits number 30 from heavy, yet its "green: 1" decides both pool and
        // name. Its 7 coins come from heavy, which had already replaced plain's 2.
        Assert.Equal(("Green_001", "Green Bruiser", 7), (green.Name, green.Look.Name, green.Coins));
        Assert.Equal("Zombie_040", boss.Name);
        Assert.Equal([ZOMBIETYPE.Stun, ZOMBIETYPE.Boss], boss.Modifiers);
        // "star-twin: none" takes away the twin that the base would have passed on.
        Assert.Null(boss.StarCarrier);
        Assert.Equal("Zombie_095", loner.Name);
        // With "pooled: false" the loner is listed among the champions but left out of All.
        Assert.DoesNotContain(loner, kinds.All);
    }

    /// <summary>
    /// Where an edit appears twice, the two rows look for different stretches of the same message,
    /// so that both the start of the list of valid names and a later part of it are tested.
    /// </summary>
    [Theory]
    [InlineData("zombies/rare.yaml", "Power_1_2, Sight", "Power_1_3, Sight", "unknown modifier \"Power_1_3\"; expected one of base, Hp_0_1")]
    [InlineData("zombies/rare.yaml", "Power_1_2, Sight", "Power_1_3, Sight", "Power_1_2, Power_1_5")]
    [InlineData("zombies/rare.yaml", "attacks: \\[swipe, spew\\]", "attacks: [swipe, spwe]", "unknown attack \"spwe\"; expected one of base, boss-slam")]
    [InlineData("zombies/rare.yaml", "attacks: \\[swipe, spew\\]", "attacks: [swipe, spwe]", "spew, spikes, stampede, swipe")]
    [InlineData("zombies/bosses.yaml", "stampede: {like: charge", "stampede: {like: charg", "unknown attack \"charg\"; expected one of boss-slam")]
    [InlineData("zombies/bosses.yaml", "base: boss$", "base: bos", "unknown base \"bos\"; expected one of ash-king, boss, bridge-butcher, bruiser")]
    [InlineData("zombies/champions.yaml", "look: Foreman", "look: Forman", "unknown look \"Forman\"; expected one of Bruiser, Brute, Butcher")]
    [InlineData("zombies/rare.yaml", "finish: shield", "finish: sheild", "unknown finish \"sheild\"; expected one of bar-the-way, shield")]
    [InlineData("zombies/rare.yaml", "bone: Head", "bone: Skull", "unknown bone \"Skull\"; expected one of Chest, Head, Neck")]
    [InlineData("zombies/rare.yaml", "- bite:", "- nibble:", "Zombie_004's shows/zombies/crawler.yaml has no show \"nibble\"")]
    [InlineData("zombies/rare.yaml", "kind: Dash", "kind: Dush", "unknown attack kind \"Dush\"; expected one of Short, TargetMove")]
    [InlineData("zombies/rare.yaml", "^  pod:", "  pot:", "unknown eruption \"pot\"; expected one of bench, canister, chandelier, keg, pod, rockfall, slab, spikes")]
    [InlineData("zombies/rare.yaml", "reach: 0.85", "reach: 0", "expected a number above 0, not 0")]
    [InlineData("zombies/rare.yaml", "^eruptions:\n  pod: .*\n", "eruptions:\n", "no file gives the eruption \"pod\"")]
    public void The_check_names_the_line_and_the_cause_and_lists_what_is_valid(
        string file, string pattern, string replacement, string cause)
    {
        // All the shipped YAML files are needed, not just the zombies' own, because kinds refer to
        // others: Zombie_004, for one, names a show in shows/zombies/crawler.yaml.
        foreach (var path in ContentFiles.Shipped.List("").Where(path => path.EndsWith(".yaml")))
            files.Write(path, ContentFiles.Shipped.ReadText(path));
        var line = files.Edit(file, pattern, replacement);
        using var world = new TestWorld(new Host { Content = files.Content });
        var report = new ContentReport();

        ZombieKindFiles.Check(files.Content, report);

        var problem = Assert.Single(report.Errors);
        Assert.Equal((file, line), (problem.File, problem.Line));
        Assert.Contains(cause, problem.Cause);
    }

    [Fact]
    public void A_kind_added_or_retuned_in_the_files_alone_is_built_with_its_values()
    {
        foreach (var path in ContentFiles.Shipped.List("").Where(path => path.EndsWith(".yaml")))
            files.Write(path, ContentFiles.Shipped.ReadText(path));
        files.Edit("zombies/rare.yaml", "coins: 6", "coins: 9");
        // No code or other file mentions this new file. Its base "rare" and its attack "swipe" are
        // defined elsewhere, so names have to be shared between files.
        files.Write("zombies/more.yaml", """
            kinds:
              stalker:
                base: rare
                number: 15
                look: Leaper
                shows: zombies/leaper
                speed: [1, 1.1]
                modifiers: [Hp_2_0, Jump]
                attacks: [swipe, {leap: {range: [1, 2], reach: [-0.2, 0.2], height: 0.6}}]
            """);
        using var world = new TestWorld(new Host { Content = files.Content });
        // Registering comes after the edits and after the world is set on the copy, so that the
        // templates loaded below are built from the changed files.
        GameSetup.Register();

        var bruiser = Resources.Load<Node>(ZombieKinds.Folder + "Zombie_002")!.Get<UnitZombie>()!;
        var stalker = Resources.Load<Node>(ZombieKinds.Folder + "Zombie_015")!.Get<UnitZombie>()!;

        Assert.Equal(9, bruiser.MoneyCount);
        // The stalker gives no coins of its own, so the 4 comes from its base.
        Assert.Equal((new Vector2(1, 1.1f), 4), (stalker.MoveSpeed_Run, stalker.MoneyCount));
        Assert.Equal([ZOMBIETYPE.Hp_2_0, ZOMBIETYPE.Jump], stalker.ZombieStrong);
        var leap = stalker.AttackType[1];
        Assert.Equal(("leap", new Vector2(1, 2)), (leap.Name, leap.Dist));
        // A reach of -0.2 to 0.2 makes a box 0.4 wide centred on 0; a height of 0.6 puts its
        // centre at 0.3, so it stands on the ground.
        Assert.Equal((new Vector2(0, 0.3f), new Vector2(0.4f, 0.6f)), (leap.HitBoxOffset, leap.HitBoxSize));
    }

    [Fact]
    public void An_eruption_retuned_in_the_files_alone_strikes_with_its_values()
    {
        foreach (var path in ContentFiles.Shipped.List("").Where(path => path.EndsWith(".yaml")))
            files.Write(path, ContentFiles.Shipped.ReadText(path));
        files.Edit("zombies/rare.yaml", "canister: .*", "canister: {fuse: 2.5, reach: 0.6, height: 0.9, blows: 3}");
        using var world = new TestWorld(new Host { Content = files.Content });
        GameSetup.Register();

        var canister = Resources.Load<Node>(ZombieKinds.Folder + "SkillMesh_ZombieBoom_02")!;

        var eruption = canister.Get<Eruption>()!;
        // The edited line gives no lives, and 0 is what the eruption then has.
        Assert.Equal((2.5f, 3, 0), (eruption.Fuse, eruption.Blows, eruption.Lives));
        // The reach counts to both sides, so 0.6 makes a box 1.2 wide, while the height of 0.9 is
        // taken as it is.
        Assert.Equal(new Vector3(1.2f, 0.9f, 1), canister.GetBelow<BoxCollider>()!.Size);
    }
}
