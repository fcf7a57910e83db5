namespace Ashveil.Game;

/// <summary>A switch: one that sets its keys when a unit enters, or one that the hammer toggles.</summary>
public sealed class Trigger_EventKey : TriggerBase
{
    public UNITTYPE UnitType = UNITTYPE.Player;
    public TRIGGERITEMKEY Type;

    /// <summary>Whether it stays, and arms again once the unit has left.</summary>
    public bool Loop;

    /// <summary>Armed.</summary>
    public bool bState = true;

    /// <summary>Blows that a switch takes to set its keys, for good; with one, each blow toggles them.</summary>
    public int Turns = 1;

    /// <summary>The blows that a switch of several turns has taken; they stay when the player goes off.</summary>
    public int Blows { get; private set; }

    public void OnEnter()
    {
        bState = false;
        SetKeys();
        if (!Loop)
            Node.Active = false;
    }

    /// <summary>A blow of the hammer.</summary>
    public void OnTouch()
    {
        if (!bState)
            return;
        if (Turns > 1)
        {
            TurnOnce();
            return;
        }

        foreach (var key in EventKeyNum)
            key.Set(!key.Get_Bool());
        MirrorKeys();
    }

    private void TurnOnce()
    {
        if (++Blows < Turns)
            return;
        foreach (var key in EventKeyNum)
            key.Set(true);
        bState = false;
        MirrorKeys();
    }

    public void Active(bool state)
    {
        if (Type == TRIGGERITEMKEY.Switch)
            bState = state;
    }

    protected override void WhenEnabled()
    {
        Area_Init();
        TakeFloor();
        if (Type == TRIGGERITEMKEY.Switch)
            MirrorKeys();
    }

    protected override void Step()
    {
        if (Type != TRIGGERITEMKEY.KeyNum || UnitType == UNITTYPE.Zombie)
            return;
        for (var i = 0; i < Areas.CountOf(UnitType); i++)
        {
            if (!Holds(Areas.UnitOf(UnitType, i)))
                bState |= Loop;
            else if (bState)
                OnEnter();
        }
    }

    private void MirrorKeys() => EventKeyValue = Array.ConvertAll(EventKeyNum, key => key.Get_Bool());
}
