/*
 * Fills a Sound component from the recipe library and hands the clips to the host's audio to
 * prepare. Music and effects each get a child node with its own source, and a pair of lists
 * written by Fill. The library comes from Loaded, whose constructor reads it.
 */
namespace Ashveil.Content;

/// <summary>Builds the sound service with its two sources and all its clips.</summary>
public static class SoundBuilder
{
    /// <summary>A dormant node for the kept hierarchy. A faulty recipe is logged and leaves its sound silent.</summary>
    public static Node Build()
    {
        var library = World.State<Loaded>().Library;
        var node = new Node(Sound.NodeName);
        var sound = node.Add<Sound>();
        sound.sc_AudioSource_Bgm = node.AddChild("Music").Add<SoundSource>();
        sound.sc_AudioSource_Effect = node.AddChild("Effects").Add<SoundSource>();
        Fill(sound.Sound_BGM, sound.Volum_BGM, library.Music);
        Fill(sound.Sound_effect, sound.Volum_effect, library.Effects);

        foreach (var clip in library.Clips)
            World.Host.Audio.Prepare(clip);
        return node;
    }

    /// <summary>
    /// Clips and volumes run in parallel, indexed by enum number, so both lists must start empty.
    /// Sounds numbered 1 and 3 give four entries, with null and 0 at 0 and 2.
    /// </summary>
    private static void Fill<T>(
        List<SoundClip?> clips, List<float> volumes, IReadOnlyDictionary<T, LibrarySound> sounds)
        where T : struct, Enum
    {
        var byIndex = sounds.ToDictionary(entry => Convert.ToInt32(entry.Key), entry => entry.Value);
        // With no sounds the maximum is -1 and nothing is added.
        for (var index = 0; index <= byIndex.Keys.DefaultIfEmpty(-1).Max(); index++)
        {
            var sound = byIndex.GetValueOrDefault(index);
            clips.Add(sound?.Clip);
            volumes.Add(sound?.Volume ?? 0);
        }
    }

    private sealed class Loaded
    {
        public Loaded()
        {
            var report = new ContentReport();
            Library = SoundLibrary.Read(World.Host.Content, report);
            // Logged after Read returns, because the report fills up during reading.
            foreach (var problem in report.Errors)
                Log.Error(problem.ToString());
        }

        public SoundLibrary Library { get; }
    }
}
