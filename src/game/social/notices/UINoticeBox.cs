namespace Fangfield.Game;

/// <summary>The operator's notices, newest first, loaded a page at a time.</summary>
[Panel(eUILobby.NoticeBox)]
public sealed class UINoticeBox : UIPanel
{
    public const int PageSize = 5;

    public Button _NoticeRefresh = null!;

    private UiNode _NoticeParent = null!;
    private Label _empty = null!;
    private int _Page;

    /// <summary>The cells by their notice's key.</summary>
    public Dictionary<string, UINoticeCell> _NoticeList { get; } = [];

    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => Return();

    /// <summary>Asks for the next page.</summary>
    public void InitNotice()
    {
        _NoticeRefresh.SetActive(false);
        ServerManager.Api.GetNoticeList(_Page + 1, PageSize, InitNotice);
    }

    /// <summary>Takes a page. After a refusal, the button for more asks for the same page again.</summary>
    public void InitNotice(int page, int code, List<NoticeData>? notices)
    {
        _NoticeRefresh.SetActive(notices is not { Count: < PageSize });
        if (code != 0 || notices is null)
            return;
        CreateNotice(notices);
        _Page = page;
    }

    public void CreateNotice(List<NoticeData> notices)
    {
        foreach (var notice in notices.Where(notice => !_NoticeList.ContainsKey(notice.Key)))
            (_NoticeList[notice.Key] = Kit.Spawn<UINoticeCell>(_NoticeParent)).SetNoticeCell(notice);
        _empty.SetActive(_NoticeList.Count == 0);
    }

    /// <summary>Keeps the box from opening by itself again today.</summary>
    public static void SetSaveStop() => PlayerManager.Cached?.SetSaveDailyStop(PlayerManager.eConfirmType.Notice, true);

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Settings/Notices"),
            ClosePanel,
            Kit.Stack(
                    Kit.Scroll(
                        Kit.Column(
                            20f,
                            _NoticeParent = Kit.Column(14f),
                            _NoticeRefresh = Kit.Button(Tone.Neutral, "Mail/MoreNotices", InitNotice).Tall(112f)
                        )
                    ),
                    _empty = Kit.EmptyNotice("Mail/NoNotices").Hidden()
                )
                .Tall(940f)
        );

    protected override void OnDisable() => SetSaveStop();
}
