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
        HushAlsa();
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

    // On a machine without a sound card, ALSA prints dozens of lines about looking for one.
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => _mixer!.Read(new Span<float>(samples, (int)count));
}
