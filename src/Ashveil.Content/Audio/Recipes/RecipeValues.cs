namespace Ashveil.Content;

/// <summary>The kinds of value that sound recipes are made of, each checked as it is read.</summary>
internal static class RecipeValues
{
    /// <summary>The shortest time, and the lowest rate or ratio, that the synthesiser can divide by.</summary>
    public const float Least = 0.001f;

    public const float LongestSeconds = 20;

    public static float Within(this Yaml value, float least, float most) =>
        value.Float >= least && value.Float <= most
            ? value.Float
            : throw value.Problem($"expected a number from {least} to {most}, not {value.Text}");

    /// <summary>A time that cannot be 0.</summary>
    public static float Duration(this Yaml value) => value.Within(Least, LongestSeconds);

    /// <summary>A share from 0 to 1, which is 0 when left out.</summary>
    public static float Share(this Yaml map, string key) => map.Optional(key)?.Within(0, 1) ?? 0;

    /// <summary>A wait in seconds, which is 0 when left out.</summary>
    public static float Offset(this Yaml map, string key) => map.Optional(key)?.Within(0, LongestSeconds) ?? 0;

    public static float Level(this Yaml map) => map.Optional("gain")?.Within(Least, 10) ?? 1;

    /// <summary>The entry of a table that this value names.</summary>
    public static T NamedIn<T>(this Yaml name, Dictionary<string, T> table, string kind) =>
        table.TryGetValue(name.Text, out var found) ? found : throw name.Problem($"there is no {kind} \"{name.Text}\"");

    /// <summary>Reads every value of a map, by its key.</summary>
    public static Dictionary<string, T> ByName<T>(this Yaml map, Func<Yaml, T> read) =>
        map.Entries.ToDictionary(entry => entry.Key.Text, entry => read(entry.Value));
}
