/*
 * Decides when a battle is over and takes it to its result. VictoryCheck judges the field once a
 * frame; Victory or Defeat then goes through End, which closes the battle, and Celebrate, which
 * waits, stores the outcome in _Victory and calls BattleOver. That starts the next wave or calls
 * Result, which reports to the server, and ResultCallback opens the result screen or tries again.
 * Mode3 is judged by CheckTouchdown and joins this path at Celebrate.
 */
namespace Fangfield.Game;

public sealed partial class BattleManager
{
    private const float StoppedTimeScale = 1e-6f;
    private const int ResultAttempts = 3;
    private const float ResultRetrySeconds = 1;

    /// <summary>
    /// Refusals in a row; a success sets it back to 0.
    /// </summary>
    private int _refusedResults;

    public void Victory() => End(isVictory: true);

    public void Defeat() => End(isVictory: false);

    /// <summary>Reports the kills, then goes on to the result or to the next wave.</summary>
    public void BattleOver()
    {
        // The player has left the battle already.
        if (!CameraManager.getInstance.IsOnBattle)
            return;
        _UIBattle.SetActiveSummonButton(false);
        Time.Scale = 1;
        // Must come before NextWave, because BattleReady empties these tallies for the wave that
        // follows.
        ReportKills();
        KdTreeManager.getInstance.ClearTree();
        if (Modes._Mode is eMode.Mode3 or eMode.Mode4)
            Analytics.Design($"{Modes._Mode}:MatchTime", _BattleTime);
        // A won wave before the last leads to another wave; a lost one, or winning wave 9, leads
        // to the result.
        if (Modes._Mode == eMode.Mode2 && _Victory && _Wave != WaveCount)
            NextWave();
        else
            Result();
        if (!_Victory)
            return;
        UnitGA(isVictory: true);
        ArenaGA();
    }

    /// <summary>Tells the server how the battle went; its reply opens the result screen.</summary>
    public void Result()
    {
        _IsSuddenDeath = false;
        RefreshGameSpeed(eGameSpeed.x1);
        var api = ServerManager.Api;
        // The order of the Mode1 cases matters: each one takes its battles away from those below.
        // A prologue battle matches none of them, so nothing is sent here.
        switch (Modes._Mode)
        {
            case eMode.Mode1 when InGameManager.getInstance._IsBattleTool:
                // A battle-tool fight skips the server and reports success to itself with an empty
                // reward.
                ResultCallback(0, new ServerItem(), 0);
                break;
            case eMode.Mode1 when !Modes.IsCampaign:
                api.PlayResultPvp(RankManager.getInstance._Oppenent!.Guid, _Victory, ResultCallback);
                RankManager.getInstance.NeedRankListFetch = true;
                break;
            case eMode.Mode1 when Modes.IsHellMode:
                api.PlayResultMode1Hell(_Victory, ResultCallback);
                break;
            // The prologue is reported by its lesson.
            case eMode.Mode1 when !Modes.IsPrologue:
                api.PlayResultMode1(_Victory, _KillCount, useAdMultiply: false, ResultCallback);
                break;
            case eMode.Mode2:
                api.PlayResultMode2(_Mode2Difficulty, _Wave, _Victory, ResultCallback);
                break;
            case eMode.Mode3:
                api.PlayResultMode3(_Victory, EnemyNumber, ResultCallback);
                break;
            case eMode.Mode4:
                api.PlayResultMode4(_Victory, EnemyNumber, ResultCallback);
                break;
        }
    }

    public void ResultCallback(int result, ServerItem? rewards, int usedGoldBoost)
    {
        // Zero means accepted. The first and second refusals each send the result again after a
        // second, and the third shows the error popup.
        _refusedResults = result == 0 ? 0 : _refusedResults + 1;
        if (result == 0)
        {
            // The negative amount takes the used boosters off the player's stock.
            PlayerManager.getInstance.AddGoldBooster(-usedGoldBoost);
            Panel<UIResult>().SetRewards(rewards, usedGoldBoost);
            UIManager.getInstance.ChangePanel(eUIInGame.Result);
        }
        else if (_refusedResults < ResultAttempts)
            Tweens.Timer(ResultRetrySeconds).InRealTime().On(this).OnComplete(Result);
        else
            ServerManager.Api.ServerErrorPopup(isNetworkError: false);
    }

    /// <summary>
    /// Position of the current enemy in the mode's opponent list, or -1 if it is not there.
    /// </summary>
    private static int EnemyNumber => Array.IndexOf(Modes.GetOpponents(Modes._Mode), Modes._CurrentEnemyIndex);

    private static void TellSide(bool isPlayer, string message)
    {
        Field.Group(isPlayer).Broadcast(message);
        Field.ExtraGroup(isPlayer).Broadcast(message);
    }

    private IEnumerator VictoryCheck()
    {
        while (_InBattle)
        {
            KdTreeManager.getInstance.UpdatePositions();
            // A pause or a lesson in the deciding frame holds the verdict back: no ending runs on a stopped clock.
            if (Time.Scale > StoppedTimeScale)
                Judge();
            yield return null;
        }
    }

    private void Judge()
    {
        // Elsewhere the enemy side is checked first, so if both armies are gone in the same frame
        // the player wins.
        if (Modes._Mode == eMode.Mode3)
            CheckTouchdown();
        else if (Field.EnemyUnits.ChildCount == 0)
            Victory();
        else if (Field.PlayerUnits.ChildCount == 0)
            Defeat();
    }

    private void End(bool isVictory)
    {
        // Lets a battle end only once, even if Victory and Defeat are both called.
        if (!_InBattle)
            return;
        _InBattle = false;
        StopRoutine(nameof(VictoryCheck));
        // A fight can also be had without any screens.
        if (UIManager.IsInstanced())
        {
            _UIBattle.SetActiveSummonButton(false);
            _UIBattle.DisablePauseButton();
        }
        if (isVictory)
            Sound.Play(SoundEffectConfig.Hurray);
        // The winning side celebrates, while the loser's extra group is told to stand idle.
        TellSide(isVictory, nameof(Unit.Victory));
        Field.ExtraGroup(!isVictory).Broadcast(nameof(Unit.Idle));
        if (Modes.IsCampaign)
            _DefeatCount = isVictory ? 0 : _DefeatCount + 1;
        StartRoutine(Celebrate(isVictory));
    }

    private IEnumerator Celebrate(bool isVictory)
    {
        yield return Wait.Seconds(Config.HurrayTimeSeconds);
        // Set after the wait, so during the celebration _Victory still holds the outcome of the
        // battle before.
        _Victory = isVictory;
        BattleOver();
    }

    private void ReportKills()
    {
        foreach (var (mission, count) in _KillMission)
            MissionManager.getInstance.AddDailyMissionAchieve(mission, count);
        foreach (var (achievement, count) in _KillAchievement)
            MissionManager.getInstance.AddAchievementAchieve(achievement, count);
        foreach (var (quest, count) in _KillSeasonEvent)
            EventSeasonManager.getInstance.UpdateAchievement(quest, count);
    }
}
