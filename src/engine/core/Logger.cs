namespace Fangfield.Engine;

/// <summary>Hands a world's log entries to whoever listens: the host, the debug console, a test.</summary>
public sealed class Logger
{
    private const int RecentCount = 200;

    private readonly Queue<LogEntry> _recent = new();

    public event Action<LogEntry>? Written;

    public LogLevel MinimumLevel { get; set; }

    /// <summary>The latest entries, oldest first.</summary>
    public IReadOnlyCollection<LogEntry> Recent => _recent;

    public void Write(LogEntry entry)
    {
        if (entry.Level < MinimumLevel)
            return;
        if (_recent.Count == RecentCount)
            _recent.Dequeue();
        _recent.Enqueue(entry);
        Written?.Invoke(entry);
    }
}
