/*
 * Shows a fixed popup with four ways to get cards, a row for each. OpenPanel puts it on top of the
 * current screen, and ClosePanel, which the popup receives as its close action, returns from it.
 */
namespace Fangfield.Game;

/// <summary>Tells where cards come from.</summary>
[Panel(eUILegion.GetMethod)]
public sealed class UILegionGetMethod : UIPanel
{
    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => Return();

    /// <summary>
    /// The rows take translation terms rather than finished text, so a new way needs its terms in
    /// the tables as well as an icon.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Popup(
                Kit.Heading("Unit/GetMethod"),
                ClosePanel,
                Way("raffle_drum", "Mode/FieldRecruit", "Unit/GetMethod_Raffle"),
                Way("reward_unit_box", "System/Box_Title", "Unit/GetMethod_Box"),
                Way("reward_shaman_ticket", "Unit/GetMethod_Shaman_T", "Unit/GetMethod_Shaman"),
                Way("icon_shop", "Unit/GetMethod_Shop_T", "Unit/GetMethod_Shop")
            )
            .ClosingOnOutsidePress();

    /// <summary>
    /// The icon keeps its 160 and the text column grows into the remaining width, which lines up
    /// the texts of the rows.
    /// </summary>
    private static Plate Way(string icon, string titleTerm, string textTerm) =>
        Kit.Plate(
                Surface.Inset,
                Kit.Row(
                    28f,
                    Kit.Icon(icon, 160f),
                    Kit.Column(
                            4f,
                            Kit.Label(TextSize.Large, titleTerm).AlignedTo(Anchor.Left),
                            Kit.Paragraph(textTerm, TextSize.Small).AlignedTo(Anchor.Left)
                        )
                        .Growing()
                )
            )
            .Padded(24f);
}
