namespace Fangfield.Game;

/// <summary>What a campaign or hell stage holds.</summary>
public enum eStageType
{
    Normal,
    Boss,
    Bonus,
}
