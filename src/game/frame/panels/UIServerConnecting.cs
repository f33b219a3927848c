namespace Fangfield.Game;

/// <summary>Up while a server call that the player waits for is under way.</summary>
[Panel(eUIOverlay.ServerConnecting)]
public sealed class UIServerConnecting : UIWaitPanel;
