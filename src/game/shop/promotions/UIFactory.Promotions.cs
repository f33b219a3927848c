namespace Fangfield.Game;

public sealed partial class UIFactory
{
    /// <summary>Shows a promotion if its own rules allow it now; true when it opened.</summary>
    public bool CreateProductPopup(UIProductPopup.eType type, int value = 0) =>
        Panel<UIProductPopup>().OpenPanel(type, value);
}
