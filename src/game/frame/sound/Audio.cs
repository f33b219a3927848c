namespace Fangfield.Game;

/// <summary>A registered clip, with its channel and its rules.</summary>
public sealed record Audio(string AudioName, AudioClip AudioClip, AudioChannel AudioChannel, AudioElement AudioElement);
