namespace Fangfield.Game;

/// <summary>What a place in the league ranking leads to when the season ends.</summary>
public enum eRankZone
{
    None,
    TwoStepWinner,
    Winner,
    Loser,
}
