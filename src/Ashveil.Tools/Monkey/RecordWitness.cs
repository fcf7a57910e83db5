using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Ashveil.Tools;

/// <summary>
/// Follows the save records of a data folder set by set, as the game commits them, and knows each state of them by a
/// digest: the states that the player had. After a kill, the records found must be one of them, and no older than the
/// last set that the storage had taken. It can also write what it sees to a file, for a process that is killed.
/// </summary>
public sealed class RecordWitness
{
    private readonly Dictionary<string, ulong> records = [];
    private readonly List<(long Set, ulong Digest)> unstored = [];
    private readonly TextWriter? log;
    private QueuedFileStore? files;

    /// <param name="logPath">Where to append a line for each state and for each state stored; none keeps it in memory.</param>
    public RecordWitness(string? logPath = null)
    {
        if (logPath is not null)
            log = new StreamWriter(new FileStream(logPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    /// <summary>The digest of the records as the last set left them.</summary>
    public ulong Digest { get; private set; }

    /// <summary>The digest before the last set.</summary>
    public ulong Previous { get; private set; }

    /// <summary>The digest of the records that the last set stored whole left.</summary>
    public ulong Stored { get; private set; }

    /// <summary>The digest of every record in a folder, as the next run would find them.</summary>
    public static ulong DigestOf(IFileStore folder) =>
        folder.List(FileSaveLoad.SavePath)
            .Where(IsRecordFile)
            .Aggregate(0UL, (digest, file) => digest ^ Hash(FileSaveLoad.SavePath + file, folder.Read(FileSaveLoad.SavePath + file)));

    /// <summary>Starts to follow a run's data folder, from the records that it holds now.</summary>
    public void Follow(IFileStore folder)
    {
        if (files is not null)
            files.Committing -= Witness;
        files = folder as QueuedFileStore ?? throw new ArgumentException("Only a queued store tells its sets.", nameof(folder));
        records.Clear();
        unstored.Clear();
        foreach (var file in folder.List(FileSaveLoad.SavePath).Where(IsRecordFile))
            records[FileSaveLoad.SavePath + file] = Hash(FileSaveLoad.SavePath + file, folder.Read(FileSaveLoad.SavePath + file));
        Previous = Digest = Stored = records.Values.Aggregate(0UL, (digest, hash) => digest ^ hash);
        Write("state", Digest, "start");
        Write("durable", Digest, "");
        files.Committing += Witness;
    }

    /// <summary>Notes the sets that the storage has taken since the last call.</summary>
    public void Poll()
    {
        if (files is null)
            return;
        var stored = files.SetsStored;
        var last = unstored.FindLastIndex(set => set.Set <= stored);
        if (last < 0)
            return;
        Stored = unstored[last].Digest;
        unstored.RemoveRange(0, last + 1);
        Write("durable", Stored, "");
    }

    private void Witness(IReadOnlyList<KeyValuePair<string, byte[]?>> changes)
    {
        var kinds = new SortedSet<string>(StringComparer.Ordinal);
        var digest = Digest;
        foreach (var (path, bytes) in changes)
        {
            if (!path.StartsWith(FileSaveLoad.SavePath, StringComparison.Ordinal) || !IsRecordFile(path))
                continue;
            if (records.Remove(path, out var old))
                digest ^= old;
            if (bytes is not null)
                digest ^= records[path] = Hash(path, bytes);
            kinds.Add(KindOf(path));
        }
        if (kinds.Count == 0)
            return;

        (Previous, Digest) = (Digest, digest);
        unstored.Add((files!.SetsQueued + 1, digest));
        Write("state", digest, string.Join(',', kinds));
    }

    private void Write(string what, ulong digest, string note) => log?.WriteLine($"{what} {digest:x16} {note}".TrimEnd());

    private static bool IsRecordFile(string file) => file.EndsWith(".dat", StringComparison.Ordinal);

    // "Cinderlot2_G/ChrItemInfo_0_3_1.dat" is of the kind "ChrItemInfo".
    private static string KindOf(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var number = name.AsSpan().IndexOfAnyInRange('0', '9');
        return number > 1 && name[number - 1] == '_' ? name[..(number - 1)] : name;
    }

    private static ulong Hash(string path, byte[]? bytes)
    {
        var named = Encoding.UTF8.GetBytes(path + "\0");
        return BinaryPrimitives.ReadUInt64LittleEndian(SHA256.HashData([.. named, .. bytes ?? []]));
    }
}
