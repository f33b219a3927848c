/*
 * Checks when routines and background tasks run in relation to the world's frames. Routines start
 * on the Host component, and Mark records each event with the frame it fell in, so a test steps
 * the world and compares the whole list. Frame 0 is the time before the first step.
 */
namespace Fangfield.Engine.Tests;

public sealed class RoutineTests : WorldTest
{
    private readonly List<(string Mark, long Frame)> _marks = [];
    private readonly Host _host;

    public RoutineTests() => _host = new Node("host", Scenes.Root).Add<Host>();

    [Fact]
    public void The_first_step_runs_at_once_and_a_parent_resumes_in_the_frame_its_child_ends()
    {
        _host.StartRoutine(Parent());
        Step(3);

        // The child's null wait lasts one frame, so it ends in frame 1, and the parent must go on
        // in that frame rather than in frame 2.
        Assert.Equal([("parent", 0L), ("child", 1L), ("parent again", 1L)], _marks);

        IEnumerator Parent()
        {
            Mark("parent");
            yield return _host.StartRoutine(MarkAfter(null, "child"));
            Mark("parent again");
        }
    }

    [Fact]
    public void Real_waits_go_on_while_game_time_stands_still()
    {
        Time.Scale = 1e-8f;
        _host.StartRoutine(MarkAfter(Wait.Seconds(0.1f), "game"));
        _host.StartRoutine(MarkAfter(Wait.RealSeconds(0.12f), "real"));
        Step(10);

        // Running out in the third frame puts a step between 0.04 and 0.06 seconds. Ten steps
        // would thus have ended the 0.1 second wait as well, had it not followed the scaled time.
        Assert.Equal([("real", 3L)], _marks);
    }

    [Fact]
    public void Routines_stop_by_name_and_with_their_node_and_never_start_on_a_hidden_one()
    {
        _host.StartRoutine(MarkAfter(null, "named"));
        _host.StopRoutine(nameof(MarkAfter));
        Step();
        _host.StartRoutine(MarkAfter(null, "hidden"));
        // Hiding the node ends the routine for good: showing it again below does not resume it.
        _host.Node.SetActive(false);
        Assert.Null(_host.StartRoutine(MarkAfter(null, "never")));
        _host.Node.SetActive(true);
        Step(2);

        Assert.Empty(_marks);
    }

    [Fact]
    public void Background_work_returns_on_the_main_thread_in_a_later_frame_and_its_failure_is_logged()
    {
        int thread = Environment.CurrentManagedThreadId;
        Fetch().Forget();
        World.MainThread.WaitForBackgroundWork(TimeSpan.FromSeconds(30));
        // The reply is ready by now, but the code after the await needs a step of the main thread
        // to run.
        Assert.Empty(_marks);
        Step(2);

        Assert.Equal([("reply", 1L)], _marks);
        Assert.Contains("afterwards", Assert.Single(Errors));
        Errors.Clear();

        async Task Fetch()
        {
            Mark(await Tasks.Offload(_ => Task.FromResult("reply")));
            // The message carries the thread check into the log, where the test can read it.
            throw new InvalidOperationException(
                thread == Environment.CurrentManagedThreadId ? "afterwards" : "wrong thread"
            );
        }
    }

    private void Mark(string mark) => _marks.Add((mark, Time.Frame));

    private IEnumerator MarkAfter(object? wait, string mark)
    {
        yield return wait;
        Mark(mark);
    }

    private sealed class Host : Component;
}
