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
    private static List<Take> Record(Score score)
    {
        var groups = score.Tracks
            .SelectMany(track => track.Notes.GroupBy(note => (Track: track, note.Hertz, note.Seconds)))
            .ToArray();
        var played = new Vector2[groups.Length][];
        Parallel.For(0, groups.Length, i =>
        {
            var (track, hertz, seconds) = groups[i].Key;
            played[i] = track.Instrument.Play(hertz, seconds);
        });

        return
        [
            .. groups.SelectMany((alike, i) =>
                alike.Select(note => new Take(alike.Key.Track, SoundClip.Frames(note.Start), note.Force, played[i]))),
        ];
    }

    private readonly record struct Take(ScoreTrack Track, int Start, float Force, Vector2[] Frames);
}
