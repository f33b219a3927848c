namespace Fangfield.Game;

/// <summary>The layer for labels and icons that float above the screens.</summary>
[Panel(eUIOverlay.OverlayElements, StartsShown = true)]
public sealed class UIOverlayElements : UIPanel
{
    protected override IUiPart Build() => Kit.Stack();
}
