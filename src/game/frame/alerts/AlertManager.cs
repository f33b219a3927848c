namespace Fangfield.Game;

/// <summary>Decides which red badges are lit, and makes them all pulse in step.</summary>
[InScene(GameApp.GameScene, Order = -50)]
public sealed partial class AlertManager : Singleton<AlertManager>
{
    private const string ConditionsKey = "AlertConditions";
    private const string ConditionsFile = "Core";

    /// <summary>The length of one pulse, in seconds.</summary>
    private const float _AnimationSpeed = 1.4f;

    private readonly List<UIAlert> _Alert = [];
    private List<string> _AlertConditions = [];
    private float _AnimationParameter;

    /// <summary>Adds conditions whether or not the lobby exists yet; it reads the saved list when it is created.</summary>
    public static void AddOrSave(IEnumerable<string> conditions)
    {
        if (Cached is not { } alerts)
        {
            Save([.. Load().Union(conditions)]);
            return;
        }
        foreach (string condition in conditions)
            alerts.AddAlertCondition(condition);
    }

    public bool IsAlertCondition(string condition) => _AlertConditions.Contains(condition);

    /// <param name="condition">A name, "_" and a detail.</param>
    public void AddAlertCondition(string condition)
    {
        if (IsAlertCondition(condition))
            return;
        _AlertConditions.Add(condition);
        Save(_AlertConditions);
    }

    public void RemoveAlertCondition(string condition)
    {
        if (_AlertConditions.Remove(condition))
            Save(_AlertConditions);
    }

    /// <summary>Removes every condition of a name, whatever its detail.</summary>
    public void RemoveAlertConditions(string name)
    {
        if (_AlertConditions.RemoveAll(condition => condition.StartsWith($"{name}_", StringComparison.Ordinal)) > 0)
            Save(_AlertConditions);
    }

    public void AddAlert(UIAlert alert)
    {
        _Alert.RemoveAll(each => !each.IsAlive);
        _Alert.Add(alert);
    }

    public void StartAlert() => _AnimationParameter = 0f;

    protected override void OnCreate()
    {
        _AlertConditions = [.. Load().Select(DeckManager.FamilyBadge).Distinct()];
        StartAlert();

        // The deck and the day clock tell by Cached whether there is a lobby.
        _ = getInstance;
    }

    protected override void OnUpdate()
    {
        _AnimationParameter = (_AnimationParameter + Time.RealDelta / _AnimationSpeed) % 1f;
        foreach (var alert in _Alert)
            alert.SetAnimation(_AnimationParameter);
    }

    private static List<string> Load() => SaveFiles.Load<List<string>>(ConditionsKey, [], ConditionsFile);

    private static void Save(List<string> conditions) => SaveFiles.Save(ConditionsKey, conditions, ConditionsFile);
}
