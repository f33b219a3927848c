namespace Fangfield.Game;

/// <summary>A price on a dark pill.</summary>
public sealed class PriceTag : Widget
{
    private Image _icon = null!;
    private Label _amount = null!;

    /// <summary>The price shown last, null before the first.</summary>
    public RewardData? Price { get; private set; }

    public Label Amount => _amount;

    public void Show(RewardData price, bool isLacking = false)
    {
        Price = price;
        _icon.Sprite = UIFactory.GetRewardSprite(price.Key);
        _amount.Text = price.Amount.ToText();
        _amount.Color = PriceLook.Of(canPay: !isLacking);
    }

    protected override IUiPart Build() => Kit.Chip(_icon = Kit.Image().Sized(72f), _amount = Kit.Label(TextSize.Large));
}
