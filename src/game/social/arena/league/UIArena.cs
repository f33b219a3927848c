/*
 * Shows the league from RankManager's stored data and fetches it again only when it is marked
 * stale. OnEnable starts the fetch and covers the ranking; the reply comes back through
 * UIArenaFetch to OnRankFetched, which redraws the rows and the header. CoverWhileStale watches
 * the same NeedRankListFetch flag and lifts the cover once it falls.
 */
namespace Fangfield.Game;

/// <summary>The player's league: its ranking, the way to the next reward, and the doors to the other arena screens.</summary>
[Panel(eUIArena.ArenaMain)]
public sealed partial class UIArena : ArenaPanel
{
    public void OpenPanel()
    {
        Panels.RemovePanel(eUIArena.ArenaBattleReward);
        // The background goes in first, so that the main panel lies over it.
        Panels.ChangePanelIfNotAddedBefore(eUIArena.ArenaBackground);
        Panels.AddPanel(eUIArena.ArenaMain);
        var lessons = TutorialManager.getInstance;
        if (lessons.IsArenaTutorial() && Modes.IsArenaUnlocked())
            lessons.StartModeTutorial(TutorialManager.ArenaLesson, 1);
    }

    public void OnRankFetched()
    {
        InitRank();
        UpdateStep();
    }

    /// <summary>
    /// Just marks the ranking as stale; the fetch waits until the screen is next enabled.
    /// </summary>
    public void OnRankResetFetched() => Ranks.NeedRankListFetch = true;

    public void UpdateStep()
    {
        _BattleRewardPreview.Refresh();
        _BattleRewardPreview.SetActive(Ranks.IsBattleReward(), isCellShown: true);
        _LeagueTierText.Text = ArenaTexts.League(Ranks.Tier);
        // Padded to fixed widths: season 7 and league 42 read as 0070042.
        if (Ranks._TierLeagueData is { } league)
            _LeagueIdText.Text = Translation.Join(
                $"{Translation.Get("System/PVP_league")} ID : {league.Season:000}{league.LeagueId:0000}"
            );
    }

    public void DefenseFormation()
    {
        ModeManager.getInstance.SetMode(eMode.Mode1, eModeStatus.Defense);
        InGameManager.getInstance.EnterReady(CameraManager.eCamera.Defense);
        Services.Current.Analytics.Design("Arena:DefenseFormation");
    }

    protected override void OnEnable()
    {
        // In the stale case UpdateStep is reached through OnRankListFetched, once the new data is
        // stored.
        if (Ranks.NeedRankListFetch)
            Ranks.FetchRanks();
        else
            UpdateStep();
        StartRoutine(CoverWhileStale());
    }

    private IEnumerator CoverWhileStale()
    {
        SetLoading(Ranks.NeedRankListFetch);
        // The flag falls after OnRankListFetched has run, so the new rows are in place before the
        // cover lifts.
        yield return Wait.While(() => Ranks.NeedRankListFetch);
        RefreshModeButton();
        SetLoading(false);
    }

    private void SetLoading(bool isLoading)
    {
        _FadeObj.SetActive(isLoading);
        foreach (var part in (IUiPart[])[_CellParent, _BattleBtn, _BattleRewardPreview])
            part.View.SetActive(!isLoading);
        // The header also needs a player row, so the end of loading alone does not bring it back.
        _header.SetActive(!isLoading && Ranks._Player is not null);
    }

    private void InitRank()
    {
        // Old cells go back to the pool first, or the rows would pile up with each reply.
        Pools.DespawnChildren(_CellParent);
        foreach (var row in Ranks._Ranks)
            Kit.Spawn<UIRankingCell>(_CellParent).SetRank(row, showsZone: true);
        _CellNull.SetActive(Ranks._Ranks.Count == 0);
        _LeagueIconImage.Sprite = Ranks.GetTierIcon(Ranks.Tier);
        _header.SetActive(Ranks._Player is not null);
        if (Ranks._Player is { } own)
            _MyCell.SetRank(own, showsZone: false);
        else
            _MyCell.SetNull();
    }
}
