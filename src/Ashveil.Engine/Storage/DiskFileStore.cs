namespace Ashveil.Engine;

/// <summary>
/// A data folder on disk. Each file is written beside the old one, flushed to the device and renamed over it. That
/// takes milliseconds a file, so a worker does it while the game plays on; ending a world waits for it.
/// </summary>
public sealed class DiskFileStore(string root) : QueuedFileStore
{
    private const string DraftSuffix = ".draft";

    private Task worker = Task.CompletedTask;
    private int workerWaiting;

    /// <summary>The full path of the data folder.</summary>
    public string Root { get; } = Path.GetFullPath(root);

    protected override void BeginStoring()
    {
        // One run behind the current one is enough: it takes all that is queued when it starts.
        if (Interlocked.Exchange(ref workerWaiting, 1) == 1)
            return;
        worker = worker.ContinueWith(_ =>
        {
            Volatile.Write(ref workerWaiting, 0);
            StoreQueued();
        }, TaskScheduler.Default);
    }

    protected override byte[]? ReadStored(string path) =>
        File.Exists(Full(path)) ? File.ReadAllBytes(Full(path)) : null;

    protected override void WriteStored(string path, byte[] bytes)
    {
        var target = FullInExistingFolder(path);
        var draft = target + DraftSuffix;
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, target, overwrite: true);
    }

    protected override void DeleteStored(string path)
    {
        if (File.Exists(Full(path)))
            File.Delete(Full(path));
    }

    protected override void MoveStored(string from, string to) => File.Move(Full(from), FullInExistingFolder(to));

    protected override void CreateStoredFolder(string folder) => Directory.CreateDirectory(Full(folder));

    protected override IEnumerable<string> ListStored(string folder)
    {
        var directory = new DirectoryInfo(Full(folder));
        if (!directory.Exists)
            return [];
        return directory.EnumerateFiles()
            .Select(file => file.Name)
            .Where(name => !name.EndsWith(DraftSuffix, StringComparison.Ordinal));
    }

    private string Full(string path) => Path.Combine(Root, path);

    private string FullInExistingFolder(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Full(path))!);
        return Full(path);
    }
}
