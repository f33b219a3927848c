namespace Fangfield.Game;

public abstract partial class AttackBase
{
    /// <summary>A picker looks at no more candidates than this.</summary>
    private const int MostCandidates = 50;
    private const int FarGroupSize = 5;

    private readonly (Unit Unit, float Distance)[] _farGroup = new (Unit, float)[FarGroupSize];

    /// <summary>The nearest enemy on the whole field.</summary>
    public Unit? FindClosestUnitInArray() =>
        KdTreeManager.getInstance.TargetsOf(_Unit._isPlayer).FindClosest(_Unit.Position);

    public Unit? FindFarthestUnitInArray(Snapshot<Unit> unitArray) =>
        RankFarthest(unitArray) > 0 ? _farGroup[0].Unit : null;

    /// <summary>Any of the five farthest.</summary>
    public Unit? FindFarRandomUnitInArray(Snapshot<Unit> unitArray) =>
        RankFarthest(unitArray) is var count and > 0 ? _farGroup[Rng.Range(0, count)].Unit : null;

    /// <summary>The nearest of the five farthest.</summary>
    public Unit? FindFarFirstUnitInArray(Snapshot<Unit> unitArray) =>
        RankFarthest(unitArray) is var count and > 0 ? _farGroup[count - 1].Unit : null;

    /// <summary>Fills the far group, farthest first and the earlier of two equals first, and returns its size.</summary>
    private int RankFarthest(Snapshot<Unit> candidates)
    {
        int count = 0,
            seen = 0;
        foreach (var unit in candidates)
        {
            if (++seen > MostCandidates)
                break;
            if (unit._isNonTargetable)
                continue;
            float distance = _Unit.DistanceFrom(unit);
            int place = count;
            while (place > 0 && _farGroup[place - 1].Distance < distance)
                place--;
            if (place == FarGroupSize)
                continue;
            count = Math.Min(count + 1, FarGroupSize);
            Array.Copy(_farGroup, place, _farGroup, place + 1, count - 1 - place);
            _farGroup[place] = (unit, distance);
        }
        return count;
    }
}
