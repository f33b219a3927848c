namespace Fangfield.Server;

/// <summary>The body of every reply.</summary>
internal sealed record Envelope(int ResultCode, string ErrorMessage, string TraceId, object? Value = null);
