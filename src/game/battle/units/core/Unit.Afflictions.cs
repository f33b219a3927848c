namespace Fangfield.Game;

// What the skills of many species have in common.
public partial class Unit
{
    private const float TickSeconds = 1;

    public Snapshot<Unit> AlliesWithin(float radius) => Physics.OverlapSphere<Unit>(Position, radius, SideLayer);

    /// <summary>Slows a victim's attacks and steps by those shares. Chills stack.</summary>
    protected void Chill(Unit victim, int skillIndex, float attackShare, float moveShare, float seconds)
    {
        victim.ApplyStatusEffect(new AttackSpeedBuff(-attackShare, seconds, skillIndex, this, true));
        victim.ApplyStatusEffect(new MoveSpeedBuff(-moveShare, seconds, skillIndex, this, true));
        victim.StatusElement(eStatusElement.Ice, true);
    }

    /// <summary>A burn for a victim or for a patch of ground.</summary>
    protected DamageOverTime CreateBurn(int skillIndex, float damagePerSecond, float seconds) =>
        new(damagePerSecond, seconds, TickSeconds, skillIndex, this, eStatusElement.Fire, isAmountPercent: false);

    /// <summary>Burns stack.</summary>
    public void Ignite(Unit victim, int skillIndex, float damagePerSecond, float seconds)
    {
        victim.ApplyStatusEffect(CreateBurn(skillIndex, damagePerSecond, seconds));
        victim.StatusElement(eStatusElement.Fire, true);
    }

    /// <summary>Takes a share of the victim's maximum health each second, for good. One caster's poison never stacks.</summary>
    protected void Envenom(Unit victim, int skillIndex, float sharePerSecond)
    {
        victim.RemoveStatusEffect(skillIndex, this);
        victim.ApplyStatusEffect(
            new DamageOverTime(
                sharePerSecond,
                IStatusEffect.Permanent,
                TickSeconds,
                skillIndex,
                this,
                eStatusElement.Poison,
                isAmountPercent: true
            )
        );
        victim.StatusElement(eStatusElement.Poison, true);
    }

    /// <summary>Heals the unit's side by a share of each one's maximum health; heroes and bosses get nothing.</summary>
    protected void HealUnitsWithin(float radius, float share)
    {
        foreach (var ally in AlliesWithin(radius))
        {
            if (ally._Type == eType.Unit)
                ally.Heal(ally.OverallMaxHealth() * share, this);
        }
    }

    /// <summary>Hits every enemy round the unit, and then does the rest of the skill to it.</summary>
    protected void HitEnemiesWithin(float radius, float damage, Action<Unit>? then = null)
    {
        foreach (var enemy in EnemiesWithin(radius))
        {
            enemy.Hit(damage, this);
            then?.Invoke(enemy);
        }
    }

    /// <summary>An effect at the unit's feet, unrotated.</summary>
    protected void ShowEffect(Template effect, float scale = ObjectFactory.OwnScale) =>
        Factory.CreateBattleParticle(effect, Position, scale: scale);
}
