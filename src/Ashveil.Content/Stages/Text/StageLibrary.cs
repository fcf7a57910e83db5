/*
 * Finds the stage and section files in the content folder and registers a scene for each stage.
 * Registering only needs the file names: StageFile makes a plan when the scene's callback runs,
 * and Drawing comes back here through Section for maps that stages can share. The file list and
 * the sections are kept in Loaded, which is part of the world's state.
 */
namespace Ashveil.Content;

/// <summary>The stages of <c>content/stages</c>. A file's name is its scene's.</summary>
public static class StageLibrary
{
    public const string Folder = "stages";

    private const string SectionFolder = "stages/sections/";

    public static IEnumerable<string> Names => Shelf.Files.Keys;

    private static Loaded Shelf => World.State<Loaded>();

    public static void Register()
    {
        Resources.Register(MapCombine.MaterialPath, () => Materials.Wet);
        foreach (var kind in (string[])["Obj", "Wall", "Back", "Road", "Out"])
            Resources.Register($"{MapCombine.MaterialPath}_{kind}", () => Materials.Scenery);
        foreach (var name in Names)
            Register(name, () => Plan(name));
    }

    /// <summary>Makes a scene of a stage that is written in place, as tests do.</summary>
    public static void Register(string name, string text) =>
        Register(name, () => StageFile.Read(name, Yaml.Parse(name, text)));

    public static StagePlan Plan(string name) => StageFile.Read(name, Yaml.Load(World.Host.Content, Shelf.Files[name]));

    public static Yaml Section(Yaml name) => Shelf.Sections.Value.TryGetValue(name.Text, out var section)
        ? section
        : throw name.Problem($"there is no section \"{name.Text}\"");

    /// <summary>Every section, by its name.</summary>
    public static IReadOnlyDictionary<string, Yaml> Sections() => Shelf.Sections.Value;

    private static void Register(string name, Func<StagePlan> plan) => Scenes.Register(name, scene =>
    {
        if (name == SceneNames.TestStage)
            StageTrial.Equip(name);
        // The first column's theme lights the whole stage. There is always one, since StageFile
        // refuses a stage without columns.
        StageBuilder.Build(plan(), scene).Plan.Themes[0].Light.Publish();
    });

    private static Dictionary<string, Yaml> ReadSections()
    {
        var (content, sections) = (World.Host.Content, new Dictionary<string, Yaml>());
        foreach (var (name, section) in Paths(sections: true).SelectMany(path => Yaml.Load(content, path).Entries))
        {
            // All section files share one set of names, so a second section of the same name is
            // refused.
            if (!sections.TryAdd(name.Text, section.Allow("map", "legend")))
                throw name.Problem($"{sections[name.Text].File} has a section \"{name.Text}\" already");
        }

        return sections;
    }

    private static IEnumerable<string> Paths(bool sections) =>
        World.Host.Content.List(Folder, "*.yaml").Where(path => path.StartsWith(SectionFolder) == sections);

    private sealed class Loaded
    {
        /// <summary>
        /// ToDictionary throws when two stage files in different folders have the same name.
        /// </summary>
        public readonly Dictionary<string, string> Files =
            Paths(sections: false).ToDictionary(path => Path.GetFileNameWithoutExtension(path));

        /// <summary>
        /// Read at the first use. Lazy keeps a failure as well, so a broken section file throws
        /// again at each later use.
        /// </summary>
        public readonly Lazy<Dictionary<string, Yaml>> Sections = new(ReadSections);
    }
}
