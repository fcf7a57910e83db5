/*
 * Puts pooled zombies in a pose and releases them when a condition is met. Enabling runs
 * ZombieSpawn, which fills SpawnZombie. While bState is true and the game is in play, Step polls
 * the area or the key and calls OnEnter, which starts the shows and lets go of the zombies.
 * Disabling before that switches the waiting ones off. Enabling does not set bState again, so a
 * sprung ambush spawns nothing.
 */
namespace Ashveil.Game;

/// <summary>An ambush: zombies that wait in a pose until a unit enters or a key is set.</summary>
public sealed class Trigger_Ready : TriggerBase
{
    public TYPE Type = TYPE.None;
    public EventKey_Check EventKey;
    public UNITTYPE UnitType = UNITTYPE.Player;

    // These four go by the same index.
    public Node[] tm_SpawnPoint = [];
    public int[] SpawnZombieNum = [];
    public Info_ShowInfo[] SpawnZombie_StartShow = [];
    public Info_ShowInfo[] SpawnZombie_PlaySpawn = [];

    public Info_ShowInfo? Obj_PlayShow;
    public ShowPlay? sc_ShowPlay;

    /// <summary>Armed; once sprung, an ambush stays spent.</summary>
    public bool bState = true;

    /// <summary>The zombies in wait, by spawn point. One that was switched off is no longer this ambush's.</summary>
    private readonly List<ZombieLife> SpawnZombie = [];

    public enum TYPE
    {
        Coll = 0,
        EventKey = 1,
        None = 999,
    }

    public override bool UsesEventKey(int key) =>
        base.UsesEventKey(key) || (Type == TYPE.EventKey && EventKey.EventKeyNum == key);

    public void ZombieSpawn()
    {
        if (!bState)
            return;
        // On a repeated call the zombies still waiting go first, or the list would outgrow the
        // spawn points.
        TakeBack();
        for (var i = 0; i < tm_SpawnPoint.Length; i++)
        {
            var name = Info.GetZombieName(SpawnZombieNum[i]);
            var zombie = PoolManager.Instance.Show_ObjectPool_Obj<UnitZombie>(name, tm_SpawnPoint[i].Position);
            zombie?.Node.Rotation = tm_SpawnPoint[i].Rotation;
            zombie?.OnShowPlay(SpawnZombie_StartShow[i].Duplicate());
            // Added even when the pool gave no zombie, so that indexes keep matching: with none at
            // point 0, the zombie of point 1 still gets SpawnZombie_PlaySpawn[1].
            SpawnZombie.Add(new ZombieLife(zombie));
        }
    }

    public void OnEnter(UNITTYPE type)
    {
        bState = false;
        // The type test is part of the loop condition: for a type other than Player no zombie gets
        // its show, yet the ambush is still spent.
        for (var i = 0; type == UNITTYPE.Player && i < SpawnZombie.Count; i++)
            SpawnZombie[i].Zombie?.OnShowPlay(SpawnZombie_PlaySpawn[i].Duplicate());
        if (Obj_PlayShow != null)
            sc_ShowPlay?.OnShowPlay(Obj_PlayShow.Duplicate());
        // Clears without switching off, so a later TakeBack leaves the released zombies alone.
        SpawnZombie.Clear();
    }

    protected override void WhenEnabled()
    {
        if (Type == TYPE.Coll)
            Area_Init();
        TakeFloor();
        ZombieSpawn();
    }

    protected override void WhenDisabled() => TakeBack();

    protected override void Step()
    {
        if (!bState || !Manager.Instance.isGamePlay())
            return;
        if (Type == TYPE.EventKey && UnitType == UNITTYPE.Player && EventKey.Get_Bool())
            OnEnter(UnitType);
        for (var i = 0; Type == TYPE.Coll && i < Areas.CountOf(UnitType); i++)
        {
            if (Holds(Areas.UnitOf(UnitType, i)))
                OnEnter(UnitType);
        }
    }

    private void TakeBack()
    {
        foreach (var life in SpawnZombie)
            life.Zombie?.Node.Active = false;
        SpawnZombie.Clear();
    }
}
