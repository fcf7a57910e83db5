namespace Ashveil.Game;

/// <summary>A coin in the stage. It pays in the normal groups and heals in the harder ones.</summary>
public sealed class Money : Component
{
    private const float DegreesPerSecond = 180;
    private const int HealHitPoints = 0;

    public Node tm_Mesh = null!;

    /// <summary>How many paying icons it bursts into.</summary>
    public int MoneySpawnCount = 1;

    /// <summary>The look that pays, and the look that heals.</summary>
    public Node[] go_Mesh = [];

    private Vector3 StartPos;

    private static bool Pays => StageGroup.IsNormal(Manager.Instance.GetGroupNum());

    protected override void WhenEnabled()
    {
        StartPos = Node.Position;
        tm_Mesh.LocalRotation = Quaternion.Identity;
        Info.GameObjectArray_Active(Pays ? 0 : 1, go_Mesh);
    }

    protected override void FixedStep()
    {
        tm_Mesh.Turn(Vector3.UnitY * DegreesPerSecond * Clock.Delta);
        if (Manager.Instance.GetPlayerEnter(StartPos.X, StartPos.Y))
            Collect(Manager.Instance);
    }

    private void Collect(Manager manager)
    {
        Sound.Instance.Play(Sound.SOUNDMENU.GetMoney_0);
        var hurts = manager.StageMission && manager.StageMission_Type == Info.StageMission_DamageMoney;
        if (hurts)
            manager.Damage((int)(manager.GetPlayerHpMax() * manager.StageMission_TargetCount * 0.01f), DIR.None, true);

        PoolManager.Instance.Show_ObjectPool(Pays ? "fx_money_Coll_01" : "fx_money_Coll_02", StartPos);
        for (var i = 0; Pays && i < MoneySpawnCount; i++)
            manager.sc_IconList.ShowIcon(IconList.TYPE.Money, FOLLOWTYPE.Pos, StartPos, -1);
        if (hurts || !Pays)
            manager.Heal(HealHitPoints, hurts ? -manager.StageMission_TargetCount : 1);
        Node.Active = false;
    }
}
