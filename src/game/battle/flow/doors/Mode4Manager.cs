namespace Fangfield.Game;

/// <summary>The rules of the door mode: the same clones pour in on both sides, in three waves and then without end.</summary>
[InScene(GameApp.GameScene)]
public sealed class Mode4Manager : Singleton<Mode4Manager>
{
    private const int DoorsPerSide = 3;
    private const int OvertimePhase = 3;
    private const int EndlessPhase = 4;
    private const float WarningSeconds = 3;
    private const float DoorPitch = 9.6f;

    /// <summary>Metres from the middle of the field to a side's doors.</summary>
    private const float DoorDepth = 27.5f;

    /// <summary>The clones of a door stand in a rank this wide, this far behind it.</summary>
    private const float RankWidth = 8;
    private const float RankDepth = 2.1f;

    private Node _doors = null!;

    /// <summary>The player's doors, then those that face them.</summary>
    public SpawnDoor[] _SpawnPoint { get; private set; } = [];

    /// <summary>By phase: the seconds since the spawn before, the unit, and its clones for each door.</summary>
    public float[] _SpawnTime { get; private set; } = new float[EndlessPhase + 1];
    public int[] _SpawnUnitIndex { get; private set; } = new int[EndlessPhase + 1];
    public int[] _SpawnUnitCount { get; private set; } = new int[EndlessPhase + 1];

    /// <summary>When overtime begins.</summary>
    public float _OverallSpawnTime => _SpawnTime[..EndlessPhase].Sum();
    public float _CurSpawnTime { get; private set; }
    public bool _IsSpawnAlertOn => Array.Exists(_SpawnPoint, door => door.IsWarning);

    /// <summary>The phase whose spawn comes next.</summary>
    public int _Phase { get; private set; }
    public int _RandomSpawnPoint { get; private set; }

    /// <summary>Where the clone at a place in a rank stands, across its door. A lone one stands in the middle.</summary>
    public static float RankOffset(int place, int count) =>
        count > 1 ? RankWidth * place / (count - 1) - RankWidth / 2 : 0;

    /// <summary>Reads the plan for the chosen opponent.</summary>
    public void SetSpawnInfo()
    {
        var rows = DataManager.getInstance._Mode4StageDatas;
        var times = rows[Mode4StageData.PhaseTimesRow];
        _SpawnTime = [times.EnemyWave1, times.EnemyWave2, times.EnemyWave3, times.EnemyOvertime, times.Portrait_0];
        _SpawnUnitCount = ByPhase(rows[Mode4StageData.CloneCountsRow]);
        _SpawnUnitIndex = ByPhase(rows[ModeManager.getInstance._CurrentEnemyIndex]);

        static int[] ByPhase(Mode4StageData row) =>
            [row.EnemyWave1, row.EnemyWave2, row.EnemyWave3, row.EnemyOvertime, row.EnemyOvertime];
    }

    public void BattleStart()
    {
        BattleManager.getInstance.BattleStart(bSkipReady: true);
        StopRoutine(nameof(Mode4SpawnRoutine));
        StartRoutine(Mode4SpawnRoutine());
    }

    /// <summary>The door, facing into the pit, through which that side's units come now.</summary>
    public Node GetCurrentSpawnPoint(bool isPlayer) => CurrentDoor(isPlayer).Node;

    protected override void OnAttach()
    {
        _doors = new Node("Doors", Node);
        _doors.SetActive(false);
        _SpawnPoint =
        [
            .. Enumerable
                .Range(0, 2 * DoorsPerSide)
                .Select(door => BuildDoor(isPlayer: door < DoorsPerSide, door % DoorsPerSide - 1)),
        ];
    }

    protected override void OnLateUpdate() => _doors.SetActive(ModeManager.getInstance._Mode == eMode.Mode4);

    private SpawnDoor BuildDoor(bool isPlayer, int lane) =>
        new Node("Door", _doors)
        {
            Position = Battlefield.Middle + new Vector3(lane * DoorPitch, 0, isPlayer ? -DoorDepth : DoorDepth),
            Rotation = Quaternion.Euler(0, isPlayer ? 0 : 180, 0),
        }.Add(new SpawnDoor(isPlayer));

    private SpawnDoor CurrentDoor(bool isPlayer) => _SpawnPoint[_RandomSpawnPoint + (isPlayer ? 0 : DoorsPerSide)];

    private IEnumerator Mode4SpawnRoutine()
    {
        (_Phase, _CurSpawnTime) = (0, 0);
        bool isWarned = false;
        int overtimeDoor = Rng.Range(0, DoorsPerSide);
        int addedLevels = LegionDataManager.getInstance.CaculateDifficultyAddedIndexMode4();
        while (BattleManager.getInstance._InBattle)
        {
            float left = _SpawnTime[_Phase] - _CurSpawnTime;
            if (!isWarned && left < WarningSeconds)
            {
                isWarned = true;
                Warn(_Phase < OvertimePhase ? Rng.Range(0, DoorsPerSide) : overtimeDoor++ % DoorsPerSide, left);
            }
            if (left < 0)
            {
                OpenDoors(_SpawnUnitIndex[_Phase] + addedLevels);
                (_Phase, _CurSpawnTime, isWarned) = (Math.Min(_Phase + 1, EndlessPhase), 0, false);
            }
            _CurSpawnTime += Time.Delta;
            yield return null;
        }
        foreach (var door in _SpawnPoint)
            door.Shut();
    }

    private void Warn(int doorPair, float seconds)
    {
        _RandomSpawnPoint = doorPair;
        CurrentDoor(isPlayer: true).OpenIn(seconds);
        CurrentDoor(isPlayer: false).OpenIn(seconds);
        SoundManager.getInstance.Play(SoundEffectConfig.Mode4DoorReady);
    }

    private void OpenDoors(int unitIndex)
    {
        SpawnRank(isPlayer: true, unitIndex);
        SpawnRank(isPlayer: false, unitIndex);
        SoundManager.getInstance.Play(SoundEffectConfig.Mode4DoorOpen);
        if (_Phase == OvertimePhase)
            Panel<UIAnnounce>()
                .Announce(Translation.Get("Mode/Mode4_LastDinoStanding"), title: "", isInsertPanel: true);
        if (_Phase == EndlessPhase)
            return;
        Panel<UIBattle>().Mode4TopInfoAnimate(_Phase);
        CameraManager.getInstance.Shake(0.5f, 0.3f, 20);
    }

    private void SpawnRank(bool isPlayer, int unitIndex)
    {
        var door = GetCurrentSpawnPoint(isPlayer);
        int count = _SpawnUnitCount[_Phase];
        for (int place = 0; place < count; place++)
        {
            var offset = new Vector3(RankOffset(place, count) * (isPlayer ? 1 : -1), 0, -RankDepth);
            ObjectFactory.getInstance.CreateMode4CloneUnit(unitIndex, isPlayer, door.ToWorld(offset), door.Rotation);
        }
    }
}
