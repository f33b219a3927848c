/*
 * Maps each fighter condition and element to a ready-made effect template. Both tables are filled
 * once, when the class is first used: the rows describe emitter layers, Table turns each row into
 * a template through BattleEffects.Create, and the Of overloads only look the result up. Rising
 * and Mark supply the common layers, which rows adjust with their own values. Since Create adds
 * ParticleAutoDestroy, a look that ends goes away by itself, while a looping one stays until
 * something takes it away.
 */
namespace Fangfield.Game;

/// <summary>What a fighter's conditions look like. The lasting ones loop; healing, revival and the elements end by themselves.</summary>
public static class StatusVisuals
{
    /// <summary>
    /// Heal and Revive set a Duration, which is what makes their rising motes stop; Buff uses the
    /// same motes without one. A row assigns by key, so a second row for the same condition would
    /// silently replace the first.
    /// </summary>
    private static readonly Dictionary<Unit.eStatusFX, Template> Conditions = Table<Unit.eStatusFX>(
        new()
        {
            [Unit.eStatusFX.Stun] =
            [
                Emitters.Icon(ParticleShape.Star, EffectColors.Flame) with
                {
                    Burst = 3,
                    Area = EmitterArea.Ring,
                    Radius = 0.55f,
                    Orbit = 300,
                    Size = 0.55f,
                },
            ],
            [Unit.eStatusFX.Fear] =
            [
                Emitters.Icon(ParticleShape.Skull, EffectColors.Curse) with
                {
                    Size = 1.1f,
                    Offset = new(0, 0.45f, 0),
                },
            ],
            [Unit.eStatusFX.Slow] =
            [
                Emitters.Mark(ParticleShape.Swirl, EffectColors.Ice, Emitter.Endless) with
                {
                    Size = 1.9f,
                    Spin = -120,
                },
            ],
            [Unit.eStatusFX.Heal] = [Rising(ParticleShape.Plus, EffectColors.Heal) with { Duration = 0.5f }],
            [Unit.eStatusFX.Buff] = [Rising(ParticleShape.Arrow, EffectColors.Fire) with { Rate = 5 }],
            [Unit.eStatusFX.HunterTarget] =
            [
                Emitters.Icon(ParticleShape.Crosshair, Color.White) with
                {
                    Size = 1.3f,
                    Spin = 90,
                    Offset = new(0, 1.3f, 0),
                },
            ],
            [Unit.eStatusFX.Revive] =
            [
                Emitters.Shockwave(EffectColors.Curse),
                Rising(ParticleShape.Spark, EffectColors.Gold) with
                {
                    Duration = 0.7f,
                    Rate = 14,
                },
            ],
            [Unit.eStatusFX.Silence] =
            [
                Emitters.Icon(ParticleShape.Ban, EffectColors.Curse) with
                {
                    Size = 1.1f,
                    Offset = new(0, 0.45f, 0),
                },
            ],
        }
    );

    /// <summary>
    /// These rows build on Mark, a single burst with a limited life, so none of them needs a
    /// Duration. Zap sets Rise to 0 and a fixed height, so its bolts flash in place instead of
    /// floating up.
    /// </summary>
    private static readonly Dictionary<Unit.eStatusElement, Template> Elements = Table<Unit.eStatusElement>(
        new()
        {
            [Unit.eStatusElement.Fire] =
            [
                Mark(ParticleShape.Flame, EffectColors.Flame) with
                {
                    EndColor = EffectColors.Fire,
                },
            ],
            [Unit.eStatusElement.Ice] = [Mark(ParticleShape.Snowflake, EffectColors.Ice) with { Spin = (-120, 120) }],
            [Unit.eStatusElement.Poison] = [Mark(ParticleShape.Bubble, EffectColors.Poison)],
            [Unit.eStatusElement.Zap] =
            [
                Mark(ParticleShape.Bolt, EffectColors.Lightning) with
                {
                    Rise = 0,
                    Roll = (-40, 40),
                    Offset = new(0, 0.7f, 0),
                    Size = (1, 1.3f),
                },
            ],
        }
    );

    /// <summary>
    /// Throws KeyNotFoundException for a condition without a row, so a new enum member that gets
    /// shown needs one above.
    /// </summary>
    public static Template Of(Unit.eStatusFX condition) => Conditions[condition];

    /// <summary>
    /// Fails in the same way for an element that has no row.
    /// </summary>
    public static Template Of(Unit.eStatusElement element) => Elements[element];

    /// <summary>
    /// Motes that climb from a ring around the fighter. The rate of 10 is only a starting point:
    /// Buff halves it and Revive raises it to 14.
    /// </summary>
    private static Emitter Rising(ParticleShape shape, Color color) =>
        Emitters.Motes(shape, color) with
        {
            Rate = 10,
            Area = EmitterArea.Ring,
            Radius = 0.7f,
            Offset = new(0, 1.3f, 0),
            Rise = (1.6f, 2.2f),
            Size = (0.55f, 0.75f),
        };

    /// <summary>
    /// Not the Emitters.Mark used by the Slow row: this one throws three shapes at once from a
    /// ring, and they grow from 0.4 of their size to full as they rise.
    /// </summary>
    private static Emitter Mark(ParticleShape shape, Color color) =>
        new(shape)
        {
            Burst = 3,
            Life = (0.45f, 0.7f),
            Area = EmitterArea.Ring,
            Radius = 0.5f,
            Rise = (0.8f, 1.5f),
            Size = (0.7f, 1),
            Growth = (0.4f, 1),
            Color = color,
        };

    /// <summary>
    /// Names each template after its enum member, so the Stun row becomes "Stun". The emitter
    /// arrays serve only as input; the returned dictionary holds finished templates.
    /// </summary>
    private static Dictionary<TKey, Template> Table<TKey>(Dictionary<TKey, Emitter[]> looks)
        where TKey : struct, Enum =>
        looks.ToDictionary(look => look.Key, look => BattleEffects.Create(look.Key.ToString(), look.Value));
}
