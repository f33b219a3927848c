/*
 * Carries the clan limits, fixed once initialised; ComputerClans also passes them whole as query
 * parameters, so property names must match the SQL.
 */
namespace Fangfield.Server;

/// <summary>The table "BtClanConfig". Times are in hours.</summary>
internal sealed class ClanConfig
{
    public int MaxMemberCount { get; init; }
    public int LeaveClanCoolTime { get; init; }
    public int DailyExileAvailableCount { get; init; }
    public int ClanListGettingCount { get; init; }
    public int ClanDeletableMemberCount { get; init; }
    public int UnitSupportCoolTime { get; init; }
    public int UnitExchangeCoolTime { get; init; }
    public int UnitSupportAvailableTime { get; init; }
    public int UnitExchangeAvailableTime { get; init; }
    public int ClanCreateGoldAmount { get; init; }
    public int ClanUnlockStage { get; init; }
}
