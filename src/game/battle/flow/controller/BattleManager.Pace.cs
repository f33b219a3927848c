/*
 * Keeps the battle's time and sets how fast it runs. StartBattleTimer restarts BattleTimer, which
 * adds up _BattleTime and declares sudden death when the limit for the mode has passed.
 * RefreshGameSpeed combines the mode's pace, sudden death and double speed into one time scale, so
 * it has to be called after any of them changes. The speed and auto choices are saved when toggled
 * and read back in OnCreate.
 */
namespace Fangfield.Game;

// The battle's clock, its speed, sudden death and auto battle.
public sealed partial class BattleManager
{
    private const string GameSpeedKey = "SaveBattleGameSpeed";
    private const string AutoModeKey = "SaveBattleAutoMode";
    private const int BoosterHintWidth = 250;

    public enum eGameSpeed
    {
        x1,
        x2,
    }

    public eGameSpeed _GameSpeed { get; private set; }
    public bool _AutoMode { get; set; }
    public bool _IsSuddenDeath { get; private set; }

    /// <summary>Seconds fought. The mode's own pace does not hurry this clock, but double speed does.</summary>
    public float _BattleTime { get; private set; }

    /// <summary>0 for never.</summary>
    public float _SuddenDeathTime =>
        (Modes._Mode, _Mode2Difficulty) switch
        {
            (eMode.Mode1, _) => Modes.IsArena ? Config.SuddenDeath_Mode1_PVP : Config.SuddenDeath_Mode1_PVE,
            (eMode.Mode2, 1) => Config.SuddenDeath_Mode2_Difficulty1,
            (eMode.Mode2, 2) => Config.SuddenDeath_Mode2_Difficulty2,
            (eMode.Mode2, 3) => Config.SuddenDeath_Mode2_Difficulty3,
            _ => 0,
        };

    /// <summary>The card and door modes have no reinforcements, auto battle or double speed.</summary>
    public static bool HasAssists => Modes._Mode is not (eMode.Mode3 or eMode.Mode4);

    /// <summary>
    /// Call it once _InBattle is true, as BattleStart does; otherwise both routines find no battle
    /// and end at once. Stopping the old ones first keeps time from being counted twice.
    /// </summary>
    public void StartBattleTimer()
    {
        StopRoutine(nameof(BattleTimer));
        StopRoutine(nameof(MeteoTimer));
        _BattleTime = 0;
        StartRoutine(BattleTimer());
        StartRoutine(MeteoTimer());
    }

    /// <summary>
    /// Double speed is left out on purpose of this product, since BattleTimer divides by it.
    /// </summary>
    public float GetGameSpeedMultiplier() =>
        (Modes._Mode is eMode.Mode2 or eMode.Mode3 ? Config.Mode3GameSpeed : Config.GameSpeedMultiplier)
        * (_IsSuddenDeath ? Config.SuddenDeath_GameSpeed : 1);

    public void RefreshGameSpeed() => RefreshGameSpeed(_GameSpeed);

    public void RefreshGameSpeed(eGameSpeed speed)
    {
        _UIBattle.RefreshSpeedText();
        // With a pace of 1.5, a sudden death factor of 1.2 and double speed, the scale is 1.5 *
        // 1.2 * 2 = 3.6. Outside a battle it is 1.
        _UIBattle.SetTimeScale(
            _InBattle ? GetGameSpeedMultiplier() * (speed == eGameSpeed.x2 && HasAssists ? 2 : 1) : 1
        );
    }

    /// <summary>Double speed needs a battle booster or VIP; without either the button says so.</summary>
    public void ToggleGameSpeed()
    {
        // The pattern matches only when both are false, so either one is enough to get past it.
        if (PlayerManager.getInstance is { _IsBattleBooster: false, _IsVip: false })
        {
            string hint = Translation.Get("System/Purchase_BattleBooster") + new RewardData(eReward.BattleBooster, 0);
            UIFactory.getInstance.CreateSubContentExplain(_UIBattle._GameSpeedObject, hint, BoosterHintWidth);
            return;
        }
        _GameSpeed = _GameSpeed == eGameSpeed.x1 ? eGameSpeed.x2 : eGameSpeed.x1;
        ObfuscatedPreferences.SetInt(GameSpeedKey, (int)_GameSpeed);
        RefreshGameSpeed();
    }

    /// <summary>Back to normal speed, leaving the saved choice alone.</summary>
    public void DisableGameSpeed()
    {
        _GameSpeed = eGameSpeed.x1;
        RefreshGameSpeed();
    }

    /// <summary>
    /// The player's choice stays in _AutoMode even in modes without assists, where it merely has no
    /// effect.
    /// </summary>
    public bool GetAutoMode() => _AutoMode && HasAssists;

    public void ToggleAutoMode()
    {
        _AutoMode = !_AutoMode;
        ObfuscatedPreferences.SetInt(AutoModeKey, _AutoMode ? 1 : 0);
    }

    /// <summary>Switches auto battle off, leaving the saved choice alone.</summary>
    public void DisasbleAutoMode() => _AutoMode = false;

    protected override void OnCreate()
    {
        _GameSpeed = (eGameSpeed)ObfuscatedPreferences.GetInt(GameSpeedKey);
        _AutoMode = ObfuscatedPreferences.GetInt(AutoModeKey) == 1;
    }

    private IEnumerator BattleTimer()
    {
        // Read once, so a battle keeps the limit it started with; 0 switches the check below off.
        float suddenDeath = _SuddenDeathTime;
        while (_InBattle)
        {
            // If the pace is 1.5 and double speed is on, a real 0.01 seconds arrives as 0.03, and
            // dividing by 1.5 counts 0.02.
            _BattleTime += Time.Delta / GetGameSpeedMultiplier();
            if (suddenDeath > 0 && _BattleTime > suddenDeath && !_IsSuddenDeath)
                DeclareSuddenDeath();
            yield return null;
        }
    }

    private void DeclareSuddenDeath()
    {
        // Set before the refresh, which reads it for the new speed, and it also keeps the timer
        // from declaring sudden death again.
        _IsSuddenDeath = true;
        RefreshGameSpeed();
        Panel<UIAnnounce>()
            .Announce(Translation.Get("System/Suddendeath"), UIAnnounce.SuddenDeathIcon, isInsertPanel: true);
    }
}
