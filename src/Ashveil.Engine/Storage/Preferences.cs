namespace Ashveil.Engine;

/// <summary>
/// Small typed values that outlast the run. A key that is missing, or holds another type, reads as 0 or the empty
/// text. Changes are saved at the end of the frame; a damaged file is moved aside, and what could be read of it is kept.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Store Current => World.State<Store>();

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    public static int GetInt(string key) => Get(key, 0);

    public static float GetFloat(string key) => Get(key, 0f);

    public static string GetString(string key) => Get(key, "");

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => Current.Changed |= Current.Values.Remove(key);

    public static void DeleteAll()
    {
        Current.Values.Clear();
        Current.Changed = true;
    }

    private static T Get<T>(string key, T missing) =>
        Current.Values.GetValueOrDefault(key) is T value ? value : missing;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        var store = Current;
        if (store.Values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        store.Values[key] = value;
        store.Changed = true;
    }

    private sealed class Store
    {
        public readonly Dictionary<string, object> Values;
        public bool Changed;

        public Store()
        {
            (Values, Changed) = Load();
            World.Current.FrameEnded += SaveChanges;
        }

        // What could be read of a damaged file is written again at once, as the file that replaces it.
        private static (Dictionary<string, object> Values, bool Salvaged) Load()
        {
            if (World.Host.Files.Read(FileName) is not { } bytes)
                return ([], false);
            var (values, whole) = PreferenceFile.Decode(bytes);
            if (whole)
                return (values, false);

            Log.Error($"{FileName} is damaged; it is moved aside, and the {values.Count} values that could be read are kept.");
            World.Host.Files.MoveAside(FileName);
            return (values, values.Count > 0);
        }

        private void SaveChanges()
        {
            if (Changed)
                World.Host.Files.Write(FileName, PreferenceFile.Encode(Values));
            Changed = false;
        }
    }
}
