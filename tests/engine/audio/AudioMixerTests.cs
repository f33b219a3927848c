/*
 * Checks the sound mixer by taking the place of the audio device: after Connect, a test pulls
 * samples with Read and compares them with the level expected. The clip is a constant level one
 * second long, so the expected sample is the same wherever in the clip it is read. Without
 * Connect, only the world's steps make a clip end.
 */
namespace Fangfield.Engine.Tests;

public sealed class AudioMixerTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly World _world = new(TimeProvider.System, seed: 1);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void WithoutADeviceAClipLastsItsLengthOverItsPitchNotCountingPauses()
    {
        // Game time all but stands still, yet the clip must last 1 s / 2 = 0.5 s of the steps'
        // time: it plays on at 0.45 s and is over at 0.55 s, the 5 s of the pause left out.
        Time.Scale = 1e-9f;
        var emitter = Play(pitch: 2);
        _world.Step(0.3f);
        emitter.Pause();
        _world.Step(5);
        emitter.Resume();
        _world.Step(0.15f);
        Assert.True(emitter.IsPlaying);
        _world.Step(0.1f);
        Assert.False(emitter.IsPlaying);
    }

    /// <summary>
    /// A change of -6.0206 dB halves the amplitude, and -80 dB leaves 0.00005, which the tolerance
    /// takes for 0. Eight voices add up to 4, far over full scale, and must be held at 0.98.
    /// </summary>
    [Theory]
    [InlineData(1, 0, Level)]
    [InlineData(1, -6.0206f, Level / 2)]
    [InlineData(1, -80, 0)]
    [InlineData(8, 0, 0.98f)]
    public void VoicesAreSummedAtTheirBusVolumeAndNeverClip(int voices, float decibels, float expected)
    {
        Mixer.Connect();
        Mixer.Bus("effects").Decibels = decibels;
        for (int i = 0; i < voices; i++)
            Play();
        _world.Step(0.01f);

        Assert.All(Read(0.1f)[^2000..], sample => Assert.Equal(expected, sample, tolerance: 0.001f));
    }

    [Fact]
    public void ALoopGoesOnPastItsEndAndStopsWithoutAClick()
    {
        Mixer.Connect();
        var emitter = Play(loop: true);
        _world.Step(2.5f);
        Assert.All(Read(2.5f), sample => Assert.Equal(Level, sample, tolerance: 0.001f));

        emitter.Node.SetActive(false);
        // The level heard last is put in front, so that a jump at the very moment of stopping
        // counts as a click too.
        float[] tail = [Level, .. Read(0.05f)];
        Assert.Equal(0, tail[^1]);
        Assert.All(tail.Zip(tail[1..]), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.01f));
    }

    [Fact]
    public void ACutFileIsRefused() =>
        Assert.Throws<InvalidDataException>(() => new AudioClip("cut", OneSecond()[..^2]));

    private AudioMixer Mixer => _world.Get<AudioMixer>();

    private static byte[] OneSecond() => AudioClip.Encode([.. Enumerable.Repeat(Level, 24_000)], 24_000);

    private AudioEmitter Play(float pitch = 1, bool loop = false)
    {
        var emitter = new AudioEmitter
        {
            Clip = new("level", OneSecond()),
            Bus = Mixer.Bus("effects"),
            Pitch = pitch,
            Loop = loop,
        };
        new Node("Voice", Scenes.Root).Add(emitter).Play();
        return emitter;
    }

    private float[] Read(float seconds)
    {
        float[] samples = new float[(int)(seconds * AudioMixer.SampleRate)];
        Mixer.Read(samples);
        return samples;
    }
}
