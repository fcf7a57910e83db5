namespace Ashveil.Tests;

/// <summary>A world without a window. Ending it fails the test if anything logged a fault that was not expected.</summary>
public class TestWorld : IDisposable
{
    private readonly List<LogEntry> faults = [];

    public TestWorld(Host? host = null)
        : this(sink => new World((host ?? new Host()) with { LogSink = sink }))
    {
    }

    /// <param name="begin">Starts a world that logs to the given sink, and returns what ends it.</param>
    protected TestWorld(Func<Action<LogEntry>, IDisposable> begin)
    {
        Run = begin(Hear);
        World = World.Current;
    }

    public World World { get; }

    /// <summary>Everything logged so far.</summary>
    public List<LogEntry> Messages { get; } = [];

    protected IDisposable Run { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    /// <summary>Plays for that many real seconds.</summary>
    public void Play(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Plays until the condition holds, and fails if that takes longer than the given real seconds.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = 10)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * Clock.FramesPerSecond)
                Assert.Fail($"Still waiting after {seconds} s.\n{string.Join('\n', faults)}");
            World.Step();
        }
    }

    /// <summary>Asserts that a fault holding this text was logged, and excuses every such fault.</summary>
    public void ExpectFault(string text) =>
        Assert.True(faults.RemoveAll(entry => entry.Message.Contains(text)) > 0, $"No fault mentions \"{text}\".");

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
        if (faults.Count > 0)
            Assert.Fail(string.Join('\n', faults.Distinct().Take(10)));
    }

    private void Hear(LogEntry entry)
    {
        Messages.Add(entry);
        if (entry.IsFault)
            faults.Add(entry);
    }
}
