namespace Fangfield.Game;

/// <summary>
/// As a hero it raises its side's health and shakes down a ring of rocks. As a boss it has no aura, and three count
/// skills in random turn instead.
/// </summary>
[Species(230700, 330700, Radius = 2.1f, Height = 7.6f, Weight = Weight.Immovable)]
public sealed partial class Brachio : AuraHero
{
    private static readonly Rockfall RingFall = new(Height: 15, Speed: 40, Delay: 0.5f, Interval: 0.05f);

    private static readonly Template _prefabSkill00Projectile = Projectile.Template(
        "Boulder",
        () => new SplashProjectile { _prefabParticle = HeroEffects.Quake, Tumble = 200 },
        BattleEffects.AddShadow(0.8f)
    );

    protected override bool CountSkillNeedsTarget => false;

    private bool IsBoss => UnitIndex.IsBoss(Family);
    private float RingRadius => ActiveSkill.SkillParam00;
    private List<float> RockAngles => RingAngles((int)ActiveSkill.SkillParam01);

    /// <summary>Clip event: both forefeet come down.</summary>
    [CalledByName]
    public void Skill02()
    {
        ShakeCamera();
        if (IsBoss)
            ShockWave();
        else
            StartRoutine(HeroSkill01Routine());
    }

    public override void OnAnimationFinished(string anim)
    {
        if (IsBoss)
            SetState(STATE.Move);
        else
            EndActiveSkill();
    }

    // A boss's first skill has a radius where the hero's has the chance to crush.
    protected override AttackBase CreateAttack() => IsBoss ? new MeleeAttack() : new BrachioAttack();

    protected override IStatusEffect[] CreateAura(SkillData skill) => [MoreHealth(skill.SkillParam00)];

    protected override void SetActiveSkillDir()
    {
        if (IsBoss)
            return;
        foreach (float angle in RockAngles)
            Factory.CreateSkillDirCircle(this, ActiveSkill.SkillParam02, PointAround(Vector3.Zero, angle, RingRadius));
    }

    // The rocks fall at fixed angles of the field, so their markers turn neither with the hero nor with the aim.
    protected override void OnLateUpdate() => _ActiveSkillDirTransform.Rotation = Quaternion.Identity;

    protected override void Skill01Enter() => Plant(IsBoss ? "Skill01_start" : "Skill02_start");

    protected override void Skill01Exit() => StopRoutine(nameof(HeroSkill01Routine));

    protected override void VictoryEnter()
    {
        base.VictoryEnter();
        PlayAudio("dead", inbattle: false);
    }

    private void Plant(string clip)
    {
        PlayAnimation(clip);
        _Agent.Stop();
    }

    private IEnumerator HeroSkill01Routine()
    {
        var skill = ActiveSkill;
        var stun = new StunStatus(0, skill.SkillParam04, skill.Index, this);
        foreach (float angle in KivoUtils.ShuffleList(RockAngles))
        {
            DropRock(PointAround(Position, angle, RingRadius), RingFall, skill.SkillParam02, skill.SkillParam03, stun);
            yield return Wait.Seconds(RingFall.Interval);
        }
    }

    private void DropRock(Vector3 point, Rockfall fall, float radius, float damage, StunStatus stun) =>
        Factory.CreateSplashProjectile(
            _prefabSkill00Projectile,
            damage,
            fall.Speed,
            radius,
            this,
            point,
            point + Vector3.Up * fall.Height,
            victim => victim.ApplyStun(stun.Clone()),
            _ => RockLanded(),
            isLinear: true,
            fall.Delay,
            fScale: radius
        );

    private void RockLanded()
    {
        PlayAudio("skill00_hit");
        ShakeCamera(force: 0.6f, vibrato: 30);
    }

    /// <param name="Delay">Seconds for which a rock hangs in the air first.</param>
    /// <param name="Interval">Seconds from one rock to the next.</param>
    private sealed record Rockfall(float Height, float Speed, float Delay, float Interval);
}
