namespace Fangfield.Game;

/// <summary>The giant spider's brood: a small, quick biter that is only ever summoned.</summary>
[Species(100700, Height = 1)]
public sealed class BabySpider : Unit;
