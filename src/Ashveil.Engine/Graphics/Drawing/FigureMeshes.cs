/*
 * Caches joined meshes under the exact sequence of their pieces, so that a figure is merged only
 * when its combination is not in the cache. Each request stamps its entry from a running counter,
 * and a full cache drops the entry with the oldest stamp before adding another.
 */
namespace Ashveil.Engine;

/// <summary>The joined meshes of figures, shared by all figures that are made of the same pieces.</summary>
internal sealed class FigureMeshes
{
    private const int MostKept = 128;

    private readonly Dictionary<Mesh[], Entry> entries = new(new SamePieces());
    private long uses;

    public Mesh Of(ReadOnlySpan<Mesh> pieces)
    {
        // Looks up by span, so a hit allocates no key. A miss copies the pieces, as the caller
        // reuses its buffer.
        if (!entries.GetAlternateLookup<ReadOnlySpan<Mesh>>().TryGetValue(pieces, out var entry))
        {
            if (entries.Count == MostKept)
                entries.Remove(entries.MinBy(static pair => pair.Value.LastUse).Key);
            entries[pieces.ToArray()] = entry = new Entry(MeshMerge.Jointed(pieces));
        }

        entry.LastUse = ++uses;
        return entry.Mesh;
    }

    private sealed record Entry(Mesh Mesh)
    {
        public long LastUse { get; set; }
    }

    private sealed class SamePieces : IEqualityComparer<Mesh[]>, IAlternateEqualityComparer<ReadOnlySpan<Mesh>, Mesh[]>
    {
        public bool Equals(Mesh[]? a, Mesh[]? b) => Equals(a.AsSpan(), b!);

        /// <summary>
        /// Order counts, because a piece's position becomes its bone index.
        /// </summary>
        public bool Equals(ReadOnlySpan<Mesh> a, Mesh[] b) => a.SequenceEqual(b);

        public int GetHashCode(Mesh[] pieces) => GetHashCode(pieces.AsSpan());

        public int GetHashCode(ReadOnlySpan<Mesh> pieces)
        {
            var hash = new HashCode();
            foreach (var piece in pieces)
                hash.Add(piece);
            return hash.ToHashCode();
        }

        public Mesh[] Create(ReadOnlySpan<Mesh> pieces) => pieces.ToArray();
    }
}
