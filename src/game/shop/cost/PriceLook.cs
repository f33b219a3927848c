namespace Fangfield.Game;

/// <summary>
/// How a price tells, before the tap, that the player cannot pay it: its button turns to stone and the price to red.
/// The tap then offers what is missing.
/// </summary>
public static class PriceLook
{
    public static bool CanPay(RewardData price) => Player.GetRewardKeyValue(price.Key) >= price.Amount;

    public static Color Of(bool canPay) => canPay ? Color.White : Tone.Danger.Light();

    /// <summary>
    /// Keeps the button's look in step with the purse, every frame it is shown, for the price it asks now;
    /// no price (a free or video deal, a spent offer) leaves the button its own tone. A button whose owner
    /// may set it to stone for a cause of its own names its tone with <paramref name="own"/>.
    /// </summary>
    public static RaisedButton KeepingPrice(
        this RaisedButton button,
        Label amount,
        Func<RewardData?> price,
        Func<Tone>? own = null
    ) => button.KeepingPrices([(amount, price)], own);

    /// <summary>The same for a button that asks several prices at once: it is in reach only when all are.</summary>
    public static RaisedButton KeepingPrices(
        this RaisedButton button,
        (Label Amount, Func<RewardData?> Price)[] prices,
        Func<Tone>? own = null
    )
    {
        button.View.Add(new Watch(() => button.Tone, tone => button.Tone = tone, prices, own));
        return button;
    }

    /// <summary>The same for a price shown on a filled pill of a tappable tile.</summary>
    public static Plate KeepingPrice(this Plate pill, Tone tone, Label amount, Func<RewardData?> price)
    {
        pill.View.Add(
            new Watch(() => tone, shown => pill.Style = Surface.Fill(tone = shown), [(amount, price)], own: null)
        );
        return pill;
    }

    private sealed class Watch(
        Func<Tone> getTone,
        Action<Tone> setTone,
        (Label Amount, Func<RewardData?> Price)[] prices,
        Func<Tone>? own
    ) : Component
    {
        private Tone _own = getTone();
        private Tone _shown = getTone();

        protected override void OnEnable() => Apply();

        protected override void OnUpdate() => Apply();

        private void Apply()
        {
            // A tone the owner set since the last frame is the button's own.
            if (getTone() != _shown)
                _own = getTone();
            if (own is not null)
                _own = own();
            bool all = true;
            foreach (var (amount, price) in prices)
            {
                bool canPay = price() is not { } asked || asked.Amount <= 0 || CanPay(asked);
                amount.Color = Of(canPay);
                all &= canPay;
            }
            _shown = all ? _own : Tone.Stone;
            if (getTone() != _shown)
                setTone(_shown);
        }
    }
}
