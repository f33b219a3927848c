/*
 * Runs a blizzard that moves with the hero, and a tusk sweep that throws enemies to either side.
 * Skill01 widens the range trigger and starts a routine; the trigger's enter and exit handlers
 * only mark who is inside, in _InFrost, and the routine reads those marks each frame to damage or
 * release them. The blizzard goes on after its clip has ended and the hero is back in Move, so its
 * cool-down starts from the routine. StopSkill01 undoes all of it, at the natural end, on victory
 * or on destruction.
 */
namespace Fangfield.Game;

/// <summary>Has no aura but a hide that softens blows; it walks inside a blizzard and tosses enemies aside with its tusks.</summary>
[Species(220500, 320500, Radius = 2.1f, Height = 5.2f, Weight = Weight.Immovable)]
public sealed class Mammoth : AuraHero
{
    private const float ChillSeconds = 1;
    private const float Toss = 7.5f;

    private static readonly Template _Skill02Effect = BattleEffects.Create(
        "TuskSweep",
        HeroEffects.Strip(EffectColors.Water),
        Emitters.Mark(ParticleShape.Slash, Color.White, 0.35f) with
        {
            Size = 1.3f,
            Offset = Vector3.Up * 2.2f,
            Roll = -40,
            Spin = 260,
        },
        Emitters.Puffs(EffectColors.Snow).OverStrip() with
        {
            Velocity = Vector3.Left * 4,
            Size = (1.2f, 1.8f),
        },
        Emitters.Puffs(EffectColors.Snow).OverStrip() with
        {
            Velocity = Vector3.Right * 4,
            Size = (1.2f, 1.8f),
        }
    );

    /// <summary>
    /// Holds everyone chilled by the current blizzard, with time spent in it. An entry must leave
    /// through Thaw, which also lifts the permanent slow.
    /// </summary>
    private readonly Dictionary<UnitRef, DotAreaData> _InFrost = [];
    private SkillRange _Skill01Range = null!;
    private ParticleEffect _blizzard = null!;

    public bool _IsFrost { get; private set; }

    private float FrostRadius => ActiveSkill.SkillParam00;

    public override bool Hit(float fDealtDamage, Unit? hitter, bool IsPierce = false)
    {
        // A roll at or below SkillParam00 softens the blow: with SkillParam01 at 0.6, 100 damage
        // becomes 60.
        bool isSoftened = Rng.Value <= PassiveSkill.SkillParam00;
        return base.Hit(isSoftened ? fDealtDamage * PassiveSkill.SkillParam01 : fDealtDamage, hitter, IsPierce);
    }

    /// <summary>Clip event: the stamp that raises the blizzard.</summary>
    [CalledByName]
    public void Skill01()
    {
        // The assignment below sets the flag before the radius, so an entry raised by the widening
        // already passes the check in Skill01_RangeEnter.
        PlayAudio("blizzard");
        (_IsFrost, _Skill01Range.Radius) = (true, FrostRadius);
        PlayAround(_blizzard, FrostRadius);
        StartRoutine(Skill01Routine());
    }

    /// <summary>Clip event: the tusks sweep.</summary>
    [CalledByName]
    public void Skill02()
    {
        var skill = CountSkill;
        var (width, length) = (skill.SkillParam01, skill.SkillParam02);
        foreach (var enemy in EnemiesOnStrip(width, length))
        {
            // The sign of the dot product tells the side: 2 metres to the left gives -2 and a push
            // to the left. Zero, straight ahead, counts as right.
            bool isOnLeft = Vector3.Dot(enemy.Position - Position, Node.Right) < 0;
            enemy.Hit(skill.SkillParam00, this);
            enemy.ApplyStun(new StunStatus(0, skill.SkillParam03, skill.Index, this));
            AddForce(enemy, Node.Right * (isOnLeft ? -Toss : Toss));
        }
        ShowOnStrip(_Skill02Effect, width, length);
        // The hits above may have led to another state, which must not be ended as if it were this
        // skill.
        if (_State == STATE.Skill02)
            EndCountSkill();
    }

    public void Skill01_RangeEnter(Unit unit)
    {
        if (unit._isPlayer == _isPlayer || !_IsFrost)
            return;
        // The chill is applied only with a new entry. A unit that leaves and returns before the
        // routine's next pass keeps its entry, its timer and its slow.
        if (_InFrost.TryAdd(unit, new DotAreaData()))
            Chill(unit, ActiveSkill.Index, ActiveSkill.SkillParam02, ActiveSkill.SkillParam03, IStatusEffect.Permanent);
        _InFrost[unit]._IsGainDot = true;
    }

