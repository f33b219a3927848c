/*
 * Takes a unit from damage to removal. Hit lowers the health and, once it is used up, calls Dead,
 * which goes on only if Fall accepts the death. Dead then reports the kill and ends in Destroy,
 * which detaches the unit from grid, tree and visuals and returns its node to the pool. Destroy
 * also works alone, for a removal that counts as no death.
 */
using static Fangfield.Game.MissionManager;

namespace Fangfield.Game;

public partial class Unit
{
    /// <summary>
    /// A family owns ten indexes from its base: 100109 counts for family 100100 (difference 9),
    /// while 100110 does not.
    /// </summary>
    private const int LevelStepsThatCount = 10;

    private static readonly (int Family, eMissionType Mission)[] FamilyKillMissions =
    [
        (100000, eMissionType.Kill_Axeman),
        (100100, eMissionType.Kill_Bowman),
        (100200, eMissionType.Kill_Shielder),
    ];

    public float _Health { get; set; }
    public bool _isDead { get; protected set; }
    public bool _isInvincible { get; private set; }
    public bool _isNonTargetable { get; private set; }

    public void SetInvincible(bool invincible) => _isInvincible = invincible;

    /// <summary>
    /// The flag and the search tree change together, so that searches through the tree agree with
    /// checks of the flag.
    /// </summary>
    public void SetNonTargetable(bool nonTargetable)
    {
        _isNonTargetable = nonTargetable;
        if (nonTargetable)
            KdTreeManager.getInstance.RemoveUnitInTree(_isPlayer, this);
        else
            KdTreeManager.getInstance.AddUnitInTree(_isPlayer, this);
    }

    /// <summary>True when this hit killed the unit. A piercing hit ignores defence.</summary>
    public virtual bool Hit(float fDealtDamage, Unit? hitter, bool IsPierce = false)
    {
        if (!IsInPlay || _isInvincible)
            return false;
        float damage = IsPierce ? fDealtDamage : CalculateHitDamage(fDealtDamage);
        // Written as a negation so that NaN is turned away along with zero and negative damage. An
        // attack of 10 against a defence of 12 gives 0: no health lost and no flash.
        if (damage is not > 0)
            return false;
        _Health -= damage;
        HitEffect();
        // Dead has the last word: if Fall refuses, a hit that empties the health still answers
        // false.
        return _Health <= 0 && Dead();
    }

    public virtual float CalculateHitDamage(float fDealtDamage) => MathF.Max(0, fDealtDamage - OverallDefense());

    public void Heal(float fHeal, Unit? caster, bool ignoreFX = false)
    {
        _Health = MathF.Min(_Health + fHeal, OverallMaxHealth());
        if (!ignoreFX)
            StatusFX(eStatusFX.Heal, true);
    }

    /// <summary>False when the unit is dead already or no battle is running.</summary>
    [CalledByName]
    public virtual bool Dead()
    {
        // Comes first, so that a refused death has no count, effect or sound.
        if (!Fall())
            return false;
        if (!_isPlayer && !_isClone)
            BattleManager.getInstance.KillCount();
        Factory.CreateBattleParticle(BattleEffects.DeathPuff, Position, scale: BodyHeight);
        SoundManager.getInstance.Play(SoundEffectConfig.Destroy);
        AdditionalDead();
        KillMissionCheck();
        Destroy();
        return true;
    }

    /// <summary>Takes the unit off the field and back to its pool, without a death.</summary>
    [CalledByName]
    public void Destroy()
    {
        // A node without a parent is already off the field, so a repeated call does nothing and
        // cannot despawn it twice.
        if (Node.Parent is null)
            return;
        AdditionalDestroy();
        StopLoopAudioAll();
        _Agent.Enabled = false;
        _Agent.AvoidsOthers = true;
        StopTweens();
        Tweens.Kill(this);
        _GridBox?._Units?.Remove(this);
        KdTreeManager.getInstance.RemoveUnitInTree(_isPlayer, this);
        ClearStatusVisuals();
        // Comes last, because the pool may hand the body to a new life once it is back.
        Pools.Despawn(Node);
    }

    /// <summary>Runs inside <see cref="Dead"/>, while the body still stands on the field.</summary>
    protected virtual void AdditionalDead() { }

    /// <summary>Runs first in <see cref="Destroy"/>.</summary>
    protected virtual void AdditionalDestroy() { }

    protected virtual void QueueRevivePool() => UnitManager.getInstance.QueueingSoulRevivePool(_isPlayer, this);

    /// <summary>What every death begins with; false when the unit cannot die now.</summary>
    protected bool Fall()
    {
        if (!IsInPlay || !InBattle)
            return false;
        (_Health, _isDead, _Collider.Enabled) = (0, true, false);
        // A clone leaves no entry for revival.
        if (!_isClone)
            QueueRevivePool();
        return true;
    }

    protected void KillMissionCheck()
    {
        // Tests just the side, so enemy clones count here although Dead leaves them out of
        // KillCount.
        if (_isPlayer)
            return;
        var battle = BattleManager.getInstance;
        int index = _Data.Index;
        battle.KillMissionEnemy(eMissionType.Kill_Enemy);
        foreach (var (family, mission) in FamilyKillMissions)
        {
            if (index - family is >= 0 and < LevelStepsThatCount)
                battle.KillMissionEnemy(mission);
        }
        battle.KillAchievementEnemy(AchievementIds.EnemiesKilled);
        // One condition, so a unit that matches several tests still counts once.
        if (UnitIndex.IsHero(index) || UnitIndex.IsBoss(index) || _Type == eType.Hero)
        {
            battle.KillAchievementEnemy(AchievementIds.HeroesKilled);
            battle.KillSeasonEventEnemy(SeasonQuest.KillHeroes);
        }
    }
}
