namespace Ashveil.Desktop;

/// <summary>A world on this machine's files, fonts and services, with all content registered and no scene loaded.</summary>
public sealed class GameRun : IDisposable
{
    // Ended last to first.
    private readonly Stack<IDisposable> parts = new();
    private readonly ContentFiles content;

    public GameRun(RunOptions options)
    {
        content = options.Content;
        try
        {
            World = Own(new World(MakeHost(options)));
            Log.Info($"Ashveil starts with seed {options.Seed}.");
            if (options.Audible && World.Host.Audio is SilentOutput)
                Log.Info("There is no sound device, so the game is silent.");
            Services = Own(new LocalServices(options));
            GameSetup.Register();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public World World { get; }

    public LocalServices Services { get; }

    /// <summary>
    /// Starts the game as the player meets it, from its logos, and readies on other threads the work of the first
    /// stage and of the frames to come. The task ends when those threads are done.
    /// </summary>
    public Task Begin()
    {
        var themes = ThemeRehearsal.Begin();
        var start = StartUpRehearsal.Begin(content);
        GameSetup.Begin();
        StageRehearsal.AfterStartUp(unless: () => start is { IsCompletedSuccessfully: true, Result: true });
        return Task.WhenAll(themes, start);
    }

    public void Dispose()
    {
        while (parts.TryPop(out var part))
            part.Dispose();
    }

    private Host MakeHost(RunOptions options)
    {
        var host = new Host
        {
            Seed = options.Seed,
            Developer = options.Developer,
            SystemLanguage = options.SystemLanguage,
            Content = options.Content,
            Art = new SkiaArt(options.Content),
            Audio = options.Audio ?? new SilentOutput(),
            LogSink = options.LogSink,
        };
        if (options.DataFolder is not { } folder)
            return host with { Files = options.Memory?.Data ?? new MemoryFileStore() };

        Own(DataFolderLock.Take(folder));
        return host with
        {
            Files = new DiskFileStore(folder),
            Audio = options.Audible ? Own(new SoundDevice(Path.Combine(folder, "sound-cache"))).Output : host.Audio,
            LogSink = options.LogSink ?? Own(new LogFile(folder)).Write,
        };
    }

    private T Own<T>(T part) where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
