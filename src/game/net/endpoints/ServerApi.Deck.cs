/*
 * Sends the calls on the player's cards, legion, raffles, hero upgrades and growth altar, and
 * applies the replies to Player, Missions, Ranks and the managers. A cost is booked by adding its
 * negative, except in UpgradeHero and ShamanRaffle, which leave the booking to their callers.
 * GetMyDeck and MergeUnitAll replace the whole deck through InstallDeck, for which they note the
 * count of received cards before they send. The other calls pass their cards to the callback or
 * leave the deck alone, so its update is the caller's task.
 */
using System.Text.Json;

namespace Fangfield.Game;

public sealed partial class ServerApi
{
    public void GetMyDeck(Action<int>? OnComplete = null)
    {
        // Read before the call goes out, because more cards may be received while it is under way.
        // If the count is 7 now and 9 when the reply is read, SetDeck still gets 7 and can tell
        // that the list may lack two cards. Read inside the handler, it would be 9 and hide them.
        int received = DeckManager.getInstance._ReceivedCount;
        Call(Get($"v1/deck/{_guid}"), OnComplete, reply => InstallDeck(reply, received));
    }

    /// <summary>Another player's cards.</summary>
    public void GetDeck(int guid, Action<int, List<UnitCard>?>? OnComplete = null) =>
        Fetch(Get($"v1/deck/{guid}"), OnComplete);

    public void GetLegion(Action<int>? OnComplete = null) =>
        Call(Get($"v1/legion/{_guid}"), OnComplete, reply => SetAssetValues(Player, reply));

    /// <returns>The result code.</returns>
    public Task<int> MergeUnit(long ToDeckId, long FromDeckId) =>
        CallForCode(
            Post("v1/deck/MergeUnit", Me, ("ToDeckId", ToDeckId), ("FromDeckId", FromDeckId)),
            reply => Player.AddGrowthStone(-reply.Int("CostGrowthStone"), eGA_ItemType.Raffle, "UnitMerge")
        );

    /// <returns>The result code.</returns>
    public Task<int> MergeUnitAll()
    {
        int received = DeckManager.getInstance._ReceivedCount;
        return CallForCode(
            Post("v1/deck/MergeUnitAll", Me),
            reply =>
            {
                // One call may merge many pairs, so progress follows the reply's counts and not
                // the number of calls: a MergeCount of 5 adds 5 to the achievement and 5 to the
                // daily mission. The three-star and four-star missions have counts of their own.
                Missions.AddAchievementAchieve(AchievementIds.Merges, reply.Int("MergeCount"));
                Missions.AddDailyMissionAchieve(MissionManager.eMissionType.Upgrade_Unit, reply.Int("MergeCount"));
                Missions.AddDailyMissionAchieve(
                    MissionManager.eMissionType.Upgrade_3Star_Unit,
                    reply.Int("Merge3LevelCount")
                );
                Missions.AddDailyMissionAchieve(
                    MissionManager.eMissionType.Upgrade_4Star_Unit,
                    reply.Int("Merge4LevelCount")
                );
                // The reply brings the whole deck after the merges, so no single card has to be
                // removed or raised here.
                InstallDeck(reply.At("DeckList"), received);
            }
        );
    }

    /// <param name="OnComplete">
    /// The code, the gold and growth stones that the caller must book, the upgraded card, and the id of the deal that
    /// the upgrade opened, or 0.
    /// </param>
    public void UpgradeHero(long deckId, Action<int, int, int, UnitCard?, int>? OnComplete = null) =>
        Call<(int Gold, int Stones, UnitCard Card, int Deal)>(
            Post("v1/deck/UpgradeHero", Me, ("deckId", deckId)),
            (code, upgrade) => OnComplete?.Invoke(code, upgrade.Gold, upgrade.Stones, upgrade.Card, upgrade.Deal),
            reply =>
                (
                    reply.Int("CostGold"),
                    reply.Int("CostGrowthStone"),
                    reply.Read<UnitCard>("Deck"),
                    OpenedHotDeal(reply)?.ProductId ?? 0
                ),
            reply =>
            {
                // The callback gets just the deal's product id, while Player needs the whole
                // timer, so the deal is read a second time; it is null when the upgrade opened
                // none. Gold and stones are left out on purpose: the caller books them, and
                // booking them here too would charge the player twice.
                Player.AddMyShopHotDealTimer(OpenedHotDeal(reply));
                Missions.AddAchievementAchieve(AchievementIds.HeroUpgrades, 1);
            },
            usualRefusals: [QenErrorCode.EC_NOT_ENOUGH_GROWTHSTONE]
        );

