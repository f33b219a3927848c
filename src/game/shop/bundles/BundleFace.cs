/*
 * Build creates the picture and the label, and Show fills them from the bundle and its first
 * reward slot, so Show needs a widget already built.
 */
namespace Fangfield.Game;

/// <summary>A bundle's picture and how much it holds.</summary>
public sealed class BundleFace : Widget
{
    private Image _picture = null!;
    private Label _amount = null!;

    public void Show(ShopData bundle)
    {
        _picture.Sprite = ShopKit.BundlePicture(bundle);
        _amount.Text = $"{bundle.Reward_0.Amount}";
    }

    protected override IUiPart Build() =>
        Kit.Stack(
            _picture = Kit.Image().Sized(230f).At(Anchor.Top),
            _amount = Kit.Label(TextSize.Large).At(Anchor.Bottom, 0f, 4f)
        );
}
