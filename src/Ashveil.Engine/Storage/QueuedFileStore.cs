namespace Ashveil.Engine;

/// <summary>
/// What every file store shares: a change waits in a queue, where reads find it, until the storage has taken it.
/// Changes made together are stored together: a kill leaves all of them or none (see <see cref="Together"/>).
/// Only <see cref="StoreQueued"/> may be called from another thread.
/// </summary>
public abstract partial class QueuedFileStore : IFileStore
{
    public const string DamagedFolder = "Damaged";

    /// <summary>The journal of a set that is being stored, in the data folder itself.</summary>
    public const string JournalPath = CommitJournal.Path;

    // A path's new bytes, or null for a deletion.
    private readonly OrderedDictionary<string, byte[]?> queued = [];
    private readonly HashSet<string> refused = [];
    private readonly List<string> unloggedFaults = [];
    private readonly Lock queueLock = new();

    // Held while the storage changes, which can be slow; reads and writes never wait for it.
    private readonly Lock storageLock = new();

    public byte[]? Read(string path)
    {
        CheckInside(path);
        Recover();
        lock (queueLock)
        {
            if (Waiting(path, out var waiting))
                return waiting is null ? null : [.. waiting];
        }

        byte[]? bytes = [];
        Attempt("read", path, () => bytes = ReadStored(path));
        return bytes;
    }

    public void Write(string path, byte[] bytes)
    {
        CheckInside(path);
        Change(path, [.. bytes]);
    }

    public bool Refusing
    {
        get
        {
            lock (queueLock)
                return refused.Count > 0;
        }
    }

    public void RetryRefused()
    {
        bool anyRefused;
        lock (queueLock)
            anyRefused = refused.Count > 0;
        if (anyRefused)
            BeginStoring();
        LogFaults();
    }

    public void Flush()
    {
        Recover();
        StoreQueued();
        LogFaults();
    }

    public void Delete(string path)
    {
        CheckInside(path);
        Change(path, null);
    }

    public void MoveAside(string path)
    {
        CheckInside(path);
        Recover();
        lock (storageLock)
        {
            StoreQueued();
            Forget(path);
            Attempt("move aside", path, () =>
            {
                try
                {
                    MoveStored(path, FreeDamagedPath(Path.GetFileName(path)));
                }
                catch (Exception fault) when (IsStorageFault(fault))
                {
                    // Where the folder cannot be had, as when a file bears its name, the damaged file stays beside
                    // its place under a name that nothing reads, rather than be written over.
                    Log.Warning($"Cannot move {path} into {DamagedFolder}: {fault.Message}");
                    MoveStored(path, FreeName(path + ".damaged", ListStored(ParentOf(path))));
                }
            });
        }
    }

    public void CreateFolder(string folder)
    {
        CheckInside(folder);
        Attempt("create", folder, () => CreateStoredFolder(folder));
    }

    public IReadOnlyList<string> List(string folder)
    {
        CheckInside(folder);
        Recover();
        folder = folder.TrimEnd('/');

        // The queue comes first: a change that leaves it meanwhile is in the storage by then.
        HashSet<string> written, deleted;
        lock (queueLock)
        {
            var waiting = Changes().Where(change => InFolder(folder, change.Key)).ToList();
            written = [.. waiting.Where(change => change.Value is not null).Select(change => Path.GetFileName(change.Key))];
            deleted = [.. waiting.Where(change => change.Value is null).Select(change => Path.GetFileName(change.Key))];
        }

        SortedSet<string> names = new(written, StringComparer.Ordinal);
        Attempt("list", folder, () => names.UnionWith(ListStored(folder).Where(name => !deleted.Contains(name))));
        if (folder == "")
            names.Remove(CommitJournal.Path);
        return [.. names];
    }

    /// <summary>Sees to it that <see cref="StoreQueued"/> runs, now or soon.</summary>
    protected abstract void BeginStoring();

    protected abstract byte[]? ReadStored(string path);

    protected abstract void WriteStored(string path, byte[] bytes);

    protected abstract void DeleteStored(string path);

    protected abstract void MoveStored(string from, string to);

    protected abstract void CreateStoredFolder(string folder);

    protected abstract IEnumerable<string> ListStored(string folder);

    /// <summary>
    /// Offers everything queued to the storage once, as one set: first the journal of it, when it is more than one
    /// change, then each change, then the journal goes. A refused change stays queued.
    /// </summary>
    protected void StoreQueued()
    {
        lock (storageLock)
        {
            KeyValuePair<string, byte[]?>[] batch;
            long sets;
            lock (queueLock)
                (batch, sets) = ([.. queued], setsQueued);
            if (batch.Length == 0)
                return;

            var journaled = batch.Length > 1 || journalStored;
            if (journaled && !StoreJournal(batch))
                return;

            var allStored = true;
            foreach (var (path, bytes) in batch)
                allStored &= Store(path, bytes);
            if (!allStored)
                return;
            if (journaled)
                DropJournal();
            Interlocked.Exchange(ref setsStored, sets);
        }
    }

    protected static IEnumerable<string> NamesIn(string folder, IEnumerable<string> paths) =>
        paths.Where(path => InFolder(folder, path)).Select(path => Path.GetFileName(path));

    private static bool InFolder(string folder, string path) => path[..Math.Max(path.LastIndexOf('/'), 0)] == folder;

    private bool Store(string path, byte[]? bytes)
    {
        try
        {
            if (bytes is null)
                DeleteStored(path);
            else
                WriteStored(path, bytes);
            lock (queueLock)
            {
                refused.Remove(path);
                if (queued.TryGetValue(path, out var waiting) && ReferenceEquals(waiting, bytes))
                    queued.Remove(path);
            }
            return true;
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            Refuse(path, fault);
            return false;
        }
    }

    private void Refuse(string path, Exception fault)
    {
        lock (queueLock)
        {
            if (refused.Add(path))
                unloggedFaults.Add($"Cannot write {path}; trying again at the next save: {fault.Message}");
        }
    }

    private void Forget(string path)
    {
        lock (queueLock)
        {
            queued.Remove(path);
            held.Remove(path);
            refused.Remove(path);
        }
    }

    // The log belongs to the game's thread, so faults met while storing wait for its next call.
    private void LogFaults()
    {
        lock (queueLock)
        {
            unloggedFaults.ForEach(fault => Log.Error(fault));
            unloggedFaults.Clear();
        }
    }

    private string FreeDamagedPath(string name) => FreeName($"{DamagedFolder}/{name}", ListStored(DamagedFolder));

    // The first of path.1, path.2, ... that no file of the folder has.
    private static string FreeName(string path, IEnumerable<string> namesInFolder)
    {
        var taken = namesInFolder.ToHashSet();
        var name = Path.GetFileName(path);
        var number = 1;
        while (taken.Contains($"{name}.{number}"))
            number++;
        return $"{path}.{number}";
    }

    private static string ParentOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    private static void Attempt(string verb, string path, Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            Log.Error($"Cannot {verb} {path}: {fault.Message}");
        }
    }

    private static bool IsStorageFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private static void CheckInside(string path)
    {
        if (path.StartsWith('/') || path.AsSpan().ContainsAny('\\', ':', '\0') || path.Split('/').Contains(".."))
            throw new ArgumentException($"\"{path}\" is not a path inside the data folder.", nameof(path));
    }
}
