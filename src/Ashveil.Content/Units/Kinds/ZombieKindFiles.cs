using System.Runtime.CompilerServices;

namespace Ashveil.Content;

/// <summary>
/// The kinds of zombie in content/zombies. The files are read on first use and serve every later run on the same
/// content.
/// </summary>
public static class ZombieKindFiles
{
    public const string Folder = "zombies";

    private static readonly ConditionalWeakTable<ContentFiles, ZombieKindSet> Parsed = [];

    /// <summary>The kinds of the current world's content.</summary>
    /// <exception cref="ContentException">A file is wrong.</exception>
    public static ZombieKindSet Kinds => Load(World.Host.Content);

    /// <inheritdoc cref="Kinds"/>
    public static ZombieKindSet Load(ContentFiles content)
    {
        lock (Parsed)
        {
            if (!Parsed.TryGetValue(content, out var kinds))
                Parsed.Add(content, kinds = Read(content));
            return kinds;
        }
    }

    /// <summary>Reads every file anew; finds attacks that a kind's shows lack, and eruptions that none gives.</summary>
    public static void Check(ContentFiles content, ContentReport report) => report.Attempt(() =>
    {
        var files = Files(content);
        var kinds = ZombieKindReader.Read(files);
        CheckEruptions(files, kinds, report);
        foreach (var kind in kinds.All.Concat(kinds.Champions))
        {
            var origin = kinds.Origins[kind];
            if (!ShowLibrary.Has(kind.Shows))
            {
                report.Error(origin.Entry.File, origin.Entry.Line, $"there is no shows/{kind.Shows}.yaml");
                continue;
            }

            if (ShowsOf(kind) is not { } shows)
                continue;
            foreach (var (attack, place) in kind.Attacks.Zip(origin.Attacks))
            {
                foreach (var show in new[] { attack.Show, attack.AtWall }.OfType<string>().Where(show => !shows.ContainsKey(show)))
                    report.Error(place.File, place.Line, $"{kind.Name}'s shows/{kind.Shows}.yaml has no show \"{show}\"");
            }
        }
    });

    private static void CheckEruptions(Yaml[] files, ZombieKindSet kinds, ContentReport report)
    {
        var (file, line) = EruptionsPlace(files);
        foreach (var name in KindParts.Eruptions.Where(name => !kinds.Eruptions.ContainsKey(name)))
            report.Error(file, line, $"no file gives the eruption \"{name}\" under \"eruptions:\"");
    }

    /// <summary>Where a missing eruption belongs: at the first list of them, or else atop the first file.</summary>
    private static (string File, int Line) EruptionsPlace(Yaml[] files)
    {
        foreach (var (key, _) in files.SelectMany(file => file.Entries))
        {
            if (key.Text == "eruptions")
                return (key.File, key.Line);
        }

        return files is [var first, ..] ? (first.File, first.Line) : (Folder, 0);
    }

    // A show file that cannot be read is the show check's to report.
    private static IReadOnlyDictionary<string, ShowLine[]>? ShowsOf(ZombieKind kind)
    {
        try
        {
            return ShowLibrary.Read(kind.Shows).Shows;
        }
        catch (ContentException)
        {
            return null;
        }
    }

    private static ZombieKindSet Read(ContentFiles content) => ZombieKindReader.Read(Files(content));

    private static Yaml[] Files(ContentFiles content) =>
        [.. content.List(Folder, "*.yaml").Select(path => Yaml.Load(content, path))];
}

/// <summary>Every kind of zombie that the files describe, by the way that it is pooled.</summary>
/// <param name="Common">Numbers 0 and 1, in four looks each, which the fixed pool registry holds.</param>
/// <param name="Rare">The further numbered kinds that are no bosses, each pooled as it asks.</param>
/// <param name="Bosses">The kinds with the <c>Boss</c> modifier.</param>
/// <param name="Greens">The green twins, which <c>{green: N}</c> places.</param>
/// <param name="Champions">The kinds that no pool holds: a challenge makes as many as it needs.</param>
public sealed record ZombieKindSet(
    IReadOnlyList<ZombieKind> Common,
    IReadOnlyList<ZombieKind> Rare,
    IReadOnlyList<ZombieKind> Bosses,
    IReadOnlyList<ZombieKind> Greens,
    IReadOnlyList<ZombieKind> Champions)
{
    /// <summary>Where each kind is written.</summary>
    public required IReadOnlyDictionary<ZombieKind, KindOrigin> Origins { get; init; }

    /// <summary>How each eruption that the files give strikes, by its name.</summary>
    public required IReadOnlyDictionary<string, EruptionTuning> Eruptions { get; init; }

    /// <summary>Every pooled kind: the common ones, then the rare ones, the bosses and the green twins.</summary>
    public IEnumerable<ZombieKind> All => Common.Concat(Rare).Concat(Bosses).Concat(Greens);
}

/// <summary>Where a kind is written, and where each of its attacks is named.</summary>
public sealed record KindOrigin(Yaml Entry, Yaml[] Attacks);
