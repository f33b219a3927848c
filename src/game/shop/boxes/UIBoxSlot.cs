/*
 * Shows one BoxKind and handles its taps. The owning panel calls Refresh repeatedly, which picks
 * the state and then updates the widgets made by Build. A ready box opens through OpenBtn, and a
 * waiting one is shortened by a video or opened at a price after a confirmation.
 */
namespace Fangfield.Game;

/// <summary>The half of the box panel that belongs to one kind of box.</summary>
public sealed partial class UIBoxSlot(BoxKind kind, Tone tone, Action onOpened) : Widget
{
    private const int BubbleWidth = 350;

    /// <summary>
    /// The values serve as indexes into _BoxPool and _pictures, so they must stay 0, 1 and 2 in
    /// this order.
    /// </summary>
    public enum eBoxType
    {
        Empty,
        Progress,
        Complete,
    }

    public eBoxType _Type { get; private set; }

    public void Refresh()
    {
        _Type =
            kind.Held == 0 ? eBoxType.Empty
            : kind.IsReady ? eBoxType.Complete
            : eBoxType.Progress;
        _BoxPool.ShowOnly((int)_Type);
        _pictures.ShowOnly((int)_Type);
        // A single box needs no count, so the tag appears from two.
        _CountBox.SetActive(kind.Held > 1);
        _CountText.Text = $"×{kind.Held}";
        _TicketText.Text = $"{kind.Tickets}";
        if (_Type == eBoxType.Progress)
            RefreshWaiting();
    }

    private void RefreshWaiting()
    {
        _TimerText.Text = kind.Countdown;
        _progress.Value = kind.Progress;

        // Stored so that the button's KeepingPrice can read the same price that is displayed.
        var price = _shownPrice = kind.OpenNowPrice;
        _priceIcon.Sprite = UIFactory.GetRewardSprite(price.Key);
        _PriceText.Text = $"{price.Amount}";

        _AdCountText.Text = $"{kind.VideosLeft} / {kind.DailyVideos}";
        // Minutes become hours: 90 is shown as 1.5.
        _AdTimeText.Text = Translation.Format("System/TimeCut_Ad_1h", kind.MinutesCutByVideo / TimeSpan.MinutesPerHour);
        _AdTimeText.SetActive(kind.VideosLeft > 0);
        _AdButton.Tone = kind.VideosLeft > 0 ? Tone.Magic : Tone.Stone;
    }

    /// <summary>
    /// The button still answers when grey, so that the player learns why no video starts.
    /// </summary>
    private void AdsBtn()
    {
        if (kind.VideosLeft > 0)
            SDKManager.getInstance.ShowVideo(kind.ReportVideo);
        else
            UIFactory.getInstance.CreateWarning(Translation.Get("System/No_AdLeft"));
    }

    /// <summary>
    /// Price and confirmation type are read at the tap, and a held ticket asks for use instead of
    /// payment.
    /// </summary>
    private void ValueBtn() =>
        UIFactory.getInstance.CreateCostConfirm(
            kind.OpenNowPrice,
            products: null,
            kind.Tickets > 0 ? PlayerManager.eConfirmType.Use : PlayerManager.eConfirmType.None,
            OpenAfterConfirming
        );

    // The wait can end while the price is on show, and then nothing is owed.
    private void OpenAfterConfirming()
    {
        if (kind.IsReady)
            OpenBtn();
        else
            kind.OpenNow();
    }

    private void OpenBtn() =>
        kind.Open(code =>
        {
            // A refused opening must not reach the panel's _OnOpenBox.
            if (code == 0)
                onOpened();
        });

    private static void Explain(IUiPart anchor, string text, ExplainAlignment alignment)
    {
        if (!TutorialManager.getInstance._IsTutorial)
            UIFactory.getInstance.CreateSubContentExplain(anchor, text, BubbleWidth, alignment);
    }
}
