using System.Collections.Concurrent;

namespace Fangfield.Engine;

/// <summary>Brings task continuations and the results of background work back to a world's thread, once a frame.</summary>
public sealed class MainThread : SynchronizationContext, IDisposable
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly List<Job> _jobs = [];
    private readonly CancellationTokenSource _closing = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// Blocks until all background work that is sure to end has ended. A host that calls this between frames makes
    /// every reply arrive exactly one frame after its request, however slow the machine.
    /// </summary>
    /// <returns>False if some work outlasted the timeout; the rest has still been waited for.</returns>
    public bool WaitForBackgroundWork(TimeSpan timeout)
    {
        bool isAllDone = true;
        foreach (var job in _jobs)
        {
            if (!job.IsOpenEnded && Task.WaitAny([job.Work], timeout) < 0)
                isAllDone = false;
        }
        return isAllDone;
    }

    /// <summary>Background work that is sure to end and has not ended yet.</summary>
    public int RunningWork => _jobs.Count(job => !job.IsOpenEnded && !job.Work.IsCompleted);

    internal Task<T> Offload<T>(Func<CancellationToken, Task<T>> work, bool isOpenEnded)
    {
        var result = new TaskCompletionSource<T>();
        var closing = _closing.Token;
        var running = Task.Run(() => work(closing));
        _jobs.Add(new Job(running, isOpenEnded, () => result.SetFromTask(running)));
        return result.Task;
    }

    internal void Pump()
    {
        if (_jobs.Count > 0)
            DeliverFinishedJobs();
        // Only what was posted before now, so that a task that yields in a loop cannot hold the frame.
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var posted); left--)
            Guard.Run(static each => each.Callback(each.State), posted);
    }

    /// <summary>Cancels the work that is still running; its results are never delivered.</summary>
    public void Dispose()
    {
        _closing.Cancel();
        _closing.Dispose();
    }

    private void DeliverFinishedJobs()
    {
        foreach (var job in _jobs.FindAll(each => each.Work.IsCompleted))
        {
            _jobs.Remove(job);
            job.Deliver();
        }
    }

    private sealed record Job(Task Work, bool IsOpenEnded, Action Deliver);
}
