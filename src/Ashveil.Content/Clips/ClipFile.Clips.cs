/*
 * Turns one entry of a file's "clips" map into a ClipDraft. ReadClip starts from an earlier draft
 * named by "like" or from the entry's own keys, then applies the shared settings in a fixed order.
 * ReadPose reads each key, and TrackOf gathers the keys into one track per node and channel.
 * Tracks keep the file's own node names until ToClip, while events get resolved names at once and
 * are also noted in Events with their lines.
 */
namespace Ashveil.Content;

internal sealed partial class ClipFile
{
    /// <summary>
    /// Both readers spread this into the names they allow, so a setting added here is accepted in
    /// either kind of clip and needs code that reads it.
    /// </summary>
    private static readonly string[] SharedSettings =
        ["length", "loop", "events", "mirror", "reverse", "add", "hold", "lag"];

    private static readonly Curve WindUp = new(new CurveKey(0, 0), new CurveKey(1, 1, 4.7f, 4.7f));

    private enum Ease
    {
        Smooth,
        Linear,
        In,
        Out,
        InOut,
        Overshoot,
        WindUp,
        Jump,
    }

    /// <summary>
    /// No ease and Smooth both give null, yet in ReadKeyed a key that says Smooth still overrides
    /// the clip's own ease.
    /// </summary>
    private static Curve? ReadEase(Yaml? name) => name?.As<Ease>() switch
    {
        Ease.Linear => Curve.Linear,
        Ease.In => Curve.EaseIn,
        Ease.Out => Curve.EaseOut,
        Ease.InOut => Curve.EaseInOut,
        Ease.Overshoot => Curve.Overshoot,
        Ease.WindUp => WindUp,
        Ease.Jump => Track.Jump,
        _ => null,
    };

    private static float ReadLength(Yaml value) =>
        value.Float > 0 ? value.Float : throw value.Problem("a length must be above 0");

    private static float ReadTime(Yaml value, float length) => value.Float >= 0 && value.Float <= length
        ? value.Float
        : throw value.Problem($"the time {value.Text} lies outside 0 to {length}");

    private static TrackKey[] TrackOf(PosePart part, List<Key> keys, bool loops)
    {
        if (part.Channel != Channel.On)
        {
            // A whole key whose pose lacks the part still yields a key, at the channel's neutral
            // value. A partial key that lacks it yields none.
            return [.. keys.Where(key => key.IsWhole || key.Pose.Has(part))
                .Select(key => new TrackKey(key.Time, key.Pose[part], key.Ease))];
        }

        // A switch changes only where it is named, and before the first of those it is the other way.
        TrackKey[] switches = [.. keys.Where(key => key.Pose.Has(part))
            .Select(key => new TrackKey(key.Time, key.Pose[part], Track.Jump))];
        // ReadKeyed passes only parts that some key names, so there is a first switch. If that one
        // turns on at 0.4, a key of 1 - 1 = 0 goes in at time 0.
        return switches[0].Time > 0 && !loops
            ? [new TrackKey(0, Vector3.One - switches[0].Value, Track.Jump), .. switches]
            : switches;
    }

    /// <summary>
    /// The order matters. Hold replaces whole tracks, so after "add" it would wipe out what was
    /// added to those nodes. Events come last: inherited ones have been stretched and reversed with
    /// the motion, while written ones replace them and keep their times.
    /// </summary>
    private ClipDraft ReadClip(Yaml body)
    {
        var draft = body.Optional("like") is { } like ? ReadDerived(body, like) : ReadKeyed(body);
        if (IsSet(body, "mirror"))
            draft = draft.Mirrored();
        if (IsSet(body, "reverse"))
            draft = draft.Reversed();
        if (body.Optional("hold") is { } held)
            draft = draft.Holding(ReadPose(held, Pose.Rest));
        foreach (var added in OneOrMany(body.Optional("add")))
            draft = draft.Plus(ReadPose(added, Pose.Rest));
        foreach (var (node, seconds) in EntriesOf(body, "lag"))
            draft = draft.Lagging(ReadNode(node), ReadTime(seconds, draft.Length));
        return body.Optional("events") is { } events ? draft with { Events = ReadEvents(events, draft.Length) } : draft;
    }

