namespace Fangfield.Engine;

/// <summary>A method that a clip calls by name when it reaches a frame, with a text argument or none.</summary>
public readonly record struct ClipEvent(int Frame, string Method, string? Argument = null);
