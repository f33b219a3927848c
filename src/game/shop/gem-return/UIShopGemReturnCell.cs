/*
 * Presents the gem-return package on the shop page. Its button opens UIGemReturn instead of
 * starting a purchase, because Build sets GoTo as the click action.
 */
namespace Fangfield.Game;

/// <summary>Describes the gem-return package and opens its panel.</summary>
public sealed class UIShopGemReturnCell : UIShopIAPContent
{
    private Label _DescriptionText = null!;
    private UIAlert _alert = null!;

    public override void Refresh()
    {
        base.Refresh();
        _DescriptionText.Text = Translation.Format(Product.LocalDescription, Product.LocalKey0, Product.LocalKey1);
    }

    protected override IUiPart Build()
    {
        var banner = Banner(Tone.Go, goods: _DescriptionText = Kit.Label().Wrapping().Padded(20f, 0f));
        // Takes the label as the first child of the purchased object, so it depends on the order
        // in which Banner builds that object, and on Banner having run.
        _PurchasedObject!.Node[0].Require<Label>().Term = "Shop/GemReturn_Purchased";
        _PurchaseButton.Tone = Tone.Main;
        _PurchaseButton.Named("GemReturn").Holding(_alert = Kit.Badge(eAlertCategory.LobbyBtn_GemRetrun));
        SetButtonClick(GoTo);
        return banner;
    }

    protected override void CreateProduct() => _ProductPortraitImage!.Sprite = Sprites.Get("gem_garden");

    protected override void OnUpdate() => _alert.RefreshAlert();

    private static void GoTo() => Panel<UIGemReturn>().OpenPanel();
}
