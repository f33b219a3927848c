/*
 * Shows one applicant with buttons to refuse or approve. Build makes the buttons without an
 * action, and SetResume ties both to the given application, so it must run before they are of use.
 * Either button runs Review, which sends the decision and, once accepted, shows a message and
 * calls onReview; UIClanResume reloads its list there.
 */
namespace Fangfield.Game;

/// <summary>One applicant, to approve or to refuse.</summary>
public sealed class UIClanResumeCell : Widget
{
    public Button _RefuseButton = null!;
    public Button _ApproveButton = null!;

    private Label _ResumeNameText = null!;

    public void SetResume(ClanResumeData application, Action onReview)
    {
        _ResumeNameText.Text = application.Nickname;
        _RefuseButton.Support.SetListener(() => Review(isApprove: false, "System/Clan_ResumeRefuse"));
        _ApproveButton.Support.SetListener(() => Review(isApprove: true, "System/Clan_ResumeApprove"));

        void Review(bool isApprove, string doneTerm) =>
            ServerManager.Api.ReviewClanResume(
                (int)application.ResumeID,
                isApprove,
                ClanTexts.IfAccepted(() =>
                {
                    // The name comes from the captured application, not from the label, so it
                    // stays right if the pooled cell has since been given another applicant.
                    ClanTexts.Warn(doneTerm, application.Nickname);
                    onReview();
                })
            );
    }

    protected override IUiPart Build() =>
        Kit.Plate(
                Surface.Inset,
                Kit.Row(
                    14f,
                    Kit.Icon("clan_members", 72f),
                    _ResumeNameText = Kit.Body().PlainText().AlignedTo(Anchor.Left).Growing(),
                    _RefuseButton = Kit.IconButton(Tone.Danger, "icon_close", null, 104f).Named("Refuse"),
                    _ApproveButton = Kit.IconButton(Tone.Main, "icon_check", null, 104f).Wide(160f).Named("Approve")
                )
            )
            .Padded(22f, 14f);
}
