namespace Fangfield.Game;

/// <summary>A row of a data table.</summary>
public interface IProcessedData
{
    /// <summary>The row's dictionary key: an int, a string, or null for a record that is a whole table.</summary>
    object? GetKey();
}
