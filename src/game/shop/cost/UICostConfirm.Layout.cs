/*
 * Builds both faces of the popup at once, products and bundles; ShowRequest later fills one and
 * switches the other off. The confirm button runs Purchase for either face.
 */
namespace Fangfield.Game;

public sealed partial class UICostConfirm
{
    public Label _TitleText = null!;
    public UiNode _DealContent = null!;
    public UiNode _DealRewardCellParent = null!;
    public Label _DealDescriptionText = null!;
    public UiNode _ShopBundleContent = null!;
    /// <summary>
    /// Two places, because ShowBundles offers at most two bundles: the first that is enough and the
    /// largest.
    /// </summary>
    public UICostBundle[] _ShopBundle = [];
    public RaisedButton _ConfirmButton = null!;
    public UiNode _CostItemParent = null!;
    /// <summary>
    /// Hidden until ShowRequest shows it, and StoreDailyStop ignores it while hidden.
    /// </summary>
    public Toggle _DailyStopToggle = null!;

    protected override IUiPart Build() =>
        Kit.Popup(
            _TitleText = Kit.Heading(),
            CancelButton,
            _DealContent = Kit.Column(
                    24f,
                    _DealRewardCellParent = Kit.Grid(5, 14f).Justified(0.5f),
                    _DealDescriptionText = Kit.Paragraph()
                )
                .Padded(0f, 20f),
            _ShopBundleContent = Kit.Row(28f, _ShopBundle = Kit.Repeat(2, _ => Kit.Make<UICostBundle>())),
            _CostItemParent = Kit.Row(24f),
            _ConfirmButton = Kit.Button(Tone.Go, "System/Confirm", Purchase).Wide(480f).Named("Purchase"),
            _DailyStopToggle = Kit.Checkbox(Kit.Body(TextSize.Small, "System/DontShowToday"))
                .Named("DailyStop")
                .Hidden()
        );
}
