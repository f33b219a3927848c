namespace Fangfield.Game;

/// <summary>One tab of a <see cref="UIToggleActivePanel"/>; it may lack any part.</summary>
public sealed record ToggleActivePanelInfo(IUiPart? _OnButtonObject, IUiPart? _OffButtonObject, IUiPart? _Panel)
{
    public void Toggle(bool toggle)
    {
        _OnButtonObject?.View.SetActive(toggle);
        _OffButtonObject?.View.SetActive(!toggle);
        _Panel?.View.SetActive(toggle);
    }
}
