/*
 * Runs a patch of ground that damages units over time. Template builds a node with the particles
 * and this component, which stays idle until Init hands it an effect. OnUpdate then counts the
 * duration down, while damage comes either from Tick, which polls a sphere, or from Mark, which
 * answers the trigger. At the end the node is despawned, and OnDisable clears the effect so that a
 * reused area is idle until its next Init.
 */
namespace Fangfield.Game;

/// <summary>
/// Ground that hurts for a while. Given a permanent effect it marks whoever walks in with a copy; given any other it
/// hits whoever stands on it, once per cycle.
/// </summary>
public sealed class DotArea : Component
{
    public static readonly Template Fire = Template(
        "BurningGround",
        Emitters.Mark(ParticleShape.Soft, EffectColors.Fire.WithAlpha(0.75f), Emitter.Endless) with
        {
            Size = 2.6f,
        },
        Emitters.Mark(ParticleShape.Wave, EffectColors.Fire.WithAlpha(0.7f), Emitter.Endless),
        Emitters.Flames(EffectColors.Flame, EffectColors.Fire) with
        {
            Rate = 40,
            Size = (0.3f, 0.48f),
        }
    );

    public static readonly Template Poison = Template(
        "PoisonVeil",
        Emitters.Mark(ParticleShape.Disc, EffectColors.Poison.WithAlpha(0.35f), Emitter.Endless),
        Emitters.Mark(ParticleShape.Wave, EffectColors.Poison, Emitter.Endless),
        Emitters.Motes(ParticleShape.Puff, EffectColors.Poison.WithAlpha(0.6f)) with
        {
            Rise = (0.1f, 0.25f),
            Size = (0.35f, 0.55f),
            Life = (1, 1.4f),
        },
        Emitters.Motes(ParticleShape.Bubble, EffectColors.Venom) with
        {
            Rise = (0.3f, 0.6f),
            Size = (0.08f, 0.16f),
        }
    );

    private Trigger _trigger = null!;
    private DamageOverTime? _DOT;
    private Action? _onComplete;
    private float _AreaDuration;
    private float _Range;
    private float _tickTimer;

    /// <summary>An area that looks like these layers, drawn for a radius of 1.</summary>
    public static Template Template(string name, params Emitter[] layers) =>
        new(
            name,
            node =>
            {
                node.Add(new ParticleEffect(layers));
                node.Add<DotArea>();
            }
        );

    public void Init(
        DamageOverTime dot,
        float fAreaDuration,
        float fRange,
        Layer iTargetLayer,
        Action? OnComplete = null
    )
    {
        (_DOT, _AreaDuration, _Range, _onComplete, _tickTimer) = (dot, fAreaDuration, fRange, OnComplete, 0);
        Node.LocalScale = new Vector3(fRange);
        _trigger.Layers = iTargetLayer;
        // Also picks the mode: while the trigger is on, OnUpdate skips Tick. The layers are set in
        // both modes because Tick reads them from the trigger.
        _trigger.Enabled = dot._Duration == IStatusEffect.Permanent;
    }

    protected override void OnAttach()
    {
        _trigger = Node.Add(new Trigger { Enabled = false });
        _trigger.Entered += Mark;
    }

    protected override void OnDisable() => (_DOT, _trigger.Enabled) = (null, false);

    protected override void OnUpdate()
    {
        if (_DOT is not { } dot)
            return;
        // Checked before the countdown, so the frame that uses up the time can still tick: 1
        // second with a 0.5 cycle and 0.25 second frames hits on frames 2 and 4, then ends on
        // frame 5.
        if (_AreaDuration <= 0)
        {
            // A caster's body that has been spawned again is somebody else, so the callback is
            // dropped.
            if (!dot.CasterRef.IsReborn)
                _onComplete?.Invoke();
            Pools.Despawn(Node);
            return;
        }
        _AreaDuration -= Time.Delta;
        if (!_trigger.Enabled && (_tickTimer += Time.Delta) >= dot._CycleTime)
            Tick(dot);
    }

    private void Tick(DamageOverTime dot)
    {
        // Subtracting keeps the remainder, so late frames don't stretch the rhythm: 0.52 against a
        // cycle of 0.5 leaves 0.02.
        _tickTimer -= dot._CycleTime;
        foreach (var unit in Physics.OverlapSphere<Unit>(Node.Position, _Range, _trigger.Layers))
        {
            unit.Hit(dot._Amount, dot._Caster);
            unit.StatusElement(dot._Element, true, isSmall: true);
        }
    }

    private void Mark(Collider other)
    {
        if (_DOT is not { } dot || other.Get<Unit>() is not { } unit)
            return;
        // Walking in again replaces this caster's earlier copy instead of adding a second one.
        unit.RemoveStatusEffect(dot._Index, dot._Caster);
        unit.ApplyStatusEffect(dot.Clone());
    }
}
