/*
 * Plays the arena from the lobby through a GameDriver, which taps buttons, waits for panels and
 * skips time, and then reads the outcome from the game's own singletons, mostly RankManager. Each
 * test builds its own driver, joins the arena first and disposes of the driver at its end. A tap
 * only starts work that may finish later, so the checks follow a wait or a short run of the game.
 * Between them the tests cover a full round of play, a season that ends at an awkward moment,
 * results over several seasons, and fetches that the server refuses.
 */
using Fangfield.Server;

namespace Fangfield.Game.Tests;

public sealed class ArenaPlaythrough
{
    /// <summary>
    /// Looked up at each use, so a test holds no manager from an earlier game.
    /// </summary>
    private static RankManager Ranks => RankManager.getInstance;

    [Fact]
    public void A_player_joins_sets_a_defence_fights_claims_and_takes_revenge()
    {
        using var game = GameDriver.InLobby(stage: 40);
        game.JoinArena();
        // The zero trophies here give the later check for more than zero its meaning.
        Assert.Equal((Ranks.LeagueMemberCount, 0), (Ranks._Ranks.Count, Ranks._Player!.Trophy));

        game.Tap("Defense");
        game.WaitForLegions();
        BarrackManager.getInstance.DeployAll();
        game.Tap(game.WaitForLegions()._BattleStartButton);
        game.WaitForLeague();
        Assert.True(Ranks._Player.DefenseLevel > 0);
        Assert.Same(SceneryManager.getInstance._ModeScenery[(int)eMode.Mode1], SceneryManager.getInstance.Current);

        game.Tap("ArenaBattle");
        game.Tap("Arena/Attack");
        game.WaitFor<UIMatchLoading>();
        game.WaitForLegions();
        // The opponent is kept in a local because the level shown in the list is compared with the
        // legion that was really loaded: deployed units of levels 2 and 3 must add up to a
        // DefenseLevel of 5.
        var opponent = Ranks._Oppenent!;
        Assert.Equal(
            opponent.DefenseLevel,
            InGameManager.getInstance._EnemyLegionData!.GetDeployedUnitIndexes().Sum(UnitIndex.Level)
        );
        game.Fight();
        game.CollectResult();
        game.WaitForLeague();
        Assert.True(Ranks._Player!.Trophy > 0);
        Assert.Equal(1, Ranks.Token);

        game.Tap("ArenaBattle");
        game.WaitUntil(() => game.Sees("Fought"));
        Assert.False(game.CanTap("Arena/NewList"));
        game.Tap("Close");

        game.Tap("BattleReward");
        game.WaitFor<UIProductPopup>();
        // The popup lies over the reward panel, so going back uncovers the panel that the next
        // line waits for.
        game.Back();
        var firstStep = game.WaitFor<UIBattleReward>()._StepParent[0];
        game.Tap(firstStep.FindActive("Vip")!.GetInChildren<UIRewardCell>()!);
        game.WaitFor<UISubContentExplain>();
        game.Back();
        game.Tap(firstStep.FindActive("Normal")!.GetInChildren<UIRewardCell>()!);
        game.Tap("System/Confirm");
        game.Tap("Back");
        game.WaitForLeague();
        // Only the Normal cell was claimed. The Vip cell led to an explanation, so its count stays
        // 0, and nothing claimable remains.
        Assert.Equal((1, 0, false), (Ranks.BattleRewardNormal, Ranks.BattleRewardVip, Ranks.IsBattleReward()));
        game.AssertInStepWithServer();

        game.ReturnToArena(days: 3);
        game.Tap("BattleLog");
        game.Tap("Arena/Revenge");
        // Read before the fight, because the answered match is looked up by this id afterwards.
        int avenged = Ranks._PvpResultId;
        game.FightQuickly(isVictory: false);
        game.CollectResult();
        game.Tap("BattleLog");
        // The pattern looks at the first entry only, so the log must put the newest match first.
        game.WaitUntil(() => Ranks._MatchResultList is [{ _IsAttacker: true, _IsVictory: false }, ..]);
        Assert.False(Ranks._MatchResultList.Single(match => match.Id == avenged)._IsRevenge);
        Assert.Equal(2, Ranks.Token);
    }

