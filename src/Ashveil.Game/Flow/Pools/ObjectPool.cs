namespace Ashveil.Game;

/// <summary>A fixed set of copies of one template. A copy is free while it is switched off.</summary>
public sealed class ObjectPool
{
    public readonly List<Node> PoolList = [];

    /// <summary>The copy at which the next search begins.</summary>
    private int num;

    public void Add(Node copy) => PoolList.Add(copy);

    public void Hide(Node parent)
    {
        foreach (var copy in PoolList)
        {
            copy.Active = false;
            copy.SetParent(parent);
            copy.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Hands out the next free copy. When all are in use, the one last handed out starts over.</summary>
    public Node? Spawn(Vector3 pos, bool show)
    {
        Node? copy = null;
        for (var loop = 0; loop < PoolList.Count; loop++)
        {
            copy = PoolList[num];
            num = (num + 1) % PoolList.Count;
            if (copy.IsGone || copy.Active)
                continue;
            copy.Position = pos;
            copy.Active = show || loop > 0;
            return copy;
        }

        if (!copy.Exists())
            return null;
        copy.Position = pos;
        copy.Blink();
        return copy;
    }
}
