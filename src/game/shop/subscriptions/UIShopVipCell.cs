/*
 * Fills the term card with the fixed list of VIP benefits and counts down to the end of VIP,
 * leaving the switch between offer and countdown to the base class.
 */
namespace Fangfield.Game;

/// <summary>What VIP brings, and how long it still runs.</summary>
public sealed class UIShopVipCell : UIShopTermCell
{
    private static readonly (string Icon, string Term)[] Benefits =
    [
        ("reward_battle_booster", "Shop/VIP_Benefit_Speed"),
        ("reward_gem", "Shop/VIP_Benefit_Mail"),
        ("reward_unit_box", "Shop/VIP_Benefit_Boxes"),
        ("reward_gold", "Shop/VIP_Benefit_Idle"),
        ("reward_pvp_token", "Shop/VIP_Benefit_Arena"),
    ];

    protected override DateTime EndDate => PlayerManager.getInstance.VipEndDate;

    /// <summary>
    /// Makes new plates on each call, so another screen can show the benefits without taking this
    /// cell's rows.
    /// </summary>
    public static Plate[] BenefitRows() =>
        [.. Benefits.Select(benefit => Benefit(benefit.Icon, Kit.Paragraph(benefit.Term, TextSize.Small)))];

    protected override IUiPart Build() => TermCard(Tone.Main, "vip_crest", BenefitRows());
}
