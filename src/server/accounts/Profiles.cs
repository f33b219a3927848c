/*
 * Answers requests about a player named by guid, gathering the answer from the features that own
 * the data and keeping no state itself. The three calls first pass the guid through
 * Accounts.Existing, so an unknown one is refused with UserNotFound before anything else is read.
 * The results are then merged into the flat objects or sections that the game receives.
 */
namespace Fangfield.Server;

/// <summary>The look-ups that any player may make about any other.</summary>
internal sealed class Profiles(
    Accounts accounts,
    Wallet wallet,
    Deck deck,
    Perks perks,
    Raffles raffles,
    Modes modes,
    Lessons lessons,
    Arena arena,
    Rankings rankings,
    SecretStore secretStore,
    VideoRewards videoRewards
) : Feature
{
    /// <summary>
    /// The mode section depends on who asks: the player himself gets Describe, anyone else
    /// DescribeToOthers.
    /// </summary>
    [Get("v1/asset/assetTotal/{guid}")]
    public object GetAssetTotal(Call call, int guid)
    {
        Player player = accounts.Existing(guid);
        // Keys are lower-cased to become the field names of the reply. Values are held as object
        // so that the nickname, a text, can join the amounts.
        var asset = wallet
            .Totals(player)
            .ToDictionary(total => total.Key.ToLowerInvariant(), object (total) => total.Value);
        asset["nickname"] = accounts.Of(player).Nickname;
        asset["trophyHighest"] = arena.Of(player).TrophyHighest;
        asset["inboxAdReward"] = videoRewards.InboxOffer(player);
        return new
        {
            asset = Json.Merge(asset, perks.Of(player)),
            pvp = arena.Of(player),
            shop = Json.Merge(raffles.Of(player), secretStore.Rerolls(player)),
            mode = player == call.Player ? modes.Describe(player) : modes.DescribeToOthers(player),
            tutorial = lessons.Of(player),
        };
    }

    [Get("v1/asset/asset/info/{guid}")]
    public object GetProfile(int guid)
    {
        Player player = accounts.Existing(guid);
        Account account = accounts.Of(player);
        // Holds the fields that neither modes nor arena supplies here; the overall rank is looked
        // up in the rankings for this reply.
        var identity = new
        {
            guid,
            account.Nickname,
            account.MemberId,
            RankHighest = rankings.OwnOverallRank(player),
        };
        return Json.Merge(Json.Merge(modes.Of(player), arena.Of(player)), identity);
    }

    [Get("v1/deck/{guid}", OnlyReads = true)]
    public List<Card> GetDeck(int guid) => deck.Of(accounts.Existing(guid));
}
