namespace Fangfield.Content;

/// <summary>How many items a build had to make, out of how many, and what went wrong.</summary>
public sealed record BuildResult(int Built, int Total, IReadOnlyList<string> Errors);
