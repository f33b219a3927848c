/*
 * Opens the battle with a flight and later casts a series of screams that stun whoever hears them
 * all. LaunchEnter hands the movement to _Fly, whose last step plays Landing_end; when that clip
 * finishes, OnAnimationFinished closes the flight. _isInFlight spans that whole time and blocks
 * casting. In a cast, Skill01Routine replays the scream clip, and the clip's event calls Skill01
 * to hit the cone and count who heard it.
 */
namespace Fangfield.Game;

/// <summary>Speeds its side along, drops in behind the enemy, and stuns those who hear all five of its screams.</summary>
[Species(220100, 320100, Radius = 1.5f, Height = 4.2f, Weight = Weight.Immovable)]
public sealed class Ptera : AuraHero, IFlyable
{
    private const int Screams = 5;
    /// <summary>
    /// Degrees built into the shared effect; the cone that hurts takes its width from Opening
    /// instead.
    /// </summary>
    private const float DrawnOpening = 60;
    private const float DowndraftRadius = 6;

    private static readonly Color Shriek = Color.Hex(0xFF6FB5);
    private static readonly Template Downdraft = BattleEffects.Create(
        "Downdraft",
        Emitters.Shockwave(Color.White),
        Emitters.DustRing(EffectColors.Dust) with
        {
            Size = (0.22f, 0.34f),
        }
    );

    private static readonly Template _prefabSkill01Effect = BattleEffects.Create(
        "Screech",
        HeroEffects.Front(Shriek, DrawnOpening),
        HeroEffects.Front(Color.White, DrawnOpening, delay: 0.1f),
        HeroEffects.Gust(ParticleShape.Bolt, EffectColors.Lightning, DrawnOpening) with
        {
            Burst = 6,
            Roll = (-50, 50),
            Size = (0.08f, 0.12f),
        }
    );

    /// <summary>How many screams of this cast each enemy has heard.</summary>
    private readonly Dictionary<UnitRef, int> _StunVictims = [];
    /// <summary>
    /// Set on launch and cleared by landing, by a broken-off flight or by a new initialisation.
    /// Whoever clears it must also finish or disable _Fly.
    /// </summary>
    private bool _isInFlight;

    public FlyBase _Fly { get; } = new PteraFly();

    protected override bool CanCast => !_isInFlight;

    private float Opening => ActiveSkill.SkillParam00;
    private float Reach => ActiveSkill.SkillParam01;

    /// <summary>Clip event: the first beat of the wings.</summary>
    [CalledByName]
    public void TakeOff()
    {
        PlayAudio("takeoff_s");
        ShowOnGround(Downdraft, Position, DowndraftRadius);
    }

    /// <summary>Clip event: the dive is checked.</summary>
    [CalledByName]
    public void TakeDown()
    {
        PlayAudio("takeoff_e");
        PlayAudio("landing_e");
        ShowOnGround(Downdraft, Position, DowndraftRadius);
    }

    /// <summary>Clip event: one scream.</summary>
    [CalledByName]
    public void Skill01()
    {
        var skill = ActiveSkill;
        // The cone takes half the opening, measured from its middle line: 60 degrees in all means
        // 30 to each side.
        foreach (var enemy in EnemiesInCone(Rear, Reach, Opening / 2))
        {
            // Counts need not be in a row. Testing for equality stuns once, on the fifth scream;
            // an enemy that missed one stops at four and is only hurt.
            int heard = _StunVictims[enemy] = _StunVictims.GetValueOrDefault(enemy) + 1;
            enemy.Hit(skill.SkillParam03, this);
            if (heard == Screams)
                enemy.ApplyStun(new StunStatus(0, skill.SkillParam04, skill.Index, this));
        }
        ShowOnGround(_prefabSkill01Effect, Rear, Reach);
    }

    public override void OnAnimationFinished(string anim)
    {
        base.OnAnimationFinished(anim);
        if (anim != "Landing_end" || !_isInFlight)
            return;
        // Cleared before ReachDestination, so that a state change made there is not taken by
        // BreakOffFlight for an interruption.
        _isInFlight = false;
        _Fly.ReachDestination();
    }

    protected override IStatusEffect[] CreateAura(SkillData skill) => [MoreMoveSpeed(skill.SkillParam00)];

    protected override void SetActiveSkillDir() =>
        Factory.CreateSkillDirAngle(this, Reach, Opening, Vector3.Back * BodyRadius);

    protected override void OnAttach()
    {
        base.OnAttach();
        _OnStateChanged += BreakOffFlight;
    }

    protected override void AdditionalInit()
    {
        base.AdditionalInit();
        _isInFlight = false;
        _Fly.FlyInitialize(this, _Data.ExtParam00);
    }

    protected override void LaunchEnter()
    {
        base.LaunchEnter();
        PlayAnimation("TakeOff");
        _isInFlight = true;
        _Fly.FlyLaunch();
    }

    protected override void Skill00Enter() => LayAura();

    protected override void Skill01Enter()
    {
        base.Skill01Enter();
        // Counts from an earlier cast would otherwise bring the stun too soon.
        _StunVictims.Clear();
        StartRoutine(Skill01Routine());
    }

    protected override void Skill01Exit() => StopRoutine(nameof(Skill01Routine));

    private IEnumerator Skill01Routine()
    {
        // With SkillParam02 at 0.5 the end clip starts after 0.1 + 5 × 0.5 = 2.6 seconds. Leaving
        // the state earlier stops the routine through Skill01Exit.
        yield return Wait.Seconds(0.1f);
        for (int scream = 0; scream < Screams; scream++)
        {
            PlayAnimation("Skill01_play");
            PlayAudio("skill01");
            yield return Wait.Seconds(ActiveSkill.SkillParam02);
        }
        PlayAnimation("Skill01_end");
    }

    // A battle may end while the Ptera is still in the air.
    private void BreakOffFlight()
    {
        // A change to Skill00 leaves the flight running; a change to another state ends it here.
        if (!_isInFlight || _State == STATE.Skill00)
            return;
        _isInFlight = false;
        _Fly.Disable();
        // The tween may have left the body high up, so it is put on the ground where it is and
        // made open to attack again.
        Node.Position = Position.WithY(0);
        SetInvincible(false);
        SetNonTargetable(false);
    }
}
