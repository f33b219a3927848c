using System.Text.RegularExpressions;

namespace Fangfield.Driver;

/// <summary>What one soak did, saw and found.</summary>
public sealed partial class SoakJournal(SoakPlan plan)
{
    private const int ActionsKept = 20;
    private const int LinesOfAnError = 9;

    private readonly Queue<string> _actions = new();
    private readonly Dictionary<string, SoakFault> _faults = [];

    public SoakPlan Plan => plan;

    /// <summary>The game time played so far.</summary>
    public double Seconds { get; internal set; }

    /// <summary>How often each kind of action, mishap and check took place.</summary>
    public Dictionary<string, int> Totals { get; } = [];

    public HashSet<string> PanelsReached { get; } = [];

    /// <summary>The first occurrence of each kind.</summary>
    public IReadOnlyCollection<SoakFault> Faults => _faults.Values;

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
        {
            _actions.Enqueue(FormattableString.Invariant($"{Seconds,7:F2} {line}"));
            if (_actions.Count > ActionsKept)
                _actions.Dequeue();
        }
    }

    internal void Fail(string details)
    {
        string[] lines = details.Split('\n');
        string? origin = Array.Find(lines, line => line.Contains("at Fangfield.", StringComparison.Ordinal));
        string kind = Numbers().Replace(lines[0] + origin, "#");
        lock (_actions)
            _faults.TryAdd(kind, new SoakFault(plan, kind, string.Join('\n', lines.Take(LinesOfAnError)), [.. _actions]));
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();
}
