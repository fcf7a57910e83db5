namespace Ashveil.Game;

/// <summary>Switches its node off when a breakable is broken.</summary>
public sealed class Obj_Active_LifeObj : Component
{
    public TYPE Type;
    public LifeObj? sc_LifeObj;

    public enum TYPE
    {
        None = 0,
        Hp_Zero_Hide = 1,
    }

    protected override void FixedStep()
    {
        if (Type == TYPE.Hp_Zero_Hide && sc_LifeObj is { CurrentHp: <= 0 })
            Node.Active = false;
    }
}
