/*
 * Draws one reward of a track step, on the free or the VIP line, and handles its tap. Show sets
 * the marks from the step's state. Tap tests that state afresh, then either explains the prize or
 * asks the server for it, and a granted claim ends in the caller's onClaimed.
 */
namespace Fangfield.Game;

/// <summary>One prize of the reward track. A tap claims it when it is due, and otherwise explains it.</summary>
public sealed class TrackPrize : Widget
{
    private const float RewardSize = 160f;
    private const int BubbleWidth = 150;

    private UIRewardCell _cell = null!;
    private Image _waitingGlow = null!;
    private Image _nextRays = null!;
    private Image _lock = null!;
    private UIAlert _alert = null!;

    public void Show(TrackStep step, bool isVipLine, Action onClaimed)
    {
        _cell.SetReward(step.RewardOn(isVipLine), RewardSize, onClick: () => Tap(step, isVipLine, onClaimed));
        _cell.SetConrfirm(step.IsClaimed(isVipLine));
        // The glow marks each reached, unclaimed step, the rays only the first of them. With 30
        // tokens, steps at 10, 20 and 30 and one claimed, step 2 has both and step 3 only the
        // glow.
        _waitingGlow.SetActive(step.IsReached && !step.IsClaimed(isVipLine));
        _nextRays.SetActive(step.IsNext(isVipLine));
        _lock.SetActive(isVipLine && !PlayerManager.getInstance._IsVip);
        // Stricter than the rays: on the VIP line a player without VIP sees the rays but gets no
        // alert.
        _alert.SetAlert(step.CanClaim(isVipLine));
    }

    protected override IUiPart Build() =>
        Kit.Stack(
            _waitingGlow = Kit.Glow(340f),
            _nextRays = Kit.Rays(320f),
            Kit.Stack(
                    _cell = Kit.Make<UIRewardCell>(),
                    _lock = Kit.Icon("icon_lock", 72f).Floating(Anchor.TopLeft, -24f, 18f),
                    _alert = Kit.Badge()
                )
                .Sized(RewardSize)
        );

    private void Tap(TrackStep step, bool isVipLine, Action onClaimed)
    {
        // Covers steps not reached, already claimed, waiting for an earlier one, or locked behind
        // VIP.
        if (!step.CanClaim(isVipLine))
        {
            UIFactory.getInstance.CreateSubContentExplain(_cell, Explanation(step, isVipLine), BubbleWidth);
            return;
        }
        ServerManager.Api.GetBattleReward(
            isVipLine,
            RankManager.getInstance._Season,
            step.Number,
            (_, granted) =>
            {
                // Nothing was granted, so neither the log, the items nor the redraw may follow.
                if (granted is null)
                    return;
                Services.Current.Analytics.Design(
                    $"Arena:BattleReward:{(isVipLine ? "Vip" : "Default")}:{step.Tokens}"
                );
                CollectManager.getInstance.ItemGet(
                    eGA_ItemType.Arena,
                    isVipLine ? "ArenaVictoryRewardVIP" : "ArenaVictoryRewardNormal",
                    granted
                );
                // Comes after ItemGet, so the caller redraws once the granted items have been
                // handed over.
                onClaimed();
            }
        );
    }

    /// <summary>
    /// Joins the token total, the name of the line and the reward. The VIP name starts a new line,
    /// while the free one follows on the same line; the reward is on a line of its own.
    /// </summary>
    private static string Explanation(TrackStep step, bool isVipLine)
    {
        string line = isVipLine
            ? Translation.Join($"\n{Translation.Get("System/PVP_BattleReward_VIPReward")}")
            : Translation.Join($" {Translation.Get("System/PVP_BattleReward_Reward")}");
        return Translation.Join(
            $"{step.Tokens} {Translation.Get("System/PVP_BattleReward_NextRewardCountGauge")}{line}\n{step.RewardOn(isVipLine)}"
        );
    }
}
