using Microsoft.Extensions.Time.Testing;

namespace Fangfield.Server.Tests;

/// <summary>A fake clock that tells when the server next waits on it, as it does while it holds a poll open.</summary>
public sealed class WatchedClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private TaskCompletionSource _waited = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Ends when something next starts waiting on this clock.</summary>
    public Task NextWait()
    {
        var waited = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Volatile.Write(ref _waited, waited);
        return waited.Task;
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = base.CreateTimer(callback, state, dueTime, period);
        Volatile.Read(ref _waited).TrySetResult();
        return timer;
    }
}
