/*
 * Runs three endless coroutines from StartWork: one builds up each nearby enemy's exposure, one
 * drains the totem's health, one sinks the model to match. The range callbacks only open records
 * or switch their gain flag, while ExposeAll moves the timers and removes spent records. Once an
 * exposure passes SkillParam01, the eye pulses and the enemy takes damage and fear. OnAttach must
 * come first, since the other steps use the range and the eye it creates.
 */
namespace Fangfield.Game;

/// <summary>Hurts and frightens the enemies that linger near it, while it crumbles and sinks into the ground.</summary>
[Species(130200, Radius = 1, Height = 4.4f, Weight = Weight.Building)]
public sealed class TotemOfHorror : Building
{
    private const int HealthStages = 5;
    private const float SinkPerStage = 0.7f;
    private const float SinkSeconds = 0.8f;
    private const float EyePulseScale = 2.4f;
    private const float EyeSwellSeconds = 0.2f;

    /// <summary>
    /// Holds those in range and also those who have left but whose exposure has not yet run down to
    /// zero.
    /// </summary>
    private readonly Dictionary<UnitRef, DotAreaData> _InHorrors = [];
    private SkillRange _Skill00Range = null!;
    private Node _HorrorEye = null!;

    public override void Victory()
    {
        base.Victory();
        _Skill00Range.Radius = 0;
    }

    /// <summary>Range message.</summary>
    public void Skill00_RangeEnter(Unit unit)
    {
        // A newcomer gets a fresh record; one who returns before the old record ran out keeps the
        // time already gathered and only resumes gaining.
        if (unit._isPlayer != _isPlayer && !_InHorrors.TryAdd(unit, new()))
            _InHorrors[unit]._IsGainDot = true;
    }

    /// <summary>Range message.</summary>
    public void Skill00_RangeExit(Unit unit) => _InHorrors.GetValueOrDefault(unit)?._IsGainDot = false;

    protected override void OnAttach()
    {
        base.OnAttach();
        _Skill00Range = SkillRange.AddTo(this, "Skill00", Skill00_RangeEnter, Skill00_RangeExit);
        _Skill00Range.Node.Add(
            new ParticleEffect(
                Emitters.Mark(ParticleShape.Wave, EffectColors.Curse.WithAlpha(0.4f), Emitter.Endless),
                Emitters.Shockwave(EffectColors.Curse.WithAlpha(0.35f)) with
                {
                    Burst = 0,
                    Rate = 0.5f,
                    Life = 2,
                }
            )
        );
        _HorrorEye = new Node("HorrorEye", _Renderer.Node)
        {
            LocalPosition = _Animator?.Model?.FindSocket("Eye")?.Position ?? Vector3.Zero,
        };
        _HorrorEye.Add(new ModelRenderer { Model = Models.Get("TotemEye") });
    }

    protected override void AdditionalInit()
    {
        SetImmuneOnlyHardCC(true);
        // A sinking tween still running from before would go on moving the model after the
        // position is reset, so it is killed first.
        _Renderer.Node.KillTweens();
        _Renderer.Node.LocalPosition = Vector3.Zero;
        ShutEye();
        _InHorrors.Clear();
    }

    protected override void StartWork()
    {
        _Skill00Range.Radius = Skill.SkillParam00;
        StartRoutine(Horror());
        StartRoutine(Collapse());
        StartRoutine(SetHeight());
        PlayAnimation("Move");
        PlayLoopAudio("idle");
    }

    protected override void AdditionalDead()
    {
        _InHorrors.Clear();
        PlayAudio("shorten");
    }

    protected override void AdditionalDestroy() => _Skill00Range.Radius = 0;

    protected override void QueueRevivePool() { }

    private IEnumerator Horror()
    {
        for (; ; )
        {
            yield return null;
            ExposeAll();
        }
    }

    // A victim may strike back and kill the totem, which empties the records in the middle of the pass.
    private void ExposeAll()
    {
        // The pass walks a copy because records are removed inside the loop; the copied pairs
        // still point to the same DotAreaData objects, so timer changes persist.
        using var pass = ScratchList<KeyValuePair<UnitRef, DotAreaData>>.Rent();
        pass.Items.AddRange(_InHorrors);
        foreach (var (victim, exposure) in pass.Items)
        {
            if (IsInPlay && victim.Living is { } enemy)
                Expose(enemy, exposure);
            // Living is read again here because Expose may just have killed the enemy.
            if (victim.Living is null || exposure is { _IsGainDot: false, _GainDotTime: <= 0 })
                _InHorrors.Remove(victim);
        }
    }

    private void Expose(Unit enemy, DotAreaData exposure)
    {
        // Exposure drains outside the range as fast as it grows inside, and stands still during
        // fear. With a limit of 2, 1.5 seconds inside and 0.5 outside leave 1, so more than
        // another second is needed.
        if (!exposure._IsGainDot)
            exposure._GainDotTime -= Time.Delta;
        else if (enemy._State != STATE.Fear)
            exposure._GainDotTime += Time.Delta;
        if (exposure._GainDotTime <= Skill.SkillParam01)
            return;
        exposure._GainDotTime = 0;
        ShutEye();
        _HorrorEye.TweenScale(new Vector3(EyePulseScale), EyeSwellSeconds).Looped(2, LoopMode.BackAndForth);
        PlayAudio("skill00");
        enemy.Hit(Skill.SkillParam03, this);
        enemy.ApplyFear(new FearStatus(0, Skill.SkillParam02, Skill.Index, this));
    }

    private void ShutEye()
    {
        // The tween is killed before the scale is set, or it would open the eye again.
        _HorrorEye.KillTweens();
        _HorrorEye.LocalScale = Vector3.Zero;
    }

    private IEnumerator Collapse()
    {
        for (; ; )
        {
            yield return Wait.Seconds(1);
            if ((_Health -= Skill.SkillParam04) < 0)
                Dead();
        }
    }

    private IEnumerator SetHeight()
    {
        float stageSize = OverallMaxHealth() / HealthStages;
        for (int shown = HealthStages; ; )
        {
            yield return null;
            // At 100 maximum health a stage is 20: full health gives 6, capped to 5, and 79 gives
            // 3 + 1 = 4, which lowers the model by 0.7.
            int stage = Math.Min(HealthStages, (int)(_Health / stageSize) + 1);
            if (stage == shown)
                continue;
            shown = stage;
            _Renderer.Node.KillTweens();
            _Renderer
                .Node.TweenLocalPosition(Vector3.Down * (HealthStages - stage) * SinkPerStage, SinkSeconds)
                .Eased(Ease.OutElastic);
            PlayAudio("shorten");
        }
    }
}
