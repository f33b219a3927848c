namespace Fangfield.Game;

/// <summary>
/// A reference to one life of a pooled body. Whatever remembers a unit beyond the current frame keeps one of these:
/// once the body has been spawned again, as somebody else, the reference reads as nobody.
/// </summary>
public readonly record struct UnitRef
{
    private readonly Unit? _body;
    private readonly int _life;

    public UnitRef(Unit? unit) => (_body, _life) = (unit, unit?.Life ?? 0);

    /// <summary>The unit, living or fallen, until its body is used again.</summary>
    public Unit? Unit => _body?.Life == _life ? _body : null;

    /// <summary>The unit while it is alive and on the field.</summary>
    public Unit? Living => Unit is { IsInPlay: true } unit ? unit : null;

    public bool IsReborn => _body is not null && _body.Life != _life;

    public static implicit operator UnitRef(Unit? unit) => new(unit);
}
