namespace Fangfield.Game;

/// <summary>Blocks the screen during a wait. It shows itself only when the wait is long enough to notice.</summary>
public class UIWaitPanel : UIPanel
{
    private const float UnnoticedSeconds = 0.35f;

    protected override IUiPart Build() =>
        Kit.Stack(Kit.Dim(), Kit.Icon("icon_refresh", 150f).Spinning(seconds: 1.1f)).Carrying(FadingInLate());

    private UiAnimator FadingInLate()
    {
        var animator = new UiAnimator { PlaysOnEnable = "Appear" };
        animator.Define("Appear", 2f * UnnoticedSeconds, Motions.During(0.5f, 1f, t => animator.View.Alpha = t));
        return animator;
    }
}
