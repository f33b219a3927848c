/*
 * Exercises what players do with their cards: merging, raising heroes, the altar, the defence grid
 * and the two kinds of draw. Cards are handed out by index and then addressed by the deck ids that
 * GiveCards returns. Tests usually try the refused calls first, which must cost nothing, then make
 * the accepted call and read the result from the answer and the player's holdings.
 */
namespace Fangfield.Server.Tests;

/// <summary>Merges, level-ups, the altar, the defence legion and the draws.</summary>
public sealed class DeckTests : ServerTest
{
    [Fact]
    public void A_merge_keeps_the_targets_id_and_takes_only_two_equal_cards_of_ones_own()
    {
        TestPlayer player = SignIn();
        long[] third = player.GiveCards(100002, 2),
            last = player.GiveCards(100003, 2);
        long foreign = SignIn().GiveCards(100002, 1)[0];

        player.IsRefused(ResultCode.BadRequest, "MergeUnit", Pair(third[0], third[0]));
        player.IsRefused(ResultCode.BadRequest, "MergeUnit", Pair(third[0], last[0]));
        player.IsRefused(ResultCode.NotFound, "MergeUnit", Pair(third[0], foreign));
        // The player has no stones to pay with yet, so the answers before the last one show that
        // the cards are checked ahead of the price.
        player.IsRefused(ResultCode.MaxLevel, "MergeUnit", Pair(last[0], last[1]));
        player.IsRefused(ResultCode.NotEnoughGrowthStone, "MergeUnit", Pair(third[1], third[0]));

        player.Give(RewardKind.GrowthStone, 100);
        // The second card is the target, so its id must survive with the index raised from 100002
        // to 100003, while the first card is used up.
        Assert.Equal(
            100,
            player.Changes(RewardKind.GrowthStone, -100, "MergeUnit", Pair(third[1], third[0])).Int("CostGrowthStone")
        );
        Assert.Contains((third[1], 100003, 0), player.Holdings.Cards);
        Assert.DoesNotContain(third[0], player.Call("deck").Each("Id").Select(id => (long)id));

        static object Pair(long toDeckId, long fromDeckId) => new { toDeckId, fromDeckId };
    }

    [Fact]
    public void Merging_all_cascades_through_the_free_levels_and_keeps_the_oldest_card()
    {
        TestPlayer player = SignIn();
        long oldest = player.GiveCards(100000, 8)[0];
        player.Give(RewardKind.GrowthStone, 500);

        JsonNode merged = player.Changes(RewardKind.GrowthStone, 0, "MergeUnitAll");

        // One 100000 was in the deck already, which makes nine. Four merges give four 100001 and
        // two more give two 100002, six in all, with one card left over. The pair of 100002 stays
        // unmerged, because that step costs stones, and none of the 500 may be spent.
        Assert.Equal([100000, 100002, 100002], player.Cards);
        Assert.Equal(
            (6, 2, 0),
            (merged.Int("MergeCount"), merged.Int("Merge3LevelCount"), merged.Int("Merge4LevelCount"))
        );
        Assert.Contains((oldest, 100002, 0), player.Holdings.Cards);
    }

    [Fact]
    public void Spare_heroes_are_experience_and_a_level_up_opens_a_deal_for_its_hours()
    {
        TestPlayer player = SignIn(stage: 15);
        var hero = new { deckId = player.GiveCards(210000, 1).Single() };
        var deal = new { productId = 1000101 };
        player.IsRefused(ResultCode.NotEnoughExp, "UpgradeHero", hero);
        player.IsRefused(ResultCode.NotOnSale, "BuyShop", deal);
        // Further copies of a hero already held turn into experience, which the first try lacked.
        player.GiveCards(210000, 2);

        JsonNode raised = player.Changes(RewardKind.Gold, -300, "UpgradeHero", hero);

        // One of the two spare copies is left as experience, so the next refusal is about the
        // level itself.
        Assert.Equal((210001, 1), (raised["Deck"]!.Int("Index"), raised["Deck"]!.Int("Exp")));
        Assert.Equal(1000101, raised["ShopHotDeal"]!.Int("ProductId"));
        player.IsRefused(ResultCode.MaxLevel, "UpgradeHero", hero);
        player.Call("BuyShop", deal);
        // The deal opened with the level-up and is over after 2.1 hours.
        Wait(hours: 2.1);
        player.IsRefused(ResultCode.NotOnSale, "BuyShop", deal);
    }

