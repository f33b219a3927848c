namespace Fangfield.Game;

/// <summary>The rules of the card-drawing mode.</summary>
// TODO(modes): the manager; this declares only what the battle controller and its screens call.
[InScene(GameApp.GameScene)]
public sealed class Mode3Manager : Singleton<Mode3Manager>
{
    public const int OvertimePhase = 3;

    public int _Phase => 1;
    public float _Goal => 1;

    public void Mulligan()
    {
        CameraManager.getInstance.SetCamera(CameraManager.eCamera.Mode3Battle);
        BattleManager.getInstance.BattleStart(bSkipReady: true);
    }

    public void CreateCongrateEffect(Vector3 position) { }
}
