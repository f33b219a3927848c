using Microsoft.Extensions.Time.Testing;

namespace Fangfield.Server.Tests;

/// <summary>
/// A fake clock that tells when the server waits on it, as it does while it holds a poll open or before it answers a
/// refusal, and whether it still does.
/// </summary>
public sealed class WatchedClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private readonly Lock _lock = new();
    private TaskCompletionSource _waited = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _waits;

    /// <summary>Whether something waits on this clock, for a time that has not yet come.</summary>
    public bool IsWaitedOn
    {
        get
        {
            lock (_lock)
                return _waits > 0;
        }
    }

    /// <summary>Ends when something next starts waiting on this clock.</summary>
    public Task NextWait()
    {
        lock (_lock)
            return (_waited = new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
    }

    /// <summary>Ends once something waits on this clock: at once if something does already.</summary>
    public Task Waited()
    {
        lock (_lock)
            return _waits > 0 ? Task.CompletedTask : NextWait();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var wait = new Wait(this);
        lock (_lock)
            _waits++;
        wait.Timer = base.CreateTimer(
            each =>
            {
                wait.End();
                callback(each);
            },
            state,
            dueTime,
            period
        );
        lock (_lock)
            _waited.TrySetResult();
        return wait;
    }

    /// <summary>A timer, whose wait ends when it first rings or when it is put away unrung.</summary>
    private sealed class Wait(WatchedClock clock) : ITimer
    {
        private int _isOver;

        public ITimer Timer { get; set; } = null!;

        public void End()
        {
            if (Interlocked.Exchange(ref _isOver, 1) == 1)
                return;
            lock (clock._lock)
                clock._waits--;
        }

        public bool Change(TimeSpan dueTime, TimeSpan period) => Timer.Change(dueTime, period);

        public void Dispose()
        {
            End();
            Timer.Dispose();
        }

        public ValueTask DisposeAsync()
        {
            End();
            return Timer.DisposeAsync();
        }
    }
}
