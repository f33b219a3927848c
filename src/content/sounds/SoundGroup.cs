namespace Fangfield.Content;

/// <summary>The game's sound channels; a sound plays on the channel in whose asset group it lies.</summary>
public enum SoundGroup
{
    System,
    HeroSkill,
    UnitSkill,
    HeroDefault,
    UnitDefault,
    Bgm,
}
