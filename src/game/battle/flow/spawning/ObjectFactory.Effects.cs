namespace Fangfield.Game;

public sealed partial class ObjectFactory
{
    /// <summary>As a scale: the template's own.</summary>
    public const float OwnScale = -1;

    private const float HeroStatusScale = 1.5f;
    private const float SmallElementScale = 0.6f;

    /// <summary>Null, and no effect, when <paramref name="forCheckTargetisDead"/> is given and dead.</summary>
    public Node? CreateBattleParticle(
        Template template,
        Vector3 pos,
        Quaternion? rotation = null,
        float scale = OwnScale,
        Unit? forCheckTargetisDead = null
    )
    {
        if (forCheckTargetisDead is { _isDead: true })
            return null;
        var effect = Pools.Spawn(template, Field.Effects, pos, rotation);
        if (scale != OwnScale)
            effect.LocalScale = new Vector3(scale);
        return effect;
    }

    public Node? CreateSphereBattleParticle(
        Template template,
        Vector3 pos,
        Quaternion rotation,
        float radius,
        Unit? forCheckTargetisDead = null
    ) => CreateBattleParticle(template, pos, rotation, radius, forCheckTargetisDead);

    /// <param name="angle">The cone that the blow covers; a template is drawn for its own.</param>
    public Node? CreateRadialBattleParticle(
        Template template,
        Vector3 pos,
        Quaternion rotation,
        float radius,
        float angle,
        Unit? forCheckTargetisDead = null
    ) => CreateBattleParticle(template, pos, rotation, radius, forCheckTargetisDead);

    public void CreateBoxBattleParticle(
        Template template,
        Vector3 pos,
        Quaternion rotation,
        Vector3 size,
        Unit? forCheckTargetisDead = null
    ) => CreateBattleParticle(template, pos, rotation, OwnScale, forCheckTargetisDead)?.LocalScale = size;

    /// <summary>The cloud in which something appears or disappears.</summary>
    public void CreateUnitDeadParticle(Vector3 pos, float height) =>
        CreateBattleParticle(BattleEffects.Puff, pos, scale: height);

    /// <summary>An area that does nothing until its <see cref="DotArea.Init"/>.</summary>
    public DotArea CreateDotArea(Template template, Vector3 pos) =>
        Pools.Spawn(template, Field.Effects, pos).Require<DotArea>();

    public void CreateStatusFx(Unit.eStatusFX statusFx, Unit unit) =>
        ShowStatus(StatusVisuals.Of(statusFx), unit.GetStatusFxTransform(statusFx), unit, 1);

    public void CreateStatusElement(Unit.eStatusElement statusElement, Unit unit, bool isSmall) =>
        ShowStatus(
            StatusVisuals.Of(statusElement),
            unit.GetStatusElementTransform(statusElement),
            unit,
            isSmall ? SmallElementScale : 1
        );

    private static void ShowStatus(Template visual, Node holder, Unit unit, float scale)
    {
        Pools.DespawnChildren(holder);
        Pools.Spawn(visual, holder).LocalScale = new Vector3(
            unit._Type == Unit.eType.Unit ? scale : scale * HeroStatusScale
        );
    }
}
