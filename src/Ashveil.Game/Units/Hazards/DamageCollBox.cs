namespace Ashveil.Game;

/// <summary>Strikes once, when its time is up: it hurts the player and the humans, or kills zombies.</summary>
public sealed class DamageCollBox : HazardBox
{
    public UNITTYPE TargetType = UNITTYPE.Player;
    public bool bHit;

    /// <summary>The least and the most damage.</summary>
    public int[] Power = [0, 0];

    /// <summary>Arms the box anew.</summary>
    public void Set(float hitTime, int powerMin, int powerMax) =>
        (bHit, ShowTime, EndTime, Power[0], Power[1]) = (false, 0, hitTime, powerMin, powerMax);

    /// <summary>Arms the box anew; it stays where it is, whatever the direction and speed.</summary>
    public void Set(int dir, float speed, float hitTime, int powerMin, int powerMax) =>
        Set(hitTime, powerMin, powerMax);

    public float GetDist(float x) => Node.Position.X - x;

    public void OnHit()
    {
        bHit = true;
        if (TargetType is not (UNITTYPE.Player or UNITTYPE.Npc))
        {
            KillZombies();
            return;
        }

        var (manager, box) = (Manager.Instance, Box);
        if (Info.GetBoxColl(box, manager.GetPlayerCollBoxSize()))
            manager.Damage(Dice.Range(Power[0], Power[1] + 1), HumanStrike.Side(box, manager.GetPlayerPosX()), true);
        HumanStrike.Apply(manager, NPCTYPE.Human, box, Power[0], Power[1]);
        HumanStrike.Apply(manager, NPCTYPE.Enemy, box, Power[0], Power[1]);
    }

    protected override void Step()
    {
        if (GetDist(Manager.Instance.GetPlayerPosX()) < -Info.ZombieHideDist)
            Node.Active = false;
        else if (!bHit && CountDown())
            OnHit();
    }
}
