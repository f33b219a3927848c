namespace Fangfield.Game;

public sealed partial class SoundManager
{
    public AudioSegment _AudioSegment { get; } = new();
    public Dictionary<string, Audio> _DicAudios { get; } = [];

    public bool _IsPulled { get; private set; }
    public float _PullCount { get; private set; }
    public float _PullCompleteCount => _Channels.Count;

    public Audio? GetAudio(string audioKey) => _DicAudios.GetValueOrDefault(audioKey);

    public AudioChannel GetChannel(string audioKey) => GetAudio(audioKey)?.AudioChannel ?? AudioChannel.None;

    /// <summary>Loads every channel's group; the task fails when one cannot be read. The title's sounds stay usable meanwhile.</summary>
    public async Task InitAudioResource()
    {
        (_IsPulled, _PullCount) = (false, 0);
        SetDefaultAudioResource();
        foreach (var channel in _Channels)
        {
            ConvertAudioClipToAudio(
                channel._Channel,
                await Assets.LoadAll(channel.Label, (name, file) => new AudioClip(name, file))
            );
            _PullCount++;
        }
        _IsPulled = true;
    }

    /// <summary>Leaves just the clips that ship inside the app in the registry.</summary>
    public void SetDefaultAudioResource()
    {
        _DicAudios.Clear();
        foreach (var channel in _Channels)
        {
            var clips = Assets
                .BuiltInNames(channel.Label)
                .Select(name => Assets.Get(channel.Label, name, file => new AudioClip(name, file))!);
            ConvertAudioClipToAudio(channel._Channel, clips);
        }
    }

    /// <summary>The first channel to bring a name keeps it.</summary>
    public void ConvertAudioClipToAudio(AudioChannel channel, IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            _DicAudios.TryAdd(
                clip.Name,
                new Audio(clip.Name, clip, channel, _AudioSegment.RulesOf(clip.Name, channel))
            );
    }
}
