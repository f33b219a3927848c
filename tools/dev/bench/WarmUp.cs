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
