namespace Ashveil.Game;

/// <summary>Spawns each of its effects once, on time, and then destroys its node. The effects outlive it.</summary>
public sealed class ShowFx : Component
{
    /// <summary>Whether the effects come from the pools that bear their templates' names.</summary>
    public bool ObjPool;

    /// <summary>Whose children are switched off at the end; the holder's own unless set.</summary>
    public Node? Tm_Child;

    public FxData[] FxList = [];

    /// <summary>Scaled seconds left.</summary>
    public float LifeTime;

    private float FxSpawnTime;

    protected override void WhenStarted()
    {
        foreach (var effect in FxList)
            effect.Init();
    }

    protected override void Step()
    {
        LifeTime -= Clock.Delta;
        FxSpawnTime += Clock.Delta;
        foreach (var effect in FxList)
        {
            if (!effect.bSpawn && effect.SpawnTime <= FxSpawnTime)
                Spawn(effect);
        }
        if (LifeTime > 0)
            return;
        HideChildren();
        Node.Destroy();
    }

    protected override void WhenDisabled() => HideChildren();

    private void Spawn(FxData effect)
    {
        effect.bSpawn = true;
        var place = Node.ToWorld(effect.GetSpawnPos());
        var spawned = ObjPool
            ? PoolManager.Instance.Show_ObjectPool_Go(effect.SpawnFx.Name, place)
            : effect.SpawnFx.Spawn(place);
        spawned?.Rotation = Node.Rotation;
        spawned?.Active = true;
    }

    private void HideChildren()
    {
        foreach (var child in (Tm_Child ?? Node).Children)
            child.Active = false;
    }
}
