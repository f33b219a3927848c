namespace Fangfield.Engine;

/// <summary>Asynchronous work on the world's thread. Unlike routines, tasks outlive the node that began them.</summary>
public static class Tasks
{
    /// <summary>Lets a task run on by itself; its failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it has moved on.
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>
    /// Runs I/O on another thread, where there is no world; the result arrives in a later frame. Work that may wait
    /// for ever, like a long poll, is <paramref name="isOpenEnded"/>. The token ends with the world.
    /// </summary>
    public static Task<T> Offload<T>(Func<CancellationToken, Task<T>> work, bool isOpenEnded = false) =>
        World.Current.MainThread.Offload(work, isOpenEnded);

    /// <summary>Runs I/O that has no result on another thread.</summary>
    public static Task Offload(Func<CancellationToken, Task> work) =>
        Offload(
            async cancel =>
            {
                await work(cancel).ConfigureAwait(false);
                return true;
            },
            isOpenEnded: false
        );

    /// <summary>Ends after some seconds of real time.</summary>
    public static Task Delay(float seconds) => After(Wait.RealSeconds(seconds));

    /// <summary>Ends in the first frame, this one included, in which the condition holds.</summary>
    public static Task Until(Func<bool> condition) => condition() ? Task.CompletedTask : After(Wait.Until(condition));

    /// <summary>Awaits anything that a routine can yield. A restart of the scenes cancels the wait.</summary>
    public static Task After(object? wait)
    {
        var done = new TaskCompletionSource();
        var waits = World.Current.Get<Waits>();
        var routine = World.Current.Routines.Start(Steps(), owner: null);
        if (!routine.IsDone)
            waits.Pending[done] = routine;
        return done.Task;

        IEnumerator Steps()
        {
            yield return wait;
            waits.Pending.Remove(done);
            done.TrySetResult();
        }
    }

    /// <summary>Ends every wait of the run that is over, so that nothing of it goes on in the next.</summary>
    internal static void CancelWaits()
    {
        var pending = World.Current.Get<Waits>().Pending;
        var ended = pending.ToList();
        pending.Clear();
        foreach (var (done, routine) in ended)
        {
            routine.Stop();
            done.TrySetCanceled();
        }
    }

    private sealed class Waits
    {
        public Dictionary<TaskCompletionSource, Routine> Pending { get; } = [];
    }
}
