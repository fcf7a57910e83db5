/*
 * Keeps the stage's humans in two lists, friendly and hostile, and looks each one up by side and
 * place in its list. NpcList_Init rebuilds both from the units in the world, and AddNpc and DelNpc
 * change them one at a time. The queries and NpcDamage reach a human through GetNpc.
 */
namespace Ashveil.Game;

// The friendly and the hostile humans of the stage.
public sealed partial class Manager
{
    /// <summary>The companion counts among the friends once a stage beyond this one is open.</summary>
    private const int CompanionJoinsAfter = 4;

    public List<UnitNpc> sc_NpcList = [], sc_NpcEnemyList = [];

    /// <summary>Whether the humans act.</summary>
    public bool bNpcActive;

    public bool GetNpcActive() => bNpcActive;

    public void SetNpcActive(bool state) => bNpcActive = state;

    public void AddNpc(NPCTYPE type, UnitNpc npc) => Humans(type).Add(npc);

    /// <summary>
    /// Later humans move down one place, so a number taken before a removal may then mean another
    /// human.
    /// </summary>
    public void DelNpc(NPCTYPE type, UnitNpc npc) => Humans(type).Remove(npc);

    public void NpcList_Init()
    {
        sc_NpcList.Clear();
        sc_NpcEnemyList.Clear();
        // At 5 the companion goes in first, as number 0; at 4 it is left out.
        if (GetMaxStageNum(StageGroup.Normal) > CompanionJoinsAfter)
            sc_NpcList.Add(sc_D);
        foreach (var npc in World.FindAll<UnitNpc>())
            AddNpc(npc.bEnemy ? NPCTYPE.Enemy : NPCTYPE.Human, npc);
    }

    public int GetNpcCount(NPCTYPE type) => Humans(type).Count;

    /// <summary>
    /// Throws unless npcNum is at least 0 and below GetNpcCount for the same type.
    /// </summary>
    public UnitNpc GetNpc(NPCTYPE type, int npcNum) => Humans(type)[npcNum];

    public int GetNpcFloorNum(NPCTYPE type, int npcNum) => GetNpc(type, npcNum).FloorNum;

    public int GetNpcBlockNum(NPCTYPE type, int num) => GetNpc(type, num).BlockNum;

    public Vector3 GetNpcPos(NPCTYPE type, int npcNum) => GetNpc(type, npcNum).Node.Position;

    public float GetNpcPosX(NPCTYPE type, int npcNum) => GetNpcPos(type, npcNum).X;

    public Vector3 GetNpcPos_Vector2(NPCTYPE type, int npcNum) => GetNpcPos(type, npcNum) with { Z = 0 };

    public Vector4 GetNpcCollBoxSize(NPCTYPE type, int npcNum) => GetNpc(type, npcNum).GetCollBoxSize();

    public bool GetNpcActive(NPCTYPE type, int npcNum) => GetNpc(type, npcNum).GetActive();

    public void NpcDamage(NPCTYPE type, int npcNum, int damage, DIR dir) =>
        GetNpc(type, npcNum).Damage(damage, dir, true);

    /// <summary>
    /// Every type but Enemy gets the friendly list.
    /// </summary>
    private List<UnitNpc> Humans(NPCTYPE type) => type == NPCTYPE.Enemy ? sc_NpcEnemyList : sc_NpcList;
}
