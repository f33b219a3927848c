namespace Fangfield.Game;

/// <summary>
/// How a price tells, before the tap, that the player cannot pay it: its button turns to stone and the price to red.
/// The tap then offers what is missing.
/// </summary>
public static class PriceLook
{
    public static bool CanPay(RewardData price) => Player.GetRewardKeyValue(price.Key) >= price.Amount;

    public static Color Of(bool canPay) => canPay ? Color.White : Tone.Danger.Light();

    /// <summary>The button keeps its own tone while the price can be paid.</summary>
    public static void Show(RaisedButton button, Tone tone, Label price, bool canPay)
    {
        button.Tone = canPay ? tone : Tone.Stone;
        price.Color = Of(canPay);
    }

    /// <summary>
    /// Keeps the button's look in step with the purse, every frame it is shown, for the price it asks now;
    /// no price (a free or video deal, a spent offer) leaves the button its own tone.
    /// </summary>
    public static RaisedButton KeepingPrice(this RaisedButton button, Label amount, Func<RewardData?> price)
    {
        button.View.Add(new Watch(() => button.Tone, tone => button.Tone = tone, amount, price));
        return button;
    }

    /// <summary>The same for a price shown on a filled pill of a tappable tile.</summary>
    public static Plate KeepingPrice(this Plate pill, Tone tone, Label amount, Func<RewardData?> price)
    {
        pill.View.Add(new Watch(() => tone, shown => pill.Style = Surface.Fill(tone = shown), amount, price));
        return pill;
    }

    private sealed class Watch(Func<Tone> getTone, Action<Tone> setTone, Label amount, Func<RewardData?> price)
        : Component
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
            bool canPay = price() is not { } asked || asked.Amount <= 0 || CanPay(asked);
            _shown = canPay ? _own : Tone.Stone;
            if (getTone() != _shown)
                setTone(_shown);
            amount.Color = Of(canPay);
        }
    }
}
