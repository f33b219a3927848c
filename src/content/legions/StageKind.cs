namespace Fangfield.Content;

/// <summary>What a stage holds, numbered as the game numbers it.</summary>
public enum StageKind
{
    Normal,
    Boss,
    Bonus,
}
