/*
 * Searches for clans by name and approval filter and appends the results to a list. A new search
 * runs RemoveCells, which empties the list and resets the page number, and then MoreSearchClan,
 * which requests the next page; the more button calls only the latter. Append receives the answer,
 * spawns the cells and sets the empty notice and the more button.
 */
namespace Fangfield.Game;

/// <summary>The search for a clan to join, a page at a time.</summary>
[Panel(eUIMode.JoinClan)]
public sealed partial class UIJoinClan : UIPanel
{
    private const int PageSize = 3;

    /// <summary>The filter is 0 for all clans, and else a clan's approval condition + 1.</summary>
    private const int approvalConditionMax = 2;

    /// <summary>
    /// Sent to the server less 1: 0 goes out as -1, 1 as ClanData.OpenToAll (0) and 2 as
    /// ClanData.ByApproval (1).
    /// </summary>
    private int _SelectApprovalCondition;
    private int _SelectPageNumber;

    public List<UIJoinClanCell> _JoinClanCellList { get; } = [];

    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => Return();

    public void SelectApprovalConditionButton(int increase) =>
        SetFilter(ClanKit.Cycle(_SelectApprovalCondition, increase, approvalConditionMax));

    public void SearchClan()
    {
        RemoveCells();
        MoreSearchClan();
    }

    public void RefreshClan()
    {
        _ClanNameInput.Text = "";
        SearchClan();
    }

    /// <summary>
    /// The page number rises before the request, so the first one after RemoveCells asks for page
    /// 1. A null answer is taken as an empty page.
    /// </summary>
    public void MoreSearchClan() =>
        ServerManager.Api.SearchClan(
            _ClanNameInput.Text,
            _SelectApprovalCondition - 1,
            ++_SelectPageNumber,
            PageSize,
            (_, clans) => Append(clans ?? [])
        );

    public void ResetSetting()
    {
        SetFilter(0);
        RemoveCells();
    }

    protected override void OnEnable()
    {
        ResetSetting();
        RefreshClan();
    }

    private void SetFilter(int filter)
    {
        _SelectApprovalCondition = filter;
        _ApprovalConditionText.Text = filter == 0 ? Translation.Get("System/Clan_all") : ClanTexts.Approval(filter - 1);
    }

    private void RemoveCells()
    {
        _SelectPageNumber = 0;
        _JoinClanCellList.Clear();
        Pools.DespawnChildren(_JoinClanCellParent);
        _MoreSearchClanButton.SetActive(false);
        _EmptyClan.SetActive(false);
        _scroll.JumpTo(0f);
    }

    private void Append(List<ClanData> clans)
    {
        foreach (var clan in clans)
        {
            _JoinClanCellList.Add(Kit.Spawn<UIJoinClanCell>(_JoinClanCellParent));
            _JoinClanCellList[^1].SetClan(clan);
        }
        _EmptyClan.SetActive(_JoinClanCellList.Count == 0);
        // A full page of 3 means there may be more. With exactly 6 clans, the third request brings
        // none, and that hides the button.
        _MoreSearchClanButton.SetActive(clans.Count >= PageSize);
    }
}
