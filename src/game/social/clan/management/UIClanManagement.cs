/*
 * Fills the clan management page from the server and carries out leaving or deleting the clan.
 * OnEnable empties the list, shows the clan record already at hand and calls Refresh, which sends
 * separate requests for the members and the clan. Each answer goes into ClanManager before the
 * page draws the player's rank or the clan from there. UIClanManagementAssistance and UIClanResume
 * also call Refresh after their own server answers.
 */
namespace Fangfield.Game;

/// <summary>The clan's details and members, with the actions that the player's rank allows.</summary>
[Panel(eUIMode.ClanManagement)]
public sealed partial class UIClanManagement : UIPanel
{
    public List<UIClanMemberCell> _MemberCellList { get; } = [];

    /// <summary>
    /// Read anew at each use, because TakeMembers can replace the record.
    /// </summary>
    private static ClanMemberData Me => ClanManager.Me;

    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => Return();

    public void Refresh()
    {
        // Sets the buttons from the rank known so far; TakeMembers sets them again once the server
        // has answered.
        RefreshPermissionLevel();
        ServerManager.Api.GetClanMemberList(
            (int)Me.Cid,
            (code, members) =>
            {
                // Without a list, only EC_GENERAL leads to a recheck of the membership; any other
                // code leaves the shown members as they are.
                if (members is not null)
                    TakeMembers(members);
                else if (code == QenErrorCode.EC_GENERAL)
                    ClanManager.getInstance.Recheck(this);
            }
        );
        ServerManager.Api.GetClan(
            Me.Cid,
            (_, clan) =>
            {
                // If the answer holds no clan, the present record is put back, so the summary
                // keeps its content.
                ClanManager.getInstance.SetMyClanData(clan ?? ClanManager.getInstance._MyClanData!);
                ShowClan();
            }
        );
    }

    public void LeaveClan() =>
        Depart(
            "System/Clan_Leave",
            "System/Clan_Limit_Day_00",
            ServerManager.Api.LeaveClan,
            "System/Clan_LeaveComplete"
        );

    public void DeleteClan() =>
        Depart(
            "System/Clan_Delete",
            "System/Clan_Limit_Day_01",
            ServerManager.Api.DeleteClan,
            "System/Clan_DeleteComplete"
        );

    protected override void OnEnable()
    {
        // Clears the members of an earlier opening, which would otherwise stay visible until the
        // answer arrives.
        ShowMembers([]);
        ShowClan();
        _scroll.JumpTo(0f);
        Refresh();
    }

    private static void Depart(string titleTerm, string questionTerm, Action<Action<int>> call, string doneTerm)
    {
        // Taken before the question, since the closing message needs the name after the player has
        // left or deleted the clan.
        string name = ClanManager.getInstance._MyClanData!.Name;
        UIFactory.getInstance.CreateYesOrNo(
            Translation.Get(titleTerm),
            Translation.Format(questionTerm, DataManager.getInstance._ClanConfig.LeaveClanCoolTime),
            () => call(ClanTexts.IfAccepted(() => ClanTexts.Conclude(titleTerm, doneTerm, name))),
            null
        );
    }

    private void ShowClan()
    {
        // The page can open before the record has arrived; the answer to GetClan then calls this
        // again.
        if (ClanManager.getInstance._MyClanData is not { } clan)
            return;
        _summary.Show(clan);
        // Pads the id to six digits: 42 becomes "ID: 000042", while a longer id is shown in full.
        _ClanCidText.Text = $"ID: {clan.Cid:000000}";
    }

    private void RefreshPermissionLevel()
    {
        _MyMemberCell.SetMember(Me);
        _ResumeButton.SetActive(Me.CanReviewApplications);
        _UpdateClanButton.SetActive(Me.CanEditClan);
        _DeleteClanButton.SetActive(Me.CanDeleteClan);
        _LeaveClanButton.SetActive(Me.CanLeave);
    }

    /// <summary>The player's own entry also brings a rank that an officer has changed in the meantime.</summary>
    private void TakeMembers(List<ClanMemberData> members)
    {
        // Must come before RefreshPermissionLevel, which reads Me. If no entry has the player's
        // Guid, the old record stays.
        ClanManager.getInstance.SetMyClanMemberData(members.Find(member => member.Guid == Me.Guid) ?? Me);
        RefreshPermissionLevel();
        ShowMembers(members);
    }

    private void ShowMembers(List<ClanMemberData> members)
    {
        _MemberCellList.Clear();
        Pools.DespawnChildren(_MemberCellParent);
        foreach (var member in members)
        {
            _MemberCellList.Add(Kit.Spawn<UIClanMemberCell>(_MemberCellParent));
            _MemberCellList[^1].SetMember(member);
        }
    }
}
