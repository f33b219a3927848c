namespace Fangfield.Game;

public sealed partial class UIManager
{
    public bool _IsDeviceBack { get; private set; } = true;

    /// <summary>Switches the back key on or off.</summary>
    public void DeviceBack(bool active) => _IsDeviceBack = active;

    /// <summary>One press of the back key; true when it was acted on.</summary>
    public bool IsDeviceBack()
    {
        GameManager.getInstance.Haptic(HapticKind.MediumImpact);
        if (IsBackKeyBlocked())
            return false;
        if (GetUIPanel(eUIOverlay.ProductPopup).IsActive)
            return GetUIPanel<UIPanel>(eUIOverlay.ProductPopup).OnBackKey();

        if (BackCloses.Contains(_PanelIdx))
            ReturnAddedPanel();
        else if (BackLeadsHome.Contains(_PanelIdx))
            ChangePanelIfNotAddedBefore(eUILobby.Home);
        else if (BackLeadsToModes.Contains(_PanelIdx))
            ChangePanel(eUIMode.Mode);
        else if (_PanelIdx == eUILobby.Home)
            AskToQuit();
        else
            return _PanelIdx != PanelId.None && GetUIPanel<UIPanel>(_PanelIdx).OnBackKey();
        return true;
    }

    protected override void OnStart() => StartRoutine(DeviceBackRoutine());

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus && _PanelIdx == eUIInGame.Battle)
            Panel<UIBattle>().Pause(true);
    }

    private bool IsBackKeyBlocked() =>
        !_IsDeviceBack
        || GetUIPanel(eUIOverlay.ServerConnecting).IsActive
        || GetUIPanel(eUIOverlay.Tutorial).IsActive
        || (BackIgnoredInTutorial.Contains(_PanelIdx) && TutorialManager.getInstance._IsTutorial);

    private static void AskToQuit() =>
        UIFactory.getInstance.CreateYesOrNo(
            Translation.Get("System/Quit"),
            Translation.Get("System/ReallyQuit"),
            () => World.Current.IsQuitRequested = true,
            null
        );

    private IEnumerator DeviceBackRoutine()
    {
        while (true)
        {
            if (Input.WasPressed(Key.Back))
                Guard.Run(() => IsDeviceBack());
            yield return null;
        }
    }
}
