namespace Fangfield.Engine;

/// <summary>What a node is, for cameras, overlap queries and the pointer. Several together make a mask.</summary>
[Flags]
public enum Layer
{
    /// <summary>Scenery, effects and everything else.</summary>
    Default = 1,
    UI = 2,
    UIUnitCard = 4,
    Grid = 8,
    Area = 16,
    Unit_Player = 32,
    Unit_Enemy = 64,
    Unit_Player_Fly = 128,

    /// <summary>Models that only a panel's own camera sees.</summary>
    Stage = 256,
    All = ~0,
}
