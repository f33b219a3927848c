namespace Fangfield.Game;

/// <summary>A buff, a debuff or a control on one unit. A skill keeps a template and applies clones of it.</summary>
public interface IStatusEffect
{
    /// <summary>The duration of an effect that never runs out.</summary>
    const float Permanent = -1;

    /// <summary>Null for the battle's own effects, and once the caster's body has been spawned again.</summary>
    Unit? _Caster { get; }

    /// <summary>The skill that made the effect.</summary>
    int _Index { get; }

    /// <summary>Negative for a debuff.</summary>
    float _Amount { get; set; }

    /// <summary>Seconds left.</summary>
    float _Duration { get; set; }
    bool _IsGlobal { get; }

    /// <summary>The amount is a share, 0.2 for 20 %, instead of a number of points.</summary>
    bool _IsAmountPercent { get; }
    Action? _OnRemove { get; set; }

    void Apply(Unit target, bool isGlobal);

    void Remove(Unit target);

    void Update(Unit target);

    IStatusEffect Clone();

    /// <summary>No caster stands for any.</summary>
    bool IsFrom(Unit? caster) => caster is null || _Caster == caster;
}
