namespace Fangfield.Game;

/// <summary>Tabs that swap a lit and an unlit button and show one page.</summary>
public sealed class UIToggleActivePanel(params List<ToggleActivePanelInfo> togglePool)
{
    public List<ToggleActivePanelInfo> _TogglePool { get; } = togglePool;
    public int iToggle { get; private set; }

    public void Toggle(int num)
    {
        foreach (var (i, tab) in _TogglePool.Index())
            tab.Toggle(i == num);
        iToggle = num;
    }
}
