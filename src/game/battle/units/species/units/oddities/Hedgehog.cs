namespace Fangfield.Game;

/// <summary>Answers any hit by firing its quills at every enemy round it, whenever they have grown back.</summary>
[Species(111000, Radius = 0.5f, Height = 1.4f, Weight = Weight.Sturdy)]
public sealed class Hedgehog : Unit
{
    private static readonly Template _prefabSkill00Effect = BattleEffects.Create(
        "Quills",
        Emitters.Shockwave(Color.White) with
        {
            Life = 0.3f,
        },
        Emitters.Sparks(EffectColors.Earth) with
        {
            Burst = 16,
            Area = EmitterArea.Ring,
            Radius = 0.2f,
            Speed = 6,
            Life = 0.4f,
            Size = 0.28f,
            Stretch = 2.2f,
            Growth = (1, 0.8f),
            Offset = new(0, 0.3f, 0),
        }
    );

    private bool _IsSkillCoolTime;

    public override bool Hit(float fDealtDamage, Unit? hitter, bool IsPierce = false)
    {
        if (IsInPlay && !_IsSkillCoolTime)
            FireQuills();
        return base.Hit(fDealtDamage, hitter, IsPierce);
    }

    protected override void AdditionalInit()
    {
        StopRoutine(nameof(Regrow));
        _IsSkillCoolTime = false;
    }

    private void FireQuills()
    {
        var skill = SkillAt(0);
        _IsSkillCoolTime = true;
        StartRoutine(Regrow(skill.SkillParam02));
        ShowEffect(_prefabSkill00Effect, skill.SkillParam00);
        PlayAudio("skill00");
        HitEnemiesWithin(skill.SkillParam00, skill.SkillParam01);
    }

    private IEnumerator Regrow(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _IsSkillCoolTime = false;
    }
}
