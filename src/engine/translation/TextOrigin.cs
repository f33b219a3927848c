namespace Fangfield.Engine;

/// <summary>
/// What made a text: the term that it was translated from and the arguments it was formatted with, if it was;
/// or, for a text joined from others, the pattern that joined them and what stood in it.
/// </summary>
public sealed record TextOrigin(string? Term, object?[]? Arguments, string? Pattern = null);
