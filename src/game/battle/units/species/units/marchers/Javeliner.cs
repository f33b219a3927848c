namespace Fangfield.Game;

/// <summary>Marches behind the front line and throws javelins, some of them critical.</summary>
[Species(100300)]
public sealed class Javeliner : MarchingUnit
{
    protected override float MarchSeconds => _Data.ExtParam01;

    protected override AttackBase CreateAttack() =>
        new JavelinerAttack { _SeekType = RangedAttack.eSeekType.Closest, ProjectileCreatePos = new(0.3f, 1.7f, 0.3f) };

    private sealed class JavelinerAttack() : RangedAttack(Javelin.Pooled)
    {
        private const float PlainThrowHeight = 0.5f;

        public override void Attack()
        {
            var skill = _Unit.SkillAt(0);
            bool isCritical = Rng.Value <= skill.SkillParam00;
            float damage = _Unit.OverallAttack() * (isCritical ? 1 + skill.SkillParam01 : 1);
            var start = isCritical ? LaunchPoint : _Unit.Position + Vector3.Up * PlainThrowHeight;
            _Unit.PlayAudio(isCritical ? "skill00" : "attack");
            var javelin = (Javelin)
                Factory.CreateProjectile(_ProjectilePrefab, damage, _Unit._Data.ProjectileSpeed, _Unit, _Target, start);
            javelin.SetCritical(isCritical);
        }
    }
}
