namespace Ashveil.Content;

/// <summary>
/// The blow of a drum or a keg that is tuned in lives: once a knock has lit it, it goes off as its show does and takes
/// up to so many of the stage's plain zombies' lives from each zombie within its reach, so that it keeps its weight from
/// the first scenes to the hell group's.
/// </summary>
public sealed class DrumBlast : Component
{
    /// <summary>Seconds from the knock to the blow, as the drum's show burns its fuse.</summary>
    public const float Fuse = 2;

    /// <summary>How far along the stage, to each side, the blow reaches.</summary>
    public const float Reach = 2;

    /// <summary>The slot of the stage's plain zombies among the manager's base figures.</summary>
    private const int Plain = 0;

    public required LifeObj Drum { get; init; }

    /// <summary>How many plain zombies' lives it takes, at most, from each zombie near it.</summary>
    public required int Lives { get; init; }

    private bool lit;

    protected override void Step()
    {
        if (lit || !Drum.isOpen())
            return;
        lit = true;
        Run(GoOff());
    }

    private IEnumerator<Wait> GoOff()
    {
        yield return Fuse;
        var manager = Manager.Instance;
        manager.OnBoom(Node.Position, Reach, manager.GetZombieStat_Hp(Plain).GetMul(Lives));
    }
}
