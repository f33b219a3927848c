namespace Fangfield.Game;

/// <summary>Carried by a scroll view: resets it at each showing and keeps it locked until its panel has faded in.</summary>
public sealed class UIScrollView : Component
{
    /// <summary>Set by the owner before the view is shown; each runs once.</summary>
    public Action? OnScrollLockStart;
    public Action? OnScrollLockEnd;

    /// <summary>The content's local position at the next showing.</summary>
    public Vector2 ResetPosition;

    public ScrollView ScrollRect => Node.Require<ScrollView>();

    private UiNode? ScrollAlpha => Node.GetInParents<UIPanel>()?.View;

    public UiNode GetContent() => ScrollRect.Content;

    public float GetAlpha() => ScrollAlpha?.Alpha ?? 0f;

    public void ScrollResetPosition() =>
        ScrollRect.JumpTo(ScrollRect.IsHorizontal ? -ResetPosition.X : ResetPosition.Y);

    protected override void OnEnable()
    {
        if (TutorialManager.getInstance.IsFirstRunOver)
            StartRoutine(LockUntilShown());
    }

    // Hidden while locked, it would stay locked through the next showing in a lesson.
    protected override void OnDisable() => ScrollRect.Enabled = true;

    private IEnumerator LockUntilShown()
    {
        yield return null;
        OnScrollLockStart?.Invoke();
        ScrollResetPosition();
        ScrollRect.Enabled = false;
        ResetPosition = Vector2.Zero;
        yield return Wait.Until(() => GetAlpha() >= 1f);
        ScrollRect.Enabled = true;
        var onEnd = OnScrollLockEnd;
        (OnScrollLockStart, OnScrollLockEnd) = (null, null);
        onEnd?.Invoke();
    }
}
