namespace Ashveil.Engine;

/// <summary>A data folder in memory, for tests and tools that must leave the player's files alone.</summary>
public sealed class MemoryFileStore : QueuedFileStore
{
    private readonly Dictionary<string, byte[]> files = [];
    private int changesToKill;
    private Action? killed;

    /// <summary>While set, the storage refuses every write, as a full disk does.</summary>
    public bool RefuseWrites { get; set; }

    /// <summary>What the storage holds, by path; refused writes are not in it.</summary>
    public IReadOnlyDictionary<string, byte[]> Stored => files;

    /// <summary>How many writes the storage has taken.</summary>
    public int WriteCount { get; private set; }

    /// <summary>A copy of the folder as the next run would find it if this one were killed now.</summary>
    public MemoryFileStore Snapshot()
    {
        var copy = new MemoryFileStore();
        foreach (var (path, bytes) in files)
            copy.files[path] = bytes;
        return copy;
    }

    /// <summary>
    /// Calls the action once, just before the storage takes the given change from now on (1 for the next): what
    /// <see cref="Snapshot"/> gives then is the folder as a process killed at that moment would leave it.
    /// </summary>
    public void KillBefore(int change, Action atKill) => (changesToKill, killed) = (change, atKill);

    protected override void BeginStoring() => StoreQueued();

    protected override byte[]? ReadStored(string path) => files.GetValueOrDefault(path)?.ToArray();

    protected override void WriteStored(string path, byte[] bytes)
    {
        if (RefuseWrites)
            throw new IOException("The storage is full.");
        Strike();
        files[path] = bytes;
        WriteCount++;
    }

    protected override void DeleteStored(string path)
    {
        Strike();
        files.Remove(path);
    }

    protected override void MoveStored(string from, string to)
    {
        Strike();
        files[to] = files.Remove(from, out var bytes) ? bytes : throw new FileNotFoundException(null, from);
    }

    // Folders exist only as parts of paths here.
    protected override void CreateStoredFolder(string folder) { }

    private void Strike()
    {
        if (killed is null || --changesToKill > 0)
            return;
        var atKill = killed;
        killed = null;
        atKill();
    }

    protected override IEnumerable<string> ListStored(string folder) => NamesIn(folder, files.Keys);
}
