namespace Fangfield.Game;

// A popup holds the screen: its dim darkens and blocks all behind it. The lobby bar is drawn above the groups of the
// lobby's screens, whose popups would otherwise leave it bright and pressable, so their dims reach over it as a veil,
// and its tabs take no press until the popup has gone. Screens that leave room for the bar have no dim, and keep it.
public sealed partial class UIManager
{
    private readonly List<ScreenDim> _dims = [];

    internal void Hold(ScreenDim dim) => _dims.Add(dim);

    internal void Release(ScreenDim dim) => _dims.Remove(dim);

    protected override void OnLateUpdate()
    {
        var veil = Color.Clear;
        foreach (var dim in _dims)
        {
            if (dim.Group < LobbyBarGroup && dim.Shade is { A: var alpha } shade && alpha > veil.A)
                veil = shade;
        }
        _UILobbyBar.View.Veil = veil;
        _UILobbyBar.View.IsInteractable = veil.A <= 0f;
    }
}
