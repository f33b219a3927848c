using System.Text.RegularExpressions;

namespace Fangfield.Driver;

/// <summary>What one soak did, saw and found.</summary>
public sealed partial class SoakJournal(SoakPlan plan)
{
    private const int ActionsShown = 24;
    private const int LinesOfAnError = 9;

    private readonly List<(double Seconds, string Line)> _actions = [];
    private readonly Dictionary<string, SoakFault> _faults = [];

    public SoakPlan Plan => plan;

    /// <summary>The game time played so far.</summary>
    public double Seconds { get; internal set; }

    /// <summary>How often each kind of action, mishap and check took place.</summary>
    public Dictionary<string, int> Totals { get; } = [];

    public HashSet<string> PanelsReached { get; } = [];

    /// <summary>The first occurrence of each kind.</summary>
    public IReadOnlyCollection<SoakFault> Faults => _faults.Values;

    public IEnumerable<string> Actions => _actions.Select(Describe);

    internal void Count(string kind) => Totals[kind] = Totals.GetValueOrDefault(kind) + 1;

    internal void Did(string kind, string detail = "")
    {
        Count(kind);
        Note($"{kind} {detail}");
    }

    /// <summary>Also called from the threads that send requests.</summary>
    internal void Note(string line)
    {
        lock (_actions)
            _actions.Add((Seconds, line));
    }

    /// <param name="since">When the fault began, if that was before it was noticed.</param>
    internal void Fail(string details, double since = double.MaxValue)
    {
        string[] lines = details.Split('\n');
        string? origin = Array.Find(lines, line => line.Contains("at Fangfield.", StringComparison.Ordinal));
        string kind = Numbers().Replace(lines[0] + origin, "#");
        lock (_actions)
        {
            var last = _actions.TakeWhile(action => action.Seconds <= since).TakeLast(ActionsShown).Select(Describe);
            _faults.TryAdd(kind, new SoakFault(plan, kind, string.Join('\n', lines.Take(LinesOfAnError)), [.. last]));
        }
    }

    private static string Describe((double Seconds, string Line) action) =>
        FormattableString.Invariant($"{action.Seconds, 7:F2} {action.Line}");

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();
}
