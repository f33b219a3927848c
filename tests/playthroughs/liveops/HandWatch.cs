namespace Fangfield.Game.Tests;

/// <summary>
/// Follows a pupil, and notes each tap that the hand asked for while it hid letters of what it pointed at or of the
/// words beside it, or a picture read as a word.
/// </summary>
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
        var hand = arrow.Covers;
        Faults.AddRange(
            from label in UIManager.getInstance.Node.GetAllInChildren<Label>()
            where label.Text.Length > 0 && hand.Hides(label.LettersOnScreen)
            let whose = label.View.GetInParents<PointerHandler>()?.Node == control ? "its own" : "the word beside it"
            select $"{ModeManager.getInstance.Mode1Stage} {move}: the hand from {hand.Bounds.Min} to {hand.Bounds.Max} hides {whose} \"{label.Text}\""
        );
        Faults.AddRange(
            from picture in UIManager.getInstance.Node.GetAllInChildren<Legible>()
            where hand.Hides(picture.ScreenRect)
            select $"{ModeManager.getInstance.Mode1Stage} {move}: the hand from {hand.Bounds.Min} to {hand.Bounds.Max} hides a picture read as a word at {picture.ScreenRect}"
        );
    }
}
