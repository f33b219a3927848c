/*
 * Picks the playing rules for a clip when SoundManager registers it. RulesOf looks for the clip's
 * name in _DicAudioElement first and falls back on the channel. The rule sets are shared records
 * with init-only values, so an edit to one reaches each clip that uses it.
 */
namespace Fangfield.Game;

/// <summary>Which rules each clip plays by: its own, else those of its channel.</summary>
public sealed class AudioSegment
{
    public static readonly AudioElement GlobalElement = new();

    private static readonly AudioElement Music = new()
    {
        Loop = true,
        FadeInTime = 0.3f,
        FadeOutTime = 0.5f,
    };

    /// <summary>Hundreds of bodies ask for these: a few voices, no two alike, sound like a crowd.</summary>
    private static readonly AudioElement Melee = new()
    {
        RandomVolume = 0.6f,
        RandomPitch = 2,
        MaxPlaybackCount = 3,
    };
    private static readonly AudioElement Skill = new()
    {
        RandomVolume = 0.85f,
        RandomPitch = 0.7f,
        MaxPlaybackCount = 4,
        FadeOutTime = 0.1f,
    };
    private static readonly AudioElement Drone = new()
    {
        Loop = true,
        MaxPlaybackCount = 2,
        FadeInTime = 0.15f,
        FadeOutTime = 0.25f,
    };
    /// <summary>
    /// The interval is shorter than the default 0.095 seconds, so coin sounds may follow each other
    /// faster.
    /// </summary>
    private static readonly AudioElement Coins = new()
    {
        RandomPitch = 1,
        PlayInterval = 0.06f,
        MaxPlaybackCount = 4,
    };

    /// <summary>
    /// A name must match the clip's name exactly, case included, and stand here once: the
    /// dictionary's constructor throws on a duplicate key.
    /// </summary>
    private static readonly string[] Drones =
    [
        "se_altar_candle_loop",
        "se_bangolin_ground",
        "se_bangolin_move",
        "se_boomeranger_boomerang",
        "se_dilopho_skill01_poison",
        "se_earthworm_skill01_hole_loop",
        "se_flamedropper_ground",
        "se_monolith_idle",
        "se_springtrap_move",
        "se_totemofhorror_idle",
        "se_warmachine_move",
        "se_warmachine_skill00",
        "se_wheelshooter_wheel",
        "se_yeti_skill01_roll",
    ];

    /// <summary>The clips that have rules of their own.</summary>
    public Dictionary<string, AudioElement> _DicAudioElement { get; } =
        new(Drones.Select(key => KeyValuePair.Create(key, Drone)))
        {
            // The indexer replaces an existing entry instead of throwing, so these lines would win
            // over a drone of the same name.
            [SoundEffectConfig.Destroy] = Melee,
            [SoundEffectConfig.Gold] = Coins,
            [SoundEffectConfig.Gem] = Coins,
        };

    /// <summary>
    /// For example, se_gold gets Coins in any channel, while an unlisted clip gets Skill in
    /// UnitSkill and GlobalElement in UI, System or None.
    /// </summary>
    public AudioElement RulesOf(string key, AudioChannel channel) =>
        _DicAudioElement.GetValueOrDefault(key)
        ?? channel switch
        {
            AudioChannel.Bgm => Music,
            AudioChannel.UnitDefault or AudioChannel.HeroDefault => Melee,
            AudioChannel.UnitSkill or AudioChannel.HeroSkill => Skill,
            _ => GlobalElement,
        };
}
