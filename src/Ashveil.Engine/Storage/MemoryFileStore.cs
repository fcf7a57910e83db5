namespace Ashveil.Engine;

/// <summary>A data folder in memory, for tests and tools that must leave the player's files alone.</summary>
public sealed class MemoryFileStore : QueuedFileStore
{
    private readonly Dictionary<string, byte[]> files = [];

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

    protected override void BeginStoring() => StoreQueued();

    protected override byte[]? ReadStored(string path) => files.GetValueOrDefault(path)?.ToArray();

    protected override void WriteStored(string path, byte[] bytes)
    {
        if (RefuseWrites)
            throw new IOException("The storage is full.");
        files[path] = bytes;
        WriteCount++;
    }

    protected override void DeleteStored(string path) => files.Remove(path);

    protected override void MoveStored(string from, string to) =>
        files[to] = files.Remove(from, out var bytes) ? bytes : throw new FileNotFoundException(null, from);

    // Folders exist only as parts of paths here.
    protected override void CreateStoredFolder(string folder) { }

    protected override IEnumerable<string> ListStored(string folder) => NamesIn(folder, files.Keys);
}
