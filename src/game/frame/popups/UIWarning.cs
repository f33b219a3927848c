/*
 * Shows a short text on a plate and plays one clip that both pops it in and ends it. OpenPanel
 * sets the text, opens the overlay through UIManager, then starts the clip and the sound; Build
 * ties the clip to ClosePanel.
 */
namespace Fangfield.Game;

/// <summary>A toast that says why something was refused. It blocks nothing and leaves by itself.</summary>
[Panel(eUIOverlay.Warning)]
public sealed class UIWarning : UIPanel
{
    private const string ShowClip = "Show";
    private const float ShownSeconds = 2.2f;

    public Label _WarningText = null!;

    private UiNode _WarningTransform = null!;
    private UiAnimator _WarningAnimator = null!;

    public void OpenPanel(string text)
    {
        _WarningText.Text = text;
        UIManager.getInstance.OpenPanel(eUIOverlay.Warning);
        _WarningAnimator.Play(ShowClip);
        SoundManager.getInstance.Play(SoundEffectConfig.Denied);
    }

    public void ClosePanel() => UIManager.getInstance.ClosePanel(eUIOverlay.Warning);

    protected override IUiPart Build()
    {
        _WarningText = Kit.Label().Wrapping();
        _WarningTransform = Kit.Plate(Surface.Chip with { Radius = 44f }, _WarningText)
            .Padded(48f, 30f)
            .Wide(920f)
            .At(Anchor.Center, 0f, 300f)
            .View;
        _WarningAnimator = _WarningTransform.Add<UiAnimator>();
        // The event is what takes the toast away: without it the warning would stay up after the
        // clip, as it has no button.
        _WarningAnimator
            .Define(ShowClip, ShownSeconds, Motions.During(0f, 0.12f, Motions.PopIn(_WarningTransform)))
            .Event(1f, ClosePanel);
        return _WarningTransform;
    }
}
