namespace Fangfield.Game;

/// <summary>A price on a dark pill.</summary>
public sealed class PriceTag : Widget
{
    private Image _icon = null!;
    private Label _amount = null!;

    public void Show(RewardData price, bool isLacking = false)
    {
        _icon.Sprite = UIFactory.GetRewardSprite(price.Key);
        _amount.Text = price.Amount.ToText();
        _amount.Color = PriceLook.Of(canPay: !isLacking);
    }

    protected override IUiPart Build() => Kit.Chip(_icon = Kit.Image().Sized(72f), _amount = Kit.Label(TextSize.Large));
}
