/*
 * Lays out a popup with a heading, two explanation rows made by one helper, and a confirm button
 * that calls Return; the heading is built empty and gets its text on enable.
 */
namespace Fangfield.Game;

/// <summary>Explains the two buttons that make a long battle easier to sit through.</summary>
[Panel(eUIOverlay.AutoBattlePopup)]
public sealed class UIAutoBattlePopup : UIPanel
{
    private Label _TitleText = null!;

    protected override IUiPart Build() =>
        Kit.Popup(
            _TitleText = Kit.Heading(),
            onClose: null,
            Explanation(Tone.Go, Kit.Icon("icon_refresh", 110f).Spinning(seconds: 2f), "Dialog/Tut_AutoBattle"),
            Explanation(Tone.Main, Kit.Icon("icon_speed", 110f).Breathing(), "Dialog/Tut_BattleBooster"),
            Kit.Button(Tone.Go, "System/Confirm", Return)
        );

    /// <summary>
    /// The title is put together from two translated terms with a slash between them, so it cannot
    /// be given to the heading as one term in Build.
    /// </summary>
    protected override void OnEnable() =>
        _TitleText.Text = Translation.Join(
            $"{Translation.Get("System/Auto_T")} / {Translation.Get("System/BattleBooster_T")}"
        );

    private static Plate Explanation(Tone tone, Image icon, string term) =>
        Kit.Plate(
                Surface.Inset,
                Kit.Row(
                    28f,
                    Kit.Plate(Surface.Raised(tone), icon).Sized(170f),
                    Kit.Paragraph(term).AlignedTo(Anchor.Left).Growing()
                )
            )
            .Padded(24f);
}
