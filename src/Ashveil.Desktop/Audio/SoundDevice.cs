using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashveil.Desktop;

/// <summary>The computer's sound device, fed from a <see cref="Mixer"/>. Without one, the game is silent.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int BitsPerSample = 8 * sizeof(float);

    private readonly AudioStream stream;

    // Held so that it outlives the native pointer to it. Null when there is no device.
    private readonly Feed? feed;

    /// <param name="cacheFolder">Where synthesised clips are kept between runs.</param>
    public SoundDevice(string cacheFolder)
    {
        NativeLog.Install();
        HushLinuxSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        var mixer = new Mixer(new SampleCache(cacheFolder).Load);
        Output = mixer;
        feed = (buffer, frames) => mixer.Fill(new Span<float>(buffer, (int)frames * SoundClip.Channels));
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, SoundClip.Channels);
        Raylib.SetAudioStreamCallback(
            stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Feed(void* buffer, uint frames);

    /// <summary>What to give the <see cref="Host"/>.</summary>
    public IAudioOutput Output { get; } = new SilentOutput();

    public void Dispose()
    {
        if (feed is null)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(feed);
    }

    // Left alone, it prints a screenful of complaints on a machine that has no sound card.
    private static void HushLinuxSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
