namespace Fangfield.Engine;

/// <summary>
/// A window onto content that is longer than it, moved by dragging and by the wheel. Disabling the component locks it.
/// The scroll position is the content's local position, so a tween can glide it.
/// </summary>
public sealed class ScrollView(UiNode content, bool isHorizontal = false) : PointerHandler
{
    private const float WheelSpeed = 900f;

    // Per second: how fast a fling dies away, and how fast the content springs to a limit or a page.
    private const float Friction = 4f;
    private const float Spring = 14f;
    private const float OverscrollGrip = 0.35f;
    private const float RestSpeed = 8f;
    private const float PageFlingSpeed = 500f;

    private bool _isDragging;
    private float _offsetLastFrame;

    public UiNode Content { get; } = content;
    public bool IsHorizontal { get; } = isHorizontal;

    /// <summary>Comes to rest on whole pages, each as long as the view.</summary>
    public bool SnapsToPages { get; set; }

    public int Page { get; set; }

    /// <summary>Units per second towards the content's end.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Offset
    {
        get => Along(Content.LocalPosition.XY);
        set => Content.LocalPosition = IsHorizontal ? new Vector3(-value, 0f, 0f) : new Vector3(0f, value, 0f);
    }

    public float MaxOffset => MathF.Max(0f, LengthOf(Content) - LengthOf(View));

    protected internal override bool WantsPress => true;
    protected internal override bool WantsWheel => MaxOffset > 0f && !SnapsToPages;

    protected internal override bool WantsDrag(Vector2 direction) =>
        MathF.Abs(direction.X) > MathF.Abs(direction.Y) == IsHorizontal;

    /// <summary>The offset that brings a part of the content to the view's start, as far as the content reaches.</summary>
    public float OffsetOf(UiNode part)
    {
        var corner = Content.ToLocal(part.ToWorld(part.Rect.At(Anchor.TopLeft).ToVector3())).XY;
        return Math.Clamp(Along(Content.Rect.At(Anchor.TopLeft) - corner), 0f, MaxOffset);
    }

    public void JumpTo(float offset)
    {
        (Offset, Velocity) = (offset, 0f);
        Page = Maths.RoundToInt(offset / MathF.Max(1f, LengthOf(View)));
    }

    public override void Receive(PointerAction action, PointerEvent pointer)
    {
        switch (action)
        {
            case PointerAction.Down:
                Velocity = 0f;
                break;
            case PointerAction.DragBegin:
                (_isDragging, _offsetLastFrame) = (IsRunning, Offset);
                break;
            case PointerAction.Drag when _isDragging:
                Offset += Along(pointer.Delta) * (Offset < 0f || Offset > MaxOffset ? OverscrollGrip : 1f);
                break;
            case PointerAction.DragEnd when _isDragging:
                _isDragging = false;
                float lean = MathF.Abs(Velocity) > PageFlingSpeed ? MathF.Sign(Velocity) * 0.45f : 0f;
                Page = Maths.RoundToInt(Offset / LengthOf(View) + lean);
                break;
            case PointerAction.Wheel:
                Velocity -= Input.Wheel * WheelSpeed;
                break;
        }
        base.Receive(action, pointer);
    }

    protected override void OnAttach()
    {
        View.ClipsChildren = true;
        View.With(IsHorizontal ? Content.At(Anchor.Left).FullHeight() : Content.At(Anchor.Top).FullWidth());
    }

    protected override void OnDisable() => (_isDragging, Velocity) = (false, 0f);

    protected override void OnLateUpdate()
    {
        float seconds = MathF.Max(Time.RealDelta, 1e-4f);
        if (_isDragging)
            Velocity = Maths.Lerp(Velocity, (Offset - _offsetLastFrame) / seconds, 0.5f);
        else
            Coast(seconds);
        _offsetLastFrame = Offset;
    }

    private void Coast(float seconds)
    {
        float free = Offset + Velocity * seconds;
        float rest = Math.Clamp(SnapsToPages ? Page * LengthOf(View) : free, 0f, MaxOffset);
        if (rest == free)
        {
            Offset = free;
            Velocity = MathF.Abs(Velocity) < RestSpeed ? 0f : Velocity * MathF.Exp(-Friction * seconds);
            return;
        }
        Velocity = 0f;
        Offset = MathF.Abs(rest - Offset) < 0.5f ? rest : Maths.Lerp(rest, Offset, MathF.Exp(-Spring * seconds));
    }

    private float Along(Vector2 movement) => IsHorizontal ? -movement.X : movement.Y;

    private float LengthOf(UiNode node) => IsHorizontal ? node.Size.X : node.Size.Y;
}
