namespace Fangfield.Server;

/// <summary>What a clan's founder chooses, and its officers may change.</summary>
internal sealed record Charter(
    string Name,
    string Description,
    string Region,
    int ApprovalConditions,
    string IsPrivate,
    int FlagSymbol,
    int FlagSymbolColor,
    int FlagColor
)
{
    /// <summary>The size of each of the client's three flag pools.</summary>
    public const int FlagChoices = 12;

    /// <summary>The regions that the client names, spelt as it spells them.</summary>
    public static readonly string[] Regions = ["KR", "EN"];

    /// <summary>The player who sends it.</summary>
    public int Guid { get; init; }

    public void Validate()
    {
        PlayerText.Require(Name, PlayerTextKind.ClanName);
        PlayerText.Require(Description, PlayerTextKind.ClanDescription);
        Refusal.Unless(
            Regions.Contains(Region) && ApprovalConditions is 0 or 1 && bool.TryParse(IsPrivate, out _),
            ResultCode.BadRequest
        );
        Refusal.Unless(
            new[] { FlagSymbol, FlagSymbolColor, FlagColor }.All(choice => choice is >= 0 and < FlagChoices),
            ResultCode.BadRequest
        );
    }
}
