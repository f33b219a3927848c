namespace Fangfield.Game;

/// <summary>The entry screen of the door mode.</summary>
[Panel(eUIMode.Mode4, LobbyBar = eHideType.Show)]
public sealed class UIMode4() : UIOpponentScreen<UIMode4OpponentCell>(eMode.Mode4, TutorialManager.Mode4Lesson);
