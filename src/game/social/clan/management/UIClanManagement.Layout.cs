/*
 * Lays out the clan management page: the clan's summary and id, a row of actions, the scrolling
 * member list, and the player's own entry below it. Build makes the action buttons whatever the
 * player's rank, and RefreshPermissionLevel later shows those that the rank allows.
 */
namespace Fangfield.Game;

public sealed partial class UIClanManagement
{
    /// <summary>
    /// Stands outside the scroll view and its cell column, so ShowMembers does not despawn it and
    /// it stays in place while the list scrolls.
    /// </summary>
    public UIClanMemberCell _MyMemberCell = null!;
    /// <summary>
    /// By rank, level 5 sees resume, update and delete, level 4 sees update and leave, and level 0
    /// sees only leave.
    /// </summary>
    public Button _ResumeButton = null!;
    public Button _UpdateClanButton = null!;
    public Button _DeleteClanButton = null!;
    public Button _LeaveClanButton = null!;

    private ClanSummary _summary = null!;
    private Label _ClanCidText = null!;
    private UiNode _MemberCellParent = null!;
    private ScrollView _scroll = null!;

    /// <summary>
    /// The edit button reads _MyClanData when pressed, not when built, so the form opens on the
    /// current record; one must have arrived by then.
    /// </summary>
    protected override IUiPart Build() =>
        ClanKit.Page(
            "System/Clan_Members",
            ClosePanel,
            ClanKit
                .Sheet(_summary = Kit.Make<ClanSummary>())
                .Holding(
                    _ClanCidText = Kit.Body(TextSize.Tiny).Tinted(Theme.MutedText).Floating(Anchor.TopRight, -28f, -16f)
                ),
            Kit.Row(
                12f,
                _ResumeButton = ClanKit
                    .Button(Tone.Main, "icon_mail", "System/Clan_Resume", () => Panel<UIClanResume>().OpenPanel())
                    .FullWidth()
                    .Growing(1.3f),
                _UpdateClanButton = ClanKit
                    .Button(
                        Tone.Go,
                        "icon_edit",
                        "System/Clan_EditButton",
                        () => Panel<UICreateClan>().OpenPanel(ClanManager.getInstance._MyClanData!)
                    )
                    .FullWidth()
                    .Growing(),
                _DeleteClanButton = ClanKit
                    .Button(Tone.Danger, "icon_skull", "System/Clan_DeleteButton", DeleteClan)
                    .FullWidth()
                    .Growing(),
                _LeaveClanButton = ClanKit
                    .Button(Tone.Danger, "icon_back", "System/Clan_Leave", LeaveClan)
                    .FullWidth()
                    .Growing()
            ),
            Kit.Plate(Surface.Shade, _scroll = Kit.Scroll(_MemberCellParent = Kit.Column(10f).Padded(14f))).Growing(),
            _MyMemberCell = Kit.Make<UIClanMemberCell>().Inset(14f, 0f, 14f, 14f)
        );
}
