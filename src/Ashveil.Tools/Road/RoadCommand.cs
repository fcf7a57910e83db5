using System.CommandLine;

namespace Ashveil.Tools;

internal static class RoadCommand
{
    private static readonly Dictionary<string, int> Groups = new()
    {
        ["normal"] = StageGroup.Normal,
        ["hell"] = StageGroup.Hell,
        ["impossible"] = StageGroup.Impossible,
    };

    public static Command Create()
    {
        var to = new Option<int?>("--to")
        {
            HelpName = "SCENE",
            Description = "The last stage scene to win, counted from 0; by default the last there is.",
            CustomParser = result =>
            {
                var given = result.Tokens[0].Value;
                if (int.TryParse(given, out var scene) && scene >= 0)
                    return scene;
                result.AddError($"--to takes a scene number from 0, not '{given}'.");
                return null;
            },
        };
        var group = new Option<string>("--group")
        {
            HelpName = "normal|hell|impossible",
            Description = "The stages to end on; the normal road is played first.",
            DefaultValueFactory = _ => "normal",
        };
        group.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string>() is var name && !Groups.ContainsKey(name))
                result.AddError($"--group takes normal, hell or impossible, not '{name}'.");
        });
        var (seed, dataDir) = (Cli.Seed(), Cli.DataDir("a new one in memory, gone when the road ends"));
        var command = new Command(
            "road",
            "Plays node after node from a new save through the menu, spending between stages as a plain player would; "
                + "prints a line for each node and a total.")
        {
            to, group, seed, dataDir,
        };
        command.SetAction(given =>
        {
            var options = new RunOptions { Seed = given.GetValue(seed) ?? 0, DataFolder = given.GetValue(dataDir) };
            using var seat = new DriveSeat(options);
            var road = new Road(seat, given.GetValue(to), Console.Out);
            try
            {
                return road.Travel(Groups[given.GetValue(group)!]) ? 0 : 1;
            }
            catch (PlayException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }
}

/// <summary>
/// Plays the stage map from a new save as a player would, trying a lost stage again, and tells how each node went.
/// </summary>
/// <param name="lastScene">The last stage scene to win; null for the last there is.</param>
internal sealed class Road(DriveSeat seat, int? lastScene, TextWriter output)
{
    /// <summary>How often a player tries a stage before the road counts it as lost.</summary>
    public const int MostTries = 3;

    private static readonly EQUIPWEAPON[] Worn =
    [
        EQUIPWEAPON.Gun_0, EQUIPWEAPON.Gun_1, EQUIPWEAPON.Hammer, EQUIPWEAPON.cap, EQUIPWEAPON.Armor,
        EQUIPWEAPON.pants,
    ];

    private readonly MenuRoad menu = new(seat.Player, seat.Step);
    private readonly Claims claims = new(seat.Player);
    private readonly Spending spending = new(seat.Player);
    private int nodes, stages, tries, stars, damage;
    private long income, outlay;
    private float seconds;

    private static Manager Manager => Manager.Instance;

    private static Menu Map => Manager.sc_Menu!;

    /// <summary>Plays the normal road, then that group's, up to the last scene.</summary>
    /// <returns>Whether every node was won.</returns>
    public bool Travel(int group)
    {
        menu.PlayToMenu();
        var last = Math.Min(lastScene ?? int.MaxValue, Menu.PlayableScenes - 1);
        var won = PlayGroup(StageGroup.Normal, () => IsPast(last))
            && (group == StageGroup.Normal || PlayGroup(group, () => IsPast(last)));
        output.WriteLine($"total: {(won ? "won" : "lost")}; won nodes {nodes}, stages {stages}, tries {tries}, "
            + $"{seconds:0.0} s, {stars} stars, {damage} damage; bought {spending.Told}, "
            + $"{claims.BoxesBought} boxes for blue stones");
        return won;
    }

    /// <summary>Whether the selected node is a stage beyond that scene.</summary>
    private static bool IsPast(int scene) => !Menu.GetCutscene(Map.CurrentNum, Map.CurrentGroupNum)
        && Menu.GetPlayStageSceneNum(Map.CurrentNum, Map.CurrentGroupNum) > scene;

    private bool PlayGroup(int group, Func<bool> isDone)
    {
        menu.SwitchTo(group);
        while (!isDone())
        {
            var play = PlayNode();
            if (play.Kind == NodeKind.End)
                return true;
            if (play.Kind == NodeKind.Gated && !OpenGate())
                return false;
            if (play is { Kind: NodeKind.Stage, Stage.Failure: not null })
                return false;
        }

        return true;
    }

    /// <summary>Plays hell scenes until the normal node asks for no more of them, and comes back.</summary>
    private bool OpenGate()
    {
        var scene = Menu.GetPlayStageSceneNum(Map.CurrentNum, Map.CurrentGroupNum);
        output.WriteLine($"scene {scene} asks for hell scenes first");
        var opened = PlayGroup(StageGroup.Hell, () => Menu.GetHellModeComplete_Check(
            scene, Menu.GetPlayStageSceneNum(Manager.GetMaxStageNum(StageGroup.Hell), StageGroup.Hell)));
        if (opened)
            menu.SwitchTo(StageGroup.Normal);
        return opened;
    }

    /// <summary>Plays the selected node, a stage up to three times, and prints a line on it.</summary>
    private NodePlay PlayNode()
    {
        var (node, group) = (Map.CurrentNum, Map.CurrentGroupNum);
        var isCutscene = Menu.GetCutscene(node, group);
        var scene = isCutscene ? Menu.GetCutSceneNum(node, group) : Menu.GetPlayStageSceneNum(node, group);
        var held = Money;
        for (var attempt = 1; ; attempt++)
        {
            var (claimed, spent) = Spend();
            (income, outlay) = (income + claimed, outlay + spent);
            foreach (var line in spending.TakeFirsts())
                output.WriteLine($"before {(group == StageGroup.Normal ? "" : $"{GroupName(group)} ")}"
                    + $"{(isCutscene ? "cutscene" : "scene")} {scene}: {line}");
            var setOut = Hero();
            var play = menu.PlayNode();
            seat.ThrowIfFaulted();
            if (play.Kind is NodeKind.Gated or NodeKind.End)
                return play;
            tries++;
            if (play.Stage is { Failure: not null } && attempt < MostTries)
            {
                output.WriteLine($"{(isCutscene ? "cutscene" : "scene")} {scene} ({GroupName(group)}, node {node}): "
                    + $"try {attempt} {play.Stage.Failure}, {play.Stage.Seconds:0.0} s, {play.Stage.Damage} damage");
                continue;
            }
            Count(play.Stage);
            output.WriteLine($"{(isCutscene ? "cutscene" : "scene")} {scene} ({GroupName(group)}, node {node}): "
                + $"{Told(play.Stage, attempt)}; gear {Gear()}; wearing {Spending.Dressed()}; "
                + $"{Money} money, "
                + $"{ZItem.GetItemKeepCount(ItemKind.Etc, (int)ETC_ITEMTYPE.Ston_Red, 0, false)} red stones"
                + (isCutscene ? "" : $"; {Curve(setOut, group, scene, earned: Money - held + outlay - income, income, outlay)}"));
            (income, outlay) = (0, 0);
            return play;
        }
    }

    /// <summary>Takes what is given away and spends what is held before the next press of Start.</summary>
    /// <returns>
    /// The money that the claims brought in, with the menu's idle income meanwhile, and the money that the spending
    /// took: the idle coins that land while the bag is open are income, not sales.
    /// </returns>
    private (long Claimed, long Spent) Spend()
    {
        menu.ClearMenu();
        var before = Money;
        claims.TakeAll();
        var claimed = Money - before;
        var (held, idleBefore) = (Money, IdlePaid);
        spending.SpendAll();
        seat.ThrowIfFaulted();
        var idleWhileSpending = IdlePaid - idleBefore;
        return (claimed + idleWhileSpending, held + idleWhileSpending - Money);
    }

    private static long Money => Manager.GetBaseInfo(BASEINFOTYPE.Money);

    /// <summary>What the menu's idle coins have paid so far.</summary>
    private static long IdlePaid => World.FindAll<AutoPlay_Manager>().Sum(idle => idle.Paid);

    /// <summary>
    /// The hero's health and his two guns' power as he sets out, a plain zombie's health and blow in that scene, and
    /// the money that the node brought in (in play and claimed in the menu before it) and that went on spending, less
    /// what the bag's sales brought back.
    /// </summary>
    private static string Curve(string hero, int group, int scene, long earned, long claimed, long spent)
    {
        Info.GetZombieLvPower(0, group, scene / 2, out var most, out var least);
        return $"{hero}, "
            + $"a zombie's health {Whole(Info.GetZombieLvHp(0, group, scene / 2))}, blow {least}-{most}; "
            + $"earned {earned} in play, {claimed} claimed, {spent} spent";
    }

    private static string Hero()
    {
        var hero = Manager.sc_Player;
        return $"health {hero.Hp}, power {Whole(hero.Power_Min[0])}-{Whole(hero.Power_Max[0])} "
            + $"and {Whole(hero.Power_Min[1])}-{Whole(hero.Power_Max[1])}";
    }

    /// <summary>A large number in full: its limbs are thousands.</summary>
    private static double Whole(Qn_BicInt number) =>
        Enumerable.Range(0, number.TypeNum + 1).Sum(limb => number.Value[limb] * Math.Pow(number.UpValue, limb));

    private void Count(Outcome? stage)
    {
        if (stage is { Failure: not null })
            return;
        nodes++;
        if (stage == null)
            return;
        (stages, seconds, stars, damage) = (stages + 1, seconds + stage.Seconds, stars + stage.Stars,
            damage + stage.Damage);
    }

    private static string Told(Outcome? stage, int attempt) => stage switch
    {
        null => "watched",
        _ => $"{stage.Failure ?? "won"} in {attempt} {(attempt == 1 ? "try" : "tries")}, {stage.Seconds:0.0} s, "
            + $"{stage.Stars} stars, {stage.Damage} damage",
    };

    private static string GroupName(int group) => group switch
    {
        StageGroup.Hell => "hell",
        StageGroup.Impossible => "impossible",
        _ => "normal",
    };

    /// <summary>What is worn in each slot, by name and level / grade / enhancement steps, levels from 0.</summary>
    private static string Gear() => string.Join(", ", Worn.Select(part =>
    {
        var slot = Manager.GetItemEquipInfo(part);
        if (slot is < 0 or >= Data_Manager.TabSlotCount)
            return "-";
        var item = Manager.GetInventory(part <= EQUIPWEAPON.Hammer ? BagTab.Weapon : BagTab.Armor, slot);
        return $"{ZItem.GetItemName(item[Info.ITEMINFO_ItemType], item[Info.ITEMINFO_ItemNum])} "
            + $"{item[Info.ITEMINFO_ItemLv]}/{item[Info.ITEMINFO_Grade]}/{item[Info.ITEMINFO_UserLvUp]}";
    }));
}
