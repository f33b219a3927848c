/*
 * Turns rewards into bookings with the feature that keeps each kind, and into the bundle that
 * tells the client of them. Grant drops empty rewards, lets Resolve replace random cards by the
 * unit cards drawn, and then sends cards to the deck and the rest through Book.
 */
namespace Fangfield.Server;

/// <summary>The one way to give a player anything.</summary>
internal sealed class Rewards(Wallet wallet, Deck deck, Draws draws, Boxes boxes, Perks perks, Arena arena) : Feature
{
    /// <summary>Books the rewards and lists them in order, without the empty ones and with random cards drawn.</summary>
    public Bundle Grant(Player player, params IEnumerable<Reward> rewards)
    {
        var bundle = new Bundle([], []);
        // The query is lazy, so a random card is drawn only when the loop reaches it, after the
        // rewards before it are booked.
        foreach (Reward reward in rewards.Where(reward => !reward.IsEmpty).SelectMany(each => Resolve(player, each)))
        {
            bundle.Itemlist.Add(reward);
            if (reward.Key == RewardKind.UnitCard)
                bundle.DeckList.AddRange(deck.Add(player, Enumerable.Repeat(reward.Index, reward.Amount)));
            else
                Book(player, reward);
        }
        return bundle;
    }

    /// <summary>
    /// Draws once per card and counts equal faces: an amount of 5 that draws 7, 7, 9, 7, 9 becomes
    /// card 7 three times and card 9 twice.
    /// </summary>
    private IEnumerable<Reward> Resolve(Player player, Reward reward) =>
        reward.IsRandomCard
            ? Enumerable
                .Range(0, reward.Amount)
                .CountBy(_ => draws.Face(player, reward))
                .Select(cards => Reward.Card(cards.Key, cards.Value))
            : [reward];

    private void Book(Player player, Reward reward)
    {
        switch (reward.Key)
        {
            case RewardKind.UnitBox or RewardKind.HeroBox:
                boxes.Add(player, reward);
                break;
            case RewardKind.BattleBooster:
                perks.ExtendBattleBooster(player, reward.Amount);
                break;
            case RewardKind.Trophy:
                arena.AddTrophies(player, reward.Amount);
                break;
            case RewardKind.PvpToken:
                arena.AddTokens(player, reward.Amount);
                break;
            // The wallet throws for a kind outside its own list, so a new kind needs either a case
            // here or an entry there.
            default:
                wallet.Add(player, reward);
                break;
        }
    }
}
