namespace Ashveil.Engine;

/// <summary>Clips by name. Of two with one name, the later counts.</summary>
public sealed class ClipSet : Asset
{
    private readonly OrderedDictionary<string, Clip> clips = [];

    public ClipSet(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
            this.clips[clip.Name] = clip;
    }

    public IReadOnlyList<Clip> All => clips.Values;

    /// <summary>A clip that must be there.</summary>
    public Clip this[string name] => Find(name) ?? throw new KeyNotFoundException($"{this} has no clip \"{name}\".");

    public Clip? Find(string name) => clips.TryGetValue(name, out var clip) ? clip : null;
}
