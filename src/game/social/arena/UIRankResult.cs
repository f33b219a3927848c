namespace Fangfield.Game;

// TODO(arena): the popup; this declares only what the rank sequences call.
[Panel(eUIOverlay.RankResult)]
public sealed class UIRankResult : UIPanel
{
    public enum eRankResult
    {
        RankDown = -1,
        RankStay,
        RankUp,
    }

    public void OpenPanel(eRankResult result, int tier, Action? action = null) => action?.Invoke();

    protected override IUiPart Build() => Kit.Stack();
}
