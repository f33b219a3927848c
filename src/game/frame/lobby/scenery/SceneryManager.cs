namespace Fangfield.Game;

/// <summary>The backdrop of the game scene: the lobby's camp, and the ground of the mode about to be fought.</summary>
[InScene(GameApp.GameScene)]
public sealed partial class SceneryManager : Singleton<SceneryManager>
{
    /// <summary>Far from the battlefield, so that no camera sees both.</summary>
    public static Vector3 LobbyCentre => new(-2000, 0, 0);

    public static Vector3 LobbyEye => LobbyCentre + new Vector3(0, 7.5f, -17);

    public static Quaternion LobbyRotation => Quaternion.Euler(15, 0, 0);

    // TODO(scenery): the sceneries.
    public void SetModeScenery() { }

    public void GoalMove() { }

    public void SetLobbyHell(bool isHell) { }
}
