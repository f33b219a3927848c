/*
 * Builds the consent popup and passes the player's choices on to InitializeManager, whose start-up
 * routine waits for them. The two required boxes drive the button and the hint through
 * RefreshButton, while the two optional ones are only read when the player accepts.
 */
namespace Fangfield.Game;

/// <summary>Asks once for consent: two agreements that are required and two kinds of message that are optional.</summary>
public sealed class UIPolicyAccept : UIPanel
{
    private const float LockedAlpha = 0.5f;

    private Toggle _terms = null!;
    private Toggle _privacy = null!;
    private Toggle _pushDay = null!;
    private Toggle _pushNight = null!;
    private Button _PolicyAcceptButton = null!;
    private Label _hint = null!;

    /// <summary>
    /// Both boxes are needed: terms ticked without privacy still counts as no consent.
    /// </summary>
    private bool HasRequiredConsent => _terms.IsOn && _privacy.IsOn;

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Title/Consent_Title"),
            onClose: null,
            Line(_terms = Required("Title/Consent_Terms").Named("Terms"), OpenELUA),
            Line(_privacy = Required("Title/Consent_Privacy").Named("Privacy"), OpenPrivacyPolicy),
            Line(_pushDay = Optional("System/EULA_popup_push_d").Named("PushDay")),
            Line(_pushNight = Optional("System/EULA_popup_push_n").Named("PushNight")),
            _hint = Kit.Paragraph("Title/Consent_Hint", TextSize.Small),
            _PolicyAcceptButton = Kit.Button(Tone.Go, "Title/Consent_Accept", PolictAccept).Named("Accept")
        );

    protected override void OnCreate()
    {
        // The optional boxes need no handler, since they affect neither the button nor the hint.
        _terms.Changed += _ => RefreshButton();
        _privacy.Changed += _ => RefreshButton();
        // Brings the button and the hint into line with the boxes before the first change.
        RefreshButton();
    }

    private static void OpenELUA() => Utilities.OpenURL(popup: false, AppLinks.Current.Terms);

    private static void OpenPrivacyPolicy() => Utilities.OpenURL(popup: false, AppLinks.Current.Privacy);

    private static Toggle Required(string term) => Consent("Title/Consent_Required", term);

    private static Toggle Optional(string term) => Consent("System/EULA_popup_optional", term);

    /// <summary>
    /// The kind comes before the agreement's own text, so each line says itself whether it is
    /// required or optional.
    /// </summary>
    private static Toggle Consent(string kindTerm, string term) =>
        Kit.Checkbox(
            Kit.Paragraph(size: TextSize.Small)
                .Showing(Translation.Join($"{Translation.Get(kindTerm)} {Translation.Get(term)}"))
                .Growing()
        );

    /// <summary>
    /// Without a page to open, as for the two optional messages, the line has no icon button.
    /// </summary>
    private static Plate Line(Toggle toggle, Action? openPage = null) =>
        Kit.Plate(
                Surface.Inset,
                Kit.Row(
                    12f,
                    toggle.Growing(),
                    openPage is null ? null : Kit.IconButton(Tone.Neutral, "icon_search", openPage, 88f)
                )
            )
            .Padded(22f, 12f)
            .Tall(120f);

    // The hint asks for what is missing, so it goes once both required boxes are ticked.
    private void RefreshButton()
    {
        // Only the look changes; the button still takes a press, so PolictAccept has to check the
        // consent again.
        _PolicyAcceptButton.View.Alpha = HasRequiredConsent ? 1f : LockedAlpha;
        _hint.SetActive(!HasRequiredConsent);
    }

    private void PolictAccept()
    {
        // Without both required ticks nothing is saved and the hint is punched instead. The test
        // for a running tween keeps quick presses from piling one punch on another.
        if (HasRequiredConsent)
            Transition(
                eTransition.Out,
                () => InitializeManager.getInstance.PolicyAccept(_pushDay.IsOn, _pushNight.IsOn)
            );
        else if (!Tweens.IsRunning(_hint.Node))
            _hint.Node.PunchScale(0.12f, 0.4f);
    }
}
