namespace Fangfield.Game;

public sealed partial class ObjectFactory
{
    private static readonly Template MergeHighlight = Highlight(GridBox.MergeColor, ParticleShape.Arrow);
    private static readonly Template GrowthStoneMergeHighlight = Highlight(Color.Hex(0x00A878), ParticleShape.Arrow);
    private static readonly Template AlertHighlight = Highlight(EffectColors.Ice, ParticleShape.Spark);

    private static readonly Template AttackHighlight = BattleEffects.Create(
        "AttackHighlight",
        Emitters.Mark(ParticleShape.Crosshair, EffectColors.Danger, Emitter.Endless) with
        {
            Size = GridSystem._Size * 1.2f,
            Spin = 60,
        }
    );

    private static readonly Template AimMarker = new(
        "AimMarker",
        node =>
        {
            node.LocalRotation = Quaternion.Euler(90, 0, 0);
            node.Add(new SpriteRenderer { Order = DrawOrder.Marker, EdgeWidth = 0.2f });
        }
    );

    private static readonly Vector2 Centred = new(0.5f);
    private static readonly Vector2 FromNearEnd = new(0.5f, 0);

    /// <summary>A highlight stays until its caller gives it back to the pool.</summary>
    public Node CreateMergableHighlight(Vector3 pos, bool isGrowthStone) =>
        Pools.Spawn(isGrowthStone ? GrowthStoneMergeHighlight : MergeHighlight, Field.Effects, pos);

    public Node CreateAttackGridHighlight(Vector3 pos) => Pools.Spawn(AttackHighlight, Field.Effects, pos);

    public Node CreateAlertGridHighlight(Vector3 pos) => Pools.Spawn(AlertHighlight, Field.Effects, pos);

    /// <summary>A fan of that whole opening, with its apex at the pivot.</summary>
    public void CreateSkillDirAngle(Hero target, float radius, float angle, Vector3 pivot) =>
        CreateSkillDir(target, SpriteShape.Fan, new(2 * radius), Centred, pivot).Angle = angle;

    /// <summary>A box centred on the pivot.</summary>
    public void CreateSkillDirBox(Hero target, float width, float height, Vector3 pivot) =>
        CreateSkillDir(target, SpriteShape.RoundedBox, new(width, height), Centred, pivot);

    public void CreateSkillDirCircle(Hero target, float radius, Vector3 pivot) =>
        CreateSkillDir(target, SpriteShape.Disc, new(2 * radius), Centred, pivot);

    /// <summary>An arrow that starts at the pivot.</summary>
    public void CreateSkillDirLine(Hero target, float width, float height, Vector3 pivot) =>
        CreateSkillDir(target, SpriteShape.Arrow, new(width, height), FromNearEnd, pivot);

    private static SpriteRenderer CreateSkillDir(
        Hero hero,
        SpriteShape shape,
        Vector2 size,
        Vector2 anchor,
        Vector3 position
    )
    {
        var marker = Pools.Spawn<SpriteRenderer>(AimMarker, hero._ActiveSkillDirTransform);
        (marker.Node.LocalPosition, marker.Shape, marker.Size, marker.Pivot) = (position, shape, size, anchor);
        return marker;
    }

    private static Template Highlight(Color color, ParticleShape motes) =>
        BattleEffects.Create(
            "Highlight",
            Emitters.Mark(ParticleShape.Wave, color, Emitter.Endless) with
            {
                Size = GridSystem._Size,
            },
            Emitters.Shockwave(color) with
            {
                Burst = 0,
                Rate = 1.2f,
                Life = 0.8f,
                Size = GridSystem._Size * 1.3f,
            },
            Emitters.Motes(motes, color) with
            {
                Rate = 5,
                Area = EmitterArea.Ring,
                Radius = 1.2f,
                Rise = (2, 3),
                Size = (0.6f, 0.8f),
            }
        );
}
