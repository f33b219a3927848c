namespace Fangfield.Game;

public partial class Unit
{
    private const int NoSkill = -1;

    public List<IStatusEffect> _StatusEffects { get; } = [];
    private readonly List<IStatusEffect> _StatusPass = [];
    public bool _isImmuneAll { get; private set; }

    /// <summary>Immune to stun, fear and zap.</summary>
    public bool _isImmuneOnlyHardCC { get; private set; }
    public Vector3 _FearEscapeDir { get; private set; }

    /// <summary>True for two levels of the same skill.</summary>
    public static bool IsSameSkill(int skillIdx_0, int skillIdx_1) =>
        skillIdx_0 / 10000 == skillIdx_1 / 10000 && skillIdx_0 % 100 == skillIdx_1 % 100;

    public void SetImmuneAll(bool immune) => _isImmuneAll = immune;

    public void SetImmuneOnlyHardCC(bool immune) => _isImmuneOnlyHardCC = immune;

    /// <summary>Effects stack; stun, fear and zap have their own ways in, which keep one of the three at most.</summary>
    public void ApplyStatusEffect(IStatusEffect effect, Action? OnRemove = null, bool isGlobal = false)
    {
        if (!IsInPlay || _isImmuneAll || (_isImmuneOnlyHardCC && effect is IHardControl))
            return;
        effect.Apply(this, isGlobal);
        effect._OnRemove = OnRemove;
        _StatusEffects.Add(effect);
    }

    public void ApplyStun(StunStatus stun)
    {
        if (MakeWayFor(stun))
            ApplyStatusEffect(stun);
    }

    public void ApplyFear(FearStatus fear)
    {
        if (!MakeWayFor(fear))
            return;
        _FearEscapeDir = Position - (fear._Caster?.Position ?? Battlefield.Middle);
        ApplyStatusEffect(fear);
    }

    public void ApplyZap(ZapStatus zap)
    {
        RemoveStatusEffects(0, static (effect, _) => effect is ZapStatus);
        if (!_StatusEffects.Exists(static effect => effect is IHardControl))
        {
            ApplyStatusEffect(zap);
            return;
        }
        _Attack.ResetAttackCount();
        StatusElement(eStatusElement.Zap, true);
    }

    public void RemoveStatusEffect(IStatusEffect effect)
    {
        if (_StatusEffects.Remove(effect))
            effect.Remove(this);
    }

    /// <summary>Removes the effects of a skill; with a caster, only that caster's.</summary>
    public void RemoveStatusEffect(int index, Unit? caster) =>
        RemoveStatusEffects(
            (index, caster),
            static (effect, source) => effect._Index == source.index && effect.IsFrom(source.caster)
        );

    /// <summary>Forgets every effect without undoing any.</summary>
    public void RemoveStatusEffectAll() => _StatusEffects.Clear();

    public void ResetStatusEffectBuff() =>
        _AttackBuff = _DefenseBuff = _AttackSpeedBuff = _MoveSpeedBuff = _HealthBuff = 0;

    /// <summary>True for an effect of any level of that skill; with a caster, only for that caster's.</summary>
    public bool HasStatusEffect(int Index, Unit? caster)
    {
        foreach (var effect in _StatusEffects)
        {
            if (IsSameSkill(effect._Index, Index) && effect.IsFrom(caster))
                return true;
        }
        return false;
    }

    public bool HasStatusEffect<T>(bool isBuff, bool isExceptGlobalEffect)
        where T : IStatusEffect
    {
        foreach (var effect in _StatusEffects)
        {
            if (effect is T && effect._Amount > 0 == isBuff && !(isExceptGlobalEffect && effect._IsGlobal))
                return true;
        }
        return false;
    }

    /// <summary>The rush that a newly drawn squad gets in the card-drawing mode.</summary>
    public void Mode3Buff()
    {
        if (Mode != eMode.Mode3)
            return;
        var (share, seconds) = (Config.Mode03_Buff, Config.Mode03_BuffDuration);
        ApplyStatusEffect(new AttackBuff(share, seconds, NoSkill, this, true), () => StatusFX(eStatusFX.Buff, false));
        ApplyStatusEffect(new DefenseBuff(share, seconds, NoSkill, this, true));
        StatusFX(eStatusFX.Buff, true);
    }

    /// <summary>Starts clean, and takes on the auras that are already in force.</summary>
    protected virtual void GlobalStatusEffect()
    {
        RemoveStatusEffectAll();
        ResetStatusEffectBuff();
        foreach (var effect in StatusEffectManager.getInstance.EffectsOf(_isPlayer))
            ApplyStatusEffect(effect, isGlobal: true);
    }

    /// <summary>Ends the other kinds of control and any shorter one of the same kind; false when a longer one stays.</summary>
    private bool MakeWayFor<T>(T control)
        where T : IHardControl
    {
        RemoveStatusEffects(
            control._Duration,
            static (effect, seconds) => effect is IHardControl && (effect is not T || effect._Duration < seconds)
        );
        return !_StatusEffects.Exists(static effect => effect is T);
    }

    private void RemoveStatusEffects<TKey>(TKey key, Func<IStatusEffect, TKey, bool> match)
    {
        for (int i = _StatusEffects.Count - 1; i >= 0; i--)
        {
            if (i < _StatusEffects.Count && match(_StatusEffects[i], key))
                RemoveStatusEffect(_StatusEffects[i]);
        }
    }

    private void UpdateStatusEffects()
    {
        if (_StatusEffects.Count == 0)
            return;
        // The body's own list for the pass: effects come and go while it runs, and a rented one costs a lookup.
        _StatusPass.AddRange(_StatusEffects);
        try
        {
            foreach (var effect in _StatusPass)
            {
                // An earlier effect of this pass may have killed the unit or removed a later one.
                if (IsInPlay && _StatusEffects.Contains(effect))
                    effect.Update(this);
            }
        }
        finally
        {
            _StatusPass.Clear();
        }
    }
}
