namespace Fangfield.Driver;

/// <summary>Something that went wrong in a soak, and what led up to it.</summary>
/// <param name="Kind">The same for every occurrence of one fault.</param>
public sealed record SoakFault(SoakPlan Plan, string Kind, string Details, IReadOnlyList<string> LastActions)
{
    public override string ToString() =>
        $"FAULT with {Plan}\n{Details}\n  after:\n    {string.Join("\n    ", LastActions)}";
}
