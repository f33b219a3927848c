namespace Fangfield.Game;

/// <summary>A screen or popup, which enters and leaves through a short fade.</summary>
public abstract class UIPanel : Widget
{
    private const string InClip = "in";
    private const string OutClip = "out";
    private const float InSeconds = 0.16f;
    private const float OutSeconds = 0.12f;

    /// <summary>The resource bar is hidden while this panel is the base screen.</summary>
    public bool _HideResources;
    public eHideType _HideLobbyBar;

    private Action? _TransitionCallback;
    private UiAnimator? _Anim;
    private float _alphaBeforeLeaving;

    public enum eHideType
    {
        DontCare,
        Hide,
        Show,
    }

    public enum eTransition
    {
        None,
        In,
        Out,
    }

    public eTransition _CurTransition { get; private set; }

    public bool IsShown => Node.IsActive;

    public void Transition(eTransition transition, Action? callBack = null, bool isImmediate = false)
    {
        var animator = CheckInit();
        TransitionCompleteFunc(_CurTransition);
        _alphaBeforeLeaving = Node.IsActiveSelf ? View.Alpha : 0f;
        Node.SetActive(true);
        View.IsInteractable = false;
        animator.Play(transition == eTransition.In ? InClip : OutClip);
        (_CurTransition, _TransitionCallback) = (transition, callBack);
        if (isImmediate)
            TransitionCompleteFunc(transition);
    }

    public void TransitionComplete(string animName)
    {
        // Cleared first, because the callback and the disable hook may start the next transition.
        var callback = _TransitionCallback;
        (_CurTransition, _TransitionCallback) = (eTransition.None, null);
        CheckInit().Stop();
        bool isIn = animName == InClip;
        (View.Alpha, View.IsInteractable) = (isIn ? 1f : 0f, isIn);
        if (!isIn)
            Node.SetActive(false);
        callback?.Invoke();
    }

    public void TransitionCompleteFunc(eTransition transition)
    {
        if (transition != eTransition.None)
            TransitionComplete(transition == eTransition.In ? InClip : OutClip);
    }

    public bool IsHideResources(bool isCurPanel)
    {
        SetHideResourcesWithMode(isCurPanel);
        return _HideResources;
    }

    public eHideType IsHideLobbyBar() => _HideLobbyBar;

    public PanelId GetPanelIndex() => PanelId.Of(Node.Parent!.SiblingIndex, Node.SiblingIndex);

    public virtual void SetHideResourcesWithMode(bool isCurPanel) { }

    /// <summary>Panels that adapt to the current mode override this and call it when they are enabled.</summary>
    public virtual void InitMode() { }

    /// <summary>The back key on a panel that does more than close or go up a screen; true when it acted.</summary>
    public virtual bool OnBackKey() => false;

    /// <summary>Closes the top panel: what most close buttons do.</summary>
    protected static void Return() => UIManager.getInstance.ReturnAddedPanel(false);

    /// <summary>Opens this panel on top of the current one, or by itself in a scene that has no panel stack.</summary>
    protected void ShowOnTop()
    {
        if (Node.GetInParents<UIManager>() is { } manager)
            manager.AddPanel(GetPanelIndex());
        else
            Transition(eTransition.In);
    }

    /// <summary>Undoes <see cref="ShowOnTop"/>: takes this panel away, even when a later one has opened over it.</summary>
    protected void HideFromTop()
    {
        if (Node.GetInParents<UIManager>() is { } manager)
            manager.RemovePanel(GetPanelIndex());
        else
            Transition(eTransition.Out);
    }

    private UiAnimator CheckInit()
    {
        if (_Anim is not null)
            return _Anim;
        _Anim = Node.Add<UiAnimator>();
        _Anim.Define(InClip, InSeconds, Motions.Fade(this, 0f, 1f)).Event(1f, () => TransitionComplete(InClip));
        _Anim
            .Define(OutClip, OutSeconds, t => View.Alpha = _alphaBeforeLeaving * (1f - t))
            .Event(1f, () => TransitionComplete(OutClip));
        return _Anim;
    }
}
