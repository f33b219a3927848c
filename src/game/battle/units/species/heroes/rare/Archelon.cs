/*
 * Spins in its shell for a set time, during which blows do it no harm and a share of their damage
 * goes back to the hitter. The Skill01 clip event raises _IsReflect and starts a tween that writes
 * _spin, which Skill01Update turns into rotation. While the flag is up, Hit bypasses the base
 * class. Skill01Disable closes it all down, whether the tween completes, the state is left or the
 * unit is destroyed.
 */
namespace Fangfield.Game;

/// <summary>Raises its side's defence and health, and spins in its shell, sending every blow back.</summary>
[Species(210100, 310100, Radius = 2, Height = 3.2f, Weight = Weight.Immovable)]
public sealed class Archelon : AuraHero
{
    /// <summary>Degrees a second, like the top speed.</summary>
    private const float FirstSpin = 90;
    /// <summary>
    /// 2700 degrees a second, or seven and a half turns.
    /// </summary>
    private const float TopSpin = 30 * FirstSpin;
    private const float SpeedingUpShare = 0.7f;

    private static readonly Template _Skill01ReflectEffect = BattleEffects.Create(
        "Deflect",
        Emitters.Sparks(EffectColors.Ice) with
        {
            Burst = 6,
            Offset = new(0, 2, 0),
            Speed = (14, 20),
            Size = (0.6f, 0.9f),
        }
    );
    private static readonly Template _Skill01ReflectAttackEffect = BattleEffects.Create(
        "Reflected",
        Emitters.Flash(EffectColors.Water) with
        {
            Size = 2,
            Life = 0.3f,
        }
    );

    private ParticleEffect _Skill01Effect = null!;
    private Tween? _Skill01RotateTweener;
    private float _spin;
    /// <summary>
    /// Up only while SendBack is inside the attacker's Hit, so that the receiver can tell a
    /// reflection from an ordinary blow.
    /// </summary>
    private bool _isSendingBack;

    public bool _IsReflect { get; private set; }

    /// <summary>Clip event: it has withdrawn into its shell.</summary>
    [CalledByName]
    public void Skill01()
    {
        _IsReflect = true;
        _Skill01Effect.Play();
        PlayAudio("skill01_l");
        float seconds = ActiveSkill.SkillParam00;
        // With SkillParam00 at 10, the spin climbs from 90 to 2700 over 7 seconds and falls to 0
        // over the last 3.
        _Skill01RotateTweener = Tweens
            .Sequence(
                Spin(FirstSpin, TopSpin, seconds * SpeedingUpShare),
                Spin(TopSpin, 0, seconds * (1 - SpeedingUpShare))
            )
            .On(this)
            .OnComplete(ComeOut);
    }

    public override bool Hit(float fDealtDamage, Unit? hitter, bool IsPierce = false)
    {
        // Until the clip event raises the flag, blows land as usual, even though the skill has
        // begun.
        if (!_IsReflect)
            return base.Hit(fDealtDamage, hitter, IsPierce);
        // Neither a reflection nor the answer to one is reflected, or the exchange would never end.
        if (hitter is { IsInPlay: true } and not Archelon { _isSendingBack: true } && !_isSendingBack)
            SendBack(fDealtDamage * ActiveSkill.SkillParam01, hitter);
        // The blow is swallowed even when nothing goes back, as with no hitter or one out of play.
        // Say two of them are spinning and B strikes A: A sends it back with its flag up, B sees
        // that flag and swallows the blow, and the exchange ends there.
        return false;
    }

    protected override IStatusEffect[] CreateAura(SkillData skill) =>
        [MoreDefense(skill.SkillParam00), MoreHealth(skill.SkillParam01)];

    protected override void OnAttach()
    {
        base.OnAttach();
        _Skill01Effect = AddBodyEffect(
            Emitters.Mark(ParticleShape.Swirl, EffectColors.Water.WithAlpha(0.7f), Emitter.Endless) with
            {
                Size = 7.5f,
            },
            Emitters.Icon(ParticleShape.Bubble, EffectColors.Ice.WithAlpha(0.8f)) with
            {
                Size = 6.4f,
                Offset = new(0, 1.5f, 0),
            },
            Emitters.Shockwave(EffectColors.Ice) with
            {
                Rate = 2.5f,
                Size = 9,
            }
        );
    }

    protected override void Skill01Enter()
    {
        base.Skill01Enter();
        PlayAudio("skill01_s");
    }

    /// <summary>
    /// Stands still until the clip event, as _spin is 0 before then.
    /// </summary>
    protected override void Skill01Update() => Node.Rotation *= Quaternion.Euler(0, _spin * Time.Delta, 0);

    protected override void Skill01Exit() => Skill01Disable();

    protected override void AdditionalDestroy() => Skill01Disable();

    private Tween Spin(float from, float to, float seconds) =>
        Tweens.To(from, to, seconds, speed => _spin = speed).Eased(Ease.InOutSine);

    private void SendBack(float damage, Unit attacker)
    {
        Factory.CreateBattleParticle(_Skill01ReflectEffect, Position);
        Factory.CreateBattleParticle(_Skill01ReflectAttackEffect, attacker.Position + Vector3.Up * attacker.BodyHeight);
        PlayAudio("skill01_hit");
        _isSendingBack = true;
        attacker.Hit(damage, this);
        _isSendingBack = false;
    }

    private void ComeOut()
    {
        // Protection ends here, before the closing clip plays, not when that clip is over.
        Skill01Disable();
        PlayAnimation("Skill01_end");
        PlayAudio("skill01_e");
    }

    private void Skill01Disable()
    {
        // Null if the skill never got as far as its clip event. The tween has to die before _spin
        // is cleared, or a later step could set it again. After ComeOut, leaving the state runs
        // this a second time.
        _Skill01RotateTweener?.Kill();
        (_IsReflect, _spin) = (false, 0);
        _Skill01Effect.Stop();
    }
}
