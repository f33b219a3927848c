namespace Fangfield.Game;

/// <summary>The ground on which battles are fought: its extent, and the nodes under which everything on it lives.</summary>
[InScene(GameApp.GameScene, Order = -100)]
public sealed class Battlefield : Singleton<Battlefield>
{
    /// <summary>The two ends of the field, where the armies of the push mode are headed.</summary>
    public const float PlayerEndZ = -14;
    public const float EnemyEndZ = 44;
    public const float HalfWidth = 15;

    private const float EnemyGridZ = 30;
    private const float RunOff = 1;

    /// <summary>How far past the middle the push mode's flyers land and its assassins appear.</summary>
    private const float FlyDepth = 12;
    private const float BlinkDepth = 9;

    public static Vector3 Middle => new(0, 0, EnemyGridZ / 2);

    /// <summary>Where fighters may walk, unless the scenery fences them in more closely.</summary>
    public static WalkArea OpenArea { get; } =
        WalkArea.Rectangle(-HalfWidth, PlayerEndZ - RunOff, HalfWidth, EnemyEndZ + RunOff);

    /// <summary>The parent of the four groups. A fighter is a direct child of its group.</summary>
    public Node Units { get; private set; } = null!;
    public Node PlayerUnits { get; private set; } = null!;
    public Node EnemyUnits { get; private set; } = null!;

    /// <summary>The extra groups hold fighters whose fate does not decide the battle.</summary>
    public Node ExtraPlayerUnits { get; private set; } = null!;
    public Node ExtraEnemyUnits { get; private set; } = null!;
    public Node Projectiles { get; private set; } = null!;
    public Node Effects { get; private set; } = null!;
    public Node Grids { get; private set; } = null!;
    public GridSystem PlayerGrid { get; private set; } = null!;
    public GridSystem EnemyGrid { get; private set; } = null!;

    public static Vector3 FlyPos(bool isPlayer) => Middle + Vector3.Forward * (isPlayer ? FlyDepth : -FlyDepth);

    public static Vector3 BlinkPos(bool isPlayer) => Middle + Vector3.Forward * (isPlayer ? BlinkDepth : -BlinkDepth);

    public GridSystem Grid(bool isPlayer) => isPlayer ? PlayerGrid : EnemyGrid;

    public Node Group(bool isPlayer) => isPlayer ? PlayerUnits : EnemyUnits;

    public Node ExtraGroup(bool isPlayer) => isPlayer ? ExtraPlayerUnits : ExtraEnemyUnits;

    /// <summary>The fighters of a side's group, then those of its extra group.</summary>
    public Snapshot<Unit> UnitsOf(bool isPlayer)
    {
        var units = ScratchList<Unit>.Rent();
        foreach (var group in (ReadOnlySpan<Node>)[Group(isPlayer), ExtraGroup(isPlayer)])
        {
            for (int i = 0; i < group.ChildCount; i++)
                units.Items.Add(group[i].Require<Unit>());
        }
        return new Snapshot<Unit>(units);
    }

    protected override void OnAttach()
    {
        Units = new Node(nameof(Units), Node);
        PlayerUnits = new Node(nameof(PlayerUnits), Units);
        EnemyUnits = new Node(nameof(EnemyUnits), Units);
        ExtraPlayerUnits = new Node(nameof(ExtraPlayerUnits), Units);
        ExtraEnemyUnits = new Node(nameof(ExtraEnemyUnits), Units);
        Projectiles = new Node(nameof(Projectiles), Node);
        Effects = new Node(nameof(Effects), Node);
        Grids = new Node(nameof(Grids), Node);
        PlayerGrid = new Node(nameof(PlayerGrid), Grids).Add(new GridSystem(true));
        EnemyGrid = new Node(nameof(EnemyGrid), Grids) { Position = Vector3.Forward * EnemyGridZ }.Add(
            new GridSystem(false)
        );
        Crowd.Current.Area = OpenArea;
    }
}
