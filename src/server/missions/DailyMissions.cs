/*
 * Deals each player a list of missions for the day, takes the client's progress reports and pays
 * for finished missions and for score boxes. The list, the score, the number of boxes taken and
 * the stage for the boxes are kept in Daily under separate keys. Report and Claim both alter a
 * mission through Change, which stores the whole list again. A claimed mission adds to the score,
 * and the score opens the three boxes one after another.
 */
namespace Fangfield.Server;

/// <summary>The day's missions, their score and its three boxes. The client reports the progress, in increments.</summary>
internal sealed class DailyMissions(Database database, Tables tables, Daily daily, Rewards rewards, Feats feats)
    : Feature
{
    private const string Missions = "Missions";
    private const string Score = "Missions.Score";
    private const string BoxesTaken = "Missions.BoxesTaken";
    private const string BoxStage = "Missions.BoxStage";

    private int[] BoxScores =>
        [
            tables.Config.DailyMission_Score_Condition_1,
            tables.Config.DailyMission_Score_Condition_2,
            tables.Config.DailyMission_Score_Condition_3,
        ];

    /// <summary>Missions keep their targets for the day; one that the player's stage has opened since is added.</summary>
    [Get("v1/mission/GetDailyMission/{guid}")]
    public List<Mission> List(Player player)
    {
        List<Mission> today = Today(player);
        // UnionBy keeps the first mission of each index, so today's missions, with their progress,
        // win over newly dealt ones and only new indexes are added.
        return daily.Set(player, Missions, today.UnionBy(Deal(player), mission => mission.Index).ToList());
    }

    [Post("v1/mission/UpdateDailyMissionAchieve")]
    public object Report(Player player, int index, int achieve)
    {
        Mission mission = Change(
            player,
            index,
            (mission, row) => mission.Achieve = Math.Min(mission.Achieve + achieve, row.Condition)
        );
        return new { achieve = mission.Achieve };
    }

    [Post("v1/mission/GetDailyMissionReward")]
    public object Claim(Player player, int index)
    {
        MissionRow claimed = RowOf(
            Change(
                player,
                index,
                (mission, row) =>
                {
                    // A refusal leaves Change before the list is stored and before anything is
                    // noted or granted.
                    Refusal.Unless(!mission.IsReceived, ResultCode.AlreadyReceived);
                    Refusal.Unless(mission.Achieve >= row.Condition, ResultCode.NotCleared);
                    mission.IsReceived = true;
                    feats.Note(player, Feat.DailyMissionsClaimed);
                }
            )
        );
        return rewards
            .Grant(player, Reward.Gold(claimed.Gold), Reward.Gem(claimed.Gem))
            .With(new { DailyMissionScore = new { score = daily.Add(player, Score, claimed.Score) } });
    }

    [Post("v1/mission/GetDailyMissionScore")]
    public object GetScore(Player player)
    {
        // The client picks the boxes' rewards by its stage at this call and shows those for the rest of its run.
        daily.Set(player, BoxStage, database.StageOf(player));
        // The client gets the index of the last box taken, which is -1 when there is none.
        return new { score = daily.Count(player, Score), receivedRewardIndex = daily.Count(player, BoxesTaken) - 1 };
    }

    [Post("v1/mission/GetDailyMissionScoreReward")]
    public Bundle ClaimBox(Player player, [Range(0, 2)] int receivedRewardIndex)
    {
        // The count after adding, less one, is the index of the box now due: 0 on the first claim.
        // Once three are taken it is 3, which the next check refuses for every allowed index, so
        // BoxScores is not read past its end.
        int next = daily.Add(player, BoxesTaken) - 1;
        Refusal.Unless(receivedRewardIndex >= next, ResultCode.AlreadyReceived);
        Refusal.Unless(
            receivedRewardIndex == next && daily.Count(player, Score) >= BoxScores[next],
            ResultCode.NotEnoughScore
        );
        // Uses the stage noted by GetScore, so that a stage cleared since then does not change the
        // reward the client has shown.
        int stage = daily.Get(player, BoxStage, () => database.StageOf(player));
        return rewards.Grant(player, tables.Row<ScoreRewardRow>(row => row.Stage > stage).Boxes[next]);
    }

    private List<Mission> Today(Player player) => daily.Get(player, Missions, () => Deal(player).ToList());

    // A new player is dealt the missions of the first run's end, since the list is fetched only at login.
    private IEnumerable<Mission> Deal(Player player)
    {
        // For each index the row with the highest stage already reached is dealt: with rows from
        // stages 0, 10 and 30, a player at stage 15 gets the one from 10.
        int stage = Math.Max(database.StageOf(player), tables.Config.TutorialEndStage);
        return from row in tables.Rows<MissionRow>()
            where row.Stage <= stage
            group row by row.Index into settings
            let latest = settings.MaxBy(row => row.Stage)
            select new Mission(latest.Index, latest.Stage, latest.Id);
    }

    private Mission Change(Player player, int index, Action<Mission, MissionRow> change)
    {
        List<Mission> today = Today(player);
        Mission mission = today.Find(each => each.Index == index) ?? throw new Refusal(ResultCode.NotFound);
        // The mission is altered inside the list, so storing the list stores the change; progress
        // set on a mission elsewhere would need the same step.
        change(mission, RowOf(mission));
        daily.Set(player, Missions, today);
        return mission;
    }

    /// <summary>
    /// Looks up by the id dealt, not by index, so a mission keeps its target when the player's
    /// stage later opens a newer row for it.
    /// </summary>
    private MissionRow RowOf(Mission mission) => tables.Row<MissionRow>(row => row.Id == mission.DailyMissionInfoId);

    public sealed record Mission(int Index, int Stage, int DailyMissionInfoId)
    {
        public int Achieve { get; set; }
        public bool IsReceived { get; set; }
    }
}
