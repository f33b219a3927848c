namespace Fangfield.Game;

public sealed partial class ObjectFactory
{
    public Projectile CreateProjectile(
        Template template,
        float fDamage,
        float fSpeed,
        Unit owner,
        Unit? target,
        Vector3 pos,
        Action<Unit>? OnTarget = null,
        Action? OnComplete = null
    )
    {
        var projectile = Take<Projectile>(template, pos);
        projectile.Init(fDamage, fSpeed, owner, target, OnTarget, OnComplete);
        return Coloured(projectile);
    }

    public SplashProjectile CreateSplashProjectile(
        Template template,
        float fDamage,
        float fSpeed,
        float fSplashRange,
        Unit? owner,
        Vector3 targetPos,
        Vector3 pos,
        Action<Unit>? OnTarget = null,
        Action<Vector3>? OnComplete = null,
        bool isLinear = false,
        float fDelay = 0,
        float fScale = 0
    )
    {
        var projectile = Take<SplashProjectile>(template, pos);
        projectile.Init(
            fDamage,
            fSpeed,
            fSplashRange,
            owner,
            targetPos,
            OnTarget,
            OnComplete,
            fDelay,
            fScale,
            isLinear
        );
        return Coloured(projectile);
    }

    public SlashProjectile CreateSlashProjectile(
        Template template,
        float fDamage,
        float fSpeed,
        float fScale,
        Unit owner,
        Vector3 targetPos,
        Layer iTargetLayer,
        Vector3 pos,
        Action? OnTarget = null,
        Action? OnComplete = null
    )
    {
        var projectile = Take<SlashProjectile>(template, pos);
        projectile.Init(fDamage, fSpeed, fScale, owner, targetPos, iTargetLayer, OnTarget, OnComplete);
        return Coloured(projectile);
    }

    public ReturnProjectile CreateReturnProjectile(
        Template template,
        float fSpeed,
        float fScale,
        Unit owner,
        Vector3 targetPos,
        Layer iTargetLayer,
        Vector3 pos,
        Action<Unit>? OnTarget = null,
        Action? OnComplete = null
    )
    {
        var projectile = Take<ReturnProjectile>(template, pos);
        projectile.Init(fSpeed, fScale, owner, targetPos, iTargetLayer, OnTarget, OnComplete);
        return Coloured(projectile);
    }

    public RollingProjectile CreateRollingProjectile(
        Template template,
        float fDamage,
        float fSpeed,
        float fScale,
        Unit owner,
        float rollingDistance,
        Layer iTargetLayer,
        Vector3 pos,
        Action<Unit>? OnTarget = null,
        Action? OnComplete = null
    )
    {
        var projectile = Take<RollingProjectile>(template, pos);
        projectile.InitRolling(fDamage, fSpeed, fScale, owner, rollingDistance, iTargetLayer, OnTarget, OnComplete);
        return Coloured(projectile);
    }

    private static T Take<T>(Template template, Vector3 pos)
        where T : Projectile => Pools.Spawn(template, Field.Projectiles, pos).Require<T>();

    private static T Coloured<T>(T projectile)
        where T : Projectile
    {
        projectile.SetMaterial();
        return projectile;
    }
}
