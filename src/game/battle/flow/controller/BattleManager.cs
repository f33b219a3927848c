/*
 * Prepares, starts and clears a battle, and holds the state that its other routines share.
 * BattleReady empties the tallies, hides the board and turns the camera; BattleStart then sets
 * _InBattle, starts the clock and the units and launches VictoryCheck. While the fight lasts, the
 * kill methods fill the tallies, which ReportKills reads at the end. BattleReset breaks off
 * whatever is running and empties the field. _InBattle is the flag that the routines watch, and
 * they stop when it turns false.
 */
namespace Fangfield.Game;

/// <summary>Runs one battle, from the press of the start button to the result screen.</summary>
[InScene(GameApp.GameScene)]
public sealed partial class BattleManager : Singleton<BattleManager>
{
    private const float CameraMoveSeconds = 1;
    /// <summary>
    /// Campaign stages 1 to 3 are shown with the tutorial camera.
    /// </summary>
    private const int LastCloseUpStage = 3;

    public bool _InBattle { get; private set; }

    /// <summary>The outcome of the battle that ended last.</summary>
    public bool _Victory { get; private set; }

    /// <summary>Campaign and hell defeats in a row.</summary>
    public int _DefeatCount { get; private set; }
    public Hero? _EnemyBoss { get; private set; }

    /// <summary>Enemies killed in this battle or wave; clones do not count.</summary>
    public int _KillCount { get; private set; }
    public Dictionary<int, int> _KillMission { get; } = [];
    public Dictionary<int, int> _KillAchievement { get; } = [];
    public Dictionary<int, int> _KillSeasonEvent { get; } = [];

    private static UIBattle _UIBattle => Panel<UIBattle>();

    /// <summary>Puts the board away and turns to the fight, without starting it.</summary>
    public void BattleReady(bool isIgnoreChangePanel = false)
    {
        (_KillCount, _IsSuddenDeath) = (0, false);
        // The tallies start empty for each battle and each wave, so they must have been reported
        // by now.
        _KillMission.Clear();
        _KillAchievement.Clear();
        _KillSeasonEvent.Clear();
        Field.Grids.Broadcast(nameof(GridBox.DisableSprite));
        BarrackManager.getInstance.LegionEditable(false);
        SetActiveLegionCap(false);
        if (!isIgnoreChangePanel)
            UIManager.getInstance.ChangePanel(eUIInGame.Battle);
        BattleCamera();
    }

    public void BattleCamera()
    {
        var camera = CameraManager.getInstance;
        // A camera already on the battle is left alone, so calling this again does not restart its
        // move.
        if (camera.IsOnBattle)
            return;
        // The close-up for the first stages comes before the check of the mode, and fights from
        // the battle tool do not get it.
        var preset =
            Modes.Mode1Stage is >= 1 and <= LastCloseUpStage && !InGameManager.getInstance._IsBattleTool
                ? CameraManager.eCamera.TutorialBattle
            : Modes._Mode == eMode.Mode3 ? CameraManager.eCamera.Mulligan
            : CameraManager.eCamera.Battle;
        camera.SetCamera(preset, CameraMoveSeconds);
    }

    public void BattleStart(bool bSkipReady = false)
    {
        // CountDownToWave has called BattleReady already and skips it here.
        if (!bSkipReady)
            BattleReady();
        // Has to come before the calls below: RefreshGameSpeed gives normal speed outside a
        // battle, and the timer and VictoryCheck loops would end at once.
        _InBattle = true;
        RefreshGameSpeed();
        StartBattleTimer();
        _UIBattle.SetActiveSummonButton(true);
        _UIBattle.EnablePauseButton();
        Sound.Play(Modes._Mode == eMode.Mode3 ? SoundEffectConfig.KickOff : SoundEffectConfig.BattleStart);
        Sound.Play(SoundEffectConfig.BattleCry);
        StatusEffectManager.getInstance.ResetAllGlobalStatusEffect();
        Field.Units.Broadcast(nameof(Unit.EngineOn));
        StartRoutine(VictoryCheck());
        foreach (
            int quest in (int[])[SeasonQuest.ArenaWithUnit, SeasonQuest.ArenaWithOtherUnit, SeasonQuest.BattleWithUnit]
        )
            EventSeasonManager.getInstance.CheckAchievement(quest);
    }

    /// <summary>Ends whatever is going on and clears the field.</summary>
    /// <param name="isAllSpawn">Sets both legions up again.</param>
    public void BattleReset(bool isAllSpawn)
    {
        // This also stops a pending celebration or wave countdown routine, so no result of the old
        // battle follows the reset.
        StopAllRoutines();
        (_InBattle, _EnemyBoss, _BattleTime) = (false, null, 0);
        UnitManager.getInstance.ClearAll();
        KdTreeManager.getInstance.ClearTree();
        Field.Units.Broadcast(nameof(Unit.Destroy));
        Field.Projectiles.Broadcast(nameof(Projectile.Destroy));
        Pools.DespawnChildren(Field.Effects);
        // Comes last, as the clearing above would otherwise remove the new units too.
        if (isAllSpawn)
            InGameManager.getInstance.SpawnAllLegion(InGameManager.eSpawnRule.Both);
    }

    public void SetActiveLegionCap(bool active) => Panel<UIReady>()._UILegionCap.SetActive(active);

    public void RegisterBoss(Hero boss) => _EnemyBoss = boss;

    public void KillCount() => _KillCount++;

    public void KillMissionEnemy(MissionManager.eMissionType mission) => Tally(_KillMission, (int)mission);

    public void KillAchievementEnemy(int missionIndex) => Tally(_KillAchievement, missionIndex);

    public void KillSeasonEventEnemy(int type) => Tally(_KillSeasonEvent, type);

    /// <summary>
    /// A missing key counts as 0, so the first kill stores 1 and the second 2.
    /// </summary>
    private static void Tally(Dictionary<int, int> tally, int key) => tally[key] = tally.GetValueOrDefault(key) + 1;
}
