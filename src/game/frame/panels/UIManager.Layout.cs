using System.Reflection;

namespace Fangfield.Game;

public sealed partial class UIManager
{
    private const int GroupCount = 8;
    private const int LobbyBarGroup = 6;

    private static readonly Dictionary<PanelId, (Type Type, PanelAttribute Place)> PanelTypes = (
        from type in typeof(UIManager).Assembly.GetTypes()
        let place = type.GetCustomAttribute<PanelAttribute>()
        where place is not null
        select (type, place)
    ).ToDictionary(each => each.place.Id);

    private readonly Dictionary<Type, UIPanel> _panelsByType = [];

    /// <summary>The game scene's one panel of a class.</summary>
    public static T Panel<T>()
        where T : UIPanel => (T)getInstance._panelsByType[typeof(T)];

    protected override void OnAttach()
    {
        Node.Name = "UI";
        for (int group = 0; group < GroupCount; group++)
            View.With(group == LobbyBarGroup ? _UILobbyBar = Kit.Make<UILobbyBar>() : BuildGroup(group));
    }

    private UiNode BuildGroup(int group)
    {
        var ids = new[]
        {
            typeof(eUIShop),
            typeof(eUILegion),
            typeof(eUILobby),
            typeof(eUIMode),
            typeof(eUIArena),
            typeof(eUIInGame),
            typeof(eUIOverlay),
        }
            .SelectMany(panels => Enum.GetValues(panels).Cast<int>())
            .Select(id => new PanelId(id));
        int count = ids.Where(id => id.Group == group).Max(id => id.Position) + 1;
        return Kit.Stack(Kit.Repeat(count, position => BuildPanel(PanelId.Of(group, position)))).Named($"Group{group}");
    }

    private UiNode BuildPanel(PanelId id)
    {
        if (!PanelTypes.TryGetValue(id, out var entry))
            return Kit.Make<UIEmptyPanel>().View.Hidden();
        var panel = _panelsByType[entry.Type] = (UIPanel)Activator.CreateInstance(entry.Type)!;
        (panel._HideResources, panel._HideLobbyBar) = (entry.Place.HidesResources, entry.Place.LobbyBar);
        var node = new UiNode(entry.Place.Name);
        node.SetActive(entry.Place.StartsShown);
        Guard.Run(() => node.Add(panel));
        return node;
    }
}
