/*
 * Records a player's progress through the lessons in one row: two step counters, which go from Due
 * through Rewarded to Finished, and five plain flags. Has and Finish map a Lesson to its column,
 * so a new lesson needs a case in both. Finish changes only the object; Lessons saves it through
 * Database.Update.
 */
using System.Text.Json.Serialization;

namespace Fangfield.Server;

/// <summary>Which lessons a player has had.</summary>
internal sealed class LessonFlags : PlayerRecord
{
    /// <summary>The steps of the two lessons that give a reward half-way.</summary>
    public const int Due = 0,
        Rewarded = 1,
        Finished = 2;

    /// <summary>
    /// This name is for JSON only; the SQL column goes by the property's own name.
    /// </summary>
    [JsonPropertyName("basicTutorial")]
    public int BasicTutorial { get; set; }

    [JsonPropertyName("shamanRaffleTutorial")]
    public int ShamanRaffleTutorial { get; set; }

    public bool Mode1HellTutorialCleared { get; set; }
    public bool PvpTutorialCleared { get; set; }
    public bool Mode2TutorialCleared { get; set; }
    public bool Mode3TutorialCleared { get; set; }
    public bool Mode4TutorialCleared { get; set; }

    /// <summary>
    /// Rewarded does not yet count as had. The last arm answers for FirstRunEnd and would also
    /// catch a lesson left unlisted.
    /// </summary>
    public bool Has(Lesson lesson) =>
        lesson switch
        {
            Lesson.Hell => Mode1HellTutorialCleared,
            Lesson.Arena => PvpTutorialCleared,
            Lesson.Mode2 => Mode2TutorialCleared,
            Lesson.Mode3 => Mode3TutorialCleared,
            Lesson.Mode4 => Mode4TutorialCleared,
            Lesson.Shaman => ShamanRaffleTutorial == Finished,
            _ => BasicTutorial == Finished,
        };

    public void Finish(Lesson lesson)
    {
        // The |= keeps flags set earlier: finishing Arena leaves a true Hell flag true.
        Mode1HellTutorialCleared |= lesson == Lesson.Hell;
        PvpTutorialCleared |= lesson == Lesson.Arena;
        Mode2TutorialCleared |= lesson == Lesson.Mode2;
        Mode3TutorialCleared |= lesson == Lesson.Mode3;
        Mode4TutorialCleared |= lesson == Lesson.Mode4;
        if (lesson == Lesson.Shaman)
            ShamanRaffleTutorial = Finished;
        if (lesson == Lesson.FirstRunEnd)
            BasicTutorial = Finished;
    }
}
