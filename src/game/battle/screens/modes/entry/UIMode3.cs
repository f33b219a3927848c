namespace Fangfield.Game;

/// <summary>The entry screen of the card-drawing mode.</summary>
[Panel(eUIMode.Mode3, LobbyBar = eHideType.Show)]
public sealed class UIMode3() : UIOpponentScreen<UIMode3OpponentCell>(eMode.Mode3, TutorialManager.Mode3Lesson);
