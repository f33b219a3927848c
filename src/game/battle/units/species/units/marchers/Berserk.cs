namespace Fangfield.Game;

/// <summary>Answers a deadly blow by fighting on, harder, for a few seconds in which nothing can kill it.</summary>
[Species(120500)]
public sealed class Berserk : MarchingUnit
{
    private Node _BerserkEffect = null!;

    public bool _IsBerserk { get; private set; }

    public override bool Dead()
    {
        if (_IsBerserk || !IsInPlay || !InBattle)
            return false;
        StartRoutine(Rage());
        return true;
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        _BerserkEffect = new Node("Rage", Node);
        _BerserkEffect.Add(
            new ParticleEffect(
                Emitters.Shockwave(EffectColors.Danger) with
                {
                    Size = 3.5f,
                },
                Emitters.Mark(ParticleShape.Soft, EffectColors.Danger, Emitter.Endless) with
                {
                    Size = 2.4f,
                },
                Emitters.Flames(EffectColors.Flame, EffectColors.Danger) with
                {
                    Rate = 20,
                    Area = EmitterArea.Ring,
                    Radius = 0.6f,
                    Offset = new(0, 1, 0),
                    Rise = (2.5f, 3.5f),
                    Size = (0.9f, 1.3f),
                }
            )
        );
    }

    protected override void AdditionalInit()
    {
        StopRoutine(nameof(Rage));
        SetBerserk(false);
    }

    private void SetBerserk(bool isBerserk) => _BerserkEffect.SetActive(_IsBerserk = isBerserk);

    private IEnumerator Rage()
    {
        var skill = SkillAt(0);
        SetBerserk(true);
        ApplyStatusEffect(new AttackBuff(skill.SkillParam01, IStatusEffect.Permanent, skill.Index, this, true));
        ApplyStatusEffect(new AttackSpeedBuff(skill.SkillParam02, IStatusEffect.Permanent, skill.Index, this, true));
        PlayAudio("skill00");
        yield return Wait.Seconds(skill.SkillParam00);
        base.Dead();
    }
}
