namespace Fangfield.Game;

/// <summary>The attack of whatever never attacks: it finds no target.</summary>
public sealed class UnableAttack : AttackBase
{
    public override void Attack() { }

    public override void SeekTarget() { }
}
