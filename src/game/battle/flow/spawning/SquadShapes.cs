namespace Fangfield.Game;

/// <summary>Where the bodies of a squad stand, in metres from the middle of their cell, the same for both sides.</summary>
public static class SquadShapes
{
    /// <summary>In the door mode every squad is three bodies abreast.</summary>
    public const int DoorModeSize = 3;

    private const int HeroGang = 210300;
    private const int BossGang = 310300;
    private const int GangCaptain = 1;

    private static readonly Vector3[] HeroGangPlaces = Places((-3, -2), (0, -2), (3, -2), (-3, 2), (0, 2), (3, 2));
    private static readonly Vector3[] BossGangPlaces = Places(
        (-1.5f, -2.5f),
        (1, -2.5f),
        (3.5f, -2.5f),
        (-2.5f, 2.5f),
        (0, 2.5f),
        (2.5f, 2.5f)
    );

    private static readonly Dictionary<int, Vector3[]> PlacesBySize = new()
    {
        [1] = Places((0, 0)),
        [3] = Places((-1, 0), (0, 0), (1, 0)),
        [5] = Places((0, 1), (-1, 0), (0, 0), (1, 0), (0, -1)),
        [7] = Places((-1, 1), (0, 1), (1, 1), (0, 0), (-1, -1), (0, -1), (1, -1)),
        [9] = Places((-1, 1), (0, 1), (1, 1), (-1, 0), (0, 0), (1, 0), (-1, -1), (0, -1), (1, -1)),
    };

    /// <summary>No places for a size that has no shape.</summary>
    /// <param name="size">Counts for units only: a hero stands alone, or with its gang.</param>
    public static (IReadOnlyList<Vector3> Places, int Captain) Of(int index, int size)
    {
        if (UnitIndex.FamilyBase(index) is var family and (HeroGang or BossGang))
            return (family == HeroGang ? HeroGangPlaces : BossGangPlaces, GangCaptain);
        var places = PlacesBySize.GetValueOrDefault(UnitIndex.IsUnit(index) ? size : 1, []);
        return (places, places.Length / 2);
    }

    private static Vector3[] Places(params (float X, float Z)[] places) =>
        [.. places.Select(place => new Vector3(place.X, 0, place.Z))];
}
