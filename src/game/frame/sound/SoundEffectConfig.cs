/*
 * Holds the string keys by which sounds are asked for, so that callers share one spelling.
 * SoundManager looks a key up by exact match among the names of the registered clips, so a value
 * here and its clip's name must change together. The constants ending in Prefix need a number from
 * Numbered. OfSpecies builds a key from a species and a state: Mammoth and cry give
 * se_mammoth_cry, with only the species put into lower case.
 */
namespace Fangfield.Game;

/// <summary>The fixed sound keys. A prefix is completed by <see cref="Numbered"/>.</summary>
public static class SoundEffectConfig
{
    /// <summary>
    /// A clip's channel comes from the asset group it is loaded from, not from the bgm, me or se
    /// that begins its key.
    /// </summary>
    public const string BgmMainTheme = "bgm_maintheme";
    public const string BgmLobby = "bgm_lobby";
    public const string BgmMode1 = "bgm_mode1";
    public const string BgmMode2 = "bgm_mode2";
    public const string BgmMode3 = "bgm_mode3";

    public const string GameStart = "me_gamestart";
    public const string Victory = "me_victory";
    public const string Defeat = "me_defeat";
    public const string MatchStart = "me_matchstart";
    public const string Get = "me_get";

    public const string Button = "se_button";
    public const string Popup = "se_popup";
    public const string Swipe = "se_swipe";
    public const string Alarm = "se_alarm";
    public const string Denied = "se_denied";
    public const string PanelIn = "se_panel_in";
    public const string PanelOut = "se_panel_out";
    /// <summary>
    /// Gold and Gem have rules of their own in AudioSegment, which refers to these constants, so a
    /// changed value carries over to that table.
    /// </summary>
    public const string Gold = "se_gold";
    public const string Gem = "se_gem";
    public const string Sold = "se_sold";
    public const string GetReward = "se_getreward";
    public const string MissionClear = "se_mission_clear";
    /// <summary>
    /// The number is already part of this key and the next, so they are used as they stand, without
    /// Numbered.
    /// </summary>
    public const string Horn = "se_horn_00";
    public const string Egg = "se_egg_00";
    /// <summary>
    /// The constant's name and its key differ here, so trace the clip by the value.
    /// </summary>
    public const string LevelUp = "se_gatcha_02";
    public const string GatchaHigh = "se_gatcha_03_hight";
    public const string GatchaLow = "se_gatcha_03_low";

    public const string BattleStart = "se_battlestart";
    public const string BattleCry = "se_battlecry";
    public const string Hurray = "se_hurray";
    /// <summary>
    /// AudioSegment gives this key the Melee rules whatever its channel.
    /// </summary>
    public const string Destroy = "se_destroy";
    public const string TapGround = "se_tapground";
    public const string Countdown = "se_countdown";
    public const string StageBoss = "se_stage_boss";
    public const string StageBonus = "se_stage_bonus";
    public const string Regather = "se_regather";
    public const string NextWave = "se_nextwave";
    public const string Meteor = "se_meteor";
    public const string ResultWaveClear = "se_result_waveclear";
    public const string ResultBossClear = "se_result_bossclear";
    public const string KickOff = "se_kickoff";
    public const string Phase = "se_phase";
    public const string GaugeFull = "se_gauge_full";
    public const string Spawn = "se_spawn";
    public const string CardSelect = "se_card_select";
    public const string CardDeselect = "se_card_deselect";
    public const string Mode4DoorReady = "se_mode4_door_ready";
    public const string Mode4DoorOpen = "se_mode4_door_open";
    public const string BonusBoxHit = "se_bonusbox_hit";
    public const string BonusBoxPop = "se_bonusbox_pop";

    public const string UnitSelect = "se_unit_select";
    public const string UnitPutOnGrid = "se_unit_putongrid";
    public const string MergeAble = "se_merge_able";
    public const string MergeComplete = "se_merge_complete";
    public const string DialogueStart = "se_dialogue_start";
    public const string DialogueEnd = "se_dialogue_end";
    public const string CameraZoomIn = "se_camera_zoomin";
    public const string CameraZoomOut = "se_camera_zoomout";

    /// <summary>
    /// A prefix alone is not a finished key, and GetAudio returns null for a name that is not
    /// registered.
    /// </summary>
    public const string ReinforcePrefix = "se_reinforce_";
    public const string TimeRewardPrefix = "se_timereward_";
    public const string Mode4KillDinoHurrayPrefix = "se_mode4_killdino_hurray_";
    public const string Mode4KillDinoSighPrefix = "se_mode4_killdino_sigh_";
    public const string DialogueAxemanPrefix = "se_dialogue_axeman_";

    /// <summary>
    /// Pads to at least two digits: se_reinforce_ with 3 gives se_reinforce_03, and 100 keeps its
    /// three digits. The invariant culture makes the key independent of the device's language.
    /// </summary>
    public static string Numbered(string prefix, int number) => FormattableString.Invariant($"{prefix}{number:00}");

    /// <summary>The key of a species' own sound, such as the Mammoth's "cry".</summary>
    public static string OfSpecies(string species, string state) => $"se_{species.ToLowerInvariant()}_{state}";
}
