/*
 * Shows one achievement's record against its present target and handles the claim. UpdateCell
 * stores the record and its table row, which the buttons use later. A claim sends the row's id to
 * the server; the reply brings the record with its next target and the rewards, which are stored
 * and collected before the panel is refreshed.
 */
using static Fangfield.Game.AchievementIds;
using static Fangfield.Game.QuickManager;

namespace Fangfield.Game;

/// <summary>One achievement, at its next target.</summary>
public sealed class UIAchievementCell : GoalCell
{
    private Achievement _record = new();
    private AchievementData _row = new();
    private Image _emblem = null!;
    private Image _RewardIcon = null!;
    private Label _GemText = null!;

    /// <summary>Where the achievement's progress is made, and its picture.</summary>
    private (QuickType Link, string Sprite) Kind =>
        _row.Id switch
        {
            EnemiesKilled => (QuickType.INGAME_MODE_1, "icon_skull"),
            HeroesKilled => (QuickType.INGAME_MODE_1, "icon_crown"),
            BattlesPlayed => (QuickType.INGAME_MODE_1, "icon_swords"),
            StagesCleared => (QuickType.INGAME_MODE_1, "battle_flag_player"),
            Mode2WavesCleared => (QuickType.INGAME_MODE_2, "render_mode2"),
            Mode3Victories => (QuickType.INGAME_MODE_3, "render_mode3"),
            HellStagesCleared => (QuickType.INGAME_MODE_HELL, "render_hell"),
            Mode4Victories => (QuickType.INGAME_MODE_4, "render_mode4"),
            ArenaBattles => (QuickType.INGAME_MODE_PVP, "render_pvp"),
            UnitBoxesOpened => (QuickType.LOBBY_BOX, "reward_unit_box"),
            HeroBoxesOpened => (QuickType.LOBBY_BOX, "reward_hero_box"),
            Merges => (QuickType.INGAME_BARRACK, "icon_legion"),
            HeroUpgrades => (QuickType.LEGION_HERO, "reward_growth_stone"),
            DailyMissionsClaimed => (QuickType.MISSION_DAILY, "icon_mission"),
            _ => (QuickType.NONE, "icon_star"),
        };

    public void UpdateCell(Achievement record, AchievementData row)
    {
        (_record, _row) = (record, row);
        (_emblem.Sprite, _GemText.Text) = (Sprites.Get(Kind.Sprite), $"{row.Gem}");
        // The target comes from the record, not from the row, because it rises with the claims
        // while the row stays the same.
        string goal = Translation.Format($"DailyMission/Achievement_{row.Id}", record.Condition);
        // Complete is never used here, since a claimed achievement goes on with its next target.
        // For example, 12 of 10 shows as claimable; if the claim raises the target to 20, the same
        // line shows 12 of 20 as a challenge.
        Show(
            record.IsAchieve() ? eMissinCellType.Achieve : eMissinCellType.Challenge,
            goal,
            record.Achieve,
            record.Condition
        );
    }

    protected override IUiPart BuildEmblem() => _emblem = Kit.Image();

    protected override IEnumerable<IUiPart> BuildPay() =>
        [Pay(_RewardIcon = Kit.Image("reward_gem"), _GemText = Kit.Body(TextSize.Small))];

    protected override void QuickMove()
    {
        QuickManager.getInstance.Quick(Kind.Link);
        Services.Current.Analytics.Design("Achievement:QuickMove");
    }

    public override void AchieveBtn() =>
        ServerManager.Api.GetAchievementReward(
            _row.Id,
            (_, next, rewards) =>
            {
                // Without both a next record and rewards, nothing is stored and the line stays as
                // it was.
                if (next is null || rewards is null)
                    return;
                // _record is still the one shown before the claim, so this reports the target just
                // met, not the next one.
                Services.Current.Analytics.Design($"Mission:Achievement:Clear:{_row.Id}", _record.Condition);
                // Reports the maximum only on the claim that reaches it. With MaxValue 100, going
                // from 90 to 100 reports it, while a later claim from 100 to 100 does not.
                if (_record.Condition < _row.MaxValue && next.Condition >= _row.MaxValue)
                    Services.Current.Analytics.Design(
                        $"Mission:Achievement:Max:{_row.Id}",
                        ModeManager.getInstance.Mode1Stage
                    );
                // Must come before the panel refresh, because UIAchievement reads the records from
                // MissionManager and would otherwise draw the old target again.
                Missions.SetAchievements(_row.Id, next);
                CollectManager.getInstance.CollectWithoutPopup(
                    eGA_ItemType.Mission,
                    "AchievementReward",
                    rewards,
                    _RewardIcon
                );
                Panel<UIMission>().RefreshAchievement();
            }
        );
}
