/*
 * Shows another player's defence on the battlefield and finds the way back. Both ways in save the
 * scroll position and the tier of the list first, because showing the formation leaves that
 * screen. BackPvpDefense then rebuilds the panels that the profile type calls for, and reopens the
 * profile on top unless the opponent was a dummy.
 */
namespace Fangfield.Game;

// A look at another player's defence on the battlefield, and the way back to the list it began in.
public sealed partial class UIProfile
{
    private Vector2 _OriginScrollPosition;
    private int _OriginTopTier;

    /// <summary>
    /// Null means that the profile type has no list to remember, as with Clan; saving then stores
    /// zero and going back restores nothing.
    /// </summary>
    private UIScrollView? OriginList =>
        _ProfileType switch
        {
            eProfileType.Arena or eProfileType.ArenaDummy => Panel<UIArena>()._RankingScroll,
            eProfileType.ArenaTopRank => Panel<UITopRank>()._Overall.Scroll,
            eProfileType.ArenaTierRank => Panel<UITopRank>()._OfTier.Scroll,
            _ => null,
        };

    public void OpenPvpDefense()
    {
        SaveScrollPosition();
        ServerManager.Api.GetDeck(
            _AccountGuid,
            (_, deck) =>
            {
                // Without a deck the player stays where he is. The RankData made here tells only
                // whose defence it is, by guid; its other values are zeros and an empty text.
                if (deck is not null)
                    ShowFormation(
                        new RankData(0, 0, 0, "", _AccountGuid, 0, 0),
                        LegionData.DefenseOf(deck),
                        "Account:DefenseFormation"
                    );
            }
        );
    }

    public void OpenPveDemmyDefense(RankData row)
    {
        SaveScrollPosition();
        ShowDummyFormation(row).Forget();
    }

    public void BackPvpDefense()
    {
        // With no list the assignment is skipped altogether.
        OriginList?.ResetPosition = _OriginScrollPosition;
        if (_ProfileType == eProfileType.Clan)
            ReopenClan();
        else
            ReopenArena();
        // A dummy was opened from a ranking row and not by account guid, so for it the way back
        // ends at the list.
        if (_ProfileType != eProfileType.ArenaDummy)
            OpenPanel(_ProfileType, _AccountGuid);
    }

    private static void ReopenClan()
    {
        Panels.ChangePanel(eUIMode.ClanMain);
        Panels.AddPanel(eUIMode.ClanManagement);
        Panels.AddPanel(eUIMode.ClanManagementAssitance);
    }

    private void ReopenArena()
    {
        Panels.ChangePanel(eUIArena.ArenaBackground);
        Panels.AddPanel(eUIArena.ArenaMain);
        // Both rank tabs share one panel. The tier tab also needs the tier that was being looked
        // at, which SaveScrollPosition noted on the way out.
        if (_ProfileType == eProfileType.ArenaTopRank)
            Panel<UITopRank>().OpenPanel(UITopRank.OverallTab);
        else if (_ProfileType == eProfileType.ArenaTierRank)
            Panel<UITopRank>().OpenPanel(UITopRank.TierTab, _OriginTopTier);
    }

    private static async Task ShowDummyFormation(RankData row)
    {
        if (await row.GetDummyLegion() is { } legion)
            ShowFormation(row, legion, "Account:DefenseFormation:PvpDummy");
    }

    /// <summary>
    /// Both the real and the dummy defence end here. The opponent, the legion and the mode are set
    /// before EnterReady, so that they are in place when the battlefield is entered; editing is
    /// then turned off, as the legion is another's.
    /// </summary>
    private static void ShowFormation(RankData owner, LegionData legion, string designEvent)
    {
        Ranks.SetOppenent(owner);
        Ranks.SetOpponentLegion(legion);
        Modes.SetMode(eMode.Mode1, eModeStatus.DefenseEnemy);
        InGameManager.getInstance.EnterReady(CameraManager.eCamera.BarrackEnemyZoom);
        BarrackManager.getInstance.LegionEditable(false);
        Services.Current.Analytics.Design(designEvent);
    }

    private void SaveScrollPosition()
    {
        // Must run while OriginList still stands where the player left it, hence before the
        // request for the deck and not in its reply.
        _OriginScrollPosition = OriginList?.GetContent().LocalPosition.XY ?? Vector2.Zero;
        _OriginTopTier = Panel<UITopRank>().TierRank;
    }
}
