/*
 * Keeps each player's reported progress and number of claims per achievement, and pays gems when
 * the progress reaches the current target. Reports go through Report, which stores them as they
 * come within the row's range. Whatever is shown or judged goes through Counted, which lowers the
 * stored figure to what Feats has noted. A claim raises only the claim count, from which Target
 * works out the next goal, so progress carries over from one target to the next.
 */
using System.Text.Json.Nodes;

namespace Fangfield.Server;

/// <summary>Lasting counters whose target rises with each claim, up to a last one.</summary>
internal sealed class Achievements(Database database, Tables tables, Rewards rewards, Feats feats) : Feature
{
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE AchievementProgress (
                    {PlayerRecord.Owner}, AchievementId INTEGER NOT NULL, Achieve INTEGER NOT NULL, ReceivedCount INTEGER NOT NULL,
                    PRIMARY KEY (PlayerId, AchievementId));
                """,
                // What was reported before the server noted the actions behind it is believed.
                $"""
                {Feats.Table}
                INSERT OR IGNORE INTO Feat SELECT PlayerId, AchievementId, Achieve FROM AchievementProgress;
                """,
        ];

    [Post("v1/mission/GetAchievement", OnlyReads = true)]
    public object List(Player player) =>
        new
        {
            AchievementList = tables
                .Rows<AchievementRow>()
                .Where(IsOn)
                .Select(row => Describe(row, Counted(player, row))),
        };

    [Post("v1/mission/UpdateAchievement")]
    public object Report(Player player, int achievementId, int achieve)
    {
        AchievementRow row = RowOf(achievementId);
        AchievementProgress progress = ProgressOf(player, row);
        // The report is an increment. Adding as long keeps a huge one from wrapping round before
        // the clamp: with 40 stored, a maximum of 50 and 30 reported, 50 is kept.
        progress.Achieve = (int)Math.Clamp(progress.Achieve + (long)achieve, 0, row.MaxValue);
        database.Save(progress);
        return new { Achievement = Describe(row, Counted(player, row)) };
    }

    [Post("v1/mission/GetAchievementReward")]
    public object Claim(Player player, int achievementId)
    {
        AchievementRow row = RowOf(achievementId);
        AchievementProgress progress = ProgressOf(player, row);
        // Judged by the counted progress, while the record saved below is the stored one, so a
        // claim does not cut down a report that still waits for its action.
        Refusal.Unless(Counted(player, row).Achieve >= Target(row, progress.ReceivedCount), ResultCode.NotCleared);
        progress.ReceivedCount++;
        database.Save(progress);
        return rewards
            .Grant(player, Reward.Gem(row.Gem))
            .With(new { Achievement = Describe(row, Counted(player, row)) });
    }

    private static bool IsOn(AchievementRow row) => row.Status != 0;

    /// <summary>After the last claim the target lies beyond the most that progress can reach, so it never looks due.</summary>
    private static int Target(AchievementRow row, int claims)
    {
        // With Condition 10, IncreaseValue 20 and MaxValue 50, the targets are 10, 30 and 50;
        // after the third claim Risen(2) is 50, so the target becomes 51. A rise below 1 counts as
        // 1, or the target would stand still and could be claimed again and again.
        int Risen(int times) => row.Condition + Math.Max(row.IncreaseValue, 1) * times;
        bool isFinished = claims > 0 && Risen(claims - 1) >= row.MaxValue;
        return isFinished ? row.MaxValue + 1 : Math.Min(Risen(claims), row.MaxValue);
    }

    private static JsonObject Describe(AchievementRow row, AchievementProgress progress) =>
        Json.Merge(progress, new { Condition = Target(row, progress.ReceivedCount) });

    private AchievementRow RowOf(int id) => tables.Row<AchievementRow>(row => row.Id == id && IsOn(row));

    /// <summary>The progress as reported, but no more than the player's actions can have given.</summary>
    private AchievementProgress Counted(Player player, AchievementRow row)
    {
        AchievementProgress reported = ProgressOf(player, row);
        long done = feats.Done(player, row.Id);
        // A lowered figure goes into a new object that is not saved, so the full report stays
        // stored. The cast cannot overflow, since done is below an int here.
        return reported.Achieve <= done
            ? reported
            : new AchievementProgress
            {
                PlayerId = player.Id,
                AchievementId = row.Id,
                Achieve = (int)done,
                ReceivedCount = reported.ReceivedCount,
            };
    }

    /// <summary>
    /// Without a stored record this gives a fresh one with zero progress and claims, which reaches
    /// the database only if the caller saves it.
    /// </summary>
    private AchievementProgress ProgressOf(Player player, AchievementRow row) =>
        database.AllOf<AchievementProgress>(player).Find(progress => progress.AchievementId == row.Id)
        ?? new AchievementProgress { PlayerId = player.Id, AchievementId = row.Id };

    private sealed class AchievementProgress : PlayerRecord
    {
        public int AchievementId { get; set; }
        public int Achieve { get; set; }
        public int ReceivedCount { get; set; }
    }
}
