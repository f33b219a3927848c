/*
 * Spends itself on one victim as soon as it enters the Attack state. AttackEnter damages and stuns
 * the target, then calls Dead on the trap itself.
 */
namespace Fangfield.Game;

/// <summary>Walks up to an enemy and springs once: it takes a share of its health, stuns it, and is spent.</summary>
[Species(100600, Radius = 0.5f, Height = 1.2f)]
public sealed class SpringTrap : Unit
{
    private static readonly Template _prefabSkill00Effect = BattleEffects.Create(
        "Snap",
        Emitters.Shockwave(EffectColors.Gold) with
        {
            Size = 3.4f,
        },
        Emitters.Debris(Color.White) with
        {
            Size = (0.35f, 0.55f),
            Speed = (1.5f, 3),
            Rise = (4, 7),
            Gravity = 16,
        },
        Emitters.Flash(EffectColors.Gold) with
        {
            Size = 3,
            Life = 0.28f,
            Offset = new(0, 0.8f, 0),
        }
    );

    public override void EngineOn()
    {
        base.EngineOn();
        PlayLoopAudio("move");
    }

    protected override void AttackEnter()
    {
        base.AttackEnter();
        // The target may be gone by the time the state is entered. The trap then goes back to
        // moving, unspent.
        if (_Attack.ValidTarget is not { } victim)
        {
            SetState(STATE.Move);
            return;
        }
        var skill = SkillAt(0);
        PlayAudio("skill00");
        ShowEffect(_prefabSkill00Effect);
        // A share of maximum health, not of what is left: 0.3 of 2000 is 600 even on a wounded
        // victim.
        victim.Hit(victim.OverallMaxHealth() * skill.SkillParam00, this, IsPierce: true);
        victim.ApplyStun(new StunStatus(0, skill.SkillParam01, skill.Index, this));
        Dead();
    }
}
