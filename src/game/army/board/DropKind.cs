namespace Fangfield.Game;

/// <summary>What letting go of the dragged card on a cell would do.</summary>
public enum DropKind
{
    Place,
    Merge,

    /// <summary>The footprint leaves the open cells, or a unit would stand on a hero.</summary>
    Blocked,

    /// <summary>The legion is full, or already has that family.</summary>
    OverCap,
}
