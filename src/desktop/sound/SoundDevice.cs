using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace KerbRush.Desktop;

/// <summary>Streams the host's mixer to the speakers, from the device's own thread.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private readonly AudioStream _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);

    private SoundDevice()
    {
        Mixer.HasOutput = true;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Starts the sound; call it once the runtime exists. Null, with a warning, without a device.</summary>
    public static SoundDevice? Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        QuietenSoundLibrary();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundDevice();

        Log.Warning("There is no sound device; playing on in silence.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        Mixer.HasOutput = false;
    }

    /// <summary>Linux's sound library prints a page of complaints for every device that it fails to find.</summary>
    private static void QuietenSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
