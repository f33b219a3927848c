/*
 * Displays one clan's main data in a row: the flag on the left, then the name, the description and
 * a line of four figures. Build creates the labels and stores them in fields, and Show writes a
 * clan into them. Show can be called again for another clan, since it sets each label anew.
 */
namespace Fangfield.Game;

/// <summary>A clan's flag, name, description and figures side by side, for parchment.</summary>
public sealed class ClanSummary : Widget
{
    public Label _ClanNameText = null!;
    public Label _ClanDescriptionText = null!;
    public Label _ClanMemberCountText = null!;

    private UIClanFlag _ClanFlag = null!;
    private Label _ClanLevelText = null!;
    private Label _ClanRegionText = null!;
    private Label _ClanPointText = null!;

    public void Show(ClanData clan)
    {
        // A flag index outside its pool keeps the layer already shown, as UIClanFlag.SetFlag has
        // it.
        _ClanFlag.SetFlag(clan);
        (_ClanNameText.Text, _ClanDescriptionText.Text) = (clan.Name, clan.Description);
        (_ClanLevelText.Text, _ClanPointText.Text) = ($"{clan.Level}", $"{clan.Point}");
        (_ClanRegionText.Text, _ClanMemberCountText.Text) = (
            $"{clan.Region}",
            $"{clan.MemberCount}/{clan.HopeMemberCount}"
        );
    }

    /// <summary>
    /// The order of the Figure calls is the order on screen: level, members, points, region. Each
    /// call also assigns its label field through the out parameter.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Row(
            22f,
            _ClanFlag = UIClanFlag.Make(210f),
            Kit.Column(
                    6f,
                    _ClanNameText = Kit.Label(TextSize.Large).PlainText().AlignedTo(Anchor.Left),
                    _ClanDescriptionText = Kit.Body(TextSize.Small).PlainText().AlignedTo(Anchor.Left).Tall(80f),
                    Kit.Row(
                            10f,
                            Figure("icon_star", out _ClanLevelText),
                            Figure("clan_members", out _ClanMemberCountText),
                            Figure("clan_point", out _ClanPointText),
                            Figure("icon_globe", out _ClanRegionText)
                        )
                        .Justified(0f)
                )
                .Growing()
        );

    /// <summary>
    /// Hands back the plate for the layout and, through value, the label inside it that Show fills.
    /// </summary>
    private static Plate Figure(string icon, out Label value) =>
        Kit.Plate(Surface.Inset, Kit.Amount(Kit.Icon(icon, 44f), value = Kit.Body(TextSize.Small))).Padded(14f, 6f);
}
