using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fangfield.Desktop;

/// <summary>Sends the mixer's output to the sound device. Without a device the game is simply silent.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BitsPerSample = 32;

    // The device's callback carries no argument of ours.
    private static AudioMixer? _mixer;

    private readonly Raylib_cs.AudioStream? _stream;

    public SoundOutput(AudioMixer mixer)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        _mixer = mixer;
        mixer.Connect();
        var stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => _mixer!.Read(new Span<float>(samples, (int)count));
}
