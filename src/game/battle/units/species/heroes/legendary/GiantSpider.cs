/*
 * Throws spiderlings as projectiles that turn into units where they land. Both skills go through
 * SpawnBabySpider: the count skill throws one at a random angle and ends at once, while the active
 * skill runs a routine that throws a whole ring in shuffled order and then pays for it in health.
 * Leaving the active state stops the routine, so a brood that is broken off costs nothing.
 */
namespace Fangfield.Game;

/// <summary>Raises its side's defence and attack, and flings out spiderlings: one now and then, or a brood that costs it health.</summary>
[Species(230600, 330600, Radius = 2.1f, Height = 4, Weight = Weight.Immovable)]
public sealed class GiantSpider : AuraHero
{
    /// <summary>
    /// Sets both the pace of the eggs and the length of the ground effect, which keeps the two
    /// together.
    /// </summary>
    private const float BroodSeconds = 2.1f;
    private const float EggSpeed = 12.5f;
    private const float EggSplash = 1.5f;
    private const float NearestEgg = 4.5f;
    private const float FarthestEgg = 5.5f;

    private static readonly Template _prefabSkill01Effect01 = BattleEffects.Create(
        "Brood",
        Emitters.Mark(ParticleShape.Disc, EffectColors.Curse.WithAlpha(0.3f), BroodSeconds + 0.6f),
        Emitters.Mark(ParticleShape.Snowflake, EffectColors.Streak, BroodSeconds + 0.6f),
        Emitters.Shockwave(EffectColors.Curse) with
        {
            Rate = 2,
            Duration = BroodSeconds,
            Life = 0.8f,
        },
        Emitters.Motes(ParticleShape.Bubble, EffectColors.Venom) with
        {
            Duration = BroodSeconds,
            Rise = (0.3f, 0.6f),
            Size = (0.08f, 0.14f),
        }
    );

    protected override bool CountSkillNeedsTarget => false;

    /// <param name="angle">Degrees round from the field's +z.</param>
    public void SpawnBabySpider(float angle, int unitIndex)
    {
        // An egg thrown outside battle would still add a unit on landing, so nothing is thrown.
        if (!InBattle)
            return;
        // Starts above and behind the body: at the origin, facing +z, that is (0, 3, -1.5).
        var from = Position + Vector3.Up * 3 - Node.Forward * 1.5f;
        var to = PointAround(Position, angle, Rng.Range(NearestEgg, FarthestEgg));
        // The egg carries no damage; its purpose is the landing callback, which creates the unit
        // on this spider's side. If no unit comes of it, the sound is skipped.
        Factory.CreateSplashProjectile(
            ProjBabySpider.Pooled,
            0,
            EggSpeed,
            EggSplash,
            this,
            to,
            from,
            OnComplete: point => Factory.CreateCloneUnit(unitIndex, _isPlayer, point)?.PlayAudio("spawn")
        );
    }

    protected override IStatusEffect[] CreateAura(SkillData skill) =>
        [MoreAttack(skill.SkillParam01), MoreDefense(skill.SkillParam00)];

    protected override void Skill01Enter()
    {
        ShowOnGround(_prefabSkill01Effect01, Position - Node.Forward / 2, FarthestEgg);
        _Agent.ResetPath();
        PlayAudio("skill01_ready");
        PlayAnimation("Skill01_A");
        StartRoutine(Skill01Routine());
    }

    protected override void Skill01Exit() => StopRoutine(nameof(Skill01Routine));

    /// <summary>
    /// Has no clip to wait for, so it must end the skill itself.
    /// </summary>
    protected override void Skill02Enter()
    {
        SpawnBabySpider(Rng.Range(0, 360), (int)CountSkill.SkillParam00);
        EndCountSkill();
    }

    private IEnumerator Skill01Routine()
    {
        var skill = ActiveSkill;
        float eggs = skill.SkillParam00;
        foreach (float angle in KivoUtils.ShuffleList(RingAngles(eggs)))
        {
            // The brood takes the same time whatever its size: 6 eggs come 0.35 seconds apart, 3
            // eggs 0.7.
            yield return Wait.Seconds(BroodSeconds / eggs);
            SpawnBabySpider(angle, (int)skill.SkillParam01);
        }
        EndActiveSkill();
        float cost = OverallMaxHealth() * skill.SkillParam02;
        // With 1000 maximum health and a share of 0.3 the cost is 300: at 301 health the spider
        // hits itself for 300, and at 300 or less it dies outright.
        if (_Health > cost)
            Hit(cost, this);
        else
            Dead();
    }
}
