namespace Ashveil.Content;

/// <summary>A clip while it is being put together, in a form that other clips can be derived from.</summary>
internal sealed record ClipDraft(float Length, bool Loops, Dictionary<PosePart, TrackKey[]> Tracks, ClipEvent[] Events)
{
    /// <summary>The same motion, faster or slower.</summary>
    public ClipDraft Lasting(float length) => Retimed(time => time / Length * length) with { Length = length };

    public ClipDraft Reversed()
    {
        var reversed = Retimed(time => Length - time);
        return reversed.WithTracks(Tracks.Keys, part => TurnRound(reversed.Tracks[part]));
    }

    public ClipDraft Mirrored() => this with
    {
        Tracks = Tracks.ToDictionary(track => track.Key.Mirrored, track => Changed(track.Value, track.Key.Mirror)),
    };

    /// <summary>With the pose on top of every key.</summary>
    public ClipDraft Plus(Pose pose) => WithTracks(pose.Parts, part => Tracks.TryGetValue(part, out var keys)
        ? Changed(keys, value => part.Add(value, pose[part]))
        : [new TrackKey(0, pose[part])]);

    /// <summary>With the pose's nodes held still in it.</summary>
    public ClipDraft Holding(Pose pose) => WithTracks(pose.Parts, part => [new TrackKey(0, pose[part])]);

    /// <summary>With one node late by so many seconds. A clip that ends still starts and ends on time.</summary>
    public ClipDraft Lagging(string node, float seconds) => WithTracks(
        Tracks.Keys.Where(part => part.Node == node),
        part => [.. Tracks[part]
            .Select(key => key with { Time = Delayed(key.Time, seconds) })
            .OrderBy(key => key.Time)]);

    public Clip ToClip(string name, Func<string, string> nodeName)
    {
        var tracks = Tracks.Select(track => new Track(nodeName(track.Key.Node), track.Key.Channel, track.Value));
        return new Clip(name, Length, Loops, tracks, Events);
    }

    private static TrackKey[] Changed(TrackKey[] keys, Func<Vector3, Vector3> change) =>
        [.. keys.Select(key => key with { Value = change(key.Value) })];

    // An ease belongs to the stretch before its key, which is the stretch after it once time runs backwards.
    private static TrackKey[] TurnRound(TrackKey[] keys) =>
        [.. keys.Select((key, i) => key with { Ease = keys[(i + 1) % keys.Length].Ease }).Reverse()];

    private float Delayed(float time, float seconds) =>
        Loops ? (time + seconds) % Length
        : time > 0 ? time + MathF.Min(seconds, (Length - time) / 2)
        : time;

    private ClipDraft Retimed(Func<float, float> time) => this with
    {
        Tracks = Tracks.ToDictionary(
            track => track.Key, track => Array.ConvertAll(track.Value, key => key with { Time = time(key.Time) })),
        Events = Array.ConvertAll(Events, due => due with { Time = time(due.Time) }),
    };

    private ClipDraft WithTracks(IEnumerable<PosePart> parts, Func<PosePart, TrackKey[]> keys)
    {
        var tracks = new Dictionary<PosePart, TrackKey[]>(Tracks);
        foreach (var part in parts)
            tracks[part] = keys(part);
        return this with { Tracks = tracks };
    }
}
