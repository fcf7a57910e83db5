namespace Ashveil.Content;

/// <summary>A file of shows as read, with all that it inherits. It never changes, so every run can share it.</summary>
internal sealed class ShowFile
{
    /// <summary>The surroundings of a show that is written outside the show files.</summary>
    public ShowFile()
    {
    }

    public ShowFile(string name, Yaml file, Func<Yaml, ShowFile> readBase)
    {
        Name = name;
        file.Allow("base", "clips", "nodes", "curves", "shows");
        foreach (var basis in OneOrMore(file.Optional("base")).Select(readBase))
            Inherit(basis);
        ClipSets.InsertRange(0, OneOrMore(file.Optional("clips")));
        Nodes.UnionWith(OneOrMore(file.Optional("nodes")).Select(node => node.Text));
        foreach (var (key, points) in file.Optional("curves")?.Entries ?? [])
            Curves[key.Text] = ReadCurve(points);
        foreach (var (key, steps) in file.Optional("shows")?.Entries ?? [])
            Shows[key.Text] = [.. ShowLine.Read(steps).SelectMany(Expand)];
    }

    public string Name { get; } = "";

    /// <summary>The names of the clip sets in which clips are looked up, the file's own first.</summary>
    public List<Yaml> ClipSets { get; } = [];

    /// <summary>The nodes that steps may name besides the skeleton's bones.</summary>
    public HashSet<string> Nodes { get; } = [];

    public Dictionary<string, Curve> Curves { get; } = [];

    public OrderedDictionary<string, ShowLine[]> Shows { get; } = [];

    private static Yaml[] OneOrMore(Yaml? value) => value is not { } given ? [] : given.IsList ? given.Items : [given];

    private static Curve ReadCurve(Yaml curve)
    {
        var straight = curve.Optional("straight");
        (float Time, float Value)[] points =
            [.. (straight ?? curve).Entries.Select(key => (key.Key.Float, key.Value.Float))];
        if (points.Length == 0 || points.Zip(points.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw curve.Problem("a curve needs points in rising time");
        return straight == null ? Curve.Smooth(points) : Curve.Straight(points);
    }

    private void Inherit(ShowFile basis)
    {
        ClipSets.InsertRange(0, basis.ClipSets);
        Nodes.UnionWith(basis.Nodes);
        foreach (var (name, curve) in basis.Curves)
            Curves[name] = curve;
        foreach (var (name, lines) in basis.Shows)
            Shows[name] = lines;
    }

    private ShowLine[] Expand(ShowLine line)
    {
        if (line.Verb != "like")
            return [line];
        var model = line.Open().Word();
        return Shows.GetValueOrDefault(model) ?? throw line.Problem($"there is no show \"{model}\" before this one");
    }
}
