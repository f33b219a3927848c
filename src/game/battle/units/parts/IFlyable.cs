namespace Fangfield.Game;

/// <summary>A unit that opens the battle by flying behind the enemy's lines.</summary>
public interface IFlyable
{
    FlyBase _Fly { get; }
}
