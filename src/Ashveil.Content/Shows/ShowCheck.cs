namespace Ashveil.Content;

/// <summary>The kinds of thing that a show names and that the game looks up only when the step runs.</summary>
internal enum ShowNeed
{
    Pool,
    Clip,
    Bone,
    TalkRow,
    UnitShow,
}

/// <summary>Finds what the shows name in vain.</summary>
public static class ShowCheck
{
    /// <summary>Makes every show of every file, then checks those and all others that this run has made.</summary>
    public static void Run(ContentFiles content, ContentReport report)
    {
        var faults = new HashSet<ContentProblem>();
        var showNames = new HashSet<string>();
        foreach (var name in ShowLibrary.Names(content))
        {
            Attempt(() =>
            {
                var file = ShowLibrary.Read(name);
                showNames.UnionWith(file.Shows.Keys);
                foreach (var show in file.Shows.Keys)
                    Attempt(() => new ShowMaker(file).Find(show));
            });
        }

        var known = Known(content, showNames);
        foreach (var (kind, name, file, line) in World.State<Notes>().Needs.ToArray())
        {
            if (!known[kind].Contains(name))
                faults.Add(new ContentProblem(file, line, $"there is no {Describe(kind)} \"{name}\""));
        }
        foreach (var fault in faults)
            report.Error(fault.File, fault.Line, fault.Cause);

        // A fault in a base shows in each of its heirs, and is to be told once.
        void Attempt(Action make)
        {
            try
            {
                make();
            }
            catch (ContentException failure)
            {
                faults.Add(failure.Problem);
            }
        }
    }

    internal static string Note(ShowNeed kind, string name, Yaml place)
    {
        World.State<Notes>().Needs.Add((kind, name, place.File, place.Line));
        return name;
    }

    private static Dictionary<ShowNeed, HashSet<string>> Known(ContentFiles content, HashSet<string> shows) => new()
    {
        [ShowNeed.Pool] = StageCheck.PoolNames(),
        [ShowNeed.Clip] =
            [.. ClipLibrary.Names(content).SelectMany(set => ClipLibrary.Load(set).All.Select(clip => clip.Name))],
        [ShowNeed.Bone] = [.. Skeleton.AddTo(new Node("Unit")).Tree().Select(bone => bone.Name), Bones.Muzzle],
        [ShowNeed.TalkRow] = [.. TalkRows(content)],
        [ShowNeed.UnitShow] = shows,
    };

    private static IEnumerable<string> TalkRows(ContentFiles content) =>
        DesignTables.Load(content).Fill(new Data_Manager()).Text_Talk.Index()
            .Where(row => row.Item != LanguageList.Empty)
            .Select(row => (row.Index + Data_Manager.FirstSheetRow).ToString());

    private static string Describe(ShowNeed kind) => kind switch
    {
        ShowNeed.Bone => "bone or listed node",
        ShowNeed.TalkRow => "talk row",
        ShowNeed.UnitShow => "show",
        _ => kind.ToString().ToLowerInvariant(),
    };

    private sealed class Notes
    {
        public readonly HashSet<(ShowNeed Kind, string Name, string File, int Line)> Needs = [];
    }
}
