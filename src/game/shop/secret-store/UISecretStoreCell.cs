/*
 * Shows one line of the secret store as a row of deal slots with the reroll button beside them.
 * Build makes the slots and labels, SetStore then gives each slot its place in the offer and
 * remembers the line, and Refresh brings purchases and rerolls up to date. SetStore ends by
 * calling Refresh itself, so a later Refresh is needed only when purchases or rerolls change while
 * the offer stays.
 */
namespace Fangfield.Game;

/// <summary>One line of the secret store: a shelf of wares and the button that deals it again.</summary>
public sealed class UISecretStoreCell : FlyingCell
{
    public RaisedButton _RefreshButton = null!;
    public UISecretStoreDealCell[] _SecretStoreDeals = [];
    private Label _RefreshCostText = null!;
    private Label _RefreshCountText = null!;
    private int _Line;

    /// <param name="onPurchase">Gets the id of the product that was bought.</param>
    public void SetStore(int line, List<MyShopSecretItem> offer, Action<int> onPurchase, Action onRefresh)
    {
        _Line = line;
        // Places count from 1 while the array counts from 0, so the first slot looks for place 1
        // of the line.
        foreach (var (i, slot) in _SecretStoreDeals.Index())
            slot.SetProduct(line, place: i + 1, offer, onPurchase);
        _RefreshButton.Support.SetListener(onRefresh);
        _RefreshCostText.Text = $"{DataManager.getInstance._GlobalConfig.SecretShop_ResetPrice}";
        Refresh();
    }

    public void Refresh()
    {
        Array.ForEach(_SecretStoreDeals, slot => slot.Refresh());
        _RefreshButton.IsInteractable = UISecretStore.RerollsLeft(_Line) > 0;
        _RefreshCountText.Text = UISecretStore.RerollsText(_Line);
    }

    protected override IUiPart Build()
    {
        // The number of slots is fixed here and not by the offer's length, so a place without a
        // ware still gets a slot, which shows itself as empty.
        _SecretStoreDeals = Kit.Repeat(UISecretStore.Places, _ => Kit.Make<UISecretStoreDealCell>());
        var face = Kit.Column(
                2f,
                Kit.Icon("icon_refresh", 84f),
                Kit.Amount(Kit.Icon("reward_gem", 50f), _RefreshCostText = Kit.Label())
            )
            .Justified(0.5f);
        _RefreshButton = Kit.Button(Tone.Neutral, null, face)
            .Sized(190f, 200f)
            .DisabledBecause("Shop/SecretShop_Reset_Limit")
            .KeepingPrice(
                _RefreshCostText,
                () => new RewardData(eReward.Gem, DataManager.getInstance._GlobalConfig.SecretShop_ResetPrice)
            );
        return Kit.Plate(
                Surface.Block(Tone.Wood),
                Kit.Row(
                    14f,
                    [
                        .. _SecretStoreDeals,
                        Kit.Column(10f, _RefreshButton, _RefreshCountText = Kit.Label(TextSize.Small)).Growing(),
                    ]
                )
            )
            .Padded(22f, 16f, 22f, 28f);
    }
}
