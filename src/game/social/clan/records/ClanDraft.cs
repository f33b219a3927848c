namespace Fangfield.Game;

/// <summary>What the clan form holds: everything a clan is founded with, and all that its officers may change.</summary>
public sealed record ClanDraft(
    string Name,
    string Description,
    ClanData.ClanRegion Region,
    int ApprovalConditions,
    bool IsPrivate,
    int FlagColor,
    int FlagSymbol,
    int FlagSymbolColor
)
{
    public static ClanDraft Of(ClanData clan) =>
        new(
            clan.Name,
            clan.Description,
            clan.Region,
            clan.ApprovalConditions,
            clan.IsPrivate,
            clan.FlagColor,
            clan.FlagSymbol,
            clan.FlagSymbolColor
        );
}
