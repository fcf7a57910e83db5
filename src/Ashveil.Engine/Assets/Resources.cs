namespace Ashveil.Engine;

/// <summary>Templates and assets by path, built on first use. Letter case in a path does not matter.</summary>
public static class Resources
{
    public static IEnumerable<string> Paths => Entries.Keys;

    private static Dictionary<string, Lazy<object>> Entries => World.State<Shelf>().Entries;

    public static void Register(string path, Func<object> build) =>
        Entries[path] = new Lazy<object>(build, LazyThreadSafetyMode.None);

    public static bool Exists(string path) => Entries.ContainsKey(path);

    /// <summary>The resource, or null, reported as missed, when the path holds nothing of that type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (Entries.TryGetValue(path, out var entry) && entry.Value is T resource)
            return resource;
        Log.Missed($"There is no {typeof(T).Name} resource \"{path}\".");
        return null;
    }

    private sealed class Shelf
    {
        public readonly Dictionary<string, Lazy<object>> Entries = new(StringComparer.OrdinalIgnoreCase);
    }
}
