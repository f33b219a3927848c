using System.Text.Json.Serialization;

namespace Fangfield.Server;

/// <summary>A row that belongs to one player, in the SQL table of the class's name; settable properties are its columns.</summary>
internal abstract class PlayerRecord
{
    /// <summary>The column of every such table. Deleting the account deletes the row.</summary>
    public const string Owner = "PlayerId INTEGER NOT NULL REFERENCES Account ON DELETE CASCADE";

    [JsonIgnore]
    public int PlayerId { get; set; }
}
