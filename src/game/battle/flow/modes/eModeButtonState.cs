namespace Fangfield.Game;

/// <summary>What a mode's start button offers today.</summary>
public enum eModeButtonState
{
    FreeTrial,
    PaidTrial,
    SoldOut,
    PlusTrialOver,
    VictoryOver,
}
