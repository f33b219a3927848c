namespace Fangfield.Server;

/// <summary>A player's part in one run of a gem event.</summary>
internal sealed class GemEventProgress : PlayerRecord
{
    public int GemEventId { get; set; }

    /// <summary>Bonus points: one per prize won.</summary>
    public int GemEventBonusTrial { get; set; }

    /// <summary>Bonus steps claimed.</summary>
    public int GemEventGetBonusReward { get; set; }
    public int IceBreakResetCount { get; set; }
}
