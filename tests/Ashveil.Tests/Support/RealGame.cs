namespace Ashveil.Tests;

/// <summary>
/// The whole game as a player starts it, without a window. To restart it, end one and give its <see cref="Drive"/>
/// to the next.
/// </summary>
public class RealGame : TestWorld
{
    /// <param name="options">How to start; files are kept in memory unless it names a data folder.</param>
    /// <param name="toMenu">Whether to play on until the menu is up.</param>
    public RealGame(RunOptions? options = null, bool toMenu = true)
        : this(Complete(options ?? new RunOptions()))
    {
        GameSetup.Begin();
        try
        {
            if (toMenu)
                PlayToMenu();
        }
        catch
        {
            // Nobody disposes what was never made, and the thread's next test needs a world of its own.
            Run.Dispose();
            throw;
        }
    }

    private RealGame(RunOptions options)
        : base(sink => new GameRun(options with { LogSink = sink }))
    {
        Drive = options.Memory!;
        Heard = (RecordedAudio)options.Audio!;
        Player = new VirtualPlayer(World.Step);
    }

    /// <summary>Presses keys and clicks widgets through the real input path.</summary>
    public VirtualPlayer Player { get; }

    public MemoryDrive Drive { get; }

    public RecordedAudio Heard { get; }

    public LocalServices Services => ((GameRun)Run).Services;

    public void PlayToMenu() => PlayUntil(() => Scenes.Current == SceneNames.Menu, seconds: 15);

    private static RunOptions Complete(RunOptions options) =>
        options with { Memory = options.Memory ?? new MemoryDrive(), Audio = new RecordedAudio() };
}
