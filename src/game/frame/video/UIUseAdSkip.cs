/*
 * Asks the player to choose between a ticket and a video, and leaves both outcomes to the caller.
 * Build creates the buttons without actions; OpenPanel attaches them and fills in the ticket count
 * before showing the popup.
 */
namespace Fangfield.Game;

/// <summary>Offers to spend an ad-skip ticket instead of watching a video.</summary>
[Panel(eUIOverlay.UseAdSkip)]
public sealed class UIUseAdSkip : UIPanel
{
    private Label _RemainCountText = null!;
    private Button _YesButton = null!;
    private Button _NoButton = null!;

    public void OpenPanel(Action actionYes, Action actionNo)
    {
        // The combined delegate runs in order, so the popup is closed before the action starts.
        // SetListener drops the listeners of an earlier opening, which would otherwise run again.
        _YesButton.Support.SetListener(ClosePanel + actionYes);
        _NoButton.Support.SetListener(ClosePanel + actionNo);
        // The count is read once per opening and does not follow later changes.
        _RemainCountText.Text = Translation.Join(
            $"{Translation.Get("System/Left_AdSkipTicket")} : {PlayerManager.getInstance.AdSkipTicket}"
        );
        ShowOnTop();
    }

    public void ClosePanel() => HideFromTop();

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("System/AdSkip_Title"),
            ClosePanel,
            Kit.Stack(Kit.Rays(420f), Kit.Icon("reward_ad_skip_ticket", 240f)).Tall(280f),
            Kit.Paragraph("System/AdSkip_Exp"),
            Kit.Chip(_RemainCountText = Kit.Label()),
            Kit.Row(
                32f,
                _NoButton = Choice(Tone.Magic, "icon_video", "System/AdSkip_Watch").Named("Watch"),
                _YesButton = Choice(Tone.Go, "reward_ad_skip_ticket", "System/AdSkip_Use").Named("UseTicket")
            )
        );

    private static RaisedButton Choice(Tone tone, string icon, string term) =>
        Kit.Button(tone, null, Kit.Amount(Kit.Icon(icon, 76f), Kit.Label(TextSize.Large, term)));
}
