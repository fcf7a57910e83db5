namespace Ashveil.Content;

/// <summary>One file of clips, with the node names, poses and clips that it takes from its bases.</summary>
internal sealed partial class ClipFile
{
    private readonly Dictionary<string, string> nodes = [];
    private readonly Dictionary<string, Pose> poses = new() { ["rest"] = Pose.Rest };
    private readonly Dictionary<string, ClipDraft> drafts = [];
    private readonly List<Clip> clips = [];

    /// <summary>What a turn given as one number is about.</summary>
    private Axis axis = Axis.Z;

    public ClipFile(string name, Yaml file, Func<Yaml, ClipFile> loadBase)
    {
        file.Allow("base", "axis", "nodes", "poses", "clips");
        foreach (var basis in OneOrMany(file.Optional("base")))
            Inherit(loadBase(basis));
        axis = file.Optional("axis")?.As<Axis>() ?? axis;
        foreach (var (alias, node) in EntriesOf(file, "nodes"))
            nodes[alias.Text] = node.Text;
        foreach (var (pose, body) in EntriesOf(file, "poses"))
            poses[pose.Text] = ReadPose(body, Pose.Rest);
        foreach (var (clip, body) in EntriesOf(file, "clips"))
        {
            drafts[clip.Text] = ReadClip(body);
            clips.Add(drafts[clip.Text].ToClip(clip.Text, NodeName));
        }

        Set = new ClipSet(clips) { Name = name };
    }

    private enum Axis
    {
        X,
        Y,
        Z,
    }

    public ClipSet Set { get; }

    /// <summary>The file's own events, with where they are written.</summary>
    public List<(ClipEvent Event, int Line)> Events { get; } = [];

    private static Yaml[] OneOrMany(Yaml? value) => value is not { } given ? [] : given.IsList ? given.Items : [given];

    private static (Yaml Key, Yaml Value)[] EntriesOf(Yaml map, string key) => map.Optional(key)?.Entries ?? [];

    private static bool IsSet(Yaml map, string key) => map.Optional(key)?.Bool == true;

    private void Inherit(ClipFile basis)
    {
        axis = basis.axis;
        CopyInto(nodes, basis.nodes);
        CopyInto(poses, basis.poses);
        CopyInto(drafts, basis.drafts);
        clips.AddRange(basis.Set.All);

        static void CopyInto<T>(Dictionary<string, T> target, Dictionary<string, T> source)
        {
            foreach (var (key, value) in source)
                target[key] = value;
        }
    }

    private string NodeName(string alias) => nodes.GetValueOrDefault(alias, alias);

    /// <summary>A file that lists its nodes may name no others, which catches a misspelt bone.</summary>
    private string ReadNode(Yaml name) => nodes.Count == 0 || nodes.ContainsKey(name.Text) || name.Text == Track.Self
        ? name.Text
        : throw name.Problem($"unknown node \"{name.Text}\"; expected one of {string.Join(", ", nodes.Keys)}");
}
