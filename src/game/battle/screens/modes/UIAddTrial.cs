/*
 * Sells one extra trial of a mode through a popup whose single button changes its face with the
 * way of paying. OpenPanel itself sets no content; Refresh takes the mode and status, fills the
 * texts, picks the face and binds the button to them. A tap runs Challenge, which either adds the
 * trial and closes the popup, or closes it and asks for a confirmation of the cost.
 */
namespace Fangfield.Game;

/// <summary>Offers one more trial once the free ones are used: for a video, or in the arena for a ticket or gems.</summary>
[Panel(eUIOverlay.AddTrial)]
public sealed class UIAddTrial : UIPanel
{
    public Label _RewardText = null!;
    public Label _RemainText = null!;
    public Label _CostText = null!;
    public RaisedButton _ChallengeButton = null!;
    /// <summary>
    /// The gem cost that the button's price display reads through a callback. It is null when the
    /// trial is paid by video or ticket, as there is no gem price to weigh then.
    /// </summary>
    private RewardData? _price;
    public UiNode _GemBox = null!;
    public UiNode _TicketBox = null!;
    public UiNode _AdsBox = null!;
    private Image _emblem = null!;

    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => UIManager.getInstance.RemovePanel(eUIOverlay.AddTrial);

    public void Refresh(eMode mode, eModeStatus status)
    {
        int extra = Modes.GetModePaidMaxTrial(mode);
        // Free and paid allowances together, less the trials used. With 3 free, 2 paid and 4 used,
        // 1 is left and the label reads 1/2. The count suits the state after the free trials are
        // spent, since unused free ones would be added to it.
        int left = Modes.GetModeFreeMaxTrial(mode) + extra - Modes.GetModeTrial(mode);
        bool isPlus = Modes.IsPlusTrial(mode, status);
        var cost = Modes.GetTrialCost(mode, status);
        _emblem.Sprite = Sprites.Get($"render_{ModeLook.Of(mode).Art}");
        // Trials left decide first, so the video wording appears just when a video mode has none
        // left.
        _RewardText.Term =
            left > 0 ? "System/PaidChallenge_text"
            : isPlus ? "System/PlusTrialCount_Exp"
            : "System/PaidChallenge_0";
        _RemainText.Text = isPlus
            ? Translation.Join($"{Translation.Get("System/PlusTrialCount")} {left}/{extra}")
            : Translation.Join($"{Translation.Get("System/PaidChallenge_count")} : {left}/{extra}");
        _CostText.Text = $"{Modes.GetModeTrialPrice(mode)}";
        // At most one of the three boxes is shown, because the video case excludes both others and
        // the cost has a single key. They share one stack, so two active boxes would overlap.
        _AdsBox.SetActive(isPlus);
        _TicketBox.SetActive(!isPlus && cost.Key == eReward.ChallengeTicket);
        _GemBox.SetActive(!isPlus && cost.Key == eReward.Gem);
        _price = !isPlus && cost.Key == eReward.Gem ? cost : null;
        _ChallengeButton.SetActive(left > 0);
        // The listener captures this call's mode and status, so Refresh must run again before the
        // popup serves another mode.
        _ChallengeButton.Support.SetListener(() => Challenge(mode, status));
    }

    /// <summary>
    /// The button's contents are built before KeepingPrice is called on it, so _CostText is already
    /// assigned when it is passed there. The price goes in as a lambda because Refresh replaces
    /// _price later.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Mode/AddTrial_T"),
            ClosePanel,
            Kit.Stack(Kit.Rays(460f), _emblem = Kit.Icon(null, 340f)).Tall(350f),
            _RewardText = Kit.Paragraph(),
            Kit.Chip(_RemainText = Kit.Label()),
            _ChallengeButton = Kit.Button(
                    Tone.Magic,
                    null,
                    Kit.Stack(
                        _AdsBox = Kit.Amount(
                            Kit.Icon("icon_video", 72f),
                            Kit.Label(TextSize.Large, "Mode/AddTrial_Watch")
                        ),
                        _TicketBox = Kit.Amount(
                            Kit.Icon("reward_challenge_ticket", 72f),
                            Kit.Label(TextSize.Large).Showing("1")
                        ),
                        _GemBox = Kit.Amount(Kit.Icon("reward_gem", 72f), _CostText = Kit.Label(TextSize.Large))
                    )
                )
                .Wide(520f)
                .Named("Challenge")
                .KeepingPrice(_CostText, () => _price)
        );

    private void Challenge(eMode mode, eModeStatus status)
    {
        // The cost is asked for again at the tap, so the decision doesn't rest on what Refresh saw
        // earlier.
        var cost = Modes.GetTrialCost(mode, status);
        // A ticket cost skips the comparison with the player's gems, since its amount isn't
        // counted in gems.
        if (cost.Key == eReward.ChallengeTicket || PlayerManager.getInstance.Gem >= cost.Amount)
        {
            // ClosePanel is handed over as a callback, so AddModeTrial decides when the popup
            // closes.
            Modes.AddModeTrial(mode, status, ClosePanel);
            return;
        }
        ClosePanel();
        UIFactory.getInstance.CreateCostConfirm(
            cost,
            products: null,
            PlayerManager.eConfirmType.None,
            productPurchase: null
        );
    }
}
