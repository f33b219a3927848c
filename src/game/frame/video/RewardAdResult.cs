namespace Fangfield.Game;

/// <summary>What became of a rewarded video.</summary>
public enum RewardAdResult
{
    WatchingAD,
    Fail,
    FillRateError,
    Complete,
}
