namespace Ashveil.Game;

/// <summary>An area that hurts the player and slows zombies.</summary>
public class Trigger_Damage : Component, IEventKeyUser
{
    private const float PerCent = 0.0101f;

    public DAMAGETYPE Type = DAMAGETYPE.Electric;
    public UNITTYPE TargetType = UNITTYPE.Player;

    /// <summary>Whether setting key <see cref="EventKeyNum"/> removes the hazard.</summary>
    public bool EventKey_Hide;

    public int EventKeyNum;

    /// <summary>Whether the area follows the node.</summary>
    public bool RealtimeAreaUpdate;

    public BoxCollider Coll_DamageArea = null!;

    /// <summary>The pooled effect of a hit, if any.</summary>
    public string Fx_DamageName = "";

    /// <summary>Seconds between two hits.</summary>
    public float DamageTime = 0.1f;

    /// <summary>A hit, in percent of the player's greatest hit points.</summary>
    public int DamagePercent = 30;

    private float damageTime_H;
    private Vector3 MyPos;
    private int FloorNum;

    public Rect Area { get; private set; }

    private static int Severity => Manager.Instance.GetGroupNum() == StageGroup.Hell ? 2 : 1;

    public bool UsesEventKey(int key) => EventKey_Hide && EventKeyNum == key;

    public void Area_Init() => (Area, MyPos) = (Coll_DamageArea.AreaAt(Node), Node.Position);

    public void Attack()
    {
        var manager = Manager.Instance;

        // The player takes his defence off again: armour does not help against a hazard.
        var hit = manager.sc_Player.Def + (int)(Severity * (manager.GetPlayerHpMax() * (DamagePercent * PerCent)));
        manager.Damage(hit, DIR.Right, true);
        if (Type is DAMAGETYPE.Electric or DAMAGETYPE.Poison)
            manager.DotDamage(Type, (int)(hit * 0.1f), 1, 4);
        if (Type == DAMAGETYPE.Trap_Sticky)
            manager.DotDamage(Type, 0, 1, Severity);
    }

    protected override void WhenEnabled()
    {
        Area_Init();
        damageTime_H = 0;
        FloorNum = Info.GetFloorNum(Node.Position.Y);
    }

    protected override void FixedStep()
    {
        run_Area_Update();
        run_Check();
    }

    protected void run_Check()
    {
        damageTime_H += Clock.Delta;
        ItemKey_Check();
        if (TargetType is UNITTYPE.Player or UNITTYPE.All)
            CheckPlayer();
        if (TargetType is UNITTYPE.Zombie or UNITTYPE.All)
            SlowZombies();
    }

    /// <summary>Follows the node, if the area is to.</summary>
    private void run_Area_Update()
    {
        if (RealtimeAreaUpdate && Node.Position != MyPos)
            Area_Init();
    }

    /// <summary>Removes the hazard once its key is set; the current pass still completes.</summary>
    private void ItemKey_Check()
    {
        if (EventKey_Hide && Manager.Instance.GetEventKey(EventKeyNum) > 0)
            Node.Active = false;
    }

    private bool Catches(UnitBase unit) => unit.FloorNum == FloorNum && Area.Touches(unit.GetCollBoxSize());

    private void CheckPlayer()
    {
        var player = Manager.Instance.sc_Player;
        if (damageTime_H <= DamageTime || !Catches(player))
            return;
        damageTime_H = 0;
        if (Type == DAMAGETYPE.Trap_Sticky)
        {
            player.OnSpeedDown(0.3f, Severity);
            Attack();
        }
        else if (Type is DAMAGETYPE.Poison or DAMAGETYPE.Trap_Spine or DAMAGETYPE.Trap_Bug)
        {
            Attack();
            if (Fx_DamageName != "")
                PoolManager.Instance.Show_ObjectPool(Fx_DamageName, player.Node.Position);
        }
    }

    private void SlowZombies()
    {
        if (Type is not (DAMAGETYPE.Trap_Spine or DAMAGETYPE.Trap_Sticky or DAMAGETYPE.Trap_Bug))
            return;
        foreach (var zombie in Manager.Instance.ZombieList)
        {
            if (Catches(zombie))
                zombie.OnSpeedDown(Type == DAMAGETYPE.Trap_Bug ? 0.2f : 0.4f, 0.5f);
        }
    }
}
