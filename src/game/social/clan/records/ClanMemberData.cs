/*
 * Holds a player's membership and derives from PermissionLevel what the player may do. Rules about
 * the clan look only at the player's own level, while those about another member also look at the
 * target's.
 */
namespace Fangfield.Game;

/// <summary>A player's membership of a clan, and what its rank allows.</summary>
public sealed class ClanMemberData
{
    public const int MemberLevel = 0;
    /// <summary>
    /// Levels are compared by order, so one between 0 and 4 counts as below sub-leader: it can be
    /// promoted, but not demoted.
    /// </summary>
    public const int SubLeaderLevel = 4;
    public const int LeaderLevel = 5;

    public long Guid { get; set; }

    /// <summary>0 while the player is in no clan.</summary>
    public long Cid { get; set; }
    public int PermissionLevel { get; set; }
    public int Point { get; set; }
    public string Nickname { get; set; } = "";
    public DateTime LastLeaveClanTime { get; set; }
    public DateTime LastUnitSupportTime { get; set; }
    public DateTime LastUnitExchangeTime { get; set; }

    public bool CanReviewApplications => PermissionLevel >= LeaderLevel;
    public bool CanEditClan => PermissionLevel >= SubLeaderLevel;
    public bool CanDeleteClan => PermissionLevel >= LeaderLevel;
    /// <summary>
    /// The opposite of CanDeleteClan: a leader may delete the clan but not leave it.
    /// </summary>
    public bool CanLeave => PermissionLevel < LeaderLevel;

    /// <summary>
    /// The target must rank strictly lower: 5 may exile 4, but 4 may not exile another 4, and
    /// nobody can exile themselves.
    /// </summary>
    public bool CanExile(ClanMemberData target) => CanEditClan && target.PermissionLevel < PermissionLevel;

    public bool CanDelegateTo(ClanMemberData target) =>
        PermissionLevel >= LeaderLevel && target.PermissionLevel == SubLeaderLevel;

    public bool CanPromote(ClanMemberData target) => CanEditClan && target.PermissionLevel < SubLeaderLevel;

    public bool CanDemote(ClanMemberData target) => CanEditClan && target.PermissionLevel == SubLeaderLevel;
}
