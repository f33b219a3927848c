namespace Fangfield.Game;

/// <summary>Up while a service other than the game server is working.</summary>
[Panel(eUIOverlay.BackgroundWait)]
public sealed class UIBackgroundWait : UIWaitPanel;
