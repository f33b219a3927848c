namespace Fangfield.Server;

/// <summary>When a player last emptied the reward chest.</summary>
internal sealed class ChestTimer : PlayerRecord
{
    public DateTime? EmptiedAt { get; set; }
}
