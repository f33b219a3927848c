namespace Fangfield.Game;

/// <summary>The deals that a stage's victory opens for a while.</summary>
public sealed class UIShopHotDeal() : UIShopProductList<UIShopHotDealCell>(ShopData.FirstHotDeal)
{
    public override void Initialize() =>
        ServerManager.Api.GetMyShopHotDealList(code =>
        {
            if (code == 0)
                base.Initialize();
        });

    protected override IUiPart BuildTitle() => ShopKit.Title(Tone.Danger, "icon_gift", "Shop/HotDeal_T");
}
