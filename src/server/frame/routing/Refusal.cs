using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Fangfield.Server;

/// <summary>Ends a request with a result code. Its transaction is rolled back, so a rule may refuse at any point.</summary>
internal sealed class Refusal(ResultCode code, string? reason = null) : Exception(reason ?? code.ToString())
{
    public ResultCode Code { get; } = code;

    /// <summary>Refused by a bound on how often one may call: such an answer waits, wherever the bound stood.</summary>
    public bool IsOverBound { get; init; }

    /// <summary>Refuses unless the rule holds; the reply's message quotes the rule.</summary>
    public static void Unless(
        [DoesNotReturnIf(false)] bool holds,
        ResultCode code,
        [CallerArgumentExpression(nameof(holds))] string rule = ""
    )
    {
        if (!holds)
            throw new Refusal(code, $"{code}: expected {rule}");
    }
}
