/*
 * Streams the mixer's output to disk frame by frame as 16-bit samples. The constructor reserves
 * blank space for the header, each RecordFrame call appends one frame of sound, and Dispose goes
 * back to fill in the header, so the file is playable only after Dispose has run.
 */
namespace KerbRush.Playtest;

/// <summary>Writes all that the mixer plays to a 16-bit stereo WAV file.</summary>
internal sealed class SoundRecording : IDisposable
{
    private const int HeaderBytes = 44;
    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);

    private readonly BinaryWriter _file;
    /// <summary>
    /// Holds one frame for both channels, reused by each call: a rate of 48000 at 60 frames a
    /// second would need 1600 floats.
    /// </summary>
    private readonly float[] _samples = new float[Channels * SoundClip.SampleRate / Playthrough.FramesPerSecond];

    public SoundRecording(string path)
    {
        try
        {
            _file = new BinaryWriter(File.Create(path));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new LaunchException($"The sound file cannot be written: {exception.Message}", exception);
        }

        _file.Write(new byte[HeaderBytes]);
        Mixer.HasOutput = true;
    }

    public void RecordFrame()
    {
        Mixer.Mix(_samples);
        // Full scale, 1, becomes 32767; the cast drops any fraction.
        foreach (var sample in _samples)
            _file.Write((short)(sample * short.MaxValue));
    }

    /// <summary>The header holds the length, so it is written last.</summary>
    public void Dispose()
    {
        const int FormatBytes = 16;
        const short Uncompressed = 1;
        const short BitsPerSample = 16;

        var length = (int)_file.BaseStream.Length;
        _file.Seek(0, SeekOrigin.Begin);
        _file.Write("RIFF"u8);
        // RIFF sizes leave out the tag and the size field themselves, hence 8 bytes less than the
        // file.
        _file.Write(length - 8);
        _file.Write("WAVEfmt "u8);
        _file.Write(FormatBytes);
        _file.Write(Uncompressed);
        _file.Write(Channels);
        _file.Write(SoundClip.SampleRate);
        _file.Write(SoundClip.SampleRate * BytesPerFrame);
        _file.Write(BytesPerFrame);
        _file.Write(BitsPerSample);
        _file.Write("data"u8);
        _file.Write(length - HeaderBytes);
        _file.Dispose();
    }
}
