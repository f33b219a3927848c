/*
 * Puts the hero's name beside the countdown; the base Initialize runs first because Product is
 * read after it, and Product.StartStage serves here as the key of the hero's unit.
 */
namespace Fangfield.Game;

/// <summary>A hero's deal, which names the hero.</summary>
public sealed class UIShopLevelUpDealCell : UIShopTimedDealCell
{
    private Label _DescriptionText = null!;

    public override void Initialize(int productId)
    {
        base.Initialize(productId);
        _DescriptionText.Term = $"Unit/{DataManager.getInstance.GetUnit(Product.StartStage)!.LocalKey}";
    }

    protected override IUiPart Build() =>
        Banner(Tone.Magic, Kit.Row(16f, _DescriptionText = Kit.Label().Tinted(Tone.Main.Light()), Timer()));
}
