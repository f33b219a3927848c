namespace Fangfield.Game;

/// <summary>The permanent effects that act on a whole side. Heroes and bosses never take them.</summary>
[InScene(GameApp.GameScene)]
public sealed class StatusEffectManager : Singleton<StatusEffectManager>
{
    public List<IStatusEffect> _PlayerGlobalStatusEffects { get; } = [];
    public List<IStatusEffect> _EnemyGlobalStatusEffects { get; } = [];

    public List<IStatusEffect> EffectsOf(bool isPlayer) =>
        isPlayer ? _PlayerGlobalStatusEffects : _EnemyGlobalStatusEffects;

    public void AddGlobalStatusEffect(bool isPlayer, IStatusEffect effect)
    {
        EffectsOf(isPlayer).Add(effect);
        foreach (var unit in Battlefield.getInstance.UnitsOf(isPlayer))
        {
            if (unit._Type == Unit.eType.Unit)
                unit.ApplyStatusEffect(effect, isGlobal: true);
        }
    }

    /// <summary>Without a caster, everybody's effects of that skill go.</summary>
    public void RemoveGlobalStatusEffect(bool isPlayer, int index, Unit? caster)
    {
        if (EffectsOf(isPlayer).RemoveAll(effect => effect._Index == index && effect.IsFrom(caster)) == 0)
            return;
        foreach (var unit in Battlefield.getInstance.UnitsOf(isPlayer))
            unit.RemoveStatusEffect(index, caster);
    }

    /// <summary>Empties the lists only: units start clean when their battle starts.</summary>
    public void ResetAllGlobalStatusEffect()
    {
        _PlayerGlobalStatusEffects.Clear();
        _EnemyGlobalStatusEffects.Clear();
    }
}
