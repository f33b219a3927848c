/*
 * Carries daily missions, achievements, attendance and tutorial rewards between the server and the
 * client. The calls that load state write it into Missions or Player, while those that report
 * progress or claim a reward mostly hand the result to the callback and leave the bookkeeping to
 * the caller. Where a callback needs more than one value, the reply is turned into a tuple whose
 * items follow the code as further arguments. Clearing a tutorial is the exception in its order,
 * since the callback runs before the local flag changes.
 */
namespace Fangfield.Game;

public sealed partial class ServerApi
{
    /// <summary>
    /// Sent by both GetAttend and SetAttend, so the days read and the day claimed belong to the
    /// same event.
    /// </summary>
    private const int AttendEventId = 1;

    /// <summary>
    /// The reply is itself the list of missions, with no property around it, and goes to Missions
    /// as a whole.
    /// </summary>
    public void GetDailyMission(Action<int>? OnComplete = null) =>
        Call(
            Get($"v1/mission/GetDailyMission/{_guid}"),
            OnComplete,
            reply => Missions.SetDailyMissions(reply.As<List<DailyMissionData>>())
        );

    /// <param name="achieve">The progress to add; the callback gets the new total.</param>
    public void UpdateDailyMissionAchieve(int missionIndex, int achieve, Action<int, int>? OnComplete = null) =>
        Call(
            Post("v1/mission/UpdateDailyMissionAchieve", Me, ("Index", missionIndex), ("achieve", achieve)),
            OnComplete,
            reply => reply.Int("achieve")
        );

    /// <param name="OnComplete">The code, the rewards and the day's new score.</param>
    public void GetDailyMissionReward(int missionIndex, Action<int, ServerItem?, int>? OnComplete = null) =>
        Call(
            Post("v1/mission/GetDailyMissionReward", Me, ("Index", missionIndex)),
            OnComplete,
            reply => (Rewards(reply), reply.At("DailyMissionScore").Int("score"))
        );

    /// <summary>
    /// Yields no score to the callback, which gets the code alone; the score and the reward index
    /// are to be read from Missions afterwards.
    /// </summary>
    public void GetDailyMissionScore(Action<int>? OnComplete = null) =>
        Call(
            Post("v1/mission/GetDailyMissionScore", Me),
            OnComplete,
            reply =>
            {
                Missions.SetDailyMissionScore(reply.Int("score"));
                // The index of the score reward already received is kept beside the score, so both
                // come from the same reply.
                Missions.SetDailyMissionScoreRewardIndex(reply.Int("receivedRewardIndex"));
            }
        );

    /// <summary>
    /// The index goes out under receivedRewardIndex, the name that GetDailyMissionScore reads back.
    /// No step here updates the index held in Missions; a caller that shows it has to refresh it,
    /// for instance through GetDailyMissionScore.
    /// </summary>
    public void GetDailyMissionScoreReward(int rewardIndex, Action<int, ServerItem?>? OnComplete = null) =>
        Call(
            Post("v1/mission/GetDailyMissionScoreReward", Me, ("receivedRewardIndex", rewardIndex)),
            OnComplete,
            Rewards
        );

    /// <summary>
    /// Turns AchievementList into a collection with int keys, and hands the whole of it to Missions
    /// rather than single entries.
    /// </summary>
    public void GetAchievement(Action<int>? OnComplete = null) =>
        Call(
            Post("v1/mission/GetAchievement", Me),
            OnComplete,
            reply => Missions.SetAchievements(reply.At("AchievementList").Keyed<int, Achievement>())
        );

    /// <summary>
    /// The server's updated achievement goes to the callback and is not written to Missions here,
    /// so a caller that drops it leaves the local copy as it was.
    /// </summary>
    public void UpdateAchievement(int achieveIndex, int achieve, Action<int, Achievement?>? OnComplete = null) =>
        Call(
            Post("v1/mission/UpdateAchievement", Me, ("achievementId", achieveIndex), ("achieve", achieve)),
            OnComplete,
            reply => reply.Read<Achievement>("Achievement")
        );

    /// <summary>
    /// Returns the achievement together with the rewards, as the claim may change both; storing the
    /// achievement is again up to the callback.
    /// </summary>
    public void GetAchievementReward(int achieveIndex, Action<int, Achievement?, ServerItem?>? OnComplete = null) =>
        Call(
            Post("v1/mission/GetAchievementReward", Me, ("achievementId", achieveIndex)),
            OnComplete,
            reply => (reply.Read<Achievement>("Achievement"), Rewards(reply))
        );

    /// <param name="OnComplete">The code and the days attended.</param>
    public void GetAttend(Action<int, int>? OnComplete = null) =>
        Call(
            Post("v1/mission/GetAttend", Me, ("attendEventId", AttendEventId)),
            OnComplete,
            reply => reply.Int("attendCount")
        );

    /// <summary>
    /// Claims attendance for the event whose day count GetAttend reads. The new count is not part
    /// of what the callback gets.
    /// </summary>
    public void SetAttend(Action<int, ServerItem?>? OnComplete = null) =>
        Call(Post("v1/mission/SetAttend", Me, ("attendEventId", AttendEventId)), OnComplete, Rewards);

    /// <summary>
    /// Takes no event id, unlike GetAttend, and stores the count and the three dates in Player with
    /// one call, so they cannot come from different replies.
    /// </summary>
    public void GetAttendLife(Action<int>? OnComplete = null) =>
        Call(
            Post("v1/mission/GetAttendLife", Me),
            OnComplete,
            reply =>
                Player.SetAttendLifeEvent(
                    reply.Int("attendCount"),
                    reply.Date("startDate"),
                    reply.Date("endDate"),
                    reply.Date("receivedDate")
                )
        );

    /// <summary>
    /// Hands out the rewards without touching the attendance stored by GetAttendLife, which keeps
    /// its old count and received date until that is called again.
    /// </summary>
    public void SetAttendLife(Action<int, ServerItem?>? OnComplete = null) =>
        Call(Post("v1/mission/SetAttendLife", Me), OnComplete, Rewards);

    /// <param name="OnComplete">The code, the rewards and the basic tutorial's step.</param>
    public void GetTutorialReward(Action<int, ServerItem?, int>? OnComplete = null) =>
        Call(
            Post("v1/mission/GetTutorialReward", Me),
            OnComplete,
            reply => (Rewards(reply), reply.At("Tutorial").Int("basicTutorial"))
        );

    /// <param name="OnComplete">The code, the rewards and the shaman lesson's step.</param>
    public void GetShamanRaffleTutorialReward(Action<int, ServerItem?, int>? OnComplete = null) =>
        Call(
            Post("v1/mission/GetShamanRaffleTutorialReward", Me),
            OnComplete,
            reply => (Rewards(reply), reply.At("Tutorial").Int("shamanRaffleTutorial"))
        );

    /// <param name="mode">0 hell stages, 1 arena, 2 to 4 that mode.</param>
    /// <param name="OnComplete">Runs before the player's flag is set.</param>
    public void SetTutorialCleared(int mode, Action<int>? OnComplete = null) =>
        Call(
            Post("v1/mission/SetTutorialCleared", Me, ("mode", mode)),
            code =>
            {
                // Runs for a refusal as well as for success. A callback that reads the player's
                // flag still sees the old value here, and one that throws keeps the flag from
                // being set.
                OnComplete?.Invoke(code);
                // Code 0 is success; after any other code the local flag stays as it was, in step
                // with the server.
                if (code == 0)
                    Player.SetTutorialCleared(mode);
            }
        );
}
