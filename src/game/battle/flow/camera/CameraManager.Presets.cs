namespace Fangfield.Game;

public sealed partial class CameraManager
{
    private const int CrowdedLegion = 30;

    /// <summary>From the point that a battle preset looks at to the camera. The lessons' camera points count on it.</summary>
    private static readonly Vector3 BattleOffset = new(25.9f, 66, -59.5f);

    /// <summary>The same for the first run's ready screen, whose lessons zoom in on what stands 79 m ahead.</summary>
    private static readonly Vector3 LessonOffset = new(0, 66, -79);

    private static int Stage => ModeManager.getInstance.Mode1Stage;

    /// <summary>The field of view of the current preset, in degrees. It widens as the first run opens the board.</summary>
    public float GetOrtho() =>
        _CamType switch
        {
            eCamera.Lobby => 60,
            eCamera.InGame => 36,
            eCamera.Battle => BattleFieldOfView(),
            eCamera.Barrack => 40,
            eCamera.BarrackEnemy or eCamera.BarrackEnemyZoom => 50,
            eCamera.TutorialInGame => Stage switch
            {
                < 4 => 18,
                < 9 => 23,
                < 11 => 28,
                _ => 30,
            },
            eCamera.TutorialBattle => 15,
            eCamera.Mulligan => 90,
            eCamera.Defense => 45,
            eCamera.Mode3Battle => 32,
            _ => 30,
        };

    private static float BattleFieldOfView()
    {
        float byLegionSize =
            DeckManager.getInstance.GetDeployed().Count(card => UnitIndex.IsUnit(card.Index)) > CrowdedLegion ? 40 : 32;
        if (InGameManager.getInstance._IsBattleTool)
            return byLegionSize;
        return ModeManager.getInstance._Mode == eMode.Mode4
            ? 45
            : Stage switch
            {
                0 => 40,
                < 9 => 23,
                < 11 => 28,
                _ => byLegionSize,
            };
    }

    private static Pose PoseOf(eCamera preset) =>
        preset switch
        {
            eCamera.Lobby => new(SceneryManager.LobbyEye, SceneryManager.LobbyRotation),
            // Far enough back that the enemy's rear row clears the stat panel that a drag opens under the top bar.
            eCamera.InGame => Pose.Facing(z: 12, pitch: 48, distance: 104),
            eCamera.Barrack => Pose.Facing(z: -5.8f, pitch: 58, distance: 65),
            eCamera.BarrackEnemy => Pose.Facing(z: 24, pitch: 58, distance: 51),
            eCamera.BarrackEnemyZoom => Pose.Facing(z: 28, pitch: 58, distance: 50),
            eCamera.TutorialInGame => Pose.Facing(z: Stage < 4 ? 17 : 13, LessonOffset),
            eCamera.TutorialBattle => Pose.Facing(z: 16.5f, BattleOffset),
            eCamera.Mulligan => Pose.Facing(z: 6, pitch: 50, distance: 36),
            eCamera.Defense => Pose.Facing(z: -1, pitch: 52, distance: 56),
            // These modes use the field to its near end, which must stay clear of the controls.
            _ when !BattleManager.HasAssists => Pose.Facing(z: 8, BattleOffset),
            _ => Pose.Facing(Battlefield.Middle.Z, BattleOffset),
        };

    /// <summary>Where the camera stands to look at a point on the field's middle line.</summary>
    private readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public static Pose Facing(float z, Vector3 offset) =>
            new(Vector3.Forward * z + offset, Quaternion.LookAt(-offset));

        public static Pose Facing(float z, float pitch, float distance) =>
            Facing(z, Quaternion.Euler(pitch, 0, 0).Rotate(Vector3.Forward) * -distance);
    }
}
