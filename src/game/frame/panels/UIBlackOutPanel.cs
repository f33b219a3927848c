namespace Fangfield.Game;

/// <summary>Blacks out the screen while the scene behind it changes.</summary>
[Panel(eUIOverlay.BlackOutPanel)]
public sealed class UIBlackOutPanel : UIPanel
{
    protected override IUiPart Build() => Kit.Plate(Surface.Flat).Tinted(Color.Black).Blocking();
}
