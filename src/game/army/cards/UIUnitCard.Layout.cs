/*
 * Builds the square stack card: the face, with the deployed cover, merge ring, count, arrow and
 * alert around it. The pointer handler and animator sit on the widget's own node.
 */
namespace Fangfield.Game;

public sealed partial class UIUnitCard
{
    public const float UsualSize = 190f;

    public UIUnitCardBase _UnitCardBase = null!;
    public Label _CountText = null!;
    public Plate _MergableArrow = null!;
    /// <summary>
    /// An outer node for showing and hiding the ring, while the breathing motion runs on the plate
    /// inside it.
    /// </summary>
    public UiNode _MergeReady = null!;
    public Plate _DeployedObject = null!;
    public UIAlert _Alert = null!;

    private PointerHandler _Trigger = null!;
    private UiAnimator _animator = null!;

    protected override IUiPart Build()
    {
        var face = Kit.Stack(
            _UnitCardBase = Kit.Make<UIUnitCardBase>().Inset(5f),
            _DeployedObject = Kit.Plate(Surface.Chip with { Radius = Theme.Radius }, Kit.Icon("icon_check", 90f))
                .Inset(5f)
                .Faded(0.8f),
            _MergeReady = Kit.Stack(
                Kit.Plate(Surface.Ring(Tone.Main.Light(), 14f) with { Radius = 38f }).Inset(-6f).Breathing(0.06f, 0.6f)
            ),
            _CountText = Kit.Label().AlignedTo(Anchor.Right).Sized(110f, 48f).Floating(Anchor.BottomRight, -14f, 44f),
            _MergableArrow = Kit.Plate(Surface.Disc(Tone.Main), Kit.Icon("icon_arrow_up", 40f))
                .Sized(58f)
                .Floating(Anchor.BottomLeft, -2f, 48f)
                .Bobbing(6f, 1f),
            _Alert = Kit.Badge().At(Anchor.TopRight, 4f, 4f)
        );
        View.Sized(UsualSize);
        _Trigger = ListenToPointer();
        _animator = Node.Add<UiAnimator>();
        // The clip needs the finished face to pulse, so it is defined last, under the same name
        // that Pop plays.
        _animator.Define(nameof(Pop), 0.35f, Motions.Pulse(face, 0.25f));
        return face;
    }
}
