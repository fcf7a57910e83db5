namespace Ashveil.Content;

/// <summary>All that makes one kind of zombie; <see cref="ZombieTemplate"/> turns it into a unit.</summary>
/// <remarks>Its values come from content/zombies, which <see cref="ZombieKindFiles"/> reads.</remarks>
/// <param name="Name">The name of its pool.</param>
/// <param name="Look">Its figure, whose size and girth also size its body.</param>
public sealed record ZombieKind(string Name, ZombieLook Look)
{
    /// <summary>The file in content/shows that holds its shows and names its clips.</summary>
    public required string Shows { get; init; }

    /// <summary>Each zombie draws its speed, in units a second, from this range.</summary>
    public required (float Least, float Most) Speed { get; init; }

    /// <summary>Applied in order, so hit points and boss time go before <c>Boss</c>.</summary>
    public ZOMBIETYPE[] Modifiers { get; init; } = [];

    public ZombieAttack[] Attacks { get; init; } = [];

    /// <summary>The show of the attack that it makes instead of turning round. That show must turn it.</summary>
    public string? TurnAttack { get; init; }

    public WeakSpot? WeakSpot { get; init; }

    /// <summary>Whether a hammer can stun it. With a weak spot, only while that shows.</summary>
    public bool OpenToHammer { get; init; }

    public int Coins { get; init; }

    /// <summary>What the drop counter must reach for it to drop an item; lower drops more often.</summary>
    public int DropRarity { get; init; }

    /// <summary>How many can be in a stage at once.</summary>
    public int Copies { get; init; }

    /// <summary>Last touches to the finished template: further nodes, another body size.</summary>
    public Action<UnitZombie>? Finish { get; init; }

    /// <summary>How its twin that carries a star differs; none for a kind that never carries one.</summary>
    public StarTwin? Twin { get; init; }

    /// <summary>The twin that carries a star, if it has one.</summary>
    public ZombieKind? StarCarrier => Twin is not { } twin ? null : this with
    {
        Name = Name + "_Star",
        Look = Look with { Size = Look.Size * twin.SizeTimes },
        Coins = Coins * twin.CoinsTimes,
        Copies = twin.Copies,
        Twin = null,
    };
}

/// <summary>An attack pattern. Distances are ahead of the zombie's centre, in world units.</summary>
/// <param name="Show">Its show, in the kind's file.</param>
/// <param name="Range">It starts when a target is between these distances.</param>
/// <param name="Reach">The hit box, which stands on the floor, spans these distances; nothing for a spell.</param>
public sealed record ZombieAttack(string Show, (float From, float To) Range, (float From, float To) Reach)
{
    /// <summary>How high the hit box is; a jump clears 0.8.</summary>
    public float Height { get; init; }

    /// <summary>What must be clear for it to start: the line of sight, the take-off of a leap, or nothing.</summary>
    public ENEMYATTACK Kind { get; init; } = ENEMYATTACK.Short;

    /// <summary>Among the attacks that could start, one of the lowest rank does.</summary>
    public int Rank { get; init; }

    /// <summary>It is usable once the zombie's page of attacks has reached this; a boss turns the page at half its lives.</summary>
    public int Page { get; init; }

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
    /// <summary>How high its box is; shots fly level at the hero's shoulder, so one any higher takes a jump.</summary>
    public required float Height { get; init; }

    public required float Radius { get; init; }

    /// <summary>The width of its box.</summary>
    public required float Width { get; init; }
}

/// <summary>How the twin of a kind that carries a star differs from it.</summary>
/// <param name="SizeTimes">Its size, as a multiple of the kind's.</param>
/// <param name="CoinsTimes">Its coins, as a multiple of the kind's.</param>
/// <param name="Copies">How many of the twin can be in a stage at once.</param>
public sealed record StarTwin(float SizeTimes, int CoinsTimes, int Copies);

/// <summary>How a danger that a zombie calls up strikes, once it has marked the floor.</summary>
/// <param name="Fuse">Seconds between its mark and its strike.</param>
/// <param name="Reach">How far to each side of its centre the mark and the hit box span, in world units.</param>
/// <param name="Height">How high the hit box, which stands on the floor, is; a jump clears 0.8.</param>
public sealed record EruptionTuning(float Fuse, float Reach, float Height)
{
    /// <summary>How many plain zombies' blows it is worth.</summary>
    public int Blows { get; init; } = 1;

    /// <summary>How many plain zombies' lives it takes, at most, from each zombie near it.</summary>
    public int Lives { get; init; }

    /// <summary>The show that a zombie under it breaks off for as it strikes, where its kind has one.</summary>
    public string? Pins { get; init; }
}
