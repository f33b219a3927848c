/*
 * Keeps the current mode, stage and season-coin values as plain settable properties on singletons
 * placed in the title scene, next to a clock and a day-rollover check that reads it. The methods
 * that take a callback return without invoking it, and the table readers throw as soon as they are
 * called.
 */
namespace Fangfield.Game;

// TODO(net): delete this file; it declares only what the player's data calls.
public enum eMode { Mode1, Mode2, Mode3, Mode4, GrowthAltar }
public enum eModeStatus { PVE, PVP, Defense, DefenseEnemy }

public sealed class ServerApi
{
    public Task GetAllBtTables() => throw new NotImplementedException();
    public Dictionary<TKey, TRow> GetBtTables<TKey, TRow>(string table) where TKey : notnull => throw new NotImplementedException();
    public T GetBtTables<T>(string table, T target) => throw new NotImplementedException();
    public void GetDailyLobby(Action<int>? onComplete) { }
    public void ServerErrorPopup(bool isNetworkError) { }
}

[InScene(GameApp.TitleScene)]
public sealed class ServerManager : SingletonPersistent<ServerManager>
{
    public ServerApi _ServerAPI { get; } = new();
    public DateTime _DateTimeNow => Time.UtcNow;
}

[InScene(GameApp.TitleScene)]
public sealed class ModeManager : SingletonPersistent<ModeManager>
{
    public eMode _Mode { get; set; }
    public eModeStatus _ModeStatus { get; set; }
    public bool IsHellMode { get; set; }
    public int Mode1Stage { get; set; }
    public int Mode1HellStage { get; set; }
    public int Mode3Victory { get; set; }
    public int Mode4Victory { get; set; }
    public int _CurrentEnemyIndex { get; set; }
    public int GetModeFormation() => GetModeFormation(_Mode);
    /// <summary>
    /// Mode2 shares formation 0 with Mode1; the others use their enum position, so Mode3 gives 2
    /// and GrowthAltar 4. Reordering eMode would change these numbers.
    /// </summary>
    public int GetModeFormation(eMode mode) => mode == eMode.Mode2 ? 0 : (int)mode;
    /// <summary>
    /// Writes Mode1Stage whatever _Mode and IsHellMode say; Mode1HellStage stays as it was.
    /// </summary>
    public void SetStage(int stage) => Mode1Stage = stage;
    public bool IsMode3Unlocked_UnitCount() => false;
    public bool IsMode4Unlocked_HeroCount() => false;
}

[InScene(GameApp.TitleScene)]
public sealed class MissionManager : SingletonPersistent<MissionManager>
{
    public enum eMissionType { Open_UnitBox = 1502, Open_HeroBox = 1503, Get_Epic_Unit = 2002, Get_Legend_Unit = 2003, Get_Unit = 2004 }
    public void AddDailyMissionAchieve(int mission, int amount) { }
}

[InScene(GameApp.TitleScene)]
public sealed class EventSeasonManager : SingletonPersistent<EventSeasonManager>
{
    public int _SeasonEventCoin { get; set; }
    public void UpdateAchievement(int type, int amount, Action? onComplete) { }
}

public static class DailyTimeManager
{
    /// <summary>
    /// Days turn at midnight, not 24 hours on: with day 1, a Monday 18:00 date passes from Tuesday
    /// 00:00. MinValue passes at once, before the clock is read.
    /// </summary>
    public static bool IsNextDay(DateTime date, int day) =>
        date == DateTime.MinValue || ServerManager.getInstance._DateTimeNow >= date.AddDays(day).Date;
}
