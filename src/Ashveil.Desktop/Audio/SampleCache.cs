using System.Runtime.InteropServices;

namespace Ashveil.Desktop;

/// <summary>Keeps synthesised clips in a folder, so that only the first start after a change makes them.</summary>
public sealed class SampleCache(string folder)
{
    /// <summary>The stored samples, or else fresh ones. A folder that cannot be used only costs time.</summary>
    public short[] Load(SoundClip clip)
    {
        var path = Path.Combine(folder, $"{clip.Name}.{clip.Fingerprint}.pcm");
        if (TryRead(path) is { } stored)
            return stored;

        var samples = clip.Render();
        TryWrite(clip, path, samples);
        return samples;
    }

    private static short[]? TryRead(string path)
    {
        const int FrameBytes = SoundClip.Channels * sizeof(short);
        try
        {
            using FileStream file = File.OpenRead(path);
            if (file.Length == 0 || file.Length % FrameBytes != 0)
                return null;

            var samples = new short[file.Length / sizeof(short)];
            file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            return samples;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void TryWrite(SoundClip clip, string path, short[] samples)
    {
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var outdated in Directory.GetFiles(folder, $"{clip.Name}.*.pcm*"))
                File.Delete(outdated);

            // Written beside its place and then moved, so that quitting half-way leaves no half clip.
            var draft = path + ".part";
            File.WriteAllBytes(draft, MemoryMarshal.AsBytes(samples.AsSpan()));
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The clip is made again at the next start.
        }
    }
}
