namespace Ashveil.Tools;

/// <summary>A log sink that keeps each error and missed look-up once.</summary>
public sealed class FaultList
{
    private readonly List<string> messages = [];

    public IReadOnlyList<string> Messages => messages;

    public void Hear(LogEntry entry)
    {
        if (entry.IsFault && !messages.Contains(entry.Message))
            messages.Add(entry.Message);
    }
}
