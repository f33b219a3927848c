namespace Fangfield.Server;

/// <summary>A player's place in a clan. The row outlasts the membership, and its waiting times with it.</summary>
internal sealed class ClanMember : PlayerRecord
{
    public const int NoClan = 0;

    public const int Ordinary = 0;
    public const int SubLeader = 4;
    public const int Leader = 5;

    public int Cid { get; set; }
    public int PermissionLevel { get; set; }
    public int Point { get; set; }
    public DateTime LastLeaveClanTime { get; set; } = Clock.Never;
    public DateTime LastUnitSupportTime { get; set; } = Clock.Never;
    public DateTime LastUnitExchangeTime { get; set; } = Clock.Never;

    internal Player Player => new(PlayerId);
}
