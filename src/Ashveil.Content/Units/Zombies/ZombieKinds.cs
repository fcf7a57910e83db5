using static Ashveil.Game.EnumList.ZOMBIETYPE;

namespace Ashveil.Content;

/// <summary>Every kind of zombie, and its way into the pools.</summary>
public static class ZombieKinds
{
    public const string Folder = "Prefab/Chr/";

    /// <summary>Numbers 0 and 1, in four looks each. The fixed registry pools these.</summary>
    public static IReadOnlyList<ZombieKind> Common { get; } =
        [.. ZombieLooks.Walkers.Select(Walker), .. ZombieLooks.Runners.Select(Runner)];

    /// <summary>The kinds from number 2 on, which are pooled as they ask.</summary>
    public static IReadOnlyList<ZombieKind> Further { get; } =
    [
        .. RareZombies.All, .. Bosses.All,
        .. new[] { Common[0], Common[5], RareZombies.Bruiser }.Select(RareZombies.Green),
    ];

    public static IEnumerable<ZombieKind> All => Common.Concat(Further);

    public static void Register()
    {
        Resources.Register("Fbx/Materials/Color_Mob_01", () => Materials.Figure);
        Resources.Register("Fbx/Materials/Color_Mob_01_Damage", () => Materials.Damage);
        Eruptions.Register();
        foreach (var kind in All)
            Resources.Register(Folder + kind.Name, () => ZombieTemplate.Build(kind));
    }

    public static void AddTo(KeptRoot kept)
    {
        var carriers = All.Where(kind => !kind.Modifiers.Contains(Boss)).Select(kind => kind.StarCarrier);
        foreach (var kind in Further.Concat(carriers))
            kept.Pool(ZombieTemplate.Build(kind), kind.Copies);
    }

    private static ZombieKind Walker(ZombieLook look, int number) => new($"Zombie_000_0{number}", look)
    {
        Modifiers = [Stun, Sight_3_0, Jump, ClimbAll, CantGo],
    };

    private static ZombieKind Runner(ZombieLook look, int number) => new($"Zombie_001_0{number}", look)
    {
        Shows = "zombie-runner",
        Speed = (1.2f, 1.5f),
        Modifiers = [Stun, Sight_4_0, Jump, ClimbAll, CantGo],
        Attacks = [ZombieAttack.Swipe, ZombieAttack.Pounce],
    };
}
