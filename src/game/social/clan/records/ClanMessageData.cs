namespace Fangfield.Game;

/// <summary>One entry of a clan's chat.</summary>
public sealed class ClanMessageData
{
    /// <summary>Rises with time, so it serves as the chat's cursor.</summary>
    public long MessageId { get; set; }
    public long Cid { get; set; }

    /// <summary>0 system notice, 1 user message, 2 support request, 3 exchange offer.</summary>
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
