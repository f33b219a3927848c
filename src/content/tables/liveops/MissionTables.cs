using static Fangfield.Content.Reward;

namespace Fangfield.Content;

/// <summary>The daily missions with their score boxes, and the achievements.</summary>
public sealed class MissionTables : ITableSource
{
    /// <summary>From each of these stages on, a new set of missions applies.</summary>
    private static readonly int[] Brackets = [0, Unlocks.Arena, Unlocks.DoorSpawn, 100, 200];

    /// <summary>The mission, its goal, its score, and the stage from which it can be done.</summary>
    private static readonly (DailyMission Index, int Goal, int Score, int From)[] Missions =
    [
        (DailyMission.Clear_Mode1_Stage, 3, 20, 0),
        (DailyMission.Get_Unit, 5, 20, 0),
        (DailyMission.Upgrade_Unit, 3, 20, 0), // merge
        (DailyMission.Kill_Enemy, 200, 20, 0),
        (DailyMission.Collect_Coin_TimeReward, 500, 20, 0), // collect gold from the idle chest
        (DailyMission.Open_UnitBox, 1, 10, 0),
        (DailyMission.Viewing_Ads, 1, 10, 0), // watch a video
        (DailyMission.Clear_Mode2, 6, 15, Unlocks.WaveSurvival), // clear waves
        (DailyMission.Arena_Entrance, 3, 15, Unlocks.Arena),
        (DailyMission.Mode3_Mode4_Entrance, 2, 15, Unlocks.CardDrawing), // play the card-drawing or door-spawn mode
    ];

    /// <summary>The first goal, which each claim raises by as much again; the number of claims; the gems for each.</summary>
    private static readonly (int Goal, int Claims, int Gems)[] Achievements =
    [
        (500, 40, 20), // enemies defeated
        (3, 30, 20), // heroes and bosses defeated
        (20, 30, 20), // battles fought
        (10, 30, 50), // stages cleared
        (18, 30, 20), // waves cleared
        (5, 30, 20), // card-drawing wins
        (5, 20, 40), // hell stages cleared
        (5, 30, 20), // door-spawn wins
        (10, 30, 20), // arena battles
        (5, 30, 20), // unit boxes opened
        (25, 40, 20), // merges
        (3, 30, 20), // hero boxes opened
        (2, 30, 30), // hero levels
        (10, 30, 20), // daily missions claimed
    ];

    public IEnumerable<Table> Tables() =>
        [
            Table.Numbered(
                "DailyMissionInfo",
                1,
                from stage in Brackets
                from mission in Missions
                where mission.From <= stage
                select (Stage: stage, Mission: mission),
                (Id, each) =>
                    new(
                        new
                        {
                            Id,
                            Index = (int)each.Mission.Index,
                            each.Stage,
                            Condition = each.Mission.Goal,
                            Gold = Progress.Gold(each.Stage, 0.25),
                            Gem = 5,
                            each.Mission.Score,
                        }
                    )
            ),
            new("DailyMissionReward", Brackets.Zip([.. Brackets.Skip(1), Progress.LastStage + 1], ScoreBoxes)),
            Table.Numbered(
                "Achievement",
                1000,
                Achievements,
                (Id, each) =>
                    new(
                        new
                        {
                            Id,
                            Status = 1,
                            Condition = each.Goal,
                            IncreaseValue = each.Goal,
                            MaxValue = each.Goal * each.Claims,
                            Gem = each.Gems,
                        }
                    )
            ),
        ];

    /// <summary>A row serves the stages below its own.</summary>
    private static Row ScoreBoxes(int from, int until) =>
        new Row(new { Stage = until }).Holds([
            GrowthStones(Progress.GrowthStones(from, 0.5)),
            UnitBoxes(1),
            HeroBoxes(1),
        ]);
}
