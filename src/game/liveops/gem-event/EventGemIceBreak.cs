namespace Fangfield.Game;

/// <summary>A broken ball of the ice board and the prize it held.</summary>
public sealed class EventGemIceBreak : IProcessedData
{
    public int ProductSerial { get; set; }
    public int ProductNumber { get; set; }

    /// <summary>Position on the board, from 0.</summary>
    public int BallNumber { get; set; }

    public object GetKey() => Key;

    /// <summary>Also the key of the prize row.</summary>
    public int Key => EventGemReward.GetKey(ProductSerial, ProductNumber);
}
