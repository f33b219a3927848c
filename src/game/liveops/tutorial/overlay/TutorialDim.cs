/*
 * Draws a dark layer that swallows touches and can leave one round hole in it. Show covers the
 * whole screen, and CloseIn then shrinks a hole onto a point. The hidden node _HoleTransform is
 * the shared state: its scale is tweened, Paint reads radius and centre from it, and Filter tests
 * touches against it. CloseIn leaves Filter.Enabled alone, so the caller decides when touches may
 * pass.
 */
namespace Fangfield.Game;

/// <summary>Catches every touch, however faint it is, and can close in on a round hole.</summary>
public sealed class TutorialDim : Graphic
{
    private const float HoleSize = 170f;
    private const float WidestHole = 15f;
    private const float ClosingSeconds = 0.5f;
    private const float Feather = 36f;
    private const float FadePerSecond = 4f;

    private UiNode _HoleTransform = null!;
    private float _darkness;
    private float _wantedDarkness;

    public UIUnmaskRaycastFilter Filter { get; private set; } = null!;

    /// <summary>Shows the layer whole, without a hole.</summary>
    public void Show(float alpha)
    {
        Node.SetActive(true);
        _HoleTransform.SetActive(false);
        (_wantedDarkness, Filter.Enabled) = (alpha, false);
    }

    /// <param name="holeRadius">In sizes of the usual hole; 0 closes it altogether.</param>
    public Tween CloseIn(Vector2 position, float holeRadius)
    {
        // A tween still running from an earlier call would fight over the scale set below.
        _HoleTransform.KillTweens();
        _HoleTransform.At(Anchor.Center, position.X - Screen.Center.X, position.Y - Screen.Center.Y).SetActive(true);
        // At scale 15 the radius is 170 * 15 / 2 = 1275; a final holeRadius of 1 leaves 85.
        _HoleTransform.LocalScale = new Vector3(WidestHole);
        return _HoleTransform.TweenScale(holeRadius, ClosingSeconds).Eased(Ease.InOutSine).InRealTime();
    }

    protected override void OnAttach()
    {
        View.Blocking().With(_HoleTransform = Kit.Stack().Sized(HoleSize).Hidden());
        Filter = Node.Add(new UIUnmaskRaycastFilter(_HoleTransform) { Enabled = false });
    }

    protected override void OnUpdate() =>
        _darkness = Maths.MoveTowards(_darkness, _wantedDarkness, FadePerSecond * Time.RealDelta);

    /// <summary>
    /// The next showing fades up from clear instead of starting dark.
    /// </summary>
    protected override void OnDisable() => _darkness = 0f;

    protected override void Paint(Painter painter, Rect rect)
    {
        var color = Theme.Dim.WithAlpha(_darkness);
        float radius = HoleSize * _HoleTransform.LocalScale.X / 2f;
        if (!_HoleTransform.IsActiveSelf || radius < 1f)
        {
            painter.RoundedRect(rect, 0f, color, color);
            return;
        }
        var centre = rect.Center + _HoleTransform.Offset;
        painter.AroundHole(
            Rect.FromCorners(centre - new Vector2(radius), centre + new Vector2(radius)),
            radius,
            Feather,
            color
        );
    }
}
