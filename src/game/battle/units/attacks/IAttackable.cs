namespace Fangfield.Game;

/// <summary>Something that fights with an attack.</summary>
public interface IAttackable
{
    AttackBase _Attack { get; set; }
}
