/*
 * Turns an effect's YAML into a Score that plays once, since no loop length is passed. The
 * effect's own layers become a track with a single note, and ReadNotes fills a track for each
 * phrase. A single reverb share applies to all these tracks.
 */
namespace Ashveil.Content;

/// <summary>Reads an effect: layers of its own and short phrases on the shared instruments, all in one room.</summary>
internal static class EffectRecipe
{
    private const float UsualStep = 0.1f;
    private const float UsualRoom = 0.9f;

    public static Score Read(Yaml effect, Dictionary<string, Instrument> instruments)
    {
        effect.Allow("volume", "reverb", "room", "layers", "play");
        var reverb = effect.Share("reverb");
        List<ScoreTrack> tracks = [];

        if (effect.Optional("layers") is { } layers)
        {
            // Middle C makes a layer's "hz" sound as written. The short length matters only to
            // layers with sustain; others ring out.
            var hit = new Note(0, UsualStep, Notation.MiddleC);
            tracks.Add(new ScoreTrack(InstrumentRecipe.Read(layers), [hit], Reverb: reverb));
        }

        foreach (var phrase in effect.Optional("play")?.Items ?? [])
        {
            phrase.Allow("use", "notes", "step", "at", "gain");
            var instrument = phrase["use"].NamedIn(instruments, "instrument");
            tracks.Add(new ScoreTrack(instrument, ReadNotes(phrase), phrase.Level(), Reverb: reverb));
        }

        return new Score(tracks, effect.Optional("room")?.Duration() ?? UsualRoom);
    }

    private static List<Note> ReadNotes(Yaml phrase)
    {
        var written = phrase.Optional("notes");
        var step = phrase.Optional("step")?.Duration() ?? UsualStep;
        var notation = new Notation(written ?? phrase);
        // Without "notes" the phrase is one plain hit. The empty chord makes Tone refuse the
        // digits 1 to 9.
        notation.Append(Notation.Words(written?.Text ?? "x"), phrase.Offset("at"), step, chord: []);
        return notation.Notes;
    }
}
