namespace Fangfield.Game;

/// <summary>The backdrop of the game scene: the lobby's camp, and the ground of the mode about to be fought.</summary>
[InScene(GameApp.GameScene)]
public sealed class SceneryManager : Singleton<SceneryManager>
{
    private const int HellScenery = 4;
    private const int ArenaScenery = 5;

    public CampScenery _Lobby = null!;

    /// <summary>Those of the four modes in their order, then hell's and the arena's.</summary>
    public Scenery[] _ModeScenery = [];

    public TouchDowns _TouchDowns = null!;

    private Routine? _goalMove;

    /// <summary>Far from the battlefield, so that no camera sees both.</summary>
    public static Vector3 LobbyCentre => new(-2000, 0, 0);

    public static Vector3 LobbyEye => LobbyCentre + new Vector3(0, 7, -17);

    public static Quaternion LobbyRotation => Quaternion.Euler(13, 0, 0);

    public Scenery Current { get; private set; } = null!;

    /// <summary>Shows the scenery of the current mode and fences in its fighters.</summary>
    public void SetModeScenery()
    {
        var modes = ModeManager.getInstance;
        Show(
            modes._ModeStatus != eModeStatus.PVE ? ArenaScenery
            : modes.IsHellMode ? HellScenery
            : (int)modes._Mode
        );
    }

    public void Show(int scenery)
    {
        Current = _ModeScenery[scenery];
        foreach (var each in _ModeScenery)
            each.SetActive(each == Current);
        _TouchDowns.SetGoal(1f);
        Crowd.Current.Area = Current.WalkArea;
    }

    /// <summary>Has the touchdown lines follow the push mode's goal for as long as its battle lasts.</summary>
    public void GoalMove()
    {
        StopRoutine(_goalMove);
        _goalMove = StartRoutine(FollowGoal());
    }

    public void SetLobbyHell(bool isHell) => _Lobby.IsHell = isHell;

    protected override void OnAttach()
    {
        _Lobby = Place(new CampScenery());
        _Lobby.Node.Position = LobbyCentre;
        _ModeScenery =
        [
            Place(new MeadowScenery()),
            Place(new TundraScenery()),
            Place(new PitchScenery()),
            Place(new SwampScenery()),
            Place(new HellScenery()),
            Place(new ArenaScenery()),
        ];
        _TouchDowns = new Node(nameof(TouchDowns), _ModeScenery[(int)eMode.Mode3].Node).Add<TouchDowns>();
        Show((int)eMode.Mode1);
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Current is not { } camera)
            return;
        bool isInLobby = camera.Node.Position.X < LobbyCentre.X / 2;
        _Lobby.SetActive(isInLobby);
        camera.Sky = (isInLobby ? _Lobby : Current).Sky;
    }

    private T Place<T>(T scenery)
        where T : Scenery => new Node(typeof(T).Name, Node).Add(scenery);

    private IEnumerator FollowGoal()
    {
        while (BattleManager.getInstance._InBattle)
        {
            _TouchDowns.SetGoal(Mode3Manager.getInstance._Goal);
            yield return null;
        }
    }
}
