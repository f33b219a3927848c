namespace Fangfield.Engine;

/// <summary>The game-analytics service.</summary>
public interface IAnalytics
{
    void Start();

    /// <param name="name">Parts joined by colons, such as "Launch:Load".</param>
    void Design(string name, float? value = null);

    void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void Progression(ProgressionStatus status, params string[] names);
}
