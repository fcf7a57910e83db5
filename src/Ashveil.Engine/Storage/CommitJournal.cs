using System.Security.Cryptography;
using System.Text;

namespace Ashveil.Engine;

/// <summary>
/// The bytes of a set of changes that must land together: each path with its new bytes, or none for a deletion,
/// then a digest of all that comes before it, so that a journal that was not written whole is never replayed.
/// </summary>
internal static class CommitJournal
{
    /// <summary>Where the journal lies, in the data folder itself; it is there only while a set is being stored.</summary>
    public const string Path = "commit.journal";

    private const int Deleted = -1;
    private const int DigestLength = 32;

    private static ReadOnlySpan<byte> Mark => "ASHVEIL-COMMIT-1"u8;

    public static byte[] Encode(IReadOnlyList<KeyValuePair<string, byte[]?>> changes)
    {
        using var body = new MemoryStream();
        using var writer = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true);
        writer.Write(Mark);
        writer.Write(changes.Count);
        foreach (var (path, bytes) in changes)
        {
            writer.Write(path);
            writer.Write(bytes?.Length ?? Deleted);
            writer.Write(bytes ?? []);
        }
        writer.Flush();
        writer.Write(SHA256.HashData(body.GetBuffer().AsSpan(0, (int)body.Length)));
        return body.ToArray();
    }

    /// <summary>The changes of a journal, or null when its bytes are not a whole one.</summary>
    public static List<KeyValuePair<string, byte[]?>>? Decode(byte[] journal)
    {
        if (journal.Length < Mark.Length + DigestLength || !journal.AsSpan().StartsWith(Mark))
            return null;
        var content = journal.AsSpan(0, journal.Length - DigestLength);
        if (!SHA256.HashData(content).AsSpan().SequenceEqual(journal.AsSpan(content.Length)))
            return null;

        try
        {
            using var reader = new BinaryReader(new MemoryStream(journal, Mark.Length, content.Length - Mark.Length));
            var count = reader.ReadInt32();
            var changes = new List<KeyValuePair<string, byte[]?>>();
            for (var i = 0; i < count; i++)
            {
                var path = reader.ReadString();
                var length = reader.ReadInt32();
                var bytes = length == Deleted ? null : reader.ReadBytes(length);
                if (bytes?.Length < length)
                    return null;
                changes.Add(new(path, bytes));
            }
            return reader.BaseStream.Position == reader.BaseStream.Length ? changes : null;
        }
        catch (Exception failure) when (failure is EndOfStreamException or IOException or ArgumentException)
        {
            return null;
        }
    }
}
