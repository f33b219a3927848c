/*
 * Shows both sides while the opponent's legion is made ready, then enters the battle or goes back
 * with a warning. OnEnable starts the Load routine, which does all the work. The server's answer
 * reaches it through the local hasLegion, which the callback sets and the routine polls.
 */
namespace Fangfield.Game;

/// <summary>The versus screen, behind which the opponent's legion is fetched.</summary>
[Panel(eUIInGame.MatchLoading, HidesResources = true, LobbyBar = eHideType.Hide)]
public sealed class UIMatchLoading : ArenaPanel
{
    /// <summary>
    /// Shortest time the screen stays up, even when the legion is ready at once.
    /// </summary>
    private const float LeastSeconds = 2f;

    private VersusSide _player = null!;
    private VersusSide _opponent = null!;
    private UiNode _Loading = null!;

    protected override void OnEnable() => StartRoutine(Load());

    protected override IUiPart Build() =>
        Kit.Stack(
            Kit.Backdrop(Tone.Wood),
            _opponent = new UiNode().Add(new VersusSide(Tone.Danger, side: 1f)).At(Anchor.Center, 0f, 400f),
            _player = new UiNode().Add(new VersusSide(Tone.Neutral, side: -1f)).At(Anchor.Center, 0f, -400f),
            Kit.Stack(Kit.Rays(700f), Kit.Icon("versus_burst", 380f), Kit.Label(TextSize.Giant, "Arena/Versus"))
                .Sized(380f)
                .PoppingIn(0.35f),
            Kit.Label(TextSize.Small)
                .Wrapping()
                .Sized(1000f, 84f)
                .At(Anchor.Bottom, 0f, 136f)
                .Set(tip => tip.Add(new UIRandomTip())),
            _Loading = Kit.Amount(Kit.Icon("icon_refresh", 60f).Spinning(1.2f), Kit.Label(term: "System/Loading"))
                .At(Anchor.Bottom, 0f, 70f)
        );

    private IEnumerator Load()
    {
        // Has three states: null while the answer is awaited, true when the battle can start,
        // false when it can't. Starting at false sends a missing opponent down the failure path.
        bool? hasLegion = false;
        if (Ranks._Oppenent is not { } opponent)
            Log.Error("대전 상대가 없습니다.");
        else
        {
            _player.Show(ServerManager.getInstance._NickName, Ranks._Player);
            _opponent.Show(opponent.Nickname, opponent);
            _Loading.SetActive(true);
            // A Guid of 0 marks a dummy, which has no player's deck to request, so it counts as
            // ready at once.
            hasLegion = opponent.Guid == 0 ? true : null;
            if (hasLegion is null)
                ServerManager.Api.GetDeck(opponent.Guid, (_, deck) => hasLegion = Keep(deck));
        }
        // The request is already under way during this wait, so the two times overlap: an answer
        // after 0.5 seconds leaves the screen at 2, one after 3 seconds leaves it at about 3.
        yield return Wait.Seconds(LeastSeconds);
        yield return Wait.Until(() => hasLegion is not null);

        _Loading.SetActive(false);
        if (hasLegion == true)
        {
            InGameManager.getInstance.EnterReady();
            SoundManager.getInstance.PlayBgm(SoundEffectConfig.BgmMode1);
        }
        else
        {
            InGameManager.getInstance.BackInGame();
            UIFactory.getInstance.CreateWarning(Translation.Get("Arena/OpponentUnavailable"));
        }
    }

    /// <summary>
    /// Stores the defence legion before reporting success, so it is in Ranks by the time Load calls
    /// EnterReady. A null deck stores nothing and reports failure.
    /// </summary>
    private static bool Keep(List<UnitCard>? deck)
    {
        if (deck is not null)
            Ranks.SetOpponentLegion(LegionData.DefenseOf(deck));
        return deck is not null;
    }
}
