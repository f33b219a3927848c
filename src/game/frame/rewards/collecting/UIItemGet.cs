namespace Fangfield.Game;

/// <summary>The reward popup that <see cref="CollectManager"/> opens.</summary>
[Panel(eUIOverlay.ItemGet)]
public sealed class UIItemGet : UIRewardPopup;
