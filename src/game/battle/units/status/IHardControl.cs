namespace Fangfield.Game;

/// <summary>An effect that takes a unit out of the fight: stun, fear or zap.</summary>
public interface IHardControl : IStatusEffect;
