namespace Fangfield.Game.Tests;

/// <summary>
/// Follows a pupil, and notes each dialog whose bubble hid the speaker's face, and each that covered what the hand
/// pointed at right after it.
/// </summary>
public sealed class DialogWatch
{
    /// <summary>About the size of a fingertip, for the hand pointing at the battlefield or the board.</summary>
    private const float Fingertip = 80f;

    /// <summary>The share of a speaker's picture, from its top, that his hair, eyes and mouth take.</summary>
    private const float Face = 0.6f;

    private readonly List<(string Line, Rect Cover)> _covers = [];

    public List<string> Faults { get; } = [];

    private static UITutorial Overlay => Panel<UITutorial>();

    public static DialogWatch On(Pupil pupil)
    {
        var watch = new DialogWatch();
        pupil.BeforeActing += watch.See;
        return watch;
    }

    private void See(string move)
    {
        var (dialog, arrow) = (Overlay._Dialog, Overlay._TutorialArrow);
        // The place of the last dialog counts: each line of it is said in the same place.
        if (dialog.IsRunning)
        {
            var (bubble, speaker) = (dialog.Covers.First(), dialog.Covers.Last());
            var face = speaker with { Y = speaker.Top - Face * speaker.Height, Height = Face * speaker.Height };
            if (dialog.IsSettled && !face.Intersect(bubble).IsEmpty)
                Faults.Add(
                    $"{ModeManager.getInstance.Mode1Stage} {move}: the bubble at {bubble} hides the face at {face}"
                );
            _covers.Clear();
            _covers.AddRange(dialog.Covers.Select(cover => (move, cover)));
            return;
        }
        if (arrow.IsRunning)
        {
            Rect[] targets = arrow.DragEnd is { } end ? [Spot(arrow.Target), Spot(end)] : [TargetOf(arrow.Target)];
            Faults.AddRange(
                _covers
                    .Where(covered => targets.Any(target => !covered.Cover.Intersect(target).IsEmpty))
                    .Select(covered => $"{ModeManager.getInstance.Mode1Stage} {covered.Line} covers {move}")
                    .Distinct()
            );
        }
        _covers.Clear();
    }

    private static Rect TargetOf(Vector2 point) =>
        Ui.HitTest(point)?.GetInParents<PointerHandler>()?.Node is UiNode control ? control.ScreenRect : Spot(point);

    private static Rect Spot(Vector2 point) =>
        new(point.X - Fingertip / 2f, point.Y - Fingertip / 2f, Fingertip, Fingertip);
}