    [Fact]
    public void A_season_that_ends_on_the_ready_screen_leads_to_a_notice_instead_of_a_fight()
    {
        using var game = GameDriver.InLobby(stage: 40);
        game.JoinArena();
        game.Tap("ArenaBattle");
        game.Tap("Arena/Attack");
        var ready = game.WaitForLegions();

        // The remaining time plus one minute lands just past the end: with two hours left, it
        // skips 2 h 1 min.
        game.Skip(Ranks._RankEndDate - ServerManager.getInstance._DateTimeNow + TimeSpan.FromMinutes(1));
        game.Tap(ready._BattleStartButton);

        game.WaitFor<UIConfirm>();
        // A count of zero shows that the game stopped by itself and did not rely on a refusal.
        Assert.Equal(0, game.Network.CountSent("PlayStartPvp"));
    }

    [Fact]
    public void A_season_ends_with_one_result_a_mail_and_a_fresh_track()
    {
        using var game = GameDriver.InLobby(stage: 40);
        game.JoinArena();
        game.Realm.Operator.Give(game.Token, RewardKind.Trophy, 5000);
        // These tokens exist to be lost: the new season must start with 0, as checked after
        // joining again.
        game.Realm.Operator.Give(game.Token, RewardKind.PvpToken, 5);

        game.Skip(Ranks._RankEndDate - ServerManager.getInstance._DateTimeNow + TimeSpan.FromMinutes(1));
        game.WaitUntil(() => game.Sees("season has ended"));
        game.Run(1f);
        Assert.True(Panel<UIHome>().IsShown && game.CanTap("System/Confirm"));
        game.ReturnToArena(days: 0);
        game.WaitFor<UIRankResult>();
        Assert.True(game.Sees("Promoted!") && game.Sees("Bronze League"));
        game.Tap("System/Confirm");
        game.Tap("Arena/Join");
        game.WaitForLeague();
        Assert.Equal((3, 0), (Ranks._Player!.Tier, Ranks.Token));
        Assert.Single(InboxManager.getInstance._Inboxes!, mail => mail.Title.Contains("ArenaSeason"));

        // The result was confirmed already, so coming back a day later must not show it again.
        game.ReturnToArena(days: 1);
        game.WaitForLeague();
        Assert.False(Panel<UIRankResult>().IsShown);

        // Without a battle or a defence the player ends last, down to the tier that has none below it.
        foreach (
            var (verdict, league) in new[]
            {
                ("Demoted", "Iron League"),
                ("Demoted", "Stone League"),
                ("You held your tier", "Stone League"),
            }
        )
        {
            // Starting from Bronze, the rounds go to Iron, then Stone, then stay in Stone.
            game.ReturnToArena(days: 7);
            game.WaitFor<UIRankResult>();
            Assert.True(game.Sees(verdict) && game.Sees(league));
            game.Tap("System/Confirm");
            game.Tap("Arena/Join");
            game.WaitForLeague();
        }
    }

    [Fact]
    public void Rankings_come_in_pages_and_refused_fetches_leave_a_way_on()
    {
        using var game = GameDriver.InLobby(stage: 40);
        game.ExpectError(Network.Refusal);
        game.JoinArena();

        game.Tap("TopRank");
        var top = game.WaitFor<UITopRank>();
        game.Tap("Arena/More");
        Assert.Equal(40, top._Overall.ShownCount);

        // Only the next matching call is refused, so the first tap shows an empty list and the
        // second fetches the tier's ten.
        game.Network.RefuseNext("GetTierTopRank");
        game.Tap("Arena/ByTier");
        game.WaitUntil(() => game.Sees("Nobody is ranked"));
        game.Tap("Arena/ByTier");
        game.WaitUntil(() => top._OfTier.ShownCount == 10);
        game.Tap("PreviousTier");
        Assert.Equal(7, top.TierRank);
        game.Tap("Close");

        game.Tap("ArenaBattle");
        game.Network.RefuseNext("v1/deck/");
        game.Tap("Arena/Attack");
        game.WaitFor<UIMatchLoading>();
        game.WaitForLeague();
        // Attacking had begun to load a match, so the failed deck fetch must also put the mode
        // back to PVE.
        Assert.Equal(eModeStatus.PVE, ModeManager.getInstance._ModeStatus);
    }
}
