namespace Fangfield.Game;

/// <summary>Flies behind the enemy's lines, and sends waves of wind straight through them.</summary>
[Species(130300, Radius = 0.5f, Height = 2.6f, Weight = Weight.Sturdy)]
public sealed class Wyvern : CountSkillUnit, IFlyable
{
    private const string TakeOffClip = "TakeOff";
    private const float WaveHeight = 0.5f;

    private static readonly Template _prefabSkillProjectile = Projectile.Template(
        null,
        () => new SlashProjectile { _MeterPerHeight = 0 },
        node =>
            node.Add(
                new ParticleEffect(
                    Emitters.Mark(ParticleShape.Slash, EffectColors.Ice, 0.22f) with
                    {
                        Burst = 0,
                        Rate = 24,
                        Size = 2.4f,
                        Growth = (1, 0.6f),
                        FadeOut = 1,
                        StaysBehind = true,
                    },
                    Emitters.Mark(ParticleShape.Slash, Color.White, Emitter.Endless) with
                    {
                        Size = 2.6f,
                    }
                )
            )
    );

    public FlyBase _Fly { get; } = new() { _FlyOffset = 0.5f };

    protected override bool IsAimed => true;

    /// <summary>Clip event: it leaves the ground.</summary>
    [CalledByName]
    public void StartFly() => _Fly.FlyLaunch();

    public override void Skill00()
    {
        PlayAudio("skill00");
        PlayAudio("skill00_proj");
        var start = Position + Vector3.Up * WaveHeight;
        Factory.CreateSlashProjectile(
            _prefabSkillProjectile,
            Skill.SkillParam03,
            Skill.SkillParam02,
            Skill.SkillParam00,
            this,
            start + Node.Forward * Skill.SkillParam01,
            _TargetLayer,
            start
        );
    }

    public override void OnAnimationFinished(string anim)
    {
        base.OnAnimationFinished(anim);
        if (anim != TakeOffClip || _State != STATE.Launch)
            return;
        // A leader that was stunned while taking off has sent nobody on their way.
        if (_isNonTargetable)
            PlayAnimation("Fly");
        else
            SetState(STATE.Move);
    }

    protected override void AdditionalInit()
    {
        base.AdditionalInit();
        _Fly.FlyInitialize(this, _Data.ExtParam00);
    }

    protected override void LaunchEnter()
    {
        PlayAnimation(TakeOffClip);
        PlayAudio("takeoff");
    }
}
