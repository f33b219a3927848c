namespace Fangfield.Game;

/// <summary>A caster whose skill is a bomb lobbed at the spot where its target stood when the cast began.</summary>
public abstract class BombCaster : CountSkillUnit
{
    private const float ThrowHeight = 1.5f;

    protected override bool IsAimed => true;

    // Frail as they are, they walk in the lee of a heavier ally.
    protected override void OnAttach()
    {
        base.OnAttach();
        StepAsider.AddTo(this);
    }

    /// <summary>Called for each unit caught by the bomb, after the impact.</summary>
    protected abstract void Afflict(Unit victim);

    protected void Lob(Template bomb, float damage, Action<Vector3>? onLanding = null) =>
        Factory.CreateSplashProjectile(
            bomb,
            damage,
            _Data.ProjectileSpeed,
            Skill.SkillParam00,
            this,
            _Attack._AttackPosition,
            Position + Vector3.Up * ThrowHeight * _OriginScale.Y,
            Afflict,
            onLanding
        );
}
