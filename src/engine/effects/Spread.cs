namespace Fangfield.Engine;

/// <summary>A number that differs from particle to particle: <c>(0.3f, 0.6f)</c>, or just <c>0.5f</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(ref EffectDice dice) => Min == Max ? Min : Min + (Max - Min) * dice.Next();
}
