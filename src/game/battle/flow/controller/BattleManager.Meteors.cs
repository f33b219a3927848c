/*
 * Drops showers of meteors on the player's units while a hell battle lasts. StartBattleTimer
 * starts MeteoTimer, which counts up to the interval given by the skill data and then starts a
 * MeteoDrop. That routine works out the damage for the stage and calls DropMeteor for one randomly
 * picked unit after another.
 */
namespace Fangfield.Game;

// The meteor showers that fall on the player's army in hell.
public sealed partial class BattleManager
{
    private const int MeteoSkill = 990000;
    private const float MeteoSpeed = 110;
    private const float SecondsBetweenMeteors = 0.2f;

    /// <summary>
    /// Added to the target to get the starting point, so each meteor falls at the same slant
    /// wherever it lands.
    /// </summary>
    private static readonly Vector3 MeteoOrigin = new(20, 50, 0);

    private static readonly Template _PrefabMeteoWarn = BattleEffects.Create(
        "MeteorWarning",
        Emitters.Mark(ParticleShape.Disc, EffectColors.Danger.WithAlpha(0.35f), 0.6f),
        Emitters.Mark(ParticleShape.Crosshair, EffectColors.Danger, 0.6f) with
        {
            Spin = 120,
        }
    );

    /// <summary>Seconds from one shower to the next, and how many of them have passed.</summary>
    public float _MeteoTime { get; private set; }
    public float _CurMeteoTime { get; private set; }

    private static void DropMeteor(SkillData meteoData, Vector3 target, float damage, DamageOverTime burn)
    {
        var factory = ObjectFactory.getInstance;
        // The warning mark and the splash share this radius, so the mark shows the area that will
        // be hit.
        float radius = meteoData.SkillParam00;
        Sound.Play(SoundEffectConfig.Meteor);
        factory.CreateSphereBattleParticle(_PrefabMeteoWarn, target, Quaternion.Identity, radius);
        factory.CreateSplashProjectile(
            Meteo.Pooled,
            damage,
            MeteoSpeed,
            radius,
            owner: null,
            target,
            target + MeteoOrigin,
            OnTarget: unit =>
            {
                // Each unit hit gets a copy of its own, since the one burn object serves the whole
                // shower.
                unit.ApplyStatusEffect(burn.Clone());
                unit.StatusElement(Unit.eStatusElement.Fire, true);
            },
            OnComplete: _ => CameraManager.getInstance.Shake(0.5f, 0.6f, 30),
            isLinear: true
        );
    }

    private static IEnumerator MeteoDrop(SkillData meteoData)
    {
        // Damage grows in a straight line with the stage: a base of 100 and 10 more per stage
        // would give 130 at stage 3. The burn below works the same way.
        float damage = meteoData.SkillParam01 + Config.Mode1Hell_AdditionalMeteoDmgPerStage * Modes.Mode1HellStage;
        float burnDamage = meteoData.SkillParam03 + Config.Mode1Hell_AdditionalMeteoDotPerStage * Modes.Mode1HellStage;
        var burn = new DamageOverTime(
            burnDamage,
            meteoData.SkillParam04,
            1,
            meteoData.Index,
            null,
            Unit.eStatusElement.Fire,
            false
        );
        // The army is counted again before each meteor, because units can die during the pause and
        // Pick needs one to choose from.
        for (int meteor = 0; meteor < (int)meteoData.SkillParam02 && Field.PlayerUnits.ChildCount > 0; meteor++)
        {
            // Aims at where the unit stands now, on the ground. It is not followed, and the same
            // unit can be picked again.
            DropMeteor(meteoData, Rng.Pick(Field.PlayerUnits.Children).Position.WithY(0), damage, burn);
            yield return Wait.Seconds(SecondsBetweenMeteors);
        }
    }

    private IEnumerator MeteoTimer()
    {
        if (!Modes.IsHell)
            yield break;
        var meteoData = DataManager.getInstance._UnitSkills[MeteoSkill];
        (_CurMeteoTime, _MeteoTime) = (0, meteoData.CastCondition);
        while (_InBattle)
        {
            _CurMeteoTime += Time.Delta;
            if (_CurMeteoTime >= _MeteoTime)
            {
                // Runs as a routine of its own, so the timer goes on counting towards the next
                // shower while this one falls.
                StartRoutine(MeteoDrop(meteoData));
                _CurMeteoTime = 0;
            }
            yield return null;
        }
    }
}