    private ClipDraft ReadDerived(Yaml body, Yaml like)
    {
        body.Allow(["like", .. SharedSettings]);
        if (!drafts.TryGetValue(like.Text, out var draft))
            throw like.Problem($"no clip \"{like.Text}\" is defined above");
        if (body.Optional("length") is { } length)
            draft = draft.Lasting(ReadLength(length));
        return draft with { Loops = body.Optional("loop")?.Bool ?? draft.Loops };
    }

    private ClipDraft ReadKeyed(Yaml body)
    {
        body.Allow(["keys", "pose", "ease", "symmetric", .. SharedSettings]);
        var (loops, symmetric) = (IsSet(body, "loop"), IsSet(body, "symmetric"));
        var basis = body.Optional("pose") is { } pose ? ReadPose(pose, Pose.Rest) : Pose.Rest;
        var entries = body["keys"].Entries;
        if (entries.Length == 0)
            throw body.Problem("a clip needs at least one key");
        var latest = entries.MaxBy(entry => entry.Key.Float).Key;
        // The last key can stand in for the length only in a clip that neither loops nor is
        // symmetric. A lone key at 0 then fails, as a length must be above 0.
        var length = ReadLength(loops || symmetric ? body["length"] : body.Optional("length") ?? latest);

        var keys = new List<Key>();
        foreach (var (time, value) in entries)
        {
            if (keys.Count > 0 && time.Float <= keys[^1].Time)
                throw time.Problem("keys must be in rising time");
            if (symmetric && time.Float >= length / 2)
                throw time.Problem("the keys of a symmetric clip lie before half its length");
            // Only a whole key starts from the clip's pose. The others start from the empty rest
            // pose, so they hold just the parts they name.
            var isWhole = !value.IsMap || value.Optional("pose") != null;
            var ease = ReadEase((value.IsMap ? value.Optional("ease") : null) ?? body.Optional("ease"));
            var keyed = ReadPose(value, isWhole ? basis : Pose.Rest, isKey: true);
            keys.Add(new Key(ReadTime(time, length), keyed, ease, isWhole));
        }

        // At length 1.2, keys at 0 and 0.3 gain mirrored copies at 0.6 and 0.9. The check above
        // keeps the written keys below 0.6, so times still rise.
        if (symmetric)
            keys.AddRange(keys.ConvertAll(key => key.MirroredAfter(length / 2)));
        var tracks = keys.SelectMany(key => key.Pose.Parts).Distinct()
            .ToDictionary(part => part, part => TrackOf(part, keys, loops));
        // Parts of the clip's pose that no key names are held still by a single key; TryAdd leaves
        // keyed tracks alone.
        foreach (var part in basis.Parts)
            tracks.TryAdd(part, [new TrackKey(0, basis[part])]);
        return new ClipDraft(length, loops, tracks, []);
    }

    private ClipEvent[] ReadEvents(Yaml map, float length)
    {
        var events = new List<ClipEvent>();
        foreach (var (time, calls) in map.Entries)
        {
            foreach (var call in OneOrMany(calls))
            {
                var method = call.IsMap ? call.Allow("call", "with")["call"] : call;
                var with = call.IsMap && call.Optional("with") is { } node ? NodeName(ReadNode(node)) : null;
                events.Add(new ClipEvent(ReadTime(time, length), method.Text, with));
                Events.Add((events[^1], call.Line));
            }
        }

        return [.. events];
    }

    /// <summary>A whole key sets every node of the clip; any other only those that it names.</summary>
    private sealed record Key(float Time, Pose Pose, Curve? Ease, bool IsWhole)
    {
        public Key MirroredAfter(float seconds) => this with { Time = Time + seconds, Pose = Pose.Mirrored() };
    }
}
