using static Ashveil.Game.EnumList.ZOMBIETYPE;

namespace Ashveil.Content;

/// <summary>The zombies from number 2 on, each of which asks for an answer of its own.</summary>
public static class RareZombies
{
    public static ZombieAttack Charge { get; } = new("charge", Range: (1.2f, 2.8f), Reach: (0, 0.3f))
    {
        Kind = ENEMYATTACK.Dash,
        AtWall = "crash",
    };

    public static ZombieAttack Spew { get; } = new("spew", Range: (0.4f, 1.5f), Reach: (0.2f, 1.5f)) { Height = 0.35f };

    public static ZombieAttack Scream { get; } = Spell("scream", from: 1.2f, to: 2.8f);

    public static ZombieAttack Spikes { get; } =
        Spell("spikes", from: 0.9f, to: 2.8f) with { Kind = ENEMYATTACK.Magic };

    public static ZombieKind Bruiser { get; } = Kind(2, RareZombieLooks.Bruiser, "brute") with
    {
        Speed = (0.45f, 0.55f),
        Modifiers = [Hp_4_0, Power_1_2, Sight_3_0, ClimbOnlyEnd, CantGo],
        Attacks = [new("slam", Range: (-0.1f, 0.65f), Reach: (0, 0.7f))],
        Coins = 6,
    };

    public static IReadOnlyList<ZombieKind> All { get; } =
    [
        Bruiser,
        Kind(3, RareZombieLooks.Spitter, "spitter") with
        {
            Modifiers = [Hp_2_0, PosionPower_1_0, Weakpoint_StartHide, WeakPoint_AddDamage_2, Sight_3_0, ClimbOnlyEnd],
            Attacks = [ZombieAttack.Swipe, Spew],
            WeakSpot = new(Ahead: 0.12f, Bones.Chest, OnBone: new(0, 0.04f, 0.1f)) { Radius = 0.075f },
        },
        Kind(4, RareZombieLooks.Crawler, "crawler") with
        {
            Modifiers = [Speed_2_0, Stun, Sight_2_0, Jump, ClimbAll],
            Attacks = [new("bite", Range: (-0.1f, 0.55f), Reach: (0, 0.35f)) { Height = 0.3f }],
            Coins = 2,
            Copies = 10,
        },
        Kind(5, RareZombieLooks.Charger, "charger") with
        {
            Modifiers = [Hp_2_0, Hp_1_0, Stun, DamageStopDelay_Off, Weakpoint_StartHide, Sight_4_0, ClimbOnlyEnd],
            Attacks = [ZombieAttack.Swipe, Charge],
            WeakSpot = new(Ahead: -0.15f, Bones.Chest, OnBone: new(0, 0.02f, -0.14f)),
        },
        Kind(6, RareZombieLooks.Leaper, "leaper") with
        {
            Modifiers = [Hp_1_0, Hp_0_1, Speed_1_0, Sight_4_0, Jump, ClimbOnlyEnd],
            Attacks =
            [
                ZombieAttack.Swipe,
                new("leap", Range: (0.9f, 2.6f), Reach: (-0.3f, 0.3f)) { Kind = ENEMYATTACK.TargetMove },
            ],
        },
        Kind(7, RareZombieLooks.Warden, "warden") with
        {
            Modifiers = [Hp_2_0, ZOMBIETYPE.Hint, WeakPoint_Hammer_0, Weakpoint_StartHide, Sight_3_0, ClimbStart_End],
            Attacks = [new("bash", Range: (-0.1f, 0.7f), Reach: (0, 0.62f))],
            WeakSpot = new(Ahead: 0.12f, Bones.Chest, OnBone: new(0, 0.02f, 0.09f)),
            OpenToHammer = true,
            Finish = Shield.AddTo,
        },
        Kind(8, RareZombieLooks.Digger, "digger") with
        {
            Modifiers = [Hp_4_0, Hp_1_0, WeakPoint_AddDamage_4, Sight_1_0, ClimbOnlyEnd],
            Attacks = [new("chop", Range: (-0.1f, 0.6f), Reach: (0, 0.62f)), Whirl(0.55f)],
            TurnAttack = "whirl",
            WeakSpot = new(Ahead: -0.2f, Bones.Chest, OnBone: new(0, -0.04f, -0.2f)) { Radius = 0.075f },
        },
        new(Info.GetZombieName(9), RareZombieLooks.Gasman)
        {
            Shows = "zombies/gasman",
            Speed = (0.85f, 1),
            Modifiers = [Hp_0_1, Stun, FinshMode_0, Sight_3_0, Jump, ClimbAll],
            Copies = 5,
        },
        Kind(10, RareZombieLooks.Screamer, "screamer") with
        {
            Modifiers = [Hp_2_0, Stun, Sight_3_0, CantGo],
            Attacks = [ZombieAttack.Swipe, Scream],
        },
        Kind(11, RareZombieLooks.Thicket, "thicket") with
        {
            Modifiers = [Hp_10_0, WeakPoint_AddDamage_8, Tree],
            Attacks = [],
            WeakSpot = new(Ahead: -0.16f, Bones.Head, new(0.1f, 0.2f, 0.06f)) { Height = 1.05f, Radius = 0.09f },
            Coins = 10,
            Finish = BarTheWay,
        },
        Kind(12, RareZombieLooks.Mourner, "mourner") with
        {
            Speed = (0.5f, 0.5f),
            Modifiers = [Power_2_0, Sight_3_0, Invincibility],
            Attacks = [new("toll", Range: (-0.1f, 0.5f), Reach: (-0.3f, 0.6f)) { Height = 1.2f, Undodgeable = true }],
            Coins = 20,
            Copies = 3,
        },
        Kind(13, RareZombieLooks.Mortar, "mortar") with
        {
            Speed = (0.35f, 0.45f),
            Modifiers = [Hp_2_0, Hp_0_1, PosionPower_0_5, Sight_4_0],
            Attacks = [ZombieAttack.Swipe, Spell("lob", from: 1, to: 3)],
        },
        Kind(14, RareZombieLooks.Sexton, "sexton") with
        {
            Modifiers = [Hp_2_0, Hp_1_0, Sight_3_0, ClimbOnlyEnd],
            Attacks = [ZombieAttack.Swipe, Spikes],
            Copies = 3,
        },
    ];

    /// <summary>The turn attack, which no distance starts.</summary>
    public static ZombieAttack Whirl(float reach) => new("whirl", Range: (0, 0), Reach: (-reach, reach));

    /// <summary>An attack whose show calls up something else to do the harm.</summary>
    public static ZombieAttack Spell(string show, float from, float to) => new(show, (from, to), Reach: (0, 0));

    /// <summary>The tougher and richer twin of a kind, whose touch poisons.</summary>
    public static ZombieKind Green(ZombieKind kind, int number) => kind with
    {
        Name = Info.GetGreenName(number),
        Look = RareZombieLooks.Green(kind.Look),
        Modifiers = [.. kind.Modifiers, Hp_1_0, PosionPower_1_0],
        Coins = kind.Coins * 3,
        Copies = 4,
    };

    private static ZombieKind Kind(int number, ZombieLook look, string shows) => new(Info.GetZombieName(number), look)
    {
        Shows = "zombies/" + shows,
        Coins = 4,
        Copies = 5,
    };

    // The wall is inside the body, so that shots meet the body first, and too high to jump.
    private static void BarTheWay(UnitZombie zombie)
    {
        var wall = StageSite.AddSolid(zombie.Node, Prop.Over(0.6f * zombie.Size.X, Info.FloorHeight));
        wall.Size = wall.Size with { Z = 0.9f * zombie.Size.X };
    }
}
