namespace Ashveil.Game;

/// <summary>A timed rectangle, sized by the box collider on its node, that hurts what overlaps it.</summary>
public abstract class HazardBox : Component
{
    /// <summary>The axis of the collider's size that is the rectangle's width.</summary>
    public AXIS X = AXIS.X;

    /// <summary>The axis of the collider's size that is the rectangle's height.</summary>
    public AXIS Y = AXIS.Y;

    /// <summary>Half the width and half the height.</summary>
    public Vector2 AttackBoxSize;

    public float ShowTime;
    public float EndTime;

    protected Vector4 Box
    {
        get
        {
            var end = Node.Position.AsVector2() + AttackBoxSize;
            return new Vector4(end - 2 * AttackBoxSize, end.X, end.Y);
        }
    }

    public void Active(bool state) => Enabled = state;

    /// <summary>Switches the box on and counts <paramref name="time"/> seconds from now.</summary>
    public void OnDeathCollBox(float time)
    {
        (ShowTime, EndTime) = (0, time);
        Active(true);
    }

    protected override void WhenEnabled()
    {
        if (Node.Get<BoxCollider>() is { Size: var size })
            AttackBoxSize = new Vector2(size[(int)X], size[(int)Y]) / 2;
    }

    protected bool CountDown() => (ShowTime += Clock.Delta) > EndTime;

    protected void KillZombies()
    {
        var (manager, box) = (Manager.Instance, Box);
        for (var i = 0; i < manager.GetZombieCount(); i++)
        {
            if (Info.GetBoxColl(box, manager.GetZombieCollBoxSize(i)))
                manager.ZombieDamageKill(i);
        }
    }
}
