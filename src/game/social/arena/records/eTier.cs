namespace Fangfield.Game;

/// <summary>The arena's tiers, in rising order.</summary>
public enum eTier
{
    Stone = 1,
    Iron,
    Bronze,
    Silver,
    Gold,
    Platinum,
    Diamond,
}
