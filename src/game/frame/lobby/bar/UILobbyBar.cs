namespace Fangfield.Game;

/// <summary>The five tabs at the bottom of the lobby's screens. A tab's number is the panel group it leads to.</summary>
public sealed class UILobbyBar : Widget
{
    /// <summary>
    /// How much of the foot of the screen the bar covers, its raised tab included. The screens it stands on keep what
    /// the player reads above this.
    /// </summary>
    public const float Covers = LobbyTab.Reach;

    /// <summary>The selected tab's width, in equal shares of the bar.</summary>
    private const float _Percent = 1.5f;

    private const float _SelectedWidth = _Percent * Screen.Width / (int)eLobby.Max;
    private const float _NonSelectWidth = (Screen.Width - _SelectedWidth) / ((int)eLobby.Max - 1);
    private const float ClickGuardSeconds = 0.075f;

    private LobbyTab[] _LobbyBarPool = [];
    private bool IsClickLobby;

    public enum eLobby
    {
        Non = -1,
        Shop,
        Unit,
        Home,
        Mode,
        Arena,
        Max,
    }

    public int _SelectLobby { get; private set; } = (int)eLobby.Non;

    public Button TabButton(eLobby lobby) => _LobbyBarPool[(int)lobby].Button;

    public void SelectLobby(int lobby, bool smooth = true)
    {
        if (lobby is < 0 or >= (int)eLobby.Max || lobby == _SelectLobby)
            return;

        foreach (var (i, tab) in _LobbyBarPool.Index())
            tab.Show(i == lobby, smooth);
        _SelectLobby = lobby;
    }

    /// <summary>Opens the tab's screen; it is the change of screen that selects the tab.</summary>
    public void ClickLobby(int lobby)
    {
        if (IsClickLobby)
            return;

        IsClickLobby = true;
        StartRoutine(ClickLobbyRoutine());
        switch ((eLobby)lobby)
        {
            case eLobby.Shop when !UIManager.getInstance.GetUIPanel(eUIShop.Shop).IsActive:
                OpenShop();
                break;
            case eLobby.Unit:
                Panel<UILegion>().OpenPanel(0);
                break;
            case eLobby.Home:
                Panel<UIHome>().OpenPanel();
                break;
            case eLobby.Mode:
                UIManager.getInstance.ChangePanelIfNotAddedBefore(eUIMode.Mode);
                break;
            case eLobby.Arena:
                RankManager.getInstance.ArenaUIOpenPanel();
                break;
        }
    }

    public void RefreshAlert()
    {
        foreach (var tab in _LobbyBarPool)
            tab.Alert.RefreshAlert();
    }

    protected override IUiPart Build()
    {
        _LobbyBarPool =
        [
            Tab(eLobby.Shop, "icon_shop", "Lobby/Tab_Shop", eAlertCategory.LobbyBar_Shop),
            Tab(eLobby.Unit, "icon_legion", "Lobby/Tab_Legion", eAlertCategory.LobbyBar_Legion),
            Tab(eLobby.Home, "icon_home", "Lobby/Tab_Home", eAlertCategory.LobbyBar_Lobby),
            Tab(eLobby.Mode, "icon_modes", "Lobby/Tab_Modes", eAlertCategory.LobbyBar_Mode),
            Tab(eLobby.Arena, "icon_arena", "Lobby/Tab_Arena", eAlertCategory.LobbyBar_Arena),
        ];
        SelectLobby((int)eLobby.Home, smooth: false);
        return Kit.Row(0f, _LobbyBarPool).FullWidth().At(Anchor.Bottom);
    }

    protected override void OnUpdate() => RefreshAlert();

    // A tab's screen may hide the bar, which ends the guard's routine.
    protected override void OnDisable() => IsClickLobby = false;

    // Lit daily deals need no case of their own: they are the top of the page.
    private static void OpenShop()
    {
        var shop = Panel<UIShop>();
        if (PlayerManager.getInstance.IsShamanRaffleLessonRunning)
            shop.OpenPanel(UIShop.eShopState.Shaman);
        else if (AlertManager.getInstance.IsCategoryAlert(eAlertCategory.Cell_HotDeal))
            shop.OpenPanel(UIShop.eShopState.HotDeal);
        else
            shop.OpenPanel();
    }

    private LobbyTab Tab(eLobby lobby, string icon, string term, eAlertCategory alert) =>
        new UiNode($"Tab{lobby}").Add(
            new LobbyTab(icon, term, alert, (_NonSelectWidth, _SelectedWidth), () => ClickLobby((int)lobby))
        );

    private IEnumerator ClickLobbyRoutine()
    {
        yield return Wait.Seconds(ClickGuardSeconds);
        IsClickLobby = false;
    }
}
