using System.Diagnostics;
using System.Runtime;

namespace Fangfield.Dev;

/// <summary>
/// Runs what a benchmark times, untimed, until its code stops changing. The runtime compiles a method quickly at its
/// first call; once it has been called often, after a pause in compiling, it compiles it again to learn where its
/// calls go, and then a third time optimised, in the background. On one core that work falls into the timed calls
/// unless it is let finish first.
/// </summary>
public static class WarmUp
{
    /// <summary>Rehearsals, one for each stage of compiling.</summary>
    private const int MostRounds = 3;

    /// <summary>Trials of a timed call, the first and those run again because the compiler disturbed them.</summary>
    private const int MostAttempts = 4;

    /// <summary>A rehearsal that compiles no more than this has left the code as it will stay.</summary>
    private const long Settled = 8;

    /// <summary>More than the runtime waits after the last new method before it begins to count calls.</summary>
    private static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(250);

    /// <summary>Code that compiles code of its own each time never quite lets the compiler rest.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public static void Run(Action rehearsal)
    {
        for (int round = 0; round < MostRounds; round++)
        {
            long before = JitInfo.GetCompiledMethodCount();
            rehearsal();
            WaitForCompiler();
            if (JitInfo.GetCompiledMethodCount() - before <= Settled)
                break;
        }

        // Nor should the rehearsal's garbage be collected during the timed calls.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>
    /// Runs a timed trial, and runs it again, a few times at most, while the compiler did more than settled code does
    /// during it. On one core its work falls into the trial's time, and code that it was still changing is not yet
    /// the code that stays; however long the rehearsal, a method that the game calls seldom can be compiled anew late.
    /// </summary>
    public static T Undisturbed<T>(Func<T> trial)
    {
        for (int attempt = 1; ; attempt++)
        {
            long before = JitInfo.GetCompiledMethodCount();
            T result = trial();
            long compiled = JitInfo.GetCompiledMethodCount() - before;
            if (compiled <= Settled || attempt == MostAttempts)
                return result;
            WaitForCompiler();
        }
    }

    private static void WaitForCompiler()
    {
        var watch = Stopwatch.StartNew();
        long count;
        do
        {
            count = JitInfo.GetCompiledMethodCount();
            Thread.Sleep(Quiet);
        } while (JitInfo.GetCompiledMethodCount() != count && watch.Elapsed < Patience);
    }
}
