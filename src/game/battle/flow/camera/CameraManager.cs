namespace Fangfield.Game;

/// <summary>Owns the game scene's one camera: moves it between its presets, and shakes it for heavy hits.</summary>
[InScene(GameApp.GameScene, Order = -90)]
public sealed partial class CameraManager : Singleton<CameraManager>
{
    private const string MoveTween = "MainCamera";
    private const string ShakeTween = "CameraShake";
    private const float CloseUpFieldOfView = 10;
    private const float CloseUpSeconds = 1;

    /// <summary>Is shaken in the camera's stead, which copies its movements.</summary>
    private readonly Node _jolts = new("Shake");

    /// <summary>How far the running shake has carried the camera from where it belongs.</summary>
    private Vector3 _shakeOffset;

    public enum eCamera
    {
        Lobby,
        InGame,
        Battle,
        Barrack,
        BarrackEnemy,
        BarrackEnemyZoom,
        TutorialInGame,
        TutorialBattle,
        Mulligan,
        Defense,
        Mode3Battle,
    }

    public Camera cam { get; private set; } = null!;
    public eCamera _CamType { get; private set; }
    public bool _isCamMoving { get; private set; }

    /// <summary>The preset is one from which a fight is watched.</summary>
    public bool IsOnBattle => _CamType is eCamera.Battle or eCamera.TutorialBattle or eCamera.Mode3Battle;

    public void SetCamera(eCamera camType)
    {
        var pose = Choose(camType);
        (cam.Node.Position, cam.Node.Rotation, cam.FieldOfView) = (pose.Position, pose.Rotation, GetOrtho());
    }

    public void SetCamera(eCamera camType, float fDuration)
    {
        var pose = Choose(camType);
        _isCamMoving = true;
        cam.Node.TweenPosition(pose.Position, fDuration).Eased(Ease.InOutSine).WithId(MoveTween);
        cam.Node.TweenRotation(pose.Rotation, fDuration).Eased(Ease.InOutSine).WithId(MoveTween);
        TweenFieldOfView(GetOrtho(), fDuration)
            .Eased(Ease.InOutSine)
            .WithId(MoveTween)
            .OnComplete(() => _isCamMoving = false);
    }

    public Tween TweenFieldOfView(float to, float seconds) =>
        Tweens.To(cam.FieldOfView, to, seconds, value => cam.FieldOfView = value).On(cam.Node);

    /// <param name="vibrato">Jolts a second.</param>
    public void Shake(float duration, float force, int vibrato)
    {
        if (!BattleManager.getInstance._InBattle)
            return;
        GameManager.Cached?.Haptic(HapticKind.HeavyImpact);
        if (_isCamMoving)
            return;
        StopShake();
        _jolts.LocalPosition = Vector3.Zero;
        _jolts
            .Shake(force, duration, vibrato)
            .WithId(ShakeTween)
            .OnUpdate(() => Displace(_jolts.LocalPosition))
            .OnComplete(StopShake);
    }

    /// <summary>Closes in on a fighter from a battle preset, and lingers.</summary>
    public IEnumerator ZoomInToWorldTarget(Node target)
    {
        SoundManager.getInstance.Play(SoundEffectConfig.CameraZoomIn);
        StopShake();
        cam.Node.TweenPosition(target.Position.WithY(0) + BattleOffset, CloseUpSeconds).Eased(Ease.InOutCirc);
        TweenFieldOfView(CloseUpFieldOfView, CloseUpSeconds).Eased(Ease.InOutBack);
        yield return Wait.Seconds(2 * CloseUpSeconds);
    }

    protected override void OnAttach()
    {
        cam = new Node("MainCamera", Node).Add<Camera>();
        cam.Node.Add<CameraHandler>();
        _jolts.SetParent(Node);
    }

    protected override void OnCreate() => SetCamera(eCamera.Lobby);

    private Pose Choose(eCamera preset)
    {
        StopShake();
        cam.Node.KillTweens();
        (_CamType, _isCamMoving) = (preset, false);
        return PoseOf(preset);
    }

    private void StopShake()
    {
        Tweens.Kill(ShakeTween);
        Displace(Vector3.Zero);
    }

    // By differences, so that the player can go on panning while the ground shakes.
    private void Displace(Vector3 offset)
    {
        cam.Node.Position += offset - _shakeOffset;
        _shakeOffset = offset;
    }
}
