namespace Fangfield.Game;

/// <summary>What the player does in the mode: fights the game, attacks in the arena, edits or views a defence legion.</summary>
public enum eModeStatus
{
    PVE,
    PVP,
    Defense,
    DefenseEnemy,
}
