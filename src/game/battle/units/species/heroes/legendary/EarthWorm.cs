/*
 * Runs a tunnelling attack as a chain of clip events and one routine. Skill01Dive hides the worm,
 * Skill01 starts the routine that opens a pit, drags enemies in and moves the worm there, and the
 * closing clip leads to Skill01Splash, which surfaces and blasts. _IsJerseyTunnel marks the time
 * between dive and surfacing, and StopSkill01 uses it to undo the dive once, whether the skill
 * ends, is interrupted or the unit is destroyed. The way home has its own pair of clip events, and
 * Idle does the work of Move.
 */
namespace Fangfield.Game;

/// <summary>Raises its side's attack and defence, blows sand, and tunnels to a pit into which it drags the enemy.</summary>
[Species(230400, 330400, Radius = 1.7f, Height = 5.6f, Weight = Weight.Immovable)]
public sealed class EarthWorm : AuraHero
{
    /// <summary>
    /// The pull has this strength at any distance from the centre.
    /// </summary>
    private const float Suction = 45;
    private const float WarningSeconds = 2;
    private const float DrawnOpening = 70;
    private const float DiveRadius = 3;

    /// <summary>Coming home raises less sand than a burst.</summary>
    private const float HomecomingShare = 0.8f;

    /// <summary>The middle of each side's front row, where a tunnel without an enemy ends.</summary>
    private const int PlayerFrontCell = 4;
    private const int EnemyFrontCell = 76;

    private static readonly Template _PrefabSkill01DiveEffect = BattleEffects.Create(
        "Burrow",
        Emitters.DustRing(EffectColors.Dust),
        Emitters.Debris(EffectColors.Earth) with
        {
            Rate = 18,
            Duration = 0.6f,
        }
    );

    private static readonly Template _PrefabSkill01DrainEffect = BattleEffects.Create(
        "SandPit",
        Emitters.Mark(ParticleShape.Disc, EffectColors.Sand.WithAlpha(0.85f), Emitter.Endless),
        Emitters.Mark(ParticleShape.Swirl, EffectColors.Earth, Emitter.Endless) with
        {
            Spin = 200,
        },
        Emitters.Mark(ParticleShape.Soft, EffectColors.Smoke, Emitter.Endless) with
        {
            Size = 1,
        },
        Emitters.Shockwave(EffectColors.Dust) with
        {
            Rate = 2,
            Life = 1,
            Growth = (1, 0.1f),
            GrowthEase = Ease.InQuad,
        },
        Emitters.Motes(ParticleShape.Puff, EffectColors.Dust) with
        {
            Rate = 22,
            Area = EmitterArea.Ring,
            Radius = 1,
            Speed = -0.9f,
            Offset = Vector3.Up * 0.35f,
            Rise = 0,
            Orbit = -120,
            Size = (0.12f, 0.2f),
        }
    );

    private static readonly Template _PrefabSkill02Effect = BattleEffects.Create(
        "SandGust",
        HeroEffects.Front(EffectColors.Sand, DrawnOpening),
        HeroEffects.Gust(ParticleShape.Puff, EffectColors.Sand, DrawnOpening) with
        {
            Rate = 50,
            Duration = 0.35f,
            Size = (0.16f, 0.26f),
            EndColor = EffectColors.Dust,
        },
        HeroEffects.Gust(ParticleShape.Shard, EffectColors.Earth, DrawnOpening) with
        {
            Burst = 12,
            Size = (0.05f, 0.09f),
            Spin = 400,
        }
    );

    private Node _PrefabHole = null!;
    /// <summary>
    /// Set while a pit is open, and null once ClosePit has run.
    /// </summary>
    private Node? _pit;

    public Vector3 _TargetPos { get; private set; }

    /// <summary>Under ground.</summary>
    public bool _IsJerseyTunnel { get; private set; }

    private float PitRadius => ActiveSkill.SkillParam01;

    /// <summary>Clip event: it is gone from sight.</summary>
    [CalledByName]
    public void Skill01Dive()
    {
        // StopSkill01 does nothing until this is set, so whatever the dive changes from here on
        // can be undone.
        _IsJerseyTunnel = true;
        SetSubmerged(true);
        ShakeCamera(force: 1);
        _PrefabHole.SetActive(false);
    }

    /// <summary>Clip event: it sets off under the field.</summary>
    [CalledByName]
    public void Skill01() => StartRoutine(Skill01Routine());

    /// <summary>Clip event: it bursts out.</summary>
    [CalledByName]
    public void Skill01Splash()
    {
        // Comes before the blast so that the worm is above ground again, with its hole showing,
        // when it strikes. The routine has already moved it to the pit, so Position is the centre
        // of the blast.
        StopSkill01();
        Blast(PitRadius, ActiveSkill.SkillParam02, ActiveSkill.SkillParam03);
        ShowOnGround(HeroEffects.Quake, Position, PitRadius);
        ShakeCamera(force: 1.7f);
        PlayAudio("skill01_hit");
    }

    /// <summary>Clip event: the gust.</summary>
    [CalledByName]
    public void Skill02()
    {
        var skill = CountSkill;
        PlayAudio("skill02_sandgust");
        foreach (var enemy in EnemiesInCone(Position, skill.SkillParam00, skill.SkillParam01))
        {
            enemy.Hit(skill.SkillParam02, this);
            // Enemies are pushed the way the worm faces, not outwards from it, so those at the
            // sides of the cone fly parallel to those in the middle.
            AddForce(enemy, Node.Forward * skill.SkillParam03);
        }
        ShowOnGround(_PrefabSkill02Effect, Position + Node.Forward, skill.SkillParam00);
    }

