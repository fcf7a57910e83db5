namespace Ashveil.Engine;

/// <summary>
/// One run of a game: the object tree and all state that goes with it. A thread has one world at a time, which
/// the static members here and in <see cref="Clock"/>, <see cref="Dice"/> and the like act on.
/// </summary>
public sealed partial class World : IDisposable, IShared
{
    [ThreadStatic]
    private static World? current;

    private static int stateKinds;

    private readonly Host host;
    private object?[] states = [];

    public World(Host host)
    {
        if (current != null)
            throw new InvalidOperationException("This thread already runs a world.");
        this.host = host;
        current = this;
    }

    /// <summary>Raised last in every frame, and once more when the run ends.</summary>
    public event Action? FrameEnded;

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public static Host Host => Current.host;

    /// <summary>The top nodes of the scene and the kept ones, in the order in which they arrived.</summary>
    public static IReadOnlyList<Node> Roots => Current.Root.Children;

    /// <summary>Whether the game has asked for the program to close.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Whether the window is out of focus. Frames go on; what a pause means is up to the game.</summary>
    public bool IsPaused { get; private set; }

    internal static World? CurrentOrNull => current;

    internal Node Root { get; } = Node.NewWorldRoot();

    /// <summary>Brings a dormant tree into the world as a root.</summary>
    public static Node Add(Node node) => Current.Root.AddChild(node);

    /// <summary>The first component of that type on an active node, in tree order.</summary>
    public static T? Find<T>() where T : class => Current.Root.GetBelow<T>(activeOnly: true);

    /// <summary>Every component of that type on an active node, in tree order.</summary>
    public static List<T> FindAll<T>() where T : class => Current.Root.GetAllBelow<T>(activeOnly: true);

    /// <summary>Every active node, in tree order.</summary>
    public static IEnumerable<Node> ActiveNodes() =>
        Roots.SelectMany(root => root.Tree(activeOnly: true));

    /// <summary>This run's one object of a type, made on first use: the home of what would otherwise be static.</summary>
    public static T State<T>() where T : class, new()
    {
        if (Current.Slot<T>() is { } known)
            return (T)known;

        // Made before the slot is taken again: a constructor that uses other state may move the slots.
        var made = new T();
        Current.Slot<T>() = made;
        return made;
    }

    /// <summary>The outside service of that type, as given to <see cref="Provide{T}"/>.</summary>
    public static T Service<T>() where T : class, IShared =>
        (T?)Current.Slot<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>Asks the program to close after this frame.</summary>
    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Supplies an outside service for the rest of the run.</summary>
    public void Provide<T>(T service) where T : class, IShared => Slot<T>() = service;

    /// <summary>Tells the game that the window lost or regained focus. Losing it lets go of all held input.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        if (paused)
            Input.Feed.ReleaseAll();
        Broadcast(paused ? Callback.Paused : Callback.Resumed);
    }

    /// <summary>Ends the run: quit callbacks, then everything is destroyed and what was saved is stored.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            using (host.Files.Together())
            {
                Broadcast(Callback.Quitting);
                Node.DestroyTogether([.. Root.Children]);
                FrameEnded?.Invoke();
            }
            host.Files.Flush();
        }
        finally
        {
            current = null;
        }
    }

    private void Broadcast(Callback callback)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsRunning)
                component.Invoke(callback);
        }
    }

    private ref object? Slot<T>()
    {
        var index = StateKind<T>.Index;
        if (index >= states.Length)
            Array.Resize(ref states, index + 64);
        return ref states[index];
    }

    private static class StateKind<T>
    {
        public static readonly int Index = Interlocked.Increment(ref stateKinds);
    }
}
