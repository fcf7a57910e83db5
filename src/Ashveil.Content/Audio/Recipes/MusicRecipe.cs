/*
 * Turns a piece's YAML into a looping Score. Read first builds tables of chords and patterns and
 * an empty note list for each track. It then walks the sections in order, adding notes to those
 * lists while counting bars. Only after that does ReadTrack turn the lists into tracks, as it
 * copies the notes it is given.
 */
namespace Ashveil.Content;

/// <summary>Reads a piece of music: sections in which tracks repeat patterns over a chord for each bar.</summary>
internal static class MusicRecipe
{
    private const int BeatsInBar = 4;

    public static Score Read(Yaml piece, Dictionary<string, Instrument> instruments)
    {
        piece.Allow("volume", "tempo", "room", "echo-beats", "tracks", "chords", "patterns", "sections");
        // Seconds per beat: a tempo of 120 gives 0.5, and so a bar of 2 seconds.
        var beat = 60 / piece["tempo"].Within(20, 300);
        var bar = BeatsInBar * beat;
        var chords = piece["chords"].ByName(chord => new Notation(chord).Pitches());
        var patterns = piece["patterns"].ByName(pattern => pattern);
        var parts = piece["tracks"].ByName(_ => new List<Note>());

        var barsSoFar = 0;
        foreach (var section in piece["sections"].Items)
        {
            // The number of chord names sets how many bars the section lasts.
            var harmony = ReadHarmony(section.Allow("chords", "play")["chords"], chords);
            foreach (var (track, pattern) in section["play"].Entries)
            {
                var notes = Repeat(pattern.NamedIn(patterns, "pattern"), harmony, barsSoFar, bar);
                track.NamedIn(parts, "track").AddRange(notes);
            }

            // Moved on only after all the section's tracks are read, so that they start together.
            barsSoFar += harmony.Length;
        }

        return new Score(
            [.. piece["tracks"].Entries.Select(track => ReadTrack(track.Value, parts[track.Key.Text], instruments))],
            piece["room"].Duration(),
            EchoSeconds: piece["echo-beats"].Within(0.1f, BeatsInBar) * beat,
            LoopSeconds: barsSoFar * bar);
    }

    private static float[][] ReadHarmony(Yaml names, Dictionary<string, float[]> chords) =>
    [
        .. Notation.Words(names.Text)
            .Select(name => chords.GetValueOrDefault(name) ?? throw names.Problem($"there is no chord \"{name}\"")),
    ];

    /// <summary>
    /// A pattern starts afresh in each section and wraps: two bars over four chords play 1, 2, 1,
    /// 2. One longer than the harmony is cut off.
    /// </summary>
    private static List<Note> Repeat(Yaml pattern, float[][] harmony, int firstBar, float barSeconds)
    {
        var bars = pattern.Text.Split('|').Select(Notation.Words).ToArray();

        // Bars divide evenly among their words, so a dropped word would otherwise pass as an odd rhythm.
        if (bars.FirstOrDefault(words => !IsRegular(words.Length)) is { } odd)
            throw pattern.Problem($"the bar \"{string.Join(' ', odd)}\" has {odd.Length} steps");

        // Sharing one Notation lets a tie cross a bar line, but a tie that opens the section has
        // no note to lengthen and throws.
        var notation = new Notation(pattern);
        for (var i = 0; i < harmony.Length; i++)
        {
            var words = bars[i % bars.Length];
            notation.Append(words, (firstBar + i) * barSeconds, barSeconds / words.Length, harmony[i]);
        }

        return notation.Notes;
    }

    /// <summary>
    /// Allows powers of two and three times those: 6 and 12 pass, 5 and 9 fail. 0 fails too, so an
    /// empty bar is refused before its length is used as a divisor.
    /// </summary>
    private static bool IsRegular(int steps) => int.IsPow2(steps % 3 == 0 ? steps / 3 : steps);

    private static ScoreTrack ReadTrack(Yaml track, List<Note> notes, Dictionary<string, Instrument> instruments)
    {
        track.Allow("use", "octave", "gain", "pan", "reverb", "echo");
        // One octave up doubles the frequency, and fractions work too: 0.5 multiplies it by about
        // 1.41.
        var shift = float.Exp2(track.Optional("octave")?.Within(-3, 3) ?? 0);
        return new ScoreTrack(
            track["use"].NamedIn(instruments, "instrument"),
            [.. notes.Select(note => note with { Hertz = note.Hertz * shift })],
            track.Level(),
            track.Optional("pan")?.Within(-1, 1) ?? 0,
            track.Share("reverb"),
            track.Share("echo"));
    }
}
