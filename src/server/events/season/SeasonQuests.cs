/*
 * Tracks each player's progress on the season's quests and pays their rewards. Report adds
 * progress to the quests of one type, and Claim pays a quest once it is complete; both get the
 * record from ProgressOf and save it themselves. Records are kept under the template's quest id,
 * while the client sees and sends the id converted for the current season, so Describe and Claim
 * translate between the two.
 */
namespace Fangfield.Server;

/// <summary>The season's quests. Each has a record from the start, since the client ignores any that appear later.</summary>
internal sealed class SeasonQuests(
    Database database,
    Tables tables,
    Clock clock,
    Rewards rewards,
    SeasonCalendar calendar
) : Feature
{
    /// <summary>
    /// The key leaves out Since, so there is at most one row per player and quest. Since tells
    /// whether that row belongs to the current season or day.
    /// </summary>
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE QuestProgress (
                    {PlayerRecord.Owner}, TemplateId INTEGER NOT NULL, Since TEXT NOT NULL, Achieve INTEGER NOT NULL,
                    IsReceived INTEGER NOT NULL, PRIMARY KEY (PlayerId, TemplateId));
                """,
        ];

    public List<object> Of(Player player) =>
        [.. tables.Rows<QuestRow>().Select(quest => Describe(quest, ProgressOf(player, quest)))];

    [Get("v1/event/GetSeasonEventAchievementList", OnlyReads = true)]
    public object List(Player player) => new { EventSeasonAchievementList = Of(player) };

    [Post("v1/event/UpdateSeasonEventAchievement")]
    public List<object> Report(Player player, int seasonSerial, int achievementType, int achieve)
    {
        calendar.RequireOpen(seasonSerial);
        List<object> changed = [];
        // One report can advance several quests, as those of the same type may differ in their
        // Condition. A type that no quest has gives an empty list.
        foreach (QuestRow quest in tables.Rows<QuestRow>().Where(row => row.AchievementType == achievementType))
        {
            QuestProgress progress = ProgressOf(player, quest);
            // Progress stops at the condition: 4 of 5 plus 3 gives 5, not 7.
            progress.Achieve = Math.Min(progress.Achieve + achieve, quest.Condition);
            database.Save(progress);
            changed.Add(Describe(quest, progress));
        }
        return changed;
    }

    [Get("v1/event/RewardSeasonEventAchievement")]
    public object Claim(Player player, int achievementId)
    {
        Refusal.Unless(calendar.IsOpen, ResultCode.OutOfPeriod);
        var quest = tables.Row<QuestRow>(row => calendar.Current.IdFor(row.AchievementId) == achievementId);
        QuestProgress progress = ProgressOf(player, quest);
        // A quest already paid still has its full progress, so this check is what stops a second
        // reward.
        Refusal.Unless(!progress.IsReceived, ResultCode.AlreadyReceived);
        Refusal.Unless(progress.Achieve >= quest.Condition, ResultCode.NotCleared);
        progress.IsReceived = true;
        database.Save(progress);
        return rewards.Grant(player, quest.Reward).With(new { EventSeasonAchievement = Describe(quest, progress) });
    }

    private object Describe(QuestRow quest, QuestProgress progress) =>
        new
        {
            AchievementId = calendar.Current.IdFor(quest.AchievementId),
            quest.AchievementType,
            quest.Condition,
            progress.Achieve,
            progress.IsReceived,
        };

    /// <summary>
    /// Finds the record whose Since is exactly the start of the quest's current period, or makes an
    /// empty one without saving it, so the read-only routes can call this. A daily quest at 3
    /// yesterday has yesterday's midnight in Since, finds no match today and starts again from 0.
    /// </summary>
    private QuestProgress ProgressOf(Player player, QuestRow quest)
    {
        DateTime since = quest.ResetType == LimitReset.Daily ? clock.Today : calendar.Current.StartDate;
        return database
                .AllOf<QuestProgress>(player)
                .Find(each => each.TemplateId == quest.AchievementId && each.Since == since)
            ?? new QuestProgress
            {
                PlayerId = player.Id,
                TemplateId = quest.AchievementId,
                Since = since,
            };
    }

    /// <summary>Progress made since the start of the season, or of the day for a daily quest.</summary>
    private sealed class QuestProgress : PlayerRecord
    {
        public int TemplateId { get; set; }
        public DateTime Since { get; set; }
        public int Achieve { get; set; }
        public bool IsReceived { get; set; }
    }
}
