namespace Fangfield.Game;

/// <summary>Points a player who has bought nothing yet to the hot deals.</summary>
public sealed class UIProductFirstBuy : UIProductView
{
    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Shop/FirstBuy_T"),
            ClosePanel,
            Spotlight(Tone.Main, Kit.Image("spr_GemBox")),
            Kit.Paragraph("Shop/FirstBuy_Exp"),
            Kit.Button(Tone.Go, "Shop/VIP_GoTo", QuickShop)
        );

    private static void QuickShop() => GoToShop(QuickManager.QuickType.SHOP_HOTDEAL);
}
