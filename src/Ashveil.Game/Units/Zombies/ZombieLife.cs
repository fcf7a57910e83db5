namespace Ashveil.Game;

/// <summary>One life of a pooled zombie. It forgets the zombie once that has gone back to its pool.</summary>
public readonly struct ZombieLife(UnitZombie? zombie)
{
    private readonly int retirements = zombie?.Retirements ?? 0;

    public UnitZombie? Zombie => zombie.Exists() && zombie.Retirements == retirements ? zombie : null;
}
