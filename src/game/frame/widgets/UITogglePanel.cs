/*
 * Recolours all tabs on each choice and shows only the chosen page.
 */
namespace Fangfield.Game;

/// <summary>Tabs that show which of them is chosen by their colours.</summary>
public sealed class UITogglePanel(params List<TogglePanelInfo> togglePool)
{
    /// <summary>
    /// The colours are read on each Toggle, so a changed one appears only at the next call.
    /// </summary>
    public Color _On_BackgroundColor = Color.Bytes(157, 201, 212);
    public Color _Off_BackgroundColor = Color.Bytes(123, 108, 169);
    public Color _On_TextColor = Color.White;
    public Color _Off_TextColor = Color.Bytes(131, 90, 96);

    public List<TogglePanelInfo> _TogglePool { get; } = togglePool;

    /// <summary>
    /// An index outside the list, such as -1, leaves no tab chosen and hides all the pages.
    /// </summary>
    public void Toggle(int num)
    {
        foreach (var (i, tab) in _TogglePool.Index())
            tab.Toggle(
                i == num,
                i == num ? _On_BackgroundColor : _Off_BackgroundColor,
                i == num ? _On_TextColor : _Off_TextColor
            );
    }
}
