namespace Fangfield.Server;

/// <summary>One clan, as the client takes it.</summary>
internal sealed class Clan
{
    /// <summary>The points from level 1 to level 2; level n takes (n - 1)² times as many.</summary>
    private const double PointsOfFirstLevel = 25;

    public int Cid { get; set; }
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";
    public string Region { get; set; } = "";

    /// <summary>0: anyone joins at once; 1: the leader approves.</summary>
    public int ApprovalConditions { get; set; }

    /// <summary>Found only by its whole name.</summary>
    public bool IsPrivate { get; set; }
    public int FlagSymbol { get; set; }
    public int FlagSymbolColor { get; set; }
    public int FlagColor { get; set; }
    public int Point { get; set; }
    public int MemberCount { get; set; }
    public int HopeMemberCount { get; set; }
    public int DailyExileCount { get; set; }

    public int Level => 1 + (int)Math.Sqrt(Point / PointsOfFirstLevel);

    internal bool NeedsApproval => ApprovalConditions == 1;
}
