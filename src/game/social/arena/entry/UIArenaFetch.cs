/*
 * Listens to the league's events once loading is done and hands each to the panels that show its
 * data. ArenaOpen chooses between the league screen and the waiting screen. ArenaChallenge joins a
 * season, fetches the league and comes back to ArenaOpen once the season runs. ArenaNewSeason
 * remembers the last season seen on the device, so that a repeated event does not badge it twice.
 */
namespace Fangfield.Game;

/// <summary>Ties the league's events to the arena screens, and decides which of them the arena opens on.</summary>
[InScene(GameApp.GameScene)]
public sealed class UIArenaFetch : Singleton<UIArenaFetch>
{
    private const string LastSeenSeasonKey = "Arena_NewSeason";

    public void ArenaOpen()
    {
        // Ready counts as running too, so a joined player may enter before the start date.
        bool isRunning = Ranks._Season != 0 && Ranks.GetDateState() != RankManager.eSeasonState.End;
        if (isRunning && Ranks._IsJoinedSeason && ModeManager.getInstance.IsArenaUnlocked())
            Panel<UIArena>().OpenPanel();
        else
            Panel<UIArenaReady>().OpenPanel();
        AlertManager.getInstance.RemoveAlertCondition(AlertManager.NewArenaSeason);
    }

    /// <summary>Joins the season.</summary>
    public void ArenaChallenge() =>
        ServerManager.Api.JoinSeason(code =>
        {
            if (code != 0)
                return;
            // ArenaOpen reads this flag, so it is set before the fetch that leads there.
            Ranks.SetJoinSeason(true);
            UIProductPopup.ResetFirstPopup(UIProductPopup.eType.PromotionVipArena);
            Ranks.FetchTierLeague(() => StartRoutine(OpenOnceInSeason()));
        });

    /// <summary>Badges every new season but the first that this device sees.</summary>
    public void ArenaNewSeason()
    {
        int seen = ObfuscatedPreferences.GetInt(LastSeenSeasonKey);
        if (seen == Ranks._Season)
            return;
        if (seen != 0)
            AlertManager.getInstance.AddAlertCondition(AlertManager.NewArenaSeason);
        ObfuscatedPreferences.SetInt(LastSeenSeasonKey, Ranks._Season);
    }

    protected override void OnStart() => StartRoutine(WireWhenLoaded());

    private IEnumerator WireWhenLoaded()
    {
        yield return Loaded.Everything;
        // Events raised before this point had no listener here, so both handlers run once by hand.
        OnSeasonFetched();
        OnListFetched();
        Ranks.OnRankSeasonFetched += OnSeasonFetched;
        Ranks.OnRankListFetched += OnListFetched;
        Ranks.OnRankResetFetched += OnSeasonSettled;
    }

    private void OnSeasonFetched()
    {
        Panel<UIArenaReady>().OnRankFetched();
        Panel<UIBattleReward>().OnRankFetched();
        ArenaNewSeason();
    }

    private static void OnListFetched()
    {
        Panel<UIArena>().OnRankFetched();
        Panel<UITopRank>().OnRankFetched();
        Panel<UIBattleLog>().OnRankFetched();
        Panel<UIOpponentSelect>().OnRankFetched();
    }

    /// <summary>
    /// UIArenaReady raises this event itself and is left out: its OnRankFetched would ask for
    /// another settlement.
    /// </summary>
    private void OnSeasonSettled()
    {
        Panel<UIBattleReward>().OnRankFetched();
        Panel<UIArena>().OnRankResetFetched();
        ArenaNewSeason();
    }

    private IEnumerator OpenOnceInSeason()
    {
        yield return Wait.Until(() => Ranks.GetDateState() == RankManager.eSeasonState.InSeason);
        // FetchOwnRank clears NeedRankListFetch only after its callback returns; this wait lets
        // that happen before UIArena reads the flag.
        yield return Wait.EndOfFrame;
        ArenaOpen();
    }
}
