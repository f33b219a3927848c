namespace Fangfield.Game;

/// <summary>The kinds of sound, each with its own asset group and its own limit of voices.</summary>
public enum AudioChannel
{
    None = -1,
    UI,
    System,
    HeroSkill,
    UnitSkill,
    HeroDefault,
    UnitDefault,
    Bgm,
}
