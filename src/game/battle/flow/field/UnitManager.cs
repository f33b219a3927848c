namespace Fangfield.Game;

/// <summary>The heroes and soul collectors of each side in the battle on the field.</summary>
[InScene(GameApp.GameScene)]
public sealed class UnitManager : Singleton<UnitManager>
{
    /// <summary>The bodies of each unit index. A list stays, empty, after its last body has fallen.</summary>
    public Dictionary<int, List<Unit>> _PlayerHeroes { get; } = [];
    public Dictionary<int, List<Unit>> _EnemyHeroes { get; } = [];
    public List<SoulCollector> _PlayerSoulCollectors { get; } = [];
    public List<SoulCollector> _EnemySoulCollectors { get; } = [];

    public List<SoulCollector> SoulCollectorsOf(bool isPlayer) =>
        isPlayer ? _PlayerSoulCollectors : _EnemySoulCollectors;

    public void AddHero(bool isPlayer, Unit hero)
    {
        var heroes = HeroesOf(isPlayer);
        heroes.TryAdd(hero._Data.Index, []);
        heroes[hero._Data.Index].Add(hero);
    }

    public void RemoveHero(bool isPlayer, Unit hero) =>
        HeroesOf(isPlayer).GetValueOrDefault(hero._Data.Index)?.Remove(hero);

    /// <summary>The bodies, perhaps none, of one of that side's heroes; null when it never had one.</summary>
    public List<Unit>? GetRandomHero(bool isPlayer) =>
        HeroesOf(isPlayer) is { Count: > 0 } heroes ? Rng.Pick([.. heroes.Values]) : null;

    public void QueueingSoulRevivePool(bool isPlayer, Unit unit)
    {
        foreach (var collector in SoulCollectorsOf(isPlayer))
            collector.ReviveQueue(unit, Vector3.Distance(collector.Position, unit.Position));
    }

    public void PopingSoulRevivePool(bool isPlayer, UnitRef unit)
    {
        foreach (var collector in SoulCollectorsOf(isPlayer))
            collector.RemoveUnitReviveQueue(unit);
    }

    public void ClearAll()
    {
        ClearHeores();
        ClearSoulCollectors();
    }

    public void ClearHeores()
    {
        _PlayerHeroes.Clear();
        _EnemyHeroes.Clear();
    }

    public void ClearSoulCollectors()
    {
        foreach (var collector in _PlayerSoulCollectors.Concat(_EnemySoulCollectors))
            collector.ClearReviveQueue();
        _PlayerSoulCollectors.Clear();
        _EnemySoulCollectors.Clear();
    }

    private Dictionary<int, List<Unit>> HeroesOf(bool isPlayer) => isPlayer ? _PlayerHeroes : _EnemyHeroes;
}
