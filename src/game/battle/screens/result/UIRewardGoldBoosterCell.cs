namespace Fangfield.Game;

/// <summary>The "×2" that lands on a boosted gold cell. It lasts until the cell is hidden.</summary>
public sealed class UIRewardGoldBoosterCell : Widget
{
    protected override IUiPart Build() =>
        Kit.Tag(Tone.Danger, Kit.Label(TextSize.Tiny).Showing("×2")).At(Anchor.TopRight, 20f, 16f).PoppingIn();

    protected override void OnDisable() => Node.Destroy();
}
