/*
 * Carries the player's counters and flags for the gem event; EventManager holds one instance,
 * exposes its values and swaps it whole through SetMyInfo.
 */
using System.Text.Json.Serialization;

namespace Fangfield.Game;

/// <summary>The player's record in the running gem event.</summary>
public sealed class EventGemMyInfo
{
    public int GemEventId { get; set; }

    /// <summary>Bonus points.</summary>
    public int GemEventBonusTrial { get; set; }

    /// <summary>Bonus steps claimed.</summary>
    public int GemEventGetBonusReward { get; set; }
    public int ReceivedDay { get; set; }
    public bool IsReceivedFreeDraw { get; set; }
    public bool IsReceivedDailyDraw { get; set; }
    public int DrawDailyTrial { get; set; }
    public int FreeDrawTicket { get; set; }
    /// <summary>
    /// EventManager.ResetIceBreak clears this and raises IceBreakResetCount by one once the server
    /// confirms the reset.
    /// </summary>
    public bool IsReceivedIceBreak { get; set; }
    public int IceBreakResetCount { get; set; }

    [JsonConverter(typeof(MinDateTimeConverter))]
    public DateTime UpdatedAt { get; set; }
}
