using System.Text.Json.Serialization;

namespace Fangfield.Server;

/// <summary>One entry of a clan's chat, owned by its sender.</summary>
internal sealed class ClanMessage : PlayerRecord
{
    public const int Notice = 0;
    public const int Talk = 1;
    public const int SupportRequest = 2;
    public const int ExchangeOffer = 3;

    public long MessageId { get; set; }
    public int Cid { get; set; }
    public int MessageType { get; set; }
    public string SenderNickname { get; set; } = "";
    public int SenderPermissionLevel { get; set; }
    public string Message { get; set; } = "";
    public int UnitIndex { get; set; }
    public int SupportedCount { get; set; }
    public int WantedUnitIndex1 { get; set; }
    public int WantedUnitIndex2 { get; set; }
    public DateTime CreatedAt { get; set; }

    /// <summary>A request or offer that has been met, withdrawn or has run out. The chat no longer lists it.</summary>
    [JsonIgnore]
    public bool IsClosed { get; set; }

    public int SenderGuid => PlayerId;

    internal Player Sender => new(PlayerId);
}
