/*
 * Turns the server's reply into reward cells, plays the gold booster's doubling and offers a video
 * for more. SetRewards has to come before the screen is enabled, because InitMode clears the old
 * cells and reads the stored reply at once. From there CreateServerRewards fills the cells, and
 * CheckGoldBooster either runs the banner or goes straight to CreateConfirmAndAdButton, which ends
 * in ShowConfirm, with or without a video beside it. _Rewards and _RewardCell are parallel lists
 * and must grow and be cleared together, since CollectRoutine hands over both.
 */
namespace Fangfield.Game;

// The reward cells, the gold booster's doubling, and the video that multiplies a victory.
public sealed partial class UIResult
{
    private const float CellSize = 125f;
    /// <summary>
    /// Gives the video a moment alone on the screen before the confirm button appears.
    /// </summary>
    private const float ConfirmDelayAfterOffer = 0.75f;

    /// <summary>
    /// Stays null when there is no reply, and the readers then treat it as an empty list.
    /// </summary>
    private ServerItem? _ServerRewards;

    /// <summary>The booster's half of the gold, which the banner adds to the cell.</summary>
    private int _heldBackGold;

    public bool _IsUsedGoldBooster { get; private set; }

    /// <summary>One entry for each kind, in the order of <see cref="_RewardCell"/>.</summary>
    public List<RewardData> _Rewards { get; } = [];
    public List<UIRewardCell> _RewardCell { get; } = [];

    /// <summary>What the video on offer multiplies, and by how much.</summary>
    public eReward _AdRewardType { get; private set; }
    public int _AdRewardMultiplier { get; private set; }

    /// <summary>
    /// Decides both whether gold is held back and whether the banner plays. The two must agree, or
    /// the held-back gold would never reach the cell.
    /// </summary>
    private bool ShowsBooster => _IsUsedGoldBooster && IsVictory && Modes._Mode == eMode.Mode1;

    private static string AdPlacement => Modes.IsHell ? "Mode1HellReward" : "Mode1Reward";

    /// <summary>Only for the first victory on a stage, and in hell only on boss and bonus stages.</summary>
    private static bool IsAdOffered =>
        Modes.IsCampaign
        && IsVictory
        && !IsBattleTool
        && !IsTutorial
        && (
            Modes.IsHell
                ? Modes.Mode1HellStage != Modes.Mode1HellClearedStage
                    && Modes.CurrentStageData?.Type != eStageType.Normal
                : Modes.Mode1Stage != Modes.Mode1ClearedStage
        );

    public void SetRewards(ServerItem? rewards, int usedGoldBoost) =>
        (_ServerRewards, _IsUsedGoldBooster) = (rewards, usedGoldBoost > 0);

    /// <summary>
    /// The amounts in the reply already include the doubling, so the booster's part is taken out
    /// here and put back by GoldBoosterTextEvent.
    /// </summary>
    public void CreateServerRewards()
    {
        foreach (var reward in _ServerRewards?.Itemlist ?? [])
        {
            // Subtracting the halved amount keeps the odd coin: of 101 gold, 51 are held back and
            // 50 shown, and the banner brings the cell to 101 again.
            int heldBack = ShowsBooster && reward.Key == eReward.Gold ? reward.Amount - reward.Amount / 2 : 0;
            _heldBackGold += heldBack;
            CreateReward(new RewardData(reward.Key, reward.Amount - heldBack, reward.Index));
        }
    }

    /// <summary>Shows a reward in a new cell, or adds it to the cell of its kind.</summary>
    public void CreateReward(RewardData? reward, bool isGoldBoosted = false)
    {
        if (reward is null or { Key: eReward.None } or { Amount: 0 })
            return;
        // Matches by kind alone, so a second reward of the same kind raises the amount and makes
        // no new cell.
        int position = _Rewards.FindIndex(shown => shown.Key == reward.Key);
        if (position < 0)
        {
            position = _Rewards.Count;
            // A clone, because AddAmount later changes this entry, and CreateMode2Reward passes in
            // the reply's own objects.
            _Rewards.Add(reward.Clone());
            _RewardCell.Add(
                UIFactory.getInstance.CreateReward(_Rewards[position], _RewardsTransform, CellSize, isGoldBoosted)
            );
        }
        else
        {
            _Rewards[position].AddAmount(reward.Amount);
            _RewardCell[position].SetReward(_Rewards[position], CellSize, isGoldBoosted);
        }
        Bump(_RewardCell[position].Node);
    }

    /// <summary>
    /// Null when no cell of the kind is shown, which GoldBoosterAnimEvent relies on to skip its
    /// tag.
    /// </summary>
    public UiNode? GetCellTransform(eReward Key) => _RewardCell.Find(cell => cell._Reward.Key == Key)?.View;

