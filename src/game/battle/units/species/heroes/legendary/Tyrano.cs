/*
 * Weakens enemies that stand near the hero and drives two attack skills, both fired by clip
 * events. Skill00Enter opens the range set up in OnAttach. From then on the enter callback lays a
 * negative attack bonus on enemies and the exit callback lifts it. StopMenacing undoes all of this
 * on victory, death and destruction, so it relies on OnAttach having made the range and the
 * effect.
 */
namespace Fangfield.Game;

/// <summary>Emboldens its side and cows the enemies near it; its roar routs them, and its jaws finish off the weak.</summary>
[Species(230000, 330000, Radius = 1.8f, Height = 5.2f, Weight = Weight.Immovable)]
public sealed class Tyrano : AuraHero
{
    /// <summary>
    /// Angle the roar is drawn with. The cone that hits comes from Opening in the skill data, so
    /// changing one leaves the other as it was.
    /// </summary>
    private const float DrawnOpening = 80;
    private const float JawDistance = 5;

    private static readonly Template _prefabSkill01Effect = BattleEffects.Create(
        "Roar",
        HeroEffects.Front(EffectColors.Danger, DrawnOpening) with
        {
            Rate = 5,
            Duration = 0.65f,
        },
        HeroEffects.Front(Color.White, DrawnOpening, delay: 0.1f) with
        {
            Rate = 5,
            Duration = 0.45f,
        },
        HeroEffects.Gust(ParticleShape.Streak, Color.White, DrawnOpening) with
        {
            Burst = 8,
            Rate = 30,
            Duration = 0.6f,
            Size = (0.06f, 0.1f),
            Stretch = 2,
        }
    );

    private static readonly Template _prefabSkill02Effect = HeroEffects.Bite("Devour", EffectColors.Danger);

    private SkillRange _Skill00Range = null!;
    private ParticleEffect _menace = null!;

    private float Opening => ActiveSkill.SkillParam00;
    private float Reach => ActiveSkill.SkillParam01;

    public void Skill00_RangeEnter(Unit unit)
    {
        // A dead hero must hand out no new weakening. The exit callback has no such test, because
        // StopMenacing still needs it after death.
        if (unit._isPlayer != _isPlayer && !_isDead)
            unit.ApplyStatusEffect(MoreAttack(-PassiveSkill.SkillParam01));
    }

    public void Skill00_RangeExit(Unit unit)
    {
        if (unit._isPlayer != _isPlayer)
            unit.RemoveStatusEffect(PassiveSkill.Index, this);
    }

    /// <summary>Clip event: the roar.</summary>
    [CalledByName]
    public void Skill01()
    {
        var skill = ActiveSkill;
        _Agent.Stop();
        ShakeCamera();
        // Opening is the full angle and the cone test takes half: 80 reaches 40 degrees to either
        // side. The aiming marker gets the full angle.
        foreach (var enemy in EnemiesInCone(Rear, Reach, Opening / 2))
        {
            enemy.Hit(skill.SkillParam02, this);
            enemy.ApplyFear(new FearStatus(0, skill.SkillParam03, skill.Index, this));
        }
        ShowOnGround(_prefabSkill01Effect, Rear, Reach);
    }

    /// <summary>Clip event: the jaws close.</summary>
    [CalledByName]
    public void Skill02()
    {
        PlayAudio("skill02");
        ShowBite(_prefabSkill02Effect, JawDistance);
        // The sound and the bite have already played by now, so a bite without a target is still
        // seen and heard.
        if (_Attack.ValidTarget is not { } target)
            return;
        // Health at or below the share kills outright. With 1000 maximum health and a share of
        // 0.2, 201 takes the normal hit and 200 dies.
        if (target._Health > target.OverallMaxHealth() * CountSkill.SkillParam01)
            target.Hit(CountSkill.SkillParam00, this);
        else
            target.Dead();
    }

    protected override IStatusEffect[] CreateAura(SkillData skill) => [MoreAttack(skill.SkillParam00)];

    protected override void SetActiveSkillDir() =>
        Factory.CreateSkillDirAngle(this, Reach, Opening, Vector3.Back * BodyRadius);

    protected override void OnAttach()
    {
        base.OnAttach();
        _Skill00Range = SkillRange.AddTo(this, "Skill00", Skill00_RangeEnter, Skill00_RangeExit);
        _menace = AddBodyEffect(
            Emitters.Mark(ParticleShape.Wave, EffectColors.Danger.WithAlpha(0.22f), Emitter.Endless)
        );
    }

    protected override void Skill00Enter()
    {
        base.Skill00Enter();
        _Skill00Range.Radius = PassiveSkill.SkillParam02;
        PlayAround(_menace, PassiveSkill.SkillParam02);
    }

    protected override void VictoryEnter()
    {
        base.VictoryEnter();
        StopMenacing();
    }

    protected override void AdditionalDead()
    {
        base.AdditionalDead();
        StopMenacing();
    }

    protected override void AdditionalDestroy() => StopMenacing();

    /// <summary>
    /// Sweeps the whole enemy side, in range or not, instead of waiting for exit callbacks from the
    /// shrunken range.
    /// </summary>
    private void StopMenacing()
    {
        _Skill00Range.Radius = 0;
        _menace.Stop();
        foreach (var enemy in Battlefield.getInstance.UnitsOf(!_isPlayer))
            Skill00_RangeExit(enemy);
    }
}
