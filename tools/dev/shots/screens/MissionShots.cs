/*
 * Plays through the mission features and saves a picture of each state. Play first runs Toasts,
 * whose own game is disposed when that method returns, and only then opens a second game at a
 * later stage, because both reach the managers through static instances. Mission progress is fed
 * straight into MissionManager instead of being earned in battle, and the toasts it raises are
 * waited out before the next screen is tapped.
 */
using static Fangfield.Game.MissionManager;

namespace Fangfield.Dev;

/// <summary>The missions with their toasts, the idle loot and the daily gifts.</summary>
public sealed class MissionShots : ScreenShots
{
    public override string Folder => "missions";

    protected override void Play()
    {
        Toasts();
        using var game = GameDriver.InLobby(stage: 63, Setup);
        game.Tap("Lobby/Attendance");
        Shoot(game, "attendance");
        game.Back();

        game.Skip(TimeSpan.FromHours(6));
        game.Tap("TimeReward");
        Shoot(game, "idle-loot");
        game.Back();

        var missions = MissionManager.getInstance;
        missions.AddAchievementAchieve(AchievementIds.Merges, 30);
        // Four different missions are pushed in one go, so that several toasts are due by the time
        // of the picture.
        foreach (
            var mission in new[]
            {
                eMissionType.Upgrade_Unit,
                eMissionType.Kill_Enemy,
                eMissionType.Clear_Mode1_Stage,
                eMissionType.Get_Unit,
            }
        )
            missions.AddDailyMissionAchieve(mission, 120);
        Shoot(game, "toasts", afterSeconds: 3.2f);
        game.WaitUntil(() => !Panel<UIMissionProgress>().IsShown);

        game.Tap("Lobby/Missions");
        // Tap presses the first reachable match, so the same caption serves both rounds; with
        // nothing left to claim, it would throw after its patience runs out.
        for (int claims = 0; claims < 2; claims++)
        {
            game.Tap("DailyMission/Claim");
            game.Run(2f);
        }
        Shoot(game, "daily");
        var list = Panel<UIMission>()._Daily.Node.GetInChildren<ScrollView>()!;
        list.JumpTo(list.MaxOffset);
        Shoot(game, "guide");
        game.Tap("DailyMission/Tab_Achievements");
        Shoot(game, "achievements");
    }

    /// <summary>Toasts over the screens whose tabs, bars and titles they keep clear of.</summary>
    private void Toasts()
    {
        using var game = GameDriver.InLobby(stage: 12, Setup);
        ShootToasts(game, "toasts-home");
        game.Tap("TabShop");
        game.WaitFor<UIShop>();
        ShootToasts(game, "toasts-shop");
        game.Tap("TabHome");
        game.EnterCampaign();
        game.StartBattle();
        ShootToasts(game, "toasts-battle");
    }

    private void ShootToasts(GameDriver game, string name)
    {
        game.Run(1f);
        MissionManager.getInstance.AddDailyMissionAchieve(eMissionType.Kill_Enemy, 1);
        MissionManager.getInstance.AddDailyMissionAchieve(eMissionType.Upgrade_Unit, 1);
        Shoot(game, name, afterSeconds: 2.5f);
        // Leaving earlier would carry a toast over into the next screen and its picture.
        game.WaitUntil(() => !Panel<UIMissionProgress>().IsShown);
    }
}
