/*
 * Decides when lessons open, pays the two that carry a reward and records their progress in
 * LessonFlags. Those two go through three steps: the reward request moves Due to Rewarded, and a
 * later event, the nickname or a summon, moves Rewarded to Finished. The other lessons are
 * finished directly by the client's report. Each change is saved at once through the database, so
 * a following Of sees it.
 */
namespace Fangfield.Server;

/// <summary>The tutorial's flags and rewards.</summary>
internal sealed class Lessons(Database database, Tables tables, Rewards rewards) : Feature
{
    private const int ShamanLessonTickets = 10;

    /// <summary>
    /// Database.Save names each settable property of LessonFlags as a column, so a new property
    /// there needs a column here, added by a further script.
    /// </summary>
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE LessonFlags (
                    {PlayerRecord.Owner} PRIMARY KEY, BasicTutorial INTEGER NOT NULL, ShamanRaffleTutorial INTEGER NOT NULL,
                    Mode1HellTutorialCleared INTEGER NOT NULL, PvpTutorialCleared INTEGER NOT NULL,
                    Mode2TutorialCleared INTEGER NOT NULL, Mode3TutorialCleared INTEGER NOT NULL,
                    Mode4TutorialCleared INTEGER NOT NULL);
                """,
        ];

    /// <summary>
    /// A player without a row gets an unsaved one, with both counters at Due and the flags false.
    /// </summary>
    public LessonFlags Of(Player player) => database.Of<LessonFlags>(player);

    /// <summary>The stage from which a lesson, and the content it teaches, is open.</summary>
    public int UnlockStage(Lesson lesson) =>
        lesson switch
        {
            Lesson.Hell => tables.Config.Mode01Hell_UnlockStage,
            Lesson.Arena => tables.Config.Arena_UnlockStage,
            Lesson.Mode2 => tables.Config.Mode02_UnlockStage,
            Lesson.Mode3 => tables.Config.Mode03_UnlockStage,
            Lesson.Mode4 => tables.Config.Mode04_UnlockStage,
            Lesson.Shaman => tables.Config.ShamanRaffleTutorialStage,
            _ => tables.Config.TutorialEndStage,
        };

    /// <summary>
    /// Reaching the unlock stage is enough: with an unlock stage of 20, stage 20 passes and 19 is
    /// refused.
    /// </summary>
    public void RequireUnlocked(Player player, Lesson lesson) =>
        Refusal.Unless(database.StageOf(player) >= UnlockStage(lesson), ResultCode.StageTooLow);

    /// <summary>
    /// Also creates the row when the player has none yet.
    /// </summary>
    public void Finish(Player player, Lesson lesson) =>
        database.Update<LessonFlags>(player, flags => flags.Finish(lesson));

    /// <summary>The first nickname ends the first run. Returns whether this was it.</summary>
    public bool NoteNickname(Player player)
    {
        // A nickname given while the step is still Due returns false and changes nothing, so the
        // reward can still be collected. Once Finished, later nicknames return false too.
        bool isFirst = Of(player).BasicTutorial == LessonFlags.Rewarded;
        if (isFirst)
            Finish(player, Lesson.FirstRunEnd);
        return isFirst;
    }

    /// <summary>The client does not report the shaman's lesson: the summon after its reward ends it.</summary>
    public void NoteSummon(Player player)
    {
        // Summons before the reward or after the end leave the step as it is.
        if (Of(player).ShamanRaffleTutorial == LessonFlags.Rewarded)
            Finish(player, Lesson.Shaman);
    }

    [Post("v1/mission/GetTutorialReward")]
    public object GetFirstRunReward(Player player)
    {
        RequireUnlocked(player, Lesson.FirstRunEnd);
        // Rewarded and Finished both mean that the reward was paid, so a repeat gets an empty
        // bundle with the current flags.
        if (Of(player).BasicTutorial != LessonFlags.Due)
            return Pay(player);
        // The step is saved before Pay, which reads the flags again for its reply and so reports
        // Rewarded.
        database.Update<LessonFlags>(player, flags => flags.BasicTutorial = LessonFlags.Rewarded);
        return Pay(player, Reward.Gold(tables.Config.TutorialRewardGold), Reward.Gem(tables.Config.TutorialRewardGem));
    }

    [Post("v1/mission/GetShamanRaffleTutorialReward")]
    public object GetShamanReward(Player player)
    {
        RequireUnlocked(player, Lesson.Shaman);
        // Only the Due step pays the tickets, so asking twice cannot grant them twice.
        if (Of(player).ShamanRaffleTutorial != LessonFlags.Due)
            return Pay(player);
        database.Update<LessonFlags>(player, flags => flags.ShamanRaffleTutorial = LessonFlags.Rewarded);
        return Pay(player, new Reward(RewardKind.ShamanTicket, ShamanLessonTickets));
    }

    /// <summary>
    /// The range covers the five plain flags, 0 to 4. Shaman and FirstRunEnd stay outside it, as
    /// finishing them from here would skip their reward step.
    /// </summary>
    [Post("v1/mission/SetTutorialCleared")]
    public void SetCleared(Player player, [Range((int)Lesson.Hell, (int)Lesson.Mode4)] int mode) =>
        Finish(player, (Lesson)mode);

    // A refusal would hang the lesson, so asking again is answered, with nothing in the bundle.
    private object Pay(Player player, params Reward[] reward) =>
        rewards.Grant(player, reward).With(new { Tutorial = Of(player) });
}
