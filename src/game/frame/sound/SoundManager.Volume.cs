/*
 * Keeps the player's volume and mute for music and effects, and turns them into decibels on the
 * mixer's buses. Each setter stores the value in _DicMixers, updates the bus through SetAudioMixer
 * and then saves the preference. MuteAll overrides both settings without changing what is stored.
 */
namespace Fangfield.Game;

public sealed partial class SoundManager
{
    private const string audiomixer_volume_key = "Volume_";
    private const string setting_volume_key = "Setting_Volume_";
    private const string setting_mute_key = "Setting_Mute_";

    /// <summary>Stands for silence, since no number of decibels does.</summary>
    private const float LowestVolume = 0.0001f;

    private bool _isAllMuted;

    public IReadOnlyDictionary<AudioSetting, Setting> _DicMixers { get; } =
        new Dictionary<AudioSetting, Setting> { [AudioSetting.Bgm] = new(), [AudioSetting.SFX] = new() };

    public void SetSettingVolume(AudioSetting setting, float volume)
    {
        _DicMixers[setting]._Volume = volume;
        SetAudioMixer(setting);
        ObfuscatedPreferences.SetFloat(setting_volume_key + setting, volume);
    }

    public void SetSettingMute(AudioSetting setting, bool isMute)
    {
        _DicMixers[setting]._Mute = isMute;
        SetAudioMixer(setting);
        ObfuscatedPreferences.SetInt(setting_mute_key + setting, isMute ? 1 : 0);
    }

    /// <summary>Silences everything for a while without touching the player's settings.</summary>
    public void MuteAll(bool isMute)
    {
        _isAllMuted = isMute;
        foreach (var setting in _DicMixers.Keys)
            SetAudioMixer(setting);
    }

    private static AudioBus BusOf(AudioSetting setting) =>
        World.Current.Get<AudioMixer>().Bus(audiomixer_volume_key + setting);

    private void LoadSettings()
    {
        foreach (var name in _DicMixers.Keys)
        {
            // Going through the setters also brings the buses up to date, at the cost of writing
            // the loaded values straight back.
            SetSettingVolume(name, ObfuscatedPreferences.GetFloat(setting_volume_key + name, Setting._DefaultVolume));
            SetSettingMute(name, ObfuscatedPreferences.GetInt(setting_mute_key + name) == 1);
        }
    }

    private void SetAudioMixer(AudioSetting setting)
    {
        // Muting leaves the stored volume alone, so the old level returns when the mute ends.
        float volume = _isAllMuted || _DicMixers[setting]._Mute ? 0 : _DicMixers[setting]._Volume;
        // Full volume gives 0 dB and 0.75 about -2.5 dB. A volume of 0 is raised to 0.0001, which
        // gives -80 dB, because the logarithm of 0 is minus infinity.
        BusOf(setting).Decibels = 20 * MathF.Log10(Math.Clamp(volume, LowestVolume, 1));
    }

    /// <summary>What the player chose for one of the volumes.</summary>
    public sealed class Setting
    {
        public const float _DefaultVolume = 0.75f;

        /// <summary>From 0 to 1.</summary>
        public float _Volume { get; internal set; } = 1;

        public bool _Mute { get; internal set; }
    }
}