    public void CheckGoldBooster()
    {
        if (!ShowsBooster)
        {
            CreateConfirmAndAdButton();
            return;
        }
        _GoldBoosterRemainText.Text = Translation.Format(
            "System/GoldBoosterX2_exp_01",
            PlayerManager.getInstance.GoldBooster
        );
        // Activation starts the clip, so the text is set first.
        _GoldBooster.SetActive(true);
        SoundManager.getInstance.Play("se_goldbooster_ticketfly");
    }

    public void GoldBoosterAnimEvent() =>
        GetCellTransform(eReward.Gold)?.With(Kit.Make<UIRewardGoldBoosterCell>().Floating());

    /// <summary>
    /// Without gold in the reply the held-back amount is 0, and CreateReward ignores it.
    /// </summary>
    public void GoldBoosterTextEvent() =>
        CreateReward(new RewardData(eReward.Gold, _heldBackGold), isGoldBoosted: true);

    public void GoldBoosterDoneEvent()
    {
        _GoldBooster.SetActive(false);
        CreateConfirmAndAdButton();
    }

    public void CreateConfirmAndAdButton()
    {
        // A multiplier of 1 or less would add nothing, so no video is offered. In hell this also
        // covers the kinds for which MultiplierOf returns 0.
        if (IsAdOffered && Modes.CurrentStageData is { } stage && MultiplierOf(stage) > 1)
            OfferVideo(stage);
        else
            ShowConfirm(true);
    }

    public void CollectAdRewards()
    {
        Analytics.Design($"AD:{AdPlacement}:{_AdRewardType}:Watched");
        SDKManager.getInstance.ShowVideo(() =>
        {
            if (Modes.IsHell)
                ServerManager.Api.WatchAdMode1Hell(Modes.Mode1HellStage, Receive);
            else
                ServerManager.Api.WatchAdMode1(Battle._KillCount, Modes.Mode1Stage, _IsUsedGoldBooster, Receive);
        });

        // Code 0 counts as success and collects with the bonus. With any other code nothing is
        // collected, and the screen stays open for the player to confirm.
        void Receive(int code, ServerItem? bonus)
        {
            if (code == 0)
                CollectRewards(LeadsOn, bonus);
        }
    }

    private static int MultiplierOf(Mode1StageData stage) =>
        !Modes.IsHell
            ? stage.AdMultiplier
            : stage.Reward.Key switch
            {
                eReward.Gold => Config.AdMultiply_Gold,
                eReward.Gem => Config.AdMultiply_Gem,
                eReward.UnitBox => Config.AdMultiply_UnitBox,
                eReward.HeroBox => Config.AdMultiply_HeroBox,
                eReward.GrowthStone => Config.AdMultiply_GrowthStone,
                eReward.MysticStone => Config.AdMultiply_MysticStone,
                _ => 0,
            };

    private static void Bump(Node node)
    {
        // Stops a punch still under way and restores the scale first. Otherwise a second bump
        // would start from an enlarged node and could leave it so.
        node.KillTweens();
        node.LocalScale = Vector3.One;
        node.PunchScale(0.3f, 0.4f, 6);
    }

    /// <summary>
    /// In hell the video multiplies the stage's own reward, elsewhere the kind that the stage names
    /// for it.
    /// </summary>
    private void OfferVideo(Mode1StageData stage)
    {
        (_AdRewardType, _AdRewardMultiplier) = (
            Modes.IsHell ? stage.Reward.Key : stage.AdRewardKey,
            MultiplierOf(stage)
        );
        _AdButtonParticle.SetActive(stage.Type != eStageType.Normal);
        _AdButtonRewardIcon.Sprite = UIFactory.GetRewardSprite(_AdRewardType);
        _AdButtonRewardText.Text = $"× {_AdRewardMultiplier}";
        _AdPromotionText.Text = Translation.Format("System/Ad_ExpText", _AdRewardMultiplier);
        _AdButton.SetActive(true);
        Analytics.Design($"AD:{AdPlacement}:{_AdRewardType}:Shown");
        StartRoutine(ActiveConfirmButtonWithDelay(ConfirmDelayAfterOffer));
    }

    private IEnumerator ActiveConfirmButtonWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        ShowConfirm(true);
    }

    private void ClearRewards()
    {
        Pools.DespawnChildren(_RewardsTransform);
        _Rewards.Clear();
        _RewardCell.Clear();
        // CreateServerRewards adds to this sum, so a remainder from the last battle would be paid
        // out as extra gold.
        _heldBackGold = 0;
        _NothingEarnText.SetActive(false);
    }
}
