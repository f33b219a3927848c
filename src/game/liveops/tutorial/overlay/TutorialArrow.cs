namespace Fangfield.Game;

/// <summary>A hand that shows a tap or a drag, over and over, until it is hidden.</summary>
public sealed class TutorialArrow : Widget
{
    private const float HandSize = 200f;
    private const float TapSeconds = 1f;
    private const float DragSeconds = 2.5f;
    private const float Hover = 60f;

    /// <summary>Below this height the hand comes from above, so that it stays on the screen.</summary>
    private const float LowTarget = 340f;

    /// <summary>
    /// Nearer a side than this, the hand lies level and comes from the middle, so that it hides neither the caption under
    /// a corner button nor the price above it.
    /// </summary>
    private const float SideTarget = HandSize;

    /// <summary>How much of its square the hand fills, across and up, upright.</summary>
    private static readonly Vector2 Drawn = new(0.8f, 0.9f);

    /// <summary>From the fingertip to the middle of the picture, as a share of its size.</summary>
    private static readonly Vector2 FromFingertip = new(0.09f, -0.44f);

    private Func<Vector2> _target = () => Screen.Center;
    private UiNode _tip = null!;
    private UiNode _wrist = null!;
    private Image _hand = null!;
    private Plate _ripple = null!;
    private float _elapsed;
    private float _turn;

    /// <summary>Where the player is to press.</summary>
    public Vector2 Target => _target();

    /// <summary>Where the hand is drawn at rest and at the top of its lift, on the screen.</summary>
    public Rect Covers => HandAt(Target, _turn);

    /// <summary>Where a drag is to end; null for a tap.</summary>
    public Vector2? DragEnd { get; private set; }

    /// <param name="position">Asked every frame, since controls move while their screens open.</param>
    public void ArrowClick(Func<Vector2> position) => Show(position, null);

    public void ArrowMove(Vector2 from, Vector2 to) => Show(() => from, to);

    protected override IUiPart Build()
    {
        _hand = Kit.Icon("icon_hand", HandSize)
            .Floating(Anchor.Center, FromFingertip.X * HandSize, FromFingertip.Y * HandSize);
        _ripple = Kit.Plate(Surface.Ring(Color.White, 12f) with { Radius = Theme.Round })
            .Sized(190f)
            .Floating(Anchor.Center);
        return _tip = Kit.Stack(_ripple, _wrist = Kit.Stack(_hand)).Sized(0f).At(Anchor.BottomLeft).PoppingIn();
    }

    protected override void OnLateUpdate()
    {
        _elapsed += Time.RealDelta;
        Pose();
    }

    private void Show(Func<Vector2> target, Vector2? dragEnd)
    {
        (_target, DragEnd, _elapsed) = (target, dragEnd, 0f);
        Node.SetActive(true);
        Pose();
    }

    private void Pose()
    {
        var from = Target;
        float inward = from.X > Screen.Width - HandSize ? -1f : 1f;
        _turn = DragEnd is null ? TapTurn(from, inward) : 25f * inward;
        _wrist.Turned(_turn);
        if (DragEnd is { } to)
        {
            float seconds = _elapsed % DragSeconds;
            float Past(float start, float end) => Maths.InverseLerp(start, end, seconds);
            Place(
                Vector2.Lerp(from, to, Ease.InOutSine.At(Past(0.5f, 1.5f))),
                lift: 1f - Past(0f, 0.3f) + Past(1.7f, 2.1f),
                ripple: Past(0.3f, 0.9f)
            );
            _hand.View.Alpha = Past(0f, 0.15f) - Past(2f, 2.3f);
            return;
        }
        float share = _elapsed / TapSeconds % 1f;
        Place(from, MathF.Sin(share * MathF.PI), share);
        _hand.View.Alpha = 1f;
    }

    /// <summary>
    /// The usual slant, unless the hand would then hide words beside the control it points at, as a caption under a
    /// button: then the first other way in which it hides none, or the least of them, while it stays on the screen.
    /// </summary>
    private static float TapTurn(Vector2 target, float inward)
    {
        float usual =
            MathF.Min(target.X, Screen.Width - target.X) < SideTarget ? 90f * inward
            : target.Y < LowTarget ? 180f - 25f * inward
            : 25f * inward;
        var words = WordsBeside(target);
        if (words.Count == 0)
            return usual;
        float[] turns = [usual, -25f * inward, 90f * inward, -90f * inward, 180f - 25f * inward, 180f + 25f * inward];
        return turns
            .Where(turn => turn == usual || IsOnScreen(HandAt(target, turn)))
            .MinBy(turn => words.Sum(word => word.Intersect(HandAt(target, turn)).Area));
    }

    /// <summary>The words on the screen of the control under a point, but for the control's own.</summary>
    private static List<Rect> WordsBeside(Vector2 point)
    {
        if (Ui.HitTest(point) is not { } hit || hit.GetInParents<UIPanel>() is not { } panel)
            return [];
        return PanelWords.Beside(panel, hit.GetInParents<PointerHandler>()?.Node is { } control ? [control] : []);
    }

    private static bool IsOnScreen(Rect rect) => Screen.Bounds.Contains(rect.Min) && Screen.Bounds.Contains(rect.Max);

    /// <summary>Where the hand is drawn, at rest and at the top of its lift, for a turn of the wrist.</summary>
    private static Rect HandAt(Vector2 fingertip, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.PI / 180f);
        Vector2 Turned(Vector2 v) => new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
        var rest = fingertip + Turned(FromFingertip * HandSize);
        var lifted = rest + Turned(new Vector2(0f, -Hover));
        var half = HandSize / 2f * (MathF.Abs(sin) > 0.7f ? new Vector2(Drawn.Y, Drawn.X) : Drawn);
        return Rect.FromCorners(Vector2.Min(rest, lifted) - half, Vector2.Max(rest, lifted) + half);
    }

    private void Place(Vector2 point, float lift, float ripple)
    {
        _tip.LocalPosition = point.ToVector3();
        _hand.Node.LocalPosition = new Vector3(0f, -Hover * lift, 0f);
        _ripple.Node.LocalScale = new Vector3(Ease.OutCubic.At(ripple));
        _ripple.View.Alpha = 1f - ripple;
    }
}
