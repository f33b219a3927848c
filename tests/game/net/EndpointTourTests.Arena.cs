/*
 * Tours the arena through one whole season: joining, reading the ranks, winning battles, then
 * moving the clock past the end to settle and collect. The league fetched at the start supplies
 * the arguments for the rank queries and the season expected at the end.
 */
namespace Fangfield.Game.Tests;

public sealed partial class EndpointTourTests
{
    private static RankManager Ranks => RankManager.getInstance;

    private void TourArena()
    {
        CallEach("GetSeason", "JoinSeason", "IsJoinedSeason", "GetTier", "GetTopMyRank");
        _game.Call("GetPvpConfig", Ranks._Season);
        var league = _game.Call<TierLeagueData>("GetTierLeague");
        Assert.Equal(MyGuid, _game.Call<RankData>("GetTierLeagueMyRank").Guid);
        Assert.Contains(
            _game.Call<List<RankData>>("GetTierLeagueRank", league.Season, league.Tier, league.LeagueId, 1, 150),
            row => row.Guid == MyGuid
        );
        Assert.NotEmpty(_game.Call<List<RankData>>("GetTierTopRank", league.Tier));
        Assert.NotEmpty(_game.Call<List<RankData>>("GetTopRank"));

        _game.Call("GetOpponent");
        // Keeps winning until the battle reward is due. Every round adds a trial before the battle
        // and pays gems for new opponents.
        while (!Ranks.IsBattleReward())
        {
            var opponent = _game.Call<List<RankData>>("RefreshOpponent")[0];
            _game.Call("AddModeTrial", 1);
            _game.Call("PlayStartPvp", opponent.Guid, 0);
            _game.Call("PlayResultPvp", opponent.Guid, true);
            _game.Call("GetAssetTotal");
        }
        _game.Call("GetBattleReward", false, Ranks._Season, 1);
        var battle = _game.Call<List<MatchResultData>>("GetPvpResult").First(match => match._IsAttacker);
        Assert.Equal((true, MyGuid), (battle._IsVictory, battle.AttackerRankData.Guid));

        // Lands one hour after the season's end: with three days left the clock moves three days
        // and an hour. Only then is the earlier season there to calculate.
        Pass(Ranks._RankEndDate - ServerManager.getInstance._DateTimeNow + TimeSpan.FromHours(1));
        Assert.Equal(league.Season, _game.Call<TierLeagueData>("CalculateBeforeSeason").Season);
        _game.Call("ReceivePvpReward");
    }
}
