using System.Globalization;
using System.Text.RegularExpressions;
using static Ashveil.Game.Info;

namespace Ashveil.Tests;

public sealed class RoadTests
{
    [Fact]
    public void The_road_takes_the_first_gifts_wins_the_first_node_and_tells_it_in_a_line_and_a_total()
    {
        using var seat = new DriveSeat(new RunOptions());
        var told = new StringWriter();

        Assert.True(new Road(seat, lastScene: 0, told).Travel(StageGroup.Normal));

        var lines = told.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("scene 0 (normal, node 0): won in 1 try", lines[0]);
        Assert.Matches(@"; \d+ money, [1-9]\d* red stones; health 100, power \d+-\d+ and \d+-\d+, "
            + @"a zombie's health 130, blow 1-5; earned [1-9]\d* in play, 0 claimed, 0 spent$", lines[0]);
        Assert.StartsWith("total: won; won nodes 1, stages 1, tries 1,", lines[1]);
    }

    [Fact]
    public void Between_stages_the_road_wears_the_strongest_gear_levels_and_enhances_it_on_good_and_buys_skills()
    {
        using var seat = new DriveSeat(new RunOptions());
        var menu = new MenuRoad(seat.Player, seat.Step);
        menu.PlayToMenu();
        MenuExhibits.Reach(14);
        seat.Player.Wait(1);
        menu.ClearMenu();
        var (manager, data, skills) = (Manager.Instance, Data_Manager.Instance, Skill_Manager.Instance);
        // Both hands hold an SMG and a shotgun of level 1, so a stronger laser must take the place of one of them.
        manager.AddNewItem(ItemKind.Gun, GUNNUM_LAZER, 0, ItemGrade.Rare);
        var laser = Enumerable.Range(0, Data_Manager.TabSlotCount).Last(slot =>
            manager.GetInventory(BagTab.Weapon, slot)[ITEMINFO_ItemNum] == GUNNUM_LAZER);
        var price = Bag_ItemUp.GetPrice(0, ZItem.GetAddUpTime(ItemGrade.Rare, 0));
        manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, price + 10);
        manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Bolt, 0, 20);
        manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Rune_Attack, 0, 1);
        // One step of the levelled laser and perhaps some of the worn armour, but not the laser's next one.
        var step = ZItem.GetPrice(ItemKind.Gun, GUNNUM_LAZER, ItemGrade.Rare, 1, 0)[0];
        data.SetBaseInfo(BASEINFOTYPE.Money, step + 1000, add: false);
        // Locked, the spares stay out of the merge, whose red stones and bolts would blur the sums below.
        foreach (var tab in (int[])[BagTab.Weapon, BagTab.Armor])
        {
            foreach (var slot in Enumerable.Range(0, Data_Manager.TabSlotCount)
                .Where(slot => manager.GetInventory(tab, slot)[ITEMINFO_ItemType] >= 0))
                manager.SetInventoryItem(0, tab, slot, ITEMINFO_ItemLock, 1);
        }
        var (levels, gear) = (SkillLevels(), Gear());
        var spending = new Spending(seat.Player);

        spending.SpendAll();
        seat.ThrowIfFaulted();

        Assert.Contains(laser, ((EQUIPWEAPON[])[EQUIPWEAPON.Gun_0, EQUIPWEAPON.Gun_1]).Select(data.GetItemEquipInfo));
        var item = manager.GetInventory(BagTab.Weapon, laser);
        Assert.Equal((1, 1), (item[ITEMINFO_ItemLv], item[ITEMINFO_UserLvUp]));
        Assert.Equal(10, Held(ETC_ITEMTYPE.Ston_Red));
        var taken = gear.Zip(Gear()).SelectMany(pair => pair.Second[ITEMINFO_UpValue0..(ITEMINFO_UpValue5 + 1)]
            .Skip(pair.First[ITEMINFO_UserLvUp]).Take(pair.Second[ITEMINFO_UserLvUp] - pair.First[ITEMINFO_UserLvUp]));
        Assert.All(taken, result => Assert.Equal(UpgradeResult.Good, result));
        Assert.True(SkillLevels() > levels, "Stars were left unspent.");
        Assert.Equal((int)ETC_ITEMTYPE.Rune_Attack, Rune_Manager.Instance.RuneInfo[0, RUNEINFO_Num]);
        var firsts = spending.TakeFirsts();
        Assert.Contains(firsts, line => line.StartsWith($"first level-up: {price} red stones for the ", StringComparison.Ordinal)
            && line.Contains(" to level 1, ", StringComparison.Ordinal));
        Assert.Contains(firsts, line => line.StartsWith("first enhancement: ", StringComparison.Ordinal)
            && line.Contains("'s step 1, ", StringComparison.Ordinal));
        Assert.True(MenuRoad.IsClickable("Start"), "The road leaves the menu as it found it.");

        int SkillLevels() => Enumerable.Range(0, data.Skill.Length).Sum(skills.GetSkill_Lv);
        int[][] Gear() => [.. ((int[])[BagTab.Weapon, BagTab.Armor]).SelectMany(tab =>
            Enumerable.Range(0, Data_Manager.TabSlotCount).Select(slot => manager.GetInventory(tab, slot)))];
        static int Held(ETC_ITEMTYPE goods) => ZItem.GetItemKeepCount(ItemKind.Etc, (int)goods, 0, false);
    }

    [Fact]
    public void The_road_merges_what_it_will_never_wear_takes_an_offer_that_beats_its_gear_and_makes_a_finished_piece_rare()
    {
        using var seat = PreparedBag();
        var (manager, data) = (Manager.Instance, Data_Manager.Instance);
        // A finished magic cap to wear, a weaker cap of its model to merge, and a cap of another model kept for a set.
        var worn = Add(ItemKind.Cap, GUNNUM_SMG, 2, ItemGrade.Magic);
        var finished = manager.GetInventory(BagTab.Armor, worn);
        finished[ITEMINFO_UserLvUp] = finished[ITEMINFO_UpgradeMax];
        finished.AsSpan(ITEMINFO_UpValue0, finished[ITEMINFO_UpgradeMax]).Fill(UpgradeResult.Good);
        manager.SetInventoryItem(BagTab.Armor, worn, finished);
        var spare = Add(ItemKind.Cap, GUNNUM_SMG, 0, ItemGrade.Normal);
        var keeper = Add(ItemKind.Cap, GUNNUM_SHOTGUN, 0, ItemGrade.Normal);
        var (spareItem, keeperItem) = (manager.GetInventory(BagTab.Armor, spare), manager.GetInventory(BagTab.Armor, keeper));
        // A level-3 offer, rare, beats the level-1 guns and hammer worn.
        data.SetBaseInfo(BASEINFOTYPE.MergeScore, Bag_Merge.GetLvToScore(3), add: false);
        data.SetBaseInfo(BASEINFOTYPE.Money, 10_000_000, add: false);
        var spending = new Spending(seat.Player);

        spending.SpendAll();
        seat.ThrowIfFaulted();

        var caps = Slots(BagTab.Armor).Select(slot => manager.GetInventory(BagTab.Armor, slot)).ToList();
        Assert.DoesNotContain(caps, item => item.SequenceEqual(spareItem));
        Assert.Contains(caps, item => item.SequenceEqual(keeperItem));
        Assert.Contains(Slots(BagTab.Weapon), slot => manager.GetInventory(BagTab.Weapon, slot) is var item
            && (item[ITEMINFO_Grade], item[ITEMINFO_ItemLv]) == (ItemGrade.Rare, 3));
        Assert.Contains(caps, item => item[ITEMINFO_ItemNum] == GUNNUM_SMG && item[ITEMINFO_ItemLv] == 2
            && item[ITEMINFO_Grade] == ItemGrade.Rare);
        string[] told = ["first merge", "first merge offer", "first grade change"];
        Assert.Equal(told.Order(), spending.TakeFirsts().Select(line => line.Split(':')[0]).Where(told.Contains).Order());
        Assert.Contains("1 merge offers taken", spending.Told);
        Assert.Empty(spending.TakeFirsts());
        Assert.True(MenuRoad.IsClickable("Start"), "The road leaves the menu as it found it.");
    }

    [Fact]
    public void Short_of_bolts_with_the_bolt_skill_the_road_dismantles_its_spares_and_it_combines_runes_to_lift_a_set_one()
    {
        using var seat = PreparedBag();
        var (manager, data) = (Manager.Instance, Data_Manager.Instance);
        Add(ItemKind.Gun, GUNNUM_SMG, 0, ItemGrade.Normal);
        var guns = Slots(BagTab.Weapon).Count;
        manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Bolt, 0, -ZItem.GetBoltCount());
        data.SetBaseInfo(BASEINFOTYPE.Money, 1_000_000, add: false);
        Skill_Manager.Instance.SetSkill_Lv((int)Skill_Manager.SKILL.Bolt, 1);
        var runes = Rune_Manager.Instance.RuneInfo;
        (runes[0, RUNEINFO_Num], runes[0, RUNEINFO_Lv]) = ((int)ETC_ITEMTYPE.Rune_Attack, 0);
        manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Rune_Attack, 0, 5);
        var spending = new Spending(seat.Player);

        spending.SpendAll();
        seat.ThrowIfFaulted();

        Assert.Equal(guns - 1, Slots(BagTab.Weapon).Count);
        Assert.Contains("1 items dismantled", spending.Told);
        Assert.Contains("0 merges", spending.Told);
        Assert.Equal(((int)ETC_ITEMTYPE.Rune_Attack, 1), (runes[0, RUNEINFO_Num], runes[0, RUNEINFO_Lv]));
        Assert.Contains("1 rune combines", spending.Told);
        var firsts = spending.TakeFirsts();
        Assert.Contains(firsts, line => line.StartsWith("first dismantle: 1 spare (Rattler SMG 0/0/0) into 2 bolts", StringComparison.Ordinal));
        Assert.Contains(firsts, line => line.StartsWith("first rune combine: ", StringComparison.Ordinal));
    }

    [Fact]
    public void With_a_whole_set_worn_the_road_raises_its_bonus_while_the_stones_buy_more_health_so_than_by_a_level_up()
    {
        using var seat = PreparedBag();
        var manager = Manager.Instance;
        foreach (var kind in (int[])[ItemKind.Cap, ItemKind.Body, ItemKind.Pants])
            Add(kind, GUNNUM_SHOTGUN, 3, ItemGrade.Rare);
        // Enough for the first raise and not the second, and far from a level-up of the rare pieces.
        var stones = ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false);
        manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, 60 - stones);
        var spending = new Spending(seat.Player);

        spending.SpendAll();
        seat.ThrowIfFaulted();

        Assert.True(manager.GetEquipAbility(), "The whole set is worn.");
        var raises = ((EQUIPWEAPON[])[EQUIPWEAPON.cap, EQUIPWEAPON.Armor, EQUIPWEAPON.pants])
            .Select(entry => manager.GetInventory(BagTab.Armor, manager.GetItemEquipInfo(entry))[ITEMINFO_Ability_UpCount_Armor]);
        Assert.Equal(1, raises.Sum());
        Assert.Equal(20, ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false));
        Assert.Contains(spending.TakeFirsts(), line => line.StartsWith("first stat change: 40 red stones", StringComparison.Ordinal));
    }

    [Fact]
    public void The_road_enhances_the_pieces_of_a_whole_set_held_while_stronger_pieces_of_other_models_are_worn()
    {
        using var seat = PreparedBag();
        var manager = Manager.Instance;
        // Strong pieces of three other models are worn; a weaker whole set of the shotgun's model waits in the bag.
        foreach (var (kind, model) in ((int, int)[])[(ItemKind.Cap, GUNNUM_SMG), (ItemKind.Body, GUNNUM_FIRE),
                     (ItemKind.Pants, GUNNUM_LAZER)])
            Add(kind, model, 6, ItemGrade.Rare);
        var set = ((int[])[ItemKind.Cap, ItemKind.Body, ItemKind.Pants])
            .Select(kind => Add(kind, GUNNUM_SHOTGUN, 0, ItemGrade.Rare)).ToList();
        manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Bolt, 0, 5_000);
        Data_Manager.Instance.SetBaseInfo(BASEINFOTYPE.Money, 10_000_000, add: false);
        var spending = new Spending(seat.Player);

        spending.SpendAll();
        seat.ThrowIfFaulted();

        Assert.False(manager.GetEquipAbility(), "The stronger pieces stay on.");
        Assert.All(set, slot => Assert.True(manager.GetInventory(BagTab.Armor, slot)[ITEMINFO_UserLvUp] > 0,
            "Each piece of the set held takes enhancement steps."));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_road_buys_red_stones_at_the_coin_trade_for_a_level_up_that_waits_for_them_once_its_money_pays(
        bool paysForTheTrade, int trades)
    {
        using var seat = PreparedBag();
        var (manager, data) = (Manager.Instance, Data_Manager.Instance);
        // No stones, no bolts for a step and no spares to merge for either: the money goes to a grade change or to
        // the trade.
        manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Ston_Red, 0, -Held(ETC_ITEMTYPE.Ston_Red));
        manager.AddItem_Etc(ItemKind.Etc, ETC_ITEMTYPE.Bolt, 0, -ZItem.GetBoltCount());
        foreach (var tab in (int[])[BagTab.Weapon, BagTab.Armor])
        {
            foreach (var slot in Slots(tab))
                manager.SetInventoryItem(0, tab, slot, ITEMINFO_ItemLock, 1);
        }
        var (type, goods) = (Store_Exchange.TYPE.Money, ETC_ITEMTYPE.Ston_Red);
        var price = Store_View.GetExchangePrice_Update(type, goods, 0);
        var count = Store_View.GetExchangeItemCount_Update(type, goods, 0);
        var openSteps = WornItems().Sum(item => Enumerable
            .Range(item[ITEMINFO_UserLvUp], item[ITEMINFO_UpgradeMax] - item[ITEMINFO_UserLvUp])
            .Sum(step => (long)ZItem.GetPrice(item[ITEMINFO_ItemType], item[ITEMINFO_ItemNum], item[ITEMINFO_Grade],
                item[ITEMINFO_ItemLv], step)[0]));
        // Twice the trade leaves it paid for after any grade change; one coin short of it pays for nothing.
        data.SetBaseInfo(BASEINFOTYPE.Money, (int)(paysForTheTrade ? 2 * price + openSteps : price - 1), add: false);
        var levels = WornItems().Sum(item => item[ITEMINFO_ItemLv]);
        var spending = new Spending(seat.Player);

        spending.SpendAll();
        seat.ThrowIfFaulted();

        Assert.Contains($"{trades} red-stone trades", spending.Told);
        Assert.Equal(trades, Store_View.GetExchangePurchaseCount(type, goods));
        var firsts = spending.TakeFirsts();
        if (trades == 0)
        {
            Assert.Equal((0, levels), (Held(ETC_ITEMTYPE.Ston_Red), WornItems().Sum(item => item[ITEMINFO_ItemLv])));
            Assert.DoesNotContain(firsts, line => line.StartsWith("first red-stone trade", StringComparison.Ordinal));
            return;
        }

        Assert.True(WornItems().Sum(item => item[ITEMINFO_ItemLv]) > levels, "The stones bought level the gear up.");
        Assert.Contains(firsts, line => line.StartsWith(
            $"first red-stone trade: {count} red stones for {price:#,##0} money", StringComparison.Ordinal));
        Assert.True(MenuRoad.IsClickable("Start"), "The road leaves the menu as it found it.");

        static List<int[]> WornItems() => [.. ((EQUIPWEAPON[])[EQUIPWEAPON.Gun_0, EQUIPWEAPON.Gun_1, EQUIPWEAPON.Hammer,
                EQUIPWEAPON.cap, EQUIPWEAPON.Armor, EQUIPWEAPON.pants])
            .Select(entry => (Entry: entry, Slot: Manager.Instance.GetItemEquipInfo(entry)))
            .Where(worn => worn.Slot >= 0)
            .Select(worn => Manager.Instance.GetInventory(ZItem.GetItemInvenType((int)worn.Entry), worn.Slot))];
        static int Held(ETC_ITEMTYPE kind) => ZItem.GetItemKeepCount(ItemKind.Etc, (int)kind, 0, false);
    }

    /// <summary>A save at node 14, in the menu with its lessons followed.</summary>
    private static DriveSeat PreparedBag()
    {
        var seat = new DriveSeat(new RunOptions());
        var menu = new MenuRoad(seat.Player, seat.Step);
        menu.PlayToMenu();
        MenuExhibits.Reach(14);
        seat.Player.Wait(1);
        menu.ClearMenu();
        return seat;
    }

    /// <summary>Adds a new item and gives its slot.</summary>
    private static int Add(int kind, int model, int lv, int grade)
    {
        var manager = Manager.Instance;
        var tab = ZItem.GetItemInvenType(kind);
        var before = Slots(tab);
        manager.AddNewItem(kind, model, lv, grade);
        return Slots(tab).Except(before).Single();
    }

    private static List<int> Slots(int tab) => [.. Enumerable.Range(0, Data_Manager.TabSlotCount)
        .Where(slot => Manager.Instance.GetInventory(tab, slot)[ITEMINFO_ItemType] >= 0)];

    [Fact]
    public void A_normal_scene_that_asks_for_a_hell_scene_sends_the_road_to_hell_and_back()
    {
        using var seat = new DriveSeat(new RunOptions());
        var told = new StringWriter();
        new MenuRoad(seat.Player, seat.Step).PlayToMenu();
        // The mode button comes with node 10, scene 7; from there on the campaign asks for hell scene 0 first.
        MenuExhibits.Reach(10);
        seat.Player.Wait(1);
        var sheet = Data_Manager.Instance.Info_Data;
        const int From = 501 - Data_Manager.FirstSheetRow, Required = 502 - Data_Manager.FirstSheetRow;
        (sheet[From], sheet[Required]) = (sheet[From] with { Value_0 = 7 }, sheet[Required] with { Value_0 = 1 });

        Assert.True(new Road(seat, lastScene: 7, told).Travel(StageGroup.Normal));

        Assert.Equal(
            [
                "scene 7 asks for hell scenes first", "scene 0 (hell, node 0): won", "scene 7 (normal, node 10): won",
                "total: won",
            ],
            told.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
                .Where(line => !line.StartsWith("before ", StringComparison.Ordinal))
                .Select(line => line.Split(" in ")[0].Split(';')[0]));
    }

    [Fact]
    public void The_road_wears_the_owned_outfit_and_back_bag_whose_bonus_serves_its_gear_most_and_tells_them()
    {
        using var seat = new DriveSeat(new RunOptions());
        var menu = new MenuRoad(seat.Player, seat.Step);
        menu.PlayToMenu();
        MenuExhibits.Reach(14);
        seat.Player.Wait(1);
        menu.ClearMenu();
        var (manager, data) = (Manager.Instance, Data_Manager.Instance);
        // The Courier's bonus is the SMG's and the Trapper's the shotgun's; the hero holds one of them first.
        const int Courier = 1, Trapper = 2, GuitarCase = 7, LanternFrame = 8;
        data.CostumeActive_0[0, Courier] = data.CostumeActive_0[0, Trapper] = true;
        for (var bag = 0; bag <= LanternFrame; bag++)
            data.CostumeBagActive_0[0, bag] = true;
        var mainGun =
            manager.GetInventory(BagTab.Weapon, manager.GetItemEquipInfo(EQUIPWEAPON.Gun_0))[ITEMINFO_ItemNum];
        var outfit = mainGun switch { GUNNUM_SMG => Courier, GUNNUM_SHOTGUN => Trapper, _ => 0 };
        var spending = new Spending(seat.Player);

        spending.Dress();
        seat.ThrowIfFaulted();

        // A tenth more health beats the lantern's 7 % on every gun, until a level doubles the lantern's.
        Assert.Equal((outfit, GuitarCase), Worn());
        var guitarCase = Costume_Manager.GetCostumeName(Costume_Manager.BackBag, GuitarCase);
        Assert.Contains(spending.TakeFirsts(),
            line => line.StartsWith($"first back-bag: {guitarCase} worn, ", StringComparison.Ordinal));
        data.CostumeBagLv_0[0, LanternFrame] = 1;
        spending.Dress();
        Assert.Equal((outfit, LanternFrame), Worn());
        Assert.Equal($"{Costume_Manager.GetCostumeName(Costume_Manager.Outfit, outfit)}, "
            + Costume_Manager.GetCostumeName(Costume_Manager.BackBag, LanternFrame), Spending.Dressed());
        Assert.True(MenuRoad.IsClickable("Start"), "The road leaves the menu as it found it.");

        (int, int) Worn() => (data.GetBaseInfo(BASEINFOTYPE.CostumeNum), data.GetBaseInfo(BASEINFOTYPE.CostumeBagNum));
    }

    [Fact]
    public void Advancing_a_save_raises_its_highest_normal_scene_for_good_with_its_back_bags_and_never_lowers_it()
    {
        using var seat = new DriveSeat(new RunOptions());
        var menu = new MenuRoad(seat.Player, seat.Step);
        menu.PlayToMenu();
        MenuExhibits.Reach(14);
        menu.PlayToMenu();
        var from = Menu.GetPlayStageSceneNum(14, StageGroup.Normal);
        var node = Enumerable.Range(0, 200).First(node =>
            !Menu.GetCutscene(node, StageGroup.Normal) && Menu.GetPlayStageSceneNum(node, StageGroup.Normal) == 80);

        Assert.Equal($"the highest normal scene is now 80 (node {node}), not {from}; scenes {from} to 79 are open "
            + "without stars", AdvanceCommand.Advance(80));
        seat.Restart();
        menu.PlayToMenu();

        Assert.Equal(node, Manager.Instance.GetMaxStageNum(StageGroup.Normal));
        Assert.Equal(Enumerable.Range(0, 10).Select(bag => bag <= 8),
            Enumerable.Range(0, 10).Select(bag => Data_Manager.Instance.CostumeBagActive_0[0, bag]));
        Assert.Throws<PlayException>(() => AdvanceCommand.Advance(79));
        Assert.Equal(node, Manager.Instance.GetMaxStageNum(StageGroup.Normal));
        seat.ThrowIfFaulted();
    }

    [Theory]
    [InlineData("--group", "heaven")]
    [InlineData("--to", "-1")]
    [InlineData("--to", "eleven")]
    [InlineData("--seed")]
    public void A_bad_road_argument_is_refused_before_anything_is_played(params string[] arguments) =>
        Assert.Equal(2, Tools.Program.Main(["road", .. arguments]));

    [Theory]
    [InlineData("--to", "80")]
    [InlineData("--to", "100", "--data-dir", "unused")]
    [InlineData("--data-dir", "unused")]
    public void An_advance_without_a_scene_of_the_campaign_and_a_save_is_refused(params string[] arguments) =>
        Assert.Equal(2, Tools.Program.Main(["advance", .. arguments]));
}

