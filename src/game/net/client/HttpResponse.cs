using System.Text.Json.Serialization;

namespace Fangfield.Game;

/// <summary>The envelope of every reply. A <see cref="ResultCode"/> other than 0 is a <see cref="QenErrorCode"/>.</summary>
public sealed class HttpResponse<T>
{
    public int ResultCode { get; init; }
    public string? ErrorMessage { get; init; }
    public string? TraceId { get; init; }
    public T? Value { get; init; }

    /// <summary>
    /// The device's time halfway between the send and the reply's arrival, the likeliest moment at which the server
    /// wrote it, however many frames later the reply is read.
    /// </summary>
    [JsonIgnore]
    public DateTime WrittenAt { get; internal set; }
}
