/*
 * Fills the VIP window with one of two pairs of texts, chosen by the popup type, while the crest,
 * benefit rows and button stay the same. The button closes the popup and goes to the shop's VIP
 * page.
 */
namespace Fangfield.Game;

/// <summary>Recommends VIP, or says that it has ended.</summary>
public sealed class UIProductVip : UIProductView
{
    private Label _TitleText = null!;
    private Label _DescriptionText = null!;

    /// <summary>
    /// PromotionVipRateOver alone gets the ending texts. Both terms are set on each call, so
    /// nothing remains from the previous one.
    /// </summary>
    public UIProductVip Fill(UIProductPopup.eType type)
    {
        (_TitleText.Term, _DescriptionText.Term) =
            type == UIProductPopup.eType.PromotionVipRateOver
                ? ("Shop/VIP_End_Title", "Shop/VIP_End_Exp")
                : ("Shop/VIP_T", "Shop/VIP_Recommend");
        return this;
    }

    protected override IUiPart Build() =>
        Kit.Popup(
            _TitleText = Kit.Heading(),
            ClosePanel,
            Spotlight(Tone.Magic, Kit.Image("vip_crest")),
            _DescriptionText = Kit.Paragraph(),
            Kit.Column(10f, UIShopVipCell.BenefitRows()),
            Kit.Button(Tone.Go, "Shop/VIP_GoTo", QuickVip)
        );

    private static void QuickVip() => GoToShop(QuickManager.QuickType.SHOP_VIP);
}
