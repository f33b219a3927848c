namespace Fangfield.Server;

/// <summary>A player as a ranking, the opponent list or the battle log shows them.</summary>
internal sealed record RankRow(
    int Guid,
    int MemberId,
    string Nickname,
    int RankNo,
    int Tier,
    int Trophy,
    int DefenseLevel,
    int DefenseHero
)
{
    public const int Unranked = -1;

    public int Id => Guid;

    public bool IsAlreadyFight { get; init; }
}
