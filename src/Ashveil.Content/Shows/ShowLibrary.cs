using System.Runtime.CompilerServices;

namespace Ashveil.Content;

/// <summary>
/// The shows in content/shows. A file is read on first use and serves every later run, but each call makes new assets,
/// as a show holds the state of its play.
/// </summary>
public static class ShowLibrary
{
    private const string Folder = "shows";
    private const string Extension = ".yaml";

    private static readonly ConditionalWeakTable<ContentFiles, Dictionary<string, ShowFile>> Parsed = [];

    /// <summary>The show "FILE/NAME".</summary>
    /// <exception cref="ContentException">There is no such show, or it is wrong.</exception>
    public static Info_ShowInfo Get(string path)
    {
        var (file, name) = Split(path);
        return new ShowMaker(Read(file)).Find(name)
            ?? throw new ContentException(PathOf(file), 0, $"no show \"{name}\"");
    }

    /// <summary>A value of another content file: either "FILE/NAME", or a show's steps written in place.</summary>
    /// <param name="value">The value.</param>
    /// <param name="keyNamed">Numbers the event keys that steps call by name.</param>
    public static Info_ShowInfo From(Yaml value, Func<string, int>? keyNamed = null) =>
        new ShowMaker(new ShowFile(), keyNamed).From(value);

    /// <summary>A show whose steps are given as text.</summary>
    public static Info_ShowInfo Parse(string steps) => From(Yaml.Parse("code", steps));

    /// <summary>Every show of a file and its bases, by name: what a unit is given.</summary>
    public static Info_ShowConnect Table(string file)
    {
        var source = Read(file);
        var maker = new ShowMaker(source);
        return new Info_ShowConnect
        {
            Name = file,
            ConnectName = [.. source.Shows.Keys],
            ShowFile = [.. source.Shows.Keys.Select(maker.Find)],
        };
    }

    /// <summary>Every clip that the shows of a file can play.</summary>
    public static ClipSet Clips(string file) =>
        new(Enumerable.Reverse(Read(file).ClipSets).SelectMany(set => ClipLibrary.Load(set.Text).All));

    /// <summary>The curve "FILE/NAME".</summary>
    public static Curve Curve(string path)
    {
        var (file, name) = Split(path);
        return Read(file).Curves.GetValueOrDefault(name)
            ?? throw new ContentException(PathOf(file), 0, $"no curve \"{name}\"");
    }

    /// <summary>The name of every file.</summary>
    public static IEnumerable<string> Names(ContentFiles content) =>
        content.List(Folder, "*" + Extension).Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    internal static (string File, string Name) Split(string path) =>
        path.LastIndexOf('/') is var slash and > 0 ? (path[..slash], path[(slash + 1)..]) : ("", path);

    internal static bool Has(string file) => World.Host.Content.Exists(PathOf(file));

    internal static ShowFile Read(string name, params string[] heirs)
    {
        var files = Parsed.GetOrCreateValue(World.Host.Content);
        lock (files)
        {
            if (!files.ContainsKey(name))
                files[name] = new ShowFile(name, Yaml.Load(World.Host.Content, PathOf(name)), ReadBase);
            return files[name];
        }

        ShowFile ReadBase(Yaml basis) => Has(basis.Text) && !heirs.Contains(basis.Text)
            ? Read(basis.Text, [.. heirs, name])
            : throw basis.Problem($"{PathOf(basis.Text)} is missing or its own base");
    }

    private static string PathOf(string name) => $"{Folder}/{name}{Extension}";
}
