namespace Fangfield.Game;

/// <summary>The volumes that the player sets. Their names are part of the saved preference keys.</summary>
public enum AudioSetting
{
    None = -1,
    Bgm,
    SFX,
}
