namespace Fangfield.Game;

// Wave survival: a chain of battles that the survivors fight one after another, with one result at the end.
public sealed partial class BattleManager
{
    public const int WaveCount = 9;

    private const float RegroupSeconds = 1;
    private const float WaveArrivalSeconds = 0.25f;

    public int _Mode2Difficulty { get; private set; } = 1;
    public int _Wave { get; private set; } = 1;

    /// <summary>What the waves cleared so far are worth.</summary>
    public int _CurrentWaveClearReward { get; private set; }

    /// <summary>What shamanic powers have earned in this run.</summary>
    public List<RewardData> _EarnRewards { get; } = [];

    /// <summary>For how many more waves each shamanic power lasts.</summary>
    public Dictionary<int, int> _ShamanicPowerRemainWave { get; } = [];

    public void SetMode2Difficulty(int iDifficulty) => _Mode2Difficulty = iDifficulty;

    public void RegisterShamanicPowerWave(int index, int remainWave) => _ShamanicPowerRemainWave[index] = remainWave;

    public void AddEarnReward(RewardData data) => _EarnRewards.Add(data);

    public void ResetMode2()
    {
        (_Wave, _CurrentWaveClearReward) = (1, 0);
        _ShamanicPowerRemainWave.Clear();
        _EarnRewards.Clear();
        StopRoutine(nameof(WaveReadyRoutine));
    }

    /// <summary>Calls the survivors back to their cells and brings on the wave that <see cref="_Wave"/> names.</summary>
    public void WaveReady()
    {
        Field.PlayerUnits.Broadcast(nameof(Unit.ReturnToGrid));
        foreach (
            var unit in Field
                .PlayerUnits.Children.Select(node => node.Require<Unit>())
                .Where(unit => unit is { _isClone: true } or Berserk { _IsBerserk: true })
                .ToList()
        )
        {
            ObjectFactory.getInstance.CreateUnitDeadParticle(unit.Position, unit.BodyHeight);
            unit.Destroy();
        }
        _CurrentWaveClearReward = Mode2StageData.RewardOfWaves(_Mode2Difficulty, _Wave - 1);
        CameraManager.getInstance.SetCamera(CameraManager.eCamera.InGame, CameraMoveSeconds);
        WaveReset();
        _UIBattle.SetWaveInfo();
        StartRoutine(WaveReadyRoutine());
    }

    public void WaveReset()
    {
        StopRoutine(nameof(VictoryCheck));
        Field.Grids.Broadcast(nameof(GridBox.EnableSpriteWithColliderOff));
        _EnemyBoss = null;
        UnitManager.getInstance.ClearAll();
    }

    /// <summary>Turns to the fight and starts it after a countdown.</summary>
    public void CountDownToWave()
    {
        BattleReady();
        Panel<UIAnnounce>()
            .CountDown(
                Translation.Get("Mode/Mode2_Start"),
                UIBattle.WaveTitle(_Wave),
                () => BattleStart(bSkipReady: true)
            );
    }

    private void NextWave()
    {
        Analytics.Design($"Mode2:Stage_{_Mode2Difficulty}:Wave_{_Wave}");
        _Wave++;
        Sound.Play(SoundEffectConfig.Regather);
        WaveReady();
    }

    private IEnumerator WaveReadyRoutine()
    {
        yield return Wait.Seconds(RegroupSeconds);
        var game = InGameManager.getInstance;
        bool hasSurvivors = Field.PlayerUnits.ChildCount > 0;
        if (hasSurvivors)
        {
            Sound.Play(SoundEffectConfig.NextWave);
            game.SpawnAllLegion(InGameManager.eSpawnRule.OnlyEnemy);
            yield return Wait.Seconds(WaveArrivalSeconds);
            yield return Wait.Until(() => game.IsSpawned || game.HasLoadFailed);
        }
        if (hasSurvivors && game.IsSpawned)
        {
            CountDownToWave();
            yield break;
        }
        _Victory = false;
        Result();
    }
}
