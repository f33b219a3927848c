namespace Fangfield.Game;

/// <summary>Works out the gold and gems that have piled up in the lobby's chest. The server pays by the same rule.</summary>
[InScene(GameApp.GameScene)]
public sealed class TimeRewardManager : Singleton<TimeRewardManager>
{
    private const int MinutesPerHour = 60;
    private const int SecondsPerMinute = 60;

    /// <summary>Seconds after which the chest is full; 0 until the first check.</summary>
    public int _MaxTime { get; private set; }
    public int _TimeRewardCoin { get; private set; }
    public int _TimeRewardGem { get; private set; }

    private static int PassedSeconds =>
        TimeElapseManager.getInstance.GetPassedSecond(TimeElapseManager.eTime.TimeReward);

    /// <summary>The key of the "IdleReward" row that applies at the player's stage.</summary>
    public int GetStage()
    {
        var stages = DataManager.getInstance._IdleRewards.Keys;
        return stages.FirstOrDefault(stage => stage >= ModeManager.getInstance.Mode1Stage, stages.Last());
    }

    public void TimeRewardCheck()
    {
        var rates = DataManager.getInstance._IdleRewards[GetStage()];
        var hours = PlayerManager.getInstance._IsVip ? rates.VipHour : rates.NormalHour;
        var minutes = PassedSeconds / SecondsPerMinute;

        _MaxTime = hours * MinutesPerHour * SecondsPerMinute;
        _TimeRewardCoin = Earned(rates.GoldPerHour, minutes, hours);
        _TimeRewardGem = Earned(rates.GemPerHour, minutes, hours);
    }

    /// <summary>How full the chest is, from 0 to 1.</summary>
    public float GetTimeRewardPercent() =>
        _MaxTime == 0 ? 0f : Math.Clamp(PassedSeconds, 0, _MaxTime) / (float)_MaxTime;

    public void InitializeTimeReward()
    {
        _TimeRewardCoin = 0;
        _TimeRewardGem = 0;
    }

    protected override void OnStart() => StartRoutine(CheckWhenLoaded());

    private static int Earned(float perHour, int minutes, int capHours)
    {
        var perMinute = perHour / MinutesPerHour;
        return (int)MathF.Round(MathF.Min(perMinute * minutes, perMinute * MinutesPerHour * capHours));
    }

    private IEnumerator CheckWhenLoaded()
    {
        yield return Loaded.Everything;
        TimeRewardCheck();
    }
}
