namespace Fangfield.Server;

/// <summary>
/// What one reply grants. The client adds these amounts to its own totals, so the reply must not carry the totals too.
/// </summary>
internal sealed record Bundle(List<Reward> Itemlist, List<Card> DeckList)
{
    /// <summary>The bundle with further members beside its own.</summary>
    public object With(object members) => Json.Merge(this, members);
}
