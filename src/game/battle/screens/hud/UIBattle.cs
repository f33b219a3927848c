/*
 * Chooses which parts of the battle display show for the current mode, and passes pause, speed and
 * auto mode between the buttons and the battle. OnEnable sets the whole display up, and
 * OnLateUpdate keeps the coin count current. Whether the game is paused is read from the presence
 * of the pause panel, not from a flag. Time.Scale and _PauseBeforeTimeScale work as a pair: the
 * second holds the pace while the first is all but stopped.
 */
namespace Fangfield.Game;

/// <summary>The head-up display of a running battle.</summary>
[Panel(eUIInGame.Battle, HidesResources = true, LobbyBar = eHideType.Hide)]
public sealed partial class UIBattle : UIPanel
{
    /// <summary>Not zero, so that nothing divides by it.</summary>
    private const float PausedTimeScale = 1e-8f;

    public float _PauseBeforeTimeScale { get; private set; } = 1;

    private static bool IsPaused => UIManager.getInstance.IsAddedPanel(eUIInGame.Pause);

    public static string StageTitle() => Translation.Format("System/Level", Modes.CurrentStage);

    public static string WaveTitle(int wave) => Translation.Join($"{Translation.Get("Mode/Mode2_Wave")} {wave}");

    public override void InitMode()
    {
        var mode = Modes._Mode;
        bool hasAssists = BattleManager.HasAssists;
        // Arena and prologue go without a title and coins even with assists on; hell keeps the
        // title but not the coins.
        bool hasTitle = hasAssists && !Modes.IsArena && !Modes.IsPrologue;
        _UnitCount.SetActive(hasAssists);
        _LevelText.SetActive(hasTitle);
        _EarnCoin.SetActive(hasTitle && !Modes.IsHell);
        _AutoButton.SetActive(hasAssists && Modes.Mode1Stage >= Config.AutoBattle_UnlockStage);
        _GameSpeedObject.SetActive(hasAssists && Modes.Mode1Stage >= Config.BattleBooster_UnlockStage);
        _MeteoBar.SetActive(Modes.IsHell);
        _WaveInfo.SetActive(mode == eMode.Mode2);
        _Mode3Info.SetActive(mode == eMode.Mode3);
        _Mode4SpawnBar.SetActive(mode == eMode.Mode4);
        _LevelText.Text = StageTitle();
        // Must follow the line above, because it replaces the stage title with the wave's.
        if (mode == eMode.Mode2)
            SetWaveInfo();
        // With the button hidden, the back key cannot pause either, until EnablePauseButton is
        // called.
        DisablePauseButton();
        RefreshSpeedText();
    }

    public void SetWaveInfo()
    {
        _LevelText.Text = WaveTitle(Battle._Wave);
        // Waves count from one, so during wave 3 two are cleared and the third bead is the current
        // one.
        _WaveInfo.Show(cleared: Battle._Wave - 1);
    }

    public void Mode4TopInfoAnimate(int index) => _Mode4SpawnBar.Animate(index);

    public void HideEarnCoinUI() => _EarnCoin.SetActive(false);

    public void SetActiveSummonButton(bool isEnable) => _Summon.SetActive(isEnable && BattleManager.HasAssists);

    public void EnablePauseButton() => _PauseButton.SetActive(true);

    public void DisablePauseButton() => _PauseButton.SetActive(false);

    public void ToggleAutoMode()
    {
        Battle.ToggleAutoMode();
        RefreshAutoMode();
    }

    public void RefreshAutoMode()
    {
        _AutoButton.Tone = Battle.GetAutoMode() ? Tone.Go : Tone.Stone;
        _autoSpin.Speed = Battle.GetAutoMode() ? 1 : 0;
    }

    public void RefreshSpeedText() =>
        _GameSpeedObject.Tone = Battle._GameSpeed == BattleManager.eGameSpeed.x2 ? Tone.Go : Tone.Stone;

    /// <summary>Shows what entitles the player to double speed, or else takes it away.</summary>
    public void RefreshBattleBooster()
    {
        // Stops a countdown from an earlier call, so that two never run side by side.
        StopRoutine(nameof(BattleBoosterTime));
        bool isVip = PlayerManager.getInstance._IsVip;
        _VipText.SetActive(isVip);
        _BoosterTime.SetActive(!isVip);
        if (!isVip)
            StartRoutine(BattleBoosterTime());
    }

    /// <summary>Sets the battle's pace; during a pause, the pace at which it will resume.</summary>
    public void SetTimeScale(float scale)
    {
        // Writing Time.Scale here would set the battle going again behind the pause panel.
        if (IsPaused)
            _PauseBeforeTimeScale = scale;
        else
            Time.Scale = scale;
    }

    /// <summary>A battle can be paused only while its pause button shows.</summary>
    public void Pause(bool bOn)
    {
        // Ignoring a repeated call matters: a second pause would store the paused scale as the
        // pace to resume at. A battle at scale 2 is stored as 2, drops to almost zero and comes
        // back at 2.
        if (bOn == IsPaused || (bOn && !_PauseButton.Node.IsActive))
            return;
        if (bOn)
        {
            (_PauseBeforeTimeScale, Time.Scale) = (Time.Scale, PausedTimeScale);
            UIManager.getInstance.AddPanel(eUIInGame.Pause);
        }
        else
        {
            Time.Scale = _PauseBeforeTimeScale;
            Return();
        }
        SoundManager.getInstance.PauseAll(bOn);
    }

    public override bool OnBackKey()
    {
        Pause(true);
        // True even when Pause declined because the button is hidden or the game is already
        // paused.
        return true;
    }

    protected override void OnEnable()
    {
        RefreshAutoMode();
        InitMode();
        RefreshBattleBooster();
        SetActiveSummonButton(false);
    }

    protected override void OnLateUpdate() =>
        _EarnCoinText.Text =
            $"{(Modes._Mode == eMode.Mode2 ? Battle._CurrentWaveClearReward : Battle._KillCount * Config.Mode01_UnitGoldDrop)}";

    private IEnumerator BattleBoosterTime()
    {
        var player = PlayerManager.getInstance;
        // Checked anew each frame, so an extended booster simply runs on. Without a booster the
        // loop is skipped, and the chip and the double speed go straight away.
        while (player._IsBattleBooster)
        {
            var left = player.BattleBoosterEndDate - ServerManager.getInstance._DateTimeNow;
            _BattleBoosterTimeText.Text = Countdowns.Clock(left);
            yield return null;
        }
        _BoosterTime.SetActive(false);
        Battle.DisableGameSpeed();
    }
}
