/*
 * Runs the soak with a fixed seed from two stages, and fails on a recorded fault or if five or
 * fewer panels were reached.
 */
namespace Fangfield.Game.Tests;

/// <summary>A taste of <c>./dev soak</c>.</summary>
public sealed class SoakPlaythrough
{
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void A_few_minutes_of_abuse_break_nothing(int stage)
    {
        var journal = Soak.Run(new SoakPlan(Seed: 1, stage, Minutes: 3));

        Assert.True(journal.Faults.Count == 0, string.Join("\n\n", journal.Faults));
        Assert.True(journal.PanelsReached.Count > 5, "The monkey got nowhere.");
    }
}