    [Fact]
    public void The_altar_takes_the_days_four_families_and_raises_the_target_by_their_stars()
    {
        TestPlayer player = SignIn(stage: 15);
        JsonNode altar = player.Call("GetGrowthAltar");
        // The families differ by day, so the offers are made up from what the altar asks for and
        // not from fixed indexes.
        int[] families = [.. Enumerable.Range(1, 4).Select(slot => altar.Int($"offerDeckIndex{slot}"))];
        long[] offers = [.. families.Select(family => player.GiveCards(family == 100000 ? 100002 : family, 1)[0])];
        long target = player.GiveCards(100000, 1)[0];

        player.IsRefused(ResultCode.BadRequest, "PlayGrowthAltar", Offer([offers[0], offers[0], offers[2], offers[3]]));
        JsonNode played = player.Changes(RewardKind.GrowthStone, -20, "PlayGrowthAltar", Offer(offers));

        // The target goes up two steps, from 100000 to 100002, and the four offered cards are
        // gone.
        Assert.Equal(100002, played["NewDeck"]!.Int("Index"));
        Assert.Empty(player.Holdings.Cards.Select(card => card.Id).Intersect(offers));
        // The offered cards no longer exist, yet the answer is the daily limit and not a missing
        // card.
        player.IsRefused(ResultCode.OverDailyLimit, "PlayGrowthAltar", Offer(offers));

        object Offer(long[] ids) =>
            new
            {
                targetDeckId = target,
                offerDeckId1 = ids[0],
                offerDeckId2 = ids[1],
                offerDeckId3 = ids[2],
                offerDeckId4 = ids[3],
            };
    }

    [Fact]
    public void The_defence_is_stored_by_column_and_row_and_a_bad_grid_leaves_it_standing()
    {
        TestPlayer player = SignIn(),
            rival = SignIn();
        long hero = player.GiveCards(210001, 1)[0];
        // Nine columns of nine rows, where -1 marks an empty cell. The first index is the column.
        long[][] grid = [.. Enumerable.Range(0, 9).Select(_ => Enumerable.Repeat(-1L, 9).ToArray())];
        grid[2][5] = hero;

        JsonNode legion = player.Call("SetUnitDefenseGridIndex", new { DeckIds = grid });

        Assert.Equal((2, 210001), (legion.Int("DefenseLevel"), legion.Int("DefenseHero")));
        rival.IsRefused(ResultCode.NotFound, "SetUnitDefenseGridIndex", new { DeckIds = grid });
        grid[0][0] = hero;
        player.IsRefused(ResultCode.BadRequest, "SetUnitDefenseGridIndex", new { DeckIds = grid });
        // Leaving out column 0 also removes the second copy of the hero, so only the missing
        // column can cause this refusal.
        player.IsRefused(ResultCode.BadRequest, "SetUnitDefenseGridIndex", new { DeckIds = grid[1..] });
        // Column 2, row 5 is stored as 5 * 9 + 2 = 47. The -1 is the card that is not deployed.
        // The refused grids changed nothing, and a rival may look at this.
        Assert.Equal([-1, 47], rival.Call("deck", new { guid = player.Id }).Each("Deployed_Defense"));
    }

    [Fact]
    public void The_raffle_draws_only_unlocked_units_and_sells_batches_once_its_price_is_at_the_cap()
    {
        TestPlayer player = SignIn(stage: 18);
        var batch = new { level = 1, count = 3 };
        // Three at once are refused at stage 18, where the price still climbs, from 820 to 860
        // after one draw. The player at stage 20 may buy them.
        player.IsRefused(ResultCode.BadRequest, "OpenRaffle", batch);

        JsonNode quick = player.Changes(RewardKind.Gold, -820, "OpenRaffle", new { level = 1, count = 1 });
        Assert.Equal((110200, 860), (quick["DeckList"].Each("Index").Single(), quick.Int("NextShopRafflePrice")));

        Assert.Equal(
            [130000, 130000, 130000],
            SignIn(stage: 20).Changes(RewardKind.Gold, -2500, "OpenRaffle", batch)["DeckList"].Each("Index")
        );
    }

    [Fact]
    public void The_shaman_never_mixes_tickets_with_gems_and_owes_a_hero_every_ten_cards()
    {
        TestPlayer player = SignIn(stage: 15);
        player.Give(RewardKind.ShamanTicket, 9);

        // Nine tickets do not cover ten cards, so gems pay for all ten and the tickets stay for
        // the single draws.
        JsonNode ten = player.Changes(RewardKind.Gem, -90, "ShamanRaffle", new { isTenCard = true });
        JsonNode[] singles =
        [
            .. Enumerable.Range(0, 10).Select(_ => player.Call("ShamanRaffle", new { isTenCard = false })),
        ];

        Assert.Contains(210000, ten["DeckList"].Each("Index"));
        // FindIndex gives the first match, so the hero comes with the tenth single draw and not
        // before. The hero among the ten cards has therefore started the count again.
        Assert.Equal(9, Array.FindIndex(singles, single => single["DeckList"].Each("Index") is [210000]));
        // Nine single draws use the tickets, and the tenth costs 10 gems.
        Assert.Equal(
            (9, 10),
            (singles.Sum(single => single.Int("UseShamanTicket")), singles.Sum(single => single.Int("UseGem")))
        );
    }
}
