namespace Fangfield.Game;

/// <summary>What follows the pointer during a drag: a squad with its name over the board, the card over the tray.</summary>
internal sealed class CarriedCard
{
    private const float CarryHeight = 1f;

    /// <summary>How far the strike mark reaches beyond its centre, which must stay in sight with it.</summary>
    private const float MarkReach = GridSystem._Size * 0.6f;

    private const int SightSteps = 12;

    private readonly List<Unit> _DraggingUnits;
    private readonly UIUnitCard _DraggingUnitCard;
    private readonly UIUnitInfo _DraggingUnitInfo;

    /// <summary>Where a squad that leaps or flies over the front would strike; null for any other.</summary>
    private readonly Node? _AttackHighlight;

    public CarriedCard(UnitCard card)
    {
        Card = card;
        _DraggingUnits = ObjectFactory.getInstance.CreateSquad(card.Index, bPlayer: true, Vector3.Zero);
        _DraggingUnits.ForEach(body => body.Node.SetParent(Battlefield.getInstance.Units));
        _DraggingUnitCard = UIFactory.getInstance.CreateDragUnitCard(card);
        _DraggingUnitInfo = UIFactory.getInstance.CreateUnitInfo(Unit.GetTableData(card.Index));
        if (_DraggingUnits is [IFlyable, ..] || StrikesMirrorCell)
            _AttackHighlight = ObjectFactory.getInstance.CreateAttackGridHighlight(Vector3.Zero);
    }

    public UnitCard Card { get; }

    private bool StrikesMirrorCell => _DraggingUnits is [Assasin or FlameDropper, ..];

    /// <param name="cell">The open cell under the pointer, if any.</param>
    public void Follow(Vector2 pointer, bool isOverTray, GridBox? cell)
    {
        var point = PointAboveGround(pointer);
        foreach (var body in _DraggingUnits)
        {
            body.SetActive(!isOverTray);
            body.FollowCursor(point);
        }
        _DraggingUnitInfo.SetActive(!isOverTray);
        _DraggingUnitInfo.PlaceAbove(pointer);
        _DraggingUnitCard.SetActive(isOverTray);
        _DraggingUnitCard.Node.Position = pointer.ToVector3();
        _AttackHighlight?.SetActive(cell is not null);
        if (cell is not null)
            _AttackHighlight?.Position = InSight(StrikePoint(cell.Node.Position), cell.Node.Position);
    }

    public void Destroy()
    {
        _DraggingUnits.ForEach(body => body.Destroy());
        _DraggingUnitCard.Destroy();
        _DraggingUnitInfo.Destroy();
        if (_AttackHighlight is not null)
            Pools.Despawn(_AttackHighlight);
    }

    private static Vector3 PointAboveGround(Vector2 pointer)
    {
        var ray = Camera.Main.ScreenRay(pointer);
        return ray.Direction.Y < 0f ? ray.At(-ray.Origin.Y / ray.Direction.Y).WithY(CarryHeight) : Unit.NoCursor;
    }

    /// <summary>
    /// Where the strike mark is drawn: on the struck cell when the player can see it, else as far up its column as the
    /// screen shows, so that the barrack, which looks at the own board only, still tells which column is struck.
    /// </summary>
    private static Vector3 InSight(Vector3 strike, Vector3 from)
    {
        float sightLine = Panel<UIUnitStat>().SightLine();
        bool IsSeen(Vector3 point) => Camera.Main.WorldToScreen(point + Vector3.Forward * MarkReach).Y <= sightLine;
        if (IsSeen(strike) || !IsSeen(from))
            return strike;
        var (near, far) = (from, strike);
        for (int step = 0; step < SightSteps; step++)
        {
            var middle = Vector3.Lerp(near, far, 0.5f);
            (near, far) = IsSeen(middle) ? (middle, far) : (near, middle);
        }
        return near;
    }

    private Vector3 StrikePoint(Vector3 from)
    {
        var grid = Battlefield.getInstance.PlayerGrid;
        return StrikesMirrorCell ? grid.GetEnemyDecalcomaniPosition(from) : grid.GetEnemyRearmostPosition(from);
    }
}
