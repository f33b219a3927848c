/*
 * Builds the bubble's parts and leaves them in fields that the rest of the class fills and moves.
 * Box and tail both hang under _CanvasBox, so its alpha fades them together. Their places are not
 * fixed here: SetPosition works them out from the target and the box's size.
 */
namespace Fangfield.Game;

public sealed partial class UISubContentExplain
{
    /// <summary>
    /// SetPanel adds it twice to the box's width, which leaves the caller's scaled width to the
    /// text.
    /// </summary>
    private const float SidePadding = 34f;
    private const float TailHeight = 40f;

    // The tail covers the box's outline where the two meet.
    private const float TailOverlap = 8f;

    // Dark like its tail, because the texts come in the light colours of the grades.
    private static readonly PlateStyle Bubble = Surface.Sheet with
    {
        Top = Theme.Night,
        Bottom = Theme.Night,
        LipHeight = 0f,
    };

    public UiNode _CanvasBox = null!;
    public UiNode _ExplainBox = null!;
    public Label _FrontText = null!;
    public UIRewardCell _RewardObj = null!;
    public Label _BackText = null!;
    public UiNode _TailObject = null!;

    /// <summary>
    /// The column follows the text: what precedes the braces, the reward, what follows.
    /// </summary>
    protected override IUiPart Build() =>
        _CanvasBox = Kit.Stack(
                _ExplainBox = Kit.Plate(
                        Bubble,
                        Kit.Column(
                            16f,
                            _FrontText = Kit.Paragraph(size: TextSize.Small).Tinted(Theme.Parchment),
                            _RewardObj = Kit.Make<UIRewardCell>(),
                            _BackText = Kit.Paragraph(size: TextSize.Small).Tinted(Theme.Parchment)
                        )
                    )
                    .Padded(SidePadding, 28f)
                    .At(Anchor.Center)
                    .View,
                _TailObject = Kit.Image("explain_tail").Sized(56f, TailHeight).View
            )
            .Blocking();
}
