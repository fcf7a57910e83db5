namespace Ashveil.Engine;

public sealed partial class Node
{
    private bool active = true;

    /// <summary>The node's own switch. Changing it runs the enabled or disabled callbacks below it at once.</summary>
    public bool Active
    {
        get => active && !IsGone;
        set
        {
            if (active == value || IsGone)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the node is in the world with itself and all its ancestors switched on.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>Switches the node off and on, which replays its tweens, clips, particles and enabled callbacks.</summary>
    public void Blink()
    {
        Active = false;
        Active = true;
    }

    /// <summary>Brings several dormant trees into the world, all of them findable before the first callback.</summary>
    internal void AdoptChildrenOf(Node holder)
    {
        var arrivals = holder.children.ToArray();
        holder.children.Clear();
        foreach (var node in arrivals)
        {
            node.parent = this;
            children.Add(node);
        }

        RefreshActivity(arrivals);
    }

    private void RefreshActivity() => RefreshActivity([this]);

    // Flags first, callbacks second: a callback then sees the whole change, and may switch nodes itself, because
    // Reconcile acts on the state it finds and not on the change that queued it.
    private static void RefreshActivity(ReadOnlySpan<Node> nodes)
    {
        List<Component>? pending = null;
        var first = 0;
        foreach (var node in nodes)
        {
            if (node.ActiveInTree == node.ShouldBeActive)
                continue;
            if (pending == null)
            {
                pending = World.Current.PendingSwitches;
                first = pending.Count;
            }

            node.SpreadActivity(pending);
        }

        if (pending == null)
            return;
        var end = pending.Count;
        for (var i = first; i < end; i++)
            pending[i].Reconcile();
        pending.RemoveRange(first, end - first);
    }

    private bool ShouldBeActive => active && !dying && parent is { ActiveInTree: true };

    private void SpreadActivity(List<Component> pending)
    {
        if (ActiveInTree == ShouldBeActive)
            return;
        ActiveInTree = !ActiveInTree;
        foreach (var component in components)
        {
            if (!ActiveInTree)
                component.StopRoutines();
            component.WhenActivityChanged();
            pending.Add(component);
        }

        foreach (var child in children)
            child.SpreadActivity(pending);
    }
}
