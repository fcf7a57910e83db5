namespace Ashveil.Engine;

// Sets of changes that are stored together, through a journal that is written before them and replayed after a kill.
public abstract partial class QueuedFileStore
{
    // The changes of the open sets, by path; only the thread that opened them uses them.
    private readonly OrderedDictionary<string, byte[]?> held = [];
    private int openSets;
    private long setsQueued, setsStored;
    private bool journalStored;
    private volatile bool recovered;
    private Set? set;

    /// <summary>
    /// Raised with each set of changes just before it is queued, on the thread that made it: the folder as it
    /// will be once the set is stored, less what the set leaves alone. A deletion comes with null bytes.
    /// </summary>
    public event Action<IReadOnlyList<KeyValuePair<string, byte[]?>>>? Committing;

    /// <summary>How many sets have been queued; a write or deletion outside <see cref="Together"/> is a set of one.</summary>
    public long SetsQueued => Interlocked.Read(ref setsQueued);

    /// <summary>How many of the queued sets the storage has taken whole; a kill cannot undo them.</summary>
    public long SetsStored => Interlocked.Read(ref setsStored);

    public IDisposable Together()
    {
        Recover();
        openSets++;
        return set ??= new Set(this);
    }

    private void Change(string path, byte[]? bytes)
    {
        Recover();
        if (openSets > 0)
        {
            lock (queueLock)
                held[path] = bytes;
            return;
        }
        Queue([new(path, bytes)]);
    }

    private void Close()
    {
        if (--openSets > 0 || held.Count == 0)
            return;
        KeyValuePair<string, byte[]?>[] changes;
        lock (queueLock)
        {
            changes = [.. held];
            held.Clear();
        }
        if (changes.Length > 0)
            Queue(changes);
    }

    private void Queue(KeyValuePair<string, byte[]?>[] changes)
    {
        Committing?.Invoke(changes);
        lock (queueLock)
        {
            foreach (var (path, bytes) in changes)
                queued[path] = bytes;
            setsQueued++;
        }
        BeginStoring();
        LogFaults();
    }

    /// <summary>Whether a change of the path waits, held or queued; its bytes are null for a deletion.</summary>
    private bool Waiting(string path, out byte[]? bytes) =>
        held.TryGetValue(path, out bytes) || queued.TryGetValue(path, out bytes);

    /// <summary>Every change that waits, the latest of each path; call it within the queue lock.</summary>
    private IEnumerable<KeyValuePair<string, byte[]?>> Changes() =>
        queued.Where(change => !held.ContainsKey(change.Key)).Concat(held);

    private bool StoreJournal(KeyValuePair<string, byte[]?>[] batch)
    {
        try
        {
            WriteStored(CommitJournal.Path, CommitJournal.Encode(batch));
            journalStored = true;
            lock (queueLock)
                refused.Remove(CommitJournal.Path);
            return true;
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            Refuse(CommitJournal.Path, fault);
            return false;
        }
    }

    private void DropJournal()
    {
        try
        {
            DeleteStored(CommitJournal.Path);
            journalStored = false;
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            // It holds only what has been stored, so replaying it later does no harm.
            Refuse(CommitJournal.Path, fault);
        }
    }

    /// <summary>
    /// Before the folder is first used: a journal left by a kill is queued again, so that its set lands whole; one
    /// that is not whole was never acted on, and is moved aside.
    /// </summary>
    private void Recover()
    {
        if (recovered)
            return;
        lock (storageLock)
        {
            if (recovered)
                return;
            recovered = true;
            byte[]? journal = null;
            Attempt("read", CommitJournal.Path, () => journal = ReadStored(CommitJournal.Path));
            if (journal is null)
                return;

            if (CommitJournal.Decode(journal) is { } changes && changes.All(change => IsInside(change.Key)))
            {
                journalStored = true;
                lock (queueLock)
                {
                    foreach (var (path, bytes) in changes)
                        queued[path] = bytes;
                    setsQueued++;
                }
                StoreQueued();
                return;
            }

            lock (queueLock)
                unloggedFaults.Add($"The journal {CommitJournal.Path} is damaged; it is moved aside and not replayed.");
            Attempt("move aside", CommitJournal.Path,
                () => MoveStored(CommitJournal.Path, FreeDamagedPath(CommitJournal.Path)));
        }
    }

    private static bool IsInside(string path)
    {
        try
        {
            CheckInside(path);
            return path != CommitJournal.Path;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    // Every scope is this one object, which a frame's scope must not allocate; each is disposed once.
    private sealed class Set(QueuedFileStore store) : IDisposable
    {
        public void Dispose() => store.Close();
    }
}
