namespace Fangfield.Engine;

/// <summary>Shows a value as the filled share of a graphic, with an optional handle riding on its end.</summary>
public sealed class Gauge(Graphic fill, UiNode? handle = null) : Component
{
    public event Action<float>? Changed;

    public Graphic Fill { get; } = fill;
    public UiNode? Handle { get; } = handle;

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1f;

    /// <summary>Held between 0 and <see cref="Max"/>; not-a-number counts as 0.</summary>
    public float Value
    {
        get;
        set
        {
            float held = float.IsNaN(value) ? 0f : MathF.Max(0f, MathF.Min(value, Max));
            if (field == held)
                return;
            field = held;
            Show();
            Changed?.Invoke(held);
        }
    }

    public float Share => Max > 0f ? Maths.Clamp01(Value / Max) : 0f;

    protected override void OnAttach() => Show();

    private void Show()
    {
        Fill.FillAmount = Share;
        Handle?.Anchor = new Vector2(Fill.FillFrom == FillOrigin.Right ? 1f - Share : Share, 0.5f);
    }
}
