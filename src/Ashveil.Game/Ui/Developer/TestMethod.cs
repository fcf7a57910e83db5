using System.Diagnostics;

namespace Ashveil.Game;

/// <summary>Logs, each time it is enabled, what it costs to start and stop the high-resolution timer.</summary>
public sealed class TestMethod : Component
{
    public Stopwatch GetT = new();

    protected override void WhenEnabled()
    {
        GetT.Restart();
        GetT.Stop();

        // Once the game is up its plain messages are muted; a probe that was asked for is meant to be read.
        var wasHeard = Log.Output;
        Log.Output = true;
        Log.Info($"Timer: {GetT.Elapsed.TotalMilliseconds:0.######} ms");
        Log.Output = wasHeard;
    }
}
