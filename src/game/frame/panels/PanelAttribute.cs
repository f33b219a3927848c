namespace Fangfield.Game;

/// <summary>Gives a <see cref="UIPanel"/> its place in the game scene.</summary>
/// <param name="id">A member of one of the panel enumerations.</param>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PanelAttribute(object id) : Attribute
{
    public PanelId Id { get; } = (int)id;

    /// <summary>The name of the panel's node.</summary>
    public string Name { get; } = $"{id}";

    public bool HidesResources { get; init; }
    public UIPanel.eHideType LobbyBar { get; init; }

    /// <summary>Shown when the scene begins.</summary>
    public bool StartsShown { get; init; }
}
