/*
 * Lists the applications to the player's clan in a popup. OnEnable clears the old cells and
 * requests the list, and the answer fills it. Each cell gets RefreshResumeList as its callback, so
 * a reviewed application leads to a new request and a rebuilt list, not to the removal of a single
 * cell.
 */
namespace Fangfield.Game;

/// <summary>The applications that wait for the leader's decision.</summary>
[Panel(eUIMode.ClanResume)]
public sealed class UIClanResume : UIPanel
{
    private UiNode _ResumeCellParent = null!;
    private Label _emptyNotice = null!;

    public List<UIClanResumeCell> _ResumeCellList { get; } = [];

    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => Return();

    public void RefreshResumeList() =>
        ServerManager.Api.GetClanResumeList(
            (int)ClanManager.Me.Cid,
            (_, applications) =>
            {
                // Runs on every answer, the first included, so that a newly approved member
                // reaches the list on the management page.
                Panel<UIClanManagement>().Refresh();
                Show(applications ?? []);
                _emptyNotice.SetActive(_ResumeCellList.Count == 0);
            }
        );

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("System/Clan_Resume"),
            ClosePanel,
            Kit.Stack(
                    Kit.Scroll(_ResumeCellParent = Kit.Column(14f)),
                    _emptyNotice = Kit.EmptyNotice("System/Clan_Resume_Empty")
                )
                .Tall(760f)
        );

    protected override void OnEnable()
    {
        Show([]);
        // The list is empty here only because nothing has loaded, so the notice waits for the
        // answer.
        _emptyNotice.SetActive(false);
        RefreshResumeList();
    }

    private void Show(List<ClanResumeData> applications)
    {
        _ResumeCellList.Clear();
        Pools.DespawnChildren(_ResumeCellParent);
        foreach (var application in applications)
        {
            _ResumeCellList.Add(Kit.Spawn<UIClanResumeCell>(_ResumeCellParent));
            _ResumeCellList[^1].SetResume(application, RefreshResumeList);
        }
    }
}
