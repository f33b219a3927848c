namespace Fangfield.Game;

/// <summary>Owns every panel of the game scene, and knows which is current and which lie covered beneath it.</summary>
[InScene(GameApp.GameScene, Order = 100, Canvas = 1)]
public sealed partial class UIManager : Singleton<UIManager>
{
    // The groups up to this one each have a tab on the lobby bar.
    private const int LastLobbyGroup = 4;

    public UILobbyBar _UILobbyBar = null!;

    public PanelId _PanelIdx { get; private set; } = eUILobby.Home;
    public PanelId _LastPanelIdx { get; private set; }

    /// <summary>The covered and the inserted panels; the last is the topmost.</summary>
    public List<PanelId> _BeforeAddedPanelIdx { get; } = [];

    public int _BeforeAddedPanelCount => _BeforeAddedPanelIdx.Count;
    public bool _IsResourceOn { get; private set; } = true;
    public bool _IsLobbyBarOn { get; private set; } = true;

    public UiNode GetUIPanel(PanelId iPanelIdx) => (UiNode)Node[iPanelIdx.Group][iPanelIdx.Position];

    public T GetUIPanel<T>(PanelId iPanelIdx)
        where T : class => GetUIPanel(iPanelIdx).Require<T>();

    public UILobbyBar GetLobbyBar() => _UILobbyBar;

    public bool IsAddedPanel(PanelId iPanelIdx) => _PanelIdx == iPanelIdx || _BeforeAddedPanelIdx.Contains(iPanelIdx);

    public void FadeFX(PanelId panelIdx, bool bIn, Action? callback = null, bool isImmediate = false)
    {
        if (panelIdx == PanelId.None)
        {
            callback?.Invoke();
            return;
        }
        GetUIPanel<UIPanel>(panelIdx)
            .Transition(bIn ? UIPanel.eTransition.In : UIPanel.eTransition.Out, callback, isImmediate);
        if (bIn && IsPopupSoundPlay(panelIdx))
            SoundManager.Cached?.Play(SoundEffectConfig.Popup);
        if (bIn && IsEnableLobbyPanel(panelIdx))
            DailyTimeManager.getInstance.DailyReset();
    }

    /// <summary>Shows an overlay that takes no part in the stack.</summary>
    public void OpenPanel(PanelId iPanelIdx) => FadeFX(iPanelIdx, bIn: true);

    public void ClosePanel(PanelId iPanelIdx) => FadeFX(iPanelIdx, bIn: false);

    /// <summary>Opens a panel on top of the current one, which stays shown.</summary>
    public void AddPanel(PanelId iPanelIdx) => Add(iPanelIdx, isImmediate: false);

    public void AddPanelImmediate(PanelId iPanelIdx) => Add(iPanelIdx, isImmediate: true);

    public void ReturnAddedPanel(bool isImmediate = false)
    {
        if (_BeforeAddedPanelCount == 0)
            return;
        FadeFX(_PanelIdx, bIn: false, isImmediate: isImmediate);
        if (_BeforeAddedPanelCount == 0)
            return;
        MakeCurrent(_BeforeAddedPanelIdx[^1]);
        _BeforeAddedPanelIdx.RemoveAt(_BeforeAddedPanelCount - 1);
        SelectTab(_PanelIdx);
    }

    public void ReturnUntilAddedPanel(int number)
    {
        while (_BeforeAddedPanelCount > Math.Max(0, number))
            ReturnAddedPanel();
    }

    public void ReturnAllAddedPanel()
    {
        ReturnUntilAddedPanel(0);
        ClosePanel(_PanelIdx);
        MakeCurrent(PanelId.None);
    }

    /// <summary>Shows a panel that becomes current when the current one returns.</summary>
    public void InsertPanel(PanelId iPanelIdx)
    {
        if (IsAddedPanel(iPanelIdx))
            return;
        OpenPanel(iPanelIdx);
        _BeforeAddedPanelIdx.Add(iPanelIdx);
    }

    public void RemoveInsertedPanel(PanelId iPanelIdx)
    {
        if (_BeforeAddedPanelIdx.RemoveAll(id => id == iPanelIdx) > 0)
            ClosePanel(iPanelIdx);
    }

    /// <summary>Closes an added panel, whether it is the current one or lies covered.</summary>
    public void RemovePanel(PanelId iPanelIdx)
    {
        if (_PanelIdx == iPanelIdx)
            ReturnAddedPanel();
        else
            RemoveInsertedPanel(iPanelIdx);
    }

    /// <summary>Switches to another base screen, closing all that lies on the present one.</summary>
    /// <param name="force">Refreshes the panel if it is already current.</param>
    public void ChangePanel(PanelId iPanelIdx, bool force = false)
    {
        if (_PanelIdx == iPanelIdx && !force)
            return;
        if (_PanelIdx != iPanelIdx)
            ReturnUntilAddedPanel(0);
        if (_PanelIdx == iPanelIdx)
        {
            GetUIPanel(iPanelIdx).Refresh();
            return;
        }
        CheckOverlay(iPanelIdx);
        SelectTab(iPanelIdx);
        ClosePanel(_PanelIdx);
        MakeCurrent(iPanelIdx);
        OpenPanel(iPanelIdx);
    }

    public void ChangePanelIfNotAddedBefore(PanelId iPanelIdx)
    {
        if (!IsAddedPanel(iPanelIdx))
            ChangePanel(iPanelIdx);
    }

    public void ChangePanelWithDelay(PanelId iPanelIdx, float fDelay)
    {
        FadeFX(_PanelIdx, bIn: false, () => StartRoutine(ChangePanelWithDelayRoutine(iPanelIdx, fDelay)));
        MakeCurrent(iPanelIdx);
    }

    /// <summary>Shows or hides the two bars as a new base screen wants them.</summary>
    public void CheckOverlay(PanelId iCurIdx)
    {
        if (iCurIdx == PanelId.None)
            return;
        var panel = GetUIPanel<UIPanel>(iCurIdx);
        if (_IsResourceOn == panel.IsHideResources(isCurPanel: true))
        {
            _IsResourceOn = !_IsResourceOn;
            GetUIPanel<UIPanel>(eUIOverlay.Resources)
                .Transition(_IsResourceOn ? UIPanel.eTransition.In : UIPanel.eTransition.Out);
        }
        if (panel.IsHideLobbyBar() == UIPanel.eHideType.DontCare)
            return;
        _IsLobbyBarOn = panel.IsHideLobbyBar() == UIPanel.eHideType.Show;
        _UILobbyBar.SetActive(_IsLobbyBarOn);
    }

    // Others tell the game scene from the title by whether this manager has been found.
    protected override void OnCreate() => _ = getInstance;

    private void Add(PanelId panel, bool isImmediate)
    {
        if (IsAddedPanel(panel))
            return;
        FadeFX(panel, bIn: true, isImmediate: isImmediate);
        if (_PanelIdx != PanelId.None)
            _BeforeAddedPanelIdx.Add(_PanelIdx);
        if (!isImmediate)
            SelectTab(panel);
        MakeCurrent(panel);
    }

    private void MakeCurrent(PanelId panel) => (_LastPanelIdx, _PanelIdx) = (_PanelIdx, panel);

    private void SelectTab(PanelId panel)
    {
        if (panel != PanelId.None && panel.Group <= LastLobbyGroup)
            _UILobbyBar.SelectLobby(panel.Group, smooth: true);
    }

    private IEnumerator ChangePanelWithDelayRoutine(PanelId panel, float delay)
    {
        yield return Wait.Seconds(delay);
        OpenPanel(panel);
    }
}
