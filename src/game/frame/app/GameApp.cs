using System.Reflection;

namespace Fangfield.Game;

/// <summary>The game's three scenes, each made of the components marked <see cref="InSceneAttribute"/>.</summary>
public static class GameApp
{
    public const int SplashScene = 0;
    public const int TitleScene = 1;

    /// <summary>The lobby and the battlefield together.</summary>
    public const int GameScene = 2;

    private static readonly ILookup<int, Type> Residents = (
        from type in typeof(GameApp).Assembly.GetTypes()
        let place = type.GetCustomAttribute<InSceneAttribute>()
        where place is not null
        orderby place.Order, type.Name
        select (place.Scene, Type: type)
    ).ToLookup(each => each.Scene, each => each.Type);

    public static bool IsTitleSceneActive => Scenes.ActiveIndex == TitleScene;

    /// <summary>The game scene is loaded, though the title may still be fading away over it.</summary>
    public static bool IsGameSceneActive => Scenes.ActiveIndex == GameScene;

    /// <summary>The game scene is up and the title has faded away.</summary>
    public static bool IsInGame => IsGameSceneActive && !LoadManager.IsInstanced();

    /// <summary>Starts the game at its splash scene, in a world that the host has given its services.</summary>
    public static void Start(World world)
    {
        world.Enter();
        Scenes.Register("Splash", root => Populate(root, SplashScene));
        Scenes.Register("Title", root => Populate(root, TitleScene));
        Scenes.Register("Game", root => Populate(root, GameScene));
        Scenes.Load(SplashScene);
    }

    private static void Populate(Node root, int scene)
    {
        foreach (var type in Residents[scene])
            Guard.Run(() => Place(type, root));
    }

    private static void Place(Type type, Node root)
    {
        int canvas = type.GetCustomAttribute<InSceneAttribute>()!.Canvas;
        var node = canvas > 0 ? new UiNode(type.Name).Add(new Canvas { Order = canvas }).Node : new Node(type.Name);
        node.SetParent(root);
        node.Add((Component)Activator.CreateInstance(type)!);
    }
}
