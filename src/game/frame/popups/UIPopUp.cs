namespace Fangfield.Game;

/// <summary>Pops its window open each time it is shown.</summary>
public sealed class UIPopUp : Component
{
    /// <summary>Seconds of real time before it opens.</summary>
    public float fDelay;

    private UiAnimator _animator = null!;

    protected override void OnAttach()
    {
        _animator = Node.Add<UiAnimator>();
        _animator.Define("PopUpReady", 0f, _ => View.Alpha = 0f);
        _animator.Define("PopUp", 0.24f, Motions.PopIn(this, from: 0.8f));
    }

    protected override void OnEnable() => StartRoutine(Open());

    private IEnumerator Open()
    {
        _animator.Play("PopUpReady");
        yield return Wait.RealSeconds(fDelay);
        _animator.Play("PopUp");
    }
}
