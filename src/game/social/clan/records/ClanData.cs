using System.Text.Json.Serialization;

namespace Fangfield.Game;

/// <summary>One clan, as lists and the clan's own screens show it.</summary>
public sealed class ClanData
{
    public const int OpenToAll = 0;
    public const int ByApproval = 1;

    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum ClanRegion
    {
        KR,
        EN,
    }

    public long Cid { get; set; }
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";
    public int Level { get; set; }
    public int Point { get; set; }
    public ClanRegion Region { get; set; }
    public int MemberCount { get; set; }

    /// <summary>The most members the clan takes.</summary>
    public int HopeMemberCount { get; set; }

    /// <summary>0: anyone joins at once; 1: the leader approves.</summary>
    public int ApprovalConditions { get; set; }
    public bool IsPrivate { get; set; }
    public int FlagSymbol { get; set; }
    public int FlagSymbolColor { get; set; }
    public int FlagColor { get; set; }
    public int DailyExileCount { get; set; }
}
