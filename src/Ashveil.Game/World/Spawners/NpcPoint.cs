namespace Ashveil.Game;

/// <summary>Places one human, once, when enabled during play near the player. A star on its node rides it.</summary>
public sealed class NpcPoint : Component
{
    private const int ColumnsAhead = 2;

    public int NpcNum;
    public Node tm_SpawnPoint = null!;

    private bool bShowStar;
    private int StarNum;

    /// <summary>Whether the human has been placed.</summary>
    public bool Spawn { get; private set; }

    public void Star_Check()
    {
        var marker = Node.Get<Star>();
        (bShowStar, StarNum) = (marker != null, marker?.StarNum ?? 0);
    }

    public void NpcSpawn()
    {
        var pools = PoolManager.Instance;
        if (!SpawnRange.Reaches(Node, ColumnsAhead)
            || pools.Show_ObjectPool_Go($"Npc_{NpcNum:000}", tm_SpawnPoint.Position) is not { } human)
            return;
        // The star that rides a human is his to hand over: a show's star step gives it to the player.
        if (bShowStar && pools.Show_ObjectPool_Obj<Star>("Bg_Star_0", Node.Position) is { } star)
        {
            star.OnFollow(StarNum, human);
            human.Get<UnitNpc>()?.sc_Star = star;
        }
        (bShowStar, Spawn) = (false, true);
    }

    /// <summary>For authoring: the marker's label.</summary>
    public string EditorMode() => $"Z - {NpcNum}";

    protected override void WhenEnabled()
    {
        if (Spawn || !Manager.Instance.isGamePlay())
            return;
        Star_Check();
        NpcSpawn();
    }
}
