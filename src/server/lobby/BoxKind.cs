namespace Fangfield.Server;

/// <summary>What differs between a unit box and a hero box.</summary>
internal sealed record BoxKind(RewardKind Box, RewardKind Ticket, RewardKind Currency, DrawSource Source)
{
    public static BoxKind Unit { get; } =
        new(RewardKind.UnitBox, RewardKind.HornTicket, RewardKind.Gold, DrawSource.UnitBoxChance);

    public static BoxKind Hero { get; } =
        new(RewardKind.HeroBox, RewardKind.EggTicket, RewardKind.Gem, DrawSource.HeroBoxChance);

    /// <summary>The name of the day's count of videos watched for this kind.</summary>
    public string Videos => $"{Box}.Videos";
}
