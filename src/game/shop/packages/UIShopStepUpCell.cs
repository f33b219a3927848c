namespace Fangfield.Game;

/// <summary>One step of a chain of packages.</summary>
public sealed class UIShopStepUpCell : UIShopIAPContent
{
    public bool IsLocked() => Product.IsLocked();

    protected override IUiPart Build() => Banner(Tone.Go);
}
