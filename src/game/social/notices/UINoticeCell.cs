/*
 * Shows one notice as a row and opens it in full when tapped. UINoticeBox spawns the row and
 * passes the notice to SetNoticeCell; the texts are then written again each time the row is
 * enabled.
 */
namespace Fangfield.Game;

/// <summary>The title and date of one notice.</summary>
public sealed class UINoticeCell : Widget
{
    private Label _NoticeTitleText = null!;
    private Label _NoticeUpdateDateText = null!;

    /// <summary>
    /// An empty notice stands here until SetNoticeCell runs, so a refresh from OnEnable before that
    /// finds empty texts and not null.
    /// </summary>
    public NoticeData _NoticeData { get; private set; } = new();

    public void SetNoticeCell(NoticeData notice)
    {
        _NoticeData = notice;
        RefreshNoticeCell();
    }

    /// <summary>
    /// Wording is read at the tap, so the notice opens in the language of that moment.
    /// </summary>
    public void OpenNoticeInfo() =>
        Panel<UINoticeInfo>().OpenPanel(_NoticeData.Wording.Title, _NoticeData.Wording.Content);

    protected override IUiPart Build()
    {
        var text = Kit.Column(
            0f,
            _NoticeTitleText = Kit.Body().AlignedTo(Anchor.Left),
            _NoticeUpdateDateText = Kit.Body(TextSize.Small).Tinted(Theme.MutedText).AlignedTo(Anchor.Left)
        );
        var row = Kit.Row(
            20f,
            Kit.Icon("notice_slab", 108f),
            text.Justified(0.5f).Growing(),
            Kit.Icon("icon_arrow_right", 52f)
        );
        return Kit.Tappable(Kit.Plate(Surface.Inset, row.Padded(20f, 0f)).Tall(146f), OpenNoticeInfo);
    }

    // The language may have changed since the last showing.
    protected override void OnEnable() => RefreshNoticeCell();

    private void RefreshNoticeCell()
    {
        // Month and day are padded to two digits: month 3 and day 7 end the text as 03.07.
        var date = _NoticeData.CreatedAt;
        (_NoticeTitleText.Text, _NoticeUpdateDateText.Text) = (
            _NoticeData.Wording.Title,
            $"{date.Year}.{date.Month:00}.{date.Day:00}"
        );
    }
}
