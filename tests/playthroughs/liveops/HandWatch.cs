namespace Fangfield.Game.Tests;

/// <summary>Follows a pupil, and notes each tap that the hand asked for while it hid letters of what it pointed at.</summary>
public sealed class HandWatch
{
    public List<string> Faults { get; } = [];

    /// <summary>The taps asked for on a control.</summary>
    public int Taps { get; private set; }

    public static HandWatch On(Pupil pupil)
    {
        var watch = new HandWatch();
        pupil.BeforeActing += watch.See;
        return watch;
    }

    private void See(string move)
    {
        var arrow = Panel<UITutorial>()._TutorialArrow;
        if (
            !move.StartsWith("arrow", StringComparison.Ordinal)
            || Ui.HitTest(arrow.Target)?.GetInParents<PointerHandler>()?.Node is not UiNode control
        )
            return;
        Taps++;
        Faults.AddRange(
            from label in control.GetAllInChildren<Label>()
            where label.Text.Length > 0 && !label.LettersOnScreen.Intersect(arrow.Covers).IsEmpty
            let hand = arrow.Covers
            select $"{ModeManager.getInstance.Mode1Stage} {move}: the hand from {hand.Min} to {hand.Max} hides \"{label.Text}\""
        );
    }
}
