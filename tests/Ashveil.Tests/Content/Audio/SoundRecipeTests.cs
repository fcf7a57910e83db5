/*
 * Tests how written music recipes become notes, error reports and fingerprints. One small
 * instrument and one small piece serve all the tests, which change them by text replacement. The
 * first test parses them directly; the others go through Read, which writes them to a temporary
 * folder and loads a whole SoundLibrary from it.
 */
namespace Ashveil.Tests;

public sealed class SoundRecipeTests : IDisposable
{
    private const string Instruments = "tone: [{sustain: 1}]";

    private const string Piece = """
        Menu:
          volume: 1
          tempo: 120
          room: 1
          echo-beats: 1
          tracks: {low: {use: tone, octave: -1}}
          chords: {A: A3 E4, B: A5 E6}
          patterns: {line: 1 . A4? - | -}
          sections:
            - {chords: A A B, play: {low: line}}
            - {chords: A, play: {}}
        """;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_pattern_repeats_over_its_section_follows_the_chords_and_ties_across_bars()
    {
        var instruments = Yaml.Parse("instruments", Instruments).ByName(InstrumentRecipe.Read);
        var score = MusicRecipe.Read(Yaml.Parse("piece", Piece)["Menu"], instruments);

        // At tempo 120 a beat lasts 0.5 s and a bar of four beats 2 s; three bars and then one
        // make 8 s, though the last section plays nothing.
        Assert.Equal(8, score.LoopSeconds);
        // The track's octave of -1 halves the pitches. Tone 1 of chord A is A3, 220 Hz, so 110
        // sounds at 0. A4? starts at 1 as 220, softer for its "?", and is tied through the whole
        // second bar, to 4. The two-bar pattern then starts over on chord B, where A5 gives 440,
        // and the section's end at 6 cuts the tied note to 1 s.
        Assert.Equal(
            [(0, 0.5f, 110, false), (1, 3, 220, true), (4, 0.5f, 440, false), (5, 1, 220, true)],
            score.Tracks[0].Notes.Select(note => (note.Start, note.Seconds, MathF.Round(note.Hertz), note.Force < 1)));
    }

    [Theory]
    [InlineData("use: tone", "use: tuba", 6, "no instrument \"tuba\"")]
    [InlineData("octave", "octaves", 6, "unknown key")]
    [InlineData("tempo: 120", "tempo: 0", 3, "from 20 to 300")]
    [InlineData("A4?", "H4", 8, "not a note")]
    [InlineData("1 . A4?", "3 . A4?", 8, "no chord with a tone 3")]
    [InlineData("1 . A4?", "1 . . A4?", 8, "has 5 steps")]
    [InlineData("A4? -", ". -", 8, "tie has no note")]
    [InlineData("A A B", "A C", 10, "no chord \"C\"")]
    [InlineData("low: line", "high: line", 10, "no track \"high\"")]
    [InlineData("low: line", "", 2, "plays no note")]
    [InlineData("Menu:", "Lobby:", 1, "not a known")]
    public void A_mistake_is_reported_with_its_line(string right, string wrong, int line, string cause)
    {
        var report = new ContentReport();
        Read(Instruments, Piece.Replace(right, wrong), report);

        // Filtered by file, because a folder with just this piece also brings errors for tracks
        // without a recipe, such as Bettle below.
        var problem = Assert.Single(report.Errors, error => error.File == "audio/music/piece.yaml");
        Assert.Equal(line, problem.Line);
        Assert.Contains(cause, problem.Cause);
        Assert.Contains(report.Errors, error => error.Cause == "Bettle has no recipe");
    }

    [Fact]
    public void The_fingerprint_changes_with_the_recipe_or_a_shared_instrument_and_only_then()
    {
        var original = Fingerprint(Instruments, Piece);
        Assert.Equal(original, Fingerprint(Instruments, Piece));
        Assert.NotEqual(original, Fingerprint(Instruments, Piece.Replace("120", "121")));
        Assert.NotEqual(original, Fingerprint(Instruments.Replace("1", "0.5"), Piece));
    }

    /// <summary>
    /// Single needs the library to keep exactly the one clip, even though the missing tracks are
    /// reported as errors.
    /// </summary>
    private string Fingerprint(string instruments, string piece) =>
        Read(instruments, piece, new ContentReport()).Clips.Single().Fingerprint;

    /// <summary>
    /// Overwrites both files in the test's folder, so one test can read several variants in turn.
    /// </summary>
    private SoundLibrary Read(string instruments, string piece, ContentReport report)
    {
        var content = new ContentFiles(folder);
        Directory.CreateDirectory(content.FullPath("audio/music"));
        File.WriteAllText(content.FullPath("audio/instruments.yaml"), instruments);
        File.WriteAllText(content.FullPath("audio/music/piece.yaml"), piece);
        return SoundLibrary.Read(content, report);
    }
}
