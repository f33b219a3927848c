namespace Fangfield.Engine;

/// <summary>A punch or a shake: it moves a property about its resting value and leaves it there.</summary>
internal sealed class WobbleTween(Node node, NodeProperty property, float seconds, Func<float, Vector3> offsetAt)
    : Tween(seconds)
{
    /// <summary>A turn by this angle never repeats and always lands well across the circle.</summary>
    private const float GoldenAngle = 2.39996f;

    private readonly NodeProperty _property = property;
    private Vector3? _rest;

    public static Func<float, Vector3> Punch(Vector3 amount, float seconds, int swingsPerSecond)
    {
        int swings = Swings(seconds, swingsPerSecond);
        float firstPeak = 0.5f / swings;
        return t => amount * MathF.Sin(t * swings * MathF.PI) * MathF.Min((1 - t) / (1 - firstPeak), 1);
    }

    public static Func<float, Vector3> Shake(float strength, float seconds, int swingsPerSecond, bool fadesOut)
    {
        int swings = Swings(seconds, swingsPerSecond);
        Vector3 Corner(int index) =>
            index <= 0 || index >= swings
                ? Vector3.Zero
                : new Vector3(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle), 0)
                    * (fadesOut ? strength * (swings - index + 1) / swings : strength);
        return t => Vector3.Lerp(Corner((int)(t * swings)), Corner((int)(t * swings) + 1), t * swings % 1);
    }

    protected override void Begin()
    {
        // Resting on a value caught in mid-swing would leave the node askew for good.
        foreach (var other in World.Current.Get<TweenSystem>().Find(node).ToArray())
        {
            if (other is WobbleTween { _rest: { } rest } older && older._property == _property)
            {
                _property.Set(node, rest);
                older.Complete();
            }
        }
        _rest = _property.Get(node);
    }

    protected override void Apply(float progress) => _property.Set(node, _rest!.Value + offsetAt(progress));

    private static int Swings(float seconds, int perSecond) => Math.Max((int)(seconds * perSecond), 2);
}
