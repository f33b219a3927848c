namespace Fangfield.Game;

/// <summary>The server refused a call with a non-zero result code.</summary>
public sealed class QenApiException(int resultCode, string? errorMessage, string? traceId)
    : QenSdkException(errorMessage)
{
    public int ResultCode { get; } = resultCode;
    public string? ErrorMessage { get; } = errorMessage;
    public string? TraceId { get; } = traceId;
}
