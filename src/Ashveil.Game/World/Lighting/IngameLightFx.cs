namespace Ashveil.Game;

/// <summary>Borrows a pooled light effect for as long as it is enabled.</summary>
public sealed class IngameLightFx : Component
{
    public int LightNum;
    public Node tm_AttachPoint = null!;
    public string[] SpawnLightName = ["fx_Light_0", "fx_Light_1", "fx_Light_2", "fx_Light_3"];

    private Node? go_SpawnLight;

    protected override void WhenEnabled() =>
        go_SpawnLight = PoolManager.Instance.Show_ObjectPool_Go(SpawnLightName[LightNum], tm_AttachPoint.Position);

    // The effect is forgotten, because the pool may lend it to another lamp before this one is enabled again.
    protected override void WhenDisabled()
    {
        go_SpawnLight?.Active = false;
        go_SpawnLight = null;
    }
}
