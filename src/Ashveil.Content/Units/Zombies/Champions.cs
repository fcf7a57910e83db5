using static Ashveil.Game.EnumList.ZOMBIETYPE;

namespace Ashveil.Content;

/// <summary>
/// The zombies that only the challenges have. No pool holds them: a challenge makes as many as it needs.
/// </summary>
public static class Champions
{
    private static readonly Paint Glare = Paint.Lit(0xFF4A3A);

    public static IReadOnlyList<ZombieKind> All { get; } =
    [
        new("Zombie_090", ZombieLooks.Labourer with { Name = "Foreman", Size = 1.25f, Shirt = 0x3F4A8C, Eyes = Glare })
        {
            Modifiers = [Hp_2_0, Stun, Sight_4_0, Jump, ClimbAll],
        },
        new("Zombie_091", ZombieLooks.Neighbour with
        {
            Name = "Harridan",
            Size = 1.15f,
            Skin = 0xB9C9C0,
            Shirt = 0x2B2630,
            Eyes = Glare,
        })
        {
            Shows = "zombie-runner",
            Speed = (1.4f, 1.6f),
            Modifiers = [Hp_1_0, Stun, Sight_4_0, Jump, ClimbAll],
            Attacks = [ZombieAttack.Swipe, ZombieAttack.Pounce],
        },
        new("Zombie_092", ZombieLooks.Brute with { Name = "Butcher", Size = 1.5f, Skin = 0x9A7F6A, Shirt = 0x8E2230 })
        {
            Speed = (0.6f, 0.7f),
            Modifiers = [Hp_4_0, Hp_1_0, Power_1_5, Sight_4_0],
        },
    ];

    public static void Register()
    {
        foreach (var kind in All)
            Resources.Register(ZombieKinds.Folder + kind.Name, () => ZombieTemplate.Build(kind));
    }
}
