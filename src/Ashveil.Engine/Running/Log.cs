namespace Ashveil.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A look-up found nothing and the game went on with a neutral value.</summary>
    Missed,
    Error,
}

/// <summary>One message; <paramref name="Muted"/> when the game had turned its output off.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, bool Muted = false)
{
    /// <summary>Whether the message shows a fault in code or content, which fails tests and tools.</summary>
    public bool IsFault => Level >= LogLevel.Missed;

    public override string ToString() => $"{Level}: {Message}";
}

/// <summary>The run's log. Nothing logged ever stops the game.</summary>
public static class Log
{
    /// <summary>Whether the game wants its messages written out. The host's sink hears them either way.</summary>
    public static bool Output
    {
        get => World.State<Switch>().On;
        set => World.State<Switch>().On = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Reports a missing cell, text, resource or clip that the caller goes on without.</summary>
    public static void Missed(string message) => Write(LogLevel.Missed, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(string during, Exception failure) => Error($"{during} failed: {failure}");

    private static void Write(LogLevel level, string message)
    {
        if (World.CurrentOrNull == null)
            Console.Error.WriteLine(new LogEntry(level, message));
        else
            World.Host.LogSink?.Invoke(new LogEntry(level, message, Muted: !Output));
    }

    private sealed class Switch
    {
        public bool On = true;
    }
}
