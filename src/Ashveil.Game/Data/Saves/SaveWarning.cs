namespace Ashveil.Game;

/// <summary>
/// Tells the player, once a run, that the data folder refuses to be written, since the game plays on as if it were
/// kept. It looks once a second, in real time, so a paused or slowed game still tells.
/// </summary>
public sealed class SaveWarning : Component
{
    private const float Interval = 1;

    /// <summary>The notice; its own button hides it.</summary>
    public Node go_Notice = null!;

    private float waited;
    private bool told;

    protected override void Step()
    {
        if (told || (waited += Clock.RealDelta) < Interval)
            return;
        waited = 0;
        if (!World.Host.Files.Refusing)
            return;
        told = true;
        go_Notice.Active = true;
    }
}