/// <summary>
/// The chapters after the first as far as they are built, in legs that run side by side: each from the progress preset of its first
/// node (the gear that fits that scene and a mixed bag of stars, no money), spending as the road does, and opening the
/// hell scenes that its nodes ask for.
/// </summary>
public abstract class ChapterRoadTests(int firstScene, int lastScene)
{
    private const int MostTries = 2;

    [Fact]
    public void The_road_wins_every_node_of_its_leg_within_two_tries()
    {
        using var seat = new DriveSeat(new RunOptions());
        var told = new StringWriter();
        new MenuRoad(seat.Player, seat.Step).PlayToMenu();
        var node = Enumerable.Range(0, Menu.PlayableScenes * 2).First(node =>
            !Menu.GetCutscene(node, StageGroup.Normal) && Menu.GetPlayStageSceneNum(node, StageGroup.Normal) == firstScene);
        MenuExhibits.Reach(node);
        seat.Player.Wait(1);

        var won = new Road(seat, lastScene, told).Travel(StageGroup.Normal);

        var lines = told.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.True(won, string.Join(Environment.NewLine, lines));
        var normal = lines.Select(line => Regex.Match(line, @"^scene (\d+) \(normal, .*: won in (\d+) tr"))
            .Where(match => match.Success).ToArray();
        Assert.Equal(firstScene, int.Parse(normal[0].Groups[1].Value, CultureInfo.InvariantCulture));
        Assert.All(lines.Select(line => Regex.Match(line, @"^scene \d+ .*: won in (\d+) tr")).Where(match => match.Success),
            match => Assert.InRange(int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), 1, MostTries));
    }

    /// <summary>The railyard and the ashworks, with the first hell scene that scene 15 asks for.</summary>
    public sealed class FuelSidingsToPicklingBaths() : ChapterRoadTests(12, 17);

    /// <summary>The waterworks and its boss, the power station and the first of the sheds.</summary>
    public sealed class FlightOfLocksToCarriageSidings() : ChapterRoadTests(18, 22);

    /// <summary>The rest of the chapter, to its last boss.</summary>
    public sealed class EngineShedToTheChaptersEnd() : ChapterRoadTests(23, 29);

    /// <summary>The third chapter's tramway: the depot, the stranded train and the tram stops up to the arcade.</summary>
    public sealed class TramDepotToTheTramStops() : ChapterRoadTests(30, 32);

    /// <summary>The arcade: the department store's galleries, the fallen glass roof and the great dome.</summary>
    public sealed class StoreGalleriesToTheDome() : ChapterRoadTests(33, 35);

    /// <summary>The river bridges: the trusses, the flooded towpath and the bridge keepers' row.</summary>
    public sealed class TrussesToTheKeepersRow() : ChapterRoadTests(36, 38);

    /// <summary>The Butcher on the lifting bridge, and over it to the harbour cranes and the tide by day.</summary>
    public sealed class LiftingBridgeToTheTide() : ChapterRoadTests(39, 41);

    /// <summary>The old town: the lamplighter's round, the washing lines over the lanes and the fire in the row.</summary>
    public sealed class LamplightersRoundToTheFire() : ChapterRoadTests(42, 44);

    /// <summary>The cathedral quarter: the ring of bells, the procession in the crypt and the bell tower.</summary>
    public sealed class RingOfBellsToTheBellTower() : ChapterRoadTests(45, 47);

    /// <summary>The town hall's square and the Lord Mayor in its council chamber, then the halfway cutscene.</summary>
    public sealed class TownHallSquareToTheHalfway() : ChapterRoadTests(48, 49);

    /// <summary>The cemetery road and the fair as far as the ghost train, with the hell scenes the cemetery road asks for.</summary>
    public sealed class CemeteryRoadToTheGhostTrain() : ChapterRoadTests(50, 52);

    /// <summary>The fair's big top and switchback railway, then up the gaol's outfall into its cell blocks.</summary>
    public sealed class BigTopToTheCellBlocks() : ChapterRoadTests(53, 56);

    /// <summary>The gaol's yard, its riot and the Hangman, then the sanatorium and the north junction's oil train.</summary>
    public sealed class GaolYardToTheNorthJunction() : ChapterRoadTests(57, 61);

    /// <summary>The north docks by night: the coal wharf's belts, the dry dock and the breakwater's light.</summary>
    public sealed class CoalWharfToTheHarbourLight() : ChapterRoadTests(62, 64);

    /// <summary>The north waterworks: its reservoir, valve tower, penstocks and turbine house, and the Wrecker on the dam.</summary>
    public sealed class ReservoirToTheDam() : ChapterRoadTests(65, 69);

    /// <summary>The Blackfell pits: the pit head's cages, the tub incline and, underground, the firedamp and the flooded roadway.</summary>
    public sealed class PitHeadToTheFloodedRoadway() : ChapterRoadTests(70, 73);

    /// <summary>The slate quarry: the blondin's skips over the pit and the raiders' charges on the galleries.</summary>
    public sealed class BlondinToTheGalleries() : ChapterRoadTests(74, 75);

    /// <summary>The quarry's balanced inclines and its locked huts, then the powder kegs in the quarrymen's village.</summary>
    public sealed class InclinesToTheVillage() : ChapterRoadTests(76, 78);

    /// <summary>The Slate Giant in the quarry's pit, then the mires across the moor road.</summary>
    public sealed class SlateGiantToTheMires() : ChapterRoadTests(79, 80);

    /// <summary>The rest of the moor road, through its fog, its gale and its fired heather, to the drovers' inn.</summary>
    public sealed class MoorFogToTheInn() : ChapterRoadTests(81, 84);

    /// <summary>Up the toll man's keep from its gatehouse, to the Hangman on its roof.</summary>
    public sealed class GatehouseToTheHangman() : ChapterRoadTests(85, 89);

    /// <summary>Home to Ashveil: over the river on the chain ferry, the barricaded street, the last tram and the gasholders.</summary>
    public sealed class FerryToTheGasholders() : ChapterRoadTests(90, 93);

    /// <summary>The retort house, the lit fuses under the gasholders, the lamps of the dark centre and the Lamp Works' circuits.</summary>
    public sealed class RetortHouseToTheCircuits() : ChapterRoadTests(94, 97);

    /// <summary>The switch hall's approach with D, the Toll Man's end in the switch hall, and the ending.</summary>
    public sealed class TheSwitchHallToTheEnd() : ChapterRoadTests(98, 99);
}
