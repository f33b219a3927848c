namespace Fangfield.Engine;

/// <summary>Hands a world's log entries to whoever listens: the host, the debug console, a test.</summary>
public sealed class Logger
{
    public event Action<LogEntry>? Written;

    public LogLevel MinimumLevel { get; set; }

    public void Write(LogEntry entry)
    {
        if (entry.Level >= MinimumLevel)
            Written?.Invoke(entry);
    }
}
