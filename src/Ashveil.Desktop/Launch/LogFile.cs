namespace Ashveil.Desktop;

/// <summary>
/// The log of this run in the data folder, beside that of the run before. Faults and warnings also go to the console.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "ashveil.log";

    private const string PreviousFileName = "ashveil.previous.log";

    // A fault in a frame step repeats sixty times a second.
    private readonly HashSet<string> faults = [];
    private readonly FileStream? file;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No log is kept: {failure.Message}");
        }
    }

    public void Write(LogEntry entry)
    {
        if (entry.IsFault ? !faults.Add(entry.Message) : entry is { Muted: true, Level: LogLevel.Info })
            return;
        if (entry.IsFault || entry.Level == LogLevel.Warning)
            Console.Error.WriteLine(entry);

        try
        {
            file?.Write(System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry}\n"));
        }
        catch (IOException)
        {
            // A full disk must not stop the game, and there is nowhere left to say so.
        }
    }

    public void Dispose() => file?.Dispose();
}
