namespace Fangfield.Game;

/// <summary>The button that seals a trade: it shows the price, and is off while the player cannot go ahead.</summary>
public sealed class ExchangeButton(string term, Action onClick) : Widget
{
    private Button _button = null!;
    private Label _price = null!;
    private string? _obstacle;

    public static ExchangeButton Make(string term, Action onClick) =>
        new UiNode().Add(new ExchangeButton(term, onClick));

    /// <param name="unitIndex">A card of the trade's grade, or 0 for none yet.</param>
    /// <param name="obstacleTerm">What stands in the way beside the price, if anything.</param>
    public void Show(int unitIndex, string? obstacleTerm)
    {
        int price = unitIndex == 0 ? 0 : ClanUnitExchange.PriceOf(unitIndex);
        _price.Text = $"{price}";
        _obstacle =
            obstacleTerm ?? (PlayerManager.getInstance.Gold < price ? "System/Clan_Refused_NotEnoughGold" : null);
        _button.IsInteractable = _obstacle is null;
    }

    protected override IUiPart Build() =>
        _button = Kit.Button(
                Tone.Go,
                onClick,
                Kit.Row(
                    14f,
                    Kit.Label(TextSize.Large, term),
                    Kit.Icon("reward_gold", 68f),
                    _price = Kit.Label(TextSize.Large)
                )
            )
            .Sized(600f, 124f)
            .Named("Exchange")
            .DisabledBecause(() => Translation.Get(_obstacle!));
}
