namespace Fangfield.Server;

/// <summary>Who a player is. Every other row of the player hangs off this one.</summary>
internal sealed class Account : PlayerRecord
{
    private const int FirstMemberId = 100_000;

    public string Nickname { get; set; } = "";
    public DateTime CreatedAt { get; set; }
    public DateTime RenamedAt { get; set; } = Clock.Never;

    /// <summary>The number that players see and quote.</summary>
    public int MemberId => MemberIdOf(PlayerId);

    public static int MemberIdOf(int playerId) => FirstMemberId + playerId;

    public static int PlayerIdOf(int memberId) => memberId - FirstMemberId;

    /// <summary>
    /// The number that the game shows, from one that an operator wrote: "#100001", "100001" or 100001. A number below
    /// the first one shown is taken for an account's own id, as older settings named players.
    /// </summary>
    public static int? MemberIdOf(string written) =>
        int.TryParse(written.Trim().TrimStart('#'), out int number) && number > 0
            ? number < FirstMemberId
                ? MemberIdOf(number)
                : number
            : null;
}
