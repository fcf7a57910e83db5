namespace Ashveil.Game;

/// <summary>The selection marker of a flat map. Its states are the names of its clips.</summary>
public sealed class MapSelect : Component
{
    private const float StartSeconds = 0.7f, EndSeconds = 0.5f;

    public ClipPlayer Ani = null!;

    private float t_;

    public MAPSELECTSTATE State { get; private set; }

    /// <summary>Plays the marker out and then switches it off.</summary>
    public void Hide() => Enter(MAPSELECTSTATE.End);

    protected override void WhenEnabled() => Enter(MAPSELECTSTATE.Start);

    protected override void Step()
    {
        if (State == MAPSELECTSTATE.Idle)
            return;
        t_ += Clock.Delta;
        if (State == MAPSELECTSTATE.Start && t_ > StartSeconds)
            Enter(MAPSELECTSTATE.Idle);
        else if (State == MAPSELECTSTATE.End && t_ > EndSeconds)
            Node.Active = false;
    }

    private void Enter(MAPSELECTSTATE state)
    {
        (State, t_) = (state, 0);
        Ani.Play(state.ToString());
    }
}
