namespace Ashveil.Engine;

// Searches go depth first in child order and include inactive nodes.
public sealed partial class Node
{
    /// <summary>The direct child of that name.</summary>
    public Node? Child(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>The first node of that name at or below this one.</summary>
    public Node? Find(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in children)
        {
            if (child.Find(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This node and every node below it.</summary>
    /// <param name="activeOnly">Leaves out inactive nodes and, without looking at them, everything below them.</param>
    public IEnumerable<Node> Tree(bool activeOnly = false)
    {
        // A stack rather than nested iterators, whose cost would grow with the depth of every node.
        var waiting = new Stack<Node>();
        waiting.Push(this);
        while (waiting.TryPop(out var node))
        {
            if (activeOnly && !node.ActiveInTree)
                continue;
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                // Pools hold many switched-off nodes, which need not wait their turn.
                if (!activeOnly || node.children[i].ActiveInTree)
                    waiting.Push(node.children[i]);
            }
        }
    }

    /// <summary>The node's first component of that type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first component of that type on this node or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of that type at or below this node.</summary>
    public T? GetBelow<T>(bool activeOnly = false) where T : class
    {
        if (activeOnly && !ActiveInTree)
            return null;
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if (child.GetBelow<T>(activeOnly) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of that type at or below this node.</summary>
    public List<T> GetAllBelow<T>(bool activeOnly = false) where T : class
    {
        var found = new List<T>();
        CollectBelow(found, activeOnly);
        return found;
    }

    private void CollectBelow<T>(List<T> found, bool activeOnly) where T : class
    {
        if (activeOnly && !ActiveInTree)
            return;
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.CollectBelow(found, activeOnly);
    }
}
