/*
 * Keeps one GPU copy per asset, stamped with the frame of its last use; EndFrame must run once a
 * frame for the ageing to work.
 */
namespace Ashveil.Desktop;

/// <summary>The GPU's copies of assets: made on first use, and freed once they have gone undrawn for a while.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload, int idleFrames) : IDisposable
    where TAsset : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TAsset, (TCopy Copy, long LastFrame)> copies = [];
    private long frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            var copy = copies.TryGetValue(asset, out var known) ? known.Copy : upload(asset);
            copies[asset] = (copy, frame);
            return copy;
        }
    }

    /// <summary>
    /// With 60 idle frames, a copy last used in frame 0 goes at the 61st call.
    /// </summary>
    public void EndFrame() => FreeUnusedSince(++frame - idleFrames);

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long firstKept)
    {
        // Dictionary allows Remove during enumeration.
        foreach (var (asset, (copy, lastFrame)) in copies)
        {
            if (lastFrame >= firstKept)
                continue;
            copy.Dispose();
            copies.Remove(asset);
        }
    }
}
