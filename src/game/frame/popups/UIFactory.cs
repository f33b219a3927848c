namespace Fangfield.Game;

/// <summary>Where screens get the shared popups, their pooled widgets and the art of units and rewards.</summary>
[InScene(GameApp.GameScene)]
public sealed partial class UIFactory : Singleton<UIFactory>;
