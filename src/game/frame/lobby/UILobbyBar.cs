namespace Fangfield.Game;

// TODO(lobby): the five tabs.
public sealed partial class UILobbyBar : Component
{
    public void SelectLobby(int lobby, bool smooth) { }
}
