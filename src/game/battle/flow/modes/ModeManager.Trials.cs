/*
 * Answers what a mode's trial and victory counts allow today. Trials gathers a mode's used count,
 * limits and price into one tuple, from which the getters, the button text and GetState all work.
 * GetState ranks the cases, and IsStartAbleGame narrows its answer to whether the mode may start
 * at once. Mode1's numbers here are the arena's, and GrowthAltar has none, so it must be handled
 * before Trials is reached.
 */
namespace Fangfield.Game;

// Each day a mode has free trials, then extra ones: paid in the arena, earned with a video elsewhere.
public sealed partial class ModeManager
{
    /// <summary>
    /// Also bounds GetVictoryRow, whose keys therefore run from 0 to 4.
    /// </summary>
    public const int DailyVictories = 5;

    public int GetModeFreeMaxTrial(eMode mode) => Trials(mode).Free;

    public int GetModePaidMaxTrial(eMode mode) => Trials(mode).Extra;

    public int GetModeTrialPrice(eMode mode) => Trials(mode).Price;

    /// <summary>Trials used today; Mode1's are the arena's.</summary>
    public int GetModeTrial(eMode mode) => Trials(mode).Used;

    /// <summary>
    /// Replaces the count rather than adding to it; AddModeTrial passes the total that the server
    /// returned. GrowthAltar has no case, so its value is dropped.
    /// </summary>
    public void SetModeTrial(eMode mode, int value)
    {
        switch (mode)
        {
            case eMode.Mode1:
                PvpTrial = value;
                break;
            case eMode.Mode2:
                Mode2Trial = value;
                break;
            case eMode.Mode3:
                Mode3Trial = value;
                break;
            case eMode.Mode4:
                Mode4Trial = value;
                break;
        }
    }

    /// <summary>Whether an extra trial is earned with a video rather than paid for.</summary>
    public bool IsPlusTrial(eMode mode, eModeStatus status) => (mode, status) != (eMode.Mode1, eModeStatus.PVP);

    /// <summary>What an extra trial costs: in the arena a ticket while the player has one, and otherwise gems.</summary>
    public RewardData GetTrialCost(eMode mode, eModeStatus status) =>
        !IsPlusTrial(mode, status) && PlayerManager.getInstance.ChallengeTicket > 0
            ? new RewardData(eReward.ChallengeTicket, 1)
            : new RewardData(eReward.Gem, GetModeTrialPrice(mode));

    public string GetModeTrialText(eMode mode, eModeStatus status)
    {
        var (used, free, extra, _) = Trials(mode);
        // With 3 free trials and 1 used this shows 2/3. The Min keeps a negative used count from
        // showing more than the free limit.
        if (used < free)
            return Translation.Join($"{Translation.Get("Mode/FreeTrialCount")} {Math.Min(free - used, free)}/{free}");

        var term = IsPlusTrial(mode, status) ? "System/PlusTrialCount" : "Mode/PaidTrialCount";
        // With 3 free, 2 extra and 4 used, 3 + 2 - 4 leaves 1/2. The Max stops the figure at 0
        // once more trials are used than exist.
        return Translation.Join($"{Translation.Get(term)} {Math.Max(0, free + extra - used)}/{extra}");
    }

    /// <summary>
    /// The order matters: a mode whose daily victories are complete reports VictoryOver even with
    /// free trials left. After that the used count decides: with 3 free and 2 extra, 0 to 2 is
    /// FreeTrial, 3 and 4 are PaidTrial, and from 5 on it is over.
    /// </summary>
    public eModeButtonState GetState(eMode mode, eModeStatus status)
    {
        if (IsVictoryOverGame(mode, status))
            return eModeButtonState.VictoryOver;

        // Must come before Trials, which would log an error for this mode and return zeros.
        if (mode == eMode.GrowthAltar)
            return GrowthAltarManager.getInstance._GrowthAltarCount < Config.GrowthAltar_MaxCount
                ? eModeButtonState.FreeTrial
                : eModeButtonState.PlusTrialOver;

        var (used, free, extra, _) = Trials(mode);
        return used < free ? eModeButtonState.FreeTrial
            : used < free + extra ? eModeButtonState.PaidTrial
            : IsPlusTrial(mode, status) ? eModeButtonState.PlusTrialOver
            : eModeButtonState.SoldOut;
    }

    /// <summary>
    /// Only Mode3 and Mode4 have a daily limit on victories; the status makes no difference.
    /// </summary>
    public bool IsVictoryOverGame(eMode mode, eModeStatus status) =>
        (mode == eMode.Mode3 && Mode3Victory >= DailyVictories)
        || (mode == eMode.Mode4 && Mode4Victory >= DailyVictories);

    /// <summary>Whether the mode starts without an extra trial.</summary>
    public bool IsStartAbleGame(eMode mode, eModeStatus status) =>
        mode switch
        {
            eMode.GrowthAltar => false,
            eMode.Mode1 when status != eModeStatus.PVP => true,
            _ => GetState(mode, status) == eModeButtonState.FreeTrial,
        };

    private (int Used, int Free, int Extra, int Price) Trials(eMode mode)
    {
        switch (mode)
        {
            case eMode.Mode1:
                return (PvpTrial, Config.Arena_FreeMaxTrial, Config.Arena_PaidMaxTrial, Config.PVP_TrialPrice);
            case eMode.Mode2:
                return (Mode2Trial, Config.Mode02_FreeMaxTrial, Config.Mode02_PaidMaxTrial, Config.Mode2_TrialPrice);
            case eMode.Mode3:
                return (Mode3Trial, Config.Mode03_FreeMaxTrial, Config.Mode03_PaidMaxTrial, Config.Mode3_TrialPrice);
            case eMode.Mode4:
                return (Mode4Trial, Config.Mode04_FreeMaxTrial, Config.Mode04_PaidMaxTrial, Config.Mode4_TrialPrice);
            // The zeros count as no trial left, since 0 < 0 fails for both the free and the extra
            // limit.
            default:
                Log.Error("Unknown Game Mode!");
                return default;
        }
    }
}
