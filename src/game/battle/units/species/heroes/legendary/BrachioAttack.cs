namespace Fangfield.Game;

/// <summary>A blow that now and then crushes its target outright, whatever its health.</summary>
public sealed class BrachioAttack : MeleeAttack
{
    private const float CrushRadius = 3;

    public override void Attack()
    {
        if (ValidTarget is not { } target || Rng.Value >= _Unit.SkillAt(0).SkillParam01)
        {
            base.Attack();
            return;
        }
        Factory.CreateBattleParticle(HeroEffects.Quake, target.Position.WithY(0), scale: CrushRadius);
        target.Dead();
    }
}
