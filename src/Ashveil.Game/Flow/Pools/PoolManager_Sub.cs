namespace Ashveil.Game;

/// <summary>The pools that one scene adds for as long as it is loaded.</summary>
public sealed class PoolManager_Sub : Component
{
    public List<string> PoolName = [];
    public List<ObjectPool> PoolObj = [];

    /// <summary>The index of the pool of that name, or -1.</summary>
    public int GetContains(string name) => PoolName.IndexOf(name);

    protected override void WhenStarted() => PoolManager.Instance.SetManagerSub(this);
}
