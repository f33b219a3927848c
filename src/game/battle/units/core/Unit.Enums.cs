/*
 * Names the categories of units and their status effects; eType also decides flash strength, squad
 * healing and which kills count as heroes.
 */
namespace Fangfield.Game;

public partial class Unit
{
    public enum eType
    {
        Unit,
        Hero,
        Boss,
    }

    public enum eGrade
    {
        Common,
        Rare,
        Epic,
        Legendary,
    }

    /// <summary>
    /// The values are explicit and skip from 3 to 6, so they are not positions.
    /// </summary>
    public enum eSize
    {
        Small = 1,
        Medium = 2,
        Large = 3,
        Extra = 6,
    }

    public enum eStatusFX
    {
        Stun,
        Fear,
        Slow,
        Heal,
        Buff,
        HunterTarget,
        Revive,
        Silence,
    }

    public enum eStatusElement
    {
        Fire,
        Ice,
        Poison,
        Zap,
    }
}
