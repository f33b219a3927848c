namespace Fangfield.Game;

/// <summary>One entry of a clan's chat.</summary>
public sealed class ClanMessageData
{
    public const int Notice = 0;
    public const int Talk = 1;
    public const int SupportRequest = 2;
    public const int ExchangeOffer = 3;

    /// <summary>How long a request or an offer stays open.</summary>
    public static readonly TimeSpan RequestLife = TimeSpan.FromHours(24);

    /// <summary>Rises with time, so it serves as the chat's cursor.</summary>
    public long MessageId { get; set; }
    public long Cid { get; set; }

    public int MessageType { get; set; }
    public long SenderGuid { get; set; }
    public string SenderNickname { get; set; } = "";
    public int SenderPermissionLevel { get; set; }
    public string Message { get; set; } = "";

    /// <summary>The unit asked for in a request, or offered in an exchange.</summary>
    public int UnitIndex { get; set; }
    public int SupportedCount { get; set; }
    public int WantedUnitIndex1 { get; set; }

    /// <summary>0 when only one card is wanted.</summary>
    public int WantedUnitIndex2 { get; set; }
    public DateTime CreatedAt { get; set; }
}
