/*
 * Gives the boss form its own launch, its choice of count skills and its three attacks, and falls
 * back on the base behaviour when IsBoss is false. OnAttackCount enters the state of the count
 * skill that is due, the state's enter method plays a clip, and clip events call the methods that
 * do the harm. Skill00 starts a routine that drops rocks through the same DropRock as the hero's
 * ring, and Skill02 leads to ShockWave for a boss.
 */
namespace Fangfield.Game;

public sealed partial class Brachio
{
    /// <summary>
    /// Shapes the artwork alone. The angle that hits comes from SkillParam01, so a change to one
    /// needs a look at the other.
    /// </summary>
    private const float DrawnOpening = 80;

    /// <summary>Metres from the first rock of a barrage at which the others land.</summary>
    private const float NearestScatter = 6;
    private const float FarthestScatter = 10;

    /// <summary>The share of the gap to its neighbour by which a rock may stray round the circle.</summary>
    private const float Stray = 0.4f;

    private static readonly Rockfall BarrageFall = new(Height: 50, Speed: 80, Delay: 0, Interval: 0.2f);

    private static readonly Template _prefabSkill01Effect = BattleEffects.Create(
        "Trample",
        Emitters.Mark(ParticleShape.Crack, EffectColors.Earth, 1.1f) with
        {
            Size = 0.9f,
            Offset = new(0, 0.02f, 0.55f),
        },
        HeroEffects.Front(EffectColors.Fire, DrawnOpening),
        HeroEffects.Gust(ParticleShape.Puff, EffectColors.Dust, DrawnOpening),
        HeroEffects.Gust(ParticleShape.Shard, EffectColors.Stone, DrawnOpening) with
        {
            Size = (0.06f, 0.12f),
            Spin = 400,
        }
    );

    /// <summary>Clip event: the bellow that brings down the barrage.</summary>
    [CalledByName]
    public void Skill00() => StartRoutine(BossSkill00Routine());

    /// <summary>Clip event: one foot comes down.</summary>
    [CalledByName]
    public void Skill01Effect()
    {
        ShowOnGround(_prefabSkill01Effect, Position, ActiveSkill.SkillParam00);
        PlayAudio("skill01");
    }

    /// <summary>Clip event: the stomp is felt.</summary>
    [CalledByName]
    public void Skill01()
    {
        var skill = ActiveSkill;
        // The cone is given half of SkillParam01: 80 is passed as 40.
        foreach (var enemy in EnemiesInCone(Position, skill.SkillParam00, skill.SkillParam01 / 2))
        {
            enemy.Hit(skill.SkillParam02, this);
            ShowStruck(enemy);
        }
        ShakeCamera();
    }

    protected override void LaunchEnter()
    {
        if (!IsBoss)
        {
            base.LaunchEnter();
            return;
        }
        SetState(STATE.Move);
        Mode3Buff();
    }

    protected override void OnAttackCount()
    {
        // A negative _LastCountSkill has no state to enter, so it is turned away before the due
        // check uses it.
        if (!IsBoss || _LastCountSkill < 0 || !IsCountSkillDue(_LastCountSkill))
            return;
        _Attack.ResetAttackCount();
        // The state is found by offset, so 2 leads to Skill02 as long as the skill states stay
        // consecutive. The next skill is drawn afterwards, or this line would enter the successor
        // of the one that was due.
        SetState(STATE.Skill00 + _LastCountSkill);
        SetRandomCountSkill();
    }

    protected override void Skill00Enter()
    {
        if (!IsBoss)
        {
            base.Skill00Enter();
            return;
        }
        Plant("Skill00_start");
        PlayAudio("skill00");
    }

    /// <summary>
    /// Leaving the state cuts the barrage short: rocks not yet dropped stay away.
    /// </summary>
    protected override void Skill00Exit() => StopRoutine(nameof(BossSkill00Routine));

    protected override void Skill02Enter() => Plant("Skill02_start");

    private IEnumerator BossSkill00Routine()
    {
        if (KdTreeManager.getInstance.GetRandomTarget(_isPlayer)?.Position.WithY(0) is not { } center)
            yield break;
        var skill = SkillAt(0);
        // One stun serves as the pattern for the barrage; DropRock clones it for each victim.
        var stun = new StunStatus(0, skill.SkillParam03, skill.Index, this);
        int rocks = (int)skill.SkillParam00;
        for (int rock = 0; rock < rocks; rock++)
        {
            // The first rock hits the centre and the others share the circle. With 7 rocks the
            // step is 360 / 6 = 60 degrees and the stray up to 24, so rock 2 lands between 36 and
            // 84. A single rock takes the first branch and never reaches the division by zero.
            var point =
                rock == 0
                    ? center
                    : PointAround(
                        center,
                        360f / (rocks - 1) * (rock - 1 + Rng.Range(-Stray, Stray)),
                        Rng.Range(NearestScatter, FarthestScatter)
                    );
            DropRock(point, BarrageFall, skill.SkillParam01, skill.SkillParam02, stun);
            yield return Wait.Seconds(BarrageFall.Interval);
        }
    }

    private void ShockWave()
    {
        var skill = CountSkill;
        // The reach is counted from the edge of the body: a body of 2 and a parameter of 5 give 7.
        float radius = BodyRadius + skill.SkillParam01;
        Blast(radius, skill.SkillParam02, skill.SkillParam00);
        ShowOnGround(HeroEffects.Quake, Position, radius);
    }
}
