namespace Fangfield.Game;

/// <summary>The signed-in player's state. The server's replies fill its properties by name.</summary>
[InScene(GameApp.TitleScene)]
public sealed partial class PlayerManager : SingletonPersistent<PlayerManager>
{
    private const string _StopPlayerPref = "SaveStopData";
    private const string RecentlyUnlockedPreference = "RecentlyOpenedClass";
    private const string SimulatorPreference = "EnableBattleSimulator";
    private const int SimulatorStage = 30;

    // Whoever signs in next must not inherit this player's deal timers, purchases or unlock queue.
    public PlayerManager() => _isDestroyInSplash = true;

    /// <summary>The popups that can be silenced for the day. The names are part of stored keys.</summary>
    public enum eConfirmType
    {
        None,
        LegionUpgrde,
        LegionMerge,
        Use,
        Notice,
        ShopMagicShaman,
        Draw,
        IceBreak,
        SecretShoopReset,
        PromotionStartFlow,
        PromotionDefeat,
        CreateClan,
        Max,
    }

    /// <summary>How far a lesson that gives a reward half-way has come: the first run's last lesson, the shaman's.</summary>
    public const int LessonDue = 0,
        LessonRewarded = 1,
        LessonFinished = 2;

    /// <summary>1 once the closing reward is claimed, 2 once a nickname is chosen too.</summary>
    public int BasicTutorial { get; private set; }
    public bool Mode1HellTutorialCleared { get; private set; }
    public bool Mode2TutorialCleared { get; private set; }
    public bool Mode3TutorialCleared { get; private set; }
    public bool Mode4TutorialCleared { get; private set; }
    public bool PvpTutorialCleared { get; private set; }
    public int ShamanRaffleTutorial { get; private set; }

    /// <summary>The first run's last lesson is over: its reward is claimed and a nickname chosen.</summary>
    public bool IsBasicTutorialFinished => BasicTutorial >= LessonFinished;

    public bool IsShamanRaffleTutorialFinished => ShamanRaffleTutorial >= LessonFinished;

    /// <summary>The shaman's lesson has paid its reward and waits for the player's first summon.</summary>
    public bool IsShamanRaffleLessonRunning => ShamanRaffleTutorial == LessonRewarded;

    public int DefenseLevel { get; private set; }
    public int DefenseHero { get; private set; }
    public int _ArenaLastSeason { get; private set; }
    public int TrophyHighest { get; private set; }

    /// <summary>The units unlocked lately, oldest first; kept on the device.</summary>
    public List<int> _RecentlyUnlockedClass { get; private set; } = [];

    public DateTime _AttendLifeStartDate { get; private set; }
    public DateTime _AttendLifeEndDate { get; private set; }
    public DateTime _AttendLifeReceivedDate { get; private set; }
    public int _AttendLifeCount { get; private set; }

    public void SetBasicTutorial(int step) => BasicTutorial = step;

    public void SetShamanRaffleTutorial(int step) => ShamanRaffleTutorial = step;

    public void SetTrophyHighest(int trophies) => TrophyHighest = trophies;

    /// <param name="mode">The lesson's number: 0 hell, 1 arena, 2 to 4 the mode of that number.</param>
    public void SetTutorialCleared(int mode)
    {
        Mode1HellTutorialCleared |= mode == 0;
        PvpTutorialCleared |= mode == 1;
        Mode2TutorialCleared |= mode == 2;
        Mode3TutorialCleared |= mode == 3;
        Mode4TutorialCleared |= mode == 4;
    }

    public void SetAttendLifeEvent(int count, DateTime startDate, DateTime endDate, DateTime receivedDate)
    {
        _AttendLifeCount = count;
        _AttendLifeStartDate = startDate;
        _AttendLifeEndDate = endDate;
        _AttendLifeReceivedDate = receivedDate;
    }

    /// <summary>Whether an attendance reward waits today.</summary>
    public bool IsAttendLifeEvent() =>
        _AttendLifeStartDate <= Now
        && Now < _AttendLifeEndDate
        && DailyTimeManager.IsNextDay(_AttendLifeReceivedDate, 1)
        && _AttendLifeCount < DataManager.getInstance._AttendanceEvent.Count;

    public void SetRecentlyUnlockedClass(int index)
    {
        _RecentlyUnlockedClass.Add(index);
        ObfuscatedPreferences.SetIntList(RecentlyUnlockedPreference, _RecentlyUnlockedClass);
    }

    /// <summary>Drops the oldest of the recently unlocked units.</summary>
    public void GetRecentlyUnlockedClass()
    {
        if (_RecentlyUnlockedClass.Count > 0)
            _RecentlyUnlockedClass.RemoveAt(0);
        ObfuscatedPreferences.SetIntList(RecentlyUnlockedPreference, _RecentlyUnlockedClass);
    }

    public bool GetSaveDailyStop(eConfirmType type) => ObfuscatedPreferences.GetInt(_StopPlayerPref + type) == 1;

    public void SetSaveDailyStop(eConfirmType type, bool value) =>
        ObfuscatedPreferences.SetInt(_StopPlayerPref + type, value ? 1 : 0);

    public void ResetSaveDailyStopAll()
    {
        for (var type = eConfirmType.None + 1; type < eConfirmType.Max; type++)
            SetSaveDailyStop(type, false);
    }

    protected override void OnStart()
    {
        if (IsDestroyQueued())
            return;
        if (GameApp.IsGameSceneActive && Preferences.GetInt(SimulatorPreference) != 0)
            ModeManager.getInstance.SetStage(SimulatorStage);
        else
            _RecentlyUnlockedClass = ObfuscatedPreferences.GetIntList(RecentlyUnlockedPreference);
    }
}
