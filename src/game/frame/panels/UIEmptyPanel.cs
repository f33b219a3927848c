namespace Fangfield.Game;

/// <summary>Holds a position that has no panel, so that those after it keep their ids.</summary>
public sealed class UIEmptyPanel : UIPanel
{
    protected override IUiPart Build() => Kit.Stack();
}
