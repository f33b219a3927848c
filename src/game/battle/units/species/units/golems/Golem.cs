namespace Fangfield.Game;

/// <summary>A heavy guard whose death is a charge: it stands untouchable, bursts over an area, and only then falls.</summary>
/// <param name="chargeEffect">Drawn for a radius of 1, like the blast.</param>
public abstract class Golem(Template chargeEffect, Template blastEffect) : Unit
{
    protected const float GolemRadius = 1.1f;
    protected const float GolemHeight = 3.6f;

    private const string ChargeClip = "Skill00";
    private const float ChargeScale = 2;
    private const float ChargeSeconds = 1;

    /// <summary>The charge has begun.</summary>
    public bool _IsSkill00 { get; private set; }

    protected SkillData Skill => SkillAt(0);
    protected float BlastRadius => Skill.SkillParam00;

    public override void EngineOn()
    {
        SetCharging(false);
        base.EngineOn();
    }

    public override bool Dead()
    {
        if (_IsSkill00 || !IsInPlay || !InBattle)
            return false;
        SetCharging(true);
        RemoveStatusEffectAll();
        SetState(STATE.Skill00);
        PlayAnimation(ChargeClip);
        PlayAudio("skill00_ready");
        StopTweens();
        _Agent.ResetPath();
        ShowEffect(chargeEffect, ChargeScale);
        return true;
    }

    /// <summary>Clip event: the blast.</summary>
    [CalledByName]
    public virtual void Skill00()
    {
        ShowEffect(blastEffect, BlastRadius);
        PlayAudio("skill00");
    }

    /// <summary>Clip event: the charge is over, and the golem really dies.</summary>
    [CalledByName]
    public void OnAnimationFinished(string anim)
    {
        if (anim == ChargeClip)
            base.Dead();
    }

    protected static Template Charge(ParticleShape sign, Color color) =>
        BattleEffects.Create(
            "GolemCharge",
            Emitters.Shockwave(color) with
            {
                Burst = 0,
                Rate = 4,
                Duration = ChargeSeconds * 0.7f,
                Size = 3.4f,
                Growth = (1, 0.3f),
                FadeIn = 0.3f,
            },
            Emitters.Motes(sign, color) with
            {
                Rate = 26,
                Duration = ChargeSeconds * 0.7f,
                Life = 0.45f,
                Area = EmitterArea.Ring,
                Radius = 1.7f,
                Speed = -3,
                Rise = 2,
                Size = (0.3f, 0.45f),
            }
        );

    protected override void AdditionalInit() => SetCharging(false);

    // Any other state would replace the charge's clip, and leave a golem that can never be killed.
    protected override void OnUpdate()
    {
        if (_IsSkill00 && InBattle && _State != STATE.Skill00)
            SetState(STATE.Skill00);
        base.OnUpdate();
    }

    private void SetCharging(bool isCharging)
    {
        _IsSkill00 = isCharging;
        SetImmuneAll(isCharging);
        SetInvincible(isCharging);
        _Agent.AvoidancePriority = (int)(isCharging ? Weight.Building : Weight.Heavy);
    }
}
