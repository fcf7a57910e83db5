/*
 * Builds the services of one run and registers them with the world that is current at
 * construction, so that world must already exist. The games service and the store share one
 * profile, while the clock keeps its time among the host's files. The games service is also pumped
 * at the end of each frame.
 */
using System.Diagnostics;

namespace Ashveil.Desktop;

/// <summary>The outside services of one run, all of them on this computer.</summary>
public sealed class LocalServices : IDisposable
{
    /// <summary>Gives the services to the current world.</summary>
    public LocalServices(RunOptions options)
    {
        var watch = Stopwatch.StartNew();
        // A given start time counts on with the game's own real time, and today's date with a
        // stopwatch.
        UnbiasedClock = options.StartTime is { } start
            ? new MonotonicClock(World.Host.Files, start, () => TimeSpan.FromSeconds(Clock.RealTime))
            : new MonotonicClock(World.Host.Files, DateTime.Now, () => watch.Elapsed);
        // A data folder wins over a profile held in memory; with neither, purchases end with the
        // run.
        IFileStore profile = options.DataFolder is { } folder
            ? new DiskFileStore(Path.Combine(folder, Settings.Get("games_service.folder")))
            : options.Memory?.Profile ?? new MemoryFileStore();
        Games = new LocalGamesService(profile);

        var world = World.Current;
        world.Provide<IUnbiasedClock>(UnbiasedClock);
        world.Provide<IGamesService>(Games);
        world.Provide<IStoreService>(new LocalStore(profile));
        world.Provide<INetwork>(Network);
        world.Provide<IAnalytics>(new LogAnalytics());
        world.Provide<IAdNetworkA>(Adverts);
        world.Provide<IAdNetworkB>(Adverts);
        world.FrameEnded += Games.Pump;
    }

    public MonotonicClock UnbiasedClock { get; }

    public LocalGamesService Games { get; }

    public SystemNetwork Network { get; } = new();

    public PlaceholderAdverts Adverts { get; } = new();

    /// <summary>Call while the world still runs.</summary>
    public void Dispose()
    {
        Games.Dispose();
        UnbiasedClock.Store();
    }
}
