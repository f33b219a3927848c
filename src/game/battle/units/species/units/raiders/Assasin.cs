namespace Fangfield.Game;

/// <summary>Blinks with its squad to the mirror cell behind the enemy's front, and whirls its blades there.</summary>
[Species(110000)]
public sealed class Assasin : CountSkillUnit
{
    private static readonly Template _prefabSkillEffect = BattleEffects.Create(
        "Whirl",
        Blade(0),
        Blade(180),
        Emitters.Shockwave(EffectColors.Curse) with
        {
            Life = 0.35f,
        }
    );

    private static readonly Template _blinkEffect = BattleEffects.Create(
        "Blink",
        Emitters.Shockwave(EffectColors.Curse) with
        {
            Size = 2.6f,
        },
        Emitters.Puffs(EffectColors.Smoke) with
        {
            Size = (0.9f, 1.3f),
            Speed = (3, 5),
            Offset = new(0, 0.7f, 0),
            EndColor = EffectColors.Curse,
        }
    );

    private bool _hasBlinked;

    public override void Skill00()
    {
        ShowEffect(_prefabSkillEffect, Skill.SkillParam01);
        HitEnemiesWithin(Skill.SkillParam01, Skill.SkillParam00);
    }

    protected override void LaunchEnter()
    {
        _hasBlinked = false;
        StartRoutine(WaitForBlink());
    }

    private static Emitter Blade(float roll) =>
        Emitters.Mark(ParticleShape.Slash, Color.White, 0.35f) with
        {
            Size = 2.2f,
            Roll = roll,
            Spin = 1100,
            Offset = new(0, 0.4f, 0),
            EndColor = EffectColors.Curse,
        };

    // Every member keeps the time, so that the squad still goes when its leader has fallen or been stunned.
    private IEnumerator WaitForBlink()
    {
        yield return Wait.Seconds(_Data.ExtParam00);
        if (_hasBlinked || _State != STATE.Launch)
            yield break;
        bool isPushMode = Mode == eMode.Mode3;
        List<Unit> squad = !isPushMode && _GridBox?._Units is { } seated && seated.Contains(this) ? seated : [this];
        var point = isPushMode
            ? Battlefield.BlinkPos(_isPlayer)
            : _GridSystem.GetEnemyDecalcomaniPosition(squad[0].Position);
        foreach (var member in squad.OfType<Assasin>())
            member.Blink(point);
    }

    private void Blink(Vector3 BlinkGridPos)
    {
        _hasBlinked = true;
        ShowEffect(_blinkEffect);
        Node.Position = BlinkGridPos + _IndexPosition;
        Face(Position + (_isPlayer ? Vector3.Back : Vector3.Forward));
        ShowEffect(_blinkEffect);
        PlayAudio("blink");
        StartRoutine(SetTargetAfterOneFrame());
    }

    private IEnumerator SetTargetAfterOneFrame()
    {
        yield return Wait.Seconds(Rng.Range(0.01f, 0.5f));
        if (_State == STATE.Launch)
            SetState(STATE.Move);
        Mode3Buff();
    }
}
