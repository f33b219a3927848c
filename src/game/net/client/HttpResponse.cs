namespace Fangfield.Game;

/// <summary>The envelope of every reply. A <see cref="ResultCode"/> other than 0 is a <see cref="QenErrorCode"/>.</summary>
public sealed class HttpResponse<T>
{
    public int ResultCode { get; init; }
    public string? ErrorMessage { get; init; }
    public string? TraceId { get; init; }
    public T? Value { get; init; }
}
