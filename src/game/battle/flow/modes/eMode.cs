namespace Fangfield.Game;

/// <summary>The game modes. Mode1 is the campaign, its hell stages and the arena, told apart by status.</summary>
public enum eMode
{
    Mode1,
    Mode2,
    Mode3,
    Mode4,
    GrowthAltar,
}
