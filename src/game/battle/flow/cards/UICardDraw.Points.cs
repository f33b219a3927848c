/*
 * Draws the player's card points as a row of gauges and reacts when their whole number changes.
 * CardPointer, which ConfirmMulligan starts, waits for the battle to begin and then passes
 * Player.Points to ShowPoints once a frame until the battle ends. GaugeTutorial drives the same
 * gauges with made-up values for a lesson.
 */
namespace Fangfield.Game;

// The gauges of the card points.
public sealed partial class UICardDraw
{
    private const float DemoSeconds = 3;
    private const float DemoBlinkSeconds = 0.3f;

    /// <summary>For the lesson: the first gauge blinks under an empty hand.</summary>
    public IEnumerator GaugeTutorial()
    {
        ClearHand();
        ShowParts(isMulligan: false);
        // Passes 0 to 9 run, since 10 * 0.3 reaches the 3 seconds. Even passes show one point and
        // odd ones none, so the lesson ends on an empty gauge.
        for (int blink = 0; blink * DemoBlinkSeconds < DemoSeconds; blink++)
        {
            bool isFull = blink % 2 == 0;
            ShowPoints(isFull ? 1 : 0);
            if (!isFull)
                SoundManager.getInstance.Play(SoundEffectConfig.GaugeFull);
            yield return Wait.Seconds(DemoBlinkSeconds);
        }
    }

    private static void Punch(Node node, float amount, float seconds)
    {
        // A punch cut short would leave the node at an in-between scale, and the next one would
        // start from there.
        node.KillTweens();
        node.LocalScale = Vector3.One;
        node.PunchScale(amount, seconds, 5).InRealTime();
    }

    private void ShowPoints(float points)
    {
        _MeatText.Text = $"{(int)points}";
        foreach (var (i, gauge) in _CardPointSliders.Index())
        {
            // With 2.5 points the first three gauges get 2.5, 1.5 and 0.5, and the first two are
            // styled as full.
            gauge.Value = points - i;
            ((Plate)gauge.Fill).Style = points >= i + 1 ? FullGauge : FillingGauge;
        }
    }

    private IEnumerator CardPointer()
    {
        var battle = BattleManager.getInstance;
        bool isLessonDue = ModeManager.IsInLesson(eMode.Mode3);
        ShowPoints(0);
        yield return Wait.Until(() => battle._InBattle);
        // shown holds the whole points of the frame before, so a rise from 0.9 to 1.1 reacts once
        // and one from 1.1 to 1.9 not at all.
        for (int shown = 0; battle._InBattle; )
        {
            int whole = (int)Player.Points;
            ShowPoints(Player.Points);
            if (whole != shown)
                ReactToPoints(shown, whole);
            if (whole > shown && isLessonDue)
            {
                isLessonDue = false;
                TutorialManager.getInstance.StartModeTutorial(
                    TutorialManager.Mode3Lesson,
                    TutorialManager.Mode3FirstPointStep
                );
            }
            shown = whole;
            yield return null;
        }
    }

    private void ReactToPoints(int before, int now)
    {
        RefreshHighlight();
        Punch(_badge, 0.3f, 0.2f);
        if (now > before)
            SoundManager.getInstance.Play(SoundEffectConfig.GaugeFull);
        if (before == 0)
            Punch(_CardsTransform, 0.1f, 0.3f);
    }
}
