namespace Fangfield.Game;

/// <summary>When the lobby's three server-run timers started. Replies fill the properties by name.</summary>
[InScene(GameApp.TitleScene)]
public sealed class TimeElapseManager : SingletonPersistent<TimeElapseManager>
{
    public enum eTime
    {
        TimeReward,
        UnitBox,
        HeroBox,
    }

    public TimeElapseManager() => _isDestroyInSplash = true;

    public DateTime TimeRewardTime { get; private set; }
    public DateTime UnitBoxTime { get; private set; }
    public DateTime HeroBoxTime { get; private set; }

    /// <summary>Whole seconds since the timer started; negative when its start lies ahead.</summary>
    public int GetPassedSecond(eTime time) =>
        time switch
        {
            eTime.TimeReward => WholeSecondsSince(TimeRewardTime),
            eTime.UnitBox => WholeSecondsSince(UnitBoxTime),
            eTime.HeroBox => WholeSecondsSince(HeroBoxTime),
            _ => 0,
        };

    public TimeSpan CalculatePassedSeconds(DateTime start) => ServerManager.getInstance._DateTimeNow - start;

    private int WholeSecondsSince(DateTime start) => int.CreateSaturating(CalculatePassedSeconds(start).TotalSeconds);
}
