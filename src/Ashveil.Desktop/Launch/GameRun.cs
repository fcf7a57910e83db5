namespace Ashveil.Desktop;

/// <summary>A world on this machine's files, fonts and services, with all content registered and no scene loaded.</summary>
public sealed class GameRun : IDisposable
{
    private readonly LogFile? log;
    private readonly SoundDevice? sound;

    public GameRun(RunOptions options)
    {
        if (options.DataFolder is { } folder)
        {
            Directory.CreateDirectory(folder);
            log = options.LogSink == null ? new LogFile(folder) : null;
            sound = options.Audible ? new SoundDevice(Path.Combine(folder, "sound-cache")) : null;
        }

        World = new World(new Host
        {
            Seed = options.Seed,
            Developer = options.Developer,
            SystemLanguage = options.SystemLanguage,
            Content = options.Content,
            Files = options.DataFolder is null ? new MemoryFileStore() : new DiskFileStore(options.DataFolder),
            Art = new SkiaArt(options.Content),
            Audio = sound?.Output ?? new SilentOutput(),
            LogSink = log != null ? log.Write : options.LogSink,
        });
        Log.Info($"Ashveil starts with seed {options.Seed}.");
        if (sound?.Output is SilentOutput)
            Log.Info("There is no sound device, so the game is silent.");
        GameSetup.Register();
    }

    public World World { get; }

    public void Dispose()
    {
        World.Dispose();
        sound?.Dispose();
        log?.Dispose();
    }
}
