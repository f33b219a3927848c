/*
 * Draws one daily mission as a row of the list and handles its two actions. BuildEmblem and
 * BuildPay create the labels and icons, and UpdateCell then fills them from a mission record,
 * which it keeps for the actions. QuickMove leads the player to the place that Link derives from
 * the mission's index. AchieveBtn asks the server for the reward and, once granted, marks the
 * record, updates the score and redraws through UIMission.
 */
using static Fangfield.Game.MissionManager.eMissionType;
using static Fangfield.Game.QuickManager;

namespace Fangfield.Game;

/// <summary>One of today's missions.</summary>
public sealed class UIDailyMissionCell : GoalCell
{
    private Label _ScoreText = null!;
    private Label _RewardCoinText = null!;
    private Label _RewardGemText = null!;
    private Image _ScoreIconImgae = null!;
    private Image[] _RewardIcons = [];

    /// <summary>
    /// Starts as an empty record rather than null; UpdateCell replaces it, and Link and AchieveBtn
    /// read their index from it.
    /// </summary>
    public DailyMissionData _DailyMission { get; private set; } = new();

    /// <summary>Where the mission's progress is made.</summary>
    private QuickType Link =>
        (MissionManager.eMissionType)_DailyMission.Index switch
        {
            Viewing_Ads or Open_UnitBox or Open_HeroBox => QuickType.LOBBY_BOX,
            Collect_Coin_TimeReward => QuickType.LOBBY_TIMEREWARD,
            Arena_Entrance or Arena_Victory => QuickType.INGAME_MODE_PVP,
            Upgrade_Unit or Upgrade_3Star_Unit or Upgrade_4Star_Unit => QuickType.INGAME_BARRACK,
            Mode3_Mode4_Victory or Mode3_Mode4_Entrance => QuickType.INGAME_MODE_3,
            Clear_Mode1_Stage or Kill_Enemy or Kill_Axeman or Kill_Bowman or Kill_Shielder => QuickType.INGAME_MODE_1,
            Clear_Mode2 => QuickType.INGAME_MODE_2,
            Get_Epic_Unit or Get_Legend_Unit or Get_Unit => QuickType.SHOP_SHAMAN,
            _ => QuickType.NONE,
        };

    /// <summary>
    /// Needs the widgets of BuildEmblem and BuildPay, whose fields are null until those have run.
    /// </summary>
    public void UpdateCell(DailyMissionData mission)
    {
        _DailyMission = mission;
        var row = mission.DailyMissionInfo;
        (_ScoreText.Text, _RewardCoinText.Text, _RewardGemText.Text) = ($"{row.Score}", $"{row.Gold}", $"{row.Gem}");
        _ScoreIconImgae.View.IsGreyed = mission.isReceived;
        // The claimed state is tested first, so a received mission shows as Complete whatever
        // IsAchieve returns.
        var type =
            mission.isReceived ? eMissinCellType.Complete
            : mission.IsAchieve() ? eMissinCellType.Achieve
            : eMissinCellType.Challenge;
        Show(type, mission.Description, mission.Achieve, row.Condition);
    }

    protected override IUiPart BuildEmblem() =>
        Kit.Stack(
            _ScoreIconImgae = Kit.Image("icon_star"),
            (_ScoreText = Kit.Label(TextSize.Small)).Inset(20f, 10f, 20f, 0f)
        );

    protected override IEnumerable<IUiPart> BuildPay()
    {
        // Kept in a field because AchieveBtn hands the same icons to the collect effect. Index 0
        // is gold and index 1 is gem, as the two Pay calls below expect.
        _RewardIcons = [Kit.Image("reward_gold"), Kit.Image("reward_gem")];
        return
        [
            Pay(_RewardIcons[0], _RewardCoinText = Kit.Body(TextSize.Small)),
            Pay(_RewardIcons[1], _RewardGemText = Kit.Body(TextSize.Small)),
        ];
    }

    protected override void QuickMove()
    {
        // A mission without an arm in Link passes NONE here, and the analytics event is sent all
        // the same.
        QuickManager.getInstance.Quick(Link);
        Services.Current.Analytics.Design("Mission:QuickMove");
    }

    public override void AchieveBtn() =>
        ServerManager.Api.GetDailyMissionReward(
            _DailyMission.Index,
            (_, rewards, score) =>
            {
                // Without rewards nothing is marked or redrawn, so the mission keeps its unclaimed
                // state.
                if (rewards is null)
                    return;
                var panel = Panel<UIMission>();
                // Must come before RefreshMission at the end, since the cell's look is chosen from
                // isReceived.
                _DailyMission.SetReceived();
                Missions.AddAchievementAchieve(AchievementIds.DailyMissionsClaimed, 1, panel.RefreshAchievement);
                // The new score is the one in the server's answer; it is not added up here from
                // the row's Score.
                Missions.SetDailyMissionScore(score);
                SoundManager.getInstance.Play(SoundEffectConfig.GetReward);
                CollectManager.getInstance.CollectWithoutPopup(
                    eGA_ItemType.Mission,
                    "DailyMission",
                    rewards,
                    _RewardIcons
                );
                panel.RefreshMission();
            }
        );
}
