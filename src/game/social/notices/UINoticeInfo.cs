/*
 * Lays out the popup for one notice, with the title on a plate above the scrolling content. Build
 * must assign the inherited _TitleText and _ContentText, since this class adds no labels of its
 * own; UINoticeCell opens it with both texts.
 */
namespace Fangfield.Game;

/// <summary>One notice in full.</summary>
[Panel(eUILobby.NoticeInfo)]
public sealed class UINoticeInfo : UIMessagePanel
{
    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Settings/Notices"),
            ClosePanel,
            Kit.Plate(
                Surface.Wash(Tone.Neutral),
                Kit.Row(
                        24f,
                        Kit.Icon("notice_slab", 150f),
                        (_TitleText = Kit.Label(TextSize.Large)).Wrapping().AlignedTo(Anchor.Left).Growing()
                    )
                    .Padded(24f)
            ),
            Kit.Scroll(Kit.Column(0f, _ContentText = Kit.Paragraph())),
            Kit.Button(Tone.Go, "System/Confirm", ClosePanel)
        );
}
