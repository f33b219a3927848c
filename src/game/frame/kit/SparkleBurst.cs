/*
 * Draws a one-shot burst from a single progress value: Play sets it to 0, updates carry it to 1 in
 * 0.9 real seconds, and Paint derives each sparkle from it.
 */
namespace Fangfield.Game;

/// <summary>Sparkles that fly from the middle of its rectangle to the edge and fade. It shows nothing at rest.</summary>
public sealed class SparkleBurst : Graphic
{
    private const int Count = 18;
    private const float Seconds = 0.9f;
    private const float GoldenAngle = 2.39996f;

    private readonly Sprite _sparkle = Sprites.Get("sparkle");
    private float _progress = 1f;

    public void Play(Color color) => (Color, _progress) = (Color.Lerp(color, Color.White, 0.4f), 0f);

    protected override void OnUpdate() => _progress = MathF.Min(1f, _progress + Time.RealDelta / Seconds);

    /// <summary>
    /// A burst cut short by hiding does not resume when shown again.
    /// </summary>
    protected override void OnDisable() => _progress = 1f;

    protected override void Paint(Painter painter, Rect rect)
    {
        for (int i = 0; i < Count && _progress < 1f; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            // Full reach runs from 0.3 to about 0.49 of the size, so centres stay inside the
            // rectangle.
            float reach = (0.3f + 0.2f * i / Count) * Ease.OutCubic.At(_progress);
            var middle = rect.Center + new Vector2(cos, sin) * rect.Size * reach;
            // The size, not the alpha, falls to nothing.
            var half = new Vector2(rect.Width * (0.035f + 0.02f * (i % 3)) * (1f - _progress * _progress));
            painter.Picture(_sparkle, Rect.FromCorners(middle - half, middle + half), new Rect(0f, 0f, 1f, 1f), Color);
        }
    }
}
