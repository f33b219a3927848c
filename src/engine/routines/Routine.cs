/*
 * Drives an iterator, and the iterators nested in it, from one wait to the next. Run steps until
 * something is yielded that is not over yet; ResumeIfDue tests that wait in later turns and calls
 * Run again once it is. A routine that finishes or throws while running is stopped, which takes it
 * off its owner's list, and then the routine waiting for it runs at once.
 */
using System.Collections.Concurrent;

namespace Fangfield.Engine;

/// <summary>A running iterator that the engine resumes frame by frame.</summary>
public sealed class Routine : IWaitable
{
    private static readonly ConcurrentDictionary<Type, string> NamesByIterator = new();

    private readonly Component? _owner;
    private readonly FrameClock _clock = World.Current.Frames;
    /// <summary>
    /// Kept apart from _steps, which moves on to nested iterators, so that the name stays that of
    /// the outermost one.
    /// </summary>
    private readonly Type _iteratorType;
    private IEnumerator _steps;
    private Stack<IEnumerator>? _callers;
    private object? _wait;
    private double _wakeTime;
    private long _yieldFrame;
    /// <summary>
    /// Only the first routine to wait for this one; later ones see IsDone on their own turn.
    /// </summary>
    private Routine? _waiter;

    internal Routine(IEnumerator steps, Component? owner)
    {
        _steps = steps;
        _owner = owner;
        _iteratorType = steps.GetType();
    }

    /// <summary>The name of the iterator method.</summary>
    public string Name =>
        NamesByIterator.GetOrAdd(
            _iteratorType,
            static type => type.Name.Split('<', '>') is [_, var name, ..] ? name : type.Name
        );

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine where it stands. Whoever waits for it goes on at their next turn.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        _owner?.ForgetRoutine(this);
    }

    internal void ResumeIfDue(RoutinePhase phase)
    {
        bool isDue;
        try
        {
            // A phase is matched directly. Other waits need a later frame: one begun in frame 10
            // is first tested in frame 11, even if it lasts zero seconds.
            isDue = _wait is RoutinePhase wanted
                ? wanted == phase
                : phase == RoutinePhase.Frame && _clock.Frame > _yieldFrame && IsWaitOver();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Stop();
            return;
        }
        if (isDue)
            Run();
    }

    internal void Run()
    {
        try
        {
            // IsDone without a wait means the routine was stopped during its own step, so Stop has
            // already done its work.
            if (RunToNextWait() || IsDone)
                return;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        Stop();
        if (_waiter is { IsDone: false } && _waiter._wait == this)
            _waiter.Run();
    }

    private bool RunToNextWait()
    {
        _wait = null;
        while (!IsDone)
        {
            if (!_steps.MoveNext())
            {
                if (_callers is not { Count: > 0 })
                    return false;
                // The loop steps the caller straight away, so returning from a nested iterator
                // costs no frame.
                _steps = _callers.Pop();
            }
            else if (_steps.Current is IEnumerator inner)
            {
                (_callers ??= new()).Push(_steps);
                _steps = inner;
            }
            else if (BeginWait(_steps.Current))
                return true;
        }
        return false;
    }

    /// <summary>
    /// False means that the wait is already over and the iterator goes on in the same frame. A
    /// completed task does not take that path and still costs a frame.
    /// </summary>
    private bool BeginWait(object? wait)
    {
        switch (wait)
        {
            case IWaitable { IsDone: true }:
                return false;
            case Routine child:
                child._waiter ??= this;
                break;
            case Wait.Duration duration:
                // The wake time is kept here and not in the duration, which is why one duration
                // can be yielded repeatedly.
                _wakeTime = (duration.IsReal ? _clock.RealNow : _clock.Now) + duration.Seconds;
                break;
        }
        _wait = wait;
        _yieldFrame = _clock.Frame;
        return true;
    }

    private bool IsWaitOver() =>
        _wait switch
        {
            null => true,
            Wait.Duration duration => (duration.IsReal ? _clock.RealNow : _clock.Now) >= _wakeTime,
            IWaitable waitable => waitable.IsDone,
            Task task => task.IsCompleted,
            _ => throw new InvalidOperationException($"{Name} yielded a {_wait.GetType().Name}, which is no wait."),
        };
}
