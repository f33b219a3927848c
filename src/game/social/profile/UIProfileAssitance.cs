namespace Fangfield.Game;

// TODO(profile): the menu; this declares only what the arena lists call.
[Panel(eUIOverlay.ProfileAssitance)]
public sealed class UIProfileAssitance : UIPanel
{
    public void SetPanel(UIProfile.eProfileType type) { }

    public void SetProfileButton(int guid) { }

    public void SetFormationButton(RankData row) { }

    public void OpenPanel(UiNode target) { }

    protected override IUiPart Build() => Kit.Stack();
}
