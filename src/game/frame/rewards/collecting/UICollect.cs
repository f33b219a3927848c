namespace Fangfield.Game;

/// <summary>A second reward popup, below the tutorial's layer. No flow opens it at present.</summary>
[Panel(eUIOverlay.Collect)]
public sealed class UICollect : UIRewardPopup;
