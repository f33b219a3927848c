/*
 * Builds the arena's shared wordings from translation terms, the tier number and the config.
 */
namespace Fangfield.Game;

/// <summary>The wordings that several arena screens share.</summary>
public static class ArenaTexts
{
    /// <summary>
    /// Names the last stage to clear: an unlock stage of 21 reads as 20.
    /// </summary>
    public static string UnlockCondition =>
        Translation.Format("System/PVP_UnlockCondition", DataManager.getInstance._GlobalConfig.Arena_UnlockStage - 1);

    /// <summary>
    /// Pads to two digits, so tier 3 gives "System/PVP_Tier_03".
    /// </summary>
    public static string TierTerm(int tier) => $"System/PVP_Tier_{tier:00}";

    public static string League(int tier) => Translation.Format("Arena/TierLeague", Translation.Get(TierTerm(tier)));
}
