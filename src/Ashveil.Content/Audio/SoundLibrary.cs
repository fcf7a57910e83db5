namespace Ashveil.Content;

/// <summary>A sound as its recipe gives it: a clip that is not yet synthesised, and its volume in the game.</summary>
public sealed record LibrarySound(SoundClip Clip, float Volume);

/// <summary>Every sound in content/audio. Reading it synthesises nothing.</summary>
public sealed class SoundLibrary
{
    private const string InstrumentsPath = "audio/instruments.yaml";

    private readonly ContentFiles content;
    private readonly ContentReport report;
    private readonly Dictionary<string, Instrument> instruments = [];
    private string instrumentsText = "";

    private SoundLibrary(ContentFiles content, ContentReport report)
    {
        (this.content, this.report) = (content, report);
        report.Attempt(ReadInstruments);
        Music = ReadFolder("audio/music", Sound.BGMLIST.None, MusicRecipe.Read);
        Effects = ReadFolder("audio/effects", Sound.SOUNDMENU.None, EffectRecipe.Read);
    }

    private delegate Score Reader(Yaml recipe, Dictionary<string, Instrument> instruments);

    public IReadOnlyDictionary<Sound.BGMLIST, LibrarySound> Music { get; }

    public IReadOnlyDictionary<Sound.SOUNDMENU, LibrarySound> Effects { get; }

    public IEnumerable<SoundClip> Clips => Music.Values.Concat(Effects.Values).Select(sound => sound.Clip);

    /// <summary>Reads all that can be read, and reports the rest along with every sound that has no recipe.</summary>
    public static SoundLibrary Read(ContentFiles content, ContentReport report) => new(content, report);

    // The build is part of it because a change to the synthesiser changes the samples as much as one to a recipe.
    private static string Fingerprint(string recipes)
    {
        var hash = 14695981039346656037;
        foreach (var letter in typeof(Synthesiser).Module.ModuleVersionId + recipes)
            hash = (hash ^ letter) * 1099511628211;
        return hash.ToString("x16");
    }

    private void ReadInstruments()
    {
        instrumentsText = content.ReadText(InstrumentsPath);
        foreach (var (name, layers) in Yaml.Parse(InstrumentsPath, instrumentsText).Entries)
            report.Attempt(() => instruments[name.Text] = InstrumentRecipe.Read(layers));
    }

    private Dictionary<T, LibrarySound> ReadFolder<T>(string folder, T none, Reader read) where T : struct, Enum
    {
        Dictionary<T, LibrarySound> sounds = [];
        HashSet<T> named = [none];
        foreach (var path in content.List(folder, "*.yaml"))
            report.Attempt(() => ReadFile(path));

        foreach (var missing in Enum.GetValues<T>().Except(named))
            report.Error(folder, 0, $"{missing} has no recipe");
        return sounds;

        void ReadFile(string path)
        {
            var text = content.ReadText(path);
            var fileFingerprint = Fingerprint(instrumentsText + text);
            foreach (var (name, recipe) in Yaml.Parse(path, text).Entries)
            {
                report.Attempt(() =>
                {
                    if (!named.Add(name.As<T>()))
                        throw name.Problem($"{name.Text} cannot have another recipe");
                    sounds[name.As<T>()] = ReadSound(name.Text, recipe, read, Fingerprint(fileFingerprint + name.Text));
                });
            }
        }
    }

    private LibrarySound ReadSound(string name, Yaml recipe, Reader read, string fingerprint)
    {
        var score = read(recipe, instruments);
        if (score.Tracks.All(track => track.Notes.Count == 0))
            throw recipe.Problem($"{name} plays no note");

        var clip = new SoundClip(fingerprint, () => Synthesiser.Render(score)) { Name = name };
        return new LibrarySound(clip, recipe["volume"].Within(0, 1));
    }
}
