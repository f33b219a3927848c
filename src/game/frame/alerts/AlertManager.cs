namespace Fangfield.Game;

/// <summary>Decides which red badges show.</summary>
// TODO(alerts): the categories, the saved list and the place in the scene.
public sealed class AlertManager : Singleton<AlertManager>
{
    private readonly HashSet<string> _conditions = [];

    public bool IsAlertCondition(string condition) => _conditions.Contains(condition);

    public void AddAlertCondition(string condition) => _conditions.Add(condition);

    public void RemoveAlertCondition(string condition) => _conditions.Remove(condition);
}
