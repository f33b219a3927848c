namespace Fangfield.Engine;

/// <summary>The term that a text was translated from, and the arguments it was formatted with, if it was.</summary>
public sealed record TextOrigin(string Term, object?[]? Arguments);
