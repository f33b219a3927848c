namespace Fangfield.Game;

/// <summary>The units of each side that can be targeted. Every <c>isPlayer</c> is the side of the unit that asks.</summary>
[InScene(GameApp.GameScene)]
public sealed class KdTreeManager : Singleton<KdTreeManager>
{
    public KdTree<Unit> _PlayerKdTree { get; } = [];
    public KdTree<Unit> _EnemyKdTree { get; } = [];

    public KdTree<Unit> TargetsOf(bool isPlayer) => isPlayer ? _EnemyKdTree : _PlayerKdTree;

    public void AddUnitInTree(bool isPlayer, Unit unit) => TargetsOf(!isPlayer).Add(unit);

    public void RemoveUnitInTree(bool isPlayer, Unit unit) => TargetsOf(!isPlayer).Remove(unit);

    public void UpdatePositions()
    {
        _PlayerKdTree.UpdatePositions();
        _EnemyKdTree.UpdatePositions();
    }

    public void ClearTree()
    {
        _PlayerKdTree.Clear();
        _EnemyKdTree.Clear();
    }

    public int GetTargetCount(bool isPlayer) => TargetsOf(isPlayer).Count;

    public Unit? GetRandomTarget(bool isPlayer) => GetTargetCount(isPlayer) > 0 ? Rng.Pick(TargetsOf(isPlayer)) : null;

    /// <summary>The enemies of exactly that index, or else of exactly its family's first level.</summary>
    public List<Unit> GetFocusTarget(int unitIndex, bool isPlayer, bool isSameLevel)
    {
        int wanted = isSameLevel ? unitIndex : UnitIndex.FamilyBase(unitIndex);
        return [.. TargetsOf(isPlayer).Where(unit => unit._Data.Index == wanted)];
    }
}
