namespace Fangfield.Game;

/// <summary>The rules of the door mode.</summary>
// TODO(modes): the manager; this declares only what the rolling bomb calls.
[InScene(GameApp.GameScene)]
public sealed class Mode4Manager : Singleton<Mode4Manager>
{
    /// <summary>The door, facing into the pit, through which that side's units come now.</summary>
    public Node GetCurrentSpawnPoint(bool isPlayer) => Battlefield.getInstance.Grid(isPlayer).Node;
}
