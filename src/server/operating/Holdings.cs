namespace Fangfield.Server;

/// <summary>What the server holds for one player.</summary>
public sealed record Holdings(
    int PlayerId,
    int Stage,
    IReadOnlyDictionary<string, long> Balances,
    IReadOnlyList<(long Id, int Index, int Exp)> Cards
);
