namespace Fangfield.Game;

/// <summary>One cell of a placement grid: who stands on it, whether it is open, and its colour.</summary>
public sealed partial class GridBox : Component
{
    private const float Margin = 0.24f;

    public static readonly Template Pooled = new(nameof(GridBox), node => node.Add<GridBox>());

    private SpriteRenderer _Renderer = null!;
    private BoxCollider _Collider = null!;

    public bool _IsPlayer { get; private set; }
    public int _Index { get; private set; }
    public int _Col { get; private set; }
    public int _Row { get; private set; }

    /// <summary>Not usable in this mode, or this early in the campaign.</summary>
    public bool _IsLocked { get; private set; }
    public bool _IsHeroSeat { get; private set; }
    public bool _IsHovered { get; private set; }

    /// <summary>Kept for a deployed card whose bodies are not on the field.</summary>
    public bool _IsReserved { get; private set; }

    /// <summary>The squad here. All the cells that a hero covers share one list.</summary>
    public List<Unit>? _Units { get; private set; }

    /// <summary>Of the squad anchored here; 0 on the other cells that it covers.</summary>
    public int _UnitIndex { get; private set; }

    public void Initialize(bool isPlayer, int col, int row, int index)
    {
        (_IsPlayer, _Col, _Row, _Index) = (isPlayer, col, row, index);
        _Renderer.Enabled = isPlayer;
        ReadyToReserve();
        ResetColor();
    }

    public void ReadyToReserve()
    {
        (_Units, _UnitIndex, _IsHeroSeat, _IsHovered, _IsReserved) = (null, 0, false, false, false);
        SetTutorialGrid();
    }

    [CalledByName]
    public void Reset()
    {
        ReadyToReserve();
        SetModeGrid();
        ResetColor();
    }

    public void SetReserved() => _IsReserved = true;

    public void SetUnit(List<Unit>? units, bool isIndexGrid)
    {
        var first = units?.FirstOrDefault();
        _Units = units;
        _IsReserved &= units is null;
        _UnitIndex = isIndexGrid ? first?._Data.Index ?? 0 : 0;
        _IsHeroSeat = _IsPlayer && first is { _Type: not Unit.eType.Unit };
    }

    /// <summary>Enemy cells stay invisible, but can be touched.</summary>
    [CalledByName]
    public void EnableSprite()
    {
        (_Collider.Enabled, _Renderer.Enabled, _IsLocked) = (true, _IsPlayer, false);
        if (_IsPlayer && ModeManager.getInstance._Mode != eMode.Mode4)
            LockUnless(IsInner);
    }

    [CalledByName]
    public void EnableSpriteWithColliderOff()
    {
        EnableSprite();
        _Collider.Enabled = false;
    }

    /// <summary>A cell that is not shown stays closed.</summary>
    public void SetTouchable(bool isTouchable) => _Collider.Enabled = isTouchable && _Renderer.Enabled;

    /// <summary>The cell is drawn on the board.</summary>
    public bool IsShown => _Renderer.Enabled && Node.IsActive;

    [CalledByName]
    public void DisableSprite() => _Renderer.Enabled = _Collider.Enabled = false;

    public void Lock()
    {
        _IsLocked = true;
        DisableSprite();
    }

    protected override void OnAttach()
    {
        Node.Layer = Layer.Grid;
        _Renderer = Node.Add(
            new SpriteRenderer
            {
                Shape = SpriteShape.RoundedBox,
                Size = new(GridSystem._Size - Margin),
                EdgeWidth = 0.09f,
                FillOpacity = RestingFill,
            }
        );
        // The collider has no margin, so that a drag never falls between two cells.
        _Collider = Node.Add(new BoxCollider { Size = new(GridSystem._Size, GridSystem._Size, 0) });
        Node.Add<PointerHandler>()
            .On(PointerAction.Down, Press)
            .On(PointerAction.Up, pointer => BarrackManager.getInstance.EndDrag(pointer))
            .On(PointerAction.Enter, pointer => BarrackManager.getInstance.Hovered(pointer))
            .On(PointerAction.Exit, Leave);
    }

    private void Press(PointerEvent pointer)
    {
        if (_IsPlayer)
            BarrackManager.getInstance.BeginDrag(pointer);
        else
            BarrackManager.getInstance.SelectEnemyGrid(pointer);
    }

    private void Leave(PointerEvent pointer)
    {
        if (_IsPlayer)
            BarrackManager.getInstance.Hovered(pointer);
        else
            BarrackManager.getInstance.DeselectEnemyGrid();
    }
}
