/*
 * Lets a Pupil play the tutorials and saves a picture before its moves. The three groups, first,
 * later and cards, run only if the studio wants them, each in games of its own. Watched hooks the
 * camera into the pupil's BeforeActing, while the methods here add the films, reveals and closing
 * pictures that no move announces. The numbered pictures share one counter, so their order on disk
 * follows the order of play.
 */
using Fangfield.Server;

namespace Fangfield.Dev;

/// <summary>Every moment at which the first run or a later lesson waits for the player, and the cut-scenes between.</summary>
public sealed class TutorialShots : ScreenShots
{
    private const int StageBeforeAssassins = 22;

    /// <summary>
    /// Not reset between groups: if the first run ends at 041, the later lessons go on at 042, but
    /// when run alone they start at 001.
    /// </summary>
    private int _count;

    public override string Folder => "tutorial";

    protected override void Play()
    {
        if (Wants("first"))
            FirstRun();
        if (Wants("later"))
            LaterLessons();
        if (Wants("cards"))
            Cards();
    }

    private void FirstRun()
    {
        using var game = GameDriver.AtStage(0, Setup);
        var pupil = Watched(game, "first");
        var director = Panel<UITutorial>()._PrologueTimelineDirector;
        // Goes on while either holds, since the prologue alternates between films and moves that
        // the pupil has to make.
        while (ModeManager.getInstance.IsPrologue || director.IsRunning)
        {
            pupil.PlayUntil(() => director.IsPlaying);
            // A film waits for no move, so it is sampled every 1.3 s for as long as it plays.
            while (director.IsPlaying)
                Shoot(game, $"first-{++_count:000}-film", afterSeconds: 1.3f);
            game.Step();
        }
        pupil.PlayUntil(() => Pupil.HasHad(Lesson.FirstRunEnd));
        Shoot(game, $"first-{++_count:000}-free");
    }

    private void LaterLessons()
    {
        Lesson[] lessons = [Lesson.Shaman, Lesson.Arena, Lesson.Mode2, Lesson.Mode3, Lesson.Mode4, Lesson.Hell];
        foreach (var lesson in lessons)
        {
            // A new game for each lesson, with only that one pending, keeps the lessons from
            // getting in each other's way.
            using var game = GameDriver.AtStage(60, Setup with { PendingLessons = [lesson] });
            Watched(game, $"later-{lesson}").PlayUntil(() => Pupil.HasHad(lesson));
        }
    }

    private void Cards()
    {
        using var game = GameDriver.InLobby(StageBeforeAssassins, Setup);
        // The key marks the stage's intro as seen. It is deleted before the campaign opens so that
        // the intro plays, and its return tells the pupil to stop.
        Preferences.Delete(TutorialManager.IntroKey(StageBeforeAssassins));
        game.EnterCampaign();
        Watched(game, "cards").PlayUntil(() => Preferences.HasKey(TutorialManager.IntroKey(StageBeforeAssassins)));
        Panel<UITutorialSequence>().OpenSequence(110100, null);
        Shoot(game, "cards-flight", afterSeconds: 1.3f);
        game.Tap("System/Confirm");
        TutorialManager.getInstance.OpenSkillDirectionTutorial(220000);
        Shoot(game, "cards-aim");
        game.Tap("System/Confirm");
        foreach (var content in Enum.GetValues<UnlockManager.eUnlockContent>())
        {
            UnlockManager.getInstance.UnlockContent(content, [130000, 130100]);
            Shoot(game, $"cards-reveal-{content}", afterSeconds: 1.1f);
        }
    }

    private Pupil Watched(GameDriver game, string prefix)
    {
        string? last = null;
        return new Pupil(game)
        {
            BeforeActing = move =>
            {
                // A move is saved only when it differs from the one before, and "summon" never is.
                // As "summon" still becomes the last move, the run "tap", "tap", "summon", "tap"
                // gives two pictures, of the first and the last "tap".
                if (move != "summon" && move != last)
                    Shoot(
                        game,
                        $"{prefix}-{++_count:000}-{move.Replace(' ', '-')}",
                        afterSeconds: move == "result" ? 0.5f : 1.2f
                    );
                last = move;
            },
        };
    }
}
