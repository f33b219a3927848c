namespace Fangfield.Game;

/// <summary>A line of the settings with one volume and its mute switch.</summary>
public sealed class UISettingAudio(AudioSetting _Audio, string icon, string term) : Widget
{
    public Slider _Slider = null!;

    /// <summary>On while muted.</summary>
    public Toggle _Toggle = null!;

    protected override IUiPart Build()
    {
        _Slider = Kit.Slider(Tone.Neutral).Wide(340f).Named($"Volume{_Audio}");
        _Toggle = Kit.Switch(isLitWhenOn: false).Named($"Mute{_Audio}");
        _Slider.Gauge.Changed += OnSliderValueChanged;
        _Toggle.Changed += OnToggleValueChanged;
        return UISetting.Line(icon, term, _Slider, _Toggle);
    }

    protected override void OnEnable()
    {
        var setting = SoundManager.getInstance._DicMixers[_Audio];
        _Slider.Gauge.Value = setting._Volume;
        _Toggle.SetSilently(setting._Mute);
        OnToggleValueChanged(setting._Mute);
    }

    private void OnSliderValueChanged(float volume) => SoundManager.getInstance.SetSettingVolume(_Audio, volume);

    // The switch's own click sounds after this, so it is heard when the sounds come back and not when they go.
    private void OnToggleValueChanged(bool isMuted)
    {
        ShowMuted(isMuted);
        SoundManager.getInstance.SetSettingMute(_Audio, isMuted);
    }

    private void ShowMuted(bool isMuted)
    {
        _Slider.IsInteractable = !isMuted;
        _Slider.Gauge.Fill.Alpha = isMuted ? 0.5f : 1f;
        _Slider.Gauge.Handle!.Alpha = isMuted ? 0f : 1f;
    }
}
