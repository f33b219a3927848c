namespace Fangfield.Game;

/// <summary>A line of the settings with one saved switch.</summary>
public sealed class UISettingToggle(UISettingToggle.eType _Type, string icon, string term) : Widget
{
    private const string setting_key = "Setting_Toggle_";

    /// <summary>On while the feature is switched off.</summary>
    public Toggle _Toggle = null!;

    public enum eType
    {
        Vibration,
        Notification,
    }

    protected override IUiPart Build() =>
        UISetting.Line(icon, term, _Toggle = Kit.Switch(isLitWhenOn: false).Named($"{_Type}"));

    protected override void OnCreate()
    {
        _Toggle.IsOn = ObfuscatedPreferences.GetInt(setting_key + _Type, 1) == 0;
        _Toggle.Changed += isOff => ObfuscatedPreferences.SetInt(setting_key + _Type, isOff ? 0 : 1);
    }
}
