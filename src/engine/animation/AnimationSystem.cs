namespace Fangfield.Engine;

/// <summary>Advances every running <see cref="Animator"/>, after movement and before the late updates.</summary>
internal sealed class AnimationSystem : WorldSystem
{
    private const float GoldenRatioShare = 0.618034f;

    private readonly List<Animator> _animators = [];
    private float _idlePhase;

    public override SystemPhase Phase => SystemPhase.Animation;

    /// <summary>Well-spread start points, so that a squad does not breathe in step and the battle's dice stay untouched.</summary>
    public float NextIdlePhase() => _idlePhase = (_idlePhase + GoldenRatioShare) % 1;

    public void Enlist(Animator animator)
    {
        if (!animator.IsListed)
            _animators.Add(animator);
        animator.IsListed = true;
    }

    public override void Update()
    {
        float seconds = Time.Delta;
        int kept = 0;
        for (int i = 0; i < _animators.Count; i++)
        {
            var animator = _animators[i];
            if (animator.IsRunning)
                animator.Advance(seconds);
            if (animator.IsRunning)
                _animators[kept++] = animator;
            else
                animator.IsListed = false;
        }
        _animators.RemoveRange(kept, _animators.Count - kept);
    }
}
