/*
 * Opens a callout beside a member's cell with the actions that the player may take on that member.
 * OpenPanel puts the member into a twin cell inside the callout and shows the buttons that both
 * ranks allow; the actions read the member back from that twin, so OpenPanel must come first.
 * Exile, delegation, promotion and demotion all go through Ask, which confirms, calls the server
 * and, on acceptance, refreshes the management page and closes the callout.
 */
namespace Fangfield.Game;

/// <summary>What the player may do to one member.</summary>
[Panel(eUIMode.ClanManagementAssitance)]
public sealed class UIClanManagementAssistance : CalloutPanel
{
    public Button _ExileButton = null!;
    public Button _DelegateButton = null!;
    public Button _PromoteButton = null!;
    public Button _DemoteButton = null!;

    private UIClanMemberCell _twin = null!;

    /// <summary>
    /// The twin is the only place that holds the target, so the member shown and the member acted
    /// on are the same.
    /// </summary>
    private ClanMemberData _ClanMemberData => _twin.Member;

    private int MemberId => (int)_ClanMemberData.Guid;

    /// <summary>
    /// Facing a level 4 member, a level 5 player sees exile, delegate and demote; facing level 0,
    /// exile and promote. A level 4 player facing level 0 also sees exile and promote, and a level
    /// 0 player sees only the profile entry.
    /// </summary>
    public void OpenPanel(UIClanMemberCell target, ClanMemberData member)
    {
        var me = ClanManager.Me;
        _twin.SetMember(member);
        _ExileButton.SetActive(me.CanExile(member));
        _DelegateButton.SetActive(me.CanDelegateTo(member));
        _PromoteButton.SetActive(me.CanPromote(member));
        _DemoteButton.SetActive(me.CanDemote(member));
        OpenBeside(target.View);
    }

    public void ExileClan() =>
        Ask(
            "System/Clan_Exile",
            "System/Clan_Exile_Confirm",
            "System/Clan_MemberExile",
            done => ServerManager.Api.ExileClan(MemberId, done)
        );

    public void DelegateClan() =>
        Ask(
            "System/Clan_Delegate",
            "System/Clan_Delegate_Permission_05_Confirm",
            "System/Clan_Member_Delegate_Permission_05",
            done => ServerManager.Api.DelegateClan(MemberId, done)
        );

    /// <summary>
    /// Sets the level outright instead of raising it by one: a member at 0 goes straight to 4.
    /// </summary>
    public void PromoteClan() =>
        Ask(
            "System/Clan_Promote",
            "System/Clan_Promote_Permission_04_Confirm",
            "System/Clan_Member_Promote_Permission_04",
            done => ServerManager.Api.ChangePermissionClan(MemberId, ClanMemberData.SubLeaderLevel, done)
        );

    /// <summary>
    /// The reverse of PromoteClan: the level goes straight back to 0.
    /// </summary>
    public void DemoteClan() =>
        Ask(
            "System/Clan_Demote",
            "System/Clan_Demote_Permission_00_Confirm",
            "System/Clan_Member_Demote_Permission_00",
            done => ServerManager.Api.ChangePermissionClan(MemberId, ClanMemberData.MemberLevel, done)
        );

    public void OpenProfile() => Panel<UIProfile>().OpenPanel(UIProfile.eProfileType.Clan, MemberId);

    protected override IUiPart Build() =>
        Callout(
            _twin = Kit.Make<UIClanMemberCell>(),
            Entry(Tone.Neutral, "System/Clan_Profile", OpenProfile),
            _PromoteButton = Entry(Tone.Go, "System/Clan_Promote", PromoteClan),
            _DelegateButton = Entry(Tone.Main, "System/Clan_Delegate", DelegateClan),
            _DemoteButton = Entry(Tone.Wood, "System/Clan_Demote", DemoteClan),
            _ExileButton = Entry(Tone.Danger, "System/Clan_Exile", ExileClan)
        );

    private void Ask(string titleTerm, string questionTerm, string doneTerm, Action<Action<int>> call)
    {
        // Kept for both the question and the later message, so the two name the same member even
        // if the twin has changed by then.
        string name = _ClanMemberData.Nickname;
        UIFactory.getInstance.CreateYesOrNo(
            Translation.Get(titleTerm),
            Translation.Format(questionTerm, name),
            () => call(ClanTexts.IfAccepted(Finish)),
            null
        );

        // Handed over through IfAccepted, so the callout stays open when the server refuses. The
        // refresh is needed because the list still shows the member's old rank, or a member who
        // has been exiled.
        void Finish()
        {
            ClanTexts.Warn(doneTerm, name);
            Panel<UIClanManagement>().Refresh();
            ClosePanel();
        }
    }
}
