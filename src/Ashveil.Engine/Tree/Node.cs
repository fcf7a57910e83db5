namespace Ashveil.Engine;

/// <summary>
/// A named place in the object tree, with a transform, ordered children and components. A new node is dormant:
/// nothing on it runs until it enters the world, so a builder can bind every reference first. A template is
/// simply a tree that stays dormant.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    private Node? parent;
    private List<Node> children = [];
    private List<Component> components = [];
    private bool isWorldRoot;
    private bool dying;
    private int layer;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>Which cameras draw the node and which rays hit it; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            HitTester.Relayered(this);
        }
    }

    /// <summary>Whether the node survives scene loads. It counts only while the node is a root.</summary>
    public bool KeepAlive { get; set; }

    /// <summary>The parent, or null for a root.</summary>
    public Node? Parent => parent is { isWorldRoot: false } ? parent : null;

    /// <summary>The topmost ancestor, or the node itself.</summary>
    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Whether the node is part of the running world, as opposed to dormant or gone.</summary>
    public bool IsInWorld => isWorldRoot || parent is { IsInWorld: true };

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent is { } above ? $"{above.Path}/{Name}" : Name;

    /// <summary>Makes an empty child on this node's layer.</summary>
    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { Layer = Layer, LocalPosition = localPosition });

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local transform, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Attaches a new component of the given type.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node it is created and enabled at once, and started later.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Reconcile();
        return component;
    }

    /// <summary>Makes the node the last child of another, or a root when given null.</summary>
    public void SetParent(Node? newParent, bool keepWorldPlacement = true)
    {
        newParent ??= IsInWorld ? World.Current.Root : null;
        if (IsGone || newParent == parent || newParent is { IsGone: true })
            return;
        if (newParent != null && newParent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        MarkMoved();
        HitTester.Rearranged(this);

        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Puts the node after all its siblings.</summary>
    public void MoveToEnd()
    {
        parent?.children.Remove(this);
        parent?.children.Add(this);
        HitTester.Rearranged(this);
    }

    /// <summary>Whether the node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (parent != null && parent.IsWithin(ancestor));

    /// <summary>Puts the node and all below it on one layer.</summary>
    public void SetLayerInTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerInTree(layer);
    }

    /// <summary>A dormant copy of the subtree. References inside it point at the copies; assets are shared.</summary>
    public Node Copy() => Copier.CopyTree(this);

    /// <summary>Puts a copy into the world as a root. It is placed before any of its callbacks run.</summary>
    public Node Spawn(Vector3 position, Quaternion? rotation = null)
    {
        var copy = Copy();
        copy.LocalPosition = position;
        copy.LocalRotation = rotation ?? LocalRotation;
        return World.Add(copy);
    }

    /// <summary>Puts a copy under <paramref name="holder"/>, with this node's local transform.</summary>
    public Node SpawnUnder(Node holder) => holder.AddChild(Copy());

    /// <summary>Destroys every child at once, last first.</summary>
    public void DestroyChildren() => DestroyTogether([.. Enumerable.Reverse(children)]);

    public override void DestroyNow() => DestroyTogether([this]);

    public override string ToString() => Path;

    internal static Node NewWorldRoot() => new("World") { isWorldRoot = true, ActiveInTree = true };

    /// <summary>Disables all the subtrees before any is torn down, so their callbacks can still use each other.</summary>
    internal static void DestroyTogether(Node[] nodes)
    {
        nodes = Array.FindAll(nodes, node => !node.IsGone && !node.dying);
        foreach (var node in nodes)
            node.dying = true;
        foreach (var node in nodes)
            node.RefreshActivity();
        foreach (var node in nodes)
            node.TearDown();
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Turns a twin of a node into an empty dormant node under <paramref name="newParent"/>.</summary>
    internal void ResetTwin(Node? newParent)
    {
        parent = newParent;
        parent?.children.Add(this);
        children = new List<Node>(children.Count);
        components = new List<Component>(components.Count);
        (ActiveInTree, IsGone, dying, KeepAlive, moved) = (false, false, false, false, true);
    }

    private void TearDown()
    {
        while (components.Count > 0)
            components[0].DestroyNow();
        while (children.Count > 0)
            children[^1].TearDown();

        // Whoever still holds the node reads the place where it ended.
        LocalPosition = Position;
        parent?.children.Remove(this);
        parent = null;
        IsGone = true;
    }
}
