/*
 * Fetches the gem event's state, pays for its draws and ice breaks, and copies the replies into
 * GemEvent and Player. The reward calls hand Call one function that turns the reply into the
 * callback's value and another that writes the reply into game state. Gem and ticket changes are
 * taken from balances in the reply, not worked out on the client. The private helpers at the end
 * tie reply property names to the types they hold, so a renamed property is changed in one place.
 */
using System.Text.Json;

namespace Fangfield.Game;

public sealed partial class ServerApi
{
    public void GetGemEvent(Action<int>? OnComplete = null) =>
        Call(Get("v1/event/GetGemEvent"), OnComplete, ApplyGemEvent);

    public void GetGemEventMyInfo(Action<int>? OnComplete = null) =>
        Call(
            Get("v1/event/GetGemEventMyInfo", Me),
            OnComplete,
            reply =>
            {
                // This reply carries both the event itself, under BtEventGem, and the player's
                // progress in it, under EventGem; GetGemEvent applies the first alone.
                ApplyGemEvent(reply);
                ApplyGemEventInfo(reply);
                Player.SetFreeDrawTicket(GemEventInfo(reply).FreeDrawTicket);
            }
        );

    public void GetGemEventBonusReward(int serial, int number, Action<int, ServerItem?>? OnComplete = null) =>
        Call(
            Get("v1/event/GetGemEventBonusReward", Me, ("productSerial", serial), ("productNumber", number)),
            OnComplete,
            Rewards,
            ApplyGemEventInfo
        );

    public void GetDrawReward(int serial, bool isFiveDraw, Action<int, ServerItem?>? OnComplete = null) =>
        Call(
            Get("v1/event/GetDrawReward", Me, ("productSerial", serial), ("isFiveDraw", isFiveDraw)),
            OnComplete,
            Rewards,
            reply =>
            {
                var ticketsLeft = reply.Int("AfterUseFreeDrawTicketCount");
                // A changed ticket count means that tickets paid, so gems stay untouched. With 3
                // tickets before and 2 after, the count is set to 2. With equal counts and a
                // TotalDrawPrice above 0, gems paid: 1000 before and 700 after books -300. Equal
                // counts and a price of 0 book nothing.
                if (ticketsLeft != reply.Int("BeforeUseFreeDrawTicketCount"))
                    Player.SetFreeDrawTicket(ticketsLeft);
                else if (reply.Int("TotalDrawPrice") > 0)
                    Player.AddGem(GemChange(reply), eGA_ItemType.Event, "GemEventDrawReward");
                ApplyGemEventInfo(reply);
            }
        );

    public void GetIceBreakReward(int serial, int ball, Action<int, ServerItem?>? OnComplete = null) =>
        Call(
            Get("v1/event/GetIceBreakReward", Me, ("productSerial", serial), ("ballNumber", ball)),
            OnComplete,
            Rewards,
            reply =>
            {
                // GemChange is after minus before, so a spend reaches AddGem as a negative amount.
                Player.AddGem(GemChange(reply), eGA_ItemType.Event, "GemEventIceBreakReward");
                GemEvent.AddMyIceBreakItem(reply.Read<EventGemIceBreak>("EventGemIceBreak"));
                ApplyGemEventInfo(reply);
            }
        );

    public void GetIceBreakMyItem(Action<int>? OnComplete = null) =>
        Call(
            Get("v1/event/GetIceBreakMyItem", Me),
            OnComplete,
            reply => GemEvent.SetMyIceBreakItems(reply.Keyed<int, EventGemIceBreak>())
        );

    /// <param name="OnComplete">The code, and whether the board was reset.</param>
    public void ResetIceBreakReward(int serial, Action<int, bool>? OnComplete = null) =>
        Fetch(Get("v1/event/ResetIceBreakReward", Me, ("productSerial", serial)), OnComplete);

    private static EventGemMyInfo GemEventInfo(JsonElement reply) => reply.Read<EventGemMyInfo>("EventGem");

    private static void ApplyGemEventInfo(JsonElement reply) => GemEvent.SetMyInfo(GemEventInfo(reply));

    private static void ApplyGemEvent(JsonElement reply) => GemEvent.SetMyEvent(reply.Read<EventGem>("BtEventGem"));
}
