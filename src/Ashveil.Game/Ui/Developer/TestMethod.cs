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
        Log.Info($"Timer: {GetT.Elapsed.TotalMilliseconds:0.######} ms");
    }
}
