namespace Fangfield.Game;

/// <summary>Plays every sound of the game by its key, within the rules of the clip and the limit of its channel.</summary>
[InScene(GameApp.TitleScene, Order = -100)]
public sealed partial class SoundManager : SingletonPersistent<SoundManager>
{
    private const float Semitone = 1.0594631f;

    private readonly Dictionary<int, SoundSource> _DicSources = [];
    private readonly Dictionary<string, AudioPlayback> _DicPlaybacks = [];

    /// <summary>Not the world's random source: what is heard must not change a battle.</summary>
    private readonly Random _random = new(World.Current.Seed);

    /// <summary>Ids are never reused, so an id kept too long cannot stop somebody else's voice.</summary>
    private int _lastAudioId;

    /// <summary>The interface's sounds travel with the system's, so that channel has no entry.</summary>
    public IReadOnlyList<Channel> _Channels { get; } =
    [
        new(AudioChannel.System, AudioSetting.SFX, _MaxCount: 16),
        new(AudioChannel.HeroSkill, AudioSetting.SFX, _MaxCount: 10),
        new(AudioChannel.UnitSkill, AudioSetting.SFX, _MaxCount: 12),
        new(AudioChannel.HeroDefault, AudioSetting.SFX, _MaxCount: 8),
        new(AudioChannel.UnitDefault, AudioSetting.SFX, _MaxCount: 10),
        new(AudioChannel.Bgm, AudioSetting.Bgm, _MaxCount: 1),
    ];

    public Dictionary<AudioChannel, Channel> _DicChannels { get; } = [];

    /// <returns>The voice's id, or 0 when the request was skipped.</returns>
    public int Play(string audioKey)
    {
        if (GetAudio(audioKey) is not { } audio)
        {
            if (IsMissing(audioKey))
                Log.Error($"There is no sound \"{audioKey}\".");
            return 0;
        }
        var channel = _DicChannels[audio.AudioChannel];
        var playback = _DicPlaybacks.GetValueOrDefault(audioKey);
        var rules = audio.AudioElement;
        if (IsSkip(channel, rules, playback))
            return 0;

        playback ??= _DicPlaybacks[audioKey] = new AudioPlayback();
        playback.AudioStartTime = Time.RealNow;
        playback.AudioPlaybackCount++;

        var source = _DicSources[++_lastAudioId] = Pools.Spawn<SoundSource>(SoundSource.Template, channel._Parent);
        float pitch = MathF.Pow(Semitone, Draw(-rules.RandomPitch, rules.RandomPitch));
        source.Set(this, _lastAudioId, audio, BusOf(channel._Mixer), Draw(rules.RandomVolume, 1), pitch);
        source.Play();
        return source._AudioId;
    }

    /// <summary>Until the groups are in, only the title's own sounds can be expected.</summary>
    public bool IsMissing(string audioKey) => _IsPulled && GetAudio(audioKey) is null;

    /// <summary>Plays a species' own sound; the species is its row's <c>LocalKey</c>.</summary>
    public int Play(string species, string state) => Play(SoundEffectConfig.OfSpecies(species, state));

    public SoundSource? GetSource(int audioId) => _DicSources.GetValueOrDefault(audioId);

    public void Stop(int audioId) => GetSource(audioId)?.Stop();

    /// <summary>Stops the oldest live voice of the clip.</summary>
    public void Stop(string audioKey) =>
        _DicSources.Values.Where(source => source.Node.Name == audioKey).MinBy(source => source._AudioId)?.Stop();

    public void Stop(int audioId, string audioKey)
    {
        if (GetSource(audioId)?.Node.Name == audioKey)
            Stop(audioId);
    }

    public void Pause(int audioId, bool isPause) => GetSource(audioId)?.Pause(isPause);

    /// <summary>Leaves the music alone.</summary>
    public void PauseAll(bool isPause) => EffectVoices().ForEach(source => source.Pause(isPause));

    /// <summary>Leaves the music alone. Voices that still fade out no longer count towards their channel's limit.</summary>
    public void StopAll()
    {
        foreach (var source in EffectVoices())
        {
            source.Node.SetParent(Node);
            source.Stop();
        }
    }

    internal void Despawn(SoundSource source)
    {
        if (!_DicSources.Remove(source._AudioId))
            return;
        _DicPlaybacks[source.Node.Name].AudioPlaybackCount--;
        Pools.Despawn(source.Node);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyQueued())
            return;
        foreach (var channel in _Channels)
        {
            _DicChannels.Add(channel._Channel, channel);
            channel._Parent.SetParent(Node);
        }
        LoadSettings();
        SetDefaultAudioResource();
    }

    private bool IsSkip(Channel channel, AudioElement rules, AudioPlayback? playback)
    {
        if (channel._Channel == AudioChannel.Bgm)
            return false;
        return channel._Parent.ChildCount >= channel._MaxCount
            || (
                rules.MaxPlaybackCount != AudioElement.Unlimited
                && (playback?.AudioPlaybackCount ?? 0) >= rules.MaxPlaybackCount
            )
            || (playback is not null && Time.RealNow - playback.AudioStartTime < rules.PlayInterval)
            || Draw(0, 1) >= rules.PlayProbability;
    }

    private float Draw(float min, float max) => min + (max - min) * _random.NextSingle();

    private List<SoundSource> EffectVoices() =>
        [
            .. _Channels
                .Where(channel => channel._Channel != AudioChannel.Bgm)
                .SelectMany(channel => channel._Parent.Children)
                .Select(voice => voice.Require<SoundSource>()),
        ];

    /// <summary>A channel, the volume that governs it, and the most voices it may have at once.</summary>
    public sealed record Channel(AudioChannel _Channel, AudioSetting _Mixer, int _MaxCount)
    {
        /// <summary>Holds the channel's live voices.</summary>
        public Node _Parent { get; } = new($"Channel ({_Channel})");

        public string Label => $"Audio_{_Channel}";
    }
}