    /// <summary>Clip event: it is gone from sight, on its way home.</summary>
    [CalledByName]
    public void ReturnDive() => _PrefabHole.SetActive(false);

    /// <summary>Clip event: it has reached its cell.</summary>
    [CalledByName]
    public void ReturnDiveEnd()
    {
        // The base class's exit is run here, at the clip event, because the override of ReturnExit
        // does no more than show the hole.
        base.ReturnExit();
        PlayAnimation("Return_end");
        _PrefabHole.SetActive(true);
        // With a pit radius of 5 this is drawn at 4.
        ShowOnGround(BattleEffects.Blast, Position, PitRadius * HomecomingShare);
    }

    public void SandHell(Vector3 targetPosition)
    {
        // The direction is normalised before it is scaled: an enemy at (3, 0, 4) from the centre
        // is pulled by (-27, 0, -36), which has a length of 45. It is a continuous force, so the
        // routine has to apply it again each frame.
        foreach (var enemy in EnemiesWithin(targetPosition, PitRadius))
            AddForce(enemy, (targetPosition - enemy.Position).Normalized * Suction, ForceMode.Force);
    }

    protected override IStatusEffect[] CreateAura(SkillData skill) =>
        [MoreAttack(skill.SkillParam00), MoreDefense(skill.SkillParam01)];

    protected override void OnAttach()
    {
        base.OnAttach();
        _PrefabHole = new Node("Hole", Node);
        _PrefabHole.Add(new ModelRenderer { Model = Models.Get("EarthWormHole") });
    }

    protected override void AdditionalInit()
    {
        base.AdditionalInit();
        _PrefabHole.SetActive(true);
    }

    // The ground does not turn with the worm.
    protected override void OnLateUpdate() => _PrefabHole.Rotation = Quaternion.Identity;

    // It has no gait: it seeks and closes in while it idles.
    protected override void MoveEnter() => SetState(STATE.Idle);

    /// <summary>
    /// MoveEnter also ends up here, so the clip is started only if it is not yet playing; otherwise
    /// each redirect would jerk it back to its first frame.
    /// </summary>
    protected override void IdleEnter()
    {
        _Agent.ResetPath();
        BeginChase();
        if (!_Animator!.IsPlaying(Animator.IdleClip))
            PlayAnimation(Animator.IdleClip);
    }

    /// <summary>
    /// Move hands over to Idle as soon as it is entered, so the chase has to be updated from here.
    /// </summary>
    protected override void IdleUpdate() => MoveUpdate();

    protected override void Skill01Enter()
    {
        base.Skill01Enter();
        ShowDigging(Position);
    }

    protected override void Skill01Exit() => StopSkill01();

    protected override void Skill02Enter() => WindUpAtTarget("Skill02");

    protected override void ReturnEnter()
    {
        PlayAnimation("Return_start");
        ShowDigging(Position);
    }

    /// <summary>
    /// The homecoming is driven by its clip events, with nothing to do from frame to frame.
    /// </summary>
    protected override void ReturnUpdate() { }

    protected override void ReturnExit() => _PrefabHole.SetActive(true);

    /// <summary>
    /// A worm destroyed under ground would otherwise leave its pit and looping sound behind.
    /// </summary>
    protected override void AdditionalDestroy() => StopSkill01();

    private IEnumerator Skill01Routine()
    {
        PlayLoopAudio("skill01_hole_loop");
        // The prey is chosen once and its place is fixed at ground level, so it can walk away from
        // the pit. Without any prey the pit opens at the front cell picked by side.
        var prey = KdTreeManager.getInstance.GetRandomTarget(_isPlayer);
        _TargetPos =
            prey?.Position.WithY(0) ?? _GridSystem.GetGridPosition(_isPlayer ? PlayerFrontCell : EnemyFrontCell);
        _pit = ShowOnGround(_PrefabSkill01DrainEffect, _TargetPos, PitRadius);
        bool hasWarned = false;
        // Yields before it pulls, so the first tug comes a frame after the pit opens. The digging
        // is shown once, when less than WarningSeconds is left: a duration of 5 warns after about
        // 3 seconds, and one of 1.5 warns on the first pass.
        for (float left = ActiveSkill.SkillParam00; left > 0; left -= Time.Delta)
        {
            yield return null;
            SandHell(_TargetPos);
            if (hasWarned || left >= WarningSeconds)
                continue;
            hasWarned = true;
            ShowDigging(_TargetPos);
        }
        ClosePit();
        // The jump happens while the worm is still submerged, and before the closing clip, whose
        // event blasts around the new position.
        Node.Position = _TargetPos;
        SetActiveSkillImmediate(ActiveSlot, false);
        PlayAnimation("Skill01_end");
        PlayAudio("skill01_ready");
    }

    /// <summary>
    /// Grows with the unit: a scale of 1.5 gives a radius of 4.5.
    /// </summary>
    private void ShowDigging(Vector3 point) =>
        ShowOnGround(_PrefabSkill01DiveEffect, point, DiveRadius * _OriginScale.X);

    private void ClosePit()
    {
        StopLoopAudio("skill01_hole_loop");
        // Clearing the field may have taken the pit already.
        if (_pit is { IsActive: true })
            Pools.Despawn(_pit);
        // Forgetting the node keeps a second call from despawning one that the pool has since
        // given to another effect.
        _pit = null;
    }

    private void StopSkill01()
    {
        // After Skill01Splash has surfaced the worm, the state's exit calls this again and stops
        // here. A skill broken off before the dive has nothing to undo either.
        if (!_IsJerseyTunnel)
            return;
        _IsJerseyTunnel = false;
        SetSubmerged(false);
        StopRoutine(nameof(Skill01Routine));
        ClosePit();
        _PrefabHole.SetActive(true);
    }
}
