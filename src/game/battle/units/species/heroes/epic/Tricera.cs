/*
 * Drives a charge in a straight line by tweening a velocity, and strikes enemies through a trigger
 * that is on only during the rush itself. Skill01Enter builds the sequence of wind-up, rush and
 * braking; the tween writes _SkillVelocity and Skill01Update hands it to the agent. SetRush
 * switches the horns, clip and dust at both ends of the rush, and contact goes to Gore.
 * StopSkill01 resets all of this and runs before a cast as well as after it.
 */
namespace Fangfield.Game;

/// <summary>Raises its side's attack and defence, and charges through the enemy, stunning whoever it runs into.</summary>
[Species(220000, 320000, Radius = 1.9f, Height = 4.2f, Weight = Weight.Immovable)]
public sealed class Tricera : AuraHero
{
    private const float WindUpSeconds = 1;
    private const float BrakingSeconds = 1.5f;
    private const float TopSpeedFactor = 2;

    /// <summary>Metres beyond the body. The crowd parts before a hero, and would never touch the body itself.</summary>
    private const float HornReach = 0.5f;

    private Trigger _horns = null!;
    private ParticleEffect _dust = null!;
    private Tween? _rush;
    private Vector3 _SkillVelocity;

    /// <summary>
    /// The trigger's own switch serves as the rush flag, so the two cannot disagree.
    /// </summary>
    public bool _isRush => _horns.Enabled;

    private float RushSeconds => ActiveSkill.SkillParam00;
    private float RushSpeed => _Data.MoveSpeed * BaseSpeed * Config.MoveSpeedMultiplier * ActiveSkill.SkillParam01;

    protected override IStatusEffect[] CreateAura(SkillData skill) =>
        [MoreAttack(skill.SkillParam00), MoreDefense(skill.SkillParam01)];

    /// <summary>
    /// The line is as long as if top speed held throughout: at a RushSpeed of 6 for 2 seconds it
    /// shows 6 × 2 × 2 = 24 metres.
    /// </summary>
    protected override void SetActiveSkillDir() =>
        Factory.CreateSkillDirLine(this, 2 * _Agent.Radius, RushSpeed * RushSeconds * TopSpeedFactor, Vector3.Zero);

    protected override void OnAttach()
    {
        base.OnAttach();
        _horns = Node.Add(
            new Trigger
            {
                Radius = _Agent.Radius + HornReach,
                Center = Vector3.Up,
                Enabled = false,
            }
        );
        _horns.Entered += Gore;
        _dust = AddBodyEffect(
            Emitters.Smoke(EffectColors.Dust) with
            {
                Rate = 36,
                Life = (0.7f, 1),
                Area = EmitterArea.Disc,
                Radius = 1.6f,
                Offset = new(0, 0.6f, -2),
                Size = (1.8f, 2.6f),
            },
            Emitters.Mark(ParticleShape.Slash, EffectColors.Flame, Emitter.Endless) with
            {
                Size = 6.5f,
                Offset = new(0, 2.2f, 2),
            }
        );
    }

    protected override void Skill01Enter()
    {
        // Kills a sequence left from an earlier cast, which would go on writing the same velocity,
        // and zeroes that velocity so the hero stands still through the wind-up.
        StopSkill01();
        PlayAudio("skill01");
        PlayAnimation("Skill01_start");
        // Direction and speed are read once, so turning later does not bend the charge. A
        // RushSpeed of 6 rises to 12 during the rush and then falls to 0.
        var start = Node.Forward * RushSpeed;
        _rush = Tweens
            .Sequence(
                Tweens.Timer(WindUpSeconds).OnComplete(() => SetRush(true, "Skill01_play")),
                Drive(start, start * TopSpeedFactor, RushSeconds)
                    .Eased(Ease.InOutSine)
                    .OnComplete(() => SetRush(false, "Skill01_end")),
                Drive(start * TopSpeedFactor, Vector3.Zero, BrakingSeconds).Eased(Ease.OutBack)
            )
            .On(this)
            .OnComplete(EndActiveSkill);
    }

    /// <summary>
    /// Repeated on each update because the tween changes only the field, not the agent.
    /// </summary>
    protected override void Skill01Update() => _Agent.Velocity = _SkillVelocity;

    protected override void Skill01Exit() => StopSkill01();

    protected override void AdditionalDestroy() => StopSkill01();

    private Tween Drive(Vector3 from, Vector3 to, float seconds) =>
        Tweens.To(from, to, seconds, velocity => _SkillVelocity = velocity);

    private void SetRush(bool isRush, string clip)
    {
        // The horns take their target layer anew at each switch, not once in OnAttach.
        PlayAnimation(clip);
        (_horns.Layers, _horns.Enabled) = (_TargetLayer, isRush);
        if (isRush)
            _dust.Play();
        else
            _dust.Stop();
    }

    /// <summary>
    /// Runs on entering the trigger, not while staying in it, so an enemy is hurt again only if it
    /// gets clear and is touched anew. Colliders without a Unit are passed over.
    /// </summary>
    private void Gore(Collider other)
    {
        if (other.Get<Unit>() is not { } enemy)
            return;
        var skill = ActiveSkill;
        enemy.Hit(skill.SkillParam02, this);
        enemy.ApplyStun(new StunStatus(0, skill.SkillParam03, skill.Index, this));
        ShowStruck(enemy);
        PlayAudio("skill01_hit");
    }

    /// <summary>
    /// Also called before the first rush, when _rush is still null. The tween is killed before the
    /// velocity is zeroed, or it could write a new one.
    /// </summary>
    private void StopSkill01()
    {
        _rush?.Kill();
        _Agent.Stop();
        (_SkillVelocity, _horns.Enabled) = (Vector3.Zero, false);
        _dust.Stop();
    }
}
