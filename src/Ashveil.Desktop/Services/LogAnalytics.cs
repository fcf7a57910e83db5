namespace Ashveil.Desktop;

/// <summary>Analytics events go to the log and no further, even while the game has muted its own messages.</summary>
public sealed class LogAnalytics : IAnalytics
{
    public void LevelComplete(string name, int index) => Write($"level complete, {name} {index}");

    public void GameOver(string name, int index, params (string Key, int Value)[] data) =>
        Write($"game over, {name} {index}{string.Concat(data.Select(pair => $", {pair.Key} {pair.Value}"))}");

    private static void Write(string text) => World.Host.LogSink?.Invoke(new LogEntry(LogLevel.Info, $"Analytics: {text}"));
}
