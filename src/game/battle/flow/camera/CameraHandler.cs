namespace Fangfield.Game;

/// <summary>Lets the player drag the camera over a fight and zoom it with the wheel.</summary>
public sealed class CameraHandler : Singleton<CameraHandler>
{
    private const float ZoomSpeedMouse = 3;
    private const float DegreesPerScreenWidth = -100;
    private const float Bounds = 100;
    private const float NarrowestView = 1;
    private const float WidestView = 100;
    private const float SmoothingSeconds = 0.075f;

    /// <summary>A press is a tap unless it is both longer than this and has strayed further than <see cref="TapSlack"/>.</summary>
    private const float TapSeconds = 0.15f;
    private const float TapSlack = 16;

    /// <summary>Metres for a drag across the whole screen, per degree of the field of view.</summary>
    private static readonly Vector3 PanSpeed = new(0.63f, 0, 0.97f * 2.5f);

    private Camera cam = null!;
    private bool panActive;
    private double firstPanTime;
    private Vector2 firstPanPosition;
    private Vector2 lastPanPosition;

    /// <summary>The part of the player's drags that the camera has yet to follow.</summary>
    private Vector3 _panLeft;

    public enum eTouchState
    {
        Pan,
        Rotate,
    }

    /// <summary>What a drag does.</summary>
    public eTouchState _TouchState { get; set; }

    /// <summary>The current press has moved the camera, so its release is no tap.</summary>
    public bool _IsCameraHandled { get; private set; }

    /// <summary>The current press began on a control, or on something that lay over the battle.</summary>
    public bool _WasDragUI { get; private set; }

    /// <summary>A lesson covers the field, but may leave a hole in its cover.</summary>
    public static bool IsGroundExposed =>
        UIManager.getInstance._PanelIdx is var panel
        && (panel == eUIInGame.Battle || (panel == eUIOverlay.Tutorial && Ui.HitTest(Input.Pointer) is null));

    public void ResetCameraHandled() => _IsCameraHandled = false;

    protected override void OnAttach() => cam = Node.Require<Camera>();

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown)
            BeginPress();
        panActive &= Input.IsPointerHeld;
        if (
            CameraManager.getInstance is not { IsOnBattle: true, _isCamMoving: false }
            || UIManager.getInstance._PanelIdx != eUIInGame.Battle
        )
        {
            (panActive, _panLeft) = (false, Vector3.Zero);
            return;
        }
        if (panActive && Input.Pointer != lastPanPosition)
            Drag(Input.Pointer);
        if (Input.Wheel != 0)
            cam.FieldOfView = Math.Clamp(cam.FieldOfView - Input.Wheel * ZoomSpeedMouse, NarrowestView, WidestView);
        FollowPan();
    }

    private void BeginPress()
    {
        _WasDragUI = !IsGroundExposed || Ui.HitTest(Input.Pointer)?.GetInParents<PointerHandler>() is not null;
        (panActive, _IsCameraHandled, firstPanTime) = (!_WasDragUI, false, Time.RealNow);
        firstPanPosition = lastPanPosition = Input.Pointer;
    }

    private void Drag(Vector2 pointer)
    {
        var share = cam.ScreenToViewport(lastPanPosition - pointer);
        lastPanPosition = pointer;
        _IsCameraHandled |=
            Time.RealNow - firstPanTime > TapSeconds && Vector2.Distance(pointer, firstPanPosition) > TapSlack;
        if (_TouchState == eTouchState.Rotate)
            Orbit(Quaternion.Euler(0, share.X * DegreesPerScreenWidth, 0));
        else
            _panLeft += Quaternion
                .Euler(0, Node.Rotation.Angles.Y, 0)
                .Rotate(new Vector3(share.X, 0, share.Y) * PanSpeed * cam.FieldOfView);
    }

    private void Orbit(Quaternion turn) =>
        (Node.Position, Node.Rotation) = (
            Battlefield.Middle + turn.Rotate(Node.Position - Battlefield.Middle),
            turn * Node.Rotation
        );

    // On game time, so that a lesson that has frozen the fight keeps the view that it points at.
    private void FollowPan()
    {
        if (_panLeft == Vector3.Zero)
            return;
        var step = _panLeft * Maths.Clamp01(Time.Delta / SmoothingSeconds);
        _panLeft -= step;
        Node.Position = Vector3.Clamp(Node.Position + step, new(-Bounds), new(Bounds)).WithY(Node.Position.Y);
    }
}
