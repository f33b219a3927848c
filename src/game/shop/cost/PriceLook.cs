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
}
