/*
 * Picks a target when the skill fires, remembers only its position, and leaves the rest to a
 * coroutine. Skill00Routine turns the mage, shows the call, waits StormDelay, then drops
 * SkillParam02 bolts at short intervals through Strike. The first bolt lands on the remembered
 * spot and the others scatter round it. Each bolt looks for its victims anew, so an enemy can walk
 * out of the storm or be struck several times.
 */
namespace Fangfield.Game;

/// <summary>Calls a storm on the spot where a far enemy stands. The bolts fall later, and only while the mage lives.</summary>
[Species(130100, Radius = 0.6f, Height = 2.6f)]
public sealed class ThunderMage : CountSkillUnit
{
    private const float StormDelay = 2;
    private const float StrikeInterval = 0.1f;
    /// <summary>
    /// Applied to x and z separately, so bolts fall in a square; a corner lies about 8.5 from the
    /// centre.
    /// </summary>
    private const float Scatter = 6;
    /// <summary>
    /// Tips the call's beam, which is laid out along local z, out of the horizontal.
    /// </summary>
    private const float CallPitch = -60;

    private static readonly Template Spark = Spells.Missile(ParticleShape.Bolt, EffectColors.Lightning);

    private static readonly Template _prefabSkillReadyEffect = WithBolt(
        "StormCall",
        () =>
            new Beam
            {
                From = new(0, 1.1f, 2),
                To = new(0, 1.1f, 14),
                Width = 0.5f,
                Jaggedness = 0.5f,
                Seconds = 0.45f,
                Color = EffectColors.Lightning,
            },
        Emitters.Flash(EffectColors.Lightning) with
        {
            Life = 0.45f,
            Size = 2.4f,
            Offset = new(0, 1.1f, 2),
        }
    );

    /// <summary>
    /// The beam ends at the local origin, so the bolt meets the ground at the very point given to
    /// Strike.
    /// </summary>
    private static readonly Template _prefabSkillEffect = WithBolt(
        "ThunderStrike",
        () =>
            new Beam
            {
                From = Vector3.Up * 8,
                To = Vector3.Zero,
                Width = 0.4f,
                Jaggedness = 0.35f,
                Seconds = 0.35f,
                Color = EffectColors.Lightning,
            },
        Emitters.Mark(ParticleShape.Crack, EffectColors.Smoke, 0.9f) with
        {
            Size = 1.4f,
        },
        Emitters.Shockwave(EffectColors.Lightning),
        Emitters.Sparks(EffectColors.Lightning),
        Emitters.Flash(EffectColors.Lightning)
    );

    public override void Skill00()
    {
        // With no enemy within SkillParam00, a random target stands in; if that is null too, the
        // cast does nothing.
        var target =
            _Attack.FindFarthestUnitInArray(EnemiesWithin(Skill.SkillParam00))
            ?? KdTreeManager.getInstance.GetRandomTarget(_isPlayer);
        if (target is not null)
            StartRoutine(Skill00Routine(target.Position));
    }

    protected override AttackBase CreateAttack() => Spells.Attack(Spark);

    /// <summary>
    /// Takes a function rather than a Beam so that each run of the node callback adds a Beam of its
    /// own.
    /// </summary>
    private static Template WithBolt(string name, Func<Beam> bolt, params Emitter[] layers) =>
        new(
            name,
            node =>
            {
                node.Add(bolt());
                node.Add(new ParticleEffect(layers));
                node.Add<ParticleAutoDestroy>();
            }
        );

    private IEnumerator Skill00Routine(Vector3 origin)
    {
        Face(origin);
        Factory.CreateBattleParticle(
            _prefabSkillReadyEffect,
            Position,
            Node.Rotation * Quaternion.Euler(CallPitch, 0, 0)
        );
        yield return Wait.Seconds(StormDelay);
        // With SkillParam02 at 5, bolts fall roughly 2, 2.1, 2.2, 2.3 and 2.4 seconds after the
        // call.
        for (int strike = 0; strike < Skill.SkillParam02; strike++)
        {
            Strike(
                strike == 0
                    ? origin
                    : origin + new Vector3(Rng.Range(-Scatter, Scatter), 0, Rng.Range(-Scatter, Scatter))
            );
            yield return Wait.Seconds(StrikeInterval);
        }
    }

    private void Strike(Vector3 point)
    {
        // SkillParam01 is both the drawn scale and the hit radius, so changing one use alone would
        // make the picture lie.
        Factory.CreateBattleParticle(_prefabSkillEffect, point, scale: Skill.SkillParam01);
        foreach (var enemy in EnemiesWithin(point, Skill.SkillParam01))
        {
            enemy.Hit(Skill.SkillParam03, this);
            enemy.ApplyStatusEffect(new ZapStatus(Skill.Index, this));
            enemy.StatusElement(eStatusElement.Zap, true);
        }
        PlayAudio("skill_fall");
    }
}