    /// <param name="OnComplete">The code, the cards drawn and the next raffle's price.</param>
    public void OpenRaffle(int level, int count, Action<int, List<UnitCard>?, int>? OnComplete = null) =>
        Call(
            Post("v1/deck/OpenRaffle", Me, ("level", level), ("count", count)),
            OnComplete,
            reply => (DrawnCards(reply), reply.Int("NextShopRafflePrice")),
            reply => Player.AddGold(-reply.Int("CurrentAmountRafflePrice"), eGA_ItemType.Raffle, "Raffle")
        );

    /// <param name="OnComplete">The code, the cards drawn, and the gems and tickets that the caller must book.</param>
    public void ShamanRaffle(bool isTenCard, Action<int, List<UnitCard>?, int, int>? OnComplete = null) =>
        Call<(List<UnitCard> Cards, int Gems, int Tickets)>(
            Post("v1/deck/ShamanRaffle", Me, ("isTenCard", isTenCard)),
            (code, summon) => OnComplete?.Invoke(code, summon.Cards, summon.Gems, summon.Tickets),
            reply => (DrawnCards(reply), reply.Int("UseGem"), reply.Int("UseShamanTicket"))
        );

    public void GetGrowthAltar(Action<int>? OnComplete = null) =>
        Call(Get("v1/deck/GetGrowthAltar", Me), OnComplete, ApplyGrowthAltar);

    public void PlayGrowthAltar(
        long targetId,
        long offerId01,
        long offerId02,
        long offerId03,
        long offerId04,
        Action<int, UnitCard?>? OnComplete = null
    ) =>
        Call(
            Post(
                "v1/deck/PlayGrowthAltar",
                Me,
                ("TargetDeckId", targetId),
                ("OfferDeckId1", offerId01),
                ("OfferDeckId2", offerId02),
                ("OfferDeckId3", offerId03),
                ("OfferDeckId4", offerId04)
            ),
            OnComplete,
            reply => reply.Read<UnitCard>("NewDeck"),
            reply =>
            {
                // The nested GrowthAltar object has the same fields as the whole reply of
                // GetGrowthAltar, so one method applies both.
                ApplyGrowthAltar(reply.At("GrowthAltar"));
                // The reply states the stones used, so 30 is booked as -30.
                Player.AddGrowthStone(-reply.Int("UseGrowthStone"), eGA_ItemType.GrowthAltar, "GrowthAltarUse");
            }
        );

    /// <param name="deckIds">The defence legion's card ids by column, then row; -1 for an empty cell.</param>
    public void SetUnitDefenseGridIndex(long[][] deckIds, Action<int>? OnComplete = null) =>
        Call(
            PostJson("v1/deck/SetUnitDefenseGridIndex", new { DeckIds = deckIds }).AddQuery("guid", _guid),
            OnComplete,
            reply =>
            {
                // Must come first: the next line copies the defence level and hero from Player,
                // and in the reverse order Ranks would receive the values from before the change.
                SetAssetValues(Player, reply);
                Ranks.SetOwnDefense(Player.DefenseLevel, Player.DefenseHero);
            }
        );

    /// <param name="received">The deck's count of cards received when the server was asked.</param>
    private static void InstallDeck(JsonElement cards, int received) =>
        DeckManager.getInstance.SetDeck(cards.As<List<UnitCard>>(), false, received);

    /// <summary>
    /// Shared by both raffles. The cards are read for the callback, and nothing here adds them to
    /// the deck.
    /// </summary>
    private static List<UnitCard> DrawnCards(JsonElement reply) => reply.Read<List<UnitCard>>("DeckList");

    /// <summary>
    /// A reply without a deal is an ordinary outcome and gives null, which UpgradeHero reports as
    /// the id 0.
    /// </summary>
    private static MyShopHotDealTimer? OpenedHotDeal(JsonElement reply) =>
        reply.Optional("ShopHotDeal")?.As<MyShopHotDealTimer>();

    /// <summary>
    /// The offers arrive as numbered fields that start at 1, while the list starts at 0:
    /// offerDeckIndex1 becomes entry 0, offerDeckIndex2 entry 1, and so on for OFFER_MAX_COUNT
    /// slots. The order of the list is therefore the order of the slots.
    /// </summary>
    private static void ApplyGrowthAltar(JsonElement altar) =>
        GrowthAltarManager.getInstance.SetGrowthAltar(
            [
                .. Enumerable
                    .Range(1, GrowthAltarManager.OFFER_MAX_COUNT)
                    .Select(slot => altar.Int($"offerDeckIndex{slot}")),
            ],
            altar.Int("growthAltarCount")
        );
}
