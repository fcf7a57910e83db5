/*
 * Writes the RIFF, format and data headers in the fixed order that WAV demands, then the samples,
 * which must come interleaved by channel.
 */
using System.Runtime.InteropServices;

namespace Ashveil.Tools;

/// <summary>Writes a clip's samples as an uncompressed WAV file.</summary>
public static class WavFile
{
    private const int FormatBytes = 16;
    /// <summary>
    /// Counts "WAVE" (4), the format chunk with its header (8 + 16) and the data chunk's header
    /// (8): 36.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const short IntegerSamples = 1;
    /// <summary>
    /// One sample for each channel; the byte rate in the header is the sample rate times this.
    /// </summary>
    private const short FrameBytes = SoundClip.Channels * sizeof(short);

    public static void Write(string path, short[] samples)
    {
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(IntegerSamples);
        file.Write((short)SoundClip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
