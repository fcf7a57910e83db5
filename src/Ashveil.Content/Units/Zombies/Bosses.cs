using static Ashveil.Content.RareZombies;
using static Ashveil.Game.EnumList.ZOMBIETYPE;

namespace Ashveil.Content;

/// <summary>The bosses, numbers 20 to 23, and the form that stages a fight with one.</summary>
public static class Bosses
{
    /// <summary>The event key that a boss's death sets once it has played out.</summary>
    public const int DownKey = 99;

    /// <summary>Near enough for the boss and its banner to be in the picture.</summary>
    private const float EntranceReach = 2;

    private static readonly ZombieAttack Slam = new("slam", Range: (-0.2f, 0.95f), Reach: (0, 1.05f));

    private static readonly ZombieAttack Flop =
        new("flop", Range: (1, 5), Reach: (-0.45f, 0.45f)) { Kind = ENEMYATTACK.Jump };

    private static readonly ZombieAttack Stampede = Charge with { Range = (1.5f, 3.2f), Reach = (0, 0.45f) };

    public static IReadOnlyList<ZombieKind> All { get; } =
    [
        Kind(20, BossLooks.Butcher, "butcher", [Hp_30_0, BossTime_60, BossTime_30],
            [Slam, new("hack", Range: (0.6f, 1.7f), Reach: (0, 0.95f)), Stampede]),
        Kind(21, BossLooks.OldBile, "old-bile", [Hp_10_0, PosionPower_0_5, BossTime_120],
            [Slam, Spew with { Range = (0.6f, 1.6f) }, Spell("volley", from: 1.3f, to: 4.5f), Flop]),
        Kind(22, BossLooks.Wrecker, "wrecker", [Hp_50_0, Power_1_2, WeakPoint_Def_2, BossTime_120],
        [
            Slam, Stampede, Spell("hurl", from: 2, to: 5),
            new("quake", Range: (0.9f, 2.6f), Reach: (0.3f, 2.8f)) { Height = 0.15f },
        ]),
        Kind(23, BossLooks.AshKing, "ash-king", [Hp_50_0, Hp_4_0, Power_1_2, BossTime_120, BossTime_30],
            [Slam, Spikes, Scream, Flop, new("breath", Range: (0.6f, 1.9f), Reach: (0.4f, 2)) { Height = 0.35f }]),
    ];

    /// <summary>The boss of that number enters, and its timer starts, when the player comes near.</summary>
    public static Placeable Form { get; } = new("boss", Build) { Options = ["reach", "key", "then"] };

    private static ZombieKind Kind(
        int number, ZombieLook look, string shows, ZOMBIETYPE[] strengths, ZombieAttack[] attacks) =>
        new(Info.GetZombieName(number), look)
        {
            Shows = "zombies/" + shows,
            Speed = (0.8f, 0.8f),
            Modifiers = [.. strengths, Weakpoint_StartHide, Sight_4_0, ClimbOnlyEnd, Boss],
            Attacks = [.. attacks, Whirl(0.85f)],
            TurnAttack = "whirl",

            // Wider than the body, so that it can be hit from either side.
            WeakSpot = new(Ahead: 0, Bones.Spine, OnBone: new(0, 0.02f, 0.1f * look.Girth)) { Width = 0.8f },
            Coins = 40,
            DropRarity = 0,
            Copies = 1,
        };

    private static void Build(Thing thing, StageSite site)
    {
        var number = thing.Needs("boss").Int;
        var kind = All.FirstOrDefault(boss => boss.Name == Info.GetZombieName(number))
            ?? throw thing.Problem($"zombie {number} is no boss");
        var node = site.AddLasting(thing);
        node.Add(new ZombieSpawnObj
        {
            info_Show = ShowLibrary.Get($"{kind.Shows}/entrance"),
            SpawnZombieNum = [number],
            tm_SpawnPoint = [node.AddChild("Spawn point")],
        });
        var reach = thing["reach"]?.Float ?? EntranceReach;
        Triggers.AddStart(node, thing, site, Prop.Show("call-wave"), node.Add<ShowPlay>(), reach);

        // The timer pays these; their markers number them and lead the compass to the fight.
        for (var star = 1; star < Info.StageStarCount; star++)
            node.AddChild("Star").Add(new Star { Hide = true });

        var ending = node.AddChild("Ending");
        ending.Add(new EventKey_PlayShow
        {
            EventKey = DownKey,
            sc_ShowPlay = ending.Add<ShowPlay>(),
            True_Show = thing["then"] is { } show ? site.Show(show) : ShowLibrary.Parse("1.5 win"),
        });
    }
}
