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

    /// <summary>Within a control, the fingertip rests at least this far inside its edges, so that it plainly points at it.</summary>
    private const float Inside = 12f;

    /// <summary>And at least this far from the control's letters, which the fingertip would hide.</summary>
    private const float Clearance = 6f;

    /// <summary>Between the turns of the wrist tried for a tap.</summary>
    private const float TurnStep = 15f;

    /// <summary>Where across and up a control the fingertip may rest beside the gaps next to its letters.</summary>
    private static readonly float[] Shares = [0f, 0.25f, 0.5f, 0.75f, 1f];

    private Func<Vector2> _aim = () => Screen.Center;
    private UiNode _tip = null!;
    private UiNode _wrist = null!;
    private Image _hand = null!;
    private Plate _ripple = null!;
    private float _elapsed;
    private float _turn;

    /// <summary>How far from its fingertip the hand reaches at any turn of the wrist, at the top of its lift.</summary>
    public static float Reach => HandOutline.Reach(HandSize, Hover);

    /// <summary>Where the player is to press: where the fingertip rests.</summary>
    public Vector2 Target { get; private set; }

    /// <summary>Where the hand is drawn at rest and at the top of its lift, on the screen.</summary>
    public Outline Covers => HandAt(Target, _turn);

    /// <summary>Where a drag is to end; null for a tap.</summary>
    public Vector2? DragEnd { get; private set; }

    /// <param name="position">Asked every frame, since controls move while their screens open.</param>
    public void ArrowClick(Func<Vector2> position) => Show(position, null);

    public void ArrowMove(Vector2 from, Vector2 to) => Show(() => from, to);

    protected override IUiPart Build()
    {
        _hand = Kit.Icon("icon_hand", HandSize)
            .Floating(Anchor.Center, HandOutline.ToMiddle.X * HandSize, HandOutline.ToMiddle.Y * HandSize);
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

    private void Show(Func<Vector2> aim, Vector2? dragEnd)
    {
        (_aim, DragEnd, _elapsed) = (aim, dragEnd, 0f);
        Node.SetActive(true);
        Pose();
    }

    private void Pose()
    {
        (Target, _turn) = DragEnd is null ? TapPose(_aim()) : (_aim(), 25f * Inward(_aim()));
        var from = Target;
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
    /// Where on the control aimed at the fingertip rests, and how the hand turns, so that it hides none of the control's
    /// own letters and none of the words beside it, or the least of them: the control's own letters first, since the
    /// player must read what he is to press, then the letters of the other words, then the rest of their lines. The
    /// point aimed at comes first, unless it lies on the control's letters, then the spots of the control nearest to it
    /// that lie clear of them; at each the usual slant comes first, then the turns nearest to it.
    /// </summary>
    private static (Vector2 Tip, float Turn) TapPose(Vector2 aim)
    {
        var control = Ui.HitTest(aim)?.GetInParents<PointerHandler>()?.Node as UiNode;
        Rect[] letters = control is null ? [] : LettersOf(control);
        Node[] own = control is null ? [] : [control];
        return new Placement<(Vector2 Tip, float Turn)>(pose => HandAt(pose.Tip, pose.Turn))
            .Keeping(letters)
            .Keeping(PanelWords.LettersOnScreen(own))
            .Keeping(PanelWords.OnScreen(own))
            .Best(from tip in Spots(aim, control, letters) from turn in Turns(tip) select (tip, turn));
    }

    /// <summary>
    /// The usual slant first, then the other turns in which the hand stays on the screen, nearest to the usual first.
    /// Near a side the hand lies level and comes from the middle, so that it hides neither the caption under a corner
    /// button nor the price above it; near the foot of the screen it comes from above.
    /// </summary>
    private static IEnumerable<float> Turns(Vector2 tip)
    {
        float inward = Inward(tip);
        float usual =
            MathF.Min(tip.X, Screen.Width - tip.X) < SideTarget ? 90f * inward
            : tip.Y < LowTarget ? 180f - 25f * inward
            : 25f * inward;
        float[] slants = [-25f * inward, 90f * inward, -90f * inward, 180f - 25f * inward, 180f + 25f * inward];
        var around =
            from step in Enumerable.Range(0, (int)(360f / TurnStep))
            let turn = step * TurnStep
            orderby MathF.Abs(((turn - usual) % 360f + 540f) % 360f - 180f)
            select turn;
        foreach (float turn in slants.Concat(around).Prepend(usual).Distinct())
            if (turn == usual || IsOnScreen(HandAt(tip, turn).Bounds))
                yield return turn;
    }

    private static float Inward(Vector2 tip) => tip.X > Screen.Width - HandSize ? -1f : 1f;

    /// <summary>
    /// The point aimed at, unless it lies on the letters, then, nearest to it first, the middles of the gaps between
    /// the letters and the control's edges and spots spread over the control, leaving out those on its letters.
    /// </summary>
    private static List<Vector2> Spots(Vector2 aim, UiNode? control, Rect[] letters)
    {
        if (control is null)
            return [aim];
        var rect = control.ScreenRect;
        var inside = rect.Inset(MathF.Min(Inside, MathF.Min(rect.Width, rect.Height) / 4f));
        var gaps =
            from word in letters
            from spot in (Vector2[])
                [
                    new(aim.X, (inside.Y + word.Y) / 2f),
                    new(aim.X, (word.Top + inside.Top) / 2f),
                    new((inside.X + word.X) / 2f, aim.Y),
                    new((word.Right + inside.Right) / 2f, aim.Y),
                ]
            select spot;
        var spread = from x in Shares from y in Shares select inside.At(new Vector2(x, y));
        var clear = gaps.Concat(spread)
            .Where(spot => inside.Contains(spot))
            .Prepend(aim)
            .Where(spot => !letters.Any(word => word.Inset(-Clearance).Contains(spot)))
            .OrderBy(spot => Vector2.DistanceSquared(spot, aim))
            .ToList();
        return clear.Count > 0 ? clear : [aim];
    }

    /// <summary>Where the letters of the control's own words stand.</summary>
    private static Rect[] LettersOf(UiNode control) =>
        [
            .. from label in control.GetAllInChildren<Label>()
            where label.Text.Length > 0
            let letters = label.LettersOnScreen
            where !letters.IsEmpty
            select letters,
        ];

    private static bool IsOnScreen(Rect rect) => Screen.Bounds.Contains(rect.Min) && Screen.Bounds.Contains(rect.Max);

    /// <summary>Where the hand is drawn, at rest and at the top of its lift, for a turn of the wrist.</summary>
    private static Outline HandAt(Vector2 fingertip, float turn) => HandOutline.At(fingertip, turn, HandSize, Hover);

    private void Place(Vector2 point, float lift, float ripple)
    {
        _tip.LocalPosition = point.ToVector3();
        _hand.Node.LocalPosition = new Vector3(0f, -Hover * lift, 0f);
        _ripple.Node.LocalScale = new Vector3(Ease.OutCubic.At(ripple));
        _ripple.View.Alpha = 1f - ripple;
    }
}
