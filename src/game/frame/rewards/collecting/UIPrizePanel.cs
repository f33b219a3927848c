namespace Fangfield.Game;

/// <summary>A panel that hands something over. While one is up, the resource bar does not lead away to the shop.</summary>
public abstract class UIPrizePanel : UIPanel
{
    public Label _TitleText = null!;
    public Button _ConfirmButton = null!;

    protected override void OnEnable() => Panel<UIResources>().SetAddButtons(false);

    protected override void OnDisable()
    {
        if (!IsSceneEnding && !Panels.IsCollectPanel())
            Panel<UIResources>().SetAddButtons(true);
    }

    protected Plate TitleRibbon() => Kit.Ribbon(Tone.Main, _TitleText = Kit.Heading()).Sized(760f, 132f).PoppingIn();
}
