using System.Runtime.CompilerServices;

namespace Ashveil.Content;

/// <summary>The clip sets in content/clips. A file is read on first use and then serves every later run.</summary>
public static class ClipLibrary
{
    private const string Folder = "clips";
    private const string Extension = ".yaml";

    private static readonly ConditionalWeakTable<ContentFiles, Dictionary<string, ClipFile>> Parsed = [];

    /// <summary>The clips of content/clips/NAME.yaml and of its bases.</summary>
    /// <exception cref="ContentException">The file is missing or wrong.</exception>
    public static ClipSet Load(string name) => Load(World.Host.Content, name);

    /// <inheritdoc cref="Load(string)"/>
    public static ClipSet Load(ContentFiles content, string name) => Read(content, name, []).Set;

    /// <summary>The name of every set.</summary>
    public static IEnumerable<string> Names(ContentFiles content) =>
        content.List(Folder, "*" + Extension).Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    /// <summary>Reads every set, and warns of events that no component of the game would hear.</summary>
    public static void Check(ContentFiles content, ContentReport report)
    {
        Type[] listeners = [.. new[] { typeof(Component), typeof(Layer), typeof(ClipLibrary) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.ContainsGenericParameters)];

        foreach (var name in Names(content))
        {
            report.Attempt(() =>
            {
                foreach (var (due, line) in Read(content, name, []).Events)
                {
                    if (!listeners.Any(due.IsHeardBy))
                        report.Warning(PathOf(name), line, $"no component has a public method \"{due.Method}\"");
                }
            });
        }
    }

    private static string PathOf(string name) => $"{Folder}/{name}{Extension}";

    private static ClipFile Read(ContentFiles content, string name, string[] heirs)
    {
        var files = Parsed.GetOrCreateValue(content);
        lock (files)
        {
            if (!files.TryGetValue(name, out var file))
                files[name] = file = new ClipFile(name, Yaml.Load(content, PathOf(name)), ReadBase);
            return file;
        }

        ClipFile ReadBase(Yaml basis)
        {
            if (basis.Text == name || heirs.Contains(basis.Text))
                throw basis.Problem($"\"{basis.Text}\" is its own base");
            return content.Exists(PathOf(basis.Text))
                ? Read(content, basis.Text, [.. heirs, name])
                : throw basis.Problem($"there is no {PathOf(basis.Text)}");
        }
    }
}