    /// <summary>
    /// Only clears the mark; the routine does the release on its next pass. A unit without an entry
    /// is ignored.
    /// </summary>
    public void Skill01_RangeExit(Unit unit) => _InFrost.GetValueOrDefault(unit)?._IsGainDot = false;

    // The cool-down waits for the end of the blizzard, which outlasts its clip.
    public override void OnAnimationFinished(string anim)
    {
        if (anim == "Skill01")
            SetState(STATE.Move);
        else
            base.OnAnimationFinished(anim);
    }

    protected override IStatusEffect[] CreateAura(SkillData skill) => [];

    protected override void SetActiveSkillDir() => Factory.CreateSkillDirCircle(this, FrostRadius, Vector3.Zero);

    protected override void OnAttach()
    {
        base.OnAttach();
        _Skill01Range = SkillRange.AddTo(this, "Skill01", Skill01_RangeEnter, Skill01_RangeExit);
        var flakes = Emitters.Motes(ParticleShape.Snowflake, Color.White) with
        {
            Rate = 45,
            Radius = 0.95f,
            Offset = new(0, 0.55f, 0),
            Rise = -0.35f,
            Orbit = 130,
            Size = (0.08f, 0.15f),
        };
        _blizzard = AddBodyEffect(
            Emitters.Mark(ParticleShape.Disc, EffectColors.Ice.WithAlpha(0.45f), Emitter.Endless),
            Emitters.Mark(ParticleShape.Swirl, EffectColors.Streak, Emitter.Endless) with
            {
                Spin = -130,
            },
            Emitters.Mark(ParticleShape.Wave, EffectColors.Water, Emitter.Endless),
            HeroEffects.Billow(EffectColors.Snow),
            flakes
        );
    }

    protected override void LaunchEnter()
    {
        SetActiveSkillCoolTime(ActiveSlot, isInit: true);
        SetState(STATE.Move);
    }

    protected override void Skill01Enter()
    {
        base.Skill01Enter();
        PlayAudio("cry");
    }

    protected override void Skill02Enter()
    {
        base.Skill02Enter();
        PlayAudio("skill02");
    }

    protected override void VictoryEnter()
    {
        base.VictoryEnter();
        StopSkill01();
    }

    protected override void AdditionalDestroy() => StopSkill01();

    private IEnumerator Skill01Routine()
    {
        for (float elapsed = 0; elapsed < ActiveSkill.SkillParam04; elapsed += Time.Delta)
        {
            // Thaw removes entries during this loop, which modern .NET allows for a Dictionary;
            // adding one here would make the next step throw.
            foreach (var (victim, exposure) in _InFrost)
            {
                if (victim.Living is { } unit && exposure._IsGainDot)
                    Freeze(unit, exposure);
                else
                    Thaw(victim);
            }
            yield return null;
        }
        SetActiveSkillCoolTime(ActiveSlot);
        StopSkill01();
    }

    private void Freeze(Unit unit, DotAreaData exposure)
    {
        // Time must exceed one second: with frames of 0.25 seconds the fourth reaches exactly 1
        // and waits, and the fifth hits. The remainder is dropped, not carried over.
        if ((exposure._GainDotTime += Time.Delta) <= ChillSeconds)
            return;
        exposure._GainDotTime = 0;
        unit.Hit(ActiveSkill.SkillParam01, this);
        unit.StatusElement(eStatusElement.Ice, true);
    }

    private void Thaw(UnitRef victim)
    {
        // A victim no longer living has no effect to lift, but its entry still has to go.
        victim.Living?.RemoveStatusEffect(ActiveSkill.Index, this);
        _InFrost.Remove(victim);
    }

    /// <summary>
    /// Starts no cool-down itself; only the routine does that, just before calling this at its
    /// natural end.
    /// </summary>
    private void StopSkill01()
    {
        (_IsFrost, _Skill01Range.Radius) = (false, 0);
        _blizzard.Stop();
        foreach (var victim in _InFrost.Keys)
            Thaw(victim);
        StopRoutine(nameof(Skill01Routine));
    }
}
