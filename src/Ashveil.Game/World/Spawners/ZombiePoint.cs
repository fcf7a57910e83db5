namespace Ashveil.Game;

/// <summary>Places one zombie each time it is enabled near the player. A star on the same node rides it.</summary>
public sealed class ZombiePoint : Component
{
    private const int ColumnsAhead = 3;
    private const float PollSeconds = 0.1f;

    public TYPE Type;
    public int ZombieNum;

    /// <summary>Without one, the zombie idles.</summary>
    public Info_ShowInfo? StartShow;

    /// <summary>Where the zombie stands, at depth 0.</summary>
    public Node tm_SpawnPoint = null!;

    private ZombieLife placed;
    private Routine? placing;
    private bool bShowStar;
    private int StarNum;
    private Vector3 StarOffset;

    public enum TYPE
    {
        Zombie,
        Green,
    }

    /// <summary>Whether the point has ever placed a zombie.</summary>
    public bool Spawn { get; private set; }

    /// <summary>The placed zombie, until it goes back to its pool.</summary>
    public UnitZombie? sc_Zombie => placed.Zombie;

    /// <summary>The object of the placed zombie.</summary>
    public Node? go_ChildZombie => placed.Zombie?.Node;

    public void OnScStart() => Restart(ref placing, PlaceOncePlayBegins());

    public void Star_Check()
    {
        var marker = Node.Get<Star>();
        if (marker != null)
            (StarNum, StarOffset) = (marker.StarNum, marker.AttachOffset);
        bShowStar = marker != null && !Manager.Instance.GetStageTmpStar(StarNum);
    }

    public void ZombieSpawn()
    {
        if (!SpawnRange.Reaches(Node, ColumnsAhead))
            return;
        var name = Type switch
        {
            TYPE.Zombie => Info.GetZombieName(ZombieNum),
            TYPE.Green => Info.GetGreenName(ZombieNum),
            _ => "",
        };
        var at = tm_SpawnPoint.Position with { Z = 0 };
        var pool = bShowStar ? name + "_Star" : name;
        if (PoolManager.Instance.Show_ObjectPool_Obj<UnitZombie>(pool, at) is not { } zombie)
            return;

        placed = new ZombieLife(zombie);
        if (StartShow != null)
            zombie.PlayOwnCopy(StartShow);
        else
            zombie.MainStateChange(UNITACTION.idle, true, "idle01");
        Star_Check();
        if (bShowStar)
            GiveStar(zombie);
        Spawn = true;
    }

    /// <summary>For authoring: puts the spawn point back on the marker and gives the marker's label.</summary>
    public (string Text, Colour Colour) EditorMode()
    {
        tm_SpawnPoint.Position = Node.Position;
        return ($"{ZombieNum}", Type == TYPE.Green ? new Colour(0, 1, 0, 1) : new Colour(1, 0, 0, 1));
    }

    protected override void WhenEnabled() => OnScStart();

    protected override void WhenDisabled()
    {
        if (sc_Zombie is { MainState: UNITACTION.idle } idler)
            idler.Node.Active = false;
    }

    private IEnumerator<Wait> PlaceOncePlayBegins()
    {
        do
            yield return Wait.RealSeconds(PollSeconds);
        while (!Manager.Instance.isGamePlay());

        if (sc_Zombie != null)
            yield break;
        Star_Check();
        ZombieSpawn();
    }

    private void GiveStar(UnitZombie zombie)
    {
        zombie.go_Star = PoolManager.Instance.go_SpawnStar.Spawn(Node.Position);
        zombie.go_Star.Active = true;
        var star = zombie.go_Star.Get<Star>()!;
        star.OnFollow(StarNum, zombie.Node);
        star.AttachOffset = StarOffset;
        bShowStar = false;
    }
}
