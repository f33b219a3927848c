/*
 * Keeps routines in starting order, gives each its first step at once and later ones phase by
 * phase, and removes finished ones only after the EndOfFrame pass, so that indexes hold during a
 * pass.
 */
namespace Fangfield.Engine;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _running = [];

    public int Count => _running.Count;

    public Routine Start(IEnumerator steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        // Must precede Run, whose first step may already end the routine and take it off this
        // list.
        owner?.KeepRoutine(routine);
        _running.Add(routine);
        routine.Run();
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // Routines started during the pass lie beyond count and wait for the next one.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (!_running[i].IsDone)
                _running[i].ResumeIfDue(phase);
        }
        if (phase == RoutinePhase.EndOfFrame)
            _running.RemoveAll(static routine => routine.IsDone);
    }
}
