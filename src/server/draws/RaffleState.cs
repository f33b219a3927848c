namespace Fangfield.Server;

/// <summary>How far a player has come in the quick raffle and the shaman's summons.</summary>
internal sealed class RaffleState : PlayerRecord
{
    public const int FirstPrice = 100;
    public const int PriceStep = 40;

    /// <summary>The gold price of the next quick draw.</summary>
    public int RafflePrice { get; set; } = FirstPrice;

    /// <summary>Single summons so far.</summary>
    public int ShamanRaffleCount { get; set; }

    internal int QuickDraws => (RafflePrice - FirstPrice) / PriceStep;
}
