namespace Ashveil.Content;

/// <summary>Turns a score into samples. The same score always gives the same samples.</summary>
internal static class Synthesiser
{
    /// <summary>Interleaved 16-bit stereo, at the loudness that all effects, or all music, share.</summary>
    public static short[] Render(Score score)
    {
        var mix = Mix(score);
        return score.Loops ? Mastering.Loop(mix, SoundClip.Frames(score.LoopSeconds)) : Mastering.OneShot(mix);
    }

    /// <summary>The tracks and their ambience at the recipe's own gains, until the last of it has died away.</summary>
    public static Vector2[] Mix(Score score)
    {
        var takes = Record(score);
        var tail = MathF.Max(score.RoomSeconds, Acoustics.EchoRepeats * score.EchoSeconds);
        var mix = new Vector2[takes.Max(take => take.Start + take.Frames.Length) + SoundClip.Frames(tail)];
        var toRoom = new float[mix.Length];
        var toEcho = new float[mix.Length];

        foreach ((ScoreTrack track, int start, float force, Vector2[] frames) in takes)
        {
            var gain = force * track.Gain * Instrument.Panned(track.Pan);
            for (var i = 0; i < frames.Length; i++)
            {
                var frame = frames[i] * gain;
                var mono = (frame.X + frame.Y) / 2;
                mix[start + i] += frame;
                toRoom[start + i] += mono * track.Reverb;
                toEcho[start + i] += mono * track.Echo;
            }
        }

        if (score.Tracks.Any(track => track.Echo > 0))
            Acoustics.AddEcho(toEcho, score.EchoSeconds, mix);
        if (score.Tracks.Any(track => track.Reverb > 0))
            Acoustics.AddRoom(toRoom, score.RoomSeconds, mix);
        return mix;
    }

    // Music repeats its notes a great deal, so each different one is played only once.
    private static List<Take> Record(Score score) =>
    [
        .. score.Tracks
            .SelectMany(track => track.Notes
                .GroupBy(note => (note.Hertz, note.Seconds))
                .Select(alike => (Track: track, Notes: alike)))
            .ToArray()
            .AsParallel()
            .AsOrdered()
            .SelectMany(group =>
            {
                var frames = group.Track.Instrument.Play(group.Notes.Key.Hertz, group.Notes.Key.Seconds);
                return group.Notes.Select(note =>
                    new Take(group.Track, SoundClip.Frames(note.Start), note.Force, frames));
            }),
    ];

    private readonly record struct Take(ScoreTrack Track, int Start, float Force, Vector2[] Frames);
}
