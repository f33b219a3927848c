/*
 * Shows one found clan and sends the player's request to join it. SetClan fills the widgets that
 * Build made and words the button as joining or applying; pressing it runs Join for the clan last
 * set. The server's answer, not the button's wording, decides whether the player has joined or
 * must wait for approval.
 */
namespace Fangfield.Game;

/// <summary>One clan that a search found, and the button to join it or apply to it.</summary>
public sealed class UIJoinClanCell : Widget
{
    public RaisedButton _JoinClanButton = null!;

    private ClanSummary _summary = null!;
    private Label _ClanApprovalConditionText = null!;

    public ClanData Clan { get; private set; } = null!;

    public void SetClan(ClanData clan)
    {
        Clan = clan;
        bool isOpen = clan.ApprovalConditions == ClanData.OpenToAll;
        _summary.Show(clan);
        _ClanApprovalConditionText.Text = ClanTexts.Approval(clan.ApprovalConditions);
        (_JoinClanButton.Tone, _JoinClanButton.Caption.Term) = isOpen
            ? (Tone.Go, "System/Clan_JoinButton")
            : (Tone.Main, "System/Clan_ApplyButton");
        // With 29 of 30 members the button works; at 30 of 30 it is disabled, for the reason given
        // in Build.
        _JoinClanButton.IsInteractable = clan.MemberCount < clan.HopeMemberCount;
    }

    protected override IUiPart Build()
    {
        _JoinClanButton = Kit.Button(Tone.Go, null, Join)
            .Sized(300f, 100f)
            .DisabledBecause("System/Clan_Refused_ClanFull");
        return ClanKit.Sheet(
            _summary = Kit.Make<ClanSummary>(),
            Kit.Row(
                20f,
                _ClanApprovalConditionText = Kit.Body(TextSize.Small)
                    .Tinted(Theme.MutedText)
                    .AlignedTo(Anchor.Right)
                    .Growing(),
                _JoinClanButton
            )
        );
    }

    private void Join()
    {
        // Kept from the moment of the request, because the cell is pooled and SetClan can put
        // another clan in it before the answer arrives.
        string name = Clan.Name;
        ServerManager.Api.JoinClan(
            (int)Clan.Cid,
            (code, approval) =>
            {
                if (!ClanTexts.Accepted(code))
                    return;
                // Set on both outcomes, so joining at once also clears the mark of an earlier
                // application. A refused request returns above and leaves the mark as it was.
                ClanManager.getInstance.HasApplied = approval == ClanData.ByApproval;
                ClanTexts.Conclude(
                    "System/Clan_Join",
                    approval == ClanData.ByApproval ? "System/Clan_Apply" : "System/Clan_JoinComplete",
                    name
                );
            }
        );
    }
}
