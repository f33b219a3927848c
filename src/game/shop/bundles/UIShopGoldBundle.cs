/*
 * Initialize spawns a cell for each id in the unbroken run from FirstGoldBundle, on sale or not,
 * before handing over to the base.
 */
namespace Fangfield.Game;

/// <summary>Gold for gems.</summary>
public sealed class UIShopGoldBundle : UIShopContent
{
    public override void Initialize()
    {
        foreach (var bundle in ShopData.Run(ShopData.FirstGoldBundle))
            Kit.Spawn<UIShopGoldBundleCell>(_Content).Initialize(bundle);
        base.Initialize();
    }

    protected override IUiPart BuildTitle() => ShopKit.Title(Tone.Main, "reward_gold", "System/Gold");

    protected override UiNode BuildContent() => ShopKit.Tiles();
}
