using System.Runtime.CompilerServices;

namespace Fangfield.Game;

public partial class Unit
{
    private const int HitFlashFrames = 3;

    private int _hitFlashFrames;

    /// <summary>On the unit's first child, which a species may move about.</summary>
    public ModelRenderer _Renderer { get; private set; } = null!;

    /// <summary>Null for a model without clips, which stretches to attack and hops to cheer.</summary>
    public Animator? _Animator { get; private set; }
    public Material _MatOrigin { get; private set; } = Material.Plain;
    public Material _MatHit { get; private set; } = Material.Hit;

    /// <summary>The clip speed at which the feet keep up with the ground.</summary>
    protected float StrideSpeed => OverallMoveSpeed() * Config.MoveSpeedMultiplier;

    public bool HasAnimator() => _Animator is not null;

    public void SetMaterials(Material origin)
    {
        _Renderer.Material = _MatOrigin = origin;
        _MatHit = MaterialManager.HitMaterial(origin, _Type);
    }

    /// <summary>False without an animator. The dead play nothing but their death.</summary>
    public bool PlayAnimation(
        string state,
        float normalized = 0,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        if (!_isDead || state == "Dead")
            _Animator?.Play(state, normalized, file, line);
        return HasAnimator();
    }

    public virtual void RefreshAnimationSpeed() =>
        _Animator?.Speed = _State switch
        {
            STATE.Move => StrideSpeed,
            STATE.Attack => _Attack.AnimationSpeed(),
            STATE.Stun => 0,
            STATE.Fear => StrideSpeed * FleeingPace,
            _ => 1,
        };

    public void HitEffect() => (_Renderer.Material, _hitFlashFrames) = (_MatHit, HitFlashFrames);

    /// <summary>Clip event: the blow lands, or the shot leaves.</summary>
    [CalledByName]
    public void Attack()
    {
        if (!_Attack._isAttacking || _isDead)
            return;
        _Attack.SetAttackPosition();
        _Attack.Attack();
    }

    /// <summary>Clip event: the wind-up is over, and the rest of the swing plays at its own pace.</summary>
    [CalledByName]
    public void AttackReady()
    {
        _Attack.AttackReady();
        RefreshAnimationSpeed();
    }

    /// <summary>Clip event: the swing is over.</summary>
    [CalledByName]
    public void AttackDone() => _Attack.AttackDone();

    private void UpdateHitFlash()
    {
        if (_hitFlashFrames > 0 && --_hitFlashFrames == 0)
            _Renderer.Material = _MatOrigin;
    }
}
