/*
 * Builds the tile of a daily deal: a title, a well with the goods, and the buy button with its
 * badge. The sold-out, waiting and lock covers share the well with the goods, and SetState chooses
 * which of them is visible. Build assigns the controls that Initialize and Refresh write to, so it
 * has to run before them.
 */
namespace Fangfield.Game;

public sealed partial class UIShopDailyDealCell
{
    public RaisedButton _Button = null!;
    public Label _CostText = null!;
    public Label _Timer = null!;
    public UIAlert _Alert = null!;
    private Label _Title = null!;
    private WareFace _Deal = null!;
    private Image _CostIcon = null!;
    private Plate _Confirm = null!;
    private Plate _Lock = null!;
    private Image _LockIcon = null!;
    private UIVipIcon _LockVipIcon = null!;
    private Label _UnlockConditionText = null!;
    private UiAnimator _Animator = null!;
    private Plate _well = null!;
    private Plate _waiting = null!;

    protected override IUiPart Build()
    {
        _Animator = Node.Add<UiAnimator>();
        // Buy plays the animation under this same enum name, so the two must stay in step.
        _Animator.Define(nameof(eDailyDealState.Purchase), 0.3f, Motions.Pulse(this, 0.08f));
        _well = ShopKit.Well(
            Tone.Go,
            _Deal = Kit.Make<WareFace>().Inset(14f),
            _Confirm = ShopKit.Cover(ShopKit.SoldOutStamp()),
            _waiting = ShopKit.Cover(
                Kit.Icon("icon_clock", 100f),
                _Timer = Kit.Label(TextSize.Small).Wrapping().Tall(90f)
            ),
            _Lock = ShopKit.Cover(
                _LockIcon = Kit.Icon("icon_lock", 110f),
                _LockVipIcon = Kit.Make<UIVipIcon>().Sized(130f),
                _UnlockConditionText = Kit.Label(TextSize.Small).Wrapping().Tall(84f)
            )
        );
        // The price delegate tests Deal first because HasPrice reads Deal.Place, and Deal is null
        // until Initialize. It gives null for the free and booster places, and for a priced deal
        // that is not Idle.
        _Button = Kit.Button(Tone.Go, Take, Kit.Amount(_CostIcon = Kit.Image().Sized(56f), _CostText = Kit.Label()))
            .FullWidth()
            .Tall(108f)
            .DisabledBecause(WhyNotNow)
            .KeepingPrice(
                _CostText,
                () => Deal is not null && HasPrice && _ProductState == eDailyDealState.Idle ? Deal.Price : null
            );
        return ShopKit.Tile(_Title = Kit.Body(TextSize.Small), _well, _Button.Holding(_Alert = Kit.Badge()));
    }
}
