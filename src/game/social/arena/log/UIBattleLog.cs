/*
 * Lists the player's logged battles. OnRankFetched marks the log as stale, and the next OpenPanel
 * then asks the server; otherwise it redraws the list held in Ranks. Both ways end in
 * CreateMatchResult, which replaces the cells.
 */
namespace Fangfield.Game;

/// <summary>The season's attacks and defences, newest first.</summary>
[Panel(eUIArena.ArenaBattleLog)]
public sealed class UIBattleLog : ArenaPanel
{
    /// <summary>
    /// True while the list in Ranks can't be relied on. A successful answer clears it.
    /// </summary>
    public bool NeedFetch;
    public UiNode _LogParent = null!;

    private Label _CellNullObj = null!;
    private Label _SeasonNullObj = null!;

    public void OpenPanel()
    {
        ShowOnTop();
        Services.Current.Analytics.Design("Arena:BattleLog:Open");
        if (NeedFetch)
            GetBattleLog();
        else
            CreateMatchResult(Ranks._MatchResultList);
    }

    public void OnRankFetched()
    {
        _SeasonNullObj.SetActive(Ranks._Season == 0);
        // Uses |= so that a fetch still owed isn't forgotten when the season is 0.
        NeedFetch |= Ranks._Season != 0;
    }

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Arena/BattleLog"),
            ClosePanel,
            Kit.Stack(
                    Kit.Scroll(_LogParent = Kit.Column(12f)).Carrying(new UIScrollView()),
                    _CellNullObj = Kit.EmptyNotice("Arena/NoBattles").Hidden(),
                    _SeasonNullObj = Kit.EmptyNotice("System/PVP_Preparing").Hidden()
                )
                .Tall(1200f)
        );

    private void GetBattleLog()
    {
        Pools.DespawnChildren(_LogParent);
        ServerManager.Api.GetPvpResult(
            (_, matches) =>
            {
                // A null answer leaves NeedFetch set, so the next opening asks again; until then
                // the list stays empty.
                if (matches is null)
                    return;
                Ranks.SetMatchResults(matches);
                CreateMatchResult(matches);
                NeedFetch = false;
            }
        );
    }

    private void CreateMatchResult(List<MatchResultData> matches)
    {
        // Needed here as well as in GetBattleLog, because OpenPanel comes straight here with the
        // stored list.
        Pools.DespawnChildren(_LogParent);
        foreach (var match in matches)
            Kit.Spawn<UIBattleLogCell>(_LogParent).SetMatchResult(match);
        // Off season the other notice is shown, so this one is held back to keep the two from
        // overlapping.
        _CellNullObj.SetActive(matches.Count == 0 && Ranks._Season != 0);
    }
}
