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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
