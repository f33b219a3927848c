using System.Reflection;
using System.Text.Json;

namespace Fangfield.Game;

// Turns the server's JSON into table rows and manager state.
public sealed partial class ServerApi
{
    private JsonElement _AllBTsJObject;

    /// <summary>One table of the last download, by row key and in the server's order.</summary>
    public Dictionary<TKey, TRow> GetBtTables<TKey, TRow>(string tableName)
        where TKey : notnull
        where TRow : IProcessedData => _AllBTsJObject.At(tableName).Keyed<TKey, TRow>();

    /// <summary>Pours a table of "key" and "value" rows into the properties named, case included, by the keys.</summary>
    public T GetBtTables<T>(string tableName, T target)
    {
        foreach (var row in _AllBTsJObject.At(tableName).EnumerateArray())
        {
            if (row.Optional("key") is not { } key || row.Optional("value") is not { } value)
                continue;

            if (typeof(T).GetProperty(key.ToString()) is { } property)
                Fill(target, property, value);
            else
                QenLogger.Error($"Couldn't find {key} Property!");
        }
        return target;
    }

    /// <summary>Sets each of the manager's own properties that a member of the object names, in any case.</summary>
    public static void SetAssetValues<T>(T? target, JsonElement? token)
        where T : class
    {
        const BindingFlags ownProperties =
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly | BindingFlags.IgnoreCase;

        if (token is not { ValueKind: not (JsonValueKind.Undefined or JsonValueKind.Null) } values)
            return;

        if (target is null)
        {
            Log.Error("Target is null!");
            return;
        }

        foreach (var member in values.EnumerateObject())
        {
            if (typeof(T).GetProperty(member.Name, ownProperties) is { } property)
                Fill(target, property, member.Value);
        }
    }

    public void SetLobbyData(JsonElement? token)
    {
        SetAssetValues(TimeElapseManager.getInstance, token);
        SetAssetValues(Player, token);
        if (!GameApp.IsGameSceneActive)
            return;

        TimeRewardManager.getInstance.InitializeTimeReward();
        Panel<UIHome>().CheckTimeRewardBox(TimeRewardManager.getInstance.GetTimeRewardPercent());
    }

    private static void Fill(object? target, PropertyInfo property, JsonElement value) =>
        property.SetValue(target, value.Deserialize(property.PropertyType, GameJson.Options));
}
