/*
 * Carries a critical flag from SetCritical to the moment of impact, where ReachTarget turns it
 * into a burst before the base class deals the damage.
 */
namespace Fangfield.Game;

/// <summary>A thrown spear; a critical one trails fire and bursts on its victim.</summary>
public sealed class Javelin : Projectile
{
    /// <summary>
    /// With no basic height, a 10 m throw lifts the arc's control points by 2 m.
    /// </summary>
    public static readonly Template Pooled = Template(
        "ThrownJavelin",
        () =>
            new Javelin
            {
                _MeterPerHeight = 0.2f,
                _IsRotateForward = true,
                _UseTeamColorMesh = true,
            },
        node => node.Add(new Trail { Seconds = 0.18f, Width = 0.16f })
    );

    private static readonly Template _prefabCriticalEffect = BattleEffects.Create(
        "Critical",
        Emitters.Flash(EffectColors.Fire),
        Emitters.Sparks(EffectColors.Gold)
    );

    private bool _isCritical;

    /// <summary>
    /// Call it for ordinary throws too, with false: ReachTarget clears the flag, but the trail
    /// keeps its last colour when a javelin is used again.
    /// </summary>
    public void SetCritical(bool bCritical)
    {
        _isCritical = bCritical;
        _Tr!.Color = bCritical ? EffectColors.Fire : EffectColors.Streak;
    }

    protected override void ReachTarget(Unit target, Action<Unit>? OnTarget)
    {
        if (_isCritical)
            Factory.CreateBattleParticle(_prefabCriticalEffect, Node.Position, forCheckTargetisDead: target);
        base.ReachTarget(target, OnTarget);
        _isCritical = false;
    }
}
