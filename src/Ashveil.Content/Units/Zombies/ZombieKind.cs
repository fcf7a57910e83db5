namespace Ashveil.Content;

/// <summary>All that makes one kind of zombie; <see cref="ZombieTemplate"/> turns it into a unit.</summary>
/// <param name="Name">The name of its pool.</param>
/// <param name="Look">Its figure, whose size and girth also size its body.</param>
public sealed record ZombieKind(string Name, ZombieLook Look)
{
    /// <summary>The file in content/shows that holds its shows and names its clips.</summary>
    public string Shows { get; init; } = "zombie";

    /// <summary>Each zombie draws its speed from this range.</summary>
    public (float Least, float Most) Speed { get; init; } = (0.55f, 0.8f);

    /// <summary>Applied in order, so hit points and boss time go before <c>Boss</c>.</summary>
    public ZOMBIETYPE[] Modifiers { get; init; } = [];

    public ZombieAttack[] Attacks { get; init; } = [ZombieAttack.Swipe];

    /// <summary>The show of the attack that it makes instead of turning round. That show must turn it.</summary>
    public string? TurnAttack { get; init; }

    public WeakSpot? WeakSpot { get; init; }

    /// <summary>Whether a hammer can stun it. With a weak spot, only while that shows.</summary>
    public bool OpenToHammer { get; init; }

    public int Coins { get; init; } = 2;

    /// <summary>What the drop counter must reach for it to drop an item; lower drops more often.</summary>
    public int DropRarity { get; init; } = 20;

    /// <summary>How many can be in a stage at once.</summary>
    public int Copies { get; init; } = 8;

    /// <summary>Last touches to the finished template: further nodes, another body size.</summary>
    public Action<UnitZombie>? Finish { get; init; }

    /// <summary>The twin that carries a star: a head taller, and richer.</summary>
    public ZombieKind StarCarrier => this with
    {
        Name = Name + "_Star",
        Look = Look with { Size = Look.Size * 1.1f },
        Coins = Coins * 2,
        Copies = 2,
    };
}

/// <summary>An attack pattern. Distances are ahead of the zombie's centre, in world units.</summary>
/// <param name="Show">Its show, in the kind's file.</param>
/// <param name="Range">It starts when a target is between these distances.</param>
/// <param name="Reach">The hit box, which stands on the floor, spans these distances.</param>
public sealed record ZombieAttack(string Show, (float From, float To) Range, (float From, float To) Reach)
{
    public static ZombieAttack Swipe { get; } = new("swipe", Range: (-0.1f, 0.42f), Reach: (-0.05f, 0.36f));

    public static ZombieAttack Pounce { get; } = new("pounce", Range: (0.7f, 1), Reach: (0, 0.3f));

    /// <summary>How high the hit box is; a jump clears 0.8.</summary>
    public float Height { get; init; } = 0.5f;

    /// <summary>What must be clear for it to start: the line of sight, the take-off of a leap, or nothing.</summary>
    public ENEMYATTACK Kind { get; init; } = ENEMYATTACK.Short;

    /// <summary>Among the attacks that could start, one of the lowest rank does.</summary>
    public int Rank { get; init; }

    /// <summary>The show that follows when its dash meets a wall.</summary>
    public string? AtWall { get; init; }

    /// <summary>Whether it hurts even a player who has just jumped or been thrown.</summary>
    public bool Undodgeable { get; init; }
}

/// <summary>A glowing growth that multiplies the damage of the shots that hit it.</summary>
/// <param name="Ahead">How far before the body's centre its box is; negative for the back.</param>
/// <param name="Bone">The bone that the growth rides.</param>
/// <param name="OnBone">Where on that bone.</param>
public sealed record WeakSpot(float Ahead, string Bone, Vector3 OnBone)
{
    /// <summary>Shots fly level at the hero's shoulder; a spot any higher takes a jump to hit.</summary>
    public float Height { get; init; } = 0.42f;

    public float Radius { get; init; } = 0.06f;

    /// <summary>The width of its box.</summary>
    public float Width { get; init; } = 0.2f;
}
