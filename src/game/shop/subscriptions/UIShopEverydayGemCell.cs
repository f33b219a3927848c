/*
 * Fills the term card of the daily gem package with its sums. Build sets out the card with empty
 * labels and Refresh writes the numbers from the product and the global config, while the base
 * class switches between offer and countdown and runs the clock towards EndDate.
 */
namespace Fangfield.Game;

/// <summary>What the everyday gems come to, and how long they still arrive.</summary>
public sealed class UIShopEverydayGemCell : UIShopTermCell
{
    private Label _EverydayGemDescriptionText = null!;
    private Label _EverydayGemDayText = null!;
    private Label _EverydayGemGetPurchaseGemText = null!;
    private Label _EverydayGemgetDailyGemText = null!;

    protected override DateTime EndDate => PlayerManager.getInstance.DailyGemEndDate;

    public override void Refresh()
    {
        base.Refresh();
        var config = DataManager.getInstance._GlobalConfig;
        int atOnce = Product.Reward_0.Amount;
        // The headline is the total over the whole term. With 500 gems at once and 100 a day for
        // 30 days, it reads 500 + 30 * 100 = 3500.
        _EverydayGemDescriptionText.Text = Translation.Format(
            "Shop/Packages_EG_01",
            atOnce + config.DailyGemPackageDay * config.DailyGemPackageAmount
        );
        _EverydayGemGetPurchaseGemText.Text = Translation.Format("Shop/Packages_EG_AtOnce", atOnce);
        _EverydayGemgetDailyGemText.Text = Translation.Format("Shop/Packages_EG_Daily", config.DailyGemPackageAmount);
        _EverydayGemDayText.Text = Translation.Format("Shop/Packages_EG_03", config.DailyGemPackageDay);
    }

    protected override IUiPart Build() =>
        TermCard(
            Tone.Magic,
            "spr_GemBox",
            _EverydayGemDescriptionText = Kit.Label(TextSize.Large).Tinted(Tone.Main.Light()),
            Benefit("reward_gem", _EverydayGemGetPurchaseGemText = Kit.Body()),
            Benefit("icon_mail", _EverydayGemgetDailyGemText = Kit.Body()),
            Benefit("icon_calendar", _EverydayGemDayText = Kit.Body())
        );
}
