/*
 * Keeps a card and an icon with an amount stacked in one place, and shows the one that fits the
 * reward. Build hides both, so nothing is seen until Show is called; a later call can switch the
 * face for another reward.
 */
namespace Fangfield.Game;

/// <summary>The one thing that a deal sells: a card, or an icon with its amount.</summary>
public sealed class WareFace : Widget
{
    private UILegionCard _card = null!;
    private UiNode _item = null!;
    private Image _icon = null!;
    private Label _amount = null!;

    public void Show(RewardData ware)
    {
        _card.SetActive(ware.IsCard);
        _item.SetActive(!ware.IsCard);
        // The card is filled only for a card reward; for any other it keeps its old content, out
        // of sight.
        if (ware.IsCard)
        {
            _card.SetUnitCard(LegionCardType.ShopPackage, UIRewardCell.FaceOf(ware));
            _card.SetAmount(ware.Amount);
        }
        _icon.Sprite = UIFactory.GetRewardSprite(ware.Key);
        // A battle booster's amount is worded by GetAmountDate after a plus sign; any other amount
        // is the bare number, so 500 reads "500".
        _amount.Text =
            ware.Key == eReward.BattleBooster ? $"+{UIRewardCell.GetAmountDate(ware.Amount)}" : $"{ware.Amount}";
    }

    protected override IUiPart Build() =>
        Kit.Stack(
                _card = Kit.Make<UILegionCard>().Hidden(),
                _item = Kit.Stack(
                        _icon = Kit.Image().Sized(170f).At(Anchor.Top, 0f, -8f),
                        _amount = Kit.Label(TextSize.Large).At(Anchor.Bottom)
                    )
                    .Hidden()
            )
            .Sized(200f, 234f)
            .ScaledToFit();
}
