namespace Ashveil.Tools;

/// <summary>Where a drive script is played: a run of the game that can be restarted, and perhaps a window on it.</summary>
public sealed class DriveSeat : IDisposable
{
    // Often enough to watch and to exercise the drawing, without making a long script wait for every picture.
    private const int FramesPerPicture = 6;

    private readonly FaultList faults = new();
    private RunOptions options;
    private readonly GameWindow? window;
    private GameRun run;

    public DriveSeat(RunOptions options, GameWindow? window = null)
    {
        this.options = options with { Memory = options.Memory ?? new MemoryDrive(), LogSink = faults.Hear };
        this.window = window;
        run = Begin();
        Player = new VirtualPlayer(Step);
    }

    public VirtualPlayer Player { get; }

    public void Restart()
    {
        run.Dispose();
        run = Begin();
    }

    /// <summary>Ends the run and starts another on the given files, such as those that a kill left.</summary>
    public void Restart(MemoryDrive drive)
    {
        options = options with { Memory = drive };
        Restart();
    }

    public void ShowExhibit(string name)
    {
        var exhibit = Gallery.Exhibits().FirstOrDefault(exhibit => exhibit.Name == name)
            ?? throw new PlayException($"there is no exhibit \"{name}\"");
        ExhibitPlayer.Open(exhibit, run.World);
    }

    public void Screenshot(string path) => window?.Draw(path);

    public void ThrowIfFaulted()
    {
        if (faults.Messages is [var first, ..])
            throw new PlayException($"the game logged a fault: {first}");
    }

    public void Dispose() => run.Dispose();

    private GameRun Begin()
    {
        var begun = new GameRun(options);
        GameSetup.Begin();
        return begun;
    }

    public void Step()
    {
        run.World.Step();
        if (Clock.Frame % FramesPerPicture == 0)
            window?.Draw();
    }
}
