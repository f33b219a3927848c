namespace Fangfield.Server;

/// <summary>A ball of the player's ice board and the prize that it held.</summary>
internal sealed class BrokenBall : PlayerRecord
{
    public int GemEventId { get; set; }
    public int ProductSerial { get; set; }
    public int ProductNumber { get; set; }
    public int BallNumber { get; set; }
}
