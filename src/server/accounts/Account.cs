namespace Fangfield.Server;

/// <summary>Who a player is. Every other row of the player hangs off this one.</summary>
internal sealed class Account : PlayerRecord
{
    private const int FirstMemberId = 100_000;

    public string Nickname { get; set; } = "";
    public DateTime CreatedAt { get; set; }
    public DateTime RenamedAt { get; set; } = Clock.Never;

    /// <summary>The number that players see and quote.</summary>
    public int MemberId => FirstMemberId + PlayerId;

    public static int PlayerIdOf(int memberId) => memberId - FirstMemberId;
}
