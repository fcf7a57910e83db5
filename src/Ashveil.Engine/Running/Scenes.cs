namespace Ashveil.Engine;

/// <summary>The scenes of the game, by name.</summary>
public static class Scenes
{
    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public static string Current => Shelf.Current;

    /// <summary>How many scenes have loaded in this world, so that a change of scene can be noticed.</summary>
    public static int Loads => Shelf.Loads;

    public static IEnumerable<string> Names => Shelf.Builders.Keys;

    private static SceneShelf Shelf => World.State<SceneShelf>();

    /// <summary>Registers a scene. Its builder fills a dormant node, whose children become the scene's roots.</summary>
    public static void Register(string name, Action<Node> build) => Shelf.Builders[name] = build;

    public static bool Exists(string name) => Shelf.Builders.ContainsKey(name);

    /// <summary>Builds a registered scene into a dormant node without loading it, for checks of its parts.</summary>
    public static void BuildInto(string name, Node holder) => Shelf.Builders[name](holder);

    /// <summary>Replaces all but the kept roots at the end of the frame. The frame's last request wins.</summary>
    public static void Load(string name)
    {
        if (Exists(name))
            Shelf.Requested = name;
        else
            Log.Error($"There is no scene \"{name}\".");
    }

    internal static bool LoadRequested()
    {
        var shelf = Shelf;
        if (shelf.Requested is not { } name)
            return false;
        shelf.Requested = null;

        // Built first, so that a scene that fails to build leaves the player in the old one.
        var holder = new Node(name);
        try
        {
            shelf.Builders[name](holder);
        }
        catch (Exception failure)
        {
            Log.Exception($"Building the scene \"{name}\"", failure);
            return false;
        }

        Unload();
        shelf.Current = name;
        shelf.Loads++;
        World.Current.Root.AdoptChildrenOf(holder);
        return true;
    }

    private static void Unload()
    {
        // The second pass takes what the first one's disabled callbacks left behind, such as a parting effect.
        for (var pass = 0; pass < 2; pass++)
            Node.DestroyTogether([.. World.Roots.Where(root => !root.KeepAlive)]);
    }

    private sealed class SceneShelf
    {
        public readonly Dictionary<string, Action<Node>> Builders = [];
        public string Current = "";
        public string? Requested;
        public int Loads;
    }
}
