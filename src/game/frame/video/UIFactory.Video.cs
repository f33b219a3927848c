/*
 * Opens the ad-skip popup with the actions for its two buttons.
 */
namespace Fangfield.Game;

public sealed partial class UIFactory
{
    public UIUseAdSkip _UseAdSkip => Panel<UIUseAdSkip>();

    public void CreateUseAdSkip(Action actionYes, Action actionNo) => _UseAdSkip.OpenPanel(actionYes, actionNo);
}
