namespace Fangfield.Game;

/// <summary>What all effects share: a source, a size and a count-down.</summary>
public abstract class StatusEffect<TSelf>(float amount, float duration, int index, Unit? caster, bool isAmountPercent)
    : IStatusEffect
    where TSelf : StatusEffect<TSelf>
{
    public UnitRef CasterRef { get; } = caster;
    public Unit? _Caster => CasterRef.Unit;
    public int _Index { get; } = index;
    public float _Amount { get; set; } = amount;
    public float _Duration { get; set; } = duration;
    public bool _IsGlobal { get; private set; }
    public bool _IsAmountPercent { get; } = isAmountPercent;
    public Action? _OnRemove { get; set; }

    public TSelf Clone()
    {
        var copy = (TSelf)MemberwiseClone();
        (copy._IsGlobal, copy._OnRemove) = (false, null);
        return copy;
    }

    public void Apply(Unit target, bool isGlobal)
    {
        _IsGlobal = isGlobal;
        Begin(target);
    }

    public void Remove(Unit target)
    {
        End(target);
        _OnRemove?.Invoke();
    }

    public virtual void Update(Unit target)
    {
        if (_Duration > 0)
            _Duration = MathF.Max(0, _Duration - Time.Delta);
        else if (_Duration != IStatusEffect.Permanent)
            target.RemoveStatusEffect(this);
    }

    IStatusEffect IStatusEffect.Clone() => Clone();

    protected virtual void Begin(Unit target) { }

    /// <summary>The effect has already left the target's list.</summary>
    protected virtual void End(Unit target) { }

    /// <summary>The amount in points, for a stat whose unbuffed value is <paramref name="basis"/>.</summary>
    protected float PointsOf(float basis) => _IsAmountPercent ? basis * _Amount : _Amount;
}
