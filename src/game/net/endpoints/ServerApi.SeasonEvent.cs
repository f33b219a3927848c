/*
 * Syncs the season event's attendance, quests, coin shop and rewards with SeasonEvent.
 * GetSeasonEvent loads all three parts in one request, and each part also has a request of its
 * own; both ways run through the same private Apply helpers. Changes are then written piecemeal:
 * attendance from the reply, quests by updating entries, and a purchase by deducting coins. The
 * server's serial and coin count go to the callback of GetSeasonEvent and are not stored here.
 */
using System.Text.Json;

namespace Fangfield.Game;

public sealed partial class ServerApi
{
    /// <summary>
    /// Read anew for each request, so it follows a change of season. SeasonEvent needs its serial
    /// set before a request that includes this is made.
    /// </summary>
    private static (string, object) RunningSeason => ("SeasonSerial", SeasonEvent._SeasonSerial);

    /// <param name="OnComplete">The code, the season's serial and the player's season coins.</param>
    public void GetSeasonEvent(Action<int, int, int>? OnComplete = null) =>
        Call(
            Get("v1/event/GetSeasonEvent", Me),
            OnComplete,
            reply => (reply.At("EventSeason").Int("seasonSerial"), reply.At("EventSeason").Int("seasonEventCoin")),
            reply =>
            {
                // The three helpers read separate properties of the same reply and do not depend
                // on each other's order.
                ApplySeasonAttendance(reply);
                ApplySeasonQuests(reply);
                ApplySeasonPurchases(reply);
            }
        );

    public void GetSeasonEventAttendance(Action<int>? OnComplete = null) =>
        Call(Get("v1/event/GetSeasonEventAttendance", Me), OnComplete, ApplySeasonAttendance);

    /// <summary>
    /// The reply holds the whole attendance after the claim, so it replaces the local state through
    /// the same helper as a plain fetch.
    /// </summary>
    public void SetSeasonEventAttendance(int day, Action<int, ServerItem?>? OnComplete = null) =>
        Call(
            Post("v1/event/SetSeasonEventAttendance", Me, RunningSeason, ("Day", day)),
            OnComplete,
            Rewards,
            ApplySeasonAttendance
        );

    public void GetSeasonEventAchievementList(Action<int>? OnComplete = null) =>
        Call(Get("v1/event/GetSeasonEventAchievementList", Me), OnComplete, ApplySeasonQuests);

    /// <summary>
    /// The reply is itself a keyed collection of the achievements concerned, without a property
    /// around it, and they are passed on as updates. One type may cover several achievements, which
    /// is why a collection comes back.
    /// </summary>
    public void UpdateSeasonEventAchievement(int achievementType, int achieve, Action<int>? OnComplete = null) =>
        Call(
            Post(
                "v1/event/UpdateSeasonEventAchievement",
                Me,
                RunningSeason,
                ("AchievementType", achievementType),
                ("Achieve", achieve)
            ),
            OnComplete,
            reply => SeasonEvent.UpdateMyAchievement(reply.Keyed<int, EventSeasonMyAchievement>())
        );

    /// <summary>
    /// Identifies the quest by its id, where UpdateSeasonEventAchievement goes by type, and sends
    /// no season serial.
    /// </summary>
    public void RewardSeasonEventAchievement(int achievementId, Action<int, ServerItem?>? OnComplete = null) =>
        Call(
            Get("v1/event/RewardSeasonEventAchievement", Me, ("AchievementId", achievementId)),
            OnComplete,
            Rewards,
            reply =>
            {
                Analytics.Design($"SeasonEvent:Achievement:Clear:{achievementId}");
                // A claim returns a single achievement, so just that entry is updated instead of
                // setting the whole list.
                SeasonEvent.UpdateMyAchievement(reply.Read<EventSeasonMyAchievement>("EventSeasonAchievement"));
            }
        );

    public void GetSeasonEventShopList(Action<int>? OnComplete = null) =>
        Call(Get("v1/event/GetSeasonEventShopList", Me), OnComplete, ApplySeasonPurchases);

    public void BuySeasonEventShop(int productId, Action<int, ServerItem?>? OnComplete = null) =>
        Call(
            Post("v1/event/BuySeasonEventShop", Me, ("ProductId", productId)),
            OnComplete,
            Rewards,
            reply =>
            {
                // The price is taken from the reply and negated, so 30 coins become AddCoin(-30).
                // The coin count is not set from a server balance here.
                SeasonEvent.AddCoin(-reply.Int("PriceAmount"), eGA_ItemType.Event, "SeasonEventBuy");
                // Purchases held in SeasonEvent are not changed by this handler;
                // GetSeasonEventShopList loads them again.
                Analytics.Design($"SeasonEvent:Shop:Purchase:{productId}");
            }
        );

    /// <summary>
    /// Used for the full load, the attendance fetch and the claim, so all three replies must name
    /// the object EventSeasonAttendance.
    /// </summary>
    private static void ApplySeasonAttendance(JsonElement reply) =>
        SeasonEvent.SetMyAttendance(reply.Read<EventSeasonMyAttendance>("EventSeasonAttendance"));

    /// <summary>
    /// Sets the full quest list, unlike UpdateMyAchievement, which the progress and reward calls
    /// use for their smaller replies.
    /// </summary>
    private static void ApplySeasonQuests(JsonElement reply) =>
        SeasonEvent.SetMyAchievement(reply.At("EventSeasonAchievementList").Keyed<int, EventSeasonMyAchievement>());

    /// <summary>
    /// Holds the player's own purchases keyed by int, as both the full load and the shop request
    /// return them.
    /// </summary>
    private static void ApplySeasonPurchases(JsonElement reply) =>
        SeasonEvent.SetMyShopItem(reply.At("EventSeasonShopList").Keyed<int, EventSeasonMyShopItem>());
}
