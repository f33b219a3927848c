namespace Fangfield.Game;

// Collecting the rewards, and the ways on from here.
public sealed partial class UIResult
{
    private const float BonusPauseSeconds = 0.5f;
    private const float FlightSeconds = 1.5f;
    private const float EmptyHandedSeconds = 0.5f;
    private const int DefeatsPerPromotion = 3;

    public bool _IsCollected { get; private set; }

    /// <summary>The rewards on this screen have not yet all flown to the resource bar.</summary>
    public bool IsPayingOut => IsShown && _payingOut is { IsDone: false };

    private Routine? _payingOut;

    /// <summary>The confirm button goes to the next stage or to a retry, rather than to the lobby.</summary>
    private bool LeadsOn => Modes.IsCampaign && !(Modes.IsHell ? IsHellModeLastStageClear() : IsContentsUnlockStage());

    private static eGA_ItemType RewardSource =>
        Modes._Mode switch
        {
            eMode.Mode2 => eGA_ItemType.Mode2,
            eMode.Mode3 => eGA_ItemType.Mode3,
            eMode.Mode4 => eGA_ItemType.Mode4,
            _ => Modes.IsArena ? eGA_ItemType.Arena : eGA_ItemType.Mode1,
        };

    /// <summary>The two stages whose boxes the lessons open in the lobby.</summary>
    public bool IsContentsUnlockStage() => IsVictory && Modes.Mode1Stage is 8 or 9;

    public bool IsHellModeLastStageClear() =>
        IsVictory && Modes.Mode1HellStage == DataManager.getInstance._Mode1HellStageDatas.Count;

    public void Confirm() => CollectRewards(LeadsOn);

    /// <summary>Collects, once for each showing, and leaves.</summary>
    /// <param name="AdRewards">What a video has added.</param>
    public void CollectRewards(bool bNext, ServerItem? AdRewards = null)
    {
        if (_IsCollected)
            return;
        _IsCollected = true;
        (_Buttons.IsInteractable, _Buttons.Alpha) = (false, 0.5f);
        _payingOut = StartRoutine(CollectRoutine(bNext, AdRewards));
    }

    public void ToLobby()
    {
        MoveOn();
        InGameManager.getInstance.LeaveBattle();
    }

    public void ToNext()
    {
        MoveOn();
        PlayerManager.getInstance.RefreshLegion();
        Battle.BattleReset(isAllSpawn: true);
        InGameManager.getInstance.OpenReady(
            IsTutorial ? CameraManager.eCamera.TutorialInGame : CameraManager.eCamera.InGame
        );
    }

    /// <summary>Advances the stage, and makes the offer that the outcome calls for.</summary>
    private static void MoveOn()
    {
        if (Modes.IsCampaign && IsVictory)
        {
            Modes.NextStage();
            UIFactory.getInstance.CreateProductPopup(UIProductPopup.eType.ProductUnlockStage);
        }
        else if (Modes.IsCampaign && Battle._DefeatCount % DefeatsPerPromotion == 0)
            UIFactory.getInstance.CreateProductPopup(UIProductPopup.eType.PromotionBattleDefeat);
        else if (Modes.IsArena && !IsVictory)
            UIFactory.getInstance.CreateProductPopup(UIProductPopup.eType.PromotionArenaDefeat);
        TutorialManager.getInstance.TutorialDeactivate();
    }

    private IEnumerator CollectRoutine(bool isNext, ServerItem? bonus)
    {
        if (bonus is not null)
        {
            yield return Wait.Seconds(BonusPauseSeconds);
            foreach (var reward in bonus.Itemlist)
                CreateReward(reward, isGoldBoosted: reward.Key == eReward.Gold && _IsUsedGoldBooster);
            yield return Wait.Seconds(BonusPauseSeconds);
        }
        CollectManager.getInstance.CollectWithoutPopup(
            RewardSource,
            "Result",
            new ServerItem([.. _Rewards]),
            _RewardCell
        );
        Battle.ResetMode2();
        yield return Wait.Seconds(_Rewards.Count > 0 ? FlightSeconds : EmptyHandedSeconds);
        _payingOut = null;

        // What the win has opened is revealed over this screen, which leaves once all of it has been seen.
        yield return Wait.While(() => UnlockManager.getInstance._IsRunningQueue);
        if (isNext)
            ToNext();
        else
            ToLobby();
        FollowReservedLink();
    }
}
