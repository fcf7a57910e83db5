namespace Ashveil.Game;

/// <summary>Kills every zombie that touches it, until its time is up.</summary>
public sealed class DeathCollBox : HazardBox
{
    public void run_CollCheck() => KillZombies();

    protected override void Step()
    {
        if (CountDown())
            Active(false);
        else
            run_CollCheck();
    }
}
