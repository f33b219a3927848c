/*
 * Runs a wagon that fights while driving, mostly inside the Attack state. LaunchEnter starts the
 * engine clip, and the end of that clip switches to Attack, where AttackUpdate steers and swings
 * side by side. Both skills do their work on entry and go straight back to Attack: Skill01 turns
 * the overclock on, and Skill02, reached through the attack count, raises the move speed a step.
 * AdditionalInit resets the step count and the flag, and needs the effect that OnAttach builds.
 */
namespace Fangfield.Game;

/// <summary>A wagon that strikes all round as it drives, gathers speed as it warms up, and can be overclocked once.</summary>
[Species(230200, 330200, Radius = 2.1f, Height = 4.6f, Weight = Weight.Immovable)]
public sealed class Warmachine : Hero
{
    /// <summary>Metres short of its target at which it eases off.</summary>
    private const float BumperGap = 0.4f;

    private static readonly Template Ignition = BattleEffects.Ring("Ignition", EffectColors.Fire);

    private static readonly Template WarmUp = BattleEffects.Create(
        "WarmUp",
        Emitters.Puffs(Color.White) with
        {
            Offset = new(0, 1, -0.35f),
            Size = (0.3f, 0.45f),
            Speed = (1, 2),
            Rise = 2,
        }
    );

    private ParticleEffect _prefabSkill01Effect = null!;
    /// <summary>
    /// Multiplier for the next warm-up, not the number already done. It starts at 1 so that the
    /// first warm-up already gives a bonus.
    /// </summary>
    private int _WarmUpCount;

    /// <summary>
    /// Goes up in Skill01Enter and comes down only in AdditionalInit. StopSkill01Effect ends the
    /// sound and the flames but leaves this flag and the buffs alone.
    /// </summary>
    public bool _Overclock { get; private set; }

    /// <summary>Clip event: the engine has caught.</summary>
    [CalledByName]
    public void OnAnimationFinished(string anim)
    {
        // The end of any other clip must not force the wagon into Attack or start the driving
        // sound again.
        if (anim != "EngineOn")
            return;
        SetState(STATE.Attack);
        PlayLoopAudio("move");
    }

    /// <summary>Lets the flames and the roar of the overclock die away.</summary>
    public void StopSkill01Effect()
    {
        StopLoopAudio("skill00");
        _prefabSkill01Effect.Stop();
    }

    /// <summary>
    /// The factor applies on top of whatever the base class works out: a base result of 100 with a
    /// factor of 1.5 gives 150 while overclocked.
    /// </summary>
    public override float CalculateHitDamage(float fDealtDamage) =>
        base.CalculateHitDamage(fDealtDamage) * (_Overclock ? ActiveSkill.SkillParam02 : 1);

    protected override AttackBase CreateAttack() => new WarmachineAttack();

    protected override void OnAttach()
    {
        base.OnAttach();
        _prefabSkill01Effect = AddBodyEffect(
            Emitters.Mark(ParticleShape.Soft, EffectColors.Fire.WithAlpha(0.7f), Emitter.Endless) with
            {
                Size = 10,
            },
            Emitters.Smoke(EffectColors.Smoke) with
            {
                Rate = 10,
                Life = 1,
                Radius = 0.7f,
                Offset = new(0, 5.5f, -1.5f),
                Rise = 3,
                Size = (1.3f, 1.9f),
            },
            Emitters.Flames(EffectColors.Flame, EffectColors.Fire) with
            {
                Radius = 0.9f,
                Offset = new(0, 4.8f, -1.5f),
                Rise = (3, 5),
                Size = (1.4f, 2),
            }
        );
    }

    protected override void AdditionalInit()
    {
        base.AdditionalInit();
        StopSkill01Effect();
        (_WarmUpCount, _Overclock) = (1, false);
    }

    protected override void LaunchEnter()
    {
        SetActiveSkillCoolTime(ActiveSlot, isInit: true);
        PlayAnimation("EngineOn");
        PlayAudio("engineon");
    }

    protected override void AttackUpdate()
    {
        if (SeekOrGiveUp() is not { } target)
            return;
        // Nothing can hold the wagon back: driving on into its target would shove it to the end of the field.
        if (IsWithin(target, BumperGap))
            _Agent.ResetPath();
        else
            _Agent.Destination = target.Position;
        // Not tied to the distance test above: a swing may start while the wagon is still on its
        // way.
        if (!_Attack._isAttacking)
            _Attack.AttackAnimation();
    }

    // Nothing restarts the cool-down: the overclock lasts for the rest of the battle.
    protected override void Skill01Enter()
    {
        var skill = ActiveSkill;
        PlayLoopAudio("skill00");
        _Agent.Stop();
        ApplyStatusEffect(new AttackBuff(skill.SkillParam00, IStatusEffect.Permanent, skill.Index, this, true));
        ApplyStatusEffect(new AttackSpeedBuff(skill.SkillParam01, IStatusEffect.Permanent, skill.Index, this, true));
        _Overclock = true;
        _prefabSkill01Effect.Play();
        ShowOnGround(Ignition, Position, BodyHeight * 1.5f);
        SetState(STATE.Attack);
    }

    protected override void AdditionalDestroy() => StopSkill01Effect();

    protected override void OnAttackCount()
    {
        if (!IsCountSkillDue(CountSlot))
            return;
        SetState(STATE.Skill02);
        // The count starts afresh, so the next warm-up has to be earned by new attacks.
        _Attack.ResetAttackCount();
    }

    protected override void Skill02Enter()
    {
        var skill = CountSkill;
        // The previous step goes first, so the new bonus replaces it instead of adding to it. With
        // SkillParam00 at 0.1 the successive bonuses are 0.1, 0.2 and 0.3, since the count rises
        // after it is read.
        RemoveStatusEffect(skill.Index, null);
        ApplyStatusEffect(
            new MoveSpeedBuff(skill.SkillParam00 * _WarmUpCount++, IStatusEffect.Permanent, skill.Index, this, true)
        );
        ShowOnGround(WarmUp, Position, BodyHeight);
        SetState(STATE.Attack);
    }
}
