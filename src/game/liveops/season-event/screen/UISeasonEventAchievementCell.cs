/*
 * Binds a quest to the player's record of it and offers the action that fits. SetAchievement
 * stores the quest and must come first; RefreshState then repaints from GetState, which reads the
 * live record each time. An open quest can lead to a video or to a game mode, an achieved one to
 * its claim. Both the claim button and a counted video end in Claim, whose reply refreshes the
 * cell.
 */
using static Fangfield.Game.QuickManager.QuickType;
using static Fangfield.Game.SeasonQuest;

namespace Fangfield.Game;

/// <summary>One season quest: its progress, its reward, and the button that fits its state.</summary>
public sealed partial class UISeasonEventAchievementCell : Widget
{
    private const int DailyReset = 1;

    private EventSeasonAchievement _quest = null!;

    public enum eState
    {
        Challenge,
        Achieve,
        Complete,
    }

    public int _AchievementId => _quest.AchievementId;
    public int _AchievementType => _quest.AchievementType;
    public int _AchievementKey => EventSeasonAchievement.GetKey(_AchievementId, _AchievementType);

    private bool IsVideoQuest => _AchievementType == WatchVideo;
    private EventSeasonMyAchievement? Record =>
        EventSeasonManager.getInstance.MySeasonAchievements.GetValueOrDefault(_AchievementKey);

    /// <summary>
    /// Quest types without a mode to play, such as WatchVideo and VisitInHours, give NONE, and
    /// RefreshState then hides the go button. This also keeps it from lying over the video button.
    /// </summary>
    private QuickManager.QuickType Link =>
        _AchievementType switch
        {
            ArenaWithUnit or ArenaWithOtherUnit => INGAME_MODE_PVP,
            BattleWithUnit or SpendGold => INGAME_MODE_1,
            KillHeroes => INGAME_MODE_4,
            PlayMode3 => INGAME_MODE_3,
            ClearMode2Waves => INGAME_MODE_2,
            _ => NONE,
        };

    /// <summary>
    /// The order of the values differs by type: the arena texts take the unit and then
    /// ExtCondition_1, the battle text takes Condition and then the unit. Hours 12 and 14 are
    /// passed as 12:00 and 14:00. An unlisted type gives an empty text.
    /// </summary>
    public static string GetDescription(EventSeasonAchievement quest)
    {
        return quest.AchievementType switch
        {
            WatchVideo => Text(WatchVideo),
            ArenaWithUnit or ArenaWithOtherUnit => Text(ArenaWithUnit, UnitName(), quest.ExtCondition_1),
            BattleWithUnit => Text(BattleWithUnit, quest.Condition, UnitName()),
            VisitInHours => Text(VisitInHours, $"{quest.ExtCondition_0}:00", $"{quest.ExtCondition_1}:00"),
            SpendGold or KillHeroes or PlayMode3 or ClearMode2Waves => Text(quest.AchievementType, quest.Condition),
            _ => "",
        };

        string UnitName() => Translation.Get($"Unit/{DataManager.getInstance.GetUnit(quest.ExtCondition_0)?.LocalKey}");

        // The type goes into the translation key first, as two digits, so type 7 turns {0} into
        // 07; only then are the values filled into the text found under that key.
        static string Text(int type, params object[] values) =>
            Translation.Format(
                EventSeasonManager.LOC_SEASON_EVENT_ACHIEVEMENT_DESCRIPTION.Replace("{0}", $"{type:00}"),
                values
            );
    }

    /// <summary>
    /// A quest without a record counts as complete, so no button is offered for it. Received is
    /// tested before achieved, so a record with both flags set is not claimable again.
    /// </summary>
    public eState GetState() =>
        Record switch
        {
            null or { IsReceived: true } => eState.Complete,
            { IsAchieve: true } => eState.Achieve,
            _ => eState.Challenge,
        };

    public void SetAchievement(EventSeasonAchievement quest)
    {
        _quest = quest;
        _RewardCell.SetReward(quest.Reward);
        _RewardCell.SetBackgroundType(IsVideoQuest ? 2 : 1);
        _ResetTimerText.SetActive(quest.ResetType == DailyReset);
        RefreshState();
    }

    public void RefreshState()
    {
        var state = GetState();
        _AdsButton.SetActive(state == eState.Challenge && IsVideoQuest);
        _ChallengeButton.SetActive(state == eState.Challenge && Link != NONE);
        _AchieveButton.SetActive(state == eState.Achieve);
        _doneCover.SetActive(state == eState.Complete);

        // Without a record the progress is 0 of the quest's own condition. The cast below keeps
        // the fraction: 3 of 10 gives 0.3, where whole numbers would give 0.
        var (done, goal) = (Record?.Achieve ?? 0, Record?.Condition ?? _quest.Condition);
        _AchieveSlider.Value = (float)done / goal;
        _AchieveText.Text = $"{done}/{goal}";
        _DescriptionText.Text = GetDescription(_quest);

        Node.SetActive(_quest.Status == 1 && !(IsVideoQuest && state == eState.Complete));
        // Claimable quests jump to the top, finished ones sink to the end, and open ones are not
        // moved. As each claimable cell takes index 0 in turn, refreshing A and then B puts B
        // above A.
        if (state != eState.Challenge)
            Node.SiblingIndex = state == eState.Achieve ? 0 : Node.Parent!.ChildCount - 1;
    }

    public void AdsButton()
    {
        if (SeasonPanel.CanAct())
            SDKManager.getInstance.ShowVideo(() =>
                EventSeasonManager.getInstance.UpdateAchievement(WatchVideo, 1, Claim)
            );
    }

    public void ChallengeButton()
    {
        if (SeasonPanel.CanAct())
            QuickManager.getInstance.Quick(Link);
    }

    public void AchieveButton()
    {
        if (SeasonPanel.CanAct())
            Claim();
    }

    protected override void OnUpdate()
    {
        // The label is shown for daily quests alone, so the others skip this work in every frame.
        if (_ResetTimerText.IsRunning)
            _ResetTimerText.Text = Countdowns.ResetsIn(DailyTimeManager.GetDailyRemainTime());
    }

    private void Claim() =>
        ServerManager.Api.RewardSeasonEventAchievement(
            _AchievementId,
            (_, rewards) =>
            {
                if (rewards is not null)
                    CollectManager.getInstance.CollectWithoutPopup(
                        eGA_ItemType.Event,
                        "SeasonEventAchievementReward",
                        rewards,
                        _RewardCell
                    );

                // After a refusal too: a video that has been counted must not be asked for again.
                RefreshState();
            }
        );
}
