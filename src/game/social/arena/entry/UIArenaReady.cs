/*
 * Runs the arena's screen between seasons. On opening it asks the server to settle a season if one
 * may be pending; the reply leads through RankResult to a popup or a film, whose end calls
 * RankResultComplete to clear NeedFetch and show the content. With nothing to settle, Show runs at
 * once. OnUpdate keeps the timer and the join button in step with the clock.
 */
using static Fangfield.Game.RankManager;
using static Fangfield.Game.UIRankResult;

namespace Fangfield.Game;

/// <summary>The arena for a player who is not in a running season: it settles the last one and offers the next.</summary>
[Panel(eUIArena.ArenaReady, LobbyBar = eHideType.Show)]
public sealed partial class UIArenaReady : ArenaPanel
{
    /// <summary>A finished season may be waiting to be settled.</summary>
    public bool NeedFetch;

    public void OpenPanel() => Panels.ChangePanel(eUIArena.ArenaReady);

    /// <summary>
    /// Can raise the flag but not lower it, so a pending settlement is not forgotten;
    /// RankResultComplete lowers it.
    /// </summary>
    public void OnRankFetched() => NeedFetch |= Ranks._Season != 0;

    public void RefreshState(eSeasonState state)
    {
        // Without a season OnUpdate keeps passing None; returning here preserves the look that
        // Show has set.
        if (state == eSeasonState.None)
            return;
        _TimerObj.SetActive(state != eSeasonState.InSeason);
        _ButtonObj.SetActive(state == eSeasonState.InSeason);
        _SeasonTimerText.Text =
            state == eSeasonState.Ready
                ? Countdowns.ResetsIn(Ranks._RankStartDate - ServerManager.getInstance._DateTimeNow)
                : Translation.Get("System/PVP_Preparing");
    }

    public void RankResult(int previousTier, int nextTier)
    {
        // The sign matches the enum's values: tier 3 to 5 gives 1, RankUp, and tier 3 to 2 gives
        // -1, RankDown.
        var result = (eRankResult)Math.Sign(nextTier - previousTier);
        if (result == eRankResult.RankStay)
        {
            Panel<UIRankResult>().OpenPanel(result, previousTier, RankResultComplete);
            return;
        }
        var films = Panel<UISequence>();
        var (film, sequence) =
            result == eRankResult.RankUp
                ? (films.RankUp, UISequence.eSequence.ArenaRankUp)
                : (films.RankDown, UISequence.eSequence.ArenaRankDown);
        film.SetTier(result, previousTier, nextTier);
        films.OpenSequence(sequence, RankResultComplete);
    }

    public void RankResultComplete()
    {
        NeedFetch = false;
        Show();
    }

    protected override void OnEnable()
    {
        // Both stay hidden until Show, so no outdated tier is seen while the reply is on its way.
        _ReadyObj.SetActive(false);
        _LockObj.SetActive(false);
        if (NeedFetch || Ranks.GetDateState() == eSeasonState.End)
            ServerManager.Api.CalculateBeforeSeason(OnSettled);
        else
            Show();
    }

    protected override void OnUpdate() => RefreshState(Ranks.GetDateState());

    private void OnSettled(int code, TierLeagueData? finished, int season, DateTime start, DateTime end)
    {
        if (finished is null)
        {
            RankResultComplete();
            return;
        }
        Ranks.SetSeason(season, start, end);
        RankResult(finished.Tier, Ranks.Tier);
        Ranks.SetJoinSeason(false);
        // Raised last, so that listeners such as ArenaNewSeason already read the new season
        // number.
        Ranks.OnRankResetFetched?.Invoke();
    }

    private void Show()
    {
        bool isUnlocked = ModeManager.getInstance.IsArenaUnlocked();
        _ReadyObj.SetActive(isUnlocked);
        _LockObj.SetActive(!isUnlocked);
        _LockText.Text = ArenaTexts.UnlockCondition;
        _LeagueIconImage.Sprite = Ranks.GetTierIcon(Ranks.Tier);
        _LeagueText.Text = ArenaTexts.League(Ranks.Tier);
        // Tier 3 lights entries 0 to 2, which are tiers 1 to 3, and greys the rest.
        foreach (var (i, emblem) in _tierLadder.Index())
            emblem.View.IsGreyed = i >= Ranks.Tier;

        // Without a season the screen reads as it does between two.
        RefreshState(Ranks._Season == 0 ? eSeasonState.End : Ranks.GetDateState());
    }
}
