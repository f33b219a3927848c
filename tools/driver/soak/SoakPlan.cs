namespace Fangfield.Driver;

/// <summary>One soak: the same plan plays the same game again, unless two requests race differently.</summary>
/// <param name="Stage">Where the account stands; 0 is a new installation.</param>
/// <param name="Gateway">A server that runs elsewhere; without one the game has its own.</param>
public sealed record SoakPlan(int Seed, int Stage, double Minutes, Uri? Gateway = null)
{
    /// <summary>New accounts, those about to meet a lesson, and those that have everything.</summary>
    private static readonly int[] UsualStages = [0, 60, 12, 120, 30, 0, 200, 44, 80, 20];

    public static int UsualStage(int seed) => UsualStages[(uint)seed % UsualStages.Length];

    public override string ToString() =>
        FormattableString.Invariant($"--seed {Seed} --stage {Stage} --minutes {Minutes}")
        + (Gateway is null ? "" : $" --gateway {Gateway}");
}
