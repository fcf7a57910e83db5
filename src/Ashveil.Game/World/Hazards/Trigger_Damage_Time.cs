namespace Ashveil.Game;

/// <summary>A hazard that is on and off by turns.</summary>
public sealed class Trigger_Damage_Time : Trigger_Damage
{
    public ShowPlay sc_ShowPlay = null!;

    /// <summary>The length of each phase, on and off alike.</summary>
    public float PlayTime = 1;

    /// <summary>The greatest lag at the start, by which hazards that stand together fall out of step.</summary>
    public float HideTime = 1;

    public Info_ShowInfo show_Play = null!;
    public Info_ShowInfo show_Hide = null!;

    /// <summary>Seconds into the phase.</summary>
    public float ChangeTime;

    /// <summary>On.</summary>
    public bool State;

    /// <summary>Whether it hurts while it is on; its shows may spare the wind-up.</summary>
    public bool bCheck = true;

    public void SetCheck_Active(bool state) => bCheck = state;

    public void PlayShow(bool state)
    {
        sc_ShowPlay.OnShowPlay((state ? show_Play : show_Hide).Duplicate());
        (ChangeTime, State) = (0, state);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        (ChangeTime, State) = (Dice.Range(-HideTime, 0), false);
    }

    protected override void FixedStep()
    {
        ChangeTime += Clock.Delta;
        if (State && bCheck)
            run_Check();
        if (ChangeTime > PlayTime)
            PlayShow(!State);
    }
}
