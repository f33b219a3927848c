namespace Fangfield.Server;

/// <summary>The wait of a player's next box of one kind.</summary>
internal sealed class BoxTimer : PlayerRecord
{
    public RewardKind Box { get; set; }
    public DateTime StartedAt { get; set; }
    public int Opened { get; set; }
}
